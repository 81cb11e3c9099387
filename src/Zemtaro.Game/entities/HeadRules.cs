using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Entities;

/// <summary>
/// What a head is, asked the same way by the round, the views and the screens. "Alive" means two things:
/// a head in play whose death flag is off (<see cref="IsAlive"/>), and a head that has not died
/// (<see cref="IsDead"/> false). They differ only for a head not yet placed, which carries no death flag.
/// </summary>
public static class HeadRules
{
    /// <summary>The human's head: the profile gives the human one fixed id, and every other head is a bot.</summary>
    public static bool IsLocal(GameEntity head) => head.hasID && IsLocal(head.iD.id);

    /// <summary>An id (of a head, a killer, a cell's owner) that is the human's.</summary>
    public static bool IsLocal(int id) => id == MyinfoData.ID;

    /// <summary>
    /// In play and living: the head carries the death flag, as every placed head does, and it is off. What a
    /// head does in play (moving, laying a trail, taking land, being killed by a trail or by lost land, being
    /// ranked) asks this, so a head not yet placed takes no part.
    /// </summary>
    public static bool IsAlive(GameEntity head) => head.hasNoHealth && !head.noHealth.noHealth;

    /// <summary>
    /// Dead: the death flag is set. What only death stops (a contact, the camera's follow, the drawing of a
    /// head and its land) asks this, so a head without the flag still counts as living there.
    /// </summary>
    public static bool IsDead(GameEntity head) => head.hasNoHealth && head.noHealth.noHealth;
}
