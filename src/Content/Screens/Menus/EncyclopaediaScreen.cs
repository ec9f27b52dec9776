/*
 * Builds the two encyclopaedia screens and connects their controls to the components that run
 * them. List makes a hexagon per species, the chosen pony's panel and the seen and caught counts,
 * and also calls Details for the page that Study opens. Details can be built on its own for a
 * battle, where its way out and its move list differ. Clicking a hexagon goes through Pick, which
 * translates it into a position in the filtered list; the remaining helpers make marks, tabs and
 * stat bars.
 */
using PonyTamer.Art.Icons;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Screens.Parts;
using PonyTamer.Content.Screens.Teams;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Parts.GameParts;
using static PonyTamer.Content.Screens.Teams.TeamPages;
using static PonyTamer.Content.Screens.Teams.TeamParts;
using static PonyTamer.Content.Screens.Theme.Widgets;
using Mode = PonyTamer.Game.Menus.Encyclopaedia.UI_PauseMenu_RivarirudDetails.Mode;

namespace PonyTamer.Content.Screens.Menus;

/// <summary>The encyclopaedia's list of species and the page of one species. Each starts hidden and fills its parent.</summary>
public static class EncyclopaediaScreen
{
    /// <summary>A hexagon and the gap below it: what one step of the list scrolls.</summary>
    const float HexHeight = 230, HexGap = 31;
    /// <summary>
    /// Slots in each stat bar. Five of 72 with four gaps of 6 take 384, within the 434 that a 560
    /// column leaves after the 110 label and its gap of 16.
    /// </summary>
    const float StatSlots = 5;

    /// <summary>The list, and the species page that Study opens in its place, which must stand beside it.</summary>
    public static UI_PauseMenu_Rivarirud List(out UI_PauseMenu_RivarirudDetails details, Action? onBack = null)
    {
        // One hexagon is made for each PonySelection value, so a new species gets its own without
        // a change here. They start hidden, and the list component receives them in this order.
        int species = EnumNames.Count<PonySelection>();
        // The keys walk the list with Up and Down, so its hexagons and arrows are for the pointer: the focus stays on Study and
        // Back, and only the chosen species' rim marks the list.
        Node[] hexes = [.. Enumerable.Range(0, species).Select(i => PonyHex(HexHeight, named: true).Named($"Hex {i}").Unfocusable().Hidden())];
        Node column = Row(gap: 12,
            Scrolling(Column(gap: HexGap, hexes).AlignTop()).Named("Hexes").Wide(HexHeight * HexAspect + 60).FillHeight().As(out ScrollView scroll),
            Column(IconButton("Previous", Skin.ArrowUp).Unfocusable().As(out Button up), Spring(),
                IconButton("Next", Skin.ArrowDown).Unfocusable().As(out Button down))
                .Wide(92).FillHeight()).FillHeight();

        // Study is the button focused first, since the hexagons and arrows cannot take the focus.
        Node chosen = Panel(
            Label("", TypeSize.Small, Palette.Mist).As(out TavikText number),
            Heading("").As(out TavikText name),
            Spotlit(460).As(out UIp_Img_Pony pony),
            HexButton("Study", Palette.Violet).FocusedFirst().As(out Button study)).Gap(18).Padded(52, 28).Fill();

        // A card of its own height at the top, level with the chosen species' name, rather than a tall empty one.
        Node counts = Column(
            Panel(
                Entry("Seen", Label("", TypeSize.Large).Heavy().As(out TavikText seen)),
                Bar(Palette.Mint, height: 30).As("Fill", out Image seenFill),
                Entry("Caught", Label("", TypeSize.Large).Heavy().As(out TavikText caught))).Gap(18).Padded(44, 32).FillWidth(),
            Spring()).Wide(520).FillHeight();

        Node page = Sheet("Rivarirud", "Rivarirud", out Button back, column, chosen, counts);
        // The second variable is needed because a lambda cannot capture an out parameter, and the
        // Study handler below has to hold on to this page. The caller receives the same page
        // through details and must place it in the tree.
        UI_PauseMenu_RivarirudDetails speciesPage = details = Details(Mode.Overworld);

        // The row size must match the layout above: a hexagon of 230 and its gap of 31 make 261
        // per step. Changing either constant keeps the two together; a gap written straight into
        // the column would not.
        var list = page.Run(new UI_PauseMenu_Rivarirud
        {
            obj_Pony = pony, audioSource = page.Add(new SoundSource { Group = SoundGroup.Ui }), tikAudioClip = UiSounds.Select,
            txt_PoniesSeen = seen, txt_PoniesCaught = caught, txt_GemNumber = number, txt_PonyName = name, img_Seen = seenFill,
            btn_Study = study, scrollView = scroll, PonyHexes = [.. hexes.Select(hex => hex.Part<UIp_Btn_PonyHex>())],
            rowSize = (int)(HexHeight + HexGap),
        }, back);

        // Each pass has its own hex variable, so each handler keeps the hexagon it was made for.
        foreach ((Node hex, int i) in hexes.Select((hex, i) => (hex, i)))
            hex.Part<Button>().Clicked += () => Pick(list, hex.Part<UIp_Btn_PonyHex>());
        // A click steps once; holding the arrow keeps stepping, faster after a few steps.
        up.Clicked += list.ScrollUp;
        down.Clicked += list.ScrollDown;
        up.Pressed += list.ScrollUpHeld;
        down.Pressed += list.ScrollDownHeld;
        // Leaving the arrow ends the hold just as releasing it does, so a pointer that slides off
        // while pressed does not leave the list scrolling.
        foreach (Button arrow in new[] { up, down })
        {
            arrow.Released += list.OnPointerExit;
            arrow.Exited += list.OnPointerExit;
        }
        study.Clicked += () => list.OnStudy(speciesPage);
        // The list hides before the caller's action runs, so that action can show another screen
        // in its place. A null onBack adds no handler.
        back.Clicked += () => list.view.Hide();
        back.Clicked += onBack;
        return list;
    }

    /// <summary>A species' pages. In a battle it is left by Finished and offers the move list; elsewhere by Back, with the tracker.</summary>
    public static UI_PauseMenu_RivarirudDetails Details(Mode mode)
    {
        // The left panel: who the species is, its classes, and the marks for caught, alpha, chroma
        // and ultra. The texts start empty and the images are handed to the component below, which
        // holds the data to fill them.
        Node figure = Panel(
            Label("", TypeSize.Small, Palette.Mist).As(out TavikText number),
            Heading("").As(out TavikText species),
            Label("", TypeSize.Small).As(out TavikText ownName),
            Label("", TypeSize.Small, Palette.Mist).As(out TavikText folkName),
            Spotlit(400).As(out UIp_Img_Pony pony),
            Row(gap: 16, ClassLabel().As(out UIp_Obj_ClassLabel primary), ClassLabel(primary: false).As(out UIp_Obj_ClassLabel secondary)),
            Row(gap: 20,
                Mark(BagIcons.CaptureGem, out Image caught), Mark(GemIcons.Prime_Gem, out Image alpha),
                Mark(GemIcons.Hyper_Gem, out Image chroma), Mark(GemIcons.Super_Gem, out Image ultra)),
            TravelMovesParts.Row().As(out Obj_TravelMoves travel)).Gap(12).Padded(44, 24).Wide(720).FillHeight();

        // The right panel: four tabs over one shared set of texts. The tabs do not own pages of
        // their own; each calls a method of the screen that changes what these same fields show.
        Node facts = Panel(
            Row(gap: 12,
                PageTab("Caught", BagIcons.CaptureGem, out Button caughtTab, out Image caughtIcon),
                PageTab("Alpha", GemIcons.Prime_Gem, out Button alphaTab, out Image alphaIcon),
                PageTab("Chroma", GemIcons.Hyper_Gem, out Button chromaTab, out Image chromaIcon),
                PageTab("Radiance", GemIcons.Super_Gem, out Button radianceTab, out Image radianceIcon)).FillWidth(),
            Label("", TypeSize.Body).Heavy().FillWidth().AlignLeft().As(out TavikText data),
            Well(Paragraph("", TypeSize.Large).AlignTop().FillHeight().As(out TavikText description)).FillWidth().FillHeight(),
            Label("", TypeSize.Small).FillWidth().AlignLeft().As(out TavikText appeal),
            Label("", TypeSize.Small).FillWidth().AlignLeft().As(out TavikText ability),
            Row(gap: 40,
                Column(gap: 6, Stat("ATK", out TavikBarSlotted atk), Stat("EATK", out TavikBarSlotted eatk), Stat("DEF", out TavikBarSlotted def),
                    Stat("EDEF", out TavikBarSlotted edef), Stat("SPD", out TavikBarSlotted spd)).Wide(560),
                RadiancePanel.Build().As(out UIp_Obj_Radiance radiance)).FillWidth()).Gap(14).Padded(44, 24).FillWidth().FillHeight();

        // All four header buttons are made in both modes, and the component is given the mode and
        // the buttons. Only the hint for X is worded here, to agree with the button that Run
        // receives as the way out.
        Node page = Page("RivarirudDetails",
            Body(figure, facts),
            Header("Rivarirud",
                TextButton("Track", Palette.Teal).As(out Button tracker),
                TextButton("Moves", Palette.Violet).As(out Button moves),
                TextButton("Finished", Palette.Confirm).As(out Button finished),
                TextButton("Back", Palette.Danger).Sounding(UiSounds.Back).As(out Button back)),
            Footer(Hint("Z", "Choose"), Hint("X", mode == Mode.Battle ? "Finished" : "Back")),
            MessagePopUp("RadiancePopUp").As(out UI_PopUp_Message popUp));

        // The editor is wanted only in battle, and being lazy it is not built until Moves is first
        // clicked and Value is read. Later clicks get the same editor.
        Lazy<UI_CustomizeMenu_Moves>? editor = mode == Mode.Battle ? page.Over(() => MoveScreens.Editor(UI_CustomizeMenu_Moves.Mode.Single)) : null;
        // One message pop-up fills both radiance slots, so the two notices share a window and
        // cannot be up side by side. The last argument names the button that leaves the page:
        // Finished in battle, Back elsewhere.
        var screen = page.Run(new UI_PauseMenu_RivarirudDetails
        {
            RivarirudDetailsMode = mode, obj_PrimaryClass = primary, obj_SecondaryClass = secondary, obj_Pony = pony, obj_TravelMoves = travel,
            obj_Radiance = radiance, obj_Radiance_Popup = popUp, obj_Radiance_Title_Popup = popUp,
            txt_DexNum = number, txt_Species = species, txt_FolkName = folkName, AppealSizefamilyText = appeal, AbilitySignatureMoveText = ability,
            txt_Description = description, txt_Data = data,
            img_Caught = caught, img_Alpha = alpha, img_Chroma = chroma, img_Ultra = ultra,
            img_icon_Caught = caughtIcon, img_icon_Alpha = alphaIcon, img_icon_Chroma = chromaIcon, img_icon_Radiance = radianceIcon,
            btn_Caught = caughtTab, btn_Alpha = alphaTab, btn_Chroma = chromaTab, btn_Radiance = radianceTab,
            btn_Back = back, btn_Finished = finished, btn_Tracker = tracker, btn_MoveList = moves,
            txt_SpeciesOwnName = ownName, SpeciesOwnNameFormat = "Species: {0}",
            UnlockPotentialTitle = new("Potential Unlocked!"),
            UnlockPotentialBody = new("The Alpha's radiance breaks the seal. Ponies of this species can now shine beyond their third gem."),
            bar_ATK = atk, bar_EATK = eatk, bar_DEF = def, bar_EDEF = edef, bar_SPD = spd,
        }, mode == Mode.Battle ? finished : back);

        caughtTab.Clicked += screen.Page_Caught_Click;
        alphaTab.Clicked += screen.Page_Alpha_Click;
        chromaTab.Clicked += screen.Page_Chroma_Click;
        radianceTab.Clicked += screen.Page_Radiance_Click;
        back.Clicked += screen.OnCancel;
        finished.Clicked += screen.OnFinish;
        tracker.Clicked += screen.OnTracker;
        // Outside battle there is no editor, so Moves is given no handler.
        if (editor is not null) moves.Clicked += () => screen.OnMoveList(editor.Value);
        return screen;
    }

    /// <summary>
    /// Selects the clicked species. The index counts within the filtered list, not among all
    /// hexagons: if the filter leaves only Hex 4 and Hex 9, a click on Hex 9 sets index 1. A
    /// hexagon that the filter has dropped gives -1 and is ignored, leaving the selection as it
    /// was. The index must be set before DisplayPony, which is not told the hexagon.
    /// </summary>
    static void Pick(UI_PauseMenu_Rivarirud list, UIp_Btn_PonyHex hex)
    {
        int position = list.FilteredPonyHexes.IndexOf(hex);
        if (position < 0) return;
        list.index = position;
        list.DisplayPony(true);
    }

    static Node Mark(Sprite icon, out Image mark) => Icon(icon, 64).As(out mark);

    /// <summary>
    /// Hands out the icon as well as the button, because the screen is given both for each tab.
    /// </summary>
    static Node PageTab(string text, Sprite icon, out Button button, out Image image) =>
        Box(Skin.Key, Color.White).Named(text).Sized(240, 84).With(
            Row(gap: 8, Icon(icon, 44).As(out image), Label(text, TypeSize.Small).Heavy().Outlined()).Cover(12, 4, 12, 10))
            .Clickable().As(out button);

    /// <summary>
    /// A labelled bar of separate slots. The images are collected from the row's children, so the
    /// row must hold nothing but slots, and their order from left to right is the order in the
    /// array. The bar component sits on the row itself and is handed out for the screen to set.
    /// </summary>
    static Node Stat(string name, out TavikBarSlotted bar)
    {
        Node slots = Row(gap: 6, Enumerable.Range(0, (int)StatSlots).Select(_ => Box(PartSkin.Slot, Palette.Night).Wide(72))).FillWidth().Tall(30);
        Image[] images = [.. slots.Children.Select(slot => slot.Part<Image>())];
        bar = slots.Add(new TavikBarSlotted
        {
            SlotImages = images, LayerSlotsCount = int.MaxValue, LayerZeroColor = new(Palette.Night, Palette.Sun, Palette.Sun),
            BackgroundSprite = PartSkin.Slot, FillSprite = PartSkin.Slot,
        });
        return Row(gap: 16, Label(name, TypeSize.Small, Palette.Mist).Heavy().Wide(110).AlignLeft(), slots).FillWidth();
    }
}
