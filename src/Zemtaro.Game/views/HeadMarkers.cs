using System.Numerics;
using Zemtaro.Engine;

namespace Zemtaro.Game;

/// <summary>
/// A plain look at the heads until the round's drawing systems are built: each living head a disc in
/// its player's colour with a mark toward its heading, never smaller than a few pixels.
/// </summary>
public sealed class HeadMarkers : Behaviour
{
    public const float MinPixels = 6f;

    protected override void Update()
    {
        var players = GameCtrl.instance?.players;
        if (players == null) return;
        var draw = Scene.Draw;
        var minRadius = MinPixels / Scene.Camera.PixelsPerUnit(Scene.Screen);
        foreach (var p in players.GetEntities())
        {
            if (!p.hasPosition || !p.hasID || (p.hasNoHealth && p.noHealth.noHealth)) continue;
            var at = new Vector2(p.position.value.X, p.position.value.Y);
            var radius = MathF.Max(MapSetting.hexagonLength * (p.hasScale ? p.scale.value.X : 0.66f), minRadius);
            draw.Circle(at, radius, DrawDepth.player, PlayerColours.Head(p.iD.id));
            if (!p.hasDirection) continue;
            var d = new Vector2(p.direction.dirc.X, p.direction.dirc.Y);
            if (d.LengthSquared() < 1e-10f) continue;
            draw.Circle(at + Vector2.Normalize(d) * radius * 0.6f, radius * 0.3f, DrawDepth.player - 0.5f, Rgba.White);
        }
    }
}
