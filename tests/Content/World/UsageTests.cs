/*
 * Checks the content of the world against the words its scripts could use, and fails both when a
 * word goes unused without a reason and when a reason has gone out of date. The inventory of the
 * areas is built once and shared by all the tests. Actions and conditions have a test each, while
 * the smaller vocabularies go through one theory that looks up a function in Ledgers by name and
 * gets back all words, those used and those excused.
 */
using System.Reflection;
using PonyTamer.Content.Catalogue.Lessons;
using PonyTamer.Content.Settings;
using PonyTamer.Content.World;
using PonyTamer.Content.World.Introduction;
using static PonyTamer.Game.Scripting.Events.NPEEvent;

namespace PonyTamer.Tests.Content.World;

/// <summary>
/// A ledger of the script's words that the adventure uses: every kind of action and every condition either plays somewhere in
/// the areas or is named here as not used yet, and nothing named as unused has quietly come into use.
/// </summary>
public sealed class UsageTests
{
    /// <summary>
    /// The introduction is added by hand beside the atlas, so that what is used there counts as
    /// used.
    /// </summary>
    static readonly Inventory World = new([IntroductionArea.Plan, .. Atlas.Areas]);

    /// <summary>
    /// Empty, so each kind of action but None must play somewhere. A kind put here is excused until
    /// an area uses it; from then on the second check of the test fails until it is taken out
    /// again.
    /// </summary>
    static readonly NPEAction.ActionType[] ActionsNotYetUsed = [];

    /// <summary>
    /// Works as the list above does, for the conditions that events test.
    /// </summary>
    static readonly NPEEventConditional[] ConditionsNotYetUsed = [];

    /// <summary>
    /// Two checks that pull opposite ways: the first finds kinds neither used nor listed, the
    /// second finds listed kinds that are used. Comparing with an empty list makes a failure show
    /// the kinds themselves.
    /// </summary>
    [Fact]
    public void Every_kind_of_action_plays_somewhere_or_is_named_as_not_used_yet()
    {
        HashSet<NPEAction.ActionType> used = [.. World.Actions.Select(found => found.Action.GetActionType())];
        // None is dropped because it is the absence of an action, and no area could be asked to
        // play it.
        IEnumerable<NPEAction.ActionType> kinds = Enum.GetValues<NPEAction.ActionType>().Where(kind => kind != NPEAction.ActionType.None);
        Assert.Equal([], kinds.Where(kind => !used.Contains(kind) && !ActionsNotYetUsed.Contains(kind)));
        Assert.Equal([], ActionsNotYetUsed.Where(used.Contains));
    }

    [Fact]
    public void Every_condition_is_tested_somewhere_or_is_named_as_not_used_yet()
    {
        // One script may test several conditions, so they are flattened into one set. Unlike the
        // kinds of action, no value of this enumeration is left out below.
        HashSet<NPEEventConditional> used = [.. World.Events.SelectMany(found => found.Script.Conditionals)];
        Assert.Equal([], Enum.GetValues<NPEEventConditional>().Where(condition => !used.Contains(condition) && !ConditionsNotYetUsed.Contains(condition)));
        Assert.Equal([], ConditionsNotYetUsed.Where(used.Contains));
    }

    /// <summary>
    /// What else a player should meet on the way: the kinds of walk and the built-in animations, the ways a script moves the
    /// tamer, the emotes and their particles, what a kind of ground does underfoot, the tutorials and the small effect
    /// behaviours. Each row is one vocabulary: everything in it is used, or named here with the reason why not.
    /// </summary>
    public static TheoryData<string> Vocabularies => [.. Ledgers.Keys];

    /// <summary>
    /// Runs once for each key of Ledgers, so a new vocabulary needs just a new entry there. With
    /// the words a, b and c, where a is used and b is excused, c fails the first check.
    /// </summary>
    [Theory]
    [MemberData(nameof(Vocabularies))]
    public void Every_word_of_a_vocabulary_turns_up_in_the_world_or_is_named_with_its_reason(string vocabulary)
    {
        (string[] all, HashSet<string> used, Dictionary<string, string> notUsed) = Ledgers[vocabulary]();
        Assert.Equal([], all.Where(word => !used.Contains(word) && !notUsed.ContainsKey(word)));
        // A reason given for a word that is now used is out of date and has to be removed.
        Assert.Equal([], notUsed.Keys.Where(used.Contains));
        // Catches a reason whose word does not exist, such as one left behind when a word is
        // renamed, which the two checks above would let pass.
        Assert.Equal([], notUsed.Keys.Where(word => !all.Contains(word)));
    }

    /// <summary>
    /// Holds functions and not results, so a vocabulary is gathered when its own test asks for it,
    /// and a failure while gathering one leaves the others able to run. Each function returns its
    /// three parts in the order the theory takes them apart.
    /// </summary>
    static readonly Dictionary<string, Func<(string[] All, HashSet<string> Used, Dictionary<string, string> NotUsed)>> Ledgers = new()
    {
        ["walks"] = () => Words(World.All<NPEActionWalk>().Select(found => found.Action.m_WalkPatrolType), []),
        ["animations"] = () => Words(World.All<NPEActionCustomAnimation>()
            .Where(found => found.Action.m_NPECustomAnimation == NPEActionCustomAnimation.NPECustomAnimationType.BuiltIn)
            .Select(found => found.Action.m_BuiltInAnimation), []),
        ["tamer moves"] = () => Words(World.All<NPEActionMovePlayer>().Select(found => found.Action.m_MovePlayer), []),
        ["emotes"] = () => Words(World.All<NPEActionEmote>().Select(found => found.Action.m_emoteBubble)
            .Concat(World.Areas.SelectMany(area => area.Manager.PonySpeaches).Concat(PartnerLines.Everywhere()).Select(line => line.Emote)), new()
            {
                [EmoteBubble.ActionEmote.Idle] = "the face at rest, which a species' clips are looked up by, not a bubble to show",
            }),
        ["emote particles"] = () => Words(World.All<NPEActionEmote>().Select(found => found.Action.m_EmoteParticles), []),
        ["ground underfoot"] = () => Behaviours(TilesOfTheWorld(), new()
        {
            ["decor round the feet"] = tile => tile.FootDecorAnimationClip is not null,
            ["decor for each facing"] = tile => tile.ShowFootDecorBasedOnDirection,
            ["decor while standing"] = tile => tile.ShowFootDecorWhenStationary,
            ["decor under runners"] = tile => tile.ShowFootDecorOnlyWhenRunning,
            ["decor under a travel move"] = tile => tile.ShowFootDecorOnlyWithTravelMoves,
            ["a trace of each step"] = tile => tile.StepEffectObject is not null,
            ["a trace turned the way of the step"] = tile => tile.ShouldRotateWithPlayer,
            ["a trace that fades"] = tile => tile.ShouldFadeStepEffect,
            ["a bob"] = tile => tile.ShouldBobCharacter,
            ["only while surfing"] = tile => tile.ShowWhenSurfing,
            ["a clip now and then"] = tile => tile.IdleAnimationClip is not null,
            ["a clip all along"] = tile => tile.DefaultAnimationClip is not null,
            ["a clip while faced"] = tile => tile.ShowOnProbeCollision,
        }),
        ["tutorials"] = () =>
        {
            // Lessons can be shown in two ways, by the settings for the overworld and for battle
            // or by an action in a script, and both are gathered before the book is compared.
            AdventureSettings settings = AdventureTuning.Build();
            IEnumerable<TutorialData> shown = settings.OverworldTutorials.Concat(settings.BattleTutorials)
                .Concat(World.All<NPEActionPlayTutorial>().Select(found => found.Action.m_PlayTutorial).OfType<TutorialData>());
            // Reads the public static fields of TutorialBook by reflection, so a lesson added as
            // such a field is counted without a change here. One declared as a property would not
            // be seen.
            List<(string Name, TutorialData Lesson)> book = [.. typeof(TutorialBook).GetFields(BindingFlags.Public | BindingFlags.Static)
                .Where(field => field.FieldType == typeof(TutorialData)).Select(field => (field.Name, (TutorialData)field.GetValue(null)!))];
            // The lessons are matched by their data, and the names of their fields are used just
            // to report them and to look up the reasons.
            HashSet<TutorialData> seen = [.. shown];
            return ([.. book.Select(entry => entry.Name)], [.. book.Where(entry => seen.Contains(entry.Lesson)).Select(entry => entry.Name)], new()
            {
                [nameof(TutorialBook.SelectMoves)] = "its screen, the move slots, shows it the first time it opens",
                [nameof(TutorialBook.BVs)] = "its screen, the bonus values, shows it the first time it opens",
                [nameof(TutorialBook.BattleEquips)] = "the bag and the equip pop-up show it the first time an equip is looked at",
            });
        },
        ["small effects"] = () =>
        {
            // E_Rotate serves here to find the assembly. A type counts if its name starts with
            // "E_" and it is a kind of Component, so a new effect is picked up by its name alone.
            string[] all = [.. typeof(E_Rotate).Assembly.GetTypes()
                .Where(type => type.Name.StartsWith("E_", StringComparison.Ordinal) && typeof(Component).IsAssignableFrom(type)).Select(type => type.Name)];
            // The used names take in all components of the world, not just effects. That does no
            // harm, since the checks start from the effects or from the excused names. The exact
            // type of a component counts, so a derived one does not count for its base.
            return (all, [.. EffectsOfTheWorld().Select(component => component.GetType().Name)], new()
            {
                [nameof(E_AutoEnableTarget)] = "the battle's effects carry it, not an area's",
                [nameof(E_AutoPlay)] = "the ponies' effects in battle carry it",
                [nameof(E_FollowSpriteEdge)] = "a move's particles in battle carry it, to find the pony they hit",
                [nameof(E_Movement)] = "an item held up in battle carries it",
                [nameof(E_Path)] = "a thrown move in battle carries it",
                [nameof(E_Rotate)] = "a spinning shot in battle carries it",
                [nameof(E_Beam)] = "a rainbow ray in battle carries it",
            });
        },
    };

    /// <summary>The names of an enumeration's values but "None", those used, and those named as not used with why.</summary>
    static (string[], HashSet<string>, Dictionary<string, string>) Words<T>(IEnumerable<T> used, Dictionary<T, string> notUsed) where T : struct, Enum =>
        ([.. Enum.GetNames<T>().Where(name => name != "None")], [.. used.Select(value => $"{value}")], notUsed.ToDictionary(pair => $"{pair.Key}", pair => pair.Value));

    /// <summary>
    /// Turns yes-or-no questions about a tile into words: a behaviour is used as soon as one tile
    /// answers yes. With no tiles at all, each behaviour would be reported as missing.
    /// </summary>
    static (string[], HashSet<string>, Dictionary<string, string>) Behaviours(List<TileProperties> tiles, Dictionary<string, Func<TileProperties, bool>> behaviours)
    {
        string[] all = [.. behaviours.Keys];
        HashSet<string> used = [.. behaviours.Where(pair => tiles.Any(pair.Value)).Select(pair => pair.Key)];
        // No reasons are passed on, so a kind of ground cannot be excused here; it has to turn up
        // on some tile.
        return (all, used, []);
    }

    /// <summary>
    /// Inactive nodes are searched too, since ground that is switched off when an area is built may
    /// still be shown later in play.
    /// </summary>
    static List<TileProperties> TilesOfTheWorld() => [.. World.Areas.SelectMany(area => area.Root.Subtree(includeInactive: true))
        .SelectMany(node => node.Components).OfType<TileProperties>()];

    /// <summary>
    /// The components of the areas and of what they make as they are played: the traces of steps, the weather, the effects
    /// that scripts put on people.
    /// </summary>
    static IEnumerable<Component> EffectsOfTheWorld()
    {
        // These things are not in an area's tree when it is built, so their templates are gathered
        // from where they are named. OfType also drops the places that name none, and Distinct
        // keeps a trace shared by many tiles from being built for each of them.
        List<Template> made =
        [
            .. TilesOfTheWorld().Select(tile => tile.StepEffectObject).OfType<Template>().Distinct(),
            .. World.Areas.SelectMany(area => area.Maps).Select(map => map.Record.WeatherObject).OfType<Template>(),
            .. World.All<NPEActionSpecialEffect>().Select(found => found.Action.m_SpecielEffectTemplate).OfType<Template>(),
        ];
        // Calling a template builds a new node. The query is lazy, so the nodes are made as the
        // result is read, and reading it twice would build them twice.
        IEnumerable<Node> built = made.Select(template => template());
        // The areas' own trees and the newly built ones are walked alike, so an effect deep inside
        // a template counts as much as one placed on a map.
        return World.Areas.Select(area => area.Root).Concat(built).SelectMany(root => root.Subtree(includeInactive: true)).SelectMany(node => node.Components);
    }
}
