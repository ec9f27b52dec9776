using PonyTamer.Game.Core.Conversations;
using PonyTamer.Game.Scripting.Actions.Items;

namespace PonyTamer.Game.Scripting.Cutscenes.Town;

/// <summary>
/// The radiance researcher looks over how brightly every species of the player's shines: each level gained since the last
/// look is paid for in bits, and each species that has newly reached the top earns a chroma scale.
/// </summary>
public sealed class PintoTown_RadianceResearcher_Cutscene : CustomCutscene
{
    public const string HAPPY_KEY = "idle_happy", NumberKey = "<Number>";

    /// <summary>The timelines that the greeting's answers choose.</summary>
    public const string ChatTimeline = "Chat", ReviewTimeline = "A";

    /// <summary>Bits for every level of radiance gained.</summary>
    public const int BitsPerLevel = 450;

    const float CheerSeconds = 1.5f;

    public required Obj_NPE Researcher { get; init; }
    public required Conversation GreetingPart1 { get; init; }
    public required Conversation GreetingPart2 { get; init; }
    public required Conversation[] Explains { get; init; }
    /// <summary>Authored with the scene's lines; the review itself goes straight to what it finds.</summary>
    public required Conversation Reviewing { get; init; }
    public required Conversation FailedReview { get; init; }
    public required Conversation ReviewSingleReward { get; init; }
    public required Conversation ReviewMultiRewardPart1 { get; init; }
    public required Conversation ReviewMultiRewardPart2 { get; init; }
    public required Conversation ReviewBonusReward { get; init; }
    /// <summary>Authored with the scene; the scales come with the gift's own message and nothing more.</summary>
    public SoundClip? PutInPocketSound { get; init; }
    public required NPEActionItem ChromaScaleItem { get; init; }

    /// <summary>For trying the review out: how much radiance <see cref="AddRadiance"/> gives, and to which species (all for None).</summary>
    public int RadianceToAdd;

    public PonySelection PonyTarget;

    static IEnumerable<PonySelection> EverySpecies => Enum.GetValues<PonySelection>().Where(species => species != PonySelection.None);

    [Kept]
    public void RunCutscene() => StartRoutine(Execute());

    public static int CalculatePayout(int levelsGained) => levelsGained * BitsPerLevel;

    public static int GetCurrentRadianceLevelsSum() => EverySpecies.Sum(Globals.player1.GetRadianceLevel);

    public static int GetCurrentMaxRadianceLevelsSum() => EverySpecies.Count(Globals.player1.GetRadianceLevelIsMaxed);

    [Kept]
    public void AddRadiance()
    {
        foreach (PonySelection species in PonyTarget == PonySelection.None ? EverySpecies : [PonyTarget])
            Globals.player1.AddRadiance(species, RadianceToAdd);
    }

    public override IEnumerator Execute()
    {
        yield return CutsceneHelper.PlayText(Researcher, GreetingPart1);
        yield return CutsceneHelper.PlayText(Researcher, GreetingPart2);
        switch (Researcher.CurrentTimeline)
        {
            case ChatTimeline:
                foreach (Conversation explaining in Explains) yield return CutsceneHelper.PlayText(Researcher, explaining);
                break;
            case ReviewTimeline:
                yield return Review();
                break;
        }
        Researcher.CurrentDirection = Direction.N;
        Researcher.PlayAnimation(Researcher.GetIdleAnimation());
        Researcher.WaitingOnPlayableBehavior = false;
    }

    IEnumerator Review()
    {
        AchievementManager story = AchievementManager.Shared;
        int previous = story.GetCheckedRadianceLevelSum(), current = GetCurrentRadianceLevelsSum();
        int payout = CalculatePayout(current - previous);
        if (current == previous)
            yield return CutsceneHelper.PlayText(Researcher, FailedReview);
        else if (current == previous + 1)
        {
            yield return CutsceneHelper.PlayText(Researcher, ReviewSingleReward);
            yield return CutsceneHelper.PlayText(Researcher, ReviewMultiRewardPart2);
            yield return World.PlayAddBits(payout);
        }
        else if (current > previous + 1)
        {
            yield return CutsceneHelper.PlayText(Researcher, ReviewMultiRewardPart1, cache => cache.AddCustomKeyReplacement(NumberKey, $"{current - previous}"));
            yield return CutsceneHelper.PlayText(Researcher, ReviewMultiRewardPart2);
            StartRoutine(Cheer());
            yield return World.PlayAddBits(payout);
        }

        int maxed = GetCurrentMaxRadianceLevelsSum(), checkedMaxed = story.GetCheckedRadianceLevelMaxSum();
        if (maxed > checkedMaxed)
        {
            yield return CutsceneHelper.PlayText(Researcher, ReviewBonusReward);
            ChromaScaleItem.Quantity = maxed - checkedMaxed;
            yield return ChromaScaleItem.ExecuteCoroutine(Researcher);
        }
        story.SetCheckedRadianceLevelSum(current);
        story.SetCheckedRadianceLevelMaxSum(maxed);
    }

    IEnumerator Cheer()
    {
        Researcher.WaitingOnPlayableBehavior = true;
        Researcher.PlayAnimation(Researcher.GetCustomAnimation(HAPPY_KEY, useCurrentDirection: true) ?? Researcher.GetIdleAnimation());
        if (Researcher.ReactionEmoteBubble is { } bubble)
            yield return bubble.PlayEmote(EmoteBubble.ActionEmote.Happy, EmoteBubble.EmoteParticles.None, Researcher.CurrentDirection, CheerSeconds);
    }

    static WorldSceneManager World => WorldSceneManager.shared ?? throw new InvalidOperationException("The researcher reviews only in the adventure.");
}
