using Zemtaro.Game.Menus;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Hud;

/// <summary>
/// A screen at the end of a round: a prompt panel on the screens' layer that pops in (the group fades, the
/// panel grows past its size and settles), with a title ribbon and a few helpers for its widgets.
/// </summary>
public abstract class EndRoundScreen : ServiceScreen
{
    public const float PopSeconds = 0.25f;

    protected override UiLayer Layer => UiLayer.Screens;

    /// <summary>Shows the screen on top of its layer with the short pop.</summary>
    protected void Pop()
    {
        Canvas.Show(ease: true);
        Scene.Tweens.KillTarget(Panel);
        PopIn(Panel, 0.85f);
    }

    /// <summary>Grows a widget from <paramref name="from"/> of its size, past it, and settles.</summary>
    public static TweenHandle PopIn(RectTransform rect, float from) =>
        rect.DoScale(1f, PopSeconds).From(new Vector4(from, from, 0, 0)).SetEase(Ease.OutBack);

    /// <summary>Hides the screen, the pop's fade included, so a quick answer never fades it back in.</summary>
    protected void Dismiss()
    {
        Scene.Tweens.KillTarget(Group);
        Close();
    }

    /// <summary>The ribbon over the panel's top edge with its title by text id.</summary>
    protected TextViewCtrl Title(int textId, float width = 330)
    {
        var ribbon = Widgets.Sliced(Panel, "Header", UiSprites.Banner);
        ribbon.RaycastTarget = false;
        ribbon.Rect.Place(Anchors.Top, new Vector2(0, -34), new Vector2(width, 78));
        var label = RoundWidgets.TextLabel(ribbon, "Title", 34, Rgba.White, TextAlign.Centre);
        label.Rect.Place(Anchors.Stretch, new Vector2(0, -6), new Vector2(-96, -30));
        // A long title takes two lines before it shrinks small.
        label.Wrap = label.ShrinkToFit = true;
        return label.WithTextId(textId);
    }

    /// <summary>A sunken box across the panel, <paramref name="y"/> from its top, that groups a caption with its figure.</summary>
    protected Image Inset(string name, float y, float height)
    {
        var box = Widgets.Sliced(Panel, name, UiSprites.PanelInset);
        box.RaycastTarget = false;
        box.Rect.Place(Anchors.Top, new Vector2(0, y), new Vector2(ContentWidth, height));
        return box;
    }

    /// <summary>A label placed from the panel's top centre.</summary>
    protected Label Line(Component parent, string name, float em, Rgba colour, Vector2 position, Vector2 size, TextAlign align = TextAlign.Centre)
    {
        var label = Widgets.Label(parent, name, em: em, colour: colour);
        label.Align = align;
        label.Rect.Place(Anchors.Top, position, size);
        label.ShrinkToFit = true;
        return label;
    }

    /// <summary>The button's height left above and below its label together, in canvas units.</summary>
    protected virtual float ButtonLabelInset => 18;

    /// <summary>
    /// A glossy button from the panel's top centre, with an optional icon on its left and a label by text id;
    /// with <paramref name="tap"/> it clicks when pressed.
    /// </summary>
    protected Button Pressable(Component parent, string name, string sprite, int textId, Action onClick, Vector2 position, Vector2 size, string? icon = null, Rgba? ink = null, bool tap = false)
    {
        var button = Controls.Glossy(parent, name, sprite, onClick, Anchors.Top, position, size, tap: tap);
        // The text keeps clear of the pill's rounded ends, where a long line would run into the rim.
        var right = RectTransform.PillInset(size.Y, 11);
        var left = right;
        if (icon != null)
        {
            var picture = RoundWidgets.Picture(button, "Icon", icon, new Vector2(size.Y - 20, size.Y - 20), Anchors.Left, new Vector2(12, -3), Pivots.Left);
            picture.Alpha = 1;
            left = size.Y - 1;
        }
        var label = Widgets.Label(button, "Label", em: 26, colour: ink ?? Rgba.White);
        label.Rect.Place(Anchors.Stretch, new Vector2((left - right) / 2, -3), new Vector2(-left - right, -ButtonLabelInset));
        label.ShrinkToFit = true;
        label.Wrap = true;
        if (ink == null) label.Shadow = Palette.ButtonShadow;
        if (textId > 0) label.WithTextId(textId);
        return button;
    }
}
