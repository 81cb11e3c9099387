namespace Zemtaro.UiArt.Raster;

/// <summary>Signed distance in pixels from a point to a shape's edge: negative inside.</summary>
internal delegate float Sdf(float x, float y);

/// <summary>Shapes as distance functions; their exact distances give every edge its anti-aliasing.</summary>
internal static class Shape
{
    public static Sdf Circle(float cx, float cy, float r) => (x, y) => Len(x - cx, y - cy) - r;

    /// <summary>A rectangle from its corner (x, y) and size, with corner radius r.</summary>
    public static Sdf RoundRect(float x0, float y0, float w, float h, float r)
    {
        var cx = x0 + w / 2; var cy = y0 + h / 2;
        var hx = w / 2 - r; var hy = h / 2 - r;
        return (x, y) =>
        {
            var qx = MathF.Abs(x - cx) - hx;
            var qy = MathF.Abs(y - cy) - hy;
            return Len(MathF.Max(qx, 0), MathF.Max(qy, 0)) + MathF.Min(MathF.Max(qx, qy), 0) - r;
        };
    }

    public static Sdf Rect(float x0, float y0, float w, float h) => RoundRect(x0, y0, w, h, 0);

    /// <summary>A stroke of radius r along the polyline through the points (x0, y0, x1, y1, ...).</summary>
    public static Sdf Stroke(float r, params float[] xy) => (x, y) =>
    {
        var best = float.MaxValue;
        for (var i = 0; i + 3 < xy.Length; i += 2)
            best = MathF.Min(best, Segment(x, y, xy[i], xy[i + 1], xy[i + 2], xy[i + 3]));
        return best - r;
    };

    /// <summary>A closed polygon through the points (x0, y0, x1, y1, ...), either winding.</summary>
    public static Sdf Polygon(params float[] xy)
    {
        var n = xy.Length / 2;
        return (x, y) =>
        {
            var d = Sq(x - xy[0], y - xy[1]);
            var s = 1f;
            for (int i = 0, j = n - 1; i < n; j = i++)
            {
                float vix = xy[2 * i], viy = xy[2 * i + 1], vjx = xy[2 * j], vjy = xy[2 * j + 1];
                float ex = vjx - vix, ey = vjy - viy, wx = x - vix, wy = y - viy;
                var t = Math.Clamp((wx * ex + wy * ey) / (ex * ex + ey * ey), 0f, 1f);
                d = MathF.Min(d, Sq(wx - ex * t, wy - ey * t));
                bool a = y >= viy, b = y < vjy, c = ex * wy > ey * wx;
                if ((a && b && c) || (!a && !b && !c)) s = -s;
            }
            return s * MathF.Sqrt(d);
        };
    }

    /// <summary>A regular polygon or star of n points: outer radius r1, inner r2 (r2 = 0 for a plain polygon), first point at angle a0 (degrees, 0 = up).</summary>
    public static Sdf Star(float cx, float cy, int n, float r1, float r2, float a0 = 0)
    {
        var pts = new List<float>();
        var steps = r2 > 0 ? 2 * n : n;
        for (var i = 0; i < steps; i++)
        {
            var r = r2 > 0 && i % 2 == 1 ? r2 : r1;
            var a = (a0 + 360f * i / steps) * MathF.PI / 180f;
            pts.Add(cx + r * MathF.Sin(a));
            pts.Add(cy - r * MathF.Cos(a));
        }
        return Polygon([.. pts]);
    }

    /// <summary>An egg: half width rx, the upper half ry1 tall and the lower ry2 (a close, not exact, distance).</summary>
    public static Sdf Egg(float cx, float cy, float rx, float ry1, float ry2) => (x, y) =>
    {
        var ry = y < cy ? ry1 : ry2;
        float u = (x - cx) / rx, v = (y - cy) / ry;
        return (MathF.Sqrt(u * u + v * v) - 1) * MathF.Min(rx, ry);
    };

    public static Sdf Union(params Sdf[] parts) => (x, y) =>
    {
        var d = float.MaxValue;
        foreach (var p in parts) d = MathF.Min(d, p(x, y));
        return d;
    };

    public static Sdf Minus(this Sdf a, Sdf b) => (x, y) => MathF.Max(a(x, y), -b(x, y));

    public static Sdf And(this Sdf a, Sdf b) => (x, y) => MathF.Max(a(x, y), b(x, y));

    /// <summary>The shape grown by r (negative shrinks); grown corners turn round.</summary>
    public static Sdf Grow(this Sdf a, float r) => (x, y) => a(x, y) - r;

    /// <summary>A band of width w centred on the shape's edge.</summary>
    public static Sdf Outline(this Sdf a, float w) => (x, y) => MathF.Abs(a(x, y)) - w / 2;

    public static Sdf Moved(this Sdf a, float dx, float dy) => (x, y) => a(x - dx, y - dy);

    /// <summary>The shape turned by deg degrees (clockwise on screen) about (cx, cy).</summary>
    public static Sdf Turned(this Sdf a, float cx, float cy, float deg)
    {
        var r = -deg * MathF.PI / 180f;
        float c = MathF.Cos(r), s = MathF.Sin(r);
        return (x, y) =>
        {
            float dx = x - cx, dy = y - cy;
            return a(cx + dx * c - dy * s, cy + dx * s + dy * c);
        };
    }

    private static float Segment(float px, float py, float ax, float ay, float bx, float by)
    {
        float pax = px - ax, pay = py - ay, bax = bx - ax, bay = by - ay;
        var l = bax * bax + bay * bay;
        var h = l == 0 ? 0 : Math.Clamp((pax * bax + pay * bay) / l, 0f, 1f);
        return Len(pax - bax * h, pay - bay * h);
    }

    private static float Len(float x, float y) => MathF.Sqrt(x * x + y * y);

    private static float Sq(float x, float y) => x * x + y * y;
}
