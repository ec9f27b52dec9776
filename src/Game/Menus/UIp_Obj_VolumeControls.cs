namespace PonyTamer.Game.Menus;

/// <summary>A slider and a mute button each for music and for sound. Changes are heard at once; nothing is saved here.</summary>
public sealed class UIp_Obj_VolumeControls : Component
{
    bool OnShowBackgroundIsMuted, OnShowSoundEffectsIsMuted;

    // Also the levels of the first record, made when the game has none. The mixer plays effects at -7 dB until then, the top
    // of the slider's range; a record starting louder would make effects jump up merely because this page was opened.
    float OnShowMusicDecibles = -25, OnShowUIDecibles = 7, OnShowEffectsDecibles = -7;

    public required Sprite HandleActiveImage { get; init; }
    public required Sprite HandleInactiveImage { get; init; }
    public Color ActiveColor { get; init; } = Color.Hex(0xffeb04);
    public Color InactiveColor { get; init; } = Color.Grey;
    /// <summary>Played when the sound slider's handle is let go, so that the new level is heard.</summary>
    public SoundClip? HandleReleaseAudioClip { get; init; }
    public float DefaultMusicDecibles { get; init; } = -25;
    public float DefaultUIDecibles { get; init; } = 7;
    public float DefaultEffectsDecibles { get; init; } = -7;
    /// <summary>What the sliders reach, and so all that a stored volume can be.</summary>
    public static readonly Spread MusicReach = (-45, -5), UIReach = (-6, 20), EffectsReach = (-20, -7);

    public Spread MusicDecibleRange { get; init; } = MusicReach;
    public Spread UIDecibleRange { get; init; } = UIReach;
    public Spread EffectsDecibleRange { get; init; } = EffectsReach;
    public required Slider BackgroundSlider { get; init; }
    public required Button BackgroundMusicMuteButton { get; init; }
    public required Image BackgroundHandle { get; init; }
    public required Image BackgroundFill { get; init; }
    public required MuteIcons BackgroundMuteIcons { get; init; }

    /// <summary>One slider for interface sounds and effects together.</summary>
    public required Slider SoundEffectsSlider { get; init; }
    public required Button SoundEffectsMuteButton { get; init; }
    public required Image SoundEffectHandle { get; init; }
    public required Image SoundEffectFill { get; init; }
    public required MuteIcons SoundEffectsMuteIcons { get; init; }

    /// <summary>
    /// A mute button stays usable while its channel is muted, or there would be no way to sound it again; which of its
    /// two icons shows tells the state instead.
    /// </summary>
    public sealed record MuteIcons(Node Sounding, Node Muted);

    public AudioManager.AudioSaveData audioSettings => AudioManager.shared.audioSaveData ??= new()
    {
        MusicDecibles = OnShowMusicDecibles,
        UIDecibles = OnShowUIDecibles,
        EffectsDecibles = OnShowEffectsDecibles,
    };

    public void OnShow()
    {
        var now = audioSettings;
        (OnShowMusicDecibles, OnShowUIDecibles, OnShowEffectsDecibles) = (now.MusicDecibles, now.UIDecibles, now.EffectsDecibles);
        (OnShowBackgroundIsMuted, OnShowSoundEffectsIsMuted) = (now.BackgroundAudioMuted, now.UIAudioMuted);
        ResetUI();
    }

    public void ResetUI()
    {
        Draw(BackgroundSlider, BackgroundHandle, BackgroundFill, BackgroundMuteIcons, MusicDecibleRange, audioSettings.MusicDecibles, audioSettings.BackgroundAudioMuted);
        Draw(SoundEffectsSlider, SoundEffectHandle, SoundEffectFill, SoundEffectsMuteIcons, UIDecibleRange, audioSettings.UIDecibles, audioSettings.UIAudioMuted);
    }

    /// <summary>After any change of a level or a mute, heard at once but not yet kept.</summary>
    public event Action? Changed;

    public void ApplyChanges()
    {
        AudioManager.shared.ApplyAudioSettings();
        Changed?.Invoke();
    }

    public void OnBackgroundSliderChange(float value)
    {
        audioSettings.MusicDecibles = Within(MusicDecibleRange, value);
        ApplyChanges();
    }

    public void OnSoundEffectsSliderChange(float value)
    {
        audioSettings.UIDecibles = Within(UIDecibleRange, value);
        audioSettings.EffectsDecibles = Within(EffectsDecibleRange, value);
        ApplyChanges();
    }

    public void OnToggleBackgroundMusic() => Mute(!audioSettings.BackgroundAudioMuted, audioSettings.UIAudioMuted);

    public void OnToggleSoundEffects() => Mute(audioSettings.BackgroundAudioMuted, !audioSettings.UIAudioMuted);

    /// <summary>Back to how things were when the panel appeared.</summary>
    public void OnCancel()
    {
        SetLevels(OnShowMusicDecibles, OnShowUIDecibles, OnShowEffectsDecibles);
        Mute(OnShowBackgroundIsMuted, OnShowSoundEffectsIsMuted);
    }

    public void OnReset()
    {
        SetLevels(DefaultMusicDecibles, DefaultUIDecibles, DefaultEffectsDecibles);
        Mute(false, false);
    }

    protected override void OnEnabled() => OnShow();

    static float Within(Spread range, float share) => Maths.Lerp(range.Min, range.Max, Maths.Clamp01(share));

    void SetLevels(float music, float ui, float effects) =>
        (audioSettings.MusicDecibles, audioSettings.UIDecibles, audioSettings.EffectsDecibles) = (music, ui, effects);

    void Mute(bool music, bool sound)
    {
        (audioSettings.BackgroundAudioMuted, audioSettings.UIAudioMuted) = (music, sound);
        ResetUI();
        ApplyChanges();
    }

    void Draw(Slider slider, Image handle, Image fill, MuteIcons icons, Spread range, float decibels, bool isMuted)
    {
        slider.Value = Maths.InverseLerp(range.Min, range.Max, decibels);
        handle.Sprite = isMuted ? HandleInactiveImage : HandleActiveImage;
        fill.Color = isMuted ? InactiveColor : ActiveColor;
        (icons.Sounding.Active, icons.Muted.Active) = (!isMuted, isMuted);
    }
}
