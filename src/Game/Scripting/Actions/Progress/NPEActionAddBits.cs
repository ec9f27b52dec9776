namespace PonyTamer.Game.Scripting.Actions.Progress;

/// <summary>Gives the player bits, or takes them for a negative amount, with the bits pop-up.</summary>
public sealed class NPEActionAddBits : NPEAction
{
    public int m_BitsToADd;

    public override ActionType GetActionType() => ActionType.AddBits;

    public override IEnumerator ExecuteCoroutine(Obj_NPE entity)
    {
        if (WorldSceneManager.shared is { } world) yield return world.PlayAddBits(m_BitsToADd);
    }
}
