using PonyTamer.Content.World;
using PonyTamer.Content.World.Introduction;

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
