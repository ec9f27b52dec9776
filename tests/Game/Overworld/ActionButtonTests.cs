/*
 * Checks which offer holds the HUD's action button, and when that button and the menu button can
 * be seen. One test passes hand-made offers straight to SetActionEnabled; the others stand the
 * player before the map's item through FaceTheThing and switch the touch controls. Most checks
 * come after a short run of time, so that the HUD has settled.
 */
using PonyTamer.Content.World.Authoring;

namespace PonyTamer.Tests.Game.Overworld;

public sealed class ActionButtonTests : RambleTest
{
    UI_Overworld Hud => Rambler.World.OverworldUI;

    UIp_Obj_GeneralSettings.GeneralSettingsSaveData Options => Rambler.World.SaveData.GeneralSettingsSaveData;

    [Fact]
    public void A_lower_priority_offer_leaves_the_button_to_the_one_shown_and_an_equal_one_takes_it()
    {
        (Offer shown, Offer lower, Offer equal) = (new(1, Icon()), new(0, Icon()), new(1, Icon()));
        Hud.SetActionEnabled(true, shown, force: true);
        // Priority 0 against the 1 already shown changes nothing, even with force set. The equal
        // offer further down does take the button, so a tie goes to the newcomer.
        Hud.SetActionEnabled(true, lower, force: true);
        Driver.Seconds(0.3f);
        Assert.Same(shown.InteractIcon, Hud.ActionButtonImage.Sprite);

        Hud.SetActionEnabled(true, equal, force: true);
        Assert.Same(equal.InteractIcon, Hud.ActionButtonImage.Sprite);
    }

    [Fact]
    public void With_the_touch_controls_an_emptied_button_keeps_its_face_and_still_asks_what_is_ahead()
    {
        FaceTheThing(touchControls: true);
        Assert.True(Hud.GetActionEnabled());
        // While there is an action on offer the rest mark is fully transparent. It shows only
        // after the button has been emptied below.
        Assert.Equal(0, RestMark.Color.A);

        Hud.SetActionEnabled(false, null, force: false);
        Driver.Seconds(0.3f);
        Assert.Equal((Color.Clear, Color.White), (Hud.ActionButtonImage.Color, Hud.ActionButtonBackgroundImage.Color));
        // Not a blank face: a faint mark says that a press looks at what is ahead.
        Assert.True(RestMark.Color.A > 0.3f);

        NPEEvent touch = Rambler.Area.GetAllMapItems().Single().m_InteractEvents[0];
        // Makes the event count as completed once its actions have played, which gives the test a
        // flag to wait for after the click.
        touch.CompletionTrigger = NPEEvent.NPECompletionTrigger.PlayedActions;
        Driver.Click("ActionButton");
        Driver.Until(() => touch.completed, limit: 1);
    }

    Image RestMark => Hud.Node.Find<ActionRestIcon>()!.Node.Require<Image>();

    [Fact]
    public void With_the_touch_controls_off_neither_the_action_nor_the_menu_button_shows_and_both_come_back_with_them()
    {
        FaceTheThing(touchControls: false);
        Assert.False(Hud.ActionButtonObject.ActiveInTree);
        Assert.False(Hud.MenuButton.ActiveInTree);

        Rambler.World.SetWalkPadActive(true);
        Driver.Seconds(0.3f);
        Assert.True(Hud.ActionButtonObject.ActiveInTree && Hud.GetActionEnabled());
        Assert.True(Hud.MenuButton.ActiveInTree);

        // While something takes the screen the menu button stays away, touch controls or not.
        Hud.SetMenuEnabled(false);
        Rambler.World.SetWalkPadActive(true);
        Assert.False(Hud.MenuButton.ActiveInTree);
    }

    /// <summary>
    /// Sets the saved option and the walk pad together so that the two agree. The player then
    /// stands on the cell west of the item at 'i', facing east towards it, and 0.3 seconds pass for
    /// the button to catch up.
    /// </summary>
    void FaceTheThing(bool touchControls)
    {
        Options.TouchHUDOn = touchControls;
        Rambler.World.SetWalkPadActive(touchControls);
        Rambler.Stand(Rambler.Grid.Single('i').Toward(Direction.W), Direction.E);
        Driver.Seconds(0.3f);
    }

    /// <summary>
    /// Returns a new sprite on each call, so comparing references tells the offers apart although
    /// name and size are the same.
    /// </summary>
    static Sprite Icon() => new("Icon", 16, 16, _ => { });

    /// <summary>
    /// Accepts any trigger and finishes its interaction at once, so that two offers differ in
    /// nothing but priority and icon.
    /// </summary>
    sealed class Offer(int priority, Sprite icon) : IOverworldInteractable
    {
        public Sprite? InteractIcon => icon;
        public int Priority => priority;
        public Direction FacingDirection => Direction.None;
        public bool CanInteract(NPEEvent.NPEEventTrigger trigger) => true;
        public bool CanIgnoreInteracting() => false;
        public bool ShouldShowActionButton() => true;
        public bool ShouldHideUI() => true;
        public IEnumerator Interact(NPEEvent.NPEEventTrigger trigger) { yield break; }
        public void SetContext(string context) { }
        public bool ShouldSetWaiting(NPEEvent.NPEEventTrigger trigger) => false;
        public void ResetInteraction() { }
    }
}
