using Zemtaro.Engine;
using Zemtaro.Engine.Storage;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Services;

/// <summary>
/// A child process that plays steps in a loop: each step adds a trail step and an analytics event, and
/// only after the step has ended is its number written to stdout. Run until killed.
/// </summary>
public static class TrailChild
{
    public const string Verb = "trail-child";

    /// <summary>
    /// The trail code of step <paramref name="i"/>: unique for every step and never the launch step's
    /// "aa", so a lost step cannot hide behind another step's code or the launch code.
    /// </summary>
    public static string Code(long i) => "s" + Num.Text(i);

    public static string Event(long i) => "Trail:step:" + Num.Text(i);

    public static int Run(string[] args)
    {
        var folder = args[0];
        var first = long.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture);
        Log.Sink = (_, _) => { };
        using var stores = StoreFile.Open(Path.Combine(folder, GameHost.StoreFileName));
        using var sink = new JsonLinesAnalyticsSink(Path.Combine(folder, JsonLinesAnalyticsSink.FileName));
        GameHost.Stores = stores;
        GameHost.Analytics = sink;
        var scene = new Scene();
        GameScene.Current = scene;
        scene.StepEnded += sink.Flush;
        var trail = scene.Create("FlowAnalytics").AddComponent<FlowAnalytics>();
        scene.Step();
        var output = Console.Out;
        for (var i = first; ; i++)
        {
            trail.AddFlowData(Code(i));
            AnalyticsCtrl.PostEvent("Trail", "step", Num.Text(i));
            scene.Step();
            output.WriteLine(Num.Text(i));
            output.Flush();
            Thread.Sleep(1);
        }
    }
}
