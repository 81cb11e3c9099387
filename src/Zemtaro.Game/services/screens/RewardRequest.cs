namespace Zemtaro.Game.Services;

/// <summary>
/// The rewarded-video request on a caller's side: the caller's button is disabled before anything is
/// asked and enabled again on every end: an answer, a cancelled prompt or a give-up. Ready: the
/// confirmation prompt first (unless the remote switch skips it), then the video; not ready: the
/// loading overlay takes over. The direct form asks the host at once, with neither prompt nor overlay.
/// </summary>
public static class RewardRequest
{
    /// <param name="onUnanswered">What the caller does when no answer will come: the prompt was cancelled or the loading overlay gave up.</param>
    /// <param name="confirm">False for the one path that asks without the confirmation prompt.</param>
    public static void Ask(string tag, Action<bool> callback, Button? button = null, Action? onUnanswered = null, bool confirm = true)
    {
        var enable = Disable(button);
        void Unanswered()
        {
            enable();
            onUnanswered?.Invoke();
        }
        void Answer(bool result)
        {
            enable();
            callback(result);
        }
        if (AdMgr.Instance is not { } manager)
        {
            enable();
            return;
        }
        if (!manager.IsRewardVideoAdLoaded)
        {
            if (AdsLoadingUICtrl.Instance is { } overlay) overlay.Show(Answer, Unanswered);
            else enable();
            return;
        }
        if (confirm && manager.IsPopAdsHint() && AdsHintUICtrl.Instance is { } prompt)
            prompt.Show(ok =>
            {
                if (ok) manager.ShowReward(Answer, tag);
                else Unanswered();
            });
        else manager.ShowReward(Answer, tag);
    }

    /// <summary>Asks the host for the video at once; the button is usable again on the answer.</summary>
    public static void AskDirect(string tag, Action<bool> callback, Button? button = null)
    {
        var enable = Disable(button);
        if (AdMgr.Instance is not { } manager)
        {
            enable();
            return;
        }
        manager.ShowReward(result =>
        {
            enable();
            callback(result);
        }, tag);
    }

    /// <summary>Disables the caller's button and returns the step that enables it again, once.</summary>
    private static Action Disable(Button? button)
    {
        if (button != null) button.Interactable = false;
        var ended = false;
        return () =>
        {
            if (ended) return;
            ended = true;
            if (button != null) button.Interactable = true;
        };
    }
}
