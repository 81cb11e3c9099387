using Zemtaro.Engine;
using Zemtaro.Engine.Ui;

namespace Zemtaro.Desktop.Platform;

/// <summary>Writes the visible widgets to a file twice a second (whole, through a temporary file), for window tests.</summary>
internal sealed class UiDumpFile(string path)
{
    private const int EveryFrames = 30;
    private int _frame;
    private bool _failed;

    public void Frame(Scene scene)
    {
        if (_failed || _frame++ % EveryFrames != 0) return;
        var temporary = path + ".tmp";
        try
        {
            using (var writer = new StreamWriter(temporary)) WidgetDump.Write(scene.Ui, writer);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Widget dump: cannot write {path} ({e.Message}); no more dumps this run");
            _failed = true;
        }
    }
}
