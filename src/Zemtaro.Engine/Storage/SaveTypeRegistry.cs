/*
 * Maps a .NET type to the object that serializes it, starting from a table of built-in types that
 * Register extends or overrides. A lookup that misses composes a serializer by reflection,
 * resolving element types through the same lookup, and caches the result. Composed serializers
 * keep the element serializer they were built with, so records must be registered before a
 * container of them is first asked for.
 */
namespace Zemtaro.Engine.Storage;

/// <summary>
/// Finds the serializer of a stored type: the registered records, the built-in values and
/// enumerations, and lists, arrays and text-keyed dictionaries of any of them.
/// </summary>
public sealed class SaveTypeRegistry
{
    private readonly Dictionary<Type, object> _types = new()
    {
        [typeof(int)] = new PlainSaveType<int>("int", static (w, v) => w.WriteInt(v), static r => r.ReadInt()),
        [typeof(long)] = new PlainSaveType<long>("long", static (w, v) => w.WriteLong(v), static r => r.ReadLong()),
        [typeof(float)] = new PlainSaveType<float>("float", static (w, v) => w.WriteFloat(v), static r => r.ReadFloat()),
        [typeof(double)] = new PlainSaveType<double>("double", static (w, v) => w.WriteDouble(v), static r => r.ReadDouble()),
        [typeof(bool)] = new PlainSaveType<bool>("bool", static (w, v) => w.WriteBool(v), static r => r.ReadBool()),
        [typeof(DateTime)] = new PlainSaveType<DateTime>("date", static (w, v) => w.WriteDate(v), static r => r.ReadDate()),
        [typeof(string)] = new TextSaveType(),
    };

    /// <summary>Makes <paramref name="type"/> the serializer of <typeparamref name="T"/>, replacing any before.</summary>
    public void Register<T>(SaveType<T> type) => _types[typeof(T)] = type;

    /// <summary>
    /// The cast holds because entries are stored under the type they serialize, both in Register
    /// and after composing.
    /// </summary>
    public SaveType<T> For<T>() => (SaveType<T>)For(typeof(T));

    /// <summary>
    /// For List&lt;int[]&gt; this recurses to int[], then to int, which is in the table; the
    /// results are named "array&lt;int&gt;" and "list&lt;array&lt;int&gt;&gt;" and both are cached.
    /// A type that cannot be composed throws and leaves no entry.
    /// </summary>
    private object For(Type type)
    {
        if (_types.TryGetValue(type, out var known)) return known;
        var made = Compose(type) ?? throw new NotSupportedException($"no save serializer for {type.Name}");
        _types[type] = made;
        return made;
    }

    private object? Compose(Type type)
    {
        if (type.IsEnum) return Make(typeof(EnumSaveType<>), type);
        // Only one-dimensional arrays match: int[][] works as an array of arrays, while int[,]
        // falls through to null and ends in the exception.
        if (type.IsArray && type.GetArrayRank() == 1) return Make(typeof(ArraySaveType<>), type.GetElementType()!, For(type.GetElementType()!));
        if (!type.IsGenericType) return null;
        var definition = type.GetGenericTypeDefinition();
        var arguments = type.GetGenericArguments();
        if (definition == typeof(List<>)) return Make(typeof(ListSaveType<>), arguments[0], For(arguments[0]));
        if (definition == typeof(Dictionary<,>) && arguments[0] == typeof(string))
            return Make(typeof(MapSaveType<>), arguments[1], For(arguments[1]));
        return null;
    }

    /// <summary>
    /// The inner serializer goes to the constructor by position; enumerations pass none and get the
    /// parameterless one.
    /// </summary>
    private static object Make(Type generic, Type argument, params object[] inner) =>
        Activator.CreateInstance(generic.MakeGenericType(argument), inner)!;
}
