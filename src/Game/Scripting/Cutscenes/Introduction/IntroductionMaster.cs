namespace PonyTamer.Game.Scripting.Cutscenes.Introduction;

/// <summary>The introduction's area script: it plays the opening of a new adventure as soon as the area starts.</summary>
public sealed class IntroductionMaster : Component
{
    public required IntroductionSceneMaster_IntroCutscene IntroCutscene { get; init; }

    /// <summary>Whether the pony's warp point names it: the text in parentheses is one id, or several split by commas.</summary>
    [Kept]
    public static bool ContainsID(string ponyId, string warpPointName)
    {
        int open = warpPointName.IndexOf('('), close = warpPointName.IndexOf(')', open + 1);
        if (open < 0 || close < 0) return false;
        string inside = warpPointName[(open + 1)..close];
        return inside.Contains(',') ? inside.Split(',').Contains(ponyId) : inside == ponyId;
    }

    protected override void OnCreated() => IntroCutscene.MasterRef = this;

    protected override void OnStarted() => StartRoutine(IntroCutscene.Execute());
}
