namespace Zemtaro.Game.Menus;

/// <summary>
/// A small particle emitter of ours for a suit preview's trail effect: a fixed pool of images that rise from
/// the head, drift, spin and fade. Seeded on its own (never the round's random source) and free of
/// allocation once made.
/// </summary>
public sealed class TrailSparks : Behaviour
{
    public override Phase Phase => Phase.Interface;

    public const int PoolSize = 12;
    public const float Life = 1.1f, Rate = 9f;

    private readonly Image[] _images = new Image[PoolSize];
    private readonly Vector2[] _velocity = new Vector2[PoolSize];
    private readonly float[] _age = new float[PoolSize];
    // A preview's sparks are the menu's own show, kept off the round's source so a preview never shifts a replay.
    private Random _random = new(StartSeed);
    private const int StartSeed = 1;
    private float _due;
    private string? _sprite;

    /// <summary>True while it emits; off hides every particle at once.</summary>
    public bool Playing { get; private set; }

    /// <summary>Particles alive now.</summary>
    public int Alive
    {
        get
        {
            var n = 0;
            foreach (var image in _images)
                if (image != null && image.GameObject.ActiveSelf) n++;
            return n;
        }
    }

    public string? Sprite => _sprite;

    /// <summary>Makes the pool under a node; the seed decides every particle's path.</summary>
    public static TrailSparks Create(Component parent, string name, int seed)
    {
        var node = Widgets.Node(parent, name);
        node.Fill();
        var sparks = node.GameObject.AddComponent<TrailSparks>();
        sparks._random = new Random(seed);
        for (var i = 0; i < PoolSize; i++)
        {
            var image = Widgets.Image(node, "P" + Num.Text(i));
            image.RaycastTarget = false;
            image.Rect.Place(Anchors.Centre, Vector2.Zero, new Vector2(26, 26));
            image.GameObject.SetActive(false);
            sparks._images[i] = image;
        }
        return sparks;
    }

    /// <summary>The picture of every particle; none stops the emitter (nothing to show).</summary>
    public void SetSprite(string? sprite)
    {
        _sprite = sprite;
        foreach (var image in _images) image.Sprite = sprite;
        if (sprite == null) Stop();
    }

    public void Play()
    {
        if (_sprite != null) Playing = true;
    }

    public void Stop()
    {
        Playing = false;
        foreach (var image in _images) image.GameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (!Playing) return;
        var dt = Scene.Clock.Delta;
        for (var i = 0; i < PoolSize; i++)
        {
            var image = _images[i];
            if (!image.GameObject.ActiveSelf) continue;
            _age[i] += dt;
            var t = _age[i] / Life;
            if (t >= 1)
            {
                image.GameObject.SetActive(false);
                continue;
            }
            var rect = image.Rect;
            rect.Position += _velocity[i] * dt;
            rect.Scale = new Vector2(1.1f - 0.7f * t);
            rect.Rotation += 90 * dt;
            image.Alpha = t < 0.15f ? t / 0.15f : 1 - (t - 0.15f) / 0.85f;
        }
        _due -= dt;
        while (_due <= 0)
        {
            _due += 1 / Rate;
            Emit();
        }
    }

    private void Emit()
    {
        for (var i = 0; i < PoolSize; i++)
        {
            var image = _images[i];
            if (image.GameObject.ActiveSelf) continue;
            _age[i] = 0;
            var angle = (float)(_random.NextDouble() * MathF.PI * 2);
            var speed = 40 + (float)_random.NextDouble() * 50;
            _velocity[i] = new Vector2(MathF.Cos(angle) * speed, MathF.Sin(angle) * speed * 0.6f - 30);
            image.Rect.Position = new Vector2(MathF.Cos(angle) * 30, MathF.Sin(angle) * 24);
            image.Rect.Rotation = angle * 57.3f;
            image.Alpha = 0;
            image.GameObject.SetActive(true);
            return;
        }
    }
}
