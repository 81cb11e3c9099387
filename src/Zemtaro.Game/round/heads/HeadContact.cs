using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Round;

/// <summary>
/// What a head makes of touching something: a prop is picked up, and of two heads the one standing outside
/// its own land dies, judged from the side of the head that is told. A dead head takes part in nothing,
/// so of two heads both outside their land the one told first survives. Invincibility and the spawn
/// delay play no part.
/// </summary>
public static class HeadContact
{
    /// <summary>Raised after a head picked up a prop, with the head and the prop (flagged to go at the end of the frame).</summary>
    public static event Action<GameEntity, GameEntity>? PropPicked;

    internal static void Forget() => PropPicked = null;

    /// <param name="a">The entity of the head that is told.</param>
    /// <param name="b">The entity of what it touched, or none.</param>
    public static void Judge(GameEntity a, GameEntity? b)
    {
        if (b == null || !b.IsEnabled) return;
        if (b.isProp)
        {
            PickUp(a, b);
            return;
        }
        if (!b.isPlayer) return;
        if (!HeadRules.IsDead(b) && !HeadRules.IsDead(a) && !AtHome(b)) Kill(b, a);
        if (HeadRules.IsDead(b) || HeadRules.IsDead(a) || AtHome(a)) return;
        Kill(a, b);
    }

    private static void PickUp(GameEntity head, GameEntity prop)
    {
        var type = prop.hasPropType ? prop.propType.type : PropType.None;
        if (type is PropType.SpeedUp or PropType.Shield or PropType.Bigger or PropType.SpeedDown) head.ReplacePropType(type);
        prop.isDestroy = true;
        PropPicked?.Invoke(head, prop);
    }

    private static bool AtHome(GameEntity e) => e.hasPlayerInHome && e.playerInHome.value;

    private static void Kill(GameEntity victim, GameEntity killer)
    {
        victim.ReplaceNoHealth(true);
        victim.ReplaceKillByWho(killer.hasID ? killer.iD.id : -1, killer.hasName ? killer.name.name : "");
        killer.ReplaceKillCount((killer.hasKillCount ? killer.killCount.value : 0) + 1);
    }
}
