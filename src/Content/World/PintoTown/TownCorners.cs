using PonyTamer.Art.Drawing;
using PonyTamer.Art.Effects;
using PonyTamer.Art.People;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Catalogue;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.Scripting;
using static PonyTamer.Content.World.Scripting.Scripts;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;
using static PonyTamer.Game.Overworld.Actors.EmoteBubble;
using static PonyTamer.Game.Scripting.Events.NPEEvent;

namespace PonyTamer.Content.World.PintoTown;

/// <summary>
/// The townsfolk who notice things: who the tamer is, who walks beside them, how far they have come and what they have caught.
/// None of them battles or hands anything over; they only have a word that fits the moment.
/// </summary>
public static class TownCorners
{
    /// <summary>How many steps Ned waits for before he has a new count to tell.</summary>
    public const int StepsBetweenCounts = 40;

    /// <summary>How long the oven takes to bake another tray.</summary>
    public const float BakingSeconds = 90;

    /// <summary>How many kinds caught before Wynn calls the tamer a real collector.</summary>
    public const int CollectorKinds = 10;

    /// <summary>The level at which Coach Brill thinks the tamer is ready for the hall: that of its first battle.</summary>
    public const int CoachLevel = RoadLevels.Hall.Grunt;

    /// <summary>Where the magician takes his bow, and where he turns up after he vanishes.</summary>
    public const string Stage = "Zephyr's Stage", Reappearance = "Zephyr's Reappearance";

    /// <summary>The key that the magician keeps once his show is seen.</summary>
    public const string ShowSeen = "Zephyr's Show Seen";

    /// <summary>The key that sets the partner sniffing the air on arrival, while the bakery's oven is on.</summary>
    public const string Baking = "Baking";

    /// <summary>Dressed apart from Fisher Nell, who fishes the same pond.</summary>
    static readonly Person OldRook = Townsfolk.Fisher with { Name = "Old Rook", Top = 0x8ca0c8, HatColor = 0x6c9c54, Extras = Extras.Rod | Extras.Beard };

    /// <summary>The tint of the magician's flourish as he comes back.</summary>
    static readonly Color Gilded = Color.Hex(0xffd86b);

    public static void Place(MapBuilder town)
    {
        town.Waypoint('Z', Stage);
        town.Waypoint('V', Reappearance);
        town.Put('Z', Magician());
        town.Put('1', StepCounter());
        town.Put('2', Tailor());
        town.Put('3', PonyFancier());
        town.Put('4', Collector());
        town.Put('5', Baker());
        town.Put('6', Riddler());
        town.Put('7', Angler());
        town.Put('8', Coach());
        town.Put('9', ShardSeeker());
    }

    /// <summary>A boy who counts every step, and has a new count once the tamer has walked a while.</summary>
    static Obj_NPE StepCounter() => EntityParts.Person(Townsfolk.Boy with { Name = "Ned", Hair = Hair.Curly, HairColor = 0x8c5a3c, Top = 0x4cb890, Hat = Hat.Cap, HatColor = 0xe05c5c }, "Ned").Facing(E).Interacts(
        Event("Counting", Emote(ActionEmote.Exclamation),
                Talk(Says(Line("I count every step I take. I'm going to walk all the way round the world one day!"),
                    Line("Go on, take a few. I'll tell you when you've walked far enough for a new number."))))
            .When(NPEEventConditional.CheckSteps).Set(e => e.NumberOfSteps = StepsBetweenCounts).Priority(1),
        Event("Waiting", Talk(Says(Line("Not yet! That's hardly a stroll. Keep walking, I'm counting.")))));

    /// <summary>The tailor, who has an eye for whoever stands in front of her.</summary>
    static Obj_NPE Tailor() => EntityParts.Person(Townsfolk.Lady, "Prue").Facing(S).Interacts(
        Event("Young man", Talk(Says(Line("What a smart young man! That jacket has seen a few roads, though."),
                Line("Come back when it's torn and I'll patch it for you."))))
            .When(NPEEventConditional.IsBoy),
        Event("Young lady", Talk(Says(Line("What a sharp young lady! You walk like you know where you're going."),
                Line("Come back when your coat's torn and I'll patch it for you."))))
            .When(NPEEventConditional.IsGirl));

    /// <summary>An old pony fancier, who has waited all his life to see a partner of another colour.</summary>
    // He looks out over the pond, with a bush at his back, so that whoever stops for a word meets him from the side or the front.
    static Obj_NPE PonyFancier() => EntityParts.Person(Townsfolk.Grandfather, "Old Amos").Facing(E).Interacts(
        Event("Shimmer", Emote(ActionEmote.Love, 1.2f),
                Talk(Says(Line("Your partner... she shimmers! A chroma, in my lifetime!"),
                    Line("Sixty years I've watched ponies go by this pond. Thank you for walking past."))))
            .When(NPEEventConditional.PonyIsChroma).Priority(2),
        Event("Furum lead", Talk(Says(Line("A Furum out in front! Soft as a cloud and twice as stubborn. My first pony was one."))))
            .When(NPEEventConditional.PonyIsNotChroma, NPEEventConditional.Pony).Set(e => e.RequiredPony = PonySelection.Furum).Priority(1),
        Event("Plain", Talk(Says(Line("A fine partner. They say one pony in a great many wears another colour."),
                Line("I've never seen one. Maybe you will."))))
            .When(NPEEventConditional.PonyIsNotChroma));

    /// <summary>A collector who keeps a tally of other tamers' catches.</summary>
    static Obj_NPE Collector() => EntityParts.Person(Townsfolk.Scientist, "Wynn").Facing(W).Interacts(
        Event("Real collector", Emote(ActionEmote.Happy),
                Talk(Says(Line($"{CollectorKinds} kinds or more! Now that's a real collection. You must have pockets full of gems."))))
            .When(NPEEventConditional.NumberOfPonies).Set(e => e.RequiredNumberOfPonies = CollectorKinds).Priority(2),
        Event("Mothlass", Talk(Says(Line("You've caught a Mothlass! Did she flutter at you? They always flutter at me."))))
            .When(NPEEventConditional.CaughtSpecies).Set(e => e.CaughtSpecies = PonySelection.Mothlass).Priority(1),
        Event("No Mothlass", Talk(Says(Line("Have you seen a Mothlass yet? Dusty wings, big eyes. Out in the pass, when the grass is tall."))))
            .When(NPEEventConditional.DidNotCactchSpecies).Set(e => e.DidNotCatchSpecies = PonySelection.Mothlass));

    /// <summary>A baker whose oven gives a fresh tray now and then, and who sends the tamer off to wait for the next.</summary>
    static Obj_NPE Baker() => EntityParts.Person(Townsfolk.Chef, "Baker Rye").Facing(S)
        .StartsUp(Event("Oven on", new NPEActionEnablePonySpeach { m_TriggerKey = Baking }))
        .Interacts(
        Event("Fresh tray", Emote(ActionEmote.Happy),
                Talk(Says(Line("Smell that? A fresh tray, just out of the oven!"),
                    Line("Sorry, they're all promised to the hall. But you can have a good long sniff."))))
            .When(NPEEventConditional.CoolDownTime).Set(e => e.CooldownInSeconds = BakingSeconds).Priority(1),
        Event("Oven", Emote(ActionEmote.Sweat, 1, EmoteParticles.Smoke),
            Talk(Says(Line("The next tray isn't ready yet. Come back in a little while and follow your nose.")))));

    /// <summary>A girl with one riddle, who is proud of whoever guesses it.</summary>
    static Obj_NPE Riddler() => EntityParts.Person(Townsfolk.Girl with { Name = "Nettie", Hair = Hair.Braid, HairColor = 0xc8642c, Top = 0x9c6cd4, Extras = Extras.Freckles }, "Nettie").Facing(S).Interacts(
        Event("Riddle",
                Talk(Says(Ask("What has a mane, four legs and a tail, and never eats a thing?",
                    ("A rocking horse!", "Solved", Line("Yes! How did you know? Nobody ever knows.")),
                    ("A very hungry pony?", "Wrong", Line("No! A hungry pony eats everything. Think again."))))))
            .When(NPEEventConditional.InteractEventNotCompleted).Set(e => e.EventIndex = 0)
            .Completes(NPECompletionTrigger.FinishedOnTimeline, "Solved"),
        Event("Solved", Talk(Says(Line("You're the one who guessed my riddle! I'll have to think of a harder one."))))
            .When(NPEEventConditional.InteractEventCompleted).Set(e => e.EventIndex = 0));

    /// <summary>
    /// An angler who tells his fish story once a visit, and is too busy watching his line after that, unless the lead could swim
    /// out to where the fish are.
    /// </summary>
    static Obj_NPE Angler() => EntityParts.Person(OldRook, "Old Rook").Facing(W).Interacts(
        Event("Fish story", Talk(Says(Line("Caught one THIS big this morning. Well, nearly caught it."),
                Line("It winked at me and swam off. Cheeky thing."))))
            .When(NPEEventConditional.OncePerSceneLoad).Priority(1),
        Event("Paddler", Talk(Says(Line("Your lead looks like a swimmer. Take her out on Opal Lake one day and tell me what's down there."))))
            .When(NPEEventConditional.RequiresTravelMove).Set(e => e.TravelMove = TravelMoveNames.Surf),
        Event("Busy", Emote(ActionEmote.Dots, 1.2f), Talk(Says(Line("Shh. I think he's back."))))
            .When(NPEEventConditional.CanNotUseTravelMove).Set(e => e.TravelMove = TravelMoveNames.Surf));

    /// <summary>
    /// A coach who sizes the tamer up for the challenges of the valley. Until the first battle is won the coach names the tamer
    /// who gives it, and where he stands: a new tamer asks the coach the way.
    /// </summary>
    static Obj_NPE Coach() => EntityParts.Person(Townsfolk.Fighter, "Coach Brill").Facing(S).Interacts(
        Event("Ready", Emote(ActionEmote.Exclamation),
                Talk(Says(Line("Look at you! That's a tamer who has put in the work. Nobody in this valley will push you around."))))
            .When(NPEEventConditional.Level).Levelled(CoachLevel).Priority(2),
        Event("First battle", Talk(Says(Line("New around here? Your first battle is in Pinto Pass: down past the town hall and east, then up the gorge."),
                Line("Hiker Bram stops every new tamer who climbs it. Give him a good battle and your ponies will grow strong."))))
            .When(NPEEventConditional.DidNotCompleteOverworldEvent).Set(e => e.DidNotCompleteOverworldEvent = StoryEvents.BramBeaten).Priority(1),
        Event("Training", Talk(Says(Line("Battle the tamers out in Pinto Pass, down past the town hall and east, and your ponies will grow strong."),
                Line($"Come and see me at level {CoachLevel}. I'll tell you if you're ready.")))));

    /// <summary>A dreamer who has heard that chroma shards hum together, and that four make a scale.</summary>
    static Obj_NPE ShardSeeker() => EntityParts.Person(Townsfolk.Hiker with { Name = "Juniper", Hair = Hair.Braid, HairColor = 0x8c5a3c, Top = 0xe8a0b8, Hat = Hat.Flower }, "Juniper").Facing(S).Interacts(
        Event("Three shards", Emote(ActionEmote.Love, 1.2f),
                Talk(Says(Line("Three chroma shards! They're humming, can you hear them?"),
                    Line("Find a fourth and they'll join into a whole chroma scale. Oh, I'd give anything to see that."))))
            .When(NPEEventConditional.HasThreeShards).Priority(1),
        Event("Dreaming", Talk(Says(Line("They say three chroma shards hum when they're together, and a fourth joins them into a scale."),
                Line("I've only ever found dust. Maybe you'll have more luck.")))));

    /// <summary>
    /// The Great Zephyr, who vanishes in a puff of sparkles and turns up across the square to a tune of his own, with a sparkle
    /// more for whoever asks; once is enough for him after that. He minds his back: he has nothing to say to anyone behind him.
    /// </summary>
    static Obj_NPE Magician()
    {
        NPEAction[] show =
        [
            Talk(Says(Line("Roll up, roll up! The Great Zephyr will now vanish before your very eyes!"), Line("Ready? Then say the word..."))),
            new NPEActionWaitForUserInput(),
            new NPEActionBackgroundMusic { m_MusicType = NPEActionBackgroundMusic.BackgroundMusicType.HasIntro,
                m_StartAudioClip = AreaMusic.Station.Intro, m_LoopAudioClip = AreaMusic.Station.Loop },
            new NPEActionSpecialEffect { m_SpecielEffectAnimation = TravelEffects.Scatter },
            new NPEActionSetVisible { m_Visibility = NPEActionSetVisible.VisibleType.HideSprite },
            new NPEActionSetVisible { m_Visibility = NPEActionSetVisible.VisibleType.HideShadow },
            new NPEActionUpdateIsSolid { m_IsSolid = false },
            new NPEActionSetPosition { m_positionLocation = NPEActionSetPosition.PositionLocation.Waypoint, m_SetPositionWaypoint = Reappearance },
            new NPEActionCameraMove { m_CameraPosition = NPEActionCameraMove.CameraMovePosition.Waypoint, m_CameraMoveWaypoint = Reappearance, Duration = 1.2f },
            new NPEActionChangeRenderLayer { m_renderLayer = 6 },
            new NPEActionSetVisible { m_Visibility = NPEActionSetVisible.VisibleType.ShowSprite },
            new NPEActionSetVisible { m_Visibility = NPEActionSetVisible.VisibleType.ShowShadow },
            new NPEActionSpecialEffect { m_SpecielEffectAnimation = TravelEffects.Gather },
            new NPEActionSpriteTint { m_BaseColor = Color.White, m_TargetColor = Gilded, Duration = 0.4f },
            Talk(Says(Line("Ta-da! Over here!"))),
            new NPEActionSpriteTint { m_BaseColor = Gilded, m_TargetColor = Color.White, Duration = 0.4f },
            // Home again in a puff: whoever stands before the stage must find him there as they left him, so he goes visibly.
            new NPEActionSpecialEffect { m_SpecielEffectAnimation = TravelEffects.Scatter },
            new NPEActionSetPosition { m_positionLocation = NPEActionSetPosition.PositionLocation.Waypoint, m_SetPositionWaypoint = Stage },
            new NPEActionTurn { m_Direction = S },
            new NPEActionCameraMove { m_CameraPosition = NPEActionCameraMove.CameraMovePosition.Player, Duration = 0.8f },
            new NPEActionSpecialEffect { m_SpecielEffectAnimation = TravelEffects.Gather },
            new NPEActionChangeRenderLayer(),
            new NPEActionUpdateIsSolid { m_IsSolid = true },
            new NPEActionBackgroundMusic { m_MusicType = NPEActionBackgroundMusic.BackgroundMusicType.DefaultAreaMusic },
            // The answer that ends the show comes first, as the one a press takes: a player who presses on through the words
            // has seen the trick and does not mean to ask for it again.
            Talk(Says(Ask("...and back again! Thank you, thank you. Shall I do another?",
                ("That was amazing.", "Done", Line("Why, thank you!")), ("Another!", "Encore", Line("Then watch very closely...")))))
                .Keys(add: ShowSeen),
            new NPEActionSpecialEffect { m_SpecielEffectAnimation = TravelEffects.Sparkle }.OnBranch("Encore"),
            new NPEActionSpriteTint { m_BaseColor = Color.White, m_TargetColor = Gilded, Duration = 0.3f }.OnBranch("Encore"),
            Talk(Says(Line("A sparkle, just for you. That one's free."))).OnBranch("Encore"),
            new NPEActionSpriteTint { m_BaseColor = Gilded, m_TargetColor = Color.White, Duration = 0.3f }.OnBranch("Encore"),
            // From the encore he ends the show the same way as without it.
            new NPEActionJumpToAction { m_JumpToTimeline = "Done" }.OnBranch("Encore"),
            Talk(Says(Line("You're too kind. Tell your friends!"))).OnBranch("Done"),
            new NPEActionTriggerEvent { EventTypeToTrigger = NPEActionTriggerEvent.EventTypeToTriggerEnum.TriggerEvent },
        ];
        return EntityParts.Person(Townsfolk.Mystic, "The Great Zephyr").Facing(S)
            .ReactsToArea(Event("Bow", Emote(ActionEmote.Happy, 1.2f), Bark("Thank you, you've been wonderful!", 2)).On(NPEEventTrigger.NPEAction))
            .Interacts(
                Event("Backstage", Talk(Says(Line("Oi! No peeking backstage. A magician never shows the back of his cloak."))))
                    .When(NPEEventConditional.TriggerDirection).Set(e => e.TriggerDirection = N).Priority(3),
                Event("Seen it", Talk(Says(Line("Back for more? A magician never does the same trick twice. Not on the same day, anyway."))))
                    .When(NPEEventConditional.TriggerIsActive).Set(e => e.TriggerKey = ShowSeen).Priority(2),
                Event("Show", show).When(NPEEventConditional.IsSolid).Priority(1));
    }
}
