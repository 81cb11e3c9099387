/*
 * Steps the tutorial overlay through its states by changing components on three hand-made heads.
 * Setting the local head's novice type should bring up that step's button, pressing it should turn
 * and start the player's tutorial heads, and the bot's death should lead to Continue. Skip or
 * Continue then ends the tutorial, which the tests read from the heads, the profile and the
 * recorded game statuses. Changes show only after time has passed, so the waits between the steps
 * are part of what is checked.
 */
using System.Numerics;
using Zemtaro.Engine;
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Tests.Menus;

/// <summary>
/// The tutorial overlay driven directly: nothing in the game makes tutorial heads, so the tests make the
/// local tutorial head, a second tutorial head of the player's and a tutorial bot, and step them by hand.
/// </summary>
public class TutorialOverlayTests : MenuFixture
{
    private readonly NoviceUICtrl _overlay;
    /// <summary>
    /// _me carries the local player's id and is the head whose steps count. _twin is no bot but has
    /// another id, and _bot is the one whose death counts.
    /// </summary>
    private readonly GameEntity _me, _twin, _bot;
    private readonly List<GameStatusType> _statuses = [];

    public TutorialOverlayTests()
    {
        Scene.Create("FontMgr").AddComponent<FontMgr>();
        _overlay = Scene.Create("NoviceUI").AddComponent<NoviceUICtrl>();
        _me = Head(MyinfoData.ID, bot: false);
        _twin = Head(102, bot: false);
        _bot = Head(1, bot: true);
        GameEvent.evtGameCtrl.AddListener(_statuses.Add);
        Ui.Step();
    }

    /// <summary>
    /// Makes a standing head that faces straight up. None of the four buttons gives that heading,
    /// so a press is bound to show as a change of direction and of move.
    /// </summary>
    private static GameEntity Head(int id, bool bot)
    {
        var e = Contexts.sharedInstance.game.CreateEntity();
        e.isNovice = true;
        e.isAI = bot;
        e.AddID(id);
        e.AddNoviceType(NoviceType.none);
        e.AddNoHealth(false);
        e.AddDirection(new Vector3(0, 1, 0));
        e.AddNextDirection(new Vector3(0, 1, 0));
        e.AddMove(false);
        return e;
    }

    private const string Root = "NoviceUI";

    private static readonly string[] StepButtons = ["Right", "Down", "GoHome", "Kill"];

    private string[] Shown() => [.. StepButtons.Where(b => Ui.IsVisible($"{Root}/{b}"))];

    /// <summary>
    /// Headings are unit vectors; the diagonal of the kill step uses the square root of 0.5 on both
    /// axes, since 0.5 + 0.5 = 1.
    /// </summary>
    public static TheoryData<NoviceType, string, Vector3> ShownSteps => new()
    {
        { NoviceType.right, "Right", new Vector3(1, 0, 0) },
        { NoviceType.down, "Down", new Vector3(0, -1, 0) },
        { NoviceType.gohome, "GoHome", new Vector3(-1, 0, 0) },
        { NoviceType.kill, "Kill", new Vector3(-MathF.Sqrt(0.5f), MathF.Sqrt(0.5f), 0) },
    };

    [Theory]
    [MemberData(nameof(ShownSteps))]
    public void AStepShowsItsPulsingButtonWhichSteersThePlayersTutorialHeadsAndStopsOnlyItsOwnPulse(NoviceType step, string button, Vector3 heading)
    {
        Assert.Equal(0, _overlay.canvasGroup.Alpha);
        // Another game's tween: the step button must leave it running.
        var other = 0f;
        Scene.Tweens.Value(0, 100, 10, v => other = v);
        _me.ReplaceNoviceType(step);
        Ui.Seconds(0.5f);
        Assert.Equal(1, _overlay.canvasGroup.Alpha);
        Assert.Equal([button], Shown());
        Assert.False(Ui.IsVisible($"{Root}/Continue"));
        var arrow = Ui.Find($"{Root}/{button}/Arrow");
        Ui.Seconds(0.3f);
        // Catches the arrow in the middle of its pulse, below full size. Without this check the
        // return to scale one at the end would prove nothing.
        Assert.InRange(arrow.Scale.X, 0.76f, 0.99f);

        Ui.Click($"{Root}/{button}");
        Assert.Empty(Shown());
        foreach (var player in (GameEntity[])[_me, _twin])
        {
            Assert.Equal(heading, player.direction.dirc, (a, b) => Vector3.Distance(a, b) < 1e-4f);
            Assert.Equal(heading, player.nextDirection.nextDirc, (a, b) => Vector3.Distance(a, b) < 1e-4f);
            Assert.True(player.move.value);
        }
        // The bot is a tutorial head too, but it must keep its heading and stay still.
        Assert.Equal((new Vector3(0, 1, 0), false), (_bot.direction.dirc, _bot.move.value));
        var before = other;
        Ui.Seconds(0.5f);
        Assert.True(other > before, "a step button stopped a tween that is not its own");
        // Half a second after the press the arrow is at full size again, so its pulse was both
        // stopped and undone.
        Assert.Equal(Vector2.One, arrow.Scale);
    }

    [Theory]
    [InlineData(NoviceType.none)]
    [InlineData(NoviceType.up)]
    [InlineData(NoviceType.two)]
    public void StepsWithoutAButtonAndOtherHeadsStepsShowNothing(NoviceType step)
    {
        _me.ReplaceNoviceType(step);
        // Right and down do have buttons, but here they are set on heads other than the local one,
        // so the overlay must stay hidden and let presses through.
        _bot.ReplaceNoviceType(NoviceType.right);
        _twin.ReplaceNoviceType(NoviceType.down);
        Ui.Seconds(0.6f);
        Assert.Equal(0, _overlay.canvasGroup.Alpha);
        Assert.False(_overlay.canvasGroup.BlocksRaycasts);
        Assert.Empty(Shown());
    }

    [Theory]
    [InlineData("Skip")]
    [InlineData("Continue")]
    public void ABotsDeathBringsContinueAndSkipOrContinueEndTheTutorialIntoTheMenu(string end)
    {
        _me.ReplaceNoviceType(NoviceType.right);
        Ui.Seconds(0.5f);
        Ui.Click($"{Root}/Right");
        // The wait of 0.6 seconds is longer than the delay before Continue appears, so its absence
        // means that this death was ignored and not just slow to show.
        _twin.ReplaceNoHealth(true);
        Ui.Seconds(0.6f);
        Assert.False(Ui.IsVisible($"{Root}/Continue"), "only a bot's death counts");
        _bot.ReplaceNoHealth(true);
        // Continue is due between 0.4 and 0.6 seconds after the bot's death. Until then the heads
        // keep moving, and when it appears they are halted.
        Ui.Seconds(0.4f);
        Assert.False(Ui.IsVisible($"{Root}/Continue"));
        Assert.True(_me.move.value);
        Ui.Seconds(0.2f);
        Assert.True(Ui.IsVisible($"{Root}/Continue"));
        Assert.Equal(MyinfoData.getText(NoviceUICtrl.ContinueText, Profile.CurrentLanguage.Value), Ui.Text($"{Root}/Continue"));
        Assert.Equal((false, false, false), (_me.move.value, _twin.move.value, _bot.move.value));

        Ui.Click($"{Root}/{end}");
        // Checked before time moves on: the overlay must stop taking presses at the click and not
        // at the end of its fade.
        Assert.False(_overlay.canvasGroup.Interactable || _overlay.canvasGroup.BlocksRaycasts, "presses pass at once");
        Assert.All((GameEntity[])[_me, _twin, _bot], e => Assert.True(e.noHealth.noHealth));
        Assert.False(Profile.firstPlayer.Value);
        // The whole list is compared, so the end of the tutorial must raise exactly one status,
        // and the earlier steps none.
        Assert.Equal([GameStatusType.firstGotoMainUI], _statuses);
        Ui.Seconds(0.5f);
        Assert.Equal(0, _overlay.canvasGroup.Alpha);
    }
}
