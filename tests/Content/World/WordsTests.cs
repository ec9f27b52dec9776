using System.Text.RegularExpressions;
using PonyTamer.Content.Catalogue;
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

    /// <summary>The keys that put a pony's name into a line.</summary>
    static readonly string[] PonyKeys = ["<P1Pony>", "<P2Pony>", "<Pony>", "<P1NextPony>", "<P2NextPony>", "<P1Partner>"];

    [Fact]
    public void A_pony_is_she_in_every_line_that_speaks_of_one()
    {
        // A move, an ability or a state is told of the pony that uses or bears it; either way, and in any line that names a pony,
        // she is "she". "It" stays for things ("a blow with a mind behind it"), and so does "they" where no pony is named.
        var things = new Regex(@"\b(its|their|theirs|themselves|he|his|him|himself)\b", RegexOptions.IgnoreCase);
        var named = new Regex(@"\b(its|itself|they|their|theirs|themselves|he|his|him|himself)\b", RegexOptions.IgnoreCase);
        DataManager records = GameCatalogue.Build();
        var world = new Inventory([IntroductionArea.Plan, .. Atlas.Areas]);
        IEnumerable<string> told = [
            .. records.MovesDataArray.Select(move => move.Description), .. records.AbilitiesDataArray.Select(ability => ability.Description),
            .. records.StateDataArray.Select(state => state.Description), .. records.MaladiesDataArray.Select(malady => malady.Description)];
        IEnumerable<string> naming = world.Lines.Where(found => found.Line.DialogData is not null).Select(found => found.Line.GetRawText())
            .Concat(BattleLines.All.Select(line => line.English)).Where(line => PonyKeys.Any(line.Contains));
        Assert.NotEmpty(naming);
        Assert.Equal([], told.Where(line => things.IsMatch(line)).Concat(naming.Where(line => named.IsMatch(line))).Distinct());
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
