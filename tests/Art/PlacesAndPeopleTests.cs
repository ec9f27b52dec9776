/*
 * Checks the painted world against the game's data: arenas and backdrops, tamers and townsfolk,
 * and the pieces of the world map. The catalogue tests compare records with enum values and clip
 * names, while the picture tests rasterize sprites and read the alpha of their pixels. Each test
 * loads what it needs and shares no state with the others, so they can run in any order. Where
 * edges are tested, a small alpha is let through, so that faint smoothing does not count as ink.
 */
using PonyTamer.Art.Arenas;
using PonyTamer.Art.People;
using PonyTamer.Content.Catalogue.Arenas;
using PonyTamer.Content.Catalogue.Tamers;
using PonyTamer.Content.Screens.Menus;
using PonyTamer.Playtest.Proving;
using PonyTamer.Playtest.Sheets;
using SkiaSharp;

namespace PonyTamer.Tests.Art;

public sealed class PlacesAndPeopleTests
{
    [Fact]
    public void Every_location_has_one_arena_with_music_and_a_name_of_its_own()
    {
        // Sorting the locations and comparing them with the enum, less its first value, catches a
        // missing arena and a doubled one alike, since either makes the two sequences differ.
        BattleScene_Data[] arenas = ArenaAtlas.All();

        Assert.Equal(Enum.GetValues<BattleLocations>().Skip(1), arenas.Select(arena => arena.Location).Order());
        Assert.Distinct(arenas.Select(arena => arena.GetDisplayName()));
        // `Assert.Single` hands back the one entry it finds, so an arena with no audio entry or
        // with two fails before its loop clip is looked at.
        Assert.All(arenas, arena => Assert.NotNull(Assert.Single(arena.audioFrequencies).loopAudioClip));
        Assert.All(arenas.Where(arena => arena.GetName().Contains("Night") || arena.GetName().StartsWith("Cave")),
            arena => Assert.Contains("Night", arena.BattleTags));
        // The counterpart of the rule above: tagging every arena as night would satisfy that one
        // but fail here.
        Assert.Empty(arenas.First(arena => arena.Location == BattleLocations.Meadow).BattleTags);
    }

    /// <summary>
    /// Takes every sixth backdrop (0, 6, 12 and so on) to keep the test short. Each is painted
    /// twice, so a painter that draws on unseeded randomness shows up as differing bytes.
    /// </summary>
    [Fact]
    public void A_backdrop_is_opaque_and_comes_out_the_same_each_time() => Assert.All(Backdrop.All.Where((_, i) => i % 6 == 0), backdrop =>
    {
        using SKBitmap first = backdrop.Sprite.Rasterize(112, 58), second = backdrop.Sprite.Rasterize(112, 58);
        Assert.DoesNotContain(first.Pixels, pixel => pixel.Alpha < 255);
        Assert.Equal(first.Bytes, second.Bytes);
    });

    [Fact]
    public void A_tamer_on_the_move_never_falls_back_to_standing() => Assert.All(TamerRecords.All(), tamer =>
    {
        foreach (var action in Enum.GetValues<CharacterAnimation.HumanAction>())
        {
            // A fallback would hand back a clip named after another action. The spaces around the
            // action make it match as a whole word, so clip names must keep it between spaces.
            foreach (var emote in Enum.GetValues<EmoteBubble.ActionEmote>())
                Assert.All(tamer.GetCharacterAnimation(action, emote)!.Animations.Values, clip => Assert.Contains($" {action} ", clip!.Name));
        }
        CharacterAnimation set = tamer.CharacterAnimation;
        // These play through once, so a looping clip here is an error. A missing clip fails the
        // test too, by a null reference in the check.
        SpriteClip?[] once = [set.GotItem_Pickup1_Anim, set.GotItem_Pickup2_Surf_Anim, set.GotItem_Pickup2_Ride_Anim, set.SurfSpinOut,
            tamer.GetAnimationForKey($"UI_{tamer.HumanSelection}_Idle"), tamer.GetAnimationForKey($"UI_{tamer.HumanSelection}_Walk")];
        Assert.All(once, clip => Assert.False(clip!.Loops));
        Assert.NotNull(tamer.GetAnimationForKey($"{tamer.HumanSelection}_Pet_N"));
        // Looks a clip up by a part of its key and checks that mood and facing both survive:
        // `Angry_W` must lead to a clip named "Angry West".
        Assert.Contains("Angry West", tamer.GetAnimationKeyWithContains("Idle_Angry_W")!.Name);
    });

    [Fact]
    public void Nobody_is_cut_off_by_their_frame() => Assert.All(IconSheets.Listed<Person>(typeof(Townsfolk)), person =>
    {
        SpriteClip[] clips = [person.Clip(Stance.Run, Heading.East), person.Clip(Stance.Cheer, Heading.South),
            person.Clip(Stance.Surf, Heading.North), person.Clip(Stance.Conjure, Heading.South), person.Clip(Stance.Nope, Heading.West),
            person.Menu(Stance.Idle)];
        // The second frame is taken because a pose may not yet be at its reach in the first; each
        // of these clips therefore needs at least two frames.
        foreach (Sprite frame in clips.Select(clip => clip.Frames[1]))
        {
            (int width, int height) = ((int)frame.Size.X, (int)frame.Size.Y);
            using SKBitmap picture = frame.Rasterize(width, height);
            bool touches = Enumerable.Range(0, width).Any(x => IsInked(x, 0) || IsInked(x, height - 1))
                || Enumerable.Range(0, height).Any(y => IsInked(0, y) || IsInked(width - 1, y));
            Assert.False(touches, frame.Name);

            bool IsInked(int x, int y) => picture.GetPixel(x, y).Alpha > 40;
        }
    });

    [Fact]
    public void A_map_piece_has_the_shape_of_its_place_and_its_land_fills_the_map()
    {
        // A tint of the piece shows only its shape, so it must be solid in the middle, clear in the corners and whole within its frame.
        foreach (Place place in WorldMapPlaces.Main().Concat(WorldMapPlaces.Town()).Append(ProvingGround.MapPlace))
        {
            Sprite piece = place.Picture;
            (int width, int height) = ((int)piece.Size.X, (int)piece.Size.Y);
            using SKBitmap picture = piece.Rasterize(width, height);
            Assert.Equal(255, picture.GetPixel(width / 2, height / 2).Alpha);
            // Corners are read one pixel in from the edges: for a piece 100 wide, at x = 1 and x =
            // 98. They must be fully clear, whereas the edges below allow faint smoothing.
            Assert.All(new[] { (1, 1), (width - 2, 1), (1, height - 2), (width - 2, height - 2) }, corner =>
                Assert.Equal(0, picture.GetPixel(corner.Item1, corner.Item2).Alpha));
            Assert.DoesNotContain(Enumerable.Range(0, width), x => picture.GetPixel(x, 0).Alpha > 40 || picture.GetPixel(x, height - 1).Alpha > 40);
            Assert.DoesNotContain(Enumerable.Range(0, height), y => picture.GetPixel(0, y).Alpha > 40 || picture.GetPixel(width - 1, y).Alpha > 40);
        }
        // Land is the ground behind the pieces, so a single pixel that is not fully opaque would
        // leave a gap in the map.
        foreach (Sprite land in new[] { WorldMapPlaces.MainLand, WorldMapPlaces.TownLand })
        {
            using SKBitmap picture = land.Rasterize(138, 100);
            Assert.DoesNotContain(picture.Pixels, pixel => pixel.Alpha < 255);
        }
    }
}
