namespace PonyTamer.Game.Overworld;

/// <summary>Something the partner has to say, and when. A filter of "None" allows anything.</summary>
public sealed class PonySpeech : IOverworldInteractable
{
    public const int AnyTalkCount = -1;

    public SpeachCategory Category = SpeachCategory.Pet;
    public string Area = "None", SubArea = "None", TileTag = "None", TriggerKey = "None", TravelMove = "None";
    /// <summary>Must match exactly, so a line without one is never spoken by an ailing pony.</summary>
    public Maladies Malady;
    public bool IsInjured;
    /// <summary>How many lines have been heard since the player last moved.</summary>
    public int TalkCount = AnyTalkCount;
    public EmoteBubble.ActionEmote Emote;
    public required Conversation conversation;
    public bool ResetTalkCount = true;
    public int ResetToIndex;
    public Sprite? IconSprite;
    public bool PlayPonyCry = true;
    public Obj_NPE.NPEDialogueBoxType DialogueBoxSprite = Obj_NPE.NPEDialogueBoxType.Black;

    /// <summary>In rising order of priority.</summary>
    public enum SpeachCategory { Idle, Pet, Triggers, Events }

    public Sprite? InteractIcon => IconSprite;

    public int Priority => -1;

    public Direction FacingDirection => Direction.None;

    public static int GetPriority(SpeachCategory category) => (int)category;

    public int GetPriority() => GetPriority(Category);

    public Conversation GetConversation()
    {
        conversation.dialogue.Cache = new() { TextBoxSprite = Globals.Settings.Adventure.GetDialogueBoxSprite(DialogueBoxSprite) };
        return conversation;
    }

    public bool CanInteract(NPEEvent.NPEEventTrigger trigger) => true;

    public bool CanIgnoreInteracting() => false;

    public bool ShouldShowActionButton() => true;

    public bool ShouldHideUI() => true;

    public IEnumerator Interact(NPEEvent.NPEEventTrigger trigger)
    {
        if (WorldSceneManager.shared is { } world) yield return world.PlayPonySpeak(this);
    }

    public void SetContext(string context) { }

    public bool ShouldSetWaiting(NPEEvent.NPEEventTrigger trigger) => true;

    public void ResetInteraction() { }
}
