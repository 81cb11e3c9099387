namespace Zemtaro.Engine.Storage;

/// <summary>Sets that wait in memory for the store file's lock.</summary>
internal interface IHeldSets
{
    int HeldCount { get; }

    /// <summary>Runs them inside the open transaction and forgets them.</summary>
    void WriteHeld();
}
