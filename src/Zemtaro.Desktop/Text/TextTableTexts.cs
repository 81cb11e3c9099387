using Zemtaro.Game;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Views;

namespace Zemtaro.Desktop.Text;

/// <summary>The texts of the game's text table in a language, from the game's own table, so the fonts know ahead which characters each language draws.</summary>
internal static class TextTableTexts
{
    public static IEnumerable<string> TextsOf(string tag)
    {
        foreach (var (_, text) in MyinfoData.TextsOf(LanguageTags.FromTag(tag))) yield return text;
    }
}
