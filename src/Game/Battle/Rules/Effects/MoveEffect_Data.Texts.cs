/*
 * Chooses the lines and the label that a presented run shows. DoEffect calls GetBattleText with
 * the side the effect lands on, before the action runs, so stack counts and text conditions
 * reflect the state before it. The label is asked for separately, with the owner's side. Since the
 * landing side is what comes in, the helpers work back to the owner from EffectTarget. CopyEffect
 * is shallow for these fields, so a copy shares its text objects and lists with the effect it came
 * from.
 */
namespace PonyTamer.Game.Battle.Rules.Effects;

// What an effect says. The P1 texts are for when player 1 owns it, except failure texts and lists, which go by the side it lands on.
public abstract partial class MoveEffect_Data
{
    public sealed class BattleTextConditional
    {
        public BattleText battleText = new();

        /// <summary>Absent means always.</summary>
        public MoveEffect_Data? conditional;
    }

    /// <summary>
    /// StackTexts picks among these by stack count. SpentStackTexts reuses FirstStackBattleText as
    /// its usual line and adds EmptyStacksBattleText when there was nothing to spend.
    /// </summary>
    public sealed class StateStacksBattleText
    {
        public BattleText AddStackBattleText = new();
        public BattleText FullStackBattleText = new();
        public BattleText FirstStackBattleText = new();
        public BattleText EmptyStacksBattleText = new();
    }

    /// <summary>
    /// Decides which of the text fields below GetBattleText reads on success; failure ignores it.
    /// </summary>
    public BattleTextType BattleTextLocation;
    public BattleText Player1BattleText = new();
    public BattleText Player1FailedBattleText = new();
    public BattleText Player2BattleText = new();
    public BattleText Player2FailedBattleText = new();
    public List<BattleText> Player1BattleTextList = [];
    public List<BattleText> Player2BattleTextList = [];
    public List<BattleTextConditional> Player1BattleTextConditionals = [];
    public List<BattleTextConditional> Player2BattleTextConditionals = [];
    /// <summary>
    /// The state whose stacks StackTexts counts, on the owner's side.
    /// </summary>
    public PonyStates BattleTextPonyState;
    public StateStacksBattleText Player1BattleTexts = new();
    public StateStacksBattleText Player2BattleTexts = new();

    /// <summary>What the label beside the owner names.</summary>
    public BattleBannerTrigger BannerTrigger;
    /// <summary>
    /// Read when BannerTrigger is State.
    /// </summary>
    public PonyStates BannerTriggerState;

    /// <param name="playerData">The side the effect lands on.</param>
    public virtual List<BattleText> GetBattleText(Battle_PlayerData playerData, bool success)
    {
        bool onP1 = playerData.Player == Player.P1;
        if (!success)
        {
            var failed = onP1 ? Player1FailedBattleText : Player2FailedBattleText;
            // An empty failure text gives an empty list, so the failure passes without a line.
            return failed.value == "" ? [] : [failed];
        }
        var list = onP1 ? Player1BattleTextList : Player2BattleTextList;
        // List hands out a new list, because the effect instance is shared between battles and a
        // caller's change must not reach it.
        return BattleTextLocation switch
        {
            BattleTextType.StateStacks => StackTexts(playerData),
            BattleTextType.List => [.. list],
            BattleTextType.Random => OneOf(list),
            BattleTextType.ListConditional => PassingTexts(playerData),
            BattleTextType.RandomConditional => OneOf(PassingTexts(playerData)),
            _ => [UsesPlayer1Texts(playerData) ? Player1BattleText : Player2BattleText],
        };
    }

    public BattleBannerTrigger GetBannerTrigger() => BannerTrigger;

    /// <summary>
    /// Null means no label: after a failure, for a trigger without a name, or for Weather when
    /// there is no battle or no weather.
    /// </summary>
    public virtual string? GetBannerText(Battle_PlayerData playerData, bool success)
    {
        if (!success) return null;
        string? name = BannerTrigger switch
        {
            BattleBannerTrigger.PonyAbility => playerData.BattleAbility.ToString(),
            BattleBannerTrigger.BattleEquip => playerData.PlayerCache.BattleEquip.ToString(),
            BattleBannerTrigger.Weather => Controller?.GetWeather()?.WeatherEnum.ToString(),
            BattleBannerTrigger.State => BannerTriggerState.ToString(),
            _ => null,
        };
        // The label is the enum member's own name with underscores as spaces, so renaming a member
        // changes what players read.
        return name?.Replace('_', ' ');
    }

    /// <summary>For kinds that use stacks up: the usual line, and one more if there were none to use.</summary>
    protected List<BattleText> SpentStackTexts(Battle_PlayerData side, PonyStates state)
    {
        var texts = UsesPlayer1Texts(side) ? Player1BattleTexts : Player2BattleTexts;
        // Must be asked before the stacks are removed; afterwards a count of 0 would no longer
        // mean there were none to use.
        return side.GetStacks(state) == 0 ? [texts.FirstStackBattleText, texts.EmptyStacksBattleText] : [texts.FirstStackBattleText];
    }

    /// <summary>
    /// The empty check comes first because there would be no element to index.
    /// </summary>
    static List<BattleText> OneOf(List<BattleText> texts) => texts.Count == 0 ? [] : [texts[Rng.Range(0, texts.Count)]];

    /// <summary>
    /// Goes through Opponent rather than the run's other side, so it can find the rival even when
    /// the run was given none.
    /// </summary>
    static Battle_PlayerData? SideOf(Player player, Battle_PlayerData known) => known.Player == player ? known : known.Opponent;

    /// <summary>
    /// Works back from landing side to owner. An effect aimed at Target that lands on P2 belongs to
    /// P1, so P1's texts apply; one aimed at User that lands on P2 belongs to P2.
    /// </summary>
    bool UsesPlayer1Texts(Battle_PlayerData side) =>
        (EffectTarget, side.Player) is (MoveEffectTargetKeyword.User, Player.P1) or (MoveEffectTargetKeyword.Target, Player.P2);

    List<BattleText> StackTexts(Battle_PlayerData side)
    {
        var (texts, speaker) = UsesPlayer1Texts(side) ? (Player1BattleTexts, Player.P1) : (Player2BattleTexts, Player.P2);
        // Counts the owner's stacks, even if the effect lands on the opponent. Three stacks give
        // the added line and then the full line; 0 or more than 3 give nothing.
        return SideOf(speaker, side)?.GetStacks(BattleTextPonyState) switch
        {
            1 => [texts.FirstStackBattleText],
            2 => [texts.AddStackBattleText],
            3 => [texts.AddStackBattleText, texts.FullStackBattleText],
            _ => [],
        };
    }

    List<BattleText> PassingTexts(Battle_PlayerData side)
    {
        var (texts, rival) = UsesPlayer1Texts(side) ? (Player1BattleTextConditionals, Player.P2) : (Player2BattleTextConditionals, Player.P1);
        var other = SideOf(rival, side);
        // A conditional effect serves purely as a test here: its conditions are checked but its
        // action is not run. Passing texts keep their authored order.
        return [.. texts.Where(text => text.conditional?.CheckEffectConditionals(side, other) ?? true).Select(text => text.battleText)];
    }
}
