/*
 * Checks single screen widgets by what they display: bars, badges, list rows, pony pictures, the
 * class chart and the capture box. A test usually builds a widget with a GameParts method, puts it
 * on the stage through Shown, feeds it data and then reads its texts, colours, sprites and values.
 * Animated widgets run as routines, and Frames or Seconds must pass before their results can be
 * read. Many widgets read the shared player state in Globals.player1 or the battle sides P1 and
 * P2, so a test changes that state first and then updates the widget again.
 */
using PonyTamer.Art.Icons;
using PonyTamer.Content.Catalogue.Species;
using PonyTamer.Content.Screens.Parts;
using PonyTamer.Content.Screens.Theme;
using PonyTamer.Tests.Game.Battle.Rules;
using static PonyTamer.Content.Screens.Parts.GameParts;

namespace PonyTamer.Tests.Game.Battle.View;

public class WidgetTests : PresentedRulesTest
{
    /// <summary>
    /// Adds the widget to the stage and hands back its component of type T, through which the test
    /// feeds and reads it.
    /// </summary>
    T Shown<T>(Node widget) where T : Component => Stage.AddChild(widget).Part<T>();

    /// <summary>
    /// The fill drops from 75 to 30 while the label keeps the old figure. The bounds 31 and 74
    /// leave out both ends, so the first check passes only while the fill is really moving; after
    /// 120 frames in all, fill and label must both read 30.
    /// </summary>
    [Fact]
    public void The_HP_label_changes_only_when_the_fill_has_arrived()
    {
        var bar = Shown<UIp_Bar_HP>(HPBar(labelAbove: true));
        bar.UpdateUI(PonySelection.Simber);
        bar.StartRoutine(bar.UpdateUIAsync(30, 75));
        Frames(30);
        Assert.InRange(bar.HPBar.CurrentValue, 31, 74);
        Assert.Equal("75/75", bar.AboveBarLabel?.Text);
        Frames(90);
        Assert.Equal((30, "30/75"), (bar.HPBar.CurrentValue, bar.AboveBarLabel?.Text));
    }

    /// <summary>
    /// Basic is a real class in the primary place but means no class in the second, where the text
    /// is empty and both label and icon are fully transparent.
    /// </summary>
    [Theory]
    [InlineData(true, MoveClass.Basic, "Basic", 1)]
    [InlineData(false, MoveClass.Fire, "Fire", 1)]
    [InlineData(false, MoveClass.Basic, "", 0)]
    public void A_second_class_of_Basic_is_no_class_and_its_badge_is_not_drawn(bool primary, MoveClass moveClass, string name, float alpha)
    {
        var badge = Shown<UIp_Obj_ClassLabel>(ClassLabel(primary));
        badge.UpdateUI(DataManager.shared.GetClassData(moveClass));
        Assert.Equal((name, alpha, alpha), (badge.txt_Label.Text, badge.img_Label.Alpha, badge.ico_Icon.img_Icon.Alpha));
    }

    // Spent across a ten, the figure walks down with the slots and the gem's rows rather than jumping ahead of them.
    [Fact]
    public void A_GP_change_steps_its_figure_with_its_slots_and_gem()
    {
        // The bar goes from gem 6 with 2 lit slots to gem 5 with 5. In every frame the printed
        // figure must equal ten times the gem plus the lit slots.
        var bar = Shown<UIp_Bar_GP>(GPBar());
        bar.UpdateUI(62, 62);
        Frames(1);
        bar.StartRoutine(bar.UpdateUIAsync(55, 62));
        var shown = new HashSet<int>();
        for (int frame = 0; frame < 40; frame++)
        {
            Frames(1);
            // A lit slot takes its row's own colour, which the gem wears too.
            int rows = int.Parse(bar.BarGP.LayerBoxText!.Text);
            // Slots showing another row's colour are left out, since only those in the gem's
            // colour belong to the current ten.
            int lit = bar.BarGP.SlotImages.Count(slot => slot.Enabled && slot.Color == bar.BarGP.LayerBoxImage!.Color);
            Assert.Equal($"{rows * 10 + lit}", bar.ValueText?.Text);
            shown.Add(rows * 10 + lit);
        }
        Assert.Equal(55, bar.BarGP.CurrentValue);
        // 58 lies between 62 and 55, beyond the change of ten, so a bar that jumped straight to
        // the end would never show it.
        Assert.Contains(58, shown);
    }

    /// <summary>
    /// For the player's pool the gem counts the tens, so 62 gives 6. For a move the gem stays at 0
    /// and the slots hold at most ten: a GP of 11 is printed in full while the bar stops at 10 with
    /// every slot on.
    /// </summary>
    [Fact]
    public void The_GP_bar_prints_the_amount_that_its_slots_and_gem_stand_for()
    {
        var bar = Shown<UIp_Bar_GP>(GPBar());
        Globals.player1.SetGPLevel(13);
        Globals.player1.SetGP(62);
        bar.UpdateUI();
        Assert.Equal(("62", "6"), (bar.ValueText?.Text, bar.BarGP.LayerBoxText?.Text));

        Moves_Data move = Move(Moves.Tackle);
        move.GP = 4;
        bar.UpdateUI(move);
        Assert.Equal(("4", "0", 4), (bar.ValueText?.Text, bar.BarGP.LayerBoxText?.Text, bar.BarGP.CurrentValue));

        move.GP = 11;
        bar.UpdateUI(move);
        Assert.Equal(("11", "0", 10), (bar.ValueText?.Text, bar.BarGP.LayerBoxText?.Text, bar.BarGP.CurrentValue));
        Assert.All(bar.BarGP.SlotImages, slot => Assert.True(slot.Enabled));
    }

    /// <summary>
    /// HP and BV fill by their part of the total: 10 of 20 is 50 and 5 of 20 is 25. The GP bar
    /// stays at 100 in both cases, and the 25 that the other two leave matches its own 5 of 20. A
    /// total of zero must give empty HP and BV bars and not fail on the division.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 5, 50, 25)]
    [InlineData(0, 0, 0, 0, 0)]
    public void Level_points_are_shown_as_shares(int hp, int gp, int bv, int hpShare, int bvShare)
    {
        var bar = Shown<UIp_Bar_LevelPoints>(LevelPointsBar());
        bar.UpdateUI(hp, gp, bv);
        Assert.Equal((hpShare, 100, bvShare), (bar.HPBar.CurrentValue, bar.GPBar.CurrentValue, bar.BVBar.CurrentValue));
    }

    /// <summary>
    /// All five ordinary stats are 50 and fill 10 slots. U_SPD is set far off at 999, so the base
    /// bar would give it away if that stat were taken into the average. No group is picked after
    /// ResetBVs, and the bonus then goes to SPD while ATK gets 0.
    /// </summary>
    [Theory]
    [InlineData(StatStage.SPD, "<blue>40", 13)]
    [InlineData(StatStage.ATK, "<blue>0", 0)]
    public void An_average_stat_fills_half_the_BV_bar_and_only_its_group_gets_the_bonus(StatStage stat, string bonus, int bonusSlots)
    {
        var pony = new Pony_Data { PrimaryClass = MoveClass.Basic, ATK = 50, EATK = 50, DEF = 50, EDEF = 50, SPD = 50, U_SPD = 999 };
        Globals.player1.BVLevel = 10;
        Globals.player1.ResetBVs();
        var bar = Shown<UIp_Bar_BV>(BVBar(stat));
        bar.SetPonyData(pony);
        Assert.Equal((10, bonusSlots, bonus), (bar.energy_Bar_Base.CurrentValue, bar.energy_Bar_Bonus.CurrentValue, bar.txt_BVStat.Text));
    }

    /// <summary>
    /// The two numbers printed on the bar must add up to the stat from CalculateStat and from
    /// GetPonyStat, both cut to whole numbers. The cases take stats inside and outside the chosen
    /// group, so the sum is checked with and without a bonus.
    /// </summary>
    [Theory]
    [InlineData(BVGroup.Physical, StatStage.ATK)]
    [InlineData(BVGroup.Physical, StatStage.DEF)]
    [InlineData(BVGroup.Speed, StatStage.SPD)]
    [InlineData(BVGroup.Speed, StatStage.ATK)]
    public void The_BV_page_adds_up_to_the_stat_that_the_battle_and_the_stats_page_use(BVGroup group, StatStage stat)
    {
        (Globals.player1.Level, Globals.player1.BVLevel) = (38, 10);
        Globals.player1.SetPonySelectedBVGroup(P1.Species, group);
        var bar = Shown<UIp_Bar_BV>(BVBar(stat));
        bar.SetPonyData(P1.PonyData);

        int shown = Number(bar.txt_BaseStat.Text) + Number(bar.txt_BVStat.Text);
        Assert.Equal((int)CalculationsManager.CalculateStat(stat, P1.PonyData, Player.P1), shown);
        Assert.Equal((int)P1.GetPonyStat(stat, P1.Species), shown);

        // Strips the colour tag before parsing: "<blue>40" is cut to ">40" and then to "40". A
        // text without a ">" would throw, so both labels need their tag.
        static int Number(string text) => int.Parse(text[text.IndexOf('>')..].TrimStart('>'));
    }

    /// <summary>
    /// With the Speed group chosen, SPD comes to 70 + 20 = 90 and passes ATK at 80, which gives the
    /// order SPD, ATK, EATK, DEF.
    /// </summary>
    [Fact]
    public void The_stat_bars_of_a_pony_are_as_long_as_its_stats_are_large()
    {
        int Fill(StatStage stat)
        {
            var bar = Shown<UIp_Bar_StatusStat>(StatBar(stat));
            bar.SetPony(P1.PonyData);
            bar.UpdateUI();
            // The length is taken in thousandths of the bar's own maximum, so bars with different
            // maximums can be compared.
            return bar.Topbar.CurrentValue * 1000 / bar.Topbar.MaxValue;
        }

        // Simber: ATK 80, SPD 70 and 20 BV points, EATK 60, DEF 40.
        Globals.player1.BVLevel = 10;
        Globals.player1.SetPonySelectedBVGroup(P1.Species, BVGroup.Speed);
        int[] fills = [Fill(StatStage.SPD), Fill(StatStage.ATK), Fill(StatStage.EATK), Fill(StatStage.DEF)];
        Assert.Equal(fills.OrderDescending(), fills);
        // The sorted comparison above would accept equal lengths, so ties are ruled out here.
        Assert.Equal(fills.Length, fills.Distinct().Count());
        Assert.InRange(fills[0], 500, 1000);
    }

    /// <summary>
    /// Two bars lie over each other: the top one shows the smaller of the plain and the changed
    /// stat, the bottom one the larger. At +2 the top keeps the plain length and the bottom reaches
    /// past it; at -2 the bottom keeps the plain length and the top shrinks. At 0 the bottom bar is
    /// empty.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(-2)]
    [InlineData(0)]
    public void A_stat_bar_shows_a_stage_change_beyond_the_smaller_value(int stage)
    {
        var bar = Shown<UIp_Bar_StatusStat>(StatBar(StatStage.ATK));
        bar.SetPony(P1.PonyData);
        bar.UpdateUI();
        // The unchanged length has to be read before the stage is set, because the same bar is
        // redrawn below.
        int plain = bar.Topbar.CurrentValue;
        P1.StatStages.Of(P1.Species)[StatStage.ATK] = stage;
        bar.UpdateUI();

        if (stage == 0) Assert.Equal((plain, 0), (bar.Topbar.CurrentValue, bar.BottomBar.CurrentValue));
        else Assert.True(bar.BottomBar.CurrentValue > bar.Topbar.CurrentValue);
        if (stage == 2) Assert.Equal((plain, bar.ModifiedStatPositive), (bar.Topbar.CurrentValue, bar.BottomBar.FillImage.Color));
        if (stage == -2) Assert.Equal((plain, bar.ModifiedStatNegative), (bar.BottomBar.CurrentValue, bar.BottomBar.FillImage.Color));
    }

    /// <summary>
    /// The row is set up and marked as equipped before it joins the stage, so it must keep that
    /// state when it first appears. Two clicks count as one selection. The default arrow replaces
    /// the red one only while the row is selected, and a row with a null item reads "None".
    /// </summary>
    [Fact]
    public void An_item_row_reports_a_selection_once_and_its_arrow_outranks_the_equipped_one()
    {
        var row = ItemRow().Part<UIp_Btn_ListedItem>();
        int reports = 0;
        row.SetupButton(null, (_, _) => reports++);
        row.SetIsEquiped(true);
        Stage.AddChild(row.Node);
        Frames(2);
        Assert.True(row.spr_Cursor is { PlayingArrowType: UIp_Spr_Cursor.ArrowType.Red, Node.Active: true });

        row.btn_Button.Click();
        row.btn_Button.Click();
        Assert.Equal(UIp_Spr_Cursor.ArrowType.Default, row.spr_Cursor.PlayingArrowType);
        row.DeSelectItem();
        Assert.Equal((1, UIp_Spr_Cursor.ArrowType.Red, "None"), (reports, row.spr_Cursor.PlayingArrowType, row.txt_ItemName.Text));
    }

    /// <summary>
    /// The click is tried in all three states, but only Visible lets it select the row. Unknown
    /// still gives the level and hides the power as "--"; Hidden masks the level as "??" and leaves
    /// the power blank.
    /// </summary>
    [Theory]
    [InlineData(UIp_Btn_ListedMove.VisibleState.Visible, "12", "42", true)]
    [InlineData(UIp_Btn_ListedMove.VisibleState.Unknown, "12", "--", false)]
    [InlineData(UIp_Btn_ListedMove.VisibleState.Hidden, "??", "", false)]
    public void Only_a_learnable_move_is_shown_and_can_be_picked(UIp_Btn_ListedMove.VisibleState state, string level, string power, bool picked)
    {
        var row = Shown<UIp_Btn_ListedMove>(MoveRow());
        row.SetMove(P1.PonyData, new(Moves.Buck, 12));
        row.SetVisibleState(state);
        row.btn_Button.Click();
        Assert.Equal((level, power, picked), (row.txt_LevelOrMTID.Text, row.txt_pow.Text, row.isSelected));
    }

    /// <summary>
    /// Being seen changes the name and turns the black portrait white, but the rim sprite changes
    /// only once the pony is caught. Look calls View_Show before it reads, because changes to the
    /// player's records reach the hex through that redraw.
    /// </summary>
    [Fact]
    public void An_encyclopaedia_hex_goes_from_silhouette_to_portrait_to_the_caught_rim()
    {
        var hex = Shown<UIp_Btn_PonyHex>(PonyHex(named: true));
        hex.isInRivarirud = true;
        hex.Rivarirud_Data = new() { PonySelection = PonySelection.Orscina, PonyRef = P2.PonyData };
        Assert.Equal(("????", Color.Black, hex.UnseenHexSprite), Look());
        Globals.player1.SetPonySeen(PonySelection.Orscina);
        Assert.Equal(("Orscina", Color.White, hex.UnseenHexSprite), Look());
        Globals.player1.PoniesCaught[(int)PonySelection.Orscina] = true;
        Assert.Equal(("Orscina", Color.White, hex.SeenHexSprite), Look());

        (string?, Color, Sprite?) Look()
        {
            hex.View_Show();
            return (hex.PonySpeciesText?.Text, hex.img_Portrait.Color, hex.img_Rim.Sprite);
        }
    }

    /// <summary>
    /// With the ace calculation on, a contact move of 10 shows the even 12 where rounding a half
    /// upwards would show 13. A varying power shows "--" in place of a number, and a status move
    /// keeps its plain 10.
    /// </summary>
    [Theory]
    [InlineData(MoveHit.Contact, false, "12")]
    [InlineData(MoveHit.Contact, true, "--")]
    [InlineData(MoveHit.Status, false, "10")]
    public void The_ace_power_rounds_halves_to_even(MoveHit hit, bool varies, string shown)
    {
        var icon = Shown<UIp_Img_IcoHIT>(HitIcon());
        icon.SetAceCalculationEnabled(true);
        icon.UpdateUI(P2.PonyData, new() { PrimaryClass = MoveClass.Plant, SecondaryClass = MoveClass.Basic, POW = 10, Hit = hit, POWVaries = varies });
        Assert.Equal(shown, icon.txt_Label?.Text);
    }

    /// <summary>
    /// The first gem stays PartySelected although P1 has a malady, so being active outranks ailing.
    /// Clearing five HP entries from index 1 on leaves the active pony's alone and turns the second
    /// gem from damaged to shattered, while the empty slot stays empty.
    /// </summary>
    [Fact]
    public void Party_gems_tell_the_active_the_ailing_and_the_shattered_and_leave_an_empty_slot_empty()
    {
        var gems = Shown<UIp_Img_PartyGems>(PartyGems());
        P1.Malady = Malady(Maladies.Burned);
        Assert.Equal([GemIcons.PartySelected, GemIcons.PartyDamaged, GemIcons.PartyEmpty], Clips());
        Array.Clear(Globals.player1.CurrentHP, 1, 5);
        Assert.Equal([GemIcons.PartySelected, GemIcons.PartyShattered, GemIcons.PartyEmpty], Clips());

        IEnumerable<SpriteClip?> Clips()
        {
            gems.UpdateUI(P1);
            return gems.spr_Gems_Slot.Select(gem => gem.Clip);
        }
    }

    [Fact]
    public void A_pony_idles_and_blinks_and_is_grey_only_while_knocked_out()
    {
        var picture = Shown<UIp_Img_Pony>(PonyPicture(greysWhenKO: true));
        Pony_Data simber = SpeciesArt.Dress(P1.PonyData);
        // The tint follows the HP at the moment of DisplayPony, so the picture has to be displayed
        // again after each change.
        SetHP(P1, 0);
        picture.DisplayPony(simber);
        Assert.NotEqual(Color.White, picture.img_Pony.Color);
        SetHP(P1, 5);
        picture.DisplayPony(simber);
        Assert.Equal(Color.White, picture.img_Pony.Color);

        // The set gathers the different clips seen over 600 frames; the comparison asks for both
        // idle and blink and allows no third clip.
        HashSet<SpriteClip?> played = [];
        for (int frame = 0; frame < 600; frame++, Frames()) played.Add(picture.spr_Pony.Clip);
        Assert.Equal([simber.GetAnimation(PonyAnimations.UI_Idle), simber.GetAnimation(PonyAnimations.UI_Blink)], played);
    }

    [Fact]
    public void A_burst_of_clicks_on_a_pony_plays_one_attack_until_the_pause_is_over()
    {
        var picture = Shown<UIp_Img_Pony>(PonyPicture());
        Pony_Data simber = SpeciesArt.Dress(P1.PonyData);
        picture.DisplayPony(simber);
        SpriteClip?[] attacks = [simber.GetAnimation(PonyAnimations.UI_ATK), simber.GetAnimation(PonyAnimations.UI_EATK)];
        // A missing clip would put null in the list, and the Contains checks below could then pass
        // on a picture that plays nothing.
        Assert.All(attacks, Assert.NotNull);

        picture.PlayRandomPonyAttackAnimation();
        Assert.Contains(picture.spr_Pony.Clip, attacks);
        // Displaying the pony again takes the picture off its attack clip, so an attack found
        // after the second call could only come from that call. One second after the first attack
        // the call is still ignored; at 1.6 s the pause is over.
        picture.DisplayPony(simber);
        Seconds(1);
        picture.PlayRandomPonyAttackAnimation();
        Assert.DoesNotContain(picture.spr_Pony.Clip, attacks);

        Seconds(0.6f);
        Assert.True(picture.shouldPlayAttackAnimation);
        picture.PlayRandomPonyAttackAnimation();
        Assert.Contains(picture.spr_Pony.Clip, attacks);
    }

    /// <summary>
    /// Seven classes take double damage from Air, but the row has only five boxes. The defender's
    /// Plant comes first although it was set last; after 250 frames the row has moved on by one,
    /// Plant has left and Ki has come in.
    /// </summary>
    [Fact]
    public void The_short_chart_puts_the_defender_first_scrolls_and_forgets_the_last_move()
    {
        MoveClass[] good = [MoveClass.Fire, MoveClass.Aqua, MoveClass.Surge, MoveClass.Ice, MoveClass.Ki, MoveClass.Geo];
        foreach (MoveClass defending in good) Chart(MoveClass.Air, defending, 2);
        Chart(MoveClass.Air, MoveClass.Plant, 2);
        Chart(MoveClass.Air, MoveClass.Ghost, 0);
        P2.PartyHasSpawned[0] = true;
        var chart = Shown<UIp_Obj_ClassMatchupChart>(MatchupChart(simplified: true));
        chart.UpdateUI(new Moves_Data { PrimaryClass = MoveClass.Air, SecondaryClass = MoveClass.Basic }, P2);
        Frames(2);

        Assert.Equal([MoveClass.Plant, MoveClass.Aqua, MoveClass.Fire, MoveClass.Surge, MoveClass.Ice], GoodRow());
        Assert.Equal(MoveClass.Ghost, chart.nullClassMatchupBoxes[0].MatchClass);
        // The same box is read again after the next move, when its modifier must have dropped from
        // 4 to 1.
        var verdict = chart.ReferencePony1.classMatchupListedBox;
        Assert.Equal((4, PartSkin.GoodMark, true), (verdict.classMatchModifier, verdict.img_icoMatch.Sprite, verdict.img_icoMatch.Node.ActiveInTree));
        Assert.False(chart.ReferencePony1.evenNote!.Node.ActiveInTree);
        Frames(250);
        Assert.Equal([MoveClass.Aqua, MoveClass.Fire, MoveClass.Surge, MoveClass.Ice, MoveClass.Ki], GoodRow());

        chart.UpdateUI(Move(Moves.Buck), P2);
        // The wait is as long as the one that made the row scroll before, so a scroll left over
        // from the last move would have time to put a class back.
        Frames(250);
        Assert.All(GoodRow(), shown => Assert.Equal(MoveClass.None, shown));
        // Beside the pony, a move that fares evenly says so in words.
        Assert.Equal((1, true), (verdict.classMatchModifier, chart.ReferencePony1.evenNote.Node.ActiveInTree));

        MoveClass[] GoodRow() => [.. chart.goodClassMatchupBoxes.Select(box => box.MatchClass)];
    }

    /// <summary>
    /// Air is given only one special match here, Ghost at 0. The first two rows therefore have
    /// nothing to list and say "No class", while the third shows Ghost and needs no note.
    /// </summary>
    [Fact]
    public void A_short_chart_row_with_no_class_says_so_and_a_move_that_hits_all_alike_says_that()
    {
        Chart(MoveClass.Air, MoveClass.Ghost, 0);
        P2.PartyHasSpawned[0] = true;
        var chart = Shown<UIp_Obj_ClassMatchupChart>(MatchupChart(simplified: true));
        chart.UpdateUI(new Moves_Data { Name = "Gust", PrimaryClass = MoveClass.Air, SecondaryClass = MoveClass.Basic }, P2);
        Frames(2);
        Assert.Equal([true, true, false], chart.EmptyRowNotes.Select(note => note.Node.ActiveInTree));
        Assert.Equal(["No class", "No class"], chart.EmptyRowNotes.Take(2).Select(note => note.Text));
        Assert.True(chart.nullClassMatchupBoxes[0].Node.ActiveInTree);
        Assert.False(chart.goodClassMatchupBoxes[0].Node.ActiveInTree);
        Assert.False(chart.AllAlikeNote.Node.ActiveInTree);

        // One sentence in place of the rows, with no row's label beside it to read it as that row's entry.
        chart.UpdateUI(new Moves_Data { Name = "Headbutt", PrimaryClass = MoveClass.Light, SecondaryClass = MoveClass.Basic }, P2);
        Frames(2);
        Assert.Equal("Headbutt hits every class the same.", chart.AllAlikeNote.Text);
        Assert.True(chart.AllAlikeNote.Node.ActiveInTree);
        // The "or" joins the strings into one pattern, so the active check applies to all four: a
        // hidden label with such a text is allowed.
        Assert.DoesNotContain(chart.Node.FindAll<TavikText>(), text => text.Node.ActiveInTree && text.Text is "Strong" or "Weak" or "No effect" or "No class");

        // Going back to the first move shows that the single sentence gives way to the rows again.
        chart.UpdateUI(new Moves_Data { Name = "Gust", PrimaryClass = MoveClass.Air, SecondaryClass = MoveClass.Basic }, P2);
        Frames(2);
        Assert.Equal((true, false), (chart.MatchRows.ActiveInTree, chart.AllAlikeNote.Node.ActiveInTree));
    }

    /// <summary>
    /// The set collects the sprites of the first box, Fire, over 180 frames. At a modifier of 0.5
    /// it must show the bad mark and the resting mark, and nothing else.
    /// </summary>
    [Fact]
    public void The_full_chart_flashes_its_marks()
    {
        Chart(MoveClass.Air, MoveClass.Fire, 0.5f);
        var chart = Shown<UIp_Obj_ClassMatchupChart>(MatchupChart(simplified: false));
        chart.UpdateUI(new Moves_Data { PrimaryClass = MoveClass.Air, SecondaryClass = MoveClass.Basic }, P2);
        HashSet<Sprite?> marks = [];
        for (int frame = 0; frame < 180; frame++, Frames()) marks.Add(chart.ico_Matchup[0].img_icoMatch.Sprite);
        Assert.Equal([PartSkin.BadMark, PartSkin.RestingMark], marks);
    }

    /// <summary>
    /// The defender changes from Fire to Aqua while the chart is inactive. Once it is active again,
    /// the old icon must have lost both its shine flag and its border, and the new one must have
    /// both.
    /// </summary>
    [Fact]
    public void A_chart_redrawn_while_hidden_shines_on_the_new_defender_when_it_shows()
    {
        var chart = Shown<UIp_Obj_ClassMatchupChart>(MatchupChart(simplified: false));
        ClassMatch_Data? air = DataManager.shared.GetClassData(MoveClass.Air), basic = DataManager.shared.GetClassData(MoveClass.Basic);
        chart.UpdateUI(air, basic, MoveClass.Fire, MoveClass.None);
        chart.Node.Active = false;
        chart.UpdateUI(air, basic, MoveClass.Aqua, MoveClass.None);
        chart.Node.Active = true;
        Frames(2);

        var (fire, aqua) = (chart.ico_Matchup[0].ClassIcon, chart.ico_Matchup[1].ClassIcon);
        Assert.Equal((MoveClass.Fire, MoveClass.Aqua), (chart.ico_Matchup[0].MatchClass, chart.ico_Matchup[1].MatchClass));
        Assert.Equal((false, false), (fire.ShouldShowShineEffect, fire.BorderImage.Node.ActiveInTree));
        Assert.Equal((true, true), (aqua.ShouldShowShineEffect, aqua.BorderImage.Node.ActiveInTree));
    }

    /// <summary>
    /// The number of waves is read back from the diamond, which shrinks by DiamondShrinkPercent
    /// once per wave. At 0.99 the box plays all three waves and the gem still breaks; only a full 1
    /// catches. Either way the box ends shut, at height 0.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0, false)]
    [InlineData(0.6f, 2, false)]
    [InlineData(0.99f, 3, false)]
    [InlineData(1, 3, true)]
    public void The_capture_box_plays_as_many_waves_as_the_throw_deserves(float proximity, int waves, bool caught)
    {
        var box = Shown<Obj_CaptureBox>(CaptureBox());
        // The full width must be read before the routine starts, since the waves shrink the
        // diamond and leave it small.
        float fullSize = box.DiamondTransform.Width;
        Routine show = box.StartRoutine(box.PlayCatch(new(), proximity));
        Frames(600);

        Assert.True(show.IsDone);
        Assert.Equal(fullSize * MathF.Pow(box.DiamondShrinkPercent, waves), box.DiamondTransform.Width, 0.01f);
        Assert.Equal((caught ? box.CaughtGemFlash : box.FailedGemBreak, 0), (box.GemSpriteAnim.Clip, box.Node.Height));
    }

    [Fact]
    public void Every_throw_opens_the_box_on_its_gem_with_no_banner_before_its_waves()
    {
        var box = Shown<Obj_CaptureBox>(CaptureBox());
        var gem = new CaptureGems_Data { Sprite = new Sprite("Gem", 1, 1, _ => { }) };
        box.StartRoutine(box.PlayCatch(gem, 1));
        // The first throw succeeds and leaves the banner fully visible, which is the leftover
        // state that the second throw has to clear.
        Frames(600);
        Assert.Equal(1, box.LinkConfirmedText.Color.A);

        // A second throw, while the box is still opening.
        box.StartRoutine(box.PlayCatch(gem, 0));
        // Halfway through opening, text and banner must already be transparent and the cover must
        // show the thrown gem at full opacity.
        Seconds(box.OpenCloseDuration / 2);
        Assert.Equal((0f, 0f), (box.LinkConfirmedText.Color.A, box.LinkConfirmedImage.Color.A));
        Assert.Equal((gem.Sprite, 1f), (box.CoverGemImage?.Sprite, box.CoverGemImage?.Color.A));

        // Once broken, the gem does not come back whole on the cover as the box shuts.
        Frames(600);
        Assert.Equal(0, box.CoverGemImage?.Color.A);
    }

    /// <summary>
    /// Only the opacity may move during the fade: a quarter of a second in, the text is already
    /// pure white and partly transparent. After 0.75 s the routine is done, with white text over a
    /// black banner.
    /// </summary>
    [Fact]
    public void Link_Confirmed_fades_in_white_over_its_dark_banner()
    {
        var box = Shown<Obj_CaptureBox>(CaptureBox());
        Routine banner = box.StartRoutine(box.PlayLinkConfirmed());
        Seconds(0.25f);

        Color halfway = box.LinkConfirmedText.Color;
        Assert.Equal((1f, 1f, 1f), (halfway.R, halfway.G, halfway.B));
        Assert.InRange(halfway.A, 0.2f, 0.8f);
        Seconds(0.5f);
        Assert.True(banner.IsDone);
        Assert.Equal((Color.White, Color.Black), (box.LinkConfirmedText.Color, box.LinkConfirmedImage.Color));
    }

    /// <summary>
    /// The stats are joined with spaces, so an extra entry for no stat would show up as another
    /// word. Speed has a single stat, and None falls back to that same SPD row.
    /// </summary>
    [Theory]
    [InlineData(BVGroup.Physical, "ATK DEF")]
    [InlineData(BVGroup.Energy, "EATK EDEF")]
    [InlineData(BVGroup.Speed, "SPD")]
    [InlineData(BVGroup.None, "SPD")]
    public void A_level_up_counts_the_BVs_of_the_pony_group_and_never_a_row_for_no_stat(BVGroup group, string rows) =>
        Assert.Equal(rows, string.Join(' ', UIp_Obj_LevelUpStat.BVsOf(group)));
}
