namespace Zemtaro.Engine.Ui;

/// <summary>
/// A pressable widget: the looks of <see cref="Selectable"/> plus sprite swaps, a press scale, and click
/// listeners raised when a press is released over it (or by <see cref="Click"/>, as Escape and Enter do).
/// </summary>
public sealed class Button : Selectable
{
    private readonly List<Action<Button>> _clicked = [];
    private readonly Dictionary<Action, Action<Button>> _wrapped = [];

    /// <summary>Sprites for the states; null keeps the image's own.</summary>
    public string? HoverSprite, DownSprite, DisabledSprite;

    private string? _normalSprite;
    private bool _spriteKnown;

    public Button() => PressScale = 0.93f;

    public Button OnClick(Action listener)
    {
        var wrapped = _wrapped.TryGetValue(listener, out var w) ? w : _wrapped[listener] = _ => listener();
        _clicked.Add(wrapped);
        return this;
    }

    public void RemoveClick(Action listener)
    {
        if (_wrapped.Remove(listener, out var wrapped)) _clicked.RemoveAll(l => l == wrapped);
    }

    /// <summary>Presses the button from code: clicks when usable.</summary>
    public bool Click()
    {
        if (!Usable) return false;
        OnClick();
        return true;
    }

    internal override void OnClick() => Raise(_clicked, this);

    internal override void ApplyLook()
    {
        base.ApplyLook();
        if (Target is not Image image) return;
        if (!_spriteKnown) { _normalSprite = image.Sprite; _spriteKnown = true; }
        var usable = Usable;
        var want = !usable ? DisabledSprite : Pressed ? DownSprite : Hovered ? HoverSprite : null;
        image.Sprite = want ?? _normalSprite;
    }

    /// <summary>Call after changing the image's own sprite, so the state sprites swap back to the new one.</summary>
    public void ForgetSprite() => _spriteKnown = false;
}
