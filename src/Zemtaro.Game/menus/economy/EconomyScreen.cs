using Zemtaro.Game.Hud;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Menus;

/// <summary>
/// An overlay of the menu's economy: the end-of-round panel look with a close button (Escape), an
/// optional coin pill that follows the coin count, and the half-second fade in of the menu overlays.
/// </summary>
public abstract class EconomyScreen : EndRoundScreen
{
    public const float FadeSeconds = 0.5f;
    private IDisposable? _coins;

    /// <summary>The coin pill's number, when the screen has one.</summary>
    protected Label? CoinText { get; private set; }

    /// <summary>Whether the screen is up (also while it fades in).</summary>
    public bool Shown => IsOpen && Canvas.IsShown;

    /// <summary>Fades the screen in over half a second on top of its layer; it takes presses at once.</summary>
    protected void FadeIn()
    {
        Canvas.Show();
        Scene.Tweens.KillTarget(Group);
        Group.Alpha = 0;
        Group.DoFade(1, FadeSeconds).SetUnscaled();
    }

    /// <summary>Stops the fade and hides the screen at once.</summary>
    protected void FadeOut()
    {
        Scene.Tweens.KillTarget(Group);
        Close();
    }

    /// <summary>
    /// The glossy buttons give their label most of the button's height: the Thai and CJK fonts have
    /// tall lines, which the shrink-to-fit would otherwise take down to a size hard to read.
    /// </summary>
    protected override float ButtonLabelInset => 8;

    /// <summary>How long an opening's shake lasts.</summary>
    public const float ShakeSeconds = 1.6f;

    /// <summary>Adds an opening's shake to the sequence: the picture rocks to and fro while it shrinks to 0.8.</summary>
    protected static TweenSequence AppendShake(TweenSequence sequence, RectTransform picture) => sequence
        .Append(picture.DoRotate(12, 0.1f).SetLoops(16, LoopType.Yoyo).From(new Vector4(-12, 0, 0, 0)))
        .Join(picture.DoScale(0.8f, ShakeSeconds));

    /// <summary>The round close button on the panel's top right corner, pressed by Escape.</summary>
    protected Button CloseButton(Action onClick)
    {
        var close = Controls.Close(Panel, onClick);
        close.PressScale = 0.88f;
        Canvas.BackButton = close;
        return close;
    }

    /// <summary>The coin pill's place in the middle under the title ribbon.</summary>
    protected static readonly Vector2 UnderTheTitle = new(0, 52);

    /// <summary>The coin pill under the title: a coin and the count, following every change of the coins.</summary>
    protected RectTransform CoinPill() => CoinPill(UnderTheTitle);

    /// <summary>The coin pill at <paramref name="position"/> from the panel's top centre.</summary>
    protected RectTransform CoinPill(Vector2 position)
    {
        var pill = Widgets.Sliced(Panel, "Coins", UiSprites.Pill, Palette.Plum with { A = 200 });
        pill.RaycastTarget = false;
        pill.Rect.Place(Anchors.Top, position, new Vector2(150, 40));
        RoundWidgets.Picture(pill, "Icon", UiSprites.Coin, new Vector2(34, 34), Anchors.Left, new Vector2(4, 0), Pivots.Left);
        var text = Widgets.Label(pill, "Count", em: 24, colour: Palette.Gold);
        text.Rect.Place(Anchors.Stretch, new Vector2(18, 0), new Vector2(-46, -6));
        text.ShrinkToFit = true;
        text.Shadow = Palette.TitleShadow;
        CoinText = text;
        _coins = GlobalPersistanceData.Instance.CoinCount.Subscribe(text, static (count, label) => label.Text = Num.Text(count));
        return pill.Rect;
    }

    protected override void OnDestroy()
    {
        _coins?.Dispose();
        base.OnDestroy();
    }
}
