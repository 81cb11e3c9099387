using System.Numerics;
using BenchmarkDotNet.Attributes;
using Raylib_cs;
using Zemtaro.Desktop;
using Zemtaro.Engine;
using Zemtaro.Engine.Storage;
using Zemtaro.Game;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;

namespace Zemtaro.Bench;

/// <summary>
/// A whole in-round frame in a real window (run under xvfb-run): a step of the round with the bots moving and
/// the local head turning on the spot, then the drawing of map, heads and, with <see cref="Interface"/>, the
/// ranking board, tags, info panel and name panel. The local head is kept alive (out of the bots' way, never
/// dying) and checked on every iteration, so no Game Over panel is ever measured. Goals: at most 1.3 × the frame
/// without the interface, 0 B.
/// </summary>
[MemoryDiagnoser]
public class HudFrameBench
{
    private DesktopHost? _host;
    private Scene _scene = null!;
    private GameEntity _me = null!;
    private float _turn;

    [Params(false, true)]
    public bool Interface;

    [GlobalSetup]
    public void Open()
    {
        _host = WindowedMenu.Open(out _scene);
        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
        _me = Array.Find(Contexts.sharedInstance.game.GetGroup(GameMatcher.Player).GetEntities(), e => e.iD.id == MyinfoData.ID)
            ?? throw new InvalidOperationException("no local head");
        // The local head never leaves its born land, where a bot that runs into it dies and no trail of its
        // own can be cut; its heading still turns every frame.
        for (var i = 0; i < 120; i++)
        {
            _scene.Step();
            if (_me.hasMove && _me.move.value) _me.ReplaceMove(false);
        }
        Show(Interface);
        for (var i = 0; i < 60; i++) InRoundFrame();
        Console.WriteLine($"// interface {Interface}: {_scene.Ui.Shown.Count} widgets shown on {string.Join(", ", _scene.Ui.Canvases.Where(c => c.IsShown).Select(c => c.GameObject.Name))}; local head dead: {_me.noHealth.noHealth}");
    }

    /// <summary>Shows or hides the in-round interface's canvases.</summary>
    private void Show(bool shown)
    {
        foreach (var name in (string[])["GameMainUI", "NameTags"]) _scene.Find(name)!.SetActive(shown);
    }

    [GlobalCleanup]
    public void Close()
    {
        _host?.Dispose();
        GameStatics.ResetAll();
    }

    [Benchmark]
    public void InRoundFrame()
    {
        Frame();
        if (_me.noHealth.noHealth) throw new InvalidOperationException($"the local head died (killed by {_me.killByWho.killerID}, land {_me.holdSize.size}, home {_me.playerInHome.value}): the frame measured the Game Over panel");
    }

    private void Frame()
    {
        _turn += 0.05f;
        _me.ReplaceDirection(new Vector3(MathF.Sin(_turn), MathF.Cos(_turn), 0));
        _me.ReplacePosition(_me.position.value);
        _host!.StepAndDraw();
    }
}
