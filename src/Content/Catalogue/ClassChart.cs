/*
 * Builds the table of damage multipliers between classes, one record for each attacking class. All
 * lists the matchups that differ from normal, and Row turns each list into a full set of entries
 * along with the class's icons, labels and button art. Nothing is cached, so a second call to All
 * makes new records.
 */
using PonyTamer.Art.Classes;
using static PonyTamer.Game.Data.Vocabulary.Enums.MoveClass;

namespace PonyTamer.Content.Catalogue;

/// <summary>
/// What each class does to the others. Every class beats three, is beaten by three, is held off by three and holds off three.
/// Basic doubles as "no second class", so it is neutral both ways.
/// </summary>
public static class ClassChart
{
    /// <summary>
    /// Rows are read from the attacker's side: weak names the classes that take half damage from
    /// this one, not those that hurt it. Pairs need not mirror each other. Ki deals double to Geo,
    /// yet Geo's row does not name Ki, so the way back is 1.
    /// </summary>
    public static ClassMatch_Data[] All() =>
    [
        Row(Fire,  ClassLooks.Fire,  strong: [Plant, Ice, Bug],      weak: [Aqua, Geo, Draco]),
        Row(Aqua,  ClassLooks.Aqua,  strong: [Fire, Geo, Steel],     weak: [Aqua, Plant, Ice]),
        Row(Plant, ClassLooks.Plant, strong: [Aqua, Geo, Light],     weak: [Fire, Bug, Toxic]),
        Row(Surge, ClassLooks.Surge, strong: [Aqua, Air, Steel],     weak: [Surge, Draco], useless: Geo),
        Row(Air,   ClassLooks.Air,   strong: [Bug, Ki, Toxic],       weak: [Geo, Steel, Surge]),
        Row(Geo,   ClassLooks.Geo,   strong: [Fire, Surge, Toxic],   weak: [Plant, Bug, Air]),
        Row(Toxic, ClassLooks.Toxic, strong: [Plant, Aqua, Fairy],   weak: [Toxic, Ghost], useless: Steel),
        Row(Ice,   ClassLooks.Ice,   strong: [Air, Draco, Bug],      weak: [Fire, Ice, Ki]),
        Row(Steel, ClassLooks.Steel, strong: [Ice, Fairy, Draco],    weak: [Surge, Aqua, Chaos]),
        Row(Esper, ClassLooks.Esper, strong: [Ki, Ghost, Chaos],     weak: [Esper, Bug], useless: Dark),
        Row(Ki,    ClassLooks.Ki,    strong: [Ice, Geo, Dark],       weak: [Air, Esper], useless: Ghost),
        Row(Bug,   ClassLooks.Bug,   strong: [Plant, Esper, Fairy],  weak: [Fire, Air, Toxic]),
        Row(Ghost, ClassLooks.Ghost, strong: [Esper, Ghost, Surge],  weak: [Dark, Light, Chaos]),
        Row(Draco, ClassLooks.Draco, strong: [Chaos, Air, Fire],     weak: [Ice, Fairy, Light]),
        Row(Light, ClassLooks.Light, strong: [Dark, Ghost, Toxic],   weak: [Light, Plant, Steel]),
        Row(Dark,  ClassLooks.Dark,  strong: [Esper, Light, Surge],  weak: [Dark, Ki, Chaos]),
        Row(Fairy, ClassLooks.Fairy, strong: [Draco, Chaos, Dark],   weak: [Fairy, Ki, Ghost]),
        Row(Chaos, ClassLooks.Chaos, strong: [Steel, Light, Ki],     weak: [Fairy, Esper, Draco]),
        Row(Basic, ClassLooks.Basic, strong: [],                     weak: []),
    ];

    /// <summary>
    /// The loop counts through the enum from Air to Toxic, so a class gets an entry only if its
    /// value lies between those two.
    /// </summary>
    static ClassMatch_Data Row(MoveClass attacking, ClassLook look, MoveClass[] strong, MoveClass[] weak, MoveClass useless = None)
    {
        var row = new ClassMatch_Data
        {
            SelectedMoveClass = attacking,
            spr_ClassIcon = look.Icon,
            spr_ClassLabel = look.Label,
            spr_Icon = look.TutorIcon,
            spr_Icon_alternate = look.MiniTutorIcon,
            spr_MoveButton = look.MoveButton,
        };
        // A missing entry would read as an immunity, so the neutral ones are written out too.
        for (var defending = Air; defending <= Toxic; defending++)
        {
            // The first match wins: useless, then strong, then weak. For Surge that gives Geo 0,
            // Aqua 2, Draco 0.5 and Fire 1.
            float modifier = defending == useless ? 0 : strong.Contains(defending) ? 2 : weak.Contains(defending) ? 0.5f : 1;
            row.ClassMatches.Add(new(defending, modifier));
        }
        return row;
    }
}
