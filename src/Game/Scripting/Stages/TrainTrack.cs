namespace PonyTamer.Game.Scripting.Stages;

/// <summary>A timeline row for the scene's train; each clip's length is the time that its move takes.</summary>
public sealed class TrainTrack : TimelineTrack
{
    public override void OnBuilt(TimelinePlayer player)
    {
        Obj_Train? train = SceneObjects(player).Select(node => node.Get<Obj_Train>()).FirstOrDefault(found => found is not null);
        foreach (TrainPlayable clip in Clips.OfType<TrainPlayable>()) (clip.binding, clip.duration) = (train, clip.Length);
    }

    /// <summary>Every object of the stage's scene and of the loaded area, which is a scene of its own, inactive ones too.</summary>
    internal static IEnumerable<Node> SceneObjects(TimelinePlayer player)
    {
        Node?[] scenes = [player.Node.Root, WorldSceneManager.shared?.GetAreaManager()?.Node.Root];
        return scenes.OfType<Node>().Distinct().SelectMany(root => root.Subtree(includeInactive: true));
    }
}

public sealed class TrainPlayable : TimelineClip
{
    public Obj_Train.TrainAnimationState TrainState { get; init; }
    public Obj_Train? binding;
    public double duration = -1;

    public override IClipBehavior CreateBehavior(TimelinePlayer player) =>
        new TrainBehavior { TrainState = TrainState, train = binding, duration = duration };
}

public sealed class TrainBehavior : IClipBehavior
{
    public Obj_Train.TrainAnimationState TrainState;
    public Obj_Train? train;
    public double duration = -1;

    public void OnClipStarted() => train?.Play(TrainState, (float)duration);
}
