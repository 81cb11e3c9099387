/*
 * Lays out the sign-in cards and claims the day that SignInDays reports as claimable. Build
 * records the screen in the static instance and makes one cell per day; Start assigns the day, and
 * Init then copies each award and its status into the cells. A press runs from OnGetClick through
 * OnBtnClick to SignInDays.Claim, and an accepted claim runs Init again, so the cards are
 * repainted from the award data. The static Show and Hide work through instance and do nothing
 * while it is null.
 */
using Zemtaro.Game.Entities;
using Zemtaro.Game.Hud;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Menus;

/// <summary>
/// Seven sign-in days with their awards (coins or a skin), one claimed per calendar day in order.
/// The day is assigned when the screen starts; the red dot shows while a day can be claimed.
/// </summary>
public sealed class SignAwardCtrl : EconomyScreen
{
    public static SignAwardCtrl? instance;

    public sealed class SignItemCtrl
    {
        public Image Back = null!, GoodImage = null!, GouGouImage = null!, Mask = null!;
        public Label describText = null!, Day = null!;
        public TextViewCtrl describView = null!;
        /// <summary>
        /// A coin amount or a skin id, depending on the award's type; Init copies it in.
        /// </summary>
        public int awardNum;
    }

    public readonly SignItemCtrl[] signList = new SignItemCtrl[GlobalPersistanceData.SignDays];
    public Button GetBtn = null!;
    private GameObject? _pointImage;
    /// <summary>
    /// Zero-based day the button claims, or −1 for none; Init refreshes it.
    /// </summary>
    private int _claimDay = -1;

    protected override Vector2 PanelSize => new(392, 560);

    protected override void Build()
    {
        instance = this;
        Title(2100, 360);
        CloseButton(Hide);
        for (var i = 0; i < signList.Length; i++) signList[i] = Cell(i);
        GetBtn = Pressable(Panel, "Get", UiSprites.ButtonGreen, 1004, OnGetClick, new Vector2(0, 470), new Vector2(240, 64), tap: true);
        Canvas.MainButton = GetBtn;
    }

    private SignItemCtrl Cell(int i)
    {
        var last = i == GlobalPersistanceData.SignDays - 1;
        var column = i % 3;
        var row = i / 3;
        var size = last ? new Vector2(352, 118) : new Vector2(112, 118);
        // The first six cards fill two rows of three: i = 4 gives column 1, row 1, so (0, 202).
        // The last card spans the width below them at y = 76 + 252 = 328.
        var position = last ? new Vector2(0, 76 + 2 * 126) : new Vector2((column - 1) * 120, 76 + row * 126);
        var cell = new SignItemCtrl();
        cell.Back = Widgets.Sliced(Panel, "Day" + Num.Text(i + 1), last ? EconomySprites.DayCardBig : EconomySprites.DayCard);
        cell.Back.RaycastTarget = false;
        cell.Back.Rect.Place(Anchors.Top, position, size);
        cell.Day = RoundWidgets.TextLabel(cell.Back, "Caption", 17, Palette.Ink, TextAlign.Centre);
        cell.Day.Rect.Place(Anchors.TopStretch, new Vector2(0, 3), new Vector2(-8, 26));
        cell.Day.ShrinkToFit = true;
        cell.Day.WithTextId(2101 + i);
        cell.GoodImage = RoundWidgets.Picture(cell.Back, "Good", null, new Vector2(54, 54), Anchors.Centre, new Vector2(0, 2));
        cell.GoodImage.Alpha = 1;
        cell.describText = RoundWidgets.TextLabel(cell.Back, "Award", 18, new Rgba(200, 120, 0), TextAlign.Centre);
        cell.describText.Rect.Place(Anchors.BottomStretch, new Vector2(0, -4), new Vector2(-8, 26));
        cell.describText.ShrinkToFit = true;
        cell.describView = cell.describText.WithTextId(0);
        cell.Mask = Widgets.Sliced(cell.Back, "Mask", EconomySprites.DayCard, Palette.Plum with { A = 80 });
        cell.Mask.RaycastTarget = false;
        cell.Mask.Rect.Fill();
        cell.GouGouImage = RoundWidgets.Picture(cell.Back, "Tick", UiSprites.Tick, new Vector2(56, 56), Anchors.Centre, Vector2.Zero);
        cell.GouGouImage.Alpha = 1;
        return cell;
    }

    protected override void Start()
    {
        _pointImage = EconomyScreens.RedDot(MenuEntry.SignIn);
        // Today's assignment must come before Init, which reads the claimable day; the red dot is
        // fetched earlier still so that Init can switch it.
        SetDateTime();
        Init();
        UIEvent.evtShowSignRewar.AddListener(Show);
    }

    protected override void OnDestroy()
    {
        UIEvent.evtShowSignRewar.RemoveAllListeners();
        // Cleared just when it still points here, so a newer screen that has already registered
        // itself in Build is kept.
        if (instance == this) instance = null;
        base.OnDestroy();
    }

    public static void Show()
    {
        if (instance is not { } screen) return;
        screen.FadeIn();
        screen.Pop();
        NotificationTools.Tools.Init();
        // The event opens the screen once per Start: the first successful Show drops the
        // listeners, though direct calls to Show still work.
        UIEvent.evtShowSignRewar.RemoveAllListeners();
    }

    public static void Hide() => instance?.FadeOut();

    public void SetDateTime() => SignInDays.AssignToday();

    /// <summary>Shows each day's award and marks; offers the day claimable today.</summary>
    public void Init()
    {
        _claimDay = SignInDays.Claimable();
        GetBtn.Interactable = _claimDay >= 0;
        GetBtn.GameObject.SetActive(_claimDay >= 0);
        _pointImage?.SetActive(_claimDay >= 0);
        for (var i = 0; i < signList.Length; i++)
        {
            var cell = signList[i];
            var award = GlobalPersistanceData.GetSignAward(i);
            cell.awardNum = award.awardNum;
            if (award.awardType == AwardType.HeadSkin)
            {
                // For a skin award the number is an id, and a first digit of 3 marks a trail,
                // drawn at 40 instead of 60.
                var trail = GlobalPersistanceData.FirstDigit(award.awardNum) == 3;
                cell.GoodImage.Sprite = Num.Text(award.awardNum);
                cell.GoodImage.Rect.Size = trail ? new Vector2(40, 40) : new Vector2(60, 60);
                cell.describView.SetID(70);
            }
            else if (award.awardType == AwardType.Coin)
            {
                cell.GoodImage.Sprite = EconomySprites.CoinPack(1);
                cell.GoodImage.Rect.Size = new Vector2(62, 62);
                // Drops the text id before the plain amount is written, since a skin award sets 70
                // on this same label.
                cell.describView.id = 0;
                cell.describText.Text = Num.Text(award.awardNum);
            }
            var status = award.recieveStatu;
            var last = i == signList.Length - 1;
            // The first match wins: the claimable day takes the today card even when it is the
            // last, and a received day takes the done card; card size decides only for the rest.
            cell.Back.Sprite = i == _claimDay ? EconomySprites.DayCardToday
                : status == RecieveStatu.Recieved ? EconomySprites.DayDone
                : last ? EconomySprites.DayCardBig : EconomySprites.DayCard;
            if (status == RecieveStatu.None) continue;
            cell.Mask.GameObject.SetActive(status == RecieveStatu.DontFinish);
            cell.GouGouImage.GameObject.SetActive(status == RecieveStatu.Recieved);
        }
    }

    private void OnGetClick()
    {
        if (_claimDay >= 0) OnBtnClick(_claimDay);
    }

    /// <summary>The claim of a day: refused unless that day is claimable now, so a second press pays nothing.</summary>
    public void OnBtnClick(int day)
    {
        // A refused claim leaves before the event is sent and before anything is redrawn.
        if (!SignInDays.Claim(day)) return;
        GA_Ctrl.GA_EVENT("HomeScreen", "Signin", true);
        _pointImage?.SetActive(false);
        // Recomputes the claimable day, which sets the button and the red dot anew and moves the
        // card to its new status.
        Init();
    }

    /// <summary>The icon of a skin id: its sprite by the id's decimal text.</summary>
    public static string GetSkinIcon(string id) => id;
}
