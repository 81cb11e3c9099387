namespace Zemtaro.Game.Views;

/// <summary>
/// A font as the game names it; the desktop backend turns it into real faces. A font for a
/// script (Thai) carries that script's language tag; the default font draws every other language
/// with the faces of the text's own language.
/// </summary>
public sealed class GameFont(string name, string? scriptTag = null)
{
    public string Name { get; } = name;

    /// <summary>The language tag whose faces this font always uses, or null to follow the text's language.</summary>
    public string? ScriptTag { get; } = scriptTag;

    public override string ToString() => Name;
}

/// <summary>
/// A text element of the interface as labels see it: its text, its font and the language the
/// text is in (which picks the faces that hold its glyphs). The interface layer implements it.
/// </summary>
public interface ITextView
{
    string text { get; set; }

    GameFont? font { get; set; }

    /// <summary>A language tag such as "ja" or "zh-Hant"; null for text not from the text table.</summary>
    string? language { get; set; }

    /// <summary>Set on elements tagged "noChangeFont", which keep their font when a screen refits its fonts.</summary>
    bool noChangeFont { get; }
}
