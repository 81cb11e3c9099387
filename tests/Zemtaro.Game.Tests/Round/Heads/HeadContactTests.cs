/*
 * Checks who dies when two heads meet and what happens when a head meets a prop. The first tests
 * call HeadContact.Judge on bare entities: it goes by the home and health flags and writes the
 * death, the killer and the kill count back to them. The later ones let Scene.Step find the
 * contact, starting two objects apart and then moving one within reach, so the way from object to
 * entity is covered too.
 */
using System.Numerics;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Round;

namespace Zemtaro.Game.Tests.Round.Heads;

public class HeadContactTests : HeadScene
{
    [Theory]
    // told head A (id 101) and touched head B (id 7): at home, dead; who dies and who killed them
    [InlineData(false, false, true, false, "A by 7")]    // A outside touches B at home: A dies
    [InlineData(true, false, false, false, "B by 101")]  // A at home touches B outside: B dies
    [InlineData(true, false, true, false, "")]           // both at home: nobody
    [InlineData(false, false, false, false, "B by 101")] // both outside: the touched one dies, the told one lives
    [InlineData(false, false, false, true, "")]          // B already dead: nothing
    [InlineData(false, true, false, false, "")]          // A already dead: nothing
    public void TheHeadOutsideItsLandDies(bool aHome, bool aDead, bool bHome, bool bDead, string expected)
    {
        var a = Game.CreateEntity();
        var b = Game.CreateEntity();
        Fill(a, 101, Vector2.Zero, aHome, aDead);
        Fill(b, 7, Vector2.Zero, bHome, bDead);
        HeadContact.Judge(a, b);
        var died = new List<string>();
        // A head set up dead is left out, so the list names deaths from this meeting only.
        if (a.noHealth.noHealth && !aDead) died.Add("A by " + a.killByWho.killerID);
        if (b.noHealth.noHealth && !bDead) died.Add("B by " + b.killByWho.killerID);
        Assert.Equal(expected, string.Join(",", died));
        // The expected text starts with the victim, so the killer is the other head: "A by 7"
        // makes b the killer with a count of 1, while a stays at 0.
        var killer = expected.StartsWith('A') ? b : expected.StartsWith('B') ? a : null;
        Assert.Equal(killer == a ? 1 : 0, a.killCount.value);
        Assert.Equal(killer == b ? 1 : 0, b.killCount.value);
        if (killer != null) Assert.Equal(killer.name.name, (killer == a ? b : a).killByWho.killerName);
    }

    [Fact]
    public void InvincibilityAndTheSpawnDelayProtectNobody()
    {
        var a = Game.CreateEntity();
        var b = Game.CreateEntity();
        Fill(a, 101, Vector2.Zero, home: true);
        Fill(b, 7, Vector2.Zero, home: false);
        // b carries both protections and still dies, because being outside its land is what
        // decides.
        b.isInvincible = true;
        b.ReplaceBornTime(40);
        HeadContact.Judge(a, b);
        Assert.True(b.noHealth.noHealth);
    }

    [Theory]
    [InlineData(PropType.Shield, PropType.Shield)]
    [InlineData(PropType.SpeedDown, PropType.SpeedDown)]
    [InlineData(PropType.None, PropType.SpeedUp)] // a prop of no kind still goes; the head keeps what it had
    public void AHeadPicksUpAPropAndThePropGoes(PropType kind, PropType after)
    {
        var head = Game.CreateEntity();
        Fill(head, 101, Vector2.Zero);
        // Fill gives no prop type. Starting from SpeedUp lets the None row tell a kept prop from
        // an overwritten one.
        head.AddPropType(PropType.SpeedUp);
        var prop = Game.CreateEntity();
        prop.isProp = true;
        prop.AddPropType(kind);
        GameEntity? picked = null;
        void Heard(GameEntity h, GameEntity p) => picked = p;
        HeadContact.PropPicked += Heard;
        try
        {
            HeadContact.Judge(head, prop);
        }
        finally
        {
            // PropPicked is static, so the handler has to come off even when Judge throws, or it
            // would go on hearing later tests.
            HeadContact.PropPicked -= Heard;
        }
        Assert.Equal(after, head.propType.type);
        Assert.True(prop.isDestroy);
        Assert.Same(prop, picked);
        Assert.False(head.noHealth.noHealth);
    }

    [Fact]
    public void OfTwoHeadsBothOutsideTheSameOneDiesEveryRun()
    {
        // Two runs of the same meeting: the first-made head object is told first and survives.
        for (var run = 0; run < 2; run++)
        {
            var first = Head(3, new Vector2(0, 0), home: false);
            var second = Head(9, new Vector2(1.5f, 0), home: false);
            Scene.Step();
            // At 1.5 apart nothing has touched yet, so the death below comes from the move to 0.2.
            Assert.False(first.noHealth.noHealth || second.noHealth.noHealth);
            second.ReplacePosition(new Vector3(0.2f, 0, 0));
            Scene.Step();
            Assert.False(first.noHealth.noHealth);
            Assert.True(second.noHealth.noHealth);
            Assert.Equal(3, second.killByWho.killerID);
            Assert.Equal(1, first.killCount.value);
            // Clears the scene for the second run; the step follows so that the old objects are
            // gone before new ones are made.
            foreach (var o in Scene.Objects) o.Destroy();
            Scene.Step();
        }
    }

    [Fact]
    public void APropObjectIsPickedUpThroughTheContacts()
    {
        var head = Head(101, Vector2.Zero);
        head.AddPropType(PropType.None);
        var prop = Game.CreateEntity();
        prop.isProp = true;
        prop.AddPropType(PropType.Bigger);
        var o = Scene.Create("Bigger");
        o.Transform.Position = new System.Numerics.Vector3(5, 0, 0);
        // The prop object needs both a link, which leads from it to its entity, and a body, which
        // gives it something to touch.
        o.AddComponent<EntityLink>();
        o.LinkEntity(prop);
        LayerCtrl.AddPropBody(o, 0.2f);
        Scene.Step();
        Assert.False(prop.isDestroy);
        o.Transform.Position = new System.Numerics.Vector3(0.3f, 0, 0);
        Scene.Step();
        Assert.True(prop.isDestroy);
        Assert.Equal(PropType.Bigger, head.propType.type);
    }
}
