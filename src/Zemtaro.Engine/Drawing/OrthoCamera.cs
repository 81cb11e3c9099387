using System.Numerics;

namespace Zemtaro.Engine;

/// <summary>
/// The 2-D orthographic camera: a world point at the screen's centre and how many world units the
/// screen's height shows. World y points up; screen pixels count from the top-left corner, y down.
/// </summary>
public sealed class OrthoCamera
{
    public Vector2 Centre { get; set; }

    /// <summary>World units from the bottom to the top of the screen; always positive.</summary>
    public float Height
    {
        get => _height;
        set => _height = value > 0 && float.IsFinite(value) ? value : _height;
    }

    private float _height = 10f;

    public float PixelsPerUnit(Screen screen) => screen.Height / _height;

    public Vector2 WorldToScreen(Vector2 world, Screen screen)
    {
        var ppu = PixelsPerUnit(screen);
        return new Vector2(screen.Width * 0.5f + (world.X - Centre.X) * ppu, screen.Height * 0.5f - (world.Y - Centre.Y) * ppu);
    }

    public Vector2 ScreenToWorld(Vector2 pixel, Screen screen)
    {
        var ppu = PixelsPerUnit(screen);
        return new Vector2(Centre.X + (pixel.X - screen.Width * 0.5f) / ppu, Centre.Y - (pixel.Y - screen.Height * 0.5f) / ppu);
    }

    /// <summary>Sets centre and height so the world box fits the screen with a margin (a fraction of the box) around it.</summary>
    public void Frame(Vector2 min, Vector2 max, Screen screen, float margin = 0.05f)
    {
        Centre = (min + max) * 0.5f;
        var size = (max - min) * (1 + 2 * margin);
        var aspect = screen.Height > 0 ? screen.Width / (float)screen.Height : 1f;
        Height = MathF.Max(size.Y, size.X / aspect);
    }

    /// <summary>Whether any part of the world box from <paramref name="min"/> to <paramref name="max"/> falls on the screen.</summary>
    public bool Sees(Vector2 min, Vector2 max, Screen screen)
    {
        var halfHeight = 0.5f * _height;
        var halfWidth = screen.Height > 0 ? halfHeight * screen.Width / screen.Height : halfHeight;
        return max.X >= Centre.X - halfWidth && min.X <= Centre.X + halfWidth && max.Y >= Centre.Y - halfHeight && min.Y <= Centre.Y + halfHeight;
    }

    /// <summary>Whether any part of the world circle falls on the screen (tested as its box).</summary>
    public bool Sees(Vector2 centre, float radius, Screen screen) => Sees(centre - new Vector2(radius), centre + new Vector2(radius), screen);
}
