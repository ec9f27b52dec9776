namespace PonyTamer.Game.Scripting;

/// <summary>What an entity's hit box reports to it.</summary>
public interface INPEHitBox
{
    void OnHitPlayer();

    void OnHitPlayerProbe();

    void OnHitPlayerPartner();

    void IsOnTopOf(bool isOnTopOf);
}
