using Zemtaro.Desktop.Tests.Text;
using Zemtaro.Engine;
using Zemtaro.Game.Entities;

namespace Zemtaro.Desktop.Tests.Hud;

/// <summary>Every label of each group of screens, in each state a scenario opens, fits its rect and the window in each language and window shape, with the real fonts.</summary>
[Collection(RaylibWindowCollection.Name)]
public sealed class LabelFitTests(RaylibWindowFixture window)
{
    /// <summary>Each scenario builds its screens in a fresh scene, opens their states and names the misfits.</summary>
    private static readonly Dictionary<string, Func<Languege, Scene, List<string>>> Scenarios = new()
    {
        ["in-round"] = HudLabels.Misfits,
        ["end of round"] = EndRoundLabels.Misfits,
        ["economy"] = static (_, scene) => EconomyLabels.Misfits(scene),
        ["introduction"] = static (_, scene) => IntroLabels.Misfits(scene),
        ["main menu"] = static (_, scene) => MainMenuLabels.Misfits(scene),
        ["settings, prompts and toast"] = MenuLabels.Misfits,
    };

    public static TheoryData<string, Languege, string> Cases
    {
        get
        {
            var cases = new TheoryData<string, Languege, string>();
            foreach (var scenario in Scenarios.Keys)
                foreach (var (language, shape) in LabelFit.Cases) cases.Add(scenario, language, shape);
            return cases;
        }
    }

    [DrawingTheory]
    [MemberData(nameof(Cases))]
    public void EveryLabelFitsItsRectAndTheWindow(string scenario, Languege language, string shape)
    {
        var misfits = LabelFit.Run(window, language, shape, scene => Scenarios[scenario](language, scene));
        Assert.True(misfits.Count == 0, string.Join("\n", misfits));
    }
}
