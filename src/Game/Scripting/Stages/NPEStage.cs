namespace PonyTamer.Game.Scripting.Stages;

// TODO: playing a timeline.
public sealed class NPEStage : Component
{
    public IEnumerator PlayCutscene(NPEStageContext context)
    {
        yield break;
    }

    /// <summary>Plays the action's timeline inside the running stage.</summary>
    public IEnumerator PlaySubCutscene(NPEActionCutscene action, NPEStageContext context)
    {
        yield break;
    }

    public Node? GetAnchor(string name) => null;
}
