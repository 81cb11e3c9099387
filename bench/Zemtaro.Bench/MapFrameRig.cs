using System.Numerics;
using Raylib_cs;
using Zemtaro.Desktop;
using Zemtaro.Engine;
using Zemtaro.Fixtures;
using Zemtaro.Game;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;
using Zemtaro.Game.Views;

namespace Zemtaro.Bench;

/// <summary>
/// The game in a real window (run under xvfb-run), a round under way with the local head and 30 bots of
/// one batch (each its own id), the whole map in view; the cells the map-frame benchmarks change: 200
/// spread over the map, and a block of 4,000 around its middle, the size of a large capture.
/// </summary>
internal sealed class MapFrameRig : IDisposable
{
    public const int Bots = 30;

    private readonly int _landA, _landB;
    private int _flip;

    public MapFrameRig()
    {
        if (Desktop.Platform.DisplayCheck.Problem() is { } problem) throw new InvalidOperationException(problem);
        // A first launch would open the welcome over the round: a full-window shade and panel, the map hardly seen.
        WindowedMenu.FreshProfilePastFirstLaunch();
        var scene = new Scene();
        scene.Reseed(5);
        GameBoot.Start(scene);
        Host = DesktopHost.Open(scene, "bench") ?? throw new InvalidOperationException("no window");
        Raylib.SetTargetFPS(0); // measure the drawing, not the frame pacing
        Frame();
        var ctrl = GameCtrl.instance ?? throw new InvalidOperationException("no round");
        // The background round makes its batch after the start-up bar: one batch of all the bots.
        ctrl.aicountConfig = BotBatch.AtCurrentRank(Bots);
        for (var i = 0; i < 600 && ctrl.players.Count == 0; i++) Frame();
        for (var i = 0; i < 500; i++) Frame();
        // The player's round, briefly: its head alive, steered by no one, and no panel over the map.
        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
        for (var i = 0; i < GameCtrl.borntime + 30; i++) Frame();
        if (ctrl.players.GetEntities().FirstOrDefault(HeadRules.IsLocal) is not { } local || local.noHealth.noHealth)
            throw new InvalidOperationException("the player's head is not alive");
        var ids = ctrl.players.GetEntities().Select(p => p.iD.id).ToArray();
        if (ids.Length < Bots || ids.Distinct().Count() != ids.Length)
            throw new InvalidOperationException($"{ids.Length} heads with {ids.Distinct().Count()} ids; expected {Bots} bots and the player, each with an id of its own");
        Layer = scene.CellLayers.Count > 0 ? scene.CellLayers[0] : throw new InvalidOperationException("the map never appeared");
        var layer = Layer;
        var inside = Enumerable.Range(0, layer.Count).Where(i => layer.Look(i).Colour != MapCellView.Surround && layer.Look(i).Colour != MapCellView.Wall).ToArray();
        Some = Enumerable.Range(0, 200).Select(i => inside[i * (inside.Length / 200)]).ToArray();
        Many = inside.Skip(inside.Length / 2 - 2000).Take(4000).ToArray();
        _landA = layer.Texture("2001", new Vector2(MapCellView.TileWorld));
        _landB = layer.Texture("2016", new Vector2(MapCellView.TileWorld));
        Console.WriteLine($"// heads: {ids.Length}, cells in the layer: {layer.Count}, inside the wall: {inside.Length}, window {scene.Screen.Width}x{scene.Screen.Height}");
        Frame();
    }

    public DesktopHost Host { get; }

    public CellLayer Layer { get; }

    public int[] Some { get; }

    public int[] Many { get; }

    /// <summary>
    /// A drawing in which the cells take the other of two owners' land, whole, or a little grown in when
    /// <paramref name="growing"/>; nothing is stepped.
    /// </summary>
    public void Changed(int[] cells, bool growing = false)
    {
        Host.Scene.BeginFrame();
        _flip ^= 1;
        var look = new CellLook(_flip == 0 ? _landA : _landB, PlayerColours.Land(_flip));
        // Growing cells are a little larger each frame, as the grow step makes them.
        if (growing) look = new CellLook(_landA, PlayerColours.Land(0), 0.5f + 0.1f * _flip, 0.5f + 0.1f * _flip);
        foreach (var c in cells) Layer.Set(c, look);
        Draw();
    }

    /// <summary>A drawing in which nothing changed and nothing is stepped.</summary>
    public void Quiet()
    {
        Host.Scene.BeginFrame();
        Draw();
    }

    /// <summary>One step of the game, what only the eye needs, then the drawing.</summary>
    public void Frame()
    {
        Host.Scene.BeginFrame();
        Host.Scene.Step();
        Host.Scene.Present();
        Draw();
    }

    private void Draw()
    {
        var scene = Host.Scene;
        // The camera controller follows a head; the whole map is kept in view here.
        if (scene.CellLayers.Count > 0) scene.Camera.Frame(scene.CellLayers[0].Min, scene.CellLayers[0].Max, scene.Screen, margin: 0.03f);
        Host.DrawOnly();
    }

    public void Dispose() => Host.Dispose();
}
