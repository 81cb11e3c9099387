namespace Zemtaro.Game.Profile;

/// <summary>What a cell must hold for its readers; checked when the asset loads.</summary>
public enum CellKind
{
    Text,
    Integer,
    Decimal,

    /// <summary>A decimal above 0: the cell divides what it multiplied.</summary>
    Positive,
    Boolean,
    List,
}

public readonly record struct ColumnSchema(string Name, CellKind Kind);

/// <summary>One table of the configuration asset: its row class name, its columns in order and how rows are made.</summary>
internal abstract class TableSchema(string name, bool needsRow, ColumnSchema[] columns)
{
    public string Name { get; } = name;

    /// <summary>A lookup reads the first, a clamped or an indexed row, so the table may not be empty.</summary>
    public bool NeedsRow { get; } = needsRow;

    public ColumnSchema[] Columns { get; } = columns;

    /// <summary>Stores rows built from checked cells (a string per text cell, a list per list cell) in the asset.</summary>
    public abstract void Fill(VrellGameData data, List<object[]> rows);
}

internal sealed class TableSchema<T>(string name, bool needsRow, ColumnSchema[] columns,
    Func<object[], T> make, Action<VrellGameData, T[]> store) : TableSchema(name, needsRow, columns)
{
    public override void Fill(VrellGameData data, List<object[]> rows)
    {
        var built = new T[rows.Count];
        for (var i = 0; i < built.Length; i++) built[i] = make(rows[i]);
        store(data, built);
    }
}
