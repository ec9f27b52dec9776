namespace PonyTamer.Game.Front.Teams;

/// <summary>A page or pop-up about one player's team. It takes the keys while it is open.</summary>
public abstract class TeamScreen : InputResponderBehaviour
{
    public Player player;

    public View view => field ??= Node.Require<View>();

    protected PlayerCache Record => Globals.GetPlayerCache(player);

    /// <summary>Many buttons here switch themselves off and keep the focus; a second press must not run them again.</summary>
    public override void OnAct(Node? selectedObject)
    {
        if (selectedObject?.Get<Button>() is { Interactable: true } button) button.Click();
    }

    protected static string UltraLabel(bool isUltra) => isUltra ? "See Base" : "See Ultra";

    protected bool HasUltra(Pony_Data pony) => Record.GetUltraUnlocked(pony.PonySelection) && pony.HasUltraForm();

    /// <summary>Who in the pool takes the field in Ultra form. A preview on a page must not change that for good.</summary>
    protected Dictionary<PonySelection, bool> UltraLooks()
    {
        Dictionary<PonySelection, bool> looks = [];
        foreach (PonySelection species in Record.GetAllPoniesFromPool()) looks[species] = Record.GetUltraIsActive(species);
        return looks;
    }

    protected void PutBack(Dictionary<PonySelection, bool> looks)
    {
        foreach ((PonySelection species, bool isUltra) in looks) Record.SetPonyUltraActive(species, isUltra);
    }

    protected void ToggleUltraPreview(PonySelection species)
    {
        if (Record.GetUltraIsActive(species)) Record.SetAllUltrasInactive();
        else Record.SetPonyUltraActive(species, true);
    }

    protected void ShowClasses(Pony_Data pony, UIp_Obj_ClassLabel primary, UIp_Obj_ClassLabel secondary)
    {
        bool isUltra = Record.GetUltraIsActive(pony.PonySelection);
        primary.UpdateUI(DataManager.shared.GetClassData(isUltra ? pony.PrimaryClassUltra : pony.PrimaryClass));
        secondary.UpdateUI(DataManager.shared.GetClassData(isUltra ? pony.SecondaryClassUltra : pony.SecondaryClass));
    }

    /// <summary>Only in an adventure, and only once.</summary>
    protected void Teach(TutorialData? tutorial)
    {
        if (Globals.GetIsAdventureMode() && tutorial is { IsComplete: false }) StartRoutine(TutorialManager.shared.ShowTutorial(tutorial));
    }
}
