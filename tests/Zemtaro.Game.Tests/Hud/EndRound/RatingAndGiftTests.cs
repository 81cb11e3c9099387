/*
 * Drives the rating prompt and the gift boxes that can come before the result screen. The rating
 * tests open the prompt by raising its status, pick a star or press Escape, and follow the
 * statuses raised, the stored answer and the logged request for the rating page. The gift tests
 * open boxes by click or by direct call and compare the owned skins, the pictures and the tappable
 * boxes. Both screens hand over by raising gotoGameOverUI.
 */
using Zemtaro.Engine;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Hud.EndRound;

public sealed class RatingAndGiftTests : EndRoundFixture
{
    [Theory]
    // star, the answer stored at the raise, then; the rating page asked; trail code
    [InlineData(3, 0, 0, false, "bt|")]
    [InlineData(5, 0, 1, true, "bs|")]
    public void AStarClosesThePromptOpensTheResultAndOnlyTheFifthRatesForGood(int star, int answeredAtRaise, int answered, bool rated, string code)
    {
        // −1 is a value neither row expects, so a result status that was never raised cannot pass
        // for a stored 0.
        var atRaise = -1;
        void Watch(GameStatusType s)
        {
            // Reads the preference while the status is being raised. For the fifth star it is
            // still 0 here and 1 afterwards, so the answer is stored only after the result screen
            // has been asked for.
            if (s == GameStatusType.gotoGameOverUI) atRaise = Stores.Preferences.GetInt(RatingDay.AnsweredKey);
        }
        GameEvent.evtGameCtrl.AddListener(Watch);
        Status(GameStatusType.gotoScoreGuide);
        Ui.MoveTo(Zemtaro.Tests.UiDriver.CentreOf(Ui.Find("ScoreGuideUI/Panel/Star" + Num.Text(star))));
        Ui.Step();
        // Pointing at a star lights it and those before it: on star 3 exactly three Lit images
        // have any alpha.
        Assert.Equal(star, Enumerable.Range(1, 5).Count(i => Ui.Find("ScoreGuideUI/Panel/Star" + Num.Text(i) + "/Lit").GetComponent<Engine.Ui.Image>()!.Alpha > 0));
        Ui.Click("ScoreGuideUI/Panel/Star" + Num.Text(star));
        GameEvent.evtGameCtrl.RemoveListener(Watch);
        Assert.Equal([GameStatusType.gotoScoreGuide, GameStatusType.gotoGameOverUI], Statuses);
        Assert.Equal((answeredAtRaise, answered), (atRaise, Stores.Preferences.GetInt(RatingDay.AnsweredKey)));
        Assert.Equal(rated, Infos.Any(l => l.StartsWith("HostLayer showComment", StringComparison.Ordinal)));
        Assert.Equal(rated ? "0" : "", Stores.Preferences.GetString(AdMgr.CommentPreference));
        Assert.Contains(code, Trail);
        Assert.True(Result.IsOpen);
        Assert.False(Rating.IsOpen);
    }

    [Fact]
    public void EscapeClosesThePromptAndAnotherStatusLeavesItShown()
    {
        Status(GameStatusType.gotoScoreGuide);
        // A status that does not concern the prompt must not close it, otherwise the Escape below
        // would have nothing to answer.
        Status(GameStatusType.reviveToGame);
        Assert.True(Rating.IsOpen);
        Ui.Key(Key.Escape);
        Assert.Equal(1, Count(GameStatusType.gotoGameOverUI));
    }

    [Fact]
    public void ThreeOpeningsGrantOneSkinOfEachKindAndAnOpenedBoxTakesNoMoreTaps()
    {
        var owned = (Profile.MyHeadIDList.Count, Profile.MyAreaIDList.Count, Profile.MyPathIDList.Count);
        Status(GameStatusType.gotoGiftBox);
        for (var i = 0; i < 3; i++)
        {
            Assert.True(Ui.IsVisible("GameOverGiftUI/Panel/Video"));
            Ui.Click("GameOverGiftUI/Panel/Box" + Num.Text(i));
        }
        Ui.Seconds(0.5f);
        Assert.False(Ui.IsVisible("GameOverGiftUI/Panel/Video"));
        Assert.Equal((owned.Item1 + 1, owned.Item2 + 1, owned.Item3 + 1), (Profile.MyHeadIDList.Count, Profile.MyAreaIDList.Count, Profile.MyPathIDList.Count));
        var shown = Enumerable.Range(0, 3).Select(i => Ui.Find("GameOverGiftUI/Panel/Box" + Num.Text(i) + "/Skin").GetComponent<Engine.Ui.Image>()!.Sprite!).ToList();
        // The picture names start with the digit of their kind. They are sorted because the draw
        // decides which box holds which kind, and only the full set is fixed.
        Assert.Equal(["1", "2", "3"], shown.Select(s => s[..1]).Order());
        // Click returns false because an opened box is no longer usable; OpenGift called directly
        // goes past that check, as the next step uses.
        Assert.False(Gift.giftBtns[0].Click());

        // a fourth opening, by call: a trail skin again
        Gift.OpenGift(Gift.giftBtns[1]);
        Assert.Equal(owned.Item3 + 2, Profile.MyPathIDList.Count);

        Ui.Click("GameOverGiftUI/Panel/Leave");
        Assert.Equal([GameStatusType.gotoGiftBox, GameStatusType.gotoGameOverUI], Statuses);
    }

    [Fact]
    public void WithEveryHeadOwnedTheHeadBoxKeepsItsPicture()
    {
        foreach (var s in Profile.AllHeadSkinList.ToArray()) GlobalPersistanceData.UnLockSkin(s.id);
        Status(GameStatusType.gotoGiftBox);
        // Opening by call keeps the test independent of which boxes are tappable. The kind order
        // is drawn, so the check below counts pictures and does not name a box.
        for (var i = 0; i < 3; i++) Gift.OpenGift(Gift.giftBtns[i]);
        Ui.Seconds(0.5f);
        var pictures = Enumerable.Range(0, 3).Count(i => Ui.Find("GameOverGiftUI/Panel/Box" + Num.Text(i) + "/Skin").GameObject.ActiveSelf);
        // The land and trail boxes show a skin; the one that draws a head has none left to give,
        // so its Skin object stays inactive.
        Assert.Equal(2, pictures);
    }

    [Theory]
    // the kind the first box draws (0 head, 1 land, 2 trail), then which boxes the video makes tappable: those
    // whose position is a kind not drawn yet, the opened box aside
    [InlineData(0, new[] { false, true, true })]
    [InlineData(1, new[] { false, false, true })]
    [InlineData(2, new[] { false, true, false })]
    public void TheVideoMakesTappableTheBoxesStandingForKindsNotDrawnYet(int drawn, bool[] tappable)
    {
        Set("advertOutcome", "instant");
        Status(GameStatusType.gotoGiftBox);
        // The first scripted value fixes the kind that Box0 draws. With 1, kinds 0 and 2 remain,
        // but Box0 is already open, so only Box2 becomes tappable.
        Scene.UseRandom(new Economy.ScriptedRandom(drawn, 0));
        Ui.Click("GameOverGiftUI/Panel/Box0");
        // Called before the video so that the flags read below are those the video's reward sets.
        Gift.UnclickableBtn();
        Ui.Click("GameOverGiftUI/Panel/Video");
        Assert.Equal(tappable, Gift.giftBtns.Select(b => b.Interactable));
    }
}
