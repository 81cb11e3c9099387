/*
 * Drives the prop effects on heads placed by hand and checks that speed, scale and trail return to
 * exactly their earlier values, whatever order effects start and end in. Taker makes a head with
 * known base values, setting a prop type on it starts an effect, and Frame moves the scene and
 * then runs the systems. Tests cut an effect short by setting its holdOnTime to 0 and running a
 * few frames, directly or through End. Exact compares float bits, and EffectBases.Keeps tells
 * whether stored values are left over.
 */
using System.Numerics;
using Zemtaro.Engine;
using Zemtaro.Engine.Entities;
using Zemtaro.Game.Tests.Hud;
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Tests.Round.Heads;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Round.Props;

/// <summary>The effect systems in their list order over heads placed by hand, with their contact circles.</summary>
public class PropEffectTests : HeadScene
{
    // Values that adding and taking away, or multiplying and dividing, by the level-1 rows do not give back.
    private const float BaseSpeed = 3.25f, BaseTrail = 0.9f;
    /// <summary>
    /// X and Y are equal, so the single scale column in Effects serves for both axes.
    /// </summary>
    private static readonly Vector2 BaseScale = new(0.9f, 0.9f);

    private readonly Feature _systems = new("props");
    private readonly RecordingAudio _audio = new();
    private readonly RecordingSink _analytics = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the sink from before the
    /// recording one is put in.
    /// </summary>
    private readonly IAnalyticsSink _previousAnalytics = GameHost.Analytics;

    public PropEffectTests()
    {
        var contexts = Contexts.sharedInstance;
        // The order that PropEffects gives is kept, and DestroySystem comes last, so a head marked
        // isDestroy still passes through the effect systems in that frame before it is removed.
        foreach (var system in PropEffects.Systems(contexts)) _systems.Add(system);
        _systems.Add(new DestroySystem(contexts));
        Scene.Audio = _audio;
        MusicCtrl.Forget();
        GameHost.Analytics = _analytics;
    }

    /// <summary>
    /// The values are set on the head itself, so a test can work out each expected result from the
    /// base constants and the prop rows alone.
    /// </summary>
    private GameEntity Taker(int id, Vector2 at)
    {
        var e = Head(id, at);
        e.AddSpeed(BaseSpeed);
        e.AddTrailRadius(BaseTrail);
        e.ReplaceScale(BaseScale);
        e.AddPropCountdown(0);
        return e;
    }

    /// <summary>One frame: the contacts' places, then the systems.</summary>
    private void Frame(int n = 1)
    {
        for (var i = 0; i < n; i++)
        {
            Scene.Step();
            _systems.Execute();
        }
    }

    /// <summary>
    /// Hold rows are in seconds and become frames at 60 a second. Shield and SpeedDown leave the
    /// taker's own values alone, as a holder is not slowed by its own field.
    /// </summary>
    public static TheoryData<PropType, float, float, float, int> Effects => new()
    {
        // kind, speed while on, scale while on, trail while on, hold in frames (level-1 rows)
        { PropType.SpeedUp, BaseSpeed + PropRows.SpeedUpSpeed, BaseScale.X, BaseTrail, PropRows.SpeedUpHold * 60 },
        { PropType.Bigger, BaseSpeed, BaseScale.X * PropRows.BiggerHead, BaseTrail * PropRows.BiggerPath, PropRows.BiggerHold * 60 },
        { PropType.Shield, BaseSpeed, BaseScale.X, BaseTrail, PropRows.ShieldHold * 60 },
        { PropType.SpeedDown, BaseSpeed, BaseScale.X, BaseTrail, PropRows.SpeedDownHold * 60 },
    };

    [Theory]
    [MemberData(nameof(Effects))]
    public void AnEffectStartsRefreshesOnceAndEndsOnExactlyTheValuesBefore(PropType kind, float speed, float scale, float trail, int hold)
    {
        var head = Taker(MyinfoData.ID, Vector2.Zero);
        head.ReplacePropType(kind);
        Frame();
        Exact((speed, scale, scale, trail), head);
        Frame(hold / 2);
        head.ReplacePropType(kind); // a second take restarts the time and changes nothing else
        // For a hold of 600 frames this is 1 + 300 + 598 = 899 frames after the first take, so the
        // effect can be on only because the second take restarted its time. Four frames more are
        // 602 after that second take, and it has ended.
        Frame(hold - 2);
        Exact((speed, scale, scale, trail), head);
        Assert.Equal(kind, head.propType.type);
        Frame(4);
        Exact((BaseSpeed, BaseScale.X, BaseScale.Y, BaseTrail), head);
        Assert.Equal(PropType.None, head.propType.type);
        Assert.False(head.hasPropSpeedUp || head.hasPropBig || head.hasPropShield || head.hasPropSpeedDown);
        // Nothing may stay stored once the last effect is over, or a later effect could end on old
        // values.
        Assert.False(EffectBases.Keeps(head));
        // Every take by the local player is reported, so two takes give two events. They give two
        // sounds as well, except for the shield, which plays none.
        var sound = kind == PropType.Shield ? 0 : 2;
        Assert.Equal(sound, _audio.Sounds.Count(s => s == PropObjects.TemplateOf(kind)));
        Assert.Equal(2, _analytics.Events.Count(e => e == "GameFlow:Prop:" + PropObjects.TemplateOf(kind)));
    }

    /// <summary>
    /// The effect itself must be the same as for the local player, while sound and analytics stay
    /// untouched.
    /// </summary>
    [Fact]
    public void ABotTakesTheEffectSilently()
    {
        var bot = Taker(5, Vector2.Zero);
        bot.ReplacePropType(PropType.SpeedUp);
        Frame();
        Assert.Equal(BaseSpeed + PropRows.SpeedUpSpeed, bot.speed.speed);
        Assert.Empty(_audio.Sounds);
        Assert.DoesNotContain(_analytics.Events, e => e.StartsWith("GameFlow:Prop", StringComparison.Ordinal));
    }

    [Fact]
    public void AVideoGrantLastsTwentySecondsWithTheCountdownBesideIt()
    {
        var me = Taker(MyinfoData.ID, Vector2.Zero);
        // This flag turns the next take into a video grant, and the take uses it up.
        me.isPropTimeUsed = true;
        me.ReplacePropType(PropType.Bigger);
        Frame();
        // Twenty seconds are 1200 frames, and the frame that started the effect has already
        // counted one of them, which leaves 1199.
        Assert.Equal(1200, me.propBig.holdOnTime + 1);
        Assert.False(me.isPropTimeUsed);
        // This is the 1200th frame: the countdown shows 0 but the effect is still on, and it goes
        // within the next two.
        Frame(1199);
        Assert.True(me.hasPropBig);
        Assert.Equal(0, me.propCountdown.value);
        Frame(2);
        Assert.False(me.hasPropBig);
    }

    [Fact]
    public void TwoFieldsOverOneHeadSlowItOnceAndEveryHeadGetsItsSpeedBackWhenTheyEnd()
    {
        var radius = PropRows.SpeedDownRadius;
        var by = PropRows.SpeedDownBy;
        // The holders stand 0.8 of a radius apart, so each is inside the other's field. The head
        // between them is 0.4 from both, near is about 0.64 from both, and far is some four radii
        // away.
        var a = Taker(1, new Vector2(-radius * 0.4f, 0));
        var b = Taker(2, new Vector2(radius * 0.4f, 0));
        var both = Taker(3, Vector2.Zero);
        var near = Taker(4, new Vector2(0, radius * 0.5f));
        var far = Taker(5, new Vector2(0, radius * 4));
        // The first field gets a frame to itself, so the heads it reaches belong to a before b's
        // field exists; otherEntity is checked for this below.
        a.ReplacePropType(PropType.SpeedDown);
        Frame();
        b.ReplacePropType(PropType.SpeedDown);
        Frame(2);
        // Two overlapping fields take the amount off once, not twice.
        Assert.Equal(BaseSpeed - by, both.speed.speed);
        Assert.Equal(BaseSpeed - by, near.speed.speed);
        Assert.Equal(BaseSpeed, far.speed.speed);
        // each holder stands in the other's field
        Assert.Equal((BaseSpeed - by, BaseSpeed - by), (a.speed.speed, b.speed.speed));
        Assert.Equal(a, both.inPropSpeedDown.otherEntity.Entity);

        // leaving the field gives the speed back at the next look
        near.ReplacePosition(new Vector3(0, radius * 4, 0));
        Frame(2);
        Exact(BaseSpeed, near.speed.speed);

        // Ending a's field first frees its heads, though they still stand in b's.
        a.propSpeedDown.holdOnTime = 0;
        Frame();
        Assert.False(a.hasPropSpeedDown);
        Frame();
        Assert.Equal(BaseSpeed - by, both.speed.speed); // b's field takes it again
        b.propSpeedDown.holdOnTime = 0;
        Frame(2);
        foreach (var head in new[] { a, b, both, near, far })
        {
            Exact(BaseSpeed, head.speed.speed);
            Assert.False(head.hasInPropSpeedDown || EffectBases.Keeps(head));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HeadsSlowedByAFieldGetTheirSpeedBackWhenTheHolderDiesOrIsDestroyed(bool destroyed)
    {
        var holder = Taker(1, Vector2.Zero);
        var slowed = Taker(2, new Vector2(PropRows.SpeedDownRadius * 0.5f, 0));
        holder.ReplacePropType(PropType.SpeedDown);
        Frame(2);
        Assert.Equal(BaseSpeed - PropRows.SpeedDownBy, slowed.speed.speed);
        // The holder's time is not run out in either case, so the slowed head must be let go
        // because its holder is dead or gone.
        if (destroyed) holder.isDestroy = true;
        else holder.ReplaceNoHealth(true);
        Frame(3);
        Exact(BaseSpeed, slowed.speed.speed);
        Assert.False(slowed.hasInPropSpeedDown);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void ASpeedUpWhileSlowedEndsInEitherOrderOnTheOtherEffectAndThenOnTheExactSpeed(bool upEndsFirst, bool takenTwice)
    {
        var holder = Taker(1, Vector2.Zero);
        var head = Taker(2, new Vector2(PropRows.SpeedDownRadius * 0.5f, 0));
        holder.ReplacePropType(PropType.SpeedDown);
        Frame(2);
        head.ReplacePropType(PropType.SpeedUp);
        Frame();
        // Exact compares bits, and float sums depend on their order, so this is added up as base,
        // plus speed-up, minus slow-down.
        var both = BaseSpeed + PropRows.SpeedUpSpeed - PropRows.SpeedDownBy;
        Exact(both, head.speed.speed);
        if (takenTwice)
        {
            // A second take while slowed may only restart the time; adding its speed again would
            // show here.
            head.ReplacePropType(PropType.SpeedUp);
            Frame(3);
            Exact(both, head.speed.speed);
        }
        // The head carries the speed-up and the holder the field, so ending one or the other picks
        // which effect goes first. The speed left must be the base with only the remaining effect
        // on it.
        End(upEndsFirst ? head : holder);
        Exact(upEndsFirst ? BaseSpeed - PropRows.SpeedDownBy : BaseSpeed + PropRows.SpeedUpSpeed, head.speed.speed);
        End(upEndsFirst ? holder : head);
        Exact(BaseSpeed, head.speed.speed);
        Assert.False(head.hasPropSpeedUp || head.hasInPropSpeedDown || EffectBases.Keeps(head));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASpeedUpAndABiggerOverOneHeadEndInEitherOrderOnTheExactValues(bool upEndsFirst)
    {
        var head = Taker(MyinfoData.ID, Vector2.Zero);
        head.ReplacePropType(PropType.Bigger);
        Frame();
        head.ReplacePropType(PropType.SpeedUp);
        Frame();
        // Bigger changes scale and trail and SpeedUp changes speed, so ending either must leave
        // the other's values as they are.
        var (bigScale, bigTrail) = (BaseScale.X * PropRows.BiggerHead, BaseTrail * PropRows.BiggerPath);
        Exact((BaseSpeed + PropRows.SpeedUpSpeed, bigScale, bigScale, bigTrail), head);
        if (upEndsFirst) head.propSpeedUp.holdOnTime = 0;
        else head.propBig.holdOnTime = 0;
        Frame(2);
        Exact(upEndsFirst ? (BaseSpeed, bigScale, bigScale, bigTrail) : (BaseSpeed + PropRows.SpeedUpSpeed, BaseScale.X, BaseScale.Y, BaseTrail), head);
        if (upEndsFirst) head.propBig.holdOnTime = 0;
        else head.propSpeedUp.holdOnTime = 0;
        Frame(2);
        Exact((BaseSpeed, BaseScale.X, BaseScale.Y, BaseTrail), head);
        Assert.False(EffectBases.Keeps(head));
    }

    /// <summary>
    /// A head destroyed in its effect leaves values behind; the entity object handed out again as a new head
    /// must end its own effect on its own values, and a round start must not drop a running effect's values.
    /// </summary>
    [Fact]
    public void AReusedEntityNeverMeetsTheValuesOfItsLastLifeAndARoundStartKeepsRunningEffects()
    {
        var stays = Taker(1, Vector2.Zero);
        var gone = Taker(2, new Vector2(50, 0));
        stays.ReplacePropType(PropType.SpeedUp);
        gone.ReplacePropType(PropType.Bigger);
        Frame();
        // The head is destroyed with Bigger still running, so nothing has put its values back when
        // the object is handed out again.
        gone.Destroy();
        GameScene.BeginRound("next round");
        var reused = Taker(3, new Vector2(50, 0));
        // The rest of the test means something only if the same object really came back, so this
        // is checked first.
        Assert.Same(gone, reused);
        Assert.False(EffectBases.Keeps(reused));
        // A scale unlike BaseScale makes a leftover visible: an effect ending on the last life's
        // value would give 0.9 and not 0.3.
        reused.ReplaceScale(new Vector2(0.3f, 0.3f));
        reused.ReplacePropType(PropType.Bigger);
        Frame();
        Exact(0.3f * PropRows.BiggerHead, reused.scale.value.X);
        reused.propBig.holdOnTime = 0;
        stays.propSpeedUp.holdOnTime = 0;
        Frame(2);
        Exact(0.3f, reused.scale.value.X);
        Exact(BaseTrail, reused.trailRadius.value);
        // This head took its speed-up before BeginRound, so its stored base speed must have
        // outlived the round start.
        Exact(BaseSpeed, stays.speed.speed);
    }

    /// <summary>Runs the effect out: its time to 0, then the frames that end it.</summary>
    private void End(GameEntity head)
    {
        // Only the two speed effects are run out here; a test with Bigger sets that time itself.
        if (head.hasPropSpeedUp) head.propSpeedUp.holdOnTime = 0;
        if (head.hasPropSpeedDown) head.propSpeedDown.holdOnTime = 0;
        Frame(3);
    }

    private static void Exact((float Speed, float ScaleX, float ScaleY, float Trail) expected, GameEntity head)
    {
        Exact(expected.Speed, head.speed.speed);
        Exact(expected.ScaleX, head.scale.value.X);
        Exact(expected.ScaleY, head.scale.value.Y);
        Exact(expected.Trail, head.trailRadius.value);
    }

    /// <summary>The very float bits, which a relative undo misses by a last place.</summary>
    private static void Exact(float expected, float actual) =>
        Assert.Equal(BitConverter.SingleToInt32Bits(expected), BitConverter.SingleToInt32Bits(actual));

    protected override void TearDown()
    {
        MusicCtrl.Forget();
        // The sink is static, so the recording one would otherwise go on into later tests.
        GameHost.Analytics = _previousAnalytics;
    }
}
