namespace Zemtaro.Game.Views;

/// <summary>
/// The screens' colours that recur (in the in-round interface, the menus and the service prompts alike), named once
/// so one screen's gold is the next one's. A colour that one widget alone wears stays beside that widget.
/// </summary>
public static class Palette
{
    /// <summary>Dark brown text on the cream panels.</summary>
    public static readonly Rgba Ink = new(60, 44, 30);

    /// <summary>Counts and records that should catch the eye.</summary>
    public static readonly Rgba Gold = new(255, 214, 90);

    /// <summary>A task's progress line ("0/1") and the menu's best record, a little paler than <see cref="Gold"/>.</summary>
    public static readonly Rgba Status = new(255, 226, 90);

    /// <summary>Text on a yellow button, where white would not stand out.</summary>
    public static readonly Rgba OnYellow = new(90, 50, 0);

    /// <summary>The dim behind a prompt.</summary>
    public static readonly Rgba Dim = new(0, 0, 0, 150);

    /// <summary>The deep blue dim behind a celebration (a suit won, a reward to collect).</summary>
    public static readonly Rgba NightDim = new(8, 12, 30, 200);

    /// <summary>The warm light of a glow or of rays behind a prize, at the opacity each picture wants.</summary>
    public static readonly Rgba WarmGlow = new(255, 220, 120);

    /// <summary>The dark plum under the coin count and over a day card already taken, at the opacity each wants.</summary>
    public static readonly Rgba Plum = new(40, 30, 60);

    /// <summary>The drop shadow of texts over the map or bright bars.</summary>
    public static readonly Rgba MapShadow = new(10, 14, 40, 200);

    /// <summary>The drop shadow of a small button's white label.</summary>
    public static readonly Rgba ButtonShadow = Shade(90);

    /// <summary>The drop shadow of a screen's main button's white label, a little deeper.</summary>
    public static readonly Rgba MainButtonShadow = Shade(110);

    /// <summary>The drop shadow of a title on a ribbon or header, or of a count on a dark pill.</summary>
    public static readonly Rgba TitleShadow = Shade(120);

    /// <summary>The drop shadow of a text straight on a picture or a dim.</summary>
    public static readonly Rgba BackdropShadow = Shade(140);

    /// <summary>Black at <paramref name="alpha"/>, the drop shadow of a white text.</summary>
    public static Rgba Shade(byte alpha) => new(0, 0, 0, alpha);
}
