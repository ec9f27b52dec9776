namespace PonyTamer.Engine.World.Cameras;

/// <summary>Covers and uncovers everything with a lower draw order, in real time. The cover stays until the enter half is played.</summary>
public sealed class ScreenTransition(int drawOrder) : Component, IScreenLayer
{
    TransitionHalf showing = new();
    int latestRun;

    public int DrawOrder => drawOrder;

    /// <summary>The half that covers the screen.</summary>
    public TransitionHalf Exit { get; set; } = new();

    /// <summary>The half that uncovers it.</summary>
    public TransitionHalf Enter { get; set; } = new();

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>From 0, clear, to 1, covered.</summary>
    public float Progress { get; private set; }

    /// <summary>A routine for the caller to wait on. It takes over from one that is still running, which then ends.</summary>
    public IEnumerator PlayExit() => Play(covering: true);

    /// <inheritdoc cref="PlayExit"/>
    public IEnumerator PlayEnter() => Play(covering: false);

    /// <summary>Ends what is running and holds the screen at one moment of a half.</summary>
    public void Hold(TransitionHalf half, float progress)
    {
        latestRun++;
        (showing, Progress) = (half, progress);
    }

    public void Draw(DrawList list)
    {
        if (Progress <= 0) return;
        if (Progress >= 1 && showing.Color.A >= 1) list.DropHidden();
        var flip = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1, DrawList.Screen.Center);
        new TransitionPainter(list, showing, Progress, flip).Paint();
    }

    IEnumerator Play(bool covering)
    {
        TransitionHalf half = covering ? Exit : Enter;
        int run = ++latestRun;
        for (float elapsed = -half.Delay; elapsed < half.Duration; elapsed += Clock.RealDelta)
        {
            if (elapsed >= 0)
            {
                float eased = half.Ease.Apply(elapsed / half.Duration);
                (showing, Progress) = (half, covering ? eased : 1 - eased);
            }
            yield return null;
            if (run != latestRun) yield break;
        }
        (showing, Progress) = (half, covering ? 1 : 0);
    }
}
