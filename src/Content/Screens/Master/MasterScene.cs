/*
 * Assembles the lasting root node of the game. Build makes the catalogue and the tuning first,
 * then hangs the services under one root, with Director supplying the GameManager and the overlays
 * it controls. Director takes its settings as parameters and returns the component, so Build asks
 * it for its Node.
 */
using PonyTamer.Content.Catalogue;
using PonyTamer.Game.DevTools.Debug;
using PonyTamer.Content.Screens.Theme;
using PonyTamer.Content.Settings;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Master;

/// <summary>The scene that is never unloaded: the services, and what they draw over everything else.</summary>
public static class MasterScene
{
    public static Node Build(Scenes initialScene)
    {
        // Made first because the versus tuning is built from it. The same instance is then placed
        // on the Catalogue node, so both work from one set of data.
        DataManager catalogue = GameCatalogue.Build();
        var settings = new GameSettings
        {
            Global = GlobalTuning.Build(),
            Adventure = AdventureTuning.Build(),
            VSMatch = VersusTuning.Build(catalogue),
        };
        var root = new Node(nameof(Scenes.MasterScene)).With(
            Director(settings, AdventureTuning.StartingBag(), initialScene).Node,
            new Node("Input").With(new TavikInputManager()),
            new Node("Catalogue").With(catalogue, new DontDestroy()),
            SoundSetup.Build(),
            new Node("Story").With(new AchievementManager()),
            new Node("Animation").With(new ShellAnimationManager(), new AnimationManager()),
            TutorialScreen.Build());
        return root;
    }

    /// <summary>The scene switcher, with its overlays.</summary>
    public static GameManager Director(GameSettings settings, ShopConfiguration startingBag, Scenes initialScene)
    {
        // The tint lies one step below the transition, so the transition's cover is drawn over it.
        Node node = new Node("GameManager").With(
            Canvas("Tint", CanvasOrder.Transition - 1, Box(Sprite.Solid, Color.Clear).As(out Image tint)),
            LoadingScreen.Overlay().As(out UI_Loading loading),
            LoadingScreen.EscapeNotice().As(out TavikCanvas escape),
            LoadingScreen.SaveTroubleNotice(out UI_SaveTrouble saveTrouble),
            new Node("WhileLoading").Hidden().As(out Node whileLoading));
        // The watch goes on the GameManager's own node, not on the notice's canvas, so it does not
        // depend on that canvas being shown.
        node.Add(saveTrouble);
        // The initializer runs before the outer Add, so the ScreenTransition is already on the
        // node when the GameManager joins it.
        return node.Add(new GameManager
        {
            gameSettings = settings,
            NewAdventureShopConfiguration = startingBag,
            InitialScene = initialScene,
            loading = loading,
            EscapeCanvas = escape,
            canvasScreenEffect = tint,
            AudioSceneObject = whileLoading,
            TransitionFX = node.Add(new ScreenTransition(CanvasOrder.Transition)),
        });
    }
}
