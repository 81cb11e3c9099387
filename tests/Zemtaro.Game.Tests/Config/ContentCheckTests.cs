/*
 * Loads the game data through the real loader and fails on any problem it reports or any schema
 * table without its JSON resource.
 */
using Zemtaro.Engine;

namespace Zemtaro.Game.Tests.Config;

[Collection(ConfigCollection.Name)]
public sealed class ContentCheckTests
{
    [Fact]
    public void ShippedContentLoadsWithoutFault()
    {
        var problems = new List<string>();
        var data = GameDataLoader.Load(problems);
        Assert.Empty(problems);
        Assert.All(GameDataSchema.Tables, t => Assert.NotNull(Resources.Find($"GameData/{t.Name}.json")));
        // Pinned, so adding or removing a table means changing this number too.
        Assert.Equal(67, GameDataSchema.Tables.Length);
        Assert.Equal("map1", data._MapInfoConfigure[0].id);
    }
}
