namespace PonyTamer.Game.Scripting.Stages;

/// <summary>A timeline row for one piece of animated scenery, found by its object's name.</summary>
public sealed class TileAnimTrack : TimelineTrack
{
    public string TileAnimName = NPEEvent.None;

    public override void OnBuilt(TimelinePlayer player)
    {
        Obj_TileAnim? tile = TrainTrack.SceneObjects(player).Where(node => node.Name == TileAnimName).Select(node => node.Get<Obj_TileAnim>()).FirstOrDefault(found => found is not null);
        foreach (TileAnimPlayable clip in Clips.OfType<TileAnimPlayable>()) clip.binding = tile;
    }
}

public sealed class TileAnimPlayable : TimelineClip
{
    public required TileAnimBehavior template { get; init; }
    public Obj_TileAnim? binding;

    public override IClipBehavior CreateBehavior(TimelinePlayer player) =>
        new TileAnimBehavior { tileAnime = binding, animationClip = template.animationClip, ToggleObjectState = template.ToggleObjectState };
}

/// <summary>Plays a clip on the scenery, or switches it on or off.</summary>
public sealed class TileAnimBehavior : IClipBehavior
{
    public Obj_TileAnim? tileAnime;
    public SpriteClip? animationClip;
    public bool ToggleObjectState;

    public void OnClipStarted()
    {
        if (tileAnime is null) return;
        if (ToggleObjectState) tileAnime.Node.Active = !tileAnime.Node.Active;
        else tileAnime.PlayAnimation(animationClip);
    }
}
