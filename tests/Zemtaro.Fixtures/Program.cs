using Zemtaro.Engine;

namespace Zemtaro.Fixtures;

/// <summary>
/// <c>replay SEED FRAMES EVERY</c>: plays the background round headless from SEED and prints its digest
/// after every EVERY frames, one hexadecimal number a line; a test compares them with its own run.
/// <c>statics</c>: prints the process-wide state as a fresh process has it, one "path=value" line each.
/// <c>rounds WARM TOTAL</c>: plays the whole game's rounds headless and prints, after WARM and after TOTAL
/// rounds, the scene's object count and the managed heap after a full collection, one pair a line.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args is ["statics"])
        {
            foreach (var line in StaticSnapshot.Lines(StaticSnapshot.Take())) Console.WriteLine(line);
            return 0;
        }
        if (args.Length == 3 && args[0] == "rounds" && Num.TryInt(args[1], out var warm) && Num.TryInt(args[2], out var total))
        {
            foreach (var line in RoundsMemory(warm, total)) Console.WriteLine(line);
            return 0;
        }
        if (args.Length != 4 || args[0] != "replay" || !Num.TryInt(args[1], out var seed)
            || !Num.TryInt(args[2], out var frames) || !Num.TryInt(args[3], out var every) || every <= 0)
        {
            Console.Error.WriteLine("usage: Zemtaro.Fixtures replay SEED FRAMES EVERY | statics | rounds WARM TOTAL");
            return 64;
        }
        var round = new HeadlessRound();
        round.Boot(seed, log: static (line, isError) => { if (isError) Console.Error.WriteLine(line); });
        foreach (var d in round.Digests(frames, every)) Console.WriteLine(d.ToString("x16", System.Globalization.CultureInfo.InvariantCulture));
        round.End();
        return 0;
    }

    private static IEnumerable<string> RoundsMemory(int warm, int total)
    {
        var game = new HeadlessGame();
        game.Boot();
        try
        {
            for (var i = 0; i < total; i++)
            {
                if (i == warm) yield return Sample(game);
                game.PlayRound();
            }
            yield return Sample(game);
        }
        finally
        {
            game.End();
        }
    }

    private static string Sample(HeadlessGame game) =>
        Num.Text(game.Scene.Objects.Count) + " " + GC.GetTotalMemory(forceFullCollection: true).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
