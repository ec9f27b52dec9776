/*
 * Holds ready-made people as shared static values, for a rig to paint in whichever pose it is
 * given. The constructor takes name, physique, complexion, hair style and hair colour; the
 * initialiser adds clothes, colours, hat and extras, and a property left out keeps Person's own
 * default. The rig decides what a value does, so a colour can play several parts: Bottom is the
 * trousers, or the shoes under a dress, and Top can also colour a hat. The fields are filled from
 * top to bottom, which matters where one person is built from another.
 */
using static PonyTamer.Art.People.Complexion;
using static PonyTamer.Art.People.Extras;
using static PonyTamer.Art.People.Physique;

namespace PonyTamer.Art.People;

/// <summary>The two tamers, and the everyday people that any area can use.</summary>
public static class Townsfolk
{
    /// <summary>
    /// Shared by hair and cloth, so changing one recolours several people at once. These are plain
    /// numbers, separate from the pigments that the rig paints with.
    /// </summary>
    const int Black = 0x3c3454, Chestnut = 0x8a5030, Blond = 0xf4cc60, Ginger = 0xe87838, Grey = 0xd4d4e4, White = 0xfafaff,
        Navy = 0x384484;

    public static readonly Person Niko = new("Niko", Youth, Fair, Hair.Swept, Chestnut)
    { Clothes = Clothes.Jacket, Top = 0x25bfae, Bottom = Navy, Trim = 0xff9a3c, Eyes = 0x2c8c84, Extras = Scarf | Satchel };
    /// <summary>
    /// The dress leaves the legs bare, so Navy colours her shoes. With no HatColor the flower takes
    /// its petals from Trim.
    /// </summary>
    public static readonly Person Kari = new("Kari", Youth, Golden, Hair.Ponytail, 0x8c3c84)
    {
        Clothes = Clothes.Dress, Top = 0xff7a70, Bottom = Navy, Trim = 0xffe070, Eyes = 0x8a4cc0, Hat = Hat.Flower,
        Extras = Lashes | Satchel,
    };

    /// <summary>
    /// The book goes in the far hand, which holds it at a fixed angle until the person sits down.
    /// </summary>
    public static readonly Person Professor = new("Professor", Tall, Brown, Hair.Wild, Grey)
    { Clothes = Clothes.Coat, Top = White, Bottom = 0x6c5c94, Trim = 0x48bd8a, Extras = Glasses | Book | Lashes };
    /// <summary>
    /// Goggles leave the spiky hair at full height and have fixed colours, so a HatColor would
    /// change nothing.
    /// </summary>
    public static readonly Person Scientist = new("Scientist", Adult, Pale, Hair.Spiky, 0x5c8c6c)
    { Clothes = Clothes.Coat, Top = 0xe4f4fa, Trim = 0x7a5ce0, Hat = Hat.Goggles };
    /// <summary>
    /// HatColor is needed here: without it the cap would take the green of Top. The cap does not
    /// flatten the hair.
    /// </summary>
    public static readonly Person Nurse = new("Nurse", Adult, Deep, Hair.Bun, Black)
    { Clothes = Clothes.Apron, Top = 0x6cd8b8, Bottom = 0x48a890, Trim = White, Hat = Hat.NurseCap, HatColor = White, Extras = Lashes };
    /// <summary>
    /// Under a vest the sleeves are cream, so Top shows on the body but not on the arms.
    /// </summary>
    public static readonly Person Grandfather = new("Grandfather", Elder, Fair, Hair.Balding, Grey)
    { Clothes = Clothes.Vest, Top = 0x8c9c5c, Bottom = 0x74604c, Extras = Beard | Moustache | Wrinkles | Cane };
    public static readonly Person Grandmother = new("Grandmother", Elder, Olive, Hair.Bun, Grey)
    { Clothes = Clothes.Robe, Top = 0xb088c8, Extras = Glasses | Wrinkles | Scarf };
    public static readonly Person Mother = new("Mother", Adult, Fair, Hair.Braid, Chestnut)
    { Clothes = Clothes.Apron, Top = 0xf0a848, Bottom = 0xb85c54, Extras = Lashes };
    public static readonly Person Shopkeeper = new("Shopkeeper", Stout, Olive, Hair.Curly, Black)
    { Clothes = Clothes.Apron, Top = 0xffe08c, Trim = 0x48a868, Extras = Moustache };
    /// <summary>
    /// The hat has no colour of its own and so matches the navy uniform, with Trim as its band.
    /// </summary>
    public static readonly Person Conductor = new("Conductor", Tall, Golden, Hair.Short, Black)
    { Clothes = Clothes.Uniform, Top = Navy, Trim = 0xffc22e, Hat = Hat.Peaked, Extras = Moustache };
    public static readonly Person Guard = new("Guard", Stout, Brown, Hair.Short, Black)
    { Clothes = Clothes.Uniform, Top = 0x4c8cc8, Trim = White, Hat = Hat.Peaked, Extras = Badge };
    /// <summary>
    /// The hood takes its colour from Top, and Trim colours both its badge and the visor. It also
    /// hides the ears and the back hair.
    /// </summary>
    public static readonly Person Grunt = new("Grunt", Adult, Pale, Hair.Swept, 0x8484a8)
    { Clothes = Clothes.Uniform, Top = 0x5c5490, Bottom = 0x403860, Trim = 0xe8446c, Hat = Hat.Hood, Extras = Visor | Badge };
    /// <summary>
    /// Copies Grunt, so it must stay below it: static fields are filled in order, and above it
    /// there would be nothing to copy yet. Later changes to Grunt carry over, apart from the four
    /// properties set here. With a dress, the inherited Bottom becomes the shoe colour.
    /// </summary>
    public static readonly Person GruntWoman = Grunt with
    {
        Name = "GruntWoman",
        Complexion = Olive,
        Clothes = Clothes.Dress,
        HairColor = 0xa85c94
    };
    public static readonly Person Executive = new("Executive", Tall, Pale, Hair.Long, 0xc8c8e8)
    { Clothes = Clothes.Suit, Top = 0x484068, Bottom = 0x484068, Trim = 0xe8446c, Eyes = 0xc83454, Extras = Cape | Tie | Badge };
    /// <summary>
    /// The beanie has its own red, as it would otherwise vanish into the green of the vest. The
    /// cane takes the far hand.
    /// </summary>
    public static readonly Person Hiker = new("Hiker", Stout, Fair, Hair.Short, Ginger)
    {
        Clothes = Clothes.Vest, Top = 0x6c9c54, Bottom = 0x94704c, Trim = 0xe8a044, Hat = Hat.Beanie, HatColor = 0xd8544c,
        Extras = Beard | Backpack | Cane,
    };
    /// <summary>
    /// The rod is drawn only while standing, since a seated person holds nothing.
    /// </summary>
    public static readonly Person Fisher = new("Fisher", Adult, Golden, Hair.Short, Grey)
    { Clothes = Clothes.Overalls, Top = 0xf4ecd8, Bottom = 0x3c8484, Hat = Hat.Bucket, HatColor = 0xffd040, Extras = Rod };
    /// <summary>
    /// Trim repeats the colour of Top so that the band of the hat matches the shirt.
    /// </summary>
    public static readonly Person Farmer = new("Farmer", Adult, Fair, Hair.Pigtails, Ginger)
    {
        Clothes = Clothes.Overalls, Top = 0xe8645c, Bottom = 0x5480c8, Hat = Hat.SunHat, HatColor = 0xf0d488, Trim = 0xe8645c,
        Extras = Freckles | Lashes,
    };
    public static readonly Person Ranger = new("Ranger", Adult, Brown, Hair.Braid, Black)
    {
        Clothes = Clothes.Jacket, Top = 0x74944c, Bottom = 0x74583c, Trim = 0xf0584c, Hat = Hat.Ranger, HatColor = 0xb88454,
        Extras = Scarf | Lashes,
    };
    public static readonly Person Miner = new("Miner", Stout, Deep, Hair.Bald, Black)
    { Clothes = Clothes.Overalls, Top = 0xb8bccc, Bottom = 0xe88838, Hat = Hat.HardHat, HatColor = 0xffd040, Extras = Beard };
    /// <summary>
    /// The hat is white because Top is, and Trim supplies its blue band.
    /// </summary>
    public static readonly Person Sailor = new("Sailor", Tall, Olive, Hair.Short, Blond)
    { Top = White, Trim = 0x3a7df0, Hat = Hat.Sailor, Extras = Scarf };
    /// <summary>
    /// The hat follows Top, but its band is always silver, so Trim does not show on it.
    /// </summary>
    public static readonly Person Chef = new("Chef", Stout, Golden, Hair.Short, Chestnut)
    { Clothes = Clothes.Uniform, Top = White, Trim = 0xe85450, Hat = Hat.Chef, Extras = Moustache | Scarf };
    /// <summary>
    /// A swimsuit means no sleeves, bare legs and bare feet, so the legs are painted in the skin
    /// colour and ignore Bottom.
    /// </summary>
    public static readonly Person Swimmer = new("Swimmer", Adult, Brown, Hair.Wavy, 0x4cb8d8)
    { Clothes = Clothes.Swimsuit, Top = 0xf8508f, Bottom = 0xf8508f, Hat = Hat.Goggles, Extras = Lashes };
    /// <summary>
    /// Without this HatColor the headband would be the same blue as the clothes.
    /// </summary>
    public static readonly Person Fighter = new("Fighter", Adult, Golden, Hair.Bun, Black)
    { Clothes = Clothes.Wrap, Top = 0x6ca8c8, Bottom = 0x6ca8c8, Trim = Black, Hat = Hat.Headband, HatColor = White };
    /// <summary>
    /// The book is held in the far hand, and the hat takes Top with a band in Trim.
    /// </summary>
    public static readonly Person Mystic = new("Mystic", Adult, Pale, Hair.Long, 0x6c54b8)
    { Clothes = Clothes.Robe, Top = 0x5c4494, Trim = 0xffd040, Eyes = 0xd89c20, Hat = Hat.Pointed, Extras = Lashes | Book };
    public static readonly Person ShrineKeeper = new("ShrineKeeper", Adult, Olive, Hair.Bald, Grey)
    { Clothes = Clothes.Robe, Top = 0xffc864, Trim = 0xc8484c, Extras = Wrinkles | Cane };
    public static readonly Person Gentleman = new("Gentleman", Tall, Deep, Hair.Short, Grey)
    { Clothes = Clothes.Suit, Top = 0x74506c, Bottom = 0x544060, Trim = 0xffc22e, Hat = Hat.TopHat, Extras = Moustache | Tie | Cane };
    /// <summary>
    /// The white HatColor sets the sun hat apart from the blue robe, and the pink Trim becomes its
    /// band.
    /// </summary>
    public static readonly Person Lady = new("Lady", Tall, Pale, Hair.Wavy, Blond)
    { Clothes = Clothes.Robe, Top = 0x9cd0f8, Trim = 0xff9ac4, Eyes = 0x3a7df0, Hat = Hat.SunHat, HatColor = White, Extras = Lashes };
    /// <summary>
    /// The beret is drawn in HatColor alone, so Trim does not appear on it.
    /// </summary>
    public static readonly Person Artist = new("Artist", Adult, Golden, Hair.Bob, 0x3c9c94)
    { Clothes = Clothes.Coat, Top = 0xf4d8a0, Trim = 0xae52dc, Hat = Hat.Beret, HatColor = 0xd8485c, Extras = Lashes | Freckles };
    /// <summary>
    /// Shades lie over the eyes, so moods are read mainly from the brows and mouth.
    /// </summary>
    public static readonly Person Rocker = new("Rocker", Adult, Fair, Hair.Crest, 0x9ce04c)
    { Clothes = Clothes.Jacket, Top = Black, Bottom = 0x8c3c84, Trim = 0xff6ad0, Extras = Shades };
    public static readonly Person Pirate = new("Pirate", Stout, Olive, Hair.Wavy, Black)
    { Clothes = Clothes.Vest, Top = 0x8c3c4c, Hat = Hat.Bandana, HatColor = 0x3a7df0, Extras = Beard };
    /// <summary>
    /// The crown is gold and rose whatever colours are set, and the hair keeps its full height
    /// under it.
    /// </summary>
    public static readonly Person Champion = new("Champion", Tall, Brown, Hair.Curly, 0xf4f0ff)
    { Clothes = Clothes.Uniform, Top = White, Bottom = 0x6c4cb8, Trim = 0x8c5ce0, Hat = Hat.Crown, Extras = Cape | Lashes | Badge };
    public static readonly Person Student = new("Student", Youth, Deep, Hair.Buns, Black)
    { Clothes = Clothes.Suit, Top = 0x4c74c8, Trim = 0xffc22e, Extras = Glasses | Tie | Backpack | Lashes };
    /// <summary>
    /// The peak of the cap is a lighter tint of HatColor and needs no colour of its own.
    /// </summary>
    public static readonly Person Boy = new("Boy", Child, Olive, Hair.Short, Black)
    { Top = 0xffd040, Bottom = 0x4c9c64, Hat = Hat.Cap, HatColor = 0x7a5ce0 };
    /// <summary>
    /// HatColor colours the bow, which leaves the pigtails and the hair on top whole.
    /// </summary>
    public static readonly Person Girl = new("Girl", Child, Fair, Hair.Pigtails, Blond)
    { Clothes = Clothes.Dress, Top = 0x8cc8fa, Eyes = 0x3a7df0, Hat = Hat.Bow, HatColor = 0xf8508f, Extras = Freckles | Lashes };
    public static readonly Person Man = new("Man", Adult, Brown, Hair.Short, Black) { Top = 0xe88c54 };
    public static readonly Person Woman = new("Woman", Adult, Fair, Hair.Bob, Ginger)
    {
        Clothes = Clothes.Dress, Top = 0x74c480,
        Extras = Lashes
    };
}
