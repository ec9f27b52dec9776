using PonyTamer.Art.Ponies.Designs;

namespace PonyTamer.Art.Ponies.Rig;

/// <summary>A design in one of its forms, with every piece made and ready for the rig.</summary>
sealed class Outfit(PonyDesign design, bool chroma, bool ultra)
{
    // By mount, as arrays, because the rig goes through them for every frame that it poses.
    readonly Lazy<Piece[][]> pieces = new(() =>
    {
        ILookup<Mount, Piece> byMount = Gather(design, ultra).ToLookup(piece => piece.Mount);
        return [.. Enum.GetValues<Mount>().Select(mount => byMount[mount].ToArray())];
    });

    public PonyDesign Design => design;
    public Palette Palette => chroma ? design.Chroma : design.Plain;
    public Build Build { get; } = ultra ? design.Build.Ultra : design.Build;
    public Eyes Eyes => ultra && design.Eyes == Eyes.Open ? Eyes.Fierce : design.Eyes;
    public Tone Hooves => ultra ? Tone.Gold : design.Hooves;

    /// <summary>Ultra forms fight from the ground.</summary>
    public bool Hovers => design.Hovers && !ultra;

    public Piece[] this[Mount mount] => pieces.Value[(int)mount];

    static IEnumerable<Piece> Gather(PonyDesign design, bool ultra)
    {
        Piece[] own = design.Pieces();
        if (own.All(piece => piece.Mount != Mount.Ear)) own = [.. own, Wardrobe.PonyEars];
        return ultra && design.Ultra is { } regalia ? [.. own.Select(Exalt), Wardrobe.UltraGorget, Wardrobe.UltraGem, .. regalia()] : own;
    }

    static Piece Exalt(Piece piece) => piece.Mount switch
    {
        Mount.Wing => piece.Sized(1.35f),
        Mount.Tail => piece.Sized(1.22f),
        Mount.Mane or Mount.Load or Mount.Hood or Mount.Halo => piece.Sized(1.14f),
        Mount.Hand => piece.Sized(1.25f),
        _ => piece,
    };
}
