namespace Zemtaro.Engine.Ui;

/// <summary>
/// A pressable widget: tints its <see cref="Target"/> (by default the image on the same object) for hover,
/// press and disabled, may swap sprites, shrinks to <see cref="PressScale"/> while held, and raises its click
/// listeners when a press is released over it.
/// </summary>
public sealed class Button : Selectable
{
    private readonly List<Action> _clicked = [];

    public Graphic? Target;

    public Rgba Normal = Rgba.White;
    public Rgba Hover = new(235, 235, 235);
    public Rgba Down = new(200, 200, 200);
    public Rgba Disabled = new(160, 160, 160, 200);

    /// <summary>Sprites for the states; null keeps the image's own.</summary>
    public string? HoverSprite, DownSprite, DisabledSprite;

    /// <summary>Scale while held, about the pivot.</summary>
    public float PressScale = 0.93f;

    private string? _normalSprite;
    private bool _spriteKnown;

    public Button OnClick(Action listener)
    {
        _clicked.Add(listener);
        return this;
    }

    public void RemoveClick(Action listener) => _clicked.Remove(listener);

    /// <summary>Presses the button from code (Escape and Enter use it): clicks when usable.</summary>
    public bool Click()
    {
        if (!Usable) return false;
        OnClick();
        return true;
    }

    internal override void OnClick()
    {
        // A listener may add or remove listeners; count taken first.
        var n = _clicked.Count;
        for (var i = 0; i < n && i < _clicked.Count; i++)
        {
            try
            {
                _clicked[i]();
            }
            catch (Exception e)
            {
                Log.Error($"Button \"{Rect.Transform.Path}\": a click listener failed: {e}");
            }
        }
    }

    internal override void ApplyLook()
    {
        var target = Target ??= Rect.Graphic;
        var usable = Usable;
        var tint = !usable ? Disabled : Pressed ? Down : Hovered ? Hover : Normal;
        Rect.EffectScale = usable && Pressed ? PressScale : 1f;
        if (target == null) return;
        target.StateTint = tint;
        if (target is not Image image) return;
        if (!_spriteKnown) { _normalSprite = image.Sprite; _spriteKnown = true; }
        var want = !usable ? DisabledSprite : Pressed ? DownSprite : Hovered ? HoverSprite : null;
        image.Sprite = want ?? _normalSprite;
    }

    /// <summary>Call after changing the image's own sprite, so the state sprites swap back to the new one.</summary>
    public void ForgetSprite() => _spriteKnown = false;
}
