/*
 * Builds the item capsule catalogue as one array of new ItemCaps_Data records, each made from a
 * row in All by Treasure, Meteorite or Key. Treasure and Key pass their record through
 * ItemLabels.Labelled, which fills in the name, sprite, description and both prices, while
 * Meteorite only composes a description and hands it to Key. The helper a row uses settles how
 * shops treat the item: a treasure keeps the half-price sell worth from Labelled, and a key item
 * or meteorite has it replaced by NotForSale. The class holds no records between calls, so each
 * call to All makes its own set.
 */
using PonyTamer.Art.Icons;
using static PonyTamer.Game.Data.Vocabulary.Enums.ItemCapsules;

namespace PonyTamer.Content.Catalogue.Items;

/// <summary>The item capsules: treasures that shops trade in, and the meteorites and key items that they will not touch.</summary>
public static class Keepsakes
{
    /// <summary>
    /// Each row names its capsule twice, once as an ItemCapsules value and once as a CapsuleIcons
    /// sprite. The compiler cannot tell when the two disagree, so change them together. The records
    /// come out in the order written: treasures, then meteorites, then key items. Moving a row to
    /// another helper changes more than its text: Surfboard as a Treasure would need a price, would
    /// have IsUnique set to false and would gain a sell worth. Clear_Meteorite calls Key directly
    /// because Meteorite's sentence has to end in a form, and this stone's description names none.
    /// </summary>
    public static ItemCaps_Data[] All() =>
    [
        Treasure(Jewel_Berry, CapsuleIcons.Jewel_Berry, 2400, "Crunches like glass, tastes like summer. Gives you 1000 experience."),
        Treasure(Stardust, CapsuleIcons.Stardust, 1000, "Swept up after a meteor shower. Shops pay well for it."),
        Treasure(Griffon_Stone, CapsuleIcons.Griffon_Stone, 3000, "A nest-stone worn smooth by talons. Shops pay very well for it."),
        Treasure(Power_Crystal, CapsuleIcons.Power_Crystal, 5000,
            "It holds a charge that no one has learned to let out. Worth a small fortune."),
        Treasure(Chroma_Scale, CapsuleIcons.Chroma_Scale, 4000, "It shimmers in every colour that a pony's coat could have been."),
        Treasure(Chroma_Shard, CapsuleIcons.Chroma_Shard, 800, "A quarter of something dazzling. Four shards join into a Chroma Scale."),
        Treasure(Muscle_Cupcake, CapsuleIcons.Muscle_Cupcake, 400, "A bakery keepsake with a sugar fist on top. Too handsome to eat."),
        Treasure(Star_Cupcake, CapsuleIcons.Star_Cupcake, 400, "A bakery keepsake, baked on the night of the falling stars."),
        Treasure(Shield_Cupcake, CapsuleIcons.Shield_Cupcake, 400, "A bakery keepsake. The icing has never been dented."),
        Treasure(Bubble_Cupcake, CapsuleIcons.Bubble_Cupcake, 400, "A bakery keepsake. The bubble on top refuses to pop."),
        Treasure(Heart_Cupcake, CapsuleIcons.Heart_Cupcake, 400, "A bakery keepsake, the kind you give to somepony special."),
        Treasure(Sky_Cupcake, CapsuleIcons.Sky_Cupcake, 400, "A bakery keepsake so light that it is sold with a lid."),

        Meteorite(Red_Meteorite, CapsuleIcons.Red_Meteorite, "still smoulders", "Burnatina, her Fire form"),
        Meteorite(Blue_Meteorite, CapsuleIcons.Blue_Meteorite, "is always damp", "Aquatina, her Aqua form"),
        Meteorite(Green_Meteorite, CapsuleIcons.Green_Meteorite, "has begun to sprout", "Floratina, her Plant form"),
        Meteorite(Yellow_Meteorite, CapsuleIcons.Yellow_Meteorite, "makes your hair rise", "Electina, her Surge form"),
        Meteorite(White_Meteorite, CapsuleIcons.White_Meteorite, "wears a coat of frost", "Frostina, her Ice form"),
        Meteorite(Orange_Meteorite, CapsuleIcons.Orange_Meteorite, "hits back when tapped", "Bucktina, her Ki form"),
        Meteorite(Magenta_Meteorite, CapsuleIcons.Magenta_Meteorite, "bubbles quietly", "Venotina, her Toxic form"),
        Meteorite(Brown_Meteorite, CapsuleIcons.Brown_Meteorite, "weighs as much as a calf", "Granitina, her Geo form"),
        Meteorite(Cyan_Meteorite, CapsuleIcons.Cyan_Meteorite, "drifts off if you let go", "Aerotina, her Air form"),
        Meteorite(Purple_Meteorite, CapsuleIcons.Purple_Meteorite, "knew you would find it", "Teletina, her Esper form"),
        Meteorite(Lime_Meteorite, CapsuleIcons.Lime_Meteorite, "chirps at dusk", "Sectina, her Bug form"),
        Meteorite(Mauve_Meteorite, CapsuleIcons.Mauve_Meteorite, "casts no shadow", "Phantina, her Ghost form"),
        Meteorite(Indigo_Meteorite, CapsuleIcons.Indigo_Meteorite, "is covered in scales", "Dractina, her Draco form"),
        Meteorite(Silver_Meteorite, CapsuleIcons.Silver_Meteorite, "rings like a bell", "Metatina, her Steel form"),
        Meteorite(Pale_Meteorite, CapsuleIcons.Pale_Meteorite, "never stopped shining", "Luxotina, her Light form"),
        Meteorite(Black_Meteorite, CapsuleIcons.Black_Meteorite, "drinks the lamplight", "Shadotina, her Dark form"),
        Meteorite(Pink_Meteorite, CapsuleIcons.Pink_Meteorite, "giggles when shaken", "Pixitina, her Fairy form"),
        Meteorite(Merlot_Meteorite, CapsuleIcons.Merlot_Meteorite, "is never where you left it", "Havoctina, her Chaos form"),

        Key(Ultra_Ring, CapsuleIcons.Ultra_Ring, "From level 35, lets a pony whose Ultra form is unlocked go Ultra in battle."),
        Key(Ultra_Stone, CapsuleIcons.Ultra_Stone, "The rough stone that Ultra Rings are cut from. It beats like a heart."),
        Key(Clear_Meteorite, CapsuleIcons.Clear_Meteorite, "A fallen star with no colour yet. Zuzarora likes to sleep beside it."),
        Key(Keycard, CapsuleIcons.Keycard, "Property of Paragon. If found, please do not try it in any doors."),
        Key(Victory_Pass, CapsuleIcons.Victory_Pass, "A golden ticket to the stadium, for tamers who have earned their place."),
        Key(Sun_Stone_A, CapsuleIcons.Sun_Stone_A, "The dawn third of a stone sun. It is warm along one edge."),
        Key(Sun_Stone_B, CapsuleIcons.Sun_Stone_B, "The noon third of a stone sun. It is almost too bright to look at."),
        Key(Sun_Stone_C, CapsuleIcons.Sun_Stone_C, "The dusk third of a stone sun. It glows long after dark."),
        Key(Dark_Moon_Stone, CapsuleIcons.Dark_Moon_Stone, "The half of a stone moon that is always turned away."),
        Key(Light_Moon_Stone, CapsuleIcons.Light_Moon_Stone, "The half of a stone moon that watches over sleepers."),
        Key(Sun_Flute, CapsuleIcons.Sun_Flute, "A golden flute. Its one tune is said to be Solira's name."),
        Key(Moon_Flute, CapsuleIcons.Moon_Flute, "A violet flute. Its one tune is said to be Lumani's lullaby."),
        Key(Ancient_Crown, CapsuleIcons.Ancient_Crown, "A cracked crown with two holes for the ears."),
        Key(Stone_Brooch, CapsuleIcons.Stone_Brooch, "A spiral carved long ago by somepony very patient."),
        Key(Crystal_Skull, CapsuleIcons.Crystal_Skull, "Clear as ice, and it seems to be in on a joke."),
        Key(Surfboard, CapsuleIcons.Surfboard, "Waxed and ready for open water."),
        Key(Scuba_Mask, CapsuleIcons.Scuba_Mask, "For seeing what the seaponies keep talking about."),
        Key(Surf_Booster, CapsuleIcons.Surf_Booster, "A strap-on fin for tamers who find the sea too slow."),
        Key(Warp_Button, CapsuleIcons.Warp_Button, "Press it from the pause menu to warp to a place you have been."),
        Key(Simple_Saddle, CapsuleIcons.Simple_Saddle, "Plain leather, well stitched, kind to a pony's back."),
        Key(Super_Saddle, CapsuleIcons.Super_Saddle, "A racing saddle with gold trim. It looks fast hanging on a peg."),
        Key(Skill_Scroll_Cut, CapsuleIcons.Skill_Scroll_Cut, "A master's notes on clearing brambles with a single stroke."),
        Key(Skill_Scroll_Smash, CapsuleIcons.Skill_Scroll_Smash, "A master's notes on where to kick a cracked boulder."),
        Key(Skill_Scroll_Push, CapsuleIcons.Skill_Scroll_Push, "A master's notes on leaning until the rock gives up."),
        Key(Skill_Scroll_Waterfall, CapsuleIcons.Skill_Scroll_Waterfall, "A master's notes on swimming straight up. The ink has run."),
        Key(Iris_Badge, CapsuleIcons.Iris_Badge, "Proof of victory at the Iris arena. It smells faintly of flowers."),
        Key(Taupe_Badge, CapsuleIcons.Taupe_Badge, "Proof of victory at the Taupton arena. Heavier than it looks."),
        Key(Pale_Badge, CapsuleIcons.Pale_Badge, "Proof of victory at the Paleburg arena. It never quite thaws."),
        Key(Neon_Badge, CapsuleIcons.Neon_Badge, "Proof of victory at the Neon arena. It doubles as a night-light."),
        Key(Hero_Badge, CapsuleIcons.Hero_Badge, "Given to a tamer who stood firm when it mattered."),
        Key(Master_Badge, CapsuleIcons.Master_Badge, "There is no higher honour for a tamer, or for the ponies who won it."),
    ];

    /// <summary>
    /// IsUnique is set to false only here; Key leaves it at whatever ItemCaps_Data starts with. The
    /// capsule goes into the initialiser, so it is in place before Labelled reads RawType to make
    /// the name. The sell worth is a whole-number half of the price: Jewel_Berry costs 2400 and
    /// sells for 1200, a cupcake costs 400 and sells for 200. An odd price would lose its
    /// remainder, so 401 would also sell for 200.
    /// </summary>
    static ItemCaps_Data Treasure(ItemCapsules item, Sprite icon, int price, string description) =>
        new ItemCaps_Data { ItemCapsule = item, IsUnique = false }.Labelled(icon, price, description);

    /// <summary>
    /// Going through Key gives a meteorite the price of 0 and the negative sell worth of any key
    /// item. Both text arguments are fragments of one sentence pair: quirk must be a verb phrase
    /// that follows "A fallen star that", and form a name that follows "become", neither with a
    /// full stop of its own. Red_Meteorite comes out as "A fallen star that still smoulders. Lets
    /// Zuzarora become Burnatina, her Fire form."
    /// </summary>
    static ItemCaps_Data Meteorite(ItemCapsules item, Sprite icon, string quirk, string form) =>
        Key(item, icon, $"A fallen star that {quirk}. Lets Zuzarora become {form}.");

    /// <summary>What the story gives and a shop will never buy back.</summary>
    static ItemCaps_Data Key(ItemCapsules item, Sprite icon, string description)
    {
        // NotForSale has to be written after Labelled has run. Labelled sets SellWorth itself,
        // here to 0 / 2 = 0, so a -1 placed in the initialiser would be overwritten, and 0 is not
        // negative, which is what marks an item as unsellable. Labelled returns the record as its
        // own type, so the result needs no cast before the sell worth is replaced.
        ItemCaps_Data key = new ItemCaps_Data { ItemCapsule = item }.Labelled(icon, price: 0, description);
        key.SellWorth = NotForSale;
        return key;
    }

    /// <summary>A negative sell worth keeps an item off the shops' buying lists.</summary>
    const int NotForSale = -1;
}
