/*
 * Builds the title's node tree and wires its buttons by hand. Build sets up the camera, valley and
 * parade, then the menu, then the screens that return to the menu's view, and last the scene
 * manager and most of the click handlers, since each step uses objects that earlier ones handed
 * out. WayBack picks the first focus from what GameManager reports the player left. WarmAhead is
 * meant to run before Build and relies on the same size constants. The remaining helpers make
 * labels, tool buttons, web links and animated sprites.
 */
using PonyTamer.Art.Brand;
using PonyTamer.Art.Effects;
using PonyTamer.Art.Icons;
using PonyTamer.Art.Sound;
using PonyTamer.Content.DevTools;
using PonyTamer.Content.Templates;
using PonyTamer.Game.DevTools.Debug;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Front.MenuParts;
using static PonyTamer.Content.Screens.Parts.GameParts;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Front;

/// <summary>The valley with its parade, the main menu, and the screens that the menu opens.</summary>
public static class TitleScene
{
    /// <summary>
    /// The pony's place in world units. Its height is also that of the Wings spawn point, so
    /// changing Y moves both.
    /// </summary>
    static readonly Vector2 Stand = new(-1.5f, -1);

    /// <summary>
    /// Half of the view's height in world units, so the view is 2.7 units tall. WarmAhead derives
    /// its painting scale from this as well, which keeps it in step with the camera.
    /// </summary>
    const float CameraHalfHeight = 1.35f;
    const float LogoWidth = 960, LogoHeight = 592;

    public static Node Build()
    {
        var root = new Node(nameof(Scenes.TitleScene));
        root.AddChild("Camera").Add(new FollowCamera(CameraHalfHeight));
        root.AddChild("Valley").Add(new WorldSprite(TitleArt.Valley));
        UI_TitleScene_RandomPony parade = Parade(root.AddChild("Parade"));

        Node menu = Overlay("MainMenu",
            Picture(Logo.Title, LogoWidth, LogoHeight).Named("Logo").PinTop(14).With(Glint()),
            Column(gap: 14,
                MenuButton("Arrival Story", GlyphIcons.Book, Palette.Teal).As(out Button arrival),
                MenuButton("Mane Adventure", GlyphIcons.Map, Palette.Violet).As(out Button mane),
                MenuButton("VS Match", GlyphIcons.Sword, Palette.Flame).As(out Button versus),
                MenuButton("How to Play", GlyphIcons.Horseshoe, Palette.Blue).As(out Button howTo)).PinBottom(92),
            // The developer's tools stand apart, in the corner that the rest leaves free.
            Row(gap: 20, Tool("Battle Bot", GlyphIcons.Gear, out Button battleBot), Tool("Debug", GlyphIcons.Search, out Button debugMenu))
                .PinTopLeft(32, 32).As(out Node debug),
            Row(gap: 20,
                Tool("Trailer", GlyphIcons.Play, out Button trailer),
                Tool("Volume", GlyphIcons.Speaker, out Button volume),
                Tool("Delete All Data", GlyphIcons.Trash, out Button deleteAll)).PinBottomRight(40, 84),
            Community(),
            Small().AlignLeft().PinBottomLeft(32, 18).As(out TavikText help),
            Small().PinBottomRight(32, 18).As(out TavikText version)).Open().As(out View menuView);
        // The list stops at its ends, as every other menu does: Up on its first button stays there.
        (versus.Right, mane.Right, arrival.Right, howTo.Right, howTo.Down, arrival.Up) = (trailer, trailer, trailer, trailer, trailer, arrival);
        // Chosen once, while the scene is being built, from what the player left before it.
        menuView.FirstFocus = WayBack(arrival, mane, versus, trailer);
        var mainMenu = menu.LeftBy().ComesBackTo(arrival, mane, howTo).Add(new UI_MainMenu { DebugObject = debug, VersionText = version });

        // The first two take the menu's view so that they can lead back to it. The eraser and the
        // unlock notice go on the pop-up canvas and are given no view to return to.
        UI_TitleScene_FileSelect slots = SlotScreens.Build(back: menuView);
        UI_TitleScene_HowToPlay handbook = HowToPlayScreen.Build(back: menuView);
        UI_TitleScene_DeleteAllData eraser = SlotScreens.DeleteAllData();
        UI_Popup_Unlocks unlocks = UnlockNotice.Build();
        root.With(
            Canvas("Menus", CanvasOrder.Menus, menu, slots.Node, handbook.Node),
            Canvas("PopUps", CanvasOrder.PopUps, VolumePopUp().As(out View volumeView), eraser.Node, unlocks.Node));
        if (App.Settings.DeveloperMode)
        {
            // This has to follow the building of the canvases, because the Menus canvas is looked
            // up by name in the finished tree. The name used there must stay the same as the one
            // given above.
            UI_DebugMenu debugScreen = DebugMenuScreen.Build(isMainMenu: true);
            root.Find("Menus")!.With(debugScreen.Node);
            debugMenu.Leads(menuView, debugScreen.Node.Part<View>());
            // The debug screen is built without a view to go back to, so the menu is brought back
            // by its Hiding event.
            debugScreen.Node.Part<View>().Hiding += () => menuView.Show();
        }

        var title = root.Add(new TitleSceneManager
        {
            UI_TitleScene_RandomPony = parade, TitleSceneBackgroundAudioClip = Music.Title, PlatformHelpText = help, unlockPopup = unlocks,
        });
        // Handlers run in the order they are added, so the menu hides before the file select opens
        // for the chosen mode.
        arrival.Clicked += () => menuView.Hide();
        arrival.Clicked += slots.ShowArrivalStoryFileSelect;
        mane.Clicked += () => menuView.Hide();
        mane.Clicked += slots.ShowManeAdventureFileSelect;
        versus.Clicked += title.RandomMatch_Clicked;
        howTo.Leads(menuView, handbook.Node.Part<View>());
        battleBot.Clicked += title.BattleBotClicked;
        trailer.Clicked += mainMenu.PlayTrailer_Clicked;
        volume.Clicked += () => volumeView.Show();
        deleteAll.Clicked += eraser.OnShow;
        return root;
    }

    /// <summary>
    /// The valley and the logo take longest to paint, and the screen takes a moment to be covered before the title is
    /// built: painted meanwhile, they are ready when it comes.
    /// </summary>
    public static void WarmAhead()
    {
        // The camera fixes the height, so the width follows from the drawing area's proportions:
        // at 16 to 9, 2 * 1.35 * 16 / 9 gives 4.8 units across.
        float unitsAcross = 2 * CameraHalfHeight * DrawList.Width / DrawList.Height;
        SpriteWarmer.Warm(TitleArt.Valley, SpriteWarmer.ScaleInWorld(TitleArt.Valley.PixelsPerUnit, unitsAcross));
        // The scale is the logo's width on screen over the width of its picture: a picture 1920
        // wide would give 0.5. Build draws it at the same LogoWidth, so both ask for one size.
        SpriteWarmer.Warm(Logo.Title, LogoWidth / Logo.Title.Size.X);
    }

    /// <summary>The button that leads back into what the player has just left: the story, the adventure, versus or the trailer.</summary>
    static Button WayBack(Button arrival, Button mane, Button versus, Button trailer)
    {
        // Without a running GameManager there is nothing to read about the last scene, so the
        // focus falls on the first button.
        if (!GameManager.IsRunning) return arrival;
        (Scenes scene, Globals.Mode mode) = GameManager.shared.Left;
        // The mode is tested before the scene, so leaving an adventure gives the Mane Adventure
        // button whatever the scene was. The trailer counts only when the mode is neither versus
        // nor adventure.
        return mode switch
        {
            Globals.Mode.VSMatch => versus,
            Globals.Mode.Adventure => mane,
            _ when scene == Scenes.TrailerScene => trailer,
            _ => arrival,
        };
    }

    static Node Small() => Label("", TypeSize.Small).Heavy().Outlined();

    /// <summary>
    /// Names longer than ten characters get the wider column: "Delete All Data" has 15 and takes
    /// 210, while "Battle Bot" has exactly 10 and takes 140.
    /// </summary>
    static Node Tool(string name, Sprite icon, out Button button) => Column(gap: 2,
        IconButton(name, icon).As(out button),
        Label(name, 26).Heavy().Outlined()).Wide(name.Length > 10 ? 210 : 140);

    /// <summary>A button for each page whose address is set.</summary>
    static Node Community()
    {
        Node column = Column(gap: 12).Named("Community").PinTopRight(32, 32);
        OpenWebLink web = column.Add(new OpenWebLink());
        WebLinks links = App.Settings.Links;
        (string Name, string Address, Action Open)[] pages =
        [
            ("Videos", links.YouTube, web.OpenLink_YouTube), ("Forum", links.Reddit, web.OpenLink_Reddit),
            ("News", links.Twitter, web.OpenLink_Twitter), ("Fan Page", links.Facebook, web.OpenLink_Facebook),
            ("Blog", links.Blog, web.OpenLink_Blog), ("Chat", links.Discord, web.OpenLink_Discord),
            ("Backers", links.Kickstarter, web.OpenLink_Kickstarter),
        ];
        // The address only decides whether a button appears; the click goes to the matching method
        // of the OpenWebLink on this column. Order in the list is order on screen.
        return column.With(pages.Where(page => page.Address != "").Select(page => TextButton(page.Name, onClick: page.Open).Sized(220, 72)));
    }

    /// <summary>
    /// The icon starts without a picture. Its ClipPlayer and the twinkle component share one node,
    /// and the frames come from TwinkleAnim.
    /// </summary>
    static Node Glint() => Icon(null, 190).Named("Glint").PinTop(-20, 30)
        .With(new ClipPlayer(), new UI_TitleScene_LogoTwinkle { TwinkleAnim = TitleArt.Glint });

    static UI_TitleScene_RandomPony Parade(Node parade)
    {
        // The pony is nested: the outer node holds its place and scale, the Shell node inside
        // carries the shell animator and the sprite. The twinkle hangs from the outer node, beside
        // the shell, so it is not moved by what the animator does to the shell.
        Node pony = parade.AddChild("Pony").At(Stand.X, Stand.Y);
        Node shell = pony.AddChild("Shell");
        ClipPlayer figure = Figure(shell, order: 2);
        pony.LocalScale = new Vector3(1.15f);

        Node alicorn = parade.AddChild("Alicorn");
        (alicorn.Mirrored, alicorn.LocalScale) = (true, new Vector3(0.76f));
        // Sorting orders put the alicorn (1) behind the pony (2) and both twinkles (3) in front.
        // The twinkles inherit their holder's scale, so the 0.5 offset comes to 0.575 above the
        // pony and 0.38 above the alicorn.
        return parade.Add(new UI_TitleScene_RandomPony
        {
            Pony = pony,
            Alicorn = alicorn,
            StartupSpawnPony = parade.AddChild("Wings").At(-3.2f, Stand.Y),
            StartupSpawnAlicorn = parade.AddChild("Perch").At(1.7f, 0.08f),
            PonyShell = shell.Add(Shell.Animator()),
            PonySpriteAnim = figure,
            PonySpriteObj = pony.Add(new Obj_Pony { spr_Pony = figure }),
            AlicornSpriteAnim = Figure(alicorn, order: 1),
            PonyTwinkleSpriteAnim = Figure(pony.AddChild("Twinkle").At(0, 0.5f), order: 3),
            AlicornTwinkleSpriteAnim = Figure(alicorn.AddChild("Twinkle").At(0, 0.5f), order: 3),
            TwinkleAnim = BattleEffects.SwapPuff,
            TwinkleAudio = BattleSounds.Twinkle,
        });
    }

    /// <summary>
    /// The sprite and its ClipPlayer are put on the same new child, and the player is what callers
    /// get back to start clips with.
    /// </summary>
    static ClipPlayer Figure(Node holder, int order) => holder.AddChild("Sprite").With(new WorldSprite(sortingOrder: order)).Add(new ClipPlayer());
}
