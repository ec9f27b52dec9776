using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;
using static PonyTamer.Game.Battle.View.Stage.Battle_ActionAnimation;

namespace PonyTamer.Game.Battle.Engine;

// Raising the effect phases, and showing what effects do to stats and HP.
public sealed partial class BattleManager
{
    /// <summary>This battle's own copy, which remembers what has been said.</summary>
    CharacterBattleDialog? challengerLines;

    /// <summary>Told of every effect whose conditions held.</summary>
    public Action<MoveEffect_Data>? EffectSucceeded { get; set; }

    public List<MoveEffect_Data> GetMoveEffects(ActivationPhase activationPhase, Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        BattleContext.EffectsOfPhase(activationPhase, playerData, otherPlayerData);

    public List<MoveEffect_Data> GetMoveEffects(ActivationPhase activationPhase, Player player) =>
        GetMoveEffects(activationPhase, GetBattlePlayerData(player), Other(GetBattlePlayerData(player)));

    public void ActivateMoveEffectsSilently(ActivationPhase activationPhase, Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        foreach (var effect in GetMoveEffects(activationPhase, playerData, otherPlayerData)) effect.DoEffectSilent(playerData, otherPlayerData);
    }

    /// <summary>Runs a phase for one side: its effects, then the animations of its ability and equip, then the challenger's lines.</summary>
    public IEnumerator ActivateMoveEffectsPart(ActivationPhase activationPhase, Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        yield return ActivateMoveEffectsPart_Helper(GetMoveEffects(activationPhase, playerData, otherPlayerData), playerData, otherPlayerData);
        if (DataManager.shared.GetAbilityMoveData(playerData.BattleAbility) is { } ability && ability.ActivationPhase == activationPhase)
            yield return PlayAnimationContext(ability.AnimationContext, AnimationType.Activate, playerData, Other(playerData));
        if (DataManager.shared.GetBattleEquipsData(playerData.PlayerCache.BattleEquip) is { } equip && equip.ActivationPhase == activationPhase)
            yield return PlayAnimationContext(equip.AnimationContext, AnimationType.Activate, playerData, Other(playerData));
        if (challengerLines is not null) yield return PlayCharacterDialogIfNeeded(challengerLines, activationPhase, playerData, otherPlayerData);
    }

    /// <param name="attackingPlayer">The side that the effect landed on, whose changes are shown last.</param>
    public IEnumerator ProcessStatChangesPart(Battle_PlayerData attackingPlayer, Battle_PlayerData defendingPlayer)
    {
        yield return ActivateMoveEffectsPart(ActivationPhase.ProcessStatChanges, defendingPlayer, attackingPlayer);
        yield return ProcessStatChangesPart_Helper(defendingPlayer);
        yield return ActivateMoveEffectsPart(ActivationPhase.ProcessStatChanges, attackingPlayer, defendingPlayer);
        yield return ProcessStatChangesPart_Helper(attackingPlayer);
    }

    /// <summary>Shows the change that an effect has just made to a pony's HP, and any knock-out.</summary>
    public IEnumerator ModifyHPMoveEffectPart_Helper(MoveEffect_ModifyHP_Data modifyHP, Battle_PlayerData playerData)
    {
        // The figure says what the bar did: a blow past what was left, or a heal past a full bar, shows what it changed.
        int amount = modifyHP.HPChanged;
        bool heals = modifyHP.modifierType == MoveEffect_ModifyHP_Data.ModifierType.Heal;
        Battle_Pony pony = PonyOf(playerData);
        yield return BringCameraTo(playerData);
        if (heals)
        {
            pony.PlayUseHealthCapAnimation();
        }
        else
        {
            Flinch(playerData);
            pony.Node.Shake(new(0.1f), 0.5f, 50);
        }
        RedrawScreen(animated: true);
        yield return pony.DisplayFeedback(playerData.Species, playerData.Player, heals ? -amount : amount, true, 1, false, heals);
        if (!heals) yield return PlayKOPart(P1_BattleData, P2_BattleData);
    }

    static IEnumerator ActivateMoveEffectsPart_Helper(List<MoveEffect_Data> moveEffects, Battle_PlayerData side, Battle_PlayerData? other)
    {
        foreach (MoveEffect_Data effect in moveEffects) yield return effect.DoEffect(side, other);
    }

    static bool SuitsTheBattle(CharacterBattleDialog.BattleDialog line, Battle_PlayerData side, Battle_PlayerData? other)
    {
        if (line.battleEffectConditionals is not { } conditions) return true;
        return line.BattleCombatant switch
        {
            CharacterBattleDialog.Combatant.P1 => side.Player == Player.P1 && conditions.CheckEffectConditionals(side, other),
            CharacterBattleDialog.Combatant.P2 => side.Player == Player.P2 && conditions.CheckEffectConditionals(side, other),
            CharacterBattleDialog.Combatant.Both =>
                conditions.CheckEffectConditionals(side, other) && other is not null && conditions.CheckEffectConditionals(other, side),
            _ => conditions.CheckEffectConditionals(side, other),
        };
    }

    IEnumerator RaiseForBothSides(ActivationPhase phase)
    {
        yield return ActivateMoveEffectsPart(phase, P1_BattleData, P2_BattleData);
        yield return ActivateMoveEffectsPart(phase, P2_BattleData, P1_BattleData);
    }

    IEnumerator PlayCharacterDialogIfNeeded(
        CharacterBattleDialog speaker, ActivationPhase phase, Battle_PlayerData side, Battle_PlayerData? other)
    {
        Obj_NPE.NPEChallengerContext history = HandOff?.ChallengerContext ?? new();
        var lines = speaker.BattleDialogs.FindAll(line => line.activationPhase == phase
            && !speaker.SpokenDialogs.Contains(line) && line.ContextSatisfiesConditionals(history) && SuitsTheBattle(line, side, other));
        if (lines.Count == 0) yield break;
        speaker.SpokenDialogs.AddRange(lines);
        yield return UI_BattleHUD.ShowCharacterDialogs(speaker, lines);
    }

    IEnumerator ProcessStatChangesPart_Helper(Battle_PlayerData side)
    {
        if (side.StatStageChanges.Count == 0) yield break;
        yield return BringCameraTo(side);
        var debuffs = side.StatStageChanges.FindAll(change => change.WasDeuffed);
        var buffs = side.StatStageChanges.FindAll(change => change.WasBuffed);
        bool isOwn = side.Player == Player.P1;
        BattleText[] debuffTexts = isOwn ? [Debuff1P1, Debuff2P1, Debuff3P1] : [Debuff1P2, Debuff2P2, Debuff3P2];
        BattleText[] buffTexts = isOwn ? [Buff1P1, Buff2P1, Buff3P1] : [Buff1P2, Buff2P2, Buff3P2];
        yield return ShowStageChanges(side, debuffs, debuffTexts, deBuffAudioClip);
        yield return ShowStageChanges(side, buffs, buffTexts, buffAudioClip);
        side.ClearStatStageChanges();
    }

    IEnumerator ShowStageChanges(Battle_PlayerData side, List<Battle_StatStageChange> changes, BattleText[] textsByCount, SoundClip sound)
    {
        if (changes.Count == 0) yield break;
        yield return Announce(textsByCount[Math.Min(changes.Count, textsByCount.Length) - 1], side);
        PlaySound(side, sound);
        yield return PonyOf(side).PlayStatStageChange(changes);
    }

    IEnumerator MaladyDamagePart() => Damaging_Helper(ActivationPhase.MaladyActivation);

    IEnumerator StateDamagePart() => Damaging_Helper(ActivationPhase.StateActivation);

    // The weather's upkeep is its own phase of the end of the turn, after the maladies' and the states', so that a
    // weather's effects can be authored for it.
    IEnumerator WeatherStatePart()
    {
        if (CurrentWeather is not null) yield return Damaging_Helper(ActivationPhase.WeatherActivation);
    }

    /// <summary>The turn's reset has come by now, so the opponent always goes first.</summary>
    IEnumerator Damaging_Helper(ActivationPhase phase)
    {
        foreach (Battle_PlayerData side in SidesInTurnOrder)
        {
            if (side.GetIsPonyKO()) continue;
            Battle_PlayerData other = Other(side);
            // A pony's upkeep plays under an empty box, not under the line about the pony before: the burn of one does not
            // read as the cause of the other's poison.
            bool plays = phase switch
            {
                ActivationPhase.MaladyActivation => side.Malady is not null,
                ActivationPhase.StateActivation => side.GetStates().Count > 0,
                _ => CurrentWeather is not null,
            };
            if (plays) UI_BattleHUD.SetBannerText("");
            if (phase == ActivationPhase.MaladyActivation && side.Malady is { } malady)
                yield return PlayAnimationContext(malady.AnimationContext, AnimationType.Turn, side, other);
            if (phase == ActivationPhase.StateActivation) yield return PlayStateTurnAnimations(ActivationPhase.EndOfTurn, side, other);
            if (phase == ActivationPhase.WeatherActivation && CurrentWeather is { } weather)
                yield return PlayAnimationContext(weather.AnimationContext, AnimationType.Turn, side, other);

            List<MoveEffect_Data> effects = GetMoveEffects(phase, side, other);
            if (effects.Count == 0) continue;
            yield return ActivateUpkeep(effects, side, other);
            yield return Wait.Seconds(0.5f);
        }
    }

    // The effects were gathered for the pony out at the start: one that fells her ends them, for her states went with
    // her, and whoever comes in for her was never in them.
    static IEnumerator ActivateUpkeep(List<MoveEffect_Data> effects, Battle_PlayerData side, Battle_PlayerData other)
    {
        PonySelection pony = side.Species;
        foreach (MoveEffect_Data effect in effects)
        {
            if (side.GetIsPonyKO() || side.Species != pony) yield break;
            yield return effect.DoEffect(side, other);
        }
    }
}
