/*
 * Translates between a move class, its meteorite and the matching form of Zuzarora, with one fixed
 * table behind both lookups. OfClass goes from class to item and FormOf from item to form. Both
 * scan the rows and take the first match, so a class or an item entered twice would answer with
 * its earlier row.
 */
namespace PonyTamer.Game.Data.Catalogue;

/// <summary>Each meteorite belongs to one class and to the form of Zuzarora that has it.</summary>
static class Meteorites
{
    static readonly (ItemCapsules Item, MoveClass Class, PonySelection Form)[] table =
    [
        (ItemCapsules.Red_Meteorite, MoveClass.Fire, PonySelection.Burnatina),
        (ItemCapsules.Blue_Meteorite, MoveClass.Aqua, PonySelection.Aquatina),
        (ItemCapsules.Green_Meteorite, MoveClass.Plant, PonySelection.Floratina),
        (ItemCapsules.Yellow_Meteorite, MoveClass.Surge, PonySelection.Electina),
        (ItemCapsules.White_Meteorite, MoveClass.Ice, PonySelection.Frostina),
        (ItemCapsules.Orange_Meteorite, MoveClass.Ki, PonySelection.Bucktina),
        (ItemCapsules.Magenta_Meteorite, MoveClass.Toxic, PonySelection.Venotina),
        (ItemCapsules.Brown_Meteorite, MoveClass.Geo, PonySelection.Granitina),
        (ItemCapsules.Cyan_Meteorite, MoveClass.Air, PonySelection.Aerotina),
        (ItemCapsules.Purple_Meteorite, MoveClass.Esper, PonySelection.Teletina),
        (ItemCapsules.Lime_Meteorite, MoveClass.Bug, PonySelection.Sectina),
        (ItemCapsules.Mauve_Meteorite, MoveClass.Ghost, PonySelection.Phantina),
        (ItemCapsules.Indigo_Meteorite, MoveClass.Draco, PonySelection.Dractina),
        (ItemCapsules.Silver_Meteorite, MoveClass.Steel, PonySelection.Metatina),
        (ItemCapsules.Pale_Meteorite, MoveClass.Light, PonySelection.Luxotina),
        (ItemCapsules.Black_Meteorite, MoveClass.Dark, PonySelection.Shadotina),
        (ItemCapsules.Pink_Meteorite, MoveClass.Fairy, PonySelection.Pixitina),
        (ItemCapsules.Merlot_Meteorite, MoveClass.Chaos, PonySelection.Havoctina),
    ];

    /// <summary>
    /// A class without a row, such as MoveClass.Basic, finds nothing; Array.Find then returns a
    /// default tuple, so the result is the zero value of ItemCapsules and not an exception.
    /// </summary>
    public static ItemCapsules OfClass(MoveClass moveClass) => Array.Find(table, row => row.Class == moveClass).Item;

    /// <summary>
    /// White_Meteorite gives Frostina, and an item outside the table gives the zero value of
    /// PonySelection.
    /// </summary>
    public static PonySelection FormOf(ItemCapsules item) => Array.Find(table, row => row.Item == item).Form;
}
