using Zemtaro.Game.Views;

namespace Zemtaro.Game.Menus;

/// <summary>The look the suit popups share: a popup card with a ribbon banner carrying the title.</summary>
public static class SuitPopupPanel
{
    public static void Dress(RectTransform panel, float bannerWidth, int titleTextId)
    {
        var back = Widgets.Sliced(panel, "Back", UiSprites.Popup);
        back.Rect.Fill();
        var banner = Widgets.Sliced(panel, "Banner", UiSprites.Banner);
        banner.Rect.Place(Anchors.Top, new Vector2(0, -18), new Vector2(bannerWidth, 74));
        Controls.Caption(banner, 30, Palette.Shade(130), titleTextId, "Title").Rect.Fill(12);
    }
}
