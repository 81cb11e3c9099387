using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Menus;

// The pull-out settings panel under the gear: sound, vibration, settings, language and guide.
public sealed partial class MainMenuUICtrl
{
    public const float SettingMoveSeconds = 0.5f, SettingLockSeconds = 0.8f;
    private const float SlotStep = 68, PanelPadding = 8;

    /// <summary>The width of the column the settings slide down in, under the gear.</summary>
    private const float SettingsWidth = 76;

    public Button SettingBtn = null!, SoundBtn = null!, VibrateBtn = null!;
    public RectTransform SettingPannel = null!;

    /// <summary>True while the panel is pulled out.</summary>
    public bool isSettingOut;

    /// <summary>True while the panel moves; the gear is ignored meanwhile.</summary>
    public bool isAnim;

    private Image _soundIcon = null!;
    private RectTransform _settingClip = null!;

    /// <summary>The panel's two rest places: tucked up behind the gear, or hanging below it.</summary>
    public Vector2 SettingInPosition => new(0, -SettingPannel.Size.Y);

    public static Vector2 SettingOutPosition => Vector2.Zero;

    private void BuildSettingPanel()
    {
        // The panel slides inside a clip under the gear, so tucked in it is not drawn at all.
        var clip = _settingClip = Widgets.Node(canvas, "SettingClip");
        clip.GameObject.AddComponent<Mask>();
        var panel = Widgets.Sliced(clip, "SettingPanel", UiSprites.PanelDark);
        SettingPannel = panel.Rect;
        SoundBtn = PanelButton(0, "Sound", UiSprites.SoundOn, OnSound);
        _soundIcon = SoundBtn.Transform.Find("Icon")!.GameObject.GetComponent<Image>()!;
        VibrateBtn = PanelButton(1, "Vibrate", UiSprites.Vibrate, OnVibrate);
        PanelButton(2, "Settings", UiSprites.Hand, () => SettingUICtrl.instance?.Show());
        PanelButton(3, "Language", UiSprites.Globe, () => LanguageUICtrl.Instance?.Show());
        PanelButton(4, "Guide", UiSprites.Question, () => GuaidUICtrl.Instance?.OnOpenBtn());
        var height = 5 * SlotStep + 2 * PanelPadding;
        clip.Place(Anchors.TopRight, new Vector2(-Margin, 90), new Vector2(SettingsWidth, height));
        panel.Rect.Place(Anchors.Top, Vector2.Zero, new Vector2(SettingsWidth, height));
        SettingPannel.Position = SettingInPosition;
        SettingBtn = Widgets.Button(canvas, "SettingBtn", UiSprites.RoundGrey, OnSettingBtn);
        SettingBtn.GameObject.AddComponent<UIAudio>();
        // Over the middle of the settings' column; pivot in the middle, so the gear turns in place.
        SettingBtn.Rect.Place(Anchors.TopRight, new Vector2(-Margin - SettingsWidth / 2, 52), new Vector2(72, 72));
        SettingBtn.Rect.Pivot = Pivots.Centre;
        var gear = Widgets.Image(SettingBtn, "Icon", UiSprites.Gear);
        gear.Rect.Fill(12);
        gear.RaycastTarget = false;
    }

    private Button PanelButton(int slot, string name, string icon, Action onClick)
    {
        var button = Widgets.Button(SettingPannel, name, UiSprites.RoundBlue, onClick);
        button.GameObject.AddComponent<UIAudio>();
        button.Rect.Place(Anchors.Top, new Vector2(0, PanelPadding + slot * SlotStep), new Vector2(60, 60));
        var picture = Widgets.Image(button, "Icon", icon);
        picture.Rect.Fill(10);
        picture.RaycastTarget = false;
        return button;
    }

    /// <summary>Both switches take their tint from the stored values, so any panel that flips them is shown here too.</summary>
    private void ObserveSwitches(GlobalPersistanceData profile)
    {
        _observers.Add(profile.AudioPlay.Subscribe(this, static (on, menu) =>
        {
            GlobalPersistanceData.SetAudioValue(on ? 1 : 0);
            if (on) MusicCtrl.UnMute();
            else MusicCtrl.Mute();
            menu.SoundBtn.Target!.Colour = SwitchTint(on);
            menu._soundIcon.Sprite = on ? UiSprites.SoundOn : UiSprites.SoundOff;
            menu.SoundBtn.ForgetSprite();
        }));
        // Without a motor vibration shows off and takes no press.
        _observers.Add(profile.VibratePlay.Subscribe(this, static (on, menu) =>
        {
            menu.VibrateBtn.Target!.Colour = SwitchTint(on && VibrationCtrl.HasMotor);
            menu.VibrateBtn.Interactable = VibrationCtrl.HasMotor;
        }));
    }

    public static Rgba SwitchTint(bool on) => on ? Rgba.White : new Rgba(128, 128, 128);

    private void OnSound() => GlobalPersistanceData.SetAudioPlay(!GlobalPersistanceData.Instance.AudioPlay.Value);

    private void OnVibrate() => GlobalPersistanceData.SetVibratePlay(!GlobalPersistanceData.Instance.VibratePlay.Value);

    /// <summary>The gear: ignored while the panel is locked after a move.</summary>
    public void OnSettingBtn()
    {
        if (isAnim) return;
        MoveSetting(!isSettingOut);
    }

    /// <summary>Brings the panel in when it is out (the background does this).</summary>
    public void TakeBackSetting()
    {
        if (isSettingOut) MoveSetting(false);
    }

    /// <summary>
    /// Moves the panel to one of its two rest places, killing a move still running, so a round that starts
    /// mid-slide or a quick second tap never leaves it between them.
    /// </summary>
    private void MoveSetting(bool outward)
    {
        isSettingOut = outward;
        isAnim = true;
        mainBtn.GameObject.SetActive(outward);
        Scene.Tweens.KillTarget(SettingPannel);
        Scene.Tweens.KillTarget(SettingBtn.Rect);
        Scene.Tweens.KillId("settinglock");
        var target = outward ? SettingOutPosition : SettingInPosition;
        Log.Info((outward ? "true des = " : "false des = ") + Num.Text(target.Y));
        SettingPannel.DoMove(target, SettingMoveSeconds).SetEase(Ease.OutBack).SetOwner(this);
        SettingBtn.Rect.DoRotate(outward ? -180 : 0, SettingMoveSeconds).SetOwner(this);
        FadeCoveredEntries(outward);
        Scene.Tweens.DelayedCall(SettingLockSeconds, Unlock).SetOwner(this).SetId("settinglock");
    }

    private void Unlock() => isAnim = false;

    /// <summary>
    /// The entries the pulled-out panel hangs over fade away and take no press, so its icons never read
    /// through theirs; they come back as it goes in. Which ones is measured, so any entry layout holds.
    /// </summary>
    private void FadeCoveredEntries(bool outward)
    {
        var area = _settingClip.PixelBounds;
        foreach (var entry in _entries)
        {
            if (entry == null) continue;
            var group = entry.GameObject.GetComponent<CanvasGroup>();
            var cover = outward && entry.Rect.Shown && area.Overlaps(entry.Rect.PixelBounds);
            if (!cover && group == null) continue;
            group ??= entry.GameObject.AddComponent<CanvasGroup>();
            Scene.Tweens.KillTarget(group);
            group.Interactable = group.BlocksRaycasts = !cover;
            group.DoFade(cover ? 0 : 1, cover ? SettingMoveSeconds / 2 : SettingMoveSeconds).SetOwner(this);
        }
    }
}
