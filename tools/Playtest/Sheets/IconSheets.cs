/*
 * Writes the logo, icon, class and map sheets, and holds the reflection helper that other sheet
 * writers share. Listed reads the public static fields of the given tables and keeps the values of
 * the wanted type, so nulls and other types drop out. PicturesOf builds on it to pair each sprite
 * or clip with its name for ContactSheet. A picture exposed as a property would not be found.
 */
using System.Reflection;
using PonyTamer.Art.Brand;
using PonyTamer.Art.Classes;
using PonyTamer.Art.Drawing;
using PonyTamer.Art.Icons;
using PonyTamer.Art.Maps;

namespace PonyTamer.Playtest.Sheets;

/// <summary>The logo, the classes' pictures, every icon, and the pieces of the maps.</summary>
public static class IconSheets
{
    static readonly ContactSheet Light = new(14, 116, 100);
    /// <summary>
    /// Copies Light, so it must be declared after it: static fields are set in the order they are
    /// written.
    /// </summary>
    static readonly ContactSheet Dark = Light with { Background = Ink.Indigo.Lighten(0.08f) };

    public static void Write(string folder)
    {
        new ContactSheet(3, 600, 330) { Background = Color.Hex(0x8fd0fa) }.Save(Path.Combine(folder, "brand.png"), PicturesOf(typeof(Logo)));
        Light.Save(Path.Combine(folder, "icons-equips.png"), PicturesOf(typeof(EquipIcons), typeof(HealthIcons)));
        Dark.Save(Path.Combine(folder, "icons-capsules.png"),
            PicturesOf(typeof(CapsuleIcons), typeof(GemIcons), typeof(BagIcons), typeof(TravelIcons), typeof(EmoteBubbles)));
        Dark.Save(Path.Combine(folder, "icons-marks.png"), PicturesOf(
            typeof(StateOrbs), typeof(MaladyOrbs), typeof(WeatherOrbs), typeof(StatMarks), typeof(MoveMarks), typeof(GlyphIcons)));
        // Seven pictures for each class, so the 14 columns hold two classes to a row.
        Dark.Save(Path.Combine(folder, "classes.png"), ClassLooks.All.SelectMany(look =>
            new[] { look.Icon, look.Symbol, look.Label, look.TutorIcon, look.MiniTutorIcon, look.MoveButton, look.DescriptionBox }));
        new ContactSheet(4, 360, 260) { Background = Dark.Background }.Save(Path.Combine(folder, "maps.png"), PicturesOf(typeof(MapArt)));
    }

    /// <summary>Every public picture of the given tables, found by type so that a new one cannot be left off its sheet.</summary>
    public static IEnumerable<T> Listed<T>(params Type[] tables) =>
        tables.SelectMany(table => table.GetFields(BindingFlags.Public | BindingFlags.Static)).Select(field => field.GetValue(null)).OfType<T>();

    /// <summary>
    /// Goes table by table, so a table's sprites and clips stay together, sprites first. A clip is
    /// shown by its first frame and needs at least one.
    /// </summary>
    static IEnumerable<(string, Sprite)> PicturesOf(params Type[] tables) => tables.SelectMany(table =>
        Listed<Sprite>(table).Select(sprite => (sprite.Name, sprite)).Concat(Listed<SpriteClip>(table).Select(clip => (clip.Name, clip.Frames[0]))));
}
