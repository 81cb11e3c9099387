/*
 * Runs the loading bar alone in a bare Scene and checks when it raises gameinitEvt, how its fill
 * changes colour and how it fades out. Time moves only through scene.Step, so frame numbers are
 * exact and repeatable. The later two tests use blocksRaycasts turning false as the sign that the
 * bar has finished and its fade begins.
 */
using Zemtaro.Engine;
using Zemtaro.Game.Tests.Map;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Menus;

namespace Zemtaro.Game.Tests.Round;

public class LoadingBarTests
{
    [Fact]
    public void TheBarStartsTheRoundOnceAtItsInitTimeAndFadesAfterItsFullTime()
    {
        var scene = new Scene();
        var bar = scene.Create("FirstInGameUI").AddComponent<FirstInGameUICtrl>();
        var raised = new List<int>();
        void Heard() => raised.Add(scene.Clock.Frame);
        GameEvent.gameinitEvt.AddListener(Heard);
        try
        {
            var hiddenAt = -1;
            // 600 frames are ten seconds, well past the signal and the fade, so a second signal or
            // a late change would still be caught.
            for (var i = 0; i < 600; i++)
            {
                scene.Step();
                Assert.InRange(bar.time, 0f, FirstInGameUICtrl.allTime);
                // The slider is checked only on the frame of the signal, when it must stand at the
                // init time's share of the full time.
                if (raised.Count == 1 && raised[0] == scene.Clock.Frame) Assert.Equal(FirstInGameUICtrl.initTime / FirstInGameUICtrl.allTime, bar.slider);
                if (hiddenAt < 0 && !bar.blocksRaycasts) hiddenAt = scene.Clock.Frame;
            }
            // A wait frame, then 3.0 s of 1/60 s steps: 181 of them, as 180 float steps add up to a hair under
            // 3.0. After the signal a frame's pause and 0.1 s (6 steps) more, and the hide.
            Assert.Single(raised);
            Assert.Equal(1 + 181, raised[0]);
            Assert.Equal(1 + 6, hiddenAt - raised[0]);
            Assert.False(bar.interactable);
            Assert.Equal(0f, bar.alpha);
        }
        finally
        {
            GameEvent.gameinitEvt.RemoveListener(Heard);
        }
    }

    [Fact]
    public void TheBarsFillShimmersThroughItsTintsWhileItFills()
    {
        var scene = new Scene();
        var bar = scene.Create("FirstInGameUI").AddComponent<FirstInGameUICtrl>();
        var fill = bar.Transform.Find("Marks/Bar/Fill")!.GameObject.GetComponent<Engine.Ui.Image>()!;
        var seen = new HashSet<Rgba>();
        while (bar.blocksRaycasts)
        {
            scene.Step();
            seen.Add(fill.Colour);
        }
        // White is left out, since a fill that stayed plain white would prove no shimmer.
        Assert.Contains(seen, c => c != Rgba.White && FirstInGameUICtrl.FillTints.Contains(c));
    }

    [Fact]
    public void TheTitleAndBarLeaveInTheFadesFirstHalfWhileTheCoverThinsOverTheWhole()
    {
        var scene = new Scene();
        var bar = scene.Create("FirstInGameUI").AddComponent<FirstInGameUICtrl>();
        while (bar.blocksRaycasts) scene.Step();
        // The extra 0.02 s is a little more than one frame of 1/60 s, so the marks have surely
        // passed the middle of the fade, while the cover is still about half there.
        var halfway = scene.Clock.Time + FirstInGameUICtrl.FadeSeconds / 2 + 0.02;
        while (scene.Clock.Time < halfway) scene.Step();
        Assert.Equal(0f, bar.marks.Alpha);
        Assert.InRange(bar.alpha, 0.3f, 0.55f);
        for (var i = 0; i < 120; i++) scene.Step();
        Assert.Equal(0f, bar.alpha);
    }
}
