using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Round;

/// <summary>
/// What a head object shows of its own head's changes. The look is a view on the same object, added where
/// the game has screens; a round without a window has none, and every call is then skipped.
/// </summary>
public interface IHeadLook
{
    /// <summary>The head came home (the ribbon goes) or left it alive (a fresh ribbon starts).</summary>
    void lineUpdate(GameEntity e);

    void RankAdd(GameEntity e);

    void AddSpeedDown(GameEntity e);

    void RemoveSpeedDown();

    void RemoveInvincible(GameEntity e);

    /// <summary>The head died at <paramref name="at"/>; its burst flies out along <paramref name="scatter"/>.</summary>
    void Died(GameEntity e, System.Numerics.Vector2 at, DeathScatter scatter);

    /// <summary>The head lives again; its look comes back two steps later.</summary>
    void Revived();
}
