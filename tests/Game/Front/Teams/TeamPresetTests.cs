/*
 * Drives the versus team builder through saving, listing, reordering, deleting and loading preset
 * teams, and checks what each step leaves in the save data and in player one's pool. Tests enter
 * the builder through Workshop.Versus, then most of them call SaveTeam, which fills the pool, goes
 * through the naming pop-up and returns with the focus back on the save button. After that they
 * open the preset list and look rows up by team name. The pool and the saved presets are static
 * state that a test reads directly, so order matters: saving a team replaces whatever the pool
 * held before.
 */
using PonyTamer.Content.Screens.Parts;
using PonyTamer.Playtest.Proving;

namespace PonyTamer.Tests.Game.Front.Teams;

public sealed class TeamPresetTests : DrivenTest
{
    static PlayerCache One => Globals.player1;

    /// <summary>
    /// Read afresh on each use and kept in list order, so comparing it with an array checks the
    /// order of the teams as well as their names.
    /// </summary>
    static string[] Saved => [.. SaveManager.GetAllBattlePresets().Select(preset => preset.presetName)];

    /// <summary>
    /// Single throws when no visible row or more than one bears the name, so a lookup also proves
    /// the row is there once. The null-conditional lets rows without a preset be passed over.
    /// </summary>
    UIp_Obj_ListedPreset Row(string name) =>
        SceneLoader.FindAll<UIp_Obj_ListedPreset>().Single(row => row.Node.ActiveInTree && row.battlePreset?.presetName == name);

    void SaveTeam(string name, params PonySelection[] ponies)
    {
        // Empties the pool first, so that the saved team holds just the ponies given. ToArray
        // takes a copy because each removal changes the pool being walked, and the slot number is
        // looked up anew for each pony.
        foreach (PonySelection pony in One.Pool.Where(pony => pony != PonySelection.None).ToArray()) One.RemovePonyFromPool(One.GetPonyPoolSlotNumber(pony));
        foreach (PonySelection pony in ponies) driver.Recruit(pony);
        driver.Click("Save as Preset");
        driver.UntilSees("Name This Team");
        // The pop-up shows the team that it is about to save.
        UIp_Obj_PoolBox[] preview = SceneLoader.FindAll<UI_PopUp_SavePreset>().Single(team => team.Node.ActiveInTree).ponyPool.obj_PoolBox;
        Assert.Equal(ponies.Select(One.GetPonyFormName), preview[..ponies.Length].Select(box => box.txt_PonyName.Text));
        // Slots past the end of the team must be blank in the preview: with two ponies, checking
        // starts at the third box.
        Assert.All(preview[ponies.Length..], box => Assert.Equal("", box.txt_PonyName.Text));
        // As in every name box: the same hint, and OK once there is a name to take.
        Assert.True(driver.Sees("Type a name, then press"));
        Assert.Null(driver.FindControl("OK"));
        driver.Type(name);
        // An empty name leaves OK hidden, yet Enter below still saves, under a numbered name.
        Assert.Equal(name != "", driver.FindControl("OK") is not null);
        driver.Press(Key.Enter);
        string savedAs = "";
        // The name is worked out again at each poll, as an unnamed team takes its number from the
        // count after saving. With only Embers saved it looks for "Preset 1", which is not there;
        // once the save lands the count is 2 and "Preset 2" is found.
        driver.Until(() => Saved.Contains(savedAs = name == "" ? $"Preset {Saved.Length}" : name));

        // Saving says so, with the name the team went under, and OK goes back to the builder, with the focus where it was.
        driver.UntilSees("Preset Saved");
        Assert.True(driver.Sees($"\"{savedAs}\""));
        driver.Press(Key.Z);
        driver.Until(() => !driver.Sees("Preset Saved"));
        Assert.True(driver.IsFocused("Save as Preset"));
    }

    [Fact]
    public void Teams_are_saved_moved_deleted_and_loaded_and_the_list_is_the_same_after_a_restart()
    {
        Workshop.Versus(driver);
        SaveTeam("Embers", PonySelection.Simber, PonySelection.Orscina);
        SaveTeam("", PonySelection.Mauss);
        SaveTeam("Tides", PonySelection.Shyshock, PonySelection.Vinerva, PonySelection.Verrow);
        Assert.Equal(["Embers", "Preset 2", "Tides"], Saved);

        driver.Click("Choose Preset");
        driver.UntilSees("Choose a Preset Team");
        UIp_Obj_ListedPreset random = SceneLoader.FindAll<UIp_Obj_ListedPreset>().Single(row => row.Node.ActiveInTree && row.isRandomPreset);
        Assert.Equal("", random.txt_index.Text);
        Assert.All([random.btn_moveUp, random.btn_moveDown, random.btn_delete], button => Assert.False(button.Node.ActiveInTree));
        Assert.Equal("3/20", Row("Tides").txt_index.Text);
        UIp_Obj_PoolBoxPreset[] embers = Row("Embers").obj_poolPreset.poolBoxes;
        Assert.Equal(["Simber", "Orscina", ""], embers[..3].Select(box => box.txt_ponyName.Text));
        // Embers has two ponies, so its second box wears the enabled background and its third,
        // empty, the disabled one.
        Assert.Equal((embers[1].spr_enabledBackground, embers[2].spr_disabledBackground), (embers[1].img_background.Sprite, embers[2].img_background.Sprite));
        Assert.False(Row("Embers").btn_moveUp.Interactable);
        Assert.False(Row("Tides").btn_moveDown.Interactable);
        // From Embers, Preset 2, Tides, the move gives Preset 2, Embers, Tides, and deleting
        // Embers then leaves Preset 2, Tides. Tides must be renumbered from 3 to 2.
        driver.Click(Row("Preset 2").btn_moveUp);
        driver.Click(Row("Embers").btn_delete);
        Assert.Equal(["Preset 2", "Tides"], Saved);
        Assert.Equal("2/20", Row("Tides").txt_index.Text);
        Assert.Single(SceneLoader.FindAll<UIp_Obj_ListedPreset>(), row => row.Node.ActiveInTree && row.battlePreset?.presetName == "Tides");
        // Two saved teams and the random row; a row left behind by the delete would make it four.
        Assert.Equal(3, SceneLoader.FindAll<UIp_Obj_ListedPreset>().Count(row => row.Node.ActiveInTree));

        Workshop.Versus(driver);
        Assert.Equal(["Preset 2", "Tides"], Saved);
        driver.Click("Choose Preset");
        driver.Click(Row("Tides").btn_select);
        driver.Click("Confirm");
        // Waits for the last pony of the team, so that the whole pool is compared once it is
        // filled.
        driver.Until(() => One.Pool[2] == PonySelection.Verrow);
        Assert.Equal([PonySelection.Shyshock, PonySelection.Vinerva, PonySelection.Verrow], One.Pool[..3]);
        driver.Until(() => !driver.Sees("Choose a Preset Team"));
    }

    [Fact]
    public void A_team_saved_again_under_its_old_name_moves_and_deletes_as_the_row_it_is()
    {
        Workshop.Versus(driver);
        SaveTeam("Embers", PonySelection.Simber);
        SaveTeam("Tides", PonySelection.Shyshock);
        // Saving under a name already taken replaces that team where it stands: there are still
        // two teams, with Embers first.
        SaveTeam("Embers", PonySelection.Mauss);
        Assert.Equal(["Embers", "Tides"], Saved);

        driver.Click("Choose Preset");
        driver.Click(Row("Tides").btn_moveUp);
        Assert.Equal(["Tides", "Embers"], Saved);
        driver.Click(Row("Embers").btn_delete);
        Assert.Equal(["Tides"], Saved);
        Assert.False(Row("Tides").btn_moveDown.Interactable);
        driver.Click(Row("Tides").btn_delete);
        // Deleting the last saved team closes the list with no further key or click.
        driver.Until(() => !driver.Sees("Choose a Preset Team"));
        Assert.Empty(Saved);
    }

    [Fact]
    public void The_random_team_loads_at_once_and_a_full_list_of_presets_refuses_another()
    {
        Workshop.Versus(driver, () =>
        {
            for (int i = 1; i <= Globals.MAX_SAVED_PRESETS; i++) SaveManager.SavePreset($"Team {i}", Player.P2);
        });
        driver.Click("Choose Preset");
        driver.Click("Random Team");
        // The random row needs no Confirm. Which ponies come is left to chance, so only the size
        // of the pool is checked.
        driver.Until(() => One.GetPoolSize() > 0);
        driver.Until(() => !driver.Sees("Choose a Preset Team"));

        driver.Click("Save as Preset");
        driver.UntilSees("No Room for More");
        Assert.Equal(Globals.MAX_SAVED_PRESETS, Saved.Length);
    }

    [Fact]
    public void A_preset_is_chosen_and_loaded_with_the_keys()
    {
        Workshop.Versus(driver);
        SaveTeam("Embers", PonySelection.Simber, PonySelection.Orscina);
        SaveTeam("Tides", PonySelection.Shyshock, PonySelection.Vinerva);
        // Clears the Tides team left in the pool by saving, so that the later checks can tell
        // loading from leftovers.
        foreach (PonySelection pony in One.GetAllPoniesFromPool()) One.RemovePonyFromPool(One.GetPonyPoolSlotNumber(pony));

        // The list opens on the first saved team, not on the random one that a first Z would take at once, and the team with
        // the ring is the chosen one, so Confirm is live; Z on it goes on to Confirm, and Z again loads it.
        driver.Click("Choose Preset");
        driver.UntilSees("Choose a Preset Team");
        Assert.True(driver.IsFocused("Embers"));
        Assert.True(Row("Embers").isSelected);
        Assert.NotNull(driver.FindControl("Confirm"));
        driver.Press(Key.Down);
        Assert.Equal((false, true), (Row("Embers").isSelected, Row("Tides").isSelected));
        driver.Press(Key.Z);
        Assert.True(driver.IsFocused("Confirm"));
        Assert.Empty(One.GetAllPoniesFromPool());
        driver.Press(Key.Z);
        // The second slot tells the teams apart: Tides has Vinerva there, Embers has Orscina.
        driver.Until(() => One.Pool[1] == PonySelection.Vinerva);
        driver.Until(() => !driver.Sees("Choose a Preset Team"));

        // Deleting the chosen team ends the choice: the ring falls back on the team above without choosing it, and Z chooses again.
        driver.Click("Choose Preset");
        driver.UntilSees("Choose a Preset Team");
        driver.Press(Key.Down);
        driver.Click(Row("Tides").btn_delete);
        Assert.True(driver.IsFocused("Embers"));
        Assert.Null(driver.FindControl("Confirm"));
        driver.Press(Key.Z);
        Assert.True(driver.IsFocused("Confirm"));
        driver.Press(Key.X);
        driver.Until(() => !driver.Sees("Choose a Preset Team"));
    }

    [Fact]
    public void With_no_saved_team_the_list_opens_on_Cancel_and_a_first_Z_keeps_the_pool()
    {
        Workshop.Versus(driver);
        // Gives the pool something to lose: had the first Z taken the random team, Simber would
        // not be left there alone.
        driver.Recruit(PonySelection.Simber);
        driver.Click("Choose Preset");
        driver.UntilSees("Choose a Preset Team");
        driver.Press(Key.Z);
        driver.Until(() => !driver.Sees("Choose a Preset Team"));
        Assert.Equal([PonySelection.Simber], One.GetAllPoniesFromPool());
    }
}
