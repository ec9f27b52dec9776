/*
 * Divides a player's level into HP, GP and BV points on a working copy, the levels array, which
 * SetPlayerCache fills from the cache. Sliders move points between two stats, and the max buttons
 * share the whole level among the chosen stats. Both ways end in ReloadUI, which works out the
 * maxed flags again from the levels and redraws the screen. OnApply writes the copy back, whereas
 * OnCancel leaves the cache untouched; both then call DidFinish.
 */
namespace PonyTamer.Game.Front.Teams;

/// <summary>Splits a player's level among HP, GP and BV. Nothing is kept until it is applied.</summary>
public sealed class UI_PopUp_LevelPoints : TeamScreen
{
    public enum Mode { LockMode, FreeMode }

    public delegate void DidFinishCallback();

    // The stats in the order in which a slider's points go to the others.
    const int HP = 0, GP = 1, BV = 2;
    static readonly string[] StatNames = ["HP", "GP", "BV"];

    public Mode DisplayMode = Mode.FreeMode;
    public required UIp_Bar_LevelPoints BarLevelPoints;
    public required TavikText HPPercentText, GPPercentText, BVPercentText;
    public required Slider HPSlider, GPSlider, BVSlider;

    /// <summary>The slider decorations of the free mode.</summary>
    public required Node HPSliderNull, GPSliderNull, BVSliderNull;
    public required TavikText HPDescriptionText, GPDescriptionText, BVDescriptionText;
    public required Toggle HPToggle, GPToggle, BVToggle;
    public required Sprite HPButtonSprite, GPButtonSprite, BVButtonSprite;
    public required Image HPButtonImage, GPButtonImage, BVButtonImage;
    public required TavikText HPButtonText, GPButtonText, BVButtonText;
    public DidFinishCallback? DidFinish;

    /// <summary>In the free mode, the width of a slider that runs over all the points.</summary>
    public float MaxWidth = 176;

    /// <summary>
    /// Indexed by HP, GP and BV, as are maxed, Sliders and Toggles, so these must all keep one
    /// order.
    /// </summary>
    readonly int[] levels = new int[3];
    readonly bool[] maxed = new bool[3];

    public int TotalLevel { get; private set; }
    public PlayerCache PlayerCache { get; private set; } = Globals.player1;
    public int HPLevel => levels[HP];
    public int GPLevel => levels[GP];
    public int BVLevel => levels[BV];
    [Kept]
    public bool HPMax => maxed[HP];
    public bool GPMax => maxed[GP];
    public bool BVMax => maxed[BV];

    Slider[] Sliders => field ??= [HPSlider, GPSlider, BVSlider];
    Toggle[] Toggles => field ??= [HPToggle, GPToggle, BVToggle];

    [Kept]
    public static int IntValue(bool boolean) => boolean ? 1 : 0;

    public void SetPlayerCache(PlayerCache playerCache)
    {
        PlayerCache = playerCache;
        TotalLevel = playerCache.Level;
        TakeRecordLevels();
        ReloadUI();
    }

    public void SetDidFinishCallback(DidFinishCallback? didFinishCallback) => DidFinish = didFinishCallback;

    public void OnSliderChangeValue(Slider slider)
    {
        int moved = Array.IndexOf(Sliders, slider);
        // Negative when the slider went up. From 10/5/5, HP moved to 13 frees -3, and GP, the
        // first other stat that is not locked, gives up those points: 13/2/5.
        int freed = levels[moved] - (int)slider.Value;
        int other = Array.FindIndex(Toggles, toggle => toggle != Toggles[moved] && !toggle.IsOn);
        // The sum stays the same, because one stat gains just what the other loses. The move is
        // refused when the slider is locked, when no other stat is unlocked or when that one would
        // fall below zero; ReloadUI then puts the slider back to its level.
        if (!Toggles[moved].IsOn && other >= 0 && levels[other] + freed >= 0) (levels[moved], levels[other]) = (levels[moved] - freed, levels[other] + freed);
        ReloadUI();
    }

    /// <summary>One lock at most, and it can be moved but not taken off.</summary>
    public void OnToggle(Toggle toggle)
    {
        foreach (Toggle each in Toggles) each.IsOn = each == toggle;
    }

    public void OnMaxHealth() => ToggleMax(HP);

    public void OnMaxGemPower() => ToggleMax(GP);

    public void OnMaxBonusValues() => ToggleMax(BV);

    /// <summary>
    /// The levels must reach the cache before HP and GP are adjusted, since they set the limits for
    /// both.
    /// </summary>
    public void OnApply()
    {
        (PlayerCache.HPLevel, PlayerCache.GPLevel, PlayerCache.BVLevel) = (HPLevel, GPLevel, BVLevel);
        // New maximums: a versus team starts full, an adventure keeps what it had, within the new limits.
        int refill = Globals.GetIsAdventureMode() ? 0 : PlayerCache.FullAmount;
        foreach (PonySelection species in PlayerCache.GetAllPoniesFromPool()) PlayerCache.ModifyPonyHP(species, refill);
        PlayerCache.ModifyGP(refill);
        DidFinish?.Invoke();
    }

    public void OnCancel() => DidFinish?.Invoke();

    protected override void OnCreated()
    {
        // DisplayMode has to be set before this runs: toggles and decorations are switched here
        // alone, while Show reads the mode at each redraw.
        bool isLocking = DisplayMode == Mode.LockMode;
        foreach (Toggle toggle in Toggles) toggle.Node.Active = isLocking;
        foreach (Node decoration in (Node[])[HPSliderNull, GPSliderNull, BVSliderNull]) decoration.Active = !isLocking;
    }

    void TakeRecordLevels() => (levels[HP], levels[GP], levels[BV]) = (PlayerCache.HPLevel, PlayerCache.GPLevel, PlayerCache.BVLevel);

    void ToggleMax(int stat)
    {
        // The flag is only a request. UpdateMaxLevels turns it into levels, and ReloadUI then
        // derives the flags anew from those, so the order of the calls matters.
        maxed[stat] = !maxed[stat];
        UpdateMaxLevels();
        ReloadUI();
    }

    /// <summary>The maxed stats share the points; what does not divide goes to HP and then BV.</summary>
    void UpdateMaxLevels()
    {
        int count = maxed.Count(isMax => isMax);
        if (count == 0)
        {
            // With the last max taken off, the split returns to what the cache holds, not to where
            // the sliders stood before.
            TakeRecordLevels();
            return;
        }
        (int each, int rest) = Math.DivRem(TotalLevel, count);
        // Level 20 with all three maxed gives 6 each and a rest of 2, which ends as 7/6/7.
        for (int stat = HP; stat <= BV; stat++) levels[stat] = maxed[stat] ? each : 0;
        // HP takes this point even when it is not maxed: level 21 with GP and BV maxed becomes
        // 1/10/10.
        if (rest > 0) levels[HP]++;
        // A rest of 2 needs three maxed stats, so BV is one of them here.
        if (rest > 1) levels[BV]++;
    }

    /// <summary>
    /// A stat counts as maxed when it has the whole level, about half of it beside another with
    /// about half, or about a third like both others. At level 20, 10/10/0 marks HP and GP, and
    /// 10/5/5 marks none.
    /// </summary>
    bool DetermineMax(int primaryStatLevel, int otherStat1, int otherStat2)
    {
        if (primaryStatLevel == TotalLevel) return true;
        if (IsAbout(primaryStatLevel, 2)) return IsAbout(otherStat1, 2) || IsAbout(otherStat2, 2);
        return IsAbout(primaryStatLevel, 3) && IsAbout(otherStat1, 3) && IsAbout(otherStat2, 3);

        // The division rounds down, so one point more is accepted for the remainder: a third of 20
        // may be 6 or 7.
        bool IsAbout(int level, int parts) => level - TotalLevel / parts is 0 or 1;
    }

    void ReloadUI()
    {
        (maxed[HP], maxed[GP], maxed[BV]) = (DetermineMax(HPLevel, GPLevel, BVLevel), DetermineMax(GPLevel, HPLevel, BVLevel), DetermineMax(BVLevel, GPLevel, HPLevel));
        BarLevelPoints.UpdateUI(HPLevel, GPLevel, BVLevel);
        // Points that no stat holds. Level 20 split 8/5/5 leaves 2, so the free mode's ranges are
        // 10, 7 and 7.
        int free = TotalLevel - (HPLevel + GPLevel + BVLevel);
        Show(HP, TotalLevel - BVLevel - GPLevel);
        Show(GP, free + GPLevel);
        Show(BV, free + BVLevel);
        HPDescriptionText.Text = $"{CalculationsManager.CalculateHPStat(HPLevel)} Health Points ({HPLevel} Lv Points)";
        GPDescriptionText.Text = $"{CalculationsManager.CalculateGPStat(GPLevel)} Gem Points ({GPLevel} Lv Points)";
        BVDescriptionText.Text = $"{CalculationsManager.CalculateBVValue(BVLevel)} Bonus Values ({BVLevel} Lv Points)";
        HPButtonImage.Sprite = HPButtonSprite;
        GPButtonImage.Sprite = GPMax ? GPButtonSprite : null;
        BVButtonImage.Sprite = BVMax ? BVButtonSprite : null;
    }

    void Show(int stat, int freeRange)
    {
        (Slider slider, TavikText percent, TavikText buttonText, Image buttonImage) = stat switch
        {
            HP => (HPSlider, HPPercentText, HPButtonText, HPButtonImage),
            GP => (GPSlider, GPPercentText, GPButtonText, GPButtonImage),
            _ => (BVSlider, BVPercentText, BVButtonText, BVButtonImage),
        };
        // At least 1, so that level 0 does not divide by zero below.
        int total = Math.Max(1, TotalLevel);
        slider.Max = DisplayMode == Mode.FreeMode ? freeRange : TotalLevel;
        slider.Value = levels[stat];
        // The width grows with the range, which keeps a point equally wide on every slider: a
        // range of 10 at level 20 takes 88 of 176.
        if (DisplayMode == Mode.FreeMode) slider.Node.Width = MaxWidth * slider.Max / total;
        // Whole-number division drops the fraction, so 7/7/7 at level 21 reads 33% three times.
        percent.Text = $"{levels[stat] * 100 / total}%\n{StatNames[stat]}";
        buttonText.Color = maxed[stat] ? Color.White : Tints.Faint;
        buttonImage.Color = maxed[stat] ? Color.White : Color.Clear;
    }
}
