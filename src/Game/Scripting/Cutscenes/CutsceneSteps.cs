namespace PonyTamer.Game.Scripting.Cutscenes;

/// <summary>The small stage directions that the story scenes give their characters, one line each.</summary>
public static class CutsceneSteps
{
    /// <summary>How long an emote shows in the story scenes.</summary>
    public const float EmoteSeconds = 1.5f;

    /// <summary>The cutscenes walk at this pace, per cell.</summary>
    public const float Pace = 0.4f;

    static WorldSceneManager World => WorldSceneManager.shared ?? throw new InvalidOperationException("A cutscene plays only in the adventure.");

    /// <summary>Keeps the entity's own idle walking waiting while the scene holds it.</summary>
    public static void Hold(Obj_NPE entity) => entity.WaitingOnPlayableBehavior = true;

    /// <summary>Lets the entity go back to its own ways, standing in its idle clip.</summary>
    public static void Release(Obj_NPE entity)
    {
        entity.WaitingOnPlayableBehavior = false;
        entity.PlayAnimation(entity.GetIdleAnimation());
    }

    /// <summary>Turns the entity and shows its idle clip for the facing.</summary>
    public static void Face(Obj_NPE entity, Direction facing) => entity.SetDirection(facing);

    /// <summary>Turns the entity and shows a pose: the pose's clip for the facing, or else the pose's own clip.</summary>
    public static void Pose(Obj_NPE entity, Direction facing, string key)
    {
        entity.CurrentDirection = facing;
        entity.PlayAnimation(entity.GetCustomAnimation(key, useCurrentDirection: true) ?? entity.GetCustomAnimation(key, useCurrentDirection: false)
            ?? entity.GetIdleAnimation(facing));
    }

    /// <summary>A pose whose key already names its facing, such as "idle_angry_front".</summary>
    public static void Pose(Obj_NPE entity, string key) =>
        entity.PlayAnimation(entity.GetCustomAnimation(key, useCurrentDirection: false) ?? entity.GetIdleAnimation());

    /// <summary>A pony's pose of its species, in the form that it shows. The pony is held, so that a pose that plays once stays.</summary>
    public static void Pose(Obj_NPE pony, Direction facing, PonyAnimations kind)
    {
        Hold(pony);
        pony.CurrentDirection = facing;
        if (DataManager.shared.GetPonyData(pony.PonySelection) is { } species)
            pony.PlayAnimation(species.GetAnimationInForm(kind, pony.IsChroma, pony.IsUltra) ?? pony.GetIdleAnimation(facing));
    }

    /// <summary>The player's stand-in in a clip of the tamer, found by part of its key such as "Idle_Angry_W".</summary>
    public static void TamerPose(Obj_NPE actor, Direction facing, string keyPart)
    {
        actor.CurrentDirection = facing;
        SpriteClip? clip = DataManager.shared.GetHumanData(Globals.player1.HumanSelection)?.GetAnimationKeyWithContains(keyPart);
        actor.PlayAnimation(clip ?? actor.GetIdleAnimation(facing));
    }

    /// <summary>An emote over the entity, started alongside on the scene.</summary>
    public static void Emote(Component scene, Obj_NPE entity, EmoteBubble.ActionEmote emote, float seconds = EmoteSeconds)
    {
        if (entity.ReactionEmoteBubble is { } bubble)
            scene.StartRoutine(bubble.PlayEmote(emote, EmoteBubble.EmoteParticles.None, Direction.None, seconds));
    }

    /// <summary>The same, and waited for.</summary>
    public static IEnumerator EmoteAndWait(Obj_NPE entity, EmoteBubble.ActionEmote emote, float seconds)
    {
        if (entity.ReactionEmoteBubble is { } bubble) yield return bubble.PlayEmote(emote, EmoteBubble.EmoteParticles.None, Direction.None, seconds);
    }

    /// <summary>The camera follows this alone.</summary>
    public static void Follow(Node target)
    {
        FollowCamera camera = World.GetCamera();
        camera.RemoveAllTargets();
        camera.AddTarget(target);
    }

    /// <summary>The camera follows this alone and is there at once.</summary>
    public static void FollowAndJump(Node target)
    {
        Follow(target);
        World.GetCamera().JumpTo(target.Position.XY());
    }

    /// <summary>Straight steps, one run after another, each cell in the given seconds.</summary>
    public static IEnumerator Walk(Obj_NPE entity, float secondsPerCell, params (Direction Direction, int Steps)[] runs) =>
        NPEWalker.WalkSequence(entity, secondsPerCell, [.. runs.Select(run => new NPEWalker.WalkSequenceData(run.Direction, run.Steps, false))],
            durationIsPerStep: true);

    /// <summary>Walks to the waypoint's cell, the longer way first.</summary>
    public static IEnumerator WalkTo(Obj_NPE entity, Obj_Waypoint waypoint, float secondsPerCell) =>
        NPEWalker.WalkWaypoint(entity, secondsPerCell, waypoint.Node.Position, durationIsPerStep: true);

    /// <summary>Stands the entity on the waypoint's cell, facing that way in its idle clip.</summary>
    public static void Place(Obj_NPE entity, Obj_Waypoint waypoint, Direction facing) => Place(entity, waypoint.Node.Position, facing);

    public static void Place(Obj_NPE entity, Vector3 position, Direction facing)
    {
        entity.Node.Position = position with { Z = 0 };
        entity.NextPosition = entity.Node.Position;
        entity.SetDirection(facing);
    }

    /// <summary>Colours the entity's figure and shadow at once.</summary>
    public static void Tint(Obj_NPE entity, Color color)
    {
        if (entity.npeOverworldSpriteRenderer is { } figure) figure.Color = color;
        if (entity.shadowSpriteRenderer is { } shadow) shadow.Color = color;
    }

    public static void Sound(AudioManager.AudioType channel, SoundClip? clip)
    {
        if (clip is not null) AudioManager.shared.Play(channel, clip);
    }

    /// <summary>Lifts the loading overlay with the adventure's own transition.</summary>
    public static IEnumerator HideLoading() => GameManager.shared.HideLoading(World.globalSettings.DefaultTransitionKey);
}
