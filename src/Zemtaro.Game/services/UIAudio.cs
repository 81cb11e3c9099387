using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Services;

/// <summary>
/// The tap sound of a button or a toggle on the same object: on each click, and on each change of the
/// toggle, on or off alike. Played once at the profile's volume, past the audio manager.
/// </summary>
public sealed class UIAudio : Behaviour
{
    public override Phase Phase => Phase.Interface;

    public Button? BTN;
    public Toggle? TOG;
    public string TapAudio = SoundNames.Tap;

    protected override void Start()
    {
        BTN = GameObject.GetComponent<Button>();
        TOG = GameObject.GetComponent<Toggle>();
        BTN?.OnClick(PlayAudio);
        TOG?.OnChanged(_ => PlayAudio());
    }

    public void PlayAudio() => Scene.Audio.PlaySound(TapAudio, GlobalPersistanceData.Instance.AudioValue.Value);
}
