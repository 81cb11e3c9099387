namespace Zemtaro.Game.Profile;

/// <summary>
/// The configuration asset: one array of rows per table (the fields are generated from GameData.tables).
/// Loaded once by <see cref="MyinfoData"/> and shared read-only.
/// </summary>
public sealed partial class VrellGameData;
