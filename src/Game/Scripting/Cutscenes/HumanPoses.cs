namespace PonyTamer.Game.Scripting.Cutscenes;

/// <summary>
/// The poses of the player's tamer that cutscenes ask for by name (<see cref="CutsceneHelper.PlayHumanAnimation"/>). Every tamer's
/// record holds each of them under the tamer's name, as "Niko_idle_happy"; all face the viewer but <see cref="West"/>.
/// </summary>
public static class HumanPoses
{
    public const string Happy = "idle_happy", Laugh = "idle_laugh", Nope = "idle_nope", Nod = "idle_nod", Hurt = "idle_hurt",
        Sad = "idle_sad", Angry = "idle_angry", Whoa = "idle_whoa", Rest = "idle_rest", Shrug = "idle_shrug", Front = "idle_front",
        West = "idle_west";

    /// <summary>Holding up a find, and lowering it again.</summary>
    public const string Raise = "Pickup_1", Lower = "Pickup_2";

    public static IReadOnlyList<string> All { get; } = [Happy, Laugh, Nope, Nod, Hurt, Sad, Angry, Whoa, Rest, Shrug, Front, West, Raise, Lower];
}
