/*
 * Checks what happens to interactions and achievement notices that arrive while another
 * interaction is playing. The tests start a Scripted interaction through World.TriggerAction, send
 * in more while it runs, then set Done to end it and watch what World lets through next.
 * PlayedWith tells whether an interaction was played and by which trigger.
 */
using static PonyTamer.Game.Scripting.Events.NPEEvent;

namespace PonyTamer.Tests.Game.Overworld;

public sealed class InteractionQueueTests : RambleTest
{
    WorldSceneManager World => Rambler.World;

    [Fact]
    public void A_bump_during_a_conversation_waits_for_it_without_letting_the_player_walk_off()
    {
        var talk = new Scripted(canWait: false);
        var bump = new Scripted(canWait: true);
        var glance = new Scripted(canWait: false);
        World.TriggerAction(talk, NPEEventTrigger.ActionButton, shouldHideUI: true);
        Driver.Frames(2);

        World.TriggerAction(bump, NPEEventTrigger.PlayerCollision, shouldHideUI: true);
        // The bump can wait and the glance cannot, so the bump is played after the talk while the
        // glance is dropped, as its PlayedWith staying null shows at the end.
        World.TriggerAction(glance, NPEEventTrigger.LineOfSight, shouldHideUI: true);
        Driver.Frames(2);
        Assert.False(Player.GetMovementEnabled());

        talk.Done = true;
        Driver.Until(() => bump.PlayedWith is not null, limit: 1);
        Assert.Equal(NPEEventTrigger.PlayerCollision, bump.PlayedWith);
        // The player must not be free between the two, or could walk off before the bump is dealt
        // with.
        Assert.False(World.PlayerIsFree);
        Assert.False(Player.GetMovementEnabled());

        bump.Done = true;
        Driver.Until(() => World.PlayerIsFree, limit: 1);
        Assert.True(Player.GetMovementEnabled());
        Assert.Null(glance.PlayedWith);
    }

    [Fact]
    public void Collections_completed_during_interactions_are_announced_one_as_each_interaction_ends()
    {
        UI_Achievement_Popup popUp = World.AchievementPopup;
        var talk = new Scripted(canWait: false);
        World.TriggerAction(talk, NPEEventTrigger.ActionButton, shouldHideUI: true);
        Driver.Frames(2);
        World.CompletedAchievement(AchievementManager.Achievements.CollectedAllItems);
        // Both are completed within one interaction, yet its end announces only the first; the
        // second is held until another interaction ends.
        World.CompletedAchievement(AchievementManager.Achievements.UnlockedAllChromas);
        Driver.Frames(2);
        Assert.False(popUp.PopupView.IsOpen);

        talk.Done = true;
        Driver.Until(() => World.PlayerIsFree, limit: 1);
        Assert.True(popUp.PopupView.IsOpen);
        Assert.Equal(("Completed Task!", World.AchievementCompletedItemsDialogue.GetText()), (popUp.TitleText.Text, popUp.MessageText.Text));

        popUp.Hide();
        // Done is set beforehand, so this interaction finishes as soon as it is run and serves
        // only to bring on the next announcement.
        var next = new Scripted(canWait: false) { Done = true };
        World.TriggerAction(next, NPEEventTrigger.ActionButton, shouldHideUI: true);
        // Being free is not enough to wait for, since the player may still be free before the
        // interaction has begun; PlayedWith shows that it ran.
        Driver.Until(() => next.PlayedWith is not null && World.PlayerIsFree, limit: 1);
        Assert.Equal("Completed UnlockedAllChromas", popUp.MessageText.Text);
    }

    /// <summary>Plays until the test lets it end.</summary>
    sealed class Scripted(bool canWait) : IOverworldInteractable
    {
        public bool Done;
        /// <summary>
        /// Null until the interaction is played, which is how the tests tell a dropped one from one
        /// that ran.
        /// </summary>
        public NPEEventTrigger? PlayedWith;

        public Sprite? InteractIcon => null;
        public int Priority => 0;
        public Direction FacingDirection => Direction.W;
        public bool CanInteract(NPEEventTrigger trigger) => true;
        public bool CanIgnoreInteracting() => canWait;
        public bool ShouldShowActionButton() => true;
        public bool ShouldHideUI() => true;
        public void SetContext(string context) { }
        public bool ShouldSetWaiting(NPEEventTrigger trigger) => true;
        public void ResetInteraction() { }

        /// <summary>
        /// As an iterator it runs nothing when called: PlayedWith is set at the first step of the
        /// enumeration, and Done is looked at again on each later one.
        /// </summary>
        public IEnumerator Interact(NPEEventTrigger trigger)
        {
            PlayedWith = trigger;
            while (!Done) yield return null;
        }
    }
}
