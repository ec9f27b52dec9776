namespace PonyTamer.Game.Scripting;

// TODO: the scripted entity itself.
public partial class Obj_NPE : Component
{
    public enum NPEDialogueBoxType
    {
        None, Black, SpeechPurple, Metal, Wood, Screen, AlicornRed, AlicornPurple, AlicornPink, AlicornBlue, Stone, Pickup,
    }

    /// <summary>The player's history with one challenger.</summary>
    public sealed class NPEChallengerContext
    {
        public int numberOfChallenges, numberOfWins, numberOfLosses, numberOfTimesWentUltra;
        public int numberOfHypeSlashes, numberOfSpeedClashes, numberOfTimesPlayerWentUltra;
    }
}
