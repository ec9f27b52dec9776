namespace PonyTamer.Game.Menus.Encyclopaedia;

/// <summary>A species' radiance: the bar within its level, the level gems, the diamond and the title. After a capture it fills level by level.</summary>
public sealed class UIp_Obj_Radiance : Component
{
    /// <summary>Without the Alpha form the Ultra box stays shut, and no more gems than these light.</summary>
    const int GemsBeforeTheBox = 3;
    const float SecondsPerLevel = 2;
    const int BarScale = 100;

    public required TavikText RadiantTitle;
    public List<string> RadiantTitles = [];
    public required TavikBar RadianceBar;
    public required ClipPlayer LockedBar;
    public SpriteClip? GemUnlockAnimationClip;
    public required ClipPlayer Gem1, Gem2, Gem3, Gem4, Gem5, Gem6;
    public BoxShake UltraBoxShakeSetings = new(new Vector2(2, 2), 1, 10);
    public required Node UltraParent;
    public required ClipPlayer UltraGem1, UltraGem2, UltraGem3;
    public required ClipPlayer Diamond;
    public required Image DiamondImage;
    public IReadOnlyList<ClipPlayer> DiamondEffects = [];
    public SpriteClip? DiamondEffectClip;
    public Player player;
    public bool AlphaUnlocked;

    static AdventureSettings Settings => Globals.Settings.Adventure;

    static List<int> Thresholds => Settings.RadianceLevels;

    ClipPlayer[] Gems => UltraParent.Active ? [Gem1, Gem2, Gem3, UltraGem1, UltraGem2, UltraGem3] : [Gem1, Gem2, Gem3, Gem4, Gem5, Gem6];

    public void UpdateForPonySelection(PonySelection ponySelection)
    {
        AlphaUnlocked = Globals.GetPlayerCache(player).GetAlphaUnlocked(ponySelection);
        UltraParent.Active = !AlphaUnlocked;
        if (DataManager.shared.GetPonyData(ponySelection) is not { } pony) return;
        Gem5.Node.Parent?.Active = pony.HasUltraForm();
        Gem6.Node.Parent?.Active = pony.HasUltraForm();
    }

    public void SetRadiance(PonySelection ponySelection, int radiance)
    {
        UpdateForPonySelection(ponySelection);
        PlayerCache tamer = Globals.player1;
        int level = tamer.GetRadianceLevel(ponySelection);
        int max = Thresholds.Count > 0 ? Thresholds[^1] : 0;
        if (tamer.GetRadianceLevelIsMaxed(ponySelection)) RadianceBar.UpdateBar(max, max);
        else
        {
            // A level counts from its own threshold to the next one.
            int from = Math.Max(level, 0);
            int low = Threshold(from), high = Threshold(from + 1);
            RadianceBar.UpdateBar(high - low, Math.Max(0, radiance - low));
        }
        UpdateGems(AlphaUnlocked || level < 4 ? level : GemsBeforeTheBox);
        UpdateDiamond(radiance, max);
        UpdateTitle(radiance, max);
    }

    /// <summary>
    /// The panel as it was before an Alpha was caught. The battle stores the Alpha form before the gain plays, so the panel
    /// would draw the box already open, and the capture could never break it.
    /// </summary>
    public void ShowUltraBoxShut(int radianceLevel)
    {
        AlphaUnlocked = false;
        foreach (ClipPlayer gem in new[] { Gem4, Gem5, Gem6 }) gem.Node.Active = false;
        UltraParent.Active = true;
        UpdateGems(Math.Min(radianceLevel, GemsBeforeTheBox));
    }

    public void UpdateGems(int radianceLevel)
    {
        ClipPlayer[] gems = Gems;
        for (int i = 0; i < gems.Length; i++) gems[i].Node.Active = i < radianceLevel;
    }

    public void UpdateDiamond(int radiance, int maxRadiance)
    {
        float ratio = maxRadiance > 0 ? (float)radiance / maxRadiance : 0;
        if (Settings.RadiantSpriteThresholds.FindLast(entry => entry.threshold <= ratio) is { } look) DiamondImage.Sprite = look.sprite;
    }

    public void UpdateTitle(int radiance, int maxRadiance)
    {
        if (RadiantTitles.Count == 0) return;
        int count = RadiantTitles.Count;
        int index = radiance == 0 || maxRadiance <= 0 ? 0 : Math.Clamp((int)((float)radiance / maxRadiance * count) + 1, 0, count - 1);
        RadiantTitle.Text = "Radiance: " + RadiantTitles[index];
    }

    public void PlayDiamondParticlesForLevel(int level)
    {
        for (int i = 0; i < level && i < DiamondEffects.Count; i++)
        {
            DiamondEffects[i].Node.Active = true;
            DiamondEffects[i].Play(DiamondEffectClip);
        }
    }

    public IEnumerator PlayUpdateGems(int radianceLevel)
    {
        int unlocked = AlphaUnlocked ? Math.Max(GemsBeforeTheBox, radianceLevel) : GemsBeforeTheBox;
        int lit = Math.Min(unlocked, radianceLevel);
        ClipPlayer[] gems = Gems;
        for (int i = 0; i < gems.Length; i++)
        {
            bool wasShown = gems[i].Node.Active;
            gems[i].Node.Active = i < lit;
            if (wasShown || i >= lit || GemUnlockAnimationClip is not { } unlock) continue;
            gems[i].Play(unlock);
            yield return Wait.Seconds(unlock.Length);
        }
    }

    public IEnumerator PlayAnimateRadiance(int startRadiance, int endRadiance, bool unlockPotential, Action<Action> onUnlockPotential, Action<int, Action> onLevelUp)
    {
        List<int> thresholds = Thresholds;
        if (thresholds.Count == 0) yield break;
        int last = thresholds.Count - 1;
        // The level that holds the start: the last threshold not above it, so that no level is met twice.
        int level = Math.Max(0, thresholds.FindLastIndex(threshold => threshold <= startRadiance));

        if (unlockPotential && !AlphaUnlocked)
        {
            yield return BreakTheBox(level, onUnlockPotential);
        }

        // The bar starts as every later step draws it: the whole level, filled as far as the start.
        int progress = Math.Max(0, startRadiance - thresholds[level]);
        int toAdd = endRadiance - startRadiance;
        RadianceBar.UpdateBar(Span(level), progress);
        while (toAdd > 0)
        {
            int high = thresholds[Math.Min(level + 1, last)], low = thresholds[level];
            if (high == low) yield break;
            int room = high - low - progress;
            int step = Math.Min(room, toAdd);
            bool fills = step == room;
            AudioManager.shared.Play(AudioManager.AudioType.UI, Settings.BarFillSound);
            yield return RadianceBar.PlayBar((high - low) * BarScale, progress * BarScale, step * BarScale, animated: true, SecondsPerLevel * step / (high - low));

            if (!AlphaUnlocked && (level >= 4 || (fills && level + 1 > GemsBeforeTheBox)))
            {
                yield return ShakeTheBox();
                yield break;
            }
            if (!fills) yield break;

            AudioManager.shared.Play(AudioManager.AudioType.UI, Settings.BarFullSound);
            progress = 0;
            level++;
            int lookIndex = Settings.RadiantSpriteThresholds.FindLastIndex(entry => entry.threshold < (float)level / thresholds.Count);
            if (lookIndex >= 0) DiamondImage.Sprite = Settings.RadiantSpriteThresholds[lookIndex].sprite;
            PlayDiamondParticlesForLevel(lookIndex);
            UpdateTitle(thresholds[Math.Min(level, last)], thresholds[last]);
            yield return PlayUpdateGems(level);
            bool done = false;
            onLevelUp(level, () => done = true);
            yield return Wait.Until(() => done);
            RadianceBar.UpdateBar(BarScale, 0);
            toAdd -= step;
        }
    }

    protected override void OnCreated()
    {
        foreach (ClipPlayer effect in DiamondEffects) effect.Node.Active = false;
    }

    IEnumerator BreakTheBox(int level, Action<Action> onUnlockPotential)
    {
        if (Settings.BlockBreak is { } breaking)
        {
            LockedBar.Play(breaking);
            AudioManager.shared.Play(AudioManager.AudioType.UI, Settings.BlockBreakSound);
            yield return Wait.Seconds(breaking.Length);
        }
        UltraParent.Active = false;
        AlphaUnlocked = true;
        // The gems already earned beyond the box light one after another, up to the level itself.
        for (int i = GemsBeforeTheBox + 1; i <= level; i++) yield return PlayUpdateGems(i);
        bool done = false;
        onUnlockPotential(() => done = true);
        yield return Wait.Until(() => done);
    }

    IEnumerator ShakeTheBox()
    {
        (Vector2 strength, float duration, float frequency) = UltraBoxShakeSetings;
        UltraParent.Shake(strength, duration, frequency);
        yield return Wait.Seconds(duration);
    }

    int Span(int level) => Threshold(level + 1) - Threshold(level);

    static int Threshold(int level) => Thresholds.Count == 0 ? 0 : Thresholds[Math.Clamp(level, 0, Thresholds.Count - 1)];
}

/// <summary>How the locked Ultra box shakes when radiance runs into it: it dies down, in scaled time.</summary>
public sealed record BoxShake(Vector2 Strength, float Duration, float Frequency);
