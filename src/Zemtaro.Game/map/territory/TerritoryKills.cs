using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Map;

/// <summary>Deaths dealt by trails, captures and lost land, and the player lookups they need.</summary>
public static class TerritoryKills
{
    /// <summary>The first player with that id, or none.</summary>
    public static GameEntity? Find(Group<GameEntity> players, int id)
    {
        var all = players.GetEntities();
        for (var i = 0; i < all.Length; i++)
            if (all[i].hasID && all[i].iD.id == id) return all[i];
        return null;
    }

    /// <summary>
    /// A head enters or reaches a foreign trail: the first living owner of that id dies, unless the
    /// cutter or that owner is protected. At most one player dies.
    /// </summary>
    public static void CutTrail(Group<GameEntity> players, GameEntity cutter, int ownerId)
    {
        if (cutter.isInvincible) return;
        var owner = FirstLiving(players, ownerId, spareProtected: true);
        if (owner != null) Kill(owner, cutter);
    }

    /// <summary>A capture closes over a foreign trail: its living owner dies, protected or not.</summary>
    public static void CloseOverTrail(Group<GameEntity> players, GameEntity capturer, int ownerId)
    {
        var owner = FirstLiving(players, ownerId, spareProtected: false);
        if (owner != null) Kill(owner, capturer);
    }

    /// <summary>The first living player with that id, passing over protected ones when asked.</summary>
    private static GameEntity? FirstLiving(Group<GameEntity> players, int id, bool spareProtected)
    {
        var all = players.GetEntities();
        for (var i = 0; i < all.Length; i++)
        {
            var p = all[i];
            if (p.hasID && p.iD.id == id && HeadRules.IsAlive(p) && !(spareProtected && p.isInvincible)) return p;
        }
        return null;
    }

    /// <summary>
    /// The head dies of lost land, credited to the head that took it last, which is then forgotten;
    /// when that head is gone nobody is credited.
    /// </summary>
    public static void LoseLand(Group<GameEntity> players, GameEntity head)
    {
        head.ReplaceNoHealth(true);
        var other = head.playerOccupationOther;
        var killer = Find(players, other.value);
        if (killer == null) return;
        Credit(head, killer);
        other.value = 0;
    }

    private static void Kill(GameEntity victim, GameEntity killer)
    {
        victim.ReplaceNoHealth(true);
        Credit(victim, killer);
    }

    private static void Credit(GameEntity victim, GameEntity killer)
    {
        victim.ReplaceKillByWho(killer.iD.id, killer.name.name);
        killer.ReplaceKillCount(killer.killCount.value + 1);
    }
}
