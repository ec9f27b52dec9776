/*
 * Builds the stats page: portrait and gems, gauges and stat lines, traits, and the moveset. The
 * stat lines are made by local functions that, besides returning a node, record their text, bar
 * and arrow in collections owned by Build. The controller's initializer then looks those up by
 * stat, so the figures panel must be built before page.Run. After that the buttons and gems are
 * wired to the controller, which fills the page and changes the pony shown.
 */
using PonyTamer.Art.Classes;
using PonyTamer.Art.Icons;
using PonyTamer.Content.Screens.Battle;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Parts.GameParts;
using static PonyTamer.Content.Screens.Teams.TeamPages;
using static PonyTamer.Content.Screens.Teams.TeamParts;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Teams;

/// <summary>A pony's stats page, with the move details that open over it. It starts hidden and fills its parent.</summary>
public static class StatsScreen
{
    /// <summary>
    /// The number of weakness icons laid out, and so the length of the array the controller can
    /// fill.
    /// </summary>
    const int MostWeaknesses = 6;

    /// <summary>
    /// Both gradients start from the same paper colour and differ in their second colour, cherry
    /// for a lowered stat and mint for a raised one.
    /// </summary>
    static readonly TextGradient Lowered = new(Palette.Paper, Palette.Cherry), Raised = new(Palette.Paper, Palette.Mint);

    /// <summary>
    /// Seven entries: three lowered, a null in the middle for an unchanged stat, three raised. The
    /// second argument shrinks toward the middle (7, 4, 2) and grows again after it.
    /// StatStageGradients and StageTextColors in Build follow the same layout, with index 3
    /// neutral, so the three lists must keep the same length and order.
    /// </summary>
    static readonly SpriteClip?[] Arrows =
    [
        TeamSkin.Nodding(StatMarks.Lowered, 7), TeamSkin.Nodding(StatMarks.Lowered, 4), TeamSkin.Nodding(StatMarks.Lowered, 2),
        null,
        TeamSkin.Nodding(StatMarks.Raised, 2), TeamSkin.Nodding(StatMarks.Raised, 4), TeamSkin.Nodding(StatMarks.Raised, 7),
    ];

    public static UI_InfoMenu_Stats Build()
    {
        // These three collections are empty until the figures panel is built; its calls to Line
        // fill them. By then values and arrows hold seven stats, and statBars five, as accuracy
        // and evasion have no bar.
        var arrows = new List<UI_InfoMenu_Stats.ArrowVisuals>();
        var values = new Dictionary<StatStage, TavikText>();
        var statBars = new Dictionary<StatStage, UIp_Bar_StatusStat>();
        // Node names count from 1, so slot 0 is "Gem 1". The same array supplies the nodes for the
        // layout, the controller's spr_partyGems and the click wiring below.
        UIp_Spr_PartyGem[] partyGems = Slots<UIp_Spr_PartyGem>(slot => PartyGem().Named($"Gem {slot + 1}").Clickable(), Globals.MAX_PARTY_SIZE);
        UI_CaptureGem[] poolGems = Slots<UI_CaptureGem>(slot => CaptureGem().Named($"Pool gem {slot + 1}").Clickable());
        // The slots start with the empty icon, which the controller also gets as
        // spr_emptyWeaknessSlot to clear the ones a pony doesn't need.
        Image[] weaknesses = Slots<Image>(_ => Icon(ClassLooks.EmptyIcon, 76), MostWeaknesses);

        // The party gems and the pool gems are both built here, in boxes of their own that are
        // handed to the controller. The ring starts on the next-pony button, so paging through
        // ponies needs no other key first.
        Node portrait = Panel(
            Row(gap: 32,
                CaptureGem().As(out UI_CaptureGem gem),
                Heading("").FillWidth().AlignLeft().As(out TavikText species),
                Label("").Heavy().As(out TavikText level)).FillWidth().Tall(80),
            Spotlit(450).As(out UIp_Img_Pony bigPony),
            Row(gap: 16, ClassLabel().As(out UIp_Obj_ClassLabel primary), ClassLabel(primary: false).As(out UIp_Obj_ClassLabel secondary)),
            Row(gap: 0,
                MoveParts.NeighbourPony(isPrevious: true).Sized(140 * HexAspect, 140).As(out UIp_Btn_NextMoveset previous),
                Column(MaladyLabel(310).As(out UIp_Img_Malady malady),
                    Swapping("See Ultra", TeamSkin.Violet).Named("Ultra").As(out Button ultra).As(out TavikText ultraText)).FillWidth(),
                MoveParts.NeighbourPony(isPrevious: false).Sized(140 * HexAspect, 140).As(out UIp_Btn_NextMoveset next).FocusedFirst()).FillWidth(),
            Row(gap: 14, partyGems.Select(each => each.Node)).As(out Node partyBox),
            Row(gap: 14, poolGems.Select(each => each.Node)).As(out Node poolBox)).Gap(12).Wide(690).FillHeight().Padded(52, 24);

        // Building this panel is what fills the collections above. A stat left out here would make
        // the lookup for its field in the initializer throw, as its key would be missing.
        Node figures = Panel(
            Gauge("HP", MaladyOrb(48, malady: false).As(out UIp_Img_MaladyOrb orb), HPBar(height: ReadableBarHeight).As(out UIp_Bar_HP hp)),
            Gauge("GP", Icon(StatMarks.GP, 48), GPBar().As(out UIp_Bar_GP gp)),
            Gauge("EXP", Icon(StatMarks.Level, 48), ValueBar(Gradient.Even(Palette.Violet), ReadableBarHeight).As(out TavikBarProgress experience)),
            Divider(),
            Stat(StatStage.ATK), Stat(StatStage.DEF), Stat(StatStage.EATK), Stat(StatStage.EDEF), Stat(StatStage.SPD),
            Row(Percent(StatStage.ACC), Percent(StatStage.EVA)).FillWidth()).Gap(8).Padded(36, 20).Fill();

        // The nickname's whole line is kept as well as its text, so the controller can treat
        // caption and name as one.
        Node traits = Panel(
            Row(gap: 12,
                PonyPicture(110, mini: true).As(out UIp_Img_Pony mini),
                Entry("Nickname", Label("", TypeSize.Small).As(out TavikText nickname)).As(out Node nicknameLine)).FillWidth(),
            Well(Label("", 36, Palette.Sun).Heavy().FillWidth().AlignLeft().As(out TavikText ability),
                Paragraph("", 30).FillHeight().As(out TavikText abilityText)).Gap(4).Padded(24, 14).Fill(),
            Caption("").FillWidth().AlignLeft().As(out TavikText weaknessCount),
            Row(gap: 14, weaknesses.Select(slot => slot.Node)),
            EquipLabel(height: 80, interactable: false).FillWidth().As(out UIp_Obj_EquipLabel equip)).Gap(8).Padded(36, 28).Wide(640).FillHeight();

        // The moves are only for viewing here, so they are not selectable; Move Details is the way
        // on. The button gets a plain name because its caption holds a line break.
        Node moveset = Panel(Row(gap: 20,
            ChosenMoves(410, 250, UIp_Obj_MovesetButtons.TextStyle.MoveSet, selectable: false).As(out UIp_Obj_MovesetButtons moves),
            TextButton("Move\nDetails", Palette.Flame).Named("Move Details").Sized(170, 200).As(out Button details))).Padded(20, 28).FillWidth();

        // The partner is the tamer's, the same on every pony's page (the opponent's in a versus team), so it stands in the header
        // and not among this pony's own lines.
        Node partnerNote = Row(gap: 12, Caption("").As(out TavikText partnerCaption), Label("", TypeSize.Body).Heavy().As(out TavikText partner)).Named("Partner");
        Node page = Sheet("StatsPage", "Pony Stats", [partnerNote], out Button back, portrait, Column(gap: 16, Row(gap: 16, figures, traits).Fill(), moveset).Fill());
        // The lookups by stat throw on a missing key, so a new stat needs its line in the figures
        // panel before it is read here.
        var screen = page.Run(new UI_InfoMenu_Stats
        {
            obj_Pony = mini, obj_BigPony = bigPony, obj_Malady = malady, obj_PonyFormNickname = nicknameLine, txt_PartnerCaption = partnerCaption,
            obj_PrimaryClass = primary, obj_SecondaryClass = secondary, obj_BattleEquip = equip, obj_MoveSet = moves, StatArrows = arrows,
            txt_ACC = values[StatStage.ACC], txt_EVA = values[StatStage.EVA], txt_ATK = values[StatStage.ATK], txt_DEF = values[StatStage.DEF],
            txt_EATK = values[StatStage.EATK], txt_EDEF = values[StatStage.EDEF], txt_SPD = values[StatStage.SPD],
            bar_ATK = statBars[StatStage.ATK], bar_DEF = statBars[StatStage.DEF], bar_EATK = statBars[StatStage.EATK],
            bar_EDEF = statBars[StatStage.EDEF], bar_SPD = statBars[StatStage.SPD],
            StatStageGradients = [Lowered, Lowered, Lowered, null, Raised, Raised, Raised],
            StageTextColors = ["<red>", "<red>", "<red>", "", "<green>", "<green>", "<green>"],
            StatStageAnimations = Arrows,
            txt_Level = level, txt_Species = species, txt_PonyNickname = partner, txt_PonyFormNickname = nickname,
            txt_AbilityName = ability, txt_AbilityDescription = abilityText, txt_Weaknesses = weaknessCount,
            spr_emptyWeaknessSlot = ClassLooks.EmptyIcon, img_weaknessSlots = weaknesses, btn_prev_pony = previous, btn_next_pony = next,
            btn_ultra = ultra, txt_ultra = ultraText, obj_HealthOrb = orb, bar_HP = hp, bar_GP = gp, bar_EXP = experience,
            spr_partyGems = partyGems, spr_poolGems = poolGems, captureGem = gem, obj_partyGemBox = partyBox, obj_poolGemBox = poolBox,
        }, back);

        // The details page is fetched through Value when the button is clicked, not while this
        // page is being wired.
        var detailsPage = page.Over(MoveDetailsScreen.Build);
        details.Clicked += () => screen.OnShowMoveDetails(detailsPage.Value);
        previous.btn_NextMove.Clicked += screen.DisplayPrevPony;
        next.btn_NextMove.Clicked += screen.DisplayNextPony;
        ultra.Clicked += screen.OnUltra;
        back.Clicked += screen.OnCancel;
        // The loop variable is new in each pass, so every handler reports its own gem.
        foreach (UIp_Spr_PartyGem each in partyGems) each.Node.OnClick(() => screen.OnSelectPartyGem(each));
        foreach (UI_CaptureGem each in poolGems) each.Node.OnClick(() => screen.OnSelectCaptureGem(each));
        return screen;

        // A stat with a bar: the bar takes the middle of the line and the number is held to 80
        // wide.
        Node Stat(StatStage stat) => Line(stat, StatBar(stat, bare: true));

        // A stat without a bar; the number takes the full width instead, and two of these share
        // one row.
        Node Percent(StatStage stat) => Line(stat, null);

        // Makes one stat line and registers its parts. For ATK it stores the text in values, adds
        // an arrow entry and stores the bar in statBars; for ACC the bar is null, so statBars gets
        // nothing and must not be asked for it.
        Node Line(StatStage stat, Node? bar)
        {
            Node value = Label("", 36).Heavy().AlignRight().As(out TavikText text);
            // The arrow sits in a node of fixed size, so the line keeps room for it even while no
            // clip is shown.
            Node arrow = new Node("Stage").Sized(36).With(Animated("Arrow", 36, out ClipPlayer clips));
            values[stat] = text;
            arrows.Add(new(stat, clips.Node.Part<Image>(), clips));
            if (bar is not null) statBars[stat] = bar.Part<UIp_Bar_StatusStat>();
            return Gauge($"{stat}", Icon(StatIcon(stat), 48), bar is null ? [value.FillWidth(), arrow] : [bar, value.Wide(80), arrow]);
        }
    }

    /// <summary>
    /// The shared frame of the gauges and stat lines: icon, a caption of fixed width that lines up
    /// the cells after it, then the cells. They may be passed one by one, as for HP, or as one
    /// collection, as Line does.
    /// </summary>
    static Node Gauge(string name, Node icon, params IEnumerable<Node> cells) =>
        Row(gap: 8, [icon, Caption(name).Wide(92).AlignLeft(), .. cells]).Named(name).FillWidth().Tall(52);
}
