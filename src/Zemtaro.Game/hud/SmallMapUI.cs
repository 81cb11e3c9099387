/*
 * Draws the battle overlay from entity changes rather than by polling: each handler recomputes its
 * own part of the display when its entity group reports an update. Start derives the map's world
 * size from its configuration row, and the dot and the gas bars are later scaled by those numbers.
 * It then follows the game mode, which shows or hides the overlay and adds or drops the group
 * handlers as one set. The kill message and the gas warning run as timed tasks started from their
 * handlers. Positions are worked out y-up and flipped only when written to the canvas.
 */
using System.Globalization;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Hud;

/// <summary>
/// The battle overlay of Battlegrounds: a minimap with the local head's dot and the gas border as six bars,
/// the gas countdown with its warning blink, the kill feed and the count of living heads. Invisible in
/// every other mode. Positions here are the minimap's own: x right, y up from its origin.
/// </summary>
public sealed class SmallMapUI : Behaviour
{
    public override Phase Phase => Phase.Interface;

    public const float FeedSeconds = 2f;
    /// <summary>
    /// FeedLine formats the first text with victim then killer and the second with the victim
    /// alone, so their placeholders must keep that order.
    /// </summary>
    public const int KnockedOutText = 2402, OutText = 2403;
    public const string WarningSound = SoundNames.GasWarning;

    /// <summary>The gas border's vertices as fractions of its size, in bar order.</summary>
    public static readonly Vector2[] Vertices = [new(0.25f, 0), new(0.75f, 0), new(1, 0.5f), new(0.75f, 1), new(0.25f, 1), new(0, 0.5f)];

    public RectTransform smallmap = null!, smallmapplayer = null!, gas = null!;
    public RectTransform[] gaslist = new RectTransform[6];
    /// <summary>
    /// Lower left corner of the box around the shrunken gas border, y-up; UpdateDrawGas adds each
    /// bar's offset to it.
    /// </summary>
    public Vector2 standposition;
    public readonly Vector2[] drawlist = new Vector2[6], offlist = new Vector2[6];
    /// <summary>
    /// World sizes come from flegth, the map's length in cell sides; n is the share of that length
    /// the gas border still spans, 1 for the whole map.
    /// </summary>
    public float gasimlength, walllength, wallheight, flegth, n;
    public string? slength;
    public CanvasGroup killMessage = null!, warning = null!, canvasGroup = null!;
    public Label killmessageText = null!, countdownText = null!, playercount = null!;
    public string warningSound = WarningSound;
    public string countdownbg1 = UiSprites.CountdownWait, countdownbg2 = UiSprites.CountdownMove;
    public Image countdownImage = null!, warning_Chinese = null!, warning_English = null!;
    public int playernum;
    public Vector2 smallmapposition;

    /// <summary>The gas border's origin: the anchored position the bars are placed from.</summary>
    public Vector2 GasOrigin;

    private Contexts ctx = null!;
    /// <summary>
    /// The first set lasts as long as the component; the second is filled only while the mode is
    /// Battlegrounds, and its count tells Listen whether the handlers are attached.
    /// </summary>
    private readonly Subscriptions _watches = new(), _battle = new();
    private readonly string[] _seconds = new string[100];
    /// <summary>
    /// Buffer that CurrentPlayerCount refills from its group; despite the name it also receives
    /// dead heads, which the loop there skips.
    /// </summary>
    private readonly List<GameEntity> _living = [];

    /// <summary>The minimap's size (W, H) in canvas units.</summary>
    public Vector2 MapSize => smallmap.Size;

    protected override void Start()
    {
        var profile = GlobalPersistanceData.Instance;
        _watches.Keep(profile.CurrentLanguage.Subscribe(OnLanguage));
        var row = MyinfoData.getMapInfoConfigure(GameCtrl.mapId);
        slength = row?.length;
        flegth = Num.Float(slength);
        // A flat-topped hexagon of corner radius R is 2R wide and sqrt(3)R high, with R being
        // flegth cell sides; 1.7320508 is sqrt(3).
        walllength = 2 * flegth * MapSetting.hexagonLength;
        wallheight = flegth * 1.7320508f * MapSetting.hexagonLength;
        // A regular hexagon's side equals its corner radius, half its width, so this is the length
        // of a bar at full size.
        gasimlength = MapSize.X * 0.5f;
        n = 1;
        countdownImage.Sprite = countdownbg1;
        killMessage.Alpha = 0;
        warning.Alpha = 0;
        // Must be set before the mode subscription below, because Listen ignores a mode that
        // arrives while ctx is null.
        ctx = Contexts.sharedInstance;
        _watches.Keep(profile.CurrentGameModel.Subscribe(OnMode));
    }

    protected override void OnDestroy()
    {
        _watches.DropAll();
        // Needed as well as the first set: destruction during a battle does not pass through
        // OnMode, so the group handlers would stay attached to the context.
        _battle.DropAll();
    }

    /// <summary>
    /// Any language other than these two leaves both images as they are.
    /// </summary>
    private void OnLanguage(Languege language)
    {
        if (language == Languege.English)
        {
            warning_English.GameObject.SetActive(true);
            warning_Chinese.GameObject.SetActive(false);
        }
        else if (language == Languege.Chinese)
        {
            warning_English.GameObject.SetActive(false);
            warning_Chinese.GameObject.SetActive(true);
        }
    }

    private void OnMode(GameModel mode)
    {
        var battle = mode == GameModel.Battlegrounds;
        canvasGroup.Alpha = battle ? 1 : 0;
        // Added once on entering Battlegrounds and removed on leaving it, so switching back never doubles them.
        Listen(battle);
    }

    private void Listen(bool on)
    {
        // Reads as on == (_battle.Count > 0): nothing is done when the handlers are already in the
        // wanted state.
        if (on == _battle.Count > 0 || ctx == null) return;
        if (!on)
        {
            _battle.DropAll();
            return;
        }
        var g = ctx.game;
        _battle.Updated(g.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.Position)), SmallMapMoveUpdate);
        _battle.Updated(g.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.KillByWho)), UpdateDeathMessage);
        _battle.Updated(g.GetGroup(GameMatcher.AllOf(GameMatcher.Gas, GameMatcher.GasCurLength, GameMatcher.GasRestart)), UpdateDrawGas);
        _battle.Updated(g.GetGroup(GameMatcher.AllOf(GameMatcher.GasState, GameMatcher.GasStaticTime, GameMatcher.GasMoveTime)), CountDown);
        _battle.Updated(g.GetGroup(GameMatcher.GasState), Warning);
        _battle.Updated(g.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.NoHealth, GameMatcher.Rank)), CurrentPlayerCount);
    }

    private void SmallMapMoveUpdate(Group<GameEntity> group, GameEntity entity, int index, IComponent previous, IComponent component)
    {
        if (!HeadRules.IsLocal(entity)) return;
        var c = MapTools.instance.mapCenterWorldPosition;
        var p = entity.position.value;
        var size = MapSize;
        // The offset from the map's centre becomes a share of the map's world size, then of the
        // minimap's. The centre gives (0, 0) and the right corner half the width: on a minimap 200
        // wide, a head a quarter of walllength to the right lands at x = 50.
        smallmapposition = new Vector2((p.X - c.X) / walllength * size.X, (p.Y - c.Y) / wallheight * size.Y);
        smallmapplayer.Position = Down(smallmapposition);
    }

    private void UpdateDeathMessage(Group<GameEntity> group, GameEntity entity, int index, IComponent previous, IComponent component)
    {
        // The group also reports updates for heads that are not dead; those must not reach the
        // feed.
        if (!HeadRules.IsDead(entity)) return;
        killMessage.Alpha = 1;
        HudText.Set(killmessageText, FeedLine(entity.name.name, entity.killByWho.killerName));
        StartTask(HideKillMessage());
    }

    /// <summary>The kill feed's line: who knocked out whom, or only who is out when the wall or the gas did it.</summary>
    public static string FeedLine(string victim, string killer) =>
        killer is PlayerSignSystem.WallReason or GasDeath.Reason or ""
            ? string.Format(CultureInfo.InvariantCulture, HudText.Of(OutText), victim)
            : string.Format(CultureInfo.InvariantCulture, HudText.Of(KnockedOutText), victim, killer);

    public System.Collections.IEnumerator HideKillMessage()
    {
        yield return Wait.Seconds(FeedSeconds);
        killMessage.Alpha = 0;
    }

    private void UpdateDrawGas(Group<GameEntity> group, GameEntity entity, int index, IComponent previous, IComponent component)
    {
        n = entity.gasCurLength.gasCurLength / flegth;
        var size = MapSize;
        // Half of the lost size goes on each side, which keeps the shrinking border centred. With
        // n = 0.5 on a 200 by 100 minimap the shift is (50, 25).
        standposition = GasOrigin + new Vector2((1 - n) * 0.5f * size.X, (1 - n) * 0.5f * size.Y);
        for (var k = 0; k < 6; k++)
        {
            // Continuing with n = 0.5 and width 200, the first two vertices have x offsets 25 and
            // 75, so they are 50 apart, exactly the bar length n * gasimlength = 0.5 * 100 set
            // below.
            offlist[k] = new Vector2(Vertices[k].X * n * size.X, Vertices[k].Y * n * size.Y);
            drawlist[k] = standposition + offlist[k];
            gaslist[k].Position = Down(drawlist[k]);
            // Only the length follows the gas; the bar keeps its thickness.
            gaslist[k].Size = new Vector2(n * gasimlength, gaslist[k].Size.Y);
        }
    }

    private void CountDown(Group<GameEntity> group, GameEntity entity, int index, IComponent previous, IComponent component)
    {
        // The group requires all three components, so whichever time the state selects is present
        // on the entity.
        var moving = entity.gasState.isMove;
        countdownImage.Sprite = moving ? countdownbg2 : countdownbg1;
        countdownText.Text = SecondsText(moving ? entity.gasMoveTime.moveTimeComponent : entity.gasStaticTime.staticTimeComponent);
    }

    private void Warning(Group<GameEntity> group, GameEntity entity, int index, IComponent previous, IComponent component)
    {
        // Only a state update that leaves the gas moving starts the blink; one to the waiting
        // state shows nothing.
        if (entity.gasState.isMove) StartTask(ShowWarning());
    }

    /// <summary>
    /// Three blinks of 0.7 seconds shown and 0.3 hidden, 3 seconds in all, with the sound played at
    /// the start of each.
    /// </summary>
    public System.Collections.IEnumerator ShowWarning()
    {
        for (var i = 0; i < 3; i++)
        {
            RoundSounds.Play(warningSound);
            warning.Alpha = 1;
            yield return Wait.Seconds(0.7f);
            warning.Alpha = 0;
            yield return Wait.Seconds(0.3f);
        }
    }

    /// <summary>
    /// The number shown is the rank of the first head found not dead, not a tally, so it relies on
    /// living heads carrying the number still in play as their rank. The updated entity itself is
    /// not read. With no living head, playernum keeps its last value.
    /// </summary>
    private void CurrentPlayerCount(Group<GameEntity> group, GameEntity entity, int index, IComponent previous, IComponent component)
    {
        foreach (var head in group.GetEntities(_living))
        {
            if (HeadRules.IsDead(head)) continue;
            playernum = head.rank.rank;
            break;
        }
        playercount.Text = HudText.Int(playernum);
    }

    /// <summary>Whole seconds followed by the seconds mark; the texts of 0 to 99 are made once.</summary>
    private string SecondsText(int seconds)
    {
        // Values outside the cache, such as -1 or 100, get a new string on each call instead of
        // indexing past the array.
        if (seconds < 0 || seconds >= _seconds.Length) return Num.Text(seconds) + "\"";
        return _seconds[seconds] ??= Num.Text(seconds) + "\"";
    }

    /// <summary>From the minimap's y-up positions to the canvas's y-down ones.</summary>
    private static Vector2 Down(Vector2 up) => new(up.X, -up.Y);
}
