using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace PonyTamer.Desktop.Devices;

/// <summary>Plays the mixer. The device pulls samples on its own thread, so a slow frame leaves no gap.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    // Raylib's panning leaves a centred stream at this share of its level.
    const float CentreGain = 0.6875f;

    readonly AudioStream stream;

    SoundDevice()
    {
        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sizeof(float) * 8, SoundClip.Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.SetAudioStreamVolume(stream, 1 / CentreGain);
        Raylib.PlayAudioStream(stream);
        Mixer.Shared.HasDevice = true;
    }

    /// <summary>None when the machine has no sound device; play goes on with the same timing.</summary>
    public static SoundDevice? Open()
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady()) return new SoundDevice();
        Log.Info("No sound device was found, so the game is silent.");
        return null;
    }

    public void Dispose()
    {
        Mixer.Shared.HasDevice = false;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* samples, uint frames) => Mixer.Shared.Mix(new Span<float>(samples, (int)frames * SoundClip.Channels));
}
