/*
 * Builds the save slot list with its copy, delete and error pop-ups, and a separate pop-up that
 * erases all data. Build makes three cards with SlotCard, lays them on a page and hands them, with
 * the pop-ups, to one UI_TitleScene_FileSelect component that acts on the clicks. Answering No to
 * a copy or a single deletion hides the question and shows the list again, while the buttons of
 * DeleteAllData never open another view. Wherever a question is asked, FirstFocus must be set
 * before LeftBy, which copies it into the menu keys.
 */
using PonyTamer.Art.Brand;
using PonyTamer.Art.Icons;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Front.MenuParts;
using static PonyTamer.Content.Screens.Parts.GameParts;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Front;

/// <summary>The list of save slots, and the questions asked before anything is copied or deleted.</summary>
static class SlotScreens
{
    /// <summary>
    /// A card's contents are inset by 20 a side, which leaves 600 of the 640 width. Four badges of
    /// 72 with three gaps of 12 take 324 of that; the hero badge brings it to 408.
    /// </summary>
    const float CardWidth = 640, CardHeight = 800, SceneHeight = 320;
    const string NoBadges = "No badges yet";
    /// <summary>Four rank badges and the words for none held fit the card's width side by side, with room to spare.</summary>
    const float BadgeSize = 72, BadgeGap = 12;

    /// <summary>
    /// The order matters: SlotCard makes badges[0] to badges[3] from these and assigns them to
    /// img_Badge1 to img_Badge4.
    /// </summary>
    static readonly Sprite[] RankBadges = [CapsuleIcons.Iris_Badge, CapsuleIcons.Taupe_Badge, CapsuleIcons.Pale_Badge, CapsuleIcons.Neon_Badge];

    static readonly UI_TitleScene_FileSelect.FileSelectUIConfiguration Arrival =
        Look("Arrival Story", Palette.Teal, showsHeroBadge: true);

    static readonly UI_TitleScene_FileSelect.FileSelectUIConfiguration Mane =
        Look("Mane Adventure", Palette.Violet, showsHeroBadge: false);

    public static UI_TitleScene_FileSelect Build(View back)
    {
        UIp_Obj_FileSelect[] cards = [SlotCard(1), SlotCard(2), SlotCard(3)];
        Node page = Page("Slots",
            Body(cards.Select(card => card.Node)),
            Header("", Badge("Choose the slot to copy to", Palette.Gold).As(out Node prompt), BackButton().As(out Button leave))
                .As("Title", out TavikText title),
            KeyHints().With(Caption("Pony Tamer ").PinLeft(Margin).With(new UI_TitleScene_GameVersion()))).As(out View list);
        Node copy = Modal("CopySlot", 1240,
            MessageBox(out Image copyBox, out TavikText copyText),
            Caption("Whatever is in the second slot will be replaced."),
            Choice("Yes", out Button yes, "No", out Button no)).As(out View copyView);
        // No is focused first, so that a hasty confirm replaces nothing. This has to come before
        // copy.LeftBy below, which reads FirstFocus once, when it is called.
        copyView.FirstFocus = no;
        UI_TitleScene_DeleteGame delete = DeleteGame(list);
        // OK on a notice hides it and shows nothing in its place, unlike No on the copy and delete
        // questions, which leads back to the list.
        View loadError = Notice("LoadError", "This save would not load",
            "Its file is damaged, missing or in use by another program. Nothing has been erased from your save folder.");
        View copyError = Notice("CopyError", "The copy failed", "The save could not be read or written.<br>The original is unharmed.");

        var slots = Group("FileSelect", page.LeftBy(leave), copy.LeftBy(no), delete.Node, loadError.Node, copyError.Node).Add(new UI_TitleScene_FileSelect
        {
            FileSLot1 = cards[0], FileSLot2 = cards[1], FileSLot3 = cards[2], BackgroundImage = page.Part<Image>(), TitleText = title,
            FileSelectView = list, obj_DeleteGame = delete, ErrorLoadingGamePopup = loadError, ErrorCopyingGamePopup = copyError,
            CopyGamePopup = copyView, CopyGameContentImage = copyBox, CopyGameText = copyText, CopyPrompt = prompt,
            ArrivalStoryConfiguration = Arrival, ManeAdventureConfiguration = Mane,
        });
        list.Showing += slots.View_Show;
        yes.Clicked += slots.Copy_Button_Confirmed;
        no.Leads(copyView, list);
        // Leads would not do here, because Back has two meanings. While a slot to copy to is being
        // chosen, it runs View_Show again and stays on the list; otherwise it hides the list and
        // shows the view that the caller passed in.
        leave.Clicked += () =>
        {
            if (slots.IsCopying)
            {
                slots.View_Show();
                return;
            }
            list.Hide();
            back.Show();
        };
        return slots;
    }

    public static UI_TitleScene_DeleteAllData DeleteAllData()
    {
        Node popUp = Modal("DeleteAllData", 1240,
            PopUpTitle("Delete All Data"),
            Divider(),
            PopUpText("").Tall(170).AlignMiddle().As(out TavikText message),
            Question("Continue", "Back", out Button onward, out Button back).As(out Node question),
            HexButton("Finish", Palette.Confirm).As(out Button finish)).As(out View view);
        // The safe answer has the focus, and it is set before LeftBy takes its copy.
        view.FirstFocus = back;
        // Cancel presses the first of Back and Finish that is there, so Back must stay ahead of
        // Finish. The question and Finish are handed over as separate groups so that the component
        // can swap one for the other. Continue calls OnNextMessage, which has three messages to go
        // through: two warnings, then the report that the data is gone. A failure has its own
        // text.
        var eraser = popUp.LeftBy(back, finish).Add(new UI_TitleScene_DeleteAllData
        {
            MessageText = message, ContinueBackButtonsGroup = question, FinishButtonGroup = finish.Node,
            Messages =
            [
                "This erases <red>every adventure</>, your saved teams and all that you have unlocked for versus matches.",
                "Last chance! Once you continue, <red>nothing can bring them back.",
                "All data has been deleted.",
            ],
            FailureMessage = "<red>Some data could not be deleted.</> The save folder may be locked or in use.",
        });
        onward.Clicked += eraser.OnNextMessage;
        back.Clicked += () => view.Hide();
        finish.Clicked += () => view.Hide();
        return eraser;
    }

    /// <summary>
    /// Derives a whole look from one colour: a tint 60% of the way to white, a shade 62% of the way
    /// to Night, and a key sprite 30% of the way to Night.
    /// </summary>
    static UI_TitleScene_FileSelect.FileSelectUIConfiguration Look(string title, Color color, bool showsHeroBadge) => new(
        title, Color.Lerp(color, Color.White, 0.6f), Color.Lerp(color, Palette.Night, 0.62f),
        Skin.KeyIn(Color.Lerp(color, Palette.Night, 0.3f)), showsHeroBadge);

    /// <summary>
    /// Takes the list's view because both No and OK lead back to it. Yes leaves the view open and
    /// calls OnNextMessage, so the outcome can be told in the same box before OK closes it.
    /// </summary>
    static UI_TitleScene_DeleteGame DeleteGame(View list)
    {
        Node popUp = Modal("DeleteSlot", 1240,
            MessageBox(out Image box, out TavikText message),
            Question("Yes", "No", out Button yes, out Button no).As(out Node question),
            HexButton("OK", Palette.Confirm).As(out Button ok)).As(out View view);
        view.FirstFocus = no;
        var delete = popUp.LeftBy(no, ok).Add(new UI_TitleScene_DeleteGame
        {
            DeleteGameView = view, MessageText = message, MessageImage = box, ButtonsGroup = question, FinishedGroup = ok.Node,
        });
        yes.Clicked += delete.OnNextMessage;
        no.Leads(view, list);
        ok.Leads(view, list);
        return delete;
    }

    /// <summary>Here it is going on that is dangerous.</summary>
    static Node Question(string onwardText, string backText, out Button onward, out Button back) =>
        Row(gap: 40, HexButton(onwardText, Palette.Danger).As(out onward), HexButton(backText, Palette.Neutral).As(out back));

    // The words stand on a dark ground, where their colours show.
    static Node MessageBox(out Image box, out TavikText text) => Box(null, Color.White).Tall(260).As(out box).With(
        Box(Skin.Round, Palette.Night).Cover(10, 10, 10, 16),
        PopUpText("").AlignMiddle().Cover(40).As(out text));

    /// <summary>
    /// Here the number goes into node names alone; it is the order in Build that ties the cards to
    /// FileSLot1, FileSLot2 and FileSLot3.
    /// </summary>
    static UIp_Obj_FileSelect SlotCard(int number)
    {
        Node[] badges = [.. RankBadges.Select(badge => Icon(badge, BadgeSize))];
        // The arena keeps a 1120 to 580 shape, so at a height of 320 it is about 618 wide. The
        // scene is 600 wide, and Clipped trims some 9 from each side.
        Node scene = Group("Scene",
            Box(null, Color.White).Sized(SceneHeight * 1120 / 580, SceneHeight).PinCenter().As(out Image arena),
            HumanPicture(230).PinBottomLeft(-8, 24).As(out UIp_Img_Human tamer),
            Mini(150, out UIp_Img_Pony first),
            Mini(290, out UIp_Img_Pony second),
            Mini(430, out UIp_Img_Pony third)).FillWidth().Tall(SceneHeight).Clipped();
        Node full = Column(gap: 12,
            scene,
            Plate("", out Image namePlate, out TavikText name),
            Line(GlyphIcons.Pin, out TavikText location),
            Line(GlyphIcons.Horseshoe, out TavikText level),
            Line(GlyphIcons.Gem, out TavikText captured),
            Line(GlyphIcons.Clock, out TavikText playtime),
            Row(BadgeGap, [.. badges, Icon(CapsuleIcons.Hero_Badge, BadgeSize).As(out Image hero), Caption(NoBadges).As(out TavikText noBadges)]))
            .AlignTop().Cover(20);
        // The plate's label is discarded because its words are fixed; the plate image is kept, for
        // the component to restyle.
        Node empty = Column(gap: 48, Icon(Logo.Emblem, 260), Plate("New Game", out Image emptyPlate, out _).Wide(420), Caption("This slot is empty"));

        // Both the full and the empty contents lie on the same face, and the component is given
        // each to show as the slot requires. The veil comes last so that it is drawn over
        // everything else on the card.
        Node face = Box(Skin.Round, Color.White).Named($"Card {number}").Sized(CardWidth, CardHeight).As(out Image panel).With(
            Box(Skin.RoundRing, Palette.Slate).Cover(-2),
            full,
            empty.PinCenter(),
            Badge("", Palette.Indigo).PinTopLeft(32, 32).As(out TavikText slot),
            Box(Skin.Round, Palette.Veil).As(out Image veil)).Clickable().As(out Button button);
        // Copy and Delete sit below the face, not on it, so pressing them is not also a click on
        // the card.
        Node column = Column(gap: 24, face, Row(
            TextButton("Copy", Palette.Blue).As(out Button copy),
            TextButton("Delete", Palette.Danger).As(out Button delete)).Named($"Slot {number}").Tall(RowHeight));

        var card = column.Add(new UIp_Obj_FileSelect
        {
            BackgroundImage = arena, FileSlotContents = full, FileSlotEmptyContents = empty, img_BackPanel = panel, img_Veil = veil,
            txt_Slot = slot, txt_FileName = name, txt_FileLocationLabel = location, txt_FilePonyLevel = level, txt_FileCapture = captured,
            txt_FilePlaytime = playtime, img_FileName = namePlate, img_EmptyFileName = emptyPlate,
            img_Badge1 = badges[0].Part<Image>(), img_Badge2 = badges[1].Part<Image>(), img_Badge3 = badges[2].Part<Image>(),
            img_Badge4 = badges[3].Part<Image>(), img_BadgeHero = hero,
            clr_Full = Color.White, clr_Faded = Color.White.WithAlpha(0.3f), txt_NoBadges = noBadges,
            spr_Human = tamer, spr_Pony1 = first, spr_Pony2 = second, spr_Pony3 = third, btn_FileSlot = button, btn_Copy = copy,
            btn_Delete = delete,
        });
        // The pointer over a card moves the focus there, so that the one lit card is the one Z takes, and its pictures come
        // to life with the focus.
        button.HoverFocuses = true;
        button.Clicked += card.FileSlot_Button_Clicked;
        button.Focused += card.FileSlot_Button_OnMouseEnter;
        button.Unfocused += card.FileSlot_Button_OnMouseExit;
        copy.Clicked += card.Copy_Button_Clicked;
        delete.Clicked += card.Delete_Button_Clicked;
        return card;
    }

    // The record in memory is not this slot's, so its looks are not asked.
    static Node Mini(float x, out UIp_Img_Pony pony) => PonyPicture(180, mini: true).PinBottomLeft(x, 30).As(out pony)
        .Set<UIp_Img_Pony>(picture => picture.autoChromaEnabled = picture.autoUltraEnabled = false);

    /// <summary>
    /// The plate starts white and without a sprite; its image is passed out so that the component
    /// can give it the look of the story.
    /// </summary>
    static Node Plate(string text, out Image plate, out TavikText label) =>
        Box(null, Color.White).Tall(RowHeight).As(out plate).With(Label(text, TypeSize.Large).Heavy().Outlined().Cover(20, 0, 20, 10).As(out label));

    static Node Line(Sprite icon, out TavikText text) =>
        Row(gap: 18, Icon(icon, 44).Tinted(Palette.Sun), Label("", 36).FillWidth().AlignLeft().As(out text)).Padded(20, 0).FillWidth().Tall(48);
}
