/*
 * Builds the round world's fixed entities in the game context, filling their components from
 * configuration rows and the loaded art. Awake has to load the art first, because every drawn
 * piece takes the shared mesh and its own copy of the base material. Only the wall piece makes no
 * entity and just sets static values. A missing row is logged and creation goes on without it.
 * SetGas serves both a new gas and a restart.
 */
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Round;

// The round world's fixed entities: camera, background, wall ring, the single wall piece, prop spawner and gas.
public sealed partial class GameCtrl
{
    // The wall piece's art, made by the initialisation and read by the cell view.
    public static Mesh? wallSingleMesh { get; private set; }
    public static Material? wallSingleMat { get; private set; }
    public static Vector2 wallSingleSize { get; private set; }

    /// <summary>Background tile scale.</summary>
    public float bgwx = 3.674f, bgwy = 4.772f;

    /// <summary>The scene's textures and skin lists.</summary>
    public RoundArt art = new();

    public Mesh drawMesh => art.cellMesh;

    /// <summary>
    /// CopyMaterial takes its colour from here, so a change to this material's colour reaches only
    /// copies made afterwards.
    /// </summary>
    public Material drawMat => art.baseMaterial;

    /// <summary>
    /// Null until CreateBackground and CreateWall assign them.
    /// </summary>
    public Material drawBGMat = null!, drawWallMat = null!;

    /// <summary>A copy of the base material with its own texture, so each drawn entity can be tinted alone.</summary>
    public Material CopyMaterial(Sprite? texture) => new() { Texture = texture, Colour = drawMat.Colour };

    private void CreateCamera()
    {
        var row = MyinfoData.getCameraConfigure();
        if (row == null) Log.Error("GameCtrl: no camera row; the camera keeps built-in sizes");
        // Each bound falls back on its own: without a row the camera gets 12, 6 and 8.
        float max = Num.Float(row?.maxValue, 12f), min = Num.Float(row?.minValue, 6f), death = Num.Float(row?.deathValue, 8f);
        var camera = ctx.game.CreateEntity();
        camera.isCamera = true;
        camera.AddCameraDistance(max, min, death);
        camera.AddCameraA(Num.Float(row?.A));
        camera.AddPosition(Vector3.Zero);
        var tools = MapTools.instance;
        // The start position is the world position of the map's centre cell, so the grid has to
        // exist before this runs.
        camera.ReplacePosition(tools.getMapes(tools.mapCenter).worldPosition);
        // The size starts at the configured minimum, 6 without a row.
        camera.AddCameraSize(min);
        camera.ReplaceCameraSize(min);
        camera.AddCameraBoundary(Vector3.Zero, Vector3.Zero, Vector3.Zero, Vector3.Zero);
    }

    private void CreateBackground()
    {
        drawBGMat = CopyMaterial(art.background);
        var row = MapRow();
        var bg = ctx.game.CreateEntity();
        bg.isMapBackGround = true;
        bg.AddMesh(drawMesh);
        bg.AddMapSize(Num.Int(row?.bg_length), Num.Int(row?.bg_width));
        bg.AddMaterial(drawBGMat);
        AddLook(bg, DrawDepth.backGround, new Vector2(bgwx, bgwy));
    }

    private void CreateWall()
    {
        drawWallMat = CopyMaterial(art.wall);
        var wall = ctx.game.CreateEntity();
        wall.isWall = true;
        wall.AddMesh(drawMesh);
        wall.AddMaterial(drawWallMat);
        wall.AddDepth(DrawDepth.wall);
        wall.AddAngle(0);
        wall.AddAlpha(1);
        wall.AddLength(Num.Int(MapRow()?.length));
        wall.AddScale(new Vector2(0.67f, 0.58f));
    }

    private void PrepareWallPiece()
    {
        wallSingleMat = CopyMaterial(art.wallSingle);
        wallSingleMesh = drawMesh;
        wallSingleSize = new Vector2(0.62f, 1.07f);
    }

    public void createPropEntity()
    {
        var row = MyinfoData.getCreatPropConfigure();
        if (row == null) Log.Error("GameCtrl: no prop row; the prop spawner waits 10 s between waves");
        var spawner = ctx.game.CreateEntity();
        spawner.isCreateProp = true;
        spawner.AddMesh(drawMesh);
        spawner.AddMaterial(CopyMaterial(art.prop));
        AddLook(spawner, DrawDepth.prop, new Vector2(0.66f, 0.58f));
        // The configured seconds become frame ticks: without a row, 10 times FPSCtrl.FPS. The
        // current tick and the period start equal.
        var period = Num.Float(row?.newPropTimer, 10f) * FPSCtrl.FPS;
        spawner.AddAICurrentTick(period);
        spawner.AddAITick(period);
        spawner.AddSpeed(Num.Float(row?.speed));
    }

    public void CreateGasEntity() => SetGas(ctx.game.CreateEntity());

    /// <summary>Starts the gas over: the same values again, a new random scale and a new material.</summary>
    public void ReGasEntity(GameEntity gas) => SetGas(gas);

    /// <summary>
    /// Uses Replace throughout, so it works on a bare entity and on one that already holds these
    /// components.
    /// </summary>
    private void SetGas(GameEntity gas)
    {
        var row = MyinfoData.getGasConfigure("index1");
        if (row == null) Log.Error("GameCtrl: no gas row \"index1\"");
        var length = Num.Float(MapRow()?.length);
        gas.isGas = true;
        gas.ReplaceGasWinState(false);
        gas.ReplaceGasRestart(true);
        gas.ReplaceGasIndex(1);
        // Total and current length both start at the map row's length, so a restart undoes any
        // change to the current one.
        gas.ReplaceGasTotalLength(length);
        gas.ReplaceGasCurLength(length);
        gas.ReplaceGasState(false);
        // Drawn anew on each call, between the row's scale_min and scale_max with both ends
        // possible.
        gas.ReplaceGasScale(NextInclusive(Num.Float(row?.scale_min), Num.Float(row?.scale_max)));
        gas.ReplaceGasStaticTime(Num.Int(row?.staticTime));
        gas.ReplaceGasMoveTime(Num.Int(row?.moveTime));
        gas.ReplaceMesh(drawMesh);
        // A fresh copy starts from the base colour, so a tint on the previous gas material is not
        // carried over.
        gas.ReplaceMaterial(CopyMaterial(art.gas));
        gas.ReplaceDepth(DrawDepth.gas);
        gas.ReplaceAngle(0);
        gas.ReplaceAlpha(1);
        gas.ReplaceScale(new Vector2(0.66f, 0.58f));
    }

    /// <summary>
    /// Gives a new entity its depth and scale, unrotated and at alpha 1. It uses Add, unlike
    /// SetGas, which must also handle a restart.
    /// </summary>
    private static void AddLook(GameEntity e, int depth, Vector2 scale)
    {
        e.AddDepth(depth);
        e.AddAngle(0);
        e.AddAlpha(1);
        e.AddScale(scale);
    }

    /// <summary>
    /// Can return null, so callers read its fields with "?."; each call that finds no row logs
    /// again.
    /// </summary>
    private static MapInfoConfigure? MapRow()
    {
        var row = MyinfoData.getMapInfoConfigure(mapId);
        if (row == null) Log.Error("GameCtrl: no map row \"" + mapId + "\"");
        return row;
    }
}
