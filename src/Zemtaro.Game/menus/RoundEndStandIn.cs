using System.Collections;
using System.Numerics;
using Zemtaro.Engine;

namespace Zemtaro.Game;

/// <summary>
/// Stands in for the revive, rating and result screens until they exist, going through the statuses
/// the round controller decides: the death shows at once (a flash and who killed the player); a
/// revive offer is a plain panel with a Yes and a No button (Yes revives as if its video was watched);
/// the rating prompt passes on to the result; the result offers the way home or a restart with a prop
/// as if its video was watched. Enter presses the main button, Escape the other one.
/// </summary>
public sealed class RoundEndStandIn : Behaviour
{
    public const int ReviveTitleText = 2500, ReviveYesText = 2501, ReviveNoText = 2502, ReviveLineText = 2503;
    public const int ResultTitleText = 2700, HomeText = 2703, RestartText = 118, KilledByText = 63;

    /// <summary>How long the flash at a death takes to fade.</summary>
    public const float FlashSeconds = 0.6f;

    public enum Panel { None, Revive, Result }

    public Panel Shown { get; private set; }

    /// <summary>Who killed the player, shown from the death until the panel closes; empty for the wall or gas.</summary>
    public string KilledBy { get; private set; } = "";

    private float _flash;
    private string _title = "", _line = "", _main = "", _other = "";
    private string? _language;

    protected override void Awake()
    {
        GameEvent.evtGameCtrl.AddListener(OnStatus);
        GameEvent.evtGameCtrlDelay.AddListener(OnDeath);
    }

    protected override void OnDestroy()
    {
        GameEvent.evtGameCtrl.RemoveListener(OnStatus);
        GameEvent.evtGameCtrlDelay.RemoveListener(OnDeath);
    }

    private void OnDeath(GameStatusType type, float delay, float held, GameEntity player)
    {
        _flash = 1;
        KilledBy = "";
        var killer = player.hasKillByWho ? player.killByWho.killerID : -1;
        if (killer < 0 || GameCtrl.instance == null) return;
        foreach (var p in GameCtrl.instance.players.GetEntities())
            if (p.hasID && p.iD.id == killer && p.hasName)
                KilledBy = Text(KilledByText).Replace("###", p.name.name, StringComparison.Ordinal);
    }

    private void OnStatus(GameStatusType status)
    {
        switch (status)
        {
            case GameStatusType.gotoReviveUI:
                Open(Panel.Revive, ReviveTitleText, ReviveLineText, ReviveYesText, ReviveNoText);
                break;
            case GameStatusType.gotoScoreGuide:
                StartTask(PassRating());
                break;
            case GameStatusType.gotoGameOverUI:
                Open(Panel.Result, ResultTitleText, -1, HomeText, RestartText);
                break;
            default:
                Shown = Panel.None;
                KilledBy = "";
                break;
        }
    }

    // The rating screen does not exist yet: its close button is pressed a frame later, never inside the raise.
    private static IEnumerator PassRating()
    {
        yield return null;
        ScoreGuideUICtrl.instance?.OnButton(0);
        if (ScoreGuideUICtrl.instance == null) GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoGameOverUI);
    }

    private void Open(Panel panel, int title, int line, int main, int other)
    {
        Shown = panel;
        var language = GlobalPersistanceData.Instance.CurrentLanguage.Value;
        _language = LanguageTags.Of(language);
        _title = Text(title);
        _line = line < 0 ? "" : Text(line);
        _main = Text(main);
        _other = Text(other);
    }

    private static string Text(int id) => MyinfoData.getText(id, GlobalPersistanceData.Instance.CurrentLanguage.Value);

    /// <summary>The main button: revive, or home from the result.</summary>
    public void PressMain()
    {
        var panel = Shown;
        Shown = Panel.None;
        if (panel == Panel.Revive) Screen<ReviveUICtrl>()?.CallbackReviveVideo(true);
        else if (panel == Panel.Result) Screen<GameOverUICtrl>()?.GotoMain();
    }

    /// <summary>The other button: decline the revive, or restart with the speed-up from the result.</summary>
    public void PressOther()
    {
        var panel = Shown;
        Shown = Panel.None;
        if (panel == Panel.Revive) Screen<ReviveUICtrl>()?.OpenOtherPanel();
        else if (panel == Panel.Result && Screen<GameOverUICtrl>() is { } result)
        {
            result.propIndex = 0;
            result.CallbackDemoVideo(true);
        }
    }

    private static T? Screen<T>() where T : Behaviour
    {
        var found = typeof(T) == typeof(ReviveUICtrl) ? ReviveUICtrl.instance as T : GameOverUICtrl.instance as T;
        if (found == null) Log.Error("RoundEndStandIn: no " + typeof(T).Name + " in the scene");
        return found;
    }

    /// <summary>Where the panel's two buttons are on this screen: main above, other below.</summary>
    public static (Vector2 Centre, Vector2 Size) ButtonRect(Screen screen, bool main)
    {
        var ui = screen.UiScale;
        var size = new Vector2(MathF.Min(screen.Width * 0.7f, 320 * ui), 64 * ui);
        return (new Vector2(screen.Width * 0.5f, screen.Height * (main ? 0.56f : 0.66f)), size);
    }

    private static bool Inside(Vector2 p, (Vector2 Centre, Vector2 Size) r) =>
        MathF.Abs(p.X - r.Centre.X) <= r.Size.X * 0.5f && MathF.Abs(p.Y - r.Centre.Y) <= r.Size.Y * 0.5f;

    protected override void Update()
    {
        var screen = Scene.Screen;
        var draw = Scene.Draw;
        var full = new Vector2(screen.Width, screen.Height);
        if (_flash > 0)
        {
            draw.Quad(full * 0.5f, full, -55, new Rgba(200, 30, 40).Fade(_flash * 0.35f), space: DrawSpace.Screen);
            _flash = MathF.Max(0, _flash - Scene.Clock.Delta / FlashSeconds);
        }
        var ui = screen.UiScale;
        if (KilledBy.Length > 0)
            draw.Text(KilledBy, new Vector2(screen.Width * 0.5f, screen.Height * 0.2f), 30 * ui, -64, Rgba.White, TextAlign.Centre, language: _language);
        if (Shown == Panel.None) return;

        var input = Scene.Input;
        (Vector2 Centre, Vector2 Size) main = ButtonRect(screen, true), other = ButtonRect(screen, false);
        if (input.PointerPressed && Inside(input.Pointer, main) || input.WasPressed(Key.Enter)) { PressMain(); return; }
        if (input.PointerPressed && Inside(input.Pointer, other) || input.WasPressed(Key.Escape)) { PressOther(); return; }

        draw.Quad(full * 0.5f, full, -60, new Rgba(10, 14, 24).Fade(0.55f), space: DrawSpace.Screen);
        draw.Text(_title, new Vector2(screen.Width * 0.5f, screen.Height * 0.36f), 48 * ui, -62, Rgba.White, TextAlign.Centre, language: _language);
        if (_line.Length > 0)
            draw.Text(_line, new Vector2(screen.Width * 0.5f, screen.Height * 0.44f), 24 * ui, -62, new Rgba(220, 228, 240), TextAlign.Centre, language: _language);
        Button(draw, main, _main, new Rgba(250, 196, 64), new Rgba(40, 30, 10), input, ui);
        Button(draw, other, _other, new Rgba(70, 82, 108), Rgba.White, input, ui);
    }

    private void Button(DrawList draw, (Vector2 Centre, Vector2 Size) r, string label, Rgba fill, Rgba ink, InputState input, float ui)
    {
        var held = input.PointerDown && Inside(input.Pointer, r);
        var scale = held ? 0.95f : 1f;
        draw.Quad(r.Centre + new Vector2(0, 4 * ui), r.Size, -61, new Rgba(0, 0, 0).Fade(0.35f), scale: scale, space: DrawSpace.Screen);
        draw.Quad(r.Centre, r.Size, -62, fill, scale: scale, space: DrawSpace.Screen);
        draw.Text(label, r.Centre, 28 * ui * scale, -63, ink, TextAlign.Centre, language: _language);
    }
}
