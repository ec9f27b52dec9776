namespace PonyTamer.Game.Overworld.Hud;

/// <summary>A stick that follows the touch that began on it, and feeds the direction actions.</summary>
public sealed class TouchJoystick : Component, IFrame
{
    public required PointerArea Area { get; init; }
    public required Node Stick { get; init; }

    /// <summary>How far the stick is drawn from the middle at full tilt.</summary>
    public required float Travel { get; init; }

    /// <summary>How far from the middle a touch gives full tilt.</summary>
    public float StickRange { get; set; } = 50;

    bool isHeld;
    ActionMap? map;

    public void OnFrame()
    {
        if (!isHeld) return;
        if (Pointer.FirstTouch is not { } touch)
        {
            LetGo();
            return;
        }
        Vector2 tilt = (touch - Area.Node.ScreenArea.Center) / StickRange;
        Tilt(tilt.LengthSquared() > 1 ? Vector2.Normalize(tilt) : tilt);
    }

    protected override void OnCreated()
    {
        map = TavikInputManager.Shared.GetMappingInputManager();
        Area.Pressed += () => isHeld = true;
    }

    protected override void OnDisabled() => LetGo();

    void LetGo()
    {
        isHeld = false;
        Tilt(Vector2.Zero);
    }

    void Tilt(Vector2 tilt)
    {
        Stick.AnchoredPosition = tilt * Travel;
        map?.SetCustomAxis(ActionMap.HorizontalAxis, tilt.X);
        map?.SetCustomAxis(ActionMap.VerticalAxis, tilt.Y);
    }
}
