/*
 * Ties each scene's name to the function that builds it, then asks for the splash scene. Begin
 * gives SceneLoader builders, not finished nodes. The master scene's builder calls InitialScene
 * when it runs, and that reads the start scene from the settings, so these must be set by then.
 */
using PonyTamer.Art.Brand;
using PonyTamer.Content.DevTools;
using PonyTamer.Content.Screens.Battle;
using PonyTamer.Content.Screens.Front;
using PonyTamer.Content.Screens.Master;
using PonyTamer.Content.Screens.Trailer;
using PonyTamer.Content.Screens.Versus;
using PonyTamer.Content.Screens.Overworld;
using PonyTamer.Content.Settings;
using PonyTamer.Content.World;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.Introduction;

namespace PonyTamer.Content;

/// <summary>The game's entry, the same for the window, the playtest driver and the tests.</summary>
public static class GameStart
{
    public const string Title = "Pony Tamer";

    const string SplashScene = "SplashScene";

    public static Sprite Icon => Logo.WindowIcon;

    /// <summary>Registers every scene and asks for the first. The host has set <see cref="App.Settings"/> by now.</summary>
    public static void Begin()
    {
        TextStyles.RegisterTags();
        SceneLoader.Register(SplashScene, () => new Node(SplashScene).With(new SplashSceneManager()));
        Register(Scenes.MasterScene, () => MasterScene.Build(InitialScene()));
        // Goes to SceneLoader directly because the Register helper has no third parameter for
        // WarmAhead; nameof gives the same text as the helper's ToString.
        SceneLoader.Register(nameof(Scenes.TitleScene), TitleScene.Build, TitleScene.WarmAhead);
        Register(Scenes.BattleScene, () => BattleScene.Build().Node);
        Register(Scenes.AdventureScene, () => AdventureScene.Build().Node.Root);
        IntroductionArea.Plan.Register();
        foreach (AreaPlan area in Atlas.Areas) area.Register();
        Register(Scenes.TrailerScene, TrailerScene.Build);
        Register(Scenes.VSMatchScene, VSMatchScene.Build);
        Register(Scenes.BattleBotScene, BattleBotScene.Build);
        Register(Scenes.TestTransitionScene, TestScenes.Transitions);
        Register(Scenes.CustomGameScene, TestScenes.CustomGame);
        Register(Scenes.ScrollViewTestScene, TestScenes.ScrollView);
        Register(Scenes.ProbeTestScene, TestScenes.Probe);
        Register(Scenes.LabelTestScene, TestScenes.SlideOutLabel);
        Register(Scenes.AudioTestScene, TestScenes.Audio);
        Register(Scenes.ShopTestScene, TestScenes.Shop);
        // Comes last, so that the names above are registered before the first scene is asked for.
        SceneLoader.Load(SplashScene);
    }

    static void Register(Scenes scene, Template build) => SceneLoader.Register(scene.ToString(), build);

    static Scenes InitialScene()
    {
        // With no name set, the title opens. Testing against the exact names keeps out a number
        // such as "3", which Enum.Parse alone would accept. Case counts too: "titlescene" is
        // logged as an error and the title opens instead.
        if (App.Settings.StartScene is not { } name) return Scenes.TitleScene;
        if (Enum.GetNames<Scenes>().Contains(name)) return Enum.Parse<Scenes>(name);
        Log.Error($"GameStart::Begin There is no scene named \"{name}\".");
        return Scenes.TitleScene;
    }
}
