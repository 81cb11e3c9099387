namespace Zemtaro.Engine;

/// <summary>The window's drawable size in pixels, kept current by the host.</summary>
public sealed class Screen
{
    /// <summary>The interface is laid out for a screen this many pixels tall and scaled from there.</summary>
    public const float DesignHeight = 720f;

    public Screen(int width = 540, int height = 960) => Resize(width, height);

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Interface scale: window height over the design height.</summary>
    public float UiScale => Height / DesignHeight;

    public void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }
}
