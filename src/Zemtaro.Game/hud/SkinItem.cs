using Zemtaro.Engine.Ui;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Hud;

/// <summary>
/// The suit preview seam: shows a suit's head (still or animated) in an image. The suit preview screen fills
/// it; until then the still head of the suit's skin row is shown.
/// </summary>
public interface ISkinItem
{
    void UpdateCommonHeadItemById(int suit);
}

/// <summary>The still head of a suit: the head skin of its suit row, by the skin's sprite name.</summary>
public sealed class StillSuitHead(Image head) : ISkinItem
{
    public void UpdateCommonHeadItemById(int suit)
    {
        foreach (var row in MyinfoData.gameData._SkinSuitConfigure)
            if (row.id == Zemtaro.Engine.Num.Text(suit))
            {
                head.Sprite = row.head;
                return;
            }
    }
}
