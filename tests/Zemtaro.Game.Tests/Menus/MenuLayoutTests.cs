using Zemtaro.Engine.Ui;
using Zemtaro.Game.Menus;

namespace Zemtaro.Game.Tests.Menus;

public class MenuLayoutTests : MenuFixture
{
    // Each piece with what belongs to it: a slot's caption, the trial suit's bubble and badge.
    private static readonly string[] Pieces =
    [
        "SkinShop", "Eggs", "CoinShop", "FreeGift", "SignIn", "Vip", "TaskList", "TrialSuit", "StartProp", "Play",
        "Mission", "Logo", "Name", "RecordPlate", "SettingBtn", "Tasks",
    ];

    [Theory]
    [InlineData(540, 960)] // the first window
    [InlineData(1280, 720)]
    [InlineData(450, 1000)]
    [InlineData(720, 960)] // 3:4, where Play, the trial suit and the name stand smaller
    [InlineData(300, 1000)]
    public void EveryPieceOfTheMenuIsOnScreenAndApartFromTheOthers(int width, int height)
    {
        Scene.Screen.Resize(width, height);
        OpenMenu();
        Ui.Seconds(1);
        Assert.True(Ui.IsVisible("MainMenuUI/TrialSuit/Bubble"), "no suit on offer, so the trial-suit panel is not shown");
        var boxes = Pieces.ToDictionary(p => p, p => Boxes(Ui.Find("MainMenuUI/" + p)).ToArray());
        foreach (var (name, piece) in boxes)
        foreach (var box in piece)
            Assert.True(box.X >= 0 && box.Y >= 0 && box.X + box.Width <= width && box.Y + box.Height <= height, $"{name} {box} is not all on the {width}x{height} screen");
        foreach (var (a, pieceA) in boxes)
        foreach (var (b, pieceB) in boxes)
            if (string.CompareOrdinal(a, b) < 0 && pieceA.SelectMany(_ => pieceB, (x, y) => (x, y)).FirstOrDefault(p => Overlap(p.x, p.y)) is { x.Width: > 0 } hit)
                Assert.Fail($"{a} {hit.x} and {b} {hit.y} overlap at {width}x{height}");
    }

    /// <summary>The pixel boxes of a widget and of every shown widget under it.</summary>
    private static IEnumerable<PixelRect> Boxes(RectTransform rect)
    {
        yield return rect.PixelBounds;
        foreach (var child in rect.Transform.Children)
            if (child.GameObject.ActiveSelf && child.GameObject.Rect is { } inner)
                foreach (var box in Boxes(inner))
                    yield return box;
    }

    private static bool Overlap(PixelRect a, PixelRect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
