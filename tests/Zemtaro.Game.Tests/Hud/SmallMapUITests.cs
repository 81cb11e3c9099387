/*
 * Tests the Battlegrounds overlay: the minimap dot, the gas border and countdown, the kill feed
 * and the living count. Each test sets the game model, changes entity components or raises hub
 * events, and reads the widgets of the one SmallMapUI taken in the constructor. The model must be
 * Battlegrounds before a change is made, since outside it kills and gas changes are ignored.
 * Ui.Step and Ui.Seconds drive the timed parts, and warning sounds land in a RecordingAudio. The
 * model and MapTools.instance are static, so TearDown resets both.
 */
using System.Drawing;
using System.Numerics;
using Zemtaro.Engine;
using Zemtaro.Engine.Ui;
using Zemtaro.Game.Tests.Map;
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Hud;
using Zemtaro.Game.Map;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Tests.Hud;

public sealed class SmallMapUITests : HudFixture
{
    private readonly SmallMapUI _map;
    private readonly RecordingAudio _audio = new();

    public SmallMapUITests()
    {
        _map = Hud<SmallMapUI>();
        Scene.Audio = _audio;
    }

    private Vector2 W => _map.MapSize;

    protected override void TearDown()
    {
        GlobalPersistanceData.SetCurrentGameModel(GameModel.None);
        MapTools.instance = null;
        base.TearDown();
    }

    /// <summary>
    /// The state starts false, so the countdown shows the static time; the move time of 10 appears
    /// once a test sets the state to true.
    /// </summary>
    private GameEntity Gas(float length)
    {
        var gas = Game.CreateEntity();
        gas.isGas = true;
        gas.AddGasCurLength(length);
        gas.AddGasRestart(false);
        gas.AddGasState(false);
        gas.AddGasStaticTime(30);
        gas.AddGasMoveTime(10);
        return gas;
    }

    [Fact]
    public void TheDotSitsAtTheMapsShareOfTheHeadsOffsetFromTheCentre()
    {
        var grid = MapTools.instance = Grids.Built(40, 40, 20);
        GlobalPersistanceData.SetCurrentGameModel(GameModel.Battlegrounds);
        var me = Head(MyinfoData.ID, "Me", ai: false);
        var c = grid.mapCenterWorldPosition;
        me.ReplacePosition(c);
        Assert.Equal(Vector2.Zero, _map.smallmapposition);
        // An offset of flegth hexagon lengths to the right must put the dot half a map width from
        // the middle, with y unmoved.
        me.ReplacePosition(c + new Vector3(_map.flegth * MapSetting.hexagonLength, 0, 0));
        Assert.Equal(W.X / 2, _map.smallmapposition.X, 3);
        Assert.Equal(0, _map.smallmapposition.Y, 3);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void TheGasBorderIsAHexagonOfSixBarsShrunkAboutTheMiddle(float n)
    {
        GlobalPersistanceData.SetCurrentGameModel(GameModel.Battlegrounds);
        var gas = Gas(_map.flegth);
        gas.ReplaceGasCurLength(_map.flegth * n);
        // The border shrinks about the middle, so half of the lost size goes to each side: at n =
        // 0.5 the corner moves in by a quarter of the map, at n = 1 not at all.
        var corner = new Vector2((1 - n) * 0.5f * W.X, (1 - n) * 0.5f * W.Y);
        for (var k = 0; k < 6; k++)
        {
            var expected = corner + SmallMapUI.Vertices[k] * (n * W);
            Assert.Equal(expected.X, _map.drawlist[k].X, 3);
            Assert.Equal(expected.Y, _map.drawlist[k].Y, 3);
            // A regular hexagon's side is half its corner-to-corner width, so each bar is 0.25 of
            // the map's width at n = 0.5.
            Assert.Equal(n * 0.5f * W.X, _map.gaslist[k].Size.X, 3);
        }
    }

    [Fact]
    public void TheCountdownShowsTheSecondsLeftAndTheMovingGasBlinksThreeTimes()
    {
        GlobalPersistanceData.SetCurrentGameModel(GameModel.Battlegrounds);
        var gas = Gas(_map.flegth);
        gas.ReplaceGasStaticTime(12);
        Assert.Equal("12\"", _map.countdownText.Text);
        Assert.Equal(UiSprites.CountdownWait, _map.countdownImage.Sprite);

        gas.ReplaceGasState(true);
        Assert.Equal("10\"", _map.countdownText.Text);
        Assert.Equal(UiSprites.CountdownMove, _map.countdownImage.Sprite);
        Ui.Step();
        Assert.Equal(1, _map.warning.Alpha);
        Ui.Seconds(0.8f);
        Assert.Equal(0, _map.warning.Alpha);
        // Some 3.3 s after the gas began to move, the sound must have played once per blink and no
        // more.
        Ui.Seconds(2.5f);
        Assert.Equal(3, _audio.Sounds.Count(s => s == SmallMapUI.WarningSound));
    }

    [Fact]
    public void TheFeedNamesTheKillerInThePlayersLanguageAndTheFirstTimerHidesTheNewerLine()
    {
        GlobalPersistanceData.SetCurrentGameModel(GameModel.Battlegrounds);
        GlobalPersistanceData.SetCurrentLanguage(Languege.Deutsch);
        var a = Head(1, "Ann");
        var b = Head(2, "Bob");
        a.ReplaceNoHealth(true);
        a.ReplaceKillByWho(2, "Bob");
        Assert.Equal("Ann wurde von Bob besiegt", _map.killmessageText.Text);
        Ui.Seconds(1.5f);
        b.ReplaceNoHealth(true);
        // A gas death has no killer: the id is -1 and the reason stands where the name would,
        // which gives the line without a second name.
        b.ReplaceKillByWho(-1, GasDeath.Reason);
        Assert.Equal("Bob ist raus", _map.killmessageText.Text);
        Assert.Equal(1, _map.killMessage.Alpha);
        // Now 2.1 s after the first line, whose timer hides the feed although the newer line is
        // only 0.6 s old.
        Ui.Seconds(0.6f);
        Assert.Equal(0, _map.killMessage.Alpha);
    }

    /// <summary>
    /// Maps two opposite corners to pixels, which bounds the widget only while it is not rotated.
    /// </summary>
    private static RectangleF Pixels(RectTransform w)
    {
        var min = Vector2.Transform(w.RectMin, w.ToPixels);
        var max = Vector2.Transform(w.RectMin + w.RectSize, w.ToPixels);
        return RectangleF.FromLTRB(min.X, min.Y, max.X, max.Y);
    }

    [Fact]
    public void TheFeedStandsClearOfTheHeadItsTagTheStreakBannerAndTheOverlayBelow()
    {
        GlobalPersistanceData.SetCurrentGameModel(GameModel.Battlegrounds);
        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
        GameEvent.evtLianSha.Invoke(false);
        GameEvent.evtLianSha.Invoke(true); // a first kill: the banner shows with the feed line
        Ui.Step(2);
        var feed = Pixels(_map.killMessage.GameObject.Rect!);
        // The banner is taken as the last child under parentTrans, so anything added there after
        // it would be measured in its place.
        var banner = Pixels(Main.parentTrans.Transform.Children[^1].GameObject.Rect!);
        // The camera keeps the local head in the middle; its ring reaches about 50 px out and its tag sits above it.
        var head = new RectangleF(270 - 64, 480 - 64, 128, 128);
        Assert.False(feed.IntersectsWith(banner), $"feed {feed} meets the banner {banner}");
        Assert.False(feed.IntersectsWith(head), $"feed {feed} meets the head {head}");
        foreach (var path in new[] { "GameMainUI/SmallMap/Map", "GameMainUI/SmallMap/Countdown", "GameMainUI/SmallMap/PlayerCount", "GameMainUI/Name" })
            Assert.False(feed.IntersectsWith(Pixels(Ui.Find(path))), $"feed {feed} meets {path}");
    }

    [Fact]
    public void OutsideBattlegroundsTheOverlayIsHiddenAndSwitchingBackAddsItsHandlersOnce()
    {
        Assert.Equal(0, _map.canvasGroup.Alpha);
        var a = Head(1, "Ann");
        a.ReplaceNoHealth(true);
        a.ReplaceKillByWho(2, "Bob");
        Assert.Equal("", _map.killmessageText.Text);

        // Entering, leaving and entering again would leave two sets of handlers if leaving did not
        // remove the first; the single sound below rules that out.
        GlobalPersistanceData.SetCurrentGameModel(GameModel.Battlegrounds);
        GlobalPersistanceData.SetCurrentGameModel(GameModel.Endless);
        GlobalPersistanceData.SetCurrentGameModel(GameModel.Battlegrounds);
        Assert.Equal(1, _map.canvasGroup.Alpha);
        var gas = Gas(_map.flegth);
        gas.ReplaceGasState(true);
        Ui.Step();
        Assert.Single(_audio.Sounds);

        GlobalPersistanceData.SetCurrentGameModel(GameModel.Endless);
        // This change comes outside Battlegrounds and must start no new warning. The one already
        // running still finishes, so the count is 3, not 1 or 6.
        gas.ReplaceGasState(true);
        Ui.Seconds(3.5f);
        Assert.Equal(3, _audio.Sounds.Count);
    }

    [Fact]
    public void TheLivingCountIsTheRankOfTheFirstLivingHead()
    {
        GlobalPersistanceData.SetCurrentGameModel(GameModel.Battlegrounds);
        var a = Head(1, "Ann");
        var b = Head(2, "Bob");
        a.AddRank(2);
        b.AddRank(2);
        a.ReplaceNoHealth(true);
        b.ReplaceRank(1);
        // The dead head still holds rank 2 and is passed over, so the text comes from the living
        // one.
        Assert.Equal("1", _map.playercount.Text);
        b.ReplaceNoHealth(true);
        // With no head left alive there is no rank to take, so the last text stands.
        Assert.Equal("1", _map.playercount.Text);
    }
}
