namespace PonyTamer.Engine.World.Animation;

/// <summary>Plays one named state on each of its layers. Their looks, by weight, move its node and colour the first sprite or image in it.</summary>
public sealed class StateAnimator(params AnimatorLayer[] layers) : Component, ILateFrame
{
    readonly Playhead[] heads = [.. layers.Select(layer => new Playhead(layer))];
    readonly HashSet<string> flags = [];
    readonly LookWearer wearer = new();
    bool needsUpdate = true;

    /// <summary>The sprite or image that takes the colours.</summary>
    public ISpriteView? View
    {
        get => field ??= Node.Find<ISpriteView>(includeInactive: true);
        set;
    }

    public float Speed { get; set; } = 1;

    public bool InRealTime { get; set; }

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    /// <summary>-1 when there is no such layer.</summary>
    public int LayerIndex(string layerName) => Array.FindIndex(layers, layer => layer.Name == layerName);

    public bool HasState(int layer, string state) => (uint)layer < heads.Length && layers[layer].Find(state) is not null;

    public AnimatorState? CurrentState(int layer) => (uint)layer < heads.Length ? heads[layer].State : null;

    public float GetWeight(int layer) => heads[layer].Weight;

    /// <summary>A layer that the animator lacks is passed over.</summary>
    public void SetWeight(int layer, float weight)
    {
        if ((uint)layer < heads.Length) heads[layer].Weight = weight;
        needsUpdate = true;
    }

    /// <summary>Plays the state on the given layer, or else on the first that has it. An unknown state is logged.</summary>
    public void Play(string state, int layer = -1, float progress = 0)
    {
        if (layer < 0) layer = Array.FindIndex(layers, candidate => candidate.Find(state) is not null);
        if (!HasState(layer, state))
        {
            Log.Error($"StateAnimator::Play {this} has no state \"{state}\".");
            return;
        }
        heads[layer].Begin(layers[layer].Find(state), progress);
        needsUpdate = true;
    }

    public void SetFlag(string flag, bool value) => needsUpdate |= value ? flags.Add(flag) : flags.Remove(flag);

    /// <summary>Starts, on each layer, the state that has this trigger.</summary>
    public void Trigger(string trigger)
    {
        for (int layer = 0; layer < layers.Length; layer++)
        {
            if (layers[layer].States.FirstOrDefault(state => state.Trigger == trigger) is { } triggered) Play(triggered.Name, layer);
        }
    }

    /// <summary>Goes back to the default states, full weights and no flags, and shows that at once.</summary>
    public void Reset()
    {
        flags.Clear();
        for (int i = 0; i < heads.Length; i++) heads[i] = new Playhead(layers[i]);
        Advance(0);
    }

    public void OnLateFrame()
    {
        if (needsUpdate) Advance((InRealTime ? Clock.RealDelta : Clock.Delta) * Speed);
    }

    protected override void OnDisabled()
    {
        for (int i = 0; i < heads.Length; i++)
        {
            if (layers[i].Default is { } state) Play(state, i);
        }
    }

    void Advance(float seconds)
    {
        Look look = Look.Plain;
        needsUpdate = false;
        foreach (Playhead head in heads)
        {
            needsUpdate |= head.Advance(seconds, flags);
            look = look.And(Look.Lerp(Look.Plain, head.Look, head.Weight));
        }
        wearer.Wear(look, this);
    }

    sealed class Playhead(AnimatorLayer layer)
    {
        Look blendFrom = Look.Plain;
        float time;
        bool atRest;

        public AnimatorState? State { get; private set; } = layer.Find(layer.Default);
        public float Weight { get; set; } = 1;
        public Look Look { get; private set; } = Look.Plain;

        public void Begin(AnimatorState? state, float progress = 0) =>
            (State, time, blendFrom, atRest) = (state, progress * (state?.Length ?? 0), Look, false);

        /// <summary>Tells whether it is still in motion.</summary>
        public bool Advance(float seconds, HashSet<string> flags)
        {
            if (State?.LeftByFlag is { } flag && flags.Contains(flag)) Begin(layer.Find(State.Next));
            if (atRest) return false;
            if (State is not { } state)
            {
                (Look, atRest) = (Look.Plain, true);
                return false;
            }
            time += seconds;
            float progress = state.Length <= 0 ? 1 : state.Loops ? time / state.Length % 1 : MathF.Min(1, time / state.Length);
            Look = Look.Lerp(blendFrom, state.Motion(progress), state.BlendTime > 0 ? time / state.BlendTime : 1);
            atRest = !state.Loops && time >= MathF.Max(state.Length, state.BlendTime);
            if (atRest && state.Next is not null) Begin(layer.Find(state.Next));
            return !atRest;
        }
    }
}
