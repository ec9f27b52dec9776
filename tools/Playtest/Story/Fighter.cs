using PonyTamer.Playtest.Battles;
using PonyTamer.Game.Battle.View.Hud.Controls;
using static PonyTamer.Game.Core.Globals.BattleAdventureCache;

namespace PonyTamer.Playtest.Story;

/// <summary>
/// Plays a battle with the pointer on the battle screen: the strongest move that the foe's classes take badly, a capsule when the
/// lead is low, a gem when a pony is to be caught; or, to lose on purpose, the feeblest move and no care at all.
/// </summary>
public sealed class Fighter(Driver driver, Storyteller teller)
{
    public enum Aim { Win, Catch, Lose }

    /// <summary>A lead below this share of its HP gets a capsule, if the bag has one.</summary>
    const float LowHealth = 0.3f;
    /// <summary>Frames to wait for the pool to choose from after a capsule is used.</summary>
    const int PoolWait = 60;

    /// <summary>A wild pony below this share of its HP is worth a gem; an Alpha, which shakes most gems off, below the second.</summary>
    const float WeakEnoughToCatch = 0.7f, AlphaWeakEnoughToCatch = 0.35f;

    /// <summary>Maladies that hold a pony still for a gem without wearing it down on their own.</summary>
    static readonly Maladies[] Stilling = [Maladies.Sleep, Maladies.Stunned];

    /// <summary>So many levels above a wild pony, any move might knock it out: the gem goes first.</summary>
    const int FarAbove = 8;

    /// <summary>The longest that a battle may take, in game time.</summary>
    const float LongestBattle = 900;

    const float ReadingPause = 0.2f;

    /// <summary>The foe's HP at the last choice, and the most that it has lost between two choices, in the battle on now.</summary>
    int foeHPBefore, hardestBlow;

    /// <summary>The turn on which a swap was given up for want of GP: it is not tried again, or turning the panel back and forth
    /// would unpick the move each time before its second tap.</summary>
    int swapGivenUpOn = -1;

    /// <summary>
    /// How often a kind to be caught was knocked out before a gem held: each time the gems come sooner, the third time from the
    /// start, with a run when they are out.
    /// </summary>
    readonly Dictionary<PonySelection, int> fellTooSoon = [];

    public BattleResult LastResult { get; private set; }

    /// <summary>The last battle's pony would take no gem.</summary>
    public bool Refused { get; private set; }

    /// <summary>The times that a worn lead has made way for another pony.</summary>
    public int Swaps { get; private set; }


    /// <summary>Plays the battle that has begun to its end and back to the map.</summary>
    public void Fight(Aim aim)
    {
        BattleManager battle = driver.Until<BattleManager>(limit: 60);
        float deadline = Clock.RealTime + LongestBattle;
        Play(battle, aim);

        // The result, the level-up and what a capture shows, until the map is back.
        float nextPress = 0;
        while (Storyteller.InBattle)
        {
            if (Clock.RealTime > deadline) throw driver.Failure("The battle would not let go.");
            if (Clock.RealTime >= nextPress)
            {
                if (!Answer()) driver.Press(Key.Z);
                nextPress = Clock.RealTime + ReadingPause;
            }
            teller.Tick();
        }
    }

    /// <summary>Plays the battle until it has been decided.</summary>
    public void Play(BattleManager battle, Aim aim)
    {
        bool wild = Globals.battleAdventureCache is { IsChallenger: false };
        Refused = false;
        (foeHPBefore, hardestBlow, swapGivenUpOn) = (battle.P2_BattleData.HP, 0, -1);
        // Counted as the battle makes them: a swap asked for can still come to nothing, and one move may take two clicks.
        int swapsBefore = AchievementManager.Shared.GetSwapBattleCount();
        float deadline = Clock.RealTime + LongestBattle, nextPress = 0;
        while (!battle.HasEnded)
        {
            if (Clock.RealTime > deadline) throw driver.Failure($"The battle went on for {LongestBattle} s.");
            if (Answer()) continue;
            if (battle.WaitingForPlayerAction && battle.P1_BattleData.PlayerTurnAction == Battle_PlayerData.TurnAction.None && IsChoosing())
                Choose(battle, aim, wild);
            else if (battle.UI_BattleHUD.waitingOnUserResponse && Clock.RealTime >= nextPress)
            {
                driver.Press(Key.Z);
                nextPress = Clock.RealTime + ReadingPause;
            }
            teller.Tick();
        }
        LastResult = battle.Result;
        Swaps += AchievementManager.Shared.GetSwapBattleCount() - swapsBefore;
        if (aim == Aim.Catch && wild && battle.Result == BattleResult.Won && !battle.P1_BattleData.ShouldCatchPony)
            fellTooSoon[battle.P2_BattleData.Species] = fellTooSoon.GetValueOrDefault(battle.P2_BattleData.Species) + 1;
        teller.Report($"  battle {battle.Result} against {battle.P2_BattleData.Species} in {battle.turn} turns, level {battle.P1_BattleData.PlayerCache.Level} against {battle.P2_BattleData.PlayerCache.Level}");
    }

    /// <summary>Closes a lesson or a notice, and answers what a capture asks; says whether there was anything.</summary>
    bool Answer()
    {
        // A level gained: the bonus goes to HP.
        if (driver.FindControl("HP Bonus") is { } bonus)
        {
            driver.Click(bonus);
            teller.Tick(10);
            return true;
        }
        // A full gem pool asks whom the new pony should replace: nobody, and it goes to storage.
        if (driver.FindControl("Pool 1") is not null && driver.FindControl("No") is { } keep)
        {
            driver.Click(keep);
            teller.Tick(10);
            return true;
        }
        return teller.Dismiss();
    }

    /// <summary>The commands are up and can be clicked.</summary>
    bool IsChoosing() => driver.FindControl("Fight") is not null || driver.FindControl("Lite") is not null;

    void Choose(BattleManager battle, Aim aim, bool wild)
    {
        Battle_PlayerData own = battle.P1_BattleData, foe = battle.P2_BattleData;
        float ownHealth = own.HP / (float)Math.Max(1, own.MaxHP), foeHealth = foe.HP / (float)Math.Max(1, foe.MaxHP);
        // A tamer far above the wild pony's level would knock it out with any move, so the gem goes first.
        // A gem that holds marks the pony, and the battle must then be won.
        bool marked = own.ShouldCatchPony;
        // Weak enough, or so weak that a blow like the hardest that it has taken would knock it out.
        hardestBlow = Math.Max(hardestBlow, foeHPBefore - foe.HP);
        foeHPBefore = foe.HP;
        float threshold = fellTooSoon.GetValueOrDefault(foe.Species) switch
        {
            0 => foe.IsUltra ? AlphaWeakEnoughToCatch : WeakEnoughToCatch,
            1 => WeakEnoughToCatch,
            _ => 1,
        };
        bool weakEnough = foeHealth <= threshold || foe.HP <= hardestBlow * 1.25f;
        // An Alpha that the lead can put to sleep is put to sleep before the first gem, which it then holds better.
        bool sleepFirst = foe.IsUltra && foe.Malady is null && Stills(DataManager.shared.GetMoveData(Storyteller.Tamer.GetMoveFromMoveSlot(own.Species, MoveGroup.Status)))
            is { } still && still.GP < Storyteller.Tamer.CurrentGP;
        if (aim == Aim.Catch && wild && !marked && !Refused && !sleepFirst && (weakEnough || own.PlayerCache.Level > foe.PlayerCache.Level + FarAbove)
            && Storyteller.Tamer.GetInventoryAmmount(CaptureGems.Capture_Gem) > 0)
        {
            Refused = !Throw();
            if (!Refused) return;
            teller.Report($"  no gem may be used on {foe.Species}");
        }
        // Out of gems, a pony to be caught is run from rather than knocked out: it waits for the next try.
        if (aim == Aim.Catch && wild && !marked && Storyteller.Tamer.GetInventoryAmmount(CaptureGems.Capture_Gem) == 0 && driver.FindControl("Run") is { } run)
        {
            Flee(run, foe.Species);
            return;
        }
        // The bag is reached from the commands, not from the moves that a capsule may have left open.
        bool canHeal = driver.FindControl("Bag") is not null && Storyteller.Tamer.GetHasUsableHealthCap();
        if (aim != Aim.Lose && ownHealth < LowHealth && canHeal && Heal(own.Species)) return;
        // A lesson may come up over the commands a moment after them; it is closed on the next round.
        if (driver.FindControl("Lite") is null)
        {
            teller.Tick(10);
            if (teller.Dismiss() || driver.FindControl("Fight") is not { } fight) return;
            driver.Click(fight);
        }
        // The first look at the moves brings a lesson over them.
        teller.Tick(30);
        while (teller.Dismiss()) teller.Tick(10);
        driver.UntilControl("Lite");
        if (aim != Aim.Lose && ownHealth < LowHealth && battle.turn != swapGivenUpOn) SwapToHealthiest(own);
        List<UIp_Btn_MoveSlot> slots = Affordable(battle, own);
        // A swap is paid for along with the move: without GP for both, the lead stays.
        if (slots.Count == 0 && own.WillSwap)
        {
            swapGivenUpOn = battle.turn;
            KeepLead(own);
            slots = Affordable(battle, own);
        }
        if (slots.Count == 0)
        {
            driver.UseMove("Lite");
            return;
        }
        // A catch wants the foe worn down, not knocked out, until a gem holds; an Alpha put to sleep first, which a gem holds better.
        Func<UIp_Btn_MoveSlot, float> strength = slot => Strength(slot.MoveData!, foe.PonyClasses);
        UIp_Btn_MoveSlot? stilling = slots.FirstOrDefault(slot => Stills(slot.MoveData) is not null);
        UIp_Btn_MoveSlot chosen = aim switch
        {
            Aim.Catch when foe.IsUltra && !marked && foe.Malady is null && stilling is not null => stilling,
            Aim.Lose => slots.MinBy(strength)!,
            // Worn down by the feeblest blow that still lands, until a gem can hold it.
            Aim.Catch when !marked && slots.Any(slot => strength(slot) > 0) => slots.Where(slot => strength(slot) > 0).MinBy(strength)!,
            _ => slots.MaxBy(strength)!,
        };
        driver.Click(chosen.btn_moveSlot);
    }

    /// <summary>The move, if it is a status move that puts the foe to sleep or stuns it.</summary>
    static Moves_Data? Stills(Moves_Data? move) => move is { Hit: MoveHit.Status }
        && move.Effects.OfType<MoveEffect_ApplyMalady_Data>().Any(effect => Stilling.Contains(effect.ApplyMalady)) ? move : null;

    /// <summary>Turns the move panel to the healthiest pony of the party, so that the move chosen next brings it in.</summary>
    void SwapToHealthiest(Battle_PlayerData own)
    {
        PlayerCache tamer = Storyteller.Tamer;
        float Health(int slot) => tamer.GetPonyFromParty(slot) is not PonySelection.None and var pony
            ? tamer.GetPonyHP(pony) / (float)Math.Max(1, tamer.GetPonyHPMax()) : 0;
        int inBattle = tamer.GetPonyIndexFromParty(own.Species);
        int best = Enumerable.Range(0, Globals.MAX_PARTY_SIZE).MaxBy(Health);
        // A swap already on offer is the same swap: a move clicked once only picks the move, and the choice comes round again.
        if (best == inBattle || Health(best) < 2 * LowHealth || own.PartyIndexToSwapTo == best) return;
        for (int click = 0; click < Globals.MAX_PARTY_SIZE && own.PartyIndexToSwapTo != best; click++)
        {
            // The panel turns to no other pony while a capsule's turn is still being paid for.
            if (driver.FindControl("NextPony") is not { } next) return;
            driver.Click(next);
            teller.Tick(5);
        }
        teller.Report($"  {tamer.GetPonyFromParty(best)} comes in for {own.Species}");
    }

    static List<UIp_Btn_MoveSlot> Affordable(BattleManager battle, Battle_PlayerData own)
    {
        int gp = Storyteller.Tamer.CurrentGP - (own.WillSwap ? battle.GetSwapGPCost(own) : 0);
        return [.. SceneLoader.FindAll<UIp_Btn_MoveSlot>().Where(slot => slot.Node.ActiveInTree && slot.MoveData is not null
            && slot.btn_moveSlot.IsUsable && gp >= slot.MoveData.GP)];
    }

    /// <summary>Turns the move panel back to the pony in battle, so that no swap adds to the price of the move.</summary>
    void KeepLead(Battle_PlayerData own)
    {
        for (int click = 0; click < Globals.MAX_PARTY_SIZE && own.WillSwap; click++)
        {
            // Either way round the party comes back to it, and one of the two may be shut while GP is short.
            if ((driver.FindControl("NextPony") ?? driver.FindControl("PreviousPony")) is not { } turn) return;
            driver.Click(turn);
            teller.Tick(5);
        }
    }

    /// <summary>What a move is worth against the foe: its power, its aim and how the foe's classes take it.</summary>
    static float Strength(Moves_Data move, ClassPair foe)
    {
        if (move.POW <= 0) return 0;
        float matchUp = 1;
        foreach (MoveClass attacking in new[] { move.PrimaryClass, move.SecondaryClass }.Where(kind => kind != MoveClass.None))
        {
            foreach (MoveClass defending in new[] { foe.Primary, foe.Secondary }.Where(kind => kind != MoveClass.None))
                matchUp *= CalculationsManager.GetClassMatch(attacking, defending).Modifier;
        }
        return move.POW * (move.ACC_WillNeverMess ? 100 : move.ACC) / 100f * matchUp;
    }

    /// <summary>Asks to run, and says yes when the battle asks whether to flee.</summary>
    void Flee(Control run, PonySelection foe)
    {
        driver.Click(run);
        driver.Seconds(0.3f);
        // The question's own Run stands in front of the command's.
        if (driver.FindControl("Run") is { } flee) driver.Click(flee);
        teller.Report($"  out of gems, the tamer runs from {foe}");
    }

    /// <summary>A lesson may come up over the commands a moment after them; it is closed before the Bag is reached for.</summary>
    void OpenBag()
    {
        teller.Tick(10);
        while (teller.Dismiss()) teller.Tick(10);
        driver.Click("Bag");
    }

    /// <summary>Throws a gem; if the bag will not let one be used on this pony, goes back and says so.</summary>
    bool Throw()
    {
        OpenBag();
        driver.Click("Gems");
        driver.Seconds(0.3f);
        if (driver.FindControl("Use") is null)
        {
            driver.Click("Capture Gem");
            driver.Seconds(0.3f);
        }
        if (driver.FindControl("Use") is { } use)
        {
            driver.Click(use);
            return true;
        }
        driver.Click("Back");
        driver.Seconds(0.5f);
        return false;
    }

    /// <summary>
    /// Uses the first capsule of the bag's health page that can be used now, as a revival cannot on a pony still standing, on
    /// the pony in battle, picked by its name in the pool. When none can, goes back and says so.
    /// </summary>
    bool Heal(PonySelection lead)
    {
        OpenBag();
        driver.Click("Health");
        driver.Seconds(0.3f);
        for (int row = 0; driver.FindControl("Use") is null; row++)
        {
            if (driver.FindControl($"UIp_Btn_ListedItem_{row}") is not { } capsule)
            {
                driver.Click("Back");
                driver.Seconds(0.5f);
                return false;
            }
            driver.Click(capsule);
            driver.Seconds(0.1f);
        }
        driver.Click("Use");
        // A capsule for the whole team, as one that restores GP, asks for no pony.
        for (int wait = 0; wait < PoolWait && !Pool().Any(); wait++) teller.Tick();
        if (!Pool().Any()) return true;
        string name = Storyteller.Tamer.GetPonyFormName(lead);
        Control pony = Pool().FirstOrDefault(control => control.Node.FindAll<Label>().Any(label => label.Text.Contains(name))) ?? Pool().First();
        driver.Click(pony);
        driver.Click("Yes");
        return true;

        IEnumerable<Control> Pool() => driver.Clickables().Select(found => found.Control).Where(control => control.Node.Name.StartsWith("Pool "));
    }
}
