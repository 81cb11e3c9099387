using System.Runtime.CompilerServices;

namespace Zemtaro.Engine.Storage;

internal sealed class IntSaveType : SaveType<int>
{
    public override string Name => "int";
    public override void Write(int value, SaveWriter writer) => writer.WriteInt(value);
    public override int Read(SaveReader reader) => reader.ReadInt();
}

internal sealed class LongSaveType : SaveType<long>
{
    public override string Name => "long";
    public override void Write(long value, SaveWriter writer) => writer.WriteLong(value);
    public override long Read(SaveReader reader) => reader.ReadLong();
}

internal sealed class FloatSaveType : SaveType<float>
{
    public override string Name => "float";
    public override void Write(float value, SaveWriter writer) => writer.WriteFloat(value);
    public override float Read(SaveReader reader) => reader.ReadFloat();
}

internal sealed class DoubleSaveType : SaveType<double>
{
    public override string Name => "double";
    public override void Write(double value, SaveWriter writer) => writer.WriteDouble(value);
    public override double Read(SaveReader reader) => reader.ReadDouble();
}

internal sealed class BoolSaveType : SaveType<bool>
{
    public override string Name => "bool";
    public override void Write(bool value, SaveWriter writer) => writer.WriteBool(value);
    public override bool Read(SaveReader reader) => reader.ReadBool();
}

internal sealed class TextSaveType : SaveType<string>
{
    public override string Name => "text";
    public override void Write(string value, SaveWriter writer) => writer.WriteText(value);
    public override string Read(SaveReader reader) => reader.ReadText() ?? throw new SaveFormatException("null text");
}

internal sealed class DateSaveType : SaveType<DateTime>
{
    public override string Name => "date";
    public override void Write(DateTime value, SaveWriter writer) => writer.WriteDate(value);
    public override DateTime Read(SaveReader reader) => reader.ReadDate();
}

/// <summary>An enumeration is stored as its number, tagged with the enumeration's name.</summary>
internal sealed class EnumSaveType<TEnum> : SaveType<TEnum> where TEnum : struct, Enum
{
    public EnumSaveType()
    {
        if (Unsafe.SizeOf<TEnum>() != sizeof(int))
            throw new NotSupportedException($"{typeof(TEnum).Name}: only int-sized enumerations are stored");
    }

    public override string Name => "enum:" + typeof(TEnum).Name;

    public override void Write(TEnum value, SaveWriter writer) => writer.WriteInt(Unsafe.As<TEnum, int>(ref value));

    public override TEnum Read(SaveReader reader)
    {
        var number = reader.ReadInt();
        return Unsafe.As<int, TEnum>(ref number);
    }
}

internal sealed class ListSaveType<TItem>(SaveType<TItem> item) : SaveType<List<TItem>>
{
    public override string Name { get; } = "list<" + item.Name + ">";

    public override void Write(List<TItem> value, SaveWriter writer)
    {
        writer.WriteCount(value.Count);
        foreach (var element in value) item.Write(element, writer);
    }

    public override List<TItem> Read(SaveReader reader)
    {
        var count = reader.ReadCount();
        var list = new List<TItem>(count);
        for (var i = 0; i < count; i++) list.Add(item.Read(reader));
        return list;
    }
}

internal sealed class ArraySaveType<TItem>(SaveType<TItem> item) : SaveType<TItem[]>
{
    public override string Name { get; } = "array<" + item.Name + ">";

    public override void Write(TItem[] value, SaveWriter writer)
    {
        writer.WriteCount(value.Length);
        foreach (var element in value) item.Write(element, writer);
    }

    public override TItem[] Read(SaveReader reader)
    {
        var array = new TItem[reader.ReadCount()];
        for (var i = 0; i < array.Length; i++) array[i] = item.Read(reader);
        return array;
    }
}

/// <summary>A dictionary keyed by text keeps its entries in their order.</summary>
internal sealed class MapSaveType<TValue>(SaveType<TValue> value) : SaveType<Dictionary<string, TValue>>
{
    public override string Name { get; } = "map<text," + value.Name + ">";

    public override void Write(Dictionary<string, TValue> map, SaveWriter writer)
    {
        writer.WriteCount(map.Count);
        foreach (var (key, element) in map)
        {
            writer.WriteText(key);
            value.Write(element, writer);
        }
    }

    public override Dictionary<string, TValue> Read(SaveReader reader)
    {
        var count = reader.ReadCount();
        var map = new Dictionary<string, TValue>(count);
        for (var i = 0; i < count; i++)
        {
            var key = reader.ReadText() ?? throw new SaveFormatException("null dictionary key");
            if (!map.TryAdd(key, value.Read(reader))) throw new SaveFormatException($"key \"{key}\" twice");
        }
        return map;
    }
}
