/*
 * Tests when two matchers are equal and which entities they accept. Equality matters beyond
 * comparison, because a context hands out the same group for equal matchers.
 */
using Zemtaro.Engine.Entities;
using static Zemtaro.Engine.Tests.Entities.TestContext;

namespace Zemtaro.Engine.Tests.Entities;

public class MatcherTests
{
    /// <summary>
    /// Order and duplicates do not count, and neither do kind names, which the [B, A] matcher
    /// lacks. Which set a kind belongs to does count.
    /// </summary>
    public static TheoryData<Matcher, Matcher, bool> Pairs => new()
    {
        { Matcher.AllOf(M(A), M(B)), Matcher.AllOf(M(B), M(A), M(B)), true },
        { Matcher.AllOf([B, A]), M(A, B), true },
        { Matcher.AllOf(M(A), M(B)), Matcher.AnyOf(M(A), M(B)), false },
        { M(A), M(A).NoneOf(M(B)), false },
        { M(A).NoneOf(M(B)), M(A).NoneOf(M(B), M(B)), true },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void MatchersWithTheSameSetsAreEqual(Matcher x, Matcher y, bool equal)
    {
        Assert.Equal(equal, x.Equals(y));
        // Hash codes are compared only for equal pairs, since unequal matchers may collide.
        if (equal) Assert.Equal(x.GetHashCode(), y.GetHashCode());
    }

    [Theory]
    [InlineData("AB", "all", true)]
    [InlineData("A", "all", false)]
    [InlineData("", "any", false)]
    [InlineData("B", "any", true)]
    [InlineData("A", "none", true)]
    [InlineData("AD", "none", false)]
    public void EntitiesMatchByTheirFilledSlots(string kinds, string matcher, bool matches)
    {
        var e = new TestContext().CreateEntity();
        foreach (var k in kinds) e.With("ABCD".IndexOf(k));
        var m = matcher switch
        {
            "all" => Matcher.AllOf(M(A), M(B)),
            "any" => Matcher.AnyOf(M(A), M(B)),
            _ => M(A).NoneOf(M(D)),
        };
        Assert.Equal(matches, m.Matches(e));
    }

    [Fact]
    public void CombiningAMatcherOfSeveralKindsIsRefused()
    {
        // Each matcher being combined may hold one kind only; M(A, B) holds two, and the message
        // names it.
        var error = Assert.Throws<ArgumentException>(() => Matcher.AllOf(M(A, B), M(C)));
        Assert.Contains("AllOf(A, B)", error.Message);
    }
}
