using BenchmarkDotNet.Running;
using Zemtaro.Bench.Ratios;

namespace Zemtaro.Bench;

public static class Program
{
    /// <summary>
    /// BenchmarkDotNet's switcher; "ratios capture" and "ratios sort" take side-by-side ratios instead, and
    /// "ratios NAME [rounds]" the cases that are compared in interleaved blocks of one process: steps (30, 60
    /// and 120 heads), soak (ten Props minutes against plain fills), first-minute (a fresh process's first
    /// minute against a steady one, and its start-up), allocations (steps and drawn frames past the first minute
    /// that allocate, in a window).
    /// </summary>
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
            case ["ratios", "first-minute-child"]:
                FirstMinute.Child();
                break;
            case ["ratios", var name, ..]:
                var rounds = args.Length > 2 ? int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture) : 5;
                switch (name)
                {
                    case "steps": HeadlessSteps.Run(rounds); break;
                    case "soak": PropsSoak.Run(rounds); break;
                    case "first-minute": FirstMinute.Run(rounds, args.ElementAtOrDefault(3)); break;
                    case "allocations": DrawnAllocations.Run(args.Length > 2 ? rounds : 1800); break;
                    default: Console.Error.WriteLine("ratios: capture, sort, steps, soak, first-minute or allocations [rounds] [variant]"); break;
                }
                break;
            default:
                BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
                break;
        }
    }
}
