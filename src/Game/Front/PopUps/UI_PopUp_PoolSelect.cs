namespace PonyTamer.Game.Front.PopUps;

/// <summary>Asks for one pony of the pool, or where in a full pool a new pony should go.</summary>
public sealed class UI_PopUp_PoolSelect : UI_PopUp_PartySelect
{
    public required UIp_Obj_PartyBox partyBox_Slot4, partyBox_Slot5, partyBox_Slot6;

    public override UIp_Obj_PartyBox[] GetPonyBoxes() => [.. base.GetPonyBoxes(), partyBox_Slot4, partyBox_Slot5, partyBox_Slot6];

    public override Pony_Data?[] GetPonyDatas() =>
        [.. Enumerable.Range(0, Globals.MAX_POOL_SIZE).Select(slot => DataManager.shared.GetPonyData(Record.GetPonyFromPool(slot)))];

    public override bool GetShowGPBar() => false;

    protected override void AfterBattleConfirm()
    {
        if (DismissOnConfirm) Hide();
    }
}
