namespace PonyTamer.Engine.Input;

/// <summary>Up to 32 buttons, as they stand in this frame and stood in the last.</summary>
struct ButtonSet
{
    uint held;
    uint before;

    public readonly bool AnyHeld => held != 0;

    public readonly bool IsHeld(int button) => (held >> button & 1) != 0;

    public readonly bool Changed(int button) => ((held ^ before) >> button & 1) != 0;

    public readonly bool WentDown(int button) => Changed(button) && IsHeld(button);

    public readonly bool WentUp(int button) => Changed(button) && !IsHeld(button);

    public void BeginFrame() => before = held;

    public void Set(int button, bool isHeld) => held = isHeld ? held | 1u << button : held & ~(1u << button);

    /// <summary>Refuses a second change in one frame, which would hide the first.</summary>
    public bool TrySet(int button, bool isHeld)
    {
        if (Changed(button) && IsHeld(button) != isHeld) return false;
        Set(button, isHeld);
        return true;
    }

    public void ReleaseAll() => held = 0;
}
