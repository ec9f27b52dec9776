/*
 * Decides which clip an actor shows and what lies under it on the water. The setters store one
 * piece of state and call UpdatePlayerPartnerAnims, which rebuilds PlayerCharacter and hands over
 * to SetAnimation. That picks the clip for a facing and ends in UpdateSurfFloor, which sets the
 * floor sprite and the shadow and starts or ends the flight. While the two actors are flipped,
 * each draws the other's PlayerCharacter, so a rebuild on one must also redraw the other.
 */
using static PonyTamer.Game.Overworld.Actors.CharacterAnimation;

namespace PonyTamer.Game.Overworld.Actors;

// Which clip shows, and what is under the actor while it surfs.
public partial class Act_Player
{
    /// <summary>
    /// The comparison is strict: of 200 HP at most, 9 left looks sad and 10 does not.
    /// </summary>
    const float SadBelowShareOfHP = 0.05f;

    static readonly Color ShadowColor = Color.White.WithAlpha(150 / 255f);

    /// <summary>
    /// While this is set, SetAnimation returns at once, so turns change neither the clip nor the
    /// surf floor.
    /// </summary>
    SpriteClip? animationOverride;
    Routine FlyingCoroutine = Routine.Done;
    /// <summary>
    /// PlayFly reads this once a frame while it bobs, but not during the rise, which runs to its
    /// end first.
    /// </summary>
    bool CancelFlyAnimation;
    bool shadowIsOnWater;

    public CharacterAnimation PlayerCharacter { get; private set; } = new();

    public HumanAction Action { get; private set; }

    public EmoteBubble.ActionEmote ActionEmote { get; protected set; }

    public Pace PonyPace { get; private set; }

    public CharacterAnimation.Action PonyAction { get; private set; }

    public bool IsChroma { get; private set; }

    public bool IsUltra { get; private set; }

    /// <summary>
    /// An actor without a Partner gets the player, so the pair can reach each other from either
    /// side.
    /// </summary>
    Act_Player Other => Partner ?? World.GetPlayer();

    CharacterAnimation DrawnClips => GetShouldFlipHumanAndPony() ? Other.PlayerCharacter : PlayerCharacter;

    Node Figure => Rig.PlayerSpriteRenderer.Node;

    public CharacterAnimation GetAnimations() => PlayerCharacter;

    [Kept]
    public bool GetIsChroma() => IsChroma;

    [Kept]
    public bool GetIsUltra() => IsUltra;

    /// <summary>A pony that swims or flies goes in front and tows its tamer, so the two actors draw each other's clips.</summary>
    public bool GetShouldFlipHumanAndPony() => IsSurfing && (LeadMoves.Contains(TravelMoveNames.Surf) || LeadMoves.Contains(TravelMoveNames.Surf_Fly));

    /// <summary>The lead pony's travel moves, if this is the actor that draws the pony.</summary>
    public virtual IReadOnlyList<string> GetTravelMoves() => GetShouldFlipHumanAndPony() ? LeadMoves : [];

    public void SetHumanAction(HumanAction action)
    {
        Action = action;
        UpdatePlayerPartnerAnims();
        Partner?.UpdatePlayerPartnerAnims();
        if (action == HumanAction.Surf) Probe?.SetSurfing(true);
    }

    public void SetPonyPace(Pace pace)
    {
        PonyPace = pace;
        UpdatePlayerPartnerAnims();
    }

    public void SetPonyAction(CharacterAnimation.Action action)
    {
        PonyAction = action;
        UpdatePlayerPartnerAnims();
        if (action == CharacterAnimation.Action.Surf) UpdateStaticFloorIfNeeded();
    }

    /// <summary>The mood on its face.</summary>
    public void SetEmote(EmoteBubble.ActionEmote emote)
    {
        ActionEmote = emote;
        UpdatePlayerPartnerAnims();
    }

    public void SetIsChroma(bool isChroma)
    {
        IsChroma = isChroma;
        UpdatePlayerPartnerAnims();
    }

    /// <summary>Only a pony that has earned it travels in its Ultra form.</summary>
    public void SetIsUltra(bool isUltra)
    {
        // The reward is checked only at this call, so one unlocked later shows after the next
        // call.
        IsUltra = isUltra && Globals.player1.GetRadianceRewardUnlocked(LeadSpecies, PlayerCache.RadianceReward.TravelWithUltra);
        UpdatePlayerPartnerAnims();
    }

    /// <summary>Shows this clip until the override is cleared.</summary>
    public void PlayAnimationOverride(SpriteClip? animationClip)
    {
        animationOverride = animationClip;
        Rig.PlayerSpriteAnim.Play(animationClip);
    }

    /// <summary>
    /// The override clip stays on screen until the next SetAnimation.
    /// </summary>
    public void ClearAnimationOverride() => animationOverride = null;

    public void UpdatePlayerPartnerAnims()
    {
        // Without human data or a lead pony, the last clip set stays in use.
        if (DataManager.shared.GetHumanData(Globals.player1.HumanSelection) is not { } human || Lead is not { } pony) return;
        PlayerCharacter = (IsHuman ? HumanClips(human) : PonyClips(pony)) ?? PlayerCharacter;
        // The new set is already stored by now, so a hidden actor is up to date when SetAnimation
        // next runs.
        if (!Rig.PlayerSpriteAnim.Enabled || !Rig.PlayerSpriteAnim.Node.ActiveInTree) return;
        SetAnimation(CurrentPlayerDirection);
        // The other actor is drawing the set that was just rebuilt here.
        if (GetShouldFlipHumanAndPony()) Other.SetAnimation(Other.CurrentPlayerDirection);
    }

    public void SetAnimation(Direction currentDirection)
    {
        // The got-item pose holds on the water too: otherwise a look rebuilt while surfing would cut it off at once.
        if (animationOverride is not null || IsPickingUpItem) return;
        CharacterAnimation clips = DrawnClips;

        // A set without a spin clip is simply turned by the whirlpool.
        SpriteClip? clip = (IsInWhirlpool ? clips.SurfSpin : null) ?? clips.GetAnimation(currentDirection);
        // The clip set decides, not the actor, which may be drawing its counterpart's clips. Only
        // pony sets are mirrored for west.
        Rig.PlayerSpriteRenderer.FlipX = !clips.IsHuman && currentDirection == Direction.W;
        // A clip that is already playing is left to run on, as this is called on many steps and
        // rebuilds without any change of facing.
        if (!Rig.PlayerSpriteAnim.IsPlayingClip(clip)) Rig.PlayerSpriteAnim.Play(clip);
        UpdateSurfFloor(currentDirection);
    }

    /// <summary>Holds the spin clip, one clockwise turn from south, on this facing, so that the player can time the way out.</summary>
    public void HoldSpin(Direction facing)
    {
        if (DrawnClips.SurfSpin is not { } spin || !Rig.PlayerSpriteAnim.IsPlayingClip(spin)) return;
        Rig.PlayerSpriteAnim.Pause();
        // South gives 0 and west 1/4 of the clip. North gives -2/4, which Repeat wraps to 1/2, and
        // east -1/4, which becomes 3/4.
        Rig.PlayerSpriteAnim.Time = spin.Length * Maths.Repeat((facing - Direction.S) / 4f, 1);
    }

    public void UpdateStaticFloorIfNeeded() => UpdateSurfFloor(FacingAnimationDirection);

    /// <summary>
    /// Unflipped, the player's own GetTravelMoves is empty, so Hover hides the floor of the partner
    /// alone.
    /// </summary>
    public void UpdateStaticFloor() =>
        Rig.StaticFloorSpriteRenderer.Node.Active = IsSurfing && !GetShouldFlipHumanAndPony() && !GetTravelMoves().Contains(TravelMoveNames.Hover);

    CharacterAnimation? HumanClips(Human_Data human)
    {
        // Riding wins over surfing, and both over the stored Action. A run with no step under way
        // shows the idle clips.
        HumanAction action = IsRiding ? HumanAction.Ride
            : IsSurfing ? HumanAction.Surf
            : Action == HumanAction.Run && !IsMoving ? HumanAction.Idle
            : Action;
        return human.GetCharacterAnimation(action, ActionEmote);
    }

    CharacterAnimation PonyClips(Pony_Data pony)
    {
        PlayerCache player = Globals.player1;
        bool ails = player.Malady != Maladies.None || (float)player.GetPonyHP(LeadSpecies) / player.GetPonyHPMax() < SadBelowShareOfHP;
        // Hurt hides sadness, and either hides the mood that SetEmote stored, which shows again
        // afterwards.
        var mood = PlayHurtAnimation ? EmoteBubble.ActionEmote.Hurt : ails ? EmoteBubble.ActionEmote.Sad : ActionEmote;
        // The run key overrules the stored PonyPace, with Dash on water and Run on land.
        Pace pace = !RunKeyDown ? PonyPace : IsSurfing ? Pace.Dash : Pace.Run;
        var travel = IsSurfing ? CharacterAnimation.Action.Surf : CharacterAnimation.Action.None;
        return pony.GetCharacterAnimation(IsChroma, IsUltra, pace, travel, mood);
    }

    void UpdateSurfFloor(Direction facing)
    {
        UpdateStaticFloor();
        Rig.StaticFloorSpriteRenderer.FlipX = facing == Direction.W;
        Rig.StaticFloorSpriteRenderer.Sprite = facing switch
        {
            Direction.N => Rig.SurfFloorBack,
            Direction.E or Direction.W => Rig.SurfFloorSide,
            Direction.S => Rig.SurfFloorForward,
            _ => null,
        };

        // Empty on land and for the actor that draws the tamer, so only the one drawing the pony
        // flies or changes its shadow.
        IReadOnlyList<string> moves = IsSurfing ? GetTravelMoves() : [];
        bool hovers = moves.Contains(TravelMoveNames.Hover);
        // With both moves, Hover wins and the pony does not fly.
        bool flies = !hovers && moves.Contains(TravelMoveNames.Surf_Fly);
        // Only a running flight is cancelled. If flying is wanted again before PlayFly has seen
        // the flag, it is lowered and the flight goes on.
        CancelFlyAnimation = !flies && !FlyingCoroutine.IsDone;
        if (flies && FlyingCoroutine.IsDone) FlyingCoroutine = StartRoutine(PlayFly());

        bool onWater = moves.Count > 0 && !flies;
        if (onWater) Rig.PlayerShadowSpriteRenderer.Color = Color.White.WithAlpha(hovers ? 0 : 1);
        else if (shadowIsOnWater) Rig.PlayerShadowSpriteRenderer.Color = ShadowColor;
        // Remembered so that the shadow gets its land colour back once, on leaving the water.
        // Later calls on land then leave a colour set by Fade alone.
        shadowIsOnWater = onWater;
    }

    IEnumerator PlayFly()
    {
        Vector3 ground = Figure.LocalPosition;
        float high = ground.Y + WorldSceneManager.GRID_SIZE * Settings.FlyHeightRatio;
        float dip = WorldSceneManager.GRID_SIZE * Settings.FlyBobRatio;
        try
        {
            yield return CoroutineUtility.LerpFloat(ground.Y, high, Settings.FlyHeightDuration, y => Figure.LocalPosition = ground with { Y = y });
            for (float time = 0; !CancelFlyAnimation; time += Clock.Delta)
            {
                // Starts at the top, is lowest after one FlyBobDuration and back at the top after
                // two.
                Figure.LocalPosition = ground with { Y = high - dip * Maths.PingPong(time / Settings.FlyBobDuration, 1) };
                yield return null;
            }
        }
        finally
        {
            CancelFlyAnimation = false;
            // Worked out afresh instead of returning to the starting height, since riding may have
            // begun or ended during the flight.
            Figure.LocalPosition = IsRiding && IsHuman ? GetRideOffSet(FacingAnimationDirection).WithZ() : OnFoot;
        }
    }
}
