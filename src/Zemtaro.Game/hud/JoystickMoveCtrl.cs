using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Hud;

/// <summary>
/// Turns the player's pointer and keys into the local head's heading request (its next direction,
/// a unit vector in the map plane). The steering setting picks the virtual stick or swipe-and-tap;
/// the keys push the stick in either. A zero request (a tap on the very centre, a swipe on the head's
/// own point) keeps the last heading.
/// </summary>
public sealed class JoystickMoveCtrl : Behaviour
{
    /// <summary>The scene objects of the stick control and of the screen-wide swipe.</summary>
    public const string StickName = "Move", SwipeName = "Swipe";

    public static JoystickMoveCtrl? instance;

    /// <summary>The stick's container: opacity, and whether it takes and blocks touches.</summary>
    public float alpha = 1;
    public bool interactable = true, blocksRaycasts = true;

    /// <summary>Whether the stick's two pictures are enabled; only <see cref="CastImageEnable"/> sets them.</summary>
    public bool image1, image2;

    public Contexts ctx = null!;

    /// <summary>Every entity with Player and ID.</summary>
    public Group<GameEntity> players = null!;

    public VirtualStick? joystick;

    public SwipeGesture? swipeGesture;

    /// <summary>Tap-from-centre steering is on (the scheme is Swipe).</summary>
    public bool swipe;

    /// <summary>The screen centre and the last tap, in touch space (z stays 0).</summary>
    public Vector3 v, mouseV;

    private EntityRef<GameEntity> _myPlayer;
    private readonly Subscriptions _watches = new();
    private StickPicture _picture;

    /// <summary>The local head, or null.</summary>
    public GameEntity? myPlayer
    {
        get
        {
            if (_myPlayer.TryGet(out var cached) && HeadRules.IsLocal(cached)) return cached;
            _myPlayer = default;
            if (players == null) return null;
            foreach (var p in players.GetEntities())
            {
                if (!HeadRules.IsLocal(p)) continue;
                _myPlayer = p;
                return p;
            }
            return null;
        }
        set => _myPlayer = value;
    }

    /// <summary>Made after the controls, so it steers from what they polled this step, before the round moves.</summary>
    public override Phase Phase => Phase.Input;

    protected override void Awake() => instance = this;

    protected override void Update()
    {
        if (swipe) getInputPoint();
    }

    protected override void Start()
    {
        ctx = Contexts.sharedInstance;
        players = ctx.game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.ID));
        var health = ctx.game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.NoHealth));
        _watches.Added(health, SetJoystickStatu_Add);
        _watches.Updated(health, SetJoystickStatu_Update);
        joystick = Scene.Find(StickName)?.GetComponent<VirtualStick>();
        swipeGesture = Scene.Find(SwipeName)?.GetComponent<SwipeGesture>();
        if (joystick == null) Log.Error("JoystickMoveCtrl: no stick control \"" + StickName + "\"; only swipe steering works");
        _ = myPlayer;
        AddEvent();
        _watches.Keep(GlobalPersistanceData.Instance.HandModel.Subscribe(SelectScheme));
        _watches.Listen(GameEvent.evtGameCtrl, OnStatus);
        _picture = StickPicture.FromContent();
        StartTask(AfterControls());
    }

    protected override void OnDestroy()
    {
        RemoveEvent();
        // The scheme follows the setting on every change, so this reads the setting without waking a profile.
        if (swipe) RemoveSwipe();
        _watches.DropAll();
        if (instance == this) instance = null;
    }

    public void AddEvent()
    {
        if (joystick == null) return;
        joystick.Moved += Move;
        joystick.Released += moveEnd;
    }

    public void RemoveEvent()
    {
        if (joystick == null) return;
        joystick.Moved -= Move;
        joystick.Released -= moveEnd;
    }

    public void Show() => SetContainer(1, true);

    public void Hide() => SetContainer(0, false);

    private void SetContainer(float a, bool on)
    {
        alpha = a;
        interactable = blocksRaycasts = on;
        if (joystick != null) joystick.Interactable = on;
    }

    /// <summary>The stick's report: head along its axis values.</summary>
    public void Move(Vector2 axis)
    {
        var head = myPlayer;
        if (head == null || head.isNovice || !head.hasMove || !head.move.value) return;
        Steer(head, new Vector3(axis.X, axis.Y, 0));
    }

    /// <summary>The stick came back to centre: the head keeps its heading.</summary>
    public void moveEnd()
    {
    }

    /// <summary>The swipe's report: head from the head's own point on screen toward the finger.</summary>
    public void JoystickSwipe(SwipeGesture gesture)
    {
        if (SwipeGuard() is not { } head) return;
        var p = head.position.value;
        var s = TouchSpace.FromWorld(new Vector2(p.X, p.Y), Scene.Camera, Scene.Screen);
        Steer(head, new Vector3(gesture.Position.X - s.X, gesture.Position.Y - s.Y, 0));
    }

    /// <summary>A new press heads the local head from the screen's centre toward the press.</summary>
    public void getInputPoint()
    {
        var input = Scene.Input;
        if (!input.PointerPressed || input.PointerClaimed || SwipeGuard() is not { } head) return;
        var screen = Scene.Screen;
        var at = TouchSpace.FromWindow(input.Pointer, screen);
        mouseV = new Vector3(at.X, at.Y, 0);
        v = new Vector3(screen.Width / 2, screen.Height / 2, 0);
        Steer(head, mouseV - v);
    }

    private GameEntity? SwipeGuard()
    {
        var head = myPlayer;
        return head == null || head.isNovice || !head.hasNextDirection || !head.hasMove || !head.move.value ? null : head;
    }

    /// <summary>A zero request would stop the head (or turn it into NaN); the last heading stands instead.</summary>
    private static void Steer(GameEntity head, Vector3 d)
    {
        d.Z = 0;
        if (d.LengthSquared() < 1e-12f) return;
        head.ReplaceNextDirection(Vector3.Normalize(d));
    }

    public void SetJoystickStatu_Add(Group<GameEntity> group, GameEntity entity, int index, IComponent component) => EnableByHealth(entity);

    public void SetJoystickStatu_Update(Group<GameEntity> group, GameEntity entity, int index, IComponent previous, IComponent current) =>
        EnableByHealth(entity);

    private void EnableByHealth(GameEntity entity)
    {
        if (joystick != null && HeadRules.IsLocal(entity)) joystick.Accepting = HeadRules.IsAlive(entity);
    }

    private void SelectScheme(HandleModel model)
    {
        swipe = false;
        switch (model)
        {
            case HandleModel.LeftHand or HandleModel.RightHand:
                Show();
                break;
            case HandleModel.Swipe:
                Hide();
                swipe = true;
                break;
        }
    }

    private void OnStatus(GameStatusType type)
    {
        if (GlobalPersistanceData.Instance.HandModel.Value != HandleModel.Swipe) return;
        switch (type)
        {
            case GameStatusType.startGame:
                RemoveSwipe();
                AddSwipe();
                break;
            case GameStatusType.gotoMainUI or GameStatusType.firstGotoMainUI:
                RemoveSwipe();
                break;
        }
    }

    private void AddSwipe()
    {
        if (swipeGesture != null) swipeGesture.Swiped += JoystickSwipe;
    }

    private void RemoveSwipe()
    {
        if (swipeGesture != null) swipeGesture.Swiped -= JoystickSwipe;
    }

    /// <summary>Like the scheme selection, but adding the swipe handler at once; nothing calls it.</summary>
    public void SelectModel()
    {
        switch (GlobalPersistanceData.Instance.HandModel.Value)
        {
            case HandleModel.LeftHand or HandleModel.RightHand:
                Show();
                break;
            case HandleModel.Swipe:
                AddSwipe();
                Hide();
                break;
        }
    }

    /// <summary>Enables the stick's pictures after 0.1 s; nothing starts it.</summary>
    public IEnumerator CastImageEnable()
    {
        yield return Wait.Seconds(0.1f);
        image1 = image2 = true;
    }

    // Draws after every update, over the screens, the stick the controls polled this step.
    private IEnumerator AfterControls()
    {
        while (true)
        {
            yield return null;
            if (joystick is { Held: true, Accepting: true } && alpha > 0 && myPlayer != null)
                _picture.Draw(Scene.Draw, joystick, Scene.Screen, alpha);
        }
    }
}
