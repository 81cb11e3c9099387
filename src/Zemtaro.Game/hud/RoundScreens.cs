using Zemtaro.Engine;

namespace Zemtaro.Game;

/// <summary>The controllers of the in-round panel and of the revive, result, gift and rating screens, one each.</summary>
public static class RoundScreens
{
    public static void Create(Scene scene)
    {
        InRoundHud.Create(scene);
        scene.Create("ReviveUI").AddComponent<ReviveUICtrl>();
        scene.Create("GameOverUI").AddComponent<GameOverUICtrl>();
        scene.Create("GameOverGiftUI").AddComponent<GameOverGiftUICtrl>();
        scene.Create("ScoreGuideUI").AddComponent<ScoreGuideUICtrl>();
    }
}
