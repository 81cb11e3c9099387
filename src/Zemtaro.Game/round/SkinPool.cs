namespace Zemtaro.Game.Round;

/// <summary>
/// The positions of one skin list still free for the current bot batch, so the bots of a batch get
/// distinct skins, different from the local player's, while the list lasts.
/// </summary>
public sealed class SkinPool
{
    private readonly List<int> _free = new();
    private IReadOnlyList<int> _ids = Array.Empty<int>();

    /// <summary>Positions still free.</summary>
    public IReadOnlyList<int> Free => _free;

    /// <summary>Every position of the list is free again; <paramref name="skinIds"/> holds the skin id of each position.</summary>
    public void Refill(IReadOnlyList<int> skinIds)
    {
        _ids = skinIds;
        _free.Clear();
        for (var i = 0; i < skinIds.Count; i++) _free.Add(i);
    }

    /// <summary>Takes out the last position whose skin id is <paramref name="skinId"/>, or position 0 when none is.</summary>
    public void RemoveSkin(int skinId)
    {
        var position = 0;
        for (var i = _ids.Count - 1; i >= 0; i--)
        {
            if (_ids[i] != skinId) continue;
            position = i;
            break;
        }
        RemovePosition(position);
    }

    public void RemovePosition(int position) => _free.Remove(position);

    /// <summary>
    /// Draws a free position and takes it out; an empty pool answers position 0 and keeps
    /// answering it, so skins repeat once the list is used up.
    /// </summary>
    public int Draw(Random random)
    {
        if (_free.Count == 0) return 0;
        var position = _free[random.Next(0, 1000) % _free.Count];
        RemovePosition(position);
        return position;
    }

    /// <summary>The skin id at a position, or <paramref name="fallback"/> when the list has no such position.</summary>
    public int SkinAt(int position, int fallback) => position >= 0 && position < _ids.Count ? _ids[position] : fallback;
}
