/*
 * Builds the health capsule catalogue, pairing each capsule with a price, a description and the
 * list of effects it has when used. Small factories such as Heal, Restore and Cure make the
 * effects, and Capsule wraps them with the target screen and battle line taken from the first one,
 * then has ItemLabels.Labelled add the name, icon and prices. The order of effects within a row
 * therefore matters, while the factories themselves share no state.
 */
using PonyTamer.Art.Icons;
using static PonyTamer.Game.Data.Items.HealthCapEffect;
using static PonyTamer.Game.Data.Vocabulary.Enums.HealthCaps;
using static PonyTamer.Game.Data.Vocabulary.Enums.Maladies;

namespace PonyTamer.Content.Catalogue.Items;

/// <summary>The health capsules.</summary>
public static class MedicineChest
{
    /// <summary>
    /// The figures in a description are plain text, so a change to an effect must be repeated there
    /// by hand. A share is a fraction of the whole: 1 is all, 0.5f is half, and the 0.34f behind "a
    /// third" lies just above it, so three of them add up to 1.02.
    /// </summary>
    public static HealthCaps_Data[] All() =>
    [
        Capsule(Medic_Oats, HealthIcons.Medic_Oats, 100, [Heal(30)], "A nosebag of plain oats. Heals 30 HP."),
        Capsule(Super_Oats, HealthIcons.Super_Oats, 250, [Heal(60)], "Oats toasted with honey. Heals 60 HP."),
        Capsule(Hyper_Oats, HealthIcons.Hyper_Oats, 500, [Heal(100)], "Oats that crackle in the bag. Heals 100 HP."),
        Capsule(Maxum_Oats, HealthIcons.Maxum_Oats, 900, [HealShare(1)], "The pick of the harvest. Heals all of a pony's HP."),

        Capsule(Green_Herb, HealthIcons.Green_Herb, 120, [HealShare(0.34f)], "A peppery leaf. Heals a third of a pony's HP."),
        Capsule(Red_Herb, HealthIcons.Red_Herb, 260, [HealShare(0.5f)], "A fiery leaf. Heals half of a pony's HP."),
        Capsule(Blue_Herb, HealthIcons.Blue_Herb, 220, [RestoreShare(0.34f)], "A cooling leaf. Restores a third of your GP."),
        Capsule(White_Herb, HealthIcons.White_Herb, 240, [ClearStates()],
            "A bitter flower. In battle, clears every state from your pony, good or bad."),

        Capsule(Tiny_Cookie, HealthIcons.Tiny_Cookie, 80, [Heal(15), Restore(5)], "One bite. Heals 15 HP and restores 5 GP."),
        Capsule(Super_Cookie, HealthIcons.Super_Cookie, 280, [Heal(40), Restore(12)],
            "Somepony has started on it. Heals 40 HP and restores 12 GP."),
        Capsule(Mega_Donut, HealthIcons.Mega_Donut, 700, [Heal(80), Restore(25)],
            "As big as a cartwheel. Heals 80 HP and restores 25 GP."),
        Capsule(Sweet_Apple, HealthIcons.Sweet_Apple, 450, [HealPool(30)], "Cut in six, it heals 30 HP for every pony in your pool."),

        Capsule(Revival_Pod, HealthIcons.Revival_Pod, 600, [Revive(0.5f)], "Mends a shattered gem. The pony returns with half her HP."),
        Capsule(Revival_Case, HealthIcons.Revival_Case, 1400, [Revive(1)], "Mends a shattered gem. The pony returns with all her HP."),
        Capsule(Phoenix_Ash, HealthIcons.Phoenix_Ash, 4000, [RevivePool()],
            "Still warm. Mends every shattered gem and heals your whole pool."),

        Capsule(Health_Tonic, HealthIcons.Health_Tonic, 400, [Heal(50), CureAll()], "Heals 50 HP and cures any malady."),
        Capsule(Deluxe_Tonic, HealthIcons.Deluxe_Tonic, 1200, [HealShare(1), CureAll()],
            "Heals all of a pony's HP and cures any malady."),
        Capsule(Lava_Cake, HealthIcons.Lava_Cake, 300, [Heal(45), Cure(Frozen)],
            "Molten in the middle. Heals 45 HP and thaws a frozen pony."),

        Capsule(Antidote, HealthIcons.Antidote, 80, [Cure(Poisoned), Cure(BadlyPoisoned)], "Cures poison, however bad."),
        Capsule(Stun_Juice, HealthIcons.Stun_Juice, 80, [Cure(Stunned)], "So sour that it gets a stunned pony moving again."),
        Capsule(Thaw_Spray, HealthIcons.Thaw_Spray, 80, [Cure(Frozen)], "A warm mist that thaws a frozen pony."),
        Capsule(Pony_Pill, HealthIcons.Pony_Pill, 250, [CureAll()], "Hide it in an apple. Cures any malady."),
        Capsule(Spirit_Powder, HealthIcons.Spirit_Powder, 80, [Cure(Cursed)], "One pinch over the shoulder lifts a curse."),
        Capsule(Fire_Jar, HealthIcons.Fire_Jar, 80, [Cure(Burned)], "Draws the heat out of a burn and keeps it under the lid."),
        Capsule(Warm_Towel, HealthIcons.Warm_Towel, 80, [Cure(Confusion)], "Laid across the brow, it soothes away confusion."),
        Capsule(Alert_Whistle, HealthIcons.Alert_Whistle, 80, [Cure(Sleep)], "One blast wakes a sleeping pony, and the neighbours."),

        Capsule(Sugar_Cube, HealthIcons.Sugar_Cube, 100, [Restore(15)], "A little treat. Restores 15 GP."),
        Capsule(Sugar_Block, HealthIcons.Sugar_Block, 280, [Restore(35)], "A big treat. Restores 35 GP."),
        Capsule(Sugar_Pyramid, HealthIcons.Sugar_Pyramid, 700, [RestoreShare(1)], "A monument to treats. Restores all your GP."),
        Capsule(Mauve_Syrup, HealthIcons.Mauve_Syrup, 550, [RestoreShare(0.5f), CureAll()],
            "Sticky and soothing. Restores half your GP and cures any malady."),
    ];

    /// <summary>
    /// Needs at least one effect, since an empty array would throw at effects[0]. Order counts too:
    /// Health_Tonic lists Heal(50) before CureAll(), so it is announced as healing; the other way
    /// round it would be announced as a cure and take its screen from an effect that names no
    /// target.
    /// </summary>
    static HealthCaps_Data Capsule(HealthCaps capsule, Sprite icon, int price, HealthCapEffect[] effects, string description)
    {
        // The first effect is the capsule's main one: it picks the line, and decides whether the bag asks for a pony.
        bool forOnePony = effects[0].healthCapEffectTarget == HealthCapEffectTarget.PonyForm;
        // Only Heal and Revive have separate lines for one pony and for the pool: Medic_Oats gets
        // CapsuleHealedPony, Sweet_Apple CapsuleHealed. The last arm serves RemoveState, as in
        // White_Herb, and would also catch any effect type added later without an arm of its own.
        BattleText line = effects[0].healthCapEffectType switch
        {
            HealthCapEffectType.Heal => forOnePony ? BattleLines.CapsuleHealedPony : BattleLines.CapsuleHealed,
            HealthCapEffectType.Restore => BattleLines.CapsuleRestored,
            HealthCapEffectType.Revive => forOnePony ? BattleLines.CapsuleRevivedPony : BattleLines.CapsuleRevived,
            HealthCapEffectType.Cure => BattleLines.CapsuleCured,
            _ => BattleLines.CapsuleCleared,
        };
        // Both players' texts get the same line, so the wording has to suit whichever side uses
        // the capsule.
        var use = new HealthCapEffect_Data
        {
            HealthCapEffects = effects,
            ScreenToDisplay = effects[0].healthCapEffectTarget,
            Player1BattleText = line,
            Player2BattleText = line,
        };
        return new HealthCaps_Data { HealthItem = capsule, HealthCapEffectData = use }.Labelled(icon, price, description);
    }

    static HealthCapEffect Heal(int hp) => Effect(HealthCapEffectType.Heal, HealthCapEffectTarget.PonyForm, hp);

    /// <summary>
    /// The argument is named because Effect's third parameter is the flat amount, not the share.
    /// </summary>
    static HealthCapEffect HealShare(float share) => Effect(HealthCapEffectType.Heal, HealthCapEffectTarget.PonyForm, share: share);

    /// <summary>
    /// Takes the same flat amount as Heal, but the Pool target changes both the screen and the
    /// battle line.
    /// </summary>
    static HealthCapEffect HealPool(int hp) => Effect(HealthCapEffectType.Heal, HealthCapEffectTarget.Pool, hp);

    static HealthCapEffect Restore(int gp) => Effect(HealthCapEffectType.Restore, HealthCapEffectTarget.Pony, gp);

    static HealthCapEffect RestoreShare(float share) => Effect(HealthCapEffectType.Restore, HealthCapEffectTarget.Pony, share: share);

    static HealthCapEffect Revive(float share) => Effect(HealthCapEffectType.Revive, HealthCapEffectTarget.PonyForm, share: share);

    /// <summary>
    /// Without the name, the 1 would still compile but land in amount, giving a value of 1 and a
    /// share of 0.
    /// </summary>
    static HealthCapEffect RevivePool() => Effect(HealthCapEffectType.Revive, HealthCapEffectTarget.Pool, share: 1);

    /// <summary>
    /// Covers a single malady, which is why Antidote lists two cures, one for Poisoned and one for
    /// BadlyPoisoned. It sets no target, amount or share.
    /// </summary>
    static HealthCapEffect Cure(Maladies malady) => new() { healthCapEffectType = HealthCapEffectType.Cure, MaladyToCure = malady };

    static HealthCapEffect CureAll() => new() { healthCapEffectType = HealthCapEffectType.Cure, CureAnyMalady = true };

    /// <summary>
    /// Sets its target explicitly, unlike the cures, so a capsule led by it counts as being for one
    /// pony.
    /// </summary>
    static HealthCapEffect ClearStates() => new()
    {
        healthCapEffectType = HealthCapEffectType.RemoveState,
        healthCapEffectTarget = HealthCapEffectTarget.PonyForm,
        RemoveAnyState = true,
    };

    /// <summary>
    /// Callers give either an amount or a share, and the one left out stays 0.
    /// </summary>
    static HealthCapEffect Effect(HealthCapEffectType type, HealthCapEffectTarget target, int amount = 0, float share = 0) =>
        new() { healthCapEffectType = type, healthCapEffectTarget = target, EffectValue = amount, EffectPercentage = share };
}
