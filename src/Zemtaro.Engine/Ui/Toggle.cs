namespace Zemtaro.Engine.Ui;

/// <summary>
/// A switch: a click flips <see cref="IsOn"/> (in a <see cref="ToggleGroup"/> it turns the others off, and the
/// one that is on stays on unless the group allows none). <see cref="Check"/> (a tick, a knob) shows while on;
/// <see cref="OnSprite"/>/<see cref="OffSprite"/> swap the target image's sprite.
/// </summary>
public sealed class Toggle : Selectable
{
    private readonly List<Action<bool>> _changed = [];
    private bool _on;
    private ToggleGroup? _group;

    public Graphic? Check;

    public string? OnSprite, OffSprite;

    public bool IsOn
    {
        get => _on;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            _group?.Remove(this);
            _group = value;
            value?.Add(this);
        }
    }

    public Toggle OnChanged(Action<bool> listener)
    {
        _changed.Add(listener);
        return this;
    }

    /// <summary>Sets the state without raising the listeners (a screen showing stored settings).</summary>
    public void SetWithoutNotify(bool on) => Set(on, notify: false);

    internal override void OnClick()
    {
        if (_on && _group is { AllowSwitchOff: false }) return;
        IsOn = !_on;
    }

    private void Set(bool on, bool notify)
    {
        if (_on == on) return;
        _on = on;
        if (on) _group?.TurnOthersOff(this, notify);
        if (notify) Raise(_changed, on);
    }

    internal override void ApplyLook()
    {
        base.ApplyLook();
        if (Check != null) Check.GameObject.SetActive(_on);
        var sprite = _on ? OnSprite : OffSprite;
        if (sprite != null && Target is Image image) image.Sprite = sprite;
    }
}

/// <summary>Keeps at most one of its toggles on (tabs, choices). Put it on any object; toggles join through <see cref="Toggle.Group"/>.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = [];

    /// <summary>Whether clicking the toggle that is on may leave none on.</summary>
    public bool AllowSwitchOff;

    public IReadOnlyList<Toggle> Toggles => _toggles;

    /// <summary>The toggle that is on, or null.</summary>
    public Toggle? Active
    {
        get
        {
            foreach (var t in _toggles)
                if (t.IsOn) return t;
            return null;
        }
    }

    internal void Add(Toggle t)
    {
        if (_toggles.Contains(t)) return;
        _toggles.Add(t);
        if (t.IsOn) TurnOthersOff(t, notify: false);
    }

    internal void Remove(Toggle t) => _toggles.Remove(t);

    internal void TurnOthersOff(Toggle on, bool notify)
    {
        foreach (var t in _toggles)
        {
            if (t == on || !t.IsOn) continue;
            if (notify) t.IsOn = false;
            else t.SetWithoutNotify(false);
        }
    }
}
