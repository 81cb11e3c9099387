using Zemtaro.Game.Hud;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Menus;

/// <summary>
/// The in-round mission toast: a badge pops, the body opens with a tick, the mission that was just done and
/// its progress fade in, then it all folds away; 3.5 s. A new completion restarts only the toast.
/// </summary>
public sealed class MissionUICtrl_Game : GroupedScreen
{
    public const float ToastSeconds = 3.5f;

    public float bodyWidth = 500;

    /// <summary>Room kept at the window's sides, and how far the badge reaches out past the body's left end.</summary>
    private const float SideMargin = 8, BadgeOverhang = 52, Top = 150;

    /// <summary>
    /// How far above the window's centre, where the camera keeps the player's head, the toast ends at the lowest:
    /// the head, its glow and its name tag stay clear, and so does the way ahead of it.
    /// </summary>
    public const float HeadClearance = 80;

    /// <summary>The description and the progress line share one column, clear of the badge on the left and of the body's rim on the right.</summary>
    private const float TextLeft = 56, TextRight = 16;

    /// <summary>The narrowest body worth placing beside the board rather than shrinking under it.</summary>
    private const float BesideBoardWidth = 200;

    public RectTransform bodyRect = null!, hexagonImage = null!;
    private RectTransform _root = null!, _canvas = null!;
    public CanvasGroup gougouCg = null!, describeCg = null!, statuCg = null!;
    public Label describeText = null!, statuText = null!;

    private MissionEngine? _engine;

    /// <summary>The step of a completion whose toast waits for the streak banners to leave; -1 when none waits.</summary>
    private int _heldSince = -1;

    protected override void Awake()
    {
        var canvas = Widgets.CanvasOn(GameObject, UiLayer.Round);
        canvas.TakesKeys = false;
        Group = GameObject.AddComponent<CanvasGroup>();
        Group.Alpha = 0;
        Group.BlocksRaycasts = false;
        Group.Interactable = false;
        _canvas = canvas.Rect;
        var root = _root = Widgets.Node(canvas, "Toast");
        root.Place(Anchors.Top, new Vector2(0, Top), new Vector2(bodyWidth, 84));
        var body = Widgets.Sliced(root, "Body", UiSprites.PanelDark);
        body.Rect.Place(Anchors.Centre, Vector2.Zero, new Vector2(bodyWidth, 76));
        bodyRect = body.Rect;
        describeCg = Widgets.Node(body, "Describe").GameObject.AddComponent<CanvasGroup>();
        // Above the progress line, so a description on two lines keeps clear of it.
        describeCg.Rect.Place(Anchors.Stretch, new Vector2((TextLeft - TextRight) / 2, -13), new Vector2(-TextLeft - TextRight, -38));
        describeText = Widgets.Label(describeCg.Rect, "Text", em: 22, colour: Rgba.White);
        describeText.Rect.Fill();
        describeText.Wrap = describeText.ShrinkToFit = true;
        describeText.Align = TextAlign.Left;
        statuCg = Widgets.Node(body, "Statu").GameObject.AddComponent<CanvasGroup>();
        statuCg.Rect.Place(Anchors.BottomStretch, new Vector2((TextLeft - TextRight) / 2, -6), new Vector2(-TextLeft - TextRight, 26));
        statuText = Widgets.Label(statuCg.Rect, "Text", em: 20, colour: Palette.Status);
        statuText.Rect.Fill();
        statuText.Align = TextAlign.Left;
        var hexagon = Widgets.Image(root, "Badge", UiSprites.RoundGreen);
        hexagon.Rect.Place(Anchors.Left, new Vector2(-10, 0), new Vector2(84, 84));
        hexagon.Rect.Pivot = Pivots.Centre;
        hexagonImage = hexagon.Rect;
        gougouCg = Widgets.Node(hexagon, "Tick").GameObject.AddComponent<CanvasGroup>();
        gougouCg.Rect.Fill(16);
        Widgets.Image(gougouCg.Rect, "Icon", UiSprites.Tick).Rect.Fill();
    }

    protected override void Start()
    {
        _engine = MissionEngine.Instance;
        if (_engine != null) _engine.Completed += OnCompleted;
    }

    protected override void OnDestroy()
    {
        if (_engine != null) _engine.Completed -= OnCompleted;
    }

    private void OnCompleted(MissionRender render)
    {
        if (GlobalPersistanceData.Instance.CurrentGameStatu.Value != GameOrMenu.Game) return;
        var language = GlobalPersistanceData.Instance.CurrentLanguage.Value;
        describeText.Text = render.Description;
        describeText.Language = LanguageTags.Of(language);
        describeText.Font = FontMgr.Current().Name;
        statuText.Text = render.Progress;
        _heldSince = Scene.Clock.Frame;
    }

    /// <summary>
    /// A kill that completes a mission also pops a streak banner in the toast's place, a step later at most:
    /// the toast opens once no banner shows, so neither covers the other as it opens.
    /// </summary>
    protected override void Update()
    {
        if (_heldSince < 0 || Scene.Clock.Frame < _heldSince + 2) return;
        if (GlobalPersistanceData.Instance.CurrentGameStatu.Value != GameOrMenu.Game) _heldSince = -1;
        else if (GameMainCtrl.instance is not { BannersShown: > 0 })
        {
            _heldSince = -1;
            OpenUI();
        }
    }

    /// <summary>Whether a completion's toast waits to open.</summary>
    public bool IsHeld => _heldSince >= 0;

    public bool IsPlaying => Group.Alpha > 0;

    /// <summary>The body's width: its own, or in a window narrower than that, what the window leaves beside the badge.</summary>
    private float Width()
    {
        var room = _canvas.RectSize.X - 2 * SideMargin - BadgeOverhang;
        return room > 0 ? MathF.Min(bodyWidth, room) : bodyWidth;
    }

    /// <summary>
    /// Sizes and places the toast's root clear of the board and of the head; returns the body's width. A window too
    /// narrow for the toast beside the ranking board has it under the board; where a tall board leaves no room
    /// there above the head, it goes beside the board under the info panel, or else shrinks to fit under the board.
    /// </summary>
    private float Place()
    {
        var canvas = _canvas.RectSize;
        var width = Width();
        var height = _root.Size.Y;
        var scale = 1f;
        var position = new Vector2(0, Top);
        if (width < bodyWidth)
        {
            var lowest = canvas.Y / 2 - HeadClearance;
            position = new Vector2(BadgeOverhang / 2, MathF.Max(Top, HudFit.BoardBottom(canvas.X) + SideMargin));
            var left = SideMargin + BadgeOverhang;
            var beside = HudFit.BoardLeft(canvas.X) - SideMargin - left;
            var top = HudFit.InfoBottom(canvas.X) + SideMargin;
            if (position.Y + height > lowest && beside >= BesideBoardWidth && top + height <= lowest)
            {
                width = beside;
                position = new Vector2(left + beside / 2 - canvas.X / 2, top);
            }
            else if (position.Y + height > lowest)
            {
                scale = Math.Clamp((lowest - position.Y) / height, 0.1f, 1f);
                width /= scale;
            }
        }
        _root.Size = new Vector2(width, height);
        _root.Position = position;
        _root.Scale = new Vector2(scale);
        return width;
    }

    /// <summary>Starts the toast over; only the toast's own tweens stop.</summary>
    public void OpenUI()
    {
        Scene.Tweens.KillOwner(this);
        var width = Place();
        hexagonImage.Scale = Vector2.Zero;
        bodyRect.Size = new Vector2(0, bodyRect.Size.Y);
        gougouCg.Alpha = describeCg.Alpha = statuCg.Alpha = 0;
        Group.Alpha = 1;
        hexagonImage.DoScale(1, 0.5f).SetEase(Ease.OutBack).SetOwner(this);
        bodyRect.DoWidth(width, 0.5f).SetDelay(0.5f).SetOwner(this);
        gougouCg.DoFade(1, 0.5f).SetDelay(0.5f).SetOwner(this);
        describeCg.DoFade(1, 0.5f).SetDelay(1f).SetOwner(this);
        statuCg.DoFade(1, 0.5f).SetDelay(1f).SetOwner(this);
        bodyRect.DoWidth(0, 0.5f).SetDelay(2.5f).SetOwner(this);
        describeCg.DoFade(0, 0.2f).SetDelay(2.5f).SetOwner(this);
        statuCg.DoFade(0, 0.2f).SetDelay(2.5f).SetOwner(this);
        hexagonImage.DoScale(0, 0.5f).SetDelay(3f).SetOwner(this);
        gougouCg.DoFade(0, 0.5f).SetDelay(3f).SetOwner(this);
        Group.DoFade(0, 0.01f).SetDelay(ToastSeconds - 0.01f).SetOwner(this);
    }
}
