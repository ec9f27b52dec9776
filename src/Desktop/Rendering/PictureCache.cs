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

    // What is warmed is wanted soon, so for a while it counts as shown, even over budget.
    const int WarmedFrames = 60 * 5;

    readonly Dictionary<Sprite, List<Picture>> pictures = [];
    // What the painters have been asked for, at which level.
    readonly Dictionary<Sprite, int> ordered = [];
    readonly Dictionary<Sprite, int> warming = [];

    // Sprites to be warmed at the size that another is drawn at in the coming frame, and those of the frame being drawn.
    List<(Sprite Shown, Sprite Next)> nextFrames = [];
    List<(Sprite Shown, Sprite Next)> drawnFrames = [];
    readonly Dictionary<Sprite, List<int>> missing = [];
    readonly List<Sheet> atlases = [];
    readonly List<Sheet> large = [];
    readonly Painters painters = new();
    Picture?[] chosen = [];

    // For each place in the last frame's list, the sprite and scale that its picture was chosen for. While the cache
    // holds the same pictures, a quad that shows the same as the one in its place did gets the same picture unsought.
    Sprite?[] chosenSprites = [];
    float[] chosenScales = [];
    int remembered;
    long revision;
    long chosenRevision = -1;
    (Sprite Sprite, int Level)[] missingOrders = [];
    long largeBytes;
    long frame;
    long unloadsSeen = SceneLoader.Unloads;

    /// <summary>Window pixels to a screen unit.</summary>
    public float PixelScale
    {
        get;
        set
        {
            if (value != field) revision++;
            field = value;
        }
    } = 1;

    public bool IsBusy => painters.Outstanding > 0;

    /// <summary>Changes whenever the pictures that the cache holds do.</summary>
    public long Revision => revision;

    /// <summary>
    /// Whether the last choice showed any sprite from a picture of another size while a better one is painted. A quad
    /// given the picture remembered for its place is not sought, so this counts only for a choice that remembers nothing.
    /// </summary>
    public bool ChoseStandIns { get; private set; }

    public long Bytes => largeBytes + atlases.Sum(atlas => atlas.Bytes);

    float ScreenArea => DrawList.Width * DrawList.Height * PixelScale * PixelScale;

    public void Warm(Sprite sprite, float scale)
    {
        Detail detail = DetailOf(sprite, scale);
        if (Nearest(sprite, detail) is { } picture && detail.Miss(picture.Level) == 0) picture.Touch(frame + WarmedFrames);
        else if (ordered.TryAdd(sprite, detail.Least))
        {
            warming[sprite] = WarmedFrames;
            painters.Order(sprite, detail.Least, isOnScreen: false);
        }
    }

    public void WarmLike(Sprite sprite, Sprite shown) => nextFrames.Add((shown, sprite));

    /// <summary>Uploads a frame's share of what the background has painted, and drops what there is no room or use for.</summary>
    public void BeginFrame()
    {
        frame++;
        for (long uploaded = 0; uploaded < UploadPerFrame && painters.TryCollect(out Painting? painting); uploaded += painting.Bytes) Keep(painting);
        if (SceneLoader.Unloads != unloadsSeen) DropUnshownLarge();
        DropLarge();
        DropAtlas();
        (drawnFrames, nextFrames) = (nextFrames, drawnFrames);
        nextFrames.Clear();
    }

    /// <summary>
    /// Waits until the painters have done all that was ordered, and keeps it in the order it was ordered in. It counts no
    /// frame, so a run on a stepped clock that waits here between frames has the same pictures in the same places, and
    /// drops the same ones, however quickly each painter was done.
    /// </summary>
    public void AwaitPainters()
    {
        List<Painting> done = [];
        while (painters.Outstanding > 0)
        {
            if (painters.TryCollect(out Painting? painting)) done.Add(painting);
            else Thread.Sleep(1);
        }
        done.Sort((one, other) => one.Serial.CompareTo(other.Serial));
        foreach (Painting painting in done) Keep(painting);
    }

    /// <summary>Lets go of every picture, as if the window had just opened: each run then starts from the same.</summary>
    public void Forget()
    {
        AwaitPainters();
        foreach (Sheet sheet in atlases.Concat(large)) sheet.Dispose();
        atlases.Clear();
        large.Clear();
        pictures.Clear();
        ordered.Clear();
        warming.Clear();
        missing.Clear();
        nextFrames.Clear();
        drawnFrames.Clear();
        (largeBytes, frame, remembered, unloadsSeen) = (0, 0, 0, SceneLoader.Unloads);
        revision++;
    }

    /// <summary>A picture for each quad, good until the next frame begins.</summary>
    /// <param name="exact">
    /// Accepts no stand-ins, however long the painting takes, and no painting but the one that suits the size best, so that
    /// the same list always gives the same picture.
    /// </param>
    /// <param name="isFrame">
    /// False for quads drawn into a texture of their own before the frame's. Each of them is sought afresh, so that every
    /// stand-in counts in <see cref="ChoseStandIns"/>, and the choice is not remembered; warming the next frames of clips
    /// is left to the frame's own choice.
    /// </param>
    public ReadOnlySpan<Picture?> Choose(ReadOnlySpan<Quad> quads, bool exact, bool isFrame = true)
    {
        if (chosen.Length < quads.Length)
        {
            (chosen, chosenSprites, chosenScales) = (new Picture?[quads.Length * 2], new Sprite?[quads.Length * 2], new float[quads.Length * 2]);
            remembered = 0;
        }

        // A picture taken to be saved accepts no stand-ins, so it neither trusts nor leaves a choice to remember.
        if (exact || !isFrame || chosenRevision != revision) remembered = 0;
        ChoseStandIns = false;
        for (int i = 0; i < quads.Length; i++)
        {
            ref readonly Quad quad = ref quads[i];
            if (i < remembered && chosenSprites[i] == quad.Sprite && chosenScales[i] == quad.Scale && chosen[i] is { } same) same.Touch(frame);
            else chosen[i] = Find(quad, exact);
            (chosenSprites[i], chosenScales[i]) = (quad.Sprite, quad.Scale);
        }
        (remembered, chosenRevision) = exact || !isFrame ? (0, -1) : (quads.Length, revision);
        if (missing.Count > 0)
        {
            PaintMissing();
            for (int i = 0; i < quads.Length; i++) chosen[i] ??= Find(quads[i], exact);
        }
        if (isFrame) WarmNextFrames();
        return chosen.AsSpan(0, quads.Length);
    }

    /// <summary>
    /// The part of a sprite that holds the ink of every painting made of it so far, beyond which none of them blends
    /// anything into what lies beneath; the whole sprite while none is made.
    /// </summary>
    public Rect InkOf(Sprite sprite)
    {
        if (!pictures.TryGetValue(sprite, out List<Picture>? known) || known.Count == 0) return DrawList.WholeSprite;
        Rect ink = known[0].Ink;
        foreach (Picture picture in known) ink = ink.Union(picture.Ink);
        return ink;
    }

    /// <summary>Gives a quad of this frame a picture that the caller made, such as a backdrop's.</summary>
    public void Show(int index, Picture? picture) => chosen[index] = picture;

    public void Dispose()
    {
        painters.Dispose();
        foreach (Sheet sheet in atlases.Concat(large)) sheet.Dispose();
    }

    /// <summary>Each at the level of the picture that this frame draws of the one before it, now that that is known.</summary>
    void WarmNextFrames()
    {
        foreach ((Sprite shown, Sprite next) in drawnFrames)
        {
            if (DrawnNow(shown) is not { } like) continue;

            // A stand-in is drawn while a better picture is painted, and the next frames had better be painted like that one.
            int level = ordered.GetValueOrDefault(shown, like.Level);
            if (AtLevel(next, level) is { } ready)
            {
                ready.Touch(Math.Max(ready.LastUse, frame + RecentFrames));
            }
            else if (ordered.TryAdd(next, level))
            {
                warming[next] = RecentFrames;
                painters.Order(next, level, isOnScreen: true);
            }
        }
        drawnFrames.Clear();
    }

    Picture? AtLevel(Sprite sprite, int level)
    {
        if (!pictures.TryGetValue(sprite, out List<Picture>? known)) return null;
        foreach (Picture picture in known)
        {
            if (picture.Level == level) return picture;
        }
        return null;
    }

    Picture? DrawnNow(Sprite sprite)
    {
        if (!pictures.TryGetValue(sprite, out List<Picture>? known)) return null;
        foreach (Picture picture in known)
        {
            if (picture.LastUse == frame) return picture;
        }
        return null;
    }

    Detail DetailOf(Sprite sprite, float scale) => Detail.For(sprite, scale * PixelScale, ScreenArea * MaxScreensPerPainting);

    Picture? Find(in Quad quad, bool exact)
    {
        // A backdrop is drawn from its quads, never painted.
        if (quad.Sprite == DrawList.Backdrop) return null;
        Detail detail = DetailOf(quad.Sprite, quad.Scale);

        // A picture to be saved takes the painting that its size asks for first, never another that serves it as well,
        // so that it comes out the same whatever was shown before it.
        Picture? picture = exact ? AtLevel(quad.Sprite, detail.Least) : Nearest(quad.Sprite, detail);
        int miss = picture is null ? int.MinValue : detail.Miss(picture.Level);
        if (miss < -Detail.LevelsPerDoubling || (exact && picture is null))
        {
            List<int> levels = CollectionsMarshal.GetValueRefOrAddDefault(missing, quad.Sprite, out _) ??= [];
            if (!levels.Contains(detail.Least)) levels.Add(detail.Least);
            return null;
        }

        // What has outgrown its picture will probably grow further.
        int better = detail.Least + (miss < 0 ? 1 : 0);
        if (miss != 0) ChoseStandIns = true;
        if (miss != 0 && ordered.TryAdd(quad.Sprite, better)) painters.Order(quad.Sprite, better, isOnScreen: true);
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
            Store(new Painting(missingOrders[0].Sprite, missingOrders[0].Level), frame);
        }
        else
        {
            var paintings = new Painting[count];
            (Sprite Sprite, int Level)[] orders = missingOrders;
            Parallel.For(0, count, i => paintings[i] = new Painting(orders[i].Sprite, orders[i].Level));
            foreach (Painting painting in paintings) Store(painting, frame);
        }
        Array.Clear(missingOrders, 0, count);
    }

    /// <summary>Keeps what a painter has done.</summary>
    void Keep(Painting painting)
    {
        revision++;
        ordered.Remove(painting.Sprite);
        Store(painting, frame + (warming.Remove(painting.Sprite, out int kept) ? kept : 0));
    }

    /// <param name="inUseUntil">The frame until which it counts as shown.</param>
    void Store(Painting painting, long inUseUntil)
    {
        using (painting)
        {
            List<Picture> known = CollectionsMarshal.GetValueRefOrAddDefault(pictures, painting.Sprite, out _) ??= [];
            foreach (Picture picture in known)
            {
                if (picture.Level == painting.Level) return;
            }
            if (painting.Failure is { } failure) Log.Exception(failure, $"Painting {painting.Sprite}");
            revision++;
            known.Add(painting.IsBlank ? new Picture(painting) : Upload(painting));
            known[^1].Touch(inUseUntil);
        }
    }

    Picture Upload(Painting painting)
    {
        if (painting.IsSmall && atlases is [.., Sheet newest] && newest.TryAdd(painting) is { } packed) return packed;
        Sheet sheet = painting.IsSmall ? Sheet.Atlas() : new(painting.Width, painting.Height, isAtlas: false);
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

            // What was shown in the last second stays even over budget, or the frames of a clip would push one another
            // out and each be painted anew as it came round.
            if (frame - oldest.LastUse <= (largeBytes > budget ? RecentFrames : FramesKept)) return;
            large.Remove(oldest);
            largeBytes -= oldest.Bytes;
            Drop(oldest);
        }
    }

    /// <summary>
    /// Art goes with its scene: once a scene has been unloaded, the large pictures that the last frame did not show and
    /// that are not warmed for the coming ones are dropped at once, rather than when they would no longer fit.
    /// </summary>
    void DropUnshownLarge()
    {
        unloadsSeen = SceneLoader.Unloads;
        for (int i = large.Count - 1; i >= 0; i--)
        {
            if (large[i].LastUse >= frame - 1) continue;
            largeBytes -= large[i].Bytes;
            Drop(large[i]);
            large.RemoveAt(i);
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
        revision++;
        foreach (Picture picture in sheet.Pictures)
        {
            List<Picture> known = pictures[picture.Sprite];
            known.Remove(picture);
            if (known.Count == 0) pictures.Remove(picture.Sprite);
        }
        sheet.Dispose();
    }
}
