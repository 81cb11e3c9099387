namespace Zemtaro.Engine.Storage;

/// <summary>A stored value whose bytes do not decode as the type asked for.</summary>
public sealed class SaveFormatException(string message) : Exception(message);
