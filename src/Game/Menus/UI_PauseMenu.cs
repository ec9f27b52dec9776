/*
 * Draws the pause menu from the party in Globals.player1 and turns button presses into party
 * changes, sub-screens or callbacks. View_Show redraws and starts the moving gradient; View_Close
 * closes the sub-screens and stops it. A lead swap runs through SwapPony, which tells the
 * listeners before and after the party turns and then redraws. LastSelectedBlade carries the
 * highlighted blade from one selection to the next, and blades get their colour and caption in
 * Paint. The callbacks may be null, so each call checks for a listener first.
 */
namespace PonyTamer.Game.Menus;

/// <summary>
/// The overworld's pause menu: six blades that open its screens, the party's portraits with the lead swap, Ultra travel and
/// the warp. The overworld opens and closes it, and hears what happened through the four callbacks.
/// </summary>
public sealed partial class UI_PauseMenu : InputResponderBehaviour
{
    public delegate void DidSwapPartnerPony(PonySelection pony);

    public delegate void DidSelectItem(ItemCaps_Data itemCap);

    public delegate void DidTeleport(string scene, string warpName);

    /// <summary>One of the large menu buttons.</summary>
    public sealed record Blade(PauseBlades Id, Button Button, Image Icon, Image Image, TavikText Text, Color Gradient);

    const string WarpMove = TravelMoveNames.Warp;
    const float GradientLow = -600, GradientHigh = -380, GradientDuration = 2, FadedOpacity = 0.5f;
    static readonly Wait SavedNoticeTime = Wait.RealSeconds(1);

    /// <summary>
    /// Counts the save notices still running, so that only the last one to end hides the text and
    /// gives the buttons back.
    /// </summary>
    int savesShowing;

    /// <summary>
    /// The first is called with the lead about to step down, the second with the pony that has
    /// taken over.
    /// </summary>
    public DidSwapPartnerPony? WillSwapPartnerPonyCallback, DidSwapPartnerPonyCallback;
    public DidSelectItem? DidSelectItemCap;
    public DidTeleport? OnTeleport;

    /// <summary>In the order of <see cref="PauseBlades"/>, from the Tamer ID.</summary>
    public required IReadOnlyList<Blade> Blades
    {
        get;
        init
        {
            field = value;
            // Each table starts with an extra entry, so a blade's enum value is its index as it
            // stands: the first blade in the list lands at 1. A list in another order would pair
            // an id with another blade's button, icon and text.
            BladeButtons = [null, .. value.Select(blade => blade.Button)];
            BladeIcons = [null, .. value.Select(blade => blade.Icon)];
            BladeImages = [null, .. value.Select(blade => blade.Image)];
            BladeTexts = [null, .. value.Select(blade => blade.Text)];
            BladeGradientColor = [Color.White, .. value.Select(blade => blade.Gradient)];
        }
    }

    // The blades' parts, indexed by the blade's value; entry 0 stands for None.
    public IReadOnlyList<Button?> BladeButtons { get; private init; } = [];
    public IReadOnlyList<Image?> BladeIcons { get; private init; } = [];
    public IReadOnlyList<Image?> BladeImages { get; private init; } = [];
    public IReadOnlyList<TavikText?> BladeTexts { get; private init; } = [];
    public IReadOnlyList<Color> BladeGradientColor { get; private init; } = [];
    public required Button btn_LeftPony { get; init; }
    public required Button btn_RightPony { get; init; }
    public required Button btn_Warp { get; init; }

    /// <summary>Opens the developer's menu; shown only with the developer tools switched on.</summary>
    public Button? btn_Debug { get; init; }
    public required Image img_Gradient { get; init; }
    public required TavikText txt_HexName { get; init; }
    /// <summary>The lead first.</summary>
    public required IReadOnlyList<Image> img_HexSlots { get; init; }
    public required Color clr_Full { get; init; }
    public required Color clr_Faded { get; init; }
    public required Node txt_GameSaved { get; init; }
    public SoundClip? AudioSavedGamed { get; init; }
    public required UI_PauseMenu_Options OptionsMenu { get; init; }
    public required UI_WorldMap WorldMap { get; init; }
    public required Node UltraButtonObject { get; init; }
    public required TavikText UltraButtonText { get; init; }
    public required Image UltraButtonImage { get; init; }
    public required Button UltraButton { get; init; }

    public PauseBlades LastSelectedBlade { get; private set; }
    public Tween? GradientTween { get; private set; }

    public View View => Node.Require<View>();

    static PlayerCache Tamer => Globals.player1;

    public void SetWillSwapPartnerPonyCallback(DidSwapPartnerPony? callback) => WillSwapPartnerPonyCallback = callback;

    public void SetDidSwapPartnerPonyCallback(DidSwapPartnerPony? callback) => DidSwapPartnerPonyCallback = callback;

    public void SetSelectedItem(DidSelectItem? callback) => DidSelectItemCap = callback;

    public void SetOnTeleport(DidTeleport? callback) => OnTeleport = callback;

    public void SetOnJoystickSensitivityUpdate(UIp_Obj_GeneralSettings.GeneralSettingsDidUpdateJoystickSensitivity onUpdate) =>
        OptionsMenu.SetOnJoystickSensitivityUpdate(onUpdate);

    public void View_Show()
    {
        UpdateUI();
        // A tween left from an earlier showing would move the same node against the new one, so it
        // goes first.
        GradientTween?.Kill();
        Node gradient = img_Gradient.Node;
        // Only Y is reset, so each showing starts at -600 and slides to -380 in two seconds, there
        // and back. Real time keeps it moving while the game clock stands still.
        gradient.AnchoredPosition = new Vector2(gradient.AnchoredPosition.X, GradientLow);
        GradientTween = gradient.SlideYTo(GradientHigh, GradientDuration).InRealTime().BackAndForth();
    }

    /// <summary>Leaves every screen opened from here by its own way out, so that what they only previewed is undone.</summary>
    public void View_Close()
    {
        CloseSubScreens();
        // With None stored, the next selection has no earlier blade to fade.
        LastSelectedBlade = PauseBlades.None;
        GradientTween?.Kill();
        GradientTween = null;
    }

    /// <summary>
    /// Rereads the party from scratch, so it has to run after each change to it. An empty lead slot
    /// gives a blank name.
    /// </summary>
    public void UpdateUI()
    {
        PonySelection lead = Tamer.GetPonyFromParty(0);
        txt_HexName.Text = lead == PonySelection.None ? "" : Tamer.GetPonyFormName(lead);
        for (int slot = 0; slot < img_HexSlots.Count; slot++) DrawSlot(slot);
        DrawUltraButton(lead);
        btn_Warp.Node.Active = Tamer.GetInventoryAmmount(ItemCapsules.Warp_Button) > 0;
    }

    /// <summary>
    /// Fades the old blade before lighting the new one. In that order, selecting the same blade
    /// twice still leaves it lit.
    /// </summary>
    public void Btn_BladeSelect(PauseBlades blade)
    {
        if (LastSelectedBlade != PauseBlades.None) Paint(LastSelectedBlade, clr_Faded);
        LastSelectedBlade = blade;
        Paint(blade, clr_Full);
        img_Gradient.Color = BladeGradientColor[(int)blade];
    }

    /// <summary>
    /// LastSelectedBlade is left alone, so the gradient keeps its colour and the next selection
    /// fades that blade once more.
    /// </summary>
    public void Btn_BladeDeselect(PauseBlades blade) => Paint(blade, clr_Faded);

    /// <summary>
    /// A value not listed here is shown under its enum name, so a new blade needs a line only when
    /// that name is not fit to show.
    /// </summary>
    public static string ButtonTextForPauseBlade(PauseBlades blade) => blade switch
    {
        PauseBlades.TrainerID => "Tamer ID",
        PauseBlades.ItemBag => "Item Bag",
        PauseBlades.PonyGems => "Pony Gems",
        PauseBlades.SaveGame => "Save & Quit",
        _ => blade.ToString(),
    };

    /// <summary>
    /// The two swap buttons differ only in the order of slots 1 and 2, which decides the way the
    /// party turns.
    /// </summary>
    public void Btn_PrevPony() => SwapPony(1, 2);

    public void Btn_NextPony() => SwapPony(2, 1);

    public void OnShowItemBag(UI_PauseMenu_ItemBag pauseMenuItemBag)
    {
        // The handler is set before the bag opens. It hides the bag first, so the listener acts
        // with the bag already gone.
        pauseMenuItemBag.SetDidSelectItemCap(item =>
        {
            pauseMenuItemBag.view.Hide();
            DidSelectItemCap?.Invoke(item);
        });
        ShowSubScreen(pauseMenuItemBag.view);
    }

    public void OnShowPauseMenuPartyGems(UI_PauseMenu_PartyGems pauseMenuPartyGems)
    {
        ShowSubScreen(pauseMenuPartyGems.view);
        AchievementManager.Shared.AddPonyGemsViewSeen();
        // A swap made on that page reaches the overworld by the same callback as one made here.
        // The field is read when the swap happens, so a listener set later is still heard.
        pauseMenuPartyGems.SetDidSwapPonyCallback(pony => DidSwapPartnerPonyCallback?.Invoke(pony));
    }

    public void OnTeleportPlayer() => WorldMap.Show();

    /// <summary>
    /// The redraw also turns the button's label. DrawUltraButton keeps the button off when the lead
    /// slot is empty or the lead lacks the reward.
    /// </summary>
    public void OnToggleUltra()
    {
        PonySelection lead = Tamer.GetPonyFromParty(0);
        Tamer.SetPonyUltraActive(lead, !Tamer.GetUltraIsActive(lead));
        UpdateUI();
    }

    /// <summary>
    /// Runs as a coroutine, with the menu disabled while the notice shows. If a second save starts
    /// half a second after the first, the count is 2; the first ends at 1 s and leaves 1, so it
    /// stops there, and the second ends at 1.5 s, reaches 0 and enables the menu.
    /// </summary>
    public IEnumerator PlaySaveGameAnimation(bool playSound)
    {
        savesShowing++;
        DisableMenuItems();
        txt_GameSaved.Active = true;
        if (playSound && AudioSavedGamed is not null) AudioManager.shared.Play(AudioManager.AudioType.UI, AudioSavedGamed);
        yield return SavedNoticeTime;

        // A second save while the first notice shows keeps the menu waiting for its own second.
        if (--savesShowing > 0) yield break;
        txt_GameSaved.Active = false;
        EnableMenuItems();
    }

    public void EnableMenuItems() => SetMenuItemsInteractable(true);

    /// <summary>
    /// Also fades the blades. EnableMenuItems does not light them again, so they stay faded until
    /// the next selection.
    /// </summary>
    public void DisableMenuItems()
    {
        SetMenuItemsInteractable(false);
        foreach (Blade blade in Blades) Paint(blade.Id, clr_Faded);
    }

    public void OnWorldMapDidCancel(UI_WorldMap worldMap) => worldMap.Hide();

    public void OnWorldMapDidWarp(UI_WorldMap worldMap, string worldScene, string warpName)
    {
        // Hidden first, so that the map is not still open when the listener changes the scene.
        worldMap.Hide();
        OnTeleport?.Invoke(worldScene, warpName);
    }

    public override void ResetUI()
    {
        btn_Warp.Node.Active = Tamer.GetTravelMoveUnlocked(WarpMove);
        foreach (Blade blade in Blades) Btn_BladeDeselect(blade.Id);
    }

    /// <summary>
    /// Closing goes through the overworld's manager instead of hiding the view here; without a
    /// manager, cancel does nothing.
    /// </summary>
    public override void OnCancelAction() => WorldSceneManager.shared?.OnClosePauseMenu();

    public override void OnSwapLeft()
    {
        // The shortcut obeys the button, so whatever switches the button off, such as a save
        // notice, blocks this too.
        if (btn_LeftPony.Interactable) Btn_PrevPony();
    }

    public override void OnSwapRight()
    {
        if (btn_RightPony.Interactable) Btn_NextPony();
    }

    protected override void OnCreated()
    {
        // The map reports its two outcomes here, so OnTeleportPlayer has nothing to do but show
        // it.
        WorldMap.OnWorldMapDidCancel = OnWorldMapDidCancel;
        WorldMap.OnWorldMapDidWarp = OnWorldMapDidWarp;
        txt_GameSaved.Active = false;
        btn_Debug?.Node.Active = App.Settings.DeveloperMode;
    }

    void SwapPony(int primary, int secondary)
    {
        // Both leads are read from slot 0, so the old one must be read before Rotate and the new
        // one after it.
        WillSwapPartnerPonyCallback?.Invoke(Tamer.GetPonyFromParty(0));
        PartyRotation.Rotate(Tamer, primary, secondary);
        DidSwapPartnerPonyCallback?.Invoke(Tamer.GetPonyFromParty(0));
        UpdateUI();
    }

    void DrawSlot(int slot)
    {
        PonySelection pony = Tamer.GetPonyFromParty(slot);
        Image portrait = img_HexSlots[slot];
        portrait.Node.Active = pony != PonySelection.None;
        portrait.Sprite = DataManager.shared.GetPonyData(pony)?.GetHexPortrait(Player.P1);
        // The lead has no swap button and is not faded; the rest is for slots 1 and up.
        if (slot == 0) return;

        bool canLead = PartyRotation.CanLead(Tamer, slot);
        portrait.Color = Color.White.WithAlpha(canLead ? 1 : FadedOpacity);
        SwapButtonFor(slot).Interactable = canLead;
    }

    void DrawUltraButton(PonySelection lead)
    {
        const PlayerCache.RadianceReward reward = PlayerCache.RadianceReward.TravelWithUltra;
        // Two separate tests: the button appears once any pony has the reward, but can be pressed
        // only when the lead has it. Until then it is faded and has no label.
        UltraButtonObject.Active = Tamer.GetAnyRadianceRewardUnlocked(reward);
        bool leadCan = lead != PonySelection.None && Tamer.GetRadianceRewardUnlocked(lead, reward);
        UltraButtonText.Node.Active = leadCan;
        UltraButtonText.Text = Tamer.GetUltraIsActive(lead) ? "Revert" : "GO Ultra";
        UltraButtonImage.Color = Color.White.WithAlpha(leadCan ? 1 : FadedOpacity);
        UltraButton.Interactable = leadCan;
    }

    void SetMenuItemsInteractable(bool interactable)
    {
        foreach (Blade blade in Blades) blade.Button.Interactable = interactable;
        btn_LeftPony.Interactable = btn_RightPony.Interactable = interactable;
    }

    /// <summary>
    /// Expects slot 1 or 2. A higher slot would also map to the right button and overwrite the
    /// state slot 2 had set.
    /// </summary>
    Button SwapButtonFor(int slot) => slot == 1 ? btn_LeftPony : btn_RightPony;

    /// <summary>
    /// Entry 0 of the three tables is null, so painting None does nothing. The caption is written
    /// along with the colour, so any fade or highlight also fills it in.
    /// </summary>
    void Paint(PauseBlades blade, Color color)
    {
        int index = (int)blade;
        BladeIcons[index]?.Color = color;
        BladeImages[index]?.Color = color;
        BladeTexts[index]?.Color = color;
        BladeTexts[index]?.Text = ButtonTextForPauseBlade(blade);
    }
}
