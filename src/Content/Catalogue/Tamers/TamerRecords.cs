/*
 * Builds a record for each playable tamer, whose main content is a dictionary from string keys to
 * animation clips. Record fills it in groups: facings, pick-ups, scene poses, surf spins and menu
 * clips. The keys are put together from enum names and fixed words, so renaming a tamer, stance,
 * emote or direction changes the keys that lookups must use.
 */
using PonyTamer.Art.People;
using PonyTamer.Game.Scripting.Cutscenes;
using static PonyTamer.Game.Overworld.Actors.EmoteBubble;

namespace PonyTamer.Content.Catalogue.Tamers;

/// <summary>The records of the two tamers that the player can be.</summary>
public static class TamerRecords
{
    /// <summary>
    /// The selection supplies the prefix of the keys and the person supplies the pictures, so each
    /// pair has to name the same tamer.
    /// </summary>
    public static Human_Data[] All() => [Record(HumanSelection.Niko, Townsfolk.Niko), Record(HumanSelection.Kari, Townsfolk.Kari)];

    /// <summary>What each pose that cutscenes name looks like; the find held up is among the pick-up clips.</summary>
    static readonly (string Key, Stance Stance, Heading Heading, Expression Face)[] ScenePoses =
    [
        (HumanPoses.Happy, Stance.Idle, Heading.South, Expression.Happy),
        (HumanPoses.Laugh, Stance.Cheer, Heading.South, Expression.Happy),
        (HumanPoses.Nope, Stance.Idle, Heading.South, Expression.Worried),
        (HumanPoses.Nod, Stance.Idle, Heading.South, Expression.Smug),
        (HumanPoses.Hurt, Stance.Idle, Heading.South, Expression.Hurt),
        (HumanPoses.Sad, Stance.Idle, Heading.South, Expression.Sad),
        (HumanPoses.Angry, Stance.Idle, Heading.South, Expression.Angry),
        (HumanPoses.Whoa, Stance.Idle, Heading.South, Expression.Whoa),
        (HumanPoses.Rest, Stance.Sit, Heading.South, Expression.Asleep),
        (HumanPoses.Shrug, Stance.Idle, Heading.South, Expression.Puzzled),
        (HumanPoses.Front, Stance.Idle, Heading.South, Expression.Calm),
        (HumanPoses.West, Stance.Idle, Heading.West, Expression.Calm),
    ];

    /// <summary>
    /// The local function at the end writes into the same clips dictionary, using the tamer and
    /// person given here.
    /// </summary>
    static Human_Data Record(HumanSelection tamer, Person person)
    {
        KeyAnimationDictionary clips = [];
        // The stances for getting about take every emote, the plain None among them.
        foreach (Stance stance in (Stance[])[Stance.Idle, Stance.Walk, Stance.Run, Stance.Surf, Stance.Ride, Stance.Skate])
        {
            // An action without a clip for the face of the moment would be shown standing still, so every pair has one.
            foreach (ActionEmote emote in Enum.GetValues<ActionEmote>()) AddFacings(stance, emote);
        }
        // These stances get only their plain clips, so there is a Niko_Wave_E but no
        // Niko_Wave_Happy_E.
        foreach (Stance stance in (Stance[])[Stance.Pet, Stance.Wave, Stance.Cheer, Stance.Point, Stance.Sit]) AddFacings(stance,
            ActionEmote.None);
        // Standing adds no stance to its key: Idle gives Niko_Pickup_1, while Surf gives
        // Niko_Surf_Pickup_1.
        foreach ((Stance stance, string key) in ((Stance, string)[])[(Stance.Idle, "Pickup"), (Stance.Surf, "Surf_Pickup"),
            (Stance.Ride, "Ride_Pickup")])
        {
            // Suffix 1 is the raising half of the pick-up and suffix 2 the other half.
            clips[$"{tamer}_{key}_1"] = person.Pickup(stance, raising: true);
            clips[$"{tamer}_{key}_2"] = person.Pickup(stance, raising: false);
        }
        // Scene poses have a fixed heading, so their keys end with the pose and carry no
        // direction.
        foreach ((string key, Stance stance, Heading heading, Expression face) in ScenePoses) clips[$"{tamer}_{key}"] = person.Clip(stance, heading, face);
        clips[$"{tamer}_Surf_Spin"] = person.Spin;
        clips[$"{tamer}_Surf_SpinOut"] = person.SpinOut;
        clips[$"UI_{tamer}_Idle"] = person.Menu(Stance.Idle);
        clips[$"UI_{tamer}_Walk"] = person.Menu(Stance.Walk);
        return new() { HumanSelection = tamer, AnimationDictionary = clips, MapIcon = person.MapIcon };

        void AddFacings(Stance stance, ActionEmote emote)
        {
            // None is left out of the key: Niko_Walk leads to Niko_Walk_E, and Happy leads to
            // Niko_Walk_Happy_E.
            string pose = emote == ActionEmote.None ? $"{tamer}_{stance}" : $"{tamer}_{stance}_{emote}";
            foreach (Direction direction in DirectionUtility.Compass)
            {
                // Facing north, only the plain clip is stored, so Niko_Walk_N exists and
                // Niko_Walk_Happy_N does not.
                if (direction != Direction.N || emote == ActionEmote.None) clips[$"{pose}_{direction}"] = person.Clip(stance, direction,
                    emote);
            }
        }
    }
}
