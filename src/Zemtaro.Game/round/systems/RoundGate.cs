namespace Zemtaro.Game.Round;

/// <summary>
/// The round gate: heads, prop drift and the prop-wave timer run only while the controller has started,
/// the mode's round is open and no death of the local player is pending.
/// </summary>
public static class RoundGate
{
    public static bool IsOpen => GameCtrl.gameStatus && GameCtrl.instance is { ready: true } && !GameCtrl.inReviving;
}
