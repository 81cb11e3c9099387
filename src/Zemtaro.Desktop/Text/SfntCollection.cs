using System.Buffers.Binary;

namespace Zemtaro.Desktop.Text;

/// <summary>
/// Reads font collections (.ttc). raylib's loader takes only single-face files and silently falls back to its
/// ASCII font when handed a collection, so one face is cut out into a standalone sfnt of its own.
/// </summary>
internal static class SfntCollection
{
    private const uint CollectionTag = 0x74746366; // "ttcf"
    private const int TableRecordSize = 16;
    private const int OffsetTableSize = 12;
    private const uint GlyfTag = 0x676C7966, CffTag = 0x43464620;

    /// <summary>cmap, head, hhea, hmtx, maxp.</summary>
    private static readonly uint[] RequiredTables = [0x636D6170, 0x68656164, 0x68686561, 0x686D7478, 0x6D617870];

    public static bool IsCollection(ReadOnlySpan<byte> data) =>
        data.Length >= 12 && BinaryPrimitives.ReadUInt32BigEndian(data) == CollectionTag;

    /// <summary>The number of faces in a collection; a single-face file counts as one.</summary>
    public static int FaceCount(ReadOnlySpan<byte> data)
    {
        if (!IsCollection(data)) return 1;
        var count = BinaryPrimitives.ReadUInt32BigEndian(data[8..]);
        if (count == 0 || count > 1024 || 12 + count * 4 > (uint)data.Length)
            throw new InvalidDataException($"font collection header claims {count} faces");
        return (int)count;
    }

    /// <summary>Byte offset of face <paramref name="index"/>'s table directory.</summary>
    public static int FaceOffset(ReadOnlySpan<byte> data, int index)
    {
        if (!IsCollection(data)) return 0;
        if ((uint)index >= (uint)FaceCount(data)) throw new ArgumentOutOfRangeException(nameof(index));
        var offset = BinaryPrimitives.ReadUInt32BigEndian(data[(12 + index * 4)..]);
        if (offset > (uint)data.Length - OffsetTableSize) throw new InvalidDataException("face offset past the end of the file");
        return (int)offset;
    }

    /// <summary>Size of the standalone sfnt that <see cref="CopyFace"/> writes.</summary>
    public static int FaceSize(ReadOnlySpan<byte> data, int index)
    {
        var dir = FaceOffset(data, index);
        var tables = TableCount(data, dir);
        long size = OffsetTableSize + tables * TableRecordSize;
        for (var i = 0; i < tables; i++)
            size += Align4(Record(data, dir, i).Length);
        if (size > int.MaxValue) throw new InvalidDataException("face larger than 2 GB");
        return (int)size;
    }

    /// <summary>Writes face <paramref name="index"/> as a standalone sfnt into <paramref name="target"/> (sized by <see cref="FaceSize"/>).</summary>
    public static void CopyFace(ReadOnlySpan<byte> data, int index, Span<byte> target)
    {
        var dir = FaceOffset(data, index);
        var tables = TableCount(data, dir);
        data.Slice(dir, OffsetTableSize).CopyTo(target);
        var at = OffsetTableSize + tables * TableRecordSize;
        for (var i = 0; i < tables; i++)
        {
            var table = Record(data, dir, i);
            var record = target.Slice(OffsetTableSize + i * TableRecordSize, TableRecordSize);
            data.Slice(dir + OffsetTableSize + i * TableRecordSize, 8).CopyTo(record); // tag and checksum stay
            BinaryPrimitives.WriteUInt32BigEndian(record[8..], (uint)at);
            BinaryPrimitives.WriteUInt32BigEndian(record[12..], (uint)table.Length);
            data.Slice(table.Offset, table.Length).CopyTo(target[at..]);
            var padded = Align4(table.Length);
            target.Slice(at + table.Length, padded - table.Length).Clear();
            at += padded;
        }
    }

    /// <summary>
    /// Checks that the face at <paramref name="dir"/> is an sfnt whose tables all lie inside the file and that it has
    /// the tables a rasteriser reads. stb_truetype trusts its input, so nothing reaches it unchecked.
    /// </summary>
    public static void CheckFace(ReadOnlySpan<byte> data, int dir)
    {
        if (data.Length < dir + OffsetTableSize) throw new InvalidDataException("too short for a font");
        var version = BinaryPrimitives.ReadUInt32BigEndian(data[dir..]);
        if (version is not (0x00010000 or 0x4F54544F or 0x74727565)) // 1.0, "OTTO", "true"
            throw new InvalidDataException("not a TrueType/OpenType font");
        var tables = TableCount(data, dir);
        var found = 0;
        for (var i = 0; i < tables; i++)
        {
            Record(data, dir, i);
            var tag = BinaryPrimitives.ReadUInt32BigEndian(data[(dir + OffsetTableSize + i * TableRecordSize)..]);
            var at = Array.IndexOf(RequiredTables, tag);
            if (at >= 0) found |= 1 << at;
            if (tag is GlyfTag or CffTag) found |= 1 << RequiredTables.Length;
        }
        if (found != (1 << (RequiredTables.Length + 1)) - 1) throw new InvalidDataException("font lacks a required table");
    }

    private static int TableCount(ReadOnlySpan<byte> data, int dir)
    {
        int count = BinaryPrimitives.ReadUInt16BigEndian(data[(dir + 4)..]);
        if (dir + OffsetTableSize + (long)count * TableRecordSize > data.Length)
            throw new InvalidDataException("table directory past the end of the file");
        return count;
    }

    private static (int Offset, int Length) Record(ReadOnlySpan<byte> data, int dir, int i)
    {
        var at = data[(dir + OffsetTableSize + i * TableRecordSize)..];
        var offset = BinaryPrimitives.ReadUInt32BigEndian(at[8..]);
        var length = BinaryPrimitives.ReadUInt32BigEndian(at[12..]);
        if (offset > (uint)data.Length || length > (uint)data.Length - offset)
            throw new InvalidDataException("font table past the end of the file");
        return ((int)offset, (int)length);
    }

    private static int Align4(int n) => (n + 3) & ~3;
}
