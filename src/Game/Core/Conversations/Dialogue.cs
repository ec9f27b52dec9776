namespace PonyTamer.Game.Core.Conversations;

/// <summary>One line, or one choice, of a conversation.</summary>
public sealed partial class Dialogue
{
    public enum DialogueNameType { Hidden, Inherit, Unknown, Custom }

    public Dialogue() { }

    public Dialogue(string wording) => DialogData = new Dialogue_Data(wording);

    public string Key { get; init; } = "";
    public DialogueNameType NameType { get; set; }
    public string NPCName { get; set; } = "";
    public EmoteBubble.ActionEmote EmoteExpression { get; set; } = EmoteBubble.ActionEmote.Idle;

    /// <summary>The branch that the speaking entity takes when this is the chosen option.</summary>
    public string ChangeTimeline { get; set; } = "Main";

    public Dialogue? NextDialogue { get; set; }
    public List<Dialogue> Options { get; set; } = [];

    /// <summary>The state of the playing that reached this line last.</summary>
    public DialogueCache? Cache { get; set; }

    public bool ShouldGoToDialogue { get; set; }

    /// <summary>Where a jump leads: a position among the lines shown so far, not in the authored tree.</summary>
    public int DialogueIndex { get; set; }

    public Obj_NPE.NPEDialogueBoxType BoxType { get; set; } = Obj_NPE.NPEDialogueBoxType.Black;
    public Dialogue_Data? DialogData { get; set; }

    /// <summary>The wording when there is no <see cref="DialogData"/>; typically the label of a choice.</summary>
    public string OptionValue { get; set; } = "";

    public string GetRawText() => DialogData?.Value ?? OptionValue;

    public string GetText() => FilterText(GetRawText());

    public string GetNPCName() => NPCName;

    public string GetHeader() => NPCName;

    public void SetNPCName(string name) => NPCName = name;

    /// <summary>
    /// Names the speaker on this line and on every line that can follow it, each by its own <see cref="NameType"/>, so that a
    /// conversation keeps its speaker's name from its first line to its last.
    /// </summary>
    public void NameSpeaker(string speaker)
    {
        switch (NameType)
        {
            case DialogueNameType.Hidden:
                NPCName = "";
                break;
            case DialogueNameType.Unknown:
                NPCName = "???";
                break;
            case DialogueNameType.Inherit:
                NPCName = speaker;
                break;
        }
        NextDialogue?.NameSpeaker(speaker);
        foreach (Dialogue option in Options) option.NameSpeaker(speaker);
    }

    /// <returns>Whether that changed anything.</returns>
    public bool SetDialogue(Dialogue? next)
    {
        bool changed = next != NextDialogue;
        NextDialogue = next;
        return changed;
    }

    /// <returns>Whether that changed anything.</returns>
    public bool SetDialogue(Dialogue_Data? row)
    {
        bool changed = row != DialogData;
        DialogData = row;
        return changed;
    }

    /// <summary>This line and all that follow it, free to change, and without a cache.</summary>
    public Dialogue Copy()
    {
        var copy = (Dialogue)MemberwiseClone();
        copy.Cache = null;
        copy.NextDialogue = NextDialogue?.Copy();
        copy.Options = [.. Options.Select(option => option.Copy())];
        return copy;
    }
}
