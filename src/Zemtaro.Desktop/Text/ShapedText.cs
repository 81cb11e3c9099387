namespace Zemtaro.Desktop.Text;

/// <summary>One positioned glyph, in the font units of its face (y up).</summary>
internal struct ShapedGlyph
{
    public FontFace Face;
    public int Glyph;

    /// <summary>A codepoint the face maps to <see cref="Glyph"/>, so raylib can draw it; -1 when the glyph has none.</summary>
    public int Codepoint;

    public int Advance;
    public int OffsetX;
    public int OffsetY;
}

/// <summary>A text shaped once for a chain: its glyphs line by line. Size-independent, so one entry serves every size.</summary>
internal sealed class ShapedText(string text, ShapedGlyph[] glyphs, int[] lineEnds)
{
    /// <summary>The normalised text that was shaped.</summary>
    public string Text { get; } = text;

    public int LineCount => lineEnds.Length;

    public ShapedGlyph[] Glyphs => glyphs;

    public ReadOnlySpan<ShapedGlyph> Line(int index)
    {
        var start = index == 0 ? 0 : lineEnds[index - 1];
        return glyphs.AsSpan(start, lineEnds[index] - start);
    }
}
