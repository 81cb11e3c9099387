/*
 * Checks how the text of a server reply becomes the static AdMgr settings and the profile's game
 * mode. The constructor adds an AdMgr to the fixture's scene, and each test hands a reply straight
 * to ReadServerReply. The outcome is then read back from the static settings, the stored
 * preferences and the recorded errors and analytics events. A failed reply leaves the settings as
 * they were, so the expected numbers count on a test starting from the built-in ones, such as
 * speed 11 and flow switch 1.
 */
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Services;

public sealed class AdMgrTests : ProfileFixture
{
    private AdMgr Manager { get; }

    public AdMgrTests() => Manager = Scene.Create("AdMgr").AddComponent<AdMgr>();

    [Theory]
    // a full answer
    [InlineData("""{"conf":{"moveSpeed":12,"holdSize":"30","gameflowSwitch":0,"gameModeSwitch":2},"country":"US"}""", 12, 30, 0, GameModel.Props, true, false)]
    // a member missing reads 0; a missing or non-positive head speed keeps 11, since 0 would freeze every round
    [InlineData("""{"conf":{}}""", 11, 0, 0, GameModel.Endless, true, true)]
    [InlineData("""{"conf":{"moveSpeed":-3}}""", 11, 0, 0, GameModel.Endless, true, true)]
    [InlineData("""{"conf":{"moveSpeed":12.5,"holdSize":"x"}}""", 11, 0, 0, GameModel.Endless, true, true)]
    [InlineData("""{"conf":{"moveSpeed":"12","gameModeSwitch":"1"}}""", 12, 0, 0, GameModel.Props, true, false)]
    [InlineData("""[1,2]""", 11, 0, 0, GameModel.Endless, true, true)]
    [InlineData("""{"conf":[]}""", 11, 0, 0, GameModel.Endless, true, true)]
    // failures keep the built-in values and still set the mode
    [InlineData("""{"conf":5}""", 11, 0, 1, GameModel.Endless, false, false)]
    [InlineData("", 11, 0, 1, GameModel.Endless, false, false)]
    [InlineData("not json", 11, 0, 1, GameModel.Endless, false, false)]
    [InlineData("\"text\"", 11, 0, 1, GameModel.Endless, false, false)]
    public void AReplyFillsTheSettingsAndEndsBySettingTheGameMode(string reply, int speed, int hold, int flow, GameModel mode, bool answered, bool speedKept)
    {
        Manager.ReadServerReply(reply);
        // The flow switch tells a reply that was applied from one that was not: an answered
        // {"conf":{}} reads the missing member as 0, while "not json" leaves the built-in 1. Speed
        // 11 and hold 0 come out the same in both cases.
        Assert.Equal((speed, hold, flow, mode), (AdMgr.GameMoveSpeed, AdMgr.HoldSize, AdMgr.Gameflow_Switch, Profile.CurrentGameModel.Value));
        Assert.Contains("Qv_AD:Server_" + (answered ? "success" : "failed") + ":Begin", Analytics.Events);
        // The complaint about the speed belongs to answered replies alone. After "not json" the
        // speed is 11 as well, yet no such error is expected, because no member was read.
        Assert.Equal(speedKept, Errors.Any(e => e.Contains("\"moveSpeed\"") && e.Contains("stays 11")));
        // The 1 passed here is the default for an absent key, so reading 0 proves that an answered
        // reply stored it.
        Assert.Equal(answered ? 0 : 1, Stores.Preferences.GetInt(AdMgr.OfflineRV_Switch_key, 1));
    }

    [Theory]
    // member, its value in the reply, refused?
    [InlineData("moveSpeed", "2147483647", true)]
    [InlineData("moveSpeed", "4", true)]
    [InlineData("moveSpeed", "33", false)]
    [InlineData("delayTime", "2147483647", true)]
    [InlineData("delayTime", "-1", true)]
    [InlineData("delayTime", "10", false)]
    [InlineData("holdSize", "101", true)]
    [InlineData("holdSize", "100", false)]
    [InlineData("gift_time", "-5", true)]
    [InlineData("gift_time", "86400", false)]
    [InlineData("noadtime", "2147483647", true)]
    [InlineData("interadsinteral", "-2147483648", true)]
    [InlineData("gameModeSwitch", "3", true)]
    [InlineData("AdBreak_time", "\"NaN\"", true)]
    [InlineData("AdBreak_time", "\"Infinity\"", true)]
    [InlineData("lastVideoWatchDis", "\"-Infinity\"", true)]
    [InlineData("lastVideoWatchDis", "1e40", true)]
    [InlineData("lastVideoWatchDis", "-0.5", true)]
    [InlineData("lastVideoWatchDis", "0.5", false)]
    public void AValueOutsideItsRangeIsRefusedNamingTheKeyAndTheBuiltInValueStays(string key, string value, bool refused)
    {
        // Single fails the test if the key is missing from RemoteSettings or listed twice.
        var setting = AdMgr.RemoteSettings.Single(s => s.Key == key);
        var builtIn = setting.Get();
        // The indexer entry comes last and overwrites, so with key "moveSpeed" the 12 gives way to
        // the tested value and the JSON holds that member once.
        var members = new Dictionary<string, string> { ["moveSpeed"] = "12", ["holdSize"] = "7", [key] = value };
        // A refused member does not fail the reply: the result is true in the refused rows too.
        Assert.True(Manager.ReadServerReply("{\"conf\":{" + string.Join(",", members.Select(m => $"\"{m.Key}\":{m.Value}")) + "}}"));
        // The rows carry raw JSON, so "\"NaN\"" still has its quotes and Trim removes them before
        // parsing. Only accepted values get parsed here.
        Assert.Equal(refused ? builtIn : Engine.Num.Float(value.Trim('"')), setting.Get());
        Assert.Equal(refused, Errors.Any(e => e.Contains($"\"{key}\"") && e.Contains("outside")));
        // the other members of the reply still count
        Assert.Equal((key == "moveSpeed" ? setting.Get() : 12, key == "holdSize" ? setting.Get() : 7), (AdMgr.GameMoveSpeed, AdMgr.HoldSize));
    }

    [Theory]
    [InlineData("""{"conf":{"moveSpeed":"<D800>"}}""")] // the character itself
    [InlineData("""{"conf":{"moveSpeed":"\ud800"}}""")] // its escape
    [InlineData("""{"conf":{"\udc00x":12}}""")]
    [InlineData("""{"conf":{"moveSpeed":12},"country":"U\ud800S"}""")]
    public void AReplyWithALoneSurrogateFailsLikeAnyMalformedOne(string reply)
    {
        Assert.False(Manager.ReadServerReply(reply.Replace("<D800>", "\ud800")));
        // The last row has a valid speed of 12 and a bad country, and still expects 11: the reply
        // is dropped whole, not member by member.
        Assert.Equal((11, GameModel.Endless), (AdMgr.GameMoveSpeed, Profile.CurrentGameModel.Value));
        Assert.Contains(Errors, e => e.StartsWith("Server Error:", StringComparison.Ordinal));
    }

    [Fact]
    public void TheAnsweredCountryIsKeptForTheNextRequestAndAnEmptyOneIsNot()
    {
        Manager.ReadServerReply("""{"conf":{"moveSpeed":11},"country":"US"}""");
        Assert.Equal(("US", "US"), (Manager.qvCountryCode, Stores.Preferences.GetString(AdMgr.CountryPreference)));
        Manager.ReadServerReply("""{"conf":{"moveSpeed":11},"country":""}""");
        Assert.Equal("US", Stores.Preferences.GetString(AdMgr.CountryPreference));
        // Reading 0 against a default of 1 shows that the replies counted as answered, so the
        // empty country was passed over and did not fail its reply.
        Assert.Equal(0, Stores.Preferences.GetInt(AdMgr.OfflineRV_Switch_key, 1));
    }

    [Fact]
    public void BeforeAnyReplyEverySettingHoldsAValueItsRangeAcceptsAndAFailedReplyKeepsThemAll()
    {
        // The built-in values are what a refused member falls back to, so each must be one its range accepts.
        Assert.All(AdMgr.RemoteSettings, s => Assert.True(s.Holds(s.Get()), s.Key + " starts outside its range"));
        // ToArray takes the values now. Left lazy, the query would run after the reply and compare
        // the settings with themselves.
        var before = AdMgr.RemoteSettings.Select(s => (s.Key, s.Get())).ToArray();
        Manager.ReadServerReply("not json");
        Assert.Equal(before, AdMgr.RemoteSettings.Select(s => (s.Key, s.Get())));
    }
}
