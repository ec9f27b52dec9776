using PonyTamer.Art.Places;
using PonyTamer.Art.Sound;
using static PonyTamer.Content.Templates.Overworld.ActorParts;

namespace PonyTamer.Content.Templates.Overworld;

/// <summary>One cell of a doorway, not yet leading anywhere.</summary>
public static class DoorTemplate
{
    /// <param name="heading">The way that the player walks to go through.</param>
    /// <param name="swings">It is a building's door, which opens. Any other shows an arrow.</param>
    public static Obj_Door Build(Node node, Direction heading, bool swings)
    {
        node.Tag = nameof(TileType.Door);
        Node arrow = node.AddChild(new Node("Indicator") { Active = false }).With(new WorldSprite(sortingOrder: MapOrder.Effect));

        // Just past the door, since the partner stands on it on arrival.
        arrow.LocalPosition = Act_Player.GetDirectionVector(heading);
        Node front = node.AddChild("Front").With(Box(), new Obj_Door_Trigger { IndicatorSpriteAnim = arrow.Add(new ClipPlayer(Passages.Arrow)) });
        float depth = MapOrder.SceneryDepth(node.Position.Y) - MapOrder.Nudge;
        Obj_Door door = node.With(Box()).Add(new Obj_Door
        {
            TopDoorSpriteAnim = Half("Top"),
            BottomDoorSpriteAnim = Half("Bottom"),
            TriggerArea = front,
            Indicator = arrow,
            CanShowDoorIndiciator = !swings,
            IndicatorTriggerPosition = DirectionUtility.GetOppositeDirection(heading),
            DoorTransitionSoundEffect = WorldSounds.Hoof,
        });
        if (!swings) return door;

        (door.OpenTopDoorAnimationClip, door.OpenBottomDoorAnimationClip) = (Passages.OpenTop, Passages.OpenBottom);
        (door.CloseTopDoorAnimationClip, door.CloseBottomDoorAnimationClip) = (Passages.CloseTop, Passages.CloseBottom);
        door.OpenDoorSoundEffect = door.CloseDoorSoundEffect = WorldSounds.Door;
        return door;

        ClipPlayer Half(string name)
        {
            ClipPlayer half = Clips(node, name, MapOrder.Standing, -Cell / 2, depth);
            half.Node.Active = false;
            return half;
        }
    }
}
