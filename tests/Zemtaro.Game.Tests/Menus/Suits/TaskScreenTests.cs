/*
 * Drives the suit carousel screen as a player would, by status changes, keys, drags and video
 * answers, and checks what it shows and stores. Open unlocks suits, raises gotoTaskUI and waits
 * for the opening; after that CentredId and ContentX tell which suit is in the middle and how far
 * the strip has moved. The strip lists suit 0, then the unlocked suits, then the locked ones, so
 * an index changes meaning when a suit is unlocked and the tests compare ids. A recording platform
 * keeps the reported properties in the order they were sent.
 */
using System.Numerics;
using Zemtaro.Engine;
using Zemtaro.Game.Tests.Hud;
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Tests.Menus.Suits;

public sealed class TaskScreenTests : HudFixture
{
    private readonly SnapCharMgr _screen;

    private readonly PropertyPlatform _platform = new();

    public TaskScreenTests()
    {
        PlatformFactory.Use(_platform);
        Scene.Create("GameCtrl").AddComponent<GameCtrl>();
        _screen = Scene.Create("SnapCharUI").AddComponent<SnapCharMgr>();
        Ui.Step();
    }

    /// <summary>
    /// The suits are unlocked before the status is raised, so that the opening already fills the
    /// strip with them in the unlocked group.
    /// </summary>
    private void Open(params int[] unlocked)
    {
        foreach (var id in unlocked) Profile.UnlockTask(id);
        Status(GameStatusType.gotoTaskUI);
        Ui.Seconds(0.3f);
    }

    private int CentredId => _screen.taskIds[_screen.curScrollIndex];

    private float ContentX => _screen.choosePanel.Position.X;

    [Fact]
    public void OpeningFillsEverySuitInOrderAndCentresTheSelectedOneOnly()
    {
        // Index 1 of the unlock list, which is ordered [3, 30] although 30 is unlocked first
        // below.
        GlobalPersistanceData.SetCurSelSuit(1);
        Open(30, 3);
        // The unlocked group comes first, then the locked task suits 1 to 24 and the locked video
        // suits 25 to 84: 3 + 23 + 59 makes the 85 elements.
        var expected = new List<int> { 0, 3, 30 };
        expected.AddRange(Enumerable.Range(1, 24).Where(i => i != 3));
        expected.AddRange(Enumerable.Range(25, 60).Where(i => i != 30));
        Assert.Equal(expected, _screen.taskIds);
        Assert.Equal(85, _screen.elements.Count);
        Assert.Equal(30, CentredId);
        // One preview is 350 wide, so index 2 puts the strip at -700.
        Assert.Equal(-700, ContentX);
        Assert.Equal(new Vector2(SnapCharMgr.CentreScale), _screen.elements[2].GameObject.Rect!.Scale);
        Assert.Equal(Vector2.One, _screen.elements[1].GameObject.Rect!.Scale);
        Assert.True(_screen.elements[1].isUnlocked);
        Assert.False(_screen.elements[3].isUnlocked);
        Assert.True(_screen.elements[2].selImage!.GameObject.ActiveSelf);
        Assert.False(_screen.elements[1].selImage!.GameObject.ActiveSelf);
        Assert.False(_screen.elements[60].GameObject.ActiveSelf, "a preview far out of view is not drawn");
        // A refill fills every preview; the far ones are put away at once, not a frame later.
        _screen.UpdateScrollView();
        // Only the centred preview at index 2 and its two neighbours stay active.
        Assert.Equal([1, 2, 3], Enumerable.Range(0, 85).Where(i => _screen.elements[i].GameObject.ActiveSelf));
        Assert.False(Ui.IsVisible("SnapCharUI/Select"), "the selected suit is centred");
        Assert.Equal(["openPanel {\"pos\":\"SnapCharUI\"}"], _platform.Properties.Where(p => p.StartsWith("openPanel")));
    }

    [Fact]
    public void KeysMoveOnePreviewShowProgressOfLockedTaskSuitsAndEnterSelects()
    {
        // Raised before the opening: 1 of the 3 kills that suit 3 needs gives the 33.33% read
        // below.
        GameEvent.evtTaskCtrl.Invoke(TaskType.serieskill, 1);
        Open(2);
        Assert.Equal(0, CentredId);
        Ui.Key(Key.Right);
        Ui.Seconds(0.3f);
        Assert.Equal(2, CentredId);
        Assert.Equal(-350, ContentX);
        Assert.True(Ui.IsVisible("SnapCharUI/Select"));
        Assert.False(Ui.IsVisible("SnapCharUI/Progress"));
        // The strip runs 0, 2, 1, 3, so two presses without a wait between them must count as two
        // moves, past suit 1 to suit 3.
        Ui.Key(Key.Right);
        Ui.Key(Key.Right);
        Ui.Seconds(0.3f);
        Assert.Equal(3, CentredId);
        Assert.Equal("33.33%", Ui.Text("SnapCharUI/Progress/Back/Text"));
        // Descriptions are indexed by suit id less one, so suit 3 reads entry 2.
        Assert.Equal(MyinfoData.GetTaskDescriptionText()[2], _screen.descriptText.Text);
        Assert.False(Ui.IsVisible("SnapCharUI/Select"));
        Assert.False(Ui.IsVisible("SnapCharUI/Video"));

        Ui.Key(Key.Left);
        Ui.Key(Key.Left);
        Ui.Seconds(0.3f);
        Assert.Equal(2, CentredId);
        Ui.Key(Key.Enter);
        // Suit 2 is the only unlocked suit, hence index 0; the profile stores the position in the
        // unlock list, not the id.
        Assert.Equal(0, Profile.CurSelSuit.Value);
        Ui.Seconds(1f);
        Assert.False(Ui.IsVisible("SnapCharUI/Select"));
        Assert.Equal(0, _screen.cg.Alpha);
    }

    [Fact]
    public void ADragGlidesThenSnapsTheNearestPreviewAndEscapeCloses()
    {
        Open();
        var view = Ui.Find("SnapCharUI/View").PixelBounds;
        Ui.Drag(new Vector2(view.Centre.X + 200, view.Centre.Y), new Vector2(view.Centre.X - 200, view.Centre.Y), steps: 4);
        Ui.Seconds(3f);
        Assert.True(_screen.curScrollIndex > 0, "the drag moved the carousel");
        // Once the glide has ended, the strip must rest on an exact multiple of the preview width,
        // not merely near it.
        Assert.Equal(-SnapCharMgr.singleTaskWidth * _screen.curScrollIndex, ContentX, 0.01f);
        Assert.Equal(_screen.minEleNum, _screen.curScrollIndex);
        var centre = _screen.elements[_screen.curScrollIndex].GameObject.Rect!.PixelBounds.Centre;
        Assert.Equal(view.Centre.X, centre.X, 1f);

        // A resize keeps the same preview in the centre.
        var before = CentredId;
        Scene.Screen.Resize(1280, 720);
        Ui.Step(2);
        Assert.Equal(before, CentredId);
        // Pixel bounds read before the resize no longer apply, so the view is measured again
        // before the centres are compared.
        view = Ui.Find("SnapCharUI/View").PixelBounds;
        Assert.Equal(view.Centre.X, _screen.elements[_screen.curScrollIndex].GameObject.Rect!.PixelBounds.Centre.X, 1f);

        Ui.Key(Key.Escape);
        Ui.Seconds(0.6f);
        Assert.Equal(0, _screen.cg.Alpha);
    }

    [Fact]
    public void AWatchedVideoUnlocksTheCentredVideoSuitAndAFailedOneChangesNothing()
    {
        Open();
        // The index is set directly, so UpdateScrollView is needed to bring the previews in line
        // with it before the answer arrives.
        _screen.curScrollIndex = _screen.taskIds.IndexOf(40);
        _screen.UpdateScrollView();
        _screen.CallBackDemoVideo(false);
        Assert.Empty(Profile.UnlockTaskList);
        _screen.CallBackDemoVideo(true);
        Assert.Equal([40], Profile.UnlockTaskList);
        // Unlocking moves suit 40 from the locked group up to index 1, right after suit 0; the
        // scroll index has to follow it there.
        Assert.Equal(40, CentredId);
        Assert.Equal([40], GameCtrl.instance!.NewUnlockList);
        // A suit won by video on this screen is unlocked but not selected.
        Assert.Equal(-1, Profile.CurSelSuit.Value);
        Assert.Contains("gt_ad_show {\"pos\":\"SkinList\",\"skinid\":\"40\"}", _platform.Properties);
        var flow = _platform.Properties.Where(e => e.StartsWith("Pifu") || e.StartsWith("RV") || e.StartsWith("UnlockSkin")).ToList();
        // The failed answer leaves only its own failure entry, and the success entries follow the
        // unlock.
        Assert.Equal(["Pifu {\"PifuJieSuo\":\"Shibai\"}", "UnlockSkin {\"40\":\"video\"}", "Pifu {\"PifuJieSuo\":\"Chenggong\"}", "RV {\"pifu\":\"Success\"}"], flow);
    }

    [Theory]
    [InlineData(3)] // a task suit
    [InlineData(40)] // a video suit
    public void TheOpenScreensDescriptionFollowsALanguageSwitch(int suit)
    {
        GlobalPersistanceData.SetCurrentLanguage(Languege.Pyccknn);
        Open();
        _screen.curScrollIndex = _screen.taskIds.IndexOf(suit);
        _screen.UpdateScrollView();
        var russian = _screen.descriptText.Text;
        GlobalPersistanceData.SetCurrentLanguage(Languege.Japanese);
        // The language was changed while the screen was open; after the relabelling, the
        // description must come from the texts of the new language.
        TextViewCtrl.RelabelAll();
        Assert.NotEqual(russian, _screen.descriptText.Text);
        Assert.Contains(_screen.descriptText.Text, MyinfoData.GetTaskDescriptionText());
    }
}
