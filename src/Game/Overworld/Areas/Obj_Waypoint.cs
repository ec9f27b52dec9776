namespace PonyTamer.Game.Overworld.Areas;

/// <summary>A named place for scripts.</summary>
public sealed class Obj_Waypoint : Component
{
    /// <summary>What its node's name has in parentheses, or else the whole name.</summary>
    public string GetName()
    {
        int close = Node.Name.IndexOf(')');
        if (close < 0) return Node.Name;
        string head = Node.Name[..close];
        return head[(head.IndexOf('(') + 1)..].Trim();
    }

    public bool IsNamed(string name) => GetName() == name;
}
