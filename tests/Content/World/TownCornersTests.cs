/*
 * Plays out talks on the town square through the driver and checks which words each townsperson
 * answers with. The constructor begins a town visit with a known pool and party; a test then
 * changes the tamer's record or the story's events and speaks to the same person again, usually
 * through Hear. Replies depend on what has already been said and done during the visit, so the
 * order of the calls within a test is part of what it checks. Each talk has to be paged to its end
 * before the tamer is placed for the next.
 */
using PonyTamer.Content.Catalogue;
using PonyTamer.Content.World;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.PintoTown;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;

namespace PonyTamer.Tests.Content.World;

/// <summary>The townsfolk who notice things, spoken to on the square as the tamer and the party stand.</summary>
public sealed class TownCornersTests : DrivenTest
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case begins its own
    /// visit.
    /// </summary>
    readonly TownVisit town;

    public TownCornersTests() => town = new TownVisit(driver).Begin(() =>
    {
        // The pool comes first because the party refers to it by index: 0 is Zuzarora in front, 1
        // is Furum, and -1 points at no pony.
        Tamer.SetPool([PonySelection.Zuzarora, PonySelection.Furum]);
        Tamer.SetParty([0, 1, -1]);
    });

    /// <summary>
    /// Looks up the global each time, so it follows the current player record rather than one kept
    /// from before the visit began.
    /// </summary>
    static PlayerCache Tamer => Globals.player1;

    /// <summary>Faces whoever is on the mark, speaks to them, and waits for the words.</summary>
    void Hear(char mark, Direction facing, string words)
    {
        // The facing is the tamer's, not the speaker's: with N the tamer looks north at the person
        // on the mark.
        town.Face(town.Square, mark, facing);
        // Z is pressed through any earlier lines, so the words may be a fragment from the middle
        // of a talk.
        driver.PressUntil(Key.Z, () => driver.Sees(words), limit: 10);
        town.TalkThrough();
    }

    [Theory]
    [InlineData(N)]
    [InlineData(S)]
    [InlineData(E)]
    public void Whoever_is_spoken_to_turns_to_the_tamer_from_whichever_side_and_stays_so_through_the_talk(Direction tamerFacing)
    {
        // The ranger looks west along the road; a tamer who comes up to him from behind or from the road meets his face all the same.
        Obj_NPE ranger = SceneLoader.FindAll<Obj_NPE>().Single(person => town.Square.SpotAt(person.Node.Position) == town.Square.Single('z'));
        // A tamer facing N should be met by a ranger facing S.
        Direction toward = DirectionUtility.GetOppositeDirection(tamerFacing);
        town.Face(town.Square, 'z', tamerFacing);
        driver.PressUntil(Key.Z, () => driver.Sees("The road east climbs up into Pinto Pass."), limit: 10);
        Assert.Equal(toward, ranger.CurrentDirection);
        // The direction alone could be right while the old picture still shows, so the clip on
        // screen is checked as well.
        Assert.Same(ranger.GetIdleAnimation(toward), ranger.SpriteAnim?.Clip);
        town.TalkThrough();
        // Checked again once the talk is over, to catch a ranger who turns away as it ends.
        Assert.Equal(toward, ranger.CurrentDirection);
    }

    [Fact]
    public void On_arrival_the_partner_smells_the_baking()
    {
        // No one is approached first: the partner's words come from the arrival itself.
        driver.PressUntil(Key.Z, () => driver.Sees("Somebody in town is baking!"), limit: 10);
        town.TalkThrough();
    }

    [Fact]
    public void Z_beside_the_fountain_reads_the_fountain_and_the_partner_left_standing_talks_of_the_town_line_after_line()
    {
        // From below, and from its far side: the fountain is one thing however it is come at.
        IReadOnlyList<Spot> fountain = town.Square.Marked('F');
        // Y grows northwards, so the lowest cell's southern neighbour lies below the fountain. For
        // cells (4,7), (5,7), (4,8) and (5,8) that is (4,6), facing N. The largest X + Y picks
        // (5,8), whose eastern neighbour (6,8) is the other stand, facing W.
        Spot belowFountain = fountain.MinBy(cell => cell.Y).Toward(S);
        foreach ((Spot stand, Direction facing) in (ReadOnlySpan<(Spot, Direction)>)[(fountain.MaxBy(cell => cell.X + cell.Y).Toward(E), W), (belowFountain, N)])
        {
            town.World.Stand(driver, town.Square, stand, facing);
            driver.PressUntil(Key.Z, () => driver.Sees("The fountain chatters"), limit: 10);
            Assert.False(driver.Sees("speck of dust"));
            town.TalkThrough();
        }

        // A step away from it, left standing with nothing in front, Z is for the partner: the square's own words, each in turn.
        Vector3 from = town.World.Act_Player.GetPosition();
        // Both conditions are needed: before the step starts the tamer is not moving but has not
        // left, and during it they have left but are still moving.
        driver.HoldUntil(Key.Down, () => town.World.Act_Player.GetPosition() != from && !town.World.Act_Player.IsMoving, limit: 3);
        // Half a second beyond the idle time, so the wait does not end right on the threshold.
        driver.Seconds(Globals.Settings.Adventure.IdleTimer + 0.5f);
        // The fourth entry repeats the first, which shows that the three lines come round again.
        foreach (string line in (string[])["catch a petal", "the market stalls", "bustle of the town", "catch a petal"])
        {
            driver.PressUntil(Key.Z, () => driver.Sees(line), limit: 10);
            Assert.False(driver.Sees("speck of dust"));
            town.TalkThrough();
        }
    }

    [Fact]
    public void Who_the_tamer_is_and_who_walks_beside_them_is_noticed()
    {
        Hear('2', N, "smart young man");
        Tamer.SetHumanSelection(HumanSelection.Kari);
        Hear('2', N, "sharp young lady");

        Hear('3', S, "A fine partner");
        // The same two pool indexes swapped, which brings Furum to the front.
        Tamer.SetParty([1, 0, -1]);
        Hear('3', S, "A Furum out in front");
        // Set on the partner standing in the scene, not in the tamer's record, and only after the
        // party has changed who that partner is.
        town.World.Act_Partner.SetIsChroma(true);
        Hear('3', S, "she shimmers");
    }

    [Fact]
    public void The_collector_and_the_coach_and_the_dreamer_follow_what_the_tamer_has_done()
    {
        Hear('4', E, "Have you seen a Mothlass");
        Tamer.PoniesCaught[(int)PonySelection.Mothlass] = true;
        Hear('4', E, "You've caught a Mothlass");
        // Skip(1) passes over the lowest enum value. Mothlass may or may not be among the species
        // taken, so the tamer ends with at least CollectorKinds caught.
        foreach (PonySelection species in Enum.GetValues<PonySelection>().Skip(1).Take(TownCorners.CollectorKinds))
            Tamer.PoniesCaught[(int)species] = true;
        Hear('4', E, "real collection");

        // Before the first battle the coach points the way to it; after, to the hall.
        Tamer.SetLevel(TownCorners.CoachLevel - 1);
        Hear('8', N, "Hiker Bram stops every new tamer");
        AchievementManager.Shared.CompletedEvent(StoryEvents.BramBeaten);
        // Still one level short, so only the event has changed the coach's answer; the next call
        // tests the exact level at which it changes again.
        Hear('8', N, "Come and see me at level");
        Tamer.SetLevel(TownCorners.CoachLevel);
        Hear('8', N, "put in the work");

        Hear('9', N, "only ever found dust");
        Tamer.PlayerItemCaps[(int)ItemCapsules.Chroma_Shard] = 3;
        Hear('9', N, "They're humming");
    }

    [Fact]
    public void The_riddle_is_asked_until_it_is_guessed_and_then_remembered()
    {
        // The wrong answer, the second of the two, leaves the riddle open.
        town.Face(town.Square, '6', N);
        driver.Press(Key.Z);
        driver.UntilSees("never eats a thing");
        driver.PressUntil(Key.Z, () => driver.Sees("A very hungry pony?"), limit: 10);
        // Waits for the answers to take input before Down is pressed. A key lost here would leave
        // the first answer chosen.
        driver.UntilActAnswers();
        driver.Press(Key.Down);
        driver.Press(Key.Z);
        driver.UntilSees("Think again");
        town.TalkThrough();

        // Hear never presses Down, so paging on from the riddle takes the first answer, the right
        // one. The next talk shows that it was remembered.
        Hear('6', N, "never eats a thing");
        Hear('6', N, "guessed my riddle");
    }

    [Fact]
    public void The_angler_tells_his_story_once_a_visit_the_baker_waits_for_her_oven_and_pip_for_the_steps()
    {
        Hear('7', E, "THIS big");
        Hear('7', E, "he's back");
        // The party's first index now points at Aquatina, so a different pony leads when the
        // angler is asked again.
        Tamer.SetPool([PonySelection.Aquatina, PonySelection.Furum]);
        Tamer.SetTravelMoveUnlocked(TravelMoveNames.Surf);
        Hear('7', E, "looks like a swimmer");

        Hear('5', N, "A fresh tray");
        // Asked straight after the first tray, before the oven has had time to be ready again.
        Hear('5', N, "isn't ready yet");

        Hear('1', W, "I count every step");
        Hear('1', W, "Not yet!");
        int start = AchievementManager.Shared.GetNumberOfSteps();
        // Each round walks four steps right and four back, which keeps the tamer on the same short
        // stretch. If 20 steps were needed, three rounds would cover them with 24.
        while (AchievementManager.Shared.GetNumberOfSteps() < start + TownCorners.StepsBetweenCounts)
        {
            int now = AchievementManager.Shared.GetNumberOfSteps();
            driver.HoldUntil(Key.Right, () => AchievementManager.Shared.GetNumberOfSteps() >= now + 4, limit: 10);
            driver.HoldUntil(Key.Left, () => AchievementManager.Shared.GetNumberOfSteps() >= now + 8, limit: 10);
        }
        // The last key may be let go in the middle of a step, so the tamer must be free again
        // before being placed beside Pip.
        driver.UntilFree();
        Hear('1', W, "I count every step");
    }

    [Fact]
    public void The_magician_vanishes_turns_up_by_the_well_plays_again_on_request_and_then_only_bows()
    {
        Hear('Z', S, "No peeking backstage");

        // Picked out by his Backstage event, and his place on the stage is noted now because the
        // show moves him.
        Obj_NPE zephyr = SceneLoader.FindAll<Obj_NPE>().Single(entity => entity.m_InteractEvents.Exists(e => e.EventDescription == "Backstage"));
        Vector3 stage = zephyr.Node.Position;
        Vector3 reappearance = town.World.GetWayPoint(TownCorners.Reappearance)!.Position;
        town.Face(town.Square, 'Z', N);
        driver.PressUntil(Key.Z, () => driver.Sees("Ta-da!"), limit: 30);
        // Only X and Y are compared, so a difference in depth does not matter. He is not solid
        // while away from the stage, and is solid again once back on it.
        Assert.Equal(reappearance.XY(), zephyr.Node.Position.XY());
        Assert.False(zephyr.IsSolid);
        driver.PressUntil(Key.Z, () => driver.Sees("Shall I do another?"), limit: 30);
        Assert.Equal(stage.XY(), zephyr.Node.Position.XY());
        Assert.True(zephyr.IsSolid);

        // The encore is asked for below the answer that ends the show; its sparkle, and then the same farewell as for those
        // who ask for none.
        driver.PressUntil(Key.Z, () => driver.Sees("Another!"), limit: 10);
        driver.Press(Key.Down);
        driver.PressUntil(Key.Z, () => driver.Sees("A sparkle, just for you"), limit: 10);
        driver.PressUntil(Key.Z, () => driver.Sees("Tell your friends!"), limit: 10);
        driver.PressUntil(Key.Z, () => driver.Sees("you've been wonderful"), limit: 10);
        town.TalkThrough();

        // Spoken to from the same side that began the show, he now gives a different greeting, so
        // the finished show has been remembered.
        Hear('Z', N, "Back for more?");
    }

}
