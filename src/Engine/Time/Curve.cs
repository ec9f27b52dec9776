namespace PonyTamer.Engine.Time;

/// <summary>An authored curve: values at ascending times, joined by an ease and level beyond both ends.</summary>
public sealed class Curve(Ease between, params (float Time, float Value)[] keys)
{
    public float Length => keys[^1].Time;

    public float Evaluate(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return float.Lerp(keys[i - 1].Value, keys[i].Value, between.Apply(Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time)));
        }
        return keys[^1].Value;
    }
}
