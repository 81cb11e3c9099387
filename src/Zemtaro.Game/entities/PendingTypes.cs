// Stand-ins for the grid's and the bot brain's types, which are being built; each goes when the real one lands.
namespace Zemtaro.Game;

/// <summary>Stand-in for the grid's cell record.</summary>
public struct Map
{
    public int mapID;
}

/// <summary>Stand-in for the bot brain's action.</summary>
public enum AIActionType
{
    none = 0,
}

/// <summary>Stand-in for the bot's turning sense.</summary>
public enum AIRandomAngleType
{
    none = 0,
}
