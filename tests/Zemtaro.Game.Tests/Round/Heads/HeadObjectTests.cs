/*
 * Checks what the objects of a head do when its entity changes: heading, position, labels, trail,
 * burst, slow field, step sound and the local head's arrow. HeadObjects.Create ties them to an
 * entity that Fill has already dressed, so the tests use Replace to make changes they hear.
 * Several changes land inside the Replace call and are asserted with no step between, while
 * turning, fading and the returning name need frames to pass. MyinfoData.ID marks the local head;
 * other ids are bots.
 */
using System.Numerics;
using Zemtaro.Engine;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Tests.Round.Heads;

public class HeadObjectTests : HeadScene
{
    private static readonly DeathScatter Scatter = new();

    [Fact]
    public void AHeadTurnsTowardEachNewRequestFromItsCurrentHeading()
    {
        var head = Head(101, Vector2.Zero);
        Scene.Step();
        head.ReplaceNextDirection(Vector3.UnitX);
        Scene.Step();
        var rate = ObjectOf(head).MinRotaRadius;
        // One step blends rate / 60 of the way from up (0, 1) to right (1, 0), then goes back to
        // unit length: a rate of 9 gives (0.15, 0.85) normalised.
        var expected = Vector2.Normalize(new Vector2(rate / 60f, 1 - rate / 60f));
        Assert.True(Vector2.Distance(expected, new Vector2(head.direction.dirc.X, head.direction.dirc.Y)) < 1e-5f);
        Scene.Step(); // dead heads turn on too
        head.ReplaceNoHealth(true);
        for (var i = 0; i < 60; i++) Scene.Step();
        Assert.True(Vector3.Distance(Vector3.UnitX, head.direction.dirc) < 1e-3f);
    }

    [Fact]
    public void AChangeReachesOnlyTheObjectOfItsOwnHead()
    {
        var heads = new GameEntity[5];
        for (var i = 0; i < heads.Length; i++) heads[i] = Head(1 + i, new Vector2(3 * i, 0));
        Scene.Step();
        heads[2].ReplacePosition(new Vector3(6, 4, 0));
        heads[2].ReplaceNextDirection(-Vector3.UnitX);
        // No step has run since the changes, so they must have come through at once. The 1.5 is
        // the depth of the object; the entity itself stays at z 0.
        for (var i = 0; i < heads.Length; i++)
        {
            var o = ObjectOf(heads[i]);
            Assert.Equal(i == 2 ? new Vector3(6, 4, 1.5f) : new Vector3(3 * i, 0, 1.5f), o.position);
            // the first heading of a head is no change, so only a replaced one is heard
            Assert.Equal(i == 2 ? -Vector2.UnitX : Vector2.Zero, o.nextDirection);
        }
    }

    [Fact]
    public void AnObjectWhoseEntityWasDestroyedAndReusedDoesNotFollowTheStranger()
    {
        var head = Head(4, new Vector2(1, 1));
        var view = ObjectOf(head);
        Scene.Step();
        head.Destroy();
        var stranger = Game.CreateEntity();
        Assert.Same(head, stranger); // the store hands the same object out again
        Fill(stranger, 8, new Vector2(9, 9));
        // The stranger even carries the old head's object, so neither the entity reference nor
        // this component can show the view that its head is gone. It must have let go at Destroy.
        stranger.AddDisplayObject(view.GameObject);
        stranger.ReplacePosition(new Vector3(7, 7, 0));
        stranger.ReplaceNextDirection(Vector3.UnitX);
        Scene.Step();
        Assert.Null(view.game);
        Assert.Equal(new Vector3(1, 1, 1.5f), view.position);
        Assert.Equal(Vector2.Zero, view.nextDirection);
        Assert.Equal(Vector3.UnitY, stranger.direction.dirc); // nobody turns the stranger's head
    }

    [Fact]
    public void ABotCarriesItsNameFlagAndRankTheLocalHeadNeither()
    {
        var bot = Head(5, Vector2.Zero, country: 12);
        var stray = Head(6, new Vector2(8, 0), country: 99);
        var local = Head(MyinfoData.ID, new Vector2(4, 0));
        Scene.Step();
        var label = LookOf(bot).NameDisplayObject!;
        Assert.Equal("bot5", label.Text);
        Assert.Equal("flag_12", label.Picture);
        Assert.Equal("flag_0", LookOf(stray).NameDisplayObject!.Picture); // a country past the flags shows the first
        Assert.Null(LookOf(local).NameDisplayObject);
        Assert.Null(LookOf(local).RankGo);
        var rank = LookOf(bot).RankGo!;
        Assert.False(rank.Shown);
        // Fill gives no rank, so the first one is added, not replaced. Rank 2 has a crown to show,
        // rank 4 has none.
        bot.AddRank(2);
        Assert.True(rank.Shown);
        Assert.Equal("crown_2", rank.Picture);
        bot.ReplaceRank(4);
        Assert.False(rank.Shown);
    }

    [Fact]
    public void DeathHidesTheLabelsAndBurstsAndTheNameComesBackTwoFramesAfterARespawn()
    {
        var bot = Head(5, Vector2.Zero, home: false);
        Scene.Step();
        // Fill set this flag before the look existed; writing it again, unchanged, announces it.
        bot.ReplacePlayerInHome(false);
        Assert.True(LookOf(bot).line.Emitting);
        bot.ReplaceNoHealth(true);
        var view = LookOf(bot);
        Assert.False(view.line.Emitting);
        Assert.False(view.NameDisplayObject!.Shown);
        Assert.Single(Scene.Objects, o => o.Name == DeathBurst.Template && o.ActiveSelf);
        // Back to life, the name waits: it is still hidden after one frame and shown by the third.
        bot.ReplaceNoHealth(false);
        Frame();
        Assert.False(view.NameDisplayObject.Shown);
        Frame();
        Frame();
        Assert.True(view.NameDisplayObject.Shown);
    }

    [Fact]
    public void DeathBurstsComeFromThePoolAndGoBackWhenTheyHaveFaded()
    {
        // The pool the bursts are drawn from: its spare count rises when one has faded and falls
        // when one is taken.
        var pool = Scene.Pool("p");
        var first = DeathBurst.Play(Scene, Vector2.Zero, new Rgba(200, 10, 10), Scatter);
        var frames = 0;
        while (first.GameObject.ActiveSelf && frames++ < 200) Scene.Step();
        // A burst lasts no more than a second at 60 steps a second; the limit of 200 ends the loop
        // if it never fades.
        Assert.InRange(frames, 50, 60);
        Assert.Equal(1, pool.SpareCount);
        // The faded burst is handed out again, so its colour and playing state must be set anew.
        var second = DeathBurst.Play(Scene, Vector2.One, new Rgba(10, 200, 10), Scatter);
        Assert.Same(first, second);
        Assert.True(second.IsPlaying);
        Assert.Equal(new Rgba(10, 200, 10), second.Colour);
        Assert.Equal(0, pool.SpareCount);
        // two at once: the second is a new object
        Assert.NotSame(second, DeathBurst.Play(Scene, Vector2.Zero, Rgba.White, Scatter));
    }

    [Fact]
    public void AHeadDyingWithItsSlowFieldGivesTheSlowedHeadsTheirSpeedBack()
    {
        var holder = Head(5, Vector2.Zero, home: false);
        var slowed = Head(6, new Vector2(3, 0));
        var gone = Head(7, new Vector2(6, 0));
        slowed.AddSpeed(3.5f);
        slowed.AddInPropSpeedDown(holder);
        EffectBases.Slow(slowed, 1.5f);
        holder.AddPropType(PropType.SpeedDown);
        // The 1.5 matches the amount slowed was given above, so the release can bring back exactly
        // 3.5; 2.5 is the radius the look shows.
        holder.AddPropSpeedDown(300, 1.5f, 2.5f, [slowed, gone]);
        gone.Destroy(); // a kept reference to a head gone since changes nothing
        Scene.Step();
        var view = LookOf(holder);
        Assert.True(view.speedDownShown);
        Assert.Equal(2.5f, view.speedDownRadius);
        holder.ReplaceNoHealth(true);
        // The death alone gives the speed back and strips the field, before another step runs.
        Assert.Equal(3.5f, slowed.speed.speed);
        Assert.False(slowed.hasInPropSpeedDown);
        Assert.False(holder.hasPropSpeedDown);
        Assert.Equal(PropType.None, holder.propType.type);
        Assert.False(view.speedDownShown);
    }

    [Theory]
    [InlineData(101, 1, true)]
    [InlineData(101, 0, false)]
    [InlineData(5, 3, false)] // a bot's steps are not heard
    public void TheLocalHeadsStepsAwayFromHomeAreHeard(int id, int signs, bool heard)
    {
        var audio = new Hud.RecordingAudio();
        Scene.Audio = audio;
        var head = Head(id, Vector2.Zero, home: false);
        head.AddSignCount(0);
        // Going from 0 to 1 sounds for the local head; replacing 0 with 0 does not.
        head.ReplaceSignCount(signs);
        Assert.Equal(heard ? ["Capturing"] : [], audio.Sounds);
    }

    [Fact]
    public void TheArrowSitsJustAheadOfTheLocalHeadAlongItsHeadingAndIgnoresBots()
    {
        var arrow = Scene.Create("DirctUI").AddComponent<DirctUICtrl>();
        var local = Head(MyinfoData.ID, Vector2.Zero);
        var bot = Head(5, new Vector2(9, 9));
        Scene.Step();
        local.ReplaceDirection(new Vector3(-1, 1, 0));
        local.ReplacePosition(new Vector3(2, 3, 0));
        bot.ReplaceDirection(Vector3.UnitX);
        // The bot moves last, so an arrow that followed whichever head changed would end up near
        // (9, 8).
        bot.ReplacePosition(new Vector3(9, 8, 0));
        Assert.Equal(45f, arrow.ArrowRotation, 3);
        // The heading (-1, 1) is brought to unit length before the 0.4 is applied: from (2, 3) the
        // arrow lands near (1.717, 3.283).
        Assert.True(Vector2.Distance(new Vector2(2 - 0.4f * 0.70710677f, 3 + 0.4f * 0.70710677f), arrow.ArrowAt) < 1e-5f);
    }

    [Fact]
    public void TheLocalHeadsGlowAtSpawnLeavesTheEdgeOfItsSevenCellHomeLandInSight()
    {
        Scene.Create("DirctUI").AddComponent<DirctUICtrl>();
        var head = Head(MyinfoData.ID, Vector2.Zero);
        Scene.Step();
        head.ReplacePosition(Vector3.Zero);
        // The nearest points of the home land's edge are its inward corners, two cell sides from the centre.
        const float edge = 2 * MapSetting.hexagonLength;
        var widest = 0f;
        for (var i = 0; i < 90; i++) // more than a whole pulse
        {
            Frame();
            foreach (var item in Scene.Draw.Items)
                if (item is { Kind: Engine.DrawKind.Circle, Position: { X: 0, Y: 0 } }) widest = MathF.Max(widest, item.Size.X * item.Scale);
        }
        // The upper bound keeps the land's edge visible beyond the glow. The lower one fails if no
        // glow was drawn, as widest would then stay 0.
        Assert.InRange(widest, 0.5f * edge, 0.97f * edge);
    }
}
