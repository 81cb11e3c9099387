namespace Zemtaro.Engine;

/// <summary>
/// The parts of a step, in the order they run. Each behaviour belongs to one, fixed by its type; within a
/// phase behaviours start and update in the order they were added.
/// </summary>
public enum Phase
{
    /// <summary>What came from outside this step (the player's controls, the platform's answers), so the round uses it in the same step.</summary>
    Input,

    /// <summary>The world moves on: the round's systems and the objects of its entities.</summary>
    Round,

    /// <summary>What shows the world as this step left it.</summary>
    Views,

    /// <summary>The screens over the world.</summary>
    Interface,
}
