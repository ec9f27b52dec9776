using PonyTamer.Content.Catalogue.Statuses;
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;
using static PonyTamer.Game.Battle.Rules.Effects.Numbers.MoveEffect_ModifyEffectChance_Data;

namespace PonyTamer.Content.Catalogue.Builders;

// Maladies, states and weather.
public static partial class Words
{
    public static readonly Maladies[] AllMaladies = [.. Enum.GetValues<Maladies>().Except([Maladies.None, Maladies.Any])];

    public static readonly PonyStates[] Shields =
        [PonyStates.Shield_Barrier, PonyStates.Shield_EnergyWall, PonyStates.Shield_ForceField, PonyStates.Shield_Fortify];

    public static MoveEffect_Data Inflict(Maladies malady) => Inflict(Foe, malady);

    /// <summary>Respects every class, state and trait that keeps the malady off.</summary>
    public static MoveEffect_Data Inflict(Who who, Maladies malady)
    {
        var effect = new MoveEffect_ApplyMalady_Data { EffectTarget = who.Keyword, ApplyMalady = malady }
            .If(who.IsNot(MaladyTable.ImmuneClasses(malady)), who.Lacks(MaladyTable.Wards(malady)))
            .Say(StatusLines.Onset(malady));
        return malady switch
        {
            Maladies.Sleep => effect.If(who.Lacks(Traits.Sleepless)),
            Maladies.Confusion => effect.If(who.Lacks(Traits.Unshakable)),
            _ => effect,
        };
    }

    /// <summary>The owner takes a malady in place of any it has, whatever protects it.</summary>
    public static MoveEffect_Data Succumb(Maladies malady) =>
        new MoveEffect_ApplyMalady_Data { ApplyMalady = malady, overrideMalady = true }.Say(StatusLines.Onset(malady));

    /// <summary>Only in a phase of the owner's own.</summary>
    public static MoveEffect_Data Cure(Who who, Maladies malady) =>
        new MoveEffect_CureMalady_Data { EffectTarget = who.Keyword, CureMalady = malady, IsForced = true }.Say(StatusLines.Recovery(malady));

    /// <summary>Cures the owner of whichever of these it has.</summary>
    public static MoveEffect_Data Cure(params Maladies[] maladies) =>
        maladies.Select(malady => Cure(Me, malady)).Aggregate((others, cure) => cure.Else(others)).Gated().If(Me.Ailing, Me.Standing);

    public static MoveEffect_Data CureAny() => Cure(AllMaladies);

    /// <summary>Multiplies the chance that a move's side effect inflicts a malady.</summary>
    public static MoveEffect_Data MaladyOdds(Maladies malady, float factor) => new MoveEffect_ModifyEffectChance_Data
    {
        Phase = ActivationPhase.EffectChanceCalculations, ChanceAffector = EffectChanceAffector.Malady, AffectedMalady = malady,
        modifyType = ModifyType.Multiply, modifyValue = factor,
    };

    public static MoveEffect_Data Gain(PonyStates state) => Put(Me, state);

    public static MoveEffect_Data Give(PonyStates state) =>
        state is PonyStates.Dazed or PonyStates.Staggered or PonyStates.Enraged or PonyStates.Confused
            ? Put(Foe, state).If(Foe.Lacks(Traits.Unshakable))
            : Put(Foe, state);

    /// <summary>A daze is over with the turn, so only a foe that has yet to move can be dazed.</summary>
    public static MoveEffect_Data Daze(int chance) => Give(PonyStates.Dazed).If(Me.MovesFirst).Chance(chance);

    public static MoveEffect_Data Shed(params PonyStates[] states) => new MoveEffect_RemoveStates_Data { ponyStates = states, Isforced = true };

    /// <summary>Marks the foe's shields; they let the hit through and then fall by themselves.</summary>
    public static MoveEffect_Data ShatterShields() =>
        OnAim(new MoveEffect_ShatterShields_Data { EffectTarget = Foe.Keyword }.If(Foe.WasHit));

    public static MoveEffect_Data Summon(Weather weather) =>
        new MoveEffect_ApplyWeather_Data { Weather = weather }.Say(StatusLines.Onset(weather));

    public static MoveEffect_Data ClearWeather() => new MoveEffect_RemoveWeather_Data
    {
        WeatherRemoveType = MoveEffect_RemoveWeather_Data.RemoveType.All, IsForced = true,
    }.If(AnyWeather).Say("The sky cleared.");

    public static MoveEffect_Data Prolong(Weather weather, int turns) => new MoveEffect_ModifyCoolDown_Data
    {
        Phase = ActivationPhase.ModifyWeather, AffectedWeather = weather, CooldownModifyType = ModifyType.Add, ModifiedCoolDownValue = turns,
    };

    static MoveEffect_Data Put(Who who, PonyStates state) =>
        new MoveEffect_ApplyState_Data { EffectTarget = who.Keyword, StateToApply = state }.Say(StatusLines.Onset(state));
}
