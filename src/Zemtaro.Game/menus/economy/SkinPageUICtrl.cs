using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Menus;

/// <summary>
/// One page of the skin shop: a scrolled grid with a row per record of its kind, in the profile's
/// order (owned first, then by quality). Rows are made from the list, so a page never has fewer rows
/// than skins; a row acts only on a press begun a moment after it last changed, so a double click
/// never buys the skin that slid under the pointer.
/// </summary>
public sealed class SkinPageUICtrl : Behaviour
{
    public override Phase Phase => Phase.Interface;

    public const int Columns = 3;
    public const float Spacing = 6;

    /// <summary>How long after a row changes a press on it is still taken for part of the last one.</summary>
    public const double PressGuardSeconds = 0.35;

    public SkinPageKind Kind = SkinPageKind.Head;
    public readonly List<SkinRowUI> Rows = [];
    public ScrollView View = null!;
    private RectTransform _content = null!;
    private Action<SkinRowUI> _onClick = null!;

    /// <summary>Raised after a use or a purchase on the page, so the shop can refresh what follows it.</summary>
    public event Action? Changed;

    /// <summary>Builds the viewport, its mask and the grid under <paramref name="area"/>.</summary>
    public void Build(RectTransform area)
    {
        _onClick = OnRowClick;
        var viewport = Widgets.Sliced(area, "Viewport", UiSprites.PanelInset);
        viewport.Rect.Fill();
        viewport.GameObject.AddComponent<Mask>();
        _content = Widgets.Node(viewport, "Content");
        _content.Place(Anchors.TopStretch, Vector2.Zero, new Vector2(0, 0));
        var grid = _content.GameObject.AddComponent<GridLayout>();
        grid.CellSize = SkinRowUI.Size;
        grid.Columns = Columns;
        grid.Spacing = Spacing;
        grid.Padding = new Vector4(8, 8, 8, 8);
        grid.FitContent = true;
        View = viewport.GameObject.AddComponent<ScrollView>();
        View.Content = _content;
    }

    /// <summary>Shows every record of the page's kind, making rows as needed and hiding the rest.</summary>
    public void Refill()
    {
        var records = Kind.Records();
        var current = Kind.Current().Value;
        var now = Scene.Clock.Time;
        while (Rows.Count < records.Count) Rows.Add(new SkinRowUI(_content, Rows.Count, _onClick, Kind.Effects));
        for (var i = 0; i < records.Count; i++) Rows[i].Show(records[i], SkinRowLook.Of(records[i], current), now);
        for (var i = records.Count; i < Rows.Count; i++) Rows[i].Root.SetActive(false);
    }

    /// <summary>Every row's trail effect on (trail rows only have one).</summary>
    public void AllPlay()
    {
        foreach (var row in Rows) row.Effect?.Play();
    }

    public void AllStop()
    {
        foreach (var row in Rows) row.Effect?.Stop();
    }

    /// <summary>Started by nothing: logs the best kills of the mission rounds, waits two seconds and refills the page.</summary>
    public System.Collections.IEnumerator waitInit()
    {
        Log.Info(Num.Text(GlobalPersistanceData.Instance.BestKillCount_mission.Value));
        yield return Wait.Seconds(2);
        Refill();
    }

    protected override void Update()
    {
        // Presses are seen as they begin, so a click can tell whether its press predates the row's content.
        var now = Scene.Clock.Time;
        foreach (var row in Rows)
        {
            if (!row.Button.Pressed) continue;
            if (double.IsNaN(row.PressBegan)) row.PressBegan = now;
        }
    }

    private void OnRowClick(SkinRowUI row)
    {
        var began = row.PressBegan;
        row.PressBegan = double.NaN;
        if (row.Record == null) return;
        if (!double.IsNaN(began) && began < row.ChangedAt + PressGuardSeconds)
        {
            Log.Info("SkinPage: a press begun before the row changed is ignored");
            return;
        }
        Act(row.Record, row.Look.Action);
    }

    /// <summary>A row's action on a record: use, buy with coins or the money price (which buys nothing here).</summary>
    public void Act(SkinRecord record, SkinRowAction action)
    {
        var id = Num.Text(record.id);
        switch (action)
        {
            case SkinRowAction.Use:
                Kind.Use(record.id);
                GlobalPersistanceData.SetIsSubscribeSuit(false);
                break;
            case SkinRowAction.BuyWithCoins:
                Purchases.BuySkin(record);
                GA_Ctrl.GA_EVENT(Kind.Category, id, "true Coin");
                break;
            case SkinRowAction.PayFor:
                // No purchase starts, so the success label would report a sale that never happened.
                GA_Ctrl.GA_EVENT(Kind.Category, id, false);
                GA_Ctrl.GA_EVENT(Kind.Category, id, "true PayFor");
                break;
            default:
                return;
        }
        Refill();
        Scene.Audio.PlaySound(SoundNames.Tap, GlobalPersistanceData.Instance.AudioValue.Value);
        Changed?.Invoke();
    }
}
