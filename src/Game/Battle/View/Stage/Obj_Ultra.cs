/*
 * Runs the effects of a pony's change into Ultra and back as coroutines, which do nothing until
 * they are stepped. PlayUltraOn and PlayUltraOff show their object, play a sound and wait; neither
 * hides its object afterwards. The sprite's glitter is separate: PlayUltraIdle turns it on, and
 * StopUltraIdle or PlayUltraOff turns it off.
 */
namespace PonyTamer.Game.Battle.View.Stage;

/// <summary>A pony's change into its Ultra form and back, and the glitter that it sheds in between.</summary>
public sealed class Obj_Ultra : Component
{
    public required SoundClip ActivateUltraAudioClip, DeactivateUltraAudioClip;
    public float ActivateUltraWaitDuration = 2.5f;
    public float DeactivateUltraWaitDuration = 1.5f;
    public BattleText ActivateUltraBattleText = new();
    public required Gradient DefaultUltraGradient;
    public List<BattleText> CompletedUltraActivationBattleTexts = [];
    public required Node UltraOnObject, UltraOffObject;
    public required SoundSource UltraAudioSource;
    public required ParticleEmitter UltraParticleSystem;
    public required ParticleEmitter SpriteParticleEffect;

    public IEnumerator PlayUltraOn()
    {
        Restart(UltraOnObject);
        UltraAudioSource.PlayOneShot(ActivateUltraAudioClip);
        yield return Wait.Seconds(ActivateUltraWaitDuration);
    }

    public IEnumerator PlayUltraOff()
    {
        Restart(UltraOffObject);
        UltraAudioSource.PlayOneShot(DeactivateUltraAudioClip);
        SpriteParticleEffect.Enabled = false;
        yield return Wait.Seconds(DeactivateUltraWaitDuration);
    }

    public IEnumerator PlayUltraIdle()
    {
        SpriteParticleEffect.Enabled = true;
        yield return null;
    }

    public IEnumerator StopUltraIdle()
    {
        SpriteParticleEffect.Enabled = false;
        yield return null;
    }

    public void SetUltraGradient(Gradient? gradient) => UltraParticleSystem.ColorOverLife = gradient ?? DefaultUltraGradient;

    public BattleText GetActivatedBattleText() => ActivateUltraBattleText;

    /// <summary>
    /// An empty list gives a new BattleText, so that the caller doesn't get null.
    /// </summary>
    public BattleText GetCompletedBattleText() => CompletedUltraActivationBattleTexts.RandomOrDefault() ?? new();

    protected override void OnCreated() => UltraOnObject.Active = UltraOffObject.Active = false;

    /// <summary>
    /// An object left active by the last run is switched off first, or setting Active to true would
    /// change nothing and the effect would not start again.
    /// </summary>
    static void Restart(Node effect)
    {
        effect.Active = false;
        effect.Active = true;
    }
}
