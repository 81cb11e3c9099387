using System.Numerics;
using Zemtaro.Engine;

namespace Zemtaro.Game;

/// <summary>
/// Heads turn smoothly toward their heading request: each frame the heading moves a share of the way
/// (frame time × the configured turn rate, at most all of it) and is kept a unit vector, so a head
/// never slows in a turn. This is the heading step of the head objects, run for every placed head
/// until those objects are built.
/// </summary>
public sealed class HeadTurning : Behaviour
{
    /// <summary>Turn rate per second before the configuration is read.</summary>
    public const float DefaultRate = 10f;

    public float MinRotaRadius = DefaultRate;

    protected override void Awake() =>
        MinRotaRadius = Num.Float(MyinfoData.getMinRotaRadiusConfigure()?.MinRadius, DefaultRate);

    protected override void Update()
    {
        var players = GameCtrl.instance?.players;
        if (players == null) return;
        var t = Math.Clamp(FrameClock.FixedStep * MinRotaRadius, 0f, 1f);
        foreach (var head in players.GetEntities())
            if (head.hasDirection && head.hasNextDirection && head.hasPosition)
                Turn(head, t);
    }

    public static void Turn(GameEntity head, float t)
    {
        var d = head.direction.dirc;
        var n = head.nextDirection.nextDirc;
        if ((d - n).LengthSquared() < 1e-10f) return;
        var v = d + (n - d) * t;
        if (v.LengthSquared() < 1e-10f) v = d.LengthSquared() >= 1e-10f ? d : n.LengthSquared() >= 1e-10f ? n : Vector3.UnitY;
        v = Vector3.Normalize(v);
        head.ReplaceDirection(new Vector3(v.X, v.Y, 0f));
    }
}
