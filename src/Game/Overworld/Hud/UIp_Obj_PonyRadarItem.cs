/*
 * Draws one species from two pieces of state, its data and its display type, and UpdateUI alone
 * turns them into visible images. Both setters store their value and redraw at once. Hiding
 * switches the images off but leaves the state alone, so PlayAnimateShow can bring the same
 * picture back without being given it again.
 */
namespace PonyTamer.Game.Overworld.Hud;

/// <summary>One slot of the radar: a silhouette, then the species, then the gem that caught it too.</summary>
public sealed class UIp_Obj_PonyRadarItem : Component
{
    Pony_Data? PonyData;

    public enum DisplayType { None, NotCaught, Caught, Seen }

    /// <summary>Keeps the slot legible on any ground.</summary>
    public required Image BackingImage { get; init; }

    public required Image PonySilhouetteImage { get; init; }
    public required Image PonyImage { get; init; }
    public required ClipPlayer PonySpriteAnim { get; init; }
    public required Image CaughtGemImage { get; init; }

    public DisplayType PonyRadarDisplayType { get; private set; } = DisplayType.NotCaught;

    /// <summary>
    /// Built on first use and then kept; hiding and shading both go through it, so an image left
    /// out would escape both.
    /// </summary>
    Image[] Images => field ??= [BackingImage, PonySilhouetteImage, PonyImage, CaughtGemImage];

    public void SetDisplayType(DisplayType type)
    {
        PonyRadarDisplayType = type;
        UpdateUI();
    }

    public void SetPonyData(Pony_Data? ponyData)
    {
        PonyData = ponyData;
        UpdateUI();
    }

    public void UpdateUI()
    {
        BackingImage.Node.Active = PonyRadarDisplayType != DisplayType.None;
        PonySilhouetteImage.Node.Active = PonyRadarDisplayType == DisplayType.NotCaught;
        PonyImage.Node.Active = PonyRadarDisplayType is DisplayType.Caught or DisplayType.Seen;
        CaughtGemImage.Node.Active = PonyRadarDisplayType == DisplayType.Caught;
        // A silhouette or an empty slot needs neither clip nor gem.
        if (PonyData is null || !PonyImage.Node.Active) return;

        PonySpriteAnim.Play(PonyData.GetAnimation(PonyAnimations.UI_Mini_Front));
        CaptureGems gem = Globals.player1.GetPonyCaptureGem(PonyData.PonySelection);
        // A species with no gem on record falls back to Capture_Gem.
        CaughtGemImage.Sprite = DataManager.shared.GetCaptureGemData(gem == CaptureGems.None ? CaptureGems.Capture_Gem : gem)?.Sprite;
    }

    public void HideRadarItem()
    {
        foreach (Image image in Images) image.Node.Active = false;
    }

    public IEnumerator PlayAnimateShow(float duration)
    {
        // Shaded to nothing before the images are switched on, or they would flash at their last
        // colour.
        Shade(0);
        UpdateUI();
        yield return CoroutineUtility.Lerp(duration, Shade);
    }

    public IEnumerator PlayAnimateHide(float duration)
    {
        yield return CoroutineUtility.Lerp(duration, t => Shade(1 - t));
        HideRadarItem();
    }

    /// <summary>
    /// Tint and opacity move together: 0 is invisible, 0.5 is half dark and half transparent, 1 is
    /// the image's own colours.
    /// </summary>
    void Shade(float t)
    {
        foreach (Image image in Images) image.Color = new(t, t, t, t);
    }
}
