/*
 * Shows a gem as a still sprite, tinted dark when there is none, and plays a clip on it while it
 * is selected.
 */
namespace PonyTamer.Game.Front.Teams.Pools;

/// <summary>The gem that a pony was caught with.</summary>
public sealed class UI_CaptureGem : Component
{
    static readonly Color NoGem = Color.Hex(0x373737);

    public required Image img_captureGem;
    public required CaptureGemSpriteDictionary captureGems;
    public required ClipPlayer spriteAnim;
    public required SpriteClip anim_selected;
    public CaptureGems captureGem = CaptureGems.Capture_Gem;

    public void SetCaptureGem(CaptureGems gem)
    {
        captureGem = gem;
        UpdateUI();
    }

    public void UpdateUI()
    {
        img_captureGem.Color = captureGem == CaptureGems.None ? NoGem : Color.White;
        img_captureGem.Sprite = captureGems[captureGem];
    }

    public void SetSelected(bool selected)
    {
        if (!spriteAnim.IsLive) return;
        // Stopping and redrawing come first in both cases, so deselecting ends on the still gem
        // and selecting again restarts the clip.
        spriteAnim.Stop();
        UpdateUI();
        if (!selected) return;
        // Lifts the dark tint, so the clip plays in full colour even without a gem.
        img_captureGem.Color = Color.White;
        spriteAnim.Play(anim_selected);
    }
}
