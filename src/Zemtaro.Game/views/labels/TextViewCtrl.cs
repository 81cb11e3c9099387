namespace Zemtaro.Game;

/// <summary>
/// A fixed label: shows its text id's text in the current language, with that language's font.
/// It changes only when its screen sets an id; a later language change waits for the next set.
/// </summary>
public sealed class TextViewCtrl : Zemtaro.Engine.Behaviour
{
    /// <summary>The text id; 0 leaves the label as authored.</summary>
    public int id;

    public ITextView? text;

    protected override void Start() => SetID(id);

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
