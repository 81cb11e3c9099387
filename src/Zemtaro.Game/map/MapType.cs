namespace Zemtaro.Game.Map;

/// <summary>What a cell is; cells hold it as a plain integer in <see cref="Map.mapType"/>.</summary>
public enum MapType
{
    /// <summary>Only the null cell.</summary>
    none = 0,
    empty = 1,
    /// <summary>Land of <see cref="Map.captureID"/>.</summary>
    capture = 2,
    /// <summary>Trail of <see cref="Map.signID"/> on a cell that is nobody's land.</summary>
    sign = 3,
    /// <summary>Trail of <see cref="Map.signID"/> laid over land of <see cref="Map.captureID"/>.</summary>
    signAndCapture = 4,
    wall = 5,
    gas = 6,
}
