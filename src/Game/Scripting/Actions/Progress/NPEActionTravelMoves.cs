namespace PonyTamer.Game.Scripting.Actions.Progress;

// TODO: travel moves; only what the entity and its runners look at is declared so far.
public sealed class NPEActionTravelMoves : NPEAction
{
    /// <summary>The name of a travel move.</summary>
    public string m_TravelMove = "None";

    public override ActionType GetActionType() => ActionType.TravelMoves;
}
