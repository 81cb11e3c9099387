/*
 * Checks how a child's world position and rotation follow from its parent's, and what reparenting
 * keeps. Each test builds a small scene of its own, so no state is shared. Positions are compared
 * through Near, which allows for rounding.
 */
using System.Numerics;

namespace Zemtaro.Engine.Tests.Objects;

public class TransformTests
{
    /// <summary>
    /// The third row traced: local (1, 1, 0) times scale (2, 3, 1) is (2, 3, 0), turned 180 degrees
    /// it is (-2, -3, 0), and adding the parent's (1, 1, 0) gives (-1, -2, 0). Scale comes first,
    /// then rotation, then position.
    /// </summary>
    public static TheoryData<Vector3, float, Vector3, Vector3, Vector3> Cases => new()
    {
        // parent position, rotation, scale; child local position; expected child world position
        { new(10, 0, 5), 0, Vector3.One, new(1, 2, 1), new(11, 2, 6) },
        { Vector3.Zero, 90, Vector3.One, new(1, 0, 0), new(0, 1, 0) },
        { new(1, 1, 0), 180, new(2, 3, 1), new(1, 1, 0), new(-1, -2, 0) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ChildWorldPositionFollowsTheParentAndRoundTrips(Vector3 pos, float rot, Vector3 scale, Vector3 local, Vector3 expected)
    {
        var s = new Scene();
        var parent = s.Create("p");
        parent.Transform.LocalPosition = pos;
        parent.Transform.LocalRotation = rot;
        parent.Transform.LocalScale = scale;
        var child = s.Create("c", parent.Transform);
        child.Transform.LocalPosition = local;

        Near(expected, child.Transform.Position);
        // Setting a world position must undo the parent's rotation and scale to find the local
        // one; reading it back proves both directions agree.
        child.Transform.Position = expected + new Vector3(3, -4, 1);
        Near(expected + new Vector3(3, -4, 1), child.Transform.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SetParentKeepsWorldOrLocalValues(bool keepWorld)
    {
        var s = new Scene();
        var parent = s.Create("p");
        parent.Transform.LocalPosition = new Vector3(5, 5, 0);
        parent.Transform.LocalRotation = 30;
        var o = s.Create("o");
        o.Transform.LocalPosition = new Vector3(1, 2, 3);
        o.Transform.SetParent(parent.Transform, keepWorld);
        // With world values kept, the parent's 30 degrees are cancelled in the local rotation;
        // otherwise local 0 becomes world 30.
        if (keepWorld) { Near(new Vector3(1, 2, 3), o.Transform.Position); Assert.Equal(0, o.Transform.Rotation, 4); }
        else { Assert.Equal(new Vector3(1, 2, 3), o.Transform.LocalPosition); Assert.Equal(30, o.Transform.Rotation, 4); }
    }

    [Fact]
    public void AnObjectCannotHangUnderItsOwnDescendant()
    {
        var s = new Scene();
        var a = s.Create("a");
        var b = s.Create("b", a.Transform);
        Assert.Throws<InvalidOperationException>(() => a.Transform.SetParent(b.Transform));
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
