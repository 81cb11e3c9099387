using Zemtaro.Engine.Storage;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Profile;

// Money units: a purchase or claim sets several keys; a unit keeps them whole through a kill.
public sealed partial class GlobalPersistanceData
{
    /// <summary>
    /// Opens a unit on the profile's store: every set until it is disposed commits together.
    /// Units nest; the outermost one commits.
    /// </summary>
    public static StoreUnit MoneyUnit()
    {
        _ = Instance;
        return GameHost.Stores.Unit();
    }
}
