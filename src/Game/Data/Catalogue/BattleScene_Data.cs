namespace PonyTamer.Game.Data.Catalogue;

/// <summary>An arena.</summary>
public sealed class BattleScene_Data
{
    public BattleLocations Location;
    public Sprite? BackgroundSprite;
    public List<AudioData> audioFrequencies = [];
    /// <summary>What a capture gem's <see cref="CaptureGems_Data.BattleTag"/> looks for.</summary>
    public List<string> BattleTags = [];
    public string DisplayName = "None";

    /// <summary>One of the arena's tunes and its weight in the draw.</summary>
    public sealed class AudioData
    {
        public SoundClip? startAudioClip, loopAudioClip;
        public float frequency = 1;
    }

    public string GetName() => Location.ToString().Replace('_', ' ');

    public string GetDisplayName() => DisplayName == "None" ? GetName() : DisplayName;
}
