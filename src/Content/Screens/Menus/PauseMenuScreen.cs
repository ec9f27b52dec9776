/*
 * Builds the pause menu and joins it to the screens it leads to. Build makes the blades, the party
 * panel and the page, puts the page in a holder, and passes it to WireHub, which builds the
 * remaining screens, places them beside the page and connects blades to screens. Each screen that
 * can stand open is also registered with AddSubScreen, along with the action that closes it. The
 * item bag and other screens built elsewhere are joined later, through the two Opens methods.
 * Blades are found by their enum value throughout, so the order of BladeLooks matters.
 */
using PonyTamer.Art.Icons;
using PonyTamer.Art.Sound;
using PonyTamer.Content.DevTools;
using PonyTamer.Content.Screens.Theme;
using PonyTamer.Game.DevTools.Debug;
using static PonyTamer.Content.Screens.Parts.GameParts;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Menus;

/// <summary>The pause menu and every screen it opens, side by side under one holder that fills the menus' canvas.</summary>
public static class PauseMenuScreen
{
    const float BladeWidth = 820, BladeHeight = 118, LeadHex = 330, SideHex = 210;

    /// <summary>
    /// The rows must follow the values of PauseBlades, counted from 1, because a blade is looked up
    /// at its value less one. The third row, for example, lands at index 2 and so answers to the
    /// value 3. Moving a row without its enum value would make a blade open another one's screen.
    /// The first row is also the one selected by default.
    /// </summary>
    static readonly (PauseBlades Blade, Sprite Icon, Color Color)[] BladeLooks =
    [
        (PauseBlades.TrainerID, GlyphIcons.Star, Palette.Blue),
        (PauseBlades.ItemBag, GlyphIcons.Bag, Palette.Gold),
        (PauseBlades.Rivarirud, GlyphIcons.Search, Palette.Teal),
        (PauseBlades.PonyGems, GlyphIcons.Gem, Palette.Rose),
        (PauseBlades.SaveGame, GlyphIcons.Save, Palette.Leaf),
        (PauseBlades.Options, GlyphIcons.Gear, Palette.Violet),
    ];

    public static UI_PauseMenu Build()
    {
        UI_PauseMenu.Blade[] blades = [.. BladeLooks.Select(look => Blade(look.Blade, look.Icon, look.Color))];
        // Index 0 is the lead and stands large in the middle, with 1 to its left and 2 to its
        // right. The party size must be at least 3, since those three places are filled below.
        Image[] portraits = new Image[Globals.MAX_PARTY_SIZE];

        // Ultra is caught as a node as well as a button, image and text, because the component
        // takes the whole object separately from its parts.
        Node party = Panel(
            Label("", TypeSize.Heading).Heavy().As(out TavikText leadName),
            Row(gap: 12,
                IconButton("Previous pony", GlyphIcons.ChevronLeft).As(out Button previous),
                Hex(SideHex, out portraits[1]),
                Hex(LeadHex, out portraits[0]),
                Hex(SideHex, out portraits[2]),
                IconButton("Next pony", GlyphIcons.ChevronRight).As(out Button next)),
            Row(gap: 24,
                Box(Skin.Key, Palette.Violet).Named("Ultra").Sized(330, RowHeight).As(out Image ultraImage)
                    .With(Label("GO Ultra", 36).Outlined().Cover(20, 4, 20, 12).As(out TavikText ultraText))
                    .Clickable().As(out Button ultra).As(out Node ultraObject),
                Box(Skin.Key, Palette.Teal).Named("Warp").Sized(330, RowHeight)
                    .With(Row(gap: 14, Icon(GlyphIcons.Map, 52), Label("Warp", 36).Outlined()).Cover(20, 4, 20, 12))
                    .Clickable().As(out Button warp))).Gap(28).Padded(48, 36);

        // It stands for one second over the menu, which is shut meanwhile: large and in the middle, where it is read at a glance.
        Node saved = Banner("Game Saved!", Palette.Confirm, TypeSize.Title).Named("GameSaved").PinCenter();
        Node page = Page("PauseMenu",
            Box(Skin.Fade, Palette.Blue).Named("Gradient").FillWidth().Tall(1800).PinBottom().As(out Image gradient),
            Body(Column(gap: 14, blades.Select(blade => blade.Button.Node)).AlignTop(), Spring(), party.AlignTop()),
            Header("Paused", TextButton("Debug", Palette.Slate).Named("Debug").As(out Button debug),
                TextButton("Resume", Palette.Danger).Sounding(UiSounds.Back).As(out Button resume)),
            Footer(Hint("Z", "Choose"), Hint("X", "Resume"), Hint("Q / E", "Swap lead")),
            saved);

        // Both are made before the menu because its initialiser takes them. WireHub gets the same
        // instances and puts them in the holder.
        UI_PauseMenu_Options options = OptionsScreen.Build();
        UI_WorldMap worldMap = WorldMapScreen.Build(WorldMapPlaces.Main(), WorldMapPlaces.Town());
        var menu = page.Add(new UI_PauseMenu
        {
            Blades = blades, btn_LeftPony = previous, btn_RightPony = next, btn_Warp = warp, img_Gradient = gradient,
            txt_HexName = leadName, img_HexSlots = portraits, clr_Full = Color.White, clr_Faded = Palette.Mist,
            txt_GameSaved = saved, AudioSavedGamed = UiSounds.Confirm, OptionsMenu = options, WorldMap = worldMap,
            UltraButtonObject = ultraObject, UltraButtonText = ultraText, UltraButtonImage = ultraImage, UltraButton = ultra,
            DefaultSelectedObject = blades[0].Button.Node, btn_Debug = debug,
        });
        // Resume runs the menu's own cancel action, so the button and cancelling cannot drift
        // apart.
        resume.Clicked += menu.OnCancelAction;

        // The page needs this parent before WireHub runs, which reads it back as menu.Node.Parent
        // and adds the other screens to it.
        new Node("PauseMenus").Fill().With(page);
        WireHub(menu, blades, options, worldMap);
        return menu;
    }

    /// <summary>
    /// Builds the screens not made in Build, adds them to the holder as siblings of the page, and
    /// connects them. The order of the AddSubScreen calls is the order in which closing the menu
    /// leaves the screens.
    /// </summary>
    static void WireHub(UI_PauseMenu menu, UI_PauseMenu.Blade[] blades, UI_PauseMenu_Options options, UI_WorldMap worldMap)
    {
        Node holder = menu.Node.Parent!;
        menu.View.Showing += menu.View_Show;
        // Blades react to focus as well as to clicks: gaining it selects the blade and losing it
        // deselects it. What a click opens is set further down.
        foreach (UI_PauseMenu.Blade blade in blades)
        {
            blade.Button.Focused += () => menu.Btn_BladeSelect(blade.Id);
            blade.Button.Unfocused += () => menu.Btn_BladeDeselect(blade.Id);
        }
        menu.btn_LeftPony.Clicked += menu.Btn_PrevPony;
        menu.btn_RightPony.Clicked += menu.Btn_NextPony;
        menu.UltraButton.Clicked += menu.OnToggleUltra;
        menu.btn_Warp.Clicked += menu.OnTeleportPlayer;

        UI_PauseMenu_PartyGems gems = PartyGemsScreen.Build();
        UI_PauseMenu_TrainerID card = TrainerCardScreen.Build();
        Node savePrompt = SavePrompt(menu);
        holder.With(gems.Node, card.Node, options.Node, worldMap.Node, savePrompt);
        // Only developer mode builds the debug menu and gives the Debug button something to open.
        // The debug menu is handed the gems' view and registered ahead of the gems, so it is left
        // before them.
        if (App.Settings.DeveloperMode)
        {
            UI_DebugMenu debug = DebugMenuScreen.Build(isMainMenu: false, customize: gems.view, pauseMenu: menu.View);
            holder.With(debug.Node);
            menu.btn_Debug!.Clicked += () => menu.ShowSubScreen(debug.Node.Part<View>());
            menu.AddSubScreen(debug.Node.Part<View>(), () => debug.Node.Part<View>().Hide());
            debug.Node.Part<View>().Hiding += menu.ReturnToMenu;
        }

        On(PauseBlades.TrainerID, () => menu.ShowSubScreen(card.View));
        // Until the encyclopaedia is given to it through Opens.
        Blade(PauseBlades.Rivarirud).Button.Interactable = false;
        // Goes through its own method of the menu, not ShowSubScreen, because it needs the gems
        // component and not just its view.
        On(PauseBlades.PonyGems, () => menu.OnShowPauseMenuPartyGems(gems));
        // The prompt is opened with a plain Show. In keeping with that, it is missing from the
        // list below whose hiding calls ReturnToMenu.
        On(PauseBlades.SaveGame, () => savePrompt.Part<View>().Show());
        On(PauseBlades.Options, () => menu.ShowSubScreen(options.View));

        // The screens that open over others come first, so that closing the menu leaves the innermost first.
        menu.AddSubScreen(gems.view, () => PartyGemsScreen.Leave(gems));
        menu.AddSubScreen(card.View, () => card.View.Hide());
        // The second argument is the screen's own way out where it has one, so closing the whole
        // menu runs the same steps as leaving by hand. The card and the save prompt are simply
        // hidden.
        menu.AddSubScreen(options.View, options.OnClose);
        menu.AddSubScreen(worldMap.View, worldMap.OnCancel);
        menu.AddSubScreen(savePrompt.Part<View>(), () => savePrompt.Part<View>().Hide());

        // However one of these three is closed, its hiding brings the menu back, so their buttons
        // need no call of their own for it.
        foreach (View screen in (ReadOnlySpan<View>)[gems.view, card.View, options.View]) screen.Hiding += menu.ReturnToMenu;

        void On(PauseBlades id, Action open) => Blade(id).Button.Clicked += open;

        // The enum starts at 1 and the array at 0, hence the subtraction: TrainerID, first in the
        // table, is blades[0].
        UI_PauseMenu.Blade Blade(PauseBlades id) => blades[(int)id - 1];
    }

    /// <summary>The Item Bag blade opens the adventure's bag, whose way back leads to the menu.</summary>
    public static void Opens(this UI_PauseMenu menu, UI_PauseMenu_ItemBag bag)
    {
        // Adds a handler without removing any, so call it once per menu, or one click will open
        // the bag twice.
        menu.Blades[(int)PauseBlades.ItemBag - 1].Button.Clicked += () => menu.OnShowItemBag(bag);
        menu.AddSubScreen(bag.view, () => bag.OnCancelAction());
    }

    /// <summary>A blade opens a screen built elsewhere, whose own way back leads to the menu.</summary>
    public static void Opens(this UI_PauseMenu menu, PauseBlades blade, InputResponderBehaviour screen)
    {
        // Require comes first, so the screen must have a view on its own node before the blade is
        // touched.
        View view = screen.Node.Require<View>();
        Button button = menu.Blades[(int)blade - 1].Button;
        // Undoes the disabling in WireHub, which leaves the Rivarirud blade dead until a screen is
        // given to it here.
        button.Interactable = true;
        button.Clicked += () => menu.ShowSubScreen(view);
        // The same cancel action that leads back by hand also closes the screen with the menu.
        // Nothing here ties its hiding to ReturnToMenu, so the screen must see to that itself.
        menu.AddSubScreen(view, screen.OnCancelAction);
    }

    /// <summary>Saving, with or without going back to the title.</summary>
    static Node SavePrompt(UI_PauseMenu menu)
    {
        Node prompt = Modal("SavePrompt", 1240,
            PopUpTitle("Save Your Adventure"),
            PopUpText("Your progress is written to this slot. Loaded again, you start where you last came in: at a door, a warp stone or the area's entrance."),
            Row(gap: 32,
                HexButton("Save", Palette.Confirm).As(out Button save),
                HexButton("Save & Quit", Palette.Gold).As(out Button quit),
                HexButton("Back", Palette.Danger).Sounding(UiSounds.Back).As(out Button back)));
        View view = prompt.Part<View>();
        // The prompt hides before the save starts, so the menu is no longer covered by it when
        // OnSaveGame runs. Save & Quit calls its handler directly and leaves the prompt up.
        save.Clicked += () =>
        {
            view.Hide();
            menu.OnSaveGame();
        };
        quit.Clicked += menu.OnSaveAndQuit;
        back.Clicked += () => view.Hide();
        // Save is selected when the prompt opens, and cancelling falls to Back, so backing out
        // writes nothing.
        return prompt.With(new ModalKeys { DefaultSelectedObject = save.Node, DefaultCancelSelectable = back });
    }

    /// <summary>
    /// Makes one blade: a clickable hexagonal bar with icon, label and arrow. The enum's text
    /// serves as both node name and label, and the colour is passed on with the images so that the
    /// menu can restyle the blade later.
    /// </summary>
    static UI_PauseMenu.Blade Blade(PauseBlades id, Sprite glyph, Color color)
    {
        string text = UI_PauseMenu.ButtonTextForPauseBlade(id);
        Node blade = Box(Skin.HexKey, color).Named(text).Sized(BladeWidth, BladeHeight).With(
            // The arrow at the far end lights with the label and the icon: the blade that Z opens points onwards.
            Row(gap: 28,
                Icon(glyph, 64).As(out Image icon),
                Label(text, TypeSize.Heading).Heavy().Outlined().FillWidth().AlignLeft().As(out TavikText label),
                Icon(GlyphIcons.ChevronRight, 52).Named("Onwards").As(out Image onwards)).Cover(56, 6, 56, 16))
            .Clickable(Box(Skin.HexKeyRing, Palette.White).Cover(-7, -5, -7, -5));
        return new UI_PauseMenu.Blade(id, blade.Part<Button>(), icon, onwards, label, color);
    }

    /// <summary>
    /// The frame starts without a picture; the portrait image is handed out for the menu to fill.
    /// </summary>
    static Node Hex(float height, out Image portrait) => HexFrame(null, Palette.Dusk, height).As("Portrait", out portrait);
}
