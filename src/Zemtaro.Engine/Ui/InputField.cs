using System.Globalization;
using System.Text;

namespace Zemtaro.Engine.Ui;

/// <summary>
/// A one-line text box: a click gives it the keyboard; typed text (and pasted text) is appended in composed
/// form, Backspace removes the last text element, Enter submits and Escape leaves. <see cref="CharacterLimit"/>
/// counts text elements and never cuts one (a surrogate pair, a Thai cluster). <see cref="Placeholder"/> shows
/// while the text is empty; a caret blinks after the text while it has the keyboard.
/// </summary>
public sealed class InputField : Selectable
{
    private const float BlinkSeconds = 0.5f;

    private readonly List<Action<string>> _changed = [];
    private readonly List<Action<string>> _submitted = [];
    private string _text = "";
    private float _blink;

    /// <summary>The label that shows the text.</summary>
    public Label? TextLabel;

    public Label? Placeholder;

    /// <summary>A thin image after the text while typing (optional).</summary>
    public Image? Caret;

    /// <summary>The most text elements the field holds; 0 for no limit.</summary>
    public int CharacterLimit;

    public string Text
    {
        get => _text;
        set => Set(value ?? "", notify: true);
    }

    public bool IsFocused => Scene.Ui.Focused == this;

    public InputField OnChanged(Action<string> listener)
    {
        _changed.Add(listener);
        return this;
    }

    public InputField OnSubmit(Action<string> listener)
    {
        _submitted.Add(listener);
        return this;
    }

    public void SetWithoutNotify(string text) => Set(text ?? "", notify: false);

    internal override void OnClick() => Scene.Ui.Focus(this);

    internal override void OnFocusChanged(bool focused) => _blink = 0;

    internal override void OnKeys(InputState input)
    {
        var text = _text;
        if (input.Typed.Length > 0) text += input.Typed;
        if (input.WasPressed(Key.Backspace) && text.Length > 0)
        {
            var elements = StringInfo.ParseCombiningCharacters(text);
            text = text[..elements[^1]];
        }
        if (!ReferenceEquals(text, _text)) Set(text, notify: true);
        if (input.WasPressed(Key.Enter))
        {
            Scene.Ui.Focus(null);
            Raise(_submitted, _text);
        }
        else if (input.WasPressed(Key.Escape)) Scene.Ui.Focus(null);
    }

    private void Set(string text, bool notify)
    {
        text = Limit(text.Normalize(NormalizationForm.FormC));
        if (text == _text) return;
        _text = text;
        _blink = 0;
        if (notify) Raise(_changed, text);
    }

    private string Limit(string text)
    {
        if (CharacterLimit <= 0) return text;
        var elements = StringInfo.ParseCombiningCharacters(text);
        return elements.Length <= CharacterLimit ? text : text[..elements[CharacterLimit]];
    }

    internal override void ApplyLook()
    {
        base.ApplyLook();
        if (TextLabel != null) TextLabel.Text = _text;
        if (Placeholder != null) Placeholder.GameObject.SetActive(_text.Length == 0 && !IsFocused);
        if (Caret == null) return;
        var focused = IsFocused;
        _blink = focused ? (_blink + Scene.Clock.Delta) % (2 * BlinkSeconds) : 0;
        Caret.GameObject.SetActive(focused && _blink < BlinkSeconds);
        if (TextLabel == null) return;
        // The caret hangs after the text's last line, as the label last laid it out, counted from the label's
        // own left edge (an inset label starts inside the field).
        var label = TextLabel.Rect;
        var width = TextLabel.TextSize.X;
        var offset = TextLabel.Align switch
        {
            TextAlign.Left => width,
            TextAlign.Right => label.RectSize.X,
            _ => (label.RectSize.X + width) / 2,
        };
        Caret.Rect.AnchorMin = Caret.Rect.AnchorMax = new System.Numerics.Vector2(0, 0.5f);
        Caret.Rect.Position = new System.Numerics.Vector2(LeftInParent(label) + offset + 2, 0);
    }

    /// <summary>The left edge of <paramref name="rect"/> from its parent's left edge, in canvas units, as the layout places it.</summary>
    private static float LeftInParent(RectTransform rect)
    {
        var parent = rect.Transform.Parent?.GameObject.Rect?.RectSize.X ?? 0;
        var anchor = rect.AnchorMin.X + (rect.AnchorMax.X - rect.AnchorMin.X) * rect.Pivot.X;
        return parent * anchor + rect.Position.X - rect.Pivot.X * rect.RectSize.X;
    }
}
