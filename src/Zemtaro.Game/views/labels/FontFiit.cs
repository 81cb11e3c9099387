namespace Zemtaro.Game.Views;

/// <summary>Gives every text element below its object the current language's font once, when it starts.</summary>
public sealed class FontFiit : Behaviour
{
    protected override void Start() => Fit(Transform, FontMgr.Current());

    /// <summary>Every element of the object and its children, inactive ones included, except those tagged to keep their font.</summary>
    private static void Fit(Transform node, GameFont font)
    {
        foreach (var component in node.GameObject.Components)
            if (component is ITextView { noChangeFont: false } view) view.font = font;
        foreach (var child in node.Children) Fit(child, font);
    }
}
