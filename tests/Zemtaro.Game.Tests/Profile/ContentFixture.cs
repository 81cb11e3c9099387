using Zemtaro.Engine;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Tests.Profile;

/// <summary>A copy of the shipped content in a temporary folder, made the content root until disposed.</summary>
public sealed class ContentFixture : IDisposable
{
    private readonly string _previous = Resources.ContentRoot;
    private readonly string _root = Path.Combine(Path.GetTempPath(), "zemtaro-content-" + Guid.NewGuid().ToString("N"));

    public ContentFixture()
    {
        var tables = Path.Combine(_root, GameDataLoader.AssetName);
        Directory.CreateDirectory(tables);
        foreach (var file in Directory.GetFiles(Path.Combine(_previous, GameDataLoader.AssetName), "*.json"))
            File.Copy(file, Path.Combine(tables, Path.GetFileName(file)));
        Resources.ContentRoot = _root;
    }

    /// <summary>Replaces the file of <paramref name="table"/> with <paramref name="content"/>, or deletes it for null.</summary>
    public void Write(string table, string? content)
    {
        var path = Path.Combine(_root, GameDataLoader.AssetName, table + ".json");
        if (content == null) File.Delete(path);
        else File.WriteAllText(path, content);
    }

    public void Dispose()
    {
        Resources.ContentRoot = _previous;
        Directory.Delete(_root, true);
    }
}
