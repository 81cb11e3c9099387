using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Views;

/// <summary>
/// A fixed label: shows its text id's text in the current language, with that language's font.
/// A language change relabels every live label at once (<see cref="RelabelAll"/>).
/// </summary>
public sealed class TextViewCtrl : Zemtaro.Engine.Behaviour
{
    public override Zemtaro.Engine.Phase Phase => Zemtaro.Engine.Phase.Interface;

    private static readonly List<TextViewCtrl> Live = [];

    /// <summary>Raised after every live label took the current language, for texts a screen composes itself.</summary>
    public static event Action? Relabelled;

    /// <summary>The text id; 0 leaves the label as authored.</summary>
    public int id;

    public ITextView? text;

    protected override void Awake() => Live.Add(this);

    protected override void Start() => SetID(id);

    protected override void OnDestroy() => Live.Remove(this);

    /// <summary>Every live label shows its text and font in the current language, then composed texts follow.</summary>
    public static void RelabelAll()
    {
        for (var i = 0; i < Live.Count; i++) Live[i].SetID(Live[i].id);
        Relabelled?.Invoke();
    }

    internal static void ResetStatics()
    {
        Live.Clear();
        Relabelled = null;
    }

    public void SetID(int id)
    {
        this.id = id;
        if (id == 0 || text == null) return;
        var language = GlobalPersistanceData.Instance.CurrentLanguage.Value;
        text.text = MyinfoData.getText(id, language);
        text.language = LanguageTags.Of(language);
        text.font = FontMgr.Current();
    }

    /// <summary>The id's text in the current language, leaving the label alone.</summary>
    public string GetConfigString() => MyinfoData.getText(id, GlobalPersistanceData.Instance.CurrentLanguage.Value);
}
