/*
 * Looks the row up anew on each read and parses one cell of it, giving PropSelectSystem numbers
 * for the effect it starts or restarts.
 */
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Round;

/// <summary>The level-1 rows of the four prop effects, parsed; hold times in whole seconds.</summary>
public static class PropRows
{
    public static int SpeedUpHold => Num.Int(MyinfoData.getSpeedUpPropConfigure(1)?.holdTime);

    public static float SpeedUpSpeed => Num.Float(MyinfoData.getSpeedUpPropConfigure(1)?.speed);

    public static int ShieldHold => Num.Int(MyinfoData.getShieldPropConfigure(1)?.holdTime);

    public static int BiggerHold => Num.Int(MyinfoData.getBigerPropConfigure(1)?.holdTime);

    /// <summary>
    /// Falls back to a scale of 1, not 0, when the row is missing.
    /// </summary>
    public static float BiggerHead => Num.Float(MyinfoData.getBigerPropConfigure(1)?.headScale, 1f);

    public static float BiggerPath => Num.Float(MyinfoData.getBigerPropConfigure(1)?.pathScale, 1f);

    /// <summary>
    /// At 0, PropSpeedDownSystem ends the field before it slows a head.
    /// </summary>
    public static int SpeedDownHold => Num.Int(MyinfoData.getSpeedDownPropConfigure(1)?.holdTime);

    /// <summary>
    /// SpeedEffects.Current subtracts this from a slowed head's speed.
    /// </summary>
    public static float SpeedDownBy => Num.Float(MyinfoData.getSpeedDownPropConfigure(1)?.speedDown);

    public static float SpeedDownRadius => Num.Float(MyinfoData.getSpeedDownPropConfigure(1)?.radius);
}
