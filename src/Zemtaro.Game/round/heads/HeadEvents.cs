/*
 * Routes component changes on player entities to the ColliderCtrl1 of the entity that changed.
 * Join and Leave count the users of a context: the first Join subscribes the handlers to its
 * groups, and the last Leave drops them and forgets the context. Each handler asks HeadOf for the
 * entity's head and does nothing when the display object is missing, destroyed, without a
 * ColliderCtrl1 or showing another life. Every Join needs one matching Leave, or the count no
 * longer tells when to unsubscribe.
 */
using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Round;

/// <summary>
/// The head objects' one set of group subscriptions in a game context. A change of a head reaches only
/// that head's object, found through the entity's display object, instead of every head object hearing
/// every head's changes and discarding the others'. Subscribed while at least one head object lives.
/// </summary>
internal sealed class HeadEvents
{
    /// <summary>
    /// Keyed by reference, so two contexts never share an entry even if they compare equal.
    /// </summary>
    private static readonly Dictionary<GameContext, HeadEvents> ByContext = new(ReferenceEqualityComparer.Instance);

    private readonly GameContext _game;
    private readonly Group<GameEntity> _inHome, _health, _position, _next, _rank, _signs, _slow, _invincible;
    private readonly Subscriptions _subscriptions = new();
    /// <summary>
    /// Joins not yet matched by a Leave; the handlers are attached on the step from 0 to 1.
    /// </summary>
    private int _users;

    /// <summary>
    /// Only fetches the groups; nothing is heard until Join calls Subscribe.
    /// </summary>
    private HeadEvents(GameContext game)
    {
        _game = game;
        _inHome = game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.PlayerInHome));
        _health = game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.NoHealth));
        _position = game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.Position));
        _next = game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.NextDirection));
        // Needs ID as well as Rank, so a ranked player without an ID is not in this group.
        _rank = game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.Rank, GameMatcher.ID));
        _signs = game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.SignCount));
        _slow = game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.PropSpeedDown));
        _invincible = game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.Invincible));
    }

    /// <summary>Drops every context's subscriptions, as a fresh process has none.</summary>
    public static void Forget()
    {
        // Handlers go before the entries, since after Clear nothing here could reach them to
        // detach them.
        foreach (var events in ByContext.Values) events._subscriptions.DropAll();
        ByContext.Clear();
    }

    public static void Join(GameContext game)
    {
        if (!ByContext.TryGetValue(game, out var events)) ByContext[game] = events = new HeadEvents(game);
        // With two heads, the first Join sees 0 and subscribes; the second sees 1 and only raises
        // the count.
        if (events._users++ == 0) events.Subscribe();
    }

    public static void Leave(GameContext game)
    {
        // An unknown context returns before anything is counted, so a Leave after Forget is
        // harmless to the dictionary. With two users the first Leave stops at 1, and the second
        // reaches 0 and goes on.
        if (!ByContext.TryGetValue(game, out var events) || --events._users > 0) return;
        events._subscriptions.DropAll();
        ByContext.Remove(game);
    }

    private void Subscribe()
    {
        _subscriptions.Updated(_inHome, InHome);
        _subscriptions.Updated(_health, Health);
        _subscriptions.Updated(_position, Moved);
        _subscriptions.Updated(_next, Steered);
        _subscriptions.Added(_rank, Ranked);
        // A first rank and a changed one both end in RankAdd.
        _subscriptions.Updated(_rank, Reranked);
        _subscriptions.Updated(_signs, Signed);
        // PropTickSystem replaces PropSpeedDown every frame, so an Updated handler would run that
        // often; only the start and end matter here.
        _subscriptions.Added(_slow, SlowAdded);
        _subscriptions.Removed(_slow, SlowRemoved);
        _subscriptions.Removed(_invincible, InvincibleRemoved);
    }

    /// <summary>The head object showing exactly this life of the entity, or none.</summary>
    private static ColliderCtrl1? HeadOf(GameEntity e) =>
        e.hasDisplayObject && e.displayObject.value is { Destroyed: false } o && o.GetComponent<ColliderCtrl1>() is { } head && head.Shows(e)
            ? head
            : null;

    private static void InHome(Group<GameEntity> g, GameEntity e, int i, IComponent was, IComponent now) => HeadOf(e)?.lineUpdate(e);

    private static void Health(Group<GameEntity> g, GameEntity e, int i, IComponent was, IComponent now) => HeadOf(e)?.HealthUpdate(e);

    private static void Moved(Group<GameEntity> g, GameEntity e, int i, IComponent was, IComponent now) => HeadOf(e)?.moveUpdate(e);

    private static void Steered(Group<GameEntity> g, GameEntity e, int i, IComponent was, IComponent now) => HeadOf(e)?.driectionUpdate(e);

    private static void Ranked(Group<GameEntity> g, GameEntity e, int i, IComponent c) => HeadOf(e)?.RankAdd(e);

    private static void Reranked(Group<GameEntity> g, GameEntity e, int i, IComponent was, IComponent now) => HeadOf(e)?.RankAdd(e);

    private static void Signed(Group<GameEntity> g, GameEntity e, int i, IComponent was, IComponent now) => HeadOf(e)?.SignVoiceUpdate(e);

    private static void SlowAdded(Group<GameEntity> g, GameEntity e, int i, IComponent c) => HeadOf(e)?.AddSpeedDown(e);

    /// <summary>
    /// The entity serves only to find the head; RemoveSpeedDown takes no argument.
    /// </summary>
    private static void SlowRemoved(Group<GameEntity> g, GameEntity e, int i, IComponent c) => HeadOf(e)?.RemoveSpeedDown();

    private static void InvincibleRemoved(Group<GameEntity> g, GameEntity e, int i, IComponent c) => HeadOf(e)?.RemoveInvincible(e);
}
