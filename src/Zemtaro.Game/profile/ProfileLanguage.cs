/*
 * Maps a system language name to the game's text language through one switch, keeping no state.
 */
using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Profile;

/// <summary>
/// Names match exactly and case-sensitively: "Chinese" shares an arm with "ChineseSimplified",
/// while "german" in lower case, or a null, reaches the default arm.
/// </summary>
public static class ProfileLanguage
{
    /// <summary>The text language a system language starts with; Swedish and every unlisted language give English.</summary>
    public static Languege FromSystem(string systemLanguage) => systemLanguage switch
    {
        "ChineseSimplified" or "Chinese" => Languege.Chinese,
        "English" => Languege.English,
        "ChineseTraditional" => Languege.ChineseTraditional,
        "Portuguese" => Languege.Portugues,
        "German" => Languege.Deutsch,
        "Russian" => Languege.Pyccknn,
        "Korean" => Languege.Korean,
        "French" => Languege.French,
        "Japanese" => Languege.Japanese,
        "Vietnamese" => Languege.Vietnamese,
        "Thai" => Languege.Thai,
        _ => Languege.English,
    };
}
