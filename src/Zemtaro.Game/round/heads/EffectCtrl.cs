namespace Zemtaro.Game.Round;

/// <summary>
/// A particle effect played once. Taken from the object pool "p", it goes back there as soon as it is
/// no longer playing; one that is not playing when switched on goes back at once.
/// </summary>
public abstract class EffectCtrl : Behaviour
{
    /// <summary>The effect came from the object pool and returns to it.</summary>
    public bool isPool = true;

    public abstract bool IsPlaying { get; }

    private FrameTask? _return;
    private ReturnWhenStopped? _routine;

    // One task object and routine per effect, used again at every enable: a death makes no garbage.
    protected override void OnEnable()
    {
        if (isPool) _return = RestartTask(_return, _routine ??= new ReturnWhenStopped(this));
    }

    /// <summary>Each step asks whether the effect still plays; once it does not, the effect goes back to the pool.</summary>
    private sealed class ReturnWhenStopped(EffectCtrl effect) : System.Collections.IEnumerator
    {
        public object? Current => null;

        public bool MoveNext()
        {
            if (effect.IsPlaying) return true;
            effect.Scene.Pool("p").Despawn(effect.GameObject);
            return false;
        }

        public void Reset()
        {
        }
    }
}
