using System.Numerics;
using Raylib_cs;
using Zemtaro.Desktop.Text;
using Zemtaro.Engine;
using Zemtaro.Engine.Ui;

namespace Zemtaro.Desktop.Backend;

/// <summary>
/// Draws the interface's items: sprites from the atlas (stretched, nine-sliced or filled), boxed texts through
/// the shaped fonts, each under its clip rectangle. Nine-slice and filled sprites are drawn upright.
/// </summary>
internal sealed class UiPainter(SpriteCache sprites, TextRenderer text)
{
    private PixelRect _clip;

    /// <summary>Sets the scissor for the next item; call <see cref="EndClip"/> after the last one.</summary>
    public void Clip(PixelRect clip)
    {
        if (clip == _clip) return;
        if (!_clip.IsEmpty) Raylib.EndScissorMode();
        _clip = clip;
        if (clip.IsEmpty) return;
        var x = (int)MathF.Floor(clip.X);
        var y = (int)MathF.Floor(clip.Y);
        Raylib.BeginScissorMode(x, y, Math.Max(0, (int)MathF.Ceiling(clip.X + clip.Width) - x), Math.Max(0, (int)MathF.Ceiling(clip.Y + clip.Height) - y));
    }

    public void EndClip() => Clip(default);

    /// <summary>A sprite item (or a quad when it has no sprite) with its slice or fill.</summary>
    public void Sprite(in DrawItem item)
    {
        var colour = item.Colour.ToRaylib();
        SpriteRegion region = default;
        var hasTexture = item.Name != null && sprites.TryGet(item.Name, out region);
        var tex = region.Texture;
        var src = region.Source;
        if (!hasTexture)
        {
            tex = new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1 };
            src = new Rectangle(0, 0, 1, 1);
        }
        var size = item.Size * item.Scale;
        var dest = new Rectangle(item.Position - size * 0.5f, size);
        if (item.Fill != FillMethod.None) Filled(tex, src, dest, item, colour);
        else if (hasTexture && item.Slice != Vector4.Zero) Sliced(tex, src, dest, item.Slice, item.SliceScale, colour);
        else if (hasTexture) Raylib.DrawTexturePro(tex, src, new Rectangle(item.Position, size), size / 2, -item.Rotation, colour);
        else Raylib.DrawRectanglePro(new Rectangle(item.Position, size), size / 2, -item.Rotation, colour);
    }

    public void TextBox(in DrawItem item)
    {
        if (string.IsNullOrEmpty(item.Name)) return;
        var pivot = new Vector2(
            item.Align switch { TextAlign.Centre => 0.5f, TextAlign.Right => 1f, _ => 0f },
            item.VerticalAlign switch { VerticalAlign.Middle => 0.5f, VerticalAlign.Bottom => 1f, _ => 0f });
        text.Draw(item.Name, item.Language, item.Position + item.Size * pivot, item.Em, item.Colour.ToRaylib(), pivot);
    }

    private static void Sliced(Texture2D tex, Rectangle src, Rectangle dest, Vector4 border, float scale, Color colour)
    {
        // Borders in screen pixels, shrunk together when the rect is smaller than both borders.
        float l = border.X * scale, t = border.Y * scale, r = border.Z * scale, b = border.W * scale;
        if (l + r > dest.Width && l + r > 0) { var k = dest.Width / (l + r); l *= k; r *= k; }
        if (t + b > dest.Height && t + b > 0) { var k = dest.Height / (t + b); t *= k; b *= k; }
        ReadOnlySpan<float> sx = [src.X, src.X + border.X, src.X + src.Width - border.Z, src.X + src.Width];
        ReadOnlySpan<float> sy = [src.Y, src.Y + border.Y, src.Y + src.Height - border.W, src.Y + src.Height];
        ReadOnlySpan<float> dx = [dest.X, dest.X + l, dest.X + dest.Width - r, dest.X + dest.Width];
        ReadOnlySpan<float> dy = [dest.Y, dest.Y + t, dest.Y + dest.Height - b, dest.Y + dest.Height];
        for (var row = 0; row < 3; row++)
        for (var col = 0; col < 3; col++)
        {
            var s = new Rectangle(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]);
            var d = new Rectangle(dx[col], dy[row], dx[col + 1] - dx[col], dy[row + 1] - dy[row]);
            if (s.Width <= 0 || s.Height <= 0 || d.Width <= 0 || d.Height <= 0) continue;
            Raylib.DrawTexturePro(tex, s, d, Vector2.Zero, 0, colour);
        }
    }

    private static void Filled(Texture2D tex, Rectangle src, Rectangle dest, in DrawItem item, Color colour)
    {
        var amount = Math.Clamp(item.FillAmount, 0f, 1f);
        var fromEnd = item.FillOrigin == 1;
        switch (item.Fill)
        {
            case FillMethod.Horizontal:
            {
                var sw = src.Width * amount;
                var dw = dest.Width * amount;
                var s = new Rectangle(fromEnd ? src.X + src.Width - sw : src.X, src.Y, sw, src.Height);
                var d = new Rectangle(fromEnd ? dest.X + dest.Width - dw : dest.X, dest.Y, dw, dest.Height);
                Raylib.DrawTexturePro(tex, s, d, Vector2.Zero, 0, colour);
                break;
            }
            case FillMethod.Vertical:
            {
                // Origin 0 fills from the bottom up, 1 from the top down.
                var sh = src.Height * amount;
                var dh = dest.Height * amount;
                var s = new Rectangle(src.X, fromEnd ? src.Y : src.Y + src.Height - sh, src.Width, sh);
                var d = new Rectangle(dest.X, fromEnd ? dest.Y : dest.Y + dest.Height - dh, dest.Width, dh);
                Raylib.DrawTexturePro(tex, s, d, Vector2.Zero, 0, colour);
                break;
            }
            case FillMethod.Radial:
                Radial(tex, src, dest, amount, clockwise: !fromEnd, colour);
                break;
        }
    }

    /// <summary>A clock-hand sweep from the top, cut along rays from the centre to the rect's edge.</summary>
    private static void Radial(Texture2D tex, Rectangle src, Rectangle dest, float amount, bool clockwise, Color colour)
    {
        if (amount <= 0) return;
        const int FullSegments = 64;
        var segments = Math.Max(1, (int)MathF.Ceiling(FullSegments * amount));
        var centre = new Vector2(dest.X + dest.Width / 2, dest.Y + dest.Height / 2);
        var half = new Vector2(dest.Width / 2, dest.Height / 2);
        // Quads with the last corner doubled, as raylib's own textured polygons: beginning triangles after
        // setting the texture would open a new batch entry on the plain white texture.
        Rlgl.SetTexture(tex.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        var previous = Edge(0);
        for (var i = 1; i <= segments; i++)
        {
            var next = Edge(amount * i / segments);
            // Screen-counter-clockwise winding, or raylib culls the triangle.
            var (a, b) = Cross(previous - centre, next - centre) < 0 ? (previous, next) : (next, previous);
            Vertex(centre);
            Vertex(a);
            Vertex(b);
            Vertex(b);
            previous = next;
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        return;

        Vector2 Edge(float turn)
        {
            var angle = turn * MathF.Tau * (clockwise ? 1 : -1);
            var dir = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
            var reach = MathF.Min(dir.X != 0 ? half.X / MathF.Abs(dir.X) : float.MaxValue, dir.Y != 0 ? half.Y / MathF.Abs(dir.Y) : float.MaxValue);
            return centre + dir * reach;
        }

        void Vertex(Vector2 p)
        {
            var u = (src.X + (p.X - dest.X) / dest.Width * src.Width) / tex.Width;
            var v = (src.Y + (p.Y - dest.Y) / dest.Height * src.Height) / tex.Height;
            Rlgl.TexCoord2f(u, v);
            Rlgl.Vertex2f(p.X, p.Y);
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}

/// <summary>Measures the interface's texts with the shaped fonts the renderer draws them with.</summary>
internal sealed class ShapedTextMeasure(TextRenderer text) : ITextMeasure
{
    public float Width(string value, string? language, float pixelEm) => value.Length == 0 ? 0 : text.Measure(value, language, pixelEm).X;

    public float LineHeight(string? language, float pixelEm) => text.Measure("H", language, pixelEm).Y;
}
