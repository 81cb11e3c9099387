using Raylib_cs;
using Zemtaro.Engine;

namespace Zemtaro.Desktop.Backend;

/// <summary>Loads content/sprites/NAME.png on first use and keeps it until disposed.</summary>
internal sealed class SpriteCache : IDisposable
{
    private readonly Dictionary<string, Texture2D?> _textures = [];

    /// <summary>The sprite's texture, or null (logged once) when it is missing or unreadable.</summary>
    public Texture2D? Get(string name)
    {
        if (_textures.TryGetValue(name, out var t)) return t;
        t = null;
        if (Resources.Find(Path.Combine("sprites", name + ".png")) is { } path)
        {
            var tex = Raylib.LoadTexture(path);
            if (Raylib.IsTextureValid(tex))
            {
                Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
                t = tex;
            }
        }
        if (t == null) Log.Error($"Sprites: \"{name}\" not found or unreadable; drawn as a plain quad");
        _textures[name] = t;
        return t;
    }

    public void Dispose()
    {
        foreach (var t in _textures.Values)
            if (t is { } tex) Raylib.UnloadTexture(tex);
        _textures.Clear();
    }
}
