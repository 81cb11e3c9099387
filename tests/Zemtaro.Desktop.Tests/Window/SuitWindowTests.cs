using Zemtaro.Engine.Storage;
using Zemtaro.Engine.Ui;
using Zemtaro.Game;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Services;

namespace Zemtaro.Desktop.Tests.Window;

/// <summary>
/// A suit chosen on the task screen as a person would: the carousel dragged to an unlocked suit, Select
/// pressed; the suit's head then shows on the menu and its head and land in the round that Play starts.
/// </summary>
public class SuitWindowTests
{
    // Video suit 25, unlocked in the prepared profile: head 1026 on land 2006, neither of them a default suit's.
    private const int Suit = 25, Head = 1026, Land = 2006;

    private const string Cards = "SnapCharUI/View/Content/", Select = "SnapCharUI/Select", MenuHead = "MainMenuUI/Head";

    [Fact]
    public void ASuitSelectedOnTheTaskScreenIsWornOnTheMenuAndInTheRound()
    {
        var head = WindowPicture.SpriteColours(Head, 3);
        var land = WindowPicture.SpriteColours(Land, 2);
        using var game = PlayedWindow.Prepared(UnlockedSuit, "--seed", "2");
        game.WaitForMenu();
        var menuShot = game.Screenshot();
        var menuBefore = menuShot.Share(game.Widgets()[MenuHead].Rect, head);
        // The land's colours are nowhere else: the menu over the background round hardly shows them.
        var landElsewhere = menuShot.Share(new PixelRect(0, 0, menuShot.Width, menuShot.Height), land);
        Assert.True(landElsewhere < 0.01f, $"land {Land}'s colours already cover {landElsewhere} of the menu");

        Press(game, "MainMenuUI/TaskList", w => w.ContainsKey(Cards + "Item1/head") && w.ContainsKey("SnapCharUI/Close"));
        // Opened on the selected suit, the default one at the carousel's start, with the unlocked suit next to it.
        var opened = game.Widgets();
        var view = opened["SnapCharUI/View"].Rect;
        Assert.True(Centred(opened, "Item0", view), "the default suit is not centred: " + opened[Cards + "Item0"].Rect);
        Assert.True(opened.ContainsKey(Cards + "Item0/sel") && !opened.ContainsKey(Cards + "Item1/lock"), "the default suit is not marked selected, or suit 25 shows locked");

        // One card's step to the left: the carousel snaps the unlocked suit into the middle and offers it.
        var step = (int)(opened[Cards + "Item1"].Rect.Centre.X - opened[Cards + "Item0"].Rect.Centre.X);
        game.Drag("SnapCharUI/View", -step);
        var snapped = game.WaitUntil(w => w.ContainsKey(Select) && Centred(w, "Item1", view), 60, "the unlocked suit centred with Select offered");
        Assert.False(snapped.ContainsKey(Cards + "Item1/lock"));
        game.WaitSteps(30); // the centring scale has settled
        snapped = game.Widgets();
        var card = game.Screenshot();
        // The head sprite leaves the land showing round it, so its colours take only part of its rect.
        var cardLand = card.Share(snapped[Cards + "Item1/land"].Rect, land);
        var cardHead = card.Share(snapped[Cards + "Item1/head"].Rect, head);
        var defaultHead = card.Share(snapped[Cards + "Item0/head"].Rect, head);
        Assert.True(cardLand > 0.4f && cardHead > 0.12f && defaultHead < 0.05f, $"the centred card shows {cardLand} of land {Land} and {cardHead} of head {Head}; the default suit's card {defaultHead}");

        Press(game, Select, w => w.ContainsKey(Cards + "Item1/sel") && !w.ContainsKey(Cards + "Item0/sel"));
        game.WaitFor("SnapCharUI/View", 60, shown: false);
        // The menu's head pops in the new suit's head a moment after the screen has closed.
        game.WaitForMenu();
        game.WaitSteps(60);
        var menuAfter = game.Screenshot().Share(game.Widgets()[MenuHead].Rect, head);
        Assert.True(menuAfter > 0.12f && menuBefore < 0.05f, $"the menu's head shows {menuBefore} of head {Head}'s colours before and {menuAfter} after the selection");

        game.StartRound();
        var round = game.WaitUntil(w => w.ContainsKey("GameMainUI/MyInfo/Size/Text") && w.ContainsKey("GameMainUI/Name/Text"), 60, "the round's own name bar");
        // The camera comes over to the new head, which waits out its spawn delay on its first land and then
        // heads off, so the land shows beside it rather than under its glow.
        game.WaitSteps(80);
        round = game.Widgets();
        var name = round["GameMainUI/Name/Text"].Text;
        var tag = game.AllWidgets().Single(w => w.Path == "NameTags/Name" && w.Text == name).Rect;
        var picture = game.Screenshot();
        // The head stands under its name, up to a tag's height lower when the heading arrow points up between them;
        // its first land spreads round it.
        var size = tag.Height;
        var headBox = Enumerable.Range(0, 5)
            .Select(k => new PixelRect(tag.Centre.X - size, tag.Y + tag.Height + k * size / 4, 2 * size, 1.6f * size))
            .MaxBy(box => picture.Share(box, head));
        // Wide enough that a late screenshot on a slow machine still holds the land the head left.
        var landBox = new PixelRect(tag.Centre.X - 7 * size, tag.Y + tag.Height - 7 * size, 14 * size, 14 * size);
        Assert.True(picture.Share(headBox, head) > 0.15f, $"the player's head {headBox} shows {picture.Share(headBox, head)} of head {Head}'s colours");
        var landNear = picture.Share(landBox, land);
        Assert.True(landNear > 0.015f && landNear > 3 * landElsewhere, $"round the player {landBox} {landNear} is land {Land}, against {landElsewhere} of the menu");
        Assert.True(game.Running, "the program ended during the round");
    }

    /// <summary>A profile past the introduction that owns the video suit, the default suit still selected.</summary>
    private static void UnlockedSuit(string data)
    {
        var folder = Path.Combine(data, GameHost.DataFolderName);
        Directory.CreateDirectory(folder);
        using var stores = StoreFile.Open(Path.Combine(folder, GameHost.StoreFileName));
        stores.Save.Set("firstPlayer", false);
        stores.Save.Set("CurrentUnlockList", new List<int> { Suit });
    }

    private static bool Centred(Dictionary<string, (PixelRect Rect, string Text)> widgets, string card, PixelRect view) =>
        widgets.TryGetValue(Cards + card, out var w) && MathF.Abs(w.Rect.Centre.X - view.Centre.X) < 4;

    /// <summary>Clicks until what the click does is seen within two seconds of game time: a loaded machine can drop a click.</summary>
    private static void Press(PlayedWindow game, string path, Func<Dictionary<string, (PixelRect Rect, string Text)>, bool> done)
    {
        for (var attempt = 0; attempt < 4; attempt++)
        {
            if (game.Widgets().ContainsKey(path)) game.Click(path);
            var until = game.Step + 120;
            var wallLimit = DateTime.UtcNow.AddSeconds(60);
            while (game.Step < until && DateTime.UtcNow < wallLimit)
            {
                if (done(game.Widgets())) return;
                Thread.Sleep(50);
            }
        }
        Assert.Fail("pressing " + path + " had no effect");
    }
}
