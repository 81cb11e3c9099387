using System.Text;
using System.Text.Json;
using Zemtaro.Desktop.Text;
using Zemtaro.Engine;

namespace Zemtaro.Desktop.Tests.Text;

/// <summary>Every character the game shows in a language has a real glyph in that language's chain: no box, no '?'.</summary>
public class TextTableCoverageTests(FontLibraryFixture fixture) : IClassFixture<FontLibraryFixture>
{
    private const string TablePath = "GameData/TextConfig.json";

    public static TheoryData<string> Languages => [.. TextLanguages.Tags];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryCharacterOfTheLanguageHasAGlyph(string tag)
    {
        var chain = fixture.Fonts.ChainFor(tag);
        var failures = new List<string>();
        foreach (var (id, text) in TextsOf(tag))
        {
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

    /// <summary>The text table's column for the language (read here, apart from any game loader) and a sample line.</summary>
    private static List<(string Id, string Text)> TextsOf(string tag)
    {
        var texts = new List<(string, string)> { ("sample", LanguageSamples.ByTag[tag]) };
        var path = Resources.Find(TablePath);
        if (path == null) return texts;
        using var doc = JsonDocument.Parse(File.ReadAllText(path, Encoding.UTF8));
        var columns = doc.RootElement.GetProperty("columns").EnumerateArray().Select(c => c.GetString()).ToList();
        var column = columns.IndexOf(TextLanguages.ColumnOf(tag));
        Assert.True(column >= 0, $"the text table has no column {TextLanguages.ColumnOf(tag)}");
        var idColumn = columns.IndexOf("ID");
        foreach (var row in doc.RootElement.GetProperty("rows").EnumerateArray())
        {
            var cells = row.EnumerateArray().Select(c => c.GetString() ?? "").ToList();
            texts.Add(($"ID {(idColumn >= 0 ? cells[idColumn] : "?")}", cells[column]));
        }
        return texts;
    }
}
