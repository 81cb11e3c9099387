namespace Zemtaro.Game;

/// <summary>
/// A head's speed under its speed effects, worked out from the speed it had before them in one fixed order,
/// so effects may start and end in any order and the last one to end gives back the exact old speed.
/// </summary>
public static class SpeedEffects
{
    /// <summary>Keeps the speed before the first effect; call before an effect starts.</summary>
    public static void KeepBase(GameEntity head)
    {
        if (head.hasSpeed && !head.hasSpeedBase) head.AddSpeedBase(head.speed.speed);
    }

    /// <summary>The speed the head's running effects give; once none runs, the kept speed, and the keep goes.</summary>
    public static float Current(GameEntity head)
    {
        if (!head.hasSpeedBase) return head.speed.speed;
        var speed = head.speedBase.value;
        var up = head.hasPropSpeedUp;
        var slowed = head.hasInPropSpeedDown && head.inPropSpeedDown.otherEntity.Entity is { hasPropSpeedDown: true };
        if (!up && !slowed)
        {
            head.RemoveSpeedBase();
            return speed;
        }
        if (up) speed += head.propSpeedUp.addSpeed;
        if (slowed) speed -= head.inPropSpeedDown.otherEntity.Entity!.propSpeedDown.downSpeed;
        return speed;
    }
}
