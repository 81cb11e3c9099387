/*
 * Holds the shipped UI atlas to its generator and to the code that asks for its sprites. One test
 * redraws the atlas and compares the texture and the rectangle table byte for byte; the other two
 * parse the shipped table and look up names in it. Those names are gathered from constants by
 * reflection, from the naming methods over their index ranges, and from the country table.
 */
using System.Reflection;
using Zemtaro.Engine;
using Zemtaro.UiArt;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Tests.Content;

public sealed class UiAtlasTests
{
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "content", "ui");

    [Fact]
    public void TheShippedAtlasIsExactlyWhatTheGeneratorDraws()
    {
        // The shipped files came from an earlier run; equal bytes now mean the drawing repeats exactly.
        var (png, rects) = AtlasBuilder.Build();
        Assert.True(File.ReadAllBytes(Path.Combine(Shipped, AtlasBuilder.TextureFile)).AsSpan().SequenceEqual(png),
            "content/ui/atlas.png differs from a fresh drawing: run scripts/make-ui-art.sh");
        // The rectangle table is compared as well as the texture, because a sprite can move in one
        // while a stale copy of the other still loads.
        Assert.True(File.ReadAllBytes(Path.Combine(Shipped, AtlasBuilder.RectsFile)).AsSpan().SequenceEqual(rects),
            "content/ui/atlas.json differs from a fresh drawing: run scripts/make-ui-art.sh");
    }

    [Fact]
    public void EverySpriteTheScreensNameIsInTheAtlas()
    {
        var atlas = SpriteAtlas.Parse(File.ReadAllText(Path.Combine(Shipped, AtlasBuilder.RectsFile)), "ui");
        var names = new List<string>();
        // Reading the constants by reflection means that a newly added public string constant is
        // checked without an edit here. Names built from an index are not constants, so the loops
        // below add them.
        foreach (var f in typeof(UiSprites).GetFields(BindingFlags.Public | BindingFlags.Static).Concat(typeof(EconomySprites).GetFields(BindingFlags.Public | BindingFlags.Static)))
            if (f.IsLiteral && f.FieldType == typeof(string)) names.Add((string)f.GetRawConstantValue()!);
        for (var p = 1; p <= EconomySprites.GiftPacks; p++) names.AddRange([EconomySprites.GiftPack(p), EconomySprites.GiftPack(p, open: true)]);
        for (var p = 1; p <= EconomySprites.CoinPacks; p++) names.Add(EconomySprites.CoinPack(p));
        for (var i = 0; i < UiSprites.SpinnerFrames; i++) names.Add(UiSprites.Spinner(i));
        for (var i = 0; i < UiSprites.GiftBoxFrames; i++) names.Add(UiSprites.GiftBox(i));
        for (var i = 0; i < UiSprites.ResultMedalFrames; i++) names.Add(UiSprites.ResultMedal(i));
        // The upper bound is included, so flags run from 0 to FlagCount, one more than the count;
        // the frame loops above stop before theirs.
        for (var i = 0; i <= UiSprites.FlagCount; i++) names.Add(UiSprites.Flag(i));
        for (var p = 1; p <= 3; p++) names.Add(UiSprites.Crown(p));
        for (var i = 0; i < ShippedContent.Data._PathColorConfigure.Length; i++)
            names.AddRange([UiSprites.BoardHead(i), UiSprites.BoardBody(i)]);
        for (var s = 0; s < UiSprites.VipBoardSuits; s++) names.AddRange([UiSprites.BoardVipHead(s), UiSprites.BoardVipBody(s)]);

        // Guards the gathering itself: if reflection found next to nothing, the check for missing
        // names would pass without proving much.
        Assert.True(names.Count > 100);
        Assert.Equal([], names.Where(n => !atlas.Contains(n)).ToArray());
    }

    [Fact]
    public void EveryCountryOfTheBotTableHasAFlag()
    {
        var atlas = SpriteAtlas.Parse(File.ReadAllText(Path.Combine(Shipped, AtlasBuilder.RectsFile)), "ui");
        // Each cell holds a number as text, which is parsed and turned into the flag's sprite
        // name; a failure shows the cell.
        foreach (var row in ShippedContent.Data._CountryConfigure)
            for (var column = 0; column < 14; column++)
                Assert.True(atlas.Contains(UiSprites.Flag(Num.Int(row.Cell(column)))), row.Cell(column));
    }
}
