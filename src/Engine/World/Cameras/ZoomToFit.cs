namespace PonyTamer.Engine.World.Cameras;

/// <summary>On a camera target: how much of the world around it must stay in view. A target without one is a point.</summary>
public sealed class FramedArea(Vector2 size) : Component
{
    public Vector2 Size => size;
}

/// <summary>Beside a follow camera: zooms in from the view at rest as far as the targets still fit.</summary>
public sealed class ZoomToFit(FollowCamera camera) : Component, IFrame
{
    readonly float restHalfHeight = camera.HalfHeight;

    /// <summary>The closest zoom, as a multiple of the view at rest.</summary>
    public float MaxZoomInAmount { get; set; } = 1;

    public float Smoothness { get; set; } = 0.2f;

    public void OnFrame()
    {
        if (camera.Targets.Count == 0) return;
        Rect? wanted = null;
        for (int i = 0; i < camera.Targets.Count; i++)
        {
            Node node = camera.Targets[i].Node;
            Rect area = Rect.Around(node.Position.XY(), node.Get<FramedArea>()?.Size ?? Vector2.Zero);
            wanted = wanted?.Union(area) ?? area;
        }
        Vector2 share = wanted.GetValueOrDefault().Size / camera.ViewSize;
        float fitting = camera.HalfHeight * MathF.Max(share.X, share.Y);
        float goal = Math.Clamp(fitting, restHalfHeight / MathF.Max(1, MaxZoomInAmount), restHalfHeight);
        // The sides of the view move the most as it zooms: the zoom has arrived once they are within reach of where they are going.
        float arrived = camera.PixelSize * FollowCamera.ArrivedPixels * camera.ViewSize.Y / camera.ViewSize.X;
        camera.HalfHeight = FollowCamera.Approach(camera.HalfHeight, goal, Smoothness, arrived);
    }
}
