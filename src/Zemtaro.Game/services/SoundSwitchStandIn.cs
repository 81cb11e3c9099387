using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Services;

/// <summary>
/// Applies the profile's sound switch from the first frame on, as the menu's settings panel does: on sets
/// the volume to 1 and lifts the mute, off sets 0 and mutes. Until that panel exists the launch volume of
/// 0.1 would otherwise stay for the whole run; beside it, both apply each change with the same result.
/// </summary>
public sealed class SoundSwitchStandIn : Behaviour
{
    private IDisposable? _switch;

    protected override void Start() => _switch = GlobalPersistanceData.Instance.AudioPlay.Subscribe(static on =>
    {
        GlobalPersistanceData.SetAudioValue(on ? 1 : 0);
        if (on) MusicCtrl.UnMute();
        else MusicCtrl.Mute();
    });

    protected override void OnDestroy() => _switch?.Dispose();
}
