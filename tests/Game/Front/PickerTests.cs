/*
 * Drives the party, pool and form pickers in a running game and checks which pony they report,
 * what they refuse and when they close. The constructor starts the game and gives player one three
 * ponies in the pool, the first two of them also in the party. A test then builds a picker, sets
 * its options and places it on a canvas before opening it, so that the options hold from the first
 * drawing. Reports gather in a list that is compared whole, so a second or stray report fails as
 * well.
 */
using PonyTamer.Content.Screens.PopUps;
using PonyTamer.Content.Screens.Theme;
using PonyTamer.Playtest.Driving;

namespace PonyTamer.Tests.Game.Front;

public sealed class PickerTests : IDisposable
{
    readonly Driver driver = new Driver().StartGame(nameof(Scenes.None));
    readonly List<PonySelection> answers = [];

    public PickerTests()
    {
        // Player one's data is touched only after the game reports that it is running.
        driver.Until(() => GameManager.IsRunning);
        Globals.player1.ResetData();
        foreach (PonySelection pony in (PonySelection[])[PonySelection.Simber, PonySelection.Mauss, PonySelection.Orscina])
        {
            Globals.player1.AddPonyToPool(pony);
        }
        // A party of two leaves the third party slot empty, and Mauss is second in both lists, so
        // "Party 2" and "Pool 2" name the same pony.
        Globals.player1.AddPonyToParty(PonySelection.Simber);
        Globals.player1.AddPonyToParty(PonySelection.Mauss);
    }

    public void Dispose() => driver.Dispose();

    static T Placed<T>(T picker) where T : UI_PopUp_PartySelect
    {
        SceneLoader.Show("PopUps", Widgets.Canvas("PopUps", CanvasOrder.PopUps, picker.Node));
        picker.view.Show();
        return picker;
    }

    void Open(UI_PopUp_PartySelect picker)
    {
        picker.View_Show((_, pony) => answers.Add(pony));
        // Game time runs on after opening, so that clicks and keys meet a picker that has had time
        // to appear.
        driver.Seconds(0.3f);
    }

    [Fact]
    public void Only_present_and_accepted_ponies_can_be_picked()
    {
        var picker = Placed(PickerPopUps.PartySelect());
        picker.SetPonyIsSelectable(pony => pony != PonySelection.Mauss);
        Open(picker);
        // Slot 1 holds Simber, which the filter accepts; slot 2 holds Mauss, which it turns down;
        // slot 3 is empty. Hence true, false, false.
        Assert.Equal([true, false, false], [.. picker.GetPonyBoxes().Select(box => box.btn_PartyBox.Interactable)]);
        // A pony that is turned down is still named in its box, whereas an empty slot hides its
        // content altogether.
        Assert.Equal("Mauss", picker.partyBox_Slot2.txt_PonyName.Text);
        Assert.False(picker.partyBox_Slot3.obj_Content.Active);
        Assert.False(picker.YesButton.Interactable);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void A_confirmed_pick_is_reported_and_closed_only_in_battle(bool inBattle, bool ofThePool, bool openAfterASecond)
    {
        UI_PopUp_PartySelect picker = ofThePool ? Placed(PickerPopUps.PoolSelect()) : Placed(PickerPopUps.PartySelect());
        Globals.PlayerIsInBattleScene = inBattle;
        Open(picker);
        driver.Click(ofThePool ? "Pool 2" : "Party 2");
        driver.Click("Yes");
        Assert.Equal([PonySelection.Mauss], answers);
        driver.Seconds(1);
        // The pick is reported at once, but closing depends on the case. Outside battle the picker
        // is still open after 2.2 seconds; in battle the party picker is open at 1 second and
        // closed by 2.2, and the pool picker is closed by 1 second already.
        Assert.Equal(openAfterASecond, picker.view.IsOpen);
        driver.Seconds(1.2f);
        Assert.Equal(!inBattle, picker.view.IsOpen);
    }

    [Fact]
    public void Yes_with_no_pick_answers_nothing_and_closes()
    {
        var picker = Placed(PickerPopUps.PartySelect());
        // Yes is normally shut until a pony is picked, so this option is what lets the click
        // through.
        picker.ConfirmAlwaysEnabled = true;
        Open(picker);
        driver.Click("Yes");
        // Confirming without a pick still calls back, once, with None; callers have to expect that
        // value.
        Assert.Equal([PonySelection.None], answers);
        Assert.False(picker.view.IsOpen);
    }

    [Fact]
    public void A_pony_that_the_caller_marks_is_refused_at_yes()
    {
        var picker = Placed(PickerPopUps.PoolSelect());
        List<Pony_Data> refused = [];
        // The marked pony can be tapped like the others; the mark takes effect at Yes, which sends
        // its data to the refusal callback instead of the answer and leaves the picker open.
        picker.SetOverrideUICallback(pony => pony.PonySelection == PonySelection.Orscina);
        picker.SetDidSelectInvalidPony(refused.Add);
        Open(picker);
        driver.Click("Pool 3");
        driver.Click("Yes");
        Assert.Empty(answers);
        Assert.Equal([PonySelection.Orscina], refused.Select(pony => pony.PonySelection));
        Assert.True(picker.view.IsOpen);
    }

    [Fact]
    public void The_keys_pick_a_pony_and_confirm_it()
    {
        var picker = Placed(PickerPopUps.PartySelect());
        Open(picker);
        // Right moves from the first slot to the second and Z picks it; Down then reaches Yes, and
        // Z confirms.
        driver.Press(Key.Right, Key.Z);
        Assert.Equal(PonySelection.Mauss, picker.GetSelectedPony());
        driver.Press(Key.Down, Key.Z);
        Assert.Equal([PonySelection.Mauss], answers);
    }

    [Theory]
    [InlineData(Globals.Mode.VSMatch, true)]
    [InlineData(Globals.Mode.Adventure, false)]
    public void A_form_not_caught_is_chosen_only_where_versus_has_unlocked_it(Globals.Mode mode, bool chosen)
    {
        Globals.GameMode = mode;
        // Burnatina is not in the pool, and the unlock is saved in both cases, so the game mode
        // alone decides whether the click counts.
        SaveManager.UniversalCache.vsMatchUnlocks.Add(new(UniversalCache.UnlockType.ZuzaroraForm, nameof(PonySelection.Burnatina)));
        UI_PopUp_ZuzaroraPicker forms = PickerPopUps.FormPicker();
        SceneLoader.Show("Forms", Widgets.Canvas("Forms", CanvasOrder.PopUps, forms.Node));
        List<PonySelection> reported = [];
        // A report without pony data is recorded as None, so it would show up in the list rather
        // than throw here.
        forms.onSelectZuzaroraForm = hex => reported.Add(hex.Rivarirud_Data?.PonySelection ?? PonySelection.None);
        forms.SetPlayer(Player.P1);
        forms.Node.Require<View>().Show();
        forms.View_Show();
        driver.Click(nameof(PonySelection.Burnatina));
        Assert.Equal(chosen ? [PonySelection.Burnatina] : [], reported);
        // The uncaught form is named once chosen, but its chroma button stays shut.
        if (chosen) Assert.Equal(("Burnatina", false), (forms.txt_name.Text, forms.btn_chroma.Interactable));
    }
}
