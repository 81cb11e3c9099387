using System.Collections;

namespace Zemtaro.Engine;

/// <summary>
/// A control that reads the pointer once a step, after every behaviour's update, so the interface has
/// claimed the presses it took (<see cref="InputState.ClaimPointer"/>) before the control looks.
/// </summary>
public abstract class PointerControl : Behaviour
{
    protected override void Start() => StartTask(AfterUpdates());

    /// <summary>The step's work, run in the tasks pass.</summary>
    protected abstract void Poll(InputState input, Screen screen);

    private IEnumerator AfterUpdates()
    {
        while (true)
        {
            yield return null;
            Poll(Scene.Input, Scene.Screen);
        }
    }
}
