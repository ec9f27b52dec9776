/*
 * Checks the rules of the player's record and of what fills it: pool and party, names, moves,
 * levels, inventory, shops, and the teams of wild ponies and tamers. The constructor starts an
 * adventure, and as xUnit makes a new instance for each case, the tests begin from the same
 * partner, Simber in the second place and the starting bag. They act on One, the first player's
 * record, while opposing teams are loaded into Two. Expected numbers rest on the small catalogue
 * and that bag, so a change to either moves them.
 */
using static PonyTamer.Game.Data.Items.HealthCapEffect;
using static PonyTamer.Game.Data.Vocabulary.Enums.PonySelection;

namespace PonyTamer.Tests.Game.Data;

public sealed class PlayerTests : SmallCatalogueTest
{
    public PlayerTests() => NewAdventure();

    [Fact]
    public void The_forms_of_Zuzarora_share_one_pool_slot()
    {
        // HP written under one form is read under another, because both stand for the same slot.
        One.SetPonyHP(Zuzarora, 5);
        Assert.Equal(5, One.GetPonyHP(Frostina));

        One.AddPonyToPool(Burnatina);

        // Burnatina takes over slot 0 instead of a third place, so the pool still counts 2, and
        // the slot's HP goes from 5 to 75.
        Assert.Equal([Burnatina, Simber, None], One.GetParty());
        Assert.Equal((2, 75), (One.GetPoolSize(), One.GetPonyHP(Burnatina)));
    }

    [Fact]
    public void The_partner_named_at_the_start_goes_by_that_name_in_every_form_and_the_others_by_their_own()
    {
        Assert.Equal("Rerar", One.GetPonyName());
        Assert.All(Globals.zuzaroraForms, form => Assert.Equal("Rerar", One.GetPonyFormName(form)));
        Assert.Equal("Simber", One.GetPonyFormName(PonySelection.Simber));
        Assert.Equal("Rerar trots in.", new Dialogue().FilterText("<P1Pony> trots in."));

        // A name given to one form changes what that form is called, but not the partner's name.
        One.SetPonyFormName(PonySelection.Zuzarora, "Sparky");
        Assert.Equal(("Rerar", "Sparky"), (One.GetPonyName(), One.GetPonyFormName(PonySelection.Zuzarora)));
    }

    [Fact]
    public void A_record_never_set_up_still_calls_its_ponies_by_their_names_with_dashes()
    {
        // With no setup there are no stored names, so the name is made from the enum member with
        // "_" turned into "-". A name given by hand gets the same treatment.
        var stranger = new PlayerCache(Player.P2);
        stranger.SetPonyFormName(Mighthorn, "Old_Horn");

        Assert.Equal(("Poni-Bot", "Old-Horn"), (stranger.GetPonyFormName(Poni_Bot), stranger.GetPonyFormName(Mighthorn)));
        Assert.Equal("Poni-Bot", new Pony_Data { PonySelection = Poni_Bot }.GetName());
    }

    [Fact]
    public void HP_follows_a_pony_around_the_pool_and_an_emptied_slot_never_leads_the_party()
    {
        // Simber goes from slot 1 to 4 and then to 2, taking its 9 HP along. Slot 1 receives the 0
        // HP of the empty slot 4, and once slot 0 is emptied the first pony able to lead is at
        // index 2.
        One.SetPonyHP(Simber, 9);
        One.SwapPonyPool(1, 4);
        One.SwapPonyBetweenPartyAndPool(partySlot: 2, poolSlot: 4);
        One.RemovePonyFromPool(0);

        Assert.Equal([None, None, Simber], One.GetParty());
        Assert.Equal((9, 0), (One.GetPonyHP(Simber), One.CurrentHP[1]));
        Assert.Equal((2, Simber), (One.GetFirstAlivePartyIndex(), One.GetFirstAlivePonyFromParty()));
    }

    [Fact]
    public void A_whole_table_handed_out_is_the_record_s_own_and_one_given_is_copied_into_it_without_limits()
    {
        int[] heldHP = One.GetCurrentHPArray();
        int[] given = [9999, 0, 7, 7, 7, 7];
        One.SetCurrentHPArray(given);
        // Changed after the call to show that the values were copied: the record still says 9999.
        // That number also shows that this way in applies no upper limit.
        given[0] = 1;

        Assert.Same(One.CurrentHP, heldHP);
        Assert.Equal((9999, 0), (heldHP[0], One.GetPonyHP(Simber)));

        // Tables are given at full length, one entry per species, so a single gem is padded with
        // default values.
        One.SetPonyCaughtGemArray([CaptureGems.Night_Gem, .. new CaptureGems[PlayerCache.SpeciesCount - 1]]);
        One.SetMoveSlotLiteArray([.. Enumerable.Repeat(Moves.Slam, PlayerCache.SpeciesCount)]);
        One.SetSelectedBVGroupArray([.. Enumerable.Repeat(BVGroup.Energy, PlayerCache.SpeciesCount)]);
        Assert.Equal(CaptureGems.Night_Gem, One.GetPonyCaughtGemsArray()[0]);
        Assert.Equal((Moves.Slam, BVGroup.Energy), (One.GetLiteMove(Simber), One.GetPonySelectedBVGroup(Simber)));
        Assert.Same(One.PlayerBattleEquips, One.GetBattleEquipsArray());
    }

    [Theory]
    [InlineData(49, 3, 52)]
    [InlineData(50, 3, 50)]
    public void The_level_cap_is_tested_before_levelling(int level, int gained, int expected)
    {
        // Only the level before the gain is held against the cap: 49 is below it and takes all
        // three levels to 52, while 50 takes none.
        One.SetLevel(level);
        One.LevelUp(gained);
        Assert.Equal(expected, One.Level);
    }

    [Theory]
    [InlineData(-1, -1)]
    [InlineData(9, 0)]
    [InlineData(59, 5)]
    [InlineData(60, 7)]
    public void Radiance_climbs_through_its_levels(int radiance, int level)
    {
        // -1 stays -1, a level below 0. At the top, 59 gives level 5 and 60 gives 7, the one level
        // here that counts as maxed.
        One.SetRadiance(Simber, radiance);
        Assert.Equal((level, level == 7), (One.GetRadianceLevel(Simber), One.GetRadianceLevelIsMaxed(Simber)));
    }

    [Fact]
    public void Moves_need_their_level_and_a_radiant_Ultra_form_keeps_its_own()
    {
        // Simber's level is too low for Slash, so the call changes nothing and Bite stays; Quake
        // goes into the tutor slot.
        One.AssignMove(Simber, Moves.Slash, MoveGroup.Lite);
        One.AssignMove(Simber, Moves.Quake, MoveGroup.Tutor);
        Assert.Equal((Moves.Bite, Moves.Quake), (One.GetLiteMove(Simber), One.GetTutorMove(Simber)));

        One.SetRadianceLevel(Simber, 5);
        One.SetPonyUltraActive(Simber, true);
        // Until the Ultra form is given a move of its own, its slot answers with the ordinary one.
        Assert.Equal(Moves.Bite, One.GetMoveFromMoveSlot(Simber, MoveGroup.Lite));
        One.AssignMove(Simber, Moves.Tackle, MoveGroup.Lite);

        // The assignment went to the Ultra form alone: the slot now answers Tackle, while
        // GetLiteMove still reads the ordinary Bite.
        Assert.Equal((Moves.Tackle, Moves.Bite), (One.GetMoveFromMoveSlot(Simber, MoveGroup.Lite), One.GetLiteMove(Simber)));
        Assert.Equal(BattleAbilities.Huge_Power, One.GetBattleAbility(Simber));
    }

    [Fact]
    public void The_automatic_choice_takes_the_latest_moves_but_never_Tackle()
    {
        One.AutoAssignMoves(Poni_Bot, filter: true);

        // The preset is built from the first player's record, so it shows what the automatic
        // choice stored there. A slot with no fitting move stays None.
        var pony = new PonyPreset(Poni_Bot, Player.P1);
        Assert.Equal([Moves.Bite, Moves.Slam, Moves.None, Moves.Quake], new[] { pony.LiteMove, pony.HeavyMove, pony.StatusMove, pony.TutorMove });
    }

    [Fact]
    public void Counts_stay_within_their_limits_and_key_items_have_their_effects()
    {
        // 150 stops at 99 and 12 tutors stop at 9. Taking 5 of 3 oats, or a move that is not held,
        // ends at 0 and not below. Adding int.MaxValue must reach MAX_MONEY without wrapping round
        // to a negative sum.
        One.AddToInventory(ItemCapsules.Warp_Button, 150);
        One.AddToInventory(ItemCapsules.Iris_Badge);
        One.AddToInventory(MoveTutors.Quake, 12);
        One.AddToInventory(MoveTutors.Terra_Power);
        One.RemoveFromInventory(HealthCaps.Medic_Oats, 5);
        One.RemoveFromInventory(Moves.Rest);
        One.AddMoney(int.MaxValue);

        Assert.Equal((99, true, 2), (One.GetInventoryAmmount(ItemCapsules.Warp_Button), One.GetTravelMoveUnlocked("Warp"), One.Rank));
        // Tutors are added as MoveTutors and counted here under the move they teach.
        Assert.Equal([9, 0, 0], new[] { Moves.Quake, Moves.Terra_Power, Moves.Rest }.Select(move => One.GetInventoryAmmount(move)));
        Assert.Equal((false, Globals.MAX_MONEY), (One.GetHasUsableHealthCap(), One.GetBits()));
    }

    [Theory]
    [InlineData(HealthCapEffectType.Heal, HealthCapEffectTarget.PonyForm, 0, 10, 47, true)]
    [InlineData(HealthCapEffectType.Heal, HealthCapEffectTarget.PonyForm, 20, 0, 0, false)]
    [InlineData(HealthCapEffectType.Heal, HealthCapEffectTarget.PonyForm, 20, 75, 75, false)]
    [InlineData(HealthCapEffectType.Heal, HealthCapEffectTarget.Pony, 20, 10, 10, false)]
    [InlineData(HealthCapEffectType.Revive, HealthCapEffectTarget.PonyForm, 0, 0, 37, true)]
    [InlineData(HealthCapEffectType.Revive, HealthCapEffectTarget.Pool, -1, 0, 75, true)]
    [InlineData(HealthCapEffectType.RemoveState, HealthCapEffectTarget.PonyForm, 0, 10, 10, false)]
    public void A_capsule_is_spent_only_when_it_helps(HealthCapEffectType type, HealthCapEffectTarget target, int value, int hp, int healed, bool spent)
    {
        // This is the catalogue's own entry, changed in place, so UseItem and the inventory count
        // work on the very item set up here.
        var capsule = DataManager.shared.GetHealthCapsData(HealthCaps.Medic_Oats)!;
        capsule.HealthCapEffectData.HealthCapEffects =
            [new() { healthCapEffectType = type, healthCapEffectTarget = target, EffectValue = value, EffectPercentage = 0.5f }];
        One.SetPonyHP(Simber, hp);

        // Asked before the item is used, since using it changes both the HP and the count.
        Assert.Equal(spent, capsule.Usable);
        capsule.UseItem(Simber, Player.P1);

        // Simber's full HP is 75 and half of it, 37.5, is cut to 37: a value of 0 falls back on
        // that percentage and heals 10 to 47, or revives to 37. A value of -1 restores all 75.
        // Healing does nothing at 0 HP or at full HP. The starting bag holds 3 oats, so 2 are left
        // only when one was spent.
        Assert.Equal((healed, spent ? 2 : 3), (One.GetPonyHP(Simber), One.GetInventoryAmmount(capsule)));
    }

    [Fact]
    public void A_shop_remembers_its_stock_for_one_adventure_only()
    {
        var shop = new ShopConfiguration
        {
            HealthCaps = [new(HealthCaps.Medic_Oats) { Quantity = 5 }, new(HealthCaps.Medic_Oats) { Price = 0 }],
            MoveTutors = [new(MoveTutors.Quake) { Consumable = true }],
        };
        ShopConfiguration.ShopItem limited = shop.HealthCaps[0], free = shop.HealthCaps[1], mini = shop.MoveTutors[0];
        // Two taken and one put back leave the shop 5 - 2 + 1 = 4 and the player 3 + 2 - 1 = 4.
        limited.AddToInventory(One, 2);
        limited.RemoveFromInventory(One, 1);
        string saved = shop.GetSaveData();

        // Without a Quantity of its own a row has 1000000, and a Price of 0 is kept as authored,
        // not replaced by the catalogue's 30.
        Assert.Equal((30, 0, 90, 1000000), (limited.Price, free.Price, mini.Price, free.Quantity));
        Assert.Equal((4, 4), (limited.Quantity, limited.GetInventoryQuantity(One)));
        // The save holds the change against the authored stock, here -1, and not the stock itself.
        Assert.StartsWith("""{"HealthCapQuantities":[-1,0],"BattleEquipQuantities":[],""", saved);

        NewAdventure(1);
        Assert.Equal(5, limited.Quantity);
        shop.LoadSaveData(saved);
        // Text that cannot be read is passed over and leaves the stock just loaded, 5 - 1 = 4.
        shop.LoadSaveData("damaged");
        Assert.Equal(4, limited.Quantity);
    }

    [Fact]
    public void Every_new_adventure_of_the_run_packs_the_whole_starting_bag_and_leaves_its_rows_as_authored()
    {
        ShopConfiguration.ShopItem gems = StartingBag.CaptureGems[0], oats = StartingBag.HealthCaps[0];
        One.RemoveFromInventory(CaptureGems.Capture_Gem, 5);

        NewAdventure(1);

        Assert.Equal((5, 3), (gems.GetInventoryQuantity(One), oats.GetInventoryQuantity(One)));
        // The bag is made of shop rows, whose stock could run down; packing must leave it alone,
        // or the second adventure would begin with less.
        Assert.Equal((5, 3), (gems.Quantity, oats.Quantity));
    }

    [Fact]
    public void A_wild_pony_splits_its_level_and_knows_no_tutor_move()
    {
        // Equal bounds take chance out of the level. 10 is split into 3, 3 and 4, the remainder
        // going to GP.
        var range = new PonyPresetFrequency { MinimumLevel = 10, MaximumLevel = 10 };

        new TamerBattleSetup(Poni_Bot, range, isWildEncounter: true, isChroma: true, canRunAway: true).LoadAllDataIntoPlayer(Player.P2);

        Assert.Equal(("Poni-Bot", 3, 3, 4), (Two.PonyName, Two.HPLevel, Two.BVLevel, Two.GPLevel));
        Assert.Equal((Moves.Bite, Moves.Slam, Moves.None), (Two.GetLiteMove(Poni_Bot), Two.GetHeavyMove(Poni_Bot), Two.GetTutorMove(Poni_Bot)));
        Assert.True(Two.GetChromaIsActive(Poni_Bot));
        Assert.Equal(2, Globals.GetBattleRules().AIDifficulty);
    }

    [Theory]
    [InlineData(Globals.Mode.Adventure, 1)]
    [InlineData(Globals.Mode.VSMatch, 3)]
    public void A_team_brings_its_own_AI_level_except_to_a_versus_match_whose_rules_chose_one(Globals.Mode mode, int level)
    {
        Globals.GameMode = mode;
        // The rules say 3 and the team says 1, so the result shows which of them won.
        Globals.GetBattleRules().AIDifficulty = 3;

        new TamerBattleSetup { aiDifficultyLevel = 1, ponyPresets = [new() { ponySelection = Simber }] }.LoadBattleDataIntoPlayer(Player.P2);

        Assert.Equal(level, Globals.GetBattleRules().AIDifficulty);
        Assert.Equal(1, Two.GetPoolSize());
    }

    [Fact]
    public void A_random_team_makes_do_with_what_the_player_has_and_takes_one_form_of_Zuzarora()
    {
        One.SetPonyCaught(Burnatina, CaptureGems.Capture_Gem);

        var team = TamerBattleSetup.RandomBattlePreset(Player.P1);

        // Chance picks the form, but the size is certain: the two forms count as one, and Simber
        // is the only other pony.
        Assert.Equal(2, team.ponyPresets.Length);
        Assert.Contains(Simber, team.GetPonyPool());
        Assert.Equal((BattleEquips.None, HealthCaps.Medic_Oats), (team.battleEquip, team.healthEquip));
    }

    [Fact]
    public void An_empty_rarity_passes_its_share_to_the_next()
    {
        var rare = new PonyPresetFrequency { RarityFrequency = PonyPresetFrequency.Rarity.Rare };
        var table = new WildBattleSetup { PonyPresets = [rare, new() { RarityFrequency = PonyPresetFrequency.Rarity.Common }] };

        // 600 to 800 draws are 6 to 8 in a hundred. For a chance of 7 in a hundred, 10000 draws
        // stray by about 26 on average, so the band is almost four times that on either side and
        // rarely fails by luck.
        Assert.InRange(Enumerable.Range(0, 10000).Count(_ => table.GetRandomPonyPreset() == rare), 600, 800);
    }
}
