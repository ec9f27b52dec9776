/*
 * Builds the storyboards for moves that strike at close range. Most deliveries call Dash for the
 * wind-up and charge, then Land for the impact; the others write their own approach and still
 * finish with Land, except Hug, which opens its own impact. Each step is added to the board passed
 * in, so the order of calls is the order on stage, and anything chained after Land joins the
 * impact.
 */
using PonyTamer.Art.Effects;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Templates;
using static PonyTamer.Content.Catalogue.Staging.Spot;
using static PonyTamer.Content.Catalogue.Staging.Storyboard;
using static PonyTamer.Content.Templates.EffectNodes;

namespace PonyTamer.Content.Catalogue.Staging;

/// <summary>Deliveries in which the pony goes over and strikes.</summary>
static class Blows
{
    // From the start of the shell's charge to its furthest point.
    const float DashTime = 0.34f;
    /// <summary>
    /// Delay between one shown hit and the next, for both the picture and its sound.
    /// </summary>
    const float BetweenHits = 0.16f;

    public static Storyboard Ram(Storyboard board, Flavour f) => board.Dash(f).Land(f, f.Look.Strike);

    /// <summary>
    /// The rearing is chained after Land, so it plays with the blow and not during the charge.
    /// </summary>
    public static Storyboard Kick(Storyboard board, Flavour f) => board.Dash(f).Land(f, f.Look.Hoof).Act(User, Shell.RotateRear);

    public static Storyboard Buck(Storyboard board, Flavour f) => board.Dash(f).Land(f, f.Look.Hoof).Act(User, Shell.RotateBuck);

    public static Storyboard Bite(Storyboard board, Flavour f) => board.Dash(f).Land(f, f.Look.Bite).Accent(BattleSounds.Bite);

    public static Storyboard Slash(Storyboard board, Flavour f) => board.Dash(f).Land(f, f.Look.Slash).Accent(BattleSounds.Slash);

    public static Storyboard Claw(Storyboard board, Flavour f) => board.Dash(f).Land(f, f.Look.Claw).Accent(BattleSounds.Slash);

    public static Storyboard Pierce(Storyboard board, Flavour f) => board.Dash(f).Land(f, f.Look.Pierce);

    /// <summary>
    /// The vortex travels beside the pony for the same DashTime, starting 0.1 later so that the
    /// charge is under way first.
    /// </summary>
    public static Storyboard Spin(Storyboard board, Flavour f) => board.Dash(f).Act(User, Shell.SizeSpin)
        .Fly(UserFeet, FoeFeet, Playing(f.Look.Vortex).Scaled(0.8f), DashTime, Shots.GroundHeight, delay: 0.1f)
        .Land(f, f.Look.Strike);

    /// <summary>Wraps itself in its element and charges.</summary>
    public static Storyboard Blitz(Storyboard board, Flavour f) => board
        .Cast(0.45f).Loop(UserFeet, f.Look.Aura, 0.6f).Sound(User, f.Voice.Cast)
        .Toss(DashTime).Act(User, Shell.MoveCharge).Accent(BattleSounds.Swing)
        .Fly(User, Foe, Playing(f.Look.Shot).Scaled(1.7f), DashTime / 2, height: 0.05f, delay: DashTime / 2)
        .Land(f, f.Look.Strike);

    /// <summary>Leaps up and comes down on the foe.</summary>
    public static Storyboard Slam(Storyboard board, Flavour f) => board
        .Cast(0.25f, OnBoth).Act(User, Shell.SizeSquash).Sound(User, f.Voice.Cast)
        .Toss(0.55f).Act(User, Shell.MovePounce).Show(UserFeet, BattleEffects.Dust).Accent(BattleSounds.Swing)
        .Land(f, f.Look.Strike).Act(Foe, Shell.SizeSquash).Show(FoeFeet, BattleEffects.Dust, 1.3f);

    /// <summary>Flickers out of sight and strikes from nowhere.</summary>
    public static Storyboard Ambush(Storyboard board, Flavour f) => board
        .Cast(0.4f).Act(User, Shell.Flash_Dark).Show(UserFeet, f.Look.Burst, 0.7f).Sound(User, f.Voice.Cast)
        .Toss(DashTime).Act(User, Shell.MoveCharge, Shell.Flicker).Accent(BattleSounds.Swing)
        .Land(f, f.Look.Slash);

    /// <summary>Lashes out from half-way.</summary>
    public static Storyboard Whip(Storyboard board, Flavour f) => board
        .Cast(0.25f, OnBoth).Act(User, Shell.RotateRear).Sound(User, f.Voice.Cast)
        .Toss(0.3f).Act(User, Shell.MoveLunge).Accent(BattleSounds.Swing).Fly(Muzzle, Foe, Playing(f.Look.Slash), 0.3f, height: 0.3f)
        .Land(f, f.Look.Slash).Accent(BattleSounds.Slash);

    /// <summary>
    /// Opens its own impact instead of calling Land, so the foe is squashed without jolt or recoil,
    /// and f.Hits is not used.
    /// </summary>
    public static Storyboard Hug(Storyboard board, Flavour f) => board.Dash(f)
        .Impact(0.8f).Act(Foe, Shell.SizeSquash).Show(Foe, f.Look.Strike).Emit(Foe, Rising(ParticleSprites.Heart, rate: 20, size: 0.22f))
        .Sound(Foe, f.Voice.Impact);

    /// <summary>Opens the impact: the clip once for each hit, a jolt, and the class's thump.</summary>
    public static Storyboard Land(this Storyboard board, Flavour f, SpriteClip blow)
    {
        // Shows the first hit. The returned board is dropped here and in the loop, which works
        // because these calls change the board itself.
        board.Impact().Show(Foe, blow, f.Size).Sound(Foe, f.Voice.Impact).Shake(Foe, f.Jolt).Act(Foe, Shell.MoveRecoil);
        // Starts at 1 because the first hit is already shown; a single-hit move skips the loop.
        for (int hit = 1; hit < f.Hits; hit++)
        {
            // Odd repeats go to one side and even ones to the other, so the clips do not cover
            // each other. With three hits, repeat 1 sits at (0.14, 0.12) turned 25 degrees after
            // 0.16, and repeat 2 at (-0.14, -0.12) turned -25 after 0.32.
            float side = hit % 2 == 0 ? -1 : 1;
            Node again = Playing(blow).Scaled(f.Size).At(0.14f * side, 0.12f * side);
            again.Rotation = 25 * side;
            board.Show(Foe, again.Delayed(hit * BetweenHits))
                .Accent(hit % 2 == 0 ? BattleSounds.HitStrong : BattleSounds.Hit, hit * BetweenHits);
        }
        return board;
    }

    /// <summary>
    /// Leaves the board in the toss, so Land or more charge effects can follow directly.
    /// </summary>
    static Storyboard Dash(this Storyboard board, Flavour f)
    {
        // A grand move winds up for longer, inside its aura. The cast sound below is added before
        // Toss, so it belongs to the wind-up in both cases.
        if (f.IsGrand) board.Cast(0.45f).Loop(UserFeet, f.Look.Aura, 0.5f);
        else board.Cast(0.2f, OnBoth);
        return board.Sound(User, f.Voice.Cast)
            .Toss(DashTime).Act(User, Shell.MoveCharge).Show(UserFeet, BattleEffects.Dust, 0.8f).Accent(BattleSounds.Swing, delay: 0.15f);
    }
}
