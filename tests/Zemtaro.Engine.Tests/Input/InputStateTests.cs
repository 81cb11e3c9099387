using System.Numerics;

namespace Zemtaro.Engine.Tests.Input;

public class InputStateTests
{
    private sealed class Watcher : Behaviour
    {
        public readonly List<string> Seen = [];

        protected override void Update()
        {
            var i = Scene.Input;
            Seen.Add($"{(i.PointerPressed ? "P" : "")}{(i.PointerReleased ? "R" : "")}{(i.WasPressed(Key.Escape) ? "E" : "")}{i.Typed}");
        }
    }

    [Fact]
    public void EdgesAndTextReachExactlyOneStep()
    {
        var s = new Scene();
        var w = s.Create("w").AddComponent<Watcher>();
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
}
