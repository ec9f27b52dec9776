namespace PonyTamer.Game.Core.Conversations;

/// <summary>Walks a conversation for any text box; the box only has to show one line at a time.</summary>
public static class DialogUtility
{
    /// <summary>Shows one line and ends when the player is done with it, having reported the chosen option if there is one.</summary>
    public delegate IEnumerator ShowLine(Dialogue line, Action<Dialogue?> onSelectOption);

    /// <param name="DidProgressDialogue">Called after each line, with true after the last.</param>
    public static IEnumerator DisplayConversation(
        Dialogue dialogue, ShowLine showNextDialog, Action<Dialogue?>? DidSelectOption = null, Action<bool>? DidProgressDialogue = null)
    {
        List<Dialogue> history = [];
        Dialogue.DialogueCache? rootCache = dialogue.Cache;
        for (Dialogue? line = dialogue; line is not null;)
        {
            Dialogue? choice = null;
            history.Add(line);
            yield return showNextDialog(line, chosen =>
            {
                choice = chosen;
                DidSelectOption?.Invoke(chosen);
            });

            // A line's own jump wins over any choice made on it.
            line = Follow(line.ShouldGoToDialogue ? line : choice ?? line, history);
            line?.Cache = rootCache;
            DidProgressDialogue?.Invoke(line is null);
        }
    }

    static Dialogue? Follow(Dialogue from, List<Dialogue> history)
    {
        int target = from.DialogueIndex;
        if (!from.ShouldGoToDialogue || target < 0 || target >= history.Count) return from.NextDialogue;
        history.RemoveRange(target + 1, history.Count - target - 1);
        return history[target];
    }
}
