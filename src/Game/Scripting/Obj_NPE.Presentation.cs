using static PonyTamer.Game.Overworld.Actors.CharacterAnimation;

namespace PonyTamer.Game.Scripting;

// How the entity looks: its clips by key and facing, mirroring, depth and the rules that show or hide it.
public partial class Obj_NPE
{
    /// <summary>The key that every entity's default clip starts under.</summary>
    public const string DefaultAnimationKey = "default";

    /// <summary>
    /// The key of the clip that plays on activation, and that stands in wherever no clip is drawn for a facing. A scene may move
    /// it onto a pose, so that the pose is what the entity falls back to.
    /// </summary>
    public string DefaultAnimation { get; set; } = DefaultAnimationKey;

    public const string DefeatedKey = "Defeated";

    /// <summary>Clips by key.</summary>
    public sealed class NPEAnimationClipDictionary : SerializedDictionary<string, SpriteClip>
    {
        /// <summary>A later clip replaces an earlier one with the same key.</summary>
        public void Add(IReadOnlyDictionary<string, SpriteClip> clips)
        {
            foreach ((string key, SpriteClip clip) in clips) this[key] = clip;
        }
    }

    /// <summary>The clip last played, and the facing at the time.</summary>
    public string LastAnimationPlayed { get; private set; } = "";

    /// <summary>Side clips are drawn facing east and mirrored for the west.</summary>
    public bool ShouldFlipX() => (GetIsPony() || NPEOverworldAnimations.ContainsKey("idle_side")) && !IgnoreFlipX;

    public SpriteClip? GetIdleAnimation() => GetIdleAnimation(CurrentDirection);

    public SpriteClip? GetIdleAnimation(Direction direction) => Facing(direction, "idle", SpeciesClip(direction, checkSpecies: true), DefaultAnimation);

    public SpriteClip? GetWalkAnimation(Direction direction) =>
        Facing(direction, "walk", SpeciesClip(direction, checkSpecies: false), DefaultAnimation);

    /// <param name="useCurrentDirection">The key then takes the suffix of the facing.</param>
    public SpriteClip? GetCustomAnimation(string key, bool useCurrentDirection)
    {
        bool west = CurrentDirection == Direction.W;
        if (ShouldFlipX()) npeOverworldSpriteRenderer?.FlipX = west;
        // A pony's poses come from its species, which names the facing in the key itself. That path works here, so asking for
        // a pony's pose is no mistake of the script and puts nothing in the log.
        if (GetIsPony()) return DataManager.shared.GetPonyData(PonySelection)?.GetAnimation(key, IsUltra, IsChroma);
        if (!useCurrentDirection) return NPEOverworldAnimations.GetValueOrDefault(key);

        // Someone drawn with a clip for each side keeps that clip, the right way round.
        if (!ShouldFlipX() && CurrentDirection is Direction.E or Direction.W
            && NPEOverworldAnimations.GetValueOrDefault($"{key}_side_{CurrentDirection}") is { } sided)
        {
            npeOverworldSpriteRenderer?.FlipX = false;
            return sided;
        }

        string full = key + CurrentDirection switch
        {
            Direction.N => "_back",
            Direction.S => "_front",
            Direction.E or Direction.W => "_side",
            _ => "",
        };
        // Someone drawn apart for each side, rather than mirrored, has a clip for the side that they face.
        if (!ShouldFlipX() && CurrentDirection is Direction.E or Direction.W
            && NPEOverworldAnimations.GetValueOrDefault($"{full}_{CurrentDirection}") is { } own)
            return own;
        if (NPEOverworldAnimations.GetValueOrDefault(full) is not { } clip) return null;
        npeOverworldSpriteRenderer?.FlipX = west && ShouldFlipX();
        return clip;
    }

    /// <summary>The first trigger key that has a clip; else the default clip, a species' own first.</summary>
    public SpriteClip? GetTriggerAnimation()
    {
        Pony_Data? species = GetIsPony() ? DataManager.shared.GetPonyData(PonySelection) : null;
        foreach (string key in Context.Triggers)
        {
            if (NPEOverworldTriggerAnimations.GetValueOrDefault(key) is { } clip) return clip;
            if (key == DefeatedKey && species is not null)
                return species.GetAnimation(IsChroma, IsUltra, Pace.None, CharacterAnimation.Action.None, EmoteBubble.ActionEmote.KO, CurrentDirection);
        }
        return species?.GetAnimation(DefaultAnimation, IsUltra, IsChroma) ?? NPEOverworldAnimations.GetValueOrDefault(DefaultAnimation);
    }

    /// <summary>Mirrored for the west when side clips are; nothing without an animator or a clip.</summary>
    public void PlayAnimation(SpriteClip? clip)
    {
        if (SpriteAnim is not { } animator || clip is null) return;
        animator.Play(clip);
        if (ShouldFlipX() && CurrentDirection == Direction.W) npeOverworldSpriteRenderer?.FlipX = true;
        LastAnimationPlayed = $"{clip.Name} \t while {CurrentDirection}";
    }

    /// <summary>Takes the facing before the clip plays, so that a turn from west to east is not drawn mirrored.</summary>
    public void SetDirection(Direction direction)
    {
        if (direction == Direction.None) return;
        CurrentDirection = direction;
        PlayAnimation(GetIdleAnimation(direction));
    }

    [Kept]
    public Direction GetCurrentDirection() => CurrentDirection;

    /// <summary>Four quarter-turns a spin, evenly spaced, ending on the starting facing.</summary>
    public IEnumerator Spin(int spinCount, NPEActionCustomAnimation.TurnType turnType, float duration)
    {
        for (int turn = 0; turn < spinCount * 4; turn++)
        {
            SetDirection(turnType == NPEActionCustomAnimation.TurnType.CounterClockwise
                ? DirectionUtility.GetCounterClockwiseDirection(CurrentDirection)
                : DirectionUtility.GetClockwiseDirection(CurrentDirection));
            yield return Wait.Seconds(duration / spinCount / 4);
        }
    }

    /// <summary>The default clip, or the idle clip for the facing, or the still picture.</summary>
    public void ShowDefaultGraphics()
    {
        if (isAnimated && NPEOverworldAnimations.GetValueOrDefault(DefaultAnimation) is { } clip) PlayAnimation(clip);
        else if (isAnimated && SpriteAnim is not null) PlayAnimation(GetIdleAnimation(CurrentDirection));
        else if (!isAnimated) npeOverworldSpriteRenderer?.Sprite = NPEOverworldSprite;
        FootDecorSpriteRenderer?.Sprite = null;
    }

    /// <summary>Fills a cutscene actor's clips from the player's character.</summary>
    public void ConfigureForCurrentPlayer(CharacterAnimation walking, CharacterAnimation idle)
    {
        Fill("idle_front", idle, Direction.S);
        Fill("idle_side_E", idle, Direction.E);
        Fill("idle_side_W", idle, Direction.W);
        Fill("idle_back", idle, Direction.N);
        Fill("walk_back", walking, Direction.N);
        Fill("walk_front", walking, Direction.S);
        Fill("walk_side_E", walking, Direction.E);
        Fill("walk_side_W", walking, Direction.W);

        // A facing that the set lacks drops the clip left by whoever the actor stood in for last.
        void Fill(string key, CharacterAnimation clips, Direction direction)
        {
            if (clips.GetAnimation(direction) is { } clip) NPEOverworldAnimations[key] = clip;
            else NPEOverworldAnimations.Remove(key);
        }
    }

    public void SetStaticFloorHidden() => StaticFloorSprite?.Node.Active = false;

    /// <summary>The stage has ended: the timeline action that ran is forgotten.</summary>
    public void CutsceneComplete() => CurrentCutsceneCoroutine = null;

    /// <summary>
    /// Takes the bark's line down, and the canvas that carries it: put away, it costs a frame nothing, where a canvas left
    /// on is looked over and kept in view each frame for a line that is not there.
    /// </summary>
    public void HideBark()
    {
        BarkObject?.Active = false;
        UICanvas?.Active = false;
    }

    /// <summary>Depth, the default clip when nothing plays, and the rules that show or hide the entity.</summary>
    void PresentFrame()
    {
        Vector3 position = Node.Position;
        if (!IgnoreZPosition && position.Z != Act_Player.DepthAt(position.Y)) Node.Position = position with { Z = Act_Player.DepthAt(position.Y) };
        if (CurrentIdleEventIndex == -1 && CurrentInteractEventIndex == -1 && m_IdleEvents.Count == 0 && SpriteAnim is not { IsPlaying: true }
            && !WaitingOnPlayableBehavior)
            PlayStandingClip();
        if (World is not { InBattle: false }) return;

        if (ShouldHideOverworldSprite) npeOverworldSpriteRenderer?.Enabled = false;
        else if (HideIfCantTrigger && npeOverworldSpriteRenderer is { } body)
            ShowWhileItCanTrigger(body, GetPrioritizedEvent(m_InteractEvents, NPEEvent.NPEEventTrigger.Any) is not null);
        if (DisableIfAnyEventCompletes && m_InteractEvents.Exists(e => e.completed)) Node.Active = false;
    }

    /// <summary>
    /// Out of sight is out of the way: while it is hidden its box is off too, so that nobody bumps into it or is offered it,
    /// and both come back together once one of its events may play.
    /// </summary>
    void ShowWhileItCanTrigger(WorldSprite body, bool shown)
    {
        body.Enabled = shown;
        if (Node.Get<ContactBox>() is { } box && box.Enabled != shown) box.Enabled = shown;
    }

    void PlayStandingClip()
    {
        if (SpriteAnim is not { } animator) return;
        if (GetIsPony() && DataManager.shared.GetPonyData(PonySelection) is { } species)
            animator.Play(species.GetAnimation(DefaultAnimation, IsUltra, IsChroma));
        else if (NPEOverworldAnimations.GetValueOrDefault(DefaultAnimation) is { } clip)
        {
            animator.Play(clip);
            if (ShouldFlipX() && CurrentDirection == Direction.W) npeOverworldSpriteRenderer?.FlipX = true;
        }
    }

    SpriteClip? SpeciesClip(Direction direction, bool checkSpecies)
    {
        if (!GetIsPony() || (checkSpecies && PonySelection == PonySelection.None)) return null;
        return DataManager.shared.GetPonyData(PonySelection)
            ?.GetAnimation(IsChroma, IsUltra, Pace.None, CharacterAnimation.Action.None, EmoteBubble.ActionEmote.Idle, direction);
    }

    /// <summary>The clip of the facing by its key, else the fallback key's; mirrored only for a clip found facing west.</summary>
    SpriteClip? Facing(Direction direction, string pose, SpriteClip? species, string fallbackKey)
    {
        SpriteClip? clip = species;
        if (clip is null)
        {
            string key = direction switch
            {
                Direction.N => $"{pose}_back",
                Direction.S => $"{pose}_front",
                Direction.E => ShouldFlipX() ? $"{pose}_side" : $"{pose}_side_E",
                Direction.W => ShouldFlipX() ? $"{pose}_side" : $"{pose}_side_W",
                _ => fallbackKey,
            };
            clip = NPEOverworldAnimations.GetValueOrDefault(key) ?? NPEOverworldAnimations.GetValueOrDefault(fallbackKey);
        }
        npeOverworldSpriteRenderer?.FlipX = clip is not null && direction == Direction.W && ShouldFlipX();
        return clip;
    }
}
