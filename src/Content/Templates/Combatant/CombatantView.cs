/*
 * Assembles one side's pony as a tree of nodes and returns the Battle_Pony component that holds
 * references into it. The sprite sits under Figure, Figure under Shell and Shell under the view,
 * so the animator, landing and the whole side can each move without disturbing one another.
 * Effects and texts come from CombatantEffects and CombatantTexts, which hang their own nodes on
 * the view or its markers. The caller still has to attach the view to a parent.
 */
using PonyTamer.Art.Effects;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Templates.EffectNodes;

namespace PonyTamer.Content.Templates.Combatant;

/// <summary>One side's pony on the battlefield, with everything that hangs on it.</summary>
public static class CombatantView
{
    /// <summary>Where player 1's pony stands; player 2's is opposite.</summary>
    public static readonly Vector2 Home = new(-1.1f, -0.45f);

    /// <summary>Builds the view on its spot. It belongs under a node at the world's origin.</summary>
    /// <param name="moveParent">A node at the world's origin, unscaled, for the move animations.</param>
    public static Battle_Pony Build(Player player, Node moveParent)
    {
        // Player 2 gets the same tree mirrored and at the opposite x: player 1 stands at -1.1 and
        // player 2 at 1.1, both at -0.45. Mirrored is set on creation because the text builders
        // read it to turn their words back and choose the slide direction.
        bool facesLeft = player == Player.P2;
        Node view = new Node($"{player}_Pony") { Mirrored = facesLeft }.At(facesLeft ? -Home.X : Home.X, Home.Y);

        // The animator moves its own node, so landing needs the one above it.
        Node shell = view.AddChild("Shell");
        // Made ahead of its node because three users need this one sprite: the animator as its
        // View, the Sprite node that draws it, and the Ultra glitter that takes its shape.
        var body = new WorldSprite(sortingOrder: StageOrder.Pony);
        StateAnimator animator = Shell.Animator();
        animator.View = body;
        Node figure = shell.AddChild("Figure").With(animator);
        // The shadows hang on the view, not on the figure, and follow it through KeepBeneath, so
        // the figure's own animation doesn't carry them along as children.
        Node shadows = view.AddChild("Shadows").With(new KeepBeneath(figure));

        // These markers are made first because they are both stored on Battle_Pony and passed to
        // the effect builders below.
        Node foot = view.AddChild("Foot");
        Node center = view.AddChild("Center");
        Node above = view.AddChild("Above");

        Node sprite = figure.AddChild("Sprite").With(body);
        // The initializer runs in written order and finishes before Add, so every part exists by
        // the time the component joins the view. Nodes named States occur twice on purpose: the
        // one under the view stays with the spot, the one under the figure moves with the pony.
        // The same split holds for moveParent and Moves.
        return view.Add(new Battle_Pony
        {
            Player = player,
            spr_Pony = sprite.Add(new ClipPlayer()),
            SpriteShake = sprite.Add(new SpriteShake()),
            ShellAnimator = animator,
            ShellTransform = shell,
            Collider = view.AddChild(new Node("Collider") { Tag = E_FollowSpriteEdge.PonyTag })
                .Add(new ContactBox(new Vector2(0.4f, 1.6f), offset: new(0, 0.7f))),

            tran_Foot = foot,
            tran_Center = center,
            tran_Above = above,
            tran_Emitter = view.AddChild("Emitter"),
            tran_Below = view.AddChild("Below"),
            tran_InFront = view.AddChild("InFront"),
            tran_Behind = view.AddChild("Behind"),
            tran_ShadowSprite = shadows.AddChild("Ground").With(new WorldSprite(StageProps.Shadow, StageOrder.Shadow)),
            tran_FloatShadow = shadows.AddChild("Float").With(new WorldSprite(StageProps.FloatShadow, StageOrder.Shadow)).Hidden(),

            BattleEffectAnimationTransform = view.AddChild("Effects"),
            tran_MoveParent = moveParent,
            tran_MoveParentFollow = figure.AddChild("Moves"),
            tran_PonyState = view.AddChild("States"),
            tran_PonyStatesFollow = figure.AddChild("States"),
            tran_Malady = view.AddChild("Malady"),

            AudioSource_EffectLow = view.Add(new SoundSource { Volume = 0.6f }),
            AudioSource_EffectMid = view.Add(new SoundSource { Volume = 0.8f }),
            AudioSource_EffectHigh = view.Add(new SoundSource()),

            obj_CenterPonyAnimator = center.AddChild("Swap").Scaled(1.25f).With(new WorldSprite(sortingOrder: StageOrder.Effect))
                .Add(new ClipPlayer()),
            anim_SwapAnimation = BattleEffects.SwapPuff,
            anim_Empty = BattleEffects.Empty,
            audio_SwapAnimation = BattleSounds.Swap,
            audio_healingEffect = BattleSounds.Heal,
            particle_Healing = CombatantEffects.Healing(center),
            ScanlineParticleSystem = CombatantEffects.ScanLine(above),
            ImmunityFailParticleSystem = CombatantEffects.Immunity(center),
            obj_BuffParticlesOne = CombatantEffects.StatChanges(view, foot),
            obj_MaladyParticles = CombatantEffects.MaladyParticles(view, center),
            UltraAnimation = CombatantEffects.Ultra(player, center, body),

            obj_FeedbackText = CombatantTexts.Feedback(view),
            cardBattle_SlideOutLabel = CombatantTexts.SlideOutLabel(view),
        });
    }
}
