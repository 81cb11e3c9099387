using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using Zemtaro.Engine;
using Zemtaro.Game;

namespace Zemtaro.Fixtures;

/// <summary>
/// The process-wide state of the engine and the game as text: one line per static a run can change and,
/// a few levels down, per field of the object it holds ("Owner.field.inner=value"). Collections and
/// listener lists show their count and their first items, delegates their method, so two snapshots taken
/// in two processes compare line by line.
/// </summary>
public static class StaticSnapshot
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Levels below a static that are written out; deeper objects show only their type.</summary>
    private const int Depth = 3;

    /// <summary>Items of a collection written out; the count covers the rest.</summary>
    private const int Items = 4;

    /// <summary>The assemblies whose statics a run changes.</summary>
    public static readonly Assembly[] Assemblies = [typeof(Scene).Assembly, typeof(GameStatics).Assembly];

    /// <summary>
    /// Every static a run can change: a writable field (auto-properties' included), or a read-only one
    /// holding listeners or a collection. Compiler-made holders (lambda caches), caches of values that never
    /// change and the registry itself are left out.
    /// </summary>
    public static IEnumerable<FieldInfo> StateFields(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            if (type.IsDefined(typeof(CompilerGeneratedAttribute)) || type == typeof(StaticState) || type.ContainsGenericParameters) continue;
            foreach (var f in type.GetFields(Statics))
            {
                // Matchers are made once on first use and never change.
                if (f.IsLiteral || f.FieldType == typeof(Engine.Entities.Matcher)) continue;
                if (!f.IsInitOnly)
                {
                    yield return f;
                    continue;
                }
                if (typeof(IListenerList).IsAssignableFrom(f.FieldType) || (typeof(IEnumerable).IsAssignableFrom(f.FieldType) && !f.FieldType.IsArray
                    && f.FieldType != typeof(string) && !f.FieldType.Name.StartsWith("IReadOnly", StringComparison.Ordinal)))
                    yield return f;
            }
        }
    }

    /// <summary>The outermost type a static belongs to: the one that registers how it is put back.</summary>
    public static Type Owner(Type t)
    {
        while (t.DeclaringType != null) t = t.DeclaringType;
        return t;
    }

    /// <summary>The state of every registered owner's statics, one "path=value" line each, in a stable order.</summary>
    public static SortedDictionary<string, string> Take()
    {
        RuntimeHelpers.RunClassConstructor(typeof(GameStatics).TypeHandle);
        var owners = StaticState.Owners.ToHashSet();
        var lines = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var f in Assemblies.SelectMany(StateFields).Where(f => owners.Contains(Owner(f.DeclaringType!))))
            Write(lines, f.DeclaringType!.FullName + "." + Name(f), f.GetValue(null), 0, []);
        return lines;
    }

    /// <summary>A field's name, an auto-property's backing field under the property's name.</summary>
    private static string Name(FieldInfo f) =>
        f.Name.StartsWith('<') && f.Name.IndexOf('>') is var end and > 0 ? f.Name[1..end] : f.Name;

    private static void Write(SortedDictionary<string, string> lines, string path, object? value, int depth, HashSet<object> seen)
    {
        switch (value)
        {
            case null:
                lines[path] = "null";
                return;
            case string s:
                lines[path] = "\"" + s + "\"";
                return;
            case Delegate d:
                lines[path] = Describe(d);
                return;
            case IListenerList l:
                lines[path] = "listeners " + l.ListenerCount.ToString(CultureInfo.InvariantCulture);
                return;
            case Type t:
                lines[path] = "type " + t.FullName;
                return;
        }
        var type = value.GetType();
        if (type.IsPrimitive || type.IsEnum || value is decimal or DateTime or TimeSpan or Guid)
        {
            lines[path] = Convert.ToString(value, CultureInfo.InvariantCulture)!;
            return;
        }
        if (!type.IsValueType && !seen.Add(value))
        {
            lines[path] = "seen " + type.Name;
            return;
        }
        if (value is IEnumerable items)
        {
            var count = 0;
            foreach (var item in items)
            {
                if (count < Items && depth < Depth) Write(lines, path + "[" + count.ToString(CultureInfo.InvariantCulture) + "]", item, depth + 1, seen);
                count++;
            }
            lines[path] = type.Name + " count " + count.ToString(CultureInfo.InvariantCulture);
            return;
        }
        lines[path] = type.Name;
        if (depth >= Depth) return;
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
            foreach (var f in t.GetFields(Instance | BindingFlags.DeclaredOnly))
                Write(lines, path + "." + Name(f), f.GetValue(value), depth + 1, seen);
    }

    /// <summary>
    /// A named method by its name; a lambda only by its assembly: two lambdas of one assembly doing the same
    /// (a default and the reset that puts it back) cannot be told apart, one a test left behind can.
    /// </summary>
    private static string Describe(Delegate d)
    {
        var m = d.Method;
        return m.DeclaringType is { } t && (t.IsDefined(typeof(CompilerGeneratedAttribute)) || m.Name.StartsWith('<'))
            ? "lambda in " + m.Module.Assembly.GetName().Name
            : "delegate " + m.DeclaringType?.FullName + "." + m.Name;
    }

    /// <summary>The lines as the child process prints them.</summary>
    public static IEnumerable<string> Lines(SortedDictionary<string, string> snapshot) =>
        snapshot.Select(static kv => kv.Key + "=" + kv.Value.Replace('\n', ' '));
}
