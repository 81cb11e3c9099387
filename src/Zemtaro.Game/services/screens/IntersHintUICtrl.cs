/*
 * Show stores the caller's action, opens the panel and starts a timed task ending in Hide, which
 * closes the panel and runs that action.
 */
namespace Zemtaro.Game.Services;

/// <summary>The notice shown for 1 s before an interstitial; its action runs once, when it hides. Nothing opens it.</summary>
public sealed class IntersHintUICtrl : ServiceScreen
{
    public const int MessageText = 2901;
    public const float ShowSeconds = 1;

    public static IntersHintUICtrl? Instance { get; internal set; }

    public Action? intersHint;
    public bool animator;

    private FrameTask? _hide;

    protected override Vector2 PanelSize => new(320, 140);

    protected override void Build()
    {
        Instance = this;
        Text("Message", MessageText, new Vector2(0, 30), new Vector2(290, 80), 28);
    }

    protected override void OnDestroy()
    {
        // A newer instance that has already taken the slot stays registered.
        if (Instance == this) Instance = null;
    }

    public void Show(Action? action)
    {
        intersHint = action;
        animator = true;
        Open();
        GA_Ctrl.GA_EVENT("intersHint", "Show", "Click");
        // Showing again while the timer runs restarts the full wait; the earlier action, already
        // overwritten, never runs.
        StopTask(_hide);
        _hide = StartTask(HideLater());
    }

    public void Hide()
    {
        Close();
        var action = intersHint;
        // Cleared before the call, so a repeated Hide finds null and an action stored by a nested
        // Show survives.
        intersHint = null;
        action?.Invoke();
        animator = false;
    }

    private IEnumerator HideLater()
    {
        yield return Wait.Seconds(ShowSeconds);
        Hide();
    }
}
