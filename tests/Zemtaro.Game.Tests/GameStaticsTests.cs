using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Zemtaro.Engine;
using Zemtaro.Game.Round;

namespace Zemtaro.Game.Tests;

public class GameStaticsTests
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Every static a run can change: a writable field (auto-properties' included), or a read-only one
    /// holding listeners or a collection. Compiler-made holders (lambda caches), caches of values that never
    /// change and the registry itself are left out.
    /// </summary>
    private static IEnumerable<FieldInfo> StateFields(Assembly assembly)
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

    private static Type Owner(Type t)
    {
        while (t.DeclaringType != null) t = t.DeclaringType;
        return t;
    }

    [Fact]
    public void EveryStaticOfTheEngineAndTheGameHasItsOwnerInTheRegistry()
    {
        RuntimeHelpers.RunClassConstructor(typeof(GameStatics).TypeHandle);
        var known = StaticState.Owners.ToHashSet();
        var missing = new[] { typeof(Scene).Assembly, typeof(GameCtrl).Assembly }
            .SelectMany(StateFields)
            .Where(f => !known.Contains(Owner(f.DeclaringType!)))
            .Select(f => $"{f.DeclaringType!.FullName}.{f.Name}")
            .ToList();
        Assert.True(missing.Count == 0, "statics nobody puts back: " + string.Join(", ", missing));
    }
}
