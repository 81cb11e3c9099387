using Zemtaro.Game.Tests.Services;

namespace Zemtaro.Game.Tests;

/// <summary>
/// The test runner never calls this; tests start the assembly again with <c>dotnet</c> to get a
/// real child process they can kill.
/// </summary>
public static class Program
{
    public static int Main(string[] args) => args.Length == 0 ? 0 : args[0] switch
    {
        TrailChild.Verb => TrailChild.Run(args[1..]),
        Economy.MoneyScript.Verb => Economy.MoneyScript.Run(args[1..]),
        _ => 0,
    };
}
