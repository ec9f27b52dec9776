using PonyTamer.Art.Effects;
using PonyTamer.Art.Places;
using PonyTamer.Content.Templates;
using PonyTamer.Content.Templates.Overworld;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.Scripting;
using static PonyTamer.Content.World.Scripting.Scripts;
using static PonyTamer.Game.Overworld.Actors.EmoteBubble;
using static PonyTamer.Game.Scripting.Actions.Animating.NPEActionCustomAnimation;

namespace PonyTamer.Content.World.BijouBog;

/// <summary>
/// Sights of the fen: the wisp lantern in the far corner, whose cold flame winks out and back when looked at; the wading
/// Mothlass by the boardwalk, who flutters up out of the water when somebody stops beside her and settles back in; and the
/// Posmask of the mud patch, who pokes up out of the mud, potters about and sinks back.
/// </summary>
public static class BogMoments
{
    public const string Winks = "The flame winks out... and back.", Settles = "She settles back into the water";

    /// <summary>How long the lantern's flame is gone for.</summary>
    public const float BlinkSeconds = 1.2f;

    const float FlightSeconds = 0.9f;

    /// <summary>How long the glow of the wisp lingers after the flame comes back, before it gutters out.</summary>
    public const float GlowSeconds = 1.6f;

    public static void Place(MapBuilder bog, char lantern, char wader, char mud)
    {
        bog.Prop(lantern, Street.MarshLantern);
        bog.Put(lantern, Lantern());
        bog.Under($"{wader}", '~').Put(wader, Wader());
        bog.Under($"{mud}", ',').Put(mud, MudPony(bog.Around(mud, reach: 1)));
    }

    /// <summary>
    /// The wisp that hangs about the lantern when its flame comes back: a glow that swells and shrinks, a flare that only
    /// catches a moment later, and the whole of it gone again once it has guttered out.
    /// </summary>
    public static Node WispGlow()
    {
        Node glow = EffectNodes.Playing(TravelEffects.ChromaSwirl, MapOrder.Effect)
            .With(new E_ShrinkGrow { minSize = 0.8f, maxSize = 1.2f, speed = 0.6f });
        var flaring = new AnimatorState("Flare", 0.5f, t => new Look { Scale = new(1 + 0.6f * MathF.Sin(t * MathF.PI)) });
        Node flare = EffectNodes.Playing(TravelEffects.Twinkle, MapOrder.Effect)
            .With(new StateAnimator(new AnimatorLayer("Flare", AnimatorState.Rest("Still"), flaring) { Default = "Still" }))
            .With(new E_AnimationPlay { Delay = 0.35f, AnimationName = "Flare" });
        var delay = new E_DelayAnim { delayBySeconds = 0.35f, hideUntilReady = false };
        return new Node("Wisp Glow")
            .With(new E_AutoDestroy(), delay, new E_AutoShrink { NewScale = Vector3.Zero, Delay = GlowSeconds })
            .Lasting(GlowSeconds + 0.2f)
            .With(glow, flare);
    }

    static Obj_NPE Lantern()
    {
        Obj_NPE lantern = EntityParts.Thing("Wisp Lantern", Obj_NPE.NPEType.Interactive, TileType.Interactive, Street.MarshLantern.Sprite);
        lantern.EffectsSpriteAnim = ActorParts.Clips(lantern.Node, "Effects", MapOrder.Effect, ActorParts.FeetY + ActorParts.Height / 2);
        return lantern.Interacts(Event("Wink",
            Talk(Says(Aside("An old lantern on a crooked pole. Its flame is green, and gives off no warmth at all."))),
            Animation(NPEBuiltInAnimation.BlinkOut, BlinkSeconds),
            new NPEActionSpecialEffect { m_SpecielEffectTemplate = WispGlow },
            Talk(Says(Aside(Winks), Aside("As if somebody had passed a hand in front of it. There is nobody here but you.")))));
    }

    /// <summary>
    /// A Mothlass who wades knee-deep by the boardwalk: she stands as low as a pony who has just landed, so she flies up from
    /// there and comes down to the same depth.
    /// </summary>
    static Obj_NPE Wader()
    {
        Obj_NPE wader = EntityParts.Pony(PonySelection.Mothlass, "Wading Mothlass").Facing(Direction.S);
        Node body = wader.npeOverworldSpriteRenderer!.Node;
        body.LocalPosition = body.LocalPosition with { Y = new AdventureSettings().DescendHeight };
        return wader.Interacts(Event("Flutter",
            Emote(ActionEmote.Exclamation, 0.6f),
            Animation(NPEBuiltInAnimation.TakeOff, FlightSeconds),
            Talk(Says(Aside("The Mothlass shakes the water off her wings and hovers over the reeds, watching you."))),
            Animation(NPEBuiltInAnimation.Descend, FlightSeconds),
            Talk(Says(Aside($"{Settles} with a plop, as if you had never come by.")))));
    }

    /// <summary>
    /// Pops up somewhere on its patch, potters a step or two and sinks back. It is never solid, so that while it is under the
    /// mud nobody bumps into it, and nobody can speak to it.
    /// </summary>
    static Obj_NPE MudPony(Node patch)
    {
        Obj_NPE digger = EntityParts.Pony(PonySelection.Posmask, "Mud Posmask").Facing(Direction.S);
        digger.IsSolid = false;
        digger.shadowSpriteRenderer?.Enabled = false;
        return digger.Idles(Event("Digging", new NPEActionWalk
        {
            m_WalkPatrolType = NPEActionWalk.PatrolType.MovingPopup,
            m_PathGroupObject = patch,
            m_WalkActive = NPEActionWalk.WalkActiveType.Often,
        }));
    }
}
