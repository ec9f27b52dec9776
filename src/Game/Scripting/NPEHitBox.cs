namespace PonyTamer.Game.Scripting;

/// <summary>The contact sensor of an entity: it tells the entity of the player, the player's probe and the partner.</summary>
public sealed class NPEHitBox : Component, IContactListener
{
    INPEHitBox? hitBoxObserver;

    /// <summary>A walk moves the hit box into the next cell before the entity itself.</summary>
    public bool ShouldMoveBeforeEntity = true;

    public void SetHitBoxObserver(INPEHitBox observer) => hitBoxObserver = observer;

    public Obj_NPE? GetNPE() => hitBoxObserver as Obj_NPE;

    public void OnContactBegan(ContactBox other)
    {
        if (hitBoxObserver is not { } observer) return;
        switch (other.Tag)
        {
            case Act_Player.Tag:
                observer.OnHitPlayer();
                observer.IsOnTopOf(true);
                break;
            case Act_Probe.Tag:
                observer.OnHitPlayerProbe();
                break;
            case Act_Partner.Tag:
                observer.OnHitPlayerPartner();
                break;
        }
    }

    public void OnContactEnded(ContactBox other)
    {
        if (other.Tag == Act_Player.Tag) hitBoxObserver?.IsOnTopOf(false);
    }
}
