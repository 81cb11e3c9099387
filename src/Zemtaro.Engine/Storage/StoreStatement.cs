using Microsoft.Data.Sqlite;

namespace Zemtaro.Engine.Storage;

/// <summary>
/// One prepared statement of a store, kept for the store's life so a set costs no parsing.
/// Keys and values only ever travel as parameters, never inside the SQL text.
/// </summary>
internal sealed class StoreStatement
{
    private readonly SqliteCommand _command;
    private readonly SqliteParameter[] _parameters;

    public StoreStatement(SqliteConnection connection, string sql, params string[] parameterNames)
    {
        _command = connection.CreateCommand();
        _command.CommandText = sql;
        _parameters = new SqliteParameter[parameterNames.Length];
        for (var i = 0; i < parameterNames.Length; i++)
            _parameters[i] = _command.Parameters.Add(parameterNames[i], SqliteType.Text);
    }

    public SqliteCommand Bind(object? first = null, object? second = null, object? third = null)
    {
        Set(0, first);
        Set(1, second);
        Set(2, third);
        return _command;
    }

    private void Set(int index, object? value)
    {
        if (index >= _parameters.Length) return;
        var parameter = _parameters[index];
        parameter.SqliteType = value switch
        {
            byte[] => SqliteType.Blob,
            int or long => SqliteType.Integer,
            _ => SqliteType.Text,
        };
        parameter.Value = value ?? DBNull.Value;
    }
}
