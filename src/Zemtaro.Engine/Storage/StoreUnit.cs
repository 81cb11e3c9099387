namespace Zemtaro.Engine.Storage;

/// <summary>
/// An open unit of a <see cref="StoreFile"/>; disposing it ends it. Memory already holds every
/// value the unit set, so the end always commits, also when the unit is left by an exception:
/// the file then agrees with what the game goes on showing.
/// </summary>
public readonly struct StoreUnit : IDisposable
{
    private readonly StoreFile? _file;

    internal StoreUnit(StoreFile file) => _file = file;

    public void Dispose() => _file?.EndUnit();
}
