using System.Text.Json;

namespace Zemtaro.Engine;

/// <summary>Where a sprite lies in its atlas texture, in pixels, and its nine-slice borders (all 0 when it stretches whole).</summary>
public readonly record struct AtlasSprite(int X, int Y, int Width, int Height, int Left = 0, int Top = 0, int Right = 0, int Bottom = 0)
{
    public bool IsSliced => Left != 0 || Top != 0 || Right != 0 || Bottom != 0;
}

/// <summary>
/// The sprites of one atlas texture by name, read from its rects file. A damaged file or entry is logged
/// and leaves those sprites out; it never stops the game.
/// </summary>
public sealed class SpriteAtlas
{
    /// <summary>The interface atlas's rects file in the content folder.</summary>
    public const string InterfaceRects = "ui/atlas.json";

    private static SpriteAtlas? _interface;
    private readonly Dictionary<string, AtlasSprite> _sprites = new(StringComparer.Ordinal);

    private SpriteAtlas(string? texture, int width, int height)
    {
        Texture = texture;
        Width = width;
        Height = height;
    }

    /// <summary>The interface atlas, loaded on first use.</summary>
    public static SpriteAtlas Interface => _interface ??= Load(InterfaceRects);

    /// <summary>Loads the interface atlas again on next use.</summary>
    internal static void Forget() => _interface = null;

    /// <summary>The texture's content path (beside the rects file), or null when the file named none.</summary>
    public string? Texture { get; }

    public int Width { get; }
    public int Height { get; }
    public int Count => _sprites.Count;
    public IEnumerable<string> Names => _sprites.Keys;

    public bool Contains(string name) => _sprites.ContainsKey(name);

    public bool TryGet(string name, out AtlasSprite sprite) => _sprites.TryGetValue(name, out sprite);

    /// <summary>The atlas of a content rects file; empty, with a log line, when it is missing or damaged.</summary>
    public static SpriteAtlas Load(string relativePath)
    {
        var text = Resources.ReadText(relativePath);
        if (text == null) return new SpriteAtlas(null, 0, 0);
        var folder = Path.GetDirectoryName(relativePath) ?? "";
        return Parse(text, folder, relativePath);
    }

    /// <summary>Reads a rects file's text; <paramref name="folder"/> is where its texture lies in the content.</summary>
    public static SpriteAtlas Parse(string json, string folder, string source = "atlas")
    {
        try
        {
            using var doc = JsonDocument.Parse(json);
            var root = doc.RootElement;
            var texture = root.GetProperty("texture").GetString();
            var width = root.GetProperty("width").GetInt32();
            var height = root.GetProperty("height").GetInt32();
            var atlas = new SpriteAtlas(texture == null ? null : Path.Combine(folder, texture), width, height);
            foreach (var entry in root.GetProperty("sprites").EnumerateArray()) atlas.AddEntry(entry, source);
            return atlas;
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            Log.Error($"Atlas: {source} cannot be read ({error.Message}); its sprites are missing");
            return new SpriteAtlas(null, 0, 0);
        }
    }

    private void AddEntry(JsonElement entry, string source)
    {
        string? name = null;
        try
        {
            name = entry.GetProperty("name").GetString();
            var s = new AtlasSprite(entry.GetProperty("x").GetInt32(), entry.GetProperty("y").GetInt32(), entry.GetProperty("w").GetInt32(), entry.GetProperty("h").GetInt32());
            if (entry.TryGetProperty("border", out var b))
            {
                if (b.GetArrayLength() != 4) throw new FormatException("a border needs four numbers");
                s = s with { Left = b[0].GetInt32(), Top = b[1].GetInt32(), Right = b[2].GetInt32(), Bottom = b[3].GetInt32() };
            }
            if (string.IsNullOrEmpty(name)) throw new FormatException("a sprite has no name");
            if (s.Width <= 0 || s.Height <= 0 || s.X < 0 || s.Y < 0 || s.X + s.Width > Width || s.Y + s.Height > Height)
                throw new FormatException("its rect lies outside the texture");
            if (s.Left < 0 || s.Top < 0 || s.Right < 0 || s.Bottom < 0 || s.Left + s.Right > s.Width || s.Top + s.Bottom > s.Height)
                throw new FormatException("its borders do not fit its rect");
            if (!_sprites.TryAdd(name, s)) throw new FormatException("the name is given twice");
        }
        catch (Exception error) when (error is KeyNotFoundException or InvalidOperationException or FormatException or IndexOutOfRangeException)
        {
            Log.Error($"Atlas: {source}: sprite \"{name ?? "?"}\" left out ({error.Message})");
        }
    }
}
