namespace PonyTamer.Engine.Graphics;

/// <summary>Changes to a sprite's colours that a tint cannot make. They apply in the order of the properties, before the tint.</summary>
public sealed class ColorEffect
{
    /// <summary>In turns of the colour wheel.</summary>
    public float HueShift { get; set => Change(ref field, value); }

    public float Saturation { get; set => Change(ref field, value); } = 1;

    public float Value { get; set => Change(ref field, value); } = 1;

    /// <summary>Added to red, green and blue; each runs from -1 to 1.</summary>
    public Vector3 Add { get; set => Change(ref field, value); }

    /// <summary>How bright the slanted band of light is; 0 shows none.</summary>
    public float Shine { get; set => Change(ref field, value); }

    /// <summary>Where that band lies: it crosses the sprite as this runs from 0 to 1.</summary>
    public float ShinePosition { get; set => Change(ref field, value); }

    public bool IsNeutral => HueShift == 0 && Saturation == 1 && Value == 1 && Add == Vector3.Zero && Shine == 0;

    /// <summary>Counts the changes, so that a picture kept from an earlier frame can tell whether it still holds.</summary>
    public int Revision { get; private set; }

    void Change<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (setting.Equals(value)) return;
        setting = value;
        Revision++;
    }
}
