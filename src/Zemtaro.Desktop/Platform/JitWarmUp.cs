using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zemtaro.Desktop.Platform;

/// <summary>
/// Compiles the game's code on a background thread at start-up, so the first death, capture or prop
/// pick-up of a round does not stop the frame to compile what it runs. Methods of generic types are
/// compiled for the instantiations the code names in base types and fields.
/// </summary>
internal static class JitWarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Starts the compiling of every method of <paramref name="assemblies"/>; the thread ends by itself.</summary>
    public static Thread Start(params Assembly[] assemblies)
    {
        var thread = new Thread(() => Run(assemblies)) { IsBackground = true, Name = "Zemtaro warm-up", Priority = ThreadPriority.BelowNormal };
        thread.Start();
        return thread;
    }

    /// <summary>Compiles every method it can reach from <paramref name="assemblies"/> and answers how many.</summary>
    public static int Run(IEnumerable<Assembly> assemblies)
    {
        var seen = new HashSet<Type>();
        var count = 0;
        foreach (var assembly in assemblies)
            foreach (var type in Types(assembly))
                count += Prepare(type, seen);
        return count;
    }

    private static Type[] Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return [.. e.Types.OfType<Type>()];
        }
    }

    private static int Prepare(Type type, HashSet<Type> seen)
    {
        if (!seen.Add(type)) return 0;
        var count = 0;
        for (var b = type.BaseType; b != null; b = b.BaseType) count += PrepareNamed(b, seen);
        foreach (var f in type.GetFields(Declared)) count += PrepareNamed(f.FieldType, seen);
        if (type.ContainsGenericParameters) return count;
        if (type.IsConstructedGenericType)
            foreach (var a in type.GetGenericArguments()) count += PrepareNamed(a, seen);
        var instantiation = type.IsConstructedGenericType ? Array.ConvertAll(type.GetGenericArguments(), a => a.TypeHandle) : null;
        foreach (var m in type.GetMethods(Declared)) count += Prepare(m, instantiation);
        foreach (var c in type.GetConstructors(Declared)) count += Prepare(c, instantiation);
        return count;
    }

    /// <summary>A generic instantiation the code names, such as a list of tuples in a field, is compiled for those arguments.</summary>
    private static int PrepareNamed(Type type, HashSet<Type> seen)
    {
        while (type.HasElementType) type = type.GetElementType()!;
        return type.IsConstructedGenericType && !type.ContainsGenericParameters ? Prepare(type, seen) : 0;
    }

    private static int Prepare(MethodBase method, RuntimeTypeHandle[]? instantiation)
    {
        if (method.IsAbstract || method.ContainsGenericParameters) return 0;
        try
        {
            if (method.GetMethodBody() == null) return 0;
            // A sealed override or interface method is compiled only once it has an entry point of its own.
            if (method.IsVirtual && method.IsFinal) method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
            return 1;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // What cannot be compiled ahead is compiled at its first call, as without the warm-up.
            return 0;
        }
    }
}
