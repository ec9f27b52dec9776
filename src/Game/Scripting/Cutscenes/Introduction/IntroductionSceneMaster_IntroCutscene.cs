/*
 * Runs the introduction as one long coroutine, which IntroductionMaster starts: it sets the stage,
 * plays seven acts in order, then creates the adventure and enters its first scene. A second
 * coroutine, started in the set-up, walks the crowd out beside the talk. The two meet only in the
 * wave table and the current wave's index: an act marks a wave ready, the walkout marks it
 * complete, and the acts wait on that mark before they move past the wave. The answers of the
 * customization overlay stay in the overlay until the end, with a copy on the player's cache once
 * all are given.
 */
using PonyTamer.Game.Core.Conversations;
using PonyTamer.Game.Scripting.Actions.Walking;
using static PonyTamer.Game.Scripting.Cutscenes.Introduction.UI_IntroPlayerCustomization;

namespace PonyTamer.Game.Scripting.Cutscenes.Introduction;

/// <summary>
/// The opening of a new adventure: the professor steps into a spotlight and talks while waves of ponies walk out of the dark,
/// the player chooses a tamer and two names, and the adventure begins in the first area.
/// </summary>
public sealed class IntroductionSceneMaster_IntroCutscene
{
    /// <summary>
    /// PONY_WALK_SPEED is handed to Walk as its seconds, so a larger value makes the ponies slower.
    /// PONY_DELAY is the gap between two ponies of one wave setting off, not between waves.
    /// </summary>
    public const float PONY_FADE_IN = 0.5f, PONY_DELAY = 1, PONY_WALK_SPEED = 0.4f, PONY_SWAP_DELAY = 1.5f;

    public const string CHEER_KEY = "cheer_front", SASSY_KEY = "sassy_front", HAPPY_KEY = "happy_front", PET_KEY = "pet_side",
        LAUGH_KEY = "laugh_front", THINK_KEY = "think_front", SHEEP_KEY = "sheep_front", REST_KEY = "rest_front", DEFAULT_KEY = "default";

    /// <summary>The way into the first area.</summary>
    public const string FirstAreaTransitionKey = "LongFadeToWhite";

    const float ProfessorWalkDuration = 3, SpotlightFadeDuration = 3;

    /// <summary>
    /// Transparent black. Stage leaves the cast in this colour and their fades begin from it, so no
    /// one jumps in brightness when a fade starts.
    /// </summary>
    static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>The forms that the first pony shows, the last being the one it keeps.</summary>
    static readonly PonySelection[] Forms = [PonySelection.Vamparas, PonySelection.Lushroom, PonySelection.Zuzarora];

    public IntroductionMaster? MasterRef { get; set; }
    public required UI_IntroPlayerCustomization PlayerCustomizeUI { get; init; }
    public required WorldSprite Spotlight { get; init; }
    public required WorldSprite Darkness { get; init; }
    public required WorldSprite Vignette { get; init; }
    public required Node CrowdRisingParticles { get; init; }
    public SoundClip? FadeToWhiteJingle { get; init; }
    public SoundClip? SwapEffectSound { get; init; }
    public SpriteClip? SwapAnimation { get; init; }
    public required Obj_NPE Professor { get; init; }
    public required Obj_Waypoint ProfessorStartWayPoint { get; init; }
    public required Obj_Waypoint ProfessorStopWayPoint { get; init; }
    public Color ProfessorDarkenedColor { get; init; } = new(0.25f, 0.25f, 0.3f, 1);

    public required Conversation IntroConversationOne { get; init; }
    public required Conversation IntroConversationTwo { get; init; }
    public required Conversation FirstTwoPoniesWakoutConversation { get; init; }
    public required Conversation PetPoniesConversation { get; init; }
    public required Conversation WildlifeConversationOne { get; init; }
    public required Conversation WildlifeConversationTwo { get; init; }
    public required Conversation LabsConversationOne { get; init; }
    public required Conversation LabsConversationTwo { get; init; }
    public required Conversation LabsConversationThree { get; init; }
    public required Conversation WhoAreYouConversation { get; init; }
    public required Conversation GirlConversation { get; init; }
    public required Conversation BoyConversation { get; init; }
    public required Conversation NameConversation { get; init; }
    public required Conversation PonySetupConversationOne { get; init; }
    public required Conversation PonySetupConversationTwo { get; init; }
    public required Conversation LaughConversationOne { get; init; }
    public required Conversation LaughConversationTwo { get; init; }
    public required Conversation HypeUpHappyConversation { get; init; }
    public required Conversation HypeUpIdleConversation { get; init; }
    public required Conversation HypeUpSassyOneConversation { get; init; }
    public required Conversation HypeUpThinkConversation { get; init; }
    public required Conversation HypeUpSassyTwoConversation { get; init; }
    public required Conversation GetToItConversation { get; init; }
    public required Conversation CheerConversation { get; init; }

    /// <summary>
    /// The first entry plays the pony that is petted and changes form, while the waves pick ponies
    /// by number. The pony numbered 1 therefore has to stand first here, or the petting would go to
    /// one that is still in the dark.
    /// </summary>
    public required PonyWalkData[] PonyWalkDatas { get; init; }

    /// <summary>
    /// Empty until SetUp fills it; AdvanceWave and the walkout index into it and need it filled.
    /// </summary>
    WaveData[] _waves = [];
    int _currentWave;
    PonyWalkData? _firstPony;
    Routine? _walkout;
    bool _firstRun = true;
    /// <summary>
    /// The veils' colours as they were before the first run. The fades overwrite the sprites' own
    /// colours, so a later run can only get its starting look from here.
    /// </summary>
    Color _darknessBaseColor, _vignetteBaseColor, _spotlightBaseColor;

    /// <summary>The waves of the run under way, for whoever watches it.</summary>
    public IReadOnlyList<WaveData> Waves => _waves;

    /// <summary>
    /// This class is no component and cannot start routines itself, so the fades, emotes and
    /// walkers all run on the master. IntroductionMaster sets the reference in OnCreated, before
    /// its OnStarted begins Execute.
    /// </summary>
    IntroductionMaster Master => MasterRef ?? throw new InvalidOperationException("The introduction plays on its master.");

    static WorldSceneManager World => WorldSceneManager.shared ?? throw new InvalidOperationException("The introduction plays only in the adventure.");

    public IEnumerator Execute()
    {
        yield return Wait.Seconds(0.5f);
        // The stage is set before HideLoading is called, so that the moving, hiding and
        // recolouring happen behind the loading screen.
        SetUp();
        yield return Wait.Seconds(0.25f);
        yield return GameManager.shared.HideLoading(Globals.Settings.Global.DefaultTransitionKey);
        yield return Wait.Seconds(0.25f);

        yield return Act1_Intro();
        yield return Act2_ExplainWildlife();
        yield return Act3_Labs();
        yield return Act4_PlayerCustomize();
        yield return Act5_Namedrop();
        yield return Act6_Hype();
        yield return Act7_LetsGO();

        // The slot is read here and cleared only afterwards; the other way round, the adventure
        // would be created with -1 as its slot.
        SaveManager.CreateNewAdventure(Globals.TempNewGameSlot, PlayerCustomizeUI.HumanSelection, PlayerCustomizeUI.HumanName, PlayerCustomizeUI.PonyName);
        Globals.TempNewGameSlot = -1;
        AudioManager.shared.Play(AudioManager.AudioType.EffectsMid, FadeToWhiteJingle);
        World.EnterScene(World.GetAdventureSettings().StartingWorldScene, Obj_Door.DoorValue.None, FirstAreaTransitionKey);
    }

    void SetUp()
    {
        // The ranges join without a gap from 1 to 27, both ends included. The two middle figures
        // are the alphas of darkness and vignette on a scale of 255, which WaveData divides down:
        // 161 becomes about 0.63 and 33 about 0.13. A 0 is a real target, so the last wave clears
        // the darkness altogether, while Unchanged starts no fade.
        _waves =
        [
            new(1, 1, WaveData.Unchanged, WaveData.Unchanged, 0),
            new(2, 9, 161, 33, 3),
            new(10, 18, 82, 71, 3),
            new(19, 22, WaveData.Unchanged, WaveData.Unchanged, 0),
            new(23, 27, 0, 40, 3),
        ];
        _currentWave = 0;
        // The walkout chooses its ponies by these numbers, so they are read from the node names
        // before it starts.
        foreach (PonyWalkData walker in PonyWalkDatas) walker.SetPonyNumber();
        _firstPony = PonyWalkDatas.Length > 0 ? PonyWalkDatas[0] : null;
        // Started after the table and index are set, since it reads both at once. It then idles,
        // because no wave is ready until Act2_ExplainWildlife marks the first.
        _walkout = Master.StartRoutine(PonyWalkoutExecute());
        // Taken on the first run only: by the end of a run the spotlight has faded to nothing and
        // the veils to their last wave's alphas, and those must not become the new base.
        if (_firstRun) (_darknessBaseColor, _vignetteBaseColor, _spotlightBaseColor, _firstRun) = (Darkness.Color, Vignette.Color, Spotlight.Color, false);
        World.SetupCustomCustcene();
        PlayerCustomizeUI.View.Node.Active = false;
        PlayerCustomizeUI.ResetView();

        foreach (PonyWalkData walker in PonyWalkDatas) Stage(walker.Pony, walker.StartWayPoint);
        Stage(Professor, ProfessorStartWayPoint);
        CrowdRisingParticles.Active = false;
        Spotlight.Node.Active = false;
        (Darkness.Color, Vignette.Color, Spotlight.Color) = (_darknessBaseColor, _vignetteBaseColor, _spotlightBaseColor);

        // The camera follows the spot where the professor will stop, not the professor, so the
        // view holds still during the walk in. The jump puts it there without a pan.
        FollowCamera camera = World.GetCamera();
        camera.RemoveAllTargets();
        camera.AddTarget(ProfessorStopWayPoint.Node);
        camera.JumpTo(ProfessorStopWayPoint.Node.Position.XY());
    }

    /// <summary>
    /// Puts one of the cast at its start, invisible and switched off. For a pony,
    /// PonyWalkoutIndividualExecute undoes this: it fades the pony in, walks it and enables it at
    /// the end.
    /// </summary>
    static void Stage(Obj_NPE entity, Obj_Waypoint start)
    {
        entity.Node.Position = start.Node.Position;
        entity.Enabled = false;
        SetColor(entity, Clear);
        Face(entity, Direction.S);
    }

    IEnumerator Act1_Intro()
    {
        yield return CutsceneHelper.FadeSprites(0.5f, Clear, ProfessorDarkenedColor, Professor.npeOverworldSpriteRenderer!);
        yield return Walk(Professor, ProfessorStopWayPoint, ProfessorWalkDuration, perCell: false);
        Face(Professor, Professor.CurrentDirection);
        yield return Wait.Seconds(1);
        Spotlight.Node.Active = true;
        Professor.npeOverworldSpriteRenderer?.Color = Color.White;
        yield return Wait.Seconds(0.5f);
        yield return Say(IntroConversationOne);
        Emote(Professor, EmoteBubble.ActionEmote.Happy);
        yield return Say(IntroConversationTwo);
    }

    IEnumerator Act2_ExplainWildlife()
    {
        // The first wave is marked directly, because the index already stands at 0 and AdvanceWave
        // would skip to the second.
        _waves[0].Ready = true;
        yield return Say(FirstTwoPoniesWakoutConversation);
        while (!_waves[0].Complete) yield return null;
        // With no ponies in the scene the petting is left out and the talk carries on. The record
        // is read here, before ZuzaroraSwap, so the sound belongs to the form the pony arrived in.
        if (_firstPony is { Pony: var first, PonyData: var species })
        {
            Face(first, Direction.E);
            Face(Professor, Direction.W);
            yield return Wait.Seconds(0.5f);
            // From here the petting pose is what the professor falls back to where a facing has no clip of its own.
            Professor.DefaultAnimation = PET_KEY;
            Pose(PET_KEY);
            Emote(first, EmoteBubble.ActionEmote.Love);
            yield return Wait.Seconds(0.25f);
            AudioManager.shared.Play(AudioManager.AudioType.EffectsMid, species?.DefaultAudio);
            // Holds the pose for the length of its clip, on top of the quarter second already
            // waited; without a clip it adds nothing.
            yield return Wait.Seconds(Professor.GetCustomAnimation(PET_KEY, useCurrentDirection: false)?.Length ?? 0);
        }
        yield return Say(PetPoniesConversation);
        if (_firstPony is not null) Face(_firstPony.Pony, Direction.S);
        Face(Professor, Direction.S);
        yield return Wait.Seconds(0.5f);
        // Not waited for, so it runs beside the second wave's veil fades. Both last 3 seconds, and
        // the light goes out as the dark thins.
        Master.StartRoutine(FadeOutSpotlight());
        AdvanceWave();
        CrowdRisingParticles.Active = true;
        yield return Wait.Seconds(2);
        yield return Say(WildlifeConversationOne);
        Pose(REST_KEY);
        yield return Say(WildlifeConversationTwo);
        // The next act advances the wave at once, so this one has to be finished first.
        yield return UntilWaveComplete();
    }

    IEnumerator Act3_Labs()
    {
        // This wave is not waited for in this act: the ponies keep arriving through the form
        // changes and the questions, and Act4_PlayerCustomize waits for them at its end.
        AdvanceWave();
        // Turning to the direction already held changes no facing; it only replaces the last pose
        // with the idle clip.
        Face(Professor, Professor.CurrentDirection);
        yield return Say(LabsConversationOne);
        yield return ZuzaroraSwap();
        Pose(HAPPY_KEY);
        yield return Say(LabsConversationTwo);
        Face(Professor, Professor.CurrentDirection);
        yield return Say(LabsConversationThree);
    }

    IEnumerator Act4_PlayerCustomize()
    {
        Pose(SHEEP_KEY);
        yield return Say(WhoAreYouConversation);
        yield return Ask(CustomizeContentEnum.HumanSelect);
        Pose(THINK_KEY);
        // Ask returns only once a tamer is chosen, so None does not get here. A tamer without a
        // case would go straight on to the question of the name.
        switch (PlayerCustomizeUI.HumanSelection)
        {
            case HumanSelection.Niko:
                yield return Say(BoyConversation);
                break;
            case HumanSelection.Kari:
                yield return Say(GirlConversation);
                break;
        }
        yield return Say(NameConversation);
        Pose(SHEEP_KEY);
        yield return Ask(CustomizeContentEnum.HumanName);
        Pose(THINK_KEY);
        yield return Say(PonySetupConversationOne);
        yield return Say(PonySetupConversationTwo);
        yield return Ask(CustomizeContentEnum.PonyName);
        // The player's cache has the tamer and both names from here on, for the remaining acts,
        // while the saved adventure is created only after the last act.
        PlayerCache tamer = Globals.player1;
        (tamer.HumanSelection, tamer.HumanName, tamer.PonyName) = (PlayerCustomizeUI.HumanSelection, PlayerCustomizeUI.HumanName, PlayerCustomizeUI.PonyName);
        yield return UntilWaveComplete();
    }

    IEnumerator Act5_Namedrop()
    {
        AdvanceWave();
        Pose(LAUGH_KEY);
        yield return Say(LaughConversationOne);
        yield return Say(LaughConversationTwo);
        yield return UntilWaveComplete();
    }

    IEnumerator Act6_Hype()
    {
        AdvanceWave();
        // Sets the facing without the idle clip that Face would play, since a pose follows in the
        // same frame.
        Professor.CurrentDirection = Direction.S;
        Pose(HAPPY_KEY);
        yield return Say(HypeUpHappyConversation);
        Face(Professor, Direction.S);
        yield return Wait.Seconds(0.5f);
        yield return Say(HypeUpIdleConversation);
        Pose(SASSY_KEY);
        yield return Say(HypeUpSassyOneConversation);
        Pose(THINK_KEY);
        yield return Say(HypeUpThinkConversation);
        Pose(SASSY_KEY);
        yield return Say(HypeUpSassyTwoConversation);
        yield return UntilWaveComplete();
    }

    IEnumerator Act7_LetsGO()
    {
        Face(Professor, Direction.S);
        yield return Wait.Seconds(0.5f);
        yield return Say(GetToItConversation);
        Pose(CHEER_KEY);
        yield return Wait.Seconds(0.5f);
        yield return Say(CheerConversation);
    }

    /// <summary>The first pony shows the forms that a pony can take, and keeps the last.</summary>
    IEnumerator ZuzaroraSwap()
    {
        if (_firstPony is not { Pony: var pony }) yield break;
        foreach (PonySelection form in Forms)
        {
            // The form is set before the idle clip is asked for, so that the clip can be the new
            // form's. Each form, the last included, stays for PONY_SWAP_DELAY: three forms at 1.5
            // seconds take 4.5 seconds in all.
            pony.PonySelection = form;
            if (form == Forms[0]) AudioManager.shared.Play(AudioManager.AudioType.EffectsMid, SwapEffectSound);
            pony.EffectsSpriteAnim?.Play(SwapAnimation);
            if (form != Forms[0]) AudioManager.shared.Play(AudioManager.AudioType.EffectsMid, SwapEffectSound);
            pony.PlayAnimation(pony.GetIdleAnimation());
            yield return Wait.Seconds(PONY_SWAP_DELAY);
        }
    }

    /// <summary>
    /// The page must be shown before the wait begins: WaitForInput ends at once when no page is up.
    /// It returns after the overlay has faded out, so the professor does not talk over it.
    /// </summary>
    IEnumerator Ask(CustomizeContentEnum page)
    {
        PlayerCustomizeUI.ShowView(page);
        yield return PlayerCustomizeUI.WaitForInput();
    }

    /// <summary>
    /// Takes one wave at a time, whichever the index points to once it is ready and not complete.
    /// The veils fade while the ponies walk, and a wave's completion does not wait for its fades.
    /// </summary>
    IEnumerator PonyWalkoutExecute()
    {
        while (true)
        {
            // Without this exit the loop would wait forever on the last wave, which is complete
            // and has no successor.
            if (_currentWave == _waves.Length - 1 && _waves[_currentWave].Complete) yield break;
            while (_waves[_currentWave] is not { Ready: true, Complete: false }) yield return null;
            WaveData wave = _waves[_currentWave];
            if (wave.DarnessAlpha >= 0) Master.StartRoutine(DarknessFade(wave));
            if (wave.VignetteAlpha >= 0) Master.StartRoutine(VignetteFade(wave));

            // Both bounds count. The order is that of the array, not of the numbers, and a pony
            // whose name holds no number has 0, falls in no wave and stays unseen.
            PonyWalkData[] walkers = [.. PonyWalkDatas.Where(walker => walker.PonyNumber >= wave.StartPony && walker.PonyNumber <= wave.StopPony)];
            // One flag per walker, by its place in this wave and not by its pony number: pony 10
            // may be at index 0. The array is made before any walker starts, as each writes to its
            // own slot.
            wave.WalkFinished = new bool[walkers.Length];
            for (int index = 0; index < walkers.Length; index++)
            {
                Master.StartRoutine(PonyWalkoutIndividualExecute(walkers[index], wave, index));
                // Also waited after the last walker, so a wave of eight takes at least 8 seconds.
                // A wave without walkers skips the loop, finds no unfinished flag and completes at
                // once, so an empty range cannot stall the acts.
                yield return Wait.Seconds(PONY_DELAY);
            }
            while (Array.IndexOf(wave.WalkFinished, false) >= 0) yield return null;
            wave.Complete = true;
            yield return null;
        }
    }

    static IEnumerator PonyWalkoutIndividualExecute(PonyWalkData walker, WaveData wave, int index)
    {
        yield return CutsceneHelper.FadeSprites(PONY_FADE_IN, Clear, Color.White, walker.Pony);
        yield return Walk(walker.Pony, walker.StopWayPoint, PONY_WALK_SPEED, perCell: true);
        Face(walker.Pony, Direction.S);
        walker.Pony.Enabled = true;
        // Set last, once the pony has arrived and turned. A walker that did not get here would
        // keep its wave, and the act waiting for it, from ever ending.
        wave.WalkFinished[index] = true;
    }

    IEnumerator DarknessFade(WaveData wave) => FadeAlpha(Darkness, wave.DarnessAlpha, wave.VeilFadeDuration);

    IEnumerator VignetteFade(WaveData wave) => FadeAlpha(Vignette, wave.VignetteAlpha, wave.VeilFadeDuration);

    IEnumerator FadeOutSpotlight() => FadeAlpha(Spotlight, 0, SpotlightFadeDuration);

    /// <summary>Fades the sprite to the alpha, keeping its colour.</summary>
    static IEnumerator FadeAlpha(WorldSprite veil, float alpha, float duration)
    {
        // Starts from the colour the sprite has now, so each wave's fade carries on from where the
        // one before left off, as the darkness does from 0.63 to 0.32.
        Color start = veil.Color;
        yield return CoroutineUtility.LerpColor(duration, start, start with { A = alpha }, color => veil.Color = color);
    }

    /// <summary>Walks to the waypoint cell by cell, and stands still at the end.</summary>
    static IEnumerator Walk(Obj_NPE entity, Obj_Waypoint target, float seconds, bool perCell)
    {
        yield return NPEWalker.WalkWaypoint(entity, seconds, target.Node.Position, perCell);
        entity.PlayAnimation(entity.GetIdleAnimation());
    }

    /// <summary>
    /// The facing is set first because the idle clip is chosen for it.
    /// </summary>
    static void Face(Obj_NPE entity, Direction direction)
    {
        entity.CurrentDirection = direction;
        entity.PlayAnimation(entity.GetIdleAnimation());
    }

    static void SetColor(Obj_NPE entity, Color color)
    {
        entity.npeOverworldSpriteRenderer?.Color = color;
        entity.shadowSpriteRenderer?.Color = color;
    }

    /// <summary>
    /// Runs beside the scene, so the talk does not wait for the bubble; one without a bubble shows
    /// nothing.
    /// </summary>
    void Emote(Obj_NPE entity, EmoteBubble.ActionEmote emote)
    {
        if (entity.ReactionEmoteBubble is { } bubble) Master.StartRoutine(bubble.PlayEmote(emote, EmoteBubble.EmoteParticles.None, entity.CurrentDirection, 2));
    }

    /// <summary>A pose of the professor's own, from the clips under its key.</summary>
    void Pose(string key) => Professor.PlayAnimation(Professor.GetCustomAnimation(key, useCurrentDirection: false));

    IEnumerator Say(Conversation conversation) => CutsceneHelper.PlayText(Professor, conversation);

    /// <summary>
    /// Called four times for five waves, the first being marked ready in Act2_ExplainWildlife. One
    /// call while a wave is still walking does no harm, as the walkout holds on to its own wave,
    /// but a second would move the index past a wave that then never walks. At the last wave the
    /// index stays where it is.
    /// </summary>
    void AdvanceWave()
    {
        _currentWave = Math.Min(_currentWave + 1, _waves.Length - 1);
        _waves[_currentWave].Ready = true;
    }

    /// <summary>
    /// Watches the current wave only, and that wave must have been made ready, or the walkout never
    /// takes it up and this never ends.
    /// </summary>
    IEnumerator UntilWaveComplete()
    {
        while (!_waves[_currentWave].Complete) yield return null;
    }
}
