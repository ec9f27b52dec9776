/*
 * Plays the Pony Gems page of the pause menu, where pool ponies are looked at, renamed, put into
 * the party and shown in Ultra form. Tests set up the tamer's pool, HP and order first and then
 * call OpenGems, since the page chooses the pony it shows as it opens. Clicks go to pool boxes and
 * party slots by their names, which count from 1, while the code's own indexes count from 0: Pool
 * 4 is box 3. The checks compare the page with the party and the tamer's data, and
 * AssertMarkIsOnTheShownPony ties the marked box to the pony in the panel.
 */
using static PonyTamer.Game.Data.Vocabulary.Enums.PonySelection;

namespace PonyTamer.Tests.Game.Menus;

public sealed class PartyGemsTests : PauseTest
{
    /// <summary>
    /// The page is not a child of the pause menu, so the search starts from the menu's parent. It
    /// takes in inactive nodes because the page is asked for while still closed.
    /// </summary>
    UI_PauseMenu_PartyGems Gems => World.PauseMenu.Node.Parent!.Find<UI_PauseMenu_PartyGems>(includeInactive: true)!;

    void OpenGems()
    {
        OpenMenu();
        Open("Pony Gems", Gems.view);
    }

    [Fact]
    public void The_experience_bar_shows_the_tamers_experience_for_every_pony_from_the_first_look()
    {
        // Experience belongs to the tamer, so each pony's page shows the same bar, the first time as well.
        Tamer.EXP = 139;
        Tamer.AddPonyToPool(Shyshock);
        OpenGems();
        Driver.Frames(2);
        // The first reading is taken before any click, so a bar that is filled only when a pony is
        // chosen would be caught here.
        List<string> shown = [Gems.bar_EXP.FillText!.Text];
        foreach (string box in (string[])["Pool 4", "Pool 1"])
        {
            Driver.Click(box);
            shown.Add(Gems.bar_EXP.FillText!.Text);
        }
        Assert.All(shown, text => Assert.Equal("139/1000", text));
        Assert.Equal(139, Gems.bar_EXP.CurrentValue);
    }

    [Fact]
    public void The_partner_is_named_as_the_partner_only_beside_herself()
    {
        // Beside another pony the tamer's partner reads as the company she keeps, not as that pony's own title.
        Tamer.SetPonyName("Pixie");
        OpenGems();
        Driver.Frames(2);
        Assert.Equal(("Your partner", "Pixie"), (Gems.txt_PartnerCaption!.Text, Gems.txt_PartnerName.Text));

        Driver.Click("Pool 2");
        Assert.NotEqual(Zuzarora, Gems.PonyData?.PonySelection);
        Assert.Equal(("With your partner", "Pixie"), (Gems.txt_PartnerCaption!.Text, Gems.txt_PartnerName.Text));
    }

    [Fact]
    public void A_partner_who_sits_out_in_the_pool_is_not_said_to_travel_with_the_pony_who_took_her_place()
    {
        // As after she fainted in the battle of a catch, and the caught pony filled her slot.
        Tamer.SetPonyName("Pixie");
        Tamer.AddPonyToPool(Shyshock);
        Tamer.SetPonyHP(Zuzarora, 0);
        // Party slot 0 changes with pool place 3, so Shyshock leads and Zuzarora, the partner, is
        // left in the pool with 0 HP.
        Tamer.SwapPonyBetweenPartyAndPool(0, 3);
        OpenGems();
        Driver.Frames(2);
        Assert.Equal(Shyshock, Gems.PonyData?.PonySelection);
        Assert.Equal(("Your partner in the pool", "Pixie"), (Gems.txt_PartnerCaption!.Text, Gems.txt_PartnerName.Text));
    }

    [Fact]
    public void Each_pool_box_shows_its_pony_s_HP_so_that_a_shattered_one_waiting_there_shows_as_such()
    {
        Tamer.AddPonyToPool(Shyshock);
        Tamer.SetPonyHP(Shyshock, 0);
        OpenGems();
        Driver.Frames(2);

        UIp_Obj_PoolBox[] boxes = Gems.poolSelect.obj_PoolBox;
        Assert.True(boxes[3].bar_HP!.Node.ActiveInTree);
        Assert.Equal((0, Tamer.GetPonyHPMax()), (boxes[3].bar_HP!.HPBar.CurrentValue, boxes[0].bar_HP!.HPBar.CurrentValue));
        // Box 4 holds no pony, so its bar is hidden; shown empty, it would look like a shattered
        // one.
        Assert.False(boxes[4].bar_HP!.Node.ActiveInTree);
    }

    [Fact]
    public void A_pool_pony_without_HP_can_join_the_party_but_not_lead_it()
    {
        Tamer.AddPonyToPool(Shyshock);
        Tamer.SetPonyHP(Shyshock, 0);
        OpenGems();

        Driver.Click("Pool 4");
        Assert.Equal(Shyshock, Gems.PonyData?.PonySelection);
        // The hand marks a slot where the picked pony may be put. The lead needs HP, so slot 0
        // gets none while the last slot does.
        Assert.False(Gems.PartySlots[0].Hand.Node.Active);
        Assert.True(Gems.PartySlots[2].Hand.Node.Active);
        Driver.Click("Party slot 1");
        // A click on the refused slot must leave the party as it was.
        Assert.Equal([Zuzarora, Simber, Orscina], Party);

        Driver.Click("Pool 4");
        Driver.Click("Party slot 3");
        Assert.Equal([Zuzarora, Simber, Shyshock], Party);
        // Next brings the last of the party to the front. That is now Shyshock with 0 HP, so
        // turning that way would give a lead who cannot stand.
        Assert.False(Gems.NextButton.Interactable);
        AssertMarkIsOnTheShownPony();
    }

    [Fact]
    public void After_a_placement_the_marked_pool_box_is_the_pony_the_panel_shows()
    {
        Tamer.AddPonyToPool(Shyshock);
        OpenGems();
        AssertMarkIsOnTheShownPony();

        Driver.Click("Pool 4");
        Driver.Click("Party slot 2");
        Assert.Equal([Zuzarora, Shyshock, Orscina], Party);
        Assert.Equal(Shyshock, Gems.PonyData?.PonySelection);
        // Placing her changes which pony the panel follows, and the mark in the pool has to go
        // along with it.
        AssertMarkIsOnTheShownPony();
    }

    [Fact]
    public void X_with_a_pony_picked_to_place_puts_it_back_and_a_second_X_leaves_the_page()
    {
        Tamer.AddPonyToPool(Shyshock);
        OpenGems();
        Driver.Click("Pool 4");
        Assert.True(Gems.PartySlots[1].Hand.Node.Active);

        Driver.Press(Key.X);
        Assert.True(Gems.view.IsShown);
        // With the pick dropped no slot offers itself any more, and the panel goes back to the
        // lead. The page stays open, so X undoes one step at a time.
        Assert.All(Gems.PartySlots, slot => Assert.False(slot.Hand.Node.Active));
        Assert.Equal(Zuzarora, Gems.PonyData?.PonySelection);
        AssertMarkIsOnTheShownPony();
        Assert.Equal([Zuzarora, Simber, Orscina], Party);

        Driver.Press(Key.X);
        Driver.Until(() => !Gems.view.IsShown, limit: 2);
    }

    [Fact]
    public void A_lead_from_the_end_of_the_pool_is_the_pony_marked_when_the_page_opens()
    {
        // Changes the first and last of the party, so Orscina leads although her box is the third
        // in the pool. The mark must follow the pony, not rest on the first box.
        Tamer.SwapPonyParty(0, 2);
        OpenGems();
        Driver.Frames(2);

        Assert.Equal(Orscina, Gems.PonyData?.PonySelection);
        AssertMarkIsOnTheShownPony();
    }

    /// <summary>
    /// Assert.Single fails on no marked box as well as on two, and gives back the one it found,
    /// which must hold the same pony as the panel.
    /// </summary>
    void AssertMarkIsOnTheShownPony()
    {
        UIp_Obj_PoolBox marked = Assert.Single(Gems.poolSelect.obj_PoolBox, box => box.isSelected);
        Assert.Equal(Gems.PonyData?.PonySelection, marked.PonyData?.PonySelection);
    }

    [Fact]
    public void An_ultra_form_looked_at_here_is_undone_however_the_page_is_left()
    {
        Tamer.SetRadianceLevel(Zuzarora, 5);
        // The three ways out do not end in the same place: Back and X return to the pause menu,
        // while the menu key leaves the pause altogether.
        foreach (Action leave in (Action[])[() => Driver.Click("Back"), () => Driver.Press(Key.X), () => Driver.Press(Key.Tab)])
        {
            // The menu is still open after Back or X, so it is opened here just when the game is
            // running.
            if (!World.IsPaused) OpenMenu();
            Open("Pony Gems", Gems.view);
            Driver.Click("See Ultra");
            Assert.True(Tamer.GetUltraIsActive(Zuzarora));
            Assert.Equal("See Base", Gems.txt_StartUltra.Text);
            leave();
            Driver.Until(() => !Gems.view.IsOpen, limit: 2);
            Assert.False(Tamer.GetUltraIsActive(Zuzarora));
        }
        // The last way out was the menu key, so the game must be playing again by now.
        UntilPlaying();
    }

    [Fact]
    public void An_ultra_form_looked_at_on_a_pool_pony_or_one_sent_to_the_pool_is_undone_on_leaving()
    {
        Tamer.AddPonyToPool(Shyshock);
        Tamer.SetRadianceLevel(Shyshock, 5);
        Tamer.SetRadianceLevel(Orscina, 5);
        OpenGems();

        Driver.Click("Pool 4");
        Driver.Click("See Ultra");
        Assert.True(Tamer.GetUltraIsActive(Shyshock));
        Driver.Click("Pool 4");

        // Orscina looks Ultra from the party, then makes way for Shyshock.
        Driver.Click("Pool 3");
        Driver.Click("See Ultra");
        Assert.True(Tamer.GetUltraIsActive(Orscina));
        Driver.Click("Pool 3");
        Driver.Click("Pool 4");
        Driver.Click("Party slot 3");
        // Orscina is still in Ultra form but no longer in the party. An undo that looked through
        // the party alone would miss her.
        Assert.DoesNotContain(Orscina, Party);

        Driver.Click("Back");
        Driver.Until(() => !Gems.view.IsOpen, limit: 2);
        Assert.False(Tamer.GetUltraIsActive(Shyshock));
        Assert.False(Tamer.GetUltraIsActive(Orscina));
    }

    [Fact]
    public void The_menu_key_in_a_team_screen_over_the_page_leaves_both_and_play_goes_on()
    {
        OpenGems();
        Driver.Click("Stats");
        var stats = Gems.Node.Find<UI_InfoMenu_Stats>()!;
        Driver.Until(() => stats.view.IsShown, limit: 2);
        Assert.Equal(("Tamer's partner", Tamer.GetPonyName()), (stats.txt_PartnerCaption?.Text, stats.txt_PonyNickname.Text));
        Driver.Press(Key.Tab);
        UntilPlaying();
        Assert.False(stats.view.IsOpen || Gems.view.IsOpen || Menu.View.IsOpen);

        // Only one screen takes the keys afterwards: the overworld.
        Driver.Press(Key.Tab);
        // One press must open the menu. If a closed screen still took the keys, this press could
        // be lost to it and the wait would run out.
        Driver.Until(() => Menu.View.IsShown, limit: 2);
    }

    [Fact]
    public void Rename_names_the_pony_the_page_shows_however_it_was_chosen()
    {
        Tamer.AddPonyToPool(Shyshock);
        OpenGems();
        Rename("Leader");
        Assert.Equal("Leader", Tamer.GetPonyFormName(Zuzarora));

        Driver.Click("Pool 3");
        Rename("Spots");

        Driver.Click("Pool 4");
        Driver.Click("Party slot 2");
        // The placement made Shyshock the shown pony, so the new name must go to her and not to
        // Simber, whose slot she took.
        Assert.Equal(Shyshock, Gems.PonyData?.PonySelection);
        Rename("Sparky");

        // By keys alone: down to a pool box, across to the button.
        Driver.Press(Key.Right, Key.Right, Key.Right, Key.Down, Key.Up);
        // Moves the ring with Right until it is on the box and then presses it, so no pointer
        // takes part.
        Driver.Choose("Pool 2", Key.Right);
        Assert.Equal(Simber, Gems.PonyData?.PonySelection);
        Driver.Choose("Rename", Key.Left);
        // The hint is still her own name. Had the keys left the page on another pony, the name
        // Leader, Spots or Sparky would stand here.
        Assert.Equal("Simber", Gems.EnterSingleValueView.placeholderText.Text);
        Driver.Type("Cinders");
        Driver.Press(Key.Enter);
        Driver.Until(() => !Gems.EnterSingleValueView.view.IsOpen, limit: 2);

        // Read at the end for all four, so a name that landed on the wrong pony, or wrote over an
        // earlier one, is found.
        Assert.Equal(["Leader", "Cinders", "Spots", "Sparky"], ((PonySelection[])[Zuzarora, Simber, Orscina, Shyshock]).Select(Tamer.GetPonyFormName));
    }

    void Rename(string name)
    {
        // Kept before the box opens: its hint must give the name of the pony on show, whichever
        // way she was chosen.
        string shown = Gems.txt_CurrentForm.Text;
        Driver.Click("Rename");
        Driver.Until(() => Gems.EnterSingleValueView.view.IsShown, limit: 2);
        Assert.Equal(shown, Gems.EnterSingleValueView.placeholderText.Text);
        Driver.Type(name);
        Driver.Press(Key.Enter);
        Driver.Until(() => !Gems.EnterSingleValueView.view.IsOpen, limit: 2);
        // The page must show the new name at once, without being opened again.
        Assert.Equal(name, Gems.txt_CurrentForm.Text);
    }

    [Fact]
    public void Rotating_here_moves_the_lead_and_tells_the_menu()
    {
        OpenGems();
        Driver.Click("Next pony");
        // The last steps to the front and the others move back by one: Zuzarora, Simber, Orscina
        // becomes Orscina, Zuzarora, Simber.
        Assert.Equal([Orscina, Zuzarora, Simber], Party);
        Assert.Equal(Orscina, Gems.PonyData?.PonySelection);

        Tamer.SetPonyHP(Zuzarora, 0);
        Tamer.SetPonyHP(Simber, 0);
        // The HP was changed under the open page, so the page is told to look again. Orscina is
        // now the one party pony with HP, and a turn either way would put a shattered one in the
        // lead.
        Gems.UpdateUI();
        Assert.False(Gems.PrevButton.Interactable || Gems.NextButton.Interactable);
        Driver.Click("Back");
        Driver.Until(() => Menu.View.IsShown, limit: 2);
        // The menu behind the page must name the new lead, not the one it was opened with.
        Assert.Equal("Orscina", Menu.txt_HexName.Text);
    }
}
