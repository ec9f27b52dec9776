/*
 * Builds the node trees for the two characters that walk the map and links them together. Pair
 * makes the player and partner through the same Actor method, which gives each a full rig and lets
 * the tag settle the few differences, then adds two probes under the player. Probe, Board and Find
 * supply parts of those trees, while Ailing stands apart and builds a separate effect node for its
 * caller to attach.
 */
using PonyTamer.Art.Effects;
using PonyTamer.Art.Places;
using static PonyTamer.Content.Templates.Overworld.ActorParts;

namespace PonyTamer.Content.Templates.Overworld;

/// <summary>The player and the partner.</summary>
public static class ActorTemplates
{
    /// <summary>
    /// Sizes the particles of a find and also sets how far above the head they float.
    /// </summary>
    const float FindSize = 0.15f;

    static readonly Color Sickly = Color.Hex(0xc48af0);

    /// <summary>Puts both under the root, which must stand at the world's origin. Their scene needs an interpolation controller.</summary>
    public static (Act_Player Player, Act_Partner Partner, Act_Probe Probe) Pair(Node root)
    {
        Act_Player player = Actor(root.AddChild(Act_Player.NodeName), Act_Player.Tag, rig => new Act_Player { Rig = rig });
        // Starts one cell below the player.
        Act_Partner partner = Actor(root.AddChild(Act_Partner.NodeName).At(0, -Cell), Act_Partner.Tag, rig => new Act_Partner { Rig = rig });
        player.Partner = partner;
        // Being children of the player, both probes travel with it: this one a cell above its
        // origin, the special one given no offset. Only this one is returned.
        player.Probe = Probe(player.Node.AddChild(Act_Probe.NodeName).At(0, Cell), Act_Probe.Tag, special: false);
        player.PlayerProbe = Probe(player.Node.AddChild(Act_Probe.SpecialNodeName), "", special: true);
        return (player, partner, player.Probe);
    }

    /// <summary>What shows round a partner that walks about with a malady.</summary>
    public static Node Ailing() => new Node("Malady").With(
        Wisps(ParticleSprites.Ring, Sickly, rate: 2),
        new Node("Cough").With(Puffer(90, Sickly)));

    static T Actor<T>(Node node, string tag, Func<ActorRig, T> make) where T : Act_Player
    {
        node.Tag = tag;
        // Decides the surf sprites, one foam for all three directions or a separate board for
        // each, and the height of the emote bubble.
        bool isTamer = tag == Act_Player.Tag;
        // Offsets are stacked on nested nodes: Body keeps the fixed lift, MoveEffect is handed to
        // the rig, and Shell carries the animator. Each can move without overwriting another, and
        // dust or effects hung on the root stay out of it.
        Node bobbing = node.AddChild("Body").At(0, Lift).AddChild("MoveEffect");
        Node shell = bobbing.AddChild("Shell");
        ClipPlayer figure = Clips(shell, "Figure", MapOrder.Standing, Act_Player.OnFoot.Y);
        ClipPlayer decor = FootDecor(node);
        decor.Node.Active = false;
        node.With(Box(), new InterpolatedTransformUpdater());
        // The rig's initialiser runs before the actor is made, so its parts are already on their
        // nodes when the actor is added.
        T actor = node.Add(make(new ActorRig
        {
            PlayerSpriteAnim = figure,
            InterpolatedTransform = node.Add(new InterpolatedTransform()),
            CharacterMoveEffect = bobbing,
            PlayerSpriteRenderer = figure.Node.Require<WorldSprite>(),
            PlayerShadowSpriteRenderer = Shadow(node),
            StaticFloorSpriteRenderer = Board(bobbing),
            SurfFloorForward = isTamer ? Underfoot.Foam : Underfoot.BoardFront,
            SurfFloorBack = isTamer ? Underfoot.Foam : Underfoot.BoardBack,
            SurfFloorSide = isTamer ? Underfoot.Foam : Underfoot.BoardSide,
            FootDecorObject = decor.Node,
            FootDecorSpriteAnim = decor,
            FootDecorSpriteRenderer = decor.Node.Require<WorldSprite>(),
            GotItemObject = Find(figure.Node),
            OverlayEffectSpriteAnim = Clips(node, "Overlay", MapOrder.Effect),
            ReactionEmoteBubble = Emotes(node, isTamer ? Height : PonyHeight),
            LeftHopParticleSystem = node.AddChild("LeftDust").At(-Cell / 5, FeetY).Add(Puffer(170, Dust)),
            RightHopParticleSystem = node.AddChild("RightDust").At(Cell / 5, FeetY).Add(Puffer(10, Dust)),
            SpriteAnimator = shell.Add(Shell.Animator(Height)),
            EffectObjects = node.AddChild("Effects").At(0, FeetY + PonyHeight / 2),
        }));
        // Needs the finished actor, so it comes after the rig. As a child of the figure it follows
        // every bob and jolt.
        var ghost = new WorldSprite(sortingOrder: MapOrder.Effect);
        figure.Node.AddChild("SeenThrough").With(ghost).Add(new SeenThrough { Actor = actor, Figure = actor.Rig.PlayerSpriteRenderer, Ghost = ghost });
        return actor;
    }

    static Act_Probe Probe(Node node, string tag, bool special)
    {
        node.Tag = tag;
        return node.With(Box()).Add(new Act_Probe { IsSpecialProbe = special });
    }

    static WorldSprite Board(Node bobbing)
    {
        // Hangs from the bobbing node rather than the shell, so it bobs with the figure but
        // ignores the shell's own jolts.
        Node node = bobbing.AddChild("SurfFloor").At(0, Act_Player.OnFoot.Y, -MapOrder.Nudge);
        node.Active = false;
        return node.Add(new WorldSprite(sortingOrder: MapOrder.Shadow));
    }

    static Obj_GotItem Find(Node figure)
    {
        // The centre is 0.7 × 0.15 = 0.105 above the figure's height.
        Node node = figure.AddChild("GotItem").At(0, Height + FindSize * 0.7f);
        // Pops from nothing to 1.3 times its size (0.195) after 0.2 seconds, settles to full size
        // by 0.35 and holds.
        ParticleEmitter intro = Phase("Intro", 1, new(Ease.Linear, (0, 0), (0.2f, 1.3f), (0.35f, 1), (1, 1)));
        // Practically never expires, so the find stays until something else ends this phase.
        ParticleEmitter loop = Phase("Loop", float.MaxValue, null);
        ParticleEmitter exit = Phase("Exit", 0.3f, new(Ease.Linear, (0, 1), (1, 0)));
        loop.Node.AddChild(Wisps(ParticleSprites.Glint, Glitter, rate: 8));
        return node.Add(new Obj_GotItem
        {
            Intro = intro.Node,
            Loop = loop.Node,
            Exit = exit.Node,
            IntroSpriteParticleSystem = intro,
            LoopSpriteParticleSystem = loop,
            ExitSpriteParticleSystem = exit,
        });

        // Each phase starts inactive, so that none shows until it is switched on.
        ParticleEmitter Phase(string name, float lifetime, Curve? size) => node.AddChild(new Node(name) { Active = false })
            .Add(new ParticleEmitter { Lifetime = lifetime, Size = FindSize, SizeOverLife = size, SortingOrder = MapOrder.Bubble });
    }
}
