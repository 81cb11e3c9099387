using System.Numerics;
using Zemtaro.Game;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;

namespace Zemtaro.Fixtures;

/// <summary>A box given by its extreme points, as the heads' land and trail boxes keep it.</summary>
public readonly record struct Box(Vector2 MaxX, Vector2 MinX, Vector2 MaxY, Vector2 MinY);

/// <summary>Heads made straight in the entity store, with the components the territory systems read.</summary>
public static class Heads
{
    /// <summary>
    /// A live, moving head standing on <paramref name="at"/> that left home at <paramref name="start"/>,
    /// holding <paramref name="held"/> cells within <paramref name="land"/> and <paramref name="laid"/> trail cells within <paramref name="trail"/>.
    /// </summary>
    public static GameEntity Make(GameContext game, int id, string name, Vector2 at, Vector2 start, bool inHome,
        Box land, int held, Box trail, int laid, float trailRadius)
    {
        var e = game.CreateEntity();
        e.isPlayer = true;
        e.AddID(id);
        e.AddName(name);
        e.AddPosition(HexGrid.CellCentre((int)at.X, (int)at.Y));
        e.AddPlayerLocation(at);
        e.AddPlayerInHome(inHome);
        e.AddPlayerStartEnd(start, at);
        e.AddCaptureBoundary(land.MaxX, land.MinX, land.MaxY, land.MinY);
        e.AddSignBoundary(trail.MaxX, trail.MinX, trail.MaxY, trail.MinY);
        e.AddSignCount(laid);
        e.AddHoldSize(held);
        e.AddTrailRadius(trailRadius);
        e.AddNoHealth(false);
        e.AddKillByWho(0, "");
        e.AddKillCount(0);
        e.AddMove(true);
        e.AddPlayerOccupation([]);
        e.AddPlayerOccupationOther(0);
        return e;
    }
}
