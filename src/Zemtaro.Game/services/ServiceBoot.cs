using Zemtaro.Game.Menus;

namespace Zemtaro.Game.Services;

/// <summary>The platform services' scene objects, made once at start-up and kept for the run.</summary>
public static class ServiceBoot
{
    public static void Start(Scene scene)
    {
        // What a step sent to analytics reaches the sink together, at the step's end.
        scene.StepEnded += () => GameHost.Analytics.Flush();
        scene.Create("MusicCtrl").AddComponent<MusicCtrl>();
        scene.Create("SoundSwitch").AddComponent<SoundSwitchStandIn>();
        scene.Create("AdMgr").AddComponent<AdMgr>();
        scene.Create("Leaderboard").AddComponent<Leaderboard>();
        scene.Create("FlowAnalytics").AddComponent<FlowAnalytics>();
        scene.Create("GamePlayTimeCtrl").AddComponent<GamePlayTimeCtrl>();
        scene.Create("AdsHintUI").AddComponent<AdsHintUICtrl>();
        scene.Create("AdsLoadingUI").AddComponent<AdsLoadingUICtrl>();
        // The reachability probe starts at launch; the network prompt and the remote configuration share it.
        Reachability.Start(scene.Clock.Time);
        scene.Create("NetSettingUI").AddComponent<NetSettingUICtrl>();
        scene.Create("RemoveInterUI").AddComponent<RemoveInterUICtrl>();
        scene.Create("IntersHintUI").AddComponent<IntersHintUICtrl>();
        HostLayer.Panels = scene.Create("AdvertUI").AddComponent<AdvertPanelsUI>();
    }

    /// <summary>The game is closing: what analytics hold goes out now, the trail within 2 s.</summary>
    public static void Quit()
    {
        GameHost.Analytics.Flush();
        FlowAnalytics.Instance?.PostAtQuit();
    }
}
