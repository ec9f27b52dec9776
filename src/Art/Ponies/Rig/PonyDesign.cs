namespace PonyTamer.Art.Ponies.Rig;

/// <summary>What a species looks like. Its pieces are only made when it is first shown.</summary>
sealed record PonyDesign(string Name, Build Build, Palette Plain, Palette Chroma, Func<Piece[]> Pieces)
{
    /// <summary>What the Ultra form wears on top; none when the species has no such form.</summary>
    public Func<Piece[]>? Ultra { get; init; }

    public Hindquarters Hindquarters { get; init; }
    public Eyes Eyes { get; init; }
    public Tone Hooves { get; init; } = Tone.Hair;
    public bool Hovers { get; init; }
    public bool HasLashes { get; init; }
    public bool HasFangs { get; init; }
    public bool HasSquareHead { get; init; }
}
