using PonyTamer.Content.World;
using PonyTamer.Content.World.Introduction;
using PonyTamer.Content.World.OutpostStation;

namespace PonyTamer.Tests.Content.World;

/// <summary>The words of the land's people, as a player reads them.</summary>
public sealed class WordsTests
{
    [Fact]
    public void Nobody_says_word_for_word_what_somebody_else_says()
    {
        var world = new Inventory([IntroductionArea.Plan, .. Atlas.Areas]);
        List<(string Who, string Words)> said = [];
        foreach ((string _, Obj_NPE person) in world.Entities.Where(found => found.Entity.npeType is Obj_NPE.NPEType.Human or Obj_NPE.NPEType.Challenger))
        {
            foreach (NPEAction action in new[] { person.m_InteractEvents, person.m_IdleEvents, person.m_TriggerEvents }
                .SelectMany(events => events).SelectMany(script => script.m_Actions))
            {
                Dialogue? first = action switch { NPEActionTalk talk => talk.m_conversation?.dialogue, NPEActionBark bark => bark.m_BarkDialogue, _ => null };
                said.AddRange(Lines(first).Select(line => (person.Name, line)));
            }
        }
        Assert.NotEmpty(said);
        Assert.Equal([], said.GroupBy(line => line.Words).Where(same => same.Select(line => line.Who).Distinct().Count() > 1)
            .Select(same => $"{string.Join(" and ", same.Select(line => line.Who).Distinct())}: {same.Key}"));
    }

    /// <summary>Words that name what someone does, not who they are: "Hall Clerk" and "Ticket Clerk" share no name.</summary>
    static readonly HashSet<string> Callings = ["Clerk", "Conductor", "Grunt", "Hiker", "Keeper", "Researcher", "Shopkeeper", "Traveller"];

    [Fact]
    public void No_two_people_share_a_first_name()
    {
        var world = new Inventory([IntroductionArea.Plan, .. Atlas.Areas]);
        // One name met again in its own area is one person, and the town's folk come to the station to see the tamer off; a
        // title before the name ("Elder", "Caver") is no name.
        var people = world.Entities
            .Where(found => found.Entity.npeType is Obj_NPE.NPEType.Human or Obj_NPE.NPEType.Challenger)
            .GroupBy(found => found.Entity.Name.TrimEnd(' ', '0', '1', '2', '3', '4', '5', '6', '7', '8', '9'))
            .Select(same => (Name: same.Key, Given: same.Key.Split(' ')[^1],
                Homes: same.Select(found => found.Scene).Where(scene => scene != OutpostStationArea.Scene).Distinct().Count()))
            .Where(person => !Callings.Contains(person.Given))
            .ToList();
        Assert.Equal([], people.Where(person => person.Homes > 1).Select(person => person.Name));
        Assert.Equal([], people.GroupBy(person => person.Given, StringComparer.OrdinalIgnoreCase).Where(same => same.Count() > 1)
            .Select(same => string.Join(" and ", same.Select(person => person.Name))));
    }

    /// <summary>Every line of a conversation, down every answer.</summary>
    static IEnumerable<string> Lines(Dialogue? line)
    {
        HashSet<Dialogue> seen = new(ReferenceEqualityComparer.Instance);
        Stack<Dialogue> open = new(line is null ? [] : [line]);
        while (open.TryPop(out Dialogue? next))
        {
            if (!seen.Add(next)) continue;
            if (next.DialogData is not null) yield return next.GetRawText();
            foreach (Dialogue answer in next.Options) open.Push(answer);
            if (next.NextDialogue is { } after) open.Push(after);
        }
    }
}
