/*
 * Drives the pause menu by key presses and button clicks, then checks what it leaves behind in the
 * world clock, the party, the save slot and the focus. The test framework builds the class anew
 * for each test, so every case starts with its own driver and the party Zuzarora, Simber, Orscina.
 * A test calls OpenMenu first, acts, and then waits on game state before asserting, because
 * screens take time to open and close. Where a test changes the tamer while the menu is open, it
 * calls Menu.UpdateUI so that the buttons are judged against the new state.
 */
using static PonyTamer.Game.Data.Vocabulary.Enums.PonySelection;

namespace PonyTamer.Tests.Game.Menus;

public sealed class PauseMenuTests : PauseTest
{
    [Fact]
    public void The_menu_stops_the_world_and_cancel_the_menu_key_or_resume_lets_it_go_on()
    {
        // The three ways out share one running game, so each pass also proves that the menu can be
        // opened again after the way out before it.
        foreach (Action wayOut in (Action[])[() => Driver.Press(Key.X), () => Driver.Press(Key.Tab), () => Driver.Click("Resume")])
        {
            OpenMenu();
            Assert.True(World.IsPaused);
            Assert.Equal(0, Clock.TimeScale);
            Assert.False(World.OverworldMenu.IsOpen);

            wayOut();
            UntilPlaying();
            Assert.False(Menu.View.IsOpen);
        }
    }

    /// <summary>
    /// Previous turns the party one place to the left and Next one place to the right, so the order
    /// around the ring is kept: Zuzarora, Simber, Orscina becomes Simber, Orscina, Zuzarora, and
    /// Next undoes it.
    /// </summary>
    [Fact]
    public void Previous_and_next_bring_the_next_pony_that_can_fight_to_the_lead()
    {
        OpenMenu();
        Driver.Click("Previous pony");
        Assert.Equal([Simber, Orscina, Zuzarora], Party);
        Driver.Click("Next pony");
        Assert.Equal([Zuzarora, Simber, Orscina], Party);

        // With Simber down, only Next can be pressed, and it passes over her.
        Tamer.SetPonyHP(Simber, 0);
        Menu.UpdateUI();
        // Simber stands second, so Previous would bring her to the lead; that is why the left
        // button is the one refused.
        Assert.False(Menu.btn_LeftPony.Interactable);
        Driver.Click("Next pony");
        Assert.Equal([Orscina, Zuzarora, Simber], Party);
        Assert.Equal("Orscina", Menu.txt_HexName.Text);

        Tamer.SetPonyHP(Zuzarora, 0);
        Menu.UpdateUI();
        // Orscina is now the only one who can fight, so neither key may move the party.
        Driver.Press(Key.Q, Key.E);
        Assert.Equal([Orscina, Zuzarora, Simber], Party);
    }

    [Fact]
    public void A_party_of_one_or_two_never_puts_an_empty_slot_in_the_lead()
    {
        // The party is set by number: 0 is Zuzarora, 1 is Simber and -1 an empty slot, which reads
        // back as None.
        Tamer.SetParty([0, 1, -1]);
        OpenMenu();
        // A turn to the right would carry the empty third slot into the lead, so only the left
        // button stays usable.
        Assert.False(Menu.btn_RightPony.Interactable);
        Assert.False(Menu.img_HexSlots[2].Node.Active);
        // Q and E take turns, so the lead is tried from both orders of the pair, and each press
        // must leave a real pony in front.
        for (int press = 0; press < 4; press++)
        {
            Driver.Press(press % 2 == 0 ? Key.Q : Key.E);
            Assert.Contains(Party[0], (PonySelection[])[Zuzarora, Simber]);
        }

        Tamer.SetParty([0, -1, -1]);
        Menu.UpdateUI();
        Driver.Press(Key.Q, Key.E);
        Assert.Equal([Zuzarora, None, None], Party);
        Assert.False(Menu.btn_LeftPony.Interactable || Menu.btn_RightPony.Interactable);
    }

    [Fact]
    public void The_ultra_button_shows_once_a_species_glows_enough_and_works_only_for_a_lead_that_does()
    {
        OpenMenu();
        Assert.False(Menu.UltraButtonObject.Active);

        // Simber glows enough but Zuzarora still leads, which separates the two rules: the button
        // appears for the party, yet stays unusable and without its words until Simber is in
        // front.
        Tamer.SetRadianceLevel(Simber, 6);
        Menu.UpdateUI();
        Assert.True(Menu.UltraButtonObject.Active);
        Assert.False(Menu.UltraButton.Interactable || Menu.UltraButtonText.Node.Active);

        Driver.Click("Previous pony");
        Assert.Equal("GO Ultra", Menu.UltraButtonText.Text);
        Driver.Click("Ultra");
        Assert.Equal(("Revert", true), (Menu.UltraButtonText.Text, Tamer.GetUltraIsActive(Simber)));
    }

    [Fact]
    public void A_new_lead_is_counted_and_drawn_when_play_goes_on()
    {
        // The count lives in shared save data that may not start at zero, so the test compares
        // against its value beforehand.
        int swapsBefore = AchievementManager.Shared.SaveData.NumberOfTimesSwappedOverworld;
        OpenMenu();
        Driver.Click("Previous pony");
        Driver.Press(Key.X);
        UntilPlaying();
        Assert.Equal(swapsBefore + 1, AchievementManager.Shared.SaveData.NumberOfTimesSwappedOverworld);
        Assert.Equal(Simber, Tamer.GetPonyFromParty(0));
    }

    [Fact]
    public void Saving_shows_its_notice_and_the_adventure_comes_back_after_a_restart()
    {
        OpenMenu();
        Driver.Click("Previous pony");
        Open("Save & Quit", SavePrompt);
        Driver.Click("Save");
        // Two frames are enough for the notice to appear but far fewer than it lasts, so the
        // blades are caught while they are still locked.
        Driver.Frames(2);
        Assert.True(Menu.txt_GameSaved.ActiveInTree);
        Assert.False(Menu.Blades[0].Button.Interactable);
        // By 1.1 seconds the notice must be gone and the blades usable again, with the menu still
        // up, since Save alone does not leave the game.
        Driver.Seconds(1.1f);
        Assert.False(Menu.txt_GameSaved.Active);
        Assert.True(Menu.Blades[0].Button.Interactable && Menu.View.IsShown);

        // Restarting before the load means the turned party has to come from slot 0 and not from
        // the game that was running.
        Restart();
        Assert.True(SaveManager.LoadAdventureSlot(0));
        Assert.Equal([Simber, Orscina, Zuzarora], Party);
    }

    [Fact]
    public void Save_and_quit_leaves_for_the_title_once_saved_and_back_returns_to_the_menu()
    {
        // Back is tried first, so the later save also shows that a prompt once dismissed can be
        // opened again.
        OpenMenu();
        Open("Save & Quit", SavePrompt);
        Driver.Click("Back");
        Driver.Until(() => !SavePrompt.IsOpen && Menu.View.IsShown, limit: 2);

        Driver.Click("Previous pony");
        Open("Save & Quit", SavePrompt);
        Driver.Click("Save & Quit");
        Driver.UntilScene(nameof(Scenes.TitleScene));
        // The menu stops the clock by setting its scale to 0, so leaving by this path has to set
        // it back, or the title would stand still.
        Assert.Equal(1, Clock.TimeScale);

        Assert.True(SaveManager.LoadAdventureSlot(0));
        Assert.Equal(Simber, Party[0]);
    }

    [Fact]
    public void Coming_back_from_a_screen_puts_the_cursor_on_the_blade_that_opened_it()
    {
        OpenMenu();
        Node first = UiEvents.Shared.Focused!;
        // Moving off the blade that is focused on opening matters: otherwise a menu that merely
        // focused its first blade again would pass.
        Driver.Press(Key.Down);
        Node chosen = UiEvents.Shared.Focused!;
        Assert.NotSame(first, chosen);
        Driver.Press(Key.Z);
        Driver.Until(() => !Menu.View.IsOpen, limit: 2);
        Driver.Seconds(0.5f);
        Driver.Press(Key.X);
        Driver.Until(() => Menu.View.IsShown, limit: 2);
        Assert.Same(chosen, UiEvents.Shared.Focused);
    }

    [Fact]
    public void The_chosen_blade_is_lit_and_colours_the_gradient_while_the_one_it_left_fades()
    {
        OpenMenu();
        Driver.Press(Key.Down);
        // The enum values serve as indexes into the menu's text, icon, image and gradient arrays,
        // so their order and that of the arrays must agree. TrainerID is the blade the cursor has
        // just left.
        int bag = (int)PauseBlades.ItemBag, card = (int)PauseBlades.TrainerID;
        Assert.Equal(PauseBlades.ItemBag, Menu.LastSelectedBlade);
        Assert.Equal((Menu.clr_Full, Menu.clr_Full, Menu.clr_Full), (Menu.BladeTexts[bag]!.Color, Menu.BladeIcons[bag]!.Color, Menu.BladeImages[bag]!.Color));
        Assert.Equal((Menu.clr_Faded, Menu.clr_Faded), (Menu.BladeTexts[card]!.Color, Menu.BladeIcons[card]!.Color));
        Assert.Equal(Menu.BladeGradientColor[bag], Menu.img_Gradient.Color);
        Assert.Equal("Item Bag", Menu.BladeTexts[bag]!.Text);

        Driver.Press(Key.X);
        UntilPlaying();
        // Closing must clear the remembered blade.
        Assert.Equal(PauseBlades.None, Menu.LastSelectedBlade);
    }

    // The picture that lights with a blade stands beside its words, never as a stray bar across the blade beneath them.
    [Fact]
    public void Each_blade_s_lit_picture_stands_clear_of_its_label()
    {
        OpenMenu();
        foreach (UI_PauseMenu.Blade blade in Menu.Blades)
        {
            // All three areas are in screen coordinates, so they can be compared although they
            // belong to different nodes. Checking the picture's two opposite corners is enough to
            // show that the whole rectangle lies on the blade.
            Rect words = blade.Text.Node.ScreenArea, picture = blade.Image.Node.ScreenArea, face = blade.Button.Node.ScreenArea;
            Assert.True(picture.Min.X >= words.Max.X, $"{blade.Id}: its picture at {picture} lies under its label at {words}");
            Assert.True(face.Contains(picture.Min) && face.Contains(picture.Max), $"{blade.Id}: its picture at {picture} leaves the blade at {face}");
        }
    }

    [Fact]
    public void A_berry_eaten_from_the_bag_closes_the_menu_for_the_experience_it_gives()
    {
        Tamer.AddToInventory(ItemCapsules.Jewel_Berry, 1);
        OpenMenu();
        // The same component serves other modes too, and the bag is inactive until opened, so the
        // search includes inactive nodes and picks by mode.
        var bag = SceneLoader.FindAll<UI_PauseMenu_ItemBag>(includeInactive: true).First(each => each.ItemBagMode == UI_PauseMenu_ItemBag.Mode.ItemBag);
        Open("Item Bag", bag.view);
        Driver.Click("Items");
        Driver.Seconds(0.3f);
        Driver.Click("Use");
        Driver.Until(() => !World.IsPaused && !bag.view.IsOpen && !Menu.View.IsOpen, limit: 2);
        Assert.Equal(0, Tamer.GetInventoryAmmount(ItemCapsules.Jewel_Berry));
        // The world runs again but the player is still held in an interaction, so UntilPlaying is
        // not used for the wait above.
        Assert.True(World.PlayerIsInteracting);
    }

    /// <summary>
    /// The prompt is a sibling of the menu and is inactive until opened, hence the search from the
    /// parent with inactive nodes included.
    /// </summary>
    View SavePrompt => Menu.Node.Parent!.Find("SavePrompt", includeInactive: true)!.Require<View>();
}
