using System.Numerics;
using Zemtaro.Engine;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Views;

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

    /// <summary>Home clears and hides the ribbon; leaving home alive starts it afresh.</summary>
    internal void lineUpdate(GameEntity e)
    {
        if (e.playerInHome.value)
        {
            line.Clear();
            line.Emitting = false;
        }
        else if (HeadRules.IsAlive(e))
        {
            line.Clear();
            line.Emitting = true;
        }
    }

    /// <summary>The local head's every step away from home is heard.</summary>
    internal void SignVoiceUpdate(GameEntity e)
    {
        if (HeadRules.IsLocal(e) && e.signCount.value >= 1) RoundSounds.Play("Capturing");
    }

    /// <summary>Ranks 1 to 3 show their picture over a bot; lower ranks hide the label.</summary>
    internal void RankAdd(GameEntity e)
    {
        if (RankGo == null || e.iD.id != id) return;
        var rank = e.rank.rank;
        if (rank >= 4)
        {
            RankGo.Shown = false;
            return;
        }
        RankGo.Picture = null;
        // Compared as numbers: the ranking rewrites ranks often, and a text per change would be garbage.
        foreach (var icon in rankIconList)
            if (Num.TryInt(icon.Name, out var named) && named == rank)
            {
                RankGo.Picture = ContentSprites.Has(icon.Sprite) ? icon.Sprite : null;
                break;
            }
        RankGo.Shown = true;
    }

    internal void AddSpeedDown(GameEntity e)
    {
        speedDownShown = true;
        speedDownRadius = e.propSpeedDown.radius;
    }

    internal void RemoveSpeedDown() => speedDownShown = false;

    internal void RemoveInvincible(GameEntity e)
    {
        pathColor = TrailColourOf(e, e.hasPathColor ? e.pathColor.id : 0);
        line.StartColour = pathColor;
        line.EndColour = pathColor;
    }

    internal void HealthUpdate(GameEntity e)
    {
        if (HeadRules.IsAlive(e))
        {
            _showAgainFrame = Scene.Clock.Frame + 2;
            return;
        }
        _showAgainFrame = -1;
        line.Clear();
        line.Emitting = false;
        ps.Stop();
        if (NameDisplayObject != null) NameDisplayObject.Shown = false;
        if (RankGo != null) RankGo.Shown = false;
        if (e.hasPropSpeedDown) SlowFields.End(e);
        var suit = e.isHeadTransform && e.hasVipSuitIndex && e.vipSuitIndex.value < 4 ? e.vipSuitIndex.value : -1;
        var colour = suit >= 0 ? TrailColours.vipsColors[suit] : TrailColours.Of(e.hasPathColor ? e.pathColor.id : 0, false, 0);
        DeathBurst.Play(Scene, new Vector2(position.X, position.Y), colour);
    }

    /// <summary>Two frames after a head is alive again its particles and name label come back; counted in frames, so a respawn starts no task.</summary>
    private void ShowAgainWhenDue()
    {
        if (_showAgainFrame < 0 || Scene.Clock.Frame < _showAgainFrame) return;
        _showAgainFrame = -1;
        if (game is not { } e || HeadRules.IsDead(e)) return;
        ShowEffects(e);
        if (NameDisplayObject != null) NameDisplayObject.Shown = true;
    }
}
