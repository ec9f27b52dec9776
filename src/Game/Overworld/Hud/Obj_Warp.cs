/*
 * Plays the light of a warp as two coroutines, PlayWarpUp for leaving and PlayWardDown for
 * arriving. Both take the clip from the pony's own override for the warp move, if it has one, and
 * start through Begin, which shows both images, places the beam and plays the sound. The images
 * stay lit when PlayWarpUp ends; PlayWardDown clears them at its end.
 */
namespace PonyTamer.Game.Overworld.Hud;

/// <summary>The light that carries the player off and sets them down. It stands in the middle of the screen, where the player is.</summary>
public sealed class Obj_Warp : Component
{
    const string WarpMove = TravelMoveNames.Warp;

    /// <summary>The height to which the light rises.</summary>
    public required Node WarpYLocation { get; init; }

    public required ClipPlayer WarpSpriteAnim { get; init; }
    public required ClipPlayer WarpBaseSpriteAnim { get; init; }
    public required Image WarpSpriteRenderer { get; init; }
    public required Image WarpBaseSpriteRenderer { get; init; }
    public required SpriteClip WarpUpAnimationClip { get; init; }
    public required SpriteClip WarpDownAnimationClip { get; init; }
    public required SpriteClip WarpSparkleAnimationClip { get; init; }
    public required SoundClip WarpSound { get; init; }
    public float WarpAimationDuration { get; init; } = 1;

    Node Beam => WarpSpriteRenderer.Node;

    Vector3 Ground => WarpBaseSpriteRenderer.Node.LocalPosition;

    /// <summary>
    /// Differs from Ground only in Y, so the beam moves straight up and down.
    /// </summary>
    Vector3 Sky => Ground with { Y = WarpYLocation.LocalPosition.Y };

    public IEnumerator PlayWarpUp(PonySelection ponySelection)
    {
        Pony_Data.TravelMoveOverride? own = OwnWay(ponySelection);
        SpriteClip clip = own?.AnimationClip1 ?? WarpUpAnimationClip;
        Begin(clip, Ground);
        yield return Wait.Seconds(clip.Length);
        // Without an override the pattern does not match and the beam rises; only an override that
        // turns the movement off ends here.
        if (own is { PlayTranslateAnimation: false }) yield break;
        WarpBaseSpriteAnim.Play(WarpSparkleAnimationClip);
        yield return Beam.MoveLocalTo(Sky, WarpAimationDuration).Eased(Ease.InQuad);
    }

    public IEnumerator PlayWardDown(PonySelection ponySelection)
    {
        Pony_Data.TravelMoveOverride? own = OwnWay(ponySelection);
        SpriteClip clip = own?.AnimationClip2 ?? WarpDownAnimationClip;
        // True without an override too, as null does not match the inner pattern.
        bool descends = own is not { PlayTranslateAnimation: false };
        Begin(clip, descends ? Sky : Ground);
        if (descends)
        {
            // Holds the clip at its start while the beam comes down, so that it plays out on the
            // ground after Resume and the wait below covers its full length.
            WarpSpriteAnim.Pause();
            yield return Beam.MoveLocalTo(Ground, WarpAimationDuration);
            WarpBaseSpriteAnim.Play(WarpSparkleAnimationClip);
            WarpSpriteAnim.Resume();
        }
        yield return Wait.Seconds(clip.Length);
        WarpSpriteRenderer.Color = WarpBaseSpriteRenderer.Color = Color.Clear;
    }

    /// <summary>
    /// Null when the species has no data or no override for this move, which leaves the default
    /// clips and the movement in place.
    /// </summary>
    static Pony_Data.TravelMoveOverride? OwnWay(PonySelection species) =>
        DataManager.shared.GetPonyData(species)?.TravelMoveOverrides.Find(way => way.TravelMove == WarpMove);

    void Begin(SpriteClip clip, Vector3 position)
    {
        WarpSpriteRenderer.Color = WarpBaseSpriteRenderer.Color = Color.White;
        // Set on every start, because an earlier run may have left the beam in the sky.
        Beam.LocalPosition = position;
        WarpSpriteAnim.Play(clip);
        AudioManager.shared.Play(AudioManager.AudioType.EffectsMid, WarpSound);
    }
}
