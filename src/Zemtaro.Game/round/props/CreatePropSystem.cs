using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Round;

/// <summary>
/// Releases a wave of props at the map's prop points when the spawner's timer runs out, in Props mode
/// only; outside it the timer stays run out and the wave waits for the mode. A wave is skipped, and the
/// timer reloaded, while it would bring the props on the map past <see cref="PropWave.MaxLiveProps"/>.
/// </summary>
public sealed class CreatePropSystem : ReactiveSystem<GameEntity>, ITearDownSystem
{
    private readonly GameContext _game;
    private readonly Group<GameEntity> _props;
    private readonly List<int> _bag = new(4);
    private readonly List<PropType> _kinds = new(8);
    private readonly IDisposable _mode;
    private bool _propsMode;

    public CreatePropSystem(Contexts contexts)
        : base(contexts.game, GameMatcher.AllOf(GameMatcher.CreateProp, GameMatcher.AICurrentTick))
    {
        _game = contexts.game;
        _props = contexts.game.GetGroup(GameMatcher.Prop);
        _mode = GlobalPersistanceData.Instance.CurrentGameModel.Subscribe(this, static (m, self) => self._propsMode = m == GameModel.Props);
    }

    protected override bool Filter(GameEntity entity) => entity.isCreateProp && entity.hasAICurrentTick && entity.aICurrentTick.value <= 0;

    protected override void Execute(List<GameEntity> entities)
    {
        if (!_propsMode) return;
        var row = MyinfoData.getCreatPropConfigure();
        var turnPeriod = Num.Float(row?.changeDirTimer, 4f) * FPSCtrl.FPS;
        foreach (var spawner in entities)
        {
            if (_props.Count + PropWave.MaxWave <= PropWave.MaxLiveProps) Release(spawner.speed.speed, turnPeriod);
            spawner.ReplaceAICurrentTick(spawner.aITick.value);
        }
    }

    private void Release(float speed, float turnPeriod)
    {
        var tools = MapTools.instance;
        tools.initPropPosition();
        var points = tools.propPositions;
        PropWave.DrawKinds(points.Count, _bag, _kinds);
        for (var i = 0; i < points.Count; i++)
        {
            var cell = tools.getMapes(points[i]);
            if (cell.IsNull) continue;
            PropWave.Make(_game, _kinds[i], cell.worldPosition, speed, turnPeriod);
        }
    }

    public void TearDown() => _mode.Dispose();
}
