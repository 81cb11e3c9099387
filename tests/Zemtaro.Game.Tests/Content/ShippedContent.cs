using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Tests.Content;

/// <summary>The shipped configuration asset, loaded once for these tests apart from the shared one that
/// other tests replace with fixtures.</summary>
internal static class ShippedContent
{
    private static readonly Lazy<VrellGameData> Loaded = new(GameDataLoader.Load);

    public static VrellGameData Data => Loaded.Value;
}
