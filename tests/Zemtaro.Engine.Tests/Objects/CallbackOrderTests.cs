/*
 * Lays down the order in which a Scene calls its behaviours. Each case is a script that builds
 * objects whose probes write their callbacks to a list; the script adds "|" to split the list into
 * stretches, and the whole is compared as one string. Awake and OnEnable come at once when a
 * behaviour is added to an active object, while Start waits for a step. Within a step all starts
 * run first, then the updates, and destruction is completed at the end.
 */
namespace Zemtaro.Engine.Tests.Objects;

[Collection(LogCapture.Name)]
public class CallbackOrderTests
{
    /// <summary>A script drives a scene; "|" in the expected text marks where the script called Mark.</summary>
    public delegate void Script(Scene scene, List<string> log);

    public static TheoryData<string, Script, string> Cases => new()
    {
        {
            "focus changes reach awake, active behaviours once per change",
            (s, log) =>
            {
                Probe.On(s.Create("a"), "a", log);
                // Deactivated before the probe is added, so b never wakes and hears nothing of the
                // focus.
                var hidden = s.Create("b"); hidden.SetActive(false); Probe.On(hidden, "b", log);
                log.Add("|");
                // Four calls give two callbacks: the scene already counts as focused at the start,
                // and the second false changes nothing.
                s.SetFocus(true); s.SetFocus(false); s.SetFocus(false); s.SetFocus(true);
            },
            "a.Awake a.OnEnable | a.FocusLost a.FocusGained"
        },
        {
            "added to an active object: wakes at once, starts before its first update",
            (s, log) => { Probe.On(s.Create("a"), "a", log); log.Add("|"); s.Step(); s.Step(); },
            "a.Awake a.OnEnable | a.Start a.Update a.Update"
        },
        {
            "added to an inactive object: quiet until activated",
            (s, log) =>
            {
                // Deactivating first matters; a probe added to an active object would wake at
                // once.
                var o = s.Create("a"); o.SetActive(false);
                Probe.On(o, "a", log); s.Step(); log.Add("|");
                o.SetActive(true); s.Step();
            },
            "| a.Awake a.OnEnable a.Start a.Update"
        },
        {
            "disabled before its first step: starts only once enabled",
            (s, log) =>
            {
                var p = Probe.On(s.Create("a"), "a", log);
                // The step passes over the disabled probe and leaves its Start pending, so Start
                // comes with the first step after enabling.
                p.Enabled = false; s.Step(); log.Add("|");
                p.Enabled = true; s.Step();
            },
            "a.Awake a.OnEnable a.OnDisable | a.OnEnable a.Start a.Update"
        },
        {
            "every start of a step runs before any update",
            (s, log) => { Probe.On(s.Create("a"), "a", log); Probe.On(s.Create("b"), "b", log); log.Add("|"); s.Step(); },
            "a.Awake a.OnEnable b.Awake b.OnEnable | a.Start b.Start a.Update b.Update"
        },
        {
            "phases run in order, each in the order added, the starts as the updates",
            (s, log) =>
            {
                // Added as i, r, n, j, m but run as n, m, r, i, j: input probes first, then plain
                // ones, then interface ones, each kind in the order added. The starts follow the
                // same order.
                Probe.On<InterfaceProbe>(s.Create("i"), "i", log); Probe.On(s.Create("r"), "r", log);
                Probe.On<InputProbe>(s.Create("n"), "n", log); Probe.On<InterfaceProbe>(s.Create("j"), "j", log);
                Probe.On<InputProbe>(s.Create("m"), "m", log); log.Clear(); s.Step();
            },
            "n.Start m.Start r.Start i.Start j.Start n.Update m.Update r.Update i.Update j.Update"
        },
        {
            "added to an earlier phase during a later one's update: starts in the next step",
            (s, log) =>
            {
                var made = false;
                Probe.On<InterfaceProbe>(s.Create("i"), "i", log).OnUpdate = _ =>
                {
                    // The new probe wakes inside i's update, but this step's starts and input
                    // updates are already past. It gets both in the next step, where its update
                    // runs ahead of i's. The flag keeps i from making another one each step.
                    if (!made) Probe.On<InputProbe>(s.Create("n"), "n", log);
                    made = true;
                };
                s.Step(); log.Add("|"); s.Step();
            },
            "i.Awake i.OnEnable i.Start i.Update n.Awake n.OnEnable | n.Start n.Update i.Update"
        },
        {
            "a parent's deactivation reaches active children, not children inactive themselves",
            (s, log) =>
            {
                var parent = s.Create("p");
                var child = s.Create("c", parent.Transform);
                // Inactive in its own right before its probe is added, so reactivating the parent
                // does not wake it.
                var quiet = s.Create("q", parent.Transform); quiet.SetActive(false);
                Probe.On(child, "c", log); Probe.On(quiet, "q", log); s.Step(); log.Add("|");
                parent.SetActive(false); s.Step(); log.Add("|");
                // The child is enabled again but not started again; Start comes once in a
                // behaviour's life.
                parent.SetActive(true); s.Step();
            },
            "c.Awake c.OnEnable c.Start c.Update | c.OnDisable | c.OnEnable c.Update"
        },
        {
            "moving under an inactive parent disables; moving out enables",
            (s, log) =>
            {
                var off = s.Create("off"); off.SetActive(false);
                var a = s.Create("a"); Probe.On(a, "a", log); log.Add("|");
                // Moved before its first step, so Start is still owed and comes only after the
                // object has left the inactive parent.
                a.Transform.SetParent(off.Transform); s.Step(); log.Add("|");
                a.Transform.SetParent(null); s.Step();
            },
            "a.Awake a.OnEnable | a.OnDisable | a.OnEnable a.Start a.Update"
        },
        {
            "destroy: no more updates, then at the end of the step disable and destroy, parent before child",
            (s, log) =>
            {
                var parent = s.Create("p");
                var p = Probe.On(parent, "p", log);
                Probe.On(s.Create("c", parent.Transform), "c", log);
                s.Step(); log.Add("|");
                // The parent destroys itself in its own update, which runs before the child's. The
                // child therefore misses its update in that same step, though the disable and
                // destroy callbacks wait for the end of it.
                p.OnUpdate = self => self.GameObject.Destroy();
                s.Step(); log.Add("|");
                // Adds nothing to the log, hence the expected text ends in "|".
                s.Step();
            },
            "p.Awake p.OnEnable c.Awake c.OnEnable p.Start c.Start p.Update c.Update | p.Update p.OnDisable p.OnDestroy c.OnDisable c.OnDestroy |"
        },
        {
            "an object that never woke is destroyed without callbacks",
            (s, log) =>
            {
                var o = s.Create("a"); o.SetActive(false);
                // Without Awake there is nothing to undo, so neither OnDisable nor OnDestroy is
                // called.
                Probe.On(o, "a", log); o.Destroy(); s.Step();
            },
            ""
        },
        {
            "a behaviour added during an update starts in the next step",
            (s, log) =>
            {
                var a = Probe.On(s.Create("a"), "a", log);
                // Clears itself after one run, or each later step would add another b. In the next
                // step b starts before a updates, because starts come first.
                a.OnUpdate = self => { Probe.On(s.Create("b"), "b", log); self.OnUpdate = null; };
                s.Step(); log.Add("|"); s.Step();
            },
            "a.Awake a.OnEnable a.Start a.Update b.Awake b.OnEnable | b.Start a.Update b.Update"
        },
        {
            "a failing update is logged and the others still run",
            (s, log) =>
            {
                // "a.Update" is still expected, as the probe writes its line before it calls
                // OnUpdate.
                Probe.On(s.Create("a"), "a", log).OnUpdate = _ => throw new InvalidOperationException("boom");
                Probe.On(s.Create("b"), "b", log);
                log.Add("|"); s.Step();
            },
            "a.Awake a.OnEnable b.Awake b.OnEnable | a.Start b.Start a.Update b.Update"
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void CallbacksComeInTheDocumentedOrder(string why, Script script, string expected)
    {
        var log = new List<string>();
        // The capture takes in the error line that the failing update case causes.
        using (new LogCapture()) script(new Scene(), log);
        // A plain equality check would not say which rule broke, so the message carries the case's
        // description and both texts.
        Assert.True(expected == string.Join(" ", log), $"{why}\nexpected: {expected}\nactual:   {string.Join(" ", log)}");
    }

    [Fact]
    public void DestroyedObjectsLeaveTheSceneAndTheirParent()
    {
        var s = new Scene();
        var parent = s.Create("p");
        var child = s.Create("c", parent.Transform);
        child.Destroy();
        // Find must miss the child as soon as Destroy is called, before any step has run.
        Assert.Null(s.Find("c"));
        s.Step();
        // The lists of the scene and the parent are checked after the step, since its end is where
        // destruction is completed.
        Assert.Equal([parent], s.Objects);
        Assert.Empty(parent.Transform.Children);
    }
}
