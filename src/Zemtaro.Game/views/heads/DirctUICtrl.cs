using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;

namespace Zemtaro.Game.Views;

/// <summary>
/// Makes the local head unmistakable among the bots: a bright ring under it and the heading arrow just
/// ahead of it, pointing along its heading.
/// </summary>
public sealed class DirctUICtrl : Behaviour
{
    public override Phase Phase => Phase.Views;

    /// <summary>How far ahead of the head the arrow sits, in world units.</summary>
    public const float Ahead = 0.4f;

    /// <summary>The arrow's length on screen, at a window 720 pixels high.</summary>
    public const float ArrowPixels = 26f;

    /// <summary>
    /// The dark outline's size against the arrow's, the share of a triangle's length ahead of its centre, and
    /// half its base against its length.
    /// </summary>
    private const float OutlineScale = 1.35f, TipShare = 0.9f, HalfBase = 0.45f;

    /// <summary>The local head's own colour of marks, unlike any player colour.</summary>
    public static readonly Rgba Accent = new(0xFF, 0xCC, 0x33);

    private readonly Vector2[] _arrow = new Vector2[3];
    private readonly Subscriptions _watches = new();
    private GameEntity? _local;

    /// <summary>Where the arrow sits (world) and its turn in degrees, counter-clockwise from straight up.</summary>
    public Vector2 ArrowAt { get; private set; }

    public float ArrowRotation { get; private set; }

    protected override void Start()
    {
        var game = Contexts.sharedInstance.game;
        _watches.Updated(game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.Position)), UpdatePos);
        _watches.Updated(game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.Direction)), UpdateDir);
    }

    protected override void OnDestroy() => _watches.DropAll();

    public void UpdatePos(Group<GameEntity> group, GameEntity e, int index, IComponent previous, IComponent current)
    {
        if (!HeadRules.IsLocal(e)) return;
        _local = e;
        var u = e.hasDirection ? e.direction.dirc : Vector3.Zero;
        var n = u.LengthSquared() > 0 ? Vector3.Normalize(u) : Vector3.Zero;
        var p = e.position.value;
        ArrowAt = new Vector2(p.X + Ahead * n.X, p.Y + Ahead * n.Y);
    }

    public void UpdateDir(Group<GameEntity> group, GameEntity e, int index, IComponent previous, IComponent current)
    {
        if (!HeadRules.IsLocal(e)) return;
        _local = e;
        var d = e.direction.dirc;
        ArrowRotation = -VectorAngle(Vector2.UnitY, new Vector2(d.X, d.Y));
    }

    /// <summary>The signed angle in degrees from one vector to another, negative when turning counter-clockwise.</summary>
    public static float VectorAngle(Vector2 from, Vector2 to)
    {
        var lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (lengths < 1e-15f) return 0f;
        var a = MathF.Acos(Math.Clamp(Vector2.Dot(from, to) / lengths, -1f, 1f)) * 57.29578f;
        return from.X * to.Y - from.Y * to.X > 0 ? -a : a;
    }

    /// <summary>The ring and the arrow, once per displayed frame: nothing in a round without a window.</summary>
    protected override void Present()
    {
        if (_local is not { IsEnabled: true, hasPosition: true } e || !HeadRules.IsLocal(e) || HeadRules.IsDead(e)) return;
        var draw = Scene.Draw;
        var p = new Vector2(e.position.value.X, e.position.value.Y);
        var radius = ColliderCtrl1.DrawnRadius(e);
        var pulse = 0.5f + 0.5f * MathF.Sin((float)(Scene.Clock.Time * 5.0));
        // A pulsing gold halo and a gold and white rim under the head, wide enough to clear a square face's corners;
        // the halo stays inside the seven-cell home land a new head stands on, so the land's edge shows round it.
        draw.Circle(p, radius * (1.6f + 0.15f * pulse), DrawDepth.player + 0.15f, Accent.Fade(0.2f + 0.15f * pulse));
        draw.Circle(p, radius * 1.55f, DrawDepth.player + 0.12f, Accent);
        draw.Circle(p, radius * 1.42f, DrawDepth.player + 0.1f, Rgba.White);
        DrawArrow(draw);
    }

    /// <summary>How far above the head's centre the arrow's outline reaches on screen, in pixels, for a heading.</summary>
    public static float TopPixels(Vector2 heading, OrthoCamera camera, Screen screen)
    {
        if (heading.LengthSquared() <= 0) return 0;
        var f = Vector2.Normalize(heading);
        var length = OutlineScale * ArrowPixels * screen.UiScale;
        var centre = Ahead * camera.PixelsPerUnit(screen) * f.Y;
        var behind = centre - length * (1 - TipShare) * f.Y;
        return MathF.Max(centre + length * TipShare * f.Y, behind + length * HalfBase * MathF.Abs(f.X));
    }

    private void DrawArrow(DrawList draw)
    {
        var ppu = Scene.Camera.PixelsPerUnit(Scene.Screen);
        if (!(ppu > 0)) return;
        var length = ArrowPixels * Scene.Screen.UiScale / ppu;
        var (sin, cos) = MathF.SinCos(ArrowRotation * (MathF.PI / 180f));
        var forward = new Vector2(-sin, cos);
        var side = new Vector2(cos, sin);
        Triangle(draw, length * OutlineScale, forward, side, DrawDepth.player - 0.55f, new Rgba(20, 24, 40, 220));
        Triangle(draw, length, forward, side, DrawDepth.player - 0.6f, Accent);
    }

    private void Triangle(DrawList draw, float length, Vector2 forward, Vector2 side, float depth, Rgba colour)
    {
        var c = ArrowAt;
        // The arrow stands on its point ahead of the head, so a large face does not cover it.
        _arrow[0] = c + forward * (length * TipShare);
        _arrow[1] = c - forward * (length * (1 - TipShare)) + side * (length * HalfBase);
        _arrow[2] = c - forward * (length * (1 - TipShare)) - side * (length * HalfBase);
        draw.Polygon(_arrow, depth, colour);
    }
}
