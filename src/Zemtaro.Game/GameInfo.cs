namespace Zemtaro.Game;

/// <summary>Names that identify the game to the host.</summary>
public static class GameInfo
{
    public const string Title = "Zemtaro";
}
