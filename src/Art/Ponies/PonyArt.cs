using PonyTamer.Art.Ponies.Designs;
using PonyTamer.Art.Ponies.Rig;

namespace PonyTamer.Art.Ponies;

/// <summary>One species' pictures, in each of its forms. Asking for any of them paints nothing.</summary>
public sealed partial class PonyArt
{
    readonly PonyDesign design;
    readonly PonyLook?[] looks = new PonyLook?[4];

    PonyArt(PonyDesign design) => this.design = design;

    public static IReadOnlyList<PonyArt> All { get; } =
        [.. PartnerForms.All.Concat(WildPonies.All).Concat(RarePonies.All).Concat(Alicorns.All).Select(design => new PonyArt(design))];

    /// <summary>
    /// A pony of no species, with ears, mane and tail and nothing more: the shape of a wild pony that may turn out to be any of
    /// several kinds. It is in no list of species.
    /// </summary>
    public static PonyArt Stray { get; } = new(WildPonies.Stray);

    public string Name => design.Name;
    public bool HasUltra => design.Ultra is not null;

    /// <summary>Its battle pictures hang <see cref="PonyAnchors.HoverHeight"/> above the ground, except in Ultra form.</summary>
    public bool Hovers => design.Hovers;

    public Gradient UltraGradient =>
        Gradient.Even(Color.White, design.Plain[Tone.Streak], design.Plain[Tone.Accent], design.Plain[Tone.Hair]);

    // A design's name is its member's, and its list puts it in All.
    static PonyArt Of(PonyDesign design) => All.First(art => art.Name == design.Name);

    /// <summary>A species without an Ultra form gives its ordinary one.</summary>
    public PonyLook Look(bool chroma = false, bool ultra = false)
    {
        ultra &= HasUltra;
        string name = (chroma ? "Chroma " : "") + (ultra ? "Ultra " : "") + Name;
        return looks[(chroma ? 1 : 0) + (ultra ? 2 : 0)] ??= new(name, new Outfit(design, chroma, ultra));
    }
}
