using PonyTamer.Game.Core.Conversations;

namespace PonyTamer.Game.Scripting.Cutscenes.Town;

/// <summary>
/// Elder Barnie keeps count of the Alphas of the hills: how many the player has still to catch, and once the story is over,
/// how many of the rarer ones that only show themselves afterwards.
/// </summary>
public sealed class PintoTown_EdlerBarnie_Alpha_Cutscene : CustomCutscene
{
    public const string CountKey = "<AlphaCount>", PostgameCountKey = "<AlphaPostgameCount>";

    /// <summary>The Alphas of the story, in the order the elder thinks of them.</summary>
    public static readonly IReadOnlyList<PonySelection> StoryAlphas =
    [
        PonySelection.Mothlass, PonySelection.Vinerva, PonySelection.Verrow, PonySelection.Rainbryte, PonySelection.Shorral, PonySelection.Poni_Bot,
    ];

    /// <summary>Those that come out only after the story.</summary>
    public static readonly IReadOnlyList<PonySelection> PostgameAlphas =
    [
        PonySelection.Simber, PonySelection.Orscina, PonySelection.Mauss, PonySelection.Joyance, PonySelection.Petrifus, PonySelection.Xenoir,
        PonySelection.Shyshock,
    ];

    public string EndGameEvent = NPEEvent.None;

    public required Obj_NPE ElderBarnie { get; init; }
    public required Conversation AllAlphasLeftConversation { get; init; }
    public required Conversation SomeAlphasLeftConversation { get; init; }
    public required Conversation OneAlphaLeftConversation { get; init; }
    public required Conversation NoAlphaLeftConversation { get; init; }
    public required Conversation PostgameSomeAlphasLeftConversation { get; init; }

    public override IEnumerator Execute() => AchievementManager.Shared.GetCompletedEvent(EndGameEvent) ? PostgameTalk() : Talk();

    /// <summary>How many of the list player 1 has yet to catch in their Alpha form.</summary>
    public static int Missing(IReadOnlyList<PonySelection> alphas) => alphas.Count(species => !Globals.player1.GetAlphaUnlocked(species));

    IEnumerator Talk()
    {
        int missing = Missing(StoryAlphas);
        return missing switch
        {
            0 => CutsceneHelper.PlayText(ElderBarnie, NoAlphaLeftConversation),
            1 => CutsceneHelper.PlayText(ElderBarnie, OneAlphaLeftConversation),
            _ when missing == StoryAlphas.Count => CutsceneHelper.PlayText(ElderBarnie, AllAlphasLeftConversation, ReplaceText(missing)),
            _ => CutsceneHelper.PlayText(ElderBarnie, SomeAlphasLeftConversation, ReplaceText(missing)),
        };
    }

    IEnumerator PostgameTalk()
    {
        int missing = Missing(PostgameAlphas);
        return missing == 0
            ? CutsceneHelper.PlayText(ElderBarnie, NoAlphaLeftConversation)
            : CutsceneHelper.PlayText(ElderBarnie, PostgameSomeAlphasLeftConversation, ReplaceTextPostgame(missing));
    }

    static Action<Dialogue.DialogueCache> ReplaceText(int missing) => cache => cache.AddCustomKeyReplacement(CountKey, $"{missing}");

    static Action<Dialogue.DialogueCache> ReplaceTextPostgame(int missing) => cache => cache.AddCustomKeyReplacement(PostgameCountKey, $"{missing}");
}
