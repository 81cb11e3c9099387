/*
 * Checks when the main menu lets a player start a round, through the Play button and through the
 * keyboard. Both tests put the menu over a running background round and listen on the game's
 * control event. Whether startGame arrives there is the measure of success, and the listener is
 * taken off again at the end.
 */
using System.Numerics;
using Zemtaro.Engine;
using Zemtaro.Game.Tests.Round;
using Zemtaro.Tests;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Tests.Menus;

public class MainMenuPlayTests : RoundFixture
{
    [Fact]
    public void ThePlayButtonStartsARoundOnlyFromItsOwnRectAndThePressNeverReachesTheGame()
    {
        // A small window, in which the button must still fit completely.
        Scene.Screen.Resize(300, 200);
        Scene.Create("FontMgr").AddComponent<FontMgr>();
        Scene.Create("MainMenuUI").AddComponent<MainMenuUICtrl>();
        StartBackgroundRound();
        var ui = new UiDriver(Scene);
        Assert.True(ui.IsVisible("MainMenuUI/Play"));
        Assert.Equal(MyinfoData.getText(1100, GlobalPersistanceData.Instance.CurrentLanguage.Value), ui.Text("MainMenuUI/Play"));
        var play = ui.Find("MainMenuUI/Play").PixelBounds;
        Assert.True(play.X >= 0 && play.X + play.Width <= 300 && play.Y + play.Height <= 200, $"the button leaves a 300 x 200 window: {play}");

        var statuses = new List<GameStatusType>();
        void Status(GameStatusType s) => statuses.Add(s);
        GameEvent.evtGameCtrl.AddListener(Status);
        try
        {
            // Beside the button on the same row: the old label took such a press.
            Assert.Null(ui.ClickAt(new Vector2(play.X / 2, play.Centre.Y)));
            Assert.Empty(statuses);
            ui.Click("MainMenuUI/Play");
            // Exactly one status may arrive: a press that also reached the game below could add
            // another.
            Assert.Equal([GameStatusType.startGame], statuses);
            Assert.False(ui.IsVisible("MainMenuUI/Play"));
        }
        finally
        {
            // The event is shared beyond this test, so the listener must go even when an assertion
            // fails.
            GameEvent.evtGameCtrl.RemoveListener(Status);
        }
    }

    [Fact]
    public void NoKeyStartsARoundWhileTheStartUpCoverIsUp()
    {
        Scene.Create("FontMgr").AddComponent<FontMgr>();
        var cover = Scene.Create("FirstInGameUI").AddComponent<FirstInGameUICtrl>();
        Scene.Create("MainMenuUI").AddComponent<MainMenuUICtrl>();
        StartBackgroundRound();
        // Shown before the driver sends any key, so both presses below meet the cover.
        cover.show();
        var ui = new UiDriver(Scene);
        var statuses = new List<GameStatusType>();
        void Status(GameStatusType s) => statuses.Add(s);
        GameEvent.evtGameCtrl.AddListener(Status);
        try
        {
            ui.Key(Key.Enter);
            ui.Key(Key.Space);
            Assert.DoesNotContain(GameStatusType.startGame, statuses);
            cover.hide();
            // The same key works once the cover is hidden, which shows that the cover alone held
            // it back.
            ui.Key(Key.Enter);
            Assert.Contains(GameStatusType.startGame, statuses);
        }
        finally
        {
            GameEvent.evtGameCtrl.RemoveListener(Status);
        }
    }
}
