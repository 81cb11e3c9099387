using Zemtaro.Game.Services;

namespace Zemtaro.Game.Menus;

/// <summary>
/// A rewarded video asked of the host at once, with neither confirmation prompt nor loading overlay, whose
/// answer is taken once: a second answer to the same request (a duplicate callback) is logged and grants
/// nothing. The caller's button stays disabled until the answer.
/// </summary>
public static class RewardOnce
{
    public static void Ask(string tag, Action<bool> callback, Button? button = null)
    {
        var answered = false;
        RewardRequest.AskDirect(tag, ok =>
        {
            if (answered)
            {
                Log.Info("RewardOnce: a second answer for \"" + tag + "\" grants nothing");
                return;
            }
            answered = true;
            callback(ok);
        }, button);
    }
}
