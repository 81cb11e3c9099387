using Zemtaro.Game.Entities;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Profile;

// The round-status listener, the start and stop of the Endless live-time count, and the housekeeping operations.
public sealed partial class GlobalPersistanceData
{
    /// <summary>Records the round status and whether the player is in a round or the menu.</summary>
    private void GameCtrlListener(GameStatusType status)
    {
        switch (status)
        {
            case GameStatusType.startGame:
                SetCurrentGameStatuType(status);
                EnterPhase(GameOrMenu.Game);
                GA_Ctrl.GA_EVENT("GamePlay", "FirstGamePlayNumber", "FirstGamePlayTime");
                if (CurrentGameModel.Value == GameModel.Endless) StartEndlessTime();
                break;
            case GameStatusType.reStartGame:
                EnterPhase(GameOrMenu.Game);
                GA_Ctrl.GA_EVENT("GamePlay", "FirstGamePlayNumber", "FirstGamePlayTime");
                break;
            case GameStatusType.reviveToGame:
                EnterPhase(GameOrMenu.Game);
                break;
            case GameStatusType.inGaming or GameStatusType.gotoReviveUI or GameStatusType.gotoGameOverUI:
                SetCurrentGameStatuType(status);
                EnterPhase(GameOrMenu.Game);
                break;
            case GameStatusType.gotoMainUI or GameStatusType.firstGotoMainUI:
                SetCurrentGameStatuType(status);
                EnterPhase(GameOrMenu.Menu);
                break;
        }
    }

    /// <summary>A new observable each time: readers read it when they need it, nothing subscribes.</summary>
    private void EnterPhase(GameOrMenu phase) => CurrentGameStatu = new ReactiveProperty<GameOrMenu>(phase);

    public void StartEndlessTime() => EndlessCount.Start();

    public void StopEndlessTime() => EndlessCount.Stop();

    /// <summary>Deletes "firstPlayer" from the store; the value in memory stays.</summary>
    public void clearFirstPlayer() => _save.Delete("firstPlayer");

    public void ClearPropList() => propList.Clear();

    /// <summary>Deletes every stored profile value and preference; the values in memory stay.</summary>
    public static void ClearAll()
    {
        var stores = GameHost.Stores;
        stores.Save.DeleteAll();
        stores.Preferences.DeleteAll();
        Log.Error("清除成功");
    }
}
