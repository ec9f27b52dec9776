namespace PonyTamer.Engine.World.Collision;

/// <summary>A component that hears of the contacts of the boxes on its node, whether or not it is enabled.</summary>
public interface IContactListener
{
    void OnContactBegan(ContactBox other) { }

    /// <summary>Also comes, at once, when either box is disabled, deactivated, destroyed or unloaded.</summary>
    void OnContactEnded(ContactBox other) { }
}

/// <summary>An axis-aligned box around its node that notices other boxes. It pushes nothing. Boxes that only share an edge do not touch.</summary>
public sealed class ContactBox : Component, IBounded
{
    readonly List<ContactBox> touching = [];

    // A listener may end a contact before the other side has heard of it; that side then hears of neither end.
    readonly List<ContactBox> announced = [];
    HashSet<ContactBox>? ignored;

    public ContactBox(Vector2 size, Vector2 offset = default)
    {
        Entry = new(this);
        Area = Rect.Around(offset, size);
    }

    public ContactBox(float width, float height) : this(new Vector2(width, height)) { }

    /// <summary>In the node's own space.</summary>
    public Rect Area
    {
        get;
        set
        {
            field = value;
            NoteMove();
        }
    }

    public Rect Bounds => Area.Transformed(Node.WorldMatrix);

    public string Tag => Node.Tag;

    public IReadOnlyList<ContactBox> Touching => touching;

    internal SpatialHash<ContactBox>.Entry Entry { get; }

    internal bool AwaitsCheck { get; set; }

    /// <summary>The two boxes pass through each other unnoticed from now on.</summary>
    public void Ignore(ContactBox other)
    {
        (ignored ??= []).Add(other);
        Separate(other);
    }

    internal void Join(ContactBox other)
    {
        if (!IsLive || !other.IsLive || touching.Contains(other) || Ignores(other) || other.Ignores(this)) return;
        touching.Add(other);
        other.touching.Add(this);
        Announce(other);
        other.Announce(this);
    }

    internal void Separate(ContactBox other)
    {
        if (!touching.Remove(other)) return;
        other.touching.Remove(this);
        if (announced.Remove(other)) Tell(other, began: false);
        if (other.announced.Remove(this)) other.Tell(this, began: false);
    }

    protected override void OnEnabled()
    {
        Node.Moved += NoteMove;
        NoteMove();
    }

    protected override void OnDisabled()
    {
        Node.Moved -= NoteMove;
        Contacts.Remove(this);
        while (touching is [.., ContactBox last]) Separate(last);
    }

    bool Ignores(ContactBox other) => ignored?.Contains(other) ?? false;

    void NoteMove()
    {
        if (IsLive) Contacts.Touch(this);
    }

    void Announce(ContactBox other)
    {
        if (!touching.Contains(other)) return;
        announced.Add(other);
        Tell(other, began: true);
    }

    void Tell(ContactBox other, bool began)
    {
        for (int i = 0; i < Node.Components.Count; i++)
        {
            Component component = Node.Components[i];
            if (component.IsDestroyed || component is not IContactListener listener) continue;
            try
            {
                if (began) listener.OnContactBegan(other);
                else listener.OnContactEnded(other);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component.ToString());
            }
        }
    }
}
