/*
 * Gives each species a named property that hands out its one shared PonyArt. Each property passes
 * a design from PartnerForms, WildPonies, RarePonies or Alicorns to Of, which searches All for the
 * first entry of the same name, so no property builds art of its own. Callers therefore share the
 * looks that entry has already made. The search runs again on every read and throws if All has no
 * match, so a species needs both its line here and a place in its list.
 */
using PonyTamer.Art.Ponies.Designs;

namespace PonyTamer.Art.Ponies;

// Each species' pictures by a name the build checks, so that the catalogue gives every species its own art or fails to build.
public sealed partial class PonyArt
{
    /// <summary>
    /// All begins with PartnerForms, so these are found first. If two designs had one name, both
    /// would give the art that comes earlier in All, so a name must be unique across the four lists
    /// and not just within its own.
    /// </summary>
    public static PonyArt Zuzarora => Of(PartnerForms.Zuzarora);
    public static PonyArt Burnatina => Of(PartnerForms.Burnatina);
    public static PonyArt Aquatina => Of(PartnerForms.Aquatina);
    public static PonyArt Electina => Of(PartnerForms.Electina);
    public static PonyArt Floratina => Of(PartnerForms.Floratina);
    public static PonyArt Frostina => Of(PartnerForms.Frostina);
    public static PonyArt Bucktina => Of(PartnerForms.Bucktina);
    public static PonyArt Venotina => Of(PartnerForms.Venotina);
    public static PonyArt Granitina => Of(PartnerForms.Granitina);
    public static PonyArt Aerotina => Of(PartnerForms.Aerotina);
    public static PonyArt Teletina => Of(PartnerForms.Teletina);
    public static PonyArt Sectina => Of(PartnerForms.Sectina);
    public static PonyArt Phantina => Of(PartnerForms.Phantina);
    public static PonyArt Dractina => Of(PartnerForms.Dractina);
    public static PonyArt Metatina => Of(PartnerForms.Metatina);
    public static PonyArt Luxotina => Of(PartnerForms.Luxotina);
    public static PonyArt Shadotina => Of(PartnerForms.Shadotina);
    public static PonyArt Pixitina => Of(PartnerForms.Pixitina);
    public static PonyArt Havoctina => Of(PartnerForms.Havoctina);

    /// <summary>
    /// Stray has no line among these: it is in no list, so Of would find no match and First would
    /// throw. Its own property wraps the design directly instead.
    /// </summary>
    public static PonyArt Simber => Of(WildPonies.Simber);
    public static PonyArt Orscina => Of(WildPonies.Orscina);
    public static PonyArt Mauss => Of(WildPonies.Mauss);
    public static PonyArt Shyshock => Of(WildPonies.Shyshock);
    public static PonyArt Mothlass => Of(WildPonies.Mothlass);
    public static PonyArt Vinerva => Of(WildPonies.Vinerva);
    public static PonyArt Chryssect => Of(WildPonies.Chryssect);
    public static PonyArt Vamparas => Of(WildPonies.Vamparas);
    public static PonyArt Verrow => Of(WildPonies.Verrow);
    public static PonyArt Lushroom => Of(WildPonies.Lushroom);
    public static PonyArt Frufang => Of(WildPonies.Frufang);
    public static PonyArt Drexaroc => Of(WildPonies.Drexaroc);
    public static PonyArt Anzuari => Of(WildPonies.Anzuari);
    public static PonyArt Jacklus => Of(WildPonies.Jacklus);
    public static PonyArt Colossic => Of(WildPonies.Colossic);
    public static PonyArt Manticorn => Of(WildPonies.Manticorn);
    public static PonyArt Skullna => Of(WildPonies.Skullna);
    public static PonyArt Petrifus => Of(WildPonies.Petrifus);
    public static PonyArt Posmask => Of(WildPonies.Posmask);

    /// <summary>
    /// The build checks that the design exists, not that RarePonies.All holds it. One left out of
    /// that list compiles, then throws InvalidOperationException when its property is read.
    /// </summary>
    public static PonyArt Nimbula => Of(RarePonies.Nimbula);
    public static PonyArt Crabcer => Of(RarePonies.Crabcer);
    public static PonyArt Shorral => Of(RarePonies.Shorral);
    public static PonyArt Makojaw => Of(RarePonies.Makojaw);
    public static PonyArt Rainbryte => Of(RarePonies.Rainbryte);
    public static PonyArt Mighthorn => Of(RarePonies.Mighthorn);
    public static PonyArt Poni_Bot => Of(RarePonies.Poni_Bot);
    public static PonyArt Primcess => Of(RarePonies.Primcess);
    public static PonyArt Thestra => Of(RarePonies.Thestra);
    public static PonyArt Joyance => Of(RarePonies.Joyance);
    public static PonyArt Ditzapp => Of(RarePonies.Ditzapp);
    public static PonyArt Furum => Of(RarePonies.Furum);
    public static PonyArt Mimicoh => Of(RarePonies.Mimicoh);
    public static PonyArt Galloop => Of(RarePonies.Galloop);
    public static PonyArt Gaiza => Of(RarePonies.Gaiza);
    public static PonyArt Puffus => Of(RarePonies.Puffus);
    public static PonyArt Xenoir => Of(RarePonies.Xenoir);
    public static PonyArt Malduin => Of(RarePonies.Malduin);

    /// <summary>
    /// Alicorns come last in All, so reading one of these compares its name with every partner,
    /// wild and rare design before it matches.
    /// </summary>
    public static PonyArt Demistar => Of(Alicorns.Demistar);
    public static PonyArt Solira => Of(Alicorns.Solira);
    public static PonyArt Lumani => Of(Alicorns.Lumani);
    public static PonyArt Elysicorn => Of(Alicorns.Elysicorn);
}
