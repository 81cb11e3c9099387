/*
 * Checks that resource names resolve only inside the content folder, and that an unreadable file
 * is logged and reads as null. Resources.ContentRoot is global, so each test points it at a
 * temporary folder and puts the old value back in a finally block before deleting that folder. The
 * collection keeps these tests from running beside others that swap the log sink.
 */
namespace Zemtaro.Engine.Tests;

[Collection(LogCapture.Name)]
public sealed class ResourcesTests
{
    /// <summary>
    /// "sub/../a.txt" is accepted although no "sub" exists, because it resolves to a file inside.
    /// "../content2/b.txt" starts with the same characters as the root once resolved, so comparing
    /// bare path prefixes would wrongly accept it.
    /// </summary>
    [Theory]
    [InlineData("a.txt", true)]
    [InlineData("sub/../a.txt", true)]
    [InlineData("missing.txt", false)]
    [InlineData("../secret.txt", false)]
    [InlineData("../content2/b.txt", false)]
    [InlineData("/etc/hostname", false)]
    public void FindsOnlyFilesInsideTheContentFolder(string name, bool found)
    {
        var folder = Path.Combine(Path.GetTempPath(), "zemtaro-resources-" + Guid.NewGuid().ToString("N"));
        var previous = Resources.ContentRoot;
        try
        {
            Directory.CreateDirectory(Path.Combine(folder, "content"));
            Directory.CreateDirectory(Path.Combine(folder, "content2"));
            File.WriteAllText(Path.Combine(folder, "content", "a.txt"), "a");
            File.WriteAllText(Path.Combine(folder, "content2", "b.txt"), "b");
            // The files outside the root really exist, so a null result comes from where they lie,
            // not from their absence.
            File.WriteAllText(Path.Combine(folder, "secret.txt"), "s");
            Resources.ContentRoot = Path.Combine(folder, "content");
            Assert.Equal(found, Resources.Find(name) != null);
        }
        finally
        {
            Resources.ContentRoot = previous;
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void AFileThatCannotBeReadIsLoggedAndReadsAsMissing()
    {
        var folder = Directory.CreateTempSubdirectory("zemtaro-resources-").FullName;
        var previous = Resources.ContentRoot;
        try
        {
            var path = Path.Combine(folder, "locked.txt");
            File.WriteAllText(path, "x");
            Resources.ContentRoot = folder;
            using var capture = new LogCapture();
            // Held without sharing, the file cannot be opened a second time for reading.
            using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
                Assert.Null(Resources.ReadText("locked.txt"));
            Assert.Contains(capture.Errors, line => line.Contains("\"locked.txt\" cannot be read"));
            // With the handle closed the same name reads normally, so the earlier failure was not
            // remembered.
            Assert.Equal("x", Resources.ReadText("locked.txt"));
        }
        finally
        {
            Resources.ContentRoot = previous;
            Directory.Delete(folder, recursive: true);
        }
    }
}
