namespace Zemtaro.Engine.Tests;

public sealed class ResourcesTests
{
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
}
