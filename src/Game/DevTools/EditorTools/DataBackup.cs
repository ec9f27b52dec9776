namespace PonyTamer.Game.DevTools.EditorTools;

/// <summary>
/// A backup of authored data, for the tools that author it: each scene's entities with their walks, and the ponies' clips.
/// Nothing in the running game makes or reads one.
/// </summary>
public sealed class DataBackupDB
{
    public List<DataBackupSceneData> SceneData = [];
    public List<PonyAnimationData> AnimationDatas = [];
}

public sealed class DataBackupSceneData
{
    public string SceneName = "";
    public List<DataBackupNPEData> NPEData = [];
}

/// <summary>One entity of a map as it was authored.</summary>
public sealed class DataBackupNPEData
{
    public string MapName = "", Name = "";
    public Obj_NPE.NPEType NPEType;
    public Direction CurrentDirection;
    public string FollowerName = "", FriendName = "";
    public PonySelection PonySelection;
    public bool HasWalkData;
    public NPEActionWalk.PatrolType WalkPatrolType;
    public NPEActionWalk.PatrolBehavior TurnPatrolBehavior;
    public List<Direction> WalkTurnDirections = [];
    public NPEActionCustomAnimation.TurnType WalkTurnType;
    public NPEActionWalk.PatrolBehavior WalkPatrolBehavior;
    public NPEActionWalk.WalkSpeed WalkSpeedDuration;
    public string PathGroupObjectName = "";
    public float StepTurnRatio;
    public NPEActionWalk.HaltType WalkHaltType;
    public bool IgnorePlayer;
}

/// <summary>The clips of one species' folder.</summary>
public sealed class PonyAnimationData
{
    public string FolderName = "";
    public List<AnimationData> AnimationDatas = [];
}

public sealed class AnimationData
{
    public string AnimFileName = "";
    public float SampleRate, Length;
    public bool Looping;
    public AnimationFrameData[] FrameData = [];

    /// <summary>Takes the clip's name, rate, length and looping; its frames are left as they were.</summary>
    public void BackupData(SpriteClip clip) =>
        (AnimFileName, SampleRate, Length, Looping) = (clip.Name, clip.FramesPerSecond, clip.Length, clip.Loops);
}

public sealed class AnimationFrameData
{
    public int FrameNumber;
    public float Time, Length;
    public string SpriteName = "";

    public float EndTime => Time + Length;
}
