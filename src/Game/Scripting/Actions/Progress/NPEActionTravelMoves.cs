namespace PonyTamer.Game.Scripting.Actions.Progress;

/// <summary>A travel move played from a script: a whirlpool's spin, a dive to a spawn point, or another move switched on.</summary>
public sealed class NPEActionTravelMoves : NPEAction
{
    public const string Whirlpool = "Whirlpool", Dive = TravelMoveNames.Dive;

    const string DiveTransition = "Default";

    /// <summary>The name of a travel move.</summary>
    public string m_TravelMove = NPEEvent.None;

    /// <summary>Where a dive comes out.</summary>
    public Obj_Door.DoorValue Door;

    public override ActionType GetActionType() => ActionType.TravelMoves;

    /// <summary>Only a dive has a spawn point to author.</summary>
    [Kept]
    public bool GetShowDoorValue() => m_TravelMove == Dive;

    public override IEnumerator ExecuteCoroutine(Obj_NPE entity)
    {
        if (WorldSceneManager.shared is not { } world) yield break;
        switch (m_TravelMove)
        {
            case Whirlpool:
                if (entity.Node.Get<Obj_Whirlpool>() is { } whirlpool) yield return whirlpool.PlayWhirlpoolAnimation();
                break;
            case Dive:
                world.EnterDoor(Door, DiveTransition);
                break;
            default:
                world.SetTravelMoveActive(m_TravelMove);
                yield return Wait.Seconds(Duration);
                break;
        }
    }
}
