namespace PonyTamer.Game.Overworld.Hud;

/// <summary>
/// The faint mark on the action button while nothing is in reach: a press still looks at what is in front of the player,
/// so the empty face says so rather than standing blank. It fades out as the icon of something in reach fades in.
/// </summary>
public sealed class ActionRestIcon : Component, IFrame
{
    const float RestAlpha = 0.55f;

    public required Image Face { get; init; }
    public required Image Icon { get; init; }

    Image? mark;

    Image Mark => mark ??= Node.Require<Image>();

    public void OnFrame()
    {
        float alpha = Face.Color.A * (1 - Icon.Color.A) * RestAlpha;
        if (Mark.Color.A != alpha) Mark.Color = Mark.Color with { A = alpha };
    }
}
