using System.Numerics;
using Zemtaro.Engine;
using Zemtaro.Engine.Entities;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Round;

namespace Zemtaro.Game.Map;

/// <summary>
/// Draws every living head on screen: its picture (an animated head steps to its next frame each frame
/// it is drawn, 1.2 times as large), popping in with an overshoot while it is being born.
/// </summary>
public sealed class RenderPlayerSystem : IExecuteSystem
{
    public const float AnimatedSize = 1.2f;

    /// <summary>How much of a head picture's width its face spans; the rest holds ears, crowns and glow.</summary>
    public const float FaceShare = 0.66f;

    private readonly Group<GameEntity> _heads;
    private readonly List<GameEntity> _buffer = [];

    public RenderPlayerSystem(Contexts contexts) =>
        _heads = contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.Position));

    /// <summary>The pop-in factor at frame <paramref name="f"/> of a birth: up to 1.2, down to 0.75, up again and settling at 1.</summary>
    public static float CalcScaleRate(int f) => f switch
    {
        <= 6 => f * 0.2f,
        <= 18 => 1.2f - 0.0375f * (f - 6),
        <= 22 => 0.75f + 0.1f * (f - 18),
        <= 30 => 1.05f - 0.01875f * (f - 22),
        <= 40 => 0.9f + 0.01f * (f - 30),
        _ => 1f,
    };

    public void Execute()
    {
        var grid = MapTools.instance;
        var draw = GameScene.Current.Draw;
        foreach (var e in _heads.GetEntities(_buffer))
        {
            if (HeadRules.IsDead(e)) continue;
            var p = e.position.value;
            if (!grid.isInScreen(p) || !e.hasMaterial) continue;
            var size = 1f;
            if (e.isHeadTransform && e.hasVipSuitIndex && e.hasTransformIndex)
            {
                e.material.value.Texture = GameCtrl.instance?.GetNextHeadTransform(e.vipSuitIndex.value, e.transformIndex.value) ?? e.material.value.Texture;
                e.transformIndex.value++;
                size = AnimatedSize;
            }
            var pop = e.hasBornTime && e.bornTime.borntime > 0 ? CalcScaleRate(GameCtrl.borntime - e.bornTime.borntime) : 1f;
            var scale = (e.hasScale ? e.scale.value : Vector2.One) * (size * pop);
            var depth = e.hasDepth ? (int)e.depth.value : DrawDepth.player;
            var angle = e.hasAngle ? (int)e.angle.value : 0;
            var alpha = e.hasAlpha ? e.alpha.value : 1f;
            var at = new Vector2(p.X, p.Y);
            var texture = e.material.value.Texture?.Name;
            if (ContentSprites.Has(texture)) draw.Sprite(texture!, at, scale / FaceShare, depth, Rgba.White.Fade(alpha), angle);
            else draw.Circle(at, scale.X * 0.5f, depth, PlayerColours.Head(e.hasID ? e.iD.id : 0).Fade(alpha));
        }
    }
}
