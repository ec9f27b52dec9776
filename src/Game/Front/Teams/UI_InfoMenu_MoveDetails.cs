/*
 * Shows one move of a pony on a page: name, hit, power, accuracy, GP cost, classes and ace bonus.
 * Open takes the owner, pony and starting group, then View_Show draws through ClickMoveGroup,
 * which tab clicks and picks in the button set also go through. ClickMoveGroup looks the move up
 * in obj_MoveSetButtons, lights its tab and hands it to UpdateUI, so the player and pony must be
 * set before anything is drawn. OnFrame then alternates one text between the priority and critical
 * lines that UpdateUI prepared. Leaving goes through OnFinishCallback.
 */
namespace PonyTamer.Game.Front.Teams;

/// <summary>One of a pony's four moves in full, with its class match-ups and what its ace is worth.</summary>
public sealed class UI_InfoMenu_MoveDetails : TeamScreen, IFrame
{
    /// <summary>
    /// Accuracy from this value up is shown as "--" instead of a figure.
    /// </summary>
    const int NeverMisses = 1000;
    /// <summary>
    /// Indexed by the result of Globals.GetAceValue, as AceColors is, so the two must keep the same
    /// order and length.
    /// </summary>
    static readonly string[] AceNames = ["No Ace", "Minor Ace", "Ace", "Double Ace"];

    public delegate void OnFinish(UI_InfoMenu_MoveDetails infoMenuMoveDetails);

    /// <summary>By <see cref="MoveAce"/>.</summary>
    public required TextGradient[] AceColors;
    public required Image img_MoveDescription, img_MoveName;
    public required GroupTab[] Tabs;
    public required Sprite spr_MoveButton_Null;
    public required UIp_Img_IcoAce icon_ace;
    public required TavikText txt_MoveDescription, txt_MoveName, txt_MoveHit, txt_MovePOW, txt_MoveACC, txt_Priority, txt_Ace, txt_Ace_POW;
    public required UIp_Obj_ClassMatchupChart obj_ClassMatchupChart;
    public required UIp_Img_Pony obj_Pony;
    public required UIp_Obj_MovesetButtons obj_MoveSetButtons;
    public required UIp_Obj_ClassLabel obj_PrimaryClass, obj_SecondaryClass;
    public required UIp_Bar_GP bar_GPCostBar;
    /// <summary>
    /// An interval, not a rate: the time on Clock.RealTime that each bonus line stays, so a larger
    /// value alternates more slowly.
    /// </summary>
    public float bonusEffectSpeed = 1.5f;
    public MoveGroup selectedMoveGroup = MoveGroup.Lite;
    public OnFinish? OnFinishCallback;

    Pony_Data? PonyData;

    /// <summary>The move shown.</summary>
    public Moves_Data? MoveData { get; private set; }
    (string Priority, string Critical)? bonusLines;
    float nextBonusEffectUpdateTime;
    bool showPriority;

    /// <param name="Background">Behind the name and the description of the group's move.</param>
    public sealed record GroupTab(MoveGroup Group, Image Face, TavikText Label, Sprite Chosen, Sprite Background);

    /// <summary>Shows the page over its opener, until it is left.</summary>
    public void Open(Player owner, Pony_Data? pony, MoveGroup group, Action? onLeft = null)
    {
        // The owner goes in first, so the button set already has its player when SetPonyData
        // refreshes it.
        SetPlayer(owner);
        SetPonyData(pony);
        selectedMoveGroup = group;
        // Assigning OnFinishCallback after Open replaces this whole step, onLeft included; the new
        // callback must then hide the view itself, as DidFinishMoveDetails on the stats page does.
        OnFinishCallback = _ =>
        {
            view.Hide();
            onLeft?.Invoke();
        };
        view.Show();
        View_Show();
        // The ring starts on the move shown, which is lit, so that the first arrow goes on from it.
        obj_MoveSetButtons.SelectedButton?.btn_moveSlot.Focus();
    }

    /// <summary>
    /// Refreshes only the move buttons; the details keep the earlier move until ClickMoveGroup
    /// runs.
    /// </summary>
    public void SetPonyData(Pony_Data? ponyData)
    {
        PonyData = ponyData;
        obj_MoveSetButtons.UpdateUI(ponyData);
    }

    public void SetPlayer(Player owner) => player = obj_MoveSetButtons.player = obj_Pony.Player = owner;

    /// <summary>
    /// Stores the group even when its slot is empty, in which case the page keeps the move it
    /// shows.
    /// </summary>
    [Kept]
    public void SetSelectedMoveGroup(MoveGroup moveGroup) => ClickMoveGroup(selectedMoveGroup = moveGroup);

    public void SetOnFinishCallback(OnFinish? callback) => OnFinishCallback = callback;

    /// <summary>
    /// The click handlers leave selectedMoveGroup alone, so the next View_Show starts from the
    /// stored group, not from the last one clicked.
    /// </summary>
    public void LiteMove_Click() => ClickMoveGroup(MoveGroup.Lite);

    public void HeavyMove_Click() => ClickMoveGroup(MoveGroup.Heavy);

    public void StatusMove_Click() => ClickMoveGroup(MoveGroup.Status);

    public void TutorMove_Click() => ClickMoveGroup(MoveGroup.Tutor);

    public void View_Show()
    {
        // With that slot empty, any other move is better than the last pony's.
        GroupTab? filled = Array.Find(Tabs, tab => obj_MoveSetButtons.GetMoveData(tab.Group) is not null);
        // The order matters: the fallback is drawn first and the wanted group over it. With only
        // Heavy filled and Lite wanted, the second call returns early and Heavy stays.
        if (filled is not null) ClickMoveGroup(filled.Group);
        ClickMoveGroup(selectedMoveGroup);
    }

    public void ClickMoveGroup(MoveGroup moveGroup)
    {
        // With no pony or an empty slot nothing changes, neither tabs nor details, so the two
        // still agree.
        if (PonyData is null || obj_MoveSetButtons.GetMoveData(moveGroup) is not { } move) return;
        foreach (GroupTab tab in Tabs)
        {
            bool isChosen = tab.Group == moveGroup;
            (tab.Face.Sprite, tab.Label.Color) = isChosen ? (tab.Chosen, Color.White) : (spr_MoveButton_Null, Tints.Half);
            if (isChosen) img_MoveName.Sprite = img_MoveDescription.Sprite = tab.Background;
        }
        // A group chosen by a tab or by Open is unknown to the button set until it is told here.
        obj_MoveSetButtons.ForceSelection(moveGroup);
        obj_MoveSetButtons.UpdateGPText();
        UpdateUI(PonyData, move);
    }

    /// <summary>
    /// The button set's callback carries no group, so the group is read back from the set.
    /// </summary>
    public void OnSelectMove() => ClickMoveGroup(obj_MoveSetButtons.GetSelectedMoveGroup());

    public void OnCancel() => OnFinishCallback?.Invoke(this);

    /// <summary>The Cancel key leaves at once, whatever has the focus.</summary>
    public override void OnCancelAction() => OnCancel();

    // The chart's descriptions of maladies, weathers and states are not shown on this page.
    public void OnShowMaladyDescription(Maladies malady)
    {
    }

    public void OnShowWeatherDescription(Weather weather)
    {
    }

    public void OnShowStateDescription(PonyStates ponyState)
    {
    }

    public void OnFrame()
    {
        // Nothing alternates until UpdateUI has filled bonusLines. With the interval at 1.5, a
        // line set at time 10 gives way on the first frame after 11.5.
        if (bonusLines is not { } lines || Clock.RealTime <= nextBonusEffectUpdateTime) return;
        showPriority = !showPriority;
        nextBonusEffectUpdateTime = Clock.RealTime + bonusEffectSpeed;
        txt_Priority.Text = showPriority ? lines.Priority : lines.Critical;
    }

    protected override void OnStarted()
    {
        obj_MoveSetButtons.onSelectMove = OnSelectMove;
        obj_ClassMatchupChart.SetOnSelectMalady(OnShowMaladyDescription);
        obj_ClassMatchupChart.SetOnSelectWeather(OnShowWeatherDescription);
        obj_ClassMatchupChart.SetOnSelectState(OnShowStateDescription);
    }

    void UpdateUI(Pony_Data pony, Moves_Data move)
    {
        MoveData = move;
        bar_GPCostBar.UpdateUI(move);
        (txt_MoveName.Text, txt_MoveDescription.Text) = (move.DisplayText, move.Description);
        txt_MoveHit.Text = $"HIT: {move.Hit}";
        txt_MovePOW.Text = $"POW: {move.GetDisplayPow()}";
        // An ACC of 1000 gives "ACC: --"; 999 still goes through GetDisplayACC.
        txt_MoveACC.Text = $"ACC: {(move.ACC >= NeverMisses ? "--" : move.GetDisplayACC())}";
        // Signed by the figure shown, which counts from an ordinary move's turn order.
        string priority = move.GetDisplayPriority();
        // Only a positive figure needs a sign added: "1" becomes "+1", while "0" and "-1" stay as
        // they are.
        txt_Priority.Text = $"Priority: {(Moves_Data.ParseInt(priority, 0) > 0 ? "+" : "")}{priority}";
        bonusLines = (txt_Priority.Text, $"Critical: {(move.Critical > 0 ? "+" : "")}{move.GetDisplayCritical()}");
        // Restarts the wait, so a newly chosen move's priority line is not replaced at once by a
        // deadline left from the move before.
        nextBonusEffectUpdateTime = Clock.RealTime + bonusEffectSpeed;

        ClassMatch_Data? primary = DataManager.shared.GetClassData(move.PrimaryClass);
        ClassMatch_Data? secondary = DataManager.shared.GetClassData(move.SecondaryClass);
        obj_ClassMatchupChart.UpdateUI(primary, secondary, MoveClass.None, MoveClass.None);
        obj_ClassMatchupChart.SetMoveData(move);
        obj_PrimaryClass.UpdateUI(primary);
        obj_SecondaryClass.UpdateUI(secondary);
        obj_Pony.DisplayPony(pony);
        ShowAce(pony, move);
    }

    void ShowAce(Pony_Data pony, Moves_Data move)
    {
        // The factor scales the power, while the level only picks the name and the gradient. A
        // move whose power varies has no single product to show, so it gets "--" beside the
        // factor.
        float factor = CalculationsManager.CalculateAceValue(pony, move);
        int level = Globals.GetAceValue(pony, move);
        icon_ace.UpdateUI(pony, move);
        txt_Ace.Text = AceNames[level];
        txt_Ace.Gradient = txt_Ace_POW.Gradient = AceColors[level];
        txt_Ace_POW.Text = $"<white>POW x {factor}:</white> {(move.POWVaries ? "--" : AcePower(factor, move.POW))}";
    }

    /// <summary>In single precision, halves to the even neighbour: 55 x 1.1 is 60, as the battle counts it.</summary>
    public static int AcePower(float factor, int power) => (int)MathF.Round(factor * power, MidpointRounding.ToEven);
}
