using PonyTamer.Playtest.Proving;

namespace PonyTamer.Tests.Game.Scripting;

/// <summary>The player in the script yard, among its scripted people.</summary>
public abstract class ScriptYardTest() : YardTest(ScriptYard.Plan, "Script_Yard");
