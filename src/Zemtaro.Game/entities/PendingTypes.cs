// Stand-ins for types that other parts of the game are building; each goes when the real one lands.
namespace Zemtaro.Game
{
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

    /// <summary>Stand-in for the engine's drawing material.</summary>
    public sealed class Material
    {
    }

    /// <summary>Stand-in for the engine's mesh.</summary>
    public sealed class Mesh
    {
    }

    /// <summary>Stand-in for the engine's sprite.</summary>
    public sealed class Sprite
    {
    }
}

namespace Zemtaro.Engine
{
    /// <summary>Stand-in for the engine's scene object.</summary>
    public sealed class GameObject
    {
        public string Name { get; set; } = "";
    }
}
