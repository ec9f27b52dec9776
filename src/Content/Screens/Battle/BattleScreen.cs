/*
 * Lays out the battle's HUD, pages, dialogue and pop-ups, and gives their parts to a UI_BattleHUD
 * on the root. Build first makes the two profiles, the dock and the pages, then arranges them on
 * canvases, and then fills the screen component from them. Clicks that need only the screen are
 * wired at once. Those that need the battle wait in the wireTo action, which calls WireCommands
 * for the main row of buttons and WireMoves for the move selection.
 */
using PonyTamer.Art.Effects;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Parts.GameParts;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Battle;

/// <summary>The battle screen, with the pages and pop-ups that its commands open.</summary>
public static class BattleScreen
{
    /// <summary>
    /// The screen is laid out before the controller that it serves, so the screen and its commands are wired to it by
    /// <paramref name="wireTo"/>, which the scene calls with that controller as soon as it is made.
    /// </summary>
    public static UI_BattleHUD Build(out Action<BattleManager> wireTo)
    {
        // Both sides start from the same profile. What differs is added next: the GP and
        // experience gauges for P1 only, and the tamer and wild layouts for P2 only.
        Profile own = new(Player.P1), foe = new(Player.P2);
        var dock = new Dock();
        own.AddGauges(out UIp_Bar_GP gp, out TavikText gpChange, out TavikBarProgress experience);
        // This and the wild layout are both built for every battle. Nothing here picks between
        // them; the screen receives both, as TamerUIGroup and WildUIGroup.
        Node tamer = foe.AddTamerLayout(out Node party, out UI_BattleHUD.OpponentSlot[] slots, out TavikText tamerCaption);
        Node wild = foe.AddWildLayout(out UIp_Obj_ThreatLevel threat, out Image gem, out ClipPlayer gemOverlay, out ClipPlayer twinkle);

        UI_InfoMenu_Stats stats = BattlePages.Stats();
        // The bag's back button has no handler yet. It is kept so that wireTo can connect it to
        // the battle.
        UI_PauseMenu_ItemBag bag = BattlePages.Bag(out Button bagBack);
        UI_PopUp_PartySelect partySelect = BattlePages.PartySelect();
        // The health item pop-up is given the party selection, so that has to be built first. The
        // helper returns something that holds the component, which Part then finds.
        UI_Popup_UseHealthItem healthItem = HealthItemPopUp(partySelect).Part<UI_Popup_UseHealthItem>();
        UI_PopUp_BattleFinished finished = BattlePages.BattleFinished();
        // Built without its own button, as dock.Continue comes after it in the HUD and lies over
        // it.
        Obj_LevelUp levelUp = LevelUpScreen.Build(withOwnButton: false);

        // Within a canvas, later children lie over earlier ones, so the order here matters. The
        // level-up covers the big words, and dock.Continue comes last so that nothing else in the
        // HUD covers the area that takes the player's tap. The pages, the dialogue and the pop-ups
        // have canvases of their own.
        Node root = new Node("BattleScreen").With(
            Canvas("Hud", CanvasOrder.Hud,
                own.Root,
                foe.Root,
                StatusParts.OrbRow("Field Orbs", 0.5f, drop: 244).PinTop(40).As(out UIp_Obj_StateOrbs fieldOrbs),
                dock.Root,
                CaptureBox().PinCenter(0, -10).As(out Obj_CaptureBox captureBox),
                Picture(null, 760, 560).Named("KnockOut").PinCenter(0, 100).With(new ClipPlayer()).As(out ClipPlayer knockOut),
                BattleOverlays.Bits(out ClipPlayer coin, out TavikText bitsChange, out TavikText bank).As(out Node bits),
                // A big word still leaving when the level-up opens goes beneath it.
                BattleOverlays.BigWords().As(out UIp_Obj_BigWords bigWords),
                levelUp.Node,
                dock.Continue),
            Canvas("Pages", CanvasOrder.Menus, stats.Node, bag.Node),
            BattleOverlays.DialogueBox().As(out Obj_DialogueBox dialogue),
            Canvas("PopUps", CanvasOrder.PopUps, healthItem.Node, partySelect.Node, finished.Node));

        // The initializer runs before Add, so the sound source it adds is on the root ahead of the
        // screen, and the screen joins with its parts already set. The out variables read here
        // were filled while the tree above was being built.
        var screen = root.Add(new UI_BattleHUD
        {
            BannerObject = dock.Banner, txt_Banner = dock.Line, txt_image = dock.Banner.Part<Image>(), obj_Logo = dock.Logo,
            p1_Obj_ContinueButton = dock.Continue, p1_Obj_BannerContinueMarker = dock.Marker, obj_BigWords = bigWords,

            p1_Obj_ActionSelect = dock.Commands, btn_bag = dock.Bag, btn_run = dock.Run,
            txt_bag = dock.Bag.Node.Part<TavikText>(), txt_run = dock.Run.Node.Part<TavikText>(),
            FightImage = dock.Fight.Node.Part<Image>(), StatsImage = dock.Stats.Node.Part<Image>(),
            BagImage = dock.Bag.Node.Part<Image>(), RunImage = dock.Run.Node.Part<Image>(),
            BattleFinishedPopup = finished, PauseMenuItemBag = bag, UseHealthItemPopup = healthItem,
            BattleHudAudioSource = root.Add(new SoundSource { Group = SoundGroup.Ui }), ExitAudioClip = UiSounds.Back,

            p1_Obj_Moveset = dock.Moves, p1_Moveset = dock.Moveset, p1_MoveClassP = dock.PrimaryClass, p1_MoveClassS = dock.SecondaryClass,
            p1_obj_ACC = dock.Accuracy, p1_obj_IcoHIT = dock.Power, p1_PrevPony = dock.Previous, p1_NextPony = dock.Next,
            GoUltraButton = dock.Ultra, obj_ClassMatchupChart = dock.Chart,
            obj_moveInfo = dock.MoveInfo, infoButtonSpriteAnim = dock.InfoShine,
            p1_Obj_LeftMovesetWing = dock.LeftWing, p1_Obj_RightMovesetWing = dock.RightWing,
            p1_Obj_LeftMovesetMiniWing = dock.LeftMiniWing, p1_Obj_RightMovesetMiniWing = dock.RightMiniWing,

            p1_Obj_Profile = own.Plate, p1_ProfileStartPosition = own.PlateIn, p1_ProfileEndPosition = own.PlateOut,
            p1_obj_PartyGems = own.Gems, p1_PartyGemsStartPosition = own.GemsIn, p1_PartyGemsEndPosition = own.GemsOut,
            p1_img_HexPortrait = own.Portrait, p1_Hex_Animator = own.Flinch, p1_txt_PonyName = own.Name, p1_txt_PonyLevel = own.Level,
            p1_obj_MaladyOrb = own.Malady, p1_bar_HP = own.HP, p1_stateOrbs = own.Orbs, p1_CardBuffGroup = own.Cards,
            p1_bar_GP = gp, txt_gpChange = gpChange, p1_bar_EXP = experience,

            p2_Obj_Profile = foe.Plate, p2_ProfileStartPosition = foe.PlateIn, p2_ProfileEndPosition = foe.PlateOut,
            p2_obj_PartyGems = foe.Gems, p2_PartyGemsStartPosition = foe.GemsIn, p2_PartyGemsEndPosition = foe.GemsOut,
            p2_img_HexPortrait = foe.Portrait, p2_Hex_Animator = foe.Flinch, p2_txt_PonyName = foe.Name, p2_txt_PonyLevel = foe.Level,
            p2_obj_MaladyOrb = foe.Malady, p2_bar_HP = foe.HP, p2_stateOrbs = foe.Orbs, p2_CardBuffGroup = foe.Cards,
            TamerUIGroup = tamer, TamerCaption = tamerCaption, obj_PartyInfo = party, P2_PartySlots = slots, ShatteredColor = Palette.Faded, p2_DialogBox = dialogue,

            WildUIGroup = wild, ThreatLevel = threat, CaptureBox = captureBox, ImageCaptureGem = gem,
            ImageCaptureGemOverlay = gemOverlay.Node.Part<Image>(),
            SpriteAnimCaptureGemOverlay = gemOverlay, SpriteAnimCaptureGemTwinkle = twinkle,
            FlashCaptureGemAnimationClip = CaptureEffects.Flash,
            GemShatter = CaptureEffects.Shatter, TwinkleAnimation = CaptureEffects.Twinkle,

            FieldOrbs = fieldOrbs, LevelUp = levelUp,
            obj_CenterScreenAnimations = knockOut, anim_UI_KO = BattleEffects.KnockOutBanner, anim_Empty = BattleEffects.Empty,
            obj_BitsReward = bits, txt_BitsReward = bitsChange, txt_BitsBank = bank, BitsSpriteAnim = coin,
            BitsGainedAnimationClip = BattleSigns.BitsGained, BitsLossAnimationClip = BattleSigns.BitsLost,
        });

        // To be called once for a screen: the handlers are added with +=, so a second call would
        // make each click act twice. It closes over the parts made above, which is why the caller
        // has to supply only the battle.
        wireTo = battle =>
        {
            // The screen is given its battle before any button is connected, so no click can reach
            // the screen without one.
            screen.ServeBattle(battle);
            WireCommands(screen, battle, dock, stats);
            WireMoves(screen, battle, dock);
            // Either portrait calls the same handler, which is not told which one was clicked.
            own.PortraitKey.Clicked += battle.OnFlashProfiles;
            foe.PortraitKey.Clicked += battle.OnFlashProfiles;
            bagBack.Clicked += battle.ItemBagView_Closed;
        };
        // The malady orbs need only the screen, so they are wired here without waiting for the
        // battle.
        own.Malady.Node.OnClick(screen.OnTogglePlayer1MaladyDetails);
        foe.Malady.Node.OnClick(screen.OnTogglePlayer2MaladyDetails);
        // Turns the whole continue area into a button and asks for it to be focused first. The
        // button comes out as goOn, which the command dock below needs.
        BattleOverlays.TapCatcher(dock.Continue, screen.ContinueClicked).FocusedFirst().As(out Button goOn);
        // Added after the screen and the continue button, since it holds both, along with the
        // dock's buttons and the looks of its two states.
        root.Add(new CommandDock
        {
            Screen = screen, Fight = dock.Fight, Back = dock.Back, Info = dock.Info, Continue = goOn, Arrange = dock.Arrange,
            MoveFigures = dock.MoveFigures, CommandsLook = dock.CommandsLook, MovesLook = dock.MovesLook,
        });
        return screen;
    }

    /// <summary>
    /// Fight goes to the screen and to the battle. Bag, Stats and Run go to the screen alone.
    /// </summary>
    static void WireCommands(UI_BattleHUD screen, BattleManager battle, Dock dock, UI_InfoMenu_Stats stats)
    {
        // Handlers run in the order they were added, so the screen responds to Fight before the
        // battle does. The same holds for Back in WireMoves, where the exit sound comes third.
        dock.Fight.Clicked += screen.Fight_Click;
        dock.Fight.Clicked += battle.Fight_Clicked;
        dock.Bag.Clicked += screen.OnShowBag;
        // Back from the page the ring stays on Stats, so the row reads as it did when the page was opened.
        dock.Stats.Clicked += () => screen.OnShowStats(stats);
        // OnRun takes the pop-up as an argument, so a lambda supplies it, reading it from the
        // screen at the time of the click.
        dock.Run.Clicked += () => screen.OnRun(screen.BattleFinishedPopup);
    }

    /// <summary>
    /// Connects the buttons of the move selection. Most of them change the screen first and then
    /// tell the battle, which depends on the order of the lines below.
    /// </summary>
    static void WireMoves(UI_BattleHUD screen, BattleManager battle, Dock dock)
    {
        dock.Moveset.battleHUD = screen;
        dock.Back.Clicked += screen.FightCancel_Click;
        dock.Back.Clicked += battle.FightCancel_Click;
        dock.Back.Clicked += screen.PlayExitAudio;
        // The screen steps to the previous or next pony first; the battle's preview, added further
        // down, then runs after that step. Swapping the lines would run the preview before the
        // screen had moved.
        dock.Previous.btn_NextMove.Clicked += screen.PrevPony_Click;
        dock.Next.btn_NextMove.Clicked += screen.NextPony_Click;
        dock.Previous.btn_NextMove.Clicked += battle.SwapPreview_Clicked;
        dock.Next.btn_NextMove.Clicked += battle.SwapPreview_Clicked;
        // Ultra is two buttons, not one that toggles: the inactive one enters it and the active
        // one leaves it. Both report to the screen only.
        dock.Ultra.InactiveButton.MainButton.Clicked += screen.GoUltra_Click;
        dock.Ultra.ActiveButton.MainButton.Clicked += screen.LeaveUltra_Click;
        dock.Info.Clicked += () =>
        {
            // Must come before the test, which reads the new state. From closed, the toggle opens
            // the help and the battle gets MoveDetails_Clicked; the next click closes it and the
            // battle gets MoveDetailsCancel_Clicked. Tested first, each click would send the
            // opposite call.
            screen.ToggleHelp();
            if (screen.IsShowingHelp) battle.MoveDetails_Clicked();
            else battle.MoveDetailsCancel_Clicked();
        };
    }
}
