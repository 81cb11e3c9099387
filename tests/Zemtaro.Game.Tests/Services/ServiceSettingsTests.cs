/*
 * Checks how the service settings are gathered from the content file, the data folder file,
 * environment variables and overrides, and what is read when one of them is faulty. The
 * constructor points the static settings at a temporary root, an in-memory environment and a log
 * sink that collects error lines, then resets them. A test writes its files before its first read,
 * because the settings are loaded after that reset. Dispose puts the static state back and deletes
 * the folder.
 */
using Zemtaro.Engine;
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Services;

/// <summary>The deployment settings file, written into a content root of its own.</summary>
public sealed class ServiceSettingsTests : IDisposable
{
    private readonly string _previousRoot = Resources.ContentRoot;
    private readonly Action<string, bool> _previousSink = Log.Sink;
    /// <summary>
    /// The random suffix gives each test instance its own folder, so one test's files cannot show
    /// up in another's settings.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "zemtaro-settings-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> _errors = [];

    public ServiceSettingsTests()
    {
        Directory.CreateDirectory(Path.Combine(_root, "settings"));
        Resources.ContentRoot = _root;
        Log.Sink = (line, error) => { if (error) _errors.Add(line); };
        ServiceSettings.DataFolder = Path.Combine(_root, "data");
        // The lookup is bound to the dictionary itself, so variables a test adds later are seen,
        // and a name that is absent reads as null just as an unset variable does.
        ServiceSettings.Environment = _environment.GetValueOrDefault;
        ServiceSettings.Reset();
    }

    /// <summary>
    /// Field initialisers run before the constructor body, so this dictionary already exists when
    /// the constructor binds to it, although it is declared below.
    /// </summary>
    private readonly Dictionary<string, string?> _environment = [];

    public void Dispose()
    {
        // The reset drops values loaded from the temporary root, so later tests do not read them;
        // the folder is deleted last, once nothing points to it.
        ServiceSettings.Reset();
        ServiceSettings.DataFolder = null;
        ServiceSettings.Environment = System.Environment.GetEnvironmentVariable;
        Log.Sink = _previousSink;
        Resources.ContentRoot = _previousRoot;
        Directory.Delete(_root, true);
    }

    [Fact]
    public void TheShippedFileHoldsEverySetting()
    {
        // Goes back to the real content root before the first read, so the shipped file is loaded
        // in place of the empty temporary one.
        Resources.ContentRoot = _previousRoot;
        Assert.NotEmpty(ServiceSettings.AppId);
        Assert.NotEmpty(AdjustConst.play_totaltimes_30);
        // Shipped without servers: nothing leaves the machine until a deployment names one.
        Assert.Equal((null, null), (ServiceSettings.ConfigServer, ServiceSettings.EventServer));
        // Reading a setting is what brings out a fault in its value, so each getter is called here
        // and the error list must still be empty afterwards.
        _ = (ServiceSettings.HttpTimeout, ServiceSettings.AdvertReady, ServiceSettings.AdvertOutcome, ServiceSettings.AdvertCountdownSeconds,
            ServiceSettings.Interstitials, ServiceSettings.InterstitialCountdownSeconds, ServiceSettings.StoreAnswer, ServiceSettings.Network,
            ServiceSettings.LeaderboardArea, ServiceSettings.LeaderboardKill);
        Assert.Empty(_errors);
    }

    [Fact]
    public void ASoundFileAnswersItsStrings()
    {
        Write("""{"appId": "7", "attribution": {"launch_nextday": "abc"}}""");
        Assert.Equal(("7", "abc"), (ServiceSettings.AppId, AdjustConst.launch_nextday));
        Assert.Empty(_errors);
    }

    /// <summary>
    /// The array row is valid JSON, but a root that is not an object has no members, so the key
    /// counts as missing. An explicit null is different: the member is there and is reported as not
    /// a string.
    /// </summary>
    [Theory]
    [InlineData(null, "is missing")] // no file
    [InlineData("{ \"appId\": ", "is not JSON")]
    [InlineData("[\"appId\"]", "is missing")]
    [InlineData("{\"attribution\": {}}", "is missing")]
    [InlineData("{\"appId\": [91]}", "is not a string")]
    [InlineData("{\"appId\": null}", "is not a string")]
    public void ABadFileOrMemberReadsAsEmptyWithALogLine(string? content, string fault)
    {
        if (content != null) Write(content);
        Assert.Equal("", ServiceSettings.AppId);
        Assert.Contains(_errors, e => e.StartsWith("ServiceSettings: ", StringComparison.Ordinal) && e.Contains(fault, StringComparison.Ordinal));
    }

    /// <summary>
    /// Both texts are well-formed apart from an escape for half a surrogate pair, which cannot
    /// become a string. In the second row the bad part is another key and appId is a good "2", yet
    /// "1" is read, so the whole file is dropped, not just one member.
    /// </summary>
    [Theory]
    [InlineData("""{"appId": "\ud800"}""")]
    [InlineData("""{"\udc00": "2", "appId": "2"}""")]
    public void ADataFolderFileWithALoneSurrogateIsSkippedNamingIt(string content)
    {
        Write("""{"appId": "1"}""");
        var local = Path.Combine(_root, "data", ServiceSettings.DataFileName);
        Directory.CreateDirectory(Path.GetDirectoryName(local)!);
        File.WriteAllText(local, content);
        Assert.Equal("1", ServiceSettings.AppId);
        Assert.Single(_errors, e => e.Contains(local + " is not JSON", StringComparison.Ordinal));
    }

    /// <summary>
    /// Traces one key per layer: appId goes from "1" to 2 in the data folder, network from auto
    /// through offline to online in the environment, and advertOutcome from completed to instant by
    /// override. The number 2 is accepted and read as "2". A nested key joins its names with
    /// underscores in the environment variable.
    /// </summary>
    [Fact]
    public void EachLayerOverridesTheOneBeforeAndOnlyKnownKeysCount()
    {
        Write("""{"appId": "1", "network": "auto", "advertOutcome": "completed", "attribution": {"launch_nextday": "a"}}""");
        Directory.CreateDirectory(Path.Combine(_root, "data"));
        File.WriteAllText(Path.Combine(_root, "data", ServiceSettings.DataFileName), """{"appId": 2, "network": "offline", "extra": "x"}""");
        _environment["ZEMTARO_NETWORK"] = "online";
        _environment["ZEMTARO_ATTRIBUTION_LAUNCH_NEXTDAY"] = "b";
        Assert.True(ServiceSettings.Override("advertOutcome", "instant", out _));
        Assert.False(ServiceSettings.Override("nothing", "1", out var error));
        Assert.Contains("nothing", error);
        Assert.Equal(("2", NetworkOverride.online, AdvertOutcome.instant, "b"),
            (ServiceSettings.AppId, ServiceSettings.Network, ServiceSettings.AdvertOutcome, AdjustConst.launch_nextday));
        Assert.Single(_errors, e => e.Contains("\"extra\", which is no setting"));
    }

    /// <summary>
    /// An empty text means no server and logs nothing. Plain http is accepted for the IPv4 and IPv6
    /// loopback addresses only, and an address with a query is refused even over https. Accepted
    /// addresses gain a trailing slash from Uri.
    /// </summary>
    [Theory]
    [InlineData("", null, false)]
    [InlineData("https://config.example", "https://config.example/", false)]
    [InlineData("http://127.0.0.1:8080", "http://127.0.0.1:8080/", false)]
    [InlineData("http://[::1]:81", "http://[::1]:81/", false)]
    [InlineData("http://config.example", null, true)] // plain http leaves this machine
    [InlineData("config.example", null, true)]
    [InlineData("ftp://127.0.0.1", null, true)]
    [InlineData("https://config.example/?appid=1", null, true)]
    public void AServerAddressIsAbsoluteAndSecureUnlessLoopback(string text, string? address, bool logged)
    {
        Write($$"""{"configServer": "{{text}}"}""");
        Assert.Equal(address, ServiceSettings.ConfigServer?.ToString());
        // The second read must not log the same fault again, so the count below stays at one.
        _ = ServiceSettings.ConfigServer;
        Assert.Equal(logged ? 1 : 0, _errors.Count);
    }

    [Theory]
    [InlineData("httpTimeoutSeconds", "0", "00:00:10")]
    [InlineData("httpTimeoutSeconds", "2.5", "00:00:02.5000000")]
    [InlineData("advertReady", "yes", "True")]
    [InlineData("storeAnswer", "1", "decline")]
    [InlineData("storeAnswer", "approve", "approve")]
    public void TypedValuesFallBackWithOneLogLine(string key, string value, string read)
    {
        Write("""{"httpTimeoutSeconds": 10, "advertReady": true, "storeAnswer": "decline"}""");
        // The result is ignored because the test judges by what is read afterwards: a bad value
        // such as "0" seconds leaves the 10 seconds from the file.
        ServiceSettings.Override(key, value, out _);
        string Read() => key switch
        {
            "httpTimeoutSeconds" => ServiceSettings.HttpTimeout.ToString(),
            "advertReady" => ServiceSettings.AdvertReady.ToString(),
            _ => ServiceSettings.StoreAnswer.ToString(),
        };
        Assert.Equal(read, Read());
        Assert.Equal(read, Read());
        // No line is expected for the two good values. "approve" equals its read text, but "2.5"
        // reads back as a time span, so it needs its own condition.
        Assert.Equal(value == read || key == "httpTimeoutSeconds" && value == "2.5" ? 0 : 1, _errors.Count);
    }

    private void Write(string content) => File.WriteAllText(Path.Combine(_root, ServiceSettings.ContentPath), content);
}
