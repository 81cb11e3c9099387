/*
 * Turns plain values, texts, enumerations, lists, arrays and text-keyed dictionaries into bytes
 * and back. SaveTypeRegistry builds these serializers; SaveStore calls Write to fill its buffer,
 * and calls Read once the stored type name equals Name. The containers hold the serializer of
 * their element and pass each element to it, so both the byte layout and the names nest. The bytes
 * carry no field marks, so Read must consume exactly what Write produced, in the same order.
 */
using System.Runtime.CompilerServices;

namespace Zemtaro.Engine.Storage;

/// <summary>A fixed-size value written by one writer call and read by one reader call.</summary>
internal sealed class PlainSaveType<T>(string name, Action<SaveWriter, T> write, Func<SaveReader, T> read) : SaveType<T>
{
    public override string Name => name;
    public override void Write(T value, SaveWriter writer) => write(writer, value);
    public override T Read(SaveReader reader) => read(reader);
}

/// <summary>
/// WriteText can record a null as length -1, but Read turns that marker into a SaveFormatException,
/// so a text read back through this type is never null.
/// </summary>
internal sealed class TextSaveType : SaveType<string>
{
    public override string Name => "text";
    public override void Write(string value, SaveWriter writer) => writer.WriteText(value);
    public override string Read(SaveReader reader) => reader.ReadText() ?? throw new SaveFormatException("null text");
}

/// <summary>An enumeration is stored as its number, tagged with the enumeration's name.</summary>
internal sealed class EnumSaveType<TEnum> : SaveType<TEnum> where TEnum : struct, Enum
{
    public EnumSaveType()
    {
        // Write and Read reinterpret the enum's memory as an int, so one backed by byte or long is
        // refused here, before either could touch a wrong number of bytes.
        if (Unsafe.SizeOf<TEnum>() != sizeof(int))
            throw new NotSupportedException($"{typeof(TEnum).Name}: only int-sized enumerations are stored");
    }

    /// <summary>
    /// The short name carries no namespace: an enum Mode is stored as "enum:Mode", and after a
    /// rename the values already saved read as absent.
    /// </summary>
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
        // The count comes first and fixes the length; an empty array is just four zero bytes and
        // reads back empty, not null.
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
        // The comparer is not stored: the map read back matches keys ordinally, whatever comparer
        // the saved one used.
        var map = new Dictionary<string, TValue>(count);
        for (var i = 0; i < count; i++)
        {
            var key = reader.ReadText() ?? throw new SaveFormatException("null dictionary key");
            // Write cannot produce a repeated key, so one means damage and fails the whole value
            // instead of overwriting the earlier entry.
            if (!map.TryAdd(key, value.Read(reader))) throw new SaveFormatException($"key \"{key}\" twice");
        }
        return map;
    }
}
