using Zemtaro.Engine;
using Zemtaro.Engine.Ui;

namespace Zemtaro.Desktop.Platform;

/// <summary>
/// Writes the steps run so far and the visible widgets to a file every frame (whole, through a temporary
/// file), for window tests: the step count is game time, which a test can steer by however slowly a
/// loaded machine draws.
/// </summary>
internal sealed class UiDumpFile(string path)
{
    private bool _failed;

    public void Frame(Scene scene)
    {
        if (_failed) return;
        var temporary = path + ".tmp";
        try
        {
            using (var writer = new StreamWriter(temporary))
            {
                WidgetDump.WriteStep(scene.Clock.Frame, writer);
                WidgetDump.Write(scene.Ui, writer);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Widget dump: cannot write {path} ({e.Message}); no more dumps this run");
            _failed = true;
        }
    }
}
