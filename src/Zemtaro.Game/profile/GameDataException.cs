namespace Zemtaro.Game.Profile;

/// <summary>The shipped configuration is broken; the message names every table, row and column at fault.</summary>
public sealed class GameDataException(IReadOnlyList<string> problems)
    : Exception("The configuration asset \"GameData\" is broken:" + Environment.NewLine + string.Join(Environment.NewLine, problems))
{
    public IReadOnlyList<string> Problems { get; } = problems;
}
