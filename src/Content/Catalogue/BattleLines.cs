using System.Runtime.CompilerServices;

namespace PonyTamer.Content.Catalogue;

/// <summary>
/// The battle's own commentary; each line's key is its name here. Lines that nothing else holds on screen wait for the player.
/// </summary>
public static class BattleLines
{
    static readonly List<BattleText_Data> Rows = [];

    public static readonly BattleText
        TrainerIntro = Line("<Player2> sends out <P2Pony>!"),
        WildIntro = Line("A wild <P2Pony> stands in your way!"),
        PlayerIntro1 = Line("<P1Pony> trots into the ring!"),
        PlayerIntro2 = Line("Hooves up, <P1Pony>!"),
        PlayerIntro3 = Line("<P1Pony> tosses her mane. She's ready!"),
        PlayerIntro4 = Line("Show them what we practised, <P1Pony>!"),
        P1ActionSelect = Line("<P1Pony> is waiting for your call."),
        MoveSelect = Line("Choose a move for <P1Pony>."),
        // While a swap is previewed the panel shows the pony who would come in, and the one on the field is still out.
        SwapMoveSelect = Line("<P1NextPony> swaps in for <P1Pony>: choose her move."),
        PlayerMove = Line("<P1Pony> uses <gold><P1Move></>!"),
        TrainerMove = Line("The foe's <P2Pony> uses <gold><P2Move></>!"),
        // The swap lines are drawn from alike when a pony is called back and when a fallen one is replaced, so none of them
        // may speak of the pony going out as resting or stepping aside.
        PlayerSwap1 = Line("Thanks, <P1Pony>. You're up, <P1NextPony>!"),
        PlayerSwap2 = Line("In comes <P1NextPony> for <P1Pony>!"),
        PlayerSwap3 = Line("Fresh hooves! In you go, <P1NextPony>!"),
        PlayerSwap4 = Line("<P1NextPony>, this one's yours!"),
        TrainerSwap = Line("<Player2> brings in <P2NextPony>!");

    // <Pony> is the pony of the side that a line is told of: the one hit, or the one whose move failed. The lines of a hit go
    // by how much of her whole HP it took, so each must read true beside any match-up's word over her, and over a worn pony
    // that the blow knocks out.
    public static readonly BattleText
        HitChip = Line("A glancing blow!"),
        HitMinor = Line("The blow lands."),
        HitLight = Line("That one got through to <Pony>!"),
        HitStrong = Line("That one will leave a hoofprint!"),
        HitDevastate = Line("A <red>thundering</> blow!"),
        HitOHKO1 = Line("<red>Flattened</> in a single blow!"),
        HitOHKO2 = Line("They felt that one in the <red>next town</>!"),
        HitOHKO3 = Line("<red>Clean out of her horseshoes!</>"),
        HitMiss = Line("It goes wide!"),
        HitFail = Line("It does nothing at all."),
        FailMove = Line("But <Pony>'s move comes to nothing."),
        FailP1ClassMatchUp = Line("<P1Pony> is immune to that!"),
        FailP2ClassMatchUp = Line("The foe's <P2Pony> is immune to that!");

    // The stat names are filled in only where the key has "Buff" or "Debuff" in it.
    public static readonly BattleText
        Buff1P1 = Line("<P1Pony>'s <green><P1Stat1></> goes up!"),
        Buff2P1 = Line("<P1Pony>'s <green><P1Stat1></> and <green><P1Stat2></> go up!"),
        Buff3P1 = Line("<P1Pony> grows <green>stronger all round</>!"),
        Buff1P2 = Line("The foe's <green><P2Stat1></> goes up!"),
        Buff2P2 = Line("The foe's <green><P2Stat1></> and <green><P2Stat2></> go up!"),
        Buff3P2 = Line("The foe grows <green>stronger all round</>!"),
        Debuff1P1 = Line("<P1Pony>'s <red><P1Stat1></> goes down!"),
        Debuff2P1 = Line("<P1Pony>'s <red><P1Stat1></> and <red><P1Stat2></> go down!"),
        Debuff3P1 = Line("<P1Pony> grows <red>weaker all round</>!"),
        Debuff1P2 = Line("The foe's <red><P2Stat1></> goes down!"),
        Debuff2P2 = Line("The foe's <red><P2Stat1></> and <red><P2Stat2></> go down!"),
        Debuff3P2 = Line("The foe grows <red>weaker all round</>!");

    public static readonly BattleText
        ActivateUltraP1 = Line("<Player1>'s ring blazes, and <P1Pony> answers!"),
        ActivateUltraP2 = Line("Light pours from the foe's <P2Pony>!"),
        UltraCompleted1 = Line("She has gone <gold>Ultra</>!"),
        UltraCompleted2 = Line("The ground hums under an <gold>Ultra</> pony's hooves!"),
        UltraCompleted3 = Line("So this is her <gold>Ultra</> form!");

    public static readonly BattleText
        UsedItemP1 = Line("<Player1> takes out the <gold><P1Item></>!"),
        UsedItemP2 = Line("<Player2> takes out the <gold><P2Item></>!"),
        CapsuleHealed = Line("That hit the spot!"),
        // The bag gives a capsule to any pony of the party, out or not: the line says whom it reached.
        CapsuleHealedPony = Line("That hit the spot for <P1HealedPony>!"),
        CapsuleRevivedPony = Line("The cracks in <P1HealedPony>'s gem close, and it shines again!"),
        CapsuleRestored = Line("Gem power comes flooding back!"),
        CapsuleRevived = Line("The cracks close, and the gem shines again!"),
        CapsuleCured = Line("Right as rain!"),
        CapsuleCleared = Line("Back to a clean slate!"),
        CaptureGemFail = Pause("The wild <P2Pony> shakes off the gem's light! A gem holds best once she is worn down or has a malady."),
        CaptureGemFailWithMalady = Pause("The wild <P2Pony> shakes off the gem's light! Her malady helps: wear her down as well."),
        CaptureGemFailWornDown = Pause("The wild <P2Pony> shakes off the gem's light! One more hit may knock her out: give her a malady, such as sleep."),
        CaptureGemFailAtBest = Pause("The wild <P2Pony> shakes off the gem's light! She is as weak as she will get: throw again, or a stronger gem."),
        CaptureGemSuccess = Pause("The gem has <gold>locked on</> to the wild <P2Pony>!"),
        CaptureGemFinishHer = Pause("Now win the battle, and her gem is yours!");

    public static readonly BattleText
        PlayerWin = Pause("<Player2> has no ponies left. <gold><Player1> wins!</>"),
        PlayerLose = Pause("You have no ponies left. <Player2> wins."),
        WildWin = Pause("The wild <P2Pony> is beaten!"),
        WildCaughtWin = Pause("The wild <P2Pony> is beaten, and her gem is yours!"),
        WildRecaughtWin = Pause("The wild <P2Pony> is beaten! You have her kind already, so her gem adds to her radiance."),
        WildLose = Pause("You have no ponies left. The wild <P2Pony> trots off."),
        BitsGained = Pause("<Player2> hands over <gold><Bits> bits</>."),
        XPGained = Pause("You earn <green><EXP> EXP</>!"),
        LevelUp = Pause("<Player1> reaches <gold>level <Level_Up></>!"),
        PlayerRanWild = Pause("You get <P1Pony> away to safety."),
        PlayerRanTrainer = Pause("You concede the match to <Player2>."),
        PlayerRanLoseMoney = Pause("You pay <Player2> <red><Bits> bits</>.");

    public static IReadOnlyList<BattleText_Data> All => Rows;

    static BattleText Pause(string text, [CallerMemberName] string key = "") => Line(text, confirm: true, key);

    static BattleText Line(string text, bool confirm = false, [CallerMemberName] string key = "")
    {
        // Until there is a translation, both languages show the English.
        Rows.Add(new() { BattleTextKey = key, English = text, Japaneese = text, ShouldConfirm = confirm });
        return key;
    }
}
