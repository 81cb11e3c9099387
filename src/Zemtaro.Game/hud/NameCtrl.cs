/*
 * Keeps the local player's name panel in step with the entity and the round by reacting to events
 * rather than polling each frame. Awake hooks the round status and Start hooks four entity groups;
 * all of these subscriptions sit in one holder, which OnDestroy empties. The groups match on
 * components alone, so each group handler drops entities that are not the local head before
 * touching a widget. Round status, name and health all write the same canvas opacity, so whichever
 * fires last decides whether the panel shows.
 */
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Hud;

/// <summary>The local player's own name panel: the name, an arrow turning with the heading, and a crown for places 1 to 3.</summary>
public sealed class NameCtrl : Behaviour
{
    public override Phase Phase => Phase.Interface;

    public Label text = null!;
    public CanvasGroup canvasGroup = null!;
    public RectTransform directionDir = null!;
    public Image rankImage = null!;

    /// <summary>The crown pictures; each one's name is the place it stands for ("1", "2", "3").</summary>
    public List<(string Name, string Sprite)> RankUIList = [("1", UiSprites.Crown(1)), ("2", UiSprites.Crown(2)), ("3", UiSprites.Crown(3))];

    private readonly Subscriptions _watches = new();

    protected override void Awake() => _watches.Listen(GameEvent.evtGameCtrl, GameCtrlEventListener);

    protected override void Start()
    {
        var game = Contexts.sharedInstance.game;
        var players = game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.Name));
        var health = game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.NoHealth));
        var direction = game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.Direction));
        var rank = game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.ID, GameMatcher.Rank));
        _watches.Added(players, AddName);
        _watches.Updated(health, updateNameActive);
        _watches.Updated(direction, updateDirection);
        _watches.Updated(rank, updateRank);
        // The crown stays hidden until a rank update for the local head brings it out.
        rankImage.GameObject.SetActive(false);
    }

    protected override void OnDestroy() => _watches.DropAll();

    /// <summary>
    /// Any status other than these three hides the panel, so a newly added in-round status must be
    /// listed here to keep it visible.
    /// </summary>
    public void GameCtrlEventListener(GameStatusType status) =>
        canvasGroup.Alpha = status is GameStatusType.startGame or GameStatusType.reviveToGame or GameStatusType.reStartGame ? 1 : 0;

    private void AddName(Group<GameEntity> group, GameEntity entity, int index, IComponent component)
    {
        if (!HeadRules.IsLocal(entity)) return;
        text.Text = entity.name.name;
        text.Language = null;
        canvasGroup.Alpha = 1;
    }

    private void updateNameActive(Group<GameEntity> group, GameEntity entity, int index, IComponent previous, IComponent component)
    {
        if (HeadRules.IsLocal(entity)) canvasGroup.Alpha = HeadRules.IsDead(entity) ? 0 : 1;
    }

    private void updateDirection(Group<GameEntity> group, GameEntity entity, int index, IComponent previous, IComponent component)
    {
        if (!HeadRules.IsLocal(entity)) return;
        var d = entity.direction.dirc;
        // The angle is measured from straight up and negated, because VectorAngle counts clockwise
        // as positive: heading (1, 0) gives 90 and a rotation of -90, heading (-1, 0) gives a
        // rotation of 90.
        directionDir.Rotation = -VectorAngle(new Vector2(0, 1), new Vector2(d.X, d.Y));
    }

    private void updateRank(Group<GameEntity> group, GameEntity entity, int index, IComponent previous, IComponent component)
    {
        if (!HeadRules.IsLocal(entity)) return;
        var rank = entity.rank.rank;
        // Leaving the top three must switch the crown off here, or the last one earned would stay
        // on screen.
        if (rank > 3)
        {
            rankImage.GameObject.SetActive(false);
            return;
        }
        rankImage.GameObject.SetActive(true);
        rankImage.Sprite = GetRankIcon(rank);
    }

    /// <summary>The sprite of the first crown whose name is the rank in decimal; none when no name matches.</summary>
    public string? GetRankIcon(int rank)
    {
        var name = HudText.Int(rank);
        foreach (var (n, sprite) in RankUIList)
            if (n == name) return sprite;
        return null;
    }

    /// <summary>The signed angle in degrees from one vector to another: negative when turning counter-clockwise.</summary>
    public static float VectorAngle(Vector2 from, Vector2 to)
    {
        var norms = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        // A zero-length vector has no direction; returning 0 avoids dividing by zero.
        if (norms < 1e-15f) return 0;
        // Rounding can push the cosine slightly past 1 or -1, where Acos returns NaN, hence the
        // clamp.
        var a = MathF.Acos(Math.Clamp(Vector2.Dot(from, to) / norms, -1f, 1f)) * 57.29578f;
        // Acos gives only 0 to 180, so the cross product's sign supplies the side; exactly
        // opposite vectors give a cross product of 0 and yield +180.
        return from.X * to.Y - from.Y * to.X > 0 ? -a : a;
    }
}
