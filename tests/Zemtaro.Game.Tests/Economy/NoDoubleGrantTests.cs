using Zemtaro.Engine;
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Tests;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Economy;

/// <summary>
/// Every claim of the economy grants once: whether the host or the store answers twice, Enter is pressed
/// twice in one frame, or the button is pressed again before the first answer turned its state.
/// </summary>
public sealed class NoDoubleGrantTests : EconomyScreenFixture
{
    public NoDoubleGrantTests() => AdMgr.Settings.Gift_Time = 600;

    /// <summary>Screen, its claim button, coins and video eggs one claim grants, and whether the claim waits for the host (v) or the store (s).</summary>
    public static TheoryData<string, string, int, int, string> Claims => new()
    {
        { "GiftPackageUI", "Panel/Get", 20, 0, "v" },
        { "CoinShopUI", "Panel/Items/Item0/Buy", CoinShopItem.VideoCoins, 0, "v" },
        { "CoinShopUI", "Panel/Items/Item1/Buy", 1000, 0, "s" },
        { "EggAwardUI", "Panel/Video", 0, 1, "v" },
        { "SignAwardUI", "Panel/Get", 100, 0, "" },
        { "VipSignUI", "Panel/Get", VipSignUI.DailyCoins, 0, "" },
    };

    /// <summary>The claims that are their screen's main button (a coin pack is not: the free coins are).</summary>
    public static TheoryData<string, string, int, int, string> MainClaims
    {
        get
        {
            var data = new TheoryData<string, string, int, int, string>();
            foreach (var row in Claims)
                if ((string)row[4]! != "s") data.Add((string)row[0]!, (string)row[1]!, (int)row[2]!, (int)row[3]!, (string)row[4]!);
            return data;
        }
    }

    private int Asked(string answerer) => answerer switch { "v" => Videos.Asked.Count, "s" => Store.Asked.Count, _ => 0 };

    /// <summary>Gives every held answer, each <paramref name="times"/> times.</summary>
    private void AnswerAll(int times)
    {
        foreach (var answer in Videos.Asked.ToList().Concat(Store.Asked.ToList()))
            for (var i = 0; i < times; i++) answer(true);
        Ui.Seconds(0.5f);
    }

    private void Granted(int coins, int eggs)
    {
        Assert.Equal(coins, Profile.CoinCount.Value);
        Assert.Equal(eggs, Profile.eggCountEveryDay.Value);
        var relaunched = Relaunch();
        Assert.Equal(coins, relaunched.CoinCount.Value);
    }

    [Theory]
    [MemberData(nameof(Claims))]
    public void ADuplicateAnswerGrantsOnce(string screen, string button, int coins, int eggs, string answerer)
    {
        OpenScreen(screen);
        Ui.Click(screen + "/" + button);
        Assert.Equal(answerer == "" ? 0 : 1, Asked(answerer));
        AnswerAll(times: 2);
        Granted(coins, eggs);
    }

    [Theory]
    [MemberData(nameof(Claims))]
    public void AClaimPressedAgainBeforeItsAnswerAsksOnce(string screen, string button, int coins, int eggs, string answerer)
    {
        OpenScreen(screen);
        Ui.Click(screen + "/" + button);
        if (Ui.IsVisible(screen + "/" + button)) Ui.ClickAt(UiDriver.CentreOf(Ui.Find(screen + "/" + button)));
        Assert.Equal(answerer == "" ? 0 : 1, Asked(answerer));
        AnswerAll(times: 1);
        Granted(coins, eggs);
    }

    [Theory]
    [MemberData(nameof(MainClaims))]
    public void EnterTwiceInOneFramePressesTheMainButtonOnce(string screen, string button, int coins, int eggs, string answerer)
    {
        OpenScreen(screen);
        Assert.True(Ui.IsVisible(screen + "/" + button));
        Scene.Input.PressKey(Key.Enter);
        Scene.Input.PressKey(Key.Enter);
        Scene.Input.SetKey(Key.Enter, true);
        Ui.Step();
        Scene.Input.SetKey(Key.Enter, false);
        Ui.Step(3);
        Assert.Equal(answerer == "" ? 0 : 1, Asked(answerer));
        AnswerAll(times: 1);
        Granted(coins, eggs);
    }
}
