using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Round;

// The cell record shares its name with its folder's namespace, which would win the look-up here.
using Map = global::Zemtaro.Game.Map.Map;

// Making heads: the player components, the first placement on a cell and the local player's suit.
public sealed partial class GameCtrl
{
    /// <summary>The scene's random source, which every draw of the round takes.</summary>
    private static Random Rng => GameScene.Current.Random;

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public int NextInclusive(int min, int max) => max < min ? min : Rng.Next(min, max + 1);

    /// <summary>A decimal from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float NextInclusive(float min, float max) =>
        max > min ? min + (max - min) * (Rng.Next(0, (1 << 24) + 1) / (float)(1 << 24)) : min;

    /// <summary>Gives an entity every component of a head; it has no place on the map until its first placement.</summary>
    public void CreatePlayers(GameEntity playerEntity, int id, int headID, int areaID, int pathColor, UserInfo userInfo,
        bool isvip, int vipindex, bool isAI, int pathID)
    {
        var e = playerEntity;
        e.isPlayer = true;
        e.AddID(id);
        e.AddMesh(drawMesh);
        e.AddMaterial(CopyMaterial(headID >= 101 ? GetHeadSprite(headID) ?? MissingSkin("head", headID) : drawMat.Texture));
        e.isHeadTransform = isvip;
        if (isvip)
        {
            e.AddTransformIndex(0);
            e.AddVipSuitIndex(vipindex);
        }
        ApplyVideoProp(e);
        var suitLand = isvip && vipindex <= 3;
        var landTexture = suitLand ? art.LandSprite(vipindex) : GetAreaSprite(areaID) ?? MissingSkin("land", areaID);
        e.AddPlayerSignRenderer(drawMesh, CopyMaterial(landTexture), DrawDepth.sign, 0, 0.1f, new Vector2(0.66f, 0.66f));
        e.AddPlayerCaptureRenderer(drawMesh, CopyMaterial(landTexture), DrawDepth.capture, 0, 1f, new Vector2(0.68f, 0.68f));
        e.AddDepth(DrawDepth.player);
        e.AddAngle(0);
        e.AddAlpha(1);
        e.AddSpeed(MapSetting.hexagonLength * AdMgr.GameMoveSpeed);
        var headSize = Num.Float(MyinfoData.getPlayerPropertyConfigure(1)?.headSize, 1f) * 0.66f;
        e.AddScale(new Vector2(headSize, headSize));
        e.AddSizePercent(0);
        e.AddKillCount(0);
        e.AddName(userInfo.name);
        e.AddCountry(userInfo.country);
        e.AddNoHealth(false);
        e.AddBornTime(borntime);
        e.AddPlayerStartEnd(Vector2.Zero, Vector2.Zero);
        e.AddPlayerInHome(true);
        e.AddTrailRadius(Num.Float(MyinfoData.getOutSizeConfigure()?.OutSize, 1f) * MapSetting.hexagonLength);
        e.AddHoldSize(7);
        e.AddPathID(pathID, (pathID == -1 ? null : art.PatternSprite(pathID))!);
        e.AddPathColor(suitLand ? vipindex : pathColor);
        e.AddKillByWho(0, "");
        e.AddSignBoundary(Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        e.AddCaptureBoundary(Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        e.AddPlayerUpdateCapture(false);
        e.AddAIDied(false);
        e.AddSignCount(0);
        e.AddMove(false);
        e.AddPropCountdown(0);
    }

    /// <summary>A prop granted by the last video rides with every head made while the grant stands.</summary>
    private static void ApplyVideoProp(GameEntity e)
    {
        var granted = curDemoType == VideoDemoType.Prop;
        if (granted) Log.Info("curPropIndex = " + Num.Text(curPropIndex));
        e.isVideoDemo = granted;
        e.isPropTimeUsed = granted;
        e.ReplacePropType(!granted ? PropType.None : curPropIndex != 0 ? PropType.Bigger : PropType.SpeedUp);
    }

    /// <summary>
    /// Whether a head with <paramref name="id"/> is already in the round (one on its way out does not count).
    /// Placements and respawns find heads by id, so a second one would move both; it is refused with a log line.
    /// </summary>
    private bool HeadInRound(int id) => HeadInRound(players.GetEntities(), id);

    /// <summary>The same, over heads the caller already took: a batch's own ids differ, so one look serves it.</summary>
    private static bool HeadInRound(GameEntity[] heads, int id)
    {
        foreach (var p in heads)
        {
            if (!p.hasID || p.iD.id != id || p.isDestroy) continue;
            Log.Error("GameCtrl: a head with id " + Num.Text(id) + " is already in the round; no second one is made");
            return true;
        }
        return false;
    }

    /// <summary>First placement: position, head object, a heading toward the centre and born land.</summary>
    public void setPlayerMap(GameEntity entity, Map cell)
    {
        entity.ReplacePosition(cell.worldPosition);
        HeadObjects.Create(Scene, entity, cell.worldPosition);
        entity.AddDirection(Vector3.UnitY);
        entity.AddNextDirection(Vector3.UnitY);
        entity.ReplaceNextDirection(HeadingToCentre(cell.mapPosition, MapTools.instance.mapCenter));
        entity.ReplaceDirection(entity.nextDirection.nextDirc);
        entity.ReplacePlayerLocation(cell.mapPosition);
        setBornCapture(entity, cell.mapPosition, false);
        entity.AddPlayerOccupation([]);
        entity.AddPlayerOccupationOther(0);
        if (entity.isAI) entity.ReplaceMove(true);
    }

    /// <summary>A head starts toward the map's centre, diagonally from the quarter it stands in.</summary>
    public static Vector3 HeadingToCentre(Vector2 cell, Vector2 centre)
    {
        var dx = cell.X >= centre.X ? -1f : 1f;
        var dy = cell.Y >= centre.Y ? -1f : 1f;
        return Vector3.Normalize(new Vector3(dx, dy, 0));
    }

    /// <summary>Makes the local player from the profile's skins and name and asks for its start cell.</summary>
    public void CreateLocalPlayer(bool isvip, int vipindex)
    {
        if (HeadInRound(MyinfoData.ID)) return;
        var profile = GlobalPersistanceData.Instance;
        CreatePlayers(ctx.game.CreateEntity(), MyinfoData.ID, profile.CurrentHeadID.Value, profile.CurrentAreaID.Value,
            profile.CurrentPathColor.Value, new UserInfo(profile.MyName.Value), isvip, vipindex, false, profile.CurrentPathID.Value);
        getRandomPosition(Num.Text(MyinfoData.ID) + "_X_start", MyinfoData.ID);
    }

    /// <summary>The animated look of the profile's selected suit, if it has one.</summary>
    public static VipTaskInfo GetCurSelTaskVipInfo()
    {
        var profile = GlobalPersistanceData.Instance;
        var s = profile.CurSelSuit.Value;
        var unlocked = profile.UnlockTaskList;
        if (s < 0 || s >= unlocked.Count) return new VipTaskInfo(false, 0);
        var t = unlocked[s];
        var data = MyinfoData.gameData;
        if (t <= 24)
        {
            var d = Num.Int(RowAt(data._TaskSuitConfigure, t - 1)?.dynamicid);
            return new VipTaskInfo(d > 0, d > 0 ? d - 1 : 0);
        }
        var k = Num.Int(RowAt(data._VideoSuitConfigure, t - 25)?.suitid);
        var r = RowAt(data._SkinSuitConfigure, k - 1);
        if (r == null || r.isdynamic == "0") return new VipTaskInfo(false, 0);
        return new VipTaskInfo(true, Num.Int(r.head) + 3);
    }

    private static T? RowAt<T>(T[]? rows, int index) where T : class
    {
        if (rows != null && index >= 0 && index < rows.Length) return rows[index];
        Log.Error("GameCtrl: suit row " + Num.Text(index) + " of " + typeof(T).Name + " is missing");
        return null;
    }

    public Sprite? GetHeadSprite(int id) => art.FindSkin(art.TBSprits, id);

    public Sprite? GetAreaSprite(int id) => art.FindSkin(art.captureSprite, id);

    /// <summary>Frame index mod n of a suit's animation frames.</summary>
    public Sprite? GetNextHeadTransform(int suit, int index) => art.SuitFrame(suit, index);

    private Sprite? MissingSkin(string kind, int id)
    {
        Log.Error("GameCtrl: no " + kind + " sprite for skin " + Num.Text(id) + "; the base texture stands in");
        return drawMat.Texture;
    }
}
