using System.Numerics;
using Zemtaro.Game.Tests.Map;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Round;

namespace Zemtaro.Game.Tests.Round.Bots;

public class BrainDecisionTests
{
    // Nine columns, the last left empty. Bot A's land is column 2; A stands on (2, 3) heading up unless the case moves it.
    private const string Column = ".. .. A. .. .. .. .. ..";
    private const string Empty = ".. .. .. .. .. .. .. ..";

    private static string Picture(string y6 = Column, string y5 = Column, string y4 = Column, string y3 = Column,
        string y2 = Column, string y1 = Column, string y0 = Empty) => string.Join(" ..|", y6, y5, y4, y3, y2, y1, y0) + " ..";

    public static TheoryData<string, string, int, int, AIActionType, AIActionType, int, int> Cases => new()
    {
        // a foreign trail crossing the own land ahead wins over a nearer one outside it
        { "hunt in land", Picture(y6: ".. .. Ab .. .. .. .. ..", y4: ".. .. A. .b .. .. .. .."), 2, 3, AIActionType.inHome, AIActionType.attackAiSign, 2, 6 },
        { "hunt outside", Picture(y4: ".. .. A. .b .. .. .. .."), 2, 3, AIActionType.inHome, AIActionType.attackAiSign, 3, 4 },
        // a trail behind the bot is out of its cone: it sets out instead
        { "trail behind", Picture(y0: ".. .. .b .. .. .. .. .."), 2, 3, AIActionType.inHome, AIActionType.moveForward, -1, -1 },
        // a long trail of the local player close by
        { "player trail", Picture(y3: ".. .. A. .. .. .. .. ..", y2: ".. .. A. .. .. .. .h .."), 2, 3, AIActionType.inHome, AIActionType.attackSign, 7, 3 },
        // the player's land in reach: the last cell in scan order is the goal, and at home the bot never retreats
        { "raid", Picture(y4: ".. .. A. .. H. .. .. ..", y3: ".. .. A. H. .. .. .. ..", y2: ".. .. A. .. H. .. .. .."), 2, 3, AIActionType.inHome, AIActionType.attackCapture, 4, 4 },
        // out of home with a long enough trail, wandering ends with the way to the nearest own cell
        { "wander home", Picture(), 4, 3, AIActionType.moveForward, AIActionType.moveBack, 2, 3 },
        // the player back home ends a trail attack
        { "attack ends", Picture(y3: ".. .. A. .. .. .. .. H."), 4, 3, AIActionType.attackSign, AIActionType.moveBack, 2, 3 },
        // a goal that is no longer own land is planned again
        { "goal lost", Picture(), 4, 3, AIActionType.moveBack, AIActionType.moveBack, 2, 3 },
        // a bot sent home while standing on its land is home, and one standing on its goal keeps a heading
        { "home already", Picture(), 2, 3, AIActionType.moveBack, AIActionType.inHome, -1, -1 },
        { "on the goal", Picture(y3: ".. .. Ab .. .. .. .. .."), 2, 3, AIActionType.inHome, AIActionType.inHome, 2, 3 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AThinkChoosesTheActionAndGoal(string name, string picture, int x, int y, AIActionType from, AIActionType to, int gx, int gy)
    {
        using var arena = BotArena.Make(picture);
        var bot = arena.Bot('A', x, y, from, start: new Vector2(2, 3));
        if (name.StartsWith("goal", StringComparison.Ordinal)) bot.ReplaceAIGoHomePoint(arena.Grid.getMapes(6, 3));
        if (picture.Contains('H') || picture.Contains('h')) arena.Human(7, 3);
        var brain = new AISystem1(arena.Contexts);
        brain.Execute();

        Assert.Equal(to, bot.aIAction.value);
        Assert.Equal(1f, bot.nextDirection.nextDirc.Length(), 4);
        if (gx >= 0) Assert.Equal(new Vector2(gx, gy), bot.aIGoHomePoint.value.mapPosition);
        var goal = bot.aIGoHomePoint.value;
        if (!goal.IsNull && to is not (AIActionType.moveForward or AIActionType.inHome))
        {
            var toGoal = Vector3.Normalize(goal.worldPosition - bot.position.value);
            Assert.True(Vector3.Distance(toGoal, bot.nextDirection.nextDirc) < 1e-4f, $"{name}: not heading for its goal");
        }
    }

    [Fact]
    public void WanderingTurnsCounterClockwiseByAtMostFifteenDegrees()
    {
        using var arena = BotArena.Make(Picture());
        var bot = arena.Bot('A', 2, 3, AIActionType.inHome);
        GameScene.Current.Reseed(3);
        var brain = new AISystem1(arena.Contexts);
        for (var i = 0; i < 20; i++)
        {
            brain.Execute();
            var turn = MathF.Atan2(bot.nextDirection.nextDirc.Y, bot.nextDirection.nextDirc.X) * 180f / MathF.PI - 90f;
            Assert.InRange(turn, 0f, 15f);
            Assert.Equal(AIActionType.moveForward, bot.aIAction.value);
            Assert.NotEqual(AIRandomAngleType.none, bot.aIAngleType.value);
        }
    }

    [Theory]
    [InlineData(10, 5, 7, 5, 11, 5)]
    [InlineData(10, 5, 12, 7, 9, 4)]
    [InlineData(10, 5, 10, 5, 10, 5)]
    public void ATrailAttackAimsOneCellBeyondTheTrail(int tx, int ty, int ox, int oy, int x, int y) =>
        Assert.Equal(new Vector2(x, y), AISystem1.getAISignTarget(new Vector2(tx, ty), new Vector2(ox, oy)));

    [Theory]
    [InlineData(4, 6, "4,7 4,5 5,6 3,6 5,5 3,5")]
    [InlineData(5, 6, "5,7 5,5 6,7 4,7 6,6 4,6")]
    public void WithoutOwnLandInReachTheWayHomeTriesTheTrailStartsNeighboursInOrder(int sx, int sy, string order)
    {
        var candidates = order.Split(' ').Select(c => c.Split(',').Select(int.Parse).ToArray()).ToArray();
        using var arena = BotArena.Make(string.Join("|", Enumerable.Repeat(".. .. .. .. .. .. .. .. ..", 9)));
        var bot = arena.Bot('A', 0, 0, AIActionType.moveBack);
        Assert.Equal(new Vector2(sx, sy), AISystem1.getStartPosition(new Vector2(sx, sy), bot));
        // land on the candidates from the last to the first: each time the earliest one present wins
        for (var k = candidates.Length - 1; k >= 0; k--)
        {
            var cell = arena.Grid.getMapes(candidates[k][0], candidates[k][1]);
            (cell.mapType, cell.captureID) = ((int)MapType.capture, bot.iD.id);
            arena.Grid.setMapsStatus(cell);
            Assert.Equal(new Vector2(candidates[k][0], candidates[k][1]), AISystem1.getStartPosition(new Vector2(sx, sy), bot));
        }
    }
}
