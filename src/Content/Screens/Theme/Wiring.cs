namespace PonyTamer.Content.Screens.Theme;

/// <summary>Names, adjusts and gets hold of pieces in the middle of a declared tree.</summary>
public static class Wiring
{
    /// <summary>The first <typeparamref name="T"/> on or below the node; its absence is an authoring mistake.</summary>
    public static T Part<T>(this Node node) where T : class =>
        node.Get<T>() ?? node.Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"{node.Path} holds no {typeof(T).Name}.");

    /// <summary>The <typeparamref name="T"/> of the piece with that name, on or below the node.</summary>
    public static T Part<T>(this Node node, string name) where T : class =>
        (node.Find(name, includeInactive: true) ?? throw new InvalidOperationException($"{node.Path} holds no \"{name}\".")).Part<T>();

    /// <summary>Hands out a part for a link: <c>HexButton("Fight", Palette.Flame).As(out Button fight)</c>.</summary>
    public static Node As<T>(this Node node, out T part) where T : Component
    {
        part = node.Part<T>();
        return node;
    }

    public static Node As<T>(this Node node, string name, out T part) where T : Component
    {
        part = node.Part<T>(name);
        return node;
    }

    public static Node As(this Node node, out Node itself) => itself = node;

    public static Node Set<T>(this Node node, Action<T> adjust) where T : Component
    {
        adjust(node.Part<T>());
        return node;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    /// <summary>Starts switched off.</summary>
    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>Starts switched on, which pages and pop-ups otherwise do not.</summary>
    public static Node Open(this Node node)
    {
        node.Active = true;
        return node;
    }

    public static Node Tinted(this Node node, Color color) => node.Set<Graphic>(graphic => graphic.Color = color);

    /// <summary>Faces the other way, children and all.</summary>
    public static Node Flipped(this Node node)
    {
        node.Mirrored = true;
        return node;
    }

    public static Node Clipped(this Node node) => node.With(new Clipper());

    /// <summary>Handlers run in the order they were added.</summary>
    public static Node OnClick(this Node node, Action handler) => node.Set<Button>(button => button.Clicked += handler);

    public static Node Disabled(this Node node) => node.Set<Control>(control => control.Interactable = false);

    /// <summary>Takes the focus whenever it appears.</summary>
    public static Node FocusedFirst(this Node node) => node.Set<Control>(control => control.FocusesWhenShown = true);

    /// <summary>For the pointer only: the keys pass it by.</summary>
    public static Node Unfocusable(this Node node) => node.Set<Control>(control => control.TakesFocus = false);

    /// <summary>Names each control below the node as the up and down neighbour of the next.</summary>
    public static Node LinkedDown(this Node node, bool wraps = true) => node.Link(wraps, (a, b) => (a.Down, b.Up) = (b, a));

    public static Node LinkedAcross(this Node node, bool wraps = true) => node.Link(wraps, (a, b) => (a.Right, b.Left) = (b, a));

    static Node Link(this Node node, bool wraps, Action<Control, Control> join)
    {
        Control[] controls = [.. node.FindAll<Control>(includeInactive: true).Where(control => control.TakesFocus)];
        for (int i = wraps ? 0 : 1; i < controls.Length; i++) join(controls[(i + controls.Length - 1) % controls.Length], controls[i]);
        return node;
    }
}
