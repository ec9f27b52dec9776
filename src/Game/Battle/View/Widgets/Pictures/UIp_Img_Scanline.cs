namespace PonyTamer.Game.Battle.View.Widgets.Pictures;

/// <summary>A line of light that sweeps a panel every few seconds of real time.</summary>
public sealed class UIp_Img_Scanline : Component, IFrame
{
    float nextSweep;

    public float SecondsBetweenScans { get; init; } = 7;

    /// <summary>The seconds that one sweep takes.</summary>
    public float ScanLineSpeed { get; init; } = 2;
    public required Image img_Scan { get; init; }
    public required Node tran_Start { get; init; }
    public required Node tran_End { get; init; }

    public void OnFrame()
    {
        if (Clock.RealTime <= nextSweep) return;
        nextSweep += SecondsBetweenScans;

        // Local, so that the line stays on a panel that is still sliding in.
        img_Scan.Node.LocalPosition = tran_Start.LocalPosition;
        img_Scan.Node.MoveLocalTo(tran_End.LocalPosition, ScanLineSpeed).InRealTime();
    }

    protected override void OnEnabled()
    {
        nextSweep = Clock.RealTime;
        img_Scan.Node.LocalPosition = tran_Start.LocalPosition;
    }
}
