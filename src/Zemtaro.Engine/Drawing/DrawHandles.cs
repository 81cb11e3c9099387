namespace Zemtaro.Engine;

/// <summary>A picture of the content, drawn by its name.</summary>
public sealed record Sprite(string Name);

/// <summary>A shape the drawing backend fills, known by name.</summary>
public sealed record Mesh(string Name);

/// <summary>What a mesh is drawn with: a texture and a tint. Entities that need their own texture hold their own material.</summary>
public sealed class Material
{
    public Sprite? Texture { get; set; }

    public Rgba Colour { get; set; } = Rgba.White;
}
