namespace PonyTamer.Game.Data.Items;

/// <summary>What a row of the bag or of a shop shows.</summary>
public interface IUIItemDisplayable
{
    Sprite? Icon { get; }
    string DisplayText { get; }
    string ItemDescription { get; }

    /// <summary>The record itself.</summary>
    object Data { get; }

    /// <summary>The item's enumeration value.</summary>
    int Index { get; }

    /// <summary>The name of that value.</summary>
    string RawType { get; }

    /// <summary>Whether the player can use it right now.</summary>
    bool Usable { get; }

    /// <summary>Whether this is the single-use form of a tutor.</summary>
    bool AlternateItem { get; }
}
