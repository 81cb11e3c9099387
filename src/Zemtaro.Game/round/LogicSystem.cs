using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;

namespace Zemtaro.Game.Round;

/// <summary>
/// The 32 round systems in their fixed order: movement, then trails, capture and the territory
/// re-check back to back, the camera, gas, bots and props, deaths, and destruction last of all so an
/// entity flagged during a frame is seen by every other system of that frame.
/// </summary>
public sealed class LogicSystem : Feature
{
    private readonly List<string> _names = new(32);

    public LogicSystem(Contexts contexts) : base("Vrell")
    {
        Slot(new CreateMapSystem(contexts));
        Slot(new CreateWallSystem(contexts));
        Slot(new RenderPlayerSystem(contexts));
        Slot(new PlayerMoveSystem(contexts));
        Slot(new PlayerSignSystem(contexts));
        Slot(new CaptureSystem(contexts));
        Slot(new PlayerOccupationSystem1(contexts));
        Slot(new CameraPositionSystem(contexts));
        Slot(new CameraSystem(contexts));
        Slot(new CameraDrawSystem(contexts));
        Slot(new GasActionSystem(contexts));
        Slot(new GasKillSystem(contexts));
        Slot(new AISystem1(contexts));
        Slot(new AIInHomeSystem(contexts));
        Slot(new AIRankSystem(contexts));
        Slot(new UpdateCameraBoundary(contexts));
        Slot(new CreatePropTickSystem(contexts));
        Slot(new CreatePropSystem(contexts));
        Slot(new PropMoveSystem(contexts));
        Slot(new ChangePropDircSystem(contexts));
        foreach (var effect in PropEffects.Systems(contexts)) Slot(effect);
        Slot(new LianShaSystem(contexts));
        Slot(new BornTimeSystem(contexts));
        Slot(new NoHealthSystem(contexts));
        Slot(new AIRebuildSystem(contexts));
        Slot(new DestroyDisplayObjectSystem(contexts));
        Slot(new DestroySystem(contexts));
    }

    /// <summary>The systems' names in list order.</summary>
    public IReadOnlyList<string> SystemNames => _names;

    private void Slot(ISystem system)
    {
        _names.Add(system is PendingSystem p ? p.Name : system.GetType().Name);
        Add(system);
    }
}
