namespace Zemtaro.Desktop.Text;

/// <summary>The kinds of face a fallback chain is made of.</summary>
public enum FontRole
{
    /// <summary>Latin, Cyrillic and Vietnamese.</summary>
    Latin,
    Thai,
    CjkSimplified,
    CjkTraditional,
    CjkJapanese,
    CjkKorean,
}
