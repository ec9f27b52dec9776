namespace PonyTamer.Game.Front.Teams.Presets;

/// <summary>Shows the team that is about to be saved, and hands on the name that it is given.</summary>
public sealed class UI_PopUp_SavePreset : Component
{
    public delegate void OnSavePresetHandler(string name);

    public required UIp_Obj_PoolSelect ponyPool;
    public OnSavePresetHandler? onSavePresetHandler;

    public Player player { get; private set; }

    public void SetPlayer(Player owner)
    {
        player = owner;
        ponyPool.SetPlayer(owner);
    }

    public void View_Show() => ponyPool.RefreshPartyMembers();

    [Kept]
    public void OnSavePreset(UI_PopUp_NamePreset namePreset) => (namePreset.player, namePreset.onSavePreset) = (player, OnSavePreset);

    [Kept]
    public void OnSavePreset(string name) => onSavePresetHandler?.Invoke(name);
}
