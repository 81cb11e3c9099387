namespace Zemtaro.Game.Views;

/// <summary>
/// An interface label seen as a text element of the game (so <see cref="TextViewCtrl"/> and <see cref="FontFiit"/>
/// reach it): its text, and the language whose fonts draw it; a script's own font (Thai) wins over the text's
/// language. It sits on the label's object.
/// </summary>
public sealed class LabelView : Component, ITextView
{
    private string? _language;
    private GameFont? _font;

    public Label Label => GetComponent<Label>() ?? throw new InvalidOperationException($"\"{GameObject.Name}\" has no label");

    public string text
    {
        get => Label.Text;
        set => Label.Text = value ?? "";
    }

    public GameFont? font
    {
        get => _font;
        set
        {
            _font = value;
            Label.Font = value?.Name;
            Label.Language = value?.ScriptTag ?? _language;
        }
    }

    public string? language
    {
        get => _language;
        set
        {
            _language = value;
            Label.Language = _font?.ScriptTag ?? value;
        }
    }

    public bool noChangeFont { get; set; }
}

public static class LabelTextIds
{
    /// <summary>Gives the label a text id: a <see cref="TextViewCtrl"/> on its object writes the id's text when it starts and on every SetID.</summary>
    public static TextViewCtrl WithTextId(this Label label, int id)
    {
        var view = label.GameObject.GetComponent<LabelView>() ?? label.GameObject.AddComponent<LabelView>();
        var ctrl = label.GameObject.AddComponent<TextViewCtrl>();
        ctrl.text = view;
        ctrl.id = id;
        return ctrl;
    }
}
