using PonyTamer.Art.People;
using PonyTamer.Art.Sound;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.Scripting;
using PonyTamer.Game.Scripting.Cutscenes.Takeover;

namespace PonyTamer.Content.World.PintoTown;

/// <summary>The first sign of trouble: once the six Alphas of the story are caught, a grunt is seen slipping into the town hall.</summary>
public static class TownTakeover
{
    public const string GruntId = "Pinto_Town.Suspicious_Grunt";

    /// <summary>Two cells south of the hall's door, on the path, where the grunt is first seen.</summary>
    const int Column = 38, RowFromTop = 12;

    internal static void Stage(AreaBuilder area, MapBuilder town)
    {
        Node hidden = town.Layer("Suspicious grunt", shown: false);
        Obj_NPE grunt = town.Put('y', EntityParts.Person(Townsfolk.Grunt, "Grunt"), hidden);
        (grunt.NPCID, grunt.IsSolid) = (GruntId, false);
        Vector3 start = town.Grid.PositionOf(new Spot(Column, town.Grid.Height - 1 - RowFromTop));
        area.Root.AddChild("Suspicious Grunt").Add(new PintoTown_ParagonTakeover_SuspicousGrunt_Cutscene
        {
            SuspicousParagonCutsceneEvent = StoryEvents.SuspiciousGrunt,
            ParagonInvasionAvailable = StoryEvents.TakeoverAvailable,
            SuspicousParagon = grunt,
            SecretJingle = UiSounds.Notice,
            ToggleObjects = [new(hidden, true)],
            StartPosition = start,
        });
    }
}
