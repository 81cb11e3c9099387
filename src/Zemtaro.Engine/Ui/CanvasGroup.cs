namespace Zemtaro.Engine.Ui;

/// <summary>
/// Fades and gates a whole subtree: alphas multiply down the tree, and one group that is not interactable, or
/// does not block raycasts, turns that off for everything below it. A group that blocks but is not
/// interactable swallows a press without acting on it (a dim behind a prompt).
/// </summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(float.IsFinite(value) ? value : 0f, 0f, 1f);
    }

    public bool Interactable = true;

    public bool BlocksRaycasts = true;

    /// <summary>Shown and taking input (alpha 1), or hidden and letting every touch through (alpha 0).</summary>
    public void SetShown(bool shown)
    {
        Alpha = shown ? 1 : 0;
        Interactable = BlocksRaycasts = shown;
    }

    public RectTransform Rect => GameObject.Rect!;

    internal override void OnAttached() => UiSystem.RectOf(GameObject).Group = this;
}
