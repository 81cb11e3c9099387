namespace Zemtaro.Engine.Entities;

/// <summary>Marks a component record: a small class of public fields that an entity holds in one of its slots.</summary>
public interface IComponent
{
}
