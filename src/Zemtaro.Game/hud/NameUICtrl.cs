using Zemtaro.Game.Entities;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Hud;

/// <summary>
/// World-space name tags over heads, one label per head id, moved with the head. Bots carry the head
/// objects' own tag with its flag, so this controller tags only the local head: one tag per head on screen.
/// </summary>
public sealed class NameUICtrl : Behaviour
{
    public override Phase Phase => Phase.Interface;

    /// <summary>How far above the head's centre a tag stands, in world units.</summary>
    public const float TagHeight = 0.5f;
    public const float PlacementDelay = 0.1f;

    /// <summary>The room left between the heading arrow's reach and the tag's foot, in canvas units.</summary>
    public const float ArrowGap = 4f;

    /// <summary>The world canvas the tags stand on.</summary>
    public RectTransform NameRect = null!;

    /// <summary>Makes a tag under the world canvas.</summary>
    public Func<RectTransform, Label> NameText = MakeTag;

    /// <summary>The tags by head id; a head id keeps its tag for the whole run.</summary>
    public readonly Dictionary<int, Label> NameTextDic = [];

    private Group<GameEntity>? _named;
    private readonly List<GameEntity> _tagBuffer = [];
    private readonly Subscriptions _watches = new();
    private GameEntity? _pendingHead, _local;
    private double _pendingAt;

    /// <summary>Whether this controller tags a head: only the local one (bots have the head objects' tags).</summary>
    public static bool Tags(GameEntity head) => HeadRules.IsLocal(head);

    protected override void Start()
    {
        var game = Contexts.sharedInstance.game;
        _named = game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.Name, GameMatcher.Position));
        var died = game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.AIDied));
        _watches.Added(_named, AddName);
        _watches.Updated(_named, UpdateNamePos);
        _watches.Removed(_named, Departed);
        _watches.Updated(died, aiDied);
    }

    protected override void OnDestroy()
    {
        _pendingHead = _local = null;
        _watches.DropAll();
    }

    protected override void Update()
    {
        StandClearOfTheArrow();
        if (_pendingHead is not { } head || Scene.Clock.Time < _pendingAt) return;
        _pendingHead = null;
        SetNamePos(head);
    }

    private void AddName(Group<GameEntity> group, GameEntity entity, int index, IComponent component)
    {
        if (!Tags(entity)) return;
        var id = entity.iD.id;
        if (NameTextDic.TryGetValue(id, out var label) && !label.GameObject.Destroyed)
        {
            label.Text = entity.name.name;
            label.GameObject.SetActive(true);
        }
        else
        {
            label = NameText(NameRect);
            label.Text = entity.name.name;
            label.Rect.Scale = Vector2.One;
            label.Rect.Rotation = 0;
            NameTextDic[id] = label;
        }
        SetNameTextPos(entity, PlacementDelay);
    }

    private void UpdateNamePos(Group<GameEntity> group, GameEntity entity, int index, IComponent previous, IComponent component) => SetNamePos(entity);

    /// <summary>A head left the group (destroyed, or no longer placed): its tag hides instead of standing where it was.</summary>
    private void Departed(Group<GameEntity> group, GameEntity entity, int index, IComponent component)
    {
        if (_pendingHead == entity) _pendingHead = null;
        foreach (var (id, label) in NameTextDic)
            if (!label.GameObject.Destroyed && (!entity.hasID || entity.iD.id == id) && !StillTagged(id)) label.GameObject.SetActive(false);
    }

    private void aiDied(Group<GameEntity> group, GameEntity entity, int index, IComponent previous, IComponent component)
    {
        if (!entity.aIDied.died || !NameTextDic.Remove(entity.iD.id, out var label)) return;
        label.GameObject.Destroy();
    }

    public void SetNamePos(GameEntity head)
    {
        if (!head.hasPosition || !head.hasID || !NameTextDic.TryGetValue(head.iD.id, out var label)) return;
        _local = head;
        var p = head.position.value;
        label.Rect.Position = new Vector2(p.X, p.Y + TagHeight);
    }

    /// <summary>
    /// The tag keeps its point above the head but rises off it, by its pivot, just far enough that the heading
    /// arrow ends under its foot; the heading eases round, so the tag glides with it.
    /// </summary>
    private void StandClearOfTheArrow()
    {
        if (!NameTextDic.TryGetValue(MyinfoData.ID, out var label) || label.GameObject.Destroyed) return;
        var screen = Scene.Screen;
        var scale = screen.UiScale;
        var height = label.Rect.Size.Y * scale;
        if (!(height > 0)) return;
        var foot = TagHeight * Scene.Camera.PixelsPerUnit(screen) - 0.5f * height;
        var heading = _local is { hasDirection: true } e ? new Vector2(e.direction.dirc.X, e.direction.dirc.Y) : Vector2.Zero;
        var lift = MathF.Max(0, DirctUICtrl.TopPixels(heading, Scene.Camera, screen) + ArrowGap * scale - foot);
        label.Rect.Pivot = new Vector2(0.5f, 0.5f + lift / height);
    }

    /// <summary>Places the head's tag after a wait; one placement is pending at a time, however often it is asked for.</summary>
    public void SetNameTextPos(GameEntity head, float seconds)
    {
        if (_pendingHead != null) return;
        _pendingHead = head;
        _pendingAt = Scene.Clock.Time + seconds;
    }

    private bool StillTagged(int id)
    {
        foreach (var e in _named!.GetEntities(_tagBuffer))
            if (e.hasID && e.iD.id == id) return true;
        return false;
    }

    private static Label MakeTag(RectTransform parent)
    {
        var tag = RoundWidgets.TextLabel(parent, "Name", 22, Rgba.White, TextAlign.Centre, shadow: true);
        tag.Rect.Size = new Vector2(240, 32);
        tag.ShrinkToFit = true;
        return tag;
    }
}
