/*
 * Runs tweens on a Scene step by step and checks the values they write, when they complete and how
 * they are killed. The Tween helper animates a Box through the Get and Set delegates, and Seconds
 * turns a time into whole steps, so values can be worked out from the step count. xUnit builds the
 * class anew for each test case, so a case starts with an empty tween list and a clock at frame 0.
 */
using Zemtaro.Engine.Ui;

namespace Zemtaro.Engine.Tests.Tweens;

public class TweenTests
{
    private readonly Scene _scene = new();

    private sealed class Box
    {
        public float Value;
    }

    /// <summary>
    /// The tween holds its target as a plain object, so the accessors cast it back; Box has to be a
    /// class for Set to change the caller's instance.
    /// </summary>
    private static readonly Func<object, float> Get = static o => ((Box)o).Value;
    private static readonly Action<object, float> Set = static (o, v) => ((Box)o).Value = v;

    private TweenHandle Tween(Box box, float to, float seconds) => _scene.Tweens.To(box, Get, Set, to, seconds);

    private void Seconds(float s)
    {
        // Rounding keeps a float product just under a whole number, such as 29.999998, from losing
        // a step in the cast.
        for (var i = 0; i < (int)MathF.Round(s * FrameClock.StepsPerSecond); i++) _scene.Step();
    }

    /// <summary>
    /// The expected middles follow from the curves at 0.5: OutQuad is 1 - 0.5² = 0.75 and OutCubic
    /// 1 - 0.5³ = 0.875. The Back eases leave the 0 to 1 range on the way, so callers must accept
    /// values beyond both ends.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.InOutQuad, 0.5f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.OutBack, 1.0877f)]
    [InlineData(Ease.InBack, -0.0877f)]
    [InlineData(Ease.OutBounce, 0.7656f)]
    public void EasesStartAt0EndAt1AndBendTheMiddle(Ease ease, float half)
    {
        Assert.Equal(0f, Eases.Apply(ease, 0), 0.0001f);
        Assert.Equal(half, Eases.Apply(ease, 0.5f), 0.0001f);
        Assert.Equal(1f, Eases.Apply(ease, 1), 0.0001f);
    }

    [Fact]
    public void ATweenStartsFromTheValueAtTheEndOfItsDelayAndEasesOutQuadByDefault()
    {
        var box = new Box { Value = 2 };
        Tween(box, 4, 1).SetDelay(0.5f);
        box.Value = 0; // changed during the delay: the tween starts from here
        Seconds(0.5f);
        Assert.Equal(0f, box.Value, 0.001f);
        Seconds(0.5f);
        // OutQuad is at 0.75 halfway, so from 0 to 4 the value is 3; a start captured before the
        // delay, at 2, would give 3.5.
        Assert.Equal(3f, box.Value, 0.001f);
        Seconds(0.5f);
        Assert.Equal(4f, box.Value);
        Assert.Equal(0, _scene.Tweens.Count);
    }

    [Theory]
    [InlineData(2, LoopType.Yoyo, 0f)]
    [InlineData(3, LoopType.Yoyo, 10f)]
    [InlineData(2, LoopType.Restart, 10f)]
    public void LoopsEndWhereTheirLastPassEnds(int loops, LoopType type, float end)
    {
        var box = new Box();
        var completed = 0;
        Tween(box, 10, 0.5f).SetEase(Ease.Linear).SetLoops(loops, type).OnComplete(() => completed++);
        Seconds(0.75f);
        Assert.Equal(type == LoopType.Yoyo ? 5f : 5f, box.Value, 0.001f); // halfway through the second pass either way
        // Runs well past the last pass, so the checks below see the resting value, and one
        // completion for the whole tween instead of one per pass.
        Seconds(loops * 0.5f);
        Assert.Equal(end, box.Value, 0.001f);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void AForeverLoopRunsUntilKilled()
    {
        var box = new Box();
        var h = Tween(box, 1, 0.25f).SetLoops(-1, LoopType.Yoyo);
        Seconds(10);
        Assert.True(h.IsActive);
        h.Kill();
        _scene.Step();
        Assert.False(h.IsActive);
    }

    public enum KillBy { Handle, Target, Owner, Id }

    [Theory]
    [InlineData(KillBy.Handle, false, 2.5f, 0)]
    [InlineData(KillBy.Handle, true, 10f, 1)]
    [InlineData(KillBy.Target, false, 2.5f, 0)]
    [InlineData(KillBy.Target, true, 10f, 1)]
    [InlineData(KillBy.Owner, true, 10f, 1)]
    [InlineData(KillBy.Id, false, 2.5f, 0)]
    public void AKillStopsWhereItIsOrJumpsToTheEndAndCompletes(KillBy by, bool complete, float value, int completions)
    {
        var box = new Box();
        var owner = new object();
        var completed = 0;
        var h = Tween(box, 10, 1).SetEase(Ease.Linear).SetOwner(owner).SetId("bar").OnComplete(() => completed++);
        Seconds(0.25f);
        switch (by)
        {
            case KillBy.Handle: h.Kill(complete); break;
            case KillBy.Target: _scene.Tweens.KillTarget(box, complete); break;
            case KillBy.Owner: _scene.Tweens.KillOwner(owner, complete); break;
            case KillBy.Id: _scene.Tweens.KillId("bar", complete); break;
        }
        // A tween that survived the kill would reach 10 and complete in this second, so the
        // unchanged 2.5 and the completion count prove it ended.
        Seconds(1);
        Assert.Equal(value, box.Value, 0.001f);
        Assert.Equal(completions, completed);
        Assert.False(h.IsActive);
    }

    [Fact]
    public void ASequencePlaysPiecesInTurnWithGapsAndCallbacks()
    {
        var a = new Box();
        var b = new Box();
        var log = new List<string>();
        // The joined tweens take as long as the longer one, 30 steps, and the gap adds 15, so the
        // second callback comes at frame 45 and the last 30 steps end at 75. The opening callback
        // waits for the first step, hence frame 1.
        _scene.Tweens.Sequence()
            .AppendCallback(() => log.Add($"start {_scene.Clock.Frame}"))
            .Append(Tween(a, 1, 0.5f).SetEase(Ease.Linear))
            .Join(Tween(b, 1, 0.25f).SetEase(Ease.Linear))
            .AppendInterval(0.25f)
            .AppendCallback(() => log.Add($"gap {_scene.Clock.Frame} a={a.Value} b={b.Value}"))
            .Append(Tween(b, 3, 0.5f).SetEase(Ease.Linear))
            .Handle.OnComplete(() => log.Add($"done {_scene.Clock.Frame}"));
        Seconds(0.25f);
        Assert.Equal(0.5f, a.Value, 0.001f);
        Assert.Equal(1f, b.Value, 0.001f);
        Seconds(1f);
        Assert.Equal(3f, b.Value, 0.001f);
        Assert.Equal(["start 1", "gap 45 a=1 b=1", "done 75"], log);
    }

    [Fact]
    public void ATweenStartedFromACallbackRunsAndADelayedCallFiresOnce()
    {
        var box = new Box();
        var calls = 0;
        _scene.Tweens.DelayedCall(0.5f, () =>
        {
            calls++;
            Tween(box, 6, 0.5f).SetEase(Ease.Linear);
        });
        Seconds(0.5f);
        Assert.Equal(1, calls);
        Seconds(0.25f);
        // The box moves 6 / 30 = 0.2 a step, so a tolerance of 0.15 still catches a tween that
        // begins a step early or late.
        Assert.Equal(3f, box.Value, 0.15f);
        Seconds(1);
        Assert.Equal(6f, box.Value);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void ADestroyedTargetStopsItsTweensWithoutCompleting()
    {
        var canvas = Widgets.Canvas(_scene, "C", UiLayer.Screens);
        var image = Widgets.Image(canvas, "I");
        var completed = false;
        image.DoFade(0, 1).OnComplete(() => completed = true);
        Seconds(0.5f);
        image.GameObject.Destroy();
        // Lasts beyond the fade's planned end, so a tween that outlived its target would have
        // completed by now.
        Seconds(1);
        Assert.False(completed);
        Assert.Equal(0, _scene.Tweens.Count);
    }

    [Fact]
    public void UnscaledTweensIgnoreTheTimeScale()
    {
        var scaled = new Box();
        var unscaled = new Box();
        _scene.Tweens.TimeScale = 0;
        Tween(scaled, 1, 0.5f);
        Tween(unscaled, 1, 0.5f).SetUnscaled();
        Seconds(1);
        Assert.Equal(0f, scaled.Value);
        Assert.Equal(1f, unscaled.Value);
    }

    [Fact]
    public void AnEndedTweensHandleGoesStaleWhenItsRecordIsReused()
    {
        var box = new Box();
        var old = Tween(box, 1, 0.1f);
        Seconds(0.5f);
        var fresh = Tween(box, 5, 1f).SetEase(Ease.Linear);
        old.SetDelay(100).Kill(complete: true); // must not touch the new tween on the same record
        Seconds(0.5f);
        Assert.True(fresh.IsActive);
        // Halfway from 1 to 5 is 3. Had the old handle reached the new tween, the delay would have
        // held it at 1 or the kill sent it to 5.
        Assert.Equal(3f, box.Value, 0.001f);
    }

    [Fact]
    public void AValueTweenHandsEveryStepsValueToItsCallback()
    {
        var values = new List<float>();
        _scene.Tweens.Value(10, 20, 4 / 60f, values.Add).SetEase(Ease.Linear);
        Seconds(0.5f);
        // Four steps of 2.5 each: the callback gets no call for the starting 10, and none after
        // the end although the scene keeps stepping.
        Assert.Equal([12.5f, 15f, 17.5f, 20f], values);
    }
}
