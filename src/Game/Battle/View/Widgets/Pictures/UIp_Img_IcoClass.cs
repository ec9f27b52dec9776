/*
 * Draws a class icon and three signals around it: a shine node, a coloured border and a particle
 * pulse. The border image is shared by the rainbow routine and the plain white border, and the
 * rainbow has precedence while its routine is held. The wishes for shine and rainbow are kept in
 * flags, which OnStarted and OnEnabled apply again.
 */
namespace PonyTamer.Game.Battle.View.Widgets.Pictures;

/// <summary>A class's icon, which can call for attention with a shine, a rainbow border and a pulse.</summary>
public sealed class UIp_Img_IcoClass : Component
{
    const float RainbowAlpha = 150 / 255f;

    /// <summary>
    /// Also serves as the claim on the border: while this is not null, ShowBorderForClassMatch
    /// leaves the image alone.
    /// </summary>
    Routine? rainbow;

    public required Image img_Icon { get; init; }
    public required Sprite emptyIcon { get; init; }
    public required Image BorderImage { get; init; }
    public bool ShouldShowShineEffect { get; set; }
    public bool ShouldShowRainbowBorder { get; private set; }
    public float RainbowCycleDuration { get; init; } = 1;
    public float RainbowCycleSaturation { get; init; } = 0.5f;
    public float RainbowCycleValue { get; init; } = 1;
    public Node? ShineEffect { get; init; }
    public required ParticleEmitter SonarParticleSystem { get; init; }

    public void UpdateUI(ClassMatch_Data? classMatch_Data) => img_Icon.Sprite = classMatch_Data?.spr_ClassIcon ?? emptyIcon;

    public void ClearUI() => img_Icon.Sprite = emptyIcon;

    public void SetShineActive(bool isActive)
    {
        ShouldShowShineEffect = isActive;
        ShineEffect?.Active = isActive;
    }

    public void SetRainbowBorderActive(bool isActive)
    {
        ShouldShowRainbowBorder = isActive;
        // The old routine stops before a new one starts, so two never write the same colour. The
        // border is hidden only if a rainbow was held, so switching off one that was not running
        // leaves a white border standing.
        if (rainbow is not null)
        {
            rainbow.Stop();
            BorderImage.Node.Active = false;
        }
        rainbow = isActive ? StartRoutine(PlayRainbow()) : null;
    }

    /// <summary>A white border marks a double weakness or resistance.</summary>
    [Kept]
    public void ShowBorderForClassMatch(float classMatchFactor)
    {
        if (rainbow is not null) return;
        // Factors of 4 or 0.25 show the border; 0.5, 1, 2 and 0 hide it.
        BorderImage.Node.Active = classMatchFactor is not (0 or (>= 0.5f and <= 2));
        BorderImage.Color = Color.White;
    }

    public void ShowPulse()
    {
        // The pulse takes the icon's sprite as it is now, so UpdateUI has to come before this
        // call.
        SonarParticleSystem.Sprite = img_Icon.Sprite;
        SonarParticleSystem.Node.Active = true;
        SonarParticleSystem.Play();
    }

    public void HidePulse() => SonarParticleSystem.Node.Active = false;

    protected override void OnEnabled()
    {
        if (ShouldShowRainbowBorder) SetRainbowBorderActive(true);
    }

    protected override void OnStarted() => SetShineActive(ShouldShowShineEffect);

    IEnumerator PlayRainbow()
    {
        BorderImage.Node.Active = true;
        yield return null;
        yield return CoroutineUtility.PlayRouletteColors(RainbowCycleSaturation, RainbowCycleValue, RainbowCycleDuration, color =>
        {
            // Green and blue change places, so this rainbow runs the other way round.
            BorderImage.Color = new Color(color.R, color.B, color.G, RainbowAlpha);
            return ShouldShowRainbowBorder;
        });
    }
}
