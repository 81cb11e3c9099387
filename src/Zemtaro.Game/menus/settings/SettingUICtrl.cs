/*
 * Builds the steering, sound and vibration rows and keeps them in step with the stored profile.
 * BuildBody makes the controls and leaves them in fields, which Start needs in place before it
 * shows the stored state. A press on sound or vibration only flips the stored flag; the
 * subscriptions made in Start hear the change and redraw the switch, and the one for sound also
 * mutes or unmutes the music. Steering has no subscription, so Choose stores the mode and moves
 * the tick itself.
 */
using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Menus;

/// <summary>The settings panel: steering mode (joystick or swipe), sound and vibration, each stored at once.</summary>
public sealed class SettingUICtrl : MenuPanel
{
    public const int TitleText = 1105, ControlsText = 1202, JoystickText = 1203, SwipeText = 1204, SoundText = 1200, VibrationText = 1201, OnText = 1206, OffText = 1207, UnavailableText = 3200;

    public static SettingUICtrl? instance { get; internal set; }

    /// <summary>
    /// The knob's side and its gap to the switch's edge: 4 + 36 + 4 fills the height of 44 that
    /// Switch gives the background, so a change to one number needs the others looked at.
    /// </summary>
    private const float KnobSize = 36, KnobInset = 4;

    public Button SwipeBtn = null!, joystickBtn = null!, AudioBtn = null!, VibrateBtn = null!;
    public Image swipeSel = null!, joyStickSel = null!, audioImg = null!, vibrateImg = null!;
    public TextViewCtrl audioState = null!, vibrateState = null!;

    /// <summary>Sprite 0 means on, sprite 1 off.</summary>
    public readonly string[] audioSprites = [UiSprites.ToggleOn, UiSprites.ToggleOff], vibrateSprites = [UiSprites.ToggleOn, UiSprites.ToggleOff];

    private readonly CompositeDisposable _observers = new();

    protected override Vector2 PanelSize => new(380, 420);

    protected override int TitleTextId => TitleText;

    protected override void BuildBody()
    {
        instance = this;
        var controls = Row("Controls", ControlsText, 70);
        // Row makes a row 64 high; this one grows to 120, from 70 to 190, and still ends 14 above
        // the sound row at 204.
        controls.Size = new Vector2(controls.Size.X, 120);
        // The choices fill the row's lower half, so the caption heads the row above them instead of its middle.
        controls.Transform.Find("Caption")!.GameObject.Rect!.Place(Anchors.TopLeft, new Vector2(16, 6), new Vector2(controls.Size.X - 32, 44));
        // Offsets of 72 either side of the middle with buttons 136 wide give spans of -140 to -4
        // and 4 to 140, a gap of 8 between them.
        joystickBtn = Choice(controls, "Joystick", JoystickText, -72, () => Choose(HandleModel.LeftHand), out joyStickSel);
        SwipeBtn = Choice(controls, "Swipe", SwipeText, 72, () => Choose(HandleModel.Swipe), out swipeSel);
        AudioBtn = Switch(Row("Sound", SoundText, 204), "Switch", OnSound, out audioImg, out audioState);
        VibrateBtn = Switch(Row("Vibration", VibrationText, 280), "Switch", OnVibrate, out vibrateImg, out vibrateState);
    }

    private static Button Choice(RectTransform row, string name, int textId, float x, Action onClick, out Image mark)
    {
        var button = Controls.Glossy(row, name, UiSprites.ButtonBlue, onClick, Anchors.Bottom, new Vector2(x, -10), new Vector2(136, 50));
        Controls.Caption(button, 22, Palette.ButtonShadow, textId).Rect.FillPill(button.Rect.Size.Y, 8);
        mark = Widgets.Image(button, "Sel", UiSprites.Tick);
        mark.Rect.Place(Anchors.TopRight, new Vector2(8, -8), new Vector2(30, 30));
        mark.RaycastTarget = false;
        // Hidden until ShowMarks picks one, so a stored mode that is neither swipe nor joystick
        // opens with no tick.
        mark.GameObject.SetActive(false);
        return button;
    }

    private static Button Switch(RectTransform row, string name, Action onClick, out Image image, out TextViewCtrl state)
    {
        var back = Widgets.Image(row, name, UiSprites.ToggleOn);
        back.Rect.Place(Anchors.Right, new Vector2(-14, 0), new Vector2(84, 44));
        // ShowSwitch finds the knob again by this name and gives it its place, so the name must
        // stay the same in both.
        var knob = Widgets.Image(back, "Knob", UiSprites.Knob);
        knob.RaycastTarget = false;
        knob.Rect.Size = new Vector2(KnobSize, KnobSize);
        var button = back.GameObject.AddComponent<Button>();
        button.Target = back;
        button.PressScale = 0.93f;
        button.OnClick(onClick);
        button.GameObject.AddComponent<UIAudio>();
        var label = Widgets.Label(row, "State", em: 20, colour: Palette.Ink);
        label.Rect.Place(Anchors.Right, new Vector2(-106, 0), new Vector2(90, 40));
        label.Align = TextAlign.Right;
        label.Wrap = label.ShrinkToFit = true;
        // The on text and sprite are only a start: the first value delivered to the subscriptions
        // in Start sets the real state.
        state = label.WithTextId(OnText);
        image = back;
        return button;
    }

    protected override void Start()
    {
        var profile = GlobalPersistanceData.Instance;
        ShowMarks(profile.HandModel.Value);
        // The subscription delivers the present value first, so this also sets the switch and the
        // music at opening, without a press. Later changes of the flag arrive here whoever makes
        // them.
        _observers.Add(profile.AudioPlay.Subscribe(this, static (on, panel) =>
        {
            GlobalPersistanceData.SetAudioValue(on ? 1 : 0);
            if (on) MusicCtrl.UnMute();
            else MusicCtrl.Mute();
            panel.ShowSwitch(panel.audioImg, panel.audioSprites, panel.audioState, on);
        }));
        _observers.Add(profile.VibratePlay.Subscribe(this, static (on, panel) => panel.ShowVibration(on)));
    }

    /// <summary>Without a motor the switch shows off, reads "unavailable" and takes no press.</summary>
    private void ShowVibration(bool on)
    {
        var motor = VibrationCtrl.HasMotor;
        // Drawn first because ShowSwitch writes the on or off text, which the unavailable text
        // must then replace. The stored choice is not touched: stored on without a motor shows off
        // and stays stored as on.
        ShowSwitch(vibrateImg, vibrateSprites, vibrateState, on && motor);
        VibrateBtn.Interactable = motor;
        if (!motor) vibrateState.SetID(UnavailableText);
    }

    protected override void OnDestroy()
    {
        _observers.Dispose();
        // Cleared only while it still points here, so destroying an older panel does not drop the
        // reference to a newer one.
        if (instance == this) instance = null;
    }

    public override void Show()
    {
        GA_Ctrl.GA_EVENT("HomeScreen", "Set", "Click");
        base.Show();
    }

    private void Choose(HandleModel model)
    {
        GA_Ctrl.GA_EVENT("SetScreen", "Control", model == HandleModel.Swipe ? "Touch" : "handle");
        GlobalPersistanceData.SethandModel(model);
        ShowMarks(model);
    }

    /// <summary>Swipe or joystick marks one choice; any other stored mode leaves the marks as they are.</summary>
    private void ShowMarks(HandleModel model)
    {
        if (model is not (HandleModel.Swipe or HandleModel.LeftHand)) return;
        swipeSel.GameObject.SetActive(model == HandleModel.Swipe);
        joyStickSel.GameObject.SetActive(model == HandleModel.LeftHand);
    }

    private static void OnSound() => GlobalPersistanceData.SetAudioPlay(!GlobalPersistanceData.Instance.AudioPlay.Value);

    private static void OnVibrate() => GlobalPersistanceData.SetVibratePlay(!GlobalPersistanceData.Instance.VibratePlay.Value);

    private void ShowSwitch(Image image, string[] sprites, TextViewCtrl state, bool on)
    {
        image.Sprite = sprites[on ? 0 : 1];
        // The knob sits at the right end when on, at the left when off.
        var knob = image.Rect.Transform.Find("Knob")!.GameObject.Rect!;
        knob.SetAnchors(on ? Anchors.Right : Anchors.Left);
        // The offset counts from the anchored end, so its sign turns with the anchor: -4 - 18 =
        // -22 when on, 4 + 18 = 22 when off.
        knob.Position = new Vector2(on ? -KnobInset - KnobSize / 2 : KnobInset + KnobSize / 2, 0);
        image.GameObject.GetComponent<Button>()?.ForgetSprite();
        state.SetID(on ? OnText : OffText);
    }
}
