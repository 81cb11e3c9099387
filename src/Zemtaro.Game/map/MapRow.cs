namespace Zemtaro.Game.Map;

/// <summary>The numbers of a map's configuration row that the grid is built from.</summary>
public readonly record struct MapRow(string id, int bgLength, int bgWidth, int length);
