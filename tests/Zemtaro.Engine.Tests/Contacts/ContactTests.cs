/*
 * Steps a scene of circles and checks which touches are reported, in what order, and when a touch
 * counts as new. Circle builds an object with a Recorder and a collider, and the recorders write
 * to the shared _log as "own>other", so a test moves or switches circles, steps and compares the
 * log. The random test takes its expected log from EveryPairBegins, which tries all pairs and
 * remembers the touching ones between steps.
 */
using System.Numerics;

namespace Zemtaro.Engine.Tests.Contacts;

public class ContactTests
{
    private sealed class Recorder : Behaviour, IContactListener
    {
        /// <summary>
        /// Null makes the recorder count in Untold instead, which allocates nothing; joining names
        /// and growing a list would spoil an allocation check.
        /// </summary>
        public List<string>? Log;

        /// <summary>Begins told, counted when there is no log to write them to.</summary>
        public static int Untold;

        public void OnContactBegin(CircleCollider own, CircleCollider other)
        {
            if (Log == null) Untold++;
            else Log.Add(own.GameObject.Name + ">" + other.GameObject.Name);
        }
    }

    /// <summary>
    /// xUnit makes a new instance for each test, so the scene and the log start empty;
    /// Recorder.Untold is static and does not.
    /// </summary>
    private readonly Scene _scene = new();
    private readonly List<string> _log = [];

    private CircleCollider Circle(string name, float x, float y, float radius = 0.5f, string layer = "Player")
    {
        var o = _scene.Create(name);
        o.Transform.Position = new Vector3(x, y, 1.5f);
        o.AddComponent<Recorder>().Log = _log;
        var c = o.AddComponent<CircleCollider>();
        c.Radius = radius;
        c.Layer = Layers.NameToLayer(layer);
        return c;
    }

    [Fact]
    public void ATouchBeginsOnceToldToTheEarlierCircleFirstAndAgainOnlyAfterAParting()
    {
        // The radii add up to 1, so a and c touch at a distance of 0.9 while b, at 5, is out of
        // reach.
        var a = Circle("a", 0, 0);
        Circle("b", 5, 0);
        var c = Circle("c", 0.9f, 0);
        _scene.Step();
        Assert.Equal(["a>c", "c>a"], _log);
        _scene.Step();
        Assert.Equal(2, _log.Count);
        // Now a is 0.8 from b and 3.3 from c.
        a.Transform.Position = new Vector3(4.2f, 0, 0);
        _scene.Step();
        // a left c and reached b: only the new pair begins, the lower slot first
        Assert.Equal(["a>c", "c>a", "a>b", "b>a"], _log);
        a.Transform.Position = Vector3.Zero;
        _scene.Step();
        Assert.Equal(["a>c", "c>a", "a>b", "b>a", "a>c", "c>a"], _log);
    }

    [Fact]
    public void ACircleSwitchedOffLeavesItsContactsAndTouchesAnewWhenBack()
    {
        var a = Circle("a", 0, 0);
        var b = Circle("b", 0.5f, 0);
        _scene.Step();
        b.GameObject.SetActive(false);
        _scene.Step();
        // Only a is still on. The count is of circles, not touches, as no touch is left at this
        // point.
        Assert.Equal(1, _scene.Contacts.Count);
        b.GameObject.SetActive(true);
        _scene.Step();
        Assert.Equal(["a>b", "b>a", "a>b", "b>a"], _log);
        Assert.True(_scene.Contacts.Touching(a, b));
    }

    [Fact]
    public void LayersThatDoNotCollideNeverTouchAndQueriesKeepToTheirMask()
    {
        var head = Circle("head", 0, 0);
        Circle("wall", 0.2f, 0, layer: "Wall");
        var prop = Circle("prop", -0.2f, 0, layer: "Prop");
        Circle("far", 3, 0, layer: "Prop");
        // The wall overlaps both head and prop, so each of the two layer pairs must be switched
        // off to leave head and prop as the only touch.
        _scene.Contacts.SetLayersCollide(Layers.NameToLayer("Player"), Layers.NameToLayer("Wall"), false);
        _scene.Contacts.SetLayersCollide(Layers.NameToLayer("Prop"), Layers.NameToLayer("Wall"), false);
        _scene.Step();
        Assert.Equal(["head>prop", "prop>head"], _log);
        var found = new List<CircleCollider>();
        Assert.Equal(1, _scene.Contacts.OverlapCircle(Vector2.Zero, 1f, Layers.Mask("Prop"), found));
        Assert.Same(prop, found[0]);
        Assert.Equal(2, _scene.Contacts.OverlapCircle(Vector2.Zero, 1f, Layers.Mask("Prop", "Player"), found));
        // The list still held prop from the query before, so this also shows that a query replaces
        // the list's contents.
        Assert.Equal([head, prop], found);
    }

    [Fact]
    public void AListenerThatSwitchesTheOtherOffSparesItTheSecondReport()
    {
        var a = Circle("a", 0, 0);
        var b = Circle("b", 0.3f, 0);
        // The switcher sits on a, which is told first: b goes off during a's report, and "b>a" is
        // dropped although the touch had been found.
        a.GameObject.AddComponent<Switcher>().Target = b.GameObject;
        _scene.Step();
        Assert.Equal(["a>b"], _log);
    }

    private sealed class Switcher : Behaviour, IContactListener
    {
        public GameObject? Target;

        public void OnContactBegin(CircleCollider own, CircleCollider other) => Target!.SetActive(false);
    }

    [Fact]
    public void ManyCirclesGrowTheirSlotsAndASteadyStepAllocatesNothing()
    {
        // Neighbours are 0.8 apart and touch; the next but one is 1.6 away and does not. 70
        // circles in a row make 69 touches, each told to both sides.
        for (var i = 0; i < 70; i++) Circle("c" + i, i * 0.8f, 0);
        _scene.Step();
        Assert.Equal(2 * 69, _log.Count);
        Assert.Equal("c68>c69", _log[^2]);
        // Steps the contacts alone, so that the measurement leaves out the rest of the scene's
        // step.
        for (var i = 0; i < 3; i++) _scene.Contacts.Step();
        var before = GC.GetAllocatedBytesForCurrentThread();
        _scene.Contacts.Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // a crowd in one spot: 171 touches begin at once, more than ever before, and no list grows for them
        foreach (var o in _scene.Objects)
        {
            o.GetComponent<Recorder>()!.Log = null;
            // Circles c0 to c19 move to the origin. This loop parses and slices strings, so it has
            // to finish before the allocation count is read again.
            if (int.Parse(o.Name[1..], System.Globalization.CultureInfo.InvariantCulture) < 20) o.Transform.Position = new Vector3(0, 0, 1.5f);
        }
        Recorder.Untold = 0;
        before = GC.GetAllocatedBytesForCurrentThread();
        _scene.Contacts.Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // 20 circles form 190 pairs, of which 19 were touching already as neighbours in the row.
        // The other 171 begin now, and both sides are told: 342.
        Assert.Equal(2 * (190 - 19), Recorder.Untold);
    }

    /// <summary>
    /// The touches a test of every pair finds, in slot order, as "lower>higher" and "higher>lower", against
    /// what was touching at the last check.
    /// </summary>
    private List<string> EveryPairBegins(List<CircleCollider> circles, HashSet<(CircleCollider, CircleCollider)> touching)
    {
        // A circle that is switched off has a negative slot and takes no part.
        var on = circles.Where(static c => c.Slot >= 0).OrderBy(static c => c.Slot).ToList();
        // Forgetting the pairs of a circle that is off makes them begin anew when it returns.
        touching.RemoveWhere(static p => p.Item1.Slot < 0 || p.Item2.Slot < 0);
        var begins = new List<string>();
        for (var i = 0; i < on.Count; i++)
            for (var j = i + 1; j < on.Count; j++)
            {
                var (a, b) = (on[i], on[j]);
                var r = a.Radius + b.Radius;
                // Circles that just meet count as touching. Squared lengths are compared, so no
                // root is needed.
                var now = _scene.Contacts.LayersCollide(a.Layer, b.Layer) && Vector2.DistanceSquared(a.Centre, b.Centre) <= r * r;
                // Add is true only for a pair not yet in the set, so a lasting touch is listed
                // once, until the branch below removes it.
                if (now && touching.Add((a, b))) begins.AddRange([a.GameObject.Name + ">" + b.GameObject.Name, b.GameObject.Name + ">" + a.GameObject.Name]);
                if (!now) touching.Remove((a, b));
            }
        return begins;
    }

    [Theory]
    [InlineData(1, 40)]
    [InlineData(2, 90)]
    [InlineData(3, 150)]
    public void RandomCirclesBeginTheSameContactsInTheSameOrderAsATestOfEveryPair(int seed, int count)
    {
        var random = new Random(seed);
        string[] layers = ["Player", "Prop", "Wall"];
        var circles = new List<CircleCollider>();
        for (var i = 0; i < count; i++)
            circles.Add(Circle("c" + i, random.NextSingle() * 12, random.NextSingle() * 12, 0.05f + random.NextSingle() * 0.8f, layers[random.Next(3)]));
        _scene.Contacts.SetLayersCollide(Layers.NameToLayer("Prop"), Layers.NameToLayer("Prop"), false);
        var touching = new HashSet<(CircleCollider, CircleCollider)>();
        for (var step = 0; step < 200; step++)
        {
            foreach (var c in circles)
            {
                var p = c.Transform.Position;
                // mostly a drift; now and then a jump across the field, or a switch off and back on
                c.Transform.Position = random.Next(40) == 0
                    ? new Vector3(random.NextSingle() * 12, random.NextSingle() * 12, p.Z)
                    : p + new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, 0) * 0.3f;
                // One toggle at most per step means EveryPairBegins sees each spell of being off
                // and can drop the pairs in time.
                if (random.Next(30) == 0) c.GameObject.SetActive(!c.GameObject.ActiveSelf);
            }
            // Worked out from the same positions and slots that the contacts' step is about to
            // use.
            var expected = EveryPairBegins(circles, touching);
            _log.Clear();
            _scene.Contacts.Step();
            Assert.Equal(expected, _log);
        }
        // The log shows only begins; this checks that the touches still held at the end agree as
        // well.
        Assert.All(touching, p => Assert.True(_scene.Contacts.Touching(p.Item1, p.Item2)));
    }
}
