/*
 * Turns contacts into two separate things: the probe or the partner swings the door open and later
 * shut, while the player's own box sends the player through. Opening and closing each run as a
 * routine, and their handles, together with IsOpen and IsWaitingToClose, decide whether a new
 * contact starts, cancels or ignores a swing. Disabling the component resets the flags and hides
 * both panels.
 */
namespace PonyTamer.Game.Overworld.Objects;

/// <summary>A cell that sends the player elsewhere. If it has clips, it opens for the player's probe and for the partner.</summary>
public sealed partial class Obj_Door : Component, IContactListener
{
    static readonly Wait BetweenSwings = Wait.Seconds(0.25f);
    static readonly Wait BeforeClosing = Wait.Seconds(1.5f);

    public DoorType DoorTo;
    /// <summary>For a door within the area: the label of the spawn point behind it.</summary>
    public DoorValue SpawnPoint;
    public string DoorWorldScene = "";
    /// <summary>For a door to another area: the label of the spawn point there.</summary>
    public DoorValue Door;
    public bool CanShowDoorIndiciator;
    public Direction IndicatorTriggerPosition = Direction.S;
    public SpriteClip? OpenTopDoorAnimationClip, OpenBottomDoorAnimationClip, CloseTopDoorAnimationClip, CloseBottomDoorAnimationClip;
    public required ClipPlayer TopDoorSpriteAnim, BottomDoorSpriteAnim;
    public required Node TriggerArea, Indicator;
    public SoundClip? DoorTransitionSoundEffect, OpenDoorSoundEffect, CloseDoorSoundEffect;
    /// <summary>Empty means the default for doors.</summary>
    public string DoorTransitionKey = "";

    /// <summary>
    /// True from the start of the closing routine until its swing begins, which is the span in
    /// which the close can still be called off.
    /// </summary>
    bool IsWaitingToClose;
    Routine CloseDoorCoroutine = Routine.Done, OpenDoorCoroutine = Routine.Done;

    public enum DoorType { Interiors, Maps }

    public Direction IndicatorRotation { get; private set; } = Direction.S;

    public bool IsOpen { get; private set; }

    /// <summary>
    /// A door to another map answers with the label at its destination, an interior door with the
    /// label inside this area.
    /// </summary>
    public DoorValue GetDoorValue() => DoorTo == DoorType.Maps ? Door : SpawnPoint;

    /// <summary>
    /// The arrow points from the trigger back to the door: a trigger on the S side gives N.
    /// </summary>
    public static Direction GetIndicatorRotationForIndicatorPosition(Direction direction) =>
        direction == Direction.None ? Direction.S : DirectionUtility.GetOppositeDirection(direction);

    public void OnContactBegan(ContactBox other)
    {
        if (OpensDoors(other)) TriggerOpenDoor();
        else if (other.Node.Name == Act_Player.NodeName) TriggerEnterDoor();
    }

    public void OnContactEnded(ContactBox other)
    {
        // One of the two leaving is not enough; the door stays open while the other still touches
        // it.
        if (OpensDoors(other) && !Node.Require<ContactBox>().Touching.Any(OpensDoors)) TriggerCloseDoor();
    }

    public void ConfigureDoorIndicatorTrigger()
    {
        TriggerArea.Active = CanShowDoorIndiciator;
        // With no side given, trigger and arrow stay where the scene has them.
        if (IndicatorTriggerPosition == Direction.None) return;
        // Puts the trigger beside the door on the chosen side, but at the door's own depth.
        TriggerArea.LocalPosition = Act_Player.GetDirectionVector(IndicatorTriggerPosition) with { Z = Node.LocalPosition.Z };
        Indicator.Rotation = IndicatorRotation switch
        {
            Direction.S => 180,
            Direction.W => 90,
            Direction.E => 270,
            _ => 0,
        };
    }

    public void TriggerOpenDoor()
    {
        // A door missing either of its opening clips does not swing, yet the player can still pass
        // through it.
        if (OpenTopDoorAnimationClip is null || OpenBottomDoorAnimationClip is null) return;
        if (IsWaitingToClose)
        {
            // The stopped routine can no longer clear its flag, so it is cleared here. If the door
            // is already open, nothing more is played.
            CloseDoorCoroutine.Stop();
            IsWaitingToClose = false;
        }
        if (!IsOpen && OpenDoorCoroutine.IsDone) OpenDoorCoroutine = StartRoutine(PlayOpenDoor());
    }

    public void TriggerCloseDoor()
    {
        if (CloseTopDoorAnimationClip is null || CloseBottomDoorAnimationClip is null) return;
        // A door still opening counts as well, since IsOpen turns true only after the swing and a
        // contact may end before that. The second test keeps a close already under way from being
        // doubled.
        if ((IsOpen || !OpenDoorCoroutine.IsDone) && CloseDoorCoroutine.IsDone) CloseDoorCoroutine = StartRoutine(PlayCloseDoor());
    }

    public void TriggerEnterDoor()
    {
        Sound(DoorTransitionSoundEffect);
        string key = DoorTransitionKey == "" ? Globals.Settings.Global.DefaultDoorTransitionKey : DoorTransitionKey;
        if (DoorTo == DoorType.Maps) WorldSceneManager.shared?.EnterScene(DoorWorldScene, Door, key);
        else WorldSceneManager.shared?.EnterDoor(SpawnPoint, key);
    }

    /// <summary>
    /// Worked out at creation because ConfigureDoorIndicatorTrigger reads it at the start.
    /// </summary>
    protected override void OnCreated() => IndicatorRotation = GetIndicatorRotationForIndicatorPosition(IndicatorTriggerPosition);

    protected override void OnStarted() => ConfigureDoorIndicatorTrigger();

    // Hiding its map ends the routines wherever they were, so it comes back shut.
    protected override void OnDisabled() => Shut();

    static bool OpensDoors(ContactBox box) => box.Node.Name is Act_Probe.NodeName or Act_Partner.NodeName;

    static void Sound(SoundClip? clip)
    {
        if (clip is not null) AudioManager.shared.Play(AudioManager.AudioType.EffectsMid, clip);
    }

    IEnumerator PlayOpenDoor()
    {
        yield return Swing(OpenDoorSoundEffect, OpenTopDoorAnimationClip, OpenBottomDoorAnimationClip);
        IsOpen = true;
    }

    IEnumerator PlayCloseDoor()
    {
        // Waiting also while the door is still opening, so that coming back then calls the close off, rather than
        // leaving it to run and starting a second opening behind it.
        IsWaitingToClose = true;
        // Leaving during the opening lets that swing finish, then waits 0.25 and 1.5 seconds, 1.75
        // in all; leaving an open door waits only 1.5.
        if (!OpenDoorCoroutine.IsDone)
        {
            yield return OpenDoorCoroutine;
            yield return BetweenSwings;
        }
        yield return BeforeClosing;
        // Lowered before the swing, so from here on TriggerOpenDoor no longer stops the routine.
        IsWaitingToClose = false;
        yield return Swing(CloseDoorSoundEffect, CloseTopDoorAnimationClip, CloseBottomDoorAnimationClip);
        Shut();
    }

    /// <summary>
    /// Starts both halves together, but the returned wait lasts as long as the top clip alone, or
    /// no time without one.
    /// </summary>
    Wait Swing(SoundClip? sound, SpriteClip? top, SpriteClip? bottom)
    {
        Sound(sound);
        TopDoorSpriteAnim.Node.Active = BottomDoorSpriteAnim.Node.Active = true;
        TopDoorSpriteAnim.Play(top);
        BottomDoorSpriteAnim.Play(bottom);
        return Wait.Seconds(top?.Length ?? 0);
    }

    void Shut()
    {
        TopDoorSpriteAnim.Node.Active = BottomDoorSpriteAnim.Node.Active = false;
        IsOpen = IsWaitingToClose = false;
    }
}
