using Raylib_cs;
using Zemtaro.Engine;

namespace Zemtaro.Desktop.Backend;

/// <summary>A sprite ready to draw: its texture, the part of it the sprite covers, and its nine-slice borders.</summary>
internal readonly record struct SpriteRegion(Texture2D Texture, Rectangle Source, AtlasSprite Slice);

/// <summary>
/// Finds sprites by name: first in the interface atlas (one texture, loaded on first use), else
/// content/sprites/NAME.png on first use. Everything is kept until disposed.
/// </summary>
internal sealed class SpriteCache : IDisposable
{
    private readonly Dictionary<string, Texture2D?> _textures = [];
    private readonly SpriteAtlas _atlas;
    private Texture2D? _atlasTexture;
    private bool _atlasTried;

    public SpriteCache(SpriteAtlas? atlas = null) => _atlas = atlas ?? SpriteAtlas.Interface;

    /// <summary>The sprite's texture and source rect, or false (logged once) when it is missing or unreadable.</summary>
    public bool TryGet(string name, out SpriteRegion region)
    {
        if (_atlas.TryGet(name, out var s) && AtlasTexture() is { } atlas)
        {
            region = new SpriteRegion(atlas, new Rectangle(s.X, s.Y, s.Width, s.Height), s);
            return true;
        }
        if (Get(name) is { } tex)
        {
            region = new SpriteRegion(tex, new Rectangle(0, 0, tex.Width, tex.Height), new AtlasSprite(0, 0, tex.Width, tex.Height));
            return true;
        }
        region = default;
        return false;
    }

    /// <summary>The sprite file's texture, or null (logged once) when it is missing or unreadable.</summary>
    public Texture2D? Get(string name)
    {
        if (_textures.TryGetValue(name, out var t)) return t;
        t = Load(Path.Combine("sprites", name + ".png"));
        if (t == null) Log.Error($"Sprites: \"{name}\" not found or unreadable; drawn as a plain quad");
        _textures[name] = t;
        return t;
    }

    private Texture2D? AtlasTexture()
    {
        if (_atlasTried) return _atlasTexture;
        _atlasTried = true;
        _atlasTexture = _atlas.Texture == null ? null : Load(_atlas.Texture);
        if (_atlasTexture == null) Log.Error($"Sprites: the atlas texture \"{_atlas.Texture}\" is missing or unreadable");
        return _atlasTexture;
    }

    private static Texture2D? Load(string relativePath)
    {
        if (Resources.Find(relativePath) is not { } path) return null;
        var tex = Raylib.LoadTexture(path);
        if (!Raylib.IsTextureValid(tex)) return null;
        Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        return tex;
    }

    public void Dispose()
    {
        foreach (var t in _textures.Values)
            if (t is { } tex) Raylib.UnloadTexture(tex);
        _textures.Clear();
        if (_atlasTexture is { } a) Raylib.UnloadTexture(a);
        _atlasTexture = null;
    }
}
