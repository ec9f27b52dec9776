/*
 * Works the move editor from end to end: opening a slot's list, picking a move, setting it and
 * going back. A helper starts a versus workshop, recruits one pony and opens the list for a move
 * group; another builds on it to stock two tutor moves. The tests pick rows by move, press Set
 * Move and then read the result from player one's data, waiting where the change may take some
 * frames. They cover secret moves, tutors that are used up, moves lent for a visit, a separate
 * Ultra set and play by keys alone.
 */
using PonyTamer.Content.Catalogue.Lessons;
using PonyTamer.Playtest.Proving;

namespace PonyTamer.Tests.Game.Front.Teams;

public sealed class MoveEditorTests : DrivenTest
{
    const PonySelection Pony = PonySelection.Simber;

    static PlayerCache One => Globals.player1;
    // The catalogue is the running game's: read it once the game has started.
    static Pony_Data Simber => DataManager.shared.GetPonyData(Pony)!;
    /// <summary>
    /// The order is that of the candidates, so indexes 0 and 1 give the same two moves on each
    /// read.
    /// </summary>
    static Moves[] Tutors => [.. TeamRules.Candidates(Simber, MoveGroup.Tutor).Select(entry => entry.Move)];

    static string Name(Moves move) => DataManager.shared.GetMoveData(move)!.DisplayText;

    /// <summary>
    /// Read afresh at each use, so it follows the list as rows come and go; rows that are inactive
    /// anywhere up the tree are left out.
    /// </summary>
    static UIp_Btn_ListedMove[] Rows => [.. SceneLoader.FindAll<UIp_Btn_ListedMove>().Where(row => row.Node.ActiveInTree)];

    /// <summary>
    /// The prepare step is handed over before the pony is recruited, so levels, inventory and slots
    /// are in place by the time the list is built from them.
    /// </summary>
    void OpenList(MoveGroup group, Action? prepare = null)
    {
        Workshop.Versus(driver, prepare);
        driver.Recruit(Pony);
        driver.Click("Change Moves");
        driver.UntilSees("Customize Moves");
        // The group's enum name is also the label of its button; this selects the slot, and Change
        // Move then opens the list for it.
        driver.Click($"{group}");
        driver.Click("Change Move");
        driver.UntilSees("Choose a Move");
    }

    /// <summary>
    /// Single throws when the move has no visible row or more than one, so a wrong list fails here.
    /// </summary>
    void Pick(Moves move) => driver.Click(Rows.Single(row => row.GetMove() == move).btn_Button);

    [Fact]
    public void Z_on_the_move_with_the_ring_opens_its_list_and_a_click_opens_it_only_on_a_second_tap()
    {
        Workshop.Versus(driver);
        driver.Recruit(Pony);
        driver.Click("Change Moves");
        driver.UntilSees("Customize Moves");
        driver.Seconds(0.5f);
        // The ring starts on the Lite move, which is why Z works without a tap first.
        Assert.True(driver.IsFocused("Lite"));
        driver.Press(Key.Z);
        driver.UntilSees("Choose a Move");
        driver.Press(Key.X);
        driver.Until(() => !driver.Sees("Choose a Move"));

        driver.Click("Heavy");
        // The wait gives a list wrongly opened by the first tap time to show; that tap may only
        // select the move.
        driver.Seconds(0.3f);
        Assert.False(driver.Sees("Choose a Move"));
        driver.Click("Heavy");
        driver.UntilSees("Choose a Move");
    }

    [Fact]
    public void A_Heavy_move_is_set_from_the_list_and_those_above_the_tamers_level_are_kept_secret()
    {
        OpenList(MoveGroup.Heavy, () => One.SetLevel(30));
        UIp_Btn_ListedMove.VisibleState[] looks = [.. Rows.Select(row => row.CurrentVisibleState)];
        int secret = Rows.Count(row => Simber.PossibleLearnedMoves.Find(entry => entry.Move == row.GetMove())!.Level > 30);
        // At least two secret moves are needed to see both looks, Unknown and Hidden, and at least
        // two open ones to have another move to change to.
        Assert.InRange(secret, 2, looks.Length - 2);
        // Only the first move above the level appears as Unknown and the rest are Hidden. With 8
        // rows of which 3 are secret, that is five Visible, one Unknown and two Hidden.
        Assert.Equal(
            [.. Enumerable.Repeat(UIp_Btn_ListedMove.VisibleState.Visible, looks.Length - secret), UIp_Btn_ListedMove.VisibleState.Unknown,
                .. Enumerable.Repeat(UIp_Btn_ListedMove.VisibleState.Hidden, secret - 1)],
            looks);
        Moves now = One.GetMoveFromMoveSlot(Pony, MoveGroup.Heavy);
        // The pattern also fails on null, so Set Move may be either absent or shut while the
        // pony's present move is the one chosen.
        Assert.False(driver.FindControl("Set Move") is { Interactable: true });

        Moves other = Rows.Where(row => row.CurrentVisibleState == UIp_Btn_ListedMove.VisibleState.Visible).Select(row => row.GetMove()).First(move => move != now);
        Pick(other);
        driver.Click("Set Move");
        driver.Until(() => One.GetMoveFromMoveSlot(Pony, MoveGroup.Heavy) == other);
        // The new move is now the present one, so there is again nothing to set.
        Assert.False(driver.FindControl("Set Move") is { Interactable: true });
    }

    [Fact]
    public void A_Mini_Tutor_is_used_up_by_its_move_and_giving_that_move_up_is_asked_first()
    {
        (Moves mini, Moves kept) = OpenTutorListWithAMini(secondIsMini: false);
        // False sorts before true, so the Mini Tutor's move comes first whatever order the list
        // uses; only the contents are checked.
        Assert.Equal([mini, kept], Rows.Select(row => row.GetMove()).OrderBy(move => move != mini));
        Pick(mini);
        driver.Click("Set Move");
        driver.Until(() => One.GetMoveFromMoveSlot(Pony, MoveGroup.Tutor) == mini);
        Assert.Equal(0, One.GetInventoryAmmount(mini, consumable: true));
        // None is left in the bag, yet the move stays listed because it is in the slot.
        Assert.Contains(mini, Rows.Select(row => row.GetMove()));

        Pick(kept);
        driver.Click("Set Move");
        driver.UntilSees("Granted via Mini Tutor");
        driver.Click("No");
        Assert.Equal(mini, One.GetMoveFromMoveSlot(Pony, MoveGroup.Tutor));
        // After No the other move is still picked, so Set Move can be pressed again without
        // choosing it anew.
        driver.Click("Set Move");
        driver.Click("Yes");
        driver.Until(() => One.GetMoveFromMoveSlot(Pony, MoveGroup.Tutor) == kept);
        // An ordinary tutor is not used up by setting its move, unlike the Mini Tutor, whose move
        // leaves the list once it is given up.
        Assert.Equal(1, One.GetInventoryAmmount(kept));
        Assert.DoesNotContain(mini, Rows.Select(row => row.GetMove()));
    }

    [Fact]
    public void Giving_up_a_Mini_Tutor_move_for_another_keeps_the_new_one_listed_while_it_is_in_the_slot()
    {
        (Moves first, Moves second) = OpenTutorListWithAMini(secondIsMini: true);
        Pick(first);
        driver.Click("Set Move");
        driver.Until(() => One.GetMoveFromMoveSlot(Pony, MoveGroup.Tutor) == first);
        Pick(second);
        driver.Click("Set Move");
        driver.UntilSees("Granted via Mini Tutor");
        driver.Click("Yes");
        driver.Until(() => One.GetMoveFromMoveSlot(Pony, MoveGroup.Tutor) == second);
        Assert.Equal(0, One.GetInventoryAmmount(second, consumable: true));
        // Both were Mini Tutors and both are spent. The first is neither owned nor in the slot, so
        // it is gone; the second is listed only because the slot holds it.
        Assert.Equal([second], Rows.Select(row => row.GetMove()));
    }

    [Fact]
    public void Move_details_from_the_list_lend_the_move_for_the_visit_and_an_empty_slot_is_empty_again_after()
    {
        OpenList(MoveGroup.Tutor, () =>
        {
            One.AddToInventory(Tutors[0]);
            // The slot starts empty, so a lent move that was left behind would be noticed.
            One.AssignMove(Pony, Moves.None, MoveGroup.Tutor);
        });
        Pick(Tutors[0]);
        driver.Click("Move Details");
        driver.UntilSees(Name(Tutors[0]));
        Assert.True(driver.Sees("POW: "));
        driver.Press(Key.X);
        driver.UntilSees("Choose a Move");
        Assert.Equal(Moves.None, One.GetMoveFromMoveSlot(Pony, MoveGroup.Tutor));
        // The Ultra set has its own array, indexed by the pony's number, and the lent move must
        // not remain there either.
        Assert.Equal(Moves.None, One.GetMoveSlotArray(MoveGroup.Tutor, ultra: true)[(int)Pony]);
    }

    [Fact]
    public void A_pony_with_its_own_Ultra_moves_keeps_those_chosen_for_the_Ultra_set_and_leaves_the_editor_in_its_base_form()
    {
        Workshop.GemStorage(driver, Pony);
        // A level-38 tamer, with Heavy moves enough to choose another from.
        One.SetLevel(38);
        AchievementManager.Shared.CompletedEvent(TutorialBook.SelectMoves.CompleteEvent);
        // The radiance level is set one above the reward's own number, for the Ultra set to take
        // moves of its own.
        One.SetRadianceLevel(Pony, (int)PlayerCache.RadianceReward.CustomUltraMoves + 1);
        // Read in the base form, since the editor is about to switch the pony to its Ultra form.
        Moves baseHeavy = One.GetMoveFromMoveSlot(Pony, MoveGroup.Heavy);
        driver.Click($"{Pony} hex");
        driver.Click("Change Moves");
        driver.UntilSees("Customize Moves");
        driver.Click("See Ultra");
        Assert.True(One.GetUltraIsActive(Pony));

        driver.Click("Heavy");
        driver.Click("Change Move");
        // The move must differ from the Ultra set's present one, so that there is something to
        // set, and from the base one, so that the final checks can tell the two sets apart.
        Moves other = Rows.Where(row => row.CurrentVisibleState == UIp_Btn_ListedMove.VisibleState.Visible)
            .Select(row => row.GetMove()).First(move => move != One.GetMoveFromMoveSlot(Pony, MoveGroup.Heavy) && move != baseHeavy);
        Pick(other);
        driver.Click("Set Move");
        driver.Click("Back");
        driver.Click("Back");
        driver.UntilSees("Pony Gem Collection");

        // Leaving the editor returns the pony to its base form, so the slot reads the base move
        // again and the new one is found only in the Ultra array.
        Assert.False(One.GetUltraIsActive(Pony));
        Assert.Equal(baseHeavy, One.GetMoveFromMoveSlot(Pony, MoveGroup.Heavy));
        Assert.Equal(other, One.GetMoveSlotArray(MoveGroup.Heavy, ultra: true)[(int)Pony]);
    }

    [Fact]
    public void A_move_is_changed_with_the_keys_alone()
    {
        OpenList(MoveGroup.Lite);
        Moves now = One.GetMoveFromMoveSlot(Pony, MoveGroup.Lite);
        // Takes the row above the present move, or the one below when the present move is at the
        // top: index 3 gives row 2 and Up, index 0 gives row 1 and Down.
        int current = Array.FindIndex(Rows, row => row.GetMove() == now);
        (UIp_Btn_ListedMove other, Key toward) = current > 0 ? (Rows[current - 1], Key.Up) : (Rows[current + 1], Key.Down);
        // Pressing until the ring arrives avoids assuming how many steps it takes.
        driver.PressUntil(toward, () => UiEvents.Shared.FocusedControl == other.btn_Button);

        // The row with the ring is the one described, and Z on it goes on to Set Move.
        Assert.True(other.isSelected);
        Assert.Equal(Name(other.GetMove()), SceneLoader.FindAll<UI_CustomizeMenu_MoveList>().Single().txt_replacementMove.Text);
        driver.Press(Key.Z);
        Assert.True(driver.IsFocused("Set Move"));
        driver.Press(Key.Z);
        driver.Until(() => One.GetMoveFromMoveSlot(Pony, MoveGroup.Lite) == other.GetMove());
        // X goes back one screen at a time: from the list to the editor, then to the team.
        driver.Press(Key.X);
        driver.UntilSees("Customize Moves");
        driver.Press(Key.X);
        driver.UntilSees("Team Select");
    }

    /// <summary>Opens the tutor list of a pony with an empty tutor slot and two tutors in the bag, the first a Mini Tutor.</summary>
    (Moves First, Moves Second) OpenTutorListWithAMini(bool secondIsMini)
    {
        // Declared here but filled inside the prepare step, because the tutors can be read only
        // once the game has started; the step must have run before the pair is returned.
        Moves first = Moves.None, second = Moves.None;
        OpenList(MoveGroup.Tutor, () =>
        {
            (first, second) = (Tutors[0], Tutors[1]);
            One.AddToInventory(first, 1, consumable: true);
            // With false the second is an ordinary tutor that can be set repeatedly; with true it
            // is spent like the first.
            One.AddToInventory(second, 1, consumable: secondIsMini);
            One.AssignMove(Pony, Moves.None, MoveGroup.Tutor);
        });
        return (first, second);
    }
}
