namespace PonyTamer.Game.Front.Teams;

/// <summary>The team builder: the versus team select, or the overworld's gem storage. Edits go straight into the player's record.</summary>
public sealed partial class UI_CustomizeMenu_Gems : TeamScreen, IFrame
{
    public delegate void DidGoBack(UI_CustomizeMenu_Gems customizeMenuGems);

    public required UI_PopUp_ZuzaroraPicker view_zuzaroraSelection;
    public required UIp_Obj_PoolSelect obj_PoolSelect;
    public required UIp_Btn_PonyHex zuzaroraFormPonyHex;
    public required UIp_Btn_PonyHex[] ponyHexes;

    /// <summary>The markers move from hex to hex as their children.</summary>
    public required Node hex_selector;
    public required Node[] hex_selectorsPool;
    public required ShineSweep[] hex_ShinyReflect;
    public bool isGemStorageMode = true;
    public DidGoBack? OnGoBack;

    /// <summary>Who travelled in Ultra form when the gem storage was opened.</summary>
    readonly Dictionary<PonySelection, bool> ultraStates = [];
    UIp_Btn_PonyHex? selectedPonyHex;
    BattleEquips selectedBattleEquip;
    HealthCaps selectedHealthEquip;
    int lastSelectedPonySlot = UIp_Obj_PoolSelect.NoSlot;
    PonySelection selectedZuzaroraForm = PonySelection.Zuzarora;
    bool shouldUpdateZuzaroraFormHex = true;
    bool FirstLoad = true;

    public Pony_Data? ponyData { get; private set; }

    bool isUltra => ponyData is not null && Record.GetUltraIsActive(ponyData.PonySelection);

    public void ShowView()
    {
        view.Show();
        View_Show();
    }

    [Kept]
    public void SetOnGoBack(DidGoBack? didGoBack) => OnGoBack = didGoBack;

    public void View_Show()
    {
        zuzaroraFormPonyHex.ShouldUseUniversalCache = !Globals.GetIsAdventureMode();
        SynchronizeZuzaroraForm();
        UIp_Btn_PonyHex? opening = FirstLoad && Globals.GetIsAdventureMode() ? HexOf(Globals.player1.GetPonyFromParty(0)) : selectedPonyHex;
        FirstLoad = false;
        if (isGemStorageMode) RememberUltras();
        obj_PoolSelect.View_Show();
        obj_PoolSelect.RefreshPartyMembers();
        lastSelectedPonySlot = obj_PoolSelect.firstButtonSlot;
        RedrawHexes();
        selectedPonyHex = null;
        OnSelectPony(opening);
        ValidateCustomizationWithBattleRules();
        obj_battleEquip.SetEnabled(Globals.GetBattleRules().EquipsAllowed);
        obj_healthItem?.SetEnabled(Globals.GetBattleRules().ItemsAllowed);
        UpdatePoolHexSelectorUI();
        if (!Globals.GetIsAdventureMode()) OnSelectPony(zuzaroraFormPonyHex);
        UpdateUI();
        if (!view_incompatibleCustomization.IsOpen) FocusSelectedHex();
    }

    public void View_Hide()
    {
        obj_PoolSelect.View_Hide();
        if (!isGemStorageMode) return;
        Record.SetAllUltrasInactive();
        foreach ((PonySelection species, bool wasUltra) in ultraStates) Record.SetPonyUltraActive(species, wasUltra);
    }

    [Kept]
    public void SetIsGemStorageMode(bool isGemStorage)
    {
        isGemStorageMode = isGemStorage;
        UpdateUI();
    }

    public void SetPlayer(Player edited)
    {
        player = edited;
        obj_img_pony.SetPlayer(edited);
        obj_PoolSelect.ForceResetSelected();
        lastSelectedPonySlot = UIp_Obj_PoolSelect.NoSlot;
        obj_PoolSelect.SetPlayer(edited);
        obj_movesetButtons.SetPlayer(edited);
        view_battleEquips.SetPlayer(edited);
        view_healthEquips.SetPlayer(edited);
        foreach (UIp_Btn_PonyHex hex in ponyHexes) hex.SetPlayer(edited);
        SynchronizeZuzaroraForm();
        UpdatePoolHexSelectorUI();
        ShowCarried();
        UpdateUI();
    }

    /// <summary>A tap on the pool row selects the matching hex.</summary>
    public void OnFrame()
    {
        if (!view.IsOpen || obj_PoolSelect.firstButtonSlot == lastSelectedPonySlot) return;
        lastSelectedPonySlot = obj_PoolSelect.firstButtonSlot;
        obj_PoolSelect.RefreshPartyMembers();
        if (obj_PoolSelect.SelectedPony is { } pony) Follow(pony);
        UpdateUI();
    }

    public void OnSelectPony(UIp_Btn_PonyHex? ponyHex)
    {
        if (ponyHex?.Rivarirud_Data is not { PonySelection: var species }) return;
        selectedPonyHex?.SetSelected(false);
        if (!CanChoose(species) || ponyHex == selectedPonyHex) return;
        ponyData = DataManager.shared.GetPonyData(species);
        if (selectedPonyHex is { Rivarirud_Data.PonySelection: var left })
        {
            Record.SetPonyUltraActive(left, ultraStates.GetValueOrDefault(left));
            selectedPonyHex.SetIsUltra(Record.GetUltraIsActive(left));
            obj_PoolSelect.RefreshPartyMembers();
        }
        selectedPonyHex = ponyHex;
        ponyHex.SetSelected(true);
        // Left from Select goes back to the species it would take.
        btn_selectPony.Left = ponyHex.Node.Get<Control>();
        Mark(ponyHex, hex_selector);
        shouldUpdateZuzaroraFormHex = !Globals.IsZuzaroraForm(species);
        PointAtPoolSlot(species);
        UpdateUI();
    }

    public void OnReplace()
    {
        if (selectedPonyHex is not { Rivarirud_Data.PonySelection: var species }) return;
        if (Record.GetPoolIsFull(useBattleRules: true)) PutInSelectedSlot(species);
        else if (!Record.GetPonyIsInPool(species)) Record.AddPonyToPool(species);
        obj_PoolSelect.RefreshPartyMembers();
        PointAtPoolSlot(species);
        UpdatePoolHexSelectorUI();
        UpdateUI();
    }

    public void OnToggleUltra()
    {
        if (ponyData is not { PonySelection: var species }) return;
        if (Globals.IsZuzaroraForm(species))
        {
            view_zuzaroraSelection.onSelectZuzaroraForm = OnSelectZuzaroraForm;
            view_zuzaroraSelection.SetPlayer(player);
            view_zuzaroraSelection.Node.Require<View>().Show();
            view_zuzaroraSelection.View_Show();
            return;
        }
        ToggleUltraPreview(species);
        RedrawTeam();
    }

    public void OnSelectZuzaroraForm(UIp_Btn_PonyHex ponyHex)
    {
        if (ponyHex.Rivarirud_Data is not { } page) return;
        ShowForm(page.PonySelection);
        ponyData = page.PonyRef;
        RedrawTeam();
    }

    public void OnToggleChroma()
    {
        if (ponyData is not { PonySelection: var species }) return;
        Record.SetPonyChromaActive(species, !Record.GetChromaIsActive(species));
        RedrawTeam();
    }

    public void OnChooseAbility(bool isAlternate)
    {
        if (ponyData is not { PonySelection: var species }) return;
        Record.SetBattleAbility(isAlternate ? ponyData.AbilityAlpha : ponyData.Ability, species);
        Record.SetPonyAlphaActive(species, isAlternate);
        UpdateButtonUI();
    }

    public void SynchronizeZuzaroraForm() =>
        ShowForm(Globals.ZuzaroraFormFromPool(player) is not PonySelection.None and var form ? form : selectedZuzaroraForm);

    /// <summary>
    /// Act on the hex already shown does what Select does, so that the keys fill the pool from the grid: the first press
    /// shows the species, the next one takes it. A tap on that hex keeps its own meaning.
    /// </summary>
    public override void OnAct(Node? selectedObject)
    {
        bool isShownHex = selectedObject is not null && selectedObject == selectedPonyHex?.Node;
        base.OnAct(isShownHex ? btn_selectPony.Node : selectedObject);
    }

    /// <summary>The pause menu is not open behind the builder, so there is nothing to close.</summary>
    public override void OnMenu()
    {
    }

    static bool CanChoose(PonySelection species)
    {
        if (Globals.player1.GetPonyCaught(species)) return true;
        UniversalCache unlocks = SaveManager.UniversalCache;
        return !Globals.GetIsAdventureMode() && (unlocks.IsUnlocked(UniversalCache.UnlockType.Pony, $"{species}")
            || (Globals.IsZuzaroraForm(species) && unlocks.IsUnlocked(UniversalCache.UnlockType.ZuzaroraForm, $"{species}")));
    }

    UIp_Btn_PonyHex? HexOf(PonySelection species) =>
        Globals.IsZuzaroraForm(species) ? zuzaroraFormPonyHex : Array.Find(ponyHexes, hex => hex.Rivarirud_Data?.PonySelection == species);

    /// <summary>The equip and the health item shown follow the player's record when it changes as a whole.</summary>
    void ShowCarried() => (selectedBattleEquip, selectedHealthEquip) = (Record.BattleEquip, Record.Versus_HealthEquip);

    protected override void OnStarted()
    {
        obj_PoolSelect.OnSelectPony = OnPoolSlotTapped;
        ShowCarried();
        UpdateUI();
    }

    // A tap on the slot that is already selected changes nothing that the frame would see, yet the panel may be showing a
    // hex chosen since: then it follows the slot as after any other tap.
    void OnPoolSlotTapped(int slot, PonySelection species)
    {
        if (slot == lastSelectedPonySlot && ponyData?.PonySelection != species) lastSelectedPonySlot = UIp_Obj_PoolSelect.NoSlot;
    }

    void FocusSelectedHex() => UiEvents.Shared.Focus((selectedPonyHex ?? zuzaroraFormPonyHex).Node);

    void RememberUltras()
    {
        ultraStates.Clear();
        foreach (PonySelection species in Record.GetAllPoniesFromPool()) ultraStates[species] = Record.GetUltraIsActive(species);
    }

    void ShowForm(PonySelection form)
    {
        selectedZuzaroraForm = form;
        view_zuzaroraSelection.SetSelectedZuzaroraForm(form);
        zuzaroraFormPonyHex.Rivarirud_Data = DataManager.shared.GetRivarirudData(form);
        if (selectedPonyHex == zuzaroraFormPonyHex) ponyData = DataManager.shared.GetPonyData(form);
    }

    void Follow(Pony_Data pony)
    {
        // When the shared hex has itself just pointed at the slot, it keeps the form that it shows.
        if (!Globals.IsZuzaroraForm(pony.PonySelection)) ponyData = pony;
        else if (shouldUpdateZuzaroraFormHex) ShowForm(pony.PonySelection);
        else shouldUpdateZuzaroraFormHex = true;
        OnSelectPony(HexOf(pony.PonySelection));
    }

    void PointAtPoolSlot(PonySelection species)
    {
        if (Record.GetPonyPoolSlotNumber(species) is >= 0 and var slot) obj_PoolSelect.Pool_Button_Click_Ignore_Duplicate(slot);
        else if (Record.GetPoolSize() < Globals.GetBattleRules().PoolSize) obj_PoolSelect.SelectNextOpenSlot();
    }

    void PutInSelectedSlot(PonySelection species)
    {
        PonySelection replaced = Record.GetPonyFromPool(lastSelectedPonySlot);
        if (replaced == PonySelection.None || replaced == species) return;
        int ownSlot = Record.GetPonyPoolSlotNumber(species);
        if (Record.GetPonyIsInPool(species))
        {
            Record.SwapPonyPool(ownSlot, lastSelectedPonySlot);
            return;
        }
        // A form of Zuzarora takes the place of the form that is there.
        int slot = ownSlot >= 0 ? ownSlot : lastSelectedPonySlot;
        ultraStates.Remove(Record.Pool[slot]);
        Record.SetPonyInPoolSlotNumber(species, slot);
    }
}
