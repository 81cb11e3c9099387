using System.Buffers.Binary;
using System.Text;

namespace Zemtaro.Engine.Storage;

/// <summary>
/// Writes one stored value field by field into a growable buffer. The format is private to the
/// save store: little-endian fixed-size numbers, length-prefixed UTF-8 texts, count-prefixed lists.
/// </summary>
public sealed class SaveWriter
{
    private byte[] _buffer = new byte[256];
    private int _length;

    internal void Reset() => _length = 0;

    internal ReadOnlySpan<byte> Written => _buffer.AsSpan(0, _length);

    public void WriteInt(int value) => BinaryPrimitives.WriteInt32LittleEndian(Take(4), value);

    public void WriteLong(long value) => BinaryPrimitives.WriteInt64LittleEndian(Take(8), value);

    public void WriteFloat(float value) => BinaryPrimitives.WriteSingleLittleEndian(Take(4), value);

    public void WriteDouble(double value) => BinaryPrimitives.WriteDoubleLittleEndian(Take(8), value);

    public void WriteBool(bool value) => Take(1)[0] = value ? (byte)1 : (byte)0;

    /// <summary>A date keeps its clock value and its kind (local, UTC or unspecified).</summary>
    public void WriteDate(DateTime value)
    {
        WriteLong(value.Ticks);
        Take(1)[0] = (byte)value.Kind;
    }

    /// <summary>A null text is kept apart from an empty one.</summary>
    public void WriteText(string? value)
    {
        if (value == null)
        {
            WriteInt(-1);
            return;
        }
        var count = Encoding.UTF8.GetByteCount(value);
        WriteInt(count);
        Encoding.UTF8.GetBytes(value, Take(count));
    }

    /// <summary>Writes a count before the elements of a list or dictionary.</summary>
    public void WriteCount(int count) => WriteInt(count);

    private Span<byte> Take(int count)
    {
        if (_length + count > _buffer.Length)
            Array.Resize(ref _buffer, Math.Max(_buffer.Length * 2, _length + count));
        var span = _buffer.AsSpan(_length, count);
        _length += count;
        return span;
    }
}
