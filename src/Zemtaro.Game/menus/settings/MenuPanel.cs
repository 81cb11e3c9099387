using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Menus;

/// <summary>A panel over the menu: a header with its title, a close button (also Escape), and a fade in.</summary>
public abstract class MenuPanel : ServiceScreen
{
    public const float FadeSeconds = 0.5f;

    public Button CloseBtn = null!;

    protected abstract int TitleTextId { get; }

    protected override void Build()
    {
        Header(TitleTextId);
        CloseBtn = Controls.Close(Panel, Hide);
        Canvas.BackButton = CloseBtn;
        BuildBody();
    }

    protected abstract void BuildBody();

    /// <summary>Fades in over 0.5 s, taking presses at once.</summary>
    public virtual void Show()
    {
        Scene.Tweens.KillTarget(Group);
        Open();
        Group.Alpha = 0;
        Group.DoFade(1, FadeSeconds).SetOwner(this);
    }

    /// <summary>Stops a fade still running and closes at once.</summary>
    public virtual void Hide()
    {
        Scene.Tweens.KillTarget(Group);
        Close();
    }

    /// <summary>A row: a caption on the left and room for its control on the right.</summary>
    protected RectTransform Row(string name, int textId, float y)
    {
        var row = Widgets.Sliced(Panel, name, UiSprites.PanelInset);
        row.Rect.Place(Anchors.Top, new Vector2(0, y), new Vector2(PanelSize.X - 48, 64));
        var caption = Widgets.Label(row, "Caption", em: 24, colour: Palette.Ink);
        caption.Rect.Place(Anchors.Left, new Vector2(16, 0), new Vector2(PanelSize.X * 0.4f, 44));
        caption.Align = TextAlign.Left;
        caption.ShrinkToFit = true;
        caption.WithTextId(textId);
        return row.Rect;
    }
}
