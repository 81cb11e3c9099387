using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;

namespace Zemtaro.Game.Round;

/// <summary>
/// The requests for a random free start cell. A request whose cell turns up at once is answered during the
/// call; one that finds nothing in a frame's draws waits here and goes on in the next frames, keeping its
/// count of failed draws, so a crowded map spreads its search over frames instead of hanging.
/// </summary>
public sealed class SpawnQueue(Func<Random> rng)
{
    /// <summary>Draws tried per request and frame.</summary>
    public const int DrawsPerFrame = 400;

    private readonly List<FreeCellSearch> _pending = [];
    private readonly FreeCellSearch _search = new("");

    /// <summary>Requests still searching for a cell.</summary>
    public int Count => _pending.Count;

    /// <summary>Looks for a cell for <paramref name="key"/>; the answer is <see cref="GameEvent.evtGetRandomPositionSuccess"/> with the key.</summary>
    public void Request(string key)
    {
        var search = _search.Restart(key);
        if (search.Run(MapTools.instance, rng(), DrawsPerFrame, out var cell))
        {
            GameEvent.evtGetRandomPositionSuccess.Invoke(key, cell);
            return;
        }
        Log.Info("GameCtrl: no free cell yet for " + key + "; searching on in the next frames");
        _pending.Add(search.Continued());
    }

    /// <summary>One frame's draws for every waiting request, answering those that find their cell.</summary>
    public void Retry()
    {
        for (var i = 0; i < _pending.Count; i++)
        {
            var search = _pending[i];
            if (!search.Run(MapTools.instance, rng(), DrawsPerFrame, out var cell)) continue;
            _pending.RemoveAt(i--);
            GameEvent.evtGetRandomPositionSuccess.Invoke(search.Key, cell);
        }
    }

    /// <summary>Forgets the waiting requests.</summary>
    public void Clear() => _pending.Clear();
}
