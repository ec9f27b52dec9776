/*
 * Runs the announcement as one coroutine: ShowNotification fills the dialog, plays it in, waits
 * for the proceed button, tells the caller and plays it out. UpdateUI takes the kind from the
 * first unlock and draws the whole list as that kind, so a list must not mix kinds. Of the three
 * rows of pictures, the one that suits the kind is switched on and the others are put away.
 */
using static PonyTamer.Game.Data.Saves.UniversalCache;

namespace PonyTamer.Game.Front.PopUps;

/// <summary>Announces what has become available in versus: one kind at a time, with pictures of the first three.</summary>
public sealed class UI_Popup_Unlocks : Component
{
    public const int Pictures = 3;

    const string UnlockTitle = "Now Available in VS Match";

    public required TavikText titleText, messageText;
    public required UIp_Btn_PonyHex[] ponyHexes;

    /// <summary>The equips' entries, which hold <see cref="imageElements"/>.</summary>
    public required Node[] elements;
    public required Image[] imageElements;

    /// <summary>The arenas' pictures, each two levels inside its frame.</summary>
    public required Image[] stageObjects;
    public required Button ProceedButton;

    public static bool IsPonyUnlock(UnlockType unlockType) => unlockType is not (UnlockType.BattleEquip or UnlockType.Stage);

    public IEnumerator ShowNotification(List<VSMatchUnlock> unlocks, Action acknowledgedAction)
    {
        // An empty list ends here: nothing is shown and acknowledgedAction is not called.
        if (unlocks.Count == 0) yield break;
        View view = Node.Require<View>();
        UpdateUI(unlocks);
        yield return view.PlayShowAndWait();
        // It comes up a moment after the title, while the player may be pressing on: those presses are not its answer.
        TavikInputManager.Shared.RestActWhilePressedOn();
        TavikInputManager.Shared.RestActForFirstLook();

        bool isAnswered = false;
        // Subscribed after the opening animation, so a click during it does not count. The handler
        // belongs to this run and is removed once answered, or handlers would pile up on the
        // button with each showing.
        ProceedButton.Clicked += Answer;
        yield return Wait.Until(() => isAnswered);
        ProceedButton.Clicked -= Answer;

        // The caller is told before the closing animation, so its work starts while the dialog is
        // still up.
        acknowledgedAction();
        yield return view.PlayHideAndWait();

        void Answer() => isAnswered = true;
    }

    public void UpdateUI(List<VSMatchUnlock> unlocks)
    {
        if (unlocks.Count == 0) return;
        UnlockType kind = unlocks[0].unlockType;
        GlobalSettings.UnlockDialog? wording = Globals.Settings.Global.unlockDialogs.Find(dialog => dialog.unlockType == kind);
        titleText.Text = UnlockTitle;
        // A kind without wording leaves the message empty.
        messageText.Text = (unlocks.Count == 1 ? wording?.unlockDialogSingular : wording?.unlockDialogPlural)?.GetText() ?? "";

        for (int i = 0; i < Pictures; i++)
        {
            // With two unlocks the third entry is switched off in all three rows. With five, the
            // first three are drawn and the message is still the plural one.
            bool isUsed = i < unlocks.Count;
            ponyHexes[i].Node.Active = isUsed && IsPonyUnlock(kind);
            stageObjects[i].Node.Parent?.Parent?.Active = isUsed && kind == UnlockType.Stage;
            elements[i].Active = isUsed && kind == UnlockType.BattleEquip;
            if (isUsed) Draw(i, kind, unlocks[i].value);
        }
    }

    void Draw(int entry, UnlockType kind, string name)
    {
        DataManager catalogue = DataManager.shared;
        if (kind == UnlockType.Stage)
        {
            stageObjects[entry].Sprite = catalogue.GetBattleSceneData(EnumNames.ParseOr<BattleLocations>(name))?.BackgroundSprite;
        }
        else if (kind == UnlockType.BattleEquip)
        {
            imageElements[entry].Sprite = catalogue.GetBattleEquipsData(EnumNames.ParseOr<BattleEquips>(name))?.Sprite;
        }
        else
        {
            ponyHexes[entry].Rivarirud_Data = catalogue.GetRivarirudData(EnumNames.ParseOr<PonySelection>(name));
            // The other pony kinds are drawn in their plain look.
            ponyHexes[entry].UpdateUI(useUniversalSave: true, isChroma: kind == UnlockType.Chroma);
        }
    }
}
