/*
 * Builds the particle, clip and sound nodes for a combatant's healing, scanning, immunity, stat
 * changes, maladies and Ultra change. Each method hangs its nodes under the one it is given and
 * returns the emitter or component that the battle code drives, not the node. Emitters that wait
 * for a call go through OnDemand, while the stat lines and malady specks start on hidden nodes.
 * The Stats table is built once and shared by both sides' views.
 */
using PonyTamer.Art.Effects;
using PonyTamer.Art.Icons;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Catalogue;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Templates.EffectNodes;

namespace PonyTamer.Content.Templates.Combatant;

/// <summary>The effects that every combatant carries with it. Each is added under the node that it is given.</summary>
static class CombatantEffects
{
    // Just long enough for the stat's clip to be chosen before the lines play.
    const float LineDelay = 0.01f;
    const float UltraGatherTime = 1.5f;

    // Pictures are painted at sizes a fourth root of two apart. The Ultra change stands one of those steps larger than the
    // pony, so that wherever the pony is drawn a texel to a pixel, so is it: across half the screen, that spares a blend
    // of four texels at every pixel.
    static readonly float UltraScale = MathF.Pow(2, 0.25f);

    /// <summary>
    /// StatChanges copies each row into its lookups, so a stat without a row here gets no colour
    /// and no line clips.
    /// </summary>
    static readonly StatLook[] Stats =
    [
        new(StatStage.ATK, StatMarks.AttackColor),
        new(StatStage.EATK, StatMarks.EnergyAttackColor),
        new(StatStage.DEF, StatMarks.DefenceColor),
        new(StatStage.EDEF, StatMarks.EnergyDefenceColor),
        new(StatStage.SPD, StatMarks.SpeedColor),
        new(StatStage.ACC, StatMarks.AccuracyColor),
        new(StatStage.EVA, StatMarks.EvasionColor),
        new(StatStage.CRIT, StatMarks.CriticalColor),
        new(StatStage.PRI, StatMarks.PriorityColor),
        new(StatStage.RAND, Palette.Paper),
    ];

    public static ParticleEmitter Healing(Node center) => OnDemand(center, Rising(ParticleSprites.Plus, rate: 26));

    public static ParticleEmitter ScanLine(Node above) => OnDemand(above.AddChild("Scan").At(-0.1f, 0.1f), new()
    {
        Sprite = CaptureEffects.ScanLine,
        Size = 1.4f,
        Direction = -90,
        Speed = 1.1f,
        ColorOverLife = FadeInAndOut,
    });

    public static ParticleEmitter Immunity(Node center) =>
        OnDemand(center, new() { Clip = BattleEffects.Immune, Size = 1.2f, Lifetime = 0.7f });

    /// <summary>
    /// The lines are drawn twice, once in front of the pony and once behind it, the back copy
    /// larger and flipped so that the two don't coincide. Both start hidden with an empty clip,
    /// which is replaced by the clip of the stat that changed.
    /// </summary>
    public static Battle_BuffParticles StatChanges(Node view, Node foot)
    {
        Node node = view.AddChild("StatChanges");
        Node middle = node.AddChild("Middle").At(0, 0.5f);
        Node foreground = node.AddChild("Foreground"), background = node.AddChild("Background");
        Node front = foreground.AddChild(Lines(StageOrder.Effect));
        Node back = background.AddChild(Lines(StageOrder.BehindPony).Scaled(1.25f).Flipped());
        // Buffs and debuffs share one spot and differ by the sign of the speed. Rising spreads it
        // from 0.7 to 1.3 times, so 0.9 climbs at 0.63 to 1.17 and -0.6 sinks at 0.42 to 0.78.
        var changes = new Battle_BuffParticles
        {
            EmmitOriginTarget = foot,
            foreground = foreground,
            background = background,
            foregroundLines = [front],
            backgroundLines = [back],
            BuffLineAnimators = [front.Part<ClipPlayer>(), back.Part<ClipPlayer>()],
            BuffParticleSystem = OnDemand(middle, Rising(ParticleSprites.Glint, rate: 24, speed: 0.9f)),
            DeBuffParticleSystem = OnDemand(middle, Rising(ParticleSprites.Dot, rate: 24, speed: -0.6f, size: 0.06f)),
        };
        foreach (StatLook look in Stats)
        {
            changes.StatStageColors[look.Stat] = look.Color;
            changes.BuffStatStageAnimations[look.Stat] = look.Up;
            changes.DebuffStatStageAnimations[look.Stat] = look.Down;
        }
        return node.Add(changes);

        static Node Lines(int order) => Playing(BattleEffects.Empty, order).With(new E_AutoPlay { Delay = LineDelay }).Hidden();
    }

    /// <summary>
    /// Sleep and Confusion have no specks here, though CombatantTexts has words for them. A
    /// negative speed makes the specks sink, as for Frozen and BadlyPoisoned.
    /// </summary>
    public static Battle_MaladyParticles MaladyParticles(Node view, Node center)
    {
        Node node = view.AddChild("MaladyParticles");
        return node.Add(new Battle_MaladyParticles
        {
            MaladyParticleObjects =
            [
                Shedding(Maladies.Frozen, EffectFamilies.Ice.Speck, speed: -0.2f),
                Shedding(Maladies.Poisoned, EffectFamilies.Toxic.Speck, speed: 0.3f),
                Shedding(Maladies.BadlyPoisoned, EffectFamilies.Toxic.Particle, speed: -0.4f),
                Shedding(Maladies.Burned, EffectFamilies.Fire.Speck, speed: 0.6f),
                Shedding(Maladies.Stunned, EffectFamilies.Surge.Speck, speed: 0.1f),
                Shedding(Maladies.Cursed, EffectFamilies.Dark.Speck, speed: 0.3f),
            ],
        });

        Battle_MaladyParticles.MaladyParticleObject Shedding(Maladies malady, Sprite sprite, float speed)
        {
            ParticleEmitter specks = Rising(sprite, rate: 3, speed, size: 0.08f);
            // Rising lasts only half a second by itself; looping keeps the specks coming for as
            // long as their node is shown.
            specks.Loops = true;
            return new(malady, center, node.AddChild(Emitting(specks, StageOrder.Status).Hidden()));
        }
    }

    public static Obj_Ultra Ultra(Player player, Node center, WorldSprite body)
    {
        // The spray waits out the 1.5 of gathering before it bursts. The same emitter hangs under
        // UltraOnObject and is handed over as UltraParticleSystem, so a change to it shows in both
        // places.
        ParticleEmitter burst = Spray(ParticleSprites.Hexagon, count: 40, size: 0.14f);
        (burst.Delay, burst.Speed, burst.Lifetime) = (UltraGatherTime, (1.5f, 4), (0.6f, 1));
        // Its shape is the pony's own sprite, so body must be the very WorldSprite that the view
        // draws her with. It starts disabled and gives nothing until it is enabled.
        ParticleEmitter glitter = Rising(ParticleSprites.Glint, rate: 12, speed: 0.3f, size: 0.1f);
        (glitter.Shape, glitter.Loops, glitter.Enabled) = (body, true, false);

        Node node = center.AddChild("Ultra").With(Emitting(glitter, StageOrder.Status));
        return node.Add(new Obj_Ultra
        {
            ActivateUltraAudioClip = BattleSounds.Ultra,
            DeactivateUltraAudioClip = BattleSounds.Debuff,
            ActivateUltraBattleText = player == Player.P1 ? BattleLines.ActivateUltraP1 : BattleLines.ActivateUltraP2,
            CompletedUltraActivationBattleTexts = [BattleLines.UltraCompleted1, BattleLines.UltraCompleted2, BattleLines.UltraCompleted3],
            DefaultUltraGradient = Gradient.Even(Palette.White, Palette.Sun, Palette.Rose, Palette.Violet),
            UltraOnObject = node.AddChild(Playing(BattleEffects.UltraOn).Scaled(UltraScale).With(Emitting(burst))),
            UltraOffObject = node.AddChild(Playing(BattleEffects.UltraOff).Scaled(UltraScale)),
            UltraAudioSource = node.Add(new SoundSource()),
            UltraParticleSystem = burst,
            SpriteParticleEffect = glitter,
        });
    }

    /// <summary>
    /// Changes the emitter it is given and returns that same one, so the caller can keep it and
    /// start it later. Playing on enable is turned off before the emitter is attached, so appearing
    /// with the view doesn't set it off.
    /// </summary>
    static ParticleEmitter OnDemand(Node parent, ParticleEmitter particles)
    {
        particles.PlaysOnEnable = false;
        parent.AddChild(Emitting(particles));
        return particles;
    }

    /// <summary>
    /// The clips are made from the colour in the constructor. A copy made through a with expression
    /// and a new Color would keep the old clips, so make a new StatLook instead.
    /// </summary>
    sealed record StatLook(StatStage Stat, Color Color)
    {
        public SpriteClip Up { get; } = BattleEffects.BuffLines(Color);
        public SpriteClip Down { get; } = BattleEffects.DebuffLines(Color);
    }
}
