using Zemtaro.Game.Map;

namespace Zemtaro.Game.Entities;

// The cell record shares its name with its folder's namespace, which would win the look-up here.
using Map = global::Zemtaro.Game.Map.Map;

/// <summary>A player's id with its land and trail cells by position; nothing in the game makes or reads it yet.</summary>
public sealed class PlayerData
{
    public int ID;
    public Dictionary<Vector2, Map> captureDic = null!;
    public Dictionary<Vector2, Map> signDic = null!;
}
