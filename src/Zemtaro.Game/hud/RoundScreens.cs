using Zemtaro.Game.Menus;

namespace Zemtaro.Game.Hud;

/// <summary>The in-round panel, the revive, rating, result and gift screens and the loading overlay, one each.</summary>
public static class RoundScreens
{
    public static void Create(Scene scene)
    {
        InRoundHud.Create(scene);
        scene.Create("ReviveUI").AddComponent<ReviveUICtrl>();
        scene.Create("GameOverUI").AddComponent<GameOverUICtrl>();
        scene.Create("GameOverGiftUI").AddComponent<GameOverGiftUICtrl>();
        scene.Create("ScoreGuideUI").AddComponent<ScoreGuideUICtrl>();
        scene.Create("LoadingUI").AddComponent<LoadingCtrl>();
    }
}
