/*
 * Checks that the in-round panels fit windows from tiny to wide without overlapping. It starts a
 * round with the local player and a bot holding land, lets the layout settle, and compares pixel
 * bounds, where y grows downwards.
 */
using Zemtaro.Engine.Ui;
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Tests.Hud;

public sealed class HudLayoutTests : HudFixture
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(900, 500)]
    [InlineData(300, 200)]
    [InlineData(1920, 1080)]
    public void TheBoardInfoAndNamePanelsStayInsideTheWindowApartFromEachOther(int width, int height)
    {
        Scene.Screen.Resize(width, height);
        Status(GameStatusType.startGame);
        var me = Head(MyinfoData.ID, "Me", ai: false);
        // The bot holds more land than the player, so the board has a rival to list.
        Head(1, "Bot").ReplaceHoldSize(400);
        me.ReplaceHoldSize(10);
        Ui.Step(2);
        var board = Bounds("GameMainUI/Chart");
        var info = Bounds("GameMainUI/MyInfo");
        var name = Bounds("GameMainUI/Name");
        // The right and bottom edges get half a pixel of tolerance for rounding; the left and top
        // get none.
        foreach (var r in new[] { board, info, name })
            Assert.True(r.X >= 0 && r.Y >= 0 && r.X + r.Width <= width + 0.5f && r.Y + r.Height <= height + 0.5f, $"{r} outside {width}x{height}");
        Assert.True(info.X + info.Width <= board.X, $"info {info} runs into the board {board}");
        // Measured from whichever of the two upper panels reaches lower, since either may be the
        // taller one.
        Assert.True(name.Y >= Math.Max(board.Y + board.Height, info.Y + info.Height), $"name panel {name} over the board or info");
        // The battle overlay's bottom pieces stand above the name panel, apart from each other.
        var map = Bounds("GameMainUI/SmallMap/Map");
        var count = Bounds("GameMainUI/SmallMap/PlayerCount");
        Assert.True(map.Y + map.Height <= name.Y + 0.5f && count.Y + count.Height <= name.Y + 0.5f, $"minimap {map} or count {count} over the name panel {name}");
        Assert.True(count.X + count.Width <= map.X, $"count {count} runs into the minimap {map}");
    }

    private PixelRect Bounds(string path) => Ui.Find(path).PixelBounds;
}
