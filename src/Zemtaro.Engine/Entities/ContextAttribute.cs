namespace Zemtaro.Engine.Entities;

/// <summary>
/// Base of the marks that place a component kind in a context. The code generator reads the classes
/// derived from it: each one names a context (its class name without "Attribute").
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public abstract class ContextAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>Put on one context mark: component kinds that carry no mark at all belong to that context.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DefaultContextAttribute : Attribute
{
}
