using PonyTamer.Art.Arenas;
using PonyTamer.Art.Drawing;

namespace PonyTamer.Art.Trailer;

/// <summary>A clip's turn in a shot. Places are world units, and times are seconds from the cut.</summary>
sealed record Cue(SpriteClip Clip, Vector2 Place, float Start = 0, float End = float.PositiveInfinity)
{
    public Vector2 Speed { get; init; }
    public float Size { get; init; } = 1;
    public bool FacesWest { get; init; }

    /// <summary>Starts over at its end, even if the clip does not loop.</summary>
    public bool Repeats { get; init; }

    /// <summary>The width of the shadow under it.</summary>
    public float Shadow { get; init; }

    /// <summary>Is no part of the scene: it stays put under the moving camera, and rises as it fades in.</summary>
    public bool IsTitle { get; init; }
}

/// <summary>One stretch of the trailer: cues in front of a backdrop, under a camera that drifts east.</summary>
sealed class Shot(string arena, float duration, params Cue[] cues)
{
    const float UnitsAcross = 4.8f, Pan = 0.36f, FlashTime = 0.22f, TitleTime = 0.35f, TitleRise = 0.14f;

    static readonly Sprite UnitShadow = new("Shadow", 100, 20, canvas => canvas.GroundShadow(50, 10, 49, 9));

    readonly Sprite backdrop = Backdrop.Of(arena).Sprite;

    public float Duration => duration;

    public void Warm()
    {
        SpriteWarmer.Warm(backdrop, SpriteWarmer.ScaleInWorld(backdrop.PixelsPerUnit, UnitsAcross));
        foreach (Cue cue in cues) SpriteWarmer.Warm(cue.Clip,
            SpriteWarmer.ScaleInWorld(cue.Clip.Frames[0].PixelsPerUnit, UnitsAcross) * cue.Size);
    }

    public void Draw(DrawList list, float time)
    {
        var camera = new Vector2((time / duration - 0.5f) * Pan, 0);
        list.DropHidden();
        Add(list, backdrop, -camera, Vector2.One, 1);
        foreach (Cue cue in cues)
        {
            float age = time - cue.Start;
            if (age < 0 || time >= cue.End) continue;
            float shown = cue.IsTitle ? Maths.Clamp01(age / TitleTime) : 1;
            Vector2 place = cue.Place + (cue.IsTitle ? new(0, -TitleRise * (1 - shown) * (1 - shown)) : cue.Speed * age - camera);
            Sprite frame = cue.Clip.FrameAt(cue.Repeats ? age % cue.Clip.Length : age);
            if (cue.Shadow > 0) Add(list, UnitShadow, place, new(cue.Shadow), 1);
            Add(list, frame, place, new(cue.FacesWest ? -cue.Size : cue.Size, cue.Size), shown);
        }
        if (time < FlashTime) list.Fill(DrawList.Screen, Color.White.WithAlpha(0.6f * (1 - time / FlashTime)));
    }

    static void Add(DrawList list, Sprite sprite, Vector2 place, Vector2 scale, float alpha)
    {
        Vector2 size = sprite.WorldSize;
        Matrix3x2 toScreen = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(place)
            * Matrix3x2.CreateScale(DrawList.Width / UnitsAcross) * Matrix3x2.CreateTranslation(DrawList.Width / 2, DrawList.Height / 2);
        list.Add(sprite, new(-size.X * sprite.Pivot.X, -size.Y * sprite.Pivot.Y, size.X, size.Y), toScreen, Color.White.WithAlpha(alpha));
    }
}
