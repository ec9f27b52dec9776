namespace PonyTamer.Game.Overworld.Hud;

/// <summary>The list of an area's objectives, which unrolls sideways.</summary>
public sealed class UIp_Obj_Objectives : Component
{
    const float SlideDuration = 0.25f;

    readonly List<UIp_Obj_Objective> lines = [];

    public required Template<UIp_Obj_Objective> objectiveTemplate { get; init; }
    public required Node ObjectiveParent { get; init; }

    public void ConfigureWithObjectives(IReadOnlyList<string> objectives)
    {
        while (lines.Count < objectives.Count) lines.Add(objectiveTemplate.Spawn(ObjectiveParent));
        for (int i = 0; i < lines.Count; i++)
        {
            lines[i].Node.Active = i < objectives.Count;
            if (i < objectives.Count) lines[i].SetText(objectives[i]);
        }
    }

    public IEnumerator PlayOpen() => CoroutineUtility.LerpFloat(0, Node.Width, SlideDuration, Unroll);

    /// <summary>From where the list stands: a panel that is already shut does not flash open first.</summary>
    public IEnumerator PlayClose() => CoroutineUtility.LerpFloat(ObjectiveParent.Width, 0, SlideDuration, Unroll);

    public void Close() => Unroll(0);

    [Kept]
    public void Open() => ObjectiveParent.Size = new(ObjectiveParent.Width, Node.Height);

    void Unroll(float width) => ObjectiveParent.Size = new(width, Node.Height);
}
