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

    [Kept]
    public string GetNPCName() => NPCName;

    [Kept]
    public string GetHeader() => NPCName;

    [Kept]
    public void SetNPCName(string name) => NPCName = name;

    /// <summary>Names the speaker on this line and on every line that may follow it, each as its kind of name asks.</summary>
    public void NameSpeaker(string speaker)
    {
        // Every line, not the first alone: a later page that inherits its speaker would otherwise lose the name plate
        // halfway through the talk, since only the lines named here carry the entity's name.
        HashSet<Dialogue> named = [];
        Stack<Dialogue> lines = new([this]);
        while (lines.TryPop(out Dialogue? line))
        {
            if (!named.Add(line)) continue;
            line.NPCName = line.NameType switch
            {
                DialogueNameType.Hidden => "",
                DialogueNameType.Unknown => "???",
                DialogueNameType.Inherit => speaker,
                _ => line.NPCName,
            };
            if (line.NextDialogue is { } next) lines.Push(next);
            foreach (Dialogue option in line.Options) lines.Push(option);
        }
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
