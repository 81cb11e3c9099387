using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Hud;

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
