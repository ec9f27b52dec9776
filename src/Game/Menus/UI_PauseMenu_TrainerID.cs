/*
 * Fills the tamer's card from the player's data, the achievement counts and the save's play time.
 * UpdateUI first lets ChooseTables pick the ranks and badges for the current game mode, then draws
 * the rank, the counts and the two portraits from them. OnFrame keeps the play time current while
 * the card is open. It shares shownMinutes with UpdateUI, which resets it to force a fresh text.
 */
namespace PonyTamer.Game.Menus;

/// <summary>The tamer's card: the tamer and the partner, the rank and its badges, the play time and four counts of progress.</summary>
public sealed class UI_PauseMenu_TrainerID : InputResponderBehaviour, IFrame
{
    // The counts have fixed totals. What is counted can outgrow them, and the card never shows more found than there are.
    public const int TotalItems = 36, TotalSpecies = 60, TotalAlphas = 15, TotalTamers = 12;

    const float SecondsPerHour = 3600, SecondsPerMinute = 60;

    /// <summary>One step of the tamer's rank.</summary>
    public sealed record Rank(Sprite? RankImage, Sprite? RankBack, string RankText);

    public required UIp_Img_Human obj_Player { get; init; }
    public required UIp_Img_Pony obj_Partner { get; init; }
    public required TavikText txt_Rank { get; init; }
    public required TavikText txt_Friends { get; init; }
    public required TavikText txt_Money { get; init; }
    public required TavikText txt_CaptureCount { get; init; }
    public required TavikText txt_AlphaCount { get; init; }
    public required TavikText txt_Playtime { get; init; }
    public required TavikText txt_WinsLoses { get; init; }
    public required Image img_RankIcon { get; init; }
    public required Image img_RankBack { get; init; }
    public required IReadOnlyList<Image> img_Badge { get; init; }
    public required IReadOnlyList<Image> img_Arrival_Badge { get; init; }
    public required IReadOnlyList<Rank> Ranks { get; init; }
    public required IReadOnlyList<Rank> ArrivalRanks { get; init; }
    public required Color clr_Full { get; init; }
    public required Color clr_Faded { get; init; }

    /// <summary>Words beside the badges while none is earned, since faded badges alone read as nothing.</summary>
    public required TavikText txt_NoBadges { get; init; }

    /// <summary>
    /// The minute count last written; -1 matches no real play time, so the next ShowPlayTime is
    /// sure to write.
    /// </summary>
    int shownMinutes = -1;

    /// <summary>
    /// The tables for the current mode, set by ChooseTables; they are empty until it has run.
    /// </summary>
    public IReadOnlyList<Rank> DisplayRanks { get; private set; } = [];
    public IReadOnlyList<Image> DisplayBadge { get; private set; } = [];

    public View View => Node.Require<View>();

    static PlayerCache Tamer => Globals.player1;

    /// <summary>Bound to the view's show event.</summary>
    public void View_Show() => UpdateUI();

    public void UpdateUI()
    {
        // Has to come first, since the rank below is limited by the length of the table chosen
        // here.
        ChooseTables();
        // GetRank counts from 1 and the table from 0, so rank 3 gives index 2. A rank of 0 becomes
        // index 0, and one past the end becomes the last entry. The table needs at least one
        // entry, because Math.Clamp throws when its upper limit is below its lower one.
        int rank = Math.Clamp(Tamer.GetRank() - 1, 0, DisplayRanks.Count - 1);
        Rank shown = DisplayRanks[rank];
        (img_RankIcon.Sprite, img_RankBack.Sprite, txt_Rank.Text) = (shown.RankImage, shown.RankBack, shown.RankText);
        // The index is also the number of badges earned: at index 2, badges 0 and 1 are in full
        // colour and the rest faded. The first rank therefore has none.
        for (int badge = 0; badge < DisplayBadge.Count; badge++) DisplayBadge[badge].Color = badge < rank ? clr_Full : clr_Faded;
        txt_NoBadges.Node.Active = rank == 0;

        txt_Money.Text = Count("Items Collected: {0}/{1}", AchievementManager.Shared.GetTotalItemsCollected(), TotalItems);
        txt_CaptureCount.Text = Count("Captured Ponies: {0}/{1}", Tamer.GetPoniesCaughtCount(), TotalSpecies);
        txt_AlphaCount.Text = Count("Captured Alphas: {0}/{1}", Tamer.GetAlphasCaughtCount(), TotalAlphas);
        txt_WinsLoses.Text = Count("Tamers Beaten: {0}/{1}", AchievementManager.Shared.GetTotalTamersBeaten(), TotalTamers);

        obj_Player.DisplayHuman(DataManager.shared.GetHumanData(Tamer.GetHumanSelection()));
        // The portrait is Zuzarora's whichever pony leads the party.
        obj_Partner.DisplayPony(DataManager.shared.GetPonyData(PonySelection.Zuzarora));
        txt_Friends.Text = $"{Tamer.HumanName} & {Tamer.GetPonyName()}";
        // The minute may be the same as at the last showing, so it is forgotten to have the text
        // written anyway.
        shownMinutes = -1;
        ShowPlayTime();
    }

    public void OnFrame() => ShowPlayTime();

    /// <summary>
    /// Both casts drop the fraction: 7384 seconds give 2 hours, and the remaining 184 seconds give
    /// 3 minutes. Hours are not wrapped into days.
    /// </summary>
    public static string PlayTimeText(double seconds) =>
        $"Playtime: {(int)(seconds / SecondsPerHour)} hrs, {(int)(seconds % SecondsPerHour / SecondsPerMinute)} mins";

    protected override void OnCreated()
    {
        foreach (Image badge in img_Badge.Concat(img_Arrival_Badge)) badge.Node.Active = false;
        ChooseTables();
    }

    /// <summary>
    /// Goes through the badges of both modes, so that switching to one table also hides the
    /// other's. It runs on each UpdateUI because the mode can differ from the one at creation.
    /// </summary>
    void ChooseTables()
    {
        bool arrival = Globals.GameMode == Globals.Mode.AdventureArrival;
        (DisplayRanks, DisplayBadge) = arrival ? (ArrivalRanks, img_Arrival_Badge) : (Ranks, img_Badge);
        foreach (Image badge in img_Badge.Concat(img_Arrival_Badge)) badge.Node.Active = DisplayBadge.Contains(badge);
    }

    /// <summary>Written again only when the minutes change, since it runs every frame.</summary>
    void ShowPlayTime()
    {
        double seconds = SaveManager.GetTotalPlayTime();
        // Counts whole minutes over the entire play time, not within the hour, so the change from
        // 59 to 60 is noticed as well.
        int minutes = (int)(seconds / SecondsPerMinute);
        if (minutes == shownMinutes) return;
        shownMinutes = minutes;
        txt_Playtime.Text = PlayTimeText(seconds);
    }

    /// <summary>
    /// Caps the count at its total, so 40 items found out of 36 read as 36/36.
    /// </summary>
    static string Count(string format, int count, int total) => string.Format(format, Math.Min(count, total), total);
}
