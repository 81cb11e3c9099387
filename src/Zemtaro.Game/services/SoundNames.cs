namespace Zemtaro.Game.Services;

/// <summary>The names of the game's sounds; each ships as content/sounds/NAME.wav.</summary>
public static class SoundNames
{
    public const string Capture = "Capture";
    public const string Capturing = "Capturing";
    public const string Died = "Died";
    public const string Kill = "Kill";
    public const string SpeedUp = "SpeedUp";
    public const string Bigger = "Bigger";
    public const string SpeedDown = "SpeedDown";
    public const string Revive = "revive";
    public const string GasWarning = "warning";
    public const string Egg = "Egg";
    public const string GetCoin = "GetCoin";
    public const string Tap = "tap";

    /// <summary>The kill-streak call for a streak of <paramref name="count"/> (1 to 8).</summary>
    public static string LianSha(int count) => "liansha" + Engine.Num.Text(Math.Clamp(count, 1, 8));

    public static IReadOnlyList<string> All { get; } =
    [
        Capture, Capturing, Died, Kill, SpeedUp, Bigger, SpeedDown, Revive, GasWarning, Egg, GetCoin, Tap,
        .. Enumerable.Range(1, 8).Select(LianSha), MusicCtrl.MusicTrack,
    ];
}
