namespace Zemtaro.Game.Views;

/// <summary>A label over a head: its text and picture (none when it does not ship), and whether it shows.</summary>
public sealed class HeadLabel(string text, string? picture)
{
    public string Text { get; set; } = text;
    public string? Picture { get; set; } = picture;
    public bool Shown { get; set; } = true;
}

/// <summary>A rank picture: the name it is found by and the sprite it shows.</summary>
public readonly record struct RankIcon(string Name, string Sprite);
