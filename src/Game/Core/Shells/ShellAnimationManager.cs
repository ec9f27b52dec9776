/*
 * Starts a state on the layer that has it, and lists it for its animator until a routine has
 * waited out its length or a stop cuts it short. The list prevents a second start of the same
 * state and holds what a stop needs: the routine and the layer's earlier weight. Fade-outs set the
 * weight of the other layers to 0 as they begin, and fade-ins set it back to 1 once they have run.
 * Each stop ends by asking for the tint-off state.
 */
namespace PonyTamer.Game.Core.Shells;

/// <summary>
/// Plays and stops the states that tint, flash, fade and move a figure, and remembers which are running on each animator.
/// From the start of a fade-out to the end of the next fade-in only the transparency layer acts.
/// </summary>
public sealed class ShellAnimationManager : Service<ShellAnimationManager>
{
    /// <summary>
    /// The numeric values serve as the animator's layer indexes, so the order here must match the
    /// order of its layers. It also decides which layer is used when several have the same state.
    /// </summary>
    public enum LayerName { BaseLayer, Position, Rotation, Size, Color, IdleColor, Transparancy }

    /// <summary>
    /// Only Force starts a state. With None, PlayAnimation and PlayAnimations do nothing.
    /// </summary>
    public enum AnimationOverride { None, Force }

    public enum Parameter { StopFloating }

    readonly LayerName[] allLayers = Enum.GetValues<LayerName>();
    readonly Dictionary<StateAnimator, List<AnimationInfo>> AnimationCache = [];

    public IReadOnlyList<string> turnOnLayerAnimations { get; init; } = [ShellStates.FadeIN_Slow, ShellStates.FadeIN, ShellStates.Blink_Flash];

    public IReadOnlyList<string> turnOffLayerAnimations { get; init; } = [ShellStates.FadeOUT_Slow, ShellStates.FadeOUT, ShellStates.Blink_Out];

    /// <summary>
    /// LayerIndex is asked for these names, and two of them contain a space that the enum names
    /// cannot have.
    /// </summary>
    public static string GetLayerNameString(LayerName layerName) => layerName switch
    {
        LayerName.BaseLayer => "Base Layer",
        LayerName.IdleColor => "Idle Color",
        _ => layerName.ToString(),
    };

    public void PlayAnimation(StateAnimator animator, string shellAnimation, AnimationOverride animationOverride)
    {
        if (animationOverride == AnimationOverride.Force) PlayAnimation(animator, shellAnimation, GetLayerIndex(animator, shellAnimation), 0);
    }

    public void PlayAnimations(StateAnimator animator, IEnumerable<string> shellAnimations, AnimationOverride animationOverride)
    {
        foreach (string shellAnimation in shellAnimations) PlayAnimation(animator, shellAnimation, animationOverride);
    }

    public void PlayAnimation(StateAnimator animator, string animation, int layer, float normalizedTime)
    {
        // A state that is still listed is not restarted, so each name has at most one entry per
        // animator.
        if (GetAnimationIsPlaying(animator, animation)) return;
        if (!animator.HasState(layer, animation))
        {
            Log.Error($"ShellAnimationManager::PlayAnimation {animator} has no state \"{animation}\".");
            return;
        }
        DisableLayersIfNeeded(animator, animation);
        // StopAllAnimation may have switched the animator off.
        animator.Enabled = true;
        float initialWeight = animator.GetWeight(layer);
        Routine routine = StartRoutine(PlayToEnd(animator, animation, layer, normalizedTime));
        RunningOn(animator).Add(new AnimationInfo(animator, routine, animation, layer, initialWeight, normalizedTime));
    }

    public void StopAnimation(StateAnimator animator, string shellAnimation)
    {
        if (shellAnimation == ShellStates.Flash_KO) animator.View?.Effect?.Saturation = 1;
        List<AnimationInfo> running = RunningOn(animator);
        // A state that is not listed has no routine to stop and no weight to restore, so the
        // tint-off state is played directly and gets no entry.
        if (running.Find(info => info.animation == shellAnimation) is not { } entry)
        {
            animator.Play(GetStopShellAnimation(shellAnimation));
            return;
        }
        StopAnimation(animator, entry);
        running.Remove(entry);
    }

    /// <summary>
    /// Leaves the entry in the list, so the caller has to remove it: the stopped routine no longer
    /// will. Stopping the routine also keeps a cancelled fade-in from raising the layer weights
    /// later.
    /// </summary>
    public void StopAnimation(StateAnimator animator, AnimationInfo animationInfo)
    {
        animationInfo.routine.Stop();
        animator.SetWeight(animationInfo.layerIndex, animationInfo.initialWeight);
        PlayAnimation(animator, GetStopShellAnimation(animationInfo.animation), AnimationOverride.Force);
    }

    /// <summary>
    /// With Float and MoveHop running, stopping Float appends TintOFF as a third entry. Stopping
    /// MoveHop and then TintOFF asks for TintOFF again, which is ignored because it is still
    /// listed, so the loop ends after three turns.
    /// </summary>
    public void StopAllAnimation(StateAnimator animator)
    {
        animator.Reset();
        animator.Enabled = false;
        List<AnimationInfo> running = RunningOn(animator);

        // The list grows on the way: the first stop starts the tint-off state.
        for (int i = 0; i < running.Count; i++) StopAnimation(animator, running[i]);
        running.Clear();
    }

    /// <summary>-1 when no layer has the state.</summary>
    public int GetLayerIndex(StateAnimator animator, string shellAnimation) =>
        Array.FindIndex(allLayers, layer => animator.HasState((int)layer, shellAnimation));

    /// <summary>
    /// Reads the cache directly, because RunningOn would add an empty list for an animator that is
    /// merely asked about.
    /// </summary>
    public bool GetAnimationIsPlaying(StateAnimator animator, string shellAnimation) =>
        AnimationCache.TryGetValue(animator, out List<AnimationInfo>? running) && running.Exists(info => info.animation == shellAnimation);

    [Kept]
    public bool GetAnyAnimationIsPlaying(StateAnimator animator) =>
        animator.Enabled && allLayers.Any(layer => animator.CurrentState(animator.LayerIndex(GetLayerNameString(layer))) is not null);

    [Kept]
    public bool IsPriorityAnimation(string shellAnimation) =>
        turnOffLayerAnimations.Contains(shellAnimation) || turnOnLayerAnimations.Contains(shellAnimation);

    public void DisableLayersIfNeeded(StateAnimator animator, string animation)
    {
        if (turnOffLayerAnimations.Contains(animation)) WeighAllButTransparency(animator, 0);
    }

    public void EnableLayersIfNeeded(StateAnimator animator, string animation)
    {
        if (turnOnLayerAnimations.Contains(animation)) WeighAllButTransparency(animator, 1);
    }

    /// <summary>
    /// The flag is named after the enum member, so renaming the member changes which flag is set.
    /// </summary>
    public void SetBool(StateAnimator animator, Parameter parameter, bool value) => animator.SetFlag(parameter.ToString(), value);

    /// <summary>
    /// The answer is the same for every state.
    /// </summary>
    public string GetStopShellAnimation(string shellAnimation) => ShellStates.TintOFF;

    IEnumerator PlayToEnd(StateAnimator animator, string animation, int layer, float normalizedTime)
    {
        animator.Play(animation, layer, normalizedTime);
        // The length can only be read once the state has been played. With no current state on the
        // layer the wait is zero seconds.
        yield return Wait.Seconds(animator.CurrentState(layer)?.Length ?? 0);
        EnableLayersIfNeeded(animator, animation);
        // The animator's list may be gone by now, as RunningOn drops those of destroyed animators.
        AnimationCache.GetValueOrDefault(animator)?.RemoveAll(info => info.animation == animation);
    }

    void WeighAllButTransparency(StateAnimator animator, float weight)
    {
        foreach (LayerName layer in allLayers)
        {
            if (layer != LayerName.Transparancy) animator.SetWeight((int)layer, weight);
        }
    }

    /// <summary>
    /// Destroyed animators are cleared out only when an animator without a list turns up.
    /// </summary>
    List<AnimationInfo> RunningOn(StateAnimator animator)
    {
        if (AnimationCache.TryGetValue(animator, out List<AnimationInfo>? running)) return running;

        // A destroyed animator would keep its whole scene in memory.
        foreach (StateAnimator gone in AnimationCache.Keys.Where(known => known.IsDestroyed).ToList()) AnimationCache.Remove(gone);
        return AnimationCache[animator] = [];
    }

    /// <summary>One running state, with the weight that its layer had when it started.</summary>
    public sealed record AnimationInfo(
        StateAnimator animator, Routine routine, string animation, int layerIndex, float initialWeight, float normalizedTime);
}
