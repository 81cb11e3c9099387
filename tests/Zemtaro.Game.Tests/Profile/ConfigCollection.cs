namespace Zemtaro.Game.Tests.Profile;

/// <summary>Tests that swap the shared configuration asset or the content folder run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ConfigCollection
{
    public const string Name = "Configuration";
}
