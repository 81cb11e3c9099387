namespace Zemtaro.Game.Entities;

/// <summary>The mark of the game context; component kinds without any mark belong to it too.</summary>
[DefaultContext]
public sealed class GameAttribute() : ContextAttribute("Game");

/// <summary>The mark of the input context, which has no component kinds.</summary>
public sealed class InputAttribute() : ContextAttribute("Input");
