/*
 * Opens each of three screens, clicks its video button and checks that exactly one video was
 * requested, whether or not one is ready. The answer is held by the fixture's Videos, so the test
 * itself gives the failure and then looks at the button.
 */
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Economy;

/// <summary>
/// The egg, free-gift and coin-shop videos go to the host at once: no confirmation prompt even when one is
/// due, no loading overlay when no video is ready.
/// </summary>
public sealed class DirectVideoTests : EconomyScreenFixture
{
    public DirectVideoTests()
    {
        AdMgr.Settings.Gift_Time = 600;
        AdMgr.Settings.AdsSureSwitch = 0;
        // Both overlays exist in the scene, so finding them hidden means that they stayed closed
        // and not merely that nobody created them.
        Scene.Create(nameof(AdsHintUICtrl)).AddComponent<AdsHintUICtrl>();
        Scene.Create(nameof(AdsLoadingUICtrl)).AddComponent<AdsLoadingUICtrl>();
    }

    public static TheoryData<string, string, bool> VideoButtons => new()
    {
        { "EggAwardUI", "Panel/Video", true }, { "EggAwardUI", "Panel/Video", false },
        { "GiftPackageUI", "Panel/Get", true }, { "GiftPackageUI", "Panel/Get", false },
        { "CoinShopUI", "Panel/Items/Item0/Buy", true }, { "CoinShopUI", "Panel/Items/Item0/Buy", false },
    };

    [Theory]
    [MemberData(nameof(VideoButtons))]
    public void TheVideoIsAskedAtOnceAndAFailedAnswerLeavesTheButtonUsable(string screen, string button, bool ready)
    {
        Videos.Ready = ready;
        OpenScreen(screen);
        Ui.Click(screen + "/" + button);
        Ui.Step();
        Assert.Single(Videos.Asked);
        Assert.False(Ui.IsVisible("AdsHintUICtrl/Panel/Ok"), "the confirmation prompt opened");
        Assert.False(Ui.IsVisible("AdsLoadingUICtrl/Panel/Message"), "the loading overlay opened");
        Videos.Asked[0](false);
        // The button is looked at only after half a second, which leaves time for it to be enabled
        // again following the failure.
        Ui.Seconds(0.5f);
        Assert.True(Ui.Find(screen + "/" + button).GetComponent<Engine.Ui.Button>()!.Interactable);
    }
}
