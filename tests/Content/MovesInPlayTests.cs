/*
 * Fights scripted turns through the real battle engine and compares HP, GP, states, maladies and
 * commentary afterwards. xUnit makes a new instance for each case, so every case starts its own
 * game: the constructor fields two teams, enters the battle and waits for the first choice. Turn
 * then plays one whole round up to the next choice, while Said plays one and collects the banner's
 * lines. Damage is read with Lost, which counts from full HP, so it adds up over the turns of a
 * test unless the test resets HP.
 */
using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Driving;

namespace PonyTamer.Tests.Content;

/// <summary>
/// The moves and statuses that depend on the order of a turn, fought out in the real battle between Basic ponies without abilities.
/// Every move hits, and nothing else that is left to chance happens.
/// </summary>
public sealed class MovesInPlayTests : IDisposable
{
    /// <summary>Does no damage and changes nothing that these tests look at.</summary>
    const Moves Idle = Moves.Power_Ruby;

    /// <summary>
    /// A field initializer runs before the constructor's body, so the game is already started when
    /// the body reaches for DataManager.shared.
    /// </summary>
    readonly Driver driver = new Driver { FrameTime = RandomBattle.CoarseFrame }.StartGame().UntilSettled();
    readonly BattleManager battle;

    /// <summary>
    /// The order counts: accuracy and parties are settled before the battle is entered, and the
    /// fixed rolls come in last, once the battle waits for its first choice.
    /// </summary>
    public MovesInPlayTests()
    {
        // Set on the shared move records, so it holds for both sides.
        foreach (Moves_Data move in DataManager.shared.MovesDataArray) move.ACC_WillNeverMess = true;
        Field(Player.P1, PonySelection.Galloop, PonySelection.Simber);
        Field(Player.P2, PonySelection.Furum, PonySelection.Galloop);
        battle = driver.EnterBattle();
        driver.UntilChoice(battle);
        Rng.Use(new HighestRolls());
    }

    /// <summary>The faster side.</summary>
    Battle_PlayerData Me => battle.P1_BattleData;

    Battle_PlayerData Foe => battle.P2_BattleData;

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(Moves.Burrow, false)]
    [InlineData(Moves.Sky_Slam, false)]
    [InlineData(Moves.Solar_Blast, true)]
    public void A_move_of_two_turns_is_paid_for_on_the_first_and_strikes_on_the_second(Moves move, bool canBeHit)
    {
        // Chosen before the turn so that its cost can be read. Turn is then called without a foe's
        // move and leaves this choice standing.
        Foe.SelectMove(move);
        int gp = Foe.PlayerCache.CurrentGP, cost = Foe.GetMoveGP();
        Turn(Idle);
        // The GP expected is the cost taken off and 2 gained by the end of the turn: 10 with a
        // cost of 6 gives 6.
        Assert.Equal((0, gp - cost + 2), (Lost(Me), Foe.PlayerCache.CurrentGP));

        // The foe is given no new move, so it goes on to the second half of its own. Burrow and
        // Sky Slam must avoid this Buck although every move is set to hit.
        Turn(Moves.Buck);
        Assert.Equal((true, canBeHit), (Lost(Me) > 0, Lost(Foe) > 0));
        Assert.Empty(Foe.GetStates());
    }

    [Fact]
    public void Sunshine_spares_Solar_Blast_its_charge_and_passes_after_five_turns()
    {
        // The faster side brings the sun out first, so Solar Blast already strikes in this same
        // turn.
        Turn(Moves.Sunshine, Moves.Solar_Blast);
        Assert.True(Lost(Me) > 0);

        // Sunshine was used in turn 1. The weather must still stand before each of turns 2 to 5,
        // and be gone once turn 5 is over.
        for (int turn = 2; turn <= 5; turn++)
        {
            Assert.NotNull(battle.CurrentWeather);
            Turn(Idle, Idle);
        }
        Assert.Null(battle.CurrentWeather);
    }

    [Theory]
    [InlineData(Moves.Bide, 2, 1.5f)]
    [InlineData(Moves.Counter, 1, 2f)]
    public void Blows_are_paid_back(Moves move, int turns, float factor)
    {
        Foe.SelectMove(move);
        for (int turn = 0; turn < turns; turn++) Turn(Moves.Tackle);

        Assert.True(Lost(Foe) > 0);
        // The bounds leave room for rounding. With Bide, a foe that lost 20 over two turns must
        // deal between 20 * 1.5 - 1 = 29 and 22 * 1.5 = 33.
        Assert.InRange(Lost(Me), Lost(Foe) * factor - 1, (Lost(Foe) + turns) * factor);
    }

    [Theory]
    [InlineData(Moves.Defend)]
    [InlineData(Moves.Evade)]
    [InlineData(Moves.Teleport)]
    public void A_guard_holds_for_a_turn_and_gives_out_when_it_is_overused(Moves guard)
    {
        Turn(guard, Moves.Buck);
        Turn(guard, Moves.Buck);
        // Losses add up, so one look after the second turn covers both guarded blows.
        Assert.Equal(0, Lost(Me));

        Turn(guard, Moves.Buck);
        Assert.True(Lost(Me) > 0);
        Assert.Empty(Me.GetStates());
    }

    [Fact]
    public void A_barrier_halves_contact_damage_until_it_is_shattered()
    {
        Turn(Idle, Moves.Buck);
        int full = Lost(Me);
        Turn(Moves.Barrier, Moves.Buck);
        // Lost still holds the first, unguarded blow, so that is taken off again. The half is
        // rounded down: a full blow of 37 becomes 18.
        Assert.Equal(full / 2, Lost(Me) - full);

        Turn(Idle, Moves.Brick_Buck);
        Assert.Empty(Me.GetStates());
    }

    [Fact]
    public void After_an_all_out_attack_the_next_turn_is_lost()
    {
        Turn(Idle, Moves.Hyper_Impact);
        // Back to full HP, so that the zero below speaks for the next turn alone.
        Me.PlayerCache.SetPonyHP(Me.Species, Me.MaxHP);
        Turn(Idle, Moves.Buck);
        Assert.Equal(0, Lost(Me));

        Turn(Idle, Moves.Buck);
        Assert.True(Lost(Me) > 0);
    }

    [Fact]
    public void A_sleeper_loses_its_attacks_and_cannot_be_sent_straight_back_to_sleep()
    {
        // The faster side's dust lands before the foe's first Buck, so none of the three gets
        // through.
        for (int turn = 0; turn < 3; turn++) Turn(Moves.Sleep_Dust, Moves.Buck);
        Assert.Equal(0, Lost(Me));

        Turn(Moves.Sleep_Dust, Moves.Buck);
        Turn(Moves.Sleep_Dust, Moves.Buck);
        Assert.True(Lost(Me) > 0);
        // Sleep Dust was used in these two turns as well, so having no malady shows that it did
        // not take hold again.
        Assert.Null(Foe.Malady);
    }

    [Fact]
    public void A_second_dose_of_poison_is_worse_and_grows()
    {
        Turn(Moves.Poison_Spore, Idle);
        Assert.Equal(Foe.MaxHP * 9 / 100, Lost(Foe));

        Turn(Moves.Poison_Spore, Idle);
        Turn(Idle, Idle);
        Assert.Equal(Maladies.BadlyPoisoned, Foe.Malady?.Malady);
        // Three turns of poison: two shares of 9 per cent and one of 6, each rounded down by
        // itself. With 150 HP that is 13 * 2 + 9 = 35.
        Assert.Equal(Foe.MaxHP * 9 / 100 * 2 + Foe.MaxHP * 6 / 100, Lost(Foe));
    }

    [Fact]
    public void A_Fire_pony_coming_in_ends_the_team_s_burn()
    {
        Me.ApplyMalady(Maladies.Burned);
        // Index 1 is Simber, the second of the party fielded in the constructor. Me.Malady and
        // Lost(Me) are read after the change.
        Me.PartyIndexToSwapTo = 1;
        Turn(Idle, Idle);
        Assert.Equal((null, 0), (Me.Malady, Lost(Me)));
    }

    [Theory]
    [InlineData(Moves.Sap)]
    [InlineData(Moves.Gigazorb)]
    public void A_draining_move_recovers_half_of_its_damage(Moves move)
    {
        // Starting at 10 HP leaves room to heal. The foe starts at full HP, so its loss is this
        // move's damage: 25 lost brings the user to 10 + 12 = 22.
        Me.PlayerCache.SetPonyHP(Me.Species, 10);
        Turn(move, Idle);
        Assert.Equal(10 + Lost(Foe) / 2, Me.HP);
    }

    [Fact]
    public void Stored_gems_are_spent_on_one_great_blow()
    {
        Turn(Moves.Gem_Release, Idle);
        int bare = Lost(Foe);
        Turn(Moves.Gem_Storage, Idle);
        Turn(Moves.Gem_Storage, Idle);
        Turn(Moves.Gem_Release, Idle);

        // The first, bare release is still part of the foe's loss and is taken off. If it did 20,
        // the charged one must do 50 to 53.
        Assert.InRange((Lost(Foe) - bare) / (float)bare, 2.5f, 2.65f);
        Assert.Empty(Me.GetStates());
    }

    [Fact]
    public void An_absorbing_ability_turns_a_hit_into_health()
    {
        Foe.PlayerCache.SetBattleAbility(BattleAbilities.Absorbent, Foe.Species);
        // A low start keeps the gain of a quarter of full HP from being cut off at the maximum.
        Foe.PlayerCache.SetPonyHP(Foe.Species, 10);
        Turn(Moves.Water_Splash, Idle);
        Assert.Equal(10 + Foe.MaxHP / 4, Foe.HP);
        Assert.Empty(Foe.GetStates());
    }

    [Fact]
    public void A_life_brace_saves_one_pony_once_and_no_healing_raises_the_fallen()
    {
        Foe.PlayerCache.BattleEquip = BattleEquips.Life_Brace;
        Foe.PlayerCache.SetPonyHP(Foe.Species, 5);
        Turn(Moves.Buck, Idle);
        Assert.Equal(1, Foe.HP);

        Foe.PlayerCache.SetBattleAbility(BattleAbilities.Retreat, Foe.Species);
        Turn(Moves.Buck, Idle);
        // The brace is spent, so the next Buck fells Furum and Galloop takes her place. Furum's
        // stored HP must stay 0, which any healing after the fall would raise.
        Assert.Equal((PonySelection.Galloop, 0), (Foe.Species, Foe.PlayerCache.GetPonyHP(PonySelection.Furum)));
    }

    [Fact]
    public void Enduring_holds_even_for_a_pony_that_takes_extra_damage()
    {
        Me.PlayerCache.SetBattleAbility(BattleAbilities.Fluff, Me.Species);
        Me.PlayerCache.SetPonyHP(Me.Species, 5);
        Turn(Moves.Endure, Moves.Fireball);
        Assert.Equal(1, Me.HP);
    }

    [Theory]
    [InlineData(Moves.Tackle)]
    [InlineData(Moves.Reflect)]
    public void A_trade_of_hearts_is_told_in_the_order_it_happens(Moves mine)
    {
        // Half HP leaves something to recover, without which the second expected line would have
        // no cause.
        Foe.PlayerCache.SetPonyHP(Foe.Species, Foe.MaxHP / 2);
        List<string> lines = Said(mine, Moves.Trade_Heart);

        int uses = lines.FindIndex(line => line.Contains("Furum uses <gold>Trade Heart"));
        Assert.True(uses >= 0, string.Join(" / ", lines));
        // The two lines must follow the announcement directly. With fewer than two left, the slice
        // throws and the test fails as well.
        Assert.Equal(["Galloop gave her heart away!", "The foe's Furum recovered some HP."], lines[(uses + 1)..(uses + 3)]);
    }

    [Fact]
    public void A_heal_fills_the_bar_under_no_line_but_its_own()
    {
        Foe.PlayerCache.SetPonyHP(Foe.Species, Foe.MaxHP / 2);
        HashSet<string> shownWhileFilling = [];
        float shown = battle.UI_BattleHUD.p2_bar_HP.HPBar.CurrentValue;
        Foe.SelectMove(Moves.Outer_Shell);
        battle.MoveButton_Clicked(Moves.Tackle);
        // The callback is both the watcher and the end condition, so it runs on every look at the
        // battle until the turn is over.
        driver.ReadOnUntil(battle, () =>
        {
            float now = battle.UI_BattleHUD.p2_bar_HP.HPBar.CurrentValue;
            // Noted only when the bar has risen since the last look. The last value is also
            // updated when the bar falls, so damage taken first does not hide a later rise.
            if (now > shown) shownWhileFilling.Add(battle.UI_BattleHUD.txt_Banner.Text);
            shown = now;
            return battle.WaitingForPlayerAction && Me.PlayerTurnAction == Battle_PlayerData.TurnAction.None;
        });

        Assert.NotEmpty(shownWhileFilling);
        Assert.All(shownWhileFilling, line => Assert.True(line is "" || line.Contains("recovered some HP"), line));
    }

    /// <summary>The lines of commentary of one turn, in the order they came up.</summary>
    List<string> Said(Moves mine, Moves theirs)
    {
        List<string> lines = [];
        Foe.SelectMove(theirs);
        battle.MoveButton_Clicked(mine);
        driver.ReadOnUntil(battle, () =>
        {
            // A line stays up over many looks, so a repeat of the last one noted is dropped. Blank
            // banners are passed over, so a line said twice with only a blank between also counts
            // once.
            if (battle.UI_BattleHUD.txt_Banner.Text is { Length: > 0 } line && (lines.Count == 0 || lines[^1] != line)) lines.Add(line);
            return battle.WaitingForPlayerAction && Me.PlayerTurnAction == Battle_PlayerData.TurnAction.None;
        });
        return lines;
    }

    static int Lost(Battle_PlayerData side) => side.MaxHP - side.HP;

    static void Field(Player player, params PonySelection[] party)
    {
        PlayerCache team = Teams.Field(player, party);
        // Takes the place of each kind's own ability, so that none sways the numbers. A test that
        // needs an ability sets it afterwards.
        foreach (PonySelection pony in party) team.SetBattleAbility(BattleAbilities.FixIndexThing, pony);
    }

    /// <summary>Without a move for the foe, it keeps the one it has been given or is forced to use.</summary>
    void Turn(Moves mine, Moves theirs = Moves.None)
    {
        if (theirs != Moves.None) Foe.SelectMove(theirs);
        battle.MoveButton_Clicked(mine);
        // Fails the test at once if the battle does not come round to another choice, before any
        // numbers are compared.
        Assert.True(driver.UntilChoice(battle));
    }

    sealed class HighestRolls : Random
    {
        /// <summary>
        /// Next(1, 101) gives 100, and an empty range such as Next(5, 5) gives 5 rather than 4.
        /// </summary>
        public override int Next(int minValue, int maxValue) => Math.Max(minValue, maxValue - 1);
    }
}
