/*
 * Opens the revive, result, rating and gift screens in turn within one scene and gathers their
 * badly fitting labels into one list. Long values are written into the revive and result screens
 * before LabelFit.Check steps the scene and measures what is shown. Each of the first three
 * screens is hidden before the next opens, so its labels stay out of the later checks. An empty
 * list means everything fitted.
 */
using Zemtaro.Engine;
using Zemtaro.Engine.Ui;
using Zemtaro.Game;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Hud;

namespace Zemtaro.Desktop.Tests.Hud;

/// <summary>Every label of the end-of-round screens, with its longest text, fits its rect in each language with the real fonts.</summary>
internal static class EndRoundLabels
{
    public static List<string> Misfits(Languege language, Scene scene)
    {
        var revive = scene.Create("ReviveUI").AddComponent<ReviveUICtrl>();
        var result = scene.Create("GameOverUI").AddComponent<GameOverUICtrl>();
        var rating = scene.Create("ScoreGuideUI").AddComponent<ScoreGuideUICtrl>();
        var gift = scene.Create("GameOverGiftUI").AddComponent<GameOverGiftUICtrl>();
        scene.Step();
        var killer = LabelFit.LongestName(language);
        var misfits = new List<string>();

        void Check(string what) => LabelFit.Check(scene, misfits, what);

        revive.Show();
        scene.Step();
        revive.NoBtn.GameObject.SetActive(true);
        HudText.Set(revive.killText, HudText.Of(ReviveUICtrl.KillsCaption) + "99");
        HudText.Set(revive.areaText, HudText.Of(ReviveUICtrl.AreaCaption) + "100%");
        var line = revive.GameObject.Transform.Find("Panel/Killer")!.GameObject.GetComponent<Label>()!;
        HudText.Set(line, HudText.Of(ReviveUICtrl.KilledByText).Replace(ReviveUICtrl.Placeholder, killer, StringComparison.Ordinal));
        Check("revive");
        revive.Hide();

        // This screen is opened by the game event rather than by a Show call, and its long values
        // are written only after the steps have run.
        GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoGameOverUI);
        for (var i = 0; i < 130; i++) scene.Step();
        HudText.Set(result.SizePercentText, "100%");
        HudText.Set(result.KillCountText, "99");
        foreach (var id in (int[])[GameOverUICtrl.BiggerText, GameOverUICtrl.SpeedText])
        {
            // Both captions share one label, so each is set and checked by itself, with its id in
            // the misfit's prefix.
            result.videoDemoText.SetID(id);
            Check("result " + Num.Text(id));
        }
        result.Hide();

        rating.Show();
        Check("rating");
        rating.Hide();
        gift.Show();
        Check("gift");
        return misfits;
    }
}
