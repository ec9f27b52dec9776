/*
 * Shows one species on one of five pages and colours the tabs by what the player has unlocked.
 * SetPonyData must come first, since View_Show and the page methods return at once without a
 * species. View_Show then reads the player's progress and opens a first page, and ShowPage leads
 * to a page method, which calls ConfigureButtons and then Draw. Drawing a page also writes the
 * player's ultra flag for the species: ConfigureButtons clears it and the Alpha page sets it.
 * View_Show notes the flag beforehand and OnDisabled writes the noted value back. Leaving goes
 * through the DidComplete callback.
 */
namespace PonyTamer.Game.Menus.Encyclopaedia;

/// <summary>
/// One species' page in the encyclopaedia: its base data and, as the player earns them, its caught, Alpha, chroma and
/// radiance pages. The battle shows it after a capture.
/// </summary>
public sealed partial class UI_PauseMenu_RivarirudDetails : InputResponderBehaviour
{
    public enum Mode { Overworld, Battle }

    public enum Page { Seen, Caught, Alpha, Chroma, Radiance }

    public delegate void OnCompletion(UI_PauseMenu_RivarirudDetails view);

    public delegate void PonyTrackerEvent(PonySelection ponySelection);

    /// <summary>
    /// CalcSlotForStat spreads this range of 160 points over five slots, 32 points to a slot.
    /// </summary>
    public const int MIN_STAT = 20;
    public const int MAX_STAT = 180;
    const int MostSlots = 5;
    const string NoData = "    No Data.";

    static readonly Color UnlockedIcon = new(128 / 255f, 128 / 255f, 128 / 255f, 150 / 255f), LockedIcon = new(0, 0, 0, 100 / 255f);
    static readonly Color UnlockedTab = new(108 / 255f, 108 / 255f, 108 / 255f, 1), LockedTab = new(114 / 255f, 114 / 255f, 114 / 255f, 150 / 255f);

    /// <summary>
    /// OnStarted reads this once to choose the visible buttons, so it has to be set before then.
    /// ShowTracker reads it again at each call.
    /// </summary>
    public Mode RivarirudDetailsMode;
    public required UIp_Obj_ClassLabel obj_PrimaryClass, obj_SecondaryClass;
    public required UIp_Img_Pony obj_Pony;
    public required Obj_TravelMoves obj_TravelMoves;
    public required UIp_Obj_Radiance obj_Radiance;
    public required UI_PopUp_Message obj_Radiance_Popup, obj_Radiance_Title_Popup;
    public required TavikText txt_DexNum, txt_Species, txt_FolkName, AppealSizefamilyText, AbilitySignatureMoveText, txt_Description, txt_Data;
    public required Image img_Caught, img_Alpha, img_Chroma, img_Ultra;
    public required Image img_icon_Caught, img_icon_Alpha, img_icon_Chroma, img_icon_Radiance;
    public required Button btn_Caught, btn_Alpha, btn_Chroma, btn_Radiance, btn_Back, btn_Finished, btn_Tracker, btn_MoveList;
    public Dialogue UnlockPotentialTitle = new(), UnlockPotentialBody = new();

    /// <summary>Under a name that the player gave the species, the species' own name, as the list shows it; {0} is that name.</summary>
    public required TavikText txt_SpeciesOwnName;
    public string SpeciesOwnNameFormat = "{0}";
    public required TavikBarSlotted bar_ATK, bar_EATK, bar_DEF, bar_EDEF, bar_SPD;
    public PonyTrackerEvent? OnTrackerClick;
    public Pony_Data? ponyData;
    public Rivarirud_Data? rivarirudData;
    /// <summary>
    /// Holds one callback at a time. ShowPonyDataWithCompletion replaces it, even with null, and
    /// ShowRadiance puts in its own, which ends its wait when the player leaves.
    /// </summary>
    public OnCompletion? DidComplete;
    /// <summary>
    /// The ultra flag as View_Show last read it, kept for OnDisabled to write back.
    /// </summary>
    public bool ultraWasActive;

    public View view => field ??= Node.Require<View>();

    /// <summary>The page on screen.</summary>
    public Page CurrentPage { get; private set; }

    static PlayerCache Tamer => Globals.player1;

    /// <summary>
    /// None while no species is set, so that ShowTracker and OnTracker can run before SetPonyData.
    /// </summary>
    PonySelection Species => ponyData?.PonySelection ?? PonySelection.None;

    public void ShowPonyDataWithCompletion(Pony_Data ponyData, Page showPage, OnCompletion? onCompletion)
    {
        DidComplete = onCompletion;
        SetPonyData(ponyData);
        View_Show();
        // Has to come after View_Show, which opens a page of its own choice and would replace the
        // one asked for.
        ShowPage(showPage);
    }

    /// <summary>
    /// Only stores the species and its encyclopaedia record, which must change together; nothing is
    /// redrawn until View_Show or a page method runs. Null clears both.
    /// </summary>
    public void SetPonyData(Pony_Data? pony)
    {
        ponyData = pony;
        rivarirudData = pony is null ? null : DataManager.shared.GetRivarirudData(pony.PonySelection);
    }

    public void View_Show()
    {
        if (ponyData is not { } pony) return;
        PonySelection species = pony.PonySelection;
        // Read before ShowPage below, whose ConfigureButtons sets the flag to false.
        ultraWasActive = Tamer.GetUltraIsActive(species);

        btn_Caught.Interactable = Tamer.GetPonyCaught(species);
        btn_Alpha.Interactable = Tamer.GetAlphaUnlocked(species);
        // Having seen a chroma is enough to open this tab, while the mark below needs it unlocked.
        // In between, the page shows the picture with the No Data text.
        btn_Chroma.Interactable = Tamer.GetChromaSeen(species);
        btn_Radiance.Interactable = RadianceOpen(pony);
        Mark(img_Caught, Tamer.GetPonyCaught(species));
        Mark(img_Alpha, Tamer.GetAlphaUnlocked(species));
        Mark(img_Chroma, Tamer.GetChromaUnlocked(species));
        // The mark also needs an ultra class, so a species without one stays dark whatever the
        // player has unlocked.
        Mark(img_Ultra, Tamer.GetUltraUnlocked(species) && pony.PrimaryClassUltra != MoveClass.None);
        ShowPage(FirstPageFor(pony));
        ShowTracker();

        // The widgets set themselves up when first shown; the battle fills the page before it shows it, and again after.
        if (!Node.ActiveInTree) return;
        obj_TravelMoves.DisplayTravelMovesForPony(pony);
        obj_Radiance.SetRadiance(species, Tamer.GetRadiance(species));
    }

    /// <summary>Does nothing: leaving is done through the completion callback.</summary>
    public void View_Hide() { }

    /// <summary>The page that the screen opens on: the furthest that the player has earned among caught, Alpha, chroma and radiance.</summary>
    public Page FirstPageFor(Pony_Data pony)
    {
        PonySelection species = pony.PonySelection;
        // The first check that holds decides, so this is a fixed order of preference: a caught
        // species opens on Caught even when its Alpha, chroma and radiance pages are open too, and
        // Alpha comes first only for a species not caught.
        if (Tamer.GetPonyCaught(species)) return Page.Caught;
        if (Tamer.GetAlphaUnlocked(species)) return Page.Alpha;
        if (Tamer.GetChromaSeen(species)) return Page.Chroma;
        if (RadianceOpen(pony)) return Page.Radiance;
        return Page.Seen;
    }

    public void ShowPage(Page page)
    {
        switch (page)
        {
            case Page.Caught: Page_Caught(); break;
            case Page.Alpha: Page_Alpha_Click(); break;
            case Page.Chroma: Page_Chroma_Click(); break;
            case Page.Radiance: Page_Radiance_Click(); break;
            default: Page_Seen(); break;
        }
    }

    public void Page_Caught_Click() => Page_Caught();

    public void Page_Alpha_Click()
    {
        if (ponyData is not { } pony || rivarirudData is not { } page) return;
        ConfigureButtons(Page.Alpha);
        // Must follow ConfigureButtons, which has just set this flag to false, and precede Draw,
        // which displays the pony.
        Tamer.SetPonyUltraActive(pony.PonySelection, true);
        string form = pony.HasUltraForm() ? "Ultra" : "Alpha";
        // Without an ultra form the page is titled Alpha and falls back to the base stats. The
        // class labels stay the base ones in both cases.
        bool ultraStats = pony.HasUltraForm();
        Draw(pony, Page.Alpha, autoUltra: true, autoChroma: false, forceChroma: null,
            $"{form} {Name(pony)}", $"Data: <pink>{form} Form", ultraClasses: false, page.Data_Page2,
            ultraStats ? [pony.U_ATK, pony.U_EATK, pony.U_DEF, pony.U_EDEF, pony.U_SPD] : BaseStats(pony));
    }

    /// <summary>
    /// Forces the chroma picture even for a species whose chroma has only been seen; the
    /// description waits until it is unlocked.
    /// </summary>
    public void Page_Chroma_Click()
    {
        if (ponyData is not { } pony || rivarirudData is not { } page) return;
        ConfigureButtons(Page.Chroma);
        Draw(pony, Page.Chroma, autoUltra: false, autoChroma: true, forceChroma: true,
            $"Chroma {Name(pony)}", "Data: <pink>Chroma Form", ultraClasses: false,
            Tamer.GetChromaUnlocked(pony.PonySelection) ? page.Data_Page3 : NoData, BaseStats(pony));
    }

    /// <summary>
    /// The one page that labels the species with its ultra classes, though the bars still show the
    /// base stats.
    /// </summary>
    public void Page_Radiance_Click()
    {
        if (ponyData is not { } pony || rivarirudData is not { } page) return;
        ConfigureButtons(Page.Radiance);
        Draw(pony, Page.Radiance, autoUltra: false, autoChroma: false, forceChroma: false,
            $"Shiny {Name(pony)}", "Data: <pink>Shiny Form", ultraClasses: true, page.Data_Page4, BaseStats(pony));
    }

    public void Page_Seen()
    {
        // Unlike the other pages this one does not need the encyclopaedia record, because its
        // description is the fixed No Data text.
        if (ponyData is not { } pony) return;
        ConfigureButtons(Page.Seen);
        Draw(pony, Page.Seen, autoUltra: false, autoChroma: false, forceChroma: null,
            Name(pony), "Data: <pink>Base Form", ultraClasses: false, NoData, BaseStats(pony));
    }

    /// <summary>
    /// Recolours the tabs but leaves their Interactable flags to View_Show. It also clears the
    /// player's ultra flag, so each page starts with it off and a page that wants it must set it
    /// afterwards.
    /// </summary>
    public void ConfigureButtons(Page page)
    {
        if (ponyData is not { } pony) return;
        PonySelection species = pony.PonySelection;
        Tamer.SetPonyUltraActive(species, false);
        Tab(btn_Caught, img_icon_Caught, Tamer.GetPonyCaught(species), page == Page.Caught);
        Tab(btn_Alpha, img_icon_Alpha, Tamer.GetAlphaUnlocked(species), page == Page.Alpha);
        Tab(btn_Chroma, img_icon_Chroma, Tamer.GetChromaUnlocked(species), page == Page.Chroma);
        Tab(btn_Radiance, img_icon_Radiance, Tamer.GetRadianceRewardUnlocked(species, PlayerCache.RadianceReward.RivarirudSpeciesData), page == Page.Radiance);
    }

    /// <summary>How many of the five slots a stat fills: up to 67 gives one, 165 and above all five.</summary>
    public static int CalcSlotForStat(int statValue)
    {
        // A stat of 100 gives 80 / 160 * 5 = 2.5, and a half goes to the even number, so 2 slots.
        // In the same way 68 gives 1.5 and fills 2, while 164 gives 4.5 and fills 4.
        int slots = (int)Math.Round((statValue - MIN_STAT) / (double)(MAX_STAT - MIN_STAT) * MostSlots, MidpointRounding.ToEven);
        slots = Math.Min(slots, MostSlots);
        // Even a stat below MIN_STAT, whose share is negative, fills one slot, so no bar is ever
        // empty.
        return slots < 2 ? 1 : slots;
    }

    public static string GetFamilyName(PonyFamily family) => family.ToString().Replace('_', ' ');

    /// <summary>
    /// Does not hide the page itself: the callback decides what happens, and without one nothing
    /// does.
    /// </summary>
    public void OnCancel() => DidComplete?.Invoke(this);

    public void OnFinish() => DidComplete?.Invoke(this);

    public void OnTracker() => OnTrackerClick?.Invoke(Species);

    public void OnMoveList(UI_CustomizeMenu_Moves customizeMoves)
    {
        if (ponyData is not { } pony) return;
        // This callback hides the move list again when the player is done there; the details page
        // is not hidden meanwhile.
        customizeMoves.OnFinishCallback = OnFinishCustomizeMoves;
        customizeMoves.SetPonyData(pony);
        customizeMoves.view.Show();
        customizeMoves.View_Show();
    }

    public void OnFinishCustomizeMoves(UI_CustomizeMenu_Moves customizeMoves) => customizeMoves.view.Hide();

    protected override void OnStarted()
    {
        bool inBattle = RivarirudDetailsMode == Mode.Battle;
        btn_Finished.Node.Active = btn_MoveList.Node.Active = inBattle;
        btn_MoveList.Interactable = inBattle;
        btn_Back.Node.Active = !inBattle;
        ShowTracker();
        // Cancel has to point at the button that is visible in this mode, as the other one was
        // hidden above.
        DefaultCancelSelectable = inBattle ? btn_Finished : btn_Back;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Undoes the change that looking at the pages made to the player's ultra flag.
        if (ponyData is { } pony) Tamer.SetPonyUltraActive(pony.PonySelection, ultraWasActive);
    }

    void Page_Caught()
    {
        if (ponyData is not { } pony || rivarirudData is not { } page) return;
        ConfigureButtons(Page.Caught);
        Draw(pony, Page.Caught, autoUltra: false, autoChroma: false, forceChroma: false,
            Name(pony), "Data: <pink>Base Form", ultraClasses: false, page.Data_Page1, BaseStats(pony));
    }

    /// <summary>
    /// Shared by all five pages. The stats must come as five values in the order of the bars:
    /// attack, EATK, defence, EDEF, speed.
    /// </summary>
    void Draw(Pony_Data pony, Page page, bool autoUltra, bool autoChroma, bool? forceChroma, string species, string data, bool ultraClasses, string description, int[] stats)
    {
        CurrentPage = page;
        obj_Pony.autoUltraEnabled = autoUltra;
        obj_Pony.autoChromaEnabled = autoChroma;
        // Null leaves the picture's setting as an earlier page left it; only true or false changes
        // it.
        if (forceChroma is { } chroma) obj_Pony.SetForceShowChroma(chroma);
        obj_Pony.SetUnknown(false);
        obj_Pony.DisplayPony(pony);

        // Pads to two digits: 7 is written 07, and 123 stays 123.
        txt_DexNum.Text = $"Pony Gem #{(int)pony.PonySelection:00}";
        txt_Species.Text = species;
        ShowOwnName(pony);
        txt_Data.Text = data;
        txt_Description.Text = description;
        // The record can be missing here, because Page_Seen draws without checking for it.
        txt_FolkName.Text = rivarirudData?.FolkName ?? "";
        AppealSizefamilyText.Text = $"Appeal: <class_air>{pony.Appeal}</>  Size: <yellow>{pony.Size}</>  Family: <pink>{GetFamilyName(pony.Family)}";
        AbilitySignatureMoveText.Text =
            $"Ability: <class_ki>{DataManager.shared.GetAbilityName(pony.Ability)}</>  Signature Move: <green>{pony.SignatureMove.ToString().Replace('_', ' ')}";
        obj_PrimaryClass.UpdateUI(DataManager.shared.GetClassData(ultraClasses ? pony.PrimaryClassUltra : pony.PrimaryClass));
        obj_SecondaryClass.UpdateUI(DataManager.shared.GetClassData(ultraClasses ? pony.SecondaryClassUltra : pony.SecondaryClass));
        TavikBarSlotted[] bars = [bar_ATK, bar_EATK, bar_DEF, bar_EDEF, bar_SPD];
        for (int i = 0; i < bars.Length; i++)
        {
            bars[i].TargetValue = CalcSlotForStat(stats[i]);
            bars[i].UpdateUI();
        }
    }

    // Only the overworld's page leads to the world map, and only for a species the player has met.
    void ShowTracker() => btn_Tracker.Node.Active = RivarirudDetailsMode == Mode.Overworld && Tamer.GetPonySeen(Species);

    static int[] BaseStats(Pony_Data pony) => [pony.ATK, pony.EATK, pony.DEF, pony.EDEF, pony.SPD];

    static string Name(Pony_Data pony) => pony.GetName(Player.P1);

    void ShowOwnName(Pony_Data pony)
    {
        // Compares the name that player 1 sees with the species' own, so a given name equal to the
        // species' name does not bring up the second line.
        bool renamed = Name(pony) != pony.GetName();
        txt_SpeciesOwnName.Node.Active = renamed;
        txt_SpeciesOwnName.Text = renamed ? string.Format(SpeciesOwnNameFormat, pony.GetName()) : "";
    }

    /// <summary>
    /// The reward alone is not enough: the radiance page shows the ultra classes, so a species
    /// whose primary ultra class is None has no such page.
    /// </summary>
    static bool RadianceOpen(Pony_Data pony) =>
        Tamer.GetRadianceRewardUnlocked(pony.PonySelection, PlayerCache.RadianceReward.RivarirudSpeciesData) && pony.PrimaryClassUltra != MoveClass.None;

    static void Mark(Image mark, bool isOn) => mark.Color = isOn ? Color.White : Color.Black;

    static void Tab(Button tab, Image icon, bool unlocked, bool isShown)
    {
        // Being shown wins over being locked, so the current page's tab is white in either case.
        icon.Color = isShown ? Color.White : unlocked ? UnlockedIcon : LockedIcon;
        tab.Face?.Color = isShown ? Color.White : unlocked ? UnlockedTab : LockedTab;
    }
}
