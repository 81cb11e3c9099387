using Zemtaro.Desktop.Text;
using Zemtaro.Engine;
using Zemtaro.Engine.Ui;
using Zemtaro.Game;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Views;

namespace Zemtaro.Desktop.Tests.Text;

/// <summary>Every character the game shows in a language has a real glyph in that language's chain: no box, no '?'.</summary>
public class TextTableCoverageTests(FontLibraryFixture fixture) : IClassFixture<FontLibraryFixture>
{
    public static TheoryData<string> Languages => [.. LanguageTags.All];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryCharacterOfTheLanguageHasAGlyph(string tag)
    {
        var chain = fixture.Fonts.ChainFor(tag);
        var failures = new List<string>();
        foreach (var (id, marked) in TextsOf(tag))
        {
            // Marked line breaks are taken out before a text is drawn.
            var text = marked.Replace(Label.BreakHere.ToString(), "", StringComparison.Ordinal);
            var prepared = TextPreparation.Prepare(text);
            foreach (var rune in prepared.EnumerateRunes())
                if (rune.Value != '\n' && chain.FaceFor(rune.Value) == null)
                    failures.Add($"{id}: U+{rune.Value:X4} '{rune}' has no face");
            foreach (var glyph in chain.Shape(text).Glyphs)
                if (glyph.Glyph == 0)
                    failures.Add($"{id}: \"{text}\" shapes to a missing glyph in {glyph.Face.Name}");
        }
        Assert.Empty(failures);
    }

    /// <summary>The text table's texts in the language, as the game reads them, and a sample line.</summary>
    private static List<(string Id, string Text)> TextsOf(string tag)
    {
        var language = LanguageTags.FromTag(tag);
        Assert.NotEqual(Languege.None, language);
        var texts = new List<(string, string)> { ("sample", LanguageSamples.ByTag[tag]) };
        foreach (var (id, text) in MyinfoData.TextsOf(language)) texts.Add(($"ID {Num.Text(id)}", text));
        return texts;
    }
}
