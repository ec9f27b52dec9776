/*
 * Composes the cast, toss and impact of moves that strike from a distance, as chains of calls on
 * one Storyboard. Each cue goes into the phase opened last, so the order of a chain matters: a
 * delivery opens its cast first, often through Gather, then a toss, directly or through Launch,
 * Shine or Ray, and then its impact, through Erupt, Impact or Land. The calls change the board
 * they are given and hand the same one back. The Flavour supplies clips, voices, size and number
 * of hits. The class holds only constants, and nodes and emitters are built anew for each
 * animation.
 */
using PonyTamer.Art.Effects;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Templates;
using static PonyTamer.Content.Catalogue.Staging.Spot;
using static PonyTamer.Content.Catalogue.Staging.Storyboard;
using static PonyTamer.Content.Templates.EffectNodes;

namespace PonyTamer.Content.Catalogue.Staging;

/// <summary>Deliveries that reach the foe from where the pony stands.</summary>
static class Shots
{
    /// <summary>The heights at which things cross the middle of the field.</summary>
    public const float GroundHeight = -0.45f, ChestHeight = 0.16f, LobHeight = 0.8f;

    /// <summary>
    /// Seconds from muzzle to foe for a plain shot; Arrow takes 0.7 of it, about 0.27.
    /// </summary>
    const float FlightTime = 0.38f;
    /// <summary>
    /// Seconds between the starts of two shots. It is shorter than a flight, so three plain shots,
    /// leaving at 0, 0.12 and 0.24, are all in the air together before the first arrives at 0.38.
    /// </summary>
    const float BetweenShots = 0.12f;

    // Muzzles are higher than middles.
    const float AimDown = -6;

    public static Storyboard Shot(Storyboard board, Flavour f) =>
        board.Gather(f).Launch(f, () => Playing(f.Look.Shot), FlightTime, ChestHeight).Land(f, f.Look.Strike);

    /// <summary>
    /// Differs from Shot in its shorter flight and in landing with the piercing clip.
    /// </summary>
    public static Storyboard Arrow(Storyboard board, Flavour f) =>
        board.Gather(f).Launch(f, () => Playing(f.Look.Shot), FlightTime * 0.7f, ChestHeight).Land(f, f.Look.Pierce);

    public static Storyboard Lob(Storyboard board, Flavour f) =>
        board.Gather(f).Launch(f, () => Playing(f.Look.Lob), 0.6f, LobHeight).Land(f, f.Look.Strike);

    /// <summary>A lob that erupts where it lands.</summary>
    public static Storyboard Bomb(Storyboard board, Flavour f) =>
        board.Gather(f).Launch(f, () => Playing(f.Look.Lob).Scaled(1.3f), 0.6f, LobHeight).Erupt(f);

    /// <summary>
    /// Returns a delivery bound to the given sprite. The lambda makes a new spinning node per hit,
    /// and the cast is opened by hand instead of through Gather, so no element gathers at the
    /// muzzle.
    /// </summary>
    public static Delivery Throw(Sprite thing) => (board, f) => board
        .Cast(0.3f).Sound(User, f.Voice.Cast)
        .Launch(f, () => new Node(thing.Name).Scaled(1.6f)
            .With(new WorldSprite(thing, StageOrder.Effect), new E_Rotate { speed = -22 }), 0.55f, 0.6f)
        .Land(f, f.Look.Strike);

    public static Storyboard Beam(Storyboard board, Flavour f) => board.Gather(f).Shine(f, f.Look.Beam).Land(f, f.Look.Strike);

    public static Storyboard RainbowBeam(Storyboard board, Flavour f) =>
        board.Gather(f).Shine(f, BattleEffects.RainbowBeam).Land(f, BattleEffects.RainbowBurst);

    /// <summary>A rainbow that reaches out until it touches the foe, holds there, and drains into it in a burst.</summary>
    public static Storyboard RainbowRay(Storyboard board, Flavour f) =>
        board.Gather(f).Ray(f, BattleEffects.RainbowRay, BattleEffects.RainbowBurst).Land(f, BattleEffects.RainbowBurst);

    /// <summary>
    /// The lob comes from the Stars family whatever the move's own element is; the flavour still
    /// sets the cast, the size and the number of hits.
    /// </summary>
    public static Storyboard RainbowBomb(Storyboard board, Flavour f) =>
        board.Gather(f).Launch(f, () => Playing(EffectFamilies.Stars.Lob), 0.6f, LobHeight).Land(f, BattleEffects.RainbowBurst);

    /// <summary>Rolls along the ground.</summary>
    public static Storyboard Wave(Storyboard board, Flavour f) => board
        .Cast(0.35f).Act(User, Shell.RotateRear).Sound(User, f.Voice.Cast)
        .Toss(0.55f).Fly(UserFeet, FoeFeet, Playing(f.Look.Wave).Scaled(f.Size), 0.65f, GroundHeight)
        .Land(f, f.Look.Strike);

    /// <summary>A spray of the element, breathed or blown.</summary>
    public static Storyboard Stream(Storyboard board, Flavour f) => board.Gather(f)
        .Toss(0.55f).Emit(Muzzle, Jet(f.Look.Particle, rate: 46, spread: 9, 0.24f * f.Size)).Accent(f.Voice.Cast)
        .Land(f, f.Look.Strike);

    /// <summary>
    /// Fires the flavour's own particle by building the delivery below and calling it at once.
    /// </summary>
    public static Storyboard Volley(Storyboard board, Flavour f) => Volley(f.Look.Particle)(board, f);

    public static Delivery Volley(Sprite missile) => (board, f) =>
    {
        // Made inside the lambda because Pelt changes the emitter and ties it to one board. Jet
        // emits for half a second, so a rate of 16 gives about 8 missiles, between -14 and 2
        // degrees. The next line keeps them at one size, pointing along their path, and lets them
        // live longer than Jet's 0.55 seconds.
        ParticleEmitter missiles = Jet(missile, rate: 16, spread: 8, 0.28f * f.Size);
        (missiles.FacesMotion, missiles.SizeOverLife, missiles.Lifetime) = (true, null, 0.7f);
        return board.Gather(f).Toss(0.55f).Pelt(Muzzle, missiles, f.Look.Strike, BattleSounds.HitWeak).Land(f, f.Look.Strike);
    };

    /// <summary>Rings of noise.</summary>
    public static Storyboard Cry(Storyboard board, Flavour f) => board
        .Cast(0.25f, OnBoth).Act(User, Shell.RotateRear).Sound(User, f.Voice.Cast)
        .Toss(0.5f).Emit(Muzzle, Rings(f.Look.Bright)).Emit(Muzzle, Jet(f.Look.Particle, rate: 12, spread: 18, 0.22f))
        .Accent(BattleSounds.Afflict)
        .Impact().Act(Foe, Shell.MoveShiver).Show(Foe, f.Look.Strike, f.Size).Sound(Foe, f.Voice.Impact);

    /// <summary>Rings of the element.</summary>
    public static Storyboard Pulse(Storyboard board, Flavour f) => board.Gather(f)
        .Toss(0.45f).Emit(Muzzle, Rings(f.Look.Color)).Fly(Muzzle, Foe, Playing(f.Look.Lob), 0.45f, ChestHeight).Accent(f.Voice.Cast)
        .Land(f, f.Look.Strike);

    /// <summary>
    /// Opens its own impact, so that the vortex that crossed the field at 0.7 scale is followed by
    /// a larger one looping at the foe's feet for the whole 0.8 seconds.
    /// </summary>
    public static Storyboard Vortex(Storyboard board, Flavour f) => board
        .Cast(0.35f).Act(User, Shell.SizeSpin).Sound(User, f.Voice.Cast)
        .Toss(0.45f).Fly(UserFeet, FoeFeet, Playing(f.Look.Vortex).Scaled(0.7f), 0.45f, GroundHeight).Accent(BattleSounds.Wind)
        .Impact(0.8f).Loop(FoeFeet, f.Look.Vortex, 0.8f, f.IsGrand ? 1.15f : 1).Act(Foe, Shell.SizeSpin).Sound(Foe, f.Voice.Impact);

    /// <summary>Bursts from the ground under the foe.</summary>
    public static Storyboard Burst(Storyboard board, Flavour f) => board.Gather(f)
        .Toss(0.3f, OnFoe).Show(FoeFeet, BattleEffects.Dust).Shake(Foe, 0.02f, 0.3f)
        .Erupt(f);

    /// <summary>Falls on the foe from above.</summary>
    public static Storyboard Shower(Storyboard board, Flavour f) => board.Gather(f)
        .Toss(0.5f).Show(FoeFeet, f.Look.Shower, f.Size)
        .Show(FoeFeet, Playing(f.Look.Shower).At(0.15f, 0).Delayed(0.25f)).Accent(f.Voice.Cast)
        .Land(f, f.Look.Strike);

    /// <summary>A beam straight down out of the sky.</summary>
    public static Storyboard Thunder(Storyboard board, Flavour f)
    {
        const float Stretch = 1.3f;
        // The raise uses the same Stretch as the scale, so the far end of the beam stays on the
        // foe's middle: a length of 2 would become 2.6 and start 2.6 up. Changing only one of the
        // two would leave a gap or an overshoot.
        Node bolt = Playing(f.Look.Beam).Scaled(Stretch).At(0, EffectFamily.BeamLength * Stretch);
        // The beam clip runs to the right, so a quarter turn clockwise points it down.
        bolt.Rotation = -90;
        return board.Gather(f).Toss(0.45f).Show(Foe, new Node("Bolt").Lasting(0.65f).With(bolt)).Accent(BattleSounds.Thunder)
            .Land(f, f.Look.Strike);
    }

    /// <summary>Fills the whole field.</summary>
    public static Storyboard Storm(Storyboard board, Flavour f) => board
        .Cast(0.35f).Loop(UserFeet, f.Look.Aura, 0.5f).Sound(User, f.Voice.Cast)
        .Toss(0.7f).Emit(User, Gale(f.Look.Particle)).Accent(BattleSounds.Wind)
        .Land(f, f.Look.Strike);

    /// <summary>
    /// The bursts walk towards the foe: 0.45 scale at 0.8 from the user's feet, 0.7 scale at 1.45 a
    /// moment later, then the full one under the foe from Erupt. Positive offsets lead to the foe
    /// because the attacker is written on the left.
    /// </summary>
    public static Storyboard Quake(Storyboard board, Flavour f) => board
        .Cast(0.5f, OnBoth).Act(User, ShellStates.MoveHop).Sound(User, f.Voice.Cast)
        .Toss(0.45f).Show(UserFeet, BattleEffects.Dust, 1.4f).Shake(User, 0.06f, 0.6f).Shake(Foe, 0.06f, 0.6f).Accent(BattleSounds.Thunder)
        .Show(UserFeet, Playing(f.Look.Burst).Scaled(0.45f).At(0.8f, 0))
        .Show(UserFeet, Playing(f.Look.Burst).Scaled(0.7f).At(1.45f, 0).Delayed(0.2f))
        .Erupt(f);

    /// <summary>Bites into the foe and draws its strength home.</summary>
    public static Storyboard Drain(Storyboard board, Flavour f)
    {
        // The bite belongs to the toss; the impact then shows both ponies, since the rest happens
        // on the user. Its 0.9 seconds must cover the last orb below, which leaves at 0.28 and
        // arrives at 0.73.
        board.Gather(f).Toss(0.25f).Show(Foe, f.Look.Bite).Sound(Foe, f.Voice.Impact).Impact(0.9f, OnBoth)
            .Accent(BattleSounds.Heal, delay: 0.4f);
        // Five orbs fly home 0.07 seconds apart, at heights -0.15, 0.15, 0.45, -0.15 and 0.15, so
        // that they do not follow one line. The returned board can be dropped because Fly changes
        // it in place.
        for (int i = 0; i < 5; i++)
            board.Fly(Foe, User, Playing(f.Look.Lob).Scaled(0.5f), 0.45f, height: i % 3 * 0.3f - 0.15f, delay: i * 0.07f);
        // Starts with the healing sound at 0.4 seconds, just before the first orb arrives at 0.45.
        return board.Show(User, Playing(BattleEffects.Drain).Delayed(0.4f));
    }

    /// <summary>The pony itself goes off.</summary>
    public static Storyboard Explode(Storyboard board, Flavour f) => board
        .Cast(0.7f).Act(User, Shell.SizeGrow, Shell.Flash_Red).Shake(User, 0.04f, 0.7f).Sound(User, BattleSounds.Charge)
        .Toss(0.25f).Show(User, BattleEffects.Explosion, 1.7f).Emit(User, Spray(f.Look.Particle, count: 14, size: 0.3f))
        .Accent(BattleSounds.Thunder)
        .Land(f, BattleEffects.Explosion);

    /// <summary>The cast of most energy moves: the element gathers at the muzzle.</summary>
    public static Storyboard Gather(this Storyboard board, Flavour f)
    {
        // Opens the cast, so it has to come first in a chain; cues added straight after it still
        // play during the cast. Grand moves get a longer cast, a larger charge and an extra sound.
        board.Cast(f.IsGrand ? 0.6f : 0.4f).Show(Muzzle, f.Look.Charge, f.IsGrand ? 1.1f : 0.75f).Sound(User, f.Voice.Cast);
        return f.IsGrand ? board.Accent(BattleSounds.Charge) : board;
    }

    /// <summary>
    /// Builds a fresh emitter each time, so callers may overwrite its fields. The angles lie spread
    /// degrees either side of AimDown, so 9 gives -15 to 3, and sizes vary by a fifth either way.
    /// About rate times 0.5 particles come out.
    /// </summary>
    public static ParticleEmitter Jet(Sprite sprite, float rate, float spread, float size) => new()
    {
        Sprite = sprite,
        Rate = rate,
        Duration = 0.5f,
        Lifetime = 0.55f,
        Direction = (AimDown - spread, AimDown + spread),
        Speed = (3.4f, 4.2f),
        Size = (size * 0.8f, size * 1.2f),
        SizeOverLife = new(Ease.OutQuad, (0, 0.4f), (1, 1.3f)),
        StartRotation = (-20, 20),
        ColorOverLife = FadeInAndOut,
    };

    static ParticleEmitter Rings(Color color)
    {
        // No spread and one fixed speed keep the rings in file: at 3.6 a second and 12 rings a
        // second they follow each other 0.3 apart.
        ParticleEmitter rings = Jet(ParticleSprites.Ring, rate: 12, spread: 0, size: 0.6f);
        (rings.StartColor, rings.Speed, rings.Size) = (color, 3.6f, 0.62f);
        return rings;
    }

    /// <summary>
    /// Unlike Jet, it emits from a wide area around its spot, about 64 particles in 0.8 seconds,
    /// tumbling either way and blowing slightly downwards on the whole.
    /// </summary>
    static ParticleEmitter Gale(Sprite sprite) => new()
    {
        Sprite = sprite,
        Rate = 80,
        Duration = 0.8f,
        Area = new(3, 1.8f),
        Lifetime = 0.7f,
        Direction = (-18, 2),
        Speed = (3, 4.6f),
        Size = (0.14f, 0.3f),
        Spin = (-360, 360),
        ColorOverLife = FadeInAndOut,
    };

    static Storyboard Launch(this Storyboard board, Flavour f, Func<Node> missile, float seconds, float height)
    {
        // The toss must be open before the loop, or the fliers would be cued into the cast.
        board.Toss(seconds).Act(User, Shell.MoveRecoil).Accent(BattleSounds.Swing);
        for (int i = 0; i < f.Hits; i++)
        {
            // Every hit needs its own node, since Fly adds a path to it and hangs it under the
            // board's root; hence a factory and not a node. Multiplying by the present scale keeps
            // what the factory set, such as Bomb's 1.3. Every second flier passes 0.18 higher.
            Node flier = missile();
            board.Fly(Muzzle, Foe, flier.Scaled(flier.LocalScale.X * f.Size), seconds, height + i % 2 * 0.18f, i * BetweenShots);
        }
        return board;
    }

    static Storyboard Shine(this Storyboard board, Flavour f, SpriteClip clip)
    {
        const float ShineTime = 0.5f;
        // Outlasts the toss by 0.2 seconds, so the beam is still there as the impact begins. Size
        // thickens it across only; its length stays, so it still reaches equally far.
        Node beam = Playing(clip).Lasting(ShineTime + 0.2f);
        (beam.Rotation, beam.LocalScale) = (AimDown, new Vector3(1, f.Size, 1));
        return board.Toss(ShineTime).Show(Muzzle, beam).Accent(f.Voice.Cast).Shake(Foe, 0.025f, ShineTime);
    }

    /// <summary>
    /// A ray that grows from just in front of the user, so as not to catch on it, until its tip meets the foe; it holds a
    /// moment and then drains into the foe, where the burst plays. It goes by itself should it never meet anyone.
    /// </summary>
    static Storyboard Ray(this Storyboard board, Flavour f, Sprite ray, SpriteClip burst)
    {
        const float RayTime = 0.95f, ClearOfTheUser = 0.35f;
        var effect = new Node("Ray");
        // Starts inactive, so the burst does not play with the ray. The chain ends in Add because
        // both edges below need the player itself and not its node.
        ClipPlayer drained = effect.AddChild(new Node("Drained") { Active = false })
            .With(new WorldSprite(sortingOrder: StageOrder.Effect)).Add(new ClipPlayer(burst));

        // The ray and its two ends jump together to where the tip meets the foe; the burst stays where it was put.
        Node reach = effect.AddChild("Reach").At(ClearOfTheUser, 0);
        reach.LocalScale = new Vector3(1, f.Size, 1);
        // Has to exist before Edge is called, because that local function captures it; the beam
        // and both edges share this one sprite.
        var sprite = new WorldSprite(ray, StageOrder.Effect);
        E_FollowSpriteEdge origin = Edge(E_FollowSpriteEdge.TypeOfEdge.Origin, E_FollowSpriteEdge.BoundsToFollow.Min);
        E_FollowSpriteEdge tip = Edge(E_FollowSpriteEdge.TypeOfEdge.Tip, E_FollowSpriteEdge.BoundsToFollow.Max);
        // Only the tip gets a contact box, a tiny one, so the ray counts as arriving where its end
        // is and not along its length.
        tip.Node.Add(new ContactBox(0.02f, 0.02f));
        reach.AddChild("Beam").With(sprite, new E_Beam { SpriteRenderer = sprite, OriginEdge = origin, TipEdge = tip, Speed = 6, TimeAfterCollision = 0.25f });
        // The limit of 2.85 seconds leaves the ray time to reach the foe and drain after the toss
        // has ended.
        return board.Toss(RayTime).Show(Muzzle, effect.Lasting(3 * RayTime)).Accent(f.Voice.Cast).Shake(Foe, 0.025f, RayTime);

        E_FollowSpriteEdge Edge(E_FollowSpriteEdge.TypeOfEdge type, E_FollowSpriteEdge.BoundsToFollow bound) => reach.AddChild($"{type}").Add(
            new E_FollowSpriteEdge { ParentEffect = board.Root, SpriteRenderer = sprite, typeOfEdge = type, boundsToFollow = bound, impactClipPlayer = drained });
    }

    /// <summary>
    /// Opens the impact itself, so it takes the place of Land at the end of a chain.
    /// </summary>
    static Storyboard Erupt(this Storyboard board, Flavour f) => board
        .Impact().Show(FoeFeet, f.Look.Burst, f.Size).Act(Foe, ShellStates.MoveHop).Shake(Foe, f.Jolt).Sound(Foe, f.Voice.Impact);
}
