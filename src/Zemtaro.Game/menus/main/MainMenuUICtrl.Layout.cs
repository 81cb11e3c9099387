namespace Zemtaro.Game.Menus;

// Where the menu's pieces stand for the window's shape: two entry columns under the logo, Play with the two
// video offers beside it along the foot, and the 3:4 screen rule.
public sealed partial class MainMenuUICtrl
{
    public const float PortraitScale = 0.8f;

    /// <summary>The narrowest canvas the layout is drawn for at full size: a phone held upright.</summary>
    public const float FitWidth = Screen.DesignWidth;

    public const float SlotSize = 64, PlayWidth = 200;

    /// <summary>From the canvas's foot up to the middle of the row of Play and the two offers.</summary>
    public const float BottomRowFromFoot = 59;

    // The columns start beside the logo's foot and end well above the trial suit's bubble; the screen's middle
    // row crosses the second row's captions, never an icon, so the map under it stays in plain view.
    private const float Margin = 16, ColumnTop = 203, RowStep = 86, CaptionDrop = 19, CaptionWidth = 92;

    /// <summary>The logo's foot stands between the columns' first slots: its width leaves them room, up to its full width.</summary>
    private const float LogoWide = 340, LogoClearance = 2 * (Margin + SlotSize + 10);

    /// <summary>The offers' distance from the foot's middle: their captions, wider than the slots, end short of Play.</summary>
    private const float BesidePlayOffset = PlayWidth / 2 + 6 + CaptionWidth / 2;

    private readonly List<(RectTransform Rect, Vector2 Position, bool Portrait)> _fitted = [];
    private float _fitApplied = 1, _portraitApplied = 1, _widthApplied;

    private static (Anchors, Vector2, Vector2) Column(bool left, int row) =>
        left
            ? (Anchors.TopLeft, new Vector2(Margin, ColumnTop + row * RowStep), Vector2.Zero)
            : (Anchors.TopRight, new Vector2(-Margin, ColumnTop + row * RowStep), Pivots.TopRight);

    private static (Anchors, Vector2, Vector2) BesidePlay(int side) =>
        (Anchors.Bottom, new Vector2(side * BesidePlayOffset, -BottomRowFromFoot), Pivots.Centre);

    /// <summary>
    /// The widgets that shrink with a canvas narrower than <see cref="FitWidth"/>: each one's position and scale
    /// follow the same factor, so every group shrinks evenly towards the edge it hangs from and stays apart.
    /// </summary>
    private void CollectFitted()
    {
        string[] portrait = ["Play", "Name", nameof(MenuEntry.TrialSuit)];
        foreach (var child in canvas.Transform.Children)
        {
            var name = child.GameObject.Name;
            // The background fills the canvas, and the head, its glow and its button stand in the middle.
            if (name is "Background" or "Head" or "HeadGlow" or nameof(MenuEntry.Tasks) || child.GameObject.Rect is not { } rect) continue;
            _fitted.Add((rect, rect.Position, portrait.Contains(name)));
        }
    }

    /// <summary>
    /// Checked every frame so a window dragged to another shape follows: on a 3:4 screen Play, the trial-suit
    /// button and the name field stand at 0.8 of their scale; on a canvas narrower than an upright phone the
    /// fitted widgets shrink by the width's share of it.
    /// </summary>
    private void FitToScreen()
    {
        var screen = Scene.Screen;
        var portrait = IsThreeByFour(screen.Width, screen.Height) ? PortraitScale : 1;
        var fit = FitFactor(screen.Width, screen.Height);
        var width = screen.Width / screen.UiScale;
        if (portrait == _portraitApplied && fit == _fitApplied && width == _widthApplied) return;
        if (portrait != 1 && portrait != _portraitApplied) Log.Info("screen rate");
        _portraitApplied = portrait;
        _fitApplied = fit;
        _widthApplied = width;
        // Fitted widgets shrink with the canvas, so the logo's room is counted on the unshrunk layout.
        _logo.Size = new Vector2(MathF.Min(width / fit - LogoClearance, LogoWide), _logo.Size.Y);
        if (_fitted.Count == 0) CollectFitted();
        foreach (var (rect, position, isPortrait) in _fitted)
        {
            rect.Position = position * fit;
            rect.Scale = new Vector2(fit * (isPortrait ? portrait : 1));
        }
    }

    /// <summary>The canvas's width (720 units tall) over <see cref="FitWidth"/>, at most 1.</summary>
    public static float FitFactor(int width, int height) =>
        height > 0 ? MathF.Min(1, width * (float)Screen.DesignHeight / height / FitWidth) : 1;

    public static bool IsThreeByFour(int width, int height) => height > 0 && MathF.Abs((float)width / height - 0.75f) <= 0.001f;
}
