namespace Zemtaro.Game.Round;

/// <summary>
/// Holds the place of a round system that is not built yet, so the list keeps its fixed order and the
/// real system takes the slot by name. It offers no step and does nothing.
/// </summary>
public sealed class PendingSystem(string name) : ISystem
{
    public string Name { get; } = name;

    public override string ToString() => Name;
}
