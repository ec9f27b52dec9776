/*
 * Draws one species button from the save data. View_Show and the setters for selection, ultra form
 * and player all end in UpdateUI, which looks up what is known of the species and sets portrait,
 * name, tint and marks from it. Properties set directly, such as Rivarirud_Data, isInRivarirud or
 * ShouldUseUniversalCache, change nothing on screen until the next UpdateUI. The rim is handled
 * apart: the flicker turns it white for a moment, and rim_Black holds what it goes back to.
 */
namespace PonyTamer.Game.Battle.View.Widgets.Rows;

/// <summary>A species as a hexagonal button, showing as much of it as the player has seen, caught or unlocked.</summary>
public sealed class UIp_Btn_PonyHex : Component
{
    const string UnknownName = "????";
    const float HitAlpha = 0.1f;
    const float TintAlpha = 64 / 255f;

    static readonly Wait FlickerTime = Wait.RealSeconds(0.25f);
    static readonly Color PlainTint = Color.Hex(0x0f0226, TintAlpha);
    static readonly Color SelectedTint = Color.White.WithAlpha(TintAlpha);
    static readonly Color PoolTint = Color.Hex(0x482fff, TintAlpha);

    public required Image img_Portrait { get; init; }
    public required Image img_Background { get; init; }
    public required Image img_Rim { get; init; }
    public required Sprite rim_White { get; init; }

    /// <summary>The rim that comes back after a flicker.</summary>
    public required Sprite rim_Black { get; set; }
    public TavikText? PonySpeciesText { get; init; }

    // A portrait hides most of the background's tint, so these repeat what it says.
    public Node? SelectedMark { get; init; }
    public Node? PoolMark { get; init; }

    public bool isInRivarirud { get; set; }
    public required Sprite UnseenHexSprite { get; init; }
    public required Sprite SeenHexSprite { get; init; }
    public Rivarirud_Data? Rivarirud_Data { get; set; }
    public bool isSelected { get; private set; }
    public bool isUltra { get; private set; }
    public Player player { get; set; }
    public bool ShouldUseUniversalCache { get; set; }

    public void View_Show() => UpdateUI(false, false);

    /// <param name="isChroma">Counts only with the universal save; otherwise the player's record says.</param>
    public void UpdateUI(bool useUniversalSave, bool isChroma)
    {
        // Without data the button keeps its present look, and no error is raised.
        if (Rivarirud_Data is not { PonySelection: var species, PonyRef: var pony }) return;

        PlayerCache owner = Globals.GetPlayerCache(player);
        // Either flag is enough. The setters redraw with useUniversalSave false, so only
        // ShouldUseUniversalCache keeps those redraws on the universal save.
        bool isUniversal = useUniversalSave || ShouldUseUniversalCache;
        bool caught = isUniversal ? SaveManager.UniversalCache.PoniesCaught[(int)species] : owner.GetPonyCaught(species);
        if (isInRivarirud)
        {
            // The default rim changes along with the shown one, so that a flicker or a disable
            // brings back the caught state and not an older rim.
            img_Rim.Sprite = rim_Black = caught ? SeenHexSprite : UnseenHexSprite;
            // Having seen the species is enough here, but only by the player's own record; with
            // the universal save it must be caught.
            ShowPony(pony, pony.GetHexPortrait(player), isKnown: caught || (!isUniversal && owner.GetPonySeen(species)));
        }
        else
        {
            bool chroma = isUniversal ? isChroma : owner.GetChromaIsActive(species);
            // Outside that mode a species that was only seen stays hidden. An unlock counts in
            // place of a catch, but only with the universal save.
            ShowPony(pony, pony.GetHexPortrait(chroma, isUltra), isKnown: caught || (isUniversal && IsUnlocked(species)));
        }

        bool inPool = owner.GetPonyIsInPool(species);
        // Selection wins over the pool for the tint, while the marks are independent: a selected
        // species in the pool gets SelectedTint and both marks.
        img_Background.Color = isSelected ? SelectedTint : inPool ? PoolTint : PlainTint;
        SelectedMark?.Active = isSelected;
        PoolMark?.Active = inPool;
    }

    public void SetSelected(bool selected)
    {
        isSelected = selected;
        View_Show();
    }

    [Kept]
    public void ToggleSelected() => SetSelected(!isSelected);

    public bool GetSelected() => isSelected;

    public void SetIsUltra(bool ultra)
    {
        isUltra = ultra;
        View_Show();
    }

    public void SetPlayer(Player side)
    {
        player = side;
        View_Show();
    }

    [Kept]
    public void SetDefaultRim(Sprite rimSprite) => rim_Black = rimSprite;

    public void PlayFlicker() => StartRoutine(Flicker());

    protected override void OnStarted() =>
        img_Portrait.AlphaHitThreshold = img_Background.AlphaHitThreshold = img_Rim.AlphaHitThreshold = HitAlpha;

    // Leaving the screen ends a flicker half way.
    protected override void OnDisabled() => img_Rim.Sprite = rim_Black;

    static bool IsUnlocked(PonySelection species)
    {
        // Zuzarora itself is looked up as a Pony and only its other forms as ZuzaroraForm. The key
        // is the enum member's name, so renaming a member changes what is looked up.
        bool isForm = Globals.IsZuzaroraForm(species) && species != PonySelection.Zuzarora;
        return SaveManager.UniversalCache.IsUnlocked(isForm ? UniversalCache.UnlockType.ZuzaroraForm : UniversalCache.UnlockType.Pony, $"{species}");
    }

    void ShowPony(Pony_Data pony, Sprite? portrait, bool isKnown)
    {
        img_Portrait.Sprite = isKnown ? portrait : pony.Hex_Silhouette;
        img_Portrait.Color = isKnown ? Color.White : Color.Black;
        PonySpeciesText?.Text = isKnown ? pony.GetName() : UnknownName;
    }

    IEnumerator Flicker()
    {
        img_Rim.Sprite = rim_White;
        yield return FlickerTime;
        // Read after the wait, so a default rim set during the flicker is the one that appears.
        img_Rim.Sprite = rim_Black;
    }
}
