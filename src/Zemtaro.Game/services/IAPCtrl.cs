namespace Zemtaro.Game.Services;

/// <summary>A store that sells products; it answers each purchase at most once.</summary>
public interface IStore
{
    void Buy(string productId, Action<bool> answer);
}

/// <summary>
/// The store purchase entry: the coin shop hands it a product id and a callback that expects true for
/// a completed purchase. The callback is called at most once, on a later step.
/// </summary>
public static class IAPCtrl
{
    /// <summary>The store in use: by default the stand-in that answers from the settings.</summary>
    public static IStore Store { get; set; } = new StandInStore();

    public static void BuyProduct(string productId, Action<bool>? callback)
    {
        var answered = false;
        Store.Buy(productId, result =>
        {
            if (answered) return;
            answered = true;
            callback?.Invoke(result);
        });
    }
}

/// <summary>
/// The desktop's store: nothing to pay with here, so it declines unless the settings say to approve (a
/// simulated purchase, logged) or never to answer; the answer comes on the next step.
/// </summary>
public sealed class StandInStore : IStore
{
    public void Buy(string productId, Action<bool> answer)
    {
        var mode = ServiceSettings.StoreAnswer;
        Log.Info($"Store: purchase of \"{productId}\" asked; the stand-in store will {mode}");
        if (mode == StoreAnswer.never) return;
        NextStep.Run(() =>
        {
            if (mode == StoreAnswer.approve) Log.Info($"Store: simulated purchase of \"{productId}\" approved; nothing was paid");
            answer(mode == StoreAnswer.approve);
        });
    }
}

/// <summary>Runs an action in the next step of the current scene, on a helper object made on first use.</summary>
public sealed class NextStep : Behaviour
{
    public static void Run(Action action)
    {
        var scene = GameScene.Current;
        var helper = scene.Find(nameof(NextStep))?.GetComponent<NextStep>() ?? scene.Create(nameof(NextStep)).AddComponent<NextStep>();
        helper.StartTask(Later(action));
    }

    private static System.Collections.IEnumerator Later(Action action)
    {
        yield return null;
        action();
    }
}
