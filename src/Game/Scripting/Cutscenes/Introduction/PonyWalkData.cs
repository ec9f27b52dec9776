using System.Text.RegularExpressions;

namespace PonyTamer.Game.Scripting.Cutscenes.Introduction;

/// <summary>One pony of the introduction's crowd: where it steps out of the dark and where it stops.</summary>
public sealed partial class PonyWalkData
{
    public required Obj_NPE Pony { get; init; }
    public required Obj_Waypoint StartWayPoint { get; init; }
    public required Obj_Waypoint StopWayPoint { get; init; }
    public int PonyNumber { get; private set; }

    /// <summary>The catalogue record of the form that the pony shows now; the first pony changes form during the talk.</summary>
    public Pony_Data? PonyData => DataManager.shared.GetPonyData(Pony.PonySelection);

    /// <summary>The species' own idle clip, as the battle screens show it; on the stage the pony stands in its idle for its facing.</summary>
    [Kept]
    public SpriteClip? IdleAnim => PonyData?.GetAnimation(PonyAnimations.Idle);

    /// <summary>The number in parentheses in the pony's name, such as "Pony (12)"; 0 without one.</summary>
    public void SetPonyNumber()
    {
        string name = Pony.Node.Name;
        int open = name.IndexOf('('), close = name.IndexOf(')', open + 1);
        string digits = open < 0 || close < 0 ? "" : NotANumber().Replace(name[(open + 1)..close], "");
        PonyNumber = int.TryParse(digits, out int number) ? number : 0;
    }

    [GeneratedRegex("[^0-9.]")]
    private static partial Regex NotANumber();
}

/// <summary>A wave of the crowd: a range of pony numbers, and how the veils change as it comes.</summary>
public sealed class WaveData
{
    public const float Unchanged = -1;

    public WaveData(int startPony, int stopPony, float darknessAlpha, float vignetteAlpha, float veilFadeDuration)
    {
        (StartPony, StopPony, VeilFadeDuration) = (startPony, stopPony, veilFadeDuration);
        DarnessAlpha = darknessAlpha < 0 ? Unchanged : darknessAlpha / 255;
        VignetteAlpha = vignetteAlpha < 0 ? Unchanged : vignetteAlpha / 255;
    }

    public bool Ready { get; set; }
    public bool Complete { get; set; }
    public int StartPony { get; }
    public int StopPony { get; }
    public bool[] WalkFinished { get; set; } = [];

    /// <summary>Between 0 and 1, or <see cref="Unchanged"/>.</summary>
    public float DarnessAlpha { get; }

    public float VignetteAlpha { get; }
    public float VeilFadeDuration { get; }
}
