using Raylib_cs;
using Zemtaro.Engine.Ui;
using Zemtaro.Game;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;

namespace Zemtaro.Desktop.Tests.Window;

/// <summary>
/// A person's first launch on an empty data folder with the network forced off, and the launch after it on the
/// same folder: what the first one sets up (a name in another script, sound off, Japanese) is kept, and the
/// welcome and the guide are not shown again. Waits are in game steps, read off the widget dump.
/// </summary>
public class FirstLaunchWindowTests
{
    private const string Later = "NetSettingUI/Panel/Later", Welcome = "NewNoviceUI/Panel/Close", Guide = "GuaidUI/Panel/Close";
    private const string GuideLine = "GuaidUI/Panel/Line0", NameText = "MainMenuUI/Name/Text", PlayLabel = "MainMenuUI/Play/Label";
    private const string Pull = "MainMenuUI/SettingClip/SettingPanel/", SoundState = "SettingUI/Panel/Sound/State";
    private const string Name = "Зоя Ёлкина";

    private static readonly string[] Args = ["--seed", "4", "--set", "network=offline"];

    [Fact]
    public void TheFirstLaunchLeadsThroughThePromptWelcomeAndGuideAndTheNextLaunchKeepsNameSoundAndLanguage()
    {
        var data = Directory.CreateTempSubdirectory("zemtaro-first-").FullName;
        var shots = Directory.CreateTempSubdirectory("zemtaro-first-shots-").FullName;
        var passed = false;
        try
        {
            using (var game = PlayedWindow.On(data, Args))
            {
                // Offline, the prompt opens 2 s and three frames after start-up (under the start-up bar, which passes keys on).
                game.WaitFor(Later, 60);
                Assert.InRange(game.Step, 2 * 60 + 3, 3 * 60 + 3);
                game.WaitForMenu(closeFirstLaunch: false);
                var first = game.Widgets();
                Assert.True(first.ContainsKey(Welcome) && first.ContainsKey(GuideLine), "the welcome and the guide are up on a first launch");
                Assert.False(first.ContainsKey(Guide), "the guide's corner button sticks out from under the welcome");
                var language = Enum.GetValues<Languege>().First(l => l != Languege.None && MyinfoData.getText(1301, l) == first[GuideLine].Text);
                Assert.Equal(MyinfoData.getText(NewNoviceUICtrl.TitleText, language), first["NewNoviceUI/Panel/Header/Title"].Text);
                game.Press(Later, () => !game.Widgets().ContainsKey(Later));

                var dimmed = Shot(game, shots, "welcome");
                game.Press(Welcome, () => !game.Widgets().ContainsKey(Welcome));
                Assert.True(game.Widgets().ContainsKey(Guide), "closing the welcome leaves the guide");
                Shot(game, shots, "guide-1");
                game.Press("GuaidUI/Panel/Next", () => game.Widgets()[GuideLine].Text == MyinfoData.getText(1303, language));
                Shot(game, shots, "guide-2");
                game.Press(Guide, () => !game.Widgets().ContainsKey(Guide));
                game.WaitSteps(30);
                var menu = Shot(game, shots, "menu");
                // Two dims stood over the corner of the map; the bare menu shows it bright.
                var corner = new PixelRect(4, 4, 40, 40);
                Assert.True(Brightness(dimmed, corner) < 0.6f * Brightness(menu, corner), $"dim {Brightness(dimmed, corner)} vs bare {Brightness(menu, corner)}; shots in {shots}");

                // The name: the stored one cleared, another typed in Cyrillic, Enter ends the edit.
                game.Press("MainMenuUI/Name", () => game.Widgets().ContainsKey("MainMenuUI/Name/Caret"));
                for (var i = 0; i < 40 && game.Widgets().TryGetValue(NameText, out var w) && w.Text.Length > 0; i++)
                {
                    game.Tap("BackSpace");
                    game.WaitSteps(3);
                }
                TypeInto(game, NameText, Name);
                game.Tap("Return");
                game.WaitSteps(30);

                OpenPullOut(game);
                game.Press(Pull + "Settings", () => game.Widgets().ContainsKey(SoundState));
                var on = game.Widgets()[SoundState].Text;
                game.Press("SettingUI/Panel/Sound/Switch", () => game.Widgets()[SoundState].Text != on);
                Assert.Equal(MyinfoData.getText(SettingUICtrl.OffText, language), game.Widgets()[SoundState].Text);
                game.Press("SettingUI/Panel/Close", () => !game.Widgets().ContainsKey(SoundState));

                OpenPullOut(game);
                game.Press(Pull + "Language", () => game.Widgets().ContainsKey("LanguageUI/Panel/Languages/Japanese"));
                game.Press("LanguageUI/Panel/Languages/Japanese", () => game.Widgets()[PlayLabel].Text == MyinfoData.getText(MainMenuUICtrl.PlayTextId, Languege.Japanese));
                game.Press("LanguageUI/Panel/Close", () => !game.Widgets().ContainsKey("LanguageUI/Panel/Close"));
                game.WaitSteps(30);
                var japanese = Shot(game, shots, "menu-ja");
                var play = game.Widgets()[PlayLabel].Rect;
                Assert.True(Differing(menu, japanese, play) > 40, $"the play label's pixels did not change with the language; shots in {shots}");
                // Every change is saved at once: the next launch must not rely on a shutdown.
                game.WaitSteps(30);
            }

            using (var game = PlayedWindow.On(data, Args))
            {
                game.WaitFor(Later, 60);
                game.WaitForMenu(closeFirstLaunch: false);
                var later = game.Widgets();
                Assert.False(later.ContainsKey(Welcome) || later.ContainsKey(Guide), "a later launch shows neither the welcome nor the guide: " + string.Join(", ", later.Keys));
                Assert.Equal(Name, later[NameText].Text);
                Assert.Equal(MyinfoData.getText(MainMenuUICtrl.PlayTextId, Languege.Japanese), later[PlayLabel].Text);
                game.Press(Later, () => !game.Widgets().ContainsKey(Later));

                OpenPullOut(game);
                game.WaitSteps(30);
                var panel = Shot(game, shots, "pull-out-ja");
                var widgets = game.Widgets();
                // Sound off tints its blue switch grey; vibration, still on, stays blue.
                var sound = Blueness(panel, Inset(widgets[Pull + "Sound"].Rect));
                var vibrate = Blueness(panel, Inset(widgets[Pull + "Vibrate"].Rect));
                Assert.True(sound < 0.5f * vibrate, $"blue of sound {sound} vs vibration {vibrate}; shots in {shots}");
                game.Press(Pull + "Settings", () => game.Widgets().ContainsKey(SoundState));
                Assert.Equal(MyinfoData.getText(SettingUICtrl.OffText, Languege.Japanese), game.Widgets()[SoundState].Text);
                Shot(game, shots, "settings-ja");
            }
            passed = true;
        }
        finally
        {
            Directory.Delete(data, recursive: true);
            if (passed) Directory.Delete(shots, recursive: true);
        }
    }

    /// <summary>
    /// Types <paramref name="text"/> a character at a time, each seen in the field before the next. xdotool lends
    /// each character a spare key only for a moment: a game a frame late on a loaded machine reads the key after
    /// it is taken back and gets nothing, or another character. Such a miss is undone and the character typed again.
    /// </summary>
    private static void TypeInto(PlayedWindow game, string field, string text)
    {
        string Shown() => game.Widgets().TryGetValue(field, out var w) ? w.Text : "";
        void WaitSteps(int steps, Func<bool> done)
        {
            var until = game.Step + steps;
            while (!done() && game.Step < until) Thread.Sleep(20);
        }
        for (var i = 0; i < text.Length; i++)
        {
            var (before, want) = (text[..i], text[..(i + 1)]);
            for (var attempt = 0; Shown() != want; attempt++)
            {
                if (attempt == 8) Assert.Fail($"typing \"{text[i]}\" after \"{before}\" gave \"{Shown()}\"");
                for (var k = 0; k < 5 && Shown() != before; k++)
                {
                    game.Tap("BackSpace");
                    WaitSteps(20, () => Shown() == before);
                }
                game.Type(text[i].ToString());
                WaitSteps(60, () => Shown() != before);
            }
        }
    }

    /// <summary>Pulls the menu's settings panel out (unless it is out) and waits for its slide.</summary>
    private static void OpenPullOut(PlayedWindow game)
    {
        if (!IsOut(game.Widgets())) game.Press("MainMenuUI/SettingBtn", () => IsOut(game.Widgets()));
        game.WaitSteps(60);
    }

    /// <summary>Tucked in, the panel's buttons sit above the gear; pulled out, below it.</summary>
    private static bool IsOut(Dictionary<string, (PixelRect Rect, string Text)> w) =>
        w.TryGetValue(Pull + "Sound", out var sound) && sound.Rect.Y > w["MainMenuUI/SettingBtn"].Rect.Y;

    private sealed record Picture(int Width, int Height, Color[] Pixels);

    private static Picture Shot(PlayedWindow game, string folder, string name)
    {
        var path = Path.Combine(folder, name + ".png");
        game.Shot(path);
        var image = Raylib.LoadImage(path);
        try
        {
            var pixels = new Color[image.Width * image.Height];
            for (var y = 0; y < image.Height; y++)
            for (var x = 0; x < image.Width; x++)
                pixels[y * image.Width + x] = Raylib.GetImageColor(image, x, y);
            return new Picture(image.Width, image.Height, pixels);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static PixelRect Inset(PixelRect r) => new(r.X + r.Width / 4, r.Y + r.Height / 4, r.Width / 2, r.Height / 2);

    private static IEnumerable<Color> In(Picture p, PixelRect r)
    {
        for (var y = (int)r.Y; y < (int)(r.Y + r.Height) && y < p.Height; y++)
        for (var x = (int)r.X; x < (int)(r.X + r.Width) && x < p.Width; x++)
            yield return p.Pixels[y * p.Width + x];
    }

    private static float Brightness(Picture p, PixelRect r) => (float)In(p, r).Average(c => (c.R + c.G + c.B) / 3.0);

    private static float Blueness(Picture p, PixelRect r) => (float)In(p, r).Average(c => c.B - (c.R + c.G) / 2.0);

    private static int Differing(Picture a, Picture b, PixelRect r) =>
        In(a, r).Zip(In(b, r)).Count(pair => Math.Abs(pair.First.R - pair.Second.R) + Math.Abs(pair.First.G - pair.Second.G) + Math.Abs(pair.First.B - pair.Second.B) > 60);
}
