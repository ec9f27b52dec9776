/*
 * Describes a single action of a capsule as a type, a target and an amount, and carries it out on
 * a player's team. CanApply decides whether the action would do anything, and Apply asks it again
 * before acting. HealthCapEffect_Data calls Apply for its effects in array order, so a later
 * effect is judged by the state that an earlier one left. State removal works on the battle side
 * and is possible only during a battle.
 */
namespace PonyTamer.Game.Data.Items;

/// <summary>One thing that a health capsule does.</summary>
public sealed class HealthCapEffect
{
    public HealthCapEffectType healthCapEffectType;
    public HealthCapEffectTarget healthCapEffectTarget;
    /// <summary>The amount; -1 revives to full HP.</summary>
    public int EffectValue;
    /// <summary>The amount as a fraction of the maximum, when <see cref="EffectValue"/> is 0.</summary>
    public float EffectPercentage;
    public Maladies MaladyToCure;
    public bool CureAnyMalady;
    public PonyStates StateToRemove;
    public bool RemoveAnyState;

    public enum HealthCapEffectType { None, Heal, Restore, Revive, Cure, Nullify, RemoveState }

    /// <summary>The team as a whole, the one chosen pony, or each pony of the pool.</summary>
    public enum HealthCapEffectTarget { Pony, PonyForm, Pool }

    public bool CanApply(PonySelection species, Player player)
    {
        if (species == PonySelection.None && healthCapEffectTarget == HealthCapEffectTarget.PonyForm) return false;
        // Only logs; Nullify has no arm in the switch below and so ends as false.
        if (healthCapEffectType == HealthCapEffectType.Nullify) Log.Error("Nullify Effect Not Supported");

        var team = Globals.GetPlayerCache(player);
        // Pairs of type and target without an arm count as not applicable, so a new combination
        // needs an arm here as well as handling in Apply. The HP maximum is asked for without a
        // species, because one figure serves the whole team.
        return (healthCapEffectType, healthCapEffectTarget) switch
        {
            (HealthCapEffectType.Heal, HealthCapEffectTarget.PonyForm) =>
                !team.GetPonyIsShattered(species) && team.GetPonyHP(species) < team.GetPonyHPMax(),
            (HealthCapEffectType.Heal, HealthCapEffectTarget.Pool) => team.GetPoolIsHurt(),
            (HealthCapEffectType.Restore, HealthCapEffectTarget.Pony) => team.CurrentGP < team.GetPonyGPMax(),
            (HealthCapEffectType.Revive, HealthCapEffectTarget.PonyForm) => team.GetPonyIsShattered(species),
            (HealthCapEffectType.Revive, HealthCapEffectTarget.Pool) => team.GetAnyPonyIsShattered(),
            (HealthCapEffectType.Cure, HealthCapEffectTarget.Pony) =>
                CureAnyMalady ? team.Malady != Maladies.None : team.Malady == MaladyToCure,
            (HealthCapEffectType.RemoveState, HealthCapEffectTarget.PonyForm) =>
                SideOf(player) is { } side && (RemoveAnyState ? side.GetStates().Count > 0 : side.HasState(StateToRemove)),
            _ => false,
        };
    }

    public void Apply(PonySelection species, Player player)
    {
        if (!CanApply(species, player)) return;

        var team = Globals.GetPlayerCache(player);
        // For a pool target, CanApply has looked at the pool as a whole, so the list also holds
        // ponies that need nothing.
        List<PonySelection> patients = healthCapEffectTarget == HealthCapEffectTarget.Pool ? team.GetAllPoniesFromPool() : [species];
        switch (healthCapEffectType)
        {
            case HealthCapEffectType.Heal:
                foreach (var patient in patients) team.ModifyPonyHP(patient, AmountOf(team.GetPonyHPMax()));
                break;
            case HealthCapEffectType.Revive:
                foreach (var patient in patients) team.RevivePony(patient, AmountOf(team.GetPonyHPMax()));
                break;
            case HealthCapEffectType.Restore:
                team.ModifyGP(AmountOf(team.GetPonyGPMax()));
                break;
            case HealthCapEffectType.Cure:
                // Outside a battle the overworld plays the cure itself, once the bag has closed.
                SideOf(player)?.CureMalady(true);
                break;
            // The guarded case must stand above the plain RemoveState case, which would otherwise
            // take its values and stop the code from compiling.
            case HealthCapEffectType.RemoveState when RemoveAnyState:
                SideOf(player)?.RemoveAllStates();
                break;
            case HealthCapEffectType.RemoveState:
                SideOf(player)?.RemoveState(StateToRemove);
                break;
        }
    }

    /// <summary>
    /// A non-zero EffectValue wins and is passed on unchanged, -1 included. Otherwise the cast
    /// drops the fraction: 0.5 of a maximum of 75 is 37.5 and gives 37.
    /// </summary>
    int AmountOf(int maximum) => EffectValue != 0 ? EffectValue : (int)(EffectPercentage * maximum);

    /// <summary>
    /// Null outside a battle, which is why callers test the result or use a null-conditional call.
    /// </summary>
    static Battle_PlayerData? SideOf(Player player) => BattleContext.Current?.GetBattlePlayerData(player);
}
