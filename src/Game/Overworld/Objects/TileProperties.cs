/*
 * Holds the settings of one map cell and serves them in two ways. Actors ask it for foot decor and
 * call PlayStepEffect, which spawns a trace and later destroys it; the cell itself runs its
 * default clip, its idle loop and the sprite that the probe reveals. The foot decor methods only
 * answer questions and change nothing. The idle loop and the traces are routines of this
 * component, and the idle loop is started anew on enabling.
 */
namespace PonyTamer.Game.Overworld.Objects;

/// <summary>What a cell does to whoever is on it: decor round the feet, a trace left behind, a bob; and its own small animations.</summary>
public sealed class TileProperties : Component, IContactListener, ITileNode
{
    public bool ShowFootDecorBasedOnDirection;
    public SpriteClip? FootDecorAnimationClip, FootDecorFrontAnimationClip, FootDecorBackAnimationClip, FootDecorSideAnimationClip;
    public bool ShowFootDecorWhenStationary, ShowFootDecorOnlyWhenRunning, ShowFootDecorOnlyWithTravelMoves;
    public List<string> TravelMoves = [];

    public Template? StepEffectObject;
    public bool ShouldRotateWithPlayer, ShouldFadeStepEffect;
    public float StepEffectDelay;
    public Color FadeToColor = Color.White.WithAlpha(0);

    public bool ShouldBobCharacter;
    /// <summary>From the lowest to the highest; only y counts.</summary>
    public Vector3 BobMovementDelta;
    /// <summary>Seconds for one bob.</summary>
    public float BobSpeed = 1;

    public WorldSprite? AnimSpriteRender;
    public ClipPlayer? AniTileSpriteAnim;
    public SpriteClip? DefaultAnimationClip;
    /// <summary>The animated sprite shows only while the player faces the cell.</summary>
    public bool ShowOnProbeCollision;

    /// <summary>A name for the kind of cell, for whoever reads the map; the game itself never looks at it.</summary>
    public string TileTag = "None";

    /// <summary>The cell does nothing to an actor who is not surfing.</summary>
    public bool ShowWhenSurfing;

    public SpriteClip? IdleAnimationClip;
    public ClipPlayer? IdleSpriteAnim;
    public float PauseRangeStart = 3, PauseRangeEnd = 12;

    /// <summary>
    /// The loop in progress, kept so that StartIdling does not put a second one beside it.
    /// </summary>
    Routine idling = Routine.Done;

    public bool ShouldPlayIdle { get; private set; } = true;

    public static float GetRotationForDirection(Direction direction) => direction switch
    {
        Direction.E => 90,
        Direction.S => 180,
        Direction.W => 270,
        _ => 0,
    };

    /// <summary>
    /// Null means no decor. Movement is tested first, then travel moves, and only then is a clip
    /// picked: with the stationary flag off, a standing actor gets null whatever clips are set.
    /// ShowWhenSurfing plays no part here, so the caller has to test it.
    /// </summary>
    public SpriteClip? GetFootDecorAnimation(bool isMoving, bool isRunning, Direction direction, IReadOnlyList<string>? travelMoves = null)
    {
        if ((ShowFootDecorOnlyWhenRunning && !isRunning) || (!ShowFootDecorWhenStationary && !isMoving)) return null;
        if (ShowFootDecorOnlyWithTravelMoves && !TravelMoves.ContainsAny(travelMoves)) return null;
        if (!ShowFootDecorBasedOnDirection) return FootDecorAnimationClip;
        return direction switch
        {
            Direction.N => FootDecorBackAnimationClip,
            Direction.E or Direction.W => FootDecorSideAnimationClip,
            Direction.S => FootDecorFrontAnimationClip,
            _ => null,
        };
    }

    /// <summary>
    /// True if at least one of the four clips is set, even one that the current settings would not
    /// pick.
    /// </summary>
    public bool GetHasFootDecor() =>
        (FootDecorAnimationClip ?? FootDecorFrontAnimationClip ?? FootDecorBackAnimationClip ?? FootDecorSideAnimationClip) is not null;

    /// <summary>
    /// E and W share the side clip, so W is its mirror image.
    /// </summary>
    public bool GetShouldFlipX(Direction direction) => ShowFootDecorBasedOnDirection && direction == Direction.W;

    public bool GetFootDecorIsBehind(Direction direction) => ShowFootDecorBasedOnDirection && direction == Direction.S;

    [Kept]
    public bool GetShowOnlyWhenSurfing() => ShowWhenSurfing;

    public void PlayStepEffect(Direction direction)
    {
        if (StepEffectObject is { } effect) StartRoutine(LeaveTrace(effect, direction));
    }

    [Kept]
    public void SetShouldPlayIdleAnimation(bool shouldPlayIdle)
    {
        // Turning it off does not cut the loop short: the flag is read only between rounds, so a
        // pause already begun still ends in one more clip. Turning it on again before then simply
        // lets the old loop carry on.
        ShouldPlayIdle = shouldPlayIdle;
        StartIdling();
    }

    public void OnContactBegan(ContactBox other) => Reveal(other, true);

    public void OnContactEnded(ContactBox other) => Reveal(other, false);

    public void OnTilePlaced(TileLayer layer, int x, int y) => OnTileObjectCreation(x, y);

    /// <summary>
    /// Writes the cell's coordinates into the node's name, so Water at 3, 4 becomes Water[3, 4]. If
    /// the name already has a bracket, everything from it onwards is replaced.
    /// </summary>
    public void OnTileObjectCreation(int x, int y) =>
        Node.Name = Node.Name.IndexOf('[') is >= 0 and var bracket ? $"{Node.Name[..bracket]} [{x}, {y}]" : $"{Node.Name}[{x}, {y}]";

    // Not when it starts: hiding its map ends the routine.
    protected override void OnEnabled() => StartIdling();

    protected override void OnStarted()
    {
        if (AniTileSpriteAnim is null) return;
        // Only the sprite is hidden; the clip still plays, so the probe reveals it already in
        // motion.
        if (ShowOnProbeCollision) AnimSpriteRender?.Enabled = false;
        AniTileSpriteAnim.Play(DefaultAnimationClip);
    }

    void Reveal(ContactBox other, bool shown)
    {
        // Contacts other than the probe's are ignored, and so are the probe's when the cell is not
        // set to reveal.
        if (ShowOnProbeCollision && other.Tag.Equals(Act_Probe.Tag, StringComparison.OrdinalIgnoreCase)) AnimSpriteRender?.Enabled = shown;
    }

    void StartIdling()
    {
        if (ShouldPlayIdle && IdleAnimationClip is not null && idling.IsDone) idling = StartRoutine(PlayIdle());
    }

    IEnumerator PlayIdle()
    {
        while (ShouldPlayIdle && IdleAnimationClip is { } clip)
        {
            // The pause comes before the clip, so cells enabled together do not all move at once;
            // it is drawn anew each round, from 3 to 12 seconds by default.
            yield return Wait.Seconds(Rng.Range(PauseRangeStart, PauseRangeEnd));
            IdleSpriteAnim?.Play(clip);
            // Waits the clip out, so that the next pause counts from its end.
            yield return CoroutineUtility.GetWaitForSeconds(clip.Length);
        }
    }

    IEnumerator LeaveTrace(Template effect, Direction direction)
    {
        yield return CoroutineUtility.GetWaitForSeconds(StepEffectDelay);
        Node trace = effect.Spawn(Node);
        try
        {
            // The trace lives as long as its own clip, and the fade is given the same length.
            // Without a clip that is 0, and it goes almost as soon as it comes.
            float length = trace.Get<ClipPlayer>()?.Clip?.Length ?? 0;
            if (ShouldRotateWithPlayer) trace.Rotation = GetRotationForDirection(direction);
            if (ShouldFadeStepEffect) trace.Get<WorldSprite>()?.ColorTo(FadeToColor, length);
            yield return CoroutineUtility.GetWaitForSeconds(length);
        }
        finally
        {
            // In a finally block so that the trace is also removed if something fails while it is
            // being set up.
            trace.Destroy();
        }
    }
}
