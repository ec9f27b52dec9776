using static PonyTamer.Game.Scripting.Cutscenes.CutsceneSteps;

namespace PonyTamer.Game.Scripting.Cutscenes.Takeover;

/// <summary>
/// Once the player holds the Alpha form of the six story ponies, entering the town shows a grunt who looks about, slinks off and
/// fades away; the takeover of the hall can then begin. It plays once in an adventure.
/// </summary>
public sealed class PintoTown_ParagonTakeover_SuspicousGrunt_Cutscene : CustomCutscene
{
    /// <summary>The Alphas that must all be held, in the order that the story meets them.</summary>
    public static readonly PonySelection[] RequiredAlphas =
        [PonySelection.Mothlass, PonySelection.Vinerva, PonySelection.Verrow, PonySelection.Rainbryte, PonySelection.Shorral, PonySelection.Poni_Bot];

    public string SuspicousParagonCutsceneEvent = NPEEvent.None, ParagonInvasionAvailable = NPEEvent.None;
    public required Obj_NPE SuspicousParagon { get; init; }
    public SoundClip? SecretJingle;
    public List<SceneObjectToggles> ToggleObjects = [];

    /// <summary>Where the grunt is first seen: a spot of the town's own map, so the town sets it rather than a fixed point here.</summary>
    public required Vector3 StartPosition { get; init; }

    /// <summary>Which way the grunt looks, and for how long.</summary>
    static readonly (Direction Facing, float Seconds)[] Glances = [(Direction.E, 1), (Direction.W, 1), (Direction.E, 1), (Direction.N, 0.25f)];

    protected override bool StartsItself => true;

    public override bool CanExecute() =>
        Globals.player1.GetAlphasUnlocked(RequiredAlphas) && !AchievementManager.Shared.GetCompletedEvent(SuspicousParagonCutsceneEvent);

    [Kept]
    public void RunSuspiciousParagonCutscene() => StartRoutine(Execute());

    /// <summary>The grunt's little tune, a moment after it is asked for.</summary>
    [Kept]
    public IEnumerator PlaySecretJingle()
    {
        yield return Wait.Seconds(0.75f);
        Sound(AudioManager.AudioType.EffectsMid, SecretJingle);
    }

    // The real player and partner stay where they are: only the grunt is on stage.
    public override IEnumerator Execute()
    {
        WorldSceneManager world = WorldSceneManager.shared!;
        bool walkPadEnabled = world.SetupCustomCustcene();
        yield return Wait.Seconds(1);

        SceneObjectToggles.Apply(ToggleObjects);
        Obj_NPE grunt = SuspicousParagon;
        grunt.Enabled = false;
        grunt.Node.Position = StartPosition;
        grunt.Node.Active = true;
        grunt.SetDirection(Direction.S);
        Tint(grunt, Color.White);
        Follow(grunt.Node);
        yield return Wait.Seconds(0.5f);

        yield return EmoteAndWait(grunt, EmoteBubble.ActionEmote.Dots, 2);
        foreach ((Direction facing, float pause) in Glances)
        {
            Face(grunt, facing);
            yield return Wait.Seconds(pause);
        }
        yield return NPEWalker.WalkSequence(grunt, 1, [new(Direction.N, 2, false)], durationIsPerStep: false);

        Sound(AudioManager.AudioType.EffectsMid, SecretJingle);
        yield return CutsceneHelper.FadeSprites(1, Color.White, Color.White with { A = 0 }, grunt);

        grunt.Node.Active = false;
        world.FinishCustomCutscene(walkPadEnabled);
        AchievementManager.Shared.CompletedEvent(SuspicousParagonCutsceneEvent);
        AchievementManager.Shared.CompletedEvent(ParagonInvasionAvailable);
        world.CurrentAreaManager?.UpdateLayers();
        world.ShowAreaText();
    }
}
