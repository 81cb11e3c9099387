using Zemtaro.Engine;

namespace Zemtaro.Game;

/// <summary>The in-round panel's controller. When it wakes it starts the day's ad and round counters over on a new day.</summary>
public sealed class GameMainCtrl : Behaviour
{
    public static GameMainCtrl? instance;

    protected override void Awake()
    {
        instance = this;
        DailyCounters.ResetOnNewDay();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
