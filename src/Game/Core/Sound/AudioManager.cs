namespace PonyTamer.Game.Core.Sound;

// TODO: music, sounds and the volume settings.
public sealed partial class AudioManager : Service<AudioManager>
{
    string settings = "";

    public string GetAudioSettingsSaveData() => settings;

    public void LoadAudioSettings(string json) => settings = json;
}
