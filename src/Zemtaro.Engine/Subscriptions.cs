using Zemtaro.Engine.Entities;

namespace Zemtaro.Engine;

/// <summary>
/// The subscriptions one owner has made, each added at once and recorded with its undoing, so the owner drops
/// them all with one <see cref="DropAll"/> (when it is destroyed, or whenever it stops listening) instead of
/// keeping a mirrored block of removals that can miss one. Handlers are added in the order of the calls,
/// which is the order the events then call them in. Recording allocates; raising the events does not.
/// </summary>
public sealed class Subscriptions
{
    private readonly List<Action> _drops = [];

    /// <summary>Subscriptions made and not dropped yet.</summary>
    public int Count => _drops.Count;

    public void Added<TEntity>(Group<TEntity> group, GroupChanged<TEntity> handler) where TEntity : Entity
    {
        group.OnEntityAdded += handler;
        _drops.Add(() => group.OnEntityAdded -= handler);
    }

    public void Removed<TEntity>(Group<TEntity> group, GroupChanged<TEntity> handler) where TEntity : Entity
    {
        group.OnEntityRemoved += handler;
        _drops.Add(() => group.OnEntityRemoved -= handler);
    }

    public void Updated<TEntity>(Group<TEntity> group, GroupUpdated<TEntity> handler) where TEntity : Entity
    {
        group.OnEntityUpdated += handler;
        _drops.Add(() => group.OnEntityUpdated -= handler);
    }

    public void Listen<TListener>(TypedEventBase<TListener> evt, TListener listener) where TListener : Delegate
    {
        evt.AddListener(listener);
        _drops.Add(() => evt.RemoveListener(listener));
    }

    /// <summary>Keeps a subscription made elsewhere (an observable's) to dispose of it with the rest.</summary>
    public void Keep(IDisposable subscription) => _drops.Add(subscription.Dispose);

    /// <summary>Undoes every subscription, in the order they were made; the owner may subscribe again afterwards.</summary>
    public void DropAll()
    {
        foreach (var drop in _drops) drop();
        _drops.Clear();
    }
}
