using Raylib_cs;
using Zemtaro.Desktop.Tests.Hud;
using Zemtaro.Desktop.Tests.Text;
using Zemtaro.Engine;
using Zemtaro.Engine.Ui;
using Zemtaro.Game;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Views;

namespace Zemtaro.Desktop.Tests.Ui;

/// <summary>The menu's mission panel hides the background round under it, whose heads and name tags would run into its text.</summary>
[Collection(RaylibWindowCollection.Name)]
public sealed class MenuMissionPanelTests(RaylibWindowFixture window)
{
    [DrawingFact]
    public void TheMenusMissionPanelIsOpaqueUnderItsText()
    {
        var misfits = LabelFit.Run(window, Languege.English, "portrait", scene =>
        {
            scene.Create("FontMgr").AddComponent<FontMgr>();
            MenuScreens.Create(scene);
            scene.Step();
            GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoMainUI);
            for (var i = 0; i < 60; i++) scene.Step();
            var back = scene.Ui.Find("MainMenuUI/Mission/Back")!.GetComponent<Zemtaro.Engine.Ui.Image>()!;
            var atlas = SpriteAtlas.Interface;
            Assert.True(atlas.TryGet(back.Sprite!, out var sprite));
            var image = Raylib.LoadImage(Resources.Find(atlas.Texture!)!);
            try
            {
                // The middle of the sliced sprite is what fills the panel behind its text.
                var alpha = Raylib.GetImageColor(image, sprite.X + sprite.Width / 2, sprite.Y + sprite.Height / 2).A;
                return alpha * back.Colour.A / 255 * back.Rect.Alpha < 250 ? [$"the panel's back covers at {alpha * back.Colour.A / 255} of 255"] : new List<string>();
            }
            finally
            {
                Raylib.UnloadImage(image);
            }
        });
        Assert.True(misfits.Count == 0, string.Join("\n", misfits));
    }
}
