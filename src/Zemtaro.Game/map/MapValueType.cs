namespace Zemtaro.Game.Map;

/// <summary>The kind of <see cref="Map.type"/>; nothing sets it, so cells hold none.</summary>
public enum MapValueType
{
    none = 0,
    min = 1,
    max = 2,
    onlyOne = 3,
}
