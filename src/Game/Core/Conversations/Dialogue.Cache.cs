/*
 * Carries the values that fill a line's keywords and set its sound, box and typing speed.
 * DialogUtility hands the root line's cache to each line it moves to, so a value set during the
 * talk reaches the later lines too.
 */
namespace PonyTamer.Game.Core.Conversations;

public sealed partial class Dialogue
{
    public sealed record CustomKeyReplacements(string Key, string Value);

    /// <summary>What all lines of one playing of a conversation share.</summary>
    public sealed class DialogueCache
    {
        public NPEActionItem.ItemTypes ItemType { get; set; }
        /// <summary>
        /// Shown by its enum name with underscores as spaces: Chroma_Shard reads "Chroma Shard".
        /// </summary>
        public Enum? RawItem { get; set; }
        public Sprite? TextBoxSprite { get; set; }
        public int Quantity { get; set; }
        public AdventureSettings.SoundSuit? SoundSuite { get; set; }

        /// <summary>The typing delay, before the player's text-speed option.</summary>
        public float ReadSpeed { get; set; } = 0.3f;

        /// <summary>
        /// Applied in the order added, after the built-in keywords, so a later key also matches
        /// inside an earlier value.
        /// </summary>
        public List<CustomKeyReplacements> CustomKeys { get; } = [];

        public AdventureSettings.SoundSuit? GetSoundSuit() => SoundSuite ?? GameManager.shared.GetGameSettings().Adventure.GetSoundSuite("Default");

        [Kept]
        public void SetSoundSuit(AdventureSettings.SoundSuit? suite) => SoundSuite = suite;

        public void AddCustomKeyReplacement(string key, string value) => CustomKeys.Add(new(key, value));
    }
}
