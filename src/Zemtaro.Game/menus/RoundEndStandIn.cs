using System.Collections;
using System.Numerics;
using Zemtaro.Engine;
using Zemtaro.Engine.Ui;

namespace Zemtaro.Game;

/// <summary>
/// Stands in for the revive, rating and result screens until they exist, going through the statuses
/// the round controller decides: the death shows at once (a red flash and who killed the player); a
/// revive offer is a plain prompt with a Yes and a No button (Yes revives after a rewarded video);
/// the rating prompt passes on to the result; the result leads home (through the interstitial) or, after a
/// rewarded video, into a restart with the speed-up. Enter presses the yellow button, Escape the other one.
/// </summary>
public sealed class RoundEndStandIn : Behaviour
{
    public const int ReviveTitleText = 2500, ReviveYesText = 2501, ReviveNoText = 2502, ReviveLineText = 2503;
    public const int ResultTitleText = 2700, HomeText = 2703, RestartText = 118, KilledByText = 63;

    /// <summary>How long the flash at a death takes to fade.</summary>
    public const float FlashSeconds = 0.6f;

    public static readonly Rgba FlashColour = new(200, 30, 40, 90);

    public enum Panel { None, Revive, Result }

    public Panel Shown { get; private set; }

    private Canvas _death = null!, _revive = null!, _result = null!;
    private Image _flash = null!;
    private Label _killedBy = null!;

    protected override void Awake()
    {
        Build();
        GameEvent.evtGameCtrl.AddListener(OnStatus);
        GameEvent.evtGameCtrlDelay.AddListener(OnDeath);
    }

    protected override void OnDestroy()
    {
        GameEvent.evtGameCtrl.RemoveListener(OnStatus);
        GameEvent.evtGameCtrlDelay.RemoveListener(OnDeath);
        _death.GameObject.Destroy();
        _revive.GameObject.Destroy();
        _result.GameObject.Destroy();
    }

    private void Build()
    {
        _death = Widgets.Canvas(Scene, "DeathNote", UiLayer.Round);
        _death.TakesKeys = false;
        _flash = Widgets.Image(_death, "Flash", null, FlashColour);
        _flash.Rect.Fill();
        _flash.RaycastTarget = false;
        _killedBy = Widgets.Label(_death, "KilledBy", em: 30);
        _killedBy.Rect.Place(Anchors.At(0.5f, 0.2f), Vector2.Zero, new Vector2(380, 44));
        _killedBy.ShrinkToFit = true;
        _killedBy.Shadow = new Rgba(0, 0, 0, 160);
        _death.Hide();

        _revive = Prompt("ReviveOffer", ReviveTitleText, ReviveLineText, ("Yes", ReviveYesText), ("No", ReviveNoText));
        _result = Prompt("RoundResult", ResultTitleText, -1, ("Restart", RestartText), ("Home", HomeText));
    }

    /// <summary>A dimmed prompt: a title, an optional line, the yellow main button above the other one.</summary>
    private Canvas Prompt(string name, int title, int line, (string Name, int Text) main, (string Name, int Text) other)
    {
        var canvas = Widgets.Canvas(Scene, name, UiLayer.Prompts);
        Widgets.Dim(canvas, new Rgba(10, 14, 24, 140));
        var panel = Widgets.Image(canvas, "Panel", UiSprites.Panel);
        panel.Type = ImageType.Sliced;
        panel.Rect.Place(Anchors.Centre, Vector2.Zero, new Vector2(340, 330));
        TextLabel(panel, "Title", title, 40, new Rgba(60, 40, 20), new Vector2(0, 30), new Vector2(300, 56));
        if (line >= 0) TextLabel(panel, "Line", line, 20, new Rgba(90, 80, 70), new Vector2(0, 86), new Vector2(300, 52)).Wrap = true;
        var yes = ButtonWith(panel, main.Name, UiSprites.ButtonYellow, main.Text, new Rgba(90, 50, 0), new Vector2(0, 150), PressMain);
        var no = ButtonWith(panel, other.Name, UiSprites.ButtonBlue, other.Text, Rgba.White, new Vector2(0, 236), PressOther);
        canvas.MainButton = yes;
        canvas.BackButton = no;
        canvas.Hide();
        return canvas;
    }

    private static Label TextLabel(Component parent, string name, int textId, float em, Rgba colour, Vector2 at, Vector2 size)
    {
        var label = Widgets.Label(parent, name, em: em, colour: colour);
        label.Rect.Place(Anchors.Top, at, size);
        label.ShrinkToFit = true;
        label.WithTextId(textId);
        return label;
    }

    private static Button ButtonWith(Component parent, string name, string sprite, int textId, Rgba ink, Vector2 at, Action onClick)
    {
        var button = Widgets.Button(parent, name, sprite, onClick);
        ((Image)button.Target!).Type = ImageType.Sliced;
        button.Rect.Place(Anchors.Top, at, new Vector2(260, 68));
        var label = Widgets.Label(button, "Label", em: 26, colour: ink);
        label.Rect.Fill(8);
        label.ShrinkToFit = true;
        label.WithTextId(textId);
        return button;
    }

    private void OnDeath(GameStatusType type, float delay, float held, GameEntity player)
    {
        _killedBy.Text = KillerLine(player);
        _death.Show();
        _flash.Colour = FlashColour;
        _flash.DoFade(0, FlashSeconds);
    }

    /// <summary>"Killed by" and the killer's name; empty for the wall, gas or a killer that is gone.</summary>
    private static string KillerLine(GameEntity player)
    {
        var killer = player.hasKillByWho ? player.killByWho.killerID : -1;
        if (killer < 0 || GameCtrl.instance == null) return "";
        foreach (var p in GameCtrl.instance.players.GetEntities())
            if (p.hasID && p.iD.id == killer && p.hasName)
                return MyinfoData.getText(KilledByText, GlobalPersistanceData.Instance.CurrentLanguage.Value).Replace("###", p.name.name, StringComparison.Ordinal);
        return "";
    }

    private void OnStatus(GameStatusType status)
    {
        switch (status)
        {
            case GameStatusType.gotoReviveUI:
                Open(Panel.Revive);
                break;
            case GameStatusType.gotoScoreGuide:
                StartTask(PassRating());
                break;
            case GameStatusType.gotoGameOverUI:
                Open(Panel.Result);
                break;
            default:
                Open(Panel.None);
                _death.Hide();
                break;
        }
    }

    private void Open(Panel panel)
    {
        Shown = panel;
        if (panel == Panel.Revive) _revive.Show(ease: true);
        else _revive.Hide();
        if (panel == Panel.Result) _result.Show(ease: true);
        else _result.Hide();
    }

    // The rating screen does not exist yet: one of its buttons is pressed a frame later, never inside the raise.
    private static IEnumerator PassRating()
    {
        yield return null;
        if (ScoreGuideUICtrl.instance is { } rating) rating.OnButton(0);
        else GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoGameOverUI);
    }

    /// <summary>
    /// The yellow button: revive, or restart with the speed-up from the result, each after a rewarded video.
    /// The panel stays while the video is asked for; a cancelled confirmation declines the revive.
    /// </summary>
    public void PressMain()
    {
        var panel = Shown;
        if (panel == Panel.Revive)
            RewardRequest.Ask("revive", watched =>
            {
                if (Shown != Panel.Revive) return;
                Open(Panel.None);
                ReviveUICtrl.instance?.CallbackReviveVideo(watched);
            }, _revive.MainButton, () =>
            {
                if (Shown != Panel.Revive) return;
                Open(Panel.None);
                ReviveUICtrl.instance?.OpenOtherPanel();
            });
        else if (panel == Panel.Result && GameOverUICtrl.instance is { } result)
            RewardRequest.Ask("gameoverskin", watched =>
            {
                if (!watched || Shown != Panel.Result) return;
                Open(Panel.None);
                result.propIndex = 0;
                result.CallbackDemoVideo(true);
            }, _result.MainButton);
    }

    /// <summary>The other button: decline the revive, or go home from the result.</summary>
    public void PressOther()
    {
        var panel = Shown;
        Open(Panel.None);
        if (panel == Panel.Revive) ReviveUICtrl.instance?.OpenOtherPanel();
        else if (panel == Panel.Result)
        {
            // The result screen's way home asks for the interstitial first and leaves without waiting.
            IAP_Ad.ShowInterAd();
            GameOverUICtrl.instance?.GotoMain();
        }
    }
}
