namespace PonyTamer.Engine.World.Collision;

/// <summary>Every live contact box. After each physics step the boxes that moved are checked: first all ends, then all beginnings.</summary>
public static class Contacts
{
    // Boxes on neighbouring cells overlap by a rounding error; a contact must be deeper than that.
    const float Skin = 0.0002f;

    static readonly SpatialHash<ContactBox> boxes = new(cellSize: 0.64f);
    static readonly List<ContactBox> moved = [];
    static readonly List<ContactBox> near = [];
    static readonly List<(ContactBox, ContactBox)> ended = [];
    static readonly List<(ContactBox, ContactBox)> begun = [];
    static readonly bool signedUp = EngineState.Holds(typeof(Contacts), Reset);

    /// <summary>Fills the list with every live box that holds the point, where the nodes stand now.</summary>
    public static void At(Vector2 point, List<ContactBox> found)
    {
        found.Clear();
        boxes.Find(new Rect(point, point), found);
    }

    /// <summary>The first live box on the straight way between two points, and where the way enters it.</summary>
    /// <param name="tag">When given, boxes with another tag are passed through.</param>
    public static (ContactBox Box, Vector2 Point)? FirstAlong(Vector2 from, Vector2 to, string? tag = null)
    {
        (ContactBox, Vector2)? first = null;
        float nearest = float.MaxValue;
        boxes.Find(new Rect(Vector2.Min(from, to), Vector2.Max(from, to)), near);
        foreach (ContactBox box in near)
        {
            if ((tag is not null && box.Tag != tag) || EntryOf(box.Bounds, from, to - from) is not { } share || share >= nearest) continue;
            nearest = share;
            first = (box, Vector2.Lerp(from, to, share));
        }
        near.Clear();
        return first;
    }

    internal static void Touch(ContactBox box)
    {
        boxes.Touch(box.Entry);
        if (!box.AwaitsCheck) moved.Add(box);
        box.AwaitsCheck = true;
    }

    internal static void Remove(ContactBox box) => boxes.Remove(box.Entry);

    internal static void Step()
    {
        foreach (ContactBox box in moved)
        {
            box.AwaitsCheck = false;
            if (box.IsLive) Check(box);
        }
        moved.Clear();
        foreach ((ContactBox a, ContactBox b) in ended) a.Separate(b);
        foreach ((ContactBox a, ContactBox b) in begun) a.Join(b);
        ended.Clear();
        begun.Clear();
    }

    // A box leaves the hash when its node goes, and every scene has closed before a reset; the other lists empty within a step.
    internal static void Reset() => moved.Clear();

    static void Check(ContactBox box)
    {
        Rect bounds = box.Bounds;
        var core = new Rect(bounds.Min + new Vector2(Skin), bounds.Max - new Vector2(Skin));
        for (int i = 0; i < box.Touching.Count; i++)
        {
            if (!core.Overlaps(box.Touching[i].Bounds)) ended.Add((box, box.Touching[i]));
        }
        boxes.Find(bounds, near);
        foreach (ContactBox other in near)
        {
            if (other.Node != box.Node && core.Overlaps(other.Entry.Bounds)) begun.Add((box, other));
        }
        near.Clear();
    }

    /// <summary>The share of the way at which it enters the box. The box is known to meet the way's own bounds.</summary>
    static float? EntryOf(Rect box, Vector2 from, Vector2 way)
    {
        float enter = 0;
        float leave = 1;
        for (int axis = 0; axis < 2; axis++)
        {
            if (way[axis] == 0) continue;
            float low = (box.Min[axis] - from[axis]) / way[axis];
            float high = (box.Max[axis] - from[axis]) / way[axis];
            enter = MathF.Max(enter, MathF.Min(low, high));
            leave = MathF.Min(leave, MathF.Max(low, high));
        }
        return enter <= leave ? enter : null;
    }
}
