using Zemtaro.Game.Map;
using Zemtaro.Game.Round;

namespace Zemtaro.Game.Views;

/// <summary>
/// The burst where a head dies: a ring flash and shards in the head's colour flying out and fading.
/// Drawn once per displayed frame, only when in view, without the shards smaller than a pixel.
/// Pooled: <see cref="Play"/> takes one from the pool "p" and it goes back when it has faded.
/// </summary>
public sealed class DeathBurst : EffectCtrl
{
    public const string Template = "DeathBurst";
    public const float Duration = 0.9f;
    private const int Shards = DeathScatter.Shards;

    /// <summary>How far from its centre a burst reaches: the widest flash, or the fastest shard at the end.</summary>
    private const float Reach = 2f;
    private static readonly Rgba Rim = new(24, 28, 40, 200);

    private readonly Vector2[] _velocity = new Vector2[Shards];
    private readonly float[] _size = new float[Shards];
    private Vector2 _at;
    private float _age = Duration;

    public Rgba Colour { get; private set; }

    public override bool IsPlaying => _age < Duration;

    /// <summary>Plays a burst at <paramref name="at"/> in <paramref name="colour"/>, its shards flying along <paramref name="scatter"/>.</summary>
    public static DeathBurst Play(Scene scene, Vector2 at, Rgba colour, DeathScatter scatter)
    {
        var o = scene.Pool("p").Spawn(Template, scene == GameScene.Current ? MakeInCurrent : MakerIn(scene));
        var burst = o.GetComponent<DeathBurst>()!;
        burst.Begin(at, colour, scatter);
        return burst;
    }

    // The usual case, the game's own scene, makes no delegate per death.
    private static readonly Func<GameObject> MakeInCurrent = static () => Make(GameScene.Current);

    // Apart from Play, so the closure over the scene is made only for another scene.
    private static Func<GameObject> MakerIn(Scene scene) => () => Make(scene);

    private static GameObject Make(Scene scene)
    {
        var o = scene.Create(Template);
        o.AddComponent<DeathBurst>();
        return o;
    }

    /// <summary>Like a particle effect that plays on awake, the burst starts whenever it is switched on.</summary>
    protected override void OnEnable()
    {
        _age = 0;
        base.OnEnable();
    }

    private void Begin(Vector2 at, Rgba colour, DeathScatter scatter)
    {
        _at = at;
        Colour = colour with { A = 255 };
        Transform.Position = new Vector3(at, 1.5f);
        for (var i = 0; i < Shards; i++)
        {
            var angle = (i + scatter.Angle[i] * 0.8f) * (MathF.Tau / Shards);
            var speed = 1.6f + 1.8f * scatter.Speed[i];
            _velocity[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed;
            _size[i] = 0.08f + 0.08f * scatter.Size[i];
        }
    }

    protected override void Update()
    {
        if (IsPlaying) _age += FrameClock.FixedStep;
    }

    protected override void Present()
    {
        if (!IsPlaying) return;
        if (!Scene.Camera.Sees(_at, Reach, Scene.Screen)) return;
        var ppu = Scene.Camera.PixelsPerUnit(Scene.Screen);
        var k = Math.Clamp(_age / Duration, 0f, 1f);
        var draw = Scene.Draw;
        // The flash: a ring in the head's colour that widens and fades in the first third.
        if (k < 0.35f)
        {
            var f = k / 0.35f;
            draw.Circle(_at, 0.3f + 0.7f * f, DrawDepth.player - 0.2f, Colour.Fade(0.6f * (1 - f)));
            draw.Circle(_at, (0.3f + 0.7f * f) * 0.8f, DrawDepth.player - 0.21f, Rgba.White.Fade(0.5f * (1 - f)));
        }
        // Shards slow as they fly; a dark rim keeps them visible on land of their own colour.
        var travel = _age * (1f - 0.5f * k);
        for (var i = 0; i < Shards; i++)
        {
            var at = _at + _velocity[i] * travel;
            var r = _size[i] * (1f - 0.6f * k);
            if (2.6f * r * ppu < HeadView.LeastPixels) continue;
            draw.Circle(at, r * 1.3f, DrawDepth.player - 0.3f, Rim.Fade(1f - k));
            draw.Circle(at, r, DrawDepth.player - 0.31f, Colour.Fade(1f - k));
        }
    }
}
