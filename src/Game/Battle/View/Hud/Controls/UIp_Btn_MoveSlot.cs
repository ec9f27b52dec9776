namespace PonyTamer.Game.Battle.View.Hud.Controls;

/// <summary>The button of one move or move tutor.</summary>
public sealed class UIp_Btn_MoveSlot : Component
{
    public required Image img_Button, img_Label;
    public required TavikText txt_MoveName;
    public required Button btn_moveSlot;
    public required Sprite spr_DisabledMove, spr_Selected, spr_noMoveAssignedToSlot;

    /// <summary>Says that the slot holds no move, where the name would be.</summary>
    public TavikText? txt_Empty;

    /// <summary>Dims a move that player 1 cannot pay for.</summary>
    public bool autoDetectGP = true;

    public bool selected { get; private set; }

    /// <summary>
    /// False while the keys have the focus on another control of the panel: the slot stays selected, but looks it only when
    /// Act would take it, so that what the ring is on is the one thing that looks chosen.
    /// </summary>
    public bool ShowsSelected
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            UpdateUI();
        }
    } = true;

    public Moves_Data? MoveData { get; private set; }

    public MoveTutors_Data? MoveTutorData { get; private set; }

    public void SetupButton(Moves_Data moveData)
    {
        (MoveData, MoveTutorData) = (moveData, null);
        UpdateUI();
    }

    public void SetupButton(MoveTutors_Data moveTutorData)
    {
        (MoveData, MoveTutorData) = (null, moveTutorData);
        UpdateUI();
    }

    public void Clear()
    {
        (MoveData, MoveTutorData) = (null, null);
        Draw("", spr_noMoveAssignedToSlot);
    }

    public void Btn_Select() => SetSelected(true);

    public void Btn_DeSelect() => SetSelected(false);

    public void SetInteractable(bool interactable)
    {
        btn_moveSlot.Interactable = interactable;
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (MoveData is { } move) Draw(move.DisplayText, Priced(move.GetMoveButtonIcon(), move.GP));
        else if (MoveTutorData is { } tutor) Draw(tutor.Name, Priced(tutor.spr_MoveButton, tutor.MoveData.GP));
        else Draw(btn_moveSlot.Interactable ? "----" : "", spr_noMoveAssignedToSlot);
        if (selected && ShowsSelected) img_Button.Sprite = spr_Selected;
    }

    void SetSelected(bool isSelected)
    {
        selected = isSelected;
        UpdateUI();
    }

    Sprite? Priced(Sprite? picture, int cost) => autoDetectGP && Globals.player1.CurrentGP < cost ? spr_DisabledMove : picture;

    void Draw(string name, Sprite? picture)
    {
        img_Button.Sprite = picture;
        img_Label.Node.Active = name != "";
        txt_MoveName.Text = name;
        txt_Empty?.Node.Active = name == "";
    }
}
