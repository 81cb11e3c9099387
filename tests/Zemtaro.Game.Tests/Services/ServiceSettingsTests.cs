using Zemtaro.Engine;
using Zemtaro.Game.Tests.Profile;

namespace Zemtaro.Game.Tests.Services;

/// <summary>The deployment settings file, written into a content root of its own.</summary>
[Collection(ConfigCollection.Name)]
public sealed class ServiceSettingsTests : IDisposable
{
    private readonly string _previousRoot = Resources.ContentRoot;
    private readonly Action<string, bool> _previousSink = Log.Sink;
    private readonly string _root = Path.Combine(Path.GetTempPath(), "zemtaro-settings-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> _errors = [];

    public ServiceSettingsTests()
    {
        Directory.CreateDirectory(Path.Combine(_root, "settings"));
        Resources.ContentRoot = _root;
        Log.Sink = (line, error) => { if (error) _errors.Add(line); };
        ServiceSettings.Forget();
    }

    public void Dispose()
    {
        ServiceSettings.Forget();
        Log.Sink = _previousSink;
        Resources.ContentRoot = _previousRoot;
        Directory.Delete(_root, true);
    }

    [Fact]
    public void TheShippedFileHoldsEverySetting()
    {
        Resources.ContentRoot = _previousRoot;
        Assert.NotEmpty(ServiceSettings.AppId);
        Assert.NotEmpty(AdjustConst.play_totaltimes_30);
        Assert.Empty(_errors);
    }

    [Fact]
    public void ASoundFileAnswersItsStrings()
    {
        Write("""{"appId": "7", "attribution": {"launch_nextday": "abc"}}""");
        Assert.Equal(("7", "abc"), (ServiceSettings.AppId, AdjustConst.launch_nextday));
        Assert.Empty(_errors);
    }

    [Theory]
    [InlineData(null, "is missing")] // no file
    [InlineData("{ \"appId\": ", "is not JSON")]
    [InlineData("[\"appId\"]", "is missing")]
    [InlineData("{\"attribution\": {}}", "is missing")]
    [InlineData("{\"appId\": 91}", "is not a string")]
    [InlineData("{\"appId\": null}", "is not a string")]
    public void ABadFileOrMemberReadsAsEmptyWithALogLine(string? content, string fault)
    {
        if (content != null) Write(content);
        Assert.Equal("", ServiceSettings.AppId);
        Assert.Contains(_errors, e => e.StartsWith("ServiceSettings: ", StringComparison.Ordinal) && e.Contains(fault, StringComparison.Ordinal));
    }

    private void Write(string content) => File.WriteAllText(Path.Combine(_root, ServiceSettings.ContentPath), content);
}
