/*
 * Turns a raw RGBA buffer into a complete PNG in memory. Encode writes the fixed signature, then
 * passes the header, the compressed pixels and the empty end marker through Chunk, which frames
 * each with its length, type and checksum. Compress filters and deflates the rows, and Crc works
 * from a table built once when the class is initialised.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Zemtaro.UiArt.Raster;

/// <summary>Encodes RGBA bytes as a PNG: one IHDR, one IDAT, no dates or text chunks, so equal pixels give equal files.</summary>
internal static class Png
{
    private static readonly uint[] CrcTable = MakeCrcTable();

    public static byte[] Encode(byte[] rgba, int width, int height)
    {
        using var output = new MemoryStream();
        output.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        // Bytes 10 to 12 stay zero: deflate compression, adaptive filtering, no interlace.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA
        Chunk(output, "IHDR", header);
        Chunk(output, "IDAT", Compress(rgba, width, height));
        Chunk(output, "IEND", []);
        return output.ToArray();
    }

    private static byte[] Compress(byte[] rgba, int width, int height)
    {
        var stride = width * 4;
        using var packed = new MemoryStream();
        // The inner block ends the zlib stream before packed is read, because disposing it writes
        // the last block and checksum.
        using (var z = new ZLibStream(packed, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            var row = new byte[stride + 1];
            for (var y = 0; y < height; y++)
            {
                // Filter "sub": each byte minus the same channel of the pixel to its left.
                row[0] = 1;
                // The cast wraps modulo 256, which the decoder undoes by adding: left 250 and
                // current 4 store 10.
                for (var i = 0; i < stride; i++)
                    row[i + 1] = (byte)(rgba[y * stride + i] - (i >= 4 ? rgba[y * stride + i - 4] : 0));
                z.Write(row);
            }
        }
        return packed.ToArray();
    }

    private static void Chunk(Stream output, string type, byte[] data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        output.Write(word);
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        output.Write(typeBytes);
        output.Write(data);
        // The checksum covers type and data but not the length, so one running value passes
        // through both calls and is inverted once at the end.
        var crc = Crc(Crc(0xFFFFFFFF, typeBytes), data) ^ 0xFFFFFFFF;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        output.Write(word);
    }

    private static uint Crc(uint crc, byte[] data)
    {
        foreach (var b in data) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    private static uint[] MakeCrcTable()
    {
        var t = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
            t[n] = c;
        }
        return t;
    }
}
