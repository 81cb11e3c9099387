using System.Numerics;
using Zemtaro.Engine;
using Zemtaro.Engine.Entities;
using Zemtaro.Game.Tests.Hud;
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Tests.Round.Heads;

namespace Zemtaro.Game.Tests.Round.Props;

/// <summary>The effect systems in their list order over heads placed by hand, with their contact circles.</summary>
public class PropEffectTests : HeadScene
{
    private const float BaseSpeed = 3.25f, BaseTrail = 0.5f;
    private static readonly Vector2 BaseScale = new(0.75f, 0.75f);

    private readonly Feature _systems = new("props");
    private readonly RecordingAudio _audio = new();
    private readonly RecordingSink _analytics = new();
    private readonly IAnalyticsSink _previousAnalytics = GameHost.Analytics;

    public PropEffectTests()
    {
        var contexts = Contexts.sharedInstance;
        _systems.Add(new PropSelectSystem(contexts));
        _systems.Add(new PropShieldSystem(contexts));
        _systems.Add(new PropBiggerSystem(contexts));
        _systems.Add(new PropSpeedDownSystem(contexts));
        _systems.Add(new PropSpeedUpSystem(contexts));
        _systems.Add(new PropTickSystem(contexts));
        _systems.Add(new DestroySystem(contexts));
        Scene.Audio = _audio;
        MusicCtrl.Forget();
        GameHost.Analytics = _analytics;
    }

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
        Assert.Equal((speed, scale, trail), (head.speed.speed, head.scale.value.X, head.trailRadius.value));
        Frame(hold / 2);
        head.ReplacePropType(kind); // a second take restarts the time and changes nothing else
        Frame(hold - 2);
        Assert.Equal((speed, scale, trail), (head.speed.speed, head.scale.value.X, head.trailRadius.value));
        Assert.Equal(kind, head.propType.type);
        Frame(4);
        // relative changes undone: back to the values before, to the float's last place
        Assert.Equal(BaseSpeed, head.speed.speed, 1e-5f);
        Assert.Equal(BaseScale.X, head.scale.value.X, 1e-6f);
        Assert.Equal(BaseScale.Y, head.scale.value.Y, 1e-6f);
        Assert.Equal(BaseTrail, head.trailRadius.value, 1e-6f);
        Assert.Equal(PropType.None, head.propType.type);
        Assert.False(head.hasPropSpeedUp || head.hasPropBig || head.hasPropShield || head.hasPropSpeedDown);
        var sound = kind == PropType.Shield ? 0 : 2;
        Assert.Equal(sound, _audio.Sounds.Count(s => s == PropObjects.TemplateOf(kind)));
        Assert.Equal(2, _analytics.Events.Count(e => e == "GameFlow:Prop:" + PropObjects.TemplateOf(kind)));
    }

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
        me.isPropTimeUsed = true;
        me.ReplacePropType(PropType.Bigger);
        Frame();
        Assert.Equal(1200, me.propBig.holdOnTime + 1);
        Assert.False(me.isPropTimeUsed);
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
        var a = Taker(1, new Vector2(-radius * 0.4f, 0));
        var b = Taker(2, new Vector2(radius * 0.4f, 0));
        var both = Taker(3, Vector2.Zero);
        var near = Taker(4, new Vector2(0, radius * 0.5f));
        var far = Taker(5, new Vector2(0, radius * 4));
        a.ReplacePropType(PropType.SpeedDown);
        Frame();
        b.ReplacePropType(PropType.SpeedDown);
        Frame(2);
        Assert.Equal(BaseSpeed - by, both.speed.speed);
        Assert.Equal(BaseSpeed - by, near.speed.speed);
        Assert.Equal(BaseSpeed, far.speed.speed);
        // each holder stands in the other's field
        Assert.Equal((BaseSpeed - by, BaseSpeed - by), (a.speed.speed, b.speed.speed));
        Assert.Equal(a, both.inPropSpeedDown.otherEntity.Entity);

        // leaving the field gives the speed back at the next look
        near.ReplacePosition(new Vector3(0, radius * 4, 0));
        Frame(2);
        Assert.Equal(BaseSpeed, near.speed.speed, 1e-5f);

        a.propSpeedDown.holdOnTime = 0;
        Frame();
        Assert.False(a.hasPropSpeedDown);
        Frame();
        Assert.Equal(BaseSpeed - by, both.speed.speed); // b's field takes it again
        b.propSpeedDown.holdOnTime = 0;
        Frame(2);
        foreach (var head in new[] { a, b, both, near, far })
        {
            Assert.Equal(BaseSpeed, head.speed.speed, 1e-5f);
            Assert.False(head.hasInPropSpeedDown);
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
        if (destroyed) holder.isDestroy = true;
        else holder.ReplaceNoHealth(true);
        Frame(3);
        Assert.Equal(BaseSpeed, slowed.speed.speed, 1e-5f);
        Assert.False(slowed.hasInPropSpeedDown);
    }

    protected override void TearDown()
    {
        MusicCtrl.Forget();
        GameHost.Analytics = _previousAnalytics;
    }
}
