/*
 * Checks which skins become current when a round's result draws a default suit or when the player
 * selects an unlocked suit, and that end-of-round widgets pop in by scaling. The suit tests add a
 * main menu to the fixture's scene, trigger it by status or by a direct call, and compare the four
 * current ids in GlobalPersistanceData with rows of the shipped tables. The fixture's Status also
 * advances a frame, which the pop-in test counts on.
 */
using Zemtaro.Game.Entities;
using Zemtaro.Game.Hud;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Tests.Hud.EndRound;

public sealed class DefaultSuitTests : EndRoundFixture
{
    private MainMenuUICtrl Menu() => Scene.Create("MainMenuUI").AddComponent<MainMenuUICtrl>();

    private static (int, int, int, int) Current
    {
        get
        {
            var p = GlobalPersistanceData.Instance;
            return (p.CurrentHeadID.Value, p.CurrentAreaID.Value, p.CurrentPathColor.Value, p.CurrentPathID.Value);
        }
    }

    [Fact]
    public void EachResultDrawsADefaultSuitAndMakesItCurrentWhileTheDefaultSuitIsSelected()
    {
        var menu = Menu();
        var drawn = new HashSet<int>();
        for (var i = 0; i < 20; i++)
        {
            Status(GameStatusType.gotoGameOverUI);
            var row = MyinfoData.gameData._DefaultSuitConfigure[menu.curGenerateDefaultSkin];
            // A default suit has no trail effect, so the last id is -1.
            Assert.Equal((Engine.Num.Int(row.head), Engine.Num.Int(row.land), Engine.Num.Int(row.pathcolor), -1), Current);
            drawn.Add(menu.curGenerateDefaultSkin);
        }
        // The draw is random; twenty results must give at least two different suits.
        Assert.True(drawn.Count > 1);

        // Another suit selected: the draw goes on, the skins stay.
        GlobalPersistanceData.SetCurSelSuit(0);
        GlobalPersistanceData.SetCurrentHeadID(1010);
        Status(GameStatusType.gotoGameOverUI);
        Assert.Equal(1010, Current.Item1);
    }

    /// <summary>
    /// The four -1 values for suit 25 are placeholders, replaced below by what the tables say.
    /// </summary>
    [Theory]
    // unlocked suit id: head, land, trail colour, trail effect from its suit row
    [InlineData(1, 1007, 2013, 4004, 3013)] // a task suit of suit row 1
    [InlineData(25, -1, -1, -1, -1)]        // the first video suit: suit row 25
    public void ASelectedSuitMakesItsSuitRowsSkinsCurrent(int suit, int head, int land, int colour, int effect)
    {
        var menu = Menu();
        GlobalPersistanceData.Instance.UnlockTaskList.Add(suit);
        // The argument is a position in the unlock list, not a suit id: 0 selects the suit just
        // added, provided the list was empty before.
        menu.CurSelSuitChanged(0);
        var data = MyinfoData.gameData;
        if (suit > data._TaskSuitConfigure.Length)
        {
            // Suit ids count through the task suits first and then the video suits, both from 1.
            // With 24 task suits, id 25 gives 25 - 24 - 1 = 0, the first video row; its suitid
            // also counts from 1, hence the second subtraction.
            var row = data._SkinSuitConfigure[Engine.Num.Int(data._VideoSuitConfigure[suit - data._TaskSuitConfigure.Length - 1].suitid) - 1];
            (head, land, colour, effect) = (Engine.Num.Int(row.head), Engine.Num.Int(row.land), Engine.Num.Int(row.pathcolor), Engine.Num.Int(row.effectid));
        }
        Assert.Equal((head, land, colour, effect), Current);
    }
}

public sealed class PopInTests : EndRoundFixture
{
    [Fact]
    public void ABannerAndAScreenPopInFromASmallerSizeOnBothAxes()
    {
        var canvas = Engine.Ui.Widgets.Canvas(Scene, "C", Engine.Ui.UiLayer.Round);
        var banner = RoundWidgets.LianShaBanner(canvas.Rect);
        RoundWidgets.PlayBannerIn(banner);
        Status(GameStatusType.gotoScoreGuide);
        Ui.Step(2);
        foreach (var rect in new[] { banner.Rect!, Ui.Find("ScoreGuideUI/Panel") })
        {
            Assert.Equal(rect.Scale.X, rect.Scale.Y);
            // Only a few frames have passed, so the scale must still be on its way: a pop that
            // never started, or had already ended at full size, would fall outside the range.
            Assert.InRange(rect.Scale.X, 0.4f, 0.99f);
        }
    }
}
