using PonyTamer.Art.People;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.Scripting;
using static PonyTamer.Content.World.Scripting.Scripts;
using static PonyTamer.Game.Scripting.Actions.Walking.NPEActionWalk;

namespace PonyTamer.Content.World.PintoTown;

/// <summary>
/// Tam, Posy's little brother, who is winning their game of hide and seek: he pops up in one nook of the orchard, ducks
/// down, and pops up in another. Every nook he hides in is a dead end, so that he is in nobody's way while out of sight.
/// </summary>
public static class HideAndSeek
{
    public const string Found = "Aw, you found me!";

    static readonly Person Look = Townsfolk.Boy with { Name = "Tam", Top = 0xf0c848, Hat = Hat.Beanie, HatColor = 0x58a8e0 };

    /// <param name="tam">Where he first hides.</param>
    /// <param name="nooks">The other nooks he hides in.</param>
    public static void Place(MapBuilder town, char tam, char nooks)
    {
        Obj_NPE brother = EntityParts.Person(Look, "Tam").Facing(Direction.S)
            .Idles(Event("Hiding", new NPEActionWalk
            {
                m_WalkPatrolType = PatrolType.Popup,
                m_PathGroupObject = town.Patch($"{tam}{nooks}"),
                m_WalkActive = WalkActiveType.Moderately,
            }))
            .Interacts(Event("Found", Emote(EmoteBubble.ActionEmote.Sweat),
                Talk(Says(Line(Found), Line("Don't tell Posy where I hide. She's been looking for me since breakfast.")))));

        // Out of sight is all of him, shadow too.
        brother.shadowSpriteRenderer?.Enabled = false;
        town.Put(tam, brother);
    }
}
