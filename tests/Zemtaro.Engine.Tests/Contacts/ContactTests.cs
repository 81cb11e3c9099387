using System.Numerics;

namespace Zemtaro.Engine.Tests.Contacts;

public class ContactTests
{
    private sealed class Recorder : Behaviour, IContactListener
    {
        public List<string>? Log;

        public void OnContactBegin(CircleCollider own, CircleCollider other) => Log!.Add(own.GameObject.Name + ">" + other.GameObject.Name);
    }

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
        var a = Circle("a", 0, 0);
        Circle("b", 5, 0);
        var c = Circle("c", 0.9f, 0);
        _scene.Step();
        Assert.Equal(["a>c", "c>a"], _log);
        _scene.Step();
        Assert.Equal(2, _log.Count);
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
        _scene.Contacts.SetLayersCollide(Layers.NameToLayer("Player"), Layers.NameToLayer("Wall"), false);
        _scene.Contacts.SetLayersCollide(Layers.NameToLayer("Prop"), Layers.NameToLayer("Wall"), false);
        _scene.Step();
        Assert.Equal(["head>prop", "prop>head"], _log);
        var found = new List<CircleCollider>();
        Assert.Equal(1, _scene.Contacts.OverlapCircle(Vector2.Zero, 1f, Layers.Mask("Prop"), found));
        Assert.Same(prop, found[0]);
        Assert.Equal(2, _scene.Contacts.OverlapCircle(Vector2.Zero, 1f, Layers.Mask("Prop", "Player"), found));
        Assert.Equal([head, prop], found);
    }

    [Fact]
    public void AListenerThatSwitchesTheOtherOffSparesItTheSecondReport()
    {
        var a = Circle("a", 0, 0);
        var b = Circle("b", 0.3f, 0);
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
        for (var i = 0; i < 70; i++) Circle("c" + i, i * 0.8f, 0);
        _scene.Step();
        Assert.Equal(2 * 69, _log.Count);
        Assert.Equal("c68>c69", _log[^2]);
        for (var i = 0; i < 3; i++) _scene.Contacts.Step();
        var before = GC.GetAllocatedBytesForCurrentThread();
        _scene.Contacts.Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
