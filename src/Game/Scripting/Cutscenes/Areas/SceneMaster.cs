namespace PonyTamer.Game.Scripting.Cutscenes.Areas;

/// <summary>
/// The one script that an area scene may carry for what belongs to the whole area rather than to anybody in it. It is named
/// after its area; most have nothing to do yet.
/// </summary>
public abstract class SceneMaster : Component;

public sealed class OutpostStationMaster : SceneMaster;

public sealed class PintoPassMaster : SceneMaster;

public sealed class OpalLakeMaster : SceneMaster;

public sealed class CrystalCaveMaster : SceneMaster;
