/*
 * Supplies the small entity world that the entity tests share: a context of four kinds, helpers to
 * fill and read slots, and a log of group events. Tests write entities as chains of With calls and
 * compare the log's lines as text.
 */
using Zemtaro.Engine.Entities;

namespace Zemtaro.Engine.Tests.Entities;

public sealed class ValueComponent : IComponent
{
    public int value;
}

public sealed class FlagComponent : IComponent
{
}

public sealed class TestEntity : Entity
{
}

/// <summary>A context of four kinds: A, B and D hold a value, C is a flag with one shared record.</summary>
public sealed class TestContext() : Context<TestEntity>(new ContextInfo("Test", ["A", "B", "C", "D"],
    [typeof(ValueComponent), typeof(ValueComponent), typeof(FlagComponent), typeof(ValueComponent)], [C]))
{
    /// <summary>
    /// The numbers index the name and type lists above and the string "ABCD" used by the tests, so
    /// all of them must change together.
    /// </summary>
    public const int A = 0, B = 1, C = 2, D = 3;
    public static readonly FlagComponent Flag = new();

    public static Matcher M(params int[] kinds) => Matcher.AllOf(kinds, ["A", "B", "C", "D"]);
}

public static class TestEntityExtensions
{
    public static TestEntity With(this TestEntity e, int kind, int value = 0)
    {
        // For C the value is ignored and the one shared record is used.
        e.AddComponent(kind, kind == TestContext.C ? TestContext.Flag : Make(e, kind, value));
        return e;
    }

    /// <summary>
    /// Only for kinds that hold a value, since Make builds a ValueComponent. On an empty slot this
    /// adds the component.
    /// </summary>
    public static void Set(this TestEntity e, int kind, int value) => e.ReplaceComponent(kind, Make(e, kind, value));

    public static int Value(this TestEntity e, int kind) => ((ValueComponent)e.GetComponent(kind)).value;

    private static ValueComponent Make(TestEntity e, int kind, int value)
    {
        var c = e.CreateComponent<ValueComponent>(kind);
        // The record may come from the pool with an old value, so it is written each time.
        c.value = value;
        return c;
    }
}

/// <summary>Records group events as short lines such as "AB+A" (group AB, added, kind A).</summary>
public sealed class EventLog
{
    public readonly List<string> Lines = [];

    /// <summary>
    /// Hears only events raised after this call.
    /// </summary>
    public void Watch(Group<TestEntity> group, string name)
    {
        group.OnEntityAdded += (_, _, k, _) => Lines.Add($"{name}+{Kind(k)}");
        group.OnEntityRemoved += (_, _, k, _) => Lines.Add($"{name}-{Kind(k)}");
        group.OnEntityUpdated += (_, _, k, _, _) => Lines.Add($"{name}~{Kind(k)}");
    }

    public static string Kind(int k) => "ABCD"[k].ToString();
}
