using System.Collections;
using System.Reflection;
using PonyTamer.Content.World.Authoring;

namespace PonyTamer.Tests.Content.World;

/// <summary>
/// Everything that the areas script: every action and event that an entity, a cutscene or a script of an area holds, however
/// deeply, and the entities themselves, with the area they stand in.
/// </summary>
public sealed class Inventory
{
    static readonly Assembly[] Ours = [typeof(NPEAction).Assembly, typeof(AreaPlan).Assembly];

    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    public Inventory(IEnumerable<AreaPlan> plans)
    {
        foreach (AreaPlan plan in plans)
        {
            AreaBuilder area = plan.Build();
            Areas.Add(area);
            foreach (Node node in area.Root.Subtree(includeInactive: true))
            {
                foreach (Component component in node.Components) Visit(component, plan.Scene);
            }
        }
    }

    public List<AreaBuilder> Areas { get; } = [];

    public List<(string Scene, NPEAction Action)> Actions { get; } = [];

    public List<(string Scene, NPEEvent Script)> Events { get; } = [];

    public List<(string Scene, Obj_NPE Entity)> Entities { get; } = [];

    /// <summary>Every line that anything of the areas says: people, cutscenes and the partner alike.</summary>
    public List<(string Scene, Dialogue Line)> Lines { get; } = [];

    public IEnumerable<(string Scene, T Action)> All<T>() where T : NPEAction =>
        Actions.Where(found => found.Action is T).Select(found => (found.Scene, (T)found.Action));

    /// <summary>The kind of a gift, as the collection counts it: one count for each of the five lists, by name.</summary>
    public static string KindOf(NPEActionItem gift) => gift.m_TypeItem switch
    {
        NPEActionItem.ItemTypes.BasicCapsule => $"{gift.ItemCapsule}",
        NPEActionItem.ItemTypes.HealthCapsule => $"{gift.HealthCap}",
        NPEActionItem.ItemTypes.BattleEquip => $"{gift.BattleEquip}",
        NPEActionItem.ItemTypes.CaptureGem => $"{gift.CaptureGem}",
        _ => $"{gift.MoveTutor}",
    };

    void Visit(object? value, string scene)
    {
        if (value is null or string || value.GetType().IsValueType || !seen.Add(value)) return;
        switch (value)
        {
            case NPEAction action: Actions.Add((scene, action)); break;
            case NPEEvent script: Events.Add((scene, script)); break;
            case Obj_NPE entity: Entities.Add((scene, entity)); break;
            case Dialogue line: Lines.Add((scene, line)); break;
            case Node: return;
        }
        if (value is IEnumerable many)
        {
            foreach (object? each in many) Visit(each, scene);
            return;
        }
        if (!Ours.Contains(value.GetType().Assembly)) return;
        for (Type? type = value.GetType(); type is not null && Ours.Contains(type.Assembly); type = type.BaseType)
        {
            foreach (FieldInfo field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.FieldType.IsValueType || field.FieldType == typeof(string)) continue;
                Visit(field.GetValue(value), scene);
            }
        }
    }
}
