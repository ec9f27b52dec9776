namespace PonyTamer.Engine.Storage;

/// <summary>Why progress is not reaching the disk, in the terms in which a player can put it right.</summary>
public enum SaveTrouble
{
    None,

    /// <summary>The folder's name, or a folder above it, is taken by a file.</summary>
    NotAFolder,

    ReadOnly,
    DiskFull,

    /// <summary>A file that may hold progress cannot be opened, so it is not written over.</summary>
    Unreadable,

    /// <summary>The disk said no for a reason of its own.</summary>
    Refused,
}
