using System.Numerics;
using Zemtaro.Engine;
using Zemtaro.Game.Tests.Content;
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Tests.Services;
using Zemtaro.Tests;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Hud;
using Zemtaro.Game.Map;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Hud.EndRound;

/// <summary>
/// The end-of-round screens over a fresh entity store with the shipped tables, the real video panels and
/// the desktop host (ready, no confirmation switch unless a test sets one), the behaviour trail and the
/// raised statuses recorded. Everything is driven on the scene's clock through the interface driver.
/// </summary>
public abstract class EndRoundFixture : ServiceFixture
{
    private readonly Contexts _previousContexts = Contexts.sharedInstance;

    protected EndRoundFixture(int width = 540, int height = 960)
    {
        MyinfoData.Use(ShippedContent.Data);
        Contexts.sharedInstance = new Contexts();
        Scene.Screen.Resize(width, height);
        GlobalPersistanceData.setFirstPlayer(false);
        Scene.Create(nameof(AdsHintUICtrl)).AddComponent<AdsHintUICtrl>();
        Scene.Create(nameof(AdsLoadingUICtrl)).AddComponent<AdsLoadingUICtrl>();
        Scene.Create(nameof(NetSettingUICtrl)).AddComponent<NetSettingUICtrl>();
        HostLayer.Panels = Scene.Create("AdvertUI").AddComponent<AdvertPanelsUI>();
        Scene.Create("AdMgr").AddComponent<AdMgr>();
        Scene.Create("FlowAnalytics").AddComponent<FlowAnalytics>();
        Revive = Scene.Create("ReviveUI").AddComponent<ReviveUICtrl>();
        Result = Scene.Create("GameOverUI").AddComponent<GameOverUICtrl>();
        Rating = Scene.Create("ScoreGuideUI").AddComponent<ScoreGuideUICtrl>();
        Gift = Scene.Create("GameOverGiftUI").AddComponent<GameOverGiftUICtrl>();
        Ui = new UiDriver(Scene);
        GameEvent.evtGameCtrl.AddListener(Raised);
        Ui.Step();
    }

    protected ReviveUICtrl Revive { get; }

    protected GameOverUICtrl Result { get; }

    protected ScoreGuideUICtrl Rating { get; }

    protected GameOverGiftUICtrl Gift { get; }

    private protected UiDriver Ui { get; }

    protected List<GameStatusType> Statuses { get; } = [];

    protected GameContext Game => Contexts.sharedInstance.game;

    protected static AdsLoadingUICtrl Overlay => AdsLoadingUICtrl.Instance!;

    protected string Trail => Stores.Preferences.GetString(FlowAnalytics.TrailKey);

    private void Raised(GameStatusType s) => Statuses.Add(s);

    /// <summary>Raises a status as the round controller would, and lets a frame pass.</summary>
    protected void Status(GameStatusType s)
    {
        GameEvent.evtGameCtrl.Invoke(s);
        Ui.Step();
    }

    /// <summary>The local player as the round makes it, holding <paramref name="percent"/> of the map.</summary>
    protected GameEntity Me(float percent = 0.09f, int kills = 0)
    {
        var e = Game.CreateEntity();
        e.isPlayer = true;
        e.AddID(MyinfoData.ID);
        e.AddName("me");
        e.AddNoHealth(false);
        e.AddHoldSize(Cells(percent));
        e.AddKillCount(kills);
        e.AddKillByWho(0, "");
        e.AddPosition(Vector3.Zero);
        return e;
    }

    protected static int Cells(float percent) => (int)MathF.Round(percent / 100f * MapSetting.maxCount);

    protected int Count(GameStatusType s) => Statuses.Count(x => x == s);

    protected override void TearDown()
    {
        GameEvent.evtGameCtrl.RemoveListener(Raised);
        foreach (var o in Scene.Objects.ToArray()) o.Destroy();
        Scene.Step();
        Contexts.sharedInstance = _previousContexts;
        base.TearDown();
    }
}
