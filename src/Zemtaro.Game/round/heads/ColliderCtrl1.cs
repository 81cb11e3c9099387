using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Round;

/// <summary>
/// The head object's controller: keeps the object on its head's entity, turns the head's heading toward its
/// request each frame and judges the head's contacts. What the head looks like is its look's (<see cref="IHeadLook"/>).
/// </summary>
public sealed partial class ColliderCtrl1 : Behaviour, IContactListener
{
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

    private readonly DeathScatter _scatter = new();
    private EntityRef<GameEntity> _game;
    private GameContext? _context;
    private CircleCollider? _body;
    private IHeadLook? _look;
    private bool _lookSought;

    /// <summary>The linked entity while it lives; taken from the link when none is held yet.</summary>
    public GameEntity? game
    {
        get
        {
            if (!_game.IsAlive) _game = GameObject.GetEntity();
            return _game.Entity;
        }
    }

    /// <summary>The object's look, found once; none in a round without a window.</summary>
    private IHeadLook? Look
    {
        get
        {
            if (_lookSought) return _look;
            _lookSought = true;
            return _look = GetComponent<IHeadLook>();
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
    }

    protected override void Update()
    {
        var e = game;
        if (!GameCtrl.gameStatus && e is { hasPosition: true }) position = e.position.value with { Z = 1.5f };
        Transform.Position = position with { Z = 1.5f };
        if (e == null) return;
        Turn(e);
        if (_body != null) _body.Radius = DrawnRadius(e) * BodyShare;
    }

    private void Turn(GameEntity e)
    {
        if (!e.hasDirection) return;
        if (!HeadHeading.Ease(direction, nextDirection, Scene.Clock.Delta, MinRotaRadius, out var eased)) return;
        direction = eased;
        e.ReplaceDirection(new Vector3(eased, 0));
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
    }
}
