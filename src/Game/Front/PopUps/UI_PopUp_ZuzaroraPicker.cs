/*
 * Keeps one hex of a board selected and draws that form's picture, class, name and chroma state
 * from the player's cache. SetPlayer has to run before View_Show, which hands the player on to the
 * hexes. A tap enters at OnSelectPony, which checks that the form is available, selects it and
 * then tells the callback. SetSelectedZuzaroraForm makes the same selection from code, with
 * neither the check nor the callback.
 */
namespace PonyTamer.Game.Front.PopUps;

/// <summary>Picks the form that Zuzarora takes in a team, and switches its chroma look.</summary>
public sealed class UI_PopUp_ZuzaroraPicker : Component, ILateFrame
{
    public delegate void OnSelectZuzaroraForm(UIp_Btn_PonyHex ponyHex);

    public required UIp_Img_IcoClass icon;
    public required TavikText txt_name, txt_chroma;
    public required Image img_chroma;
    public required UIp_Img_Pony img_pony;
    public required Button btn_chroma;
    public required Sprite spr_chromaOn, spr_chromaOff;
    public required Node hex_selector;
    public required UIp_Btn_PonyHex[] ponyHexes;
    public ClipPlayer? spriteAnim_backGlow;
    public Player player;
    public OnSelectZuzaroraForm? onSelectZuzaroraForm;

    UIp_Btn_PonyHex? selectedPonyHex;

    Pony_Data? ponyData => selectedPonyHex?.Rivarirud_Data?.PonyRef;
    PlayerCache Owner => Globals.GetPlayerCache(player);

    public void SetPlayer(Player side) => player = side;

    public void View_Show()
    {
        foreach (UIp_Btn_PonyHex hex in ponyHexes)
        {
            (hex.player, hex.ShouldUseUniversalCache) = (player, true);
            hex.UpdateUI(useUniversalSave: true, isChroma: false);
        }
        UpdateUI();
    }

    public void OnSelectPony(UIp_Btn_PonyHex ponyHex)
    {
        if (ponyHex.Rivarirud_Data is not { PonySelection: var form }) return;
        // In a versus match a universal unlock is enough by itself. In any other mode this is
        // false, so the owner must have caught the form.
        bool isUnlocked = Globals.GameMode == Globals.Mode.VSMatch
            && SaveManager.UniversalCache.IsUnlocked(UniversalCache.UnlockType.ZuzaroraForm, form.ToString());
        if (!isUnlocked && !Owner.GetPonyCaught(form)) return;

        Select(ponyHex);
        onSelectZuzaroraForm?.Invoke(ponyHex);
    }

    public void OnToggleChroma()
    {
        if (selectedPonyHex is null || ponyData is not { PonySelection: var form }) return;
        Owner.SetPonyChromaActive(form, !Owner.GetChromaIsActive(form));
        // The same hex is reported again, so a listener learns of a chroma change by the same
        // route as a change of form.
        onSelectZuzaroraForm?.Invoke(selectedPonyHex);
        UpdateUI();
    }

    public void SetSelectedZuzaroraForm(PonySelection ponySelection)
    {
        if (Array.Find(ponyHexes, hex => hex.Rivarirud_Data?.PonySelection == ponySelection) is { } hex) Select(hex);
    }

    public void UpdateUI()
    {
        // With nothing selected, or a hex without data, the panel keeps what it last showed.
        if (ponyData is not { PonySelection: var form } pony) return;
        img_pony.SetPlayer(player);
        img_pony.DisplayPony(pony);
        icon.UpdateUI(DataManager.shared.GetClassData(pony.PrimaryClass));
        txt_name.Text = pony.GetName();
        btn_chroma.Interactable = Owner.GetChromaUnlocked(form);
        (img_chroma.Sprite, txt_chroma.Text) = Owner.GetChromaIsActive(form) ? (spr_chromaOn, "Chroma: On") : (spr_chromaOff, "Chroma: Off");
        spriteAnim_backGlow?.Play(spriteAnim_backGlow.DefaultClip);
    }

    public void OnLateFrame()
    {
        hex_selector.Active = selectedPonyHex is not null;
        if (selectedPonyHex is not null) hex_selector.Position = selectedPonyHex.Node.Position;
    }

    void Select(UIp_Btn_PonyHex hex)
    {
        // The old hex is cleared before the field is overwritten. Tapping the selected hex again
        // turns it off and on, so it ends selected.
        selectedPonyHex?.SetSelected(false);
        selectedPonyHex = hex;
        hex.SetSelected(true);
        UpdateUI();
    }
}
