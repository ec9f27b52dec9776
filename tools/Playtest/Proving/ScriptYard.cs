using PonyTamer.Art.People;
using PonyTamer.Art.Sound;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.Scripting;
using static PonyTamer.Content.World.Scripting.Scripts;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;
using static PonyTamer.Game.Scripting.Events.NPEEvent;

namespace PonyTamer.Playtest.Proving;

/// <summary>A small meadow of scripted people: one who asks, one who watches the road, one who calls out, and a gate-keeper.</summary>
public static partial class ScriptYard
{
    public const string FanEvent = "Event_PonyFan", Agreed = "Yes", Disagreed = "No";

    /// <summary>The keys that the gate-keeper gives the partner to talk about: when the yard opens, and when it changes.</summary>
    public const string Opening = "Yard_Opened", Changed = "Yard_Changed";

    /// <summary>Where the duellist's script stands its battle.</summary>
    public const int DuelBattle = 1;

    public static readonly AreaPlan Plan = new("ScriptYardScene", Plot: 13, area =>
    {
        MapBuilder yard = area.Map("Script Yard", Legend.Meadow, """
            TTTTTTTTTTTTTTTT
            Tcxxxxxx....w..T
            T..q.....g.....T
            T.o........h..jT
            T.z...yi.....rlT
            T....s.........T
            T..b.....k.....T
            T...........p..T
            T.....d........T
            T..............T
            T..............T
            TTTTTTTTTTTTTTTT
            """).Music(AreaMusic.Town);
        yard.Spawn('s', N);
        yard.Put('q', Quizzer());
        yard.Put('g', Lookout());
        yard.Put('b', Vendor());
        yard.Put('k', Keeper());
        yard.Put('d', Duellist());
        yard.Put('p', EntityParts.Pony(PonySelection.Furum, "Furum").Facing(W).Interacts(Event("Nuzzle", Emote(EmoteBubble.ActionEmote.Love))));
        area.Radar("None", PonySelection.Mauss);
        area.Alphas([PonySelection.Furum]);
        PutWalkers(yard);
    });

    /// <summary>Asks a question once; a yes settles it for good, a no leaves it open, and asking again hears it again.</summary>
    static Obj_NPE Quizzer() => EntityParts.Person(Townsfolk.Farmer, "Farmer").Facing(S).Interacts(
        Event("Question",
                Emote(EmoteBubble.ActionEmote.Qestion).Alongside(),
                Talk(Says(Question())),
                Talk(Says(Line("Oh. Maybe you will one day."))).OnBranch(Disagreed))
            .Completes(NPECompletionTrigger.FinishedOnTimeline, Agreed)
            .Recording(FanEvent),
        Event("Settled", Talk(Says(Line("We agreed on ponies, you and I.")))).Priority(-1));

    static Dialogue Question()
    {
        Dialogue question = Ask("Do you like ponies?", ("Yes!", Agreed, Line("Me too! Take good care of yours.")), ("Not really.", Disagreed, null));
        question.Options.Add(new Dialogue { OptionValue = "Say that again?", ShouldGoToDialogue = true, DialogueIndex = 0 });
        return question;
    }

    /// <summary>Stops whoever walks into sight, three cells ahead, once.</summary>
    static Obj_NPE Lookout() => EntityParts.Person(Townsfolk.Guard, "Lookout").Facing(S).Interacts(
        Event("Halt", Talk(Says(Line("Halt! Nobody slips past me."))))
            .On(NPEEventTrigger.LineOfSight, NPEEventTrigger.ActionButton)
            .Reaching(3)
            .Completes(),
        Event("Idle talk", Talk(Says(Line("All quiet on the road."))))).Facing(S);

    /// <summary>Calls out while idle.</summary>
    static Obj_NPE Vendor() => EntityParts.Person(Townsfolk.Shopkeeper, "Vendor").Facing(E)
        .Idles(Event("Calling", Bark("Fresh apples!", 1.5f), Pause(2)))
        .Interacts(Event("Chat", Talk(Says(Line("Apples, the best in the valley.")))));

    /// <summary>Asks for a battle, and has a word for each way that it can end.</summary>
    static Obj_NPE Duellist() => EntityParts.Person(Townsfolk.Hiker, "Duellist", Obj_NPE.NPEType.Challenger).Facing(N).Interacts(
        Event("Duel",
            Talk(Says(Line("Ready for a battle?"))),
            new NPEActionBattle { m_TypeBattle = NPEActionBattle.BattleType.Challenger, m_BattlePreset = DuelTeam() },
            Talk(Says(Line("You ran off!"))).OnBranch("Forfeit"),
            Talk(Says(Line("Well fought!"))).OnBranch("Success"),
            Talk(Says(Line("Better luck next time."))).OnBranch("Fail")));

    /// <summary>Lets the player by only at level five or more; tells the partner when the yard opens, and when its state changes.</summary>
    static Obj_NPE Keeper() => EntityParts.Person(Townsfolk.Ranger, "Keeper").Facing(N)
        .StartsUp(Event("Opening", new NPEActionEnablePonySpeach { m_TriggerKey = Opening }))
        .ReactsToArea(Event("Changed", new NPEActionEnablePonySpeach { m_TriggerKey = Changed }).When(NPEEventConditional.AreaState).InArea(AreaManager.AreaActiveState.B))
        .Interacts(
        Event("Welcome", Talk(Says(Line("Seasoned tamers are welcome here.")))).When(NPEEventConditional.Level).Levelled(5).Priority(1),
        Event("Turned away", Talk(Says(Line("Come back when you are stronger.")))));
}
