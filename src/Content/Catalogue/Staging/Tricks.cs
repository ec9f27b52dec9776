/*
 * Composes moves whose effect is not a blow, as chains on one Storyboard that is changed and
 * handed back. Most go straight from cast to impact: Collect opens a short cast with the user's
 * voice, and OnItself opens an impact with the camera on the user. Only Spell, Waft and Trade open
 * a toss between the two, because something travels or closes in first. Cues join the phase opened
 * last, so moving one across such a call changes when it plays. Gather and Jet are borrowed from
 * Shots.
 */
using PonyTamer.Art.Effects;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Templates;
using static PonyTamer.Content.Catalogue.Staging.Spot;
using static PonyTamer.Content.Catalogue.Staging.Storyboard;
using static PonyTamer.Content.Templates.EffectNodes;

namespace PonyTamer.Content.Catalogue.Staging;

/// <summary>Deliveries that strike no blow: what a pony does to itself, to the foe's mind or to the sky.</summary>
static class Tricks
{
    /// <summary>
    /// The aura is cued in the cast but loops for 1.1 seconds, nearly all of the 0.45 of the cast
    /// and the 0.7 of the impact together, so it carries across the change of phase.
    /// </summary>
    public static Storyboard PowerUp(Storyboard board, Flavour f) => board.Collect(f).Loop(UserFeet, f.Look.Aura, 1.1f)
        .OnItself().Act(User, Shell.Flash_Gold).Emit(User, Rising(f.Look.Speck, rate: 24)).Accent(BattleSounds.Charge);

    public static Storyboard Grow(Storyboard board, Flavour f) => board.Collect(f)
        .OnItself().Act(User, Shell.SizeGrow).Emit(User, Spray(f.Look.Particle, count: 12, size: 0.22f)).Accent(BattleSounds.Charge);

    /// <summary>
    /// The charge clip plays in the impact here, around the shrinking pony, and not in the cast as
    /// it does in Coat.
    /// </summary>
    public static Storyboard Shrink(Storyboard board, Flavour f) => board.Collect(f)
        .OnItself().Act(User, Shell.SizeShrink).Show(User, f.Look.Charge, 1.4f).Accent(BattleSounds.Swap);

    /// <summary>Coats itself until it gleams.</summary>
    public static Storyboard Coat(Storyboard board, Flavour f) => board.Collect(f).Show(User, f.Look.Charge, 1.5f)
        .OnItself().Act(User, Shell.Flash_White).Emit(User, Rising(ParticleSprites.Glint, rate: 22, speed: 0.1f, size: 0.26f))
        .Accent(BattleSounds.Twinkle);

    public static Storyboard Guard(Storyboard board, Flavour f)
    {
        // The spray's gravity and spin are set to zero on the next line, so the tiles spread
        // outwards without falling or turning, in the element's colour.
        ParticleEmitter tiles = Spray(ParticleSprites.Hexagon, count: 14, size: 0.2f);
        (tiles.StartColor, tiles.Gravity, tiles.Spin) = (f.Look.Color, Vector2.Zero, 0);
        return board.Collect(f).Act(User, Shell.SizeSquash)
            .OnItself().Show(Muzzle, BattleEffects.Immune).Emit(User, tiles).Act(User, Shell.Flash_Blue).Accent(BattleSounds.Shield);
    }

    public static Storyboard Mend(Storyboard board, Flavour f) => board.Collect(f).Show(UserFeet, f.Look.Shower)
        .OnItself(0.8f).Show(UserFeet, BattleEffects.Heal).Act(User, Shell.Flash_Green).Accent(BattleSounds.Heal);

    /// <summary>
    /// The sleep clip loops for exactly the length of the impact; change the two 0.9s together.
    /// </summary>
    public static Storyboard Nap(Storyboard board, Flavour f) => board.Collect(f).Act(User, Shell.SizeSquash)
        .OnItself(0.9f).Loop(OverUser, MaladyEffects.Sleep, 0.9f).Show(UserFeet, BattleEffects.Heal).Accent(BattleSounds.Heal);

    /// <summary>
    /// Opens the cast itself instead of using Collect, to give the sidestep and wobble 0.55
    /// seconds.
    /// </summary>
    public static Storyboard Dance(Storyboard board, Flavour f) => board
        .Cast(0.55f).Act(User, Shell.MoveSidestep, Shell.RotateWobble).Emit(User, Rising(f.Look.Particle, rate: 16, size: 0.22f))
        .Sound(User, f.Voice.Cast)
        .OnItself().Act(User, ShellStates.MoveHop, Shell.SizeSpin).Accent(BattleSounds.Twinkle);

    /// <summary>A puff of smoke and a flicker.</summary>
    public static Storyboard Feint(Storyboard board, Flavour f) => board.Collect(f).Act(User, Shell.MoveSidestep)
        .OnItself().Show(User, BattleEffects.SwapPuff).Act(User, Shell.Flicker).Accent(BattleSounds.Swap);

    /// <summary>Sends the element up into the sky.</summary>
    public static Storyboard Summon(Storyboard board, Flavour f)
    {
        // Jet aims at the foe, so the direction is replaced: 72 to 108 degrees is 18 either side
        // of straight up. About 18 particles leave in half a second.
        ParticleEmitter column = Shots.Jet(f.Look.Particle, rate: 36, spread: 0, size: 0.24f);
        (column.Direction, column.Speed) = ((72, 108), (2, 3));
        // Goes without a toss and shows both ponies in the impact, though every cue is on the
        // user.
        return board.Collect(f).Act(User, Shell.RotateRear)
            .Impact(0.8f, OnBoth).Emit(Muzzle, column).Show(UserFeet, f.Look.Burst).Accent(BattleSounds.Wind);
    }

    /// <summary>
    /// The same clip appears over the user and then, larger, over the foe, which ties the two
    /// phases together though nothing flies between them.
    /// </summary>
    public static Storyboard Glare(Storyboard board, Flavour f) => board
        .Cast(0.55f).Show(OverUser, BattleEffects.Glare, 1.2f).Act(User, Shell.Flash_Dark).Sound(User, f.Voice.Cast)
        .Impact(0.7f).Show(OverFoe, BattleEffects.Glare, 1.6f).Act(Foe, Shell.MoveShiver, Shell.Flash_Blue).Sound(Foe, BattleSounds.Afflict);

    /// <summary>
    /// Borrows the clip of the Enraged state and loops it for the whole 0.7 seconds of the impact.
    /// </summary>
    public static Storyboard Tease(Storyboard board, Flavour f) => board
        .Cast(0.6f).Act(User, ShellStates.MoveHop, Shell.RotateWobble).Emit(Muzzle, Spray(EffectFamilies.Sound.Particle, count: 5))
        .Sound(User, f.Voice.Cast)
        .Impact(0.7f).Loop(FoeFeet, StateEffects.Enraged, 0.7f).Act(Foe, Shell.Flash_Red, Shell.MoveShiver).Sound(Foe, BattleSounds.Afflict);

    /// <summary>The element closes in on the foe.</summary>
    public static Storyboard Spell(Storyboard board, Flavour f) => board.Gather(f)
        .Toss(0.4f, OnFoe).Show(Foe, f.Look.Charge, 1.6f).Accent(BattleSounds.Afflict)
        .Impact(0.7f).Loop(FoeFeet, f.Look.Aura, 0.7f).Act(Foe, Shell.Flash_Purple, Shell.RotateWobble).Sound(Foe, f.Voice.Impact);

    /// <summary>A slow cloud that settles on the foe.</summary>
    public static Storyboard Waft(Storyboard board, Flavour f)
    {
        // About 15 large soft puffs, with 20 small glints from the next emitter among them. Both
        // later get the same speed and lifetime, so they drift as one cloud, at roughly half of
        // Jet's usual speed.
        ParticleEmitter cloud = Shots.Jet(ParticleSprites.Glow, rate: 30, spread: 14, size: 0.6f);
        ParticleEmitter specks = Shots.Jet(ParticleSprites.Glint, rate: 40, spread: 18, size: 0.1f);
        // Two fifths of the way from the element's colour to its bright one; the specks keep their
        // own colour.
        cloud.StartColor = Color.Lerp(f.Look.Color, f.Look.Bright, 0.4f);
        (cloud.Speed, cloud.Lifetime) = (specks.Speed, specks.Lifetime) = ((1.7f, 2.2f), 1);
        // Particles leave for 0.5 seconds and live for 1, so the last fade at 1.5, well after the
        // 0.75 of the toss: the foe wobbles while the cloud is still around it.
        return board.Cast(0.25f, OnBoth).Act(User, Shell.MoveShiver).Sound(User, f.Voice.Cast)
            .Toss(0.75f).Emit(Muzzle, cloud).Emit(Muzzle, specks)
            .Impact().Act(Foe, Shell.RotateWobble).Sound(Foe, BattleSounds.Afflict);
    }

    /// <summary>Something of each pony crosses over to the other.</summary>
    public static Storyboard Trade(Storyboard board, Flavour f) => board.Gather(f)
        .Toss(0.6f).Fly(User, Foe, Playing(f.Look.Lob), 0.6f, Shots.LobHeight).Fly(Foe, User, Playing(f.Look.Lob), 0.6f, height: -0.3f)
        .Accent(BattleSounds.Swap)
        .Impact(0.5f, OnBoth).Act(User, Shell.Flash_White).Act(Foe, Shell.Flash_White).Show(User, f.Look.Strike, 0.7f)
        .Show(Foe, f.Look.Strike, 0.7f)
        .Accent(BattleSounds.Twinkle);

    // The sights themselves are the state's to show as the lock lands: a mark of the move's own under them would end and
    // give way to the state's, which starts over on its first frame, so the hexagon would jump and blink.
    public static Storyboard Mark(Storyboard board, Flavour f) => board.Gather(f)
        .Impact(0.8f).Act(Foe, Shell.Flash_Red).Sound(Foe, BattleSounds.GemSeal);

    /// <summary>
    /// The plain counterpart of Gather: it has one length for grand and other moves and shows
    /// nothing by itself, so callers add their own cues to the cast.
    /// </summary>
    static Storyboard Collect(this Storyboard board, Flavour f) => board.Cast(0.45f).Sound(User, f.Voice.Cast);

    /// <summary>
    /// Replaces the impact's usual camera on the foe. Being an impact, it also clears any tint that
    /// the cast put over the arena.
    /// </summary>
    static Storyboard OnItself(this Storyboard board, float seconds = 0.7f) => board.Impact(seconds, OnUser);
}
