using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Round;

namespace Zemtaro.Game.Views;

/// <summary>
/// The look of a head object: its picture, the ribbon behind it away from home, the name and rank labels
/// over a bot, its sparkles, the slow field and the death burst. Drawn once per displayed frame, only what
/// the camera sees; at far zoom a head is one disc in its colour and its ribbon one strip, without sparkles.
/// </summary>
public sealed partial class HeadView : Behaviour, IHeadLook
{
    public override Phase Phase => Phase.Views;

    public static readonly Vector3 upPosition = new(0, 0.65f, -0.5f);
    public static readonly Vector3 rankUIPos = new(0, 0.4f, -0.5f);

    /// <summary>A head drawn smaller than this many pixels across is far off: a disc, a strip, no sparkles.</summary>
    public const float FarPixels = 12f;

    /// <summary>What is drawn smaller than this many pixels is left out.</summary>
    public const float LeastPixels = 1f;

    /// <summary>How far a sparkle reaches from the ribbon's points and the head.</summary>
    private const float SparkleReach = 0.2f;

    /// <summary>Rank pictures, found by the rank in decimal: the crowns of the first three.</summary>
    public static readonly RankIcon[] rankIconList = [new("1", "crown_1"), new("2", "crown_2"), new("3", "crown_3")];

    public readonly HeadTrail line = new();
    public readonly HeadSparkles ps = new();

    /// <summary>Name label of a bot: its text and flag picture; none for the local player.</summary>
    public HeadLabel? NameDisplayObject;

    /// <summary>Rank label of a bot: its picture; none for the local player.</summary>
    public HeadLabel? RankGo;

    public Rgba pathColor;

    public bool speedDownShown;
    public float speedDownRadius;

    private ColliderCtrl1? _head;
    private int _showAgainFrame = -1;

    /// <summary>Makes the round's head objects in <paramref name="scene"/> with a look.</summary>
    public static void Dress(Scene scene) => scene.Templates.Register(HeadObjects.Template, parent =>
    {
        var o = scene.Create(HeadObjects.Template, parent);
        o.AddComponent<HeadView>();
        return o;
    });

    private ColliderCtrl1? Head => _head ??= GetComponent<ColliderCtrl1>();

    protected override void Start()
    {
        if (Head?.game is not { } e) return;
        if (!HeadRules.IsLocal(e))
        {
            var country = e.hasCountry ? e.country.country : 0;
            if (country < 0 || country >= CountryFlags.Count) country = 0;
            var flag = HeadLabels.FlagName(country);
            NameDisplayObject = new HeadLabel(e.hasName ? e.name.name : "", ContentSprites.Has(flag) ? flag : null);
            RankGo ??= new HeadLabel("Rank" + Num.Text(e.hasID ? e.iD.id : 0), null) { Shown = false };
        }
        SetTrail(e);
        ShowEffects(e);
    }

    protected override void OnDestroy()
    {
        NameDisplayObject = null;
        RankGo = null;
    }

    protected override void Present()
    {
        if (Head is not { } head || head.game is not { } e) return;
        ShowAgainWhenDue(e);
        var draw = Scene.Draw;
        var camera = Scene.Camera;
        var screen = Scene.Screen;
        var ppu = camera.PixelsPerUnit(screen);
        var at = new Vector2(head.position.X, head.position.Y);
        var seconds = Scene.PresentedSteps * FrameClock.FixedStep;
        var radius = ColliderCtrl1.DrawnRadius(e);
        var far = 2 * radius * ppu < FarPixels;
        line.Step(at, seconds);
        var (min, max) = Reach(at, radius / RenderPlayerSystem.FaceShare * RenderPlayerSystem.AnimatedSize);
        var seen = camera.Sees(min - new Vector2(SparkleReach), max + new Vector2(SparkleReach), screen);
        ps.Step(at, seen && !far ? draw : null, seconds, Scene.PresentedSteps);
        if (seen) DrawBody(draw, e, at, radius, far, ppu);
        if (speedDownShown && speedDownRadius * ppu >= LeastPixels && camera.Sees(at, speedDownRadius, screen))
            SlowField.Draw(draw, at, speedDownRadius, pathColor, Scene.Clock.Time, GameCtrl.instance?.art.slowField.Name);
        DrawLabels(draw, head.position, ppu);
    }

    /// <summary>The box round the ribbon's points and the head's picture.</summary>
    private (Vector2 Min, Vector2 Max) Reach(Vector2 at, float radius)
    {
        Vector2 min = at - new Vector2(radius), max = at + new Vector2(radius);
        if (!line.Emitting) return (min, max);
        foreach (var p in line.Points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return (min, max);
    }

    private void DrawBody(DrawList draw, GameEntity e, Vector2 at, float radius, bool far, float ppu)
    {
        var headScale = e.hasScale ? e.scale.value.X / 0.66f : 1f;
        if (HeadTrail.Width * headScale * ppu >= LeastPixels)
        {
            if (far) line.DrawStrip(draw, DrawDepth.player + 0.5f, headScale);
            else line.Draw(draw, DrawDepth.player + 0.5f, headScale);
        }
        HeadPicture.Draw(draw, e, at, far ? pathColor : null);
    }

    private void DrawLabels(DrawList draw, Vector3 at, float ppu)
    {
        if (HeadLabels.NameEm * ppu < LeastPixels) return;
        var screen = Scene.Screen;
        if (NameDisplayObject is { Shown: true } name)
        {
            var (min, max) = HeadLabels.NameBox(name.Text, name.Picture, at + upPosition);
            if (Scene.Camera.Sees(min, max, screen)) HeadLabels.DrawName(draw, name.Text, name.Picture, at + upPosition);
        }
        if (RankGo is { Shown: true, Picture: { } icon } && Scene.Camera.Sees(Flat(at + rankUIPos), HeadLabels.RankSize.X, screen))
            HeadLabels.DrawRank(draw, icon, at + rankUIPos);
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
