using Zemtaro.Game;
using Zemtaro.Game.Services;

namespace Zemtaro.Fixtures;

/// <summary>Design events go nowhere: a headless run writes nothing into the player's data folder.</summary>
internal sealed class NoAnalytics : IAnalyticsSink
{
    public void DesignEvent(string eventId) { }
}
