namespace Zemtaro.Bench;

/// <summary>
/// A large capture against quiet frames, side by side in one window (see <see cref="MapFrameRig"/>): in
/// each round, a block of quiet frames and a block that starts with a frame in which 4,000 cells change
/// at once, followed by as many quiet frames as the cache needs to take the capture in; the blocks
/// alternate which goes first. Per round: the capture frame ÷ the median quiet frame, the dearest frame
/// after it ÷ the median quiet frame (against the dearest quiet frame ÷ the median, what the machine's
/// jitter alone gives), and the whole block ÷ the quiet block.
/// </summary>
internal static class CaptureFrameRatios
{
    public const int Rounds = 40, After = 40, WarmUp = 3;

    public static void Run()
    {
        using var rig = new MapFrameRig();
        var (capture, worstAfter, worstQuiet, block, quietMs, captureMs) = (new List<double>(), new List<double>(), new List<double>(), new List<double>(), new List<double>(), new List<double>());
        for (var round = -WarmUp; round < Rounds; round++)
        {
            double[] quiet, captured;
            if (round % 2 == 0) (quiet, captured) = (Quiet(rig), Captured(rig));
            else (captured, quiet) = (Captured(rig), Quiet(rig));
            if (round < 0) continue;
            var q = Spread.Of(quiet).Median;
            capture.Add(captured[0] / q);
            worstAfter.Add(captured.Skip(1).Max() / q);
            worstQuiet.Add(quiet.Max() / q);
            block.Add(captured.Sum() / quiet.Sum());
            quietMs.Add(q);
            captureMs.Add(captured[0]);
        }
        Console.WriteLine($"4,000 cells at once, {Rounds} rounds, {After} frames after each capture; load {Spread.Load()}");
        Console.WriteLine($"  capture frame ÷ quiet frame:         {Spread.Of(capture).Text()}");
        Console.WriteLine($"  dearest frame after ÷ quiet frame:   {Spread.Of(worstAfter).Text()}");
        Console.WriteLine($"  dearest quiet frame ÷ quiet frame:   {Spread.Of(worstQuiet).Text()}");
        Console.WriteLine($"  capture block ÷ quiet block:         {Spread.Of(block).Text("0.000")}");
        Console.WriteLine($"  ms: quiet frame {Spread.Of(quietMs).Text()}, capture frame {Spread.Of(captureMs).Text()}");
    }

    private static double[] Quiet(MapFrameRig rig)
    {
        var ms = new double[After + 1];
        for (var i = 0; i < ms.Length; i++) ms[i] = Interleaved.Time(rig.Quiet);
        return ms;
    }

    private static double[] Captured(MapFrameRig rig)
    {
        var ms = new double[After + 1];
        ms[0] = Interleaved.Time(() => rig.Changed(rig.Many));
        for (var i = 1; i < ms.Length; i++) ms[i] = Interleaved.Time(rig.Quiet);
        return ms;
    }
}
