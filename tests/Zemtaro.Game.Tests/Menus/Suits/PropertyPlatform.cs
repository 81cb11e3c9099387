using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Menus.Suits;

/// <summary>A platform that keeps the property events the suit screens send, in order.</summary>
public sealed class PropertyPlatform : PlatformFactory
{
    public List<string> Properties { get; } = [];

    public override void TAEventPropertie(string key, string jsonStr) => Properties.Add(key + " " + jsonStr);
}
