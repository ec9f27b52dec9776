using PonyTamer.Art.People;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Catalogue.Lessons;
using PonyTamer.Content.World;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.Scripting;
using static PonyTamer.Content.World.Scripting.Scripts;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;

namespace PonyTamer.Playtest.Proving;

/// <summary>
/// A yard beside the script yard, of people whose scripts open the shop and the gem storage, heal, change the yard, give
/// bits, teach, play music, show the view, dance, fade, faint, keep a checkpoint and send the player to the proving ground.
/// </summary>
public static class StageYard
{
    public const string GiftEvent = "Event_YardGift";
    public const int GiftBits = 250;

    /// <summary>The spawn point of the proving ground that the conductor sends the player to: its first.</summary>
    public const Obj_Door.DoorValue Platform = Obj_Door.DoorValue.None;

    /// <summary>How far, and how long, the sailor takes the view.</summary>
    public const int PanCells = 4;

    public const float PanSeconds = 1.6f;

    /// <summary>The spawn point where the warden lets the player take up the adventure again.</summary>
    public const Obj_Door.DoorValue Bench = Obj_Door.DoorValue.B;

    /// <summary>A waypoint in the middle of the yard.</summary>
    public const string Podium = "Podium";

    /// <summary>The ghost's pale blue.</summary>
    public static readonly Color Haunted = new(0.55f, 0.75f, 1, 0.6f);

    public static readonly AreaPlan Plan = new("StageYardScene", Plot: 14, area =>
    {
        MapBuilder stage = area.Map("Stage Yard", Legend.Meadow, """
            TTTTTTTTTTTTTTTT
            T..............T
            T.h..m..n..t...T
            T............e.T
            T....c....o....T
            T.r..p..b..v...T
            T..............T
            T.d..g..y..w...T
            T.....s........T
            T..............T
            TTTTTTTTTTTTTTTT
            """).Music(AreaMusic.Town);
        stage.Spawn('s', N);
        stage.Waypoint('o', Podium);
        Obj_SpawnPoint bench = stage.Spawn('c', S, Bench);
        stage.Put('h', Storekeeper());
        stage.Put('m', GemKeeper());
        stage.Put('n', Healer());
        stage.Put('t', Teacher());
        stage.Put('r', Switcher());
        stage.Put('p', Patron());
        stage.Put('b', Bard());
        stage.Put('v', Lookabout());
        stage.Put('d', Dancer());
        stage.Put('g', Ghost());
        stage.Put('w', Conductor());
        stage.Put('e', Warden(bench));
        stage.Put('y', Sleeper());

        // Where the conductor's trip ends.
        ProvingGround.Plan.Register();
        area.Radar("None", PonySelection.Mauss);
    });

    static Obj_NPE Storekeeper() => EntityParts.Person(Townsfolk.Shopkeeper, "Storekeeper").Facing(S).Interacts(
        Event("Shop", Talk(Says(Line("Have a look at my shelves."))),
            new NPEActionShowMenu { m_Menu = NPEActionShowMenu.MenuType.Shop, m_ShopConfiguration = Shops.GeneralStore() }));

    static Obj_NPE GemKeeper() => EntityParts.Person(Townsfolk.Mystic, "Gem Keeper").Facing(S).Interacts(
        Event("Gems", Talk(Says(Line("Your gems are safe with me."))), new NPEActionShowMenu { m_Menu = NPEActionShowMenu.MenuType.GemStorage }));

    static Obj_NPE Healer() => EntityParts.Person(Townsfolk.Nurse, "Healer").Facing(S).Interacts(
        Event("Heal", Talk(Says(Line("Let me see to your ponies."))), new NPEActionHealPony(), Talk(Says(Line("All better! Off you go.")))));

    static Obj_NPE Teacher() => EntityParts.Person(Townsfolk.Professor, "Teacher").Facing(S).Interacts(
        Event("Lesson", Talk(Says(Line("A word on exploring."))), new NPEActionPlayTutorial { m_PlayTutorial = TutorialBook.Exploring }));

    /// <summary>Turns the yard between its two states; the gate-keeper tells the partner when it changes.</summary>
    static Obj_NPE Switcher() => EntityParts.Person(Townsfolk.Miner, "Switcher").Facing(S).Interacts(
        Event("Switch", new NPEActionModifyWorld { m_ModifyWorld = NPEActionModifyWorld.ModifyWorldType.ToggleAreaState },
            Talk(Says(Line("There. The yard is not what it was.")))));

    /// <summary>Gives bits once, and records that it did.</summary>
    static Obj_NPE Patron() => EntityParts.Person(Townsfolk.Gentleman, "Patron").Facing(S).Interacts(
        Event("Gift", Talk(Says(Line("A gift for a keen tamer."))), new NPEActionAddBits { m_BitsToADd = GiftBits },
                new NPEActionModifyOverworldEvent { m_OverworldEvent = GiftEvent })
            .Completes(),
        Event("Given", Talk(Says(Line("Spend it wisely.")))).Priority(-1));

    static Obj_NPE Bard() => EntityParts.Person(Townsfolk.Artist, "Bard").Facing(S).Interacts(
        Event("Song", new NPEActionBackgroundMusic
        {
            m_MusicType = NPEActionBackgroundMusic.BackgroundMusicType.HasIntro,
            m_StartAudioClip = AreaMusic.Lake.Intro,
            m_LoopAudioClip = AreaMusic.Lake.Loop,
            m_ShouldFadeMusic = true,
        }, Talk(Says(Line("A tune from the lakeside!")))));

    /// <summary>Takes the view along the yard under a letterbox, and back to the player.</summary>
    static Obj_NPE Lookabout() => EntityParts.Person(Townsfolk.Sailor, "Lookabout").Facing(S).Interacts(
        Event("View", Talk(Says(Line("Look over there!"))),
            new NPEActionCameraEffect { m_SpecialCameraEffect = UI_OverlayEffect.OverlayEffect.LetterBox, Duration = PanSeconds * 2 }.Alongside(),
            new NPEActionCameraMove { m_CameraPosition = NPEActionCameraMove.CameraMovePosition.Freeform, m_CameraMoveDirections = [.. Enumerable.Repeat(E, PanCells)], Duration = PanSeconds },
            new NPEActionCameraMove { m_CameraPosition = NPEActionCameraMove.CameraMovePosition.Player, Duration = 0.5f },
            Talk(Says(Line("Quite a sight.")))));

    static Obj_NPE Dancer() => EntityParts.Person(Townsfolk.Fighter, "Dancer").Facing(S).Interacts(
        Event("Dance",
            new NPEActionCustomAnimation { m_NPECustomAnimation = NPEActionCustomAnimation.NPECustomAnimationType.BuiltIn, m_BuiltInAnimation = NPEActionCustomAnimation.NPEBuiltInAnimation.Spin, m_NumberOfSpins = 2, Duration = 1.2f },
            new NPEActionCustomAnimation { m_NPECustomAnimation = NPEActionCustomAnimation.NPECustomAnimationType.BuiltIn, m_BuiltInAnimation = NPEActionCustomAnimation.NPEBuiltInAnimation.Hop },
            new NPEActionTurn { m_Direction = S },
            Talk(Says(Line("Ta-da!")))));

    static Obj_NPE Ghost() => EntityParts.Person(Townsfolk.Lady, "Ghost").Facing(S).Interacts(
        Event("Haunt", new NPEActionSpriteTint { m_BaseColor = Color.White, m_TargetColor = Haunted, Duration = 1 },
            Talk(Says(Line("Ooooh... did I frighten you?"))),
            new NPEActionSpriteTint { m_BaseColor = Haunted, m_TargetColor = Color.White, Duration = 0.5f }));

    /// <summary>Makes the bench the place where a loaded game or a lost battle begins.</summary>
    static Obj_NPE Warden(Obj_SpawnPoint bench) => EntityParts.Person(Townsfolk.Ranger, "Warden").Facing(S).Interacts(
        Event("Checkpoint", new NPEActionModifyWorld { m_ModifyWorld = NPEActionModifyWorld.ModifyWorldType.SaveCheckpoint, checkpointSpawnPoint = bench },
            Talk(Says(Line("Rest on the bench; I will remember you were here.")))));

    /// <summary>A pony that cries out, drops as if knocked out, and gets up again.</summary>
    static Obj_NPE Sleeper() => EntityParts.Pony(PonySelection.Mauss, "Sleepy Mauss").Facing(S).Interacts(
        Event("Faint", new NPEActionSound { m_ActionSoundType = NPEActionSound.SoundType.PonyCry, m_PonyCry = NPEActionSound.PonyCryType.KO },
            new NPEActionCustomAnimation { m_CustomAnimation = "KO" }, Pause(1.5f)));

    static Obj_NPE Conductor() => EntityParts.Person(Townsfolk.Conductor, "Conductor").Facing(S).Interacts(
        Event("Trip", Talk(Says(Line("All aboard for the proving ground!"))),
            new NPEActionTransitionToScene { m_AdventureScene = ProvingGround.Plan.Scene, m_SpawnPointIndex = Platform }));
}
