namespace PonyTamer.Game.Front.Teams.Pools;

/// <summary>A pony of the pool that can be picked for the party, with a button for its details.</summary>
public sealed class UIp_Obj_PoolBoxPartySelect : Component
{
    public required Image img_pony;
    public required TavikText txt_name;
    public required Button btn_Select, btn_Info;
    public bool showFormNickname = true, selectable = true;

    /// <summary>Whether the row is still picking. Only then does a picked pony keep its place for the arrows.</summary>
    public bool isPicking = true;
    public Player player;
    public Pony_Data? ponyData;
    public Action? onSelectHandler;
    public Action<Pony_Data, Player>? onInfoHandler;

    /// <summary>The Select button's frame, and its look while the pony is in the party and while it is not.</summary>
    public Image? img_frame;
    public Sprite? spr_picked, spr_unpicked;

    /// <summary>Whether the pony is in the party. A picked box keeps its colour when the row is closed, so that the chosen three stand out.</summary>
    public bool IsPicked => ponyData is not null && Globals.GetPlayerCache(player).GetPonyIsInParty(ponyData.PonySelection);

    public void SetPlayer(Player owner)
    {
        player = owner;
        UpdateUI();
    }

    public void SetPonyData(Pony_Data? pony)
    {
        ponyData = pony;
        UpdateUI();
    }

    public void SetSelectable(bool canSelect)
    {
        selectable = canSelect;
        UpdateUI();
    }

    public void UpdateUI()
    {
        Node.Active = btn_Info.Interactable = img_pony.Enabled = ponyData is not null;
        btn_Select.Interactable = selectable && ponyData is not null;
        txt_name.Text = (showFormNickname ? ponyData?.GetName(player) : ponyData?.GetName()) ?? "";
        if (ponyData is null) return;
        bool isPicked = IsPicked;
        btn_Select.DimsWhenDisabled = !isPicked;
        // While the row picks, a picked pony keeps its place for the arrows, so that Right twice from the first card reaches
        // the third; a closed row leaves them free to go on to Ready and the other side.
        btn_Select.HoldsItsPlace = isPicked && isPicking;
        if (img_frame is not null) img_frame.Sprite = isPicked ? spr_picked : spr_unpicked;
        bool isChroma = Globals.GetPlayerCache(player).GetChromaIsActive(ponyData.PonySelection);
        img_pony.Sprite = isChroma ? ponyData.OutliinedChroma_Portrait : ponyData.Outlined_Portrait;
    }

    public void OnSelect()
    {
        if (!selectable || ponyData is null) return;
        Globals.GetPlayerCache(player).AddPonyToParty(ponyData.PonySelection);
        SetSelectable(false);
        onSelectHandler?.Invoke();
    }

    public void OnInfo()
    {
        if (ponyData is not null) onInfoHandler?.Invoke(ponyData, player);
    }
}
