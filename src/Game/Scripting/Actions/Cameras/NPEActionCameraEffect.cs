namespace PonyTamer.Game.Scripting.Actions.Cameras;

/// <summary>Plays one screen overlay effect, with its text or conversation, and waits for it.</summary>
public sealed class NPEActionCameraEffect : NPEAction
{
    public UI_OverlayEffect.OverlayEffect m_SpecialCameraEffect;

    /// <summary>The words of the text effects and of the conversation.</summary>
    public Dialogue? m_TextEffectDialogue;

    public override ActionType GetActionType() => ActionType.CameraEffect;

    public override IEnumerator ExecuteCoroutine(Obj_NPE entity) => GetEffectCoroutine();

    /// <summary>The letterbox leaves whatever effect runs alone.</summary>
    public IEnumerator GetEffectCoroutine()
    {
        if (WorldSceneManager.shared is not { } world) yield break;
        yield return world.PlaySpecialEffect(new UI_OverlayEffect.OverlayContext
        {
            OverlayEffect = m_SpecialCameraEffect,
            Duration = Duration,
            Dialogue = m_TextEffectDialogue,
            playTogether = m_SpecialCameraEffect == UI_OverlayEffect.OverlayEffect.LetterBox,
        });
    }
}
