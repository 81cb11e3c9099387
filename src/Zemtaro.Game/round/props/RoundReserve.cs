using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;

namespace Zemtaro.Game.Round;

/// <summary>
/// Spare records for a round's peak, made when its bots are, so the peak takes them instead of allocating in
/// the middle of a step: every head may hold each effect at once, the map its most props, and any head show
/// any of the round's pictures.
/// </summary>
public static class RoundReserve
{
    public static void For(GameContext game, int heads, RoundArt art)
    {
        // Asked once per name: a pattern or suit first shown late in the round (a respawn) then looks nothing up.
        foreach (var sprite in art.AllSprites()) ContentSprites.Has(sprite.Name);
        game.Reserve(heads, GameComponentsLookup.PropSpeedUp, GameComponentsLookup.PropBig, GameComponentsLookup.PropShield,
            GameComponentsLookup.PropSpeedDown, GameComponentsLookup.InPropSpeedDown);
        SlowFields.Reserve(heads);
        game.Reserve(PropWave.MaxLiveProps, GameComponentsLookup.PropType, GameComponentsLookup.Position, GameComponentsLookup.Direction,
            GameComponentsLookup.NextDirection, GameComponentsLookup.Speed, GameComponentsLookup.Move, GameComponentsLookup.AICurrentTick,
            GameComponentsLookup.AITick, GameComponentsLookup.DisplayObject);
        PropObjects.Reserve(GameScene.Current, PropWave.MaxLiveProps);
    }
}
