namespace Zemtaro.Engine;

/// <summary>
/// A control that reads the pointer once a step, in the input phase: after the interface has claimed the
/// presses it took (<see cref="InputState.ClaimPointer"/>, at the start of the step) and before the round
/// updates, so what the control reports moves the world in the same step.
/// </summary>
public abstract class PointerControl : Behaviour
{
    public override Phase Phase => Phase.Input;

    /// <summary>The step's work, run in the control's update.</summary>
    protected abstract void Poll(InputState input, Screen screen);

    protected override void Update() => Poll(Scene.Input, Scene.Screen);
}
