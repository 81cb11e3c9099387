using Zemtaro.Game.Entities;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Hud;

/// <summary>
/// Three gift boxes before the result: each opens with a short animation onto a random skin not yet owned,
/// one box of each kind (head, land, trail), and the skin shown is granted. An opened box takes no more
/// taps; the video makes the unopened boxes tappable; leaving goes on to the result. Only its own status
/// opens it, and nothing raises that status.
/// </summary>
public sealed class GameOverGiftUICtrl : EndRoundScreen
{
    public const int TitleText = 2800, VideoText = 2801, LeaveText = 2802, BoxCount = 3;

    public static GameOverGiftUICtrl? instance;

    public readonly Button[] giftBtns = new Button[BoxCount];
    public Button videoBtn = null!, getBtn = null!;

    /// <summary>The kinds not drawn yet: 0 head, 1 land, 2 trail.</summary>
    public readonly List<int> openedGift = [0, 1, 2];

    /// <summary>The pictures of head, land and trail skins, each named by its skin id's decimal text.</summary>
    public List<string> headSkinSprits = [], areaSkinSprits = [], pathSkinSprits = [];

    private readonly Image[] _skins = new Image[BoxCount];
    private readonly bool[] _opened = new bool[BoxCount];
    private readonly Action<GameStatusType> _init;
    private readonly Action<bool> _videoAnswer;

    public GameOverGiftUICtrl()
    {
        _init = Init;
        _videoAnswer = ok => { if (ok) ClickableBtn(); };
    }

    protected override Vector2 PanelSize => new(380, 360);

    protected override void Build()
    {
        instance = this;
        Title(TitleText);
        for (var i = 0; i < BoxCount; i++)
        {
            var box = i;
            var glow = RoundWidgets.Picture(Panel, "Glow" + Num.Text(i), UiSprites.Glow, new Vector2(130, 130), Anchors.Top, new Vector2((i - 1) * 116, 60));
            glow.Colour = new Rgba(255, 240, 170, 110);
            var button = Widgets.Button(Panel, "Box" + Num.Text(i), UiSprites.GiftBox(0), () => OpenGift(giftBtns[box]));
            button.Rect.Place(Anchors.Top, new Vector2((i - 1) * 116, 66), new Vector2(112, 112));
            button.PressScale = 0.9f;
            button.Disabled = Rgba.White;
            _skins[i] = RoundWidgets.Picture(button, "Skin", null, new Vector2(96, 96), Anchors.Centre, new Vector2(0, 2));
            _skins[i].GameObject.SetActive(false);
            giftBtns[i] = button;
        }
        videoBtn = Pressable(Panel, "Video", UiSprites.ButtonGreen, VideoText, OnVideo, new Vector2(0, 196), new Vector2(320, 70), UiSprites.Video);
        getBtn = Pressable(Panel, "Leave", UiSprites.ButtonBlue, LeaveText, Hide, new Vector2(0, 276), new Vector2(220, 62));
        Canvas.BackButton = getBtn;
        foreach (var r in MyinfoData.gameData._HeadSkinConfigure) headSkinSprits.Add(r.headID);
        foreach (var r in MyinfoData.gameData._AreaSkinConfigure) areaSkinSprits.Add(r.areaID);
        foreach (var r in MyinfoData.gameData._PathSkinConfigure) pathSkinSprits.Add(r.pathID);
    }

    protected override void Start() => GameEvent.evtGameCtrl.AddListener(_init);

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
        GameEvent.evtGameCtrl.RemoveListener(_init);
    }

    public void Init(GameStatusType status)
    {
        if (status == GameStatusType.gotoGiftBox) Show();
    }

    /// <summary>Every box closed and tappable again, every kind to be drawn.</summary>
    public void Show()
    {
        openedGift.Clear();
        openedGift.AddRange([0, 1, 2]);
        for (var i = 0; i < BoxCount; i++)
        {
            giftBtns[i].Interactable = true;
            _opened[i] = false;
            var box = (Image)giftBtns[i].Target!;
            Scene.Tweens.KillTarget(box);
            box.Alpha = 1;
            box.Sprite = UiSprites.GiftBox(0);
            giftBtns[i].ForgetSprite();
            _skins[i].GameObject.SetActive(false);
        }
        videoBtn.GameObject.SetActive(true);
        Pop();
    }

    /// <summary>Leaves for the result.</summary>
    public void Hide()
    {
        Dismiss();
        GlobalPersistanceData.SetGiftBoxLastTime(WallClock.UtcNow().ToUniversalTime());
        GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoGameOverUI);
    }

    private void OnVideo() => AdMgr.Instance?.ShowReward(_videoAnswer, "gameovervideo");

    public void ClickableBtn()
    {
        // An opened box stays shut to taps, whichever kind its position stands for.
        foreach (var kind in openedGift) giftBtns[kind].Interactable = !_opened[kind];
    }

    public void UnclickableBtn()
    {
        foreach (var box in giftBtns) box.Interactable = false;
    }

    /// <summary>Opens a box: draws a kind left, grants a skin of it the player lacks and shows its picture.</summary>
    public void OpenGift(Button box)
    {
        box.Interactable = false;
        var kind = RandomSkinIndex();
        openedGift.Remove(kind);
        var id = kind switch { 0 => GetHeadSkin(), 1 => GetAreaSkin(), _ => GetPathSkin() };
        var slot = Array.IndexOf(giftBtns, box);
        if (slot >= 0) _opened[slot] = true;
        if (id != 0)
        {
            GlobalPersistanceData.UnLockSkin(id);
            var sprite = kind switch { 0 => GetHeadSkinSprite(id), 1 => GetAreaSkinsprite(id), _ => GetPathEffectSprite(id) };
            if (slot >= 0) StartTask(Opening(slot, sprite));
        }
        videoBtn.GameObject.SetActive(openedGift.Count > 0);
    }

    /// <summary>The lid lifts over a few frames, then the skin pops out of the box.</summary>
    private IEnumerator Opening(int slot, string? sprite)
    {
        var image = (Image)giftBtns[slot].Target!;
        for (var f = 1; f < UiSprites.GiftBoxFrames; f++)
        {
            image.Sprite = UiSprites.GiftBox(f);
            giftBtns[slot].ForgetSprite();
            yield return Wait.Frames(4);
        }
        // The open box steps back so the prize reads in front of it.
        image.DoFade(0.35f, PopSeconds);
        var skin = _skins[slot];
        skin.Sprite = sprite;
        skin.GameObject.SetActive(true);
        PopIn(skin.Rect, 0.3f);
    }

    public int RandomSkinIndex() => openedGift.Count == 0 ? -1 : openedGift[Scene.Random.Next(0, openedGift.Count)];

    public int GetHeadSkin() => RandomUnowned(GlobalPersistanceData.Instance.AllHeadSkinList);

    public int GetAreaSkin() => RandomUnowned(GlobalPersistanceData.Instance.AllAreaSkinList);

    public int GetPathSkin() => RandomUnowned(GlobalPersistanceData.Instance.AllPathSkinList);

    public string? GetHeadSkinSprite(int id) => Named(headSkinSprits, id);

    public string? GetAreaSkinsprite(int id) => Named(areaSkinSprits, id);

    public string? GetPathEffectSprite(int id) => Named(pathSkinSprits, id);

    /// <summary>A random record the player does not own, 0 when every one is owned.</summary>
    private int RandomUnowned<T>(List<T> skins) where T : SkinRecord
    {
        var count = 0;
        foreach (var s in skins) if (!s.owned) count++;
        if (count == 0) return 0;
        var pick = Scene.Random.Next(0, count);
        foreach (var s in skins)
            if (!s.owned && pick-- == 0) return s.id;
        return 0;
    }

    private static string? Named(List<string> sprites, int id)
    {
        var name = Num.Text(id);
        foreach (var s in sprites) if (s == name) return s;
        return null;
    }
}
