/*
 * Builds the atlas texture and the JSON that locates each sprite in it. Build gathers the pieces,
 * rejects duplicate names, lets Pack choose the places and the height, then draws each piece and
 * copies it into one RGBA buffer. Rects writes those same places, so picture and JSON agree.
 * Program rewrites a file only when its bytes change, so the order of pieces and output has to
 * stay repeatable.
 */
using System.Text;
using System.Text.Json;
using Zemtaro.UiArt.Raster;
using Zemtaro.UiArt.Sheets;

namespace Zemtaro.UiArt;

/// <summary>The interface atlas: every sheet's pieces drawn, packed into one texture, with its rects file.</summary>
internal static class AtlasBuilder
{
    public const string TextureFile = "atlas.png";
    public const string RectsFile = "atlas.json";
    /// <summary>
    /// With padding on both sides, a shelf holds a piece up to 1020 pixels wide.
    /// </summary>
    private const int Width = 1024;
    private const int Padding = 2;

    public static IReadOnlyList<ArtPiece> Pieces() =>
    [
        .. Panels.Pieces(), .. Buttons.Pieces(), .. Icons.Pieces(), .. Crowns.Pieces(),
        .. Flags.Pieces(), .. Board.Pieces(), .. RoundPieces.Pieces(), .. EndRound.Pieces(),
        .. Economy.Pieces(),
    ];

    /// <summary>The PNG bytes and the rects file's bytes.</summary>
    public static (byte[] Png, byte[] Rects) Build()
    {
        var pieces = Pieces();
        var names = new HashSet<string>(StringComparer.Ordinal);
        // Names are compared ordinally, so case counts. Unique names also leave no ties in the two
        // sorts in Pack.
        foreach (var p in pieces)
            if (!names.Add(p.Name)) throw new InvalidOperationException("Two sprites are named " + p.Name);
        var (places, height) = Pack(pieces);
        var rgba = new byte[Width * height * 4];
        foreach (var (piece, x, y) in places)
        {
            // A canvas of the piece's own size lets it draw from (0, 0) and keeps its pixels off
            // its neighbours.
            var canvas = new Canvas(piece.Width, piece.Height);
            piece.Draw(canvas);
            canvas.CopyTo(rgba, Width, x, y);
        }
        return (Png.Encode(rgba, Width, height), Rects(places, height));
    }

    /// <summary>Shelf packing, tallest first, then by name: the same pieces always land in the same places.</summary>
    private static (List<(ArtPiece Piece, int X, int Y)> Places, int Height) Pack(IReadOnlyList<ArtPiece> pieces)
    {
        var order = pieces.OrderByDescending(p => p.Height).ThenBy(p => p.Name, StringComparer.Ordinal).ToList();
        var places = new List<(ArtPiece, int, int)>();
        int x = Padding, y = Padding, shelf = 0;
        foreach (var p in order)
        {
            // Starts a new shelf when the piece and its right padding would pass the edge: after a
            // 500 wide piece x is 504, and a 520 wide one would need 1026.
            if (x + p.Width + Padding > Width)
            {
                x = Padding;
                y += shelf + Padding;
                shelf = 0;
            }
            places.Add((p, x, y));
            x += p.Width + Padding;
            // Sorting by height makes a shelf's first piece its tallest, so this sets the step
            // down to the next shelf.
            shelf = Math.Max(shelf, p.Height);
        }
        var used = y + shelf + Padding;
        // Doubles from 64 until everything fits: 300 used rows give 512, exactly 256 give 256.
        var height = 64;
        while (height < used) height *= 2;
        // Puts the list in name order, so the JSON order does not depend on where pieces landed.
        places.Sort((a, b) => string.CompareOrdinal(a.Item1.Name, b.Item1.Name));
        return (places, height);
    }

    private static byte[] Rects(List<(ArtPiece Piece, int X, int Y)> places, int height)
    {
        using var stream = new MemoryStream();
        // The writer is disposed at the end of this block, which flushes it before the newline is
        // added and the stream is read.
        using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteString("texture", TextureFile);
            w.WriteNumber("width", Width);
            w.WriteNumber("height", height);
            w.WriteStartArray("sprites");
            foreach (var (p, x, y) in places)
            {
                w.WriteStartObject();
                w.WriteString("name", p.Name);
                w.WriteNumber("x", x);
                w.WriteNumber("y", y);
                w.WriteNumber("w", p.Width);
                w.WriteNumber("h", p.Height);
                // A piece without borders gets no "border" entry; otherwise the order is left,
                // top, right, bottom.
                if (!p.Border.IsEmpty)
                {
                    w.WriteStartArray("border");
                    w.WriteNumberValue(p.Border.Left);
                    w.WriteNumberValue(p.Border.Top);
                    w.WriteNumberValue(p.Border.Right);
                    w.WriteNumberValue(p.Border.Bottom);
                    w.WriteEndArray();
                }
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteEndObject();
        }
        stream.WriteByte((byte)'\n');
        return stream.ToArray();
    }
}
