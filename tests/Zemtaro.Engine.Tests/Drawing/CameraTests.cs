/*
 * Checks the camera's mapping between world and pixels both ways, its framing of a box on tall and
 * wide screens, and the reading of hex colours. The tests share no state.
 */
using System.Numerics;

namespace Zemtaro.Engine.Tests.Drawing;

public class CameraTests
{
    [Theory]
    // camera centre x, y, height; world point x, y; expected pixel x, y on a 540x960 screen
    [InlineData(0, 0, 10, 0, 0, 270, 480)]
    [InlineData(0, 0, 10, 0, 5, 270, 0)]
    [InlineData(0, 0, 10, -2.8125f, -5, 0, 960)]
    [InlineData(100, -50, 96, 105, -50, 320, 480)]
    public void WorldToScreenAndBack(float cx, float cy, float height, float wx, float wy, float px, float py)
    {
        var screen = new Screen(540, 960);
        var cam = new OrthoCamera { Centre = new Vector2(cx, cy), Height = height };
        // The height spans the screen's 960 pixels and world y points up, against pixel y. Height
        // 10 gives 96 pixels a unit, so y 5 lands on row 0; height 96 gives 10, so 5 units right
        // of the centre is 270 + 50 = 320.
        var pixel = cam.WorldToScreen(new Vector2(wx, wy), screen);
        Assert.Equal(new Vector2(px, py), pixel);
        var back = cam.ScreenToWorld(pixel, screen);
        Assert.True(Vector2.Distance(new Vector2(wx, wy), back) < 1e-3f, $"{back}");
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void FramingShowsTheWholeBoxOnAnyAspect(int w, int h)
    {
        var screen = new Screen(w, h);
        var cam = new OrthoCamera();
        Vector2 min = new(-30, -20), max = new(50, 20);
        // The box is 80 by 40, and its width decides on both screens: the view must be about 142
        // high at 540x960 and 45 at 1280x720.
        cam.Frame(min, max, screen, margin: 0);
        foreach (var corner in new[] { min, max, new Vector2(min.X, max.Y), new Vector2(max.X, min.Y) })
        {
            var p = cam.WorldToScreen(corner, screen);
            Assert.InRange(p.X, -0.01f, w + 0.01f);
            Assert.InRange(p.Y, -0.01f, h + 0.01f);
        }
        Assert.Equal(new Vector2(10, 0), cam.Centre);
    }

    /// <summary>
    /// The # is optional, and six digits leave alpha at 255.
    /// </summary>
    [Theory]
    [InlineData("#FF8000", 255, 128, 0, 255)]
    [InlineData("10203040", 16, 32, 48, 64)]
    public void ColoursReadFromHex(string text, byte r, byte g, byte b, byte a) =>
        Assert.Equal(new Rgba(r, g, b, a), Rgba.FromHex(text));

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("#12345")]
    [InlineData("#GG0000")]
    public void MalformedHexIsNull(string? text) => Assert.Null(Rgba.FromHex(text));
}
