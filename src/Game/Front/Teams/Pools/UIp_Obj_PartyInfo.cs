namespace PonyTamer.Game.Front.Teams.Pools;

/// <summary>A place kept for a party's summary; it shows nothing yet.</summary>
public sealed class UIp_Obj_PartyInfo : Component
{
    public void Start() { }

    public void Update() { }

    public void Refresh() { }
}
