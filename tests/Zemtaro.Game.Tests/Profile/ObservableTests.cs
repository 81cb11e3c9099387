/*
 * Fixes the order of events when a profile setter runs: the value changes, its subscribers are
 * told inside the call, and then the store is written. Subscribing also delivers the current value
 * at once, so each count of calls starts at 1.
 */
using R3;
using Zemtaro.Engine;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Tests.Profile;

public sealed class ObservableTests : ProfileFixture
{
    [Fact]
    public void SubscribersHearTheCurrentValueThenEachChangeInOrderBeforeTheSave()
    {
        var heard = new List<string>();
        // Reads the store while being told; the -1 in "a5 saved -1" shows that the key is not yet
        // written at that moment.
        using var first = Profile.CoinCount.Subscribe(v => heard.Add($"a{Num.Text(v)} saved {Num.Text(Stores.Save.Get("CoinCount", -1))}"));
        using var second = Profile.CoinCount.Subscribe(v => heard.Add("b" + Num.Text(v)));
        GlobalPersistanceData.AddCoin(5);
        GlobalPersistanceData.AddCoin(0); // equal value: nobody is told
        Assert.Equal(["a0 saved -1", "b0", "a5 saved -1", "b5"], heard);
        Assert.Equal(5, Stores.Save.Get("CoinCount", -1));
    }

    [Fact]
    public void AnEqualValueTellsNobodyButIsStillSaved()
    {
        var calls = 0;
        using var _ = Profile.MyName.Subscribe(_ => calls++);
        // This is already the default name, so only the save can be seen.
        GlobalPersistanceData.SetMyName("Zemtaro_6893");
        Assert.Equal(1, calls);
        Assert.Equal("Zemtaro_6893", Stores.Save.Get("MyName", ""));
    }

    [Fact]
    public void AChangeInsideAnObservableObjectTellsNobody()
    {
        var calls = 0;
        using var _ = Profile.MissionStatus.Subscribe(_ => calls++);
        // The flag is set within the same object, so the observable sees no new value.
        GlobalPersistanceData.SetMissionStatus("mission1", true);
        Assert.Equal(1, calls);
        Assert.True(Stores.Save.Get<MissionStatuDic>("MissionStatus", new()).missionStatuDic["mission1"].statuList[0]);
    }

    [Fact]
    public void ASubscriberMayCallAnotherSetterWhichRunsToItsEndInsideTheCall()
    {
        // Subscribing runs the handler at once with true, which lifts the volume from its starting
        // 0.1 to 1.
        using var _ = Profile.AudioPlay.Subscribe(on => GlobalPersistanceData.SetAudioValue(on ? 1f : 0f));
        Assert.Equal(1f, Profile.AudioValue.Value);
        GlobalPersistanceData.SetAudioPlay(false);
        Assert.Equal((0f, false), (Stores.Save.Get("AudioValue", -1f), Stores.Save.Get("AudioPlay", true)));
    }
}
