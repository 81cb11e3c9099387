/*
 * Checks how SpriteAtlas.Parse turns JSON text into named sprites, and how it copes with damage at
 * two levels. A bad entry costs only itself, while a bad file gives an atlas with no sprites; both
 * leave a line in the log. The log is shared, so the class joins the LogCapture collection, which
 * xUnit does not run in parallel with itself.
 */
namespace Zemtaro.Engine.Tests;

[Collection(LogCapture.Name)]
public sealed class SpriteAtlasTests
{
    /// <summary>
    /// Left open inside the sprites array: a test appends its entries and must close with "]}".
    /// </summary>
    private const string Header = """{"texture": "a.png", "width": 64, "height": 32, "sprites": [""";

    [Fact]
    public void ReadsRectsAndBordersByName()
    {
        var atlas = SpriteAtlas.Parse(Header + """
            {"name": "panel", "x": 2, "y": 2, "w": 30, "h": 28, "border": [10, 8, 10, 12]},
            {"name": "dot", "x": 40, "y": 0, "w": 8, "h": 8}]}
            """, "ui");
        Assert.Equal(Path.Combine("ui", "a.png"), atlas.Texture);
        Assert.True(atlas.TryGet("panel", out var panel));
        Assert.Equal(new AtlasSprite(2, 2, 30, 28, 10, 8, 10, 12), panel);
        Assert.True(panel.IsSliced);
        Assert.True(atlas.TryGet("dot", out var dot));
        Assert.False(dot.IsSliced);
        Assert.False(atlas.Contains("missing"));
    }

    /// <summary>
    /// The sheet is 64 wide, so x 60 plus w 8 ends at 68; borders of 5 and 5 need 10 of a width of
    /// 8.
    /// </summary>
    [Theory]
    [InlineData("""{"name": "x", "x": 60, "y": 0, "w": 8, "h": 8}""", "outside the texture")]
    [InlineData("""{"name": "x", "x": 0, "y": 0, "w": 8, "h": 8, "border": [5, 0, 5, 0]}""", "borders do not fit")]
    [InlineData("""{"name": "x", "x": 0, "y": 0, "w": 8, "h": 8, "border": [1, 1]}""", "four numbers")]
    [InlineData("""{"name": "x", "x": 0, "y": 0, "w": "8", "h": 8}""", "left out")]
    [InlineData("""{"x": 0, "y": 0, "w": 8, "h": 8}""", "left out")]
    public void ADamagedEntryIsLoggedAndLeftOutWhileTheRestLoads(string entry, string logged)
    {
        using var log = new LogCapture();
        // The good entry follows the damaged one, so it loads only if parsing carries on.
        var atlas = SpriteAtlas.Parse(Header + entry + """, {"name": "ok", "x": 0, "y": 16, "w": 4, "h": 4}]}""", "ui");
        Assert.True(atlas.Contains("ok"));
        Assert.Equal(1, atlas.Count);
        Assert.Contains(log.Errors, l => l.Contains(logged));
    }

    /// <summary>
    /// The second text is valid JSON but lacks the texture and its size, and is refused like broken
    /// JSON.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("""{"sprites": []}""")]
    public void ADamagedFileGivesAnEmptyAtlasAndALogLine(string text)
    {
        using var log = new LogCapture();
        var atlas = SpriteAtlas.Parse(text, "ui");
        Assert.Equal(0, atlas.Count);
        Assert.Contains(log.Errors, l => l.Contains("cannot be read"));
    }
}
