/*
 * Builds the Pony Gems page: the shown pony on the left, its loadout in the middle, and the party
 * and pool on the right. Build makes the three panels, gives their controls to a
 * UI_PauseMenu_PartyGems component, and calls Wire to join the buttons to its handlers. Name entry
 * and move details are built with the page and added as its children, while stats, BVs, moves and
 * battle equips are given to the page as builders whose value is read on a click. Leave closes the
 * open children before the page itself.
 */
using PonyTamer.Art.Icons;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Screens.Teams;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Parts.GameParts;
using static PonyTamer.Content.Screens.Teams.TeamParts;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Menus;

/// <summary>The Pony Gems page, with the team screens that open over it. It starts hidden and fills its parent.</summary>
public static class PartyGemsScreen
{
    const float SlotHeight = 150;

    /// <summary>
    /// One clip serves every party slot, handed over as HandClip. The arrow points left because the
    /// hand stands at the right end of its row and so points back into it.
    /// </summary>
    static readonly SpriteClip PointingHand = TeamSkin.Nodding(Skin.ArrowLeft, 3);

    public static UI_PauseMenu_PartyGems Build()
    {
        // The slots are made before the panels since they are needed twice: their buttons' nodes
        // fill the team column and the slots themselves go to the component. Their index here is
        // the party index that a click reports.
        UI_PauseMenu_PartyGems.PartySlot[] slots = [.. Enumerable.Range(0, Globals.MAX_PARTY_SIZE).Select(PartySlot)];

        // The Ultra box is caught in three steps: its image from the box, its text from the label,
        // and its button only after Clickable, which is what makes the box a button.
        Node shown = Panel(
            Heading("").FillWidth().As(out TavikText form),
            Spotlit(400).As(out UIp_Img_Pony pony),
            Row(gap: 16, ClassLabel().As(out UIp_Obj_ClassLabel primary), ClassLabel(primary: false).As(out UIp_Obj_ClassLabel secondary)),
            MaladyLabel(360).As(out UIp_Img_Malady malady),
            TravelMovesParts.Row().As(out Obj_TravelMoves travel),
            Row(gap: 16,
                TextButton("Rename", Palette.Neutral).As(out Button rename),
                Box(Skin.Key, Palette.Violet).Named("Ultra").Sized(260, RowHeight).As(out Image ultraImage)
                    .With(Label("See Ultra", 36).Outlined().Cover(20, 4, 20, 12).As(out TavikText ultraText)).Clickable().As(out Button ultra)))
            .Gap(14).Padded(36, 24).Wide(640).FillHeight();

        // Share(1) lets this panel take the width left over by its neighbours, which are fixed at
        // 640 and 530. The chosen moves are not selectable here; changing them goes through the
        // Moves button.
        Node loadout = Panel(
            // The level and the partner are the tamer's, whichever pony is shown beside them.
            Row(gap: 20, Label("", TypeSize.Large).Heavy().As(out TavikText level),
                Caption("").As(out TavikText partnerCaption), Label("", TypeSize.Body, Palette.Mist).As(out TavikText partner)),
            Row(gap: 16, Label("GP", TypeSize.Small, Palette.Sky).Wide(70), GPBar().FillWidth().As(out UIp_Bar_GP gp)).FillWidth(),
            Row(gap: 16, Label("EXP", TypeSize.Small, Palette.Violet).Wide(70), ValueBar(Gradient.Even(Palette.Violet), ReadableBarHeight).FillWidth().As(out TavikBarProgress exp)).FillWidth(),
            ChosenMoves(360, 20, UIp_Obj_MovesetButtons.TextStyle.None, selectable: false).As(out UIp_Obj_MovesetButtons moves),
            EquipLabel(480).Named("Battle equip").As(out UIp_Obj_EquipLabel equip),
            Row(gap: 16,
                TextButton("Stats", Palette.Blue).As(out Button stats),
                TextButton("BVs", Palette.Gold).As(out Button bvs),
                TextButton("Moves", Palette.Flame).As(out Button changeMoves)),
            Row(gap: 12, [Caption("Party"), .. TravelMovesParts.Entries(3, out UIp_Obj_TravelMove[] partyMoves)]).Named("Party travel moves"))
            .Gap(16).Padded(40, 24).Share(1).FillHeight();

        // The pool is built with wired: false, so its boxes have no click handlers until Wire
        // gives them theirs.
        Node team = Panel(
            Row(gap: 16,
                IconButton("Previous pony", GlyphIcons.ArrowUp).As(out Button previous),
                IconButton("Next pony", GlyphIcons.ArrowDown).As(out Button next)),
            Column(gap: 10, slots.Select(slot => slot.Button.Node)),
            PoolRow(150, 132, showsHP: true, columns: 3, wired: false).As(out UIp_Obj_PoolSelect pool))
            .Gap(14).Padded(24, 24).Wide(530).FillHeight();

        Node page = Page("PartyGems",
            Body(shown, loadout, team),
            Header("Pony Gems", TextButton("Back", Palette.Danger).Sounding(UiSounds.Back).As(out Button back)),
            Footer(Hint("Z", "Choose"), Hint("X", "Back")));

        // The name pop-up and the move details become children of the page inside this
        // initialiser. That is also what lets Leave find them, as it looks only at the page's
        // direct children.
        var screen = page.Add(new UI_PauseMenu_PartyGems
        {
            txt_level = level, txt_PartnerName = partner, txt_PartnerCaption = partnerCaption, txt_CurrentForm = form, obj_Pony = pony, obj_EquipLabel = equip, obj_TravelMoves = travel,
            obj_PrimaryClass = primary, obj_SecondaryClass = secondary, obj_Malady = malady, PartySlots = slots, HandClip = PointingHand,
            EnterSingleValueView = page.AddChild(NamePopUp(cancellable: true)).Part<UI_PopUp_EnterSingleValue>(),
            txt_StartUltra = ultraText, obj_StartUltra = ultraImage, UltraButton = ultra, PrevButton = previous, NextButton = next,
            poolSelect = pool, moveSet = moves, moveDetails = page.AddChild(MoveDetailsScreen.Build().Node).Part<UI_InfoMenu_MoveDetails>(),
            bar_GP = gp, bar_EXP = exp, TravelMoves = partyMoves,
            DefaultCancelSelectable = back,
        });
        (pool.allowPoolSwap, pool.forceOneSelectedWithNoSwap) = (false, true);
        // Comes after the component is complete, because Wire reads the slots, the pool, the equip
        // label and the Ultra, previous and next buttons back from it.
        Wire(screen, back, rename, stats, bvs, changeMoves);
        return screen;
    }

    /// <summary>Leaves whatever is open over the page by its own way out, and then the page.</summary>
    public static void Leave(UI_PauseMenu_PartyGems gems)
    {
        foreach (Node child in gems.Node.Children)
        {
            // Skips children without a view, such as the header, and views that are already shut.
            if (child.Get<View>() is not { IsOpen: true } view) continue;
            // The child's own cancel comes first so that it can finish in its usual way. A child
            // may have no responder, or its cancel may leave it open, and then the next line hides
            // it outright.
            child.Get<InputResponderBehaviour>()?.OnCancelAction();
            if (view.IsOpen) view.Hide();
        }
        // Last, so that no child is still open over the page when the page goes back.
        gems.OnBack();
    }

    /// <summary>
    /// Joins each control to the screen's handler. It must run once per page: a second call would
    /// subscribe everything again and make each click act twice.
    /// </summary>
    static void Wire(UI_PauseMenu_PartyGems screen, Button back, Button rename, Button stats, Button bvs, Button changeMoves)
    {
        Node page = screen.Node;
        // These four take a builder, not a finished screen, and Value is read only inside the
        // click handlers below.
        var statsView = page.Over(StatsScreen.Build);
        var bvsView = page.Over(BVScreen.Build);
        var movesView = page.Over(() => MoveScreens.Editor(UI_CustomizeMenu_Moves.Mode.Single));
        var equips = page.Over(() => LoadoutPopUps.Equips());
        screen.view.Showing += screen.View_Show;
        screen.view.Hiding += screen.Start_Hide;
        back.Clicked += screen.OnBack;
        rename.Clicked += screen.OnShowChangeFormName;
        stats.Clicked += () => screen.OnShowStats(statsView.Value);
        bvs.Clicked += () => screen.OnShowChangeBVs(bvsView.Value);
        changeMoves.Clicked += () => screen.OnShowChangeMoves(movesView.Value);
        screen.obj_EquipLabel.btn_equip.Clicked += () => screen.OnShowBattleEquipSelection(equips.Value);
        screen.UltraButton.Clicked += screen.OnToggleUltra;
        screen.PrevButton.Clicked += screen.Btn_PrevPony;
        screen.NextButton.Clicked += screen.Btn_NextPony;
        // The loop variables are new on each pass, so each lambda keeps its own slot number. The
        // first button reports 0, the second 1.
        foreach ((int slot, UI_PauseMenu_PartyGems.PartySlot partySlot) in screen.PartySlots.Index())
            partySlot.Button.Clicked += () => screen.Party_Button_Click(slot);
        foreach ((int slot, UIp_Obj_PoolBox box) in screen.poolSelect.obj_PoolBox.Index())
        {
            // One click goes to two handlers in a fixed order: the pool deals with the press
            // first, and the screen then acts on the same box number.
            box.btn_PartyBox.Clicked += () =>
            {
                screen.poolSelect.Pool_Button_Click(slot);
                screen.Pool_Button_Click(slot);
            };
        }
    }

    /// <summary>
    /// Makes one row of the party list, itself the button. The slot counts from zero while its
    /// texts count from one: slot 0 is labelled "Lead" and named "Party slot 1", and slot 1 is
    /// labelled "Party 2".
    /// </summary>
    static UI_PauseMenu_PartyGems.PartySlot PartySlot(int slot)
    {
        Node row = Row(gap: 16,
            PonyPicture(SlotHeight - 10, mini: true).As(out UIp_Img_Pony pony),
            Column(gap: 8,
                Row(gap: 10, MaladyOrb(48).As(out UIp_Img_MaladyOrb orb), Label(slot == 0 ? "Lead" : $"Party {slot + 1}", TypeSize.Small, Palette.Mist)),
                HPBar(height: ReadableBarHeight).FillWidth().As(out UIp_Bar_HP hp)).FillWidth(),
            Animated("Hand", 64, out ClipPlayer hand))
            .Named($"Party slot {slot + 1}").Padded(16, 8).FillWidth().Tall(SlotHeight).On(TeamSkin.Plain, Color.White).Clickable();
        // The hand starts inactive, so a new page points at no slot until the screen, which holds
        // the clip and the slots, turns one on.
        hand.Node.Active = false;
        return new(row.Part<Button>(), pony, hp, orb, hand);
    }
}
