namespace Zemtaro.Game.Round;

/// <summary>A bot's current action: the state of the bot brain.</summary>
public enum AIActionType
{
    none = 0,
    inHome = 1,
    moveForward = 2,
    moveBack = 3,
    attackSign = 4,
    attackCapture = 5,
    attackAiSign = 6,
}
