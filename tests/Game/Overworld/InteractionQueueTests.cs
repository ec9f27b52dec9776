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
        World.TriggerAction(glance, NPEEventTrigger.LineOfSight, shouldHideUI: true);
        Driver.Frames(2);
        Assert.False(Player.GetMovementEnabled());

        talk.Done = true;
        Driver.Until(() => bump.PlayedWith is not null, limit: 1);
        Assert.Equal(NPEEventTrigger.PlayerCollision, bump.PlayedWith);
        Assert.False(World.PlayerIsFree);
        Assert.False(Player.GetMovementEnabled());

        bump.Done = true;
        Driver.Until(() => World.PlayerIsFree, limit: 1);
        Assert.True(Player.GetMovementEnabled());
        Assert.Null(glance.PlayedWith);
    }

    /// <summary>Plays until the test lets it end.</summary>
    sealed class Scripted(bool canWait) : IOverworldInteractable
    {
        public bool Done;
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

        public IEnumerator Interact(NPEEventTrigger trigger)
        {
            PlayedWith = trigger;
            while (!Done) yield return null;
        }
    }
}
