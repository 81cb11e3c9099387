using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Hud;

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

    private static readonly Dictionary<float, string> Percents = [];
    private static readonly string?[] Ints = new string?[256];

    /// <summary>A whole number's decimal text; those of 0 to 255 are made once.</summary>
    public static string Int(int value) =>
        value is >= 0 and < 256 ? Ints[value] ??= Num.Text(value) : Num.Text(value);

    /// <summary>Forgets the texts made so far (a fresh run).</summary>
    internal static void Forget()
    {
        Percents.Clear();
        Array.Clear(Ints);
    }

    /// <summary>
    /// A held share in percent as a decimal without trailing zeros, followed by "%". Each value's text is made
    /// once: shares have two decimals, so the board's redraws soon find every text made.
    /// </summary>
    public static string Percent(float share)
    {
        if (Percents.TryGetValue(share, out var text)) return text;
        text = Num.Text(share) + "%";
        if (Percents.Count < 20000) Percents[share] = text;
        return text;
    }
}
