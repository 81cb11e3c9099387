using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Round;

// The initialisation spread over seven frames that the start-up bar's gameinitEvt starts.
public sealed partial class GameCtrl
{
    private FrameTask? _initTask;
    private bool _worldMade, _propSpawnerMade, _systemsInitialised;

    /// <summary>The bot-count row for the player's bot rank, read once; every batch of the run uses it.</summary>
    public AiCountConfigure? aicountConfig;

    /// <summary>Stops a running initialisation and starts it anew.</summary>
    public void init()
    {
        StopTask(_initTask);
        GameScene.BeginRound("background round");
        _initTask = StartTask(InitRoutine(GlobalPersistanceData.Instance.firstPlayer.Value));
    }

    private IEnumerator InitRoutine(bool novice)
    {
        UIEvent.evtBeginbtn.Invoke(GlobalPersistanceData.Instance.firstPlayer.Value, false);
        // A second start-up signal runs the timeline again without a second world.
        if (!_systemsInitialised)
        {
            _systemsInitialised = true;
            system.Initialize();
        }
        aicountConfig ??= MyinfoData.GetAiRankConfigure(GlobalPersistanceData.Instance.CurrentAIRank.Value);
        if (!_worldMade)
        {
            _worldMade = true;
            CreateCamera();
            CreateBackground();
            CreateWall();
        }
        yield return Wait.Frames(3);
        PrepareWallPiece();
        yield return Wait.Frames(3);
        UIEvent.evtBeginbtn.Invoke(novice, true);
        GameEvent.evtGameCtrl.Invoke(GameStatusType.firstGotoMainUI);
        if (!_propSpawnerMade)
        {
            _propSpawnerMade = true;
            createPropEntity();
        }
        _initTask = null;
    }
}
