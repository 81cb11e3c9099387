/*
 * Checks how SkinCatalogue finds sprites by id, using the shipped art for the lookups and a small
 * handmade set for the duplicate case. The theory rows pair a list and an id with the expected
 * sprite name, or null for none, and the error log tells which misses are reported.
 */
using Zemtaro.Engine;
using Zemtaro.Game.Tests.Content;
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Round;

namespace Zemtaro.Game.Tests.Menus.Suits;

public sealed class SkinCatalogueTests : ProfileFixture
{
    private static readonly SkinCatalogue Shipped = new(RoundArt.FromContent(ShippedContent.Data));

    /// <summary>
    /// Ids 1005 and 2005 are each tried in both lists to show that heads and lands are kept apart.
    /// VIP lands count from 1, so 0 finds nothing.
    /// </summary>
    public static TheoryData<string, int, string?> Lookups => new()
    {
        { "head", 1005, "1005" },
        { "head", 2005, null },
        { "land", 2005, "2005" },
        { "land", 1005, null },
        { "colour", 4020, "4020" },
        { "effect", 3008, "3008" },
        { "effect", 3007, null },
        { "vip land", 2, "vipLand2" },
        { "vip land", 0, null },
        { "vip land", 5, null },
        { "vip effect", 4, "vipEffect4" },
    };

    [Theory]
    [MemberData(nameof(Lookups))]
    public void ALookupAnswersTheSpriteNamedByTheIdOrNone(string list, int id, string? name)
    {
        var sprite = list switch
        {
            "head" => Shipped.Head(id),
            "land" => Shipped.Area(id),
            "colour" => Shipped.PathColor(id),
            "effect" => Shipped.PathEffect(id),
            "vip land" => Shipped.VipLand(id),
            _ => Shipped.VipEffect(id),
        };
        Assert.Equal(name, sprite?.Name);
        // Missing effects and VIP entries are configuration faults and say so; a missing head or land is quiet.
        Assert.Equal(name == null && list is "effect" or "vip land" ? 1 : 0, Errors.Count);
    }

    [Fact]
    public void TheFirstOfTwoEquallyNamedSpritesIsAnsweredAndEveryAnimationHasFrames()
    {
        var first = new Sprite("1005");
        var art = new RoundArt { TBSprits = [new Sprite("1001"), first, new Sprite("1005")] };
        // Compared by reference, since the two sprites share a name.
        Assert.Same(first, new SkinCatalogue(art).Head(1005));
        Assert.Equal(9, Shipped.vipHeads.Length);
        Assert.All(Shipped.vipHeads, frames => Assert.NotEmpty(frames));
        // With nine animations, 10 lies past the last one.
        Assert.Null(Shipped.VipHead(10));
    }
}
