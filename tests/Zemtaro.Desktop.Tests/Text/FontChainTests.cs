using Zemtaro.Desktop.Text;

namespace Zemtaro.Desktop.Tests.Text;

public class FontChainTests
{
    /// <summary>Drawing a language loads its own faces and no other: each CJK face costs about 16 MB.</summary>
    [Theory]
    [InlineData("en", "Score 12", new[] { FontRole.Latin })]
    [InlineData("ru", "Счёт", new[] { FontRole.Latin })]
    [InlineData("ja", "スコア 12", new[] { FontRole.CjkJapanese })]
    [InlineData("zh-Hant", "得分 12", new[] { FontRole.CjkTraditional })]
    [InlineData("th", "คะแนน 12", new[] { FontRole.Thai })]
    [InlineData("en", "Score 中文", new[] { FontRole.Latin, FontRole.CjkSimplified })]
    [InlineData("ko", "점수 ครั้ง", new[] { FontRole.CjkKorean, FontRole.Latin, FontRole.Thai })]
    public void OnlyTheFacesATextNeedsAreLoaded(string tag, string text, FontRole[] loaded)
    {
        using var fonts = new FontLibrary(textsOf: _ => []);
        fonts.ChainFor(tag).Shape(text);
        Assert.Equal(loaded.Order(), Enum.GetValues<FontRole>().Where(fonts.IsLoaded).Order());
    }

    /// <summary>Texts that read the same shape the same: decomposed accents are composed, tabs and carriage returns dropped.</summary>
    [Theory]
    [InlineData("vi", "Vie\u0323\u0302t", "Việt")]
    [InlineData("fr", "E\u0301le\u0300ve", "Élève")]
    [InlineData("en", "a\tb\r\nc", "a b\nc")]
    public void EquivalentTextsShapeAlike(string tag, string input, string expected)
    {
        using var fonts = new FontLibrary(textsOf: _ => []);
        var chain = fonts.ChainFor(tag);
        var (a, b) = (chain.Shape(input), chain.Shape(expected));
        Assert.Equal(b.LineCount, a.LineCount);
        Assert.Equal(b.Glyphs.Select(g => g.Glyph), a.Glyphs.Select(g => g.Glyph));
    }

    /// <summary>The language's known texts mark what raylib bakes ahead, including the alternates Thai shaping picks.</summary>
    [Fact]
    public void KnownTextsMarkTheirCodepointsForBaking()
    {
        using var fonts = new FontLibrary(textsOf: tag => tag == "th" ? ["ญี่ปุ่น"] : []);
        var chain = fonts.ChainFor("th");
        var thai = chain.FaceFor('ญ')!;
        foreach (var glyph in chain.Shape("ญี่ปุ่น").Glyphs)
            Assert.Contains(glyph.Codepoint, thai.Preload);
        Assert.Contains('A', thai.Preload);
    }
}
