/*
 * Tests two HUD views of a head's name: the name panel, with its crown and heading arrow, and the
 * tags that stand over heads in the world. Both test classes build on HudFixture, taking the
 * controller from Hud and, in nearly all tests, the entity from Head. A test changes a component
 * or raises a status, then reads what the controller wrote to its widgets. Panel changes are read
 * back at once, while tag placement needs Ui.Step or Ui.Seconds first. The tag tests run on a
 * 1440-pixel-high screen, so world scale and pixel scale can be told apart.
 */
using System.Numerics;
using Zemtaro.Engine;
using Zemtaro.Engine.Ui;
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Hud;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Tests.Hud;

public sealed class NamePanelTests : HudFixture
{
    private NameCtrl Panel => Hud<NameCtrl>();

    /// <summary>
    /// inGaming ends with alpha 0, the same as the menu and result statuses; it is the statuses
    /// that start or resume a round that give 1.
    /// </summary>
    [Theory]
    [InlineData(GameStatusType.startGame, 1f)]
    [InlineData(GameStatusType.reviveToGame, 1f)]
    [InlineData(GameStatusType.reStartGame, 1f)]
    [InlineData(GameStatusType.inGaming, 0f)]
    [InlineData(GameStatusType.gotoReviveUI, 0f)]
    [InlineData(GameStatusType.gotoGameOverUI, 0f)]
    [InlineData(GameStatusType.gotoMainUI, 0f)]
    public void ThePanelShowsOnlyWhileTheRoundPlays(GameStatusType status, float alpha)
    {
        Status(status);
        Assert.Equal(alpha, Panel.canvasGroup.Alpha);
    }

    [Fact]
    public void ThePanelShowsTheNameAndHidesWhileTheHeadIsDead()
    {
        var me = Head(MyinfoData.ID, "Zed", ai: false);
        Assert.Equal("Zed", Panel.text.Text);
        me.ReplaceNoHealth(true);
        Assert.Equal(0, Panel.canvasGroup.Alpha);
        me.ReplaceNoHealth(false);
        Assert.Equal(1, Panel.canvasGroup.Alpha);
    }

    [Fact]
    public void TheCrownFollowsChangesOfPlaceNotTheFirstOne()
    {
        var me = Head(MyinfoData.ID, "Zed", ai: false);
        // The first place given shows no crown, even though it is 1. After that 5 shows none, 2
        // shows the crown for 2, and 4 takes it away again.
        me.AddRank(1);
        Assert.False(Panel.rankImage.GameObject.ActiveSelf);
        me.ReplaceRank(5);
        Assert.False(Panel.rankImage.GameObject.ActiveSelf);
        me.ReplaceRank(2);
        Assert.True(Panel.rankImage.GameObject.ActiveSelf);
        Assert.Equal(UiSprites.Crown(2), Panel.rankImage.Sprite);
        me.ReplaceRank(4);
        Assert.False(Panel.rankImage.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(-1, 0, 90)]
    [InlineData(1, 0, -90)]
    [InlineData(0, -1, -180)]
    public void TheArrowTurnsCounterClockwiseFromUpToTheHeading(float x, float y, float rotation)
    {
        var me = Head(MyinfoData.ID, "Zed", ai: false);
        me.ReplaceDirection(new Vector3(x, y, 0));
        // Degrees from straight up, counter-clockwise positive: left is 90 and right is -90. Down
        // must come out as -180; the equal turn of +180 would fail the comparison.
        Assert.Equal(rotation, Panel.directionDir.Rotation, 3);
    }
}

public sealed class NameTagTests() : HudFixture(height: 1440)
{
    private NameUICtrl Tags => Hud<NameUICtrl>();

    /// <summary>
    /// Gives null for an id without a tag instead of throwing, so a test can assert that a head has
    /// none.
    /// </summary>
    private Label? TagOf(int id) => Tags.NameTextDic.TryGetValue(id, out var l) ? l : null;

    [Fact]
    public void TheLocalTagStandsHalfAUnitAboveTheHeadAtTheScreensScale()
    {
        var me = Head(MyinfoData.ID, "Zed", ai: false);
        me.ReplacePosition(new Vector3(3, -2, 0));
        Ui.Step();
        var tag = TagOf(MyinfoData.ID)!;
        Assert.Equal(new Vector2(3, -1.5f), tag.Rect.Position);
        Assert.Equal(Vector2.One, tag.Rect.Scale);
        // 1440 pixels high: twice the design height, so the tag is drawn twice its size.
        Assert.Equal(2 * tag.Rect.Size.Y, tag.Rect.PixelBounds.Height, 2);
    }

    [Fact]
    public void AFirstPlacementWaitsATenthOfASecondAndOnlyOneWaitsAtATime()
    {
        var me = Game.CreateEntity();
        me.isPlayer = true;
        me.AddID(MyinfoData.ID);
        me.AddName("Zed");
        me.AddPosition(new Vector3(3, -2, 0));
        // The components were added by hand and no step has run yet, so the tag already exists but
        // still sits at zero.
        var tag = TagOf(MyinfoData.ID)!;
        Assert.Equal(Vector2.Zero, tag.Rect.Position);
        Ui.Seconds(0.05f);
        Assert.Equal(Vector2.Zero, tag.Rect.Position);
        // This brings the total to 0.15 s, past the tenth of a second that the 0.05 s above fell
        // short of.
        Ui.Seconds(0.1f);
        Assert.Equal(new Vector2(3, -1.5f), tag.Rect.Position);
        for (var i = 0; i < 30; i++)
        {
            me.ReplacePosition(new Vector3(3 + i * 0.01f, -2, 0));
            Ui.Step();
        }
        // A move after the first placement must leave no waiting task behind, so the list has to
        // be empty straight after the loop, with no extra time to drain it.
        Assert.Equal(0, Scene.Tasks.Count);
    }

    [Fact]
    public void BotsKeepTheirOwnTagsSoOnlyTheLocalHeadGetsOneHere()
    {
        Head(7, "Bot");
        Head(MyinfoData.ID, "Zed", ai: false);
        Assert.Null(TagOf(7));
        Assert.NotNull(TagOf(MyinfoData.ID));
    }

    [Fact]
    public void ARenamedHeadKeepsItsTagAndALaterHeadWithTheSameIdReusesIt()
    {
        var me = Head(MyinfoData.ID, "Zed", ai: false);
        var tag = TagOf(MyinfoData.ID)!;
        me.ReplaceName("Zoe");
        Assert.Equal("Zoe", tag.Text);

        me.Destroy();
        Ui.Step();
        // The tag is hidden but stays in the dictionary under its id, which is why the next head
        // with that id gets the very same label.
        Assert.False(tag.GameObject.ActiveSelf);
        Head(MyinfoData.ID, "Again", ai: false);
        Assert.Same(tag, TagOf(MyinfoData.ID));
        Assert.True(tag.GameObject.ActiveSelf);
        Assert.Equal("Again", tag.Text);
    }

    /// <summary>Close up, at play's zoom and far out, and round the headings: the tag's point stays put, its foot stands over the arrow.</summary>
    [Theory]
    [InlineData(3f, 0f, 1f)]
    [InlineData(12f, 0f, 1f)]
    [InlineData(40f, 0f, 1f)]
    [InlineData(12f, 1f, 1f)]
    [InlineData(12f, -1f, 0f)]
    [InlineData(12f, 0f, -1f)]
    public void TheTagStandsClearOfTheHeadingArrow(float cameraHeight, float dx, float dy)
    {
        var arrow = Scene.Create("DirctUI").AddComponent<DirctUICtrl>();
        Scene.Camera.Height = cameraHeight;
        Scene.Camera.Centre = new Vector2(3, -2);
        Ui.Step();
        var me = Head(MyinfoData.ID, "Zed", ai: false);
        me.ReplaceDirection(new Vector3(dx, dy, 0));
        me.ReplacePosition(new Vector3(3, -2, 0));
        // Longer than the tenth of a second a first placement waits, so the tag is in place before
        // it is measured.
        Ui.Seconds(0.2f);
        Scene.Present(); // the arrow is drawn for the frame shown
        var tag = TagOf(MyinfoData.ID)!;
        Assert.Equal(new Vector2(3, -1.5f), tag.Rect.Position);
        // Finds the highest world y among the drawn polygon points. MinValue is left standing if
        // nothing was drawn, and the assert below catches that.
        var tip = float.MinValue;
        foreach (var item in Scene.Draw.Items)
            if (item.Kind == DrawKind.Polygon)
                foreach (var p in Scene.Draw.PointsOf(item)) tip = MathF.Max(tip, p.Y);
        Assert.True(tip > float.MinValue && arrow.ArrowAt != Vector2.Zero, "the arrow was drawn");
        // Pixel y grows downward, so the tag's lower edge must be at or below this number to stand
        // above the tip on screen.
        var tipPixel = Scene.Camera.WorldToScreen(new Vector2(3, tip), Scene.Screen).Y;
        Assert.True(tag.Rect.PixelBounds.Y + tag.Rect.PixelBounds.Height <= tipPixel, $"tag's foot {tag.Rect.PixelBounds.Y + tag.Rect.PixelBounds.Height} under the tip {tipPixel}");
        // Pointing down, the arrow is out of the tag's way and the tag keeps its own place.
        if (dy < 0) Assert.Equal(0.5f, tag.Rect.Pivot.Y);
    }
}
