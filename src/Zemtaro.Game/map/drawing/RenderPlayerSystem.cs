using Zemtaro.Game.Entities;
using Zemtaro.Game.Round;

namespace Zemtaro.Game.Map;

/// <summary>
/// Steps the picture of every living animated head near the screen to its next frame; the head's look
/// draws the picture (1.2 times as large for an animated head, popping in while it is being born).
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
        foreach (var e in _heads.GetEntities(_buffer))
        {
            if (HeadRules.IsDead(e)) continue;
            if (!grid.isInScreen(e.position.value) || !e.hasMaterial) continue;
            if (!(e.isHeadTransform && e.hasVipSuitIndex && e.hasTransformIndex)) continue;
            e.material.value.Texture = GameCtrl.instance?.GetNextHeadTransform(e.vipSuitIndex.value, e.transformIndex.value) ?? e.material.value.Texture;
            e.transformIndex.value++;
        }
    }
}
