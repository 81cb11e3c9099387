/*
 * Runs the desktop program with --ui-dump and reads the file it leaves through WidgetDump, to
 * check that the main menu's Play button is there with a label and a sensible place. The refusal
 * test calls LaunchOptions directly, so no program starts for it.
 */
using Zemtaro.Engine.Ui;
using Zemtaro.Game.Menus;

namespace Zemtaro.Desktop.Tests.Window;

public class WidgetDumpTests
{
    [Fact]
    public void TheWidgetDumpListsTheMenusPlayButtonInsideTheWindowWithItsText()
    {
        var dump = Path.Combine(Path.GetTempPath(), $"zemtaro-widgets-{Environment.ProcessId}.txt");
        try
        {
            // The menu is up once the start-up bar has faded (3.1 s + 2 s).
            var run = DesktopProcess.Run("", "--frames", "400", "--ui-dump", dump);
            // Checked before the file is read, so a run that failed shows its own output and not
            // just a missing dump.
            Assert.True(run.ExitCode == 0, run.Output);
            var text = File.ReadAllText(dump);
            Assert.True(WidgetDump.ReadStep(text) > 0, "no step count heads the dump");
            var widgets = WidgetDump.Read(text);
            Assert.True(widgets.TryGetValue("MainMenuUI/Play/Label", out var label), string.Join("\n", widgets.Keys));
            Assert.False(string.IsNullOrWhiteSpace(label.Text));
            var play = widgets["MainMenuUI/Play"].Rect;
            Assert.True(play is { X: > 0, Y: > 0, Width: > 100, Height: > 30 }, $"{play}");
            // The keys are paths from the root widget, so this prefix covers the whole in-game
            // screen.
            Assert.DoesNotContain(widgets.Keys, k => k.StartsWith("FirstInGameUI/", StringComparison.Ordinal));
        }
        finally
        {
            File.Delete(dump);
        }
    }

    [Theory]
    [InlineData("--ui-dump")]
    [InlineData("--ui-dump", " ")]
    public void ADumpWithoutAFileIsRefused(params string[] args) => Assert.False(LaunchOptions.TryParse(args, out _, out _));
}
