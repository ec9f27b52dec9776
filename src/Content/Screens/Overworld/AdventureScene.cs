/*
 * Creates the long-lived overworld tree and hands every part of it to one WorldSceneManager, which
 * Build returns. The nodes for the controller and the actors come first, then the HUD, the overlay
 * and the menus, which are placed under the scene or on its canvases. The pause menu must exist
 * before the bag and the encyclopaedia, since both lead back to it. The manager is added last,
 * when all that it refers to has been built.
 */
using PonyTamer.Art.Effects;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Screens.Battle;
using PonyTamer.Content.Screens.Master;
using PonyTamer.Content.Screens.Menus;
using PonyTamer.Content.Screens.Theme;
using PonyTamer.Content.Templates.Overworld;
using PonyTamer.Content.World;
using PonyTamer.Content.World.OutpostStation;
using static PonyTamer.Content.Screens.Parts.GameParts;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Overworld;

/// <summary>Everything of the overworld that outlasts an area: the actors, the camera, the HUD and the menus.</summary>
public static class AdventureScene
{
    /// <summary>
    /// Half of the height the camera is given to show, so the whole view is 1.8 high.
    /// </summary>
    const float HalfViewHeight = 0.9f;

    /// <summary>Beneath the HUD, so that a cave's darkness does not swallow its buttons.</summary>
    const int OverlayOrder = CanvasOrder.Hud - 10;

    public static WorldSceneManager Build()
    {
        // The controller comes first in the tree, so that it is there when the others are created.
        var scene = new Node(nameof(Scenes.AdventureScene));
        Node controller = scene.AddChild("Controller").With(new InterpolationController());
        Node actors = scene.AddChild("Actors"), standIns = scene.AddChild("StandIns");
        (Act_Player player, Act_Partner partner, Act_Probe probe) = ActorTemplates.Pair(actors);
        UI_Overworld hud = OverworldHud.Build();
        // The dialogue box is built as part of the overlay, so it shares the overlay's order, 10
        // below the HUD.
        UI_OverlayEffect overlay = OverlayLayer.Build(OverlayOrder, DialogueBox.Build());
        UI_PauseMenu pauseMenu = AdventurePages.PauseMenu();
        // Takes pauseMenu.ReturnToMenu as its way back, and the Opens call after it gives the menu
        // the way in. The encyclopaedia needs no such call here, since
        // AdventurePages.Encyclopaedia makes it itself.
        UI_PauseMenu_ItemBag bag = AdventurePages.ItemBag(pauseMenu);
        pauseMenu.Opens(bag);
        // Beneath the menu's own screens, so that the world map that a species page opens stands in front of it.
        UI_PauseMenu_Rivarirud encyclopaedia = AdventurePages.Encyclopaedia(pauseMenu, out UI_PauseMenu_RivarirudDetails speciesPage);
        // The screens from here on take nothing from the pause menu. Their place in the tree is
        // set by the canvas lists below, not by the order in which they are built.
        UI_Shop shop = AdventurePages.Shop();
        UI_CustomizeMenu_Gems gemStorage = AdventurePages.GemStorage();
        Obj_LevelUp levelUp = LevelUpScreen.Build(withOwnButton: true);
        UI_Achievement_Popup milestone = Milestone();
        // Within a canvas, later entries stand in front: the bag covers the pause menu, and the
        // level-up screen covers both. The milestone has its own canvas, with the order for
        // pop-ups, so it does not depend on that list.
        scene.With(
            overlay.Node,
            hud.Node.Root,
            Canvas("Menus", CanvasOrder.Menus, encyclopaedia.Node, speciesPage.Node, pauseMenu.Node.Root, bag.Node, shop.Node.Root, gemStorage.Node.Root, levelUp.Node),
            Canvas("Milestones", CanvasOrder.PopUps, milestone.Node));

        // The initializer runs before Add, so the manager has all these fields set when it joins
        // the controller. The camera and the parents for spawned things and stages are created
        // during it, and so come after the canvases in the tree. The caller gets the manager, not
        // the scene node, which is the controller's parent.
        return controller.Add(new WorldSceneManager
        {
            WorldCamera = scene.AddChild("Camera").Add(new FollowCamera(HalfViewHeight) { Background = Palette.Night }),
            WorldAudioSource = controller.Add(new SoundSource { Group = SoundGroup.Effects }),
            PlayerTransformRoot = actors,
            Act_Player = player,
            Act_Partner = partner,
            Probe = probe,
            PlayerCutsceneActor = AdventurePages.StandIn(standIns, "PlayerActor", Obj_NPE.NPEType.Human),
            PartnerCutsceneActor = AdventurePages.StandIn(standIns, "PartnerActor", Obj_NPE.NPEType.Pony),
            EffectsCutsceneActor = AdventurePages.StandIn(standIns, "EffectsActor", Obj_NPE.NPEType.Human),
            SpawnableParent = scene.AddChild("Spawned"),
            StageParent = scene.AddChild("Stages"),
            NewGameCutsceneStagePosition = scene.AddChild("OpeningStagePosition"),
            NewGameCutsceneTemplate = StationArrival.Stage,
            OverworldUI = hud,
            OverworldMenu = hud.Node.Require<View>(),
            OverlayEffects = overlay,
            PauseMenu = pauseMenu,
            Shop = shop,
            GemStorage = gemStorage,
            LevelUp = levelUp,
            AchievementPopup = milestone,
            HealingJingle = Jingles.Healing,
            GameOverJingle = Jingles.GameOver,
            SwapAnimationClip = TravelEffects.Swap,
            SwapAudioClip = UiSounds.Equip,
            PonySpeachDefault = PartnerLines.Default(),
            GlobalPonySpeaches = PartnerLines.Everywhere(),
            AchievementCompletedItemsDialogue = new("You have found <gold>every item</> there is to find. Not a stone left unturned!"),
            AchievementCompletedPoniesDialogue = new("You have caught <gold>every species</> of pony. What a herd!"),
            AchievementCompletedTamersDialogue = new("You have beaten <gold>every tamer</> in the land. They will be talking about it for years."),
            GameOverConversation = new(new("<Player1> has no ponies left to battle with...")
            {
                NextDialogue = new("Found worn out, <Player1> and the ponies were carried back to somewhere safe."),
            }),
        });
    }

    /// <summary>
    /// Makes the pop-up that serves every milestone; its title and message stay empty until one is
    /// shown.
    /// </summary>
    static UI_Achievement_Popup Milestone()
    {
        Node popUp = Modal("Milestone", 1240,
            Icon(Art.Icons.GlyphIcons.Trophy, 150).Tinted(Palette.Sun),
            PopUpTitle("").As(out TavikText title),
            PopUpText("").As(out TavikText message),
            HexButton("OK", Palette.Confirm).As(out Button ok));
        // OK is both the object selected at first and the one for cancel, so the pop-up has a
        // single way out, which ends in Hide. The view is the one that Modal put on the same node.
        var screen = popUp.Add(new UI_Achievement_Popup
        {
            TitleText = title, MessageText = message, PopupView = popUp.Part<View>(), DefaultSelectedObject = ok.Node, DefaultCancelSelectable = ok,
        });
        ok.Clicked += screen.Hide;
        return screen;
    }
}
