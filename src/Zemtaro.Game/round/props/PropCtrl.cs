using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;

namespace Zemtaro.Game.Round;

/// <summary>
/// A prop's scene object: stands where its entity drifts (so heads touch it there) and draws the kind's
/// picture with a gentle bob. Headings and the turn at the map's edge are the drift system's, not this view's.
/// </summary>
public sealed class PropCtrl : Behaviour
{
    /// <summary>Drawn size of a prop's picture, in world units.</summary>
    public const float Size = 0.62f;

    private EntityRef<GameEntity> _entity;
    private string _sprite = "";
    private float _phase;

    public GameEntity? Entity => _entity.Entity;

    internal void Show(GameEntity prop, PropType kind)
    {
        _entity = prop;
        _sprite = kind switch
        {
            PropType.SpeedUp => "prop_SpeedUp",
            PropType.Shield => "prop_Shield",
            PropType.Bigger => "prop_Bigger",
            _ => "prop_SpeedDown",
        };
        _phase = (float)(GameScene.Current.Random.NextDouble() * MathF.Tau);
    }

    protected override void Update()
    {
        if (_entity.Entity is { hasPosition: true } e) Transform.Position = e.position.value with { Z = 1.5f };
    }

    /// <summary>The picture, once per displayed frame and only when in view.</summary>
    protected override void Present()
    {
        if (_entity.Entity is not { hasPosition: true } e) return;
        var at = new Vector2(e.position.value.X, e.position.value.Y);
        if (!Scene.Camera.Sees(at, Size * 0.6f, Scene.Screen)) return;
        var bob = 1f + 0.06f * MathF.Sin((float)Scene.Clock.Time * 3f + _phase);
        Scene.Draw.Sprite(_sprite, at, new Vector2(Size), DrawDepth.prop, Rgba.White, 0, bob);
    }
}
