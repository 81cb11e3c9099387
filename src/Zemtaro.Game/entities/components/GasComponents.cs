namespace Zemtaro.Game.Entities;

/// <summary>The entity is the gas zone.</summary>
[Game] public sealed class GasComponent : IComponent { }

[Game] public sealed class GasCurLengthComponent : IComponent { public float gasCurLength; }

/// <summary>Current gas stage.</summary>
[Game] public sealed class GasIndexComponent : IComponent { public int Index; }

/// <summary>Seconds left of the shrinking phase.</summary>
[Game] public sealed class GasMoveTimeComponent : IComponent { public int moveTimeComponent; }

[Game] public sealed class GasRestartComponent : IComponent { public bool restart; }

/// <summary>The stage's shrink factor.</summary>
[Game] public sealed class GasScaleComponent : IComponent { public float scaleComponent; }

/// <summary>Whether the gas is shrinking.</summary>
[Game] public sealed class GasStateComponent : IComponent { public bool isMove; }

/// <summary>Seconds left of the waiting phase.</summary>
[Game] public sealed class GasStaticTimeComponent : IComponent { public int staticTimeComponent; }

[Game] public sealed class GasTotalLengthComponent : IComponent { public float gasTotalLength; }

/// <summary>The gas zone has ended the round.</summary>
[Game] public sealed class GasWinStateComponent : IComponent { public bool winState; }
