namespace Zemtaro.Engine.Entities;

public interface ISystem
{
}

public interface IInitializeSystem : ISystem
{
    void Initialize();
}

public interface IExecuteSystem : ISystem
{
    void Execute();
}

public interface ICleanupSystem : ISystem
{
    void Cleanup();
}

public interface ITearDownSystem : ISystem
{
    void TearDown();
}

/// <summary>
/// An ordered list of systems. Adding a system puts it at the end of each step it offers; a list offers
/// every step, so a list inside a list runs its members in place.
/// </summary>
public class Systems : IInitializeSystem, IExecuteSystem, ICleanupSystem, ITearDownSystem
{
    private readonly List<IInitializeSystem> _initialize = [];
    private readonly List<IExecuteSystem> _execute = [];
    private readonly List<ICleanupSystem> _cleanup = [];
    private readonly List<ITearDownSystem> _tearDown = [];

    public Systems Add(ISystem system)
    {
        if (system is IInitializeSystem i) _initialize.Add(i);
        if (system is IExecuteSystem e) _execute.Add(e);
        if (system is ICleanupSystem c) _cleanup.Add(c);
        if (system is ITearDownSystem t) _tearDown.Add(t);
        return this;
    }

    public virtual void Initialize()
    {
        for (var i = 0; i < _initialize.Count; i++) _initialize[i].Initialize();
    }

    public virtual void Execute()
    {
        for (var i = 0; i < _execute.Count; i++) _execute[i].Execute();
    }

    public virtual void Cleanup()
    {
        for (var i = 0; i < _cleanup.Count; i++) _cleanup[i].Cleanup();
    }

    public virtual void TearDown()
    {
        for (var i = 0; i < _tearDown.Count; i++) _tearDown[i].TearDown();
    }
}
