using PonyTamer.Art.Places;
using PonyTamer.Art.Sound;
using PonyTamer.Art.Sound.Synthesis;
using static PonyTamer.Content.World.Scripting.Scripts;
using static PonyTamer.Game.Scripting.Events.NPEEvent;

namespace PonyTamer.Content.World.Scripting;

/// <summary>
/// What stands in the way until the party has learned to clear it: a boulder to smash, roots or brambles to cut. The know-how
/// is a scroll in the bag; once cleared, the way stays open for good, in saves too.
/// </summary>
public static class Obstacles
{
    /// <summary>The branch that clearing it plays on.</summary>
    public const string Cleared = "Cleared";

    public static Obj_NPE Smashable(string name, Prop look, string stuck) => Clearable(name, look, ItemCapsules.Skill_Scroll_Smash, stuck, TravelMoveNames.Smash,
        "It's cracked right through. Your pony knows where to kick it now. Smash it?", "Smash it!", WorldSounds.Smash);

    public static Obj_NPE Cuttable(string name, Prop look, string stuck) => Clearable(name, look, ItemCapsules.Skill_Scroll_Cut, stuck, TravelMoveNames.Cut,
        "One clean stroke would part it, just as the scroll shows. Cut it?", "Cut it!", WorldSounds.Cut);

    /// <param name="skill">The travel move that the scroll teaches to use here, named when the way is still shut.</param>
    static Obj_NPE Clearable(string name, Prop look, ItemCapsules scroll, string stuck, string skill, string question, string yes, SoundClip sound)
    {
        Obj_NPE thing = EntityParts.Thing(name, Obj_NPE.NPEType.Interactive, TileType.Interactive, look.Sprite);

        // Gone as soon as neither event can play again; on a reload the same rule keeps it gone.
        (thing.DeleteAfterInteractions, thing.HideIfCantTrigger) = (true, true);
        NPEEvent clear = Event("Clear",
                Talk(Says(Ask(question, (yes, Cleared, null), ("Not now.", "Left", null)))),
                new NPEActionSound { m_Sound = sound }.OnBranch(Cleared),
                new NPEActionCameraEffect { m_SpecialCameraEffect = UI_OverlayEffect.OverlayEffect.Shake, Duration = 0.3f }.OnBranch(Cleared),
                new NPEActionCustomAnimation
                {
                    m_NPECustomAnimation = NPEActionCustomAnimation.NPECustomAnimationType.BuiltIn,
                    m_BuiltInAnimation = NPEActionCustomAnimation.NPEBuiltInAnimation.FadeOut,
                }.OnBranch(Cleared))
            .When(NPEEventConditional.HasItemCapsule)
            .Completes(NPECompletionTrigger.FinishedOnTimeline, Cleared);
        // A pony's list of moves shows the skill long before the way opens: say what is still missing.
        string missing = $"Knowing <gold>{skill}</> is not enough here. A pony needs the scroll that shows how.";
        NPEEvent blocked = Event("Stuck", Talk(Says(Line(stuck), Line(missing)))).When(NPEEventConditional.DoesNotHaveItemCapsule).Priority(-1);
        clear.ItemCapsule = blocked.ItemCapsule = scroll;
        return thing.Interacts(clear, blocked);
    }
}
