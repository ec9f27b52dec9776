/*
 * Checks that every species has its art and that the art is fit to show. `Dressed` makes a bare
 * record for a species and lets `SpeciesArt` fill it, so most tests here see the clips through the
 * same lookup by key that the record offers. The frame test samples clips instead of painting them
 * all, and `AssertWhole` judges each sample. The silhouette test goes to `PonyArt` directly and
 * compares outlines pair by pair.
 */
using PonyTamer.Art.Ponies;
using PonyTamer.Content.Catalogue.Species;
using SkiaSharp;

namespace PonyTamer.Tests.Art;

public class PonyArtTests
{
    /// <summary>
    /// Leaves out the first enum value, which is not treated as a clip; a new key added after it is
    /// tested without further work.
    /// </summary>
    static readonly PonyAnimations[] Keys = Enum.GetValues<PonyAnimations>()[1..];

    static Pony_Data Dressed(PonySelection species) => SpeciesArt.Dress(new() { PonySelection = species });

    [Fact]
    public void No_species_is_cut_off_by_its_frame()
    {
        // The stride shares no factor with the number of clips, so the samples fall on every kind of clip.
        int sample = 0;
        // `sample` runs on from one species to the next, so the first takes samples 0 to 2 and the
        // second 3 to 5, each landing on other keys.
        foreach (PonySelection species in Enum.GetValues<PonySelection>()[1..])
        {
            Pony_Data pony = Dressed(species);
            AssertWhole(pony.OutliinedUltra_Portrait);
            for (int i = 0; i < 3; i++, sample++)
            {
                // As 53 is prime, the stride reaches every key unless the number of keys becomes a
                // multiple of 53; then it would visit only a few, and another stride is needed.
                SpriteClip? clip = pony.GetAnimation(Keys[sample * 53 % Keys.Length]);
                // Frames wrap in the same way: sample 5 of a four-frame clip takes frame 1. A
                // missing clip arrives as null and fails the null check.
                AssertWhole(clip?.Frames[sample % clip.FrameCount]);
            }
        }
    }

    [Fact]
    public void Every_species_has_every_clip_and_only_those_on_the_map_loop() =>
        Assert.All(Enum.GetValues<PonySelection>()[1..], species =>
        {
            // Battle and menu clips have no fallback, so a species that lacks one would freeze on screen.
            Pony_Data pony = Dressed(species);
            // A name with "Mini" must loop unless it also has "Revive": `UI_Mini_Sad_Front_Still`
            // loops, `Whoa` does not. A missing clip gives null, which equals neither true nor
            // false, so it fails as well.
            Assert.All(Keys, key => Assert.Equal($"{key}".Contains("Mini") && !$"{key}".Contains("Revive"), pony.GetAnimation(key)?.Loops));
        });

    [Fact]
    public void Every_species_record_has_its_portraits_and_cries()
    {
        Type[] media = [typeof(Sprite), typeof(SoundClip)];
        // Reflection finds the fields, so a new public sprite or sound field is covered at once.
        // All gaps are gathered before the assertion, so one run lists them all.
        string[] unset = [.. Roster.All().SelectMany(pony => typeof(Pony_Data).GetFields()
            .Where(field => media.Contains(field.FieldType) && field.GetValue(pony) is null).Select(field => $"{pony.PonySelection} {field.Name}"))];
        Assert.True(unset.Length == 0, string.Join(", ", unset));
    }

    [Fact]
    public void A_clips_name_picks_its_form_mood_facing_and_pace()
    {
        Pony_Data pony = Dressed(PonySelection.Simber);
        PonyArt art = PonyArt.Simber;
        // `Assert.Same` compares references, so the art must hand out the same clip object each
        // time it is asked for the same look; an equal copy would fail.
        Assert.Same(art.Look().Battle(BattleAct.Startle), pony.GetAnimation(PonyAnimations.Whoa));
        Assert.Same(art.Look(ultra: true).Menu(BattleAct.Cast), pony.GetAnimation(PonyAnimations.UI_Ultra_EATK));
        Assert.Same(art.Look().Mini(Facing.Back, Gait.Walk), pony.GetAnimation(PonyAnimations.Mini_Back));
        Assert.Same(art.Look().MenuMini(Facing.Front, Gait.Still, Mood.Sad), pony.GetAnimation(PonyAnimations.UI_Mini_Sad_Front_Still));
        Assert.Same(art.Look(chroma: true).Mini(Facing.Side, Gait.SurfDash, Mood.Whoa),
            pony.GetAnimation(PonyAnimations.Chroma_Mini_Surf_Whoa_Side_Dash));
    }

    [Fact]
    public void Every_species_can_be_told_from_every_other_by_its_silhouette()
    {
        // The partner's forms share a body, so only the species proper must differ in outline.
        const int Side = 64;
        (string Name, bool[] Ink)[] shapes = [.. PonyArt.All.Where(art => art.HasUltra).Select(art =>
        {
            using SKBitmap picture = art.Look().Menu(BattleAct.Idle).Frames[0].Rasterize(Side, Side);
            return (art.Name, Enumerable.Range(0, Side * Side).Select(i => picture.GetPixel(i % Side, i / Side).Alpha > 127).ToArray());
        })];
        // Guards the filter: if it let too few species through, the pairs below would pass without
        // comparing them. Update the number when a species is added.
        Assert.Equal(41, shapes.Length);
        // Each shape meets only those after it, giving 41 × 40 / 2 = 820 pairs. The measure is the
        // pixels inked in just one, divided by those inked in either: 200 of 1000 gives 0.2, which
        // passes.
        var pairs = shapes.SelectMany((one, i) => shapes[(i + 1)..].Select(other => (Names: $"{one.Name} and {other.Name}",
            Apart: (float)one.Ink.Zip(other.Ink).Count(both => both.First != both.Second) / one.Ink.Zip(other.Ink).Count(both => both.First || both.Second))));
        // The closest pairs today differ in about a fifth of the ground they cover together.
        Assert.All(pairs, pair => Assert.True(pair.Apart > 0.15f, $"{pair.Names} have nearly the same outline ({pair.Apart:P0} apart)"));
    }

    static void AssertWhole(Sprite? sprite)
    {
        Assert.NotNull(sprite);
        using SKBitmap picture = sprite.Rasterize((int)sprite.Size.X / 2, (int)sprite.Size.Y / 2);
        // Lists the outermost pixels on all four sides; corners come up twice, which does no harm
        // to an all-or-nothing check.
        var rim = Enumerable.Range(0, picture.Width).SelectMany(x => new[] { (x, 0), (x, picture.Height - 1) })
            .Concat(Enumerable.Range(0, picture.Height).SelectMany(y => new[] { (0, y), (picture.Width - 1, y) }));
        Assert.True(rim.All(at => picture.GetPixel(at.Item1, at.Item2).Alpha < 32), $"{sprite} touches its frame");
        // An empty picture would pass the rim check, so some pixel must hold colour or alpha.
        Assert.True(picture.GetPixelSpan().ContainsAnyExcept((byte)0), $"{sprite} is blank");
    }
}
