/*
 * Gives certain abilities an entrance animation. Dress picks a template by ability and stores it
 * under Activate; Flourish builds the elemental entrances from a class's Flavour, and Menace
 * builds the one aimed at the foe.
 */
using PonyTamer.Art.Effects;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Templates;
using static PonyTamer.Game.Data.Vocabulary.Enums.BattleAbilities;

namespace PonyTamer.Content.Catalogue.Staging;

/// <summary>
/// The abilities that make an entrance. An activation plays whenever the pony comes out, whether or not anything follows,
/// so the others have none and leave it to their label.
/// </summary>
static class AbilityStaging
{
    /// <summary>
    /// Used for the whole aside and for the aura's loop, so the aura lasts exactly as long as the
    /// entrance.
    /// </summary>
    const float Length = 0.7f;

    public static void Dress(Ability_Data ability)
    {
        // The arms are functions, so nodes are built when the template runs, not while the ability
        // is being dressed.
        Template? entrance = ability.BattleAbility switch
        {
            Drizzle => () => Flourish(MoveClass.Aqua),
            Sunrise => () => Flourish(MoveClass.Light),
            Sand_Stream => () => Flourish(MoveClass.Geo),
            Snow_Storm => () => Flourish(MoveClass.Ice),
            Nightfall => () => Flourish(MoveClass.Dark),
            Clear_Skies => () => Flourish(MoveClass.Air),
            Battle_Ready => () => Flourish(MoveClass.Ki),
            Mind_Games => () => Flourish(MoveClass.Esper),
            Web_Trap => () => Flourish(MoveClass.Bug),
            Disruptive => () => Flourish(MoveClass.Chaos),
            Intimidate or Engagement or Fake_Out => Menace,
            _ => null,
        };
        // An ability without an entrance gets no entry at all, not an empty one, because an entry
        // would count as an activation.
        if (entrance is not null)
            ability.AnimationContext[Battle_ActionAnimation.AnimationType.Activate] = new() { BattleAnimation = entrance };
    }

    static Node Flourish(MoveClass element)
    {
        // Only the class's look and voice are used; hits and grandeur stay at their defaults.
        Flavour f = Flavour.Of(element);
        return Storyboard.Aside("Entrance", Length).Loop(Spot.UserFeet, f.Look.Aura, Length).Sound(Spot.User, f.Voice.Cast).Root;
    }

    static Node Menace() => Storyboard.Aside("Menace", Length)
        .Show(Spot.OverUser, BattleEffects.Glare, 1.4f).Act(Spot.Foe, Shell.MoveShiver).Sound(Spot.User, BattleSounds.Afflict).Root;
}
