/*
 * Turns a tone into a paintable colour: five come straight from the pony's own values, Pale is the
 * coat lightened by 0.55, and the rest are the same for every pony, with Bone falling to the
 * default arm.
 */
using PonyTamer.Art.Drawing;

namespace PonyTamer.Art.Ponies.Rig;

/// <summary>A pony's five colours, each as 0xRRGGBB.</summary>
sealed record Palette(uint Coat, uint Hair, uint Streak, uint Accent, uint Iris)
{
    public Color this[Tone tone] => tone switch
    {
        Tone.Coat => Color.Hex(Coat),
        Tone.Pale => Color.Hex(Coat).Lighten(0.55f),
        Tone.Hair => Color.Hex(Hair),
        Tone.Streak => Color.Hex(Streak),
        Tone.Accent => Color.Hex(Accent),
        Tone.Iris => Color.Hex(Iris),
        Tone.Snow => Color.Hex(0xfdfbff),
        Tone.Night => Color.Hex(0x3b2d5e),
        Tone.Gold => Color.Hex(0xffd04a),
        Tone.Rose => Color.Hex(0xff92b2),
        _ => Color.Hex(0xfff0cf),
    };
}
