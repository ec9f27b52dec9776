/*
 * Names the game's items in four separate enums, one for each kind, and holds no behaviour of its
 * own. Each enum numbers its values by position from 0, so a number identifies an item only
 * together with its enum: 1 is Medic_Oats, Capture_Gem, Alarm_Clock or Jewel_Berry. None is 0 in
 * each of them, so a field that nothing has set reads as no item.
 */
namespace PonyTamer.Game.Data.Vocabulary;

public static partial class Enums
{
    public enum HealthCaps
    {
        None, Medic_Oats, Super_Oats, Hyper_Oats, Maxum_Oats, Green_Herb, Red_Herb, Blue_Herb, White_Herb, Tiny_Cookie,
        Super_Cookie, Mega_Donut, Sweet_Apple, Revival_Pod, Revival_Case, Phoenix_Ash, Health_Tonic, Deluxe_Tonic, Lava_Cake,
        Antidote, Stun_Juice, Thaw_Spray, Pony_Pill, Spirit_Powder, Fire_Jar, Warm_Towel, Alert_Whistle, Sugar_Cube, Sugar_Block,
        Sugar_Pyramid, Mauve_Syrup,
    }

    public enum CaptureGems
    {
        None, Capture_Gem, Super_Gem, Hyper_Gem, Prime_Gem, Quick_Gem, Night_Gem, Level_Gem, Class_Gem, Time_Gem, Ember_Gem,
        Net_Gem, Bright_Gem, Tropical_Gem, Wind_Gem, Hard_Gem, Spirit_Gem, Hero_Gem, Evil_Gem, Alicorn_Gem, Master_Gem,
    }

    public enum BattleEquips
    {
        None, Alarm_Clock, Horse_Armor, Aviators, Barbed_Yoke, Battle_Badge, Beach_Shell, Berserker, Blazing_Heart, Body_Cloud,
        Book_of_Reason, Boomerang, Bright_Glitter, Caltrop, Comeback_Card, Cool_Shades, Crystal_Dust, Cursed_Amulet, Dare_Token,
        Death_Tag, Dragon_Skull, Dusk_Stone, Exp_Shoes, Flame_Guard, Float_Coat, Foil_Cap, Frost_Stone, Glass_Eye, Glow_Stick,
        Golden_Beetle, Golden_Halo, Herb_Pouch, Hoof_Heels, Horned_Helmet, Hover_Spoon, Incense, Iron_Plate, Karate_Band,
        Know_Scope, Life_Brace, Medicinal_Herb, Motivator, PMP, Party_Ring, Pesticide, Pink_Flower, Poison_Needle, Pony_Scouter,
        Pure_Charm, Rain_Stone, Rainbow_Rock, Rancid_Mulch, Reflector, Repel_Cloak, Rodeo_Rope, Rubber_Boots, Saddle_Shell,
        Sand_Stone, Scorch_Hooves, Shin_Guards, Shine_Stone, Snowdrop, Speedy_Hooves, Spiky_Saddle, Spirit_Token, Star_Spurs,
        Steed_Shield, Sun_Bell, TOM, Title_Belt, Tough_Slab, Umbra_Halo, Volt_Battery, Wacky_Glasses, Warrior_Band, Winter_Cloak,
        /// <summary>
        /// Antitoxin is 77, behind Witch_Hat, and not among the names in A. Moved up there, it
        /// would raise the number of every equip it passes.
        /// </summary>
        Witch_Hat, Antitoxin,
    }

    public enum ItemCapsules
    {
        None, Jewel_Berry, Stardust, Griffon_Stone, Chroma_Scale, Muscle_Cupcake, Star_Cupcake, Shield_Cupcake, Bubble_Cupcake,
        /// <summary>
        /// The meteorites run without a gap from Clear_Meteorite, 14, to Merlot_Meteorite, 32. A
        /// value put between them would break that range.
        /// </summary>
        Heart_Cupcake, Sky_Cupcake, Power_Crystal, Ultra_Ring, Ultra_Stone, Clear_Meteorite, Red_Meteorite, Blue_Meteorite,
        Green_Meteorite, Yellow_Meteorite, White_Meteorite, Orange_Meteorite, Magenta_Meteorite, Brown_Meteorite, Cyan_Meteorite,
        Purple_Meteorite, Lime_Meteorite, Mauve_Meteorite, Indigo_Meteorite, Silver_Meteorite, Pale_Meteorite, Black_Meteorite,
        Pink_Meteorite, Merlot_Meteorite, Keycard, Victory_Pass, Sun_Stone_A, Sun_Stone_B, Sun_Stone_C, Dark_Moon_Stone,
        Light_Moon_Stone, Sun_Flute, Moon_Flute, Ancient_Crown, Stone_Brooch, Crystal_Skull, Surfboard, Scuba_Mask, Surf_Booster,
        /// <summary>
        /// What follows Skill_Scroll_ spells the same word as a constant of TravelMoveNames, such
        /// as Waterfall. Nothing in the build ties the two together, so a rename on one side would
        /// pass unnoticed.
        /// </summary>
        Warp_Button, Simple_Saddle, Super_Saddle, Skill_Scroll_Cut, Skill_Scroll_Smash, Skill_Scroll_Push, Skill_Scroll_Waterfall,
        Iris_Badge, Taupe_Badge, Pale_Badge, Neon_Badge, Hero_Badge, Master_Badge, Chroma_Shard,
    }
}
