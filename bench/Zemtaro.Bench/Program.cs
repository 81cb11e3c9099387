using BenchmarkDotNet.Running;

namespace Zemtaro.Bench;

public static class Program
{
    /// <summary>BenchmarkDotNet's switcher; "ratios capture" and "ratios sort" take side-by-side ratios instead.</summary>
    public static void Main(string[] args)
    {
        switch (args)
        {
            case ["ratios", "capture"]:
                CaptureFrameRatios.Run();
                break;
            case ["ratios", "sort"]:
                DrawListSortBench.Ratios();
                break;
            default:
                BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
                break;
        }
    }
}
