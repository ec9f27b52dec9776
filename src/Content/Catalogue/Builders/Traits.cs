namespace PonyTamer.Content.Catalogue.Builders;

/// <summary>The marks that abilities carry and that effects look for before they land.</summary>
public static class Traits
{
    public static readonly Flags Sleepless = new(nameof(Sleepless));
    public static readonly Flags Unshakable = new(nameof(Unshakable));
    public static readonly Flags Unblemished = new(nameof(Unblemished));
    public static readonly Flags Piercing = new(nameof(Piercing));
}
