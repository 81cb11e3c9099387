using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Round;

/// <summary>The six effect systems in their list order: taking a prop, the four effects, their timers.</summary>
public static class PropEffects
{
    public static ISystem[] Systems(Contexts contexts) =>
    [
        new PropSelectSystem(contexts), new PropShieldSystem(contexts), new PropBiggerSystem(contexts),
        new PropSpeedDownSystem(contexts), new PropSpeedUpSystem(contexts), new PropTickSystem(contexts),
    ];
}

/// <summary>
/// Applies a speed-up when it is added; when its time is over the head runs at the speed it had before,
/// with any other running effect laid over it again.
/// </summary>
public sealed class PropSpeedUpSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.AllOf(GameMatcher.Player, GameMatcher.PropSpeedUp))
{
    protected override bool Filter(GameEntity entity) => entity.hasPropSpeedUp;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var head in entities)
        {
            var effect = head.propSpeedUp;
            if (effect.holdOnTime > 0)
            {
                EffectBases.SpeedUp(head, effect.addSpeed);
                continue;
            }
            End(head);
        }
    }

    /// <summary>Ends the head's speed-up, whether its time is over or it is taken back.</summary>
    public static void End(GameEntity head)
    {
        head.RemovePropSpeedUp();
        EffectBases.SpeedUpEnds(head);
        head.ReplacePropType(PropType.None);
    }
}

/// <summary>A shield is a timed mark only, logged when it starts and ends.</summary>
public sealed class PropShieldSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.AllOf(GameMatcher.Player, GameMatcher.PropShield))
{
    protected override bool Filter(GameEntity entity) => entity.hasPropShield;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var head in entities)
        {
            if (head.propShield.holdOnTime > 0)
            {
                Log.Error("护盾技能中");
                continue;
            }
            Log.Error("护盾技能结束");
            head.RemovePropShield();
            head.ReplacePropType(PropType.None);
        }
    }
}

/// <summary>Enlarges the head and widens its trail when the effect is added, and gives back the sizes it had when it ends.</summary>
public sealed class PropBiggerSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.AllOf(GameMatcher.Player, GameMatcher.PropBig))
{
    protected override bool Filter(GameEntity entity) => entity.hasPropBig;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var head in entities)
        {
            var big = head.propBig;
            if (big.holdOnTime > 0)
            {
                EffectBases.Bigger(head, big.headScale, big.pathScale);
                continue;
            }
            End(head);
        }
    }

    /// <summary>Ends the head's bigger effect, whether its time is over or it is taken back.</summary>
    public static void End(GameEntity head)
    {
        head.RemovePropBig();
        EffectBases.BiggerEnds(head);
        head.ReplacePropType(PropType.None);
    }
}

/// <summary>
/// Counts the effects' times down, also while the round is paused. Bigger, shield and speed-up drop in
/// place and are written again only at 0, which wakes their systems to end them; the slow field is written
/// every frame so its heads are looked at again every frame; the local player's start-prop countdown too.
/// </summary>
public sealed class PropTickSystem(Contexts contexts) : IExecuteSystem
{
    private readonly Group<GameEntity> _big = contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.PropBig));
    private readonly Group<GameEntity> _shield = contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.PropShield));
    private readonly Group<GameEntity> _up = contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.PropSpeedUp));
    private readonly Group<GameEntity> _slow = contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.PropSpeedDown));
    private readonly Group<GameEntity> _countdown = contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.PropCountdown));
    private readonly List<GameEntity> _buffer = [];

    public void Execute()
    {
        foreach (var e in _big.GetEntities(_buffer))
        {
            if (e.propBig.holdOnTime > 0) e.propBig.holdOnTime--;
            else e.ReplacePropBig(0, PropRows.BiggerHead, PropRows.BiggerPath);
        }
        foreach (var e in _shield.GetEntities(_buffer))
        {
            if (e.propShield.holdOnTime > 0) e.propShield.holdOnTime--;
            else e.ReplacePropShield(0, false);
        }
        foreach (var e in _up.GetEntities(_buffer))
        {
            if (e.propSpeedUp.holdOnTime > 0) e.propSpeedUp.holdOnTime--;
            else e.ReplacePropSpeedUp(0, PropRows.SpeedUpSpeed);
        }
        foreach (var e in _slow.GetEntities(_buffer))
        {
            var field = e.propSpeedDown;
            e.ReplacePropSpeedDown(Math.Max(0, field.holdOnTime - 1), PropRows.SpeedDownBy, PropRows.SpeedDownRadius, field.otherEntites);
        }
        foreach (var e in _countdown.GetEntities(_buffer))
        {
            if (!HeadRules.IsLocal(e)) continue;
            var value = e.propCountdown.value;
            e.ReplacePropCountdown(value > 0 ? value - 1 : 0);
        }
    }
}
