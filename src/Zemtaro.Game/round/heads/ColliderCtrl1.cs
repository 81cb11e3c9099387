using System.Numerics;
using Zemtaro.Engine;
using Zemtaro.Engine.Entities;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Round;

/// <summary>
/// The head object's controller: mirrors its head's entity on screen (position, the ribbon behind it away
/// from home, the name and rank labels over a bot, its particles, the slow field and the death burst),
/// turns the head's heading toward its request each frame and judges the head's contacts.
/// </summary>
public sealed partial class ColliderCtrl1 : Behaviour, IContactListener
{
    public static readonly Vector3 upPosition = new(0, 0.65f, -0.5f);
    public static readonly Vector3 rankUIPos = new(0, 0.4f, -0.5f);

    /// <summary>The contact circle's radius as a share of the head's drawn radius.</summary>
    public const float BodyShare = 0.85f;

    public LayerType layerType = LayerType.Player;

    /// <summary>The entity's player id, taken at start.</summary>
    public int id;

    /// <summary>The heading being eased and the heading it is eased toward.</summary>
    public Vector2 direction, nextDirection;

    /// <summary>Where the object is drawn: the head's last living position, z 1.5.</summary>
    public Vector3 position;

    /// <summary>Heading easing rate per second.</summary>
    public float MinRotaRadius = HeadHeading.DefaultRate;

    public Rgba pathColor;

    /// <summary>Rank pictures, found by the rank in decimal: the crowns of the first three.</summary>
    public static readonly RankIcon[] rankIconList = [new("1", "crown_1"), new("2", "crown_2"), new("3", "crown_3")];

    public readonly HeadTrail line = new();
    public readonly HeadSparkles ps = new();

    /// <summary>Name label of a bot: its text and flag picture; none for the local player.</summary>
    public HeadLabel? NameDisplayObject;

    /// <summary>Rank label of a bot: its picture; none for the local player.</summary>
    public HeadLabel? RankGo;

    public bool speedDownShown;
    public float speedDownRadius;

    private EntityRef<GameEntity> _game;
    private GameContext? _context;
    private CircleCollider? _body;
    private int _showAgainFrame = -1;

    /// <summary>The linked entity while it lives; taken from the link when none is held yet.</summary>
    public GameEntity? game
    {
        get
        {
            if (!_game.IsAlive) _game = GameObject.GetEntity();
            return _game.Entity;
        }
    }

    /// <summary>The radius of the head's face as it is drawn: its scale is the face's width.</summary>
    public static float DrawnRadius(GameEntity e) => (e.hasScale ? e.scale.value.X : 0.66f) * 0.5f;

    /// <summary>Whether this object shows exactly this life of <paramref name="e"/>.</summary>
    public bool Shows(GameEntity e) => ReferenceEquals(game, e);

    protected override void Awake()
    {
        _context = Contexts.sharedInstance.game;
        HeadEvents.Join(_context);
        MinRotaRadius = Num.Float(MyinfoData.getMinRotaRadiusConfigure()?.MinRadius, HeadHeading.DefaultRate);
        _body = GetComponent<CircleCollider>();
    }

    protected override void Start()
    {
        var e = game;
        if (e == null) return;
        id = e.hasID ? e.iD.id : 0;
        if (!HeadRules.IsLocal(id))
        {
            var country = e.hasCountry ? e.country.country : 0;
            if (country < 0 || country >= CountryFlags.Count) country = 0;
            var flag = HeadLabels.FlagName(country);
            NameDisplayObject = new HeadLabel(e.hasName ? e.name.name : "", ContentSprites.Has(flag) ? flag : null);
            RankGo ??= new HeadLabel("Rank" + Num.Text(id), null) { Shown = false };
        }
        SetTrail(e);
        ShowEffects(e);
    }

    protected override void Update()
    {
        var e = game;
        if (!GameCtrl.gameStatus && e is { hasPosition: true }) position = e.position.value with { Z = 1.5f };
        Transform.Position = position with { Z = 1.5f };
        if (e == null) return;
        ShowAgainWhenDue();
        Turn(e);
        if (_body != null) _body.Radius = DrawnRadius(e) * BodyShare;
        Draw(e);
    }

    private void Turn(GameEntity e)
    {
        if (!e.hasDirection) return;
        if (!HeadHeading.Ease(direction, nextDirection, Scene.Clock.Delta, MinRotaRadius, out var eased)) return;
        direction = eased;
        e.ReplaceDirection(new Vector3(eased, 0));
    }

    private void Draw(GameEntity e)
    {
        var draw = Scene.Draw;
        var at = new Vector2(position.X, position.Y);
        var headScale = e.hasScale ? e.scale.value.X / 0.66f : 1f;
        line.Step(at, Scene.Clock.Delta);
        line.Draw(draw, DrawDepth.player + 0.5f, headScale);
        ps.Step(at, draw, Scene.Clock.Delta);
        if (speedDownShown) SlowField.Draw(draw, at, speedDownRadius, pathColor, Scene.Clock.Time, GameCtrl.instance?.art.slowField.Name);
        if (NameDisplayObject is { Shown: true } name) HeadLabels.DrawName(draw, name.Text, name.Picture, position + upPosition);
        if (RankGo is { Shown: true, Picture: { } icon }) HeadLabels.DrawRank(draw, icon, position + rankUIPos);
    }

    /// <summary>Contact begin: a head judges what it touched.</summary>
    public void OnContactBegin(CircleCollider own, CircleCollider other)
    {
        if (layerType != LayerType.Player || game is not { } a) return;
        HeadContact.Judge(a, other.GameObject.GetEntity());
    }

    protected override void OnDestroy()
    {
        if (_context != null) HeadEvents.Leave(_context);
        NameDisplayObject = null;
        RankGo = null;
    }

    /// <summary>The trail colour of the head, applied to the ribbon, which starts cleared and hidden.</summary>
    private void SetTrail(GameEntity e)
    {
        pathColor = TrailColourOf(e, e.hasPathColor ? e.pathColor.id : 0);
        line.Clear();
        line.Emitting = false;
        line.StartColour = pathColor;
        line.EndColour = pathColor;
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

/// <summary>A rank picture: the name it is found by and the sprite it shows.</summary>
public readonly record struct RankIcon(string Name, string Sprite);

/// <summary>A label over a head: its text and picture (none when it does not ship), and whether it shows.</summary>
public sealed class HeadLabel(string text, string? picture)
{
    public string Text { get; set; } = text;
    public string? Picture { get; set; } = picture;
    public bool Shown { get; set; } = true;
}
