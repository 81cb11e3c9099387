using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Menus;

/// <summary>
/// The pieces every kind of screen (menus, prompts, the end of a round) builds the same way: a glossy button with
/// the tap sound, its white caption, a header ribbon with its title, the round red close button on a panel's
/// corner and an entry's pulsing red dot.
/// </summary>
public static class Controls
{
    /// <summary>How far the round close button stands out past its panel's top right corner.</summary>
    public static readonly Vector2 CloseOverhang = new(14, -14);

    /// <summary>The round close button's side.</summary>
    public const float CloseSize = 52;

    /// <summary>The cross's margin inside the round close button.</summary>
    public const float CrossInset = 12;

    /// <summary>A glossy button: its sprite sliced to any size, placed, and (with <paramref name="tap"/>) clicking.</summary>
    public static Button Glossy(Component parent, string name, string sprite, Action onClick, Anchors anchors, Vector2 position, Vector2 size, Vector2? pivot = null, bool tap = true)
    {
        var button = Widgets.Button(parent, name, sprite, onClick);
        if (tap) button.GameObject.AddComponent<UIAudio>();
        ((Image)button.Target!).Type = ImageType.Sliced;
        button.Rect.Place(anchors, position, size, pivot);
        return button;
    }

    /// <summary>A white caption on a button, a tab or a ribbon by text id that shrinks to fit, with a drop shadow; the caller places it.</summary>
    public static Label Caption(Component parent, float em, Rgba shadow, int textId, string name = "Label")
    {
        var label = Widgets.Label(parent, name, em: em, colour: Rgba.White);
        label.ShrinkToFit = true;
        label.Shadow = shadow;
        label.WithTextId(textId);
        return label;
    }

    /// <summary>The header ribbon hanging from the top of a panel or a screen, with its white title by text id.</summary>
    public static Label Header(Component parent, Vector2 position, Vector2 size, float em, int textId)
    {
        var header = Widgets.Sliced(parent, "Header", UiSprites.Header);
        header.Rect.Place(Anchors.Top, position, size);
        var title = Caption(header, em, Palette.TitleShadow, textId, "Title");
        title.Rect.Fill(10);
        return title;
    }

    /// <summary>The round red close button with its cross, standing out past the top right corner of <paramref name="panel"/>.</summary>
    public static Button Close(Component panel, Action onClick, float size = CloseSize)
    {
        var close = Widgets.Button(panel, "Close", UiSprites.RoundRed, onClick);
        close.GameObject.AddComponent<UIAudio>();
        close.Rect.Place(Anchors.TopRight, CloseOverhang, new Vector2(size));
        var cross = Widgets.Image(close, "Icon", UiSprites.Close);
        cross.RaycastTarget = false;
        cross.Rect.Fill(CrossInset);
        return close;
    }

    /// <summary>A red dot on the top right corner of a menu entry that pulses while <paramref name="owner"/> lives; hidden at first.</summary>
    public static Image RedDot(Component entry, object owner)
    {
        var dot = Widgets.Image(entry, "RedDot", UiSprites.RoundRed);
        dot.RaycastTarget = false;
        dot.Rect.Place(Anchors.TopRight, new Vector2(4, -4), new Vector2(22, 22));
        dot.Rect.DoScale(1.2f, 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetOwner(owner);
        dot.GameObject.SetActive(false);
        return dot;
    }
}
