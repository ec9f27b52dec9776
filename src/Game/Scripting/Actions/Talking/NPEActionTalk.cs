namespace PonyTamer.Game.Scripting.Actions.Talking;

/// <summary>A conversation in the dialogue box, in the entity's box, voice and speed; a choice switches the entity's branch.</summary>
public sealed class NPEActionTalk : NPEAction
{
    /// <summary>Draw the conversation from <see cref="m_RandomConversations"/>; <see cref="m_conversation"/> must still be set.</summary>
    public bool m_RandomDialogue;

    /// <summary>The conversation; without it the action plays nothing.</summary>
    public Conversation? m_conversation;

    public List<Conversation> m_RandomConversations = [];

    /// <summary>Set when the conversation has ended; a timeline clears it before it plays the action again.</summary>
    public bool IsDone { get; private set; }

    public override ActionType GetActionType() => ActionType.Talk;

    public override bool ShouldPauseCutscene() => true;

    public override void Reset() => IsDone = false;

    /// <summary>A random talk with nothing in its pool says its one conversation.</summary>
    public Conversation? GetTalkConversation() =>
        m_RandomDialogue && m_RandomConversations.Count > 0 ? m_RandomConversations[Rng.Range(0, m_RandomConversations.Count)] : m_conversation;

    /// <returns>Whether the conversation changed: one with the same opening words is kept.</returns>
    [Kept]
    public bool SetConversation(Conversation? conversation)
    {
        if (conversation is not null && m_conversation is not null && conversation.dialogue.GetRawText() == m_conversation.dialogue.GetRawText())
            return false;
        m_conversation = conversation;
        return true;
    }

    /// <summary>The voice that the entity's talk will have, for whoever authors it.</summary>
    public string SoundThatWillPlay() => NPE?.SoundSuite ?? NPEEvent.None;

    public Obj_NPE.NPEDialogueBoxType BoxThatWillShow() => NPE?.BoxTypeOverride is { } box and not Obj_NPE.NPEDialogueBoxType.None
        ? box
        : m_conversation?.dialogue.BoxType ?? Obj_NPE.NPEDialogueBoxType.Black;

    public override IEnumerator ExecuteCoroutine(Obj_NPE entity)
    {
        if (m_conversation is null || WorldSceneManager.shared is not { } world || GetTalkConversation() is not { } conversation) yield break;
        Dialogue opening = conversation.dialogue;
        AdventureSettings settings = world.GetAdventureSettings();
        opening.Cache = new Dialogue.DialogueCache
        {
            TextBoxSprite = settings.GetDialogueBoxSprite(entity.BoxTypeOverride != Obj_NPE.NPEDialogueBoxType.None ? entity.BoxTypeOverride : opening.BoxType),
            SoundSuite = settings.GetSoundSuite(entity.SoundSuite),
            ReadSpeed = settings.GetTextSpeed(entity.TextSpeed)?.value ?? new Dialogue.DialogueCache().ReadSpeed,
        };
        opening.NameSpeaker(entity.Name);
        yield return world.ShowDialogue(opening, chosen => entity.CurrentTimeline = chosen?.ChangeTimeline ?? entity.CurrentTimeline);
        IsDone = true;
    }
}
