namespace PonyTamer.Engine.Scenes;

/// <summary>Keeps the live components that asked for a callback, so that a frame never walks the tree.</summary>
static class Callbacks
{
    static readonly Queue<Component> newcomers = new();
    static readonly CallList physics = new(1, c => ((IPhysicsStep)c).PhysicsOrder);
    static readonly CallList frame = new(2);
    static readonly CallList lateFrame = new(4);
    static readonly CallList layers = new(8, c => ((IScreenLayer)c).DrawOrder);
    static readonly CallList[] all = [physics, frame, lateFrame, layers];
    static readonly bool signedUp = EngineState.Holds(typeof(Callbacks), Reset);

    public static void Enlist(Component component)
    {
        if (!component.HasStarted) newcomers.Enqueue(component);
        if (component is IPhysicsStep) physics.Add(component);
        if (component is IFrame) frame.Add(component);
        if (component is ILateFrame) lateFrame.Add(component);
        if (component is IScreenLayer) layers.Add(component);
    }

    /// <summary>A component that is no longer live leaves its lists at their next pass.</summary>
    public static void NoteLeaving(Component component)
    {
        foreach (CallList list in all)
        {
            if ((component.ListedIn & list.Bit) != 0) list.HasLeavers = true;
        }
    }

    public static void StartNewcomers()
    {
        while (newcomers.TryDequeue(out Component? component)) component.StartOnce();
    }

    public static void PhysicsStep() => Call(physics, static c => ((IPhysicsStep)c).OnPhysicsStep());

    public static void Frame() => Call(frame, static c => ((IFrame)c).OnFrame());

    public static void LateFrame() => Call(lateFrame, static c => ((ILateFrame)c).OnLateFrame());

    public static void Draw(DrawList list)
    {
        List<Component> current = layers.Current();
        for (int i = 0; i < current.Count; i++)
        {
            list.Clip = DrawList.Screen;
            try
            {
                ((IScreenLayer)current[i]).Draw(list);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, current[i].ToString());
            }
        }
    }

    /// <summary>
    /// Lets go of the components that have left, in every list, at the end of a frame: the layers are walked only when a
    /// picture is asked for, and a run without a window would otherwise keep every screen it has ever left.
    /// </summary>
    public static void DropLeavers()
    {
        foreach (CallList list in all)
        {
            if (list.HasLeavers) list.Current();
        }
    }

    public static void Reset()
    {
        newcomers.Clear();
        foreach (CallList list in all) list.Clear();
    }

    static void Call(CallList list, Action<Component> callback)
    {
        StartNewcomers();
        List<Component> current = list.Current();
        for (int i = 0, count = current.Count; i < count; i++)
        {
            if (current[i] is { IsLive: true, HasStarted: true } component) component.Guarded(callback);
        }
    }

    /// <summary>Components leave only between passes, so a callback may enable or destroy anything.</summary>
    sealed class CallList(int bit, Func<Component, int>? order = null)
    {
        readonly List<Component> items = [];

        public int Bit => bit;

        /// <summary>Whether a listed component has stopped being live since the last pass.</summary>
        public bool HasLeavers { get; set; }

        public void Add(Component component)
        {
            if ((component.ListedIn & bit) != 0) return;
            component.ListedIn |= bit;
            items.Add(component);
        }

        public void Clear() => items.Clear();

        /// <summary>Drops those that are no longer live and sorts the rest; equals keep the order they came in.</summary>
        /// <remarks>An unsorted list that nobody has left is as it was, and is not walked.</remarks>
        public List<Component> Current()
        {
            if (order is null && !HasLeavers) return items;
            HasLeavers = false;
            int kept = 0;
            for (int i = 0; i < items.Count; i++)
            {
                Component component = items[i];
                if (!component.IsLive)
                {
                    component.ListedIn &= ~bit;
                    continue;
                }
                int place = kept++;
                for (; order is not null && place > 0 && order(items[place - 1]) > order(component); place--) items[place] = items[place - 1];

                // Most passes change nothing, and an unchanged list is left unwritten.
                if (place != i) items[place] = component;
            }
            items.RemoveRange(kept, items.Count - kept);
            return items;
        }
    }
}
