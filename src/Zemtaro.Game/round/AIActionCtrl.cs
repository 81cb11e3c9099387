using System.Diagnostics.CodeAnalysis;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Round;

/// <summary>
/// Developer switches, read at the moment of use. All on (and <see cref="id"/> 0) is the game as
/// shipped; switching one off disables the behaviour it names.
/// </summary>
public sealed class AIActionCtrl : Behaviour
{
    public const string HolderName = "ai的行为的控制";

    private static AIActionCtrl? _instance;

    /// <summary>Off: bots do not think and stand still.</summary>
    public bool AIAction = true;

    /// <summary>Off: every world point counts as on screen, so nothing is culled.</summary>
    public bool areaRenderer = true;

    /// <summary>Off: the territory re-check does nothing.</summary>
    public bool occupation = true;

    /// <summary>Off: the mode is Battlegrounds from the start and the remote switch does not change it, so its rounds can be seen.</summary>
    public bool remoteGameMode = true;

    /// <summary>On: the action of the bot whose id equals <see cref="id"/> is logged after each think.</summary>
    public bool isAILog = true;

    // Read only by systems the round does not run.
    public bool willCapture = true;
    public bool isCaptrue = true;
    public bool isCaptrueInCamera = true;
    public bool isCaptrueRenderer = true;
    public bool isWall = true;
    public bool isOccupation = true;

    // Read by nothing.
    public bool isCameraRenderer = true;
    public bool isCameraLog = true;
    public bool isCaptureLog = true;

    /// <summary>The bot whose actions <see cref="isAILog"/> logs; 0 matches no bot.</summary>
    public int id;

    /// <summary>The registered switch board; made on a holder object of its own when none is registered.</summary>
    [AllowNull]
    public static AIActionCtrl instance
    {
        get => _instance ??= GameScene.Current.Create(HolderName).AddComponent<AIActionCtrl>();
        set => _instance = value;
    }

    protected override void Start() => _instance = this;

    /// <summary>Bots stand still: the registered board's <see cref="AIAction"/> is off; makes none.</summary>
    public static bool BotsHalted => _instance is { AIAction: false };

    /// <summary>The registered board's <see cref="remoteGameMode"/>, on while no board is registered; makes none.</summary>
    public static bool RemoteGameModeOn => _instance?.remoteGameMode ?? true;

    /// <summary>Switches the remote game mode off and Battlegrounds on at once.</summary>
    public static void ForceBattlegrounds()
    {
        instance.remoteGameMode = false;
        GlobalPersistanceData.SetCurrentGameModel(GameModel.Battlegrounds);
    }
}
