namespace Zemtaro.Game.Map;

/// <summary>
/// The cells a reader of the grid has not seen change yet, each once, by index (x * maxY + y). The
/// grid adds every cell its write-backs change to each watching set; the reader takes them and clears
/// the set when it has dealt with them, so its work grows with the changes, not with the map.
/// </summary>
public sealed class CellChanges : IndexSet;
