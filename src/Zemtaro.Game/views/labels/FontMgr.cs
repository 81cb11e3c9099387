using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Views;

/// <summary>Holds the interface's two fonts: Thai text needs its own, every other language shares the default.</summary>
public sealed class FontMgr : Behaviour
{
    public static FontMgr? Instance { get; internal set; }

    public GameFont en = new("default");
    public GameFont th = new("thai", "th");

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>The font for texts in <paramref name="language"/>.</summary>
    public GameFont FontFor(Languege language) => language == Languege.Thai ? th : en;

    /// <summary>The font for the profile's current language; a scene without a font holder gets the default font, with a log line.</summary>
    public static GameFont Current()
    {
        var language = GlobalPersistanceData.Instance.CurrentLanguage.Value;
        if (Instance != null) return Instance.FontFor(language);
        Log.Error("FontMgr: no font holder in the scene; labels use the default font");
        return Fallback.FontFor(language);
    }

    private static readonly FontMgr Fallback = new();
}
