using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Hud;

/// <summary>One head on the ranking board.</summary>
public sealed class PlayersChartInfo
{
    public GameEntity entity = null!;
    public int id;
    public string name = "";
    public int headID, bodyID;
    public float sizePercent;
    public float length, targetLength;
    public bool updateTag;

    // The share's text and the cut name, kept so a redraw makes no new strings.
    internal string? shareText, shortName;
    internal float shareTextOf;
}
