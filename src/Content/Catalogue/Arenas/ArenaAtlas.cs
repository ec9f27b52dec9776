/*
 * Makes one battle scene record for each backdrop, working everything out from the backdrop's name
 * and its dark flag. The name is parsed into a location and split at its underscores; NameOf turns
 * these into the name shown to players, and ThemeOf picks the music. Both try particular locations
 * before general patterns, so a new backdrop often needs no entry of its own.
 */
using PonyTamer.Art.Arenas;
using PonyTamer.Art.Sound;
using PonyTamer.Art.Sound.Synthesis;
using PonyTamer.Content.Catalogue.Items;
using static PonyTamer.Game.Data.Vocabulary.Enums.BattleLocations;

namespace PonyTamer.Content.Catalogue.Arenas;

/// <summary>The record of every arena.</summary>
public static class ArenaAtlas
{
    public static BattleScene_Data[] All() => [.. Backdrop.All.Select(Record)];

    static BattleScene_Data Record(Backdrop backdrop)
    {
        // The backdrop's name must match a member of BattleLocations exactly, case included;
        // otherwise this throws and All yields no records.
        var location = Enum.Parse<BattleLocations>(backdrop.Name);
        string[] words = backdrop.Name.Split('_');
        Tune tune = ThemeOf(location, family: words[0]);
        return new()
        {
            Location = location,
            DisplayName = NameOf(location, words),
            BackgroundSprite = backdrop.Sprite,
            BattleTags = backdrop.IsDark ? [GemCase.NightTag] : [],
            audioFrequencies = [new() { startAudioClip = tune.Intro, loopAudioClip = tune.Loop }],
        };
    }

    /// <summary>Most arenas are listed as family, then place: <c>Cave_Quartz</c> is the Quartz Cave.</summary>
    static string NameOf(BattleLocations location, string[] words) => location switch
    {
        AbandonedTower => "Abandoned Tower",
        Cave_GreatGrandGem => "Great Grand Gem",
        Cave_Mines => "Mines",
        EquestrianLabs => "Equestrian Labs",
        House_HazeDojo => "Haze Dojo",
        House_NeonGold => "Gold Lounge",
        House_NeonRed => "Red Lounge",
        House_SiennaRed => "Sienna Hearth",
        IcePalace => "Ice Palace",
        MimicIsle => "Mimic Isle",
        Ship_RoomB => "Ship's Hold",
        Ship_RoomC => "Captain's Cabin",
        Shrine_MoonB => "Moon Altar",
        Shrine_MoonC => "Moon Pool",
        Shrine_MoonD => "Moon Gate",
        Shrine_SunB => "Sun Altar",
        Shrine_SunC => "Sun Terrace",
        Town_IvoryAlley => "Ivory Alley",
        Town_IvoryDocks => "Ivory Docks",
        Town_IvoryPark => "Ivory Park",
        Town_Paleburg_Park => "Paleburg Park",
        Woods_BeePath => "Bee Path",
        Woods_PintoPass => "Pinto Pass",
        _ => words switch
        {
            ["Alicorn", var alicorn] => $"{alicorn}'s Realm",
            ["Paragon" or "Ship" or "Hotel" or "Underwater" or "Underworld", ..] or [_] => string.Join(' ', words),
            [_, "Gate" or "Plaza" or "Ridge" or "Tomb" or "Temple" or "Gulch" or "Ruins" or "Mountain" or "Finale"] => string.Join(' ', words),
            _ => string.Join(' ', [words[1], words[0], .. words[2..]]),
        },
    };

    /// <summary>
    /// The first matching arm wins, so the order matters. Stadium_Finale gets the boss theme only
    /// because its arm stands above the one for the Stadium family, which would give it the tamer
    /// theme. Road_Bridge is listed by location because its family, Road, is in no list and would
    /// fall through to the wild theme, as Cave_Quartz does.
    /// </summary>
    static Tune ThemeOf(BattleLocations location, string family) => (location, family) switch
    {
        (Stadium_Finale or Paragon_Tower or Underworld_Portal or Cave_GreatGrandGem, _) or (_, "Alicorn") => BattleMusic.Boss,
        (Classroom or EquestrianLabs or Road_Bridge, _) => BattleMusic.Tamer,
        (_, "Arena" or "Stadium" or "Town" or "City" or "Station" or "House" or "Hotel" or "Ship" or "Paragon") => BattleMusic.Tamer,
        _ => BattleMusic.Wild,
    };
}
