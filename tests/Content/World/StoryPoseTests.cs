/*
 * Checks that people built by EntityParts.Person, and the tamers in TamerRecords, carry an
 * animation for each key that the story scenes use. The first two tests build a person afresh and
 * look keys up in NPEOverworldAnimations, the second comparing what it finds with the pose that
 * GetCustomAnimation picks for a facing. The third asks each tamer record for its clips.
 */
using PonyTamer.Art.People;
using PonyTamer.Content.Catalogue.Tamers;
using PonyTamer.Content.World.Scripting;

namespace PonyTamer.Tests.Content.World;

/// <summary>The poses that the story scenes ask of people, by the keys that they use.</summary>
public sealed class StoryPoseTests
{
    /// <summary>
    /// Both idle_whoa and idle_woah are listed, so a person must carry each spelling as a key of
    /// its own.
    /// </summary>
    static readonly string[] Moods = ["idle_hurt", "idle_sad", "idle_angry", "idle_whoa", "idle_woah", "idle_rest", "idle_happy", "idle_laugh", "idle_shrug"];

    [Fact]
    public void Everyone_has_each_mood_bare_and_for_every_facing_with_its_own_picture_for_each_side()
    {
        Obj_NPE someone = EntityParts.Person(Townsfolk.Executive, "Aster");
        foreach (string mood in Moods)
        {
            // The empty suffix asks for the bare mood, so idle_sad alone needs seven keys, from
            // idle_sad itself to idle_sad_west.
            foreach (string facing in (string[])["", "_front", "_back", "_side_E", "_side_W", "_east", "_west"])
                Assert.True(someone.NPEOverworldAnimations.ContainsKey(mood + facing), mood + facing);
            Assert.NotSame(someone.NPEOverworldAnimations[mood + "_east"], someone.NPEOverworldAnimations[mood + "_west"]);
        }
        foreach (string key in (string[])["idle_west", "idle_east", "walk_west", "walk_front", "idle_front", "idle_back"])
            Assert.True(someone.NPEOverworldAnimations.ContainsKey(key), key);
    }

    [Theory]
    [InlineData(Direction.W, "_side_W")]
    [InlineData(Direction.E, "_side_E")]
    [InlineData(Direction.S, "_front")]
    public void A_pose_asked_for_by_facing_takes_the_side_that_the_person_faces(Direction facing, string suffix)
    {
        Obj_NPE someone = EntityParts.Person(Townsfolk.Grunt, "Grunt").Facing(facing);
        Assert.Same(someone.NPEOverworldAnimations["idle_sad" + suffix], someone.GetCustomAnimation("idle_sad", useCurrentDirection: true));
    }

    [Fact]
    public void Both_tamers_have_the_clips_that_the_story_asks_of_the_player()
    {
        foreach (Human_Data tamer in TamerRecords.All())
        {
            Assert.NotNull(tamer.GetAnimationForKey($"{tamer.HumanSelection}_Pickup_1"));
            Assert.NotNull(tamer.GetAnimationKeyWithContains("Idle_Angry_W"));
        }
    }
}
