namespace Zemtaro.Game.Entities;

/// <summary>Camera size per held cell.</summary>
[Game] public sealed class CameraAComponent : IComponent { public float value; }

/// <summary>The visible cell rectangle.</summary>
[Game] public sealed class CameraBoundaryComponent : IComponent { public Vector3 minX, maxX, minY, maxY; }

/// <summary>The entity is the camera.</summary>
[Game] public sealed class CameraComponent : IComponent { }

/// <summary>Camera size bounds, and the size while the local player is dead.</summary>
[Game] public sealed class CameraDistanceComponent : IComponent { public float maxValue, minValue, deathValue; }

[Game] public sealed class CameraSizeComponent : IComponent { public float value; }

/// <summary>Never added: would hold the camera-boundary system.</summary>
[Game] public sealed class UpdateCameraBoundaryComponent : IComponent { public ReactiveSystem<GameEntity> value = null!; }
