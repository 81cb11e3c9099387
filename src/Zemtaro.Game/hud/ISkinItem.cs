namespace Zemtaro.Game.Hud;

/// <summary>
/// The suit preview seam: shows a suit's head (still or animated) in an image. The suit preview screen fills
/// it; until then the still head of the suit's skin row is shown (<see cref="StillSuitHead"/>).
/// </summary>
public interface ISkinItem
{
    void UpdateCommonHeadItemById(int suit);
}
