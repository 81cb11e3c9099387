/*
 * Keeps, for each listed type, an action that puts its static state back to a starting value, and
 * runs the actions through StaticState. The list is filled once, by the static constructor, which
 * the runtime runs just before the first use of ResetAll; later resets reuse the same list. A
 * reset puts a new Scene in GameScene.Current and clears RoundSeed, so a caller takes the scene
 * and sets its seed source after the reset, not before. Mutable static state that is registered
 * nowhere carries over from one run into the next.
 */
using Zemtaro.Game.Entities;
using Zemtaro.Game.Hud;
using Zemtaro.Game.Map;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game;

/// <summary>
/// The one list of the game's process-wide state: singletons, hubs, caches and the round flags, each with
/// how a fresh process finds it. <see cref="ResetAll"/> starts a run (a test, a benchmark, a replay) clean.
/// The shipped configuration tables stay loaded: they are content, never changed by a run.
/// </summary>
public static class GameStatics
{
    /// <summary>
    /// Only stores the actions: the assignments inside the lambdas wait for a reset. An exception
    /// thrown here would make the class unusable for the rest of the process, since a static
    /// constructor is not run again.
    /// </summary>
    static GameStatics()
    {
        // Owners first, then the hubs, so listeners an owner removes on the way out are still there to remove.
        StaticState.Register(typeof(GameScene), static () => (GameScene.Current, GameScene.RoundSeed) = (new Scene(), null));
        // Made again on first use, as a fresh process makes it.
        StaticState.Register(typeof(Contexts), static () => Contexts.sharedInstance = null!);
        // A type that passes its own method decides there what to clear, so a static added to it
        // is handled in that method and this line stays as it is.
        StaticState.Register(typeof(GameCtrl), GameCtrl.ResetStatics);
        // Setting a singleton to null drops only the static reference and destroys nothing, so
        // code that kept the object in a field still holds the old one.
        StaticState.Register(typeof(AIActionCtrl), static () => AIActionCtrl.instance = null);
        StaticState.Register(typeof(MapTools), static () => MapTools.instance = null);
        StaticState.Register(typeof(ContentSprites), ContentSprites.Forget);
        StaticState.Register(typeof(GlobalPersistanceData), GlobalPersistanceData.Forget);
        StaticState.Register(typeof(SeriesDay), SeriesDay.Forget);
        // Emptied in place, so whoever holds this list sees it empty too.
        StaticState.Register(typeof(MyinfoData), static () => MyinfoData.nameList.Clear());
        StaticState.Register(typeof(AccLoginCtrl), static () => AccLoginCtrl.CanvasMatch = 0);
        // The starting value is the step rate, not zero, and is read at each reset.
        StaticState.Register(typeof(FPSCtrl), static () => FPSCtrl.FPS = FrameClock.StepsPerSecond);
        StaticState.Register(typeof(GameHost), GameHost.Forget);
        StaticState.Register(typeof(PlatformFactory), static () => PlatformFactory.Use(null));
        StaticState.Register(typeof(ServiceSettings), ServiceSettings.Reset);
        // Two parts: the instance is dropped, then the settings held on the type itself, which
        // outlive any instance, go back to their defaults.
        StaticState.Register(typeof(AdMgr), static () =>
        {
            AdMgr.Instance = null;
            AdMgr.SetDefaults();
        });
        StaticState.Register(typeof(VibrationCtrl), VibrationCtrl.Forget);
        // The last time and value are static, so dropping the instance alone would leave the
        // previous run's pair for the next one.
        StaticState.Register(typeof(FlowAnalytics), static () =>
        {
            FlowAnalytics.Instance = null;
            (FlowAnalytics.lastTimeSec, FlowAnalytics.lastVaule) = (0, "");
        });
        StaticState.Register(typeof(FontMgr), static () => FontMgr.Instance = null);
        // The catalogue is reset apart from the instance, because it is reached through the type
        // and a new menu would otherwise meet it as the last run left it.
        StaticState.Register(typeof(MainMenuUICtrl), static () =>
        {
            MainMenuUICtrl.Instance = null;
            MainMenuUICtrl.ResetCatalogue();
        });
        StaticState.Register(typeof(SnapCharMgr), SnapCharMgr.Forget);
        StaticState.Register(typeof(SkinUnlockUICtrl), SkinUnlockUICtrl.Forget);
        StaticState.Register(typeof(SettingUICtrl), static () => SettingUICtrl.instance = null);
        StaticState.Register(typeof(LanguageUICtrl), static () => LanguageUICtrl.Instance = null);
        StaticState.Register(typeof(GuaidUICtrl), static () => GuaidUICtrl.Instance = null);
        StaticState.Register(typeof(SignAwardCtrl), static () => SignAwardCtrl.instance = null);
        StaticState.Register(typeof(MenuEntries), MenuEntries.Reset);
        StaticState.Register(typeof(MissionEngine), static () => MissionEngine.Instance = null);
        StaticState.Register(typeof(MissionUICtrl_Menu), static () => MissionUICtrl_Menu.Instance = null);
        StaticState.Register(typeof(TextViewCtrl), TextViewCtrl.ResetStatics);
        StaticState.Register(typeof(FirstInGameUICtrl), static () => FirstInGameUICtrl.Instance = null);
        StaticState.Register(typeof(GameMainCtrl), static () => GameMainCtrl.instance = null);
        StaticState.Register(typeof(ChartCtrl), static () => ChartCtrl.Instance = null);
        StaticState.Register(typeof(HudText), HudText.Forget);
        // Goes back to StillHead rather than null, which undoes a replacement made during a run.
        StaticState.Register(typeof(MyinfoUICtrl), static () => MyinfoUICtrl.SkinItemFor = MyinfoUICtrl.StillHead);
        StaticState.Register(typeof(ReviveUICtrl), static () => ReviveUICtrl.instance = null);
        StaticState.Register(typeof(GameOverUICtrl), static () => GameOverUICtrl.Instance = null);
        StaticState.Register(typeof(GameOverGiftUICtrl), static () => GameOverGiftUICtrl.instance = null);
        StaticState.Register(typeof(ScoreGuideUICtrl), static () => ScoreGuideUICtrl.instance = null);
        StaticState.Register(typeof(LoadingCtrl), static () => LoadingCtrl.instance = null);
        // The shake flag is cleared with the instance: a run that stops in the middle of a shake
        // would otherwise hand a true flag to the next camera.
        StaticState.Register(typeof(CameraCtrl), static () => (CameraCtrl.instance, CameraCtrl.shakeCamera) = (null, false));
        StaticState.Register(typeof(JoystickMoveCtrl), static () => JoystickMoveCtrl.instance = null);
        StaticState.Register(typeof(MusicCtrl), MusicCtrl.Forget);
        StaticState.Register(typeof(PlatformWrapper), PlatformWrapper.Forget);
        // Make is a factory, so it returns to one that builds a plain HostLayer; one swapped in
        // during a run is dropped.
        StaticState.Register(typeof(HostLayer), static () => (HostLayer.Panels, HostLayer.Make) = (null, static w => new HostLayer(w)));
        // Callbacks still waiting when a run ends must not stay in the list for the next.
        StaticState.Register(typeof(IAP_Ad), static () => IAP_Ad.callbackList.Clear());
        // AutoLoadAd starts as true, unlike the references beside it, which start as null.
        StaticState.Register(typeof(QvAdsCtrl), static () =>
        {
            (QvAdsCtrl._bannerAd, QvAdsCtrl._interstitialAd, QvAdsCtrl._rewardedVideoAd) = (null, null, null);
            (QvAdsCtrl._interstitialAdDisplayConditions, QvAdsCtrl.AutoLoadAd) = (null, true);
        });
        StaticState.Register(typeof(QvRewardedVideoAd), static () => QvRewardedVideoAd.rewardedVideoInit = false);
        StaticState.Register(typeof(HeadContact), HeadContact.Forget);
        StaticState.Register(typeof(HeadEvents), HeadEvents.Forget);
        StaticState.Register(typeof(SlowFields), SlowFields.Forget);
        StaticState.Register(typeof(EffectBases), EffectBases.Forget);
        StaticState.Register(typeof(LayerCtrl), static () => LayerCtrl.instance = null);
        StaticState.Register(typeof(CountryFlags), CountryFlags.Forget);
        StaticState.Register(typeof(Leaderboard), static () => Leaderboard.instance = null);
        StaticState.Register(typeof(ShareScript), static () => ShareScript.instance = null);
        StaticState.Register(typeof(NotificationTools), NotificationTools.Forget);
        StaticState.Register(typeof(StoreKitMgr), StoreKitMgr.Forget);
        StaticState.Register(typeof(ZNGameCenterCtrl), static () => ZNGameCenterCtrl.Instance = null);
        StaticState.Register(typeof(GamePlayTimeCtrl), static () => GamePlayTimeCtrl.instance = null);
        // The store is created inside the lambda, so each reset gives a new one and nothing bought
        // in one run shows in another.
        StaticState.Register(typeof(IAPCtrl), static () => IAPCtrl.Store = new StandInStore());
        StaticState.Register(typeof(AdsHintUICtrl), static () => AdsHintUICtrl.Instance = null);
        StaticState.Register(typeof(AdsLoadingUICtrl), static () => AdsLoadingUICtrl.Instance = null);
        StaticState.Register(typeof(AdvertPanelsUI), static () => AdvertPanelsUI.Instance = null);
        StaticState.Register(typeof(IntersHintUICtrl), static () => IntersHintUICtrl.Instance = null);
        StaticState.Register(typeof(NetSettingUICtrl), static () => NetSettingUICtrl.Instance = null);
        StaticState.Register(typeof(RemoveInterUICtrl), static () => RemoveInterUICtrl.Instance = null);
        StaticState.Register(typeof(Reachability), static () => Reachability.Shared = null);
        // Holds the platform's own network check as a delegate, so an answer substituted during a
        // run does not outlast it.
        StaticState.Register(typeof(NetworkReach), static () => NetworkReach.System = System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable);
        // Hubs pass only their type and no action, leaving StaticState to clear them. A new hub
        // goes in this last group, and a new owner above it.
        StaticState.RegisterHub(typeof(JoystickCtrl));
        StaticState.RegisterHub(typeof(GameEvent));
        StaticState.RegisterHub(typeof(UIEvent));
        StaticState.RegisterHub(typeof(EventMission));
    }

    /// <summary>Puts the engine's and the game's statics back as a fresh process has them.</summary>
    public static void ResetAll() => StaticState.ResetAll();
}
