/*
 * Builds a scrolling list of arena tiles, two to a row, and writes the chosen arena into the
 * battle rules. OnStarted fills the list, selects the kept or the Random tile, and puts two random
 * ponies beside it. Each choice goes through OnSelectArenaBox, which updates the globals, the
 * picture and the text, and restarts the roulette. The roulette runs only while the Random tile is
 * selected and the component is enabled. Arenas and UnlockedIndex must be set before it starts,
 * because it steps through the unlocked part of the list.
 */
namespace PonyTamer.Game.Front.Versus;

/// <summary>Chooses the arena of a custom match from a list that begins with a Random tile.</summary>
public sealed class UI_VSMenu_ArenaSelect : Component
{
    const int chromaFactor = 400;
    const float RandomArenaFadeDuration = 0.5f;
    const string RandomString = UIp_Btn_ArenaBox.RandomName;

    public required Node ContentParent;
    public required Func<UIp_Obj_ArenaScrollItem> ArenaScrollItemTemplate;
    public required Image ArenaImage;

    /// <summary>The roulette's back and front picture.</summary>
    public required Image[] RandomArenaImages;
    public required TavikText ArenaText;
    public required UIp_Img_Pony LeftPony, RightPony;

    readonly List<UIp_Obj_ArenaScrollItem> ArenaScrollItems = [];

    // The unlocked ones come first, and UnlockedIndex counts them.
    List<BattleScene_Data> Arenas = [];
    int UnlockedIndex;
    UIp_Btn_ArenaBox? SelectedArenaBox;
    /// <summary>
    /// Starting from a finished routine lets Stop be called before any roulette has run.
    /// </summary>
    Routine roulette = Routine.Done;

    public void SetupArenaSelect()
    {
        // Offers without scene data are dropped. True sorts before false when descending, and the
        // sort is stable, so the configured order holds within the unlocked and the locked group.
        Arenas = [.. Globals.Settings.VSMatch.BattleConfigLocations
            .Select(offer => DataManager.shared.GetBattleSceneData(offer.BattleLocation)).OfType<BattleScene_Data>()
            .OrderByDescending(IsUnlocked)];
        UnlockedIndex = Arenas.Count(IsUnlocked);

        // The Random tile stands at position -1.
        for (int top = -1; top < Arenas.Count; top += 2)
        {
            UIp_Obj_ArenaScrollItem row = ArenaScrollItemTemplate();
            ContentParent.AddChild(row.Node);
            ArenaScrollItems.Add(row);
            row.SetOnSelect(OnSelectArenaBox);
            // With 4 arenas, top takes -1, 1 and 3, which gives the rows Random and 0, 1 and 2, 3
            // and Empty. ElementAtOrDefault returns null for -1 and for positions past the end.
            row.SetArenaData(Arenas.ElementAtOrDefault(top), Arenas.ElementAtOrDefault(top + 1));
            row.SetDisplay(DisplayAt(top), DisplayAt(top + 1));
        }
        // The loop starts at -1 and so makes at least one row, which means the Random tile is
        // there to fall back on.
        UIp_Btn_ArenaBox chosen = KeptChoice() ?? ArenaScrollItems[0].TopArenaBox;
        chosen.SetSelected(true);
        chosen.ArenaButton.Focus();
    }

    // The list is built again when the match comes back from its battle: the arena chosen before stays the choice, and
    // only a first visit, or a choice of Random, starts on the Random tile.
    UIp_Btn_ArenaBox? KeptChoice()
    {
        if (!Globals.ArenaChosen || Globals.PickedRandomBattleLocation) return null;
        BattleLocations rulesArena = Globals.GetBattleRules().BattleLocation;
        foreach (UIp_Obj_ArenaScrollItem row in ArenaScrollItems)
            foreach (UIp_Btn_ArenaBox tile in new[] { row.TopArenaBox, row.BottomArenaBox })
                if (tile.Display == UIp_Btn_ArenaBox.DisplayType.Unlocked && tile.BattleSceneData?.Location == rulesArena) return tile;
        // The stored arena may be locked or not on offer; the caller then takes the Random tile.
        return null;
    }

    public void SetupPonies()
    {
        List<PonySelection> pair = VSMatchSceneManager.ReturnRandomPonies(2, Globals.Settings.Global.GetPonies());
        // Zip stops at the shorter side, so with fewer than two ponies a picture is left as it is.
        foreach ((UIp_Img_Pony picture, PonySelection species) in new[] { LeftPony, RightPony }.Zip(pair))
        {
            picture.SetForceShowChroma(Rng.Range(1, chromaFactor + 1) == chromaFactor);
            picture.DisplayPony(DataManager.shared.GetPonyData(species));
        }
    }

    public void OnSelectArenaBox(UIp_Btn_ArenaBox arenaBox)
    {
        // Choosing the chosen tile again keeps its frame: it is still the arena of the match, and a tile that stays the
        // choice with its highlight gone would say otherwise.
        if (SelectedArenaBox != arenaBox) SelectedArenaBox?.SetSelected(false);
        // RestartRoulette reads this field, so it has to be set first.
        SelectedArenaBox = arenaBox;
        Globals.PickedRandomBattleLocation = arenaBox.Display == UIp_Btn_ArenaBox.DisplayType.Random;
        Globals.ArenaChosen = true;
        RestartRoulette();

        // A tile without data gets a concrete arena here, drawn from the unlocked ones at the
        // front of the list. The rules then hold a real location, while the picture and text below
        // still show only Random.
        BattleScene_Data arena = arenaBox.BattleSceneData ?? Arenas[Rng.Range(0, UnlockedIndex)];
        ArenaImage.Sprite = arenaBox.BattleSceneData?.BackgroundSprite;
        ArenaText.Text = arenaBox.BattleSceneData?.GetDisplayName() ?? RandomString;
        Globals.GetBattleRules().BattleLocation = arena.Location;
    }

    public IEnumerator PlayRandomRoulette()
    {
        (Image back, Image front) = (RandomArenaImages[0], RandomArenaImages[1]);
        // With 3 unlocked arenas the fades run 0 to 1, 1 to 2, 2 to 0, and so on until the routine
        // is stopped.
        for (int index = 0; ; index = (index + 1) % UnlockedIndex)
        {
            (front.Sprite, front.Color) = (Arenas[index].BackgroundSprite, Color.White);
            // A single arena has nothing to fade to, so its picture simply stays.
            if (UnlockedIndex <= 1) yield break;

            // The back already holds the next picture. When the front has faded, the next turn
            // puts that same picture on the front at full strength, and no jump is seen.
            back.Sprite = Arenas[(index + 1) % UnlockedIndex].BackgroundSprite;
            for (float elapsed = 0; elapsed < RandomArenaFadeDuration; elapsed += Clock.Delta)
            {
                front.Color = Color.Lerp(Color.White, Color.Clear, elapsed / RandomArenaFadeDuration);
                yield return Wait.NextFrame;
            }
        }
    }

    protected override void OnEnabled() => RestartRoulette();

    protected override void OnDisabled()
    {
        roulette.Stop();
        foreach (Image image in RandomArenaImages) image.Node.Active = false;
    }

    protected override void OnStarted()
    {
        SetupArenaSelect();
        SetupPonies();
    }

    static bool IsUnlocked(BattleScene_Data arena) => SaveManager.UniversalCache.GetBattleSceneUnlocked(arena.Location);

    /// <summary>
    /// With 5 arenas of which 3 are unlocked, -1 is Random, 0 to 2 are Unlocked, 3 and 4 are
    /// Locked, and 5 is Empty. This relies on the unlocked ones coming first.
    /// </summary>
    UIp_Btn_ArenaBox.DisplayType DisplayAt(int position) =>
        position < 0 ? UIp_Btn_ArenaBox.DisplayType.Random
        : position < UnlockedIndex ? UIp_Btn_ArenaBox.DisplayType.Unlocked
        : position < Arenas.Count ? UIp_Btn_ArenaBox.DisplayType.Locked
        : UIp_Btn_ArenaBox.DisplayType.Empty;

    void RestartRoulette()
    {
        roulette.Stop();
        // Before the first choice the tile is null, which counts as not random and hides both
        // pictures.
        bool isRandom = SelectedArenaBox?.Display == UIp_Btn_ArenaBox.DisplayType.Random;
        foreach (Image image in RandomArenaImages) image.Node.Active = isRandom;
        if (isRandom) roulette = StartRoutine(PlayRandomRoulette());
    }
}
