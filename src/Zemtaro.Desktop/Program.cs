using System.Globalization;

namespace Zemtaro.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Console.WriteLine(Zemtaro.Game.GameInfo.Title);
        return 0;
    }
}
