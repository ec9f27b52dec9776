/*
 * Lays out the page where the player puts bonus values into a group of stats, and ties its buttons
 * to the UI_CustomizeMenu_Stats that runs it. Build goes from parts to whole: the portrait panel,
 * the panel of three groups and the row of the pool are made first, and their out variables
 * collect the controls the screen has to fill. The screen is created from those references, and
 * only then are the clicks attached, since the handlers are methods of the screen. Texts start
 * empty here, apart from the titles and button labels.
 */
using PonyTamer.Content.Catalogue.Lessons;
using PonyTamer.Content.Screens.Parts;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Parts.GameParts;
using static PonyTamer.Content.Screens.Teams.TeamPages;
using static PonyTamer.Content.Screens.Teams.TeamParts;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Teams;

/// <summary>The BV screen. It starts hidden and fills its parent.</summary>
public static class BVScreen
{
    public static UI_CustomizeMenu_Stats Build()
    {
        Node portrait = Panel(
            Row(Heading("").FillWidth().AlignLeft().As(out TavikText name), Label("").Heavy().As(out TavikText level)).FillWidth(),
            Spotlit(400).As(out UIp_Img_Pony pony),
            HPBar(height: ReadableBarHeight).As(out UIp_Bar_HP health),
            Row(TextButton("See Ultra", Palette.Violet).Named("Ultra").Tall(76).As(out Button ultra).As(out TavikText ultraText)).Tall(76))
            .Gap(12).Padded(44, 24).Wide(600).FillHeight();

        // Each Choice call both draws a group and creates the bars of its stats: two for Physical,
        // two for Energy, one for Speed. HP belongs to no group and is shown by the health bar in
        // the portrait.
        Node bars = Panel(
            Row(Column(gap: 0,
                    Label("", TypeSize.Large).Heavy().FillWidth().AlignLeft().As(out TavikText boost),
                    Caption("").FillWidth().AlignLeft().As(out TavikText boostHint)).FillWidth(),
                TextButton("Disable BVs").Named("Toggle BVs").Wide(320).As(out Button toggle).As(out TavikText toggleText)).FillWidth(),
            Choice(BVGroup.Physical, out Button physical, out TavikText physicalText, out ClipPlayer physicalArrow, StatStage.ATK, StatStage.DEF),
            Choice(BVGroup.Energy, out Button energy, out TavikText energyText, out ClipPlayer energyArrow, StatStage.EATK, StatStage.EDEF),
            Choice(BVGroup.Speed, out Button speed, out TavikText speedText, out ClipPlayer speedArrow, StatStage.SPD)).Gap(16).Padded(44, 24).Fill();
        // Gathered only after the three groups are built, because the bars come into being inside
        // Choice and are not handed out by it.
        UIp_Bar_BV[] statBars = [.. bars.FindAll<UIp_Bar_BV>()];

        Node page = Sheet("BVPage", "Bonus Values", out Button back,
            Column(gap: 18, Row(gap: 20, portrait, bars).Fill(), PoolRow(330, 200).As(out UIp_Obj_PoolSelect pool)).Fill());
        var screen = page.Run(new UI_CustomizeMenu_Stats
        {
            bar_SPD = Bar(StatStage.SPD), bar_ATK = Bar(StatStage.ATK), bar_EATK = Bar(StatStage.EATK),
            bar_DEF = Bar(StatStage.DEF), bar_EDEF = Bar(StatStage.EDEF), bar_HP = health, txt_name = name, txt_level = level, txt_BvBoost = boost, txt_BvBoostHint = boostHint, img_pony = pony,
            txt_toggle_bvs = toggleText, img_toggle_bvs = toggle.Node.Part<Image>(),
            color_toggle_enable = Palette.Confirm, color_toggle_disable = Palette.Neutral,
            btn_physicalStats = physical, btn_energyStats = energy, btn_SpeedStats = speed,
            txt_physicalStats = physicalText, txt_energyStats = energyText, txt_SpeedStats = speedText,
            spr_anim_physical = physicalArrow, spr_anim_energy = energyArrow, spr_anim_speed = speedArrow, anim_arrow = PartSkin.Arrow,
            spr_physical = TeamSkin.Flame, spr_energy = TeamSkin.Violet, spr_speed = TeamSkin.Blue, spr_neutral = TeamSkin.Raised, spr_null = TeamSkin.Hollow,
            pool_select = pool, btn_ultra = ultra, txt_ultra = ultraText, TutorialBVs = TutorialBook.BVs,
        }, back);

        physical.Clicked += screen.OnApplyPhysicalStats;
        energy.Clicked += screen.OnApplyEnergyStats;
        speed.Clicked += screen.OnApplySpeedStat;
        toggle.Clicked += screen.OnToggleBVs;
        ultra.Clicked += screen.OnUltra;
        back.Clicked += screen.OnCancel;
        screen.view.FirstFocus = physical;
        return screen;

        // Single throws unless exactly one bar has the stat, so dropping a stat from the groups
        // above, or listing it twice, fails as the page is built.
        UIp_Bar_BV Bar(StatStage stat) => statBars.Single(bar => bar.statStage == stat);

        // Makes the row of one group: its button, a pointer and a bar for each stat given. The
        // group's name serves as node name and label, and TeamSkin.BVMarks needs an entry for it.
        Node Choice(BVGroup group, out Button button, out TavikText label, out ClipPlayer clips, params IEnumerable<StatStage> stats)
        {
            Node face = Box(TeamSkin.Raised, Color.White).Named($"{group}").Sized(330, 116).With(
                Icon(TeamSkin.BVMarks[group], 76).PinLeft(20, 3),
                Label($"{group}", 44).Heavy().Outlined().Cover(100, 0, 20, 8).As(out label)).Clickable();
            button = face.Part<Button>();
            // The arrow is painted pointing down.
            Node arrow = Animated("Arrow", 56, out clips).Hidden();
            // Turned a quarter, it lies along the row, between the button and its bars. The
            // "Pointer" node around it has a fixed size of 56, which holds the place while the
            // arrow is hidden.
            arrow.Rotation = 90;
            return Row(gap: 8, face, new Node("Pointer").Sized(56).With(arrow), Column(gap: 12, stats.Select(BVBar)).FillWidth())
                .Padded(24, 0).Fill().On(Skin.Round, Palette.Dusk);
        }
    }
}
