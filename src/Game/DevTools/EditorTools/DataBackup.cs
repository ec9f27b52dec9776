namespace PonyTamer.Game.DevTools.EditorTools;

/// <summary>
/// A backup of authored data, for the tools that author it: each scene's entities with their walks, and the ponies' clips.
/// Nothing in the running game makes or reads one.
/// </summary>
public sealed class DataBackupDB
{
    [Kept]
    public List<DataBackupSceneData> SceneData = [];
    public List<PonyAnimationData> AnimationDatas = [];
}

public sealed class DataBackupSceneData
{
    public string SceneName = "";
    [Kept]
    public List<DataBackupNPEData> NPEData = [];
}

/// <summary>One entity of a map as it was authored.</summary>
public sealed class DataBackupNPEData
{
    [Kept]
    public string MapName = "", Name = "";
    public Obj_NPE.NPEType NPEType;
    public Direction CurrentDirection;
    [Kept]
    public string FollowerName = "", FriendName = "";
    public PonySelection PonySelection;
    [Kept]
    public bool HasWalkData;
    [Kept]
    public NPEActionWalk.PatrolType WalkPatrolType;
    [Kept]
    public NPEActionWalk.PatrolBehavior TurnPatrolBehavior;
    [Kept]
    public List<Direction> WalkTurnDirections = [];
    [Kept]
    public NPEActionCustomAnimation.TurnType WalkTurnType;
    [Kept]
    public NPEActionWalk.PatrolBehavior WalkPatrolBehavior;
    [Kept]
    public NPEActionWalk.WalkSpeed WalkSpeedDuration;
    [Kept]
    public string PathGroupObjectName = "";
    [Kept]
    public float StepTurnRatio;
    [Kept]
    public NPEActionWalk.HaltType WalkHaltType;
    [Kept]
    public bool IgnorePlayer;
}

/// <summary>The clips of one species' folder.</summary>
public sealed class PonyAnimationData
{
    [Kept]
    public string FolderName = "";
    public List<AnimationData> AnimationDatas = [];
}

public sealed class AnimationData
{
    public string AnimFileName = "";
    public float SampleRate, Length;
    public bool Looping;
    [Kept]
    public AnimationFrameData[] FrameData = [];

    /// <summary>Takes the clip's name, rate, length and looping; its frames are left as they were.</summary>
    [Kept]
    public void BackupData(SpriteClip clip) =>
        (AnimFileName, SampleRate, Length, Looping) = (clip.Name, clip.FramesPerSecond, clip.Length, clip.Loops);
}

public sealed class AnimationFrameData
{
    [Kept]
    public int FrameNumber;
    public float Time, Length;
    [Kept]
    public string SpriteName = "";

    [Kept]
    public float EndTime => Time + Length;
}
