namespace Zemtaro.Game.Entities;

/// <summary>A plain system list from which the round's system tree is built; a name may be given but is not kept.</summary>
public class Feature : Systems
{
    public Feature()
    {
    }

    public Feature(string name)
    {
    }
}
