using Zemtaro.Engine;
using Zemtaro.Engine.Ui;

namespace Zemtaro.Game;

/// <summary>Small helpers of the in-round labels: texts by id in the current language, numbers in the invariant culture.</summary>
public static class HudText
{
    public static Languege Language => GlobalPersistanceData.Instance.CurrentLanguage.Value;

    /// <summary>The text of an id in the current language.</summary>
    public static string Of(int id) => MyinfoData.getText(id, Language);

    /// <summary>Writes a text of the game's own in the current language, with that language's fonts.</summary>
    public static void Set(Label label, string text)
    {
        label.Text = text;
        label.Language = LanguageTags.Of(Language);
    }

    /// <summary>A held share in percent as a decimal without trailing zeros, followed by "%".</summary>
    public static string Percent(float share) => Num.Text(share) + "%";
}
