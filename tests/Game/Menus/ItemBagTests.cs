/*
 * Plays the item bag page of the pause menu by keys, clicks and pointer, then checks both what the
 * page shows and what the player cache holds. Tests that need a known stock fill the shared cache
 * first, with ItemBagTour.Stock or with ClearBag and single additions, and call Open after that,
 * so the page lists the stock as it opens. Where a test changes the cache under an open page, it
 * calls RefreshUI itself before reading the page again. The short waits after a tab click, a
 * refresh or a confirmed use give the page time to settle before its rows, texts and pop-ups are
 * compared.
 */
using PonyTamer.Content.Catalogue.Lessons;
using PonyTamer.Playtest.Tour.Legs;
using PonyTamer.Playtest.Proving;
using PonyTamer.Tests.Game.Overworld;

namespace PonyTamer.Tests.Game.Menus;

public sealed class ItemBagTests : RambleTest
{
    /// <summary>
    /// Read anew at each use, so a test never works on an older cache if Globals.player1 is set
    /// again.
    /// </summary>
    static PlayerCache Tamer => Globals.player1;

    /// <summary>
    /// The search takes in inactive nodes because tests ask for the page while it is closed. The
    /// component also serves other modes, so the first one found need not be the bag; the filter on
    /// ItemBagMode picks it. First throws if there is none.
    /// </summary>
    UI_PauseMenu_ItemBag Bag => SceneLoader.FindAll<UI_PauseMenu_ItemBag>(includeInactive: true).First(bag => bag.ItemBagMode == UI_PauseMenu_ItemBag.Mode.ItemBag);

    /// <summary>
    /// ListedRows can hold rows that are switched off, and these are left out here. The query runs
    /// again each time it is enumerated, so it gives the rows of that moment, not those of an
    /// earlier page.
    /// </summary>
    IEnumerable<string> Rows => Bag.ListedRows.Where(row => row.Node.Active).Select(row => row.txt_ItemName.Text);

    [Fact]
    public void Each_tab_lists_what_is_held_and_a_tutor_held_both_ways_twice()
    {
        ItemBagTour.Stock(Tamer);
        Open();
        Assert.Contains("Medic Oats", Rows);
        Driver.Click("Tutors");
        Driver.Seconds(0.3f);
        // A move held as a lasting tutor and as a consumable one gives two rows, and the
        // consumable one is told apart by the word Mini.
        Assert.Equal(["Aqua Pulse", "Aqua Pulse Mini"], Rows);
        // Row 1 is the Mini row, counting from zero, so x2 is the count of the consumable tutor.
        Assert.Equal("x2", Select(1).Links.ItemCount.Text);
        Driver.Click("Gems");
        Driver.Seconds(0.3f);
        Assert.Equal(["Capture Gem", "Super Gem"], Rows);
        Assert.Equal("1/2", Bag.Links.txt_PageCount.Text);
    }

    [Fact]
    public void Q_and_E_turn_to_the_next_page_that_can_be_opened_and_stop_at_the_ends()
    {
        ItemBagTour.Stock(Tamer);
        Open();
        Assert.Equal(UI_PauseMenu_ItemBag.Page.HealthCaps, Bag.CurrentPage);
        Driver.Press(Key.E);
        Driver.Seconds(0.3f);
        Assert.Equal((UI_PauseMenu_ItemBag.Page.CaptureGems, "Capture Gem"), (Bag.CurrentPage, Rows.First()));
        Driver.Press(Key.E);
        // The gems are the last page that opens, and turning does not wrap round: a further E
        // leaves the page as it is.
        Assert.Equal(UI_PauseMenu_ItemBag.Page.CaptureGems, Bag.CurrentPage);
        Driver.Press(Key.Q, Key.Q);
        Driver.Seconds(0.3f);
        Assert.Equal((UI_PauseMenu_ItemBag.Page.MoveTutors, "Aqua Pulse"), (Bag.CurrentPage, Rows.First()));

        // As in battle, where only capsules and gems can be used: the pages between are passed over.
        Bag.SetupForBattleScene();
        // The tab's own button is pressed to leave the capsules, so that the Q below has a page to
        // turn back from.
        Bag.Tabs[3].Button.Click();
        Driver.Press(Key.Q);
        Assert.Equal(UI_PauseMenu_ItemBag.Page.HealthCaps, Bag.CurrentPage);
        Driver.Press(Key.E);
        Driver.Seconds(0.3f);
        Assert.Equal(UI_PauseMenu_ItemBag.Page.CaptureGems, Bag.CurrentPage);
    }

    [Fact]
    public void An_empty_page_clears_the_panel_and_a_sixth_row_brings_the_scroll_buttons()
    {
        ClearBag();
        Open();
        // With nothing held the counter reads 0/0, not 1/0, and the name from an earlier selection
        // must be gone.
        Assert.Equal(("0/0", "", 0), (Bag.Links.txt_PageCount.Text, Bag.Links.ItemName.Text, Rows.Count()));
        Assert.False(Bag.Links.btn_ScrollDown.Interactable);
        // The empty boxes say in words that there is nothing, and the words go once there is something.
        Assert.Equal(("No health capsules", true), (Bag.Links.EmptyTitle!.Text, Bag.Links.EmptyTitle.Node.ActiveInTree));
        Assert.NotEqual("", Bag.Links.EmptyNote!.Text);
        Assert.False(Bag.Links.btn_UseItem!.Node.ActiveInTree);
        Assert.False(Bag.Links.PictureArea!.ActiveInTree);

        // Five rows fit without scrolling and the sixth does not. The slice kinds[..5] stocks the
        // first five, which must leave the scroll buttons off, and kinds[5] is then the one that
        // tips the list over.
        HealthCaps[] kinds = [HealthCaps.Medic_Oats, HealthCaps.Super_Oats, HealthCaps.Antidote, HealthCaps.Green_Herb, HealthCaps.Tiny_Cookie, HealthCaps.Revival_Pod];
        foreach (HealthCaps kind in kinds[..5]) Tamer.AddToInventory(kind);
        Bag.RefreshUI();
        Driver.Seconds(0.3f);
        Assert.False(Bag.Links.EmptyTitle.Node.Active || Bag.Links.EmptyNote.Node.Active);
        Assert.True(Bag.Links.btn_UseItem.Node.ActiveInTree);
        Assert.True(Bag.Links.PictureArea.ActiveInTree);
        Assert.False(Bag.ShouldShowScrollButtons || Bag.Links.btn_ScrollDown.Interactable);
        Tamer.AddToInventory(kinds[5]);
        Bag.RefreshUI();
        Driver.Seconds(0.3f);
        Assert.True(Bag.Links.btn_ScrollDown.Interactable);
        Driver.Click("Scroll down");
        // One step down puts a row above the visible ones, so there is now something to scroll up
        // to.
        Assert.True(Bag.Links.btn_ScrollUp.Interactable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]   // a pop-up that stays open goes once the last capsule is used, though the menu has stopped the clock
    public void Healing_a_pool_pony_takes_one_capsule_and_the_last_one_leaves_the_page(bool dismissOnConfirm)
    {
        ClearBag();
        Tamer.AddToInventory(HealthCaps.Medic_Oats);
        // One HP leaves her hurt but not shattered: a capsule has something to heal, and any
        // reading above 1 later proves that it did.
        Tamer.SetPonyHP(PonySelection.Zuzarora, 1);
        Open();
        Driver.Click("Use");
        UI_PopUp_PoolSelect pool = Bag.PoolSelectPopUp!;
        // Set on the pop-up once it is open and before Yes is pressed, so the one test covers both
        // ways by which the pool may close.
        pool.DismissOnConfirm = dismissOnConfirm;
        Assert.True(pool.view.IsOpen);
        // Nothing has hurt Simber here, so the capsule has no use for her and she cannot be
        // picked.
        Assert.False(Bag.CanSelectPony(PonySelection.Simber));
        Assert.True(Bag.CanSelectPony(PonySelection.Zuzarora));

        Driver.Click("Pool 1");
        Driver.Click("Yes");
        Driver.Seconds(1);
        Assert.True(Tamer.GetPonyHP(PonySelection.Zuzarora) > 1);
        Assert.Equal((0, 0), (Tamer.GetInventoryAmmount(HealthCaps.Medic_Oats), Bag.TotalItemCount));
        Assert.False(pool.view.IsOpen);
    }

    [Fact]
    public void Z_on_a_pony_in_the_picker_goes_on_to_Yes_and_Z_again_feeds_her()
    {
        ClearBag();
        Tamer.AddToInventory(HealthCaps.Super_Oats);
        Tamer.SetPonyHP(PonySelection.Zuzarora, 1);
        Open();
        Bag.ListedRows[0].btn_Button.Click();
        Driver.Seconds(0.2f);
        Driver.Click("Use");
        // Z acts on the control that has the focus, so the test waits until the picker has put it
        // on the first box.
        Driver.Until(() => Driver.IsFocused("Pool 1"));

        // Z is sent just once, so the test first waits until the act key is answered. A press that
        // went unheard would leave the focus on the pony and fail the check for Yes.
        Driver.UntilActAnswers();
        Driver.Press(Key.Z);
        Driver.Frames(2);
        Assert.True(Driver.IsFocused("Yes"));
        Driver.Press(Key.Z);
        Driver.Seconds(1);
        Assert.True(Tamer.GetPonyHP(PonySelection.Zuzarora) > 1);
    }

    [Fact]
    public void A_capsule_used_from_the_bag_says_what_it_did_and_the_selection_stays_on_it_or_the_row_in_its_place()
    {
        ClearBag();
        Tamer.AddToInventory(HealthCaps.Medic_Oats);
        Tamer.AddToInventory(HealthCaps.Super_Oats, 2);
        Tamer.AddToInventory(HealthCaps.Antidote);
        Open();
        Assert.Equal(["Medic Oats", "Super Oats", "Antidote"], Rows);
        // Row 1 is used twice. The first use takes Super Oats from 2 to 1, so its row stays and
        // remains selected. The second takes the last one, the row goes, and Antidote moves up
        // from row 2 into row 1 and is selected in its place.
        foreach (string after in new[] { "Super Oats", "Antidote" })
        {
            // The first pass heals her, so her HP is put down again; otherwise the second capsule
            // might have nothing to do.
            Tamer.SetPonyHP(PonySelection.Zuzarora, 1);
            Bag.ListedRows[1].btn_Button.Click();
            Driver.Seconds(0.2f);
            Driver.Click("Use");
            Driver.Click("Pool 1");
            Driver.Click("Yes");
            Driver.Seconds(1);
            Assert.Equal(after, Bag.SelectedRow?.txt_ItemName.Text);

            // The pool closes at once, so the bag says what the capsule did.
            Assert.True(Bag.MessagePopUp.view.IsOpen);
            Assert.Equal("Super Oats", Bag.MessagePopUp.titleText.Text);
            // The pattern fixes the end of the sentence but leaves the name and the amount open,
            // so the test does not hang on how much a capsule heals.
            Assert.Matches(@" got back \d+ HP\.$", Bag.MessagePopUp.messageText.Text);
            Driver.UntilActAnswers();
            // The message has to be gone before the next pass clicks on the rows again.
            Driver.Press(Key.Z);
            Driver.Seconds(0.3f);
            Assert.False(Bag.MessagePopUp.view.IsOpen);
        }
    }

    [Fact]
    public void A_Mini_tutor_opens_the_move_list_for_the_chosen_pony_and_is_spent_when_its_move_is_set()
    {
        ClearBag();
        // Taken from the lead's own list of tutor moves, so that she is sure to be able to learn
        // it.
        Moves lesson = DataManager.shared.GetPonyData(PonySelection.Zuzarora)!.PossibleMoveTutors[0].Move;
        // Two are held so that the count of 1 at the end shows that exactly one was spent, not the
        // whole stock.
        Tamer.AddToInventory(lesson, 2, consumable: true);
        Open();
        Driver.Click("Tutors");
        Driver.Seconds(0.3f);
        Driver.Click("Use");
        Driver.Click("Pool 1");
        Driver.Click("Yes");
        Driver.Click("Set Move");
        Driver.Seconds(0.5f);

        Assert.Equal(lesson, Tamer.GetMoveFromMoveSlot(PonySelection.Zuzarora, MoveGroup.Tutor));
        Assert.Equal(1, Tamer.GetInventoryAmmount(lesson, consumable: true));
        Assert.False(Bag.PoolSelectPopUp!.view.IsOpen);
    }

    [Theory]
    [InlineData(1, "Can't use this MT on ")]
    [InlineData(100, "The pony can already learn this ")]
    public void A_pony_that_learns_the_tutors_move_by_level_is_refused_with_a_word_on_why(int level, string start)
    {
        ClearBag();
        Pony_Data lead = DataManager.shared.GetPonyData(PonySelection.Zuzarora)!;
        Moves_Data taught = DataManager.shared.GetMoveData(lead.PossibleMoveTutors[0].Move)!;
        // No species of the catalogue learns a tutor's move by level too, so the lead is taught it for this story.
        var byLevel = new Pony_Data.PonyMovesData(taught.Move, 20);
        lead.PossibleLearnedMoves.Add(byLevel);
        try
        {
            Tamer.AddToInventory(taught.Move);
            Tamer.SetLevel(level);
            Open();
            Driver.Click("Tutors");
            Driver.Seconds(0.3f);
            Assert.True(Bag.GetPonyWillLearnMove(lead));
            Driver.Click("Use");
            Driver.Click("Pool 1");
            Driver.Click("Yes");
            Driver.Seconds(0.3f);

            Assert.True(Bag.MessagePopUp.view.IsOpen);
            Assert.StartsWith(start, Bag.MessagePopUp.messageText.Text);
            // The title is built from the enum name with underscores turned to spaces, so
            // Aqua_Pulse would read Aqua Pulse.
            Assert.Equal("<class_light>MT: " + taught.Move.ToString().Replace('_', ' '), Bag.MessagePopUp.titleText.Text);
        }
        finally
        {
            // The list belongs to the pony data handed out by DataManager, not to this test. The
            // entry is taken out even when a check fails, so that later tests do not meet a move
            // she should not learn.
            lead.PossibleLearnedMoves.Remove(byLevel);
        }
    }

    [Fact]
    public void The_pointer_over_a_row_makes_it_the_one_lit_row_and_Z_goes_on_from_it()
    {
        ClearBag();
        // Added first, yet listed second: the rows do not follow the order in which things were
        // added. That is why Super Oats is looked for at ListedRows[1] below.
        Tamer.AddToInventory(HealthCaps.Super_Oats, 5);
        Tamer.AddToInventory(HealthCaps.Medic_Oats);
        Tamer.SetPonyHP(PonySelection.Zuzarora, 1);
        Open();
        Driver.Click("Health");
        Driver.Seconds(0.3f);
        Driver.PointAt(Bag.ListedRows[1].btn_Button.Node.ScreenArea.Center);

        // A row counts as lit when its button carries the selected sprite. All active rows are
        // gathered, so a row left lit from before would show up as a second entry.
        UIp_Btn_ListedItem[] lit = [.. Bag.ListedRows.Where(row => row.Node.Active && row.img_Button.Sprite == row.selectedButtonSprite)];
        Assert.Equal([Bag.ListedRows[1]], lit);
        // The bag's own selection and the focus of the keys are two things, and the pointer must
        // move both, or Z would go on from another row.
        Assert.Equal((Bag.ListedRows[1], true), (Bag.SelectedRow, Bag.ListedRows[1].btn_Button.IsFocused));
        Assert.Equal("Super Oats", Bag.Links.ItemName.Text);

        Driver.UntilActAnswers();
        Driver.Press(Key.Z);
        Driver.Frames(2);
        Assert.True(Driver.IsFocused("Use"));
    }

    [Fact]
    public void A_Revival_Pod_names_the_shattered_pony_in_the_pool_whom_only_the_party_could_give_it_to()
    {
        ClearBag();
        Tamer.AddToInventory(HealthCaps.Revival_Pod);
        Tamer.SetPool([PonySelection.Zuzarora, PonySelection.Simber, PonySelection.Orscina, PonySelection.Shyshock, PonySelection.None, PonySelection.None]);
        // The numbers are places in the pool, so the party is Zuzarora, Simber and Orscina, and
        // Shyshock at place 3 stays outside it.
        Tamer.SetParty([0, 1, 2]);
        Tamer.FullHealParty();
        Open();
        Assert.Equal(UI_PauseMenu_ItemBag.NotNeededText, Bag.Links.UseNote?.Text);

        Tamer.SetPonyHP(PonySelection.Shyshock, 0);
        Bag.RefreshUI();
        Driver.UntilSees($"Put {Tamer.GetPonyFormName(PonySelection.Shyshock)} in your party to use this.");
        Assert.False(Bag.Links.btn_UseItem?.Interactable);

        // Once she is in the party the pod reaches her.
        Tamer.SwapPonyBetweenPartyAndPool(2, 3);
        Bag.RefreshUI();
        Driver.Seconds(0.3f);
        Driver.Click("Use");
        Assert.True(Bag.PoolSelectPopUp!.view.IsOpen);
    }

    [Fact]
    public void The_pony_pick_for_a_Revival_Pod_opens_on_the_shattered_pony_and_Z_on_her_goes_on_to_Yes()
    {
        ClearBag();
        Tamer.AddToInventory(HealthCaps.Revival_Pod);
        Tamer.SetPool([PonySelection.Zuzarora, PonySelection.Simber, PonySelection.Orscina, PonySelection.None, PonySelection.None, PonySelection.None]);
        Tamer.SetParty([0, 1, 2]);
        Tamer.FullHealParty();
        Tamer.SetPonyHP(PonySelection.Orscina, 0);
        Open();
        Driver.Seconds(0.3f);
        Driver.Click("Use");
        UI_PopUp_PartySelect picker = Bag.PoolSelectPopUp!;
        Driver.Frames(2);

        Button[] boxes = [.. picker.GetPonyBoxes().Select(box => box.btn_PartyBox)];
        // Orscina is third in the party and the one at 0 HP, so hers is the one box of the three
        // that a pod can be given to.
        Assert.Equal([false, false, true], boxes.Take(3).Select(box => box.Interactable));
        Assert.True(boxes[2].IsFocused);

        Driver.UntilActAnswers();
        Driver.Press(Key.Z);
        Driver.Frames(2);
        Assert.True(Driver.IsFocused("Yes"));
    }

    [Fact]
    public void Equipping_marks_the_row_and_an_item_that_cannot_be_used_says_so()
    {
        ItemBagTour.Stock(Tamer);
        // Marks the lesson on battle equips as done. Without this, turning to the Equips page
        // would bring the lesson up over the bag.
        AchievementManager.Shared.CompletedEvent(TutorialBook.BattleEquips.CompleteEvent);
        Open();
        Driver.Click("Equips");
        Driver.Seconds(0.3f);
        Driver.Click("Use");
        Assert.Equal(BattleEquips.Aviators, Tamer.BattleEquip);
        Assert.True(Bag.SelectedRow?.GetIsEquiped());
        Assert.False(Bag.Links.btn_UseItem?.Interactable);

        // At the level cap a Jewel Berry has no use, so pressing Use must give the reason and
        // leave both berries of the stock in place.
        Tamer.SetLevel(Globals.Settings.Global.LevelCap);
        Driver.Click("Items");
        Driver.Seconds(0.3f);
        UiEvents.Shared.Focus(Bag.Links.btn_UseItem!.Node);
        Driver.Press(Key.Z);
        Driver.UntilSees(UI_PauseMenu_ItemBag.NotNowText);
        Assert.Equal(2, Tamer.GetInventoryAmmount(ItemCapsules.Jewel_Berry));
    }

    [Fact]
    public void A_lesson_brought_up_by_turning_to_a_page_leaves_the_ring_on_that_page_s_tab()
    {
        ItemBagTour.Stock(Tamer);
        Open();
        Driver.Click("Tutors");
        Driver.Seconds(0.3f);
        // The ring is put on the tab first, since the test is about where it stands once the
        // lesson has come and gone.
        UiEvents.Shared.Focus(Driver.FindControl("Tutors"));
        Driver.Press(Key.Q);
        Driver.Until(() => TutorialManager.shared.IsShowing);
        Driver.PressUntil(Key.Z, () => !TutorialManager.shared.IsShowing, limit: 40, beat: 0.5f);
        Driver.Seconds(0.5f);
        Assert.Equal(UI_PauseMenu_ItemBag.Page.BattleEquips, Bag.CurrentPage);
        Assert.True(Driver.IsFocused("Equips"));
    }

    [Fact]
    public void A_Jewel_Berry_is_handed_to_the_menu_and_one_fewer_is_held()
    {
        ItemBagTour.Stock(Tamer);
        ItemCaps_Data? eaten = null;
        Open();
        // Set after the page is open and by plain assignment, so it replaces any handler the menu
        // gave. The count still falls from 2 to 1, which shows that the bag itself takes the berry
        // away.
        Bag.DidSelectItemCap = item => eaten = item;
        Driver.Click("Items");
        Driver.Seconds(0.3f);
        Driver.Click("Use");
        Assert.Equal(ItemCapsules.Jewel_Berry, eaten?.ItemCapsule);
        Assert.Equal(1, Tamer.GetInventoryAmmount(ItemCapsules.Jewel_Berry));
    }

    [Theory]
    [InlineData(Key.X)]
    [InlineData(Key.Tab)]
    public void Cancel_goes_back_to_the_pause_menu_and_Menu_closes_both(Key key)
    {
        Open();
        Driver.Press(key);
        Driver.Seconds(0.5f);
        Assert.False(Bag.view.IsOpen);
        // X closes the bag alone, so the game stays paused behind it with a time scale of 0. Tab
        // closes the pause menu as well and the clock runs at 1 again.
        Assert.Equal(key == Key.X, Rambler.World.IsPaused);
        Assert.Equal(key == Key.X, Rambler.World.PauseMenu.View.IsOpen);
        Assert.Equal(key == Key.X ? 0 : 1, Clock.TimeScale);
    }

    [Fact]
    public void Back_by_the_pointer_returns_to_the_pause_menu()
    {
        Open();
        Driver.Click("Back");
        Driver.Seconds(0.5f);
        Assert.False(Bag.view.IsOpen);
        Assert.True(Rambler.World.PauseMenu.View.IsOpen);
    }

    void Open()
    {
        Driver.Press(Key.Tab);
        Driver.Click("Item Bag");
        Driver.Seconds(0.4f);
    }

    /// <summary>
    /// Selects the row by its own method, with no pointer or focus involved, and hands back the bag
    /// so that a caller can read the panel in the same expression.
    /// </summary>
    UI_PauseMenu_ItemBag Select(int row)
    {
        Bag.ListedRows[row].SelectItem();
        return Bag;
    }

    /// <summary>
    /// Sets the counts to zero in the cache's own arrays; the lasting and the consumable tutors are
    /// counted in two separate ones. It does not redraw the page, so call it before Open.
    /// </summary>
    static void ClearBag()
    {
        foreach (int[] kind in new[] { Tamer.PlayerHealthCaps, Tamer.PlayerCaptureGems, Tamer.PlayerItemCaps, Tamer.PlayerBattleEquips, Tamer.PlayerMoveTutors, Tamer.PlayerConsumableMoveTutors })
            Array.Clear(kind);
    }
}
