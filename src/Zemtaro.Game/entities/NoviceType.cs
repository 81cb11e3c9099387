/*
 * Numbers the tutorial's steps one to six, with none, the default, as zero.
 */
namespace Zemtaro.Game.Entities;

/// <summary>A tutorial step.</summary>
public enum NoviceType
{
    none = 0,
    up = 1,
    right = 2,
    down = 3,
    gohome = 4,
    two = 5,
    kill = 6,
}
