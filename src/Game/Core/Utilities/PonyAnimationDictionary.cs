namespace PonyTamer.Game.Core.Utilities;

/// <summary>A species' clips. There are hundreds and most are never played, so each is made when it is first asked for.</summary>
/// <param name="make">Gives null for a clip that the species does not have.</param>
public sealed class PonyAnimationDictionary(Func<PonyAnimations, SpriteClip?>? make = null)
{
    readonly Dictionary<PonyAnimations, SpriteClip?> clips = [];

    public SpriteClip? this[PonyAnimations key]
    {
        get
        {
            if (key == PonyAnimations.None) return null;
            return clips.TryGetValue(key, out var clip) ? clip : clips[key] = make?.Invoke(key);
        }
        set => clips[key] = value;
    }
}
