using Raylib_cs;
using Zemtaro.Engine;
using Zemtaro.Game;
using Zemtaro.Game.Map;
using Zemtaro.Game.Views;

namespace Zemtaro.Desktop.Tests.Window;

public class WindowTests
{
    [Fact]
    public void TheWindowShowsTheMiddleOfTheMapAtTheCamerasZoom()
    {
        var capture = Path.Combine(Path.GetTempPath(), $"zemtaro-window-{Environment.ProcessId}.png");
        // "" keeps the current display, or brings a virtual one when there is none. The start-up bar
        // covers the map for 3.1 s and then fades for 2 s; past the first launch no welcome stands over the map.
        // The camera sits on the map's centre, where a bot's land may pass by; a fixed seed keeps the picture the
        // same in every run.
        var run = DesktopProcess.Run("", WindowDriver.PastTheFirstLaunch, "--seed", "1", "--frames", "360", "--capture", capture);
        Assert.True(run.ExitCode == 0, run.Output);
        Assert.True(run.LogWritten, "no log file in the data folder");

        var image = Raylib.LoadImage(capture);
        try
        {
            Assert.True(image.Width > 0 && image.Height > image.Width, $"expected a portrait frame, got {image.Width}x{image.Height}");
            // The middle of the screen is board, but for a head or a piece of land passing by.
            var board = 0;
            for (var dx = -10; dx <= 10; dx++)
            for (var dy = -10; dy <= 10; dy++)
            {
                var c = At(image, image.Width / 2 + dx, image.Height / 2 + dy);
                if (Near(c, CreateMapSystem.Board) || Near(c, CreateMapSystem.Grout)) board++;
            }
            Assert.True(board > 21 * 21 / 2, $"only {board} board pixels around the centre");
            // Before the first round the camera rests on the map's centre at its smallest size: the view is all
            // cells, far from the wall, with no surround at the corners or anywhere on the middle row.
            Assert.NotEqual(MapCellView.Surround, At(image, 2, 2));
            Assert.NotEqual(MapCellView.Surround, At(image, image.Width - 3, image.Height - 3));
            for (var x = 0; x < image.Width; x += 4)
            {
                var c = At(image, x, image.Height / 2);
                Assert.False(Near(c, MapCellView.Surround) || Near(c, MapCellView.Wall), $"surround or wall at ({x}, middle)");
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
            File.Delete(capture);
        }
    }

    [Fact]
    public void ACaptureThatCannotBeWrittenIsLoggedAndTheRunStillEnds()
    {
        // No folder can be made under /proc, not even by root.
        var run = DesktopProcess.Run("", "--frames", "1", "--capture", "/proc/zemtaro-none/frame.png");
        Assert.True(run.ExitCode == 0, run.Output);
        Assert.Contains("Capture: could not write", run.Output);
    }

    [Fact]
    public void WithoutADisplayTheProgramStopsAtOnceWithAClearMessage()
    {
        var run = DesktopProcess.Run(display: null);
        Assert.Equal(Program.ExitNoDisplay, run.ExitCode);
        Assert.Contains("DISPLAY is not set", run.Output);
    }

    [Fact]
    public async Task ASeedReplaysTheSamePictureFrameForFrameAndAnotherSeedGivesAnother()
    {
        // Past the start-up bar's fade, so the bots' wandering is in the picture.
        static Task<byte[]> Capture(int seed, string name) => Task.Run(() =>
        {
            var path = Path.Combine(Path.GetTempPath(), $"zemtaro-seed-{Environment.ProcessId}-{name}.png");
            try
            {
                var run = DesktopProcess.Run("", "--seed", Num.Text(seed), "--frames", "330", "--capture", path);
                Assert.True(run.ExitCode == 0, run.Output);
                return File.ReadAllBytes(path);
            }
            finally
            {
                File.Delete(path);
            }
        });
        // Side by side: with a seed each frame is one fixed step, however slowly the machine draws.
        var runs = await Task.WhenAll(Capture(7, "a"), Capture(7, "b"), Capture(8, "c"));
        Assert.Equal(runs[0], runs[1]);
        Assert.NotEqual(runs[0], runs[2]);
    }

    [Fact]
    public void HelpPrintsTheUsageAndSucceedsWithoutAWindow()
    {
        var run = DesktopProcess.Run(display: null, "--help");
        Assert.True(run.ExitCode == 0, run.Output);
        Assert.Contains("usage: Zemtaro.Desktop", run.Output);
        Assert.Contains("--seed N", run.Output);
    }

    [Theory]
    [InlineData("--frames")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "ten")]
    [InlineData("--capture", "x.png")]
    [InlineData("--seed")]
    [InlineData("--seed", "seven")]
    [InlineData("--fullscreen")]
    [InlineData("--set")]
    [InlineData("--set", "network")]
    [InlineData("--set", "=online")]
    public void UnreadableOptionsAreRefused(params string[] args) =>
        Assert.False(LaunchOptions.TryParse(args, out _, out _));

    private static Rgba At(Image image, int x, int y)
    {
        var c = Raylib.GetImageColor(image, x, y);
        return new Rgba(c.R, c.G, c.B, c.A);
    }

    // The cached layer is scaled onto the screen, so a colour may blend slightly at its edges.
    private static bool Near(Rgba a, Rgba b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) <= 24;
}
