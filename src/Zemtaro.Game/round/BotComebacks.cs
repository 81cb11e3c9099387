using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Round;

/// <summary>
/// Bots placed on their new cell come back to life three frames later. One task of the controller serves
/// them all, so a respawn starts no task and allocates nothing; the controller's stop of its timed steps
/// ends it and drops the bots still waiting, as it would their own waits.
/// </summary>
internal sealed class BotComebacks
{
    public const int Frames = 3;

    private readonly List<(EntityRef<GameEntity> Bot, int Due)> _waiting = new(64);
    private FrameTask? _ticker;

    public void Add(GameCtrl ctrl, GameEntity bot)
    {
        _waiting.Add((bot, ctrl.Scene.Clock.Frame + Frames));
        if (_ticker is not { IsRunning: true }) _ticker = ctrl.StartTask(Tick(ctrl.Scene.Clock));
    }

    public void Clear()
    {
        _waiting.Clear();
        _ticker?.Stop();
        _ticker = null;
    }

    private IEnumerator Tick(FrameClock clock)
    {
        while (true)
        {
            yield return null;
            for (var i = 0; i < _waiting.Count; i++)
            {
                var (bot, due) = _waiting[i];
                if (clock.Frame < due) continue;
                _waiting.RemoveAt(i--);
                if (!bot.TryGet(out var e)) continue;
                e.ReplaceNoHealth(false);
                e.ReplaceBornTime(GameCtrl.borntime);
                e.ReplaceMove(true);
            }
        }
    }
}
