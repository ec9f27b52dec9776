namespace PonyTamer.Game.Scripting.Stages;

// TODO: a timeline track of actions; only who can play on it is declared so far.
public sealed class NPEActionTrack
{
    /// <summary>Who plays a track: an entity by its id, the stage's stand-ins for the player and the partner, or their effects.</summary>
    public enum Actor { NPE, Player, Partner, Effects, None }
}
