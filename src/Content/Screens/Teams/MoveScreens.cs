/*
 * Builds the page where a slot's moves are edited and the page where a replacement move is picked.
 * Both methods go the same way: lay out the panels, collect the live parts through As(out ...),
 * wrap them in a Sheet, let page.Run attach the controller with those parts, and only then
 * subscribe the buttons to it. The editor leads to the list through Change Move, and both lead to
 * the move details. The parts must exist before the controller's initializer reads them, so the
 * layout comes first.
 */
using PonyTamer.Art.Sound;
using PonyTamer.Content.Catalogue.Lessons;
using PonyTamer.Content.Screens.Battle;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Parts.GameParts;
using static PonyTamer.Content.Screens.Teams.TeamPages;
using static PonyTamer.Content.Screens.Teams.TeamParts;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Teams;

/// <summary>The move editor and the list of a slot's moves, each with what opens over it. They start hidden and fill their parent.</summary>
public static class MoveScreens
{
    /// <summary>
    /// The mode is only passed on to the controller; the layout is the same for any value. The team
    /// builder calls this with the default and then sets useBattleRules on the returned poolSelect.
    /// </summary>
    public static UI_CustomizeMenu_Moves Editor(UI_CustomizeMenu_Moves.Mode mode = UI_CustomizeMenu_Moves.Mode.Pool)
    {
        Node ponies = Panel(
            PoolRow(270, 240, columns: 2).As(out UIp_Obj_PoolSelect pool),
            PonyPicture(560).As(out UIp_Img_Pony pony),
            TextButton("See Ultra", Palette.Violet).Named("Ultra").As(out Button ultra).As(out TavikText ultraText)).Gap(16).Padded(20).Wide(640).FillHeight();

        // The box behind the purpose text is made without a sprite, because the controller
        // receives the box's image together with the four move group backgrounds to put on it.
        Node slots = Panel(
            ChosenMoves(490, 290, UIp_Obj_MovesetButtons.TextStyle.MoveGroup, selectable: true).As(out UIp_Obj_MovesetButtons moves),
            Box(null, Color.White).Tall(136).As(out Image backing).With(Paragraph("", 36).AlignMiddle().Cover(32, 8, 32, 14).As(out TavikText purpose)),
            MoveParts.MoveInfo().As(out UIp_Obj_MoveInfo info),
            Row(gap: 40,
                HexButton("Change Move", Palette.Flame).Wide(460).As(out Button change),
                HexButton("Move Details", Palette.Blue).Wide(460).As(out Button details))).Fill();

        Node page = Sheet("MoveEditor", "Customize Moves", out Button back, ponies, slots);
        var screen = page.Run(new UI_CustomizeMenu_Moves
        {
            CustomizeMovesMode = mode, poolSelect = pool, moveSet = moves, ponyObject = pony, UltraButton = ultra, UltraButtonText = ultraText,
            ChangeButton = change, DetailsButton = details, txt_description = purpose, img_description = backing, MoveInfo = info,
            spr_lightMoveBackground = TeamSkin.GroupBackgrounds[MoveGroup.Lite], spr_heavyMoveBackground = TeamSkin.GroupBackgrounds[MoveGroup.Heavy],
            spr_statusMoveBackground = TeamSkin.GroupBackgrounds[MoveGroup.Status], spr_tutorMoveBackground = TeamSkin.GroupBackgrounds[MoveGroup.Tutor],
            TutorialSelectMoves = TutorialBook.SelectMoves,
        }, back);

        // Over is given the build method, not a finished page, and Value is read only inside the
        // click handler, so keep that read out of the wiring code.
        var list = page.Over(List);
        var detailsPage = page.Over(MoveDetailsScreen.Build);
        change.Clicked += () => screen.OnChangeMove(list.Value);
        // Z on the move with the ring changes it, as Change Move does.
        moves.Chosen += _ =>
        {
            // The choice goes through the button and not straight to OnChangeMove, so a disabled
            // Change Move also stops the key, and both routes run the same subscribers.
            if (change.Interactable) change.Click();
        };
        details.Clicked += () => screen.OnMoveDetails(detailsPage.Value);
        ultra.Clicked += screen.OnToggleUltra;
        back.Clicked += screen.OnCancel;
        pool.animateSelected = true;
        screen.view.FirstFocus = moves.btn_MoveSlot_Lite.btn_moveSlot;
        return screen;
    }

    /// <summary>
    /// The rows come from template_listedMove while the page is in use; none exist when this
    /// returns.
    /// </summary>
    public static UI_CustomizeMenu_MoveList List()
    {
        Node choices = Panel(
            Row(gap: 0, MoveListHeader().As(out TavikText column), Space(104).Tall(10)).FillWidth(),
            PagedList(out ScrollView rows),
            MoveParts.MoveInfo().Tall(250).As(out UIp_Obj_MoveInfo info)).Gap(10).Padded(32, 32).Fill();

        // Sounding(null) takes the click sound off Set Move, since the controller is handed a
        // sound source of its own for setting a move.
        Node swap = Panel(
            Box(null, Color.White).Tall(130).As(out Image backing).With(Label("", 42).Heavy().Cover(16, 4, 16, 12).As(out TavikText slot)),
            Spotlit(300).As(out UIp_Img_Pony pony),
            Well(Label("").FillWidth().As(out TavikText current),
                Icon(Skin.ArrowDown, 36).Tinted(Palette.Sun),
                Label("").Heavy().FillWidth().As(out TavikText replacement)).Gap(0).Padded(20, 12).FillWidth(),
            HexButton("Set Move", Palette.Confirm).Sized(440, 112).Sounding(null).As(out Button set).As(out TavikText setText),
            TextButton("Move Details", Palette.Blue).Wide(380).As(out Button details)).Gap(14).Padded(36, 24).Wide(540).FillHeight();

        Node page = Sheet("MoveList", "Choose a Move", out Button back, choices, swap).With(MessagePopUp().As(out UI_PopUp_Message question));
        // The template is a factory that makes a new row at each call. It points the row's Right
        // at Set Move, so the arrows lead from a listed move to the button that applies it; the
        // link has to be made here because the rows are created later.
        var screen = page.Run(new UI_CustomizeMenu_MoveList
        {
            img_background = backing, btn_setMove = set, btn_moveDetails = details, txt_setMove = setText, imgPony = pony, objMoveInfo = info,
            audioSource_setMove = page.Add(new SoundSource { Group = SoundGroup.Ui, Clip = UiSounds.Unlock }), PopupMessage = question,
            txt_moveGroup = slot, txt_replacementMove = replacement, txt_currentMove = current, txt_levelOrMoveTutor = column, scrollRect = rows,
            template_listedMove = () => MoveRow().Set<Button>(row => row.Right = set).Part<UIp_Btn_ListedMove>(),
            moveGroupBackgroundSpriteDictionary = TeamSkin.GroupBackgrounds,
        }, back);

        var detailsPage = page.Over(MoveDetailsScreen.Build);
        details.Clicked += () => screen.OnMoveDetails(detailsPage.Value);
        set.Clicked += screen.OnSetMove;
        back.Clicked += screen.OnCancel;
        // With no rows built yet, the focus starts on Back, the one control handed over by the
        // Sheet.
        screen.view.FirstFocus = back;
        screen.view.Showing += screen.View_Show;
        return screen;
    }
}
