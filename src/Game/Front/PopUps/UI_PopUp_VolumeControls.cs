/*
 * Confirming writes the universal save, while cancelling is passed on to the volume controls and
 * saves nothing here.
 */
namespace PonyTamer.Game.Front.PopUps;

/// <summary>The volume panel as a pop-up.</summary>
public sealed class UI_PopUp_VolumeControls : Component
{
    public required UIp_Obj_VolumeControls VolumeControls { get; init; }

    public void OnConfirm() => SaveManager.SaveUniversalSave();

    public void OnCancel() => VolumeControls.OnCancel();
}
