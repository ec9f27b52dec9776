namespace PonyTamer.Game.Data.Items;

/// <summary>Everything that one health capsule does.</summary>
public sealed class HealthCapEffect_Data : MoveEffect_Data
{
    /// <summary>The line shown when a cure-all cures each malady.</summary>
    public MaladyBattleTextDictionary BattleTextDefaults = [];
    /// <summary><c>Pony</c> uses the capsule at once; the others open the pool picker first.</summary>
    public HealthCapEffect.HealthCapEffectTarget ScreenToDisplay = HealthCapEffect.HealthCapEffectTarget.PonyForm;
    public HealthCapEffect[] HealthCapEffects = [];

    public sealed class MaladyBattleTextDictionary : SerializedDictionary<Maladies, BattleText>;

    public bool CheckIfItemCanBeUsed(PonySelection species, Player player) =>
        HealthCapEffects.Any(effect => effect.CanApply(species, player));

    /// <summary>A capsule that would do nothing is kept.</summary>
    public void UseItem(HealthCaps_Data capsule, PonySelection species, Player player)
    {
        if (!CheckIfItemCanBeUsed(species, player)) return;

        foreach (var effect in HealthCapEffects) effect.Apply(species, player);
        Globals.GetPlayerCache(player).RemoveFromInventory(capsule.HealthItem, 1);
    }

    /// <summary>The battle applies a chosen capsule through the capsule's own record, which comes to the same.</summary>
    [Kept]
    public void DoEffect(Battle_PlayerData playerData)
    {
        if (playerData.SelectedHealthCap is { } capsule) UseItem(capsule, playerData.SelectedHealthCapTarget, playerData.Player);
    }

    /// <summary>A capsule acts only through <see cref="UseItem"/>.</summary>
    public override IEnumerator ActivateEffect(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        yield return null;
    }

    public override List<BattleText> GetBattleText(Battle_PlayerData playerData, bool success)
    {
        List<BattleText> texts = [.. base.GetBattleText(playerData, success)];
        if (playerData.Malady is { } malady && BattleTextDefaults.TryGetValue(malady.Malady, out var cured))
            texts.AddRange(HealthCapEffects.Where(effect => effect.CureAnyMalady).Select(_ => cured));
        return texts;
    }
}
