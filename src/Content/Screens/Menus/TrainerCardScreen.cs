/*
 * Builds the tamer's card in one pass: Build lays out a panel with the pictures at the left and
 * the rank, badges and tallies at the right, sets it on a page and adds a UI_PauseMenu_TrainerID
 * to that page. The layout calls hand out their texts and images through out variables, which then
 * become the component's fields. The rank, friends and tally texts start empty, for the component
 * to fill. Events are wired last, since their handlers use the finished component.
 */
using PonyTamer.Art.Icons;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Screens.Teams;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Parts.GameParts;
using static PonyTamer.Content.Screens.Teams.TeamParts;
using static PonyTamer.Content.Screens.Theme.Widgets;
using Rank = PonyTamer.Game.Menus.UI_PauseMenu_TrainerID.Rank;

namespace PonyTamer.Content.Screens.Menus;

/// <summary>The tamer's card. It starts hidden and fills its parent.</summary>
public static class TrainerCardScreen
{
    /// <summary>
    /// The badge row holds 4 + 1 = 5 icons, but the component takes them as two separate arrays,
    /// img_Badge and img_Arrival_Badge.
    /// </summary>
    const int Badges = 4, ArrivalBadges = 1;
    const float BadgeSize = 96;
    const string NoBadges = "None earned yet";

    static readonly Rank[] Ranks =
    [
        new(GlyphIcons.Horseshoe, Skin.Hex, "Rookie Tamer"),
        new(GlyphIcons.Heart, Skin.Hex, "Junior Tamer"),
        new(GlyphIcons.Star, Skin.Hex, "Tamer"),
        new(GlyphIcons.Shield, Skin.Hex, "Senior Tamer"),
        new(GlyphIcons.Sword, Skin.Hex, "Ace Tamer"),
        new(GlyphIcons.Gem, Skin.Hex, "Elite Tamer"),
        new(GlyphIcons.Crown, Skin.Hex, "Master Tamer"),
    ];

    static readonly Rank[] ArrivalRanks =
    [
        new(GlyphIcons.Horseshoe, Skin.Hex, "Newcomer"),
        new(GlyphIcons.Star, Skin.Hex, "Settled Tamer"),
    ];

    public static UI_PauseMenu_TrainerID Build()
    {
        // The columns are 700 and 900 wide with a gap of 40, so the content is 1640 wide before
        // padding.
        Node card = Panel(
            Row(gap: 40,
                Column(gap: 12,
                    Row(gap: 0, HumanPicture(300).As(out UIp_Img_Human human), Spotlit(300).As(out UIp_Img_Pony partner)),
                    Label("", TypeSize.Large).Heavy().As(out TavikText friends)).Wide(700),
                Column(gap: 20,
                    Row(gap: 24,
                        Box(Skin.Hex, Palette.Blue).Sized(140 * HexAspect, 140).As(out Image rankBack)
                            .With(Icon(null, 84).PinCenter(0, 2).As(out Image rankIcon)),
                        Heading("").AlignLeft().As(out TavikText rank)).FillWidth(),
                    // Named, or an unearned badge's faded shield reads as a mark of nothing.
                    Row(gap: 16, [
                        Line("Badges"), .. Badge(Badges, out Image[] badges), .. Badge(ArrivalBadges, out Image[] arrival),
                        Label(NoBadges, TypeSize.Body, Palette.Mist).As(out TavikText noBadges)]).Named("Badges"),
                    Divider(),
                    Line(out TavikText items), Line(out TavikText caught), Line(out TavikText alphas), Line(out TavikText tamers),
                    Line(out TavikText playtime)).Wide(900)).AlignTop())
            .Padded(60, 48);

        Node page = Page("TamerID",
            card.PinCenter(0, -20),
            Header("Tamer ID", TextButton("Back", Palette.Danger).Sounding(UiSounds.Back).As(out Button back)),
            Footer(Hint("X", "Back")));

        // Some locals and fields differ in name: the line called items goes to txt_Money, and
        // tamers goes to txt_WinsLoses. Follow these assignments, not the names, when moving a
        // line.
        var screen = page.Add(new UI_PauseMenu_TrainerID
        {
            obj_Player = human, obj_Partner = partner, txt_Rank = rank, txt_Friends = friends, txt_Money = items, txt_CaptureCount = caught,
            txt_AlphaCount = alphas, txt_Playtime = playtime, txt_WinsLoses = tamers, img_RankIcon = rankIcon, img_RankBack = rankBack,
            img_Badge = badges, img_Arrival_Badge = arrival, Ranks = Ranks, ArrivalRanks = ArrivalRanks,
            clr_Full = Palette.Sun, clr_Faded = Palette.Slate, txt_NoBadges = noBadges, DefaultCancelSelectable = back,
        });
        // Subscribed before the screen is returned, so the first time a caller shows the view
        // already reaches View_Show.
        screen.View.Showing += screen.View_Show;
        back.Clicked += () => screen.View.Hide();
        return screen;
    }

    static IEnumerable<Node> Badge(int count, out Image[] badges)
    {
        // Built into an array at once. A lazy query would make new icons on each enumeration, so
        // the images the component holds would not be the ones in the row.
        badges = [.. Enumerable.Range(0, count).Select(_ => Icon(GlyphIcons.Shield, BadgeSize).Part<Image>())];
        return badges.Select(badge => badge.Node);
    }

    static Node Line(out TavikText text) => Label("", TypeSize.Large).FillWidth().AlignLeft().As(out text);

    static Node Line(string text) => Label(text, TypeSize.Large).AlignLeft();
}
