using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Round;

/// <summary>
/// Turns a picked prop kind into its timed effect, or restarts the time of an effect of that kind the
/// head already holds. The local player hears the pick-up and it is reported; bots take props silently.
/// A start prop granted by a video lasts a fixed 20 s, shown by the local player's countdown.
/// </summary>
public sealed class PropSelectSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.AllOf(GameMatcher.Player, GameMatcher.PropType))
{
    /// <summary>Seconds a video-granted start prop lasts.</summary>
    public const int VideoPropSeconds = 20;

    protected override bool Filter(GameEntity entity) => true;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var head in entities)
        {
            if (!head.hasPropType) continue;
            switch (head.propType.type)
            {
                case PropType.SpeedUp:
                    var upHold = Frames(VideoHold(head, PropRows.SpeedUpHold));
                    if (head.hasPropSpeedUp) head.propSpeedUp.holdOnTime = upHold;
                    else head.AddPropSpeedUp(upHold, PropRows.SpeedUpSpeed);
                    Heard(head, PropType.SpeedUp, "SpeedUp");
                    break;
                case PropType.Shield:
                    var shieldHold = Frames(PropRows.ShieldHold);
                    if (head.hasPropShield) head.propShield.holdOnTime = shieldHold;
                    else head.AddPropShield(shieldHold, true);
                    Heard(head, PropType.Shield, null);
                    break;
                case PropType.Bigger:
                    var bigHold = Frames(VideoHold(head, PropRows.BiggerHold));
                    if (head.hasPropBig) head.propBig.holdOnTime = bigHold;
                    else head.AddPropBig(bigHold, PropRows.BiggerHead, PropRows.BiggerPath);
                    Heard(head, PropType.Bigger, "Bigger");
                    break;
                case PropType.SpeedDown:
                    var slowHold = Frames(PropRows.SpeedDownHold);
                    if (head.hasPropSpeedDown) head.propSpeedDown.holdOnTime = slowHold;
                    else head.AddPropSpeedDown(slowHold, PropRows.SpeedDownBy, PropRows.SpeedDownRadius, SlowFields.NewList());
                    Heard(head, PropType.SpeedDown, "SpeedDown");
                    break;
            }
        }
    }

    /// <summary>The hold in seconds: the row's, or the video grant's fixed time, which also starts the countdown.</summary>
    private static int VideoHold(GameEntity head, int rowSeconds)
    {
        if (!head.isPropTimeUsed) return rowSeconds;
        head.isPropTimeUsed = false;
        head.ReplacePropCountdown(Frames(VideoPropSeconds));
        return VideoPropSeconds;
    }

    private static int Frames(int seconds) => (int)(seconds * FPSCtrl.FPS);

    private static void Heard(GameEntity head, PropType kind, string? sound)
    {
        if (!HeadRules.IsLocal(head)) return;
        if (sound != null) RoundSounds.Play(sound);
        GA_Ctrl.GA_EVENT_GAME_FLOW("GameFlow", "Prop", PropObjects.TemplateOf(kind));
    }
}
