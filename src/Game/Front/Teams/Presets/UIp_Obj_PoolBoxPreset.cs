/*
 * Draws one pony of a saved team from the preset alone, or a dimmed box without a name when there
 * is none.
 */
namespace PonyTamer.Game.Front.Teams.Presets;

/// <summary>One pony of a saved team.</summary>
public sealed class UIp_Obj_PoolBoxPreset : Component
{
    public required Image img_background, img_outlinedPony, spr_BVGroup;
    public required Sprite spr_enabledBackground, spr_disabledBackground;
    public required TavikText txt_ponyName;
    public required BVGroupSpriteDictionary bvGroupSpriteDictionary;

    public void UpdateUI(PonyPreset? ponyPreset = null)
    {
        // A missing preset is looked up as None, and a preset whose species has no data is drawn
        // as an empty box too.
        Pony_Data? pony = DataManager.shared.GetPonyData(ponyPreset?.ponySelection ?? PonySelection.None);
        img_outlinedPony.Node.Active = spr_BVGroup.Node.Active = pony is not null;
        if (pony is null || ponyPreset is null)
        {
            (txt_ponyName.Text, img_background.Sprite, img_background.Color) = ("", spr_disabledBackground, Tints.Half);
            return;
        }
        (txt_ponyName.Text, img_background.Sprite, img_background.Color) = (ponyPreset.nickName, spr_enabledBackground, Color.White);
        img_outlinedPony.Sprite = ponyPreset.activeChroma ? pony.OutliinedChroma_Portrait : pony.Outlined_Portrait;
        // A group that the dictionary lacks gives the default instead of throwing.
        spr_BVGroup.Sprite = bvGroupSpriteDictionary.GetValueOrDefault(ponyPreset.bvGroup);
        // Narrows the switch made above: a pony without a BV group hides the icon.
        spr_BVGroup.Node.Active = ponyPreset.bvGroup != BVGroup.None;
    }
}
