namespace PonyTamer.Game.Scripting.Stages;

// TODO: playing a timeline.
public sealed class NPEStage : Component
{
    public IEnumerator PlayCutscene(NPEStageContext context)
    {
        yield break;
    }

    public Node? GetAnchor(string name) => null;
}
