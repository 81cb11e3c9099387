/*
 * Checks that on Linux an absolute XDG_DATA_HOME is used and that a relative, empty or unset one
 * falls back to .local/share under HOME, with variables supplied by a lookup function.
 */
using Zemtaro.Engine.Storage;

namespace Zemtaro.Engine.Tests.Storage;

public class DataFolderTests
{
    [Theory]
    [InlineData("/xdg", "/xdg/game")]
    [InlineData("relative/xdg", "/home/p/.local/share/game")]
    [InlineData("", "/home/p/.local/share/game")]
    [InlineData(null, "/home/p/.local/share/game")]
    public void LinuxFollowsAnAbsoluteXdgDataHome(string? xdg, string expected)
    {
        if (!OperatingSystem.IsLinux()) return;
        var folder = DataFolder.For("game", name => name switch { "XDG_DATA_HOME" => xdg, "HOME" => "/home/p", _ => null });
        Assert.Equal(expected, folder);
    }
}
