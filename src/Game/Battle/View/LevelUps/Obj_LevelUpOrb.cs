/*
 * Splits a level into full rows of 33, drawn as big orbs, and a remainder drawn as little orbs
 * worth up to 3 each. SetValue draws the steady state and FlashOrbs plays the flash clips over it.
 * Call SetValue first, because FlashOrbs finds the lit big orbs by looking at which nodes are
 * active.
 */
namespace PonyTamer.Game.Battle.View.LevelUps;

/// <summary>An upgrade level as orbs: a little one for every three levels, a big one for every full row.</summary>
public sealed class Obj_LevelUpOrb : Component
{
    public const int LittleOrbCount = 11;

    const int PerLittleOrb = 3;
    const int PerBigOrb = LittleOrbCount * PerLittleOrb;

    public required Node BigOrbParent;
    public required List<ClipPlayer> bigOrbSpriteAnims, littleOrbSpriteAnims;
    public required ClipPlayer firstPixelSpriteAnim, lastPixelSpriteAnim;
    public required SpriteClip bigOrb, orb1, orb2, orb3;
    public required SpriteClip flashBigOrb, flashFirstPixel, flashOrb1, flashOrb2, flashOrb3, flashLastPixel;

    public void SetValue(int value)
    {
        BigOrbParent.Active = value >= PerBigOrb;
        foreach ((int i, ClipPlayer orb) in bigOrbSpriteAnims.Index()) Show(orb, i < value / PerBigOrb ? bigOrb : null);
        firstPixelSpriteAnim.Node.Active = value % PerBigOrb > 0;
        ShowLittleOrbs(value % PerBigOrb, [orb1, orb2, orb3]);
        lastPixelSpriteAnim.Node.Active = false;
    }

    public void FlashOrbs(int updatedValue)
    {
        Show(firstPixelSpriteAnim, flashFirstPixel);
        foreach (ClipPlayer orb in bigOrbSpriteAnims.TakeWhile(orb => orb.Node.Active)) orb.Play(flashBigOrb);
        // 33 % 33 is 0, which would flash no little orb, so 33 itself is kept as a full row; 34
        // gives 1.
        int inRow = updatedValue == PerBigOrb ? PerBigOrb : updatedValue % PerBigOrb;
        ShowLittleOrbs(inRow, [flashOrb1, flashOrb2, flashOrb3]);
        if (inRow == PerBigOrb) Show(lastPixelSpriteAnim, flashLastPixel);
    }

    static void Show(ClipPlayer orb, SpriteClip? clip)
    {
        // A null clip hides the orb.
        orb.Node.Active = clip is not null;
        orb.Play(clip);
    }

    void ShowLittleOrbs(int value, SpriteClip[] byThirds)
    {
        foreach ((int i, ClipPlayer orb) in littleOrbSpriteAnims.Index())
        {
            // For 7, orbs 0 and 1 get 3 thirds, orb 2 gets 7 - 6 = 1 and takes the first clip, and
            // orb 3 gets -2 and is hidden.
            int thirds = Math.Min(value - i * PerLittleOrb, PerLittleOrb);
            Show(orb, thirds > 0 ? byThirds[thirds - 1] : null);
        }
    }
}
