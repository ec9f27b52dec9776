/*
 * Each character is a stock Townsfolk person copied by a with expression, so whatever is not set
 * here keeps the stock value and the stock person stays unchanged.
 */
using PonyTamer.Art.People;

namespace PonyTamer.Content.World;

/// <summary>The people of the story who are recognised at a glance, dressed from the everyday folk.</summary>
public static class Cast
{
    public static readonly Person NurseSoy = Townsfolk.Nurse with { Name = "Nurse Soy" };

    public static readonly Person NurseYora = Townsfolk.Nurse with
    {
        Name = "Nurse Yora",
        Complexion = Complexion.Fair,
        Hair = Hair.Ponytail,
        HairColor = 0xe87838,
        Top = 0xf49ac0,
        Bottom = 0xd0709c,
    };

    public static readonly Person StationNurse = Townsfolk.Nurse with
    {
        Name = "Nurse Pell",
        Complexion = Complexion.Golden,
        Hair = Hair.Bob,
        HairColor = 0x8a5030,
        Top = 0x9cc8f4,
        Bottom = 0x6c90d0,
    };

    /// <summary>
    /// Only the name and two colours change, so build, hairstyle and clothes still follow
    /// Townsfolk.Grandfather.
    /// </summary>
    public static readonly Person ElderBarnie = Townsfolk.Grandfather with { Name = "Elder Barnie", Top = 0xd88c48, HairColor = 0xfafaff };

    /// <summary>
    /// Physique is set to Adult whatever the Grandmother preset holds, so a change to that preset's
    /// build does not reach her.
    /// </summary>
    public static readonly Person AuntiHaze = Townsfolk.Grandmother with
    {
        Name = "AuntiHaze",
        Physique = Physique.Adult,
        Hair = Hair.Wavy,
        HairColor = 0x9c8cd4,
        Top = 0x788c94,
    };

    public static readonly Person Researcher = Townsfolk.Scientist with { Name = "Radiance Researcher", Top = 0xfff1d2, Trim = 0xf4b02c };

    public static readonly Person Mayor = Townsfolk.Gentleman with { Name = "Mayor Tobiah" };
}
