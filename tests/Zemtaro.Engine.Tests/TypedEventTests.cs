/*
 * Checks the order and timing rules of TypedEvent by playing small scripts of adds, removes and
 * raises against one event. Each raise passes a number one higher than the last, and First and
 * Second log their name with it, so the log shows which raise reached which listener. A separate
 * test covers the versions with no payload and with four values.
 */
namespace Zemtaro.Engine.Tests;

public class TypedEventTests
{
    private readonly List<string> _log = [];
    private readonly TypedEvent<int> _evt = new();

    private void First(int v) => _log.Add("first" + v);
    private void Second(int v) => _log.Add("second" + v);

    /// <summary>
    /// Removing takes out every copy of a listener, and removing an absent one is harmless. Changes
    /// made during a raise count from the next one: the adder's Second first logs at raise 2, and
    /// the removed First still logs at raise 1. A nested raise finishes before the outer one goes
    /// on.
    /// </summary>
    [Theory]
    [InlineData("add first, add second, raise", "first1 second1")]
    [InlineData("add first, add first, raise", "first1 first1")]
    [InlineData("add first, add second, add first, remove first, raise", "second1")]
    [InlineData("remove first, raise", "")]
    [InlineData("add first, add second, clear, raise", "")]
    [InlineData("add adder, raise, raise", "second2")]
    [InlineData("add remover, add first, raise, raise", "first1")]
    [InlineData("add nester, add second, raise", "second2 second1")]
    public void ListenersFollowTheHubRules(string script, string expected)
    {
        var raises = 0;
        Action<int> adder = _ => _evt.AddListener(Second);
        Action<int> remover = _ => _evt.RemoveListener(First);
        // The check on v ends the recursion, since the nested raise calls this listener again with
        // 2.
        Action<int> nester = v => { if (v == 1) _evt.Invoke(2); };
        foreach (var step in script.Split(", "))
        {
            switch (step)
            {
                case "add first": _evt.AddListener(First); break;
                case "add second": _evt.AddListener(Second); break;
                case "add adder": _evt.AddListener(adder); break;
                case "add remover": _evt.AddListener(remover); break;
                case "add nester": _evt.AddListener(nester); break;
                case "remove first": _evt.RemoveListener(First); break;
                case "clear": _evt.RemoveAllListeners(); break;
                case "raise": _evt.Invoke(++raises); break;
            }
        }
        Assert.Equal(expected, string.Join(" ", _log));
    }

    [Fact]
    public void EveryArityPassesItsPayloadInOrder()
    {
        var got = new List<string>();
        var none = new TypedEvent();
        var four = new TypedEvent<string, int, float, bool>();
        none.AddListener(() => got.Add("none"));
        four.AddListener((a, b, c, d) => got.Add($"{a} {b} {Num.Text(c)} {d}"));
        none.Invoke();
        four.Invoke("k", 2, 1.5f, true);
        Assert.Equal(["none", "k 2 1.5 True"], got);
    }
}
