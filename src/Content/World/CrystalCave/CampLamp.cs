using PonyTamer.Art.Places;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.Scripting;
using static PonyTamer.Content.World.Scripting.Scripts;
using static PonyTamer.Game.Overworld.Actors.EmoteBubble;
using static PonyTamer.Game.Scripting.Events.NPEEvent;
using LampState = PonyTamer.Game.Overworld.Areas.AreaManager.AreaActiveState;

namespace PonyTamer.Content.World.CrystalCave;

/// <summary>
/// The old lamp in the nook at the back of the cavern, and Flicker, the shy pony who lives behind it and comes out only while
/// the lamp is down. The cavern's state says which: it is <see cref="Dimmed"/> while the lamp is turned down, and any other
/// state while it burns. Nothing here is saved: every visit finds the lamp lit and Flicker hiding.
/// </summary>
public static class CampLamp
{
    /// <summary>The cavern's state while the lamp is turned down.</summary>
    public const LampState Dimmed = LampState.A;

    public const string Offer = "Turn it down?", Relight = "Turn it back up?";

    /// <summary>The lamp's glass, as dark as it goes.</summary>
    static readonly Color Sooty = Color.Hex(0x4a4660);

    public static void Place(MapBuilder cavern, char lamp, char flicker)
    {
        cavern.Put(lamp, Lamp());
        cavern.Put(flicker, Flicker());
    }

    /// <summary>Painter Iola, who has something to say about the great crystal in the dark.</summary>
    public static Obj_NPE SeesTheCrystalInTheDark(this Obj_NPE painter) => painter.Interacts(
        Event("In the dark", Emote(ActionEmote.Whoa, 1.2f),
                Talk(Says(Line("Oh! Somebody's put the old lamp down. Look at the great crystal now..."),
                    Line("It glows all by itself. I've painted it a hundred times and never once seen that."))))
            .When(NPEEventConditional.AreaState).InArea(Dimmed).Priority(1));

    /// <summary>Turned down while it burns, and back up while it is down; the glass darkens and clears to show which.</summary>
    static Obj_NPE Lamp()
    {
        NPEActionModifyWorld toggle = new() { m_ModifyWorld = NPEActionModifyWorld.ModifyWorldType.ToggleAreaState };
        return EntityParts.Thing("Old Lamp", Obj_NPE.NPEType.Interactive, TileType.Interactive, Street.Lamp.Sprite).Interacts(
            Event("Turn down",
                    Talk(Says(Unnamed(Ask($"An old miner's lamp, turned up bright. Something small rustles behind it. {Offer}",
                        ("Turn it down.", "Down", null), ("Leave it.", "Left", null))))),
                    new NPEActionSpriteTint { m_BaseColor = Color.White, m_TargetColor = Sooty, Duration = 0.6f }.OnBranch("Down"),
                    toggle.OnBranch("Down"))
                .When(NPEEventConditional.NotAreaState).Set(e => e.NotAreaState = Dimmed),
            Event("Turn up",
                    Talk(Says(Unnamed(Ask($"The lamp is down to a glimmer. {Relight}", ("Turn it up.", "Up", null), ("Not yet.", "Left", null))))),
                    new NPEActionSpriteTint { m_BaseColor = Sooty, m_TargetColor = Color.White, Duration = 0.6f }.OnBranch("Up"),
                    new NPEActionModifyWorld { m_ModifyWorld = NPEActionModifyWorld.ModifyWorldType.ToggleAreaState }.OnBranch("Up"))
                .When(NPEEventConditional.AreaState).InArea(Dimmed).Priority(1));
    }

    /// <summary>
    /// Belongs to the dark: out, solid and glowing while the lamp is down; while it burns, no more than a shimmer in the air that
    /// a hand passes through, and out of everybody's way.
    /// </summary>
    static Obj_NPE Flicker()
    {
        Obj_NPE flicker = EntityParts.Pony(PonySelection.Thestra, "Flicker").Facing(Direction.S);
        flicker.AreaNPEBelongsTo = Dimmed;
        flicker.IsSolid = false;
        return flicker
            // As the cavern opens: a battle fought while the lamp was down comes back to it still down.
            .StartsUp(
                Event("Hiding", Fade(Color.White, Shimmer, 0), NotSolid()).When(NPEEventConditional.NPENotInActiveAreaState),
                Event("Out", Solid()).When(NPEEventConditional.NPEInActiveAreaState))
            .ReactsToArea(
                Event("Comes out", Animation(NPEActionCustomAnimation.NPEBuiltInAnimation.FadeIn, 0.8f), Solid(),
                        Animation(NPEActionCustomAnimation.NPEBuiltInAnimation.Hop, 0), Emote(ActionEmote.Heartfill, 1.2f, EmoteParticles.Sparkling))
                    .When(NPEEventConditional.NPEInActiveAreaState),
                Event("Hides", Emote(ActionEmote.Heartbreak, 0.8f, EmoteParticles.Coldbreadth), Fade(Color.White, Shimmer, 0.8f), NotSolid())
                    .When(NPEEventConditional.NPENotInActiveAreaState))
            .Interacts(
                Event("Glows", Emote(ActionEmote.Love, 1.2f).Alongside(), Animation(NPEActionCustomAnimation.NPEBuiltInAnimation.Spin, 0.8f),
                        Talk(Says(Aside("Out of the shadows, the little pony's coat glows like a night-light. She noses your hand and hums."),
                            Aside("Flicker blinks at the lamp, as if to ask you to leave it down a while longer."))))
                    .When(NPEEventConditional.NPEInActiveAreaState),
                Event("Unseen", Talk(Says(Aside("A faint shimmer hangs in the corner. Your hand passes right through it, and something giggles."),
                        Aside("Whatever it is, it's too shy for this much lamplight."))))
                    .When(NPEEventConditional.IsNotSolid).Priority(-1));
    }

    /// <summary>How much of Flicker shows while the lamp burns.</summary>
    static readonly Color Shimmer = Color.White.WithAlpha(0.18f);

    static NPEActionSpriteTint Fade(Color from, Color to, float seconds) => new() { m_BaseColor = from, m_TargetColor = to, Duration = seconds };

    static NPEActionUpdateIsSolid Solid() => new() { m_IsSolid = true };

    static NPEActionUpdateIsSolid NotSolid() => new() { m_IsSolid = false };
}
