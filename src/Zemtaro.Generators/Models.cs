namespace Zemtaro.Generators;

/// <summary>A public instance field of a component class: its name and its fully qualified type.</summary>
internal sealed record FieldModel(string Name, string Type);

/// <summary>A component class: its name, fully qualified name, the contexts it is marked for and its fields in declaration order.</summary>
internal sealed record ComponentModel(
    string ClassName,
    string FullName,
    EquatableArray<string> Contexts,
    EquatableArray<FieldModel> Fields)
{
    /// <summary>The kind name: the class name without a trailing "Component".</summary>
    public string Kind => EntityGenerator.WithoutSuffix(ClassName, "Component");

    /// <summary>A kind without fields is a flag: only its presence counts.</summary>
    public bool IsFlag => Fields.Length == 0;
}

/// <summary>A context mark: a class derived from the engine's context attribute.</summary>
internal sealed record ContextModel(string Name, string Namespace, bool IsDefault);
