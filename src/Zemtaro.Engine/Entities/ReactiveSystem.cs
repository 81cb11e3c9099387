namespace Zemtaro.Engine.Entities;

/// <summary>
/// A system that runs on the entities its trigger collected since its last run. At execute each collected
/// entity is asked to the filter (a destroyed one comes with all slots empty); those that pass are held in a
/// buffer, the collector is cleared, and <see cref="Execute(List{TEntity})"/> runs once when the buffer is not
/// empty. Entities added meanwhile, also by this system itself, wait for the next run.
/// </summary>
public abstract class ReactiveSystem<TEntity> : IExecuteSystem where TEntity : Entity, new()
{
    private readonly Collector<TEntity> _collector;
    // Room for a busy round's collected entities from the start, so a first crowd of them grows no list mid-step.
    private readonly List<TEntity> _buffer = new(64);

    /// <param name="trigger">The matcher whose group's added events collect entities.</param>
    protected ReactiveSystem(Context<TEntity> context, Matcher trigger) => _collector = context.CreateCollector(trigger);

    protected abstract bool Filter(TEntity entity);

    protected abstract void Execute(List<TEntity> entities);

    public void Execute()
    {
        var collected = _collector.Collected;
        if (collected.Count == 0) return;
        for (var i = 0; i < collected.End; i++)
        {
            if (collected.At(i) is not { } e || !Filter(e)) continue;
            e.Retain(this);
            _buffer.Add(e);
        }
        _collector.ClearCollectedEntities();
        if (_buffer.Count == 0) return;
        try
        {
            Execute(_buffer);
        }
        finally
        {
            foreach (var e in _buffer) e.Release(this);
            _buffer.Clear();
        }
    }
}
