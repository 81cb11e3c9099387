/*
 * Pairs the two turning senses for each angle: clockwise members are odd, and each anticlockwise
 * partner is the next even number.
 */
namespace Zemtaro.Game.Round;

/// <summary>A bot's turning sense.</summary>
public enum AIRandomAngleType
{
    none = 0,
    moveAngle_Clockwise = 1,
    moveAngle_AntiClockwise = 2,
    greenAngle_Clockwise = 3,
    greenAngle_AntiClockwise = 4,
    blueAngleA_Clockwise = 5,
    blueAngleA_AntiClockwise = 6,
    blueAngleB_Clockwise = 7,
    blueAngleB_AntiClockwise = 8,
    redAngle_Clockwise = 9,
    redAngle_AntiClockwise = 10,
}
