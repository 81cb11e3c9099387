/*
 * Fills a SkinItem preview with common, VIP and default suits and checks the pictures, effects and
 * head animation it shows. A fill looks up its sprites through the catalogue, and the scene steps
 * then advance the animation and the particles. Some tests alter rows of the shared game data and
 * put them back in a finally block, since other tests read the same rows.
 */
using Zemtaro.Engine;
using Zemtaro.Game.Tests.Hud;
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;

namespace Zemtaro.Game.Tests.Menus.Suits;

public sealed class SkinItemTests : HudFixture
{
    private readonly SkinItem _item;

    public SkinItemTests()
    {
        var canvas = Engine.Ui.Widgets.Canvas(Scene, "Preview", Engine.Ui.UiLayer.Screens);
        _item = SkinItem.Create(canvas, "Item", 3);
        Scene.Step();
    }

    // fill, value → head, land, colour, ordinary effect, VIP effect, animated
    public static TheoryData<string, int, string?, string, string, string?, int, bool> Fills => new()
    {
        { "common", 1, "1007", "2013", "4004", "3013", 0, false },
        { "dynamic head 1", 77, null, "2008", "4012", "3009", 0, true },
        { "vip", 2, null, "vipLand2", "vipcolor", null, 2, true },
        { "default", 0, "1001", "2001", "4001", null, 0, false },
    };

    [Theory]
    [MemberData(nameof(Fills))]
    public void AFillShowsTheSuitsPicturesFromTheCatalogue(string fill, int value, string? head, string land, string colour, string? effect, int vipEffect, bool animated)
    {
        switch (fill)
        {
            case "vip": _item.UpdateVipSkinItemByid(value); break;
            case "default": _item.UpdateDefaultSkinItemByid(value); break;
            default: _item.UpdateCommonSkinItemById(value); break;
        }
        Scene.Step();
        // Follows the animated head and not the kind of fill: common suit 77 sets isvip as well.
        Assert.Equal(animated, _item.isvip);
        // VIP suit 2 must show a vipHead2_ frame and common suit 77 a vipHead5_ frame. The prefix
        // is enough, as the frame number depends on the steps taken.
        if (animated) Assert.StartsWith("vipHead" + (fill == "vip" ? value : 5) + "_", _item.head!.Sprite);
        else Assert.Equal(head, _item.head!.Sprite);
        Assert.Equal(land, _item.land[0].Sprite);
        Assert.Equal(colour, _item.pathColorImage!.Sprite);
        // A null effect in the row means the ordinary particles must stand still, as for a VIP
        // suit, which plays vipPs instead.
        Assert.Equal(effect != null, _item.ps!.Playing);
        if (effect != null) Assert.Equal(effect, _item.ps.Sprite);
        Assert.Equal(vipEffect, _item.VipEffect);
        Assert.Equal(vipEffect != 0, _item.vipPs!.Playing);
        Assert.Empty(Errors);
    }

    [Fact]
    public void AnAnimationShowsFrames1230EveryThirdFrameAndAStillFillStopsIt()
    {
        var frames = new List<Sprite> { new("f0"), new("f1"), new("f2"), new("f3") };
        var art = RoundArt.FromContent(MyinfoData.gameData);
        art.headTransformSpritsSet[0] = frames;
        // Has to be in place before the fill, which takes its frames from the catalogue; VIP suit
        // 1 uses entry 0 of the set.
        MainMenuUICtrl.Catalogue = new SkinCatalogue(art);
        _item.UpdateVipSkinItemByid(1);
        // The first step runs with the fill itself.
        var shown = new List<string?> { _item.head!.Sprite };
        for (var i = 0; i < 12; i++)
        {
            Scene.Step();
            shown.Add(_item.head!.Sprite);
        }
        // Thirteen readings, one before the loop and twelve in it. The animation begins at index
        // 1, moves on every third step and wraps from f3 to f0.
        Assert.Equal(["f1", "f1", "f1", "f2", "f2", "f2", "f3", "f3", "f3", "f0", "f0", "f0", "f1"], shown);

        _item.UpdateCommonSkinItemById(1);
        // Four steps are more than the three between frames, so an animation still running would
        // have replaced the still head.
        Ui.Step(4);
        Assert.Equal("1007", _item.head!.Sprite);
        Assert.False(_item.isvip);
    }

    [Fact]
    public void ADynamicHeadOutsideOneToFiveAnimatesNothingButShowsTheRest()
    {
        // Suit ids count from 1, so row 80 is suit 81.
        var row = MyinfoData.gameData._SkinSuitConfigure[80];
        var head = row.head;
        row.head = "6";
        try
        {
            // A marker that survives only if neither the fill nor the animation writes the head.
            _item.head!.Sprite = "before";
            _item.UpdateCommonSkinItemById(81);
            Ui.Step(4);
        }
        finally
        {
            row.head = head;
        }
        // The flag is set although no frames were found for head 6.
        Assert.True(_item.isvip);
        Assert.Equal("before", _item.head!.Sprite);
        Assert.Equal("2022", _item.land[0].Sprite);
        Assert.True(_item.ps!.Playing);
    }

    [Fact]
    public void LockTintsThePicturesButNotTheEffectAndHideStopsBothEffects()
    {
        _item.UpdateVipSkinItemByid(3);
        // The argument says whether the suit is unlocked, so false applies the tint and true takes
        // it off.
        _item.SetLockStatus(false);
        Assert.Equal(SkinItem.LockedTint, _item.head!.Colour);
        Assert.Equal(SkinItem.LockedTint, _item.land[0].Colour);
        Assert.Equal(SkinItem.LockedTint, _item.pathColorImage!.Colour);
        _item.SetLockStatus(true);
        Assert.Equal(Rgba.White, _item.head.Colour);
        Assert.Equal(Rgba.White, _item.land[0].Colour);
        Assert.Equal(Rgba.White, _item.pathColorImage.Colour);

        _item.Hide();
        Assert.False(_item.ps!.Playing);
        Assert.False(_item.vipPs!.Playing);
        _item.UpdateCommonSkinItemById(2);
        _item.Hide();
        // Thirty steps give particles already in flight time to die out, so Alive can reach 0.
        Ui.Step(30);
        Assert.Equal(0, _item.ps.Alive);
        _item.ResumePs();
        Ui.Step(30);
        Assert.True(_item.ps.Alive > 0);
        // The last fill was an ordinary suit, so resuming must not wake the VIP effect stopped
        // earlier.
        Assert.False(_item.vipPs.Playing);
    }

    [Fact]
    public void AMissingEffectOrVipIndexShowsNoPictureAndLogsOnce()
    {
        _item.UpdateVipSkinItemByid(7);
        Assert.Null(_item.land[0].Sprite);
        // VIP index 7 has no land and leaves the effect at 0, at the cost of a single logged
        // error.
        Assert.Equal(0, _item.VipEffect);
        Assert.Single(Errors);
        var row = MyinfoData.gameData._SkinSuitConfigure[0];
        var effect = row.effectid;
        row.effectid = "3999";
        try
        {
            _item.UpdateCommonSkinItemById(1);
        }
        finally
        {
            row.effectid = effect;
        }
        Assert.False(_item.ps!.Playing);
        // One error from the VIP fill and one from the missing effect, as the log is not cleared
        // in between.
        Assert.Equal(2, Errors.Count);
    }
}
