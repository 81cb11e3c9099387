using Zemtaro.Game.Tests.Profile;
using Zemtaro.Tests;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Economy;

/// <summary>
/// The economy's screens in a portrait window, driven through the real interface, with a host that keeps
/// every rewarded-video request for the test to answer (once, twice or never) and a store that does the same.
/// </summary>
public abstract class EconomyScreenFixture : ProfileFixture
{
    private readonly IStore _store = IAPCtrl.Store;

    protected EconomyScreenFixture()
    {
        MyinfoData.Use(EconomyTables.Make());
        ServiceSettings.DataFolder = Path.Combine(Path.GetTempPath(), "zemtaro-no-settings");
        PlatformFactory.Use(Videos);
        IAPCtrl.Store = Store;
        Scene.Create("AdMgr").AddComponent<AdMgr>();
        Scene.Screen.Resize(540, 960);
        Ui = new UiDriver(Scene);
    }

    private protected UiDriver Ui { get; }

    protected HeldVideos Videos { get; } = new();

    protected HeldStore Store { get; } = new();

    protected override void TearDown()
    {
        AdMgr.Forget();
        AdMgr.Settings.Gift_Time = 0;
        IAPCtrl.Store = _store;
        ServiceSettings.DataFolder = null;
    }

    /// <summary>Makes a screen as the menu does, lets it start, shows it and waits out its fade.</summary>
    protected T Open<T>(string name, Action<T>? show = null) where T : EconomyScreen, new()
    {
        var screen = Scene.Create(name).AddComponent<T>();
        Ui.Step();
        show?.Invoke(screen);
        Ui.Seconds(0.6f);
        return screen;
    }

    /// <summary>Makes and shows an economy screen by its object name.</summary>
    protected EconomyScreen OpenScreen(string name) => name switch
    {
        "ShopUI" => Open<ShopUICtrl>(name, static s => s.Show()),
        "EggAwardUI" => Open<EggAwardCtrl>(name, static s =>
        {
            s.DrawRandom = static () => new ScriptedRandom(1, 0);
            s.Show();
        }),
        "GiftPackageUI" => Open<GiftPackageUICtrl>(name, static s => s.Show()),
        "CoinShopUI" => Open<CoinShopUICtrl>(name, static s => s.Show()),
        "SignAwardUI" => Open<SignAwardCtrl>(name, static _ => SignAwardCtrl.Show()),
        "VipSignUI" => Open<VipSignUI>(name, static s => s.Show()),
        _ => throw new ArgumentException("no economy screen " + name),
    };

    /// <summary>A host with a video ready (unless a test says otherwise) that keeps each request's answer.</summary>
    protected sealed class HeldVideos : PlatformFactory
    {
        public readonly List<Action<bool>> Asked = [];

        public bool Ready { get; set; } = true;

        public override bool isRewardLoaded() => Ready;

        public override void showRewardedVideo(string tag, Action<bool>? actionCallBack)
        {
            if (actionCallBack != null) Asked.Add(actionCallBack);
        }
    }

    /// <summary>A store that keeps each purchase's answer.</summary>
    protected sealed class HeldStore : IStore
    {
        public readonly List<Action<bool>> Asked = [];

        public void Buy(string productId, Action<bool> answer) => Asked.Add(answer);
    }
}
