using Zemtaro.Engine;

namespace Zemtaro.Game;

/// <summary>
/// A particle effect played once. Taken from the object pool "p", it goes back there as soon as it is
/// no longer playing; one that is not playing when switched on goes back at once.
/// </summary>
public abstract class EffectCtrl : Behaviour
{
    /// <summary>The effect came from the object pool and returns to it.</summary>
    public bool isPool = true;

    public abstract bool IsPlaying { get; }

    protected override void OnEnable()
    {
        if (isPool) StartTask(ReturnWhenStopped());
    }

    private System.Collections.IEnumerator ReturnWhenStopped()
    {
        while (IsPlaying) yield return null;
        Scene.Pool("p").Despawn(GameObject);
    }
}
