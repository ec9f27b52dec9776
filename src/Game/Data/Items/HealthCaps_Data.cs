namespace PonyTamer.Game.Data.Items;

/// <summary>A capsule that heals, revives, cures or restores gem power.</summary>
public sealed class HealthCaps_Data() : ItemRecord(isUnique: false)
{
    public HealthCaps HealthItem;
    public required HealthCapEffect_Data HealthCapEffectData;
    /// <summary>Builds the <see cref="Battle_ActionAnimation"/> played when it is used in battle.</summary>
    public Template? ActionAnimation;

    public override int Index => (int)HealthItem;
    public override string RawType => HealthItem.ToString();
    public override bool Usable => Globals.player1.GetParty().Any(species => HealthCapEffectData.CheckIfItemCanBeUsed(species, Player.P1));

    /// <summary>
    /// Why it cannot be used when a pony waiting in the pool needs it: only the party takes a capsule, so the bag's plain
    /// "not needed" would be untrue of her. None when no pony of the pool could take it.
    /// </summary>
    public string? WhyNotUsable =>
        Globals.player1.GetAllPoniesFromPool().FirstOrDefault(species =>
                !Globals.player1.GetPonyIsInParty(species) && HealthCapEffectData.CheckIfItemCanBeUsed(species, Player.P1)) is var waiting
            and not PonySelection.None
            ? $"Put {Globals.player1.GetPonyFormName(waiting)} in your party to use this."
            : null;

    public void UseItem(PonySelection species, Player player) => HealthCapEffectData.UseItem(this, species, player);

    public void UseItem(Battle_PlayerData playerData) => UseItem(playerData.SelectedHealthCapTarget, playerData.Player);
}
