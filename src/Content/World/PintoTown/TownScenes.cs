/*
 * Places the town's people who have scenes and connects them to their cutscenes. The public
 * builders follow one order: put the person on the map, build a cutscene that holds that person
 * and the text from TownLines, then attach events that play it. The order matters because the
 * cutscene needs the placed person and the event needs the cutscene. Where someone has a one-time
 * scene, it is marked as completing and given priority 1, and the repeatable event beside it
 * serves later visits. Nothing is kept in static state here; the finished people are returned to
 * the caller.
 */
using PonyTamer.Art.Effects;
using PonyTamer.Art.People;
using PonyTamer.Art.Places;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Templates.Overworld;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.Scripting;
using PonyTamer.Game.Scripting.Actions.Items;
using PonyTamer.Game.Scripting.Cutscenes.Chroma;
using PonyTamer.Game.Scripting.Cutscenes.Healing;
using PonyTamer.Game.Scripting.Cutscenes.Town;
using static PonyTamer.Content.World.Scripting.Scripts;
using static PonyTamer.Content.World.Stables;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;

namespace PonyTamer.Content.World.PintoTown;

/// <summary>The town's people who have scenes of their own: the stable's nurses, Elder Barnie, the researcher and AuntiHaze.</summary>
public static class TownScenes
{
    /// <summary>Their first meeting, which plays once; every later visit to the stable is the usual healing.</summary>
    public const string FirstHeal = "First heal";

    /// <summary>
    /// Nurse Soy heals and Nurse Yora looks after the gems: the first visit has them both, and afterwards Soy heals as any nurse
    /// does. Between visitors Soy looks about her and Yora paces beside the healing machine.
    /// </summary>
    public static (Obj_NPE Soy, Obj_NPE Yora) Nurses(AreaBuilder area, MapBuilder stable, HealingRoom room, Obj_NPE storage, char soy, char yora, string yorasRounds)
    {
        // Soy stays on her cell and turns among south, east and west; north is not in the list.
        // The poses are added before she is placed, so the cutscene below receives someone who
        // already has them.
        Obj_NPE nurseSoy = stable.Put(soy, Posed(Nurse(Cast.NurseSoy, "Nurse Soy", S), Cast.NurseSoy)
            .Idles(Event("Looking about", new NPEActionWalk { m_WalkPatrolType = NPEActionWalk.PatrolType.Stationary, m_WalkTurnDirections = [S, E, W] })));
        // Yora has two lines of ordinary talk as well as her part in the first visit. Her patrol
        // follows the route that the stable map knows by the name in yorasRounds, so that route
        // has to exist on this same map.
        Obj_NPE nurseYora = stable.Put(yora, Posed(Folk.Talker(Cast.NurseYora, "Nurse Yora", S,
                "The storage beside Soy keeps every gem you bring in. I look after it, whatever she tells you.",
                "Your ponies are always welcome here, day or night."), Cast.NurseYora)
            .Idles(Event("Rounds", new NPEActionWalk { m_WalkPatrolType = NPEActionWalk.PatrolType.Patrol, m_PathGroupObject = stable.Route(yorasRounds) })));

        // The door, its animations, the heart tile and the spotlight come from the room passed in,
        // while the spinning and idle heart animations are the shared ones from Clinic. The room
        // must therefore be the one built for this stable, or the scene would act on another
        // room's door.
        PintoTown_CrystalStable_FirstHeal_Cutscene first = area.Cutscene(new PintoTown_CrystalStable_FirstHeal_Cutscene
        {
            StoragePC = storage,
            NurseSoy = nurseSoy,
            NurseYora = nurseYora,
            PonyDoorWaypoint = room.PonyDoor,
            DoorTile = room.Door,
            HeartTile = room.Heart,
            Spotlight = room.Spotlight,
            DoorOpenAnim = room.DoorOpen,
            DoorCloseAnim = room.DoorClose,
            HeartSpinAnim = Clinic.HeartSpin,
            HearIdleAnim = Clinic.HeartIdle,
            Twinkle = TravelEffects.Twinkle,
            TwinkleFiveStar = TravelEffects.TwinkleFiveStar,
            HealJingle = Jingles.Healing,
            BeforeHeal_Part1 = TownLines.Stable.FirstOne,
            BeforeHeal_Part2 = TownLines.Stable.FirstTwo,
            BeforeHeal_Part3 = TownLines.Stable.FirstThree,
            AfterHeal_Part1 = TownLines.Stable.AfterOne,
            AfterHeal_Part2 = TownLines.Stable.AfterTwo,
            AfterHeal_Part3 = TownLines.Stable.AfterThree,
            Correction_Part1 = TownLines.Stable.CorrectionOne,
            Correction_Part2 = TownLines.Stable.CorrectionTwo,
            Farewell = TownLines.Stable.Farewell,
        });
        // Priority 1 ranks the meeting above the ordinary healing added next, and Completes
        // retires it after it has played. First visit: this event; second visit: the healing from
        // Heals.
        nurseSoy.Interacts(Event(FirstHeal, Plays(first)).Completes().Priority(1));
        // The recovery text is separate from the Again lines: two lines before the ponies are
        // healed and one after, worded for a tamer who was brought in rather than one who walked
        // in.
        Heals(area, room, nurseSoy, TownLines.Stable.AgainOne, TownLines.Stable.AgainTwo, TownLines.Stable.AgainFarewell,
            Recovery(["Oh, you poor things! Somebody brought you straight to us.", "Sit tight while I see to your ponies."],
                "All better. Take it a little slower out there this time, all right?"));
        return (nurseSoy, nurseYora);
    }

    /// <summary>Elder Barnie, who counts the Alphas still out in the hills every time he is asked.</summary>
    public static Obj_NPE Elder(AreaBuilder area, MapBuilder house, char mark)
    {
        Obj_NPE barnie = house.Put(mark, EntityParts.Person(Cast.ElderBarnie, "Elder Barnie").Facing(W));
        // All five outcomes are supplied at once and the cutscene chooses when it plays.
        // EndGameEvent tells it which story event marks the postgame, where
        // PostgameSomeAlphasLeftConversation comes into use.
        PintoTown_EdlerBarnie_Alpha_Cutscene counting = area.Cutscene(new PintoTown_EdlerBarnie_Alpha_Cutscene
        {
            EndGameEvent = StoryEvents.Postgame,
            ElderBarnie = barnie,
            AllAlphasLeftConversation = TownLines.Elder.AllLeft,
            SomeAlphasLeftConversation = TownLines.Elder.SomeLeft,
            OneAlphaLeftConversation = TownLines.Elder.OneLeft,
            NoAlphaLeftConversation = TownLines.Elder.NoneLeft,
            PostgameSomeAlphasLeftConversation = TownLines.Elder.PostgameSomeLeft,
        });
        // There is no Completes here, so the event stays available and the count can be heard
        // again after more Alphas are caught.
        return barnie.Interacts(Event("Alphas", Plays(counting)));
    }

    /// <summary>The researcher, who hands every new visitor a chroma scale and afterwards reviews their ponies' radiance.</summary>
    public static Obj_NPE Researcher(AreaBuilder area, MapBuilder lab, char mark)
    {
        // Posed registers the nurses' pose keys, taken from the first-visit cutscene, for the
        // researcher as well. Changing those keys or stances affects all three people.
        Obj_NPE researcher = lab.Put(mark, Posed(EntityParts.Person(Cast.Researcher, "Radiance Researcher").Facing(S), Cast.Researcher));
        PintoTown_RadianceResearcher_Cutscene reviewing = area.Cutscene(new PintoTown_RadianceResearcher_Cutscene
        {
            Researcher = researcher,
            GreetingPart1 = TownLines.Researcher.GreetingOne,
            GreetingPart2 = TownLines.Researcher.GreetingTwo,
            Explains = TownLines.Researcher.Explains,
            Reviewing = TownLines.Researcher.Reviewing,
            FailedReview = TownLines.Researcher.Failed,
            ReviewSingleReward = TownLines.Researcher.SingleReward,
            ReviewMultiRewardPart1 = TownLines.Researcher.MultiRewardOne,
            ReviewMultiRewardPart2 = TownLines.Researcher.MultiRewardTwo,
            ReviewBonusReward = TownLines.Researcher.BonusReward,
            PutInPocketSound = UiSounds.Coins,
            ChromaScaleItem = Scale(),
        });
        // First talk: the Welcome lines, then the scale with its notice, after which the event is
        // completed. Second talk: only Radiance remains, and it can repeat. Without the priority,
        // the review could compete with the welcome for a newcomer.
        return researcher.Interacts(
            Event("Welcome", Talk(TownLines.Researcher.Welcome), Scale()).Completes().Priority(1),
            Event("Radiance", Plays(reviewing)));
    }

    /// <summary>AuntiHaze, who changes the partner into its chroma colours for the asking, and back again.</summary>
    public static Obj_NPE AuntiHaze(AreaBuilder area, MapBuilder house, char mark)
    {
        // Kept in a local so that the body and the three poses are drawn from the same look.
        Person look = Cast.AuntiHaze;
        Obj_NPE haze = house.Put(mark, EntityParts.Person(look, "AuntiHaze").Facing(E)
            .Posing(look, ChromaChangeCutscene.HURT_KEY, Stance.Flinch)
            .Posing(look, ChromaChangeCutscene.CHROMIFY_KEY, Stance.Conjure)
            .Posing(look, AuntiHaze_Chromify_Cutscene.HAPPY_KEY, Stance.Beam)
            .Idles(Event("Stirring", Emote(EmoteBubble.ActionEmote.Sing, 2.2f), Pause(4.5f))));
        // ChromaSwirl is passed without parentheses, as a method to call and not as a finished
        // node, so the cutscene can make the effect when it needs one.
        AuntiHaze_Chromify_Cutscene chromify = area.Cutscene(new AuntiHaze_Chromify_Cutscene
        {
            AuntiHaze = haze,
            ChromifyParticle = ChromaSwirl,
            StartConvoOne = TownLines.Haze.StartOne,
            StartConvoTwo = TownLines.Haze.StartTwo,
            AfterConvoOne = TownLines.Haze.AfterOne,
            AfterConvoTwo = TownLines.Haze.AfterTwo,
            ShowOff = TownLines.Haze.ShowOff,
        });
        AuntiHaze_UndoChromify_Cutscene undo = area.Cutscene(new AuntiHaze_UndoChromify_Cutscene
        {
            AuntiHaze = haze,
            ChromifyParticle = ChromaSwirl,
            StartConvoOne = TownLines.Haze.UndoStartOne,
            StartConvoTwo = TownLines.Haze.UndoStartTwo,
            AfterConvoOne = TownLines.Haze.UndoAfterOne,
            AfterConvoTwo = TownLines.Haze.UndoAfterTwo,
            ShowOff = TownLines.Haze.UndoShowOff,
        });
        // Neither offer has a priority; which one is made rests on whether its own cutscene can
        // run at that moment.
        return haze.Interacts(
            Offer("Chromify", TownLines.Haze.Offer, chromify),
            Offer("Undo chromify", TownLines.Haze.UndoOffer, undo));
    }

    /// <summary>Asks first, and changes the partner only on a yes, and only while the cutscene can change it.</summary>
    static NPEEvent Offer(string description, Conversation question, ChromaChangeCutscene cutscene)
    {
        // The question is asked first, and the cutscene step is tied to the branch "Yes". On
        // "Maybe later" the branch is "Main", so that step is passed over and only the reply is
        // heard.
        NPEEvent offer = Event(description, Talk(question), Plays(cutscene).OnBranch("Yes")).When(NPEEvent.NPEEventConditional.CustomCutsceneCanExecute);
        // The condition above refers to a custom cutscene, and this field names it. It must be the
        // same one that Plays starts, or the check would be made against a different change.
        offer.m_CustomCutscene = cutscene;
        return offer;
    }

    /// <summary>Rainbow sparks that circle whatever they are put under.</summary>
    static Node ChromaSwirl()
    {
        var effect = new Node("Chroma Swirl");
        // Half a pony's height above the feet puts the sparks at the middle of the body, so they
        // circle the pony and not the ground under it.
        ClipPlayer sparks = ActorParts.Clips(effect, "Sparks", MapOrder.Effect, ActorParts.FeetY + ActorParts.PonyHeight / 2);
        (sparks.DefaultClip, sparks.PlaysOnEnable) = (TravelEffects.ChromaSwirl, true);
        // The parent node is returned and the clip player stays its child, so moving or removing
        // the parent takes the sparks along.
        return effect;
    }

    /// <summary>The poses that the scenes play on the nurses and the researcher.</summary>
    static Obj_NPE Posed(Obj_NPE person, Person look) => person
        .Posing(look, PintoTown_CrystalStable_FirstHeal_Cutscene.HAPPY_KEY, Stance.Beam)
        .Posing(look, PintoTown_CrystalStable_FirstHeal_Cutscene.NOPE_KEY, Stance.Nope)
        .Posing(look, PintoTown_CrystalStable_FirstHeal_Cutscene.NOD_KEY, Stance.Nod);

    /// <summary>
    /// Makes a new action on each call, so the welcome event and the review cutscene hold separate
    /// ones with the same item and notice. A change to the item here alters both the gift and the
    /// review reward.
    /// </summary>
    static NPEActionItem Scale() => new()
    {
        m_TypeItem = NPEActionItem.ItemTypes.BasicCapsule,
        ItemCapsule = ItemCapsules.Chroma_Scale,
        m_Conversation = TownLines.Researcher.Gift,
    };
}
