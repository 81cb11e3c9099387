using Zemtaro.Engine;
using Zemtaro.Fixtures;

namespace Zemtaro.Game.Tests;

/// <summary>
/// The whole game's update order at the menu, by phase and top object: the outside world's answers and
/// the steering come before the round moves, the views show what the round left, the screens come last.
/// </summary>
public sealed class UpdateOrderTests
{
    private static readonly string[] Order =
    [
        "Input: AdMgr, PlatformWrapper, Move, Swipe, JoystickMoveCtrl",
        "Round: FPSCtrl, MusicCtrl, GlobalPersistanceData, SoundSwitch, Leaderboard, FlowAnalytics, GamePlayTimeCtrl, FontMgr, GameCtrl, LocalHead, MainCamera, Maptools, ai的行为的控制",
        "Views: MapCellView, DirctUI",
        "Interface: AdsHintUI, AdsLoadingUI, NetSettingUI, RemoveInterUI, IntersHintUI, AdvertUI, Joystick, SnapCharUI, SkinUnlockUI, MissionEngine, MissionToast, MainMenuUI, OfflineUI, SettingUI, LanguageUI, GuaidUI, NewNoviceUI, NoviceUI, StorageNoticeUI, ShopUI, EggAwardUI, CoinShopUI, GiftUI, GiftPackageUI, SignAwardUI, VipSignUI, FirstInGameUI, GameMainUI, NameTags, ReviveUI, GameOverUI, GameOverGiftUI, ScoreGuideUI, LoadingUI",
    ];

    [Fact]
    public void TheGameUpdatesPhaseByPhaseInTheOrderItsObjectsWereMade()
    {
        var game = new HeadlessGame();
        game.Boot();
        try
        {
            // Compared as one text, so a failure points at the first name out of place instead of a cut-off line.
            Assert.Equal(string.Join("\n", Order), string.Join("\n", Lines(game.Scene.UpdateOrder)));
        }
        finally
        {
            game.End();
        }
    }

    /// <summary>One line a phase: the top objects of its behaviours, each named once where it comes first.</summary>
    private static string[] Lines(IEnumerable<Behaviour> order) =>
    [
        .. order.GroupBy(static b => b.Phase)
            .Select(static phase => phase.Key + ": " + string.Join(", ", phase.Select(static b => Root(b.Transform).GameObject.Name).Distinct())),
    ];

    private static Transform Root(Transform t) => t.Parent is { } p ? Root(p) : t;
}
