namespace PonyTamer.Engine.Graphics;

/// <summary>A window's side of <see cref="SpriteWarmer"/>.</summary>
public interface ISpriteCache
{
    bool IsBusy { get; }

    void Warm(Sprite sprite, float scale);

    /// <summary>Warms a sprite at the size that another, now on screen, is painted at.</summary>
    void WarmLike(Sprite sprite, Sprite shown);
}

/// <summary>
/// Has sprites painted in the background before they are shown, so that showing them stalls no frame.
/// Without a window it does nothing and is always done. A scale is in screen units to a design pixel: 1 for
/// a canvas image at its native size, <see cref="ScaleInWorld"/> under a camera. A little too large does no harm.
/// </summary>
public static class SpriteWarmer
{
    /// <summary>Set by a host that has a window.</summary>
    [OutlivesGames("The host's window, which outlives games")]
    public static ISpriteCache? Cache { get; set; }

    public static bool IsDone => Cache is not { IsBusy: true };

    /// <param name="unitsAcross">How many world units the camera shows from left to right.</param>
    public static float ScaleInWorld(float pixelsPerUnit, float unitsAcross) => DrawList.Width / unitsAcross / pixelsPerUnit;

    public static void Warm(Sprite? sprite, float scale)
    {
        if (sprite is not null) Cache?.Warm(sprite, scale);
    }

    /// <summary>For the frame after the one on screen, so that a clip's next frame is ready when it comes.</summary>
    public static void WarmLike(Sprite sprite, Sprite shown) => Cache?.WarmLike(sprite, shown);

    public static void Warm(SpriteClip? clip, float scale)
    {
        if (clip is null || Cache is null) return;
        for (int i = 0; i < clip.FrameCount; i++) Cache.Warm(clip.Frames[i], scale);
    }

    /// <summary>A sprite as an interface image of that size would show it, wherever the image stands now.</summary>
    public static void Warm(Sprite? sprite, Node image)
    {
        if (sprite is null || Cache is null) return;
        Vector2 stretch = image.Size / sprite.Size * DrawList.ScaleOf(image.WorldMatrix);
        Cache.Warm(sprite, MathF.Max(stretch.X, stretch.Y));
    }

    /// <summary>Warms everything that the next picture would show, also what an overlay hides.</summary>
    public static void WarmScreen()
    {
        if (Cache is null) return;
        var list = new DrawList { KeepsHidden = true };
        EngineLoop.Draw(list);
        foreach (ref readonly Quad quad in list.Quads) Cache.Warm(quad.Sprite, quad.Scale);
    }
}
