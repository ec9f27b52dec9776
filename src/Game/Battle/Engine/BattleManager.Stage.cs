/*
 * Plays what accompanies the moves, mostly as coroutines that either wait for their animation or
 * are started to run alongside others. The low-HP warning is driven by OnUpdateP1Health, which the
 * screen calls, and is held to one showing by ShouldPlayLowHPSound until the player swaps. Its
 * song takes the place of the battle music, and EndLowHPMusic brings that back. The flicker of
 * shields and traps keeps its own flag and time, and the tint is shared with the swap and Ultra
 * steps.
 */
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;

namespace PonyTamer.Game.Battle.Engine;

// What goes on around the moves: labels, the profiles' cards, flickering shields, the low-HP warning and the arena's tint.
public sealed partial class BattleManager
{
    const float LowHPShare = 0.1f;

    /// <summary>
    /// The order is the order of play. The same list decides whether there is anything to flicker
    /// and how long a round lasts.
    /// </summary>
    static readonly PonyStates[] ShieldsAndTraps =
    [
        PonyStates.Shield_Barrier, PonyStates.Shield_EnergyWall, PonyStates.Shield_ForceField, PonyStates.Shield_Fortify,
        PonyStates.Trap_EmberTornado, PonyStates.Trap_HiddenSpire, PonyStates.Trap_TornadoThorns, PonyStates.Trap_Whirlpool,
        PonyStates.SunRoots,
    ];

    bool flickerAnimationIsPlaying;
    /// <summary>
    /// Despite its name this lies ahead: after a round it is the current time plus
    /// flickAnimationFrequency, so a round ending at 42 sets it to 52 by default.
    /// </summary>
    float flickerAnimationPlayTimeStamp;
    float flashProfilesWaitTime;
    bool ShouldPlayLowHPSound = true;

    public bool IsPlayingLowHPMusic { get; private set; }

    /// <summary>Shows a label beside a pony, and leaves the camera where it was.</summary>
    public IEnumerator SlideOutLabelPart(Battle_PlayerData playerData, BattleBannerTrigger trigger, string labelString)
    {
        // Taken before the camera moves, for the way back. If the camera is already at the pony,
        // it neither moves nor needs returning.
        var before = GetCameraPosition();
        bool moves = !IsCameraAtPosition(playerData);
        if (moves) SetCameraDestination(playerData);
        PlaySound(playerData, slideOutAudioClip);
        yield return ShowLabel(playerData, trigger, labelString);
        if (moves) SetCameraDestination(before);
    }

    /// <summary>The screen calls this while the player's HP bar moves near its end.</summary>
    public void OnUpdateP1Health(int hpValue)
    {
        // Low means a tenth of MaxHP or less: with 200, from 20 down. While HP stays low after the
        // warning, nothing more happens here; above the line, the song ends.
        bool isLow = P1_BattleData.MaxHP * LowHPShare >= P1_BattleData.HP;
        if (isLow && ShouldPlayLowHPSound)
        {
            ShouldPlayLowHPSound = false;
            StartRoutine(PlayLowHpPart());
        }
        else if (!isLow)
        {
            EndLowHPMusic();
        }
    }

    /// <summary>At once for no duration; a change begun later takes over from one still under way.</summary>
    public void SetBackgroundTint(Color color, float duration)
    {
        if (duration > 0) StartRoutine(PlayBackgroundTintChange(color, duration));
        else Spr_Background.ColorTo(color, 0);
    }

    public IEnumerator PlayBackgroundTintChange(Color color, float duration)
    {
        yield return Spr_Background.ColorTo(color, duration).Eased(Ease.Linear);
    }

    static bool ShouldPlayFlickerAnimation(Battle_PlayerData one, Battle_PlayerData other) =>
        one.HasAnyState(ShieldsAndTraps) || other.HasAnyState(ShieldsAndTraps);

    void PlaySound(Battle_PlayerData side, SoundClip? sound) => PonyOf(side).PlayAudio(sound, Battle_Pony.AudioType.PonyCry);

    /// <summary>
    /// Takes 2 seconds by default, 1.5 open and 0.5 to close, and does not touch the camera.
    /// </summary>
    IEnumerator ShowLabel(Battle_PlayerData side, BattleBannerTrigger trigger, string text, float openSeconds = 1.5f, float closeSeconds = 0.5f)
    {
        PonyOf(side).DisplaySlideOutText(trigger, text);
        yield return Wait.Seconds(openSeconds);
        PonyOf(side).CloseSlideOutText();
        yield return Wait.Seconds(closeSeconds);
    }

    IEnumerator FlashProfileState()
    {
        StartRoutine(SlideInProfileState());
        // The wait is for the slower side: with estimates of 2 and 3.5 seconds it is 3.5.
        // Afterwards only the buff cards leave; the gems stay until SlideOutProfileState.
        flashProfilesWaitTime = Sides.Max(UI_BattleHUD.EstimatedBuffCardAnimationTime);
        yield return Wait.Seconds(flashProfilesWaitTime);
        UI_BattleHUD.SlideOutBuffCards(P1_BattleData);
        UI_BattleHUD.SlideOutBuffCards(P2_BattleData);
    }

    IEnumerator SlideInProfileState()
    {
        StartRoutine(UI_BattleHUD.SlideInGems(Player.P1));
        StartRoutine(UI_BattleHUD.SlideInGems(Player.P2));
        StartRoutine(UI_BattleHUD.SlideInBuffCards(P1_BattleData));
        // Only this slide is waited for; the three started above may still be moving when the
        // routine returns.
        yield return UI_BattleHUD.SlideInBuffCards(P2_BattleData);
    }

    IEnumerator SlideOutProfileState()
    {
        UI_BattleHUD.SlideOutBuffCards(P1_BattleData);
        UI_BattleHUD.SlideOutBuffCards(P2_BattleData);
        StartRoutine(UI_BattleHUD.SlideOutGems(Player.P1));
        yield return UI_BattleHUD.SlideOutGems(Player.P2);
    }

    IEnumerator FlickerAnimationsPart(Battle_PlayerData[] players)
    {
        flickerAnimationIsPlaying = true;
        foreach (Battle_PlayerData side in players) StartRoutine(FlickerAnimationsPartHelper(side, force: false));
        // The sides play at the same time, but each plays its states one by one, so times are
        // summed within a side and the longer sum counts: 1 + 2 against 2 waits 3 seconds. An
        // absent state adds 0. An empty array would make Max throw.
        yield return Wait.Seconds(players.Max(side => ShieldsAndTraps.Sum(kind => side.GetState(kind)?.flickerAnimationTime ?? 0)));
        flickerAnimationIsPlaying = false;
        flickerAnimationPlayTimeStamp = Clock.Time + flickAnimationFrequency;
    }

    /// <param name="force">Plays on even when the side has chosen its action.</param>
    IEnumerator FlickerAnimationsPartHelper(Battle_PlayerData side, bool force)
    {
        foreach (PonyStates kind in ShieldsAndTraps.Prepend(PonyStates.Protected))
        {
            // Checked before each state, so an effect already playing is finished, but no further
            // one begins once the side has chosen.
            if (!force && side.PlayerTurnAction != Battle_PlayerData.TurnAction.None) yield break;
            if (side.GetState(kind) is { stateTemplate: { } template } state)
                yield return PonyOf(side).PlayBattleEffectAnimationEnumerator(template, state.SpawnLocation, state.flickerAnimationTime);
        }
    }

    /// <summary>The fewer ponies are left, the louder the warning.</summary>
    IEnumerator PlayLowHpPart()
    {
        AudioManager audio = AudioManager.shared;
        // Counts every living pony, the one in battle included. Three left give one chime, two
        // give two, and the last one starts the song; with more than three, only the HP text
        // blinks.
        int alive = Globals.player1.GetParty().Count(pony => pony != PonySelection.None && Globals.player1.GetPonyHP(pony) > 0);
        if (alive > 1) EndLowHPMusic();
        if (alive == 3) audio.Play(AudioManager.AudioType.EffectsMid, LowHPChimeAudioClip);
        if (alive == 2) audio.Play(AudioManager.AudioType.EffectsMid, [LowHPChimeAudioClip, LowHPChimeAudioClip]);
        // The check keeps a song already playing from starting over.
        if (alive == 1 && !IsPlayingLowHPMusic)
        {
            audio.Play(AudioManager.AudioType.Background, LowHPSongStartAudioClip, LowHPSongLoopAudioClip, shouldFade: true);
            IsPlayingLowHPMusic = true;
        }
        UI_BattleHUD.SetPlayer1HPBarProgressTextFormat(TavikBarProgress.ProgressTextFormat.CurrentWithMaxBlinkRed);
        yield return Wait.Seconds(1);
        UI_BattleHUD.SetPlayer1HPBarProgressTextFormat(TavikBarProgress.ProgressTextFormat.CurrentWithMax);
    }

    void EndLowHPMusic()
    {
        // OnUpdateP1Health calls this on each update above the low line; without this exit the
        // battle music would restart every time.
        if (!IsPlayingLowHPMusic) return;
        IsPlayingLowHPMusic = false;
        if (HandOff is { } handOff) AudioManager.shared.Play(AudioManager.AudioType.Background, handOff.AudioClip, shouldFade: true);
        else AudioManager.shared.Play(Globals.BattleLocation, shouldFade: true);
    }
}
