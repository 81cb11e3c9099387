using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Round;

/// <summary>The camera's arithmetic: its size for the local player's land or death, the cells half a view spans, the visible box and the zoom easing.</summary>
public static class CameraRules
{
    /// <summary>The death size while dead; else the size per held cell times the cells, raised to the smallest size and then cut to the largest.</summary>
    public static float Size(CameraDistanceComponent bounds, float perCell, int heldCells, bool dead)
    {
        if (dead) return bounds.deathValue;
        var size = perCell * heldCells;
        if (size < bounds.minValue) size = bounds.minValue;
        if (size > bounds.maxValue) size = bounds.maxValue;
        return size;
    }

    /// <summary>Columns and rows from the centre cell to the view's edge: columns lie 1.5 sides apart, rows √3 sides.</summary>
    public static (int Columns, int Rows) HalfView(OrthoCamera camera, Screen screen)
    {
        var corner = camera.ScreenToWorld(new System.Numerics.Vector2(screen.Width, screen.Height), screen);
        var origin = camera.ScreenToWorld(System.Numerics.Vector2.Zero, screen);
        var width = MathF.Abs(corner.X - origin.X);
        var height = MathF.Abs(corner.Y - origin.Y);
        return HalfView(width, height);
    }

    public static (int Columns, int Rows) HalfView(float width, float height) =>
        ((int)MathF.Round(0.5f * width / MapSetting.hexagonLength * 2f / 3f, MidpointRounding.ToEven),
         (int)MathF.Round(0.5f * height / (MapSetting.hexagonLength * MapSetting.sine60) * 0.5f, MidpointRounding.ToEven));

    /// <summary>The box around a cell, held to -max..max each way (the readers skip cells off the grid).</summary>
    public static CellBox Box(int x, int y, int halfColumns, int halfRows, int maxX, int maxY)
    {
        var first = x - halfColumns;
        var last = x + halfColumns;
        var top = y - halfRows;
        var bottom = y + halfRows;
        if (first <= -maxX) first = -maxX;
        if (last >= maxX) last = maxX;
        if (top <= -maxY) top = -maxY;
        if (bottom >= maxY) bottom = maxY;
        return new CellBox { minX = first, maxX = last, minY = top, maxY = bottom };
    }

    /// <summary>One frame of the zoom: a gap of 0.01 or less snaps shut, a larger one closes at 3 per second.</summary>
    public static float EaseSize(float current, float target, float deltaSeconds) =>
        MathF.Abs(target - current) > 0.01f ? current + (target - current) * Math.Clamp(3f * deltaSeconds, 0f, 1f) : target;
}
