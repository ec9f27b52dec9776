/*
 * Starts battles by walking up to entities of the yard and talking, and checks what is handed to
 * the battle and how the script goes on afterwards. The hand-over lies in the static
 * Globals.battleAdventureCache: it is filled by the time a BattleManager can be found, and null
 * again once the script has finished with it. Return brings the player back with a chosen result
 * without the battle being played, so the tests call it only once the battle is on.
 */
using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Core.Globals.BattleAdventureCache;
using static PonyTamer.Game.Core.Globals;
using BattleType = PonyTamer.Game.Scripting.Actions.Battles.NPEActionBattle.BattleType;

namespace PonyTamer.Tests.Game.Scripting;

/// <summary>Battles that the yard's scripts start: the rival who sees the player, the duellist, and the wild pony.</summary>
public sealed class BattleActionTests : ScriptYardTest
{
    Obj_NPE Rival => At('r');

    /// <summary>
    /// Relies on the battle being the third action of the rival's first event, which is also why
    /// InteractActionIndex is expected to be 2.
    /// </summary>
    NPEActionBattle RivalBattle => (NPEActionBattle)Rival.m_InteractEvents[0].m_Actions[2];

    [Fact]
    public void The_rival_battles_whoever_it_sees_and_after_a_win_goes_on_its_success_branch_and_stays_beaten_after_a_reload()
    {
        (string rival, NPEActionBattle authored) = (Rival.NPCID, RivalBattle);
        ChallengeRival();
        BattleAdventureCache battle = Globals.battleAdventureCache!;
        Assert.Equal((rival, true, BattleType.Challenger), (battle.NPCID, battle.IsChallenger, battle.battleType));

        // The look-out is not taken up again in the middle: the idle event goes on after it.
        Assert.Equal((0, 1, 2), (battle.IdleEventIndex, battle.IdleActionIndex, battle.InteractActionIndex));
        Assert.Equal(("Success", "Fail", "Forfeit"), (battle.WonBattleTimeline, battle.LostBattleTimeline, battle.ForfeitTimeline));
        // The battle gets a preset of its own, so what is changed for one fight does not reach the
        // script.
        Assert.NotSame(authored.m_BattlePreset, battle.BattlePreset);
        Assert.Equal(PonySelection.Mauss, battle.BattlePreset!.ponyPresets[0].ponySelection);

        Return(BattleResult.Won);
        Driver.UntilSees(ScriptYard.RivalBeaten, limit: 60);
        TalkThrough();
        Assert.True(Rival.m_InteractEvents[0].completed);
        Assert.Equal(Obj_NPE.MainTimeline, Rival.CurrentTimeline);

        // Saving comes first, since ReloadSlot can only bring back what the slot holds. After it
        // Rival looks the entity up anew, so the completed mark has to come from the save.
        Assert.True(World.SaveAdventure(saveGame: true));
        ReloadSlot();
        Assert.True(Rival.m_InteractEvents[0].completed);
        Face('r', Direction.N);
        Driver.Press(Key.Z);
        Driver.UntilSees("Good battle, that.");
        TalkThrough();
    }

    [Fact]
    public void After_running_from_the_rival_it_says_so_and_looks_for_the_player_again()
    {
        ChallengeRival();
        Return(BattleResult.Forfeit);
        Driver.UntilSees(ScriptYard.RivalLeft, limit: 60);
        // Looked at as soon as the player is free: the rival's eyes are on the road again a moment later.
        Driver.PressUntil(Key.Z, () => World.PlayerIsFree);
        Assert.False(Rival.m_InteractEvents[0].completed);
        // -1 stands for no event and no action under way, so the next talk starts the script from
        // its beginning.
        Assert.Equal((-1, -1), (Rival.CurrentInteractEventIndex, Rival.CurrentInteractActionIndex));
        Assert.Null(Globals.battleAdventureCache);
    }

    [Fact]
    public void A_battle_with_nobody_to_fight_is_reported_and_the_script_can_be_played_again()
    {
        Obj_NPE duellist = At('d');
        // A battle action with nothing filled in has no opponent to offer.
        duellist.m_InteractEvents[0].m_Actions[ScriptYard.DuelBattle] = new NPEActionBattle();
        List<string> errors = Driver.ExpectErrors(() =>
        {
            Face('d', Direction.N);
            Driver.Press(Key.Z);
            Driver.UntilSees("Ready for a battle?");
            TalkThrough();
        });
        Assert.Contains(errors, error => error.StartsWith("NPEActionBattle::ExecuteCoroutine", StringComparison.Ordinal));
        Assert.Null(Globals.battleAdventureCache);
        Assert.Equal((-1, -1), (duellist.CurrentInteractEventIndex, duellist.CurrentInteractActionIndex));

        // The battle fails again here and its errors are not looked at; what counts is that the
        // opening line appears a second time.
        Driver.ExpectErrors(() =>
        {
            Driver.Press(Key.Z);
            Driver.UntilSees("Ready for a battle?");
            TalkThrough();
        });
    }

    [Fact]
    public void A_duellist_that_forbids_running_forbids_it_only_in_the_battle_it_hands_over()
    {
        var duel = (NPEActionBattle)At('d').m_InteractEvents[0].m_Actions[ScriptYard.DuelBattle];
        duel.m_ValidateForfeitResopnse = true;
        Face('d', Direction.N);
        Driver.Press(Key.Z);
        Driver.UntilSees("Ready for a battle?");
        Driver.PressUntil(Key.Z, () => SceneLoader.Find<BattleManager>() is not null, limit: 30);
        Assert.False(Globals.battleAdventureCache!.BattlePreset!.CanRunFromBattle);
        // Forbidding the run changes only the preset handed over, so the script's own preset must
        // still allow it.
        Assert.True(duel.m_BattlePreset!.CanRunFromBattle);
        Assert.Equal(duel.m_BattlePreset.GetWager(), Globals.battleAdventureCache.Wager);
    }

    [Fact]
    public void The_wild_pony_with_no_groups_of_its_own_fights_as_the_adventures_default_group_and_the_yard_goes_on_after()
    {
        var meet = (NPEActionBattle)At('y').m_InteractEvents[0].m_Actions[0];
        Face('y', Direction.N);
        Driver.PressUntil(Key.Z, () => SceneLoader.Find<BattleManager>() is not null, limit: 30);
        BattleAdventureCache battle = Globals.battleAdventureCache!;
        Assert.Equal((BattleType.WildEncounter, false), (battle.battleType, battle.IsChallenger));
        Assert.Equal(PonySelection.Mauss, battle.BattlePreset!.ponyPresets[0].ponySelection);
        Assert.Equal(PonyPresetFrequency.Rarity.Common, battle.Rarity);
        // The pony had no group of its own, so the single entry is the default group, and its
        // share is the whole 100%.
        Assert.Single(meet.m_PonySpawnGroups);
        Assert.Equal(["[Common] Mauss: 100%"], meet.GetSpawnRates());

        Return(BattleResult.Won);
        Driver.UntilFree();
        Assert.Null(Globals.battleAdventureCache);
        Assert.Equal((-1, -1), (At('y').CurrentInteractEventIndex, At('y').CurrentInteractActionIndex));
    }

    [Fact]
    public void The_readable_chances_are_each_groups_share_of_the_weights_truncated_the_likeliest_first()
    {
        var meet = new NPEActionBattle();
        meet.CreatePercentages(
        [
            new() { Pony = PonySelection.Furum, RarityFrequency = PonyPresetFrequency.Rarity.SuperRare },
            new() { Pony = PonySelection.Mauss, RarityFrequency = PonyPresetFrequency.Rarity.VeryCommon },
        ]);
        // The two shares add up to 100, yet 90 and 9 make 99, because the fractions are cut off
        // and not rounded. The rarer group goes in first, so the result also shows the sorting.
        Assert.Equal(["[VeryCommon] Mauss: 90%", "[SuperRare] Furum: 9%"], meet.GetSpawnRates());
    }

    /// <summary>Walks into the rival's sight until it calls out, and talks until the battle is on.</summary>
    void ChallengeRival()
    {
        // The rival has to be on its look-out, its idle event 0, before the player walks in; the
        // first test expects that index in the hand-over.
        Driver.Until(() => Rival.CurrentIdleEventIndex == 0, limit: 5);
        Stand(Grid.Single('r').Toward(Direction.S).Toward(Direction.S), Direction.N);
        Driver.HoldUntil(Key.Up, () => Driver.Sees(ScriptYard.RivalCall), limit: 20);
        Driver.PressUntil(Key.Z, () => SceneLoader.Find<BattleManager>() is not null, limit: 30);
    }

}
