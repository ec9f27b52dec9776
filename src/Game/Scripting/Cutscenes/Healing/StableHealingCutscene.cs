using PonyTamer.Game.Core.Conversations;
using PonyTamer.Game.Scripting.Actions.Walking;
using static PonyTamer.Game.Core.Sound.AudioManager;

namespace PonyTamer.Game.Scripting.Cutscenes.Healing;

/// <summary>
/// A stable's healing, as every nurse does it: the partner trots through the pony door into the healing room, the heart
/// turns under the spotlight to a jingle, the party is made well, and the partner comes back out with a hop.
/// </summary>
public abstract class StableHealingCutscene : CustomCutscene
{
    /// <summary>A cell's walk, for the partner going in and out.</summary>
    public const float CellTime = 0.4f;

    /// <summary>From the pony door to the heart, and back.</summary>
    public const int RoomDepth = 3;

    const float Beat = 1, HalfBeat = 0.5f, MusicFade = 1;

    public required Obj_Waypoint PonyDoorWaypoint { get; init; }
    public required Obj_TileAnim DoorTile { get; init; }
    public required Obj_TileAnim HeartTile { get; init; }
    public required Obj_TileAnim Spotlight { get; init; }
    public required SpriteClip DoorOpenAnim { get; init; }
    public required SpriteClip DoorCloseAnim { get; init; }
    public required SpriteClip HeartSpinAnim { get; init; }
    public required SpriteClip HearIdleAnim { get; init; }
    public required SpriteClip Twinkle { get; init; }
    public required SpriteClip TwinkleFiveStar { get; init; }
    public SoundClip? HealJingle { get; init; }
    public required Conversation BeforeHeal_Part1 { get; init; }
    public required Conversation BeforeHeal_Part2 { get; init; }
    public required Conversation Farewell { get; init; }

    public Obj_NPE? PlayerNPE { get; private set; }
    public Obj_NPE? PartnerNPE { get; private set; }

    /// <summary>True from the moment the party is well again: after the jingle, before the partner comes back out.</summary>
    public bool HasHealed { get; private set; }

    protected bool walkPadEnabled;

    protected static WorldSceneManager World => WorldSceneManager.shared ?? throw new InvalidOperationException("A stable heals only in the adventure.");

    protected Obj_NPE Partner => PartnerNPE ?? throw new InvalidOperationException("The healing has not begun.");

    /// <summary>Swaps in the stand-ins and takes the player out of play.</summary>
    protected void Opening()
    {
        HasHealed = false;
        WorldSceneManager world = World;
        world.SetupPlayerAndPartnerActors();
        CutsceneHelper.SwapPlayerForActor();
        (PlayerNPE, PartnerNPE) = (world.GetPlayerNPE(), world.GetPartnerNPE());
        walkPadEnabled = world.SetupCustomCustcene();
    }

    protected void Closing()
    {
        WorldSceneManager world = World;
        world.MovePlayerAndPartnerToNPELocations();
        CutsceneHelper.SwapActorForPlayer();
        world.FinishCustomCutscene(walkPadEnabled);
    }

    /// <summary>Everything from the partner walking to the pony door to its hop on coming back out.</summary>
    protected IEnumerator HealingBlock(Obj_NPE nurse)
    {
        Obj_NPE partner = Partner;
        yield return Walked(partner, NPEWalker.WalkWaypoint(partner, CellTime, PonyDoorWaypoint.Node.Position, durationIsPerStep: true));
        Face(partner, Direction.N);
        DoorTile.PlayAnimation(DoorOpenAnim);
        yield return Wait.Seconds(Beat);

        Face(nurse, Direction.E);
        StartRoutine(Walked(partner, Walk(partner, Direction.N)));
        yield return Wait.Seconds(Beat);
        DoorTile.PlayAnimation(DoorCloseAnim);
        yield return Wait.Seconds(HalfBeat);
        Face(nurse, Direction.N);
        Face(partner, Direction.S);
        AudioManager.shared.FadeOut(AudioType.Background, MusicFade);
        yield return Wait.Seconds(Beat);

        partner.EffectsSpriteAnim?.Play(TwinkleFiveStar);
        Spotlight.Node.Active = true;
        AudioManager.shared.Play(AudioType.EffectsMid, HealJingle);
        HeartTile.PlayAnimation(HeartSpinAnim);
        yield return Wait.Seconds(Beat);
        partner.EffectsSpriteAnim?.Play(Twinkle);
        yield return Wait.Seconds(Beat);

        World.HealPony();
        HasHealed = true;
        HeartTile.PlayAnimation(HearIdleAnim);
        Spotlight.Node.Active = false;
        AudioManager.shared.FadeIn(AudioType.Background, MusicFade);
        DoorTile.PlayAnimation(DoorOpenAnim);
        yield return Wait.Seconds(Beat);

        Face(nurse, Direction.E);
        yield return Walked(partner, Walk(partner, Direction.S));
        DoorTile.PlayAnimation(DoorCloseAnim);
        yield return Wait.Seconds(HalfBeat);
        Face(nurse, Direction.S);
        Face(partner, Direction.W);
        yield return Wait.Seconds(HalfBeat);
        yield return CutsceneHelper.Hop(partner);
    }

    /// <summary>The camera on this one thing alone.</summary>
    protected static void Follow(Node target)
    {
        FollowCamera camera = World.GetCamera();
        camera.RemoveAllTargets();
        camera.AddTarget(target);
    }

    protected static void Face(Obj_NPE entity, Direction direction)
    {
        entity.CurrentDirection = direction;
        entity.PlayAnimation(entity.GetIdleAnimation());
    }

    /// <summary>Faces that way in the pose, or in the plain idle clip if the entity has no such pose.</summary>
    protected static void Pose(Obj_NPE entity, Direction direction, string key)
    {
        entity.CurrentDirection = direction;
        entity.PlayAnimation(entity.GetCustomAnimation(key, useCurrentDirection: true) ?? entity.GetIdleAnimation());
    }

    static IEnumerator Walk(Obj_NPE partner, Direction direction) =>
        NPEWalker.WalkSequence(partner, CellTime, [new NPEWalker.WalkSequenceData(direction, RoomDepth, walkBackwards: false)], durationIsPerStep: true);

    /// <summary>Stands still at the end of the walk.</summary>
    static IEnumerator Walked(Obj_NPE entity, IEnumerator walk)
    {
        yield return walk;
        entity.PlayAnimation(entity.GetIdleAnimation());
    }
}
