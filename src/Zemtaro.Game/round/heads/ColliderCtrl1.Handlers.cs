using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Round;

// What the head object does when its own head changes; each is called for this object's entity only.
public sealed partial class ColliderCtrl1
{
    /// <summary>A living head's object follows it; a dead head's stays where it died.</summary>
    internal void moveUpdate(GameEntity e)
    {
        if (!HeadRules.IsDead(e) && e.hasPosition) position = e.position.value with { Z = 1.5f };
    }

    /// <summary>Each new steering target restarts the easing from the head's current heading.</summary>
    internal void driectionUpdate(GameEntity e)
    {
        if (!e.hasID)
        {
            Log.Error("entity " + false.ToString());
            return;
        }
        var next = e.nextDirection.nextDirc;
        var current = e.hasDirection ? e.direction.dirc : Vector3.Zero;
        if (next.LengthSquared() < 1e-10f && current.LengthSquared() < 1e-10f) Log.Error("dir eerrrr!!!!!!");
        nextDirection = new Vector2(next.X, next.Y);
        direction = new Vector2(current.X, current.Y);
    }

    internal void lineUpdate(GameEntity e) => Look?.lineUpdate(e);

    /// <summary>The local head's every step away from home is heard.</summary>
    internal void SignVoiceUpdate(GameEntity e)
    {
        if (HeadRules.IsLocal(e) && e.signCount.value >= 1) RoundSounds.Play("Capturing");
    }

    internal void RankAdd(GameEntity e) => Look?.RankAdd(e);

    internal void AddSpeedDown(GameEntity e) => Look?.AddSpeedDown(e);

    internal void RemoveSpeedDown() => Look?.RemoveSpeedDown();

    internal void RemoveInvincible(GameEntity e) => Look?.RemoveInvincible(e);

    /// <summary>
    /// A death ends the head's slow field and rolls its burst's scatter, shown or not, so the round's random
    /// source is drawn alike with and without a window.
    /// </summary>
    internal void HealthUpdate(GameEntity e)
    {
        if (HeadRules.IsAlive(e))
        {
            Look?.Revived();
            return;
        }
        if (e.hasPropSpeedDown) SlowFields.End(e);
        _scatter.Roll(GameScene.Current.Random);
        Look?.Died(e, new Vector2(position.X, position.Y), _scatter);
    }
}
