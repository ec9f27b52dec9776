namespace PonyTamer.Game.Overworld.Actors;

/// <summary>
/// A faint copy of the tamer over whatever stands in front of her: the partner who follows her up the screen, the tall
/// grass she wades through, the ring of a pony who tows her on the water, a roof or a rock. The player never loses sight
/// of herself, and over her own picture the copy changes nothing. Only the actor that draws the tamer shows one, whichever
/// of the two that is while her pony tows her.
/// </summary>
public sealed class SeenThrough : Component, ILateFrame
{
    /// <summary>How strongly she shows through, a ghost of herself rather than a second tamer.</summary>
    public const float Strength = 0.5f;

    public required Act_Player Actor { get; init; }
    public required WorldSprite Figure { get; init; }
    public required WorldSprite Ghost { get; init; }

    public void OnLateFrame()
    {
        bool drawsTamer = Actor.IsHuman != Actor.GetShouldFlipHumanAndPony() && Figure.IsLive;
        Ghost.Sprite = drawsTamer ? Figure.Sprite : null;
        if (!drawsTamer) return;
        if (Ghost.FlipX != Figure.FlipX) Ghost.FlipX = Figure.FlipX;
        Ghost.Color = Figure.Color with { A = Figure.Color.A * Strength };
        Ghost.Effect = Figure.Effect;
    }
}
