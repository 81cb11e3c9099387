using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Hud;

/// <summary>
/// The live ranking board: the heads by held share in its rows, the local head's own row below them
/// while it ranks lower, and the only writer of every head's <c>Rank</c>.
/// </summary>
public sealed class ChartCtrl : Behaviour
{
    public override Phase Phase => Phase.Interface;

    public static ChartCtrl? Instance;

    /// <summary>The name cut keeps this many 16-bit text units.</summary>
    private const int ShortNameLength = 5;
    private const int OwnNameTextId = 113;

    public List<ChartItemCtrl> chartList = [];
    public ChartItemCtrl playerChart = null!;
    public CanvasGroup canvasGroup = null!;

    /// <summary>Pictures by trail colour position and by VIP suit: sprite names.</summary>
    public List<string> HeadSprits = [], BodySprits = [], vipHeadSprits = [], vipBodySprits = [];

    /// <summary>The canvas's reference width, from which the row widths are taken.</summary>
    public float Length = 1280;
    public float maxBodyWidth = 450, minBodyWidth = 150;
    public float firstSizePer;
    public string? sprite;

    private Contexts ctx = null!;
    private Group<GameEntity> players = null!;
    private readonly List<GameEntity> _rankBuffer = [];
    private readonly List<PlayersChartInfo> playersInfoDic = [];
    private readonly Subscriptions _watches = new(), _round = new();

    /// <summary>The entries in display order.</summary>
    public IReadOnlyList<PlayersChartInfo> Entries => playersInfoDic;

    protected override void Awake() => Instance ??= this;

    protected override void Start()
    {
        maxBodyWidth = 0.5f * Length;
        minBodyWidth = 0.25f * Length;
        ctx = Contexts.sharedInstance;
        players = ctx.game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.ID, GameMatcher.NoHealth));
        var profile = GlobalPersistanceData.Instance;
        _watches.Keep(profile.CurrentGameModel.Subscribe(m => canvasGroup.Alpha = m == GameModel.Battlegrounds ? 0 : 1));
        _watches.Keep(profile.firstPlayer.Subscribe(first => { if (first) Hide(); else Show(); }));
        if (profile.firstPlayer.Value) Hide();
        _watches.Listen(GameEvent.evtGameCtrl, gameCtrl);
    }

    protected override void OnDestroy()
    {
        _watches.DropAll();
        // A board destroyed in mid-round stops following the round too.
        _round.DropAll();
        if (Instance == this) Instance = null;
    }

    public void gameCtrl(GameStatusType status)
    {
        if (status == GameStatusType.startGame) addListener();
        else if (status == GameStatusType.gotoMainUI) RemoveListener();
    }

    /// <summary>Fills the board and follows the round; a second start while following only fills it again.</summary>
    public void addListener()
    {
        init();
        if (_round.Count > 0) return;
        _round.Added(ctx.game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.PlayerUpdateCapture)), AddPlayer);
        _round.Updated(ctx.game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.HoldSize)), UpdateChart);
        _round.Updated(ctx.game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.AIDied)), updateDied);
        _round.Removed(players, RemovePlayer);
    }

    public void RemoveListener()
    {
        _round.DropAll();
        initDic();
    }

    public void init()
    {
        initDic();
        foreach (var head in players.GetEntities())
        {
            playersInfoDic.Add(EntryOf(head));
            SortDic(playersInfoDic);
        }
    }

    public void initDic() => playersInfoDic.Clear();

    private void AddPlayer(Group<GameEntity> group, GameEntity entity, int index, IComponent component)
    {
        if (Find(entity.iD.id) != null) return;
        playersInfoDic.Add(EntryOf(entity));
        SortDic(playersInfoDic);
    }

    private void UpdateChart(Group<GameEntity> group, GameEntity entity, int index, IComponent previous, IComponent component)
    {
        if (Find(entity.iD.id) is not { } entry) return;
        entry.sizePercent = MapSetting.HeldPercent(entity.holdSize.size);
        entry.updateTag = true;
        SortDic(playersInfoDic);
    }

    /// <summary>
    /// A head that leaves the round takes its row with it: a later head with the same id (Battlegrounds
    /// replaces the menu's heads) would otherwise fill the old head's row, drawn with the old head's pictures.
    /// </summary>
    private void RemovePlayer(Group<GameEntity> group, GameEntity entity, int index, IComponent component)
    {
        // A replaced component of the group's own raises a removal too; the head is still a member then.
        if (group.ContainsEntity(entity)) return;
        for (var i = 0; i < playersInfoDic.Count; i++)
        {
            if (playersInfoDic[i].entity != entity) continue;
            playersInfoDic.RemoveAt(i);
            SortDic(playersInfoDic);
            return;
        }
    }

    private void updateDied(Group<GameEntity> group, GameEntity entity, int index, IComponent previous, IComponent component)
    {
        if (!entity.aIDied.died || Find(entity.iD.id) is not { } entry) return;
        playersInfoDic.Remove(entry);
        SortDic(playersInfoDic);
    }

    /// <summary>Stable re-sort by share, descending, then the redraw and the re-rank.</summary>
    public void SortDic(List<PlayersChartInfo> entries)
    {
        for (var i = 1; i < entries.Count; i++)
        {
            var e = entries[i];
            var j = i - 1;
            for (; j >= 0 && entries[j].sizePercent < e.sizePercent; j--) entries[j + 1] = entries[j];
            entries[j + 1] = e;
        }
        UpdateChartUi();
        UpdateRank();
    }

    private void UpdateChartUi()
    {
        var rows = chartList.Count;
        int i = 0, p = 0, ownPosition = 0;
        PlayersChartInfo? own = null;
        var ownVisible = false;
        foreach (var entry in playersInfoDic)
        {
            var isOwn = HeadRules.IsLocal(entry.id);
            if (i < rows)
            {
                var row = chartList[i];
                if (isOwn)
                {
                    own = entry;
                    ownPosition = p;
                    ownVisible = true;
                }
                row.canvasGroup.Alpha = entry.sizePercent != 0 ? 1 : 0;
                row.Rect.GameObject.SetActive(true);
                var w = CaculeBodyWidth(entry.sizePercent, i);
                entry.targetLength = w;
                var whole = w > 1.8f * minBodyWidth;
                if (isOwn) HudText.Set(row.NameText, HudText.Of(OwnNameTextId));
                else SetName(row.NameText, whole ? entry.name : ShortName(entry));
                row.SizeText.Text = ShareText(entry);
                SetPictures(row, entry);
                i++;
            }
            else if (isOwn)
            {
                own = entry;
                ownPosition = p;
            }
            p++;
        }
        if (own != null && !ownVisible)
        {
            playerChart.canvasGroup.Alpha = 1;
            playerChart.Rect.GameObject.SetActive(true);
            playerChart.SizeText.Text = ShareText(own);
            playerChart.RankText.Text = HudText.Int(ownPosition + 1);
            GameEvent.chartEvent.Invoke(ownPosition + 1);
            SetPictures(playerChart, own);
        }
        else playerChart.canvasGroup.Alpha = 0;
        for (; i < rows; i++) chartList[i].Rect.GameObject.SetActive(false);
    }

    private void UpdateRank()
    {
        var heads = players.GetEntities(_rankBuffer);
        if (GlobalPersistanceData.Instance.CurrentGameModel.Value == GameModel.Battlegrounds)
        {
            var living = 0;
            foreach (var h in heads)
                if (HeadRules.IsAlive(h)) living++;
            foreach (var h in heads)
                if (HeadRules.IsAlive(h)) h.ReplaceRank(living);
            return;
        }
        var place = 0;
        foreach (var entry in playersInfoDic)
        {
            place++;
            foreach (var h in heads)
            {
                if (h.iD.id != entry.id) continue;
                if (!h.hasRank) h.AddRank(place);
                else if (h.rank.rank != place && HeadRules.IsAlive(h)) h.ReplaceRank(place);
                break;
            }
        }
    }

    /// <summary>The row width for a share: the top row the widest, later rows by their share of the top one, never under the minimum.</summary>
    public float CaculeBodyWidth(float sizePer, int rank)
    {
        if (rank == 0)
        {
            firstSizePer = sizePer;
            return maxBodyWidth;
        }
        // A top share of 0 would make 0 / 0: every later row takes the minimum.
        if (firstSizePer == 0) return minBodyWidth;
        var w = maxBodyWidth * sizePer / firstSizePer;
        return w > minBodyWidth ? w : minBodyWidth;
    }

    public string? GetHeadSprite(int id, bool isvip, int vipindex) => Pick(isvip ? vipHeadSprits : HeadSprits, isvip ? vipindex : id % 100 - 1, false);

    public string? GetBodySprite(int id, bool isvip, int vipindex) => Pick(isvip ? vipBodySprits : BodySprits, isvip ? vipindex : id % 100 - 1, !isvip);

    public void Show() => canvasGroup.SetShown(true);

    public void Hide() => canvasGroup.SetShown(false);

    private void SetPictures(ChartItemCtrl row, PlayersChartInfo entry)
    {
        var e = entry.entity;
        var alive = e.IsEnabled && e.hasID && e.iD.id == entry.id;
        var vip = alive && e.isHeadTransform && e.hasVipSuitIndex && e.vipSuitIndex.value < 4;
        var suit = vip ? e.vipSuitIndex.value : 0;
        row.InfoImage.Sprite = sprite = GetBodySprite(entry.bodyID, vip, suit);
        row.RankImage.Sprite = GetHeadSprite(entry.headID, vip, suit);
    }

    private static string? Pick(List<string> list, int index, bool logged)
    {
        if (index >= 0 && index < list.Count) return list[index];
        if (logged) Log.Error("index ------- " + Num.Text(index));
        return null;
    }

    private static string ShareText(PlayersChartInfo entry)
    {
        // Made once per change of the share, not once per redraw.
        if (entry.shareText == null || entry.shareTextOf != entry.sizePercent)
        {
            entry.shareText = HudText.Percent(entry.sizePercent);
            entry.shareTextOf = entry.sizePercent;
        }
        return entry.shareText;
    }

    private static void SetName(Label label, string name)
    {
        label.Text = name;
        label.Language = null;
    }

    private static string ShortName(PlayersChartInfo entry) =>
        entry.shortName ??= entry.name.Length > ShortNameLength ? entry.name[..ShortNameLength] : entry.name;

    private PlayersChartInfo? Find(int id)
    {
        foreach (var e in playersInfoDic)
            if (e.id == id) return e;
        return null;
    }

    private static PlayersChartInfo EntryOf(GameEntity head) => new()
    {
        entity = head,
        id = head.iD.id,
        name = head.hasName ? head.name.name : "",
        headID = head.hasPathColor ? head.pathColor.id : 0,
        bodyID = head.hasPathColor ? head.pathColor.id : 0,
        // The share it holds now: a head that already holds land is listed by it from the first frame.
        sizePercent = head.hasHoldSize ? MapSetting.HeldPercent(head.holdSize.size) : head.hasSizePercent ? head.sizePercent.value : 0,
    };
}
