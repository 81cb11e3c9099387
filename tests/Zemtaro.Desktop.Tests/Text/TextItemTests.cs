/*
 * Sends three text items through a whole frame of Renderer, captures it to a PNG and measures
 * where the ink landed. The frame is drawn on the window's thread; the capture is then read and
 * checked on the test's own thread. Each item has its own language and alignment, so one frame
 * covers all three cases.
 */
using System.Numerics;
using Raylib_cs;
using Zemtaro.Desktop.Backend;
using Zemtaro.Engine;

namespace Zemtaro.Desktop.Tests.Text;

/// <summary>Text items of the draw list reach the screen through the fonts, at their position and alignment.</summary>
[Collection(RaylibWindowCollection.Name)]
public class TextItemTests(RaylibWindowFixture window)
{
    private const float Em = 40f;

    [DrawingFact]
    public void TextItemsLandAtTheirAlignmentInTheirLanguage()
    {
        window.EnsureReady();
        var items = new (string Text, string Language, Vector2 At, TextAlign Align)[]
        {
            ("ครั้ง", "th", new(100, 60), TextAlign.Left),
            ("ゲーム開始", "ja", new(320, 180), TextAlign.Centre),
            ("Score 12", "en", new(540, 300), TextAlign.Right),
        };
        // The process id keeps test processes running at the same time from sharing a capture.
        var capture = Path.Combine(Path.GetTempPath(), $"zemtaro-text-{Environment.ProcessId}.png");
        window.Run(() =>
        {
            var scene = new Scene();
            scene.Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            foreach (var (text, language, at, align) in items)
                scene.Draw.Text(text, at, Em, 0, Rgba.White, align, DrawSpace.Screen, language);
            using var renderer = new Renderer();
            renderer.DrawFrame(scene, capture);
            return 0;
        });
        var ink = Read(capture);
        foreach (var (text, _, at, align) in items)
        {
            // The items sit 120 px apart and each band reaches 40 px either way (20 to 100, 140 to
            // 220, 260 to 340), so no band takes in a neighbour's.
            var (left, top, right, bottom) = ink.Band((int)(at.Y - Em), (int)(at.Y + Em)).Box();
            var end = align switch { TextAlign.Left => left, TextAlign.Right => right, _ => (left + right) / 2 };
            // The aligned edge, or the middle for centred text, may be off by 40 / 8 = 5 px, which
            // leaves room for side bearings. Vertically the limit is about 13 px, because ink is
            // seldom centred on its line.
            Assert.True(Math.Abs(end - at.X) <= Em / 8, $"\"{text}\" ink spans {left}..{right} for {align} at {at.X}");
            Assert.True(Math.Abs((top + bottom) / 2 - at.Y) <= Em / 3, $"\"{text}\" ink spans {top}..{bottom}, not halfway at {at.Y}");
        }
    }

    /// <summary>
    /// Needs no GL thread: images and their colours live in main memory. The file is deleted once
    /// loaded, before any assertion can fail.
    /// </summary>
    private static unsafe Ink Read(string path)
    {
        var image = Raylib.LoadImage(path);
        File.Delete(path);
        var ink = Ink.Blank(image.Width, image.Height);
        var colours = Raylib.LoadImageColors(image);
        for (var y = 0; y < image.Height; y++)
            for (var x = 0; x < image.Width; x++)
                ink.Max(x, y, colours[y * image.Width + x].R);
        Raylib.UnloadImageColors(colours);
        Raylib.UnloadImage(image);
        return ink;
    }
}
