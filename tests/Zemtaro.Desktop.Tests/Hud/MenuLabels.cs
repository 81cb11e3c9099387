using Zemtaro.Engine;
using Zemtaro.Engine.Ui;
using Zemtaro.Game;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Hud;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Views;

namespace Zemtaro.Desktop.Tests.Hud;

/// <summary>
/// The settings panel, the network prompt, the storage notice and the in-round mission toast in each language with the real fonts:
/// every label fits and keeps clear of its button's rounded ends, the controls caption stays clear of the choices
/// under it, and the toast stays inside the window, clear of the ranking board and of the head at the window's centre.
/// </summary>
internal static class MenuLabels
{
    public static List<string> Misfits(Languege language, Scene scene)
    {
        var settings = scene.Create("SettingUI").AddComponent<SettingUICtrl>();
        var toast = scene.Create("MissionToast").AddComponent<MissionUICtrl_Game>();
        var network = scene.Create("NetSettingUI").AddComponent<NetSettingUICtrl>();
        var storage = scene.Create("StorageNoticeUI").AddComponent<StorageNoticeUICtrl>();
        InRoundHud.Create(scene);
        scene.Step();
        var misfits = new List<string>();

        settings.Show();
        for (var i = 0; i < 60; i++) scene.Step();
        LabelFit.Check(scene, misfits, "settings");
        var caption = Bounds(scene, "SettingUI/Panel/Controls/Caption");
        foreach (var choice in (Button[])[settings.joystickBtn, settings.SwipeBtn])
            if (Overlap(caption, choice.Rect.PixelBounds)) misfits.Add($"settings: the controls caption {caption} overlaps {choice.Rect.Transform.Path}");
        settings.Hide();
        network.Show();
        for (var i = 0; i < 60; i++) scene.Step();
        LabelFit.Check(scene, misfits, "network");
        network.Hide();
        storage.Show();
        for (var i = 0; i < 60; i++) scene.Step();
        LabelFit.Check(scene, misfits, "storage notice");
        storage.Hide();
        for (var i = 0; i < 60; i++) scene.Step();

        GameMainCtrl.instance!.Show();
        var width = scene.Screen.Width;
        // The camera keeps the head at the window's centre; its glow and name tag reach up to this many canvas units above.
        const float headReach = 75;
        var headZone = scene.Screen.Height / 2f - headReach * scene.Screen.Height / 720f;
        var renders = Enumerable.Range(1, 12).Select(kind => MissionText.Current("mission" + Num.Text(kind), language))
            .Append(new MissionRender(4, MyinfoData.getText(MissionText.FirstPlaceTextId, language), "0/1", false));
        foreach (var render in renders)
        {
            var kind = render.Kind;
            toast.describeText.Text = render.Description;
            toast.describeText.Language = LanguageTags.Of(language);
            toast.statuText.Text = render.Progress;
            toast.OpenUI();
            for (var i = 0; i < 100; i++) scene.Step();
            LabelFit.Collect(scene, misfits, $"toast {kind}: ");
            var board = Bounds(scene, "GameMainUI/Chart");
            var (description, progress) = (Bounds(scene, "MissionToast/Toast/Body/Describe/Text"), Bounds(scene, "MissionToast/Toast/Body/Statu/Text"));
            if (description.Y + description.Height > progress.Y + 0.5f) misfits.Add($"toast {kind}: the description {description} runs into the progress {progress}");
            foreach (var part in (string[])["MissionToast/Toast/Body", "MissionToast/Toast/Badge"])
            {
                var r = Bounds(scene, part);
                if (r.X < 0 || r.X + r.Width > width) misfits.Add($"toast {kind}: {part} {r} leaves the window {width} wide");
                if (Overlap(r, board)) misfits.Add($"toast {kind}: {part} {r} lies under the ranking board {board}");
                if (r.Y + r.Height > headZone) misfits.Add($"toast {kind}: {part} {r} reaches the head's name tag below {headZone}");
            }
        }
        return misfits;
    }

    private static PixelRect Bounds(Scene scene, string path)
    {
        foreach (var rect in scene.Ui.Shown)
            if (rect.Transform.Path == path) return rect.PixelBounds;
        throw new InvalidOperationException(path + " is not shown");
    }

    private static bool Overlap(PixelRect a, PixelRect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
