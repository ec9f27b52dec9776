namespace PonyTamer.Game.Battle.View.Hud.Controls;

/// <summary>The button that steps to the previous or the next pony. In battle it shows why a swap is not allowed.</summary>
public sealed class UIp_Btn_NextMoveset : Component
{
    public required Button btn_NextMove;
    public required UIp_Img_Pony spr_Pony;
    public bool isPrevPony = true;
    public required Color ShatteredColor, FrozenColor;

    /// <summary>The markers start hidden. That for GP also stands for being trapped.</summary>
    public required Node obj_ShatteredSpr, obj_FrozenSpr, obj_GPSpr;
    public bool ShowBattleDisabledStates;

    /// <summary>Fades the whole button while it has no pony to step to, so that it reads as shut rather than as a bare box.</summary>
    public UiGroup? Fade { get; init; }
    const float NoPonyAlpha = 0.35f;

    Pony_Data? ponyData;
    Player player;

    PlayerCache Record => Globals.GetPlayerCache(player);

    public void SetPlayer(Player owner)
    {
        player = owner;
        spr_Pony.SetPlayer(owner);
    }

    /// <summary>Shows the neighbour of a party slot.</summary>
    public void UpdateUI(int currentSlot)
    {
        const int Slots = Globals.MAX_PARTY_SIZE;
        int neighbour = currentSlot is >= 0 and < Slots ? (currentSlot + (isPrevPony ? Slots - 1 : 1)) % Slots : -1;
        UpdateUI(Record.GetPonyFromParty(neighbour));
    }

    public void UpdateUI(PonySelection ponySelection)
    {
        obj_ShatteredSpr.Active = obj_FrozenSpr.Active = false;
        ponyData = ponySelection == PonySelection.None ? null : DataManager.shared.GetPonyData(ponySelection);
        spr_Pony.DisplayPony(ponyData);
        Fade?.Alpha = ponyData is null ? NoPonyAlpha : 1;
        if (ponyData is null)
        {
            btn_NextMove.Interactable = false;
        }
        else if (ShowBattleDisabledStates && Record.GetPonyIsShattered(ponySelection))
        {
            spr_Pony.SetColor(ShatteredColor);
            obj_ShatteredSpr.Active = true;
            btn_NextMove.Interactable = false;
        }
        else if (obj_GPSpr.Active)
        {
            btn_NextMove.Interactable = false;
        }
        else
        {
            Thaw();
            UpdateUI(Record.Malady, ignoreFrozen: Record.GetPonyPartySlotNumber(ponySelection) == 0);
        }
    }

    public void UpdateUI(PonySelection ponySelection, Maladies malady)
    {
        UpdateUI(ponySelection);
        UpdateUI(malady, false);
    }

    /// <summary>A frozen side can swap only to a Fire or Ice pony. A button without a pony stays shut whatever the malady.</summary>
    public void UpdateUI(Maladies malady, bool ignoreFrozen)
    {
        if (!ShowBattleDisabledStates || ponyData is null) return;
        Thaw();
        if (malady != Maladies.Frozen || ignoreFrozen || ponyData.GetPonyIsClass([MoveClass.Fire, MoveClass.Ice])) return;
        spr_Pony.SetColor(FrozenColor);
        spr_Pony.autoAnimate = btn_NextMove.Interactable = false;
        obj_FrozenSpr.Active = true;
    }

    public void UpdateUI(PonyStates state) => SetBlocked(state == PonyStates.TrappedStareDown);

    public void UpdateUI(bool hasEnoughGP)
    {
        // An empty button drops its marker too: it may show the pony in battle later, as the way out of a preview.
        if (ShowBattleDisabledStates) SetBlocked(!hasEnoughGP && ponyData is not null);
    }

    void SetBlocked(bool isBlocked)
    {
        obj_GPSpr.Active = isBlocked;
        btn_NextMove.Interactable = !isBlocked && ponyData is not null;
    }

    void Thaw()
    {
        obj_FrozenSpr.Active = false;
        spr_Pony.SetColor(Color.White);
        spr_Pony.autoAnimate = btn_NextMove.Interactable = true;
    }
}
