using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Round;

/// <summary>
/// A bot whose respawn wait is over asks for a free cell under its own key; in Battlegrounds a dead bot
/// stays gone for the rest of the round instead.
/// </summary>
public sealed class AIRebuildSystem : ReactiveSystem<GameEntity>, ITearDownSystem
{
    private readonly IDisposable _mode;
    private bool _battlegrounds;

    public AIRebuildSystem(Contexts contexts)
        : base(contexts.game, GameMatcher.AllOf(GameMatcher.AIRebuild, GameMatcher.Player)) =>
        _mode = GlobalPersistanceData.Instance.CurrentGameModel.Subscribe(m => _battlegrounds = m == GameModel.Battlegrounds);

    protected override bool Filter(GameEntity entity) => entity.isAI && entity.isAIRebuild;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var bot in entities)
        {
            if (_battlegrounds)
            {
                bot.isDestroy = true;
                continue;
            }
            var id = bot.iD.id;
            GameCtrl.instance?.getRandomPosition(GameCtrl.RespawnKey(id), id);
        }
    }

    public void TearDown() => _mode.Dispose();
}
