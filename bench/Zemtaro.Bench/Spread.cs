using System.Globalization;

namespace Zemtaro.Bench;

/// <summary>The median and quartiles of a sample.</summary>
internal readonly record struct Spread(double Q1, double Median, double Q3)
{
    public static Spread Of(IEnumerable<double> sample)
    {
        var sorted = sample.Order().ToArray();
        if (sorted.Length == 0) return new Spread(double.NaN, double.NaN, double.NaN);
        return new Spread(At(sorted, 0.25), At(sorted, 0.5), At(sorted, 0.75));
    }

    // Linear between the two nearest ranks.
    private static double At(double[] sorted, double q)
    {
        var rank = q * (sorted.Length - 1);
        var lo = (int)Math.Floor(rank);
        var hi = Math.Min(lo + 1, sorted.Length - 1);
        return sorted[lo] + (sorted[hi] - sorted[lo]) * (rank - lo);
    }

    public string Text(string format = "0.00") =>
        string.Create(CultureInfo.InvariantCulture, $"{Median.ToString(format, CultureInfo.InvariantCulture)} (quartiles {Q1.ToString(format, CultureInfo.InvariantCulture)}–{Q3.ToString(format, CultureInfo.InvariantCulture)})");

    /// <summary>The machine's load averages over 1, 5 and 15 minutes, as the kernel gives them.</summary>
    public static string Load() =>
        File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "unknown";
}
