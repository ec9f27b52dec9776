namespace PonyTamer.Engine.Text;

/// <summary>How one letter is about to be drawn.</summary>
public struct LetterLook
{
    public Color BottomLeft;
    public Color TopLeft;
    public Color TopRight;
    public Color BottomRight;

    /// <summary>A shift from the letter's place, in shares of its size, y up.</summary>
    public Vector2 Offset;

    public void Paint(Color top, Color bottom)
    {
        TopLeft = TopRight = top;
        BottomLeft = BottomRight = bottom;
    }

    public void Tint(Color color)
    {
        BottomLeft *= color;
        TopLeft *= color;
        TopRight *= color;
        BottomRight *= color;
    }
}

/// <summary>What a markup tag does to each of its letters, every frame. Moving effects follow real time.</summary>
public abstract class TextEffect
{
    /// <summary>For a tag that must be understood but changes nothing.</summary>
    public static readonly TextEffect None = new Plain();

    public abstract void ApplyEffect(ref LetterLook data, int charIndex);

    /// <summary>Gives the same look every frame, so that a text with it can be kept from one frame to the next.</summary>
    public virtual bool IsStill => false;

    sealed class Plain : TextEffect
    {
        public override bool IsStill => true;

        public override void ApplyEffect(ref LetterLook data, int charIndex) { }
    }
}

/// <summary>One flat colour.</summary>
public sealed class FlatColorEffect(Color color) : TextEffect
{
    public override bool IsStill => true;

    public override void ApplyEffect(ref LetterLook data, int charIndex) => data.Paint(color, color);
}

/// <summary>All letters pulse together from one colour to the other and back, once a period.</summary>
public sealed class BlinkEffect(Color from, Color to, float period) : TextEffect
{
    public override void ApplyEffect(ref LetterLook data, int charIndex)
    {
        Color color = Color.Lerp(from, to, 0.5f - 0.5f * (float)Math.Cos(Clock.ExactRealTime / period * Math.Tau));
        data.Paint(color, color);
    }
}

/// <summary>The hues travel along the letters, all the way round once a period.</summary>
public sealed class RainbowEffect(float saturation, float period) : TextEffect
{
    const float HuePerLetter = 0.07f;

    public override void ApplyEffect(ref LetterLook data, int charIndex)
    {
        float hue = charIndex * HuePerLetter - (float)(Clock.ExactRealTime / period % 1);
        data.TopLeft = data.BottomLeft = Color.FromHsv(hue, saturation, 1);
        data.TopRight = data.BottomRight = Color.FromHsv(hue + HuePerLetter, saturation, 1);
    }
}
