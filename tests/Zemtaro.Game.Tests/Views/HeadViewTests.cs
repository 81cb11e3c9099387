using System.Numerics;
using Zemtaro.Engine;
using Zemtaro.Fixtures;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Round;
using Zemtaro.Game.Tests.Map;
using Zemtaro.Game.Tests.Round.Heads;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Tests.Views;

/// <summary>A bot away from home with its ribbon, sparkles, labels and slow field, seen near, far and not at all.</summary>
public sealed class HeadViewTests : HeadScene
{
    private GameEntity Bot(Vector2 at)
    {
        var e = Head(5, at, home: false);
        e.AddMaterial(new Material { Texture = new Sprite("1003") });
        Frame();
        e.AddRank(1);
        e.ReplacePlayerInHome(false);
        LookOf(e).ps.Playing = true;
        e.AddPropSpeedDown(300, 1.5f, 2.5f, []);
        return e;
    }

    private DrawItem[] DrawnAt(Vector2 centre, float height, GameEntity bot, int frames = 30)
    {
        Scene.Screen.Resize(540, 960);
        Scene.Camera.Centre = centre;
        Scene.Camera.Height = height;
        for (var i = 0; i < frames; i++)
        {
            bot.ReplacePosition(bot.position.value + new Vector3(0.05f, 0, 0));
            Frame();
        }
        return Scene.Draw.Items.ToArray();
    }

    private static int Count(DrawItem[] items, DrawKind kind, string? name = null) =>
        items.Count(i => i.Kind == kind && (name == null || i.Name == name));

    [Fact]
    public void AHeadOffTheViewSubmitsNothingAndFarOffItIsADiscAndAStrip()
    {
        var bot = Bot(Vector2.Zero);
        var near = DrawnAt(Vector2.Zero, 10, bot);
        Assert.True(Count(near, DrawKind.Line) > 10);                 // the ribbon in segments
        Assert.Equal(1, Count(near, DrawKind.Sprite, "1003"));        // the picture
        Assert.Equal(1, Count(near, DrawKind.Text));                  // the name
        Assert.True(Count(near, DrawKind.Circle) > 3);                // the slow field and the glints
        Assert.Empty(DrawnAt(new Vector2(200, 200), 10, bot));
        // 150 units high: the head is 4 pixels across, the ribbon one.
        var far = DrawnAt(Vector2.Zero, 150, bot);
        Assert.Equal(1, Count(far, DrawKind.Line));
        Assert.Equal(0, Count(far, DrawKind.Sprite, "1003"));
        Assert.Equal(3, Count(far, DrawKind.Circle));                 // the disc and the slow field's two, no glints
        // 2,000 units high: the ribbon and the labels are finer than a pixel.
        Assert.Equal([DrawKind.Circle], DrawnAt(Vector2.Zero, 2000, bot).Select(i => i.Kind).Distinct());
        Assert.Empty(Errors);
    }

    [Fact]
    public void StepsWithoutAFrameBuildNoLook()
    {
        var bot = Bot(Vector2.Zero);
        Scene.Camera.Centre = Vector2.Zero;
        for (var i = 0; i < 10; i++) Scene.Step();
        Assert.Equal(0, Scene.Draw.Count);
        Scene.Present();
        Assert.True(Scene.Draw.Count > 0);
        Scene.Present(); // a frame without a step keeps the list as it stands
        var shown = Scene.Draw.Count;
        Scene.Present();
        Assert.Equal(shown, Scene.Draw.Count);
        Assert.NotNull(bot);
    }
}

/// <summary>A seeded round plays the same with the heads' looks shown every frame as bare and unshown.</summary>
public sealed class HeadLookReplayTests : IDisposable
{
    private static ulong[] Play(bool shown, out int drawn)
    {
        var round = new HeadlessRound();
        round.Boot(7, static (_, _) => { }, looks: shown);
        var most = 0;
        var digests = round.Digests(3000, 100, shown ? scene =>
        {
            // The whole map in view, so every head, ribbon, label and burst is built.
            var grid = MapTools.instance;
            var middle = grid.getMapes(grid.maxX / 2, grid.maxY / 2).worldPosition;
            scene.Camera.Centre = new Vector2(middle.X, middle.Y);
            scene.Camera.Height = 100;
            // Only the looks draw lines: the ribbons.
            var ribbons = 0;
            foreach (var item in scene.Draw.Items) if (item.Kind == DrawKind.Line) ribbons++;
            most = Math.Max(most, ribbons);
        } : null);
        var looks = round.Scene.Objects.Count(o => o.GetComponent<HeadView>() != null);
        round.End();
        drawn = shown ? most : looks;
        return digests;
    }

    [Fact]
    public void ShowingTheHeadsChangesNothingInTheRoundAndABareRoundHasNoLooks()
    {
        var bare = Play(shown: false, out var looks);
        var shown = Play(shown: true, out var drawn);
        Assert.Equal(0, looks);
        Assert.True(drawn > 0);
        Assert.Equal(bare, shown);
    }

    public void Dispose() => GameStatics.ResetAll();
}
