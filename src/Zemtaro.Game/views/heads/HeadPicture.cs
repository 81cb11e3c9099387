using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Round;

namespace Zemtaro.Game.Views;

/// <summary>
/// A living head's picture: an animated suit 1.2 times as large, popping in with an overshoot while it is
/// being born; far off, one disc in the head's colour, as its picture's detail no longer shows.
/// </summary>
public static class HeadPicture
{
    /// <summary>Draws <paramref name="e"/>'s picture at <paramref name="at"/>, or the disc in <paramref name="far"/>; a dead head draws nothing.</summary>
    public static void Draw(DrawList draw, GameEntity e, Vector2 at, Rgba? far)
    {
        if (HeadRules.IsDead(e) || !e.hasMaterial) return;
        var size = e.isHeadTransform && e.hasVipSuitIndex && e.hasTransformIndex ? RenderPlayerSystem.AnimatedSize : 1f;
        var pop = e.hasBornTime && e.bornTime.borntime > 0 ? RenderPlayerSystem.CalcScaleRate(GameCtrl.borntime - e.bornTime.borntime) : 1f;
        var scale = (e.hasScale ? e.scale.value : Vector2.One) * (size * pop);
        var depth = e.hasDepth ? (int)e.depth.value : DrawDepth.player;
        var alpha = e.hasAlpha ? e.alpha.value : 1f;
        var texture = e.material.value.Texture?.Name;
        if (far is { } colour) draw.Circle(at, scale.X * 0.5f, depth, colour.Fade(alpha));
        else if (ContentSprites.Has(texture)) draw.Sprite(texture!, at, scale / RenderPlayerSystem.FaceShare, depth, Rgba.White.Fade(alpha), e.hasAngle ? (int)e.angle.value : 0);
        else draw.Circle(at, scale.X * 0.5f, depth, PlayerColours.Head(e.hasID ? e.iD.id : 0).Fade(alpha));
    }
}
