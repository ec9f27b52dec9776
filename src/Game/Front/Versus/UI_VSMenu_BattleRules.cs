namespace PonyTamer.Game.Front.Versus;

/// <summary>
/// Edits the rules of a custom match. They are stored when the player goes on with <see cref="SetupBattleRules"/>, and
/// kept as set when the player steps back with <see cref="KeepBattleRules"/>, so that the screen opens again as it was left.
/// </summary>
public sealed class UI_VSMenu_BattleRules : Component
{
    const float UnselectedAlpha = 125 / 255f;

    static readonly Color DisabledDifficulty = Color.Hex(0x858585);
    static readonly Color UnlitGem = Color.Hex(0x939393);

    /// <summary>From the lowest level to the highest.</summary>
    public required ParityObject[] ParityObjects;
    public required AIDifficultyObject[] AIDifficultyObjects;
    public required PoolSizeObject[] PoolSizeObjects;
    public required Toggle EquipToggle, ItemToggle, UltrasToggle;
    public required Sprite SelectedSprite, UnSelectedSprite, DisabledSprite, highlightedSprite, disabledSpite;

    /// <summary>The captions under the line titles: while a choice is shut, they say how it opens.</summary>
    public TavikText? ParityHint, ComputerHint;

    /// <summary>The way back in the header, above the first line.</summary>
    public Control? BackRef;

    int parity, aiDifficulty = 2, poolSize = Globals.MAX_POOL_SIZE;

    public sealed record ParityObject(int Level, Button ButtonRef, Image ImageRef, TavikText TextRef);

    public sealed record AIDifficultyObject(int Difficulty, Button ButtonRef, Image ImageRef, TavikText TextRef, bool IsEnabled);

    public sealed record PoolSizeObject(int Count, Image ImageRef, TavikText TextRef);

    static int MaxLevel => Math.Max(SaveManager.UniversalCache.GetMaxLevelReached(), Globals.Settings.VSMatch.InitialMaxLevelUnlocked);

    /// <summary>Takes the highest parity that is unlocked and not above that level.</summary>
    /// <remarks>
    /// One parity is chosen at a time, and the one lit is the one that is stored. A remembered parity that is still shut
    /// gives way to the highest open one below it, which is what the match is then fought at; lighting the shut one as
    /// well, or a higher open one beside the player's choice, would show a level that the match does not use.
    /// </remarks>
    public void Parity_Clicked(int level)
    {
        parity = (Array.FindLast(ParityObjects, choice => choice.Level <= Math.Min(level, MaxLevel)) ?? ParityObjects[0]).Level;
        UpdateUI();
    }

    public void AIDifficulty_Clicked(int difficulty)
    {
        if (Array.Exists(AIDifficultyObjects, choice => choice.Difficulty == difficulty)) aiDifficulty = difficulty;
        UpdateUI();
    }

    public void PoolSize_Clicked(int count)
    {
        poolSize = count;
        UpdateUI();
    }

    public void LoadBattleRules()
    {
        BattleRules rules = Globals.GetBattleRules();
        Parity_Clicked(rules.Parity);
        PoolSize_Clicked(rules.PoolSize);
        (EquipToggle.IsOn, ItemToggle.IsOn, UltrasToggle.IsOn) = (rules.EquipsAllowed, rules.ItemsAllowed, rules.UltrasAllowed);
        AIDifficulty_Clicked(rules.AIDifficulty);
    }

    public void SetupBattleRules() => Globals.SetBattleRules(Chosen());

    /// <summary>Stores the choices without starting a match: the arena already chosen stays.</summary>
    public void KeepBattleRules()
    {
        BattleLocations arena = Globals.GetBattleRules().BattleLocation;
        BattleRules rules = Chosen();
        rules.BattleLocation = arena;
        Globals.SetBattleRules(rules);
    }

    BattleRules Chosen() => new()
    {
        Parity = parity,
        PoolSize = poolSize,
        EquipsAllowed = EquipToggle.IsOn,
        ItemsAllowed = ItemToggle.IsOn,
        UltrasAllowed = UltrasToggle.IsOn,
        AIDifficulty = aiDifficulty,
    };

    public void UpdateUI()
    {
        foreach (ParityObject choice in ParityObjects) Draw(choice);
        foreach (AIDifficultyObject choice in AIDifficultyObjects) Draw(choice);
        foreach (PoolSizeObject gem in PoolSizeObjects) Draw(gem);
        ParityHint?.Text = Array.Find(ParityObjects, choice => choice.Level > MaxLevel) is { } shut
            ? $"Lv {shut.Level} opens here once you reach it in an adventure."
            : "Both teams fight at this level.";
        ComputerHint?.Text = Array.FindAll(AIDifficultyObjects, choice => !choice.IsEnabled) is { Length: > 0 } resting
            ? $"{string.Join(" and ", resting.Select(choice => choice.Difficulty))} are still in training."
            : "How cleverly the other side plays.";
        LeadTheKeysToTheChoices();
    }

    /// <summary>The screen opens on the chosen parity, so that the ring and the lit choice are one.</summary>
    public void FocusChosenParity() => UiEvents.Shared.Focus(ChosenParity);

    protected override void OnStarted() => LoadBattleRules();

    Control ChosenParity => Array.Find(ParityObjects, choice => choice.Level == parity)?.ButtonRef ?? ParityObjects[0].ButtonRef;

    /// <summary>
    /// Up and Down enter a line of choices at the one chosen, wherever the focus stood in the line before: one look then
    /// tells what is chosen, and Z does not change it by surprise. The line of what may be carried has no one choice, so
    /// it is entered at its start; and Down from Back goes to the first line, not past the shut choices under it.
    /// </summary>
    void LeadTheKeysToTheChoices()
    {
        Control computer = Array.Find(AIDifficultyObjects, choice => choice.Difficulty == aiDifficulty)?.ButtonRef ?? AIDifficultyObjects[0].ButtonRef;
        Control[] gems = [.. PoolSizeObjects.Select(gem => gem.ImageRef.Node.Get<Control>()).OfType<Control>()];
        Control? pool = Array.Find(PoolSizeObjects, gem => gem.Count == poolSize)?.ImageRef.Node.Get<Control>();
        BackRef?.Down = ChosenParity;
        foreach (ParityObject choice in ParityObjects) choice.ButtonRef.Down = computer;
        foreach (AIDifficultyObject choice in AIDifficultyObjects) (choice.ButtonRef.Up, choice.ButtonRef.Down) = (ChosenParity, pool);
        foreach (Control gem in gems) (gem.Up, gem.Down) = (computer, EquipToggle);
        foreach (Toggle toggle in (Toggle[])[EquipToggle, ItemToggle, UltrasToggle]) toggle.Up = pool;
    }

    void Draw(ParityObject choice)
    {
        bool isUnlocked = choice.Level <= MaxLevel;
        choice.ButtonRef.Interactable = isUnlocked;
        choice.ImageRef.Sprite = !isUnlocked ? DisabledSprite : choice.Level == parity ? SelectedSprite : UnSelectedSprite;
        (choice.TextRef.Text, choice.TextRef.Color) = ($"Lv {choice.Level}", isUnlocked ? Color.White : Color.Grey);
    }

    void Draw(AIDifficultyObject choice)
    {
        bool isSelected = choice.Difficulty == aiDifficulty;
        choice.ButtonRef.Interactable = choice.IsEnabled;
        choice.ImageRef.Sprite = isSelected ? SelectedSprite : UnSelectedSprite;
        choice.ImageRef.Color = choice.IsEnabled ? Color.White : DisabledDifficulty;
        (choice.TextRef.Text, choice.TextRef.Color) = ($"{choice.Difficulty}", Color.White.WithAlpha(isSelected ? 1 : UnselectedAlpha));
    }

    void Draw(PoolSizeObject gem)
    {
        (gem.ImageRef.Sprite, gem.ImageRef.Color) = gem.Count <= poolSize ? (highlightedSprite, Color.White) : (disabledSpite, UnlitGem);
        gem.TextRef.Node.Active = gem.Count == poolSize;
    }
}
