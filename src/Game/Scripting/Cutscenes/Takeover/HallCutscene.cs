using static PonyTamer.Game.Scripting.Cutscenes.CutsceneSteps;

namespace PonyTamer.Game.Scripting.Cutscenes.Takeover;

/// <summary>A scene of the taken hall: Aster, her pony, the mayor and his pony, and grunt 4's pony are in every one of them.</summary>
public abstract class HallCutscene : StagedCutscene
{
    public required Obj_NPE AsterHuman { get; init; }
    public required Obj_NPE AsterPony { get; init; }
    public required Obj_NPE MayorHuman { get; init; }
    public required Obj_NPE MayorPony { get; init; }
    public required Obj_NPE ParagonGrunt4Pony { get; init; }

    public Pony_Data? AsterPonyData, PartnerPonyData, MayorPonyData, Grunt4PonyData;
    public Human_Data? PlayerHumanData;

    /// <summary>Until the first run has noted where the characters that it moves stand.</summary>
    public bool FirstRun = true;

    /// <summary>The opening, the records of the ponies and of the player's tamer, and the ponies held so that their poses stay.</summary>
    protected void OpenRoom()
    {
        Opening();
        (AsterPonyData, PartnerPonyData) = (SpeciesOf(AsterPony), SpeciesOf(PartnerNPE!));
        (MayorPonyData, Grunt4PonyData, PlayerHumanData) = (SpeciesOf(MayorPony), SpeciesOf(ParagonGrunt4Pony), PlayersTamer());
        foreach (Obj_NPE pony in (Obj_NPE[])[AsterPony, MayorPony, ParagonGrunt4Pony]) Hold(pony);
    }
}
