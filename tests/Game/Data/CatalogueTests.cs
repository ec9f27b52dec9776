/*
 * Checks how the shared data catalogue finds records and how they turn into clips, texts and
 * display values. The base class supplies a small catalogue and party; tests on poses and
 * overrides make their own records. Clip names a clip after its key, so a result shows which key
 * was chosen.
 */
using static PonyTamer.Game.Overworld.Actors.CharacterAnimation;
using static PonyTamer.Game.Overworld.Actors.EmoteBubble;

namespace PonyTamer.Tests.Game.Data;

public sealed class CatalogueTests : SmallCatalogueTest
{
    static DataManager Catalogue => DataManager.shared;

    [Fact]
    public void The_numbers_that_saves_store_have_not_moved()
    {
        // Saves hold these enums as numbers, so a member inserted or moved would make an old save
        // point at something else.
        Assert.Equal(
            [60, 361, 100, 92, 77, 61, 30, 20, 163],
            new[]
            {
                (int)PonySelection.Elysicorn, (int)Moves.Rest, (int)MoveTutors.Wonder_Bolt, (int)BattleAbilities.SmallFry,
                (int)BattleEquips.Antitoxin, (int)ItemCapsules.Chroma_Shard, (int)HealthCaps.Mauve_Syrup, (int)CaptureGems.Master_Gem,
                (int)BattleLocations.MimicIsle,
            });
        Assert.All(Enum.GetValues<MoveTutors>(), tutor => Assert.Equal(tutor.ToString(), tutor.ToMove().ToString()));
    }

    [Fact]
    public void A_move_is_a_fresh_copy_of_the_first_record_with_its_key()
    {
        // The change is made to the returned copy; the next fetch must still give 20.
        Catalogue.GetMoveData(Moves.Tackle)!.SetPow(1);

        Assert.Equal(20, Catalogue.GetMoveData(Moves.Tackle)!.POW);
        Assert.Null(Catalogue.GetMoveData(Moves.Rest));
        Assert.NotNull(Catalogue.GetMoveTutorData(MoveTutors.Terra_Power));
        // The tutor record answers to the MoveTutors key and not to the move of the same name.
        Assert.Null(Catalogue.GetMoveTutorData(Moves.Terra_Power));
    }

    [Fact]
    public void A_species_is_weak_to_what_hurts_both_its_classes_together() => Assert.Equal(
        [MoveClass.Air, MoveClass.Toxic],
        Catalogue.GetWeaknessesClassMatchData(Catalogue.GetPonyData(PonySelection.Simber)!).Select(match => match.SelectedMoveClass));

    /// <summary>
    /// East and west share the Side clips. A surfing dash gives Fly for a pony with Surf_Fly, and
    /// otherwise Sit, or Still when happy and facing south.
    /// </summary>
    [Theory]
    [InlineData("", false, Pace.Run, ActionEmote.Idle, Direction.E, "Chroma_Mini_Idle_Side_Run")]
    [InlineData("", false, Pace.None, ActionEmote.Happy, Direction.N, "Chroma_Mini_Back")]
    [InlineData("Surf_Fly", true, Pace.Dash, ActionEmote.Idle, Direction.S, "Chroma_Mini_Fly_Idle_Front_Dash")]
    [InlineData("Hover", true, Pace.None, ActionEmote.Idle, Direction.S, "Chroma_Mini_Idle_Front")]
    [InlineData("", true, Pace.Dash, ActionEmote.Idle, Direction.W, "Chroma_Mini_Idle_Side_Sit")]
    [InlineData("", true, Pace.Dash, ActionEmote.Happy, Direction.S, "Chroma_Mini_Happy_Front_Still")]
    [InlineData("", true, Pace.None, ActionEmote.None, Direction.W, "Chroma_Mini_Idle_Side")]
    public void A_pose_finds_its_clip_or_the_nearest(string travelMove, bool surfing, Pace pace, ActionEmote emote, Direction facing, string clip)
    {
        // The factory makes a clip for whatever key it is asked for.
        var pony = new Pony_Data { PossibleTravelMoves = [travelMove], PonyAnimations = new(key => Clip(key.ToString())) };
        var action = surfing ? CharacterAnimation.Action.Surf : CharacterAnimation.Action.None;

        Assert.Equal(clip, pony.GetCharacterAnimation(isChroma: true, isUltra: false, pace, action, emote).GetAnimation(facing)?.Name);
    }

    [Fact]
    public void A_tamer_without_a_clip_for_a_pose_stands_idle()
    {
        var kari = new Human_Data { HumanSelection = HumanSelection.Kari };
        // Three clips for four directions, so each falls back differently.
        foreach (string key in new[] { "Kari_Run_N", "Kari_Run_Happy_E", "Kari_Idle_S" }) kari.AnimationDictionary[key] = Clip(key);

        var clips = kari.GetCharacterAnimation(HumanAction.Run, ActionEmote.Happy)!;

        // North has no happy run and takes the plain run, east has the exact clip, south drops to
        // idle, and west, with none of these, gets null.
        Assert.Equal(["Kari_Run_N", "Kari_Run_Happy_E", "Kari_Idle_S", null], DirectionUtility.Compass.Select(way => clips.GetAnimation(way)?.Name));
    }

    [Fact]
    public void A_battle_text_names_the_ponies_that_are_out_and_keeps_its_markup()
    {
        NewAdventure();
        One.SetPonyFormName(PonySelection.Simber, "Sunny");
        Globals.SetPartyIndex(Player.P1, 1);

        // Tags that name a player or pony are filled in, while gold and its closing tag must come
        // through untouched for the text to be styled later.
        var line = new BattleText_Data { English = "<gold><Player1></> sends <P1Pony> the <P1Species>, Lv <Level>, for <P1Partner>!" };

        Assert.Equal("<gold>Kari</> sends Sunny the Simber, Lv 10, for Rerar!", line.GetText());
    }

    /// <summary>
    /// "1" is a valid power but must not count as a hit type, though an enum parse would take a
    /// number. "energy" fails on its case, and "_" overrides neither value.
    /// </summary>
    [Theory]
    [InlineData("_", "40", MoveHit.Contact)]
    [InlineData("1", "1", MoveHit.Contact)]
    [InlineData("Energy", "40", MoveHit.Energy)]
    [InlineData("energy", "40", MoveHit.Contact)]
    public void A_display_override_counts_only_when_it_parses_exactly(string text, string power, MoveHit hit)
    {
        var move = new Moves_Data { POW = 40, Hit = MoveHit.Contact, UIPow = text, UIHit = text };
        Assert.Equal((power, hit), (move.GetDisplayPow(), move.GetDisplayHitType()));
    }

    static SpriteClip Clip(string name) => new(name, 1, loops: true, [Sprite.Solid]);
}
