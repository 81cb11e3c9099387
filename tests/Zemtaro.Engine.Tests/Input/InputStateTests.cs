using System.Numerics;

namespace Zemtaro.Engine.Tests.Input;

public class InputStateTests
{
    /// <summary>Writes down what each step sees of the input.</summary>
    private sealed class Watcher : Behaviour
    {
        public readonly List<string> Seen = [];
        public Func<InputState, string> Look = static _ => "";

        protected override void Update() => Seen.Add(Look(Scene.Input));
    }

    private static Watcher Watch(Scene s, Func<InputState, string> look)
    {
        var w = s.Create("w").AddComponent<Watcher>();
        w.Look = look;
        return w;
    }

    [Fact]
    public void EdgesAndTextReachExactlyOneStep()
    {
        var s = new Scene();
        var w = Watch(s, static i => $"{(i.PointerPressed ? "P" : "")}{(i.PointerReleased ? "R" : "")}{(i.WasPressed(Key.Escape) ? "E" : "")}{i.Typed}");
        var input = s.Input;

        input.SetPointer(new Vector2(3, 4), down: true);
        input.SetKey(Key.Escape, true);
        input.AddTyped('h');
        input.AddTyped(0x1F600);
        input.AddTyped('\b'); // control characters are not text
        s.Advance(0.001);     // a displayed frame that runs no step
        s.Advance(2.0 / 60);  // one that runs two
        input.SetPointer(new Vector2(3, 4), down: false);
        s.Step();

        Assert.Equal(["PEh\U0001F600", "", "R"], w.Seen);
        Assert.Equal(new Vector2(3, 4), input.Pointer);
        Assert.True(input.IsDown(Key.Escape));
    }

    /// <summary>
    /// Each displayed frame: the presses the backend's key queue held ("q" each), whether the key is
    /// down when polled ("d"), and the steps the frame runs; then what each step saw.
    /// </summary>
    [Theory]
    // A tap between two polls: only the queue saw it; one step sees the press and the release.
    [InlineData("q/1,/1", "PR,")]
    // Two taps between two polls reach two steps, one each.
    [InlineData("qq/1,/1,/1", "PR,P,")]
    // A held key: the queue's press and the down state are one press, not two.
    [InlineData("qd/1,d/1,/1", "PD,D,R")]
    // A press the queue missed (it was full) still counts once.
    [InlineData("d/1,d/1", "PD,D")]
    // A frame that runs no step keeps the tap for the next one; a frame running two shows it once.
    [InlineData("q/0,/2", "PR,")]
    public void EveryKeyPressReachesExactlyOneStep(string frames, string seen)
    {
        var s = new Scene();
        var w = Watch(s, static i => $"{(i.WasPressed(Key.Enter) ? "P" : "")}{(i.IsDown(Key.Enter) ? "D" : "")}{(i.WasReleased(Key.Enter) ? "R" : "")}");
        foreach (var frame in frames.Split(','))
        {
            var (poll, steps) = (frame.Split('/')[0], int.Parse(frame.Split('/')[1]));
            foreach (var c in poll)
                if (c == 'q') s.Input.PressKey(Key.Enter);
            s.Input.SetKey(Key.Enter, poll.Contains('d'));
            for (var i = 0; i < steps; i++) s.Step();
        }
        Assert.Equal(seen, string.Join(",", w.Seen));
    }
}
