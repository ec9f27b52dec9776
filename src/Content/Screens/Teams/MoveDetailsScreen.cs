/*
 * Lays out the page that explains a move: its name, classes, numbers and cost on the left, and the
 * pony, its ace and the class matchups on the right. Build makes the four group tabs first,
 * because the same array is drawn in the left panel, given to the UI_InfoMenu_MoveDetails and
 * walked again to attach the clicks. The texts and pictures start empty and are handed to that
 * screen through out variables. Tab and Fact make the small repeated pieces.
 */
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Parts.GameParts;
using static PonyTamer.Content.Screens.Teams.TeamPages;
using static PonyTamer.Content.Screens.Teams.TeamParts;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Teams;

/// <summary>The page about one move. It starts hidden and fills its parent.</summary>
public static class MoveDetailsScreen
{
    public static UI_InfoMenu_MoveDetails Build()
    {
        // The order here is the order of the tabs on the page. The clicks go by each tab's Group,
        // not by its position, so the tabs can be reordered freely.
        UI_InfoMenu_MoveDetails.GroupTab[] tabs =
        [
            Tab(MoveGroup.Lite, TeamSkin.Blue), Tab(MoveGroup.Heavy, TeamSkin.Flame),
            Tab(MoveGroup.Status, TeamSkin.Teal), Tab(MoveGroup.Tutor, TeamSkin.Violet),
        ];
        // The four Fact boxes look alike and start blank; what each one shows is decided below,
        // where hit, power, accuracy and bonus are given to the screen. The last goes to
        // txt_Priority.
        Node facts = Panel(
            Row(gap: 12, tabs.Select(tab => tab.Face.Node)).FillWidth(),
            Row(gap: 12,
                Heading("").FillWidth().AlignLeft().As(out TavikText name),
                ClassLabel().As(out UIp_Obj_ClassLabel primary),
                ClassLabel(primary: false).As(out UIp_Obj_ClassLabel secondary))
                .Padded(32, 0).FillWidth().Tall(108).On(TeamSkin.Plain, Color.White).As(out Image nameBacking),
            Box(null, Color.White).As(out Image backing).With(Paragraph("", 38).Cover(32, 20, 32, 20).As(out TavikText description)),
            Row(gap: 12, Fact(out TavikText hit), Fact(out TavikText power), Fact(out TavikText accuracy), Fact(out TavikText bonus)).FillWidth(),
            Row(gap: 16, Caption("GP Cost"), GPBar(height: 32, showsTens: false).As(out UIp_Bar_GP cost)).FillWidth().Tall(56),
            ChosenMoves(430, 250, UIp_Obj_MovesetButtons.TextStyle.MoveGroup, selectable: true).As(out UIp_Obj_MovesetButtons moves))
            .Gap(16).Padded(40, 36).Fill();

        Node worth = Column(gap: 16,
            Panel(Row(
                Spotlit(270).As(out UIp_Img_Pony pony),
                Column(gap: 8,
                    AceIcon(88).As(out UIp_Img_IcoAce aceIcon),
                    Label("", TypeSize.Large).Heavy().As(out TavikText ace),
                    Label("").As(out TavikText acePower)).FillWidth()).FillWidth()).Padded(40, 12).Fill(),
            Panel(MatchupChart(simplified: false, withDetails: true).As(out UIp_Obj_ClassMatchupChart chart))
                .Gap(12).Padded(20, 28).FillWidth()).Wide(810).FillHeight();

        // spr_MoveButton_Null is the same plain sprite that Tab starts with, so a tab set back to
        // it looks as it did when built.
        var screen = Sheet("MoveDetails", "Move Details", out Button back, facts, worth).Run(new UI_InfoMenu_MoveDetails
        {
            AceColors = [new(Palette.Paper, Palette.Mist), new(Palette.Paper, Palette.Sky), new(Palette.Paper, Palette.Sun), new(Palette.Sun, Palette.Flame)],
            img_MoveName = nameBacking, img_MoveDescription = backing, Tabs = tabs, spr_MoveButton_Null = TeamSkin.Plain, icon_ace = aceIcon,
            txt_MoveName = name, txt_MoveDescription = description, txt_MoveHit = hit, txt_MovePOW = power, txt_MoveACC = accuracy,
            txt_Priority = bonus, txt_Ace = ace, txt_Ace_POW = acePower, obj_ClassMatchupChart = chart, obj_Pony = pony,
            obj_MoveSetButtons = moves, obj_PrimaryClass = primary, obj_SecondaryClass = secondary, bar_GPCostBar = cost,
        }, back);

        // The move buttons can be selected, but a slot without a move has no details to show, so
        // empty ones are ruled out.
        moves.shouldAllowEmptySlotSelection = false;
        foreach (var tab in tabs)
        {
            // The last arm takes Tutor and any group not named above it, so a fifth tab would open
            // the tutor move until it gets an arm of its own. The cast there settles the type of
            // the switch as Action.
            tab.Face.Node.OnClick(tab.Group switch
            {
                MoveGroup.Lite => screen.LiteMove_Click,
                MoveGroup.Heavy => screen.HeavyMove_Click,
                MoveGroup.Status => screen.StatusMove_Click,
                _ => (Action)screen.TutorMove_Click,
            });
        }
        back.Clicked += screen.OnCancel;
        return screen;
    }

    /// <summary>
    /// Bundles a group with its button's image and text, the sprite for when it is chosen and the
    /// background of the group. TeamSkin.GroupBackgrounds needs an entry for each group passed in.
    /// </summary>
    static UI_InfoMenu_MoveDetails.GroupTab Tab(MoveGroup group, Sprite chosen)
    {
        // The group gives both the label and the node name, so Lite reads "Lite" and is named
        // "Lite tab". FillWidth lets the four share the row.
        Node tab = Swapping($"{group}", TeamSkin.Plain).Named($"{group} tab").FillWidth().Tall(76);
        return new(group, tab.Part<Image>(), tab.Part<TavikText>(), chosen, TeamSkin.GroupBackgrounds[group]);
    }

    /// <summary>
    /// A box for one short value; the caller gets only its text, which stays empty until the screen
    /// writes to it.
    /// </summary>
    static Node Fact(out TavikText text) => Box(Skin.Round, Palette.Night).Tall(76).With(Label("", 36).Heavy().Cover(12, 0, 12, 0).As(out text));
}
