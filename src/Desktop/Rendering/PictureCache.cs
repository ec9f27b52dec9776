using System.Runtime.InteropServices;

namespace PonyTamer.Desktop.Rendering;

/// <summary>
/// Keeps sprites painted at the sizes they are shown at. A sprite with no usable picture is painted before its frame
/// is drawn; one that has changed size is shown from the picture it has until the background has painted a better one.
/// </summary>
sealed class PictureCache : ISpriteCache, IDisposable
{
    // Budgets for a window of 1280 x 720; they grow with its area.
    const float BaseArea = 1280 * 720;
    const long LargeBudget = 56 << 20;
    const int AtlasBudget = 2;
    const long UploadPerFrame = 6 << 20;

    const float MaxScreensPerPainting = 2.5f;
    const int FramesKept = 60 * 120;
    const int RecentFrames = 60;

    readonly Dictionary<Sprite, List<Picture>> pictures = [];
    readonly HashSet<Sprite> ordered = [];
    readonly Dictionary<Sprite, List<int>> missing = [];
    readonly List<Sheet> atlases = [];
    readonly List<Sheet> large = [];
    readonly Painters painters = new();
    Picture?[] chosen = [];
    (Sprite Sprite, int Level)[] missingOrders = [];
    long largeBytes;
    long frame;

    /// <summary>Window pixels to a screen unit.</summary>
    public float PixelScale { get; set; } = 1;

    public bool IsBusy => painters.Outstanding > 0;

    public long Bytes => largeBytes + atlases.Sum(atlas => atlas.Bytes);

    float ScreenArea => DrawList.Width * DrawList.Height * PixelScale * PixelScale;

    public void Warm(Sprite sprite, float scale)
    {
        Detail detail = DetailOf(sprite, scale);
        if (Nearest(sprite, detail) is { } picture && detail.Miss(picture.Level) == 0) picture.Touch(frame);
        else if (ordered.Add(sprite)) painters.Order(sprite, detail.Least, isOnScreen: false);
    }

    /// <summary>Uploads a frame's share of what the background has painted, and drops what there is no room or use for.</summary>
    public void BeginFrame()
    {
        frame++;
        for (long uploaded = 0; uploaded < UploadPerFrame && painters.TryCollect(out Painting? painting); uploaded += painting.Bytes)
        {
            ordered.Remove(painting.Sprite);
            Store(painting);
        }
        DropLarge();
        DropAtlas();
    }

    /// <summary>A picture for each quad, good until the next frame begins.</summary>
    /// <param name="exact">Accepts no stand-ins, however long the painting takes.</param>
    public ReadOnlySpan<Picture?> Choose(ReadOnlySpan<Quad> quads, bool exact)
    {
        if (chosen.Length < quads.Length) chosen = new Picture?[quads.Length * 2];
        for (int i = 0; i < quads.Length; i++) chosen[i] = Find(quads[i], exact);
        if (missing.Count > 0)
        {
            PaintMissing();
            for (int i = 0; i < quads.Length; i++) chosen[i] ??= Find(quads[i], exact);
        }
        return chosen.AsSpan(0, quads.Length);
    }

    public void Dispose()
    {
        painters.Dispose();
        foreach (Sheet sheet in atlases.Concat(large)) sheet.Dispose();
    }

    Detail DetailOf(Sprite sprite, float scale) => Detail.For(sprite, scale * PixelScale, ScreenArea * MaxScreensPerPainting);

    Picture? Find(in Quad quad, bool exact)
    {
        Detail detail = DetailOf(quad.Sprite, quad.Scale);
        Picture? picture = Nearest(quad.Sprite, detail);
        int miss = picture is null ? int.MinValue : detail.Miss(picture.Level);
        if (miss < -Detail.LevelsPerDoubling || (exact && miss != 0))
        {
            List<int> levels = CollectionsMarshal.GetValueRefOrAddDefault(missing, quad.Sprite, out _) ??= [];
            if (!levels.Contains(detail.Least)) levels.Add(detail.Least);
            return null;
        }

        // What has outgrown its picture will probably grow further.
        if (miss != 0 && ordered.Add(quad.Sprite)) painters.Order(quad.Sprite, detail.Least + (miss < 0 ? 1 : 0), isOnScreen: true);
        picture?.Touch(frame);
        return picture;
    }

    /// <summary>Of those that do not suit, any finer picture is better than a coarser one.</summary>
    Picture? Nearest(Sprite sprite, Detail detail)
    {
        if (!pictures.TryGetValue(sprite, out List<Picture>? known)) return null;
        Picture nearest = known[0];
        foreach (Picture picture in known)
        {
            if (detail.Miss(picture.Level) == 0) return picture;
            bool isBetter = nearest.Level < detail.Least ? picture.Level > nearest.Level : picture.Level > detail.Most && picture.Level < nearest.Level;
            if (isBetter) nearest = picture;
        }
        return nearest;
    }

    void PaintMissing()
    {
        int count = 0;
        foreach (List<int> levels in missing.Values) count += levels.Count;
        if (missingOrders.Length < count) missingOrders = new (Sprite, int)[count * 2];
        int next = 0;
        foreach ((Sprite sprite, List<int> levels) in missing)
        {
            foreach (int level in levels) missingOrders[next++] = (sprite, level);
        }
        missing.Clear();

        // A lone picture, the usual case when a text first shows a letter, is painted here rather than handed round.
        if (count == 1)
        {
            Store(new Painting(missingOrders[0].Sprite, missingOrders[0].Level));
        }
        else
        {
            var paintings = new Painting[count];
            (Sprite Sprite, int Level)[] orders = missingOrders;
            Parallel.For(0, count, i => paintings[i] = new Painting(orders[i].Sprite, orders[i].Level));
            foreach (Painting painting in paintings) Store(painting);
        }
        Array.Clear(missingOrders, 0, count);
    }

    void Store(Painting painting)
    {
        using (painting)
        {
            List<Picture> known = CollectionsMarshal.GetValueRefOrAddDefault(pictures, painting.Sprite, out _) ??= [];
            foreach (Picture picture in known)
            {
                if (picture.Level == painting.Level) return;
            }
            if (painting.Failure is { } failure) Log.Exception(failure, $"Painting {painting.Sprite}");
            known.Add(painting.IsBlank ? new Picture(painting) : Upload(painting));
            known[^1].Touch(frame);
        }
    }

    Picture Upload(Painting painting)
    {
        if (painting.IsSmall && atlases is [.., Sheet newest] && newest.TryAdd(painting) is { } packed) return packed;
        Sheet sheet = painting.IsSmall ? new(Sheet.AtlasSide, Sheet.AtlasSide, isAtlas: true) : new(painting.Width, painting.Height, isAtlas: false);
        (sheet.IsAtlas ? atlases : large).Add(sheet);
        if (!sheet.IsAtlas) largeBytes += sheet.Bytes;
        return sheet.TryAdd(painting) ?? throw new InvalidOperationException($"{painting.Sprite} does not fit an empty sheet.");
    }

    void DropLarge()
    {
        long budget = (long)(LargeBudget * MathF.Max(1, ScreenArea / BaseArea));
        while (large.Count > 0)
        {
            Sheet oldest = large[0];
            foreach (Sheet sheet in large)
            {
                if (sheet.LastUse < oldest.LastUse) oldest = sheet;
            }

            // What the last frame showed stays even over budget, or it would be painted anew every frame.
            if (frame - oldest.LastUse <= (largeBytes > budget ? 1 : FramesKept)) return;
            large.Remove(oldest);
            largeBytes -= oldest.Bytes;
            Drop(oldest);
        }
    }

    /// <summary>An atlas goes as a whole; the little on it that is still shown is painted again into the newest.</summary>
    void DropAtlas()
    {
        if (atlases.Count <= AtlasBudget * MathF.Max(1, ScreenArea / BaseArea)) return;
        (int index, long leastInUse) = (-1, atlases[0].Bytes / 3);
        for (int i = 0; i < atlases.Count - 1; i++)
        {
            long inUse = 0;
            foreach (Picture picture in atlases[i].Pictures) inUse += frame - picture.LastUse < RecentFrames ? picture.Bytes : 0;
            if (inUse < leastInUse) (index, leastInUse) = (i, inUse);
        }
        if (index < 0) return;
        Drop(atlases[index]);
        atlases.RemoveAt(index);
    }

    void Drop(Sheet sheet)
    {
        foreach (Picture picture in sheet.Pictures)
        {
            List<Picture> known = pictures[picture.Sprite];
            known.Remove(picture);
            if (known.Count == 0) pictures.Remove(picture.Sprite);
        }
        sheet.Dispose();
    }
}
