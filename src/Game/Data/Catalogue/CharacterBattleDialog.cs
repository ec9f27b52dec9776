/*
 * Holds a challenger's battle lines, the conditions under which they may be said and the portraits
 * that go with them. A BattleDialog passes when its ChallengerDialogConditionals accept the
 * history in the context, each by reading one count and comparing it with a fixed value. Copy
 * gives a battle its own lists, but the dialogs in them and the portrait dictionary are still
 * shared, so changing one of those shows in the source too.
 */
namespace PonyTamer.Game.Data.Catalogue;

/// <summary>What a challenger says during a battle.</summary>
public sealed class CharacterBattleDialog
{
    public SpriteEmoteDictionary EmoteSprites = [];
    public List<BattleDialog> BattleDialogs = [];
    /// <summary>The lines already said, which are not said again.</summary>
    public List<BattleDialog> SpokenDialogs = [];
    public string CharacterName = "";

    public enum Combatant { P1, P2, Both, Either }

    public sealed class SpriteEmoteDictionary : SerializedDictionary<EmoteBubble.ActionEmote, Sprite>;

    public sealed class BattleDialog
    {
        public MoveEffect_Data.ActivationPhase activationPhase;
        public BattleEffectConditional? battleEffectConditionals;
        public List<ChallengerDialogConditional> challengerDialogConditionals = [];
        public required Conversation conversation;
        /// <summary>For whom the battle conditions are tested.</summary>
        public Combatant BattleCombatant = Combatant.Either;

        /// <summary>
        /// The conditions are joined by "and", so one failure rules the dialog out, while an empty
        /// list lets it through. The activation phase and the battle conditions are not looked at
        /// here.
        /// </summary>
        public bool ContextSatisfiesConditionals(Obj_NPE.NPEChallengerContext context) =>
            challengerDialogConditionals.TrueForAll(conditional => conditional.IsValid(context));
    }

    /// <summary>A test of the player's history with this challenger.</summary>
    public sealed class ChallengerDialogConditional
    {
        public ChallengerConditional challengerConditional;
        public Comparator comparator;
        /// <summary>
        /// The right-hand side of the comparison; the count from the context stands on the left.
        /// </summary>
        public int value = 1;

        public enum ChallengerConditional
        {
            None, NumberOfWins, NumberOfLosses, NumberOfChallenges, NumberOfTimesWentUltra, NumberOfTimesPlayerWentUltra,
            NumberOfHypeSlashes, NumberOfSpeedClashes,
        }

        public enum Comparator { Equal, LessThan, GreaterThan, LessThanOrEqual, GreaterThanOrEqual, DoesNotEqual }

        /// <summary>
        /// With NumberOfWins, GreaterThanOrEqual and a value of 3, two wins give 2 &gt;= 3 and
        /// fail, and a third win passes.
        /// </summary>
        public bool IsValid(Obj_NPE.NPEChallengerContext context) => SatisfiesConditional(GetValue(context));

        /// <summary>
        /// None reads as 0 and is still compared, so a conditional left at its defaults tests 0 ==
        /// 1 and does not hold.
        /// </summary>
        public int GetValue(Obj_NPE.NPEChallengerContext context) => challengerConditional switch
        {
            ChallengerConditional.NumberOfWins => context.numberOfWins,
            ChallengerConditional.NumberOfLosses => context.numberOfLosses,
            ChallengerConditional.NumberOfChallenges => context.numberOfChallenges,
            ChallengerConditional.NumberOfTimesWentUltra => context.numberOfTimesWentUltra,
            ChallengerConditional.NumberOfTimesPlayerWentUltra => context.numberOfTimesPlayerWentUltra,
            ChallengerConditional.NumberOfHypeSlashes => context.numberOfHypeSlashes,
            ChallengerConditional.NumberOfSpeedClashes => context.numberOfSpeedClashes,
            _ => 0,
        };

        public bool SatisfiesConditional(int count) => comparator switch
        {
            Comparator.Equal => count == value,
            Comparator.LessThan => count < value,
            Comparator.GreaterThan => count > value,
            Comparator.LessThanOrEqual => count <= value,
            Comparator.GreaterThanOrEqual => count >= value,
            Comparator.DoesNotEqual => count != value,
            _ => false,
        };
    }

    /// <summary>
    /// Hands out the list itself, so adding or removing entries changes this object's dialogs.
    /// </summary>
    [Kept]
    public List<BattleDialog> GetBattleDialogs() => BattleDialogs;

    [Kept]
    public string GetCharacterName() => CharacterName;

    [Kept]
    public void SetCharacterName(string name) => CharacterName = name;

    /// <summary>
    /// Falls back to the Idle portrait when the emote has no entry or its entry is null. The result
    /// is null when Idle gives nothing either.
    /// </summary>
    public Sprite? GetCharacterEmoteIcon(EmoteBubble.ActionEmote emote) =>
        EmoteSprites.GetValueOrDefault(emote) ?? EmoteSprites.GetValueOrDefault(EmoteBubble.ActionEmote.Idle);

    /// <summary>A copy for one battle, which keeps its own name and its own count of what was said.</summary>
    public CharacterBattleDialog Copy() => new()
    {
        EmoteSprites = EmoteSprites,
        BattleDialogs = [.. BattleDialogs],
        SpokenDialogs = [.. SpokenDialogs],
        CharacterName = CharacterName,
    };
}
