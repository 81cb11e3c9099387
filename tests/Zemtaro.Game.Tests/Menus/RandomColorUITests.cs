/*
 * Drives RandomColorUI through scene steps and checks how it eases an image among the colours of
 * its list. A test puts images on canvases, adds the component to one of them, advances the scene
 * clock and reads the colours back. The tests share no state, because xUnit builds a new instance,
 * and with it a new scene, for every test case.
 */
using Zemtaro.Engine;
using Zemtaro.Engine.Ui;
using Zemtaro.Game.Menus;

namespace Zemtaro.Game.Tests.Menus;

public class RandomColorUITests
{
    private static readonly Rgba Red = new(220, 40, 40), Green = new(40, 200, 60), Blue = new(40, 60, 220), Grey = new(90, 90, 90);

    private readonly Scene _scene = new();

    private Image NewImage(string name)
    {
        _scene.Screen.Resize(540, 960);
        return Widgets.Image(Widgets.Canvas(_scene, "C" + name, UiLayer.Screens), name);
    }

    /// <summary>
    /// Takes an absolute clock time, so calls in one test carry on from each other and a time
    /// already reached steps nothing. The small tolerance keeps rounding in the summed frame times
    /// from costing an extra frame.
    /// </summary>
    private void StepTo(double seconds)
    {
        while (_scene.Clock.Time < seconds - 1e-6) _scene.Step();
    }

    [Fact]
    public void TheOwnImageEasesToAColourOnTheFirstFrameAndAgainEachTimeEightTenthsOfASecondGathered()
    {
        var image = NewImage("Own");
        image.GameObject.AddComponent<RandomColorUI>().colorList = [Red];
        _scene.Step();
        Assert.NotEqual(Rgba.White, image.Colour); // moving from the first frame on
        StepTo(RandomColorUI.TweenSeconds + 0.02);
        Assert.Equal(Red, image.Colour);
        // Pushed off its colour, the image stays off until the next change and is eased back by it.
        image.Colour = Grey;
        // Stops just short of the next change, when nothing may have touched the grey yet.
        StepTo(RandomColorUI.ChangeSeconds - 0.03);
        Assert.Equal(Grey, image.Colour);
        StepTo(RandomColorUI.ChangeSeconds + RandomColorUI.TweenSeconds + 0.05);
        Assert.Equal(Red, image.Colour);
    }

    [Fact]
    public void AGivenImageRestsOnlyOnColoursOfTheListAndMovesAmongThem()
    {
        var target = NewImage("Target");
        var holder = NewImage("Holder");
        var cycle = holder.GameObject.AddComponent<RandomColorUI>();
        cycle.image = target;
        cycle.colorList = [Red, Green, Blue];
        var rests = new HashSet<Rgba>();
        Rgba last = default;
        var held = 0;
        for (var i = 0; i < 60 * 12; i++)
        {
            _scene.Step();
            // The count restarts whenever the colour moves, so 10 means eleven equal readings in a
            // row.
            held = target.Colour == last ? held + 1 : 0;
            last = target.Colour;
            if (held == 10) rests.Add(last); // a sixth of a second on one colour: resting, not passing through
        }
        Assert.Subset(new HashSet<Rgba>([Red, Green, Blue]), rests);
        Assert.True(rests.Count >= 2, "twelve seconds on one colour");
        Assert.Equal(Rgba.White, holder.Colour);
    }

    [Fact]
    public void WithoutColoursOrAnImageNothingChanges()
    {
        var image = NewImage("Bare");
        image.GameObject.AddComponent<RandomColorUI>();
        // The reverse case of the image above: colours to choose from, but no image to paint.
        _scene.Create("NoImage").AddComponent<RandomColorUI>().colorList = [Red];
        StepTo(2);
        Assert.Equal(Rgba.White, image.Colour);
    }
}
