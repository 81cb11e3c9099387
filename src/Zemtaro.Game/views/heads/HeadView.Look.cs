using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Round;

namespace Zemtaro.Game.Views;

// What the look does when its head changes; each is called for this object's entity only.
public sealed partial class HeadView
{
    /// <summary>Home clears and hides the ribbon; leaving home alive starts it afresh.</summary>
    public void lineUpdate(GameEntity e)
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

    /// <summary>Ranks 1 to 3 show their picture over a bot; lower ranks hide the label.</summary>
    public void RankAdd(GameEntity e)
    {
        if (RankGo == null || Head is not { } head || e.iD.id != head.id) return;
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

    public void AddSpeedDown(GameEntity e)
    {
        speedDownShown = true;
        speedDownRadius = e.propSpeedDown.radius;
    }

    public void RemoveSpeedDown() => speedDownShown = false;

    public void RemoveInvincible(GameEntity e)
    {
        pathColor = TrailColourOf(e, e.hasPathColor ? e.pathColor.id : 0);
        line.StartColour = pathColor;
        line.EndColour = pathColor;
    }

    public void Revived() => _showAgainFrame = Scene.Clock.Frame + 2;

    public void Died(GameEntity e, Vector2 at, DeathScatter scatter)
    {
        _showAgainFrame = -1;
        line.Clear();
        line.Emitting = false;
        ps.Stop();
        if (NameDisplayObject != null) NameDisplayObject.Shown = false;
        if (RankGo != null) RankGo.Shown = false;
        var suit = e.isHeadTransform && e.hasVipSuitIndex && e.vipSuitIndex.value < 4 ? e.vipSuitIndex.value : -1;
        var colour = suit >= 0 ? TrailColours.vipsColors[suit] : TrailColours.Of(e.hasPathColor ? e.pathColor.id : 0, false, 0);
        DeathBurst.Play(Scene, at, colour, scatter);
    }

    /// <summary>Two steps after a head is alive again its particles and name label come back; counted in steps, so a respawn starts no task.</summary>
    private void ShowAgainWhenDue(GameEntity e)
    {
        if (_showAgainFrame < 0 || Scene.Clock.Frame < _showAgainFrame) return;
        _showAgainFrame = -1;
        if (HeadRules.IsDead(e)) return;
        ShowEffects(e);
        if (NameDisplayObject != null) NameDisplayObject.Shown = true;
    }

    /// <summary>The trail colour of the head, applied to the ribbon, which starts cleared and hidden.</summary>
    private void SetTrail(GameEntity e)
    {
        line.Clear();
        line.Emitting = false;
        RemoveInvincible(e);
    }

    private static Rgba TrailColourOf(GameEntity e, int colourId) =>
        TrailColours.Of(colourId, e.isHeadTransform && e.hasVipSuitIndex && e.vipSuitIndex.value <= 3, colourId);

    /// <summary>An animated suit sheds its suit's sparks (glints in its colour without them); any other head its trail pattern, if it has one.</summary>
    private void ShowEffects(GameEntity e)
    {
        if (e.isHeadTransform && e.hasVipSuitIndex && e.vipSuitIndex.value is >= 0 and < 4)
        {
            var suit = e.vipSuitIndex.value;
            var effects = GameCtrl.instance?.art.vipEffects;
            var picture = effects != null && suit < effects.Count ? effects[suit].Name : null;
            ps.Sprite = ContentSprites.Has(picture) ? picture : null;
            ps.Glint = TrailColours.vipsColors[suit];
            ps.Playing = true;
            return;
        }
        var pattern = e.hasPathID && e.pathID.value != -1 ? e.pathID.sprite?.Name : null;
        if (pattern == null || !ContentSprites.Has(pattern))
        {
            ps.Stop();
            return;
        }
        ps.Sprite = pattern;
        ps.Playing = true;
    }
}
