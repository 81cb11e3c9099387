using Zemtaro.Game.Menus;

namespace Zemtaro.Game.Hud;

/// <summary>One row of the ranking board: head and body pictures, place, name and share.</summary>
public sealed class ChartItemCtrl : Component
{
    public Image RankImage = null!, InfoImage = null!;
    public Label RankText = null!, NameText = null!, SizeText = null!;
    public RectTransform Rect = null!;
    public CanvasGroup canvasGroup = null!;
}
