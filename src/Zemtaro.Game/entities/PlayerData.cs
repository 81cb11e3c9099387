using System.Numerics;

namespace Zemtaro.Game;

/// <summary>A player's id with its land and trail cells by position; nothing in the game makes or reads it yet.</summary>
public sealed class PlayerData
{
    public int ID;
    public Dictionary<Vector2, Map> captureDic = null!;
    public Dictionary<Vector2, Map> signDic = null!;
}
