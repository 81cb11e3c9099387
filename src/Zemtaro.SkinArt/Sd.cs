using System.Numerics;

namespace Zemtaro.SkinArt;

/// <summary>A signed distance in canvas units: negative inside the shape.</summary>
internal delegate float Shape(Vector2 p);

/// <summary>A colour at a point of the canvas.</summary>
internal delegate Col Paint(Vector2 p);

/// <summary>Signed distance shapes and their combinations.</summary>
internal static class Sd
{
    public static Shape Circle(float x, float y, float r) => p => Vector2.Distance(p, new Vector2(x, y)) - r;

    /// <summary>An ellipse; the distance is close enough for edges a pixel wide.</summary>
    public static Shape Ellipse(float x, float y, float rx, float ry, float degrees = 0)
    {
        var (s, c) = MathF.SinCos(-degrees * MathF.PI / 180);
        return p =>
        {
            var d = p - new Vector2(x, y);
            d = new Vector2(d.X * c - d.Y * s, d.X * s + d.Y * c);
            var k = new Vector2(d.X / rx, d.Y / ry).Length();
            return (k - 1) * MathF.Min(rx, ry);
        };
    }

    /// <summary>A box of half sizes (hx, hy) with rounded corners, turned by degrees.</summary>
    public static Shape Box(float x, float y, float hx, float hy, float round = 0, float degrees = 0)
    {
        var (s, c) = MathF.SinCos(-degrees * MathF.PI / 180);
        return p =>
        {
            var d = p - new Vector2(x, y);
            d = new Vector2(MathF.Abs(d.X * c - d.Y * s), MathF.Abs(d.X * s + d.Y * c));
            var q = d - new Vector2(hx - round, hy - round);
            return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - round;
        };
    }

    /// <summary>A line from a to b with round ends, r thick on each side.</summary>
    public static Shape Segment(float ax, float ay, float bx, float by, float r) => p =>
    {
        Vector2 a = new(ax, ay), ba = new Vector2(bx, by) - a, pa = p - a;
        var h = Math.Clamp(Vector2.Dot(pa, ba) / MathF.Max(Vector2.Dot(ba, ba), 1e-9f), 0, 1);
        return (pa - ba * h).Length() - r;
    };

    /// <summary>A polygon through the points (any winding), exact distance.</summary>
    public static Shape Polygon(params Vector2[] v) => p =>
    {
        var d = Vector2.DistanceSquared(p, v[0]);
        var s = 1f;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
        {
            Vector2 e = v[j] - v[i], w = p - v[i];
            var b = w - e * Math.Clamp(Vector2.Dot(w, e) / Vector2.Dot(e, e), 0, 1);
            d = MathF.Min(d, Vector2.Dot(b, b));
            bool c1 = p.Y >= v[i].Y, c2 = p.Y < v[j].Y, c3 = e.X * w.Y > e.Y * w.X;
            if ((c1 && c2 && c3) || (!c1 && !c2 && !c3)) s = -s;
        }
        return s * MathF.Sqrt(d);
    };

    public static Shape Tri(float ax, float ay, float bx, float by, float cx, float cy) =>
        Polygon(new Vector2(ax, ay), new Vector2(bx, by), new Vector2(cx, cy));

    /// <summary>A star of n points; the first points along <paramref name="degrees"/> from straight up.</summary>
    public static Shape Star(float x, float y, float outer, float inner, int n, float degrees = 0) =>
        Polygon(StarPoints(x, y, outer, inner, n, degrees));

    public static Vector2[] StarPoints(float x, float y, float outer, float inner, int n, float degrees = 0)
    {
        var pts = new Vector2[n * 2];
        for (var i = 0; i < pts.Length; i++)
        {
            var a = (degrees + i * 180f / n) * MathF.PI / 180;
            var r = i % 2 == 0 ? outer : inner;
            pts[i] = new Vector2(x + MathF.Sin(a) * r, y - MathF.Cos(a) * r);
        }
        return pts;
    }

    /// <summary>A regular polygon of n corners, the first along <paramref name="degrees"/> from straight up.</summary>
    public static Shape Regular(float x, float y, float r, int n, float degrees = 0)
    {
        var pts = new Vector2[n];
        for (var i = 0; i < n; i++)
        {
            var a = (degrees + i * 360f / n) * MathF.PI / 180;
            pts[i] = new Vector2(x + MathF.Sin(a) * r, y - MathF.Cos(a) * r);
        }
        return Polygon(pts);
    }

    /// <summary>A heart centred at (x, y), about 2r wide.</summary>
    public static Shape Heart(float x, float y, float r) =>
        Union(Circle(x - r * 0.5f, y - r * 0.25f, r * 0.55f), Circle(x + r * 0.5f, y - r * 0.25f, r * 0.55f),
            Tri(x - r * 1.02f, y - r * 0.05f, x + r * 1.02f, y - r * 0.05f, x, y + r * 1.05f));

    public static Shape Union(params Shape[] s) => p =>
    {
        var d = float.MaxValue;
        foreach (var f in s) d = MathF.Min(d, f(p));
        return d;
    };

    public static Shape Intersect(Shape a, Shape b) => p => MathF.Max(a(p), b(p));

    public static Shape Minus(Shape a, Shape b) => p => MathF.Max(a(p), -b(p));

    /// <summary>The outline of a shape, <paramref name="width"/> wide.</summary>
    public static Shape Outline(Shape a, float width) => p => MathF.Abs(a(p)) - width / 2;

    /// <summary>The shape grown (or shrunk, negative) by d.</summary>
    public static Shape Grow(Shape a, float d) => p => a(p) - d;

    public static Shape Move(Shape a, float dx, float dy) => p => a(p - new Vector2(dx, dy));

    public static Shape Mirror(Shape a) => p => MathF.Min(a(p), a(new Vector2(-p.X, p.Y)));
}
