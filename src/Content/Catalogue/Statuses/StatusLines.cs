/*
 * Turns status enums into banner text through pure switch expressions, with no state and no call
 * from one method to another. The argument's enum type picks the Onset overload, so
 * Maladies.Frozen gives "{who} was frozen solid!" while the PonyStates value Frozen gives "{who}
 * is rooted to the spot!". The strings are not interpolated: {who} comes back as literal text, and
 * a caller has to put the name in. The weather lines hold no {who}, since they concern no single
 * pony. Only maladies have a recovery line here.
 */
using static PonyTamer.Game.Data.Vocabulary.Enums.PonyStates;

namespace PonyTamer.Content.Catalogue.Statuses;

/// <summary>What the banner says when a status begins or is cured, whatever brought it about. {who} is the pony concerned.</summary>
static class StatusLines
{
    /// <summary>
    /// The last arm catches every malady not named above it, so confusion has no arm of its own. A
    /// value added to Maladies without an arm would be announced as confusion, and no input gives
    /// an empty string, so a caller with nothing to announce must not ask.
    /// </summary>
    public static string Onset(Maladies malady) => malady switch
    {
        Maladies.Frozen => "{who} was frozen solid!",
        Maladies.Sleep => "{who} fell asleep!",
        Maladies.Poisoned => "{who} was poisoned!",
        Maladies.BadlyPoisoned => "{who} was badly poisoned!",
        Maladies.Burned => "{who} was burned!",
        Maladies.Stunned => "{who} was stunned!",
        Maladies.Cursed => "{who} was cursed!",
        _ => "{who} became confused!",
    };

    /// <summary>
    /// Both strengths of poison share one line, although Onset tells them apart: BadlyPoisoned
    /// starts with "{who} was badly poisoned!" and ends with "{who} is rid of the poison." The last
    /// arm answers the last arm of Onset, so a malady that is announced as confusion there is also
    /// cured as confusion here. Keep the two in step when adding a value.
    /// </summary>
    public static string Recovery(Maladies malady) => malady switch
    {
        Maladies.Frozen => "{who} thawed out!",
        Maladies.Sleep => "{who} woke up!",
        Maladies.Poisoned or Maladies.BadlyPoisoned => "{who} is rid of the poison.",
        Maladies.Burned => "{who}'s burn has healed.",
        Maladies.Stunned => "{who} can move freely again.",
        Maladies.Cursed => "{who} is free of the curse.",
        _ => "{who} is thinking clearly again.",
    };

    /// <summary>
    /// Smog is the last arm, so a weather outside the five named ones is announced as smog too.
    /// Unlike the overload for pony states, this one has no silent case: a value that should say
    /// nothing needs its own arm.
    /// </summary>
    public static string Onset(Weather weather) => weather switch
    {
        Weather.Sunshine => "The sun blazes down!",
        Weather.Sandstorm => "A sandstorm whips up!",
        Weather.Hail => "Hailstones start to fall!",
        Weather.Rain => "The rain comes pouring down!",
        Weather.Oblivion => "Darkness swallows the sky!",
        _ => "A choking smog rolls in!",
    };

    /// <summary>Empty for the states that come without a word.</summary>
    public static string Onset(PonyStates state) => state switch
    {
        Frozen => "{who} is rooted to the spot!",
        AcidArmor => "{who} is coated in acid!",
        Staggered => "{who} staggers!",
        Burrowed => "{who} dug underground!",
        Confused => "{who} can't tell left from right!",
        Enraged => "{who} flies into a rage!",
        Soaked => "{who} is soaked through!",
        Shrink => "{who} shrank to pocket size!",
        Airborne => "{who} rises on the wind!",
        Targeted => "{who} is in the sights!",
        Trapped => "{who} is pinned down!",
        TrappedStareDown => "{who} can't look away!",
        SuperChargedSolarBlast => "{who} is soaking up the light!",
        SuperChargedPowerAmp => "{who} crackles with power!",
        SuperChargedBide => "{who} is biding her time!",
        SuperChargedGemStorage => "{who} stored up a gem's worth of power!",
        SuperChargedSkullBash => "{who} lowers her head!",
        Dodging => "{who} slipped out of sight!",
        DodgingAll => "{who} vanished!",
        Blinded => "{who} can hardly see!",
        Shield_Barrier => "A barrier rises before {who}'s team!",
        Shield_ForceField => "A force field closes round {who}'s team!",
        Shield_EnergyWall => "A wall of energy shields {who}'s team!",
        Shield_Fortify => "{who}'s team is dug in behind ramparts!",
        Airborne_SkySlam => "{who} soared out of sight!",
        Airborne_Bounce => "{who} sprang high into the air!",
        Airborne_DiveCrash => "{who} climbs for a dive!",
        Trap_EmberTornado => "{who} is caught in whirling embers!",
        Trap_TornadoThorns => "{who} is caught in whirling thorns!",
        Trap_HiddenSpire => "Spires lurk beneath {who}'s team!",
        Trap_Whirlpool => "{who} is caught in a whirlpool!",
        SunRoots => "{who} put down roots!",
        Endure => "{who} braces herself!",
        Drowsy => "{who} is getting drowsy...",
        InnerFlame => "A flame kindles inside {who}!",
        Protected => "{who} is on guard!",
        Hexed => "{who} is hexed and cannot heal!",
        IronCoat => "{who} bristles with iron!",
        LeechSprouts => "Sprouts take root on {who}!",
        Shiver => "{who} can't stop shivering!",
        Berserk => "{who} goes berserk!",
        BerserkOutrage => "{who} is on a rampage!",
        Antigravity => "Everything starts to float!",
        Doomed => "{who}'s doom draws near...",
        FairyMist => "A gentle mist veils {who}'s team!",
        MoistAir => "The air turns damp and heavy!",
        MuddyMess => "Mud covers the field!",
        Reversed => "{who}'s blows are turned against her!",
        SpatialRift => "Space folds in {who}'s favour!",
        Foreshadow => "A shadow of things to come falls on {who}'s team!",
        SqueezeHug => "{who} is held in a tight hug!",
        _ => "",
    };
}
