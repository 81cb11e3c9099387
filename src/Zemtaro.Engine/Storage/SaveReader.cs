using System.Buffers.Binary;
using System.Text;

namespace Zemtaro.Engine.Storage;

/// <summary>
/// Reads one stored value back in the order it was written. Every read checks what is left, so a
/// damaged or foreign value ends in <see cref="SaveFormatException"/> and never in garbage.
/// </summary>
public sealed class SaveReader
{
    private static readonly UTF8Encoding StrictUtf8 = new(false, true);
    private readonly byte[] _data;
    private int _position;

    internal SaveReader(byte[] data) => _data = data;

    internal bool AtEnd => _position == _data.Length;

    public int ReadInt() => BinaryPrimitives.ReadInt32LittleEndian(Take(4));

    public long ReadLong() => BinaryPrimitives.ReadInt64LittleEndian(Take(8));

    public float ReadFloat() => BinaryPrimitives.ReadSingleLittleEndian(Take(4));

    public double ReadDouble() => BinaryPrimitives.ReadDoubleLittleEndian(Take(8));

    public bool ReadBool() => Take(1)[0] switch
    {
        0 => false,
        1 => true,
        var b => throw new SaveFormatException($"byte {b} is not a bool"),
    };

    public DateTime ReadDate()
    {
        var ticks = ReadLong();
        var kind = Take(1)[0];
        if (ticks < DateTime.MinValue.Ticks || ticks > DateTime.MaxValue.Ticks || kind > (byte)DateTimeKind.Local)
            throw new SaveFormatException("not a date");
        return new DateTime(ticks, (DateTimeKind)kind);
    }

    public string? ReadText()
    {
        var count = ReadInt();
        if (count == -1) return null;
        if (count < 0) throw new SaveFormatException($"text length {count}");
        try
        {
            return StrictUtf8.GetString(Take(count));
        }
        catch (DecoderFallbackException)
        {
            throw new SaveFormatException("text is not UTF-8");
        }
    }

    /// <summary>
    /// The element count of a list or dictionary. Each element takes at least one byte, so a count
    /// larger than what is left is damage, caught before anything is allocated for it.
    /// </summary>
    public int ReadCount()
    {
        var count = ReadInt();
        if (count < 0 || count > _data.Length - _position)
            throw new SaveFormatException($"element count {count}");
        return count;
    }

    private ReadOnlySpan<byte> Take(int count)
    {
        if (count > _data.Length - _position)
            throw new SaveFormatException("value ends early");
        var span = _data.AsSpan(_position, count);
        _position += count;
        return span;
    }
}
