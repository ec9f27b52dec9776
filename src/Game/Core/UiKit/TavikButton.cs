namespace PonyTamer.Game.Core.UiKit;

/// <summary>Gives a button its click sound.</summary>
public sealed class TavikButton : Component
{
    /// <summary>The node's own button, unless another is named.</summary>
    public Button? ButtonRef { get; set; }

    public SoundClip? OnClickSound { get; set; }

    public void OnClick()
    {
        if (AudioManager.IsRunning) AudioManager.shared.Play(AudioManager.AudioType.UI, OnClickSound);
    }

    protected override void OnCreated()
    {
        ButtonRef ??= Node.Require<Button>();
        ButtonRef.Clicked += OnClick;
        Mixer.Shared.Warm(OnClickSound);
    }
}
