using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Views;

/// <summary>The country flags: one per country index the country table uses, 0 up to its largest.</summary>
public static class CountryFlags
{
    private static int _count = -1;

    public static int Count => _count >= 0 ? _count : _count = Largest() + 1;

    internal static void Forget() => _count = -1;

    private static int Largest()
    {
        var largest = 0;
        foreach (var row in MyinfoData.gameData._CountryConfigure)
            for (var c = 0; row.Cell(c) is { } cell; c++)
                if (Num.TryInt(cell, out var v) && v > largest) largest = v;
        return largest;
    }
}
