using PonyTamer.Game.Core.Conversations;

namespace PonyTamer.Game.Scripting.Cutscenes.Chroma;

/// <summary>
/// AuntiHaze works her change on the partner, the lead of the party, with the player and partner themselves looking on: the
/// pony takes on its chroma colours, or gives them up, turns about to show them off, and sings.
/// </summary>
public abstract class ChromaChangeCutscene : CustomCutscene
{
    public const string HURT_KEY = "hurt", CHROMIFY_KEY = "chromify";

    const float Start = 1, Spark = 0.5f, Settle = 1, Turn = 0.5f, Song = 1;

    static readonly Direction[] ShowingOff = [Direction.W, Direction.N, Direction.E, Direction.S];

    public required Obj_NPE AuntiHaze { get; init; }

    /// <summary>The effect that plays round the partner while it changes.</summary>
    public required Template ChromifyParticle { get; init; }

    public required Conversation StartConvoOne { get; init; }
    public required Conversation StartConvoTwo { get; init; }
    public required Conversation AfterConvoOne { get; init; }
    public required Conversation AfterConvoTwo { get; init; }
    public required Conversation ShowOff { get; init; }

    protected static WorldSceneManager World => WorldSceneManager.shared ?? throw new InvalidOperationException("AuntiHaze works only in the adventure.");

    /// <summary>Whether it works on a partner that wears its chroma colours, to take them away.</summary>
    protected abstract bool WorksOnChroma { get; }

    /// <summary>Plays it, when it can change the partner now.</summary>
    [Kept]
    public void PlayCutscene()
    {
        if (CanExecute()) StartRoutine(Execute());
    }

    public override bool CanExecute() => WorldSceneManager.shared?.GetPartner() is { } partner && partner.IsChroma == WorksOnChroma;

    /// <summary>Changes the record of the lead's species, and how the partner looks.</summary>
    protected abstract void Change(PonySelection species, Act_Partner partner);

    /// <summary>AuntiHaze's look once the change has worked.</summary>
    protected abstract SpriteClip? Pleased();

    public override IEnumerator Execute()
    {
        WorldSceneManager world = World;
        (Act_Player player, Act_Partner partner) = (world.GetPlayer(), world.GetPartner());
        bool walkPadEnabled = world.SetupCustomCustcene();
        yield return Wait.Seconds(Start);

        AuntiHaze.WaitingOnPlayableBehavior = true;
        AuntiHaze.PlayAnimation(AuntiHaze.GetIdleAnimation());
        yield return CutsceneHelper.PlayText(AuntiHaze, StartConvoOne);
        AuntiHaze.PlayAnimation(AuntiHaze.GetCustomAnimation(HURT_KEY, useCurrentDirection: true));
        yield return CutsceneHelper.PlayText(AuntiHaze, StartConvoTwo);

        SpriteClip? working = AuntiHaze.GetCustomAnimation(CHROMIFY_KEY, useCurrentDirection: false);
        AuntiHaze.PlayAnimation(working);
        yield return Wait.Seconds(working?.Length ?? 0);
        Node effect = partner.Node.AddChild(ChromifyParticle());
        yield return Wait.Seconds(Spark);

        PonySelection species = Globals.player1.GetPonyFromParty(0);
        Change(species, partner);
        yield return Wait.Seconds(Settle);
        AuntiHaze.PlayAnimation(Pleased());
        yield return CutsceneHelper.PlayText(AuntiHaze, AfterConvoOne);

        foreach (Direction facing in ShowingOff)
        {
            partner.SetDirection(facing, true);
            yield return Wait.Seconds(Turn);
        }
        yield return Sing(player, partner, species);

        yield return CutsceneHelper.PlayText(AuntiHaze, AfterConvoTwo);
        yield return CutsceneHelper.PlayText(AuntiHaze, ShowOff);
        effect.Destroy();
        world.FinishCustomCutscene(walkPadEnabled);
        AuntiHaze.WaitingOnPlayableBehavior = false;
    }

    /// <summary>
    /// The pony that has just changed turns to its tamer and sings in its own voice: the lead's cry, not that of the pool's first
    /// pony, which is another pony whenever the lead has been rotated.
    /// </summary>
    IEnumerator Sing(Act_Player player, Act_Partner partner, PonySelection species)
    {
        partner.DetermineDirection(player.TargetPlayerPosition);
        partner.SetDirection(DirectionUtility.GetDirection(partner.TargetPlayerPosition, player.TargetPlayerPosition), true);
        partner.ShowEmote(EmoteBubble.ActionEmote.Sing);
        AudioManager.shared.Play(AudioManager.AudioType.EffectsMid, DataManager.shared.GetPonyData(species)?.DefaultAudio);
        yield return Wait.Seconds(Song);
        partner.HideEmote();
    }
}
