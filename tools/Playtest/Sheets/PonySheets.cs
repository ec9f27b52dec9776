/*
 * Writes the pony sheets, from full figures and portraits to minis and animation frames. Ponies
 * with an ultra form count as species here, and the rest go on the partner sheet. Most full-figure
 * sheets use Standing for a named idle picture, while MapFrames lists the overworld frames of the
 * few Models. Each look is asked for with the form that its sheet shows.
 */
using PonyTamer.Art.Ponies;

namespace PonyTamer.Playtest.Sheets;

/// <summary>Every species in every form, and every clip on a few of them.</summary>
public static class PonySheets
{
    static readonly PonyArt[] Models = [PonyArt.Zuzarora, PonyArt.Simber, PonyArt.Orscina, PonyArt.Mighthorn];

    public static void Write(string folder)
    {
        PonyArt[] species = [.. PonyArt.All.Where(art => art.HasUltra)];
        var large = new ContactSheet(7, 270, 270);
        large.Save(File("partner"), PonyArt.All.Except(species).Select(art => Standing(art.Look())));
        // Fills three rows of seven. The slice throws if there are fewer than 21 species; the next
        // sheet takes whatever follows.
        large.Save(File("species-1"), species[..21].Select(art => Standing(art.Look())));
        large.Save(File("species-2"), species[21..].Select(art => Standing(art.Look())));

        var small = new ContactSheet(9, 210, 210);
        small.Save(File("ultra"), species.Select(art => Standing(art.Look(ultra: true))));
        (small with { Silhouettes = true }).Save(File("silhouettes"), species.Select(art => Standing(art.Look())));
        new ContactSheet(12, 160, 160).Save(File("chroma"), PonyArt.All.Select(art => Standing(art.Look(chroma: true))));
        new ContactSheet(18, 106, 106) { Background = Color.Hex(0x8fd16f) }.Save(File("minis"),
            from art in PonyArt.All
            from facing in Enum.GetValues<Facing>()
            select (art.Name, art.Look().MenuMini(facing, Gait.Walk).Frames[1]));
        new ContactSheet(15, 124, 124) { Background = Color.Hex(0x3a2f6b) }.Save(File("faces"),
            PonyArt.All.SelectMany(art => new[] { art.Look().HexPortrait, art.Look().MapFace }));
        // Takes the fourth pony, the eighth and so on, as a sample. Two portraits each put three
        // ponies in a row of six.
        new ContactSheet(6, 310, 170) { Background = Color.Hex(0x3a2f6b) }.Save(File("portraits"),
            PonyArt.All.Where((_, index) => index % 4 == 3).SelectMany(art => new[] { art.Look().HypePortrait, art.Look().OutlinedPortrait }));

        PonyLook[] models = [.. Models.Select(art => art.Look())];
        // The range 1..3 takes the second and third models, Simber and Orscina. Distinct drops
        // frames that several acts of a pony share.
        new ContactSheet(12, 160, 160).Save(File("battle-clips"), models[1..3].SelectMany(look =>
            Enum.GetValues<BattleAct>().SelectMany(act => look.Menu(act).Frames).Distinct()));
        new ContactSheet(18, 106, 96) { Background = Color.Hex(0x7cc4e8) }.Save(File("map-clips"), models.SelectMany(MapFrames));

        // Inside Write this local function hides System.IO.File, so File here only builds a path.
        string File(string name) => Path.Combine(folder, $"ponies-{name}.png");
    }

    static (string, Sprite) Standing(PonyLook look) => (look.Name, look.Menu(BattleAct.Idle).Frames[0]);

    /// <summary>
    /// Shows the last frame of each gait and facing, then the moods from the front, standing still.
    /// The range 1..^1 leaves out the first and last Mood values, so a mood added at the end
    /// changes which one is skipped.
    /// </summary>
    static IEnumerable<(string, Sprite)> MapFrames(PonyLook look) =>
    [
        .. from gait in Enum.GetValues<Gait>()
           from facing in Enum.GetValues<Facing>()
           select ($"{gait} {facing}", look.Mini(facing, gait).Frames[^1]),
        .. Enum.GetValues<Mood>()[1..^1].Select(mood => ($"{mood}", look.Mini(Facing.Front, Gait.Still, mood).Frames[0])),
    ];
}
