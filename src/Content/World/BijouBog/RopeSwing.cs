using PonyTamer.Art.Places;
using PonyTamer.Art.Sound;
using PonyTamer.Content.World.Scripting;
using static PonyTamer.Content.World.Scripting.Scripts;

namespace PonyTamer.Content.World.BijouBog;

/// <summary>
/// The rope swing on the dead tree at the water's edge, which nobody has ever swung on and stayed dry. A swing ends in the
/// bog and the tamer back where they came into the area, dripping, with the party rested and nothing lost.
/// </summary>
public static class RopeSwing
{
    public const string Question = "Have a swing?", Swing = "Wheee!";

    public static Obj_NPE Tree() => EntityParts.Thing("Rope Swing", Obj_NPE.NPEType.Interactive, TileType.Interactive, Nature.DeadTree.Sprite)
        .Interacts(Event("Swing",
            Talk(Says(Unnamed(Ask($"An old rope hangs from the dead tree, right out over the water, with a knot in the end for a foot. {Question}",
                (Swing, "Swing", null), ("Better not.", "No", null))))),
            Talk(Says(Aside("You take a run up, grab the rope, and sail out over the bog..."))).OnBranch("Swing"),
            new NPEActionSound { m_Sound = WorldSounds.Splash }.OnBranch("Swing"),
            new NPEActionCameraEffect { m_SpecialCameraEffect = UI_OverlayEffect.OverlayEffect.Shake, Duration = 0.4f }.OnBranch("Swing"),
            Talk(Says(Aside("...and the knot comes undone. SPLOSH!"))).OnBranch("Swing"),
            new NPEActionGameOver().OnBranch("Swing"),
            Talk(Says(Aside("You squelch back to where you came in, dripping and smelling of frog."),
                Aside("Your ponies are well rested, at least. They can't stop giggling."))).OnBranch("Swing"),
            Talk(Says(Aside("You leave the rope be. Somewhere in the reeds, a frog sounds disappointed."))).OnBranch("No")));
}
