using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Round;

// The cell record shares its name with its folder's namespace, which would win the look-up here.
using Map = global::Zemtaro.Game.Map.Map;

// The spawn requests and the spawn answer that places, respawns and revives heads.
public sealed partial class GameCtrl
{
    private readonly SpawnQueue _spawns = new(static () => Rng);
    private readonly BotComebacks _comebacks = new();
    private static readonly Dictionary<int, string> RespawnKeys = [];

    /// <summary>The respawn key of a player, "id_x", made once per id so a respawn builds no text.</summary>
    public static string RespawnKey(int id)
    {
        if (!RespawnKeys.TryGetValue(id, out var key)) RespawnKeys[id] = key = Num.Text(id) + "_x";
        return key;
    }

    internal static void ForgetRespawnKeys() => RespawnKeys.Clear();

    /// <summary>
    /// Looks for a random free cell inside the map and answers with the key, placing the head during this
    /// call when the cell is found at once; otherwise the search goes on in the next frames.
    /// </summary>
    public void getRandomPosition(string key, int id) => _spawns.Request(key);

    /// <summary>Requests still searching for a cell.</summary>
    public int PendingSpawnCount => _spawns.Count;

    /// <summary>Forgets searches still running; a stop of every timed step of the controller ends them too.</summary>
    private void DropPendingSpawns()
    {
        _spawns.Clear();
        _comebacks.Clear();
    }

    /// <summary>The spawn answer: a start key places a new head, "_x" respawns one with born land, "revive" puts the local player back on its land.</summary>
    public void getPosition(string key, Map cell)
    {
        var bar = key.IndexOf('_');
        if (bar >= 0)
        {
            if (!int.TryParse(key.AsSpan(0, bar), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var id)) return;
            var start = key.Contains("start", StringComparison.Ordinal);
            foreach (var player in players.GetEntities())
            {
                if (!player.hasID || player.iD.id != id) continue;
                if (start) PlaceNew(player, cell);
                else Respawn(player, cell);
            }
        }
        else if (key.Contains("revive", StringComparison.Ordinal))
        {
            foreach (var player in players.GetEntities())
                if (HeadRules.IsLocal(player)) Revive(player, cell);
        }
    }

    private void PlaceNew(GameEntity player, Map cell)
    {
        setPlayerMap(player, cell);
        player.ReplaceMove(true);
        if (GlobalPersistanceData.Instance.CurrentGameModel.Value == GameModel.Battlegrounds) count++;
    }

    private void Respawn(GameEntity player, Map cell)
    {
        player.ReplacePosition(cell.worldPosition);
        ReseSign(player, cell, false);
        ResetCapture(player, true, cell);
        player.ReplacePlayerLocation(cell.mapPosition);
        SetHome(player, cell);
        if (player.isAI)
        {
            player.isAIRebuild = false;
            player.ReplaceKillCount(0);
            if (player.isHeadTransform)
            {
                var suit = Rng.Next(0, 4);
                player.ReplaceVipSuitIndex(suit);
                ChangeAiVipSuit(player, suit);
            }
            _comebacks.Add(this, player);
            return;
        }
        player.ReplaceNoHealth(false);
        player.ReplaceBornTime(borntime);
        player.ReplaceKillCount(0);
        player.ReplaceMove(true);
        Log.Info("isHeadTransform = " + (player.isHeadTransform ? "True" : "False"));
        if (curDemoType == VideoDemoType.Prop) ApplyVideoProp(player);
    }

    private static void Revive(GameEntity player, Map cell)
    {
        player.ReplacePosition(cell.worldPosition);
        player.ReplacePlayerLocation(cell.mapPosition);
        SetHome(player, cell);
        player.ReplaceNoHealth(false);
        player.ReplaceBornTime(borntime);
        player.ReplaceMove(true);
    }

    /// <summary>
    /// A head that starts again on a cell of its own land is at home there, and that cell is where its
    /// next trail sets out; left as they were at death, any later land loss would count as losing home.
    /// Written in place, so no system takes it for a move.
    /// </summary>
    private static void SetHome(GameEntity player, Map cell)
    {
        if (player.hasPlayerInHome) player.playerInHome.value = true;
        if (player.hasPlayerStartEnd) player.playerStartEnd.startMapPosition = cell.mapPosition;
    }
}
