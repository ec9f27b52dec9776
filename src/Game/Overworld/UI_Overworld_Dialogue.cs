/*
 * Finishes at once without calling either callback, so a caller waiting on it continues
 * immediately.
 */
namespace PonyTamer.Game.Overworld;

// TODO: the dialogue box.
public sealed class UI_Overworld_Dialogue : Component
{
    public IEnumerator DisplayConversation(Dialogue dialogue, Action<Dialogue?>? DidSelectOption = null, Action<bool>? DidProgressDialogue = null)
    {
        yield break;
    }
}
