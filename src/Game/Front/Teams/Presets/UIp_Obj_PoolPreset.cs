/*
 * Gives each box the saved pony at its own position; boxes past the end of the list get null and
 * draw empty.
 */
namespace PonyTamer.Game.Front.Teams.Presets;

/// <summary>The six ponies of a saved team.</summary>
public sealed class UIp_Obj_PoolPreset : Component
{
    public required UIp_Obj_PoolBoxPreset[] poolBoxes;

    public void SetBattlePreset(TamerBattleSetup battlePreset)
    {
        foreach ((int slot, UIp_Obj_PoolBoxPreset box) in poolBoxes.Index()) box.UpdateUI(battlePreset.ponyPresets.ElementAtOrDefault(slot));
    }
}
