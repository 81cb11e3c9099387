using Zemtaro.Game.Menus;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Hud;

/// <summary>The in-round interface's templates: streak banner, pop-up, suit hint, board row and head tag.</summary>
public static class RoundWidgets
{
    public const string LianShaName = "LianSha", HoldSizeUpName = "HoldSizeUp", SkinHintName = "skinunlockhint";

    /// <summary>The streak banner: a ribbon with a localised label "Text".</summary>
    public static GameObject LianShaBanner(RectTransform parent)
    {
        var banner = Widgets.Sliced(parent, LianShaName, UiSprites.Banner);
        banner.RaycastTarget = false;
        banner.Rect.Place(Anchors.Centre, Vector2.Zero, new Vector2(380, 92));
        var text = TextLabel(banner, "Text", 38, Rgba.White, TextAlign.Centre);
        text.Rect.Place(Anchors.Stretch, new Vector2(0, -6), new Vector2(-110, -36));
        text.ShrinkToFit = true;
        text.WithTextId(0);
        return banner.GameObject;
    }

    /// <summary>Pops a banner in: it grows from a little under its size, past it, and settles.</summary>
    public static void PlayBannerIn(GameObject banner)
    {
        var rect = banner.Rect!;
        banner.Scene.Tweens.KillTarget(rect);
        rect.DoScale(1f, 0.25f).From(new Vector4(0.5f, 0.5f, 0, 0)).SetEase(Ease.OutBack);
    }

    /// <summary>The gain pop-up: a green pill with the label "Text".</summary>
    public static GameObject HoldSizeUp(RectTransform parent)
    {
        var popup = Widgets.Sliced(parent, HoldSizeUpName, UiSprites.Popup);
        popup.RaycastTarget = false;
        popup.Rect.Place(Anchors.TopLeft, Vector2.Zero, new Vector2(150, 44), Pivots.Left);
        var text = TextLabel(popup, "Text", 24, Rgba.White, TextAlign.Centre);
        text.Rect.Fill(8);
        text.ShrinkToFit = true;
        return popup.GameObject;
    }

    /// <summary>The suit hint: a small card with the suit's head picture at "item/head".</summary>
    public static GameObject SkinUnlockHint(RectTransform parent)
    {
        var card = Widgets.Sliced(parent, SkinHintName, UiSprites.PanelBlue);
        card.RaycastTarget = false;
        card.Rect.Place(Anchors.TopLeft, Vector2.Zero, new Vector2(120, 120), Vector2.Zero);
        var item = Widgets.Node(card, "item");
        item.Fill(14);
        var head = Widgets.Image(item, "head");
        head.Rect.Fill();
        head.RaycastTarget = false;
        var badge = Widgets.Image(card, "new", UiSprites.Star);
        badge.Rect.Place(Anchors.TopRight, new Vector2(10, -10), new Vector2(40, 40));
        badge.RaycastTarget = false;
        return card.GameObject;
    }

    /// <summary>A label, not a touch target; with <paramref name="shadow"/> the interface's drop shadow, for texts over the map or bright bars.</summary>
    public static Label TextLabel(Component parent, string name, float em, Rgba colour, TextAlign align, bool shadow = false)
    {
        var label = Widgets.Label(parent, name, "", em, colour);
        label.Align = align;
        if (!shadow) return label;
        label.Shadow = Palette.MapShadow;
        label.ShadowOffset = new Vector2(0, 2);
        return label;
    }

    /// <summary>An image that takes no touches.</summary>
    public static Image Picture(Component parent, string name, string? sprite, Vector2 size, Anchors anchors, Vector2 position, Vector2? pivot = null)
    {
        var image = Widgets.Image(parent, name, sprite);
        image.RaycastTarget = false;
        image.Rect.Place(anchors, position, size, pivot);
        return image;
    }

    /// <summary>An image over the whole of its parent that takes no touches: a back, a bar's fill, one of a picture's states.</summary>
    public static Image Cover(Component parent, string name, string? sprite)
    {
        var image = Widgets.Image(parent, name, sprite);
        image.RaycastTarget = false;
        image.Rect.Fill();
        return image;
    }
}
