/*
 * Queues suit ids in GameCtrl's NewUnlockList and checks how the unlock popup works through them.
 * The gotoSkinUnlock status opens the popup on the first id, each Enter moves on to the next, and
 * the last one closes it with the queue empty. A round start hides the popup early.
 */
using Zemtaro.Engine;
using Zemtaro.Game.Tests.Hud;
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;

namespace Zemtaro.Game.Tests.Menus.Suits;

public sealed class SkinUnlockTests : HudFixture
{
    private readonly SkinUnlockUICtrl _popup;

    public SkinUnlockTests()
    {
        Scene.Create("GameCtrl").AddComponent<GameCtrl>();
        _popup = Scene.Create("SkinUnlockUI").AddComponent<SkinUnlockUICtrl>();
        Ui.Step();
    }

    [Fact]
    public void ThreeQueuedSuitsArePresentedFirstInFirstOutAndTheThirdOkCloses()
    {
        // Neither ascending nor descending, so a sorted order could not pass for first in, first
        // out.
        GameCtrl.instance!.NewUnlockList.AddRange([3, 30, 22]);
        Status(GameStatusType.gotoSkinUnlock);
        Ui.Seconds(0.6f);
        Assert.True(Ui.IsVisible("SkinUnlockUI/Panel/Ok"));
        Assert.Equal(MyinfoData.getText(SkinUnlockUICtrl.TitleText, Profile.CurrentLanguage.Value), Ui.Text("SkinUnlockUI/Panel/Banner/Title"));
        var shown = new List<(int, string?, bool)>();
        for (var i = 0; i < 3; i++)
        {
            // Read before the key press, which already moves the popup to the next suit.
            shown.Add((_popup.curTaskid, _popup.skinItem.land[0].Sprite, _popup.skinItem.isvip));
            Ui.Key(Key.Enter);
        }
        // Suit 3 is suit row 3, video suit 30 row 30, task suit 22 the animated VIP suit 2.
        var rows = MyinfoData.gameData._SkinSuitConfigure;
        // Rows count from 0 and ids from 1, hence rows[2] for suit 3; suit 22 takes its land from
        // the VIP list instead.
        Assert.Equal([(3, rows[2].land, false), (30, rows[29].land, false), (22, "vipLand2", true)], shown);
        Assert.Empty(GameCtrl.instance.NewUnlockList);
        Assert.False(_popup.IsShown);
        Assert.False(_popup.skinItem.vipPs!.Playing);
    }

    [Fact]
    public void ARoundStartHidesThePopupAndAnEmptyQueueClosesIt()
    {
        GameCtrl.instance!.NewUnlockList.Add(5);
        Status(GameStatusType.gotoSkinUnlock);
        Ui.Seconds(0.6f);
        Status(GameStatusType.startGame);
        Assert.False(_popup.IsShown);
        // Emptied by hand, so that the popup is asked to open with nothing to present.
        GameCtrl.instance.NewUnlockList.Clear();
        Status(GameStatusType.gotoSkinUnlock);
        Ui.Seconds(0.6f);
        Assert.False(_popup.IsShown);
    }
}
