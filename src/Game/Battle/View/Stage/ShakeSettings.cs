namespace PonyTamer.Game.Battle.View.Stage;

/// <summary>How far, how long and how fast something shakes.</summary>
public readonly record struct ShakeSettings(Vector2 Strength, float Duration, float Frequency, bool Falloff = true)
{
    public Tween Play(Node node) => node.Shake(Strength, Duration, Frequency, Falloff);
}
