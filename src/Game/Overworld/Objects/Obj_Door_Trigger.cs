namespace PonyTamer.Game.Overworld.Objects;

/// <summary>Shows a door's arrow while the player stands in front of it.</summary>
public sealed class Obj_Door_Trigger : Component, IContactListener
{
    public required ClipPlayer IndicatorSpriteAnim;

    public void OnContactBegan(ContactBox other) => Show(other, true);

    public void OnContactEnded(ContactBox other) => Show(other, false);

    void Show(ContactBox other, bool shown)
    {
        if (other.Node.Name == Act_Player.NodeName) IndicatorSpriteAnim.Node.Active = shown;
    }
}
