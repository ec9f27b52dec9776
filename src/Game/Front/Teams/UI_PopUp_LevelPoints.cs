namespace PonyTamer.Game.Front.Teams;

/// <summary>Splits a player's level among HP, GP and BV. Nothing is kept until it is applied.</summary>
public sealed class UI_PopUp_LevelPoints : TeamScreen
{
    public enum Mode { LockMode, FreeMode }

    public Mode DisplayMode = Mode.FreeMode;
    public required UIp_Bar_LevelPoints BarLevelPoints;
    public required Share HP, GP, BV;
    public Action? DidFinish;

    /// <summary>In the free mode, the width of a slider that runs over all the points.</summary>
    public float MaxWidth = 176;

    PlayerCache PlayerCache = Globals.player1;

    /// <summary>One stat's points and the controls for them.</summary>
    public sealed class Share
    {
        public required Slider Slider;
        public required Node SliderNull;
        public required Toggle Toggle;
        public required TavikText PercentText, DescriptionText, ButtonText;
        public required Image ButtonImage;

        public int Level { get; internal set; }
        public bool IsMax { get; internal set; }
    }

    Share[] Shares => [HP, GP, BV];
    int TotalLevel => PlayerCache.Level;

    public void SetPlayerCache(PlayerCache playerCache)
    {
        PlayerCache = playerCache;
        TakeRecordLevels();
        ReloadUI();
    }

    public void SetDidFinishCallback(Action? didFinishCallback) => DidFinish = didFinishCallback;

    public void OnSliderChangeValue(Share moved)
    {
        int freed = moved.Level - (int)moved.Slider.Value;
        Share other = Shares.First(share => share != moved && !share.Toggle.IsOn);
        if (!moved.Toggle.IsOn && other.Level + freed >= 0) (moved.Level, other.Level) = (moved.Level - freed, other.Level + freed);
        ReloadUI();
    }

    /// <summary>One lock at most, and it can be moved but not taken off.</summary>
    public void OnToggle(Share locked)
    {
        foreach (Share share in Shares) share.Toggle.IsOn = share == locked;
    }

    public void OnMax(Share pressed)
    {
        pressed.IsMax = !pressed.IsMax;
        UpdateMaxLevels();
        ReloadUI();
    }

    public void OnApply()
    {
        (PlayerCache.HPLevel, PlayerCache.GPLevel, PlayerCache.BVLevel) = (HP.Level, GP.Level, BV.Level);
        // A change of nothing still brings a value within its new maximum.
        int refill = Globals.GetIsAdventureMode() ? 0 : PlayerCache.FullAmount;
        foreach (PonySelection species in PlayerCache.GetAllPoniesFromPool()) PlayerCache.ModifyPonyHP(species, refill);
        PlayerCache.ModifyGP(refill);
        DidFinish?.Invoke();
    }

    public void OnCancel() => DidFinish?.Invoke();

    protected override void OnCreated()
    {
        foreach (Share share in Shares) (share.Toggle.Node.Active, share.SliderNull.Active) = (DisplayMode == Mode.LockMode, DisplayMode == Mode.FreeMode);
    }

    void TakeRecordLevels() => (HP.Level, GP.Level, BV.Level) = (PlayerCache.HPLevel, PlayerCache.GPLevel, PlayerCache.BVLevel);

    void UpdateMaxLevels()
    {
        int maxed = Shares.Count(share => share.IsMax);
        if (maxed == 0)
        {
            TakeRecordLevels();
            return;
        }
        (int each, int rest) = Math.DivRem(TotalLevel, maxed);
        foreach (Share share in Shares) share.Level = share.IsMax ? each : 0;
        if (rest > 0) HP.Level++;
        if (rest > 1) BV.Level++;
    }

    bool DetermineMax(int primaryStatLevel, int otherStat1, int otherStat2)
    {
        if (primaryStatLevel == TotalLevel) return true;
        if (IsAbout(primaryStatLevel, 2)) return IsAbout(otherStat1, 2) || IsAbout(otherStat2, 2);
        return IsAbout(primaryStatLevel, 3) && IsAbout(otherStat1, 3) && IsAbout(otherStat2, 3);

        bool IsAbout(int level, int parts) => level - TotalLevel / parts is 0 or 1;
    }

    void ReloadUI()
    {
        BarLevelPoints.UpdateUI(HP.Level, GP.Level, BV.Level);
        Show(HP, GP, BV, "HP", $"{CalculationsManager.CalculateHPStat(HP.Level)} Health Points");
        Show(GP, HP, BV, "GP", $"{CalculationsManager.CalculateGPStat(GP.Level)} Gem Points");
        Show(BV, GP, HP, "BV", $"{CalculationsManager.CalculateBVValue(BV.Level)} Bonus Values");
    }

    void Show(Share share, Share second, Share third, string name, string worth)
    {
        int total = Math.Max(1, TotalLevel);
        share.IsMax = DetermineMax(share.Level, second.Level, third.Level);
        share.Slider.Max = DisplayMode == Mode.FreeMode ? TotalLevel - second.Level - third.Level : TotalLevel;
        share.Slider.Value = share.Level;
        if (DisplayMode == Mode.FreeMode) share.Slider.Node.Width = MaxWidth * share.Slider.Max / total;
        share.PercentText.Text = $"{share.Level * 100 / total}%\n{name}";
        share.DescriptionText.Text = $"{worth} ({share.Level} Lv Points)";
        share.ButtonText.Color = share.IsMax ? Color.White : Tints.Faint;
        share.ButtonImage.Color = share.IsMax ? Color.White : Color.Clear;
    }
}
