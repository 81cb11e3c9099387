namespace Zemtaro.Engine.Entities;

/// <summary>What a context knows of its component kinds: its name, the kind names and classes in index order.</summary>
public sealed class ContextInfo
{
    private readonly bool[] _shared;

    /// <param name="sharedKinds">Kinds whose single record is shared by every entity (flags); their records never enter a pool.</param>
    public ContextInfo(string name, string[] componentNames, Type[] componentTypes, int[]? sharedKinds = null)
    {
        if (componentNames.Length != componentTypes.Length)
            throw new ArgumentException("component names and types differ in length");
        Name = name;
        ComponentNames = componentNames;
        ComponentTypes = componentTypes;
        _shared = new bool[componentNames.Length];
        foreach (var k in sharedKinds ?? []) _shared[k] = true;
    }

    public string Name { get; }

    public string[] ComponentNames { get; }

    public Type[] ComponentTypes { get; }

    public int TotalComponents => ComponentNames.Length;

    public bool IsShared(int index) => _shared[index];

    /// <summary>The kind's name for messages; an index outside the table is shown as a number.</summary>
    public string NameOf(int index) =>
        (uint)index < (uint)ComponentNames.Length ? ComponentNames[index] : "#" + Num.Text(index);
}
