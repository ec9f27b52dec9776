/*
 * Builds the list of species, with classes, stats, size, voice and looks, from one row of figures
 * apiece. All calls Pony for a row, directly or through Form, which fills in what the partner's
 * forms have in common; Pony then sets the Ultra size, has GiveStats work out the Ultra stats and
 * totals, and hands the result to SpeciesArt.Dress. Learnset.Teach and Lore.Tell later add
 * abilities, moves and talk to the ponies they are given, finding them by PonySelection. Teach has
 * to come before Tell, because the encyclopaedia page reads the signature move that Teach sets.
 */
using PonyTamer.Art.Sound;
using static PonyTamer.Game.Data.Vocabulary.TravelMoveNames;
using static PonyTamer.Game.Data.Vocabulary.Enums.MoveClass;
using static PonyTamer.Game.Data.Vocabulary.Enums.PonyAppeal;
using static PonyTamer.Game.Data.Vocabulary.Enums.PonyFamily;
using static PonyTamer.Game.Data.Vocabulary.Enums.PonyHabitat;
using static PonyTamer.Game.Data.Vocabulary.Enums.PonySelection;
using static PonyTamer.Game.Data.Vocabulary.Enums.PonySize;

namespace PonyTamer.Content.Catalogue.Species;

/// <summary>Every species: classes, stats, how hard it is to catch, what kind of pony it is, its chroma coat and its travel moves.</summary>
public static class Roster
{
    // Catch rates.
    const int Common = 100, Uncommon = 60, Rare = 30, Mythic = 20;

    /// <summary>In battle a pony has its tamer's HP, so the species' own is the same for all.</summary>
    const int SharedHP = 85;
    /// <summary>
    /// A whole percentage, applied in integer arithmetic by GiveStats: 122 makes a stat of 100 into
    /// 122. It touches the five battle stats but not HP.
    /// </summary>
    const int UltraPercent = 122;

    /// <summary>
    /// The order of these five is the order of the figures in the rows below and of the
    /// deconstruction in GiveStats. As they are all ints, two swapped figures still compile and
    /// simply give the pony the wrong strengths.
    /// </summary>
    readonly record struct Stats(int ATK, int EATK, int DEF, int EDEF, int SPD);

    /// <summary>
    /// A species must have exactly one row, since Learnset.Teach looks it up with Single, which
    /// throws on none or on two. Lore.Tell converts the array in place order, so the encyclopaedia
    /// follows the order of these rows. The five stats show how a species is pitched: Burnatina's
    /// add up to 424 and Simber's to 409, while the Mythic Demistar's reach 484. Furum and Galloop
    /// give Basic twice, which is how a pony of a single class is written here.
    /// </summary>
    public static Pony_Data[] All() =>
    [
        // The partner's forms cannot go Ultra, nor can a Basic pony, so these start a little stronger.
        Form(Zuzarora, Basic, new(92, 92, 84, 84, 92), Cute, Meadow, "Dawn", Cut, Push),
        Form(Burnatina, Fire, new(88, 104, 68, 72, 92), Cool, Mountain, "Bluefire", Glow, Cut),
        Form(Aquatina, Aqua, new(82, 96, 80, 84, 82), Elegant, Ocean, "Lagoon", Surf, Dive, Waterfall),
        Form(Electina, Surge, new(84, 98, 64, 70, 108), Cool, Urban, "Neon", Glow, Warp),
        Form(Floratina, Plant, new(84, 92, 80, 92, 76), Cute, Forest, "Autumn", Cut),
        Form(Frostina, Ice, new(80, 100, 82, 82, 80), Elegant, Mountain, "Aurora", Push),
        Form(Bucktina, Ki, new(108, 68, 82, 70, 96), Tough, Mountain, "Sensei", Smash, Push),
        Form(Venotina, Toxic, new(88, 92, 82, 86, 76), Scary, Marsh, "Bog", Cut),
        Form(Granitina, Geo, new(102, 70, 104, 78, 70), Tough, Desert, "Marble", Smash, Push),
        Form(Aerotina, Air, new(86, 92, 68, 72, 106), Elegant, Meadow, "Dusk", Surf_Fly),
        Form(Teletina, Esper, new(68, 110, 66, 90, 90), Clever, Urban, "Dream", Warp, Push),
        Form(Sectina, Bug, new(98, 80, 78, 72, 96), Cute, Forest, "Amber", Cut, Hover),
        Form(Phantina, Ghost, new(80, 102, 68, 82, 92), Scary, Marsh, "Lantern", Warp, Glow),
        Form(Dractina, Draco, new(100, 96, 76, 72, 80), Cool, Mountain, "Wyrm", Surf_Fly, Smash),
        Form(Metatina, Steel, new(96, 74, 102, 82, 70), Tough, Urban, "Brass", Cut, Smash),
        Form(Luxotina, Light, new(72, 104, 72, 90, 86), Elegant, Desert, "Eclipse", Glow, Warp),
        Form(Shadotina, Dark, new(102, 84, 72, 70, 96), Scary, Forest, "Twilight", Cut, Warp),
        Form(Pixitina, Fairy, new(74, 98, 74, 94, 84), Cute, Meadow, "Sugarplum", Hover, Glow),
        Form(Havoctina, Chaos, new(100, 100, 66, 66, 92), Clever, Desert, "Topsy", Warp, Smash),

        Pony(Simber, Fire, Air, new(82, 98, 62, 66, 101), Uncommon, Pegasus, Med, Cool, Mountain, "Bluefire", Surf_Fly, Glow),
        Pony(Orscina, Aqua, Ice, new(92, 90, 78, 80, 69), Uncommon, Seapony, Med, Elegant, Ocean, "Sunset", Surf, Dive, Waterfall),
        Pony(Mauss, Plant, Geo, new(94, 68, 96, 82, 69), Common, Land_Pony, Sml, Cute, Meadow, "Autumn", Push, Smash),
        Pony(Shyshock, Surge, Fairy, new(60, 102, 64, 92, 91), Uncommon, Pixie, Sml, Cute, Ocean, "Deepglow", Hover, Glow),
        Pony(Mothlass, Bug, Toxic, new(66, 100, 66, 88, 89), Common, Pixie, Med, Elegant, Forest, "Luna", Surf_Fly),
        Pony(Vinerva, Plant, Esper, new(76, 102, 74, 86, 71), Uncommon, Unicorn, Med, Clever, Forest, "Nightshade", Cut, Push),
        Pony(Chryssect, Bug, Steel, new(102, 62, 100, 74, 71), Uncommon, Chimera, Med, Tough, Forest, "Scarab", Cut, Push),
        Pony(Vamparas, Dark, Bug, new(94, 84, 64, 72, 95), Uncommon, Batpony, Med, Elegant, Marsh, "Garnet", Cut, Warp),
        Pony(Verrow, Geo, Draco, new(104, 68, 84, 68, 85), Uncommon, Longma, Med, Cool, Desert, "Copper", Smash, Ride),
        Pony(Lushroom, Plant, Toxic, new(74, 92, 86, 94, 63), Common, Land_Pony, Sml, Cute, Marsh, "Glowcap", Glow),
        Pony(Frufang, Air, Plant, new(92, 78, 66, 68, 105), Common, Batpony, Sml, Cute, Forest, "Blueberry", Surf_Fly, Cut),
        Pony(Drexaroc, Draco, Geo, new(110, 72, 96, 72, 64), Rare, Longma, Lrg, Tough, Desert, "Fossil", Smash, Push, Ride),
        Pony(Anzuari, Air, Surge, new(80, 98, 60, 64, 107), Rare, Chimera, Med, Cool, Mountain, "Thunderhead", Surf_Fly, Glow),
        Pony(Jacklus, Ki, Ice, new(104, 64, 70, 68, 103), Uncommon, Chimera, Med, Cool, Mountain, "Thaw", Smash, Ride),
        Pony(Colossic, Ice, Geo, new(106, 74, 100, 78, 56), Rare, Land_Pony, Lrg, Tough, Mountain, "Tundra", Push, Smash, Ride),
        Pony(Manticorn, Toxic, Ki, new(108, 74, 78, 68, 86), Rare, Chimera, Lrg, Scary, Desert, "Dune", Cut, Smash, Ride),
        Pony(Skullna, Ghost, Fire, new(82, 100, 74, 78, 75), Uncommon, Land_Pony, Med, Scary, Marsh, "Marigold", Glow, Ride),
        Pony(Petrifus, Dark, Fire, new(96, 84, 92, 66, 71), Uncommon, Batpony, Med, Scary, Urban, "Alabaster", Surf_Fly, Smash),
        Pony(Posmask, Ghost, Esper, new(60, 108, 64, 88, 89), Rare, Pixie, Med, Clever, Urban, "Encore", Hover, Warp),
        Pony(Nimbula, Air, Aqua, new(66, 96, 72, 88, 87), Common, Pegasus, Sml, Cute, Meadow, "Stormy", Hover, Waterfall),
        Pony(Crabcer, Aqua, Ki, new(104, 62, 98, 68, 77), Common, Chimera, Med, Tough, Ocean, "Cobalt", Surf, Cut, Smash),
        Pony(Shorral, Aqua, Fairy, new(66, 94, 90, 92, 67), Uncommon, Seapony, Med, Elegant, Ocean, "Pearl", Surf, Dive),
        Pony(Makojaw, Aqua, Dark, new(110, 76, 68, 60, 100), Rare, Seapony, Lrg, Scary, Ocean, "Tiger", Surf, Dive, Waterfall),
        Pony(Rainbryte, Light, Air, new(72, 100, 64, 78, 95), Uncommon, Pegasus, Med, Elegant, Meadow, "Moonbow", Surf_Fly, Glow),
        Pony(Mighthorn, Ki, Steel, new(112, 58, 96, 68, 75), Uncommon, Land_Pony, Lrg, Tough, Mountain, "Bronze", Push, Smash, Ride),
        Pony(Poni_Bot, Steel, Surge, new(78, 96, 90, 76, 69), Uncommon, Robot, Med, Clever, Urban, "Prototype", Glow, Push, Warp),
        Pony(Primcess, Fairy, Plant, new(64, 100, 72, 96, 77), Uncommon, Unicorn, Med, Elegant, Meadow, "Midnight", Cut, Warp),
        Pony(Thestra, Dark, Geo, new(94, 86, 80, 66, 83), Uncommon, Batpony, Med, Cool, Mountain, "Geode", Surf_Fly, Glow),
        Pony(Joyance, Fairy, Chaos, new(80, 92, 64, 74, 99), Uncommon, Pixie, Sml, Cute, Urban, "Carnival", Hover, Warp),
        Pony(Ditzapp, Surge, Basic, new(78, 100, 68, 70, 98), Common, Land_Pony, Sml, Cute, Urban, "Blacklight", Glow),
        Pony(Furum, Basic, Basic, new(92, 76, 104, 96, 71), Common, Land_Pony, Med, Cute, Meadow, "Soot", Push, Ride),
        Pony(Mimicoh, Chaos, Steel, new(100, 76, 94, 76, 63), Rare, Chimera, Med, Clever, Desert, "Gilded", Cut, Warp),
        Pony(Galloop, Basic, Basic, new(106, 76, 72, 70, 115), Common, Land_Pony, Med, Cool, Meadow, "Champion", Ride, Cut),
        Pony(Gaiza, Esper, Geo, new(72, 102, 88, 84, 63), Rare, Chimera, Med, Clever, Desert, "Lapis", Push, Warp, Ride),
        Pony(Puffus, Toxic, Aqua, new(84, 88, 90, 78, 69), Common, Seapony, Sml, Cute, Ocean, "Lemon", Surf, Dive),
        Pony(Xenoir, Toxic, Dark, new(68, 106, 68, 76, 91), Rare, Chimera, Med, Scary, Desert, "Nebula", Hover, Warp, Glow),
        Pony(Malduin, Draco, Chaos, new(106, 100, 74, 68, 81), Rare, Longma, Lrg, Scary, Mountain, "Ashen", Surf_Fly, Smash),

        Pony(Demistar, Chaos, Esper, new(98, 115, 80, 90, 101), Mythic, Alicorn, Lrg, Clever, Mountain, "Nova", Surf_Fly, Warp),
        Pony(Solira, Fire, Light, new(102, 115, 86, 86, 95), Mythic, Alicorn, Lrg, Elegant, Desert, "Eclipse", Surf_Fly, Glow),
        Pony(Lumani, Ice, Dark, new(92, 112, 86, 98, 96), Mythic, Alicorn, Lrg, Elegant, Mountain, "Harvest", Surf_Fly, Warp),
        Pony(Elysicorn, Light, Fairy, new(94, 110, 90, 104, 96), Mythic, Alicorn, Lrg, Elegant, Meadow, "Evergreen", Surf_Fly, Glow, Warp),
    ];

    /// <summary>
    /// Fixes what the partner's forms share: Basic as second class, the Rare catch rate of 30,
    /// Land_Pony and Sml. Burnatina thus becomes Fire and Basic, and Zuzarora Basic twice. The
    /// travel array goes straight through to Pony's params parameter without being wrapped again.
    /// </summary>
    static Pony_Data Form(
        PonySelection form, MoveClass only, Stats stats, PonyAppeal appeal, PonyHabitat habitat, string chroma, params string[] travel) =>
        Pony(form, only, Basic, stats, Rare, Land_Pony, Sml, appeal, habitat, chroma, travel);

    /// <summary>
    /// Runs in a set order: the voice first, as the initializer reads its sounds, then the pony,
    /// and only then the Ultra values, which ask the finished object whether it has an Ultra form.
    /// What the caller gets is the return value of SpeciesArt.Dress. With no travel moves given,
    /// params supplies an empty array and the pony starts with an empty list.
    /// </summary>
    static Pony_Data Pony(
        PonySelection species, MoveClass primary, MoveClass secondary, Stats stats, int catchRate,
        PonyFamily family, PonySize size, PonyAppeal appeal, PonyHabitat habitat, string chroma, params string[] travel)
    {
        // The cries are made from the species' enum name, so renaming the enum member changes what
        // is passed here. Bulk rises with size, 0.15 for Sml and 0.5 for Med; the last arm gives
        // 0.9 to Lrg and would do so for any size added later.
        var voice = new Cries(species.ToString(), bulk: size switch { Sml => 0.15f, Med => 0.5f, _ => 0.9f });
        // The Ultra classes repeat the ordinary ones, so going Ultra does not change a pony's
        // classes. Stats, totals and SizeUltra are left out here because they are worked out from
        // this object afterwards.
        var pony = new Pony_Data
        {
            PonySelection = species,
            PrimaryClass = primary,
            SecondaryClass = secondary,
            PrimaryClassUltra = primary,
            SecondaryClassUltra = secondary,
            CatchRate = catchRate,
            Family = family,
            Size = size,
            Appeal = appeal,
            Habitat = habitat,
            ChromaName = chroma,
            PossibleTravelMoves = [.. travel],
            DefaultAudio = voice.Call,
            KOAudio = voice.KnockOut,
            UltraAudio = voice.Ultra,
        };
        // Going Ultra moves a pony up one size, with Lrg as the ceiling: Mauss goes from Sml to
        // Med, Simber from Med to Lrg, and Drexaroc stays Lrg. Without an Ultra form the size is
        // simply repeated, so Zuzarora stays Sml.
        pony.SizeUltra = !pony.HasUltraForm() ? size : size == Sml ? Med : Lrg;
        // Comes before Dress, so the pony already has its full stats and totals when the art is
        // put on.
        GiveStats(pony, stats);
        return SpeciesArt.Dress(pony);
    }

    /// <summary>
    /// Copies the row's stats and derives the Ultra ones and both totals. For Simber, 82, 98, 62,
    /// 66 and 101 become 100, 119, 75, 80 and 123. Relies on species and classes being set already,
    /// as the local Ultra function asks the pony for its form.
    /// </summary>
    static void GiveStats(Pony_Data pony, Stats stats)
    {
        (pony.ATK, pony.EATK, pony.DEF, pony.EDEF, pony.SPD) = stats;
        (pony.U_ATK, pony.U_EATK, pony.U_DEF) = (Ultra(stats.ATK), Ultra(stats.EATK), Ultra(stats.DEF));
        (pony.U_EDEF, pony.U_SPD) = (Ultra(stats.EDEF), Ultra(stats.SPD));
        // Must stand before the totals, which include HP. The Ultra HP is the same 85, not scaled.
        pony.HP = pony.U_HP = SharedHP;
        // Sums six figures, HP among them: Simber's 409 in stats and 85 HP make 494.
        pony.Total = pony.HP + pony.ATK + pony.EATK + pony.DEF + pony.EDEF + pony.SPD;
        // Adds up the Ultra stats after rounding, so it can fall a little short of scaling the
        // sum: Simber gets 497 + 85 = 582, where 122 percent of 409 alone would be almost 499.
        pony.U_Total = pony.U_HP + pony.U_ATK + pony.U_EATK + pony.U_DEF + pony.U_EDEF + pony.U_SPD;

        // Multiplies before dividing, since 122 / 100 in integers would be 1 and raise nothing.
        // The fraction is dropped: 82 * 122 = 10004, which gives 100. A pony without an Ultra form
        // gets its ordinary stat back, so its U_ fields are filled all the same.
        int Ultra(int stat) => pony.HasUltraForm() ? stat * UltraPercent / 100 : stat;
    }
}
