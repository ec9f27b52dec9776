/*
 * Lists the capture gems with their icon, price and description. The records hold no catch rates:
 * apart from the gem's identity, the only thing here for a rule to read is an arena tag, which
 * Night Gem alone sets. All builds the list through Gem, which creates the record and then adds
 * the details meant for the player.
 */
using PonyTamer.Art.Icons;
using static PonyTamer.Game.Data.Vocabulary.Enums.CaptureGems;

namespace PonyTamer.Content.Catalogue.Items;

/// <summary>The capture gems. What each does to the odds is a battle formula; the descriptions must follow it.</summary>
public static class GemCase
{
    /// <summary>The arena tag that the Night Gem looks for.</summary>
    public const string NightTag = "Night";

    /// <summary>
    /// The multipliers appear only as words, such as "Half again as likely" for Super Gem, so
    /// changing a text does not change the odds, and changed odds leave the text behind. NightTag
    /// is passed as a constant so that arenas can use the very same string.
    /// </summary>
    public static CaptureGems_Data[] All() =>
    [
        Gem(Capture_Gem, GemIcons.Capture_Gem, 100, "The everyday gem. A tired wild pony may agree to travel in it."),
        Gem(Super_Gem, GemIcons.Super_Gem, 300, "A finer cut. Half again as likely to catch as a Capture Gem."),
        Gem(Hyper_Gem, GemIcons.Hyper_Gem, 600, "A flawless cut. Twice as likely to catch as a Capture Gem."),
        Gem(Prime_Gem, GemIcons.Prime_Gem, 150, "A collector's gem in a red setting. A touch better than a Capture Gem."),
        Gem(Quick_Gem, GemIcons.Quick_Gem, 500, "Four times as likely to catch on the first turn, and twice on the second."),
        Gem(Night_Gem, GemIcons.Night_Gem, 500, "Three times as likely to catch at night and in the dark.", NightTag),
        Gem(Level_Gem, GemIcons.Level_Gem, 400, "The lower a pony's level is under 31, the better it catches."),
        Gem(Class_Gem, GemIcons.Class_Gem, 450, "Far more likely to catch a pony that shares a class with yours."),
        Gem(Time_Gem, GemIcons.Time_Gem, 500, "Catches better with every turn, up to four times as well."),
        Gem(Ember_Gem, GemIcons.Ember_Gem, 450, "Warm in the pocket. Very good at catching Fire and Fairy ponies."),
        Gem(Net_Gem, GemIcons.Net_Gem, 450, "Finely cross-hatched. Very good at catching Aqua and Bug ponies."),
        Gem(Bright_Gem, GemIcons.Bright_Gem, 450, "Hums and glows. Very good at catching Surge and Light ponies."),
        Gem(Tropical_Gem, GemIcons.Tropical_Gem, 450, "Smells of rain. Very good at catching Plant and Toxic ponies."),
        Gem(Wind_Gem, GemIcons.Wind_Gem, 450, "Whistles when thrown. Very good at catching Ice and Air ponies."),
        Gem(Hard_Gem, GemIcons.Hard_Gem, 450, "Nothing scratches it. Very good at catching Geo and Ki ponies."),
        Gem(Spirit_Gem, GemIcons.Spirit_Gem, 450, "Weighs nothing at all. Very good at catching Ghost and Esper ponies."),
        Gem(Hero_Gem, GemIcons.Hero_Gem, 450, "Cut from a knight's hilt. Very good at catching Draco and Steel ponies."),
        Gem(Evil_Gem, GemIcons.Evil_Gem, 450, "Not as bad as it looks. Very good at catching Dark and Chaos ponies."),
        Gem(Alicorn_Gem, GemIcons.Alicorn_Gem, 2000, "Fit for a legend. Over three times as likely to catch any pony."),
        Gem(Master_Gem, GemIcons.Master_Gem, 20000, "The jeweller's life's work. It never fails."),
    ];

    /// <summary>
    /// A gem that gives no arena tag gets the text "None", not null or an empty string, so code
    /// that compares tags has to treat that word as "no arena". The tag is set when the record is
    /// created; Labelled then takes the icon, price and description.
    /// </summary>
    static CaptureGems_Data Gem(CaptureGems gem, Sprite icon, int price, string description, string arenaTag = "None") =>
        new CaptureGems_Data { CaptureGem = gem, BattleTag = arenaTag }.Labelled(icon, price, description);
}
