using Zemtaro.Engine.Storage;

namespace Zemtaro.Engine.Tests.Storage;

/// <summary>
/// A child process that sets values in a loop and reports each value on stdout only after its
/// set returned, until it is killed. Values only grow, so a reload must hold, per key, at least
/// the last value reported for it.
/// </summary>
public static class StoreChild
{
    public const string Verb = "store-child";
    public const int Slots = 16;

    public static string NumberKey(long i) => "n" + Num.Text(i % Slots);
    public static string ListKey(long i) => "list" + Num.Text(i % Slots);
    public static string PreferenceKey(long i) => "p" + Num.Text(i % Slots);

    /// <summary>A whole list per set: after a kill it must be all old or all new, never torn.</summary>
    public static List<Cell> ListOf(long i) => Enumerable.Range(0, 40).Select(k => new Cell { X = (int)i, Y = k }).ToList();

    public static int Run(string[] args)
    {
        using var file = StoreFile.Open(args[0]);
        file.Save.Register(new CellSaveType());
        var output = Console.Out;
        for (var i = long.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture); ; i++)
        {
            file.Save.Set(NumberKey(i), i);
            file.Save.Set(ListKey(i), ListOf(i));
            file.Preferences.SetInt(PreferenceKey(i), (int)i);
            output.WriteLine(Num.Text(i));
            output.Flush();
        }
    }
}

public sealed class Cell
{
    public int X;
    public int Y;
}

public sealed class CellSaveType : RecordSaveType<Cell>
{
    public override void Write(Cell value, SaveWriter writer)
    {
        writer.WriteInt(value.X);
        writer.WriteInt(value.Y);
    }

    public override void Read(SaveReader reader, Cell record)
    {
        record.X = reader.ReadInt();
        record.Y = reader.ReadInt();
    }
}
