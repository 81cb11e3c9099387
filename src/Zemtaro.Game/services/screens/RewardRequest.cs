using Zemtaro.Engine.Ui;

namespace Zemtaro.Game;

/// <summary>
/// The rewarded-video request on a caller's side: the caller's button is disabled before anything is
/// asked and enabled again on every end: an answer, a cancelled prompt or a give-up. Ready: the
/// confirmation prompt first (unless the remote switch skips it), then the video; not ready: the
/// loading overlay takes over.
/// </summary>
public static class RewardRequest
{
    /// <param name="onUnanswered">What the caller does when no answer will come: the prompt was cancelled or the loading overlay gave up.</param>
    /// <param name="confirm">False for the one path that asks without the confirmation prompt.</param>
    public static void Ask(string tag, Action<bool> callback, Button? button = null, Action? onUnanswered = null, bool confirm = true)
    {
        if (button != null) button.Interactable = false;
        var ended = false;
        void Enable()
        {
            if (ended) return;
            ended = true;
            if (button != null) button.Interactable = true;
        }
        void Unanswered()
        {
            Enable();
            onUnanswered?.Invoke();
        }
        void Answer(bool result)
        {
            Enable();
            callback(result);
        }
        if (AdMgr.Instance is not { } manager)
        {
            Enable();
            return;
        }
        if (!manager.IsRewardVideoAdLoaded)
        {
            if (AdsLoadingUICtrl.Instance is { } overlay) overlay.Show(Answer, Unanswered);
            else Enable();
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
}
