using Zemtaro.Engine.Ui;

namespace Zemtaro.Game;

/// <summary>Lets a localised label (<see cref="TextViewCtrl"/>) write into an interface label.</summary>
public sealed class LabelTextView(Label label) : ITextView
{
    public Label Label { get; } = label;

    public string text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public GameFont? font { get; set; }

    public string? language
    {
        get => Label.Language;
        set => Label.Language = value;
    }

    public bool noChangeFont => false;
}
