namespace PonyTamer.Engine.World.Playback;

/// <summary>Tracks of clips and signals along one time axis, in seconds. It ends with the last of them.</summary>
public sealed class Timeline(string name, params TimelineTrack[] tracks)
{
    public string Name => name;

    public IReadOnlyList<TimelineTrack> Tracks => tracks;

    /// <summary>Every track, with those inside groups, in the order of writing.</summary>
    public IEnumerable<TimelineTrack> AllTracks => tracks.SelectMany(Unfold);

    public double Duration => AllTracks.SelectMany(track => track.Clips).Select(clip => clip.End).DefaultIfEmpty().Max();

    public override string ToString() => name;

    static IEnumerable<TimelineTrack> Unfold(TimelineTrack track) =>
        track is GroupTrack group ? group.Tracks.SelectMany(Unfold).Prepend(track) : [track];
}

/// <summary>A row of clips. A kind of track finds what its clips act on.</summary>
public class TimelineTrack
{
    public IReadOnlyList<TimelineClip> Clips { get; init; } = [];

    /// <summary>Called whenever a player takes up the timeline, before the behaviours of the clips are created.</summary>
    public virtual void OnBuilt(TimelinePlayer player) { }
}

public sealed class GroupTrack(params TimelineTrack[] tracks) : TimelineTrack
{
    public IReadOnlyList<TimelineTrack> Tracks => tracks;
}

/// <summary>Something authored to happen at a time. It holds no state of a playing; its behaviour does.</summary>
public abstract class TimelineClip
{
    public double Start { get; init; }

    public double Length { get; init; }

    public double End => Start + Length;

    public abstract IClipBehavior CreateBehavior(TimelinePlayer player);
}

/// <summary>One clip during one playing of its timeline.</summary>
public interface IClipBehavior
{
    void OnTimelineStarted() { }

    /// <summary>The player's time is exactly the clip's start. It may pause, seek or switch the player.</summary>
    void OnClipStarted();
}

/// <summary>A named moment, which the player passes on through <see cref="TimelinePlayer.Signalled"/>. It may lie on any track.</summary>
public sealed class TimelineSignal(string name) : TimelineClip
{
    public override IClipBehavior CreateBehavior(TimelinePlayer player) => new Sender(player, name);

    sealed class Sender(TimelinePlayer player, string name) : IClipBehavior
    {
        public void OnClipStarted() => player.Send(name);
    }
}
