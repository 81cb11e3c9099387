namespace Zemtaro.Engine;

/// <summary>The window's drawable size in pixels, kept current by the host.</summary>
public sealed class Screen
{
    /// <summary>The interface is laid out for a screen this many pixels tall and scaled from there.</summary>
    public const int DesignHeight = 720;

    /// <summary>The width of a phone held upright (9:16) at the design height.</summary>
    public const int DesignWidth = DesignHeight * 9 / 16;

    public Screen(int width = DesignWidth, int height = DesignHeight) => Resize(width, height);

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Interface scale: window height over the design height.</summary>
    public float UiScale => Height / (float)DesignHeight;

    public void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }
}
