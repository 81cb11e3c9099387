using Zemtaro.Game.Round;

namespace Zemtaro.Game.Tests.Architecture;

public class FolderBoundaryTests
{
    private static readonly string[] Rules = ["Entities", "Map", "Profile", "Round"];
    private static readonly string[] Screens = ["Hud", "Menus", "Views"];

    /// <summary>The top folder of a game type, by its namespace; null outside the folders.</summary>
    private static string? Area(Type t)
    {
        const string root = "Zemtaro.Game.";
        var ns = t.Namespace ?? "";
        if (!ns.StartsWith(root, StringComparison.Ordinal)) return null;
        var rest = ns[root.Length..];
        var dot = rest.IndexOf('.');
        return dot < 0 ? rest : rest[..dot];
    }

    /// <summary>The rules run headless and under test without any screen, so nothing in them may reach one.</summary>
    [Fact]
    public void TheRulesUseNoTypeOfTheScreens()
    {
        var game = typeof(GameCtrl).Assembly;
        var crossings = game.GetTypes()
            .Where(t => t.DeclaringType == null && Rules.Contains(Area(t)))
            .SelectMany(t => TypeUses.Of(t).Where(u => u.Assembly == game && Screens.Contains(Area(u)))
                .Select(u => $"{t.FullName} uses {u.FullName}"))
            .Distinct()
            .Order()
            .ToList();
        Assert.True(crossings.Count == 0, "rules that reach the screens:\n" + string.Join("\n", crossings));
    }
}
