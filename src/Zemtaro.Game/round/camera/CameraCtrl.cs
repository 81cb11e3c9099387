using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Round;

/// <summary>
/// Applies the camera entity to the scene's camera: snaps onto its position each frame, eases the
/// view toward its size and shakes along the local player's heading when that player kills or dies.
/// Runs after the round controller in each frame, so it applies what the systems wrote in that frame.
/// </summary>
public sealed class CameraCtrl : Behaviour
{
    public static CameraCtrl? instance;

    /// <summary>Set to shake once at the end of this frame.</summary>
    public static bool shakeCamera;

    /// <summary>How far one shake move goes along the heading, in world units, and how long it takes.</summary>
    public const float ShakeReach = 0.3f, ShakeMoveSeconds = 0.02f;

    public Vector3 targetPos;
    public float targetSize = 5f;

    /// <summary>The size applied; 0 until the first frame, which starts it at the target instead of easing up from nothing.</summary>
    public float currentSize;

    public EntityRef<GameEntity> cameraEntity;

    /// <summary>Where the camera object stands; the shake moves it off the target for a frame or two.</summary>
    public Vector3 position;

    private readonly Subscriptions _watches = new();
    private FrameTask? _shake;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        var game = Contexts.sharedInstance.game;
        _watches.Updated(game.GetGroup(GameMatcher.AllOf(GameMatcher.Camera, GameMatcher.Position)), OnPosition);
        _watches.Updated(game.GetGroup(GameMatcher.AllOf(GameMatcher.Camera, GameMatcher.CameraSize)), OnSize);
        _watches.Updated(game.GetGroup(GameMatcher.AllOf(GameMatcher.ID, GameMatcher.Player, GameMatcher.NoHealth)), OnDeath);
        _watches.Updated(game.GetGroup(GameMatcher.AllOf(GameMatcher.ID, GameMatcher.Player, GameMatcher.KillCount)), OnKill);
    }

    protected override void OnDestroy()
    {
        _watches.DropAll();
        if (instance == this) instance = null;
    }

    private void OnPosition(Group<GameEntity> group, GameEntity entity, int index, IComponent previous, IComponent current)
    {
        if (!cameraEntity.IsAlive) cameraEntity = entity;
        targetPos = entity.position.value;
    }

    private void OnSize(Group<GameEntity> group, GameEntity entity, int index, IComponent previous, IComponent current)
    {
        if (!cameraEntity.IsAlive) cameraEntity = entity;
        targetSize = entity.cameraSize.value;
    }

    private void OnDeath(Group<GameEntity> group, GameEntity entity, int index, IComponent previous, IComponent current)
    {
        if (HeadRules.IsLocal(entity) && HeadRules.IsDead(entity) && !entity.isNovice) shakeCamera = true;
    }

    private void OnKill(Group<GameEntity> group, GameEntity entity, int index, IComponent previous, IComponent current)
    {
        if (HeadRules.IsLocal(entity) && entity.killCount.value > 0 && !entity.isNovice) shakeCamera = true;
    }

    protected override void Update()
    {
        if (Vector3.DistanceSquared(position, targetPos) >= 1e-10f) position = targetPos;
        if (currentSize <= 0) currentSize = targetSize;
        if (currentSize != targetSize)
        {
            currentSize = CameraRules.EaseSize(currentSize, targetSize, Scene.Clock.Delta);
            // The same target again: the box watchers follow every frame of the zoom.
            if (cameraEntity.TryGet(out var camera) && camera.hasCameraSize) camera.ReplaceCameraSize(targetSize);
        }
        Apply();
        if (!shakeCamera) return;
        shakeCamera = false;
        StopTask(_shake);
        _shake = StartTask(Shake());
    }

    private void Apply()
    {
        var camera = Scene.Camera;
        camera.Centre = new Vector2(position.X, position.Y);
        camera.Height = 2f * currentSize;
    }

    /// <summary>Two jolts along the local player's heading; without a local player, nothing.</summary>
    private IEnumerator Shake()
    {
        for (var round = 0; round < 2; round++)
        {
            var human = Human();
            if (human == null || !human.hasDirection) yield break;
            var from = position;
            var to = from + ShakeReach * human.direction.dirc;
            for (var t = 0f; t < ShakeMoveSeconds;)
            {
                yield return null;
                t += Scene.Clock.Delta;
                var k = Math.Min(1f, t / ShakeMoveSeconds);
                position = Vector3.Lerp(from, to, k * (2 - k)); // ease out
                Apply();
            }
            yield return Wait.Seconds(ShakeMoveSeconds);
        }
    }

    // The camera finds the local head itself: the steering, which also knows it, is a screen the round may not use.
    private static GameEntity? Human()
    {
        if (GameCtrl.instance == null) return null;
        var players = GameCtrl.instance.players.GetEntities();
        for (var i = 0; i < players.Length; i++)
            if (HeadRules.IsLocal(players[i])) return players[i];
        return null;
    }
}
