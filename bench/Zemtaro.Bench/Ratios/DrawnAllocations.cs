namespace Zemtaro.Bench.Ratios;

/// <summary>
/// Steps and drawn frames past the first minute that allocated, in a real window (run under xvfb-run): the
/// plain menu's step over its background round, and the in-round frame with its interface, the local head
/// kept alive. Counted in bytes on the main thread, which steps and draws; goal none.
/// </summary>
internal static class DrawnAllocations
{
    private const int Minute = 3600;

    public static void Run(int frames)
    {
        var menu = new MenuFrameBench { Settings = false };
        menu.Open();
        Count("menu step", frames, menu.MenuStep);
        Count("menu frame, drawn", frames, menu.MenuFrame);
        menu.Close();

        var round = new HudFrameBench { Interface = true };
        round.Open();
        Count("in-round frame with interface, drawn", frames, round.InRoundFrame);
        round.Close();
    }

    /// <summary>A minute of the step first, then the counted ones.</summary>
    private static void Count(string name, int frames, Action step)
    {
        for (var i = 0; i < Minute; i++) step();
        var (allocating, total, largest) = (0, 0L, 0L);
        for (var i = 0; i < frames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes == 0) continue;
            allocating++;
            total += bytes;
            largest = Math.Max(largest, bytes);
        }
        Console.WriteLine($"{name,-40} {allocating} of {frames} allocated, {total} B in all, the largest {largest} B");
    }
}
