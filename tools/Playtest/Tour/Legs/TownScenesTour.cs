/*
 * Walks one player through six stops of the town on a shared driver and TownVisit, and photographs
 * talks and cutscenes partway through. An indoor stop enters by a map letter, faces someone,
 * presses Z until certain words or a state appear, takes pictures, finishes the talk and leaves.
 * What a stop changes in Globals.player1 carries over to the later ones unless it is put back.
 * Picture names matter elsewhere: with the leg's name in front, several are the ones
 * Sights.CutscenePictures looks for, such as town-scenes-stable-heart-spins, so rename them in
 * both places.
 */
using PonyTamer.Content.World.OutpostStation;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Game.Scripting.Cutscenes.Healing;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>
/// Pinto Town's scenes as a player meets them: the first healing at the stable and a later one, Elder Barnie's count of the
/// Alphas, the researcher's gift and review, the market keeper's spare gems, AuntiHaze's change and its undoing, and the station
/// nurse's healing pen.
/// </summary>
public sealed class TownScenesTour : TourLeg
{
    public override void Walk(Driver driver)
    {
        var town = new TownVisit(driver).Begin(() => Rambler.Lead(PonySelection.Zuzarora));
        // Brings the lead pony down to 1 HP before the first stop, so that the stable has someone
        // to heal.
        Globals.player1.SetPonyHP(PonySelection.Zuzarora, 1);
        Stable(driver, town);
        Elder(driver, town);
        Researcher(driver, town);
        Market(driver, town);
        AuntiHaze(driver, town);
        Station(driver, town);
    }

    /// <summary>Speaks to whoever the player faces, reads on until the words are on screen, and photographs them.</summary>
    static void Read(Driver driver, string words, string picture)
    {
        // The first press opens the talk, so the player must already face the speaker. The later
        // presses only turn pages until the words show.
        driver.Press(Key.Z);
        driver.PressUntil(Key.Z, () => driver.Sees(words), limit: 20);
        driver.Seconds(1.5f);
        Snap(driver, picture);
    }

    /// <summary>A picture once the line in the box has been written out in full.</summary>
    internal static void Snap(Driver driver, string name)
    {
        // Without this wait the picture could catch a line half written, and the tour's pictures
        // are compared pixel by pixel between runs.
        driver.UntilStill();
        driver.Screenshot(name);
    }

    /// <summary>
    /// Two visits to the same counter, and their order matters: the first plays the first-heal
    /// cutscene, the second the generic one that greets with "Welcome back". Both cutscenes have a
    /// picture of their own in Sights.
    /// </summary>
    static void Stable(Driver driver, TownVisit town)
    {
        town.Enter('B');
        MapGrid stable = town.Map("Crystal Stable");
        driver.Seconds(1);
        Snap(driver, "stable-room");
        town.Face(stable, 'S', N);
        // Fetched before the talk begins, so that its spotlight and its healed flag can be polled
        // while it plays.
        var first = town.Cutscene<PintoTown_CrystalStable_FirstHeal_Cutscene>();
        driver.Press(Key.Z);
        driver.UntilSees("Welcome to the Crystal Stable");
        driver.Seconds(1);
        Snap(driver, "stable-welcome");
        // The spotlight coming on marks the start of the healing, which no words on screen
        // announce. The short wait after it lets the animation get under way.
        driver.PressUntil(Key.Z, () => first.Spotlight.Node.Active, limit: 60);
        driver.Seconds(0.6f);
        Snap(driver, "stable-heart-spins");
        // From here to "All better" the scene runs by itself, so the driver only waits and presses
        // nothing.
        driver.Until(() => first.HasHealed, limit: 10);
        driver.Seconds(1.4f);
        Snap(driver, "stable-coming-out");
        driver.UntilSees("All better", limit: 20);
        driver.Seconds(1);
        Snap(driver, "stable-soy-happy");
        driver.PressUntil(Key.Z, () => driver.Sees("gem storage"), limit: 30);
        driver.Seconds(0.8f);
        Snap(driver, "stable-storage");
        driver.PressUntil(Key.Z, () => driver.Sees("Ahem"), limit: 30);
        driver.Seconds(0.8f);
        Snap(driver, "stable-yora-nope");
        driver.PressUntil(Key.Z, () => driver.Sees("Right! Well."), limit: 30);
        driver.Seconds(0.6f);
        Snap(driver, "stable-soy-nods");
        town.TalkThrough();
        driver.Seconds(2.5f);
        Snap(driver, "stable-nurses-back-at-work");

        // Faces the counter anew, now that the first cutscene is over and the nurses are back at
        // work.
        town.Face(stable, 'S', N);
        var again = town.Cutscene<Generic_Healing_Cutscene>();
        driver.Press(Key.Z);
        driver.UntilSees("Welcome back");
        driver.PressUntil(Key.Z, () => again.Spotlight.Node.Active, limit: 60);
        driver.Seconds(0.6f);
        Snap(driver, "stable-healing-again");
        town.TalkThrough();
        town.Leave(stable);
    }

    /// <summary>
    /// Asks the same question twice, with the unlocked Alphas changed in between. The first answer
    /// expects none of the three below to be unlocked yet.
    /// </summary>
    static void Elder(Driver driver, TownVisit town)
    {
        town.Enter('R');
        MapGrid house = town.Map("Barnie's House");
        town.Face(house, 'e', E);
        Read(driver, "There are 6", "elder-all-left");
        town.TalkThrough();
        // Unlocks three of the 6 that the elder has just counted, so 6 - 3 gives the "still leaves
        // 3" awaited next. Change this list and those words must change with it.
        foreach (PonySelection alpha in (PonySelection[])[PonySelection.Mothlass, PonySelection.Vinerva, PonySelection.Verrow])
            Globals.player1.AlphaPoniesUnlocked[(int)alpha] = true;
        Read(driver, "still leaves 3", "elder-some-left");
        town.TalkThrough();
        town.Leave(house);
    }

    /// <summary>A tamer with no Capture Gem and no bits for one, whom the keeper helps out before the shop opens.</summary>
    static void Market(Driver driver, TownVisit town)
    {
        // The gift scene needs a player with neither gems nor bits, so both are noted, emptied and
        // given back before leaving.
        town.Enter('M');
        MapGrid market = town.Map("Pinto Market");
        (int gems, int bits) = (Globals.player1.GetInventoryAmmount(CaptureGems.Capture_Gem), Globals.player1.GetBits());
        Globals.player1.RemoveFromInventory(CaptureGems.Capture_Gem, gems);
        Globals.player1.SetBits(0);
        town.Face(market, 'k', N);
        driver.Press(Key.Z);
        driver.UntilSees("Not a gem", limit: 20);
        driver.Seconds(1.5f);
        Snap(driver, "market-keeper-notices");
        driver.PressUntil(Key.Z, () => driver.Sees("on the house"), limit: 30);
        driver.Seconds(1.5f);
        Snap(driver, "market-on-the-house");
        // The shop has no line of talk to wait for, so its Trade button shows that it is open.
        driver.PressUntil(Key.Z, () => driver.FindControl("Trade") is not null, limit: 30);
        driver.Seconds(1);
        Snap(driver, "market-shop-after-the-gift");
        driver.Click("Leave");
        town.TalkThrough();
        // Gems are added to whatever the player now holds, while bits are set back to the exact
        // sum noted before.
        Globals.player1.AddToInventory(CaptureGems.Capture_Gem, gems);
        Globals.player1.SetBits(bits);
        town.Leave(market);
    }

    /// <summary>
    /// The gift comes in a first talk and the review in a second. The radiance levels are raised
    /// between them, so the review has something new to report.
    /// </summary>
    static void Researcher(Driver driver, TownVisit town)
    {
        town.Enter('L');
        MapGrid lab = town.Map("Radiance Lab");
        town.Face(lab, 'r', N);
        Read(driver, "received", "researcher-gift");
        town.TalkThrough();

        Globals.player1.SetRadianceLevel(PonySelection.Zuzarora, 2);
        // The last index of the settings' list, so a list of five levels gives 4. It follows the
        // list if levels are added.
        Globals.player1.SetRadianceLevel(PonySelection.Furum, Globals.Settings.Adventure.RadianceLevels.Count - 1);
        driver.Press(Key.Z);
        driver.PressUntil(Key.Z, () => driver.Sees("Review my ponies"), limit: 20);
        driver.Seconds(1.5f);
        driver.Click("Review my ponies");
        driver.PressUntil(Key.Z, () => driver.Sees("new levels of radiance"), limit: 20);
        driver.Seconds(1.5f);
        Snap(driver, "researcher-review");
        driver.PressUntil(Key.Z, () => driver.Sees("chroma scale for every species"), limit: 30);
        driver.Seconds(1.5f);
        Snap(driver, "researcher-bonus");
        town.TalkThrough();
        town.Leave(lab);
    }

    /// <summary>
    /// Runs the same steps twice, first for the change and then for its undoing. The order is
    /// fixed, since the second pass waits for the offer to bring back the old colours.
    /// </summary>
    static void AuntiHaze(Driver driver, TownVisit town)
    {
        town.Enter('U');
        MapGrid house = town.Map("AuntiHaze's House");
        town.Face(house, 'h', W);
        foreach ((string offer, string answer, string tag) in (ReadOnlySpan<(string, string, string)>)
        [
            ("chroma magic", "Yes please!", "chromify"),
            ("old colours", "Change back", "undo"),
        ])
        {
            driver.Press(Key.Z);
            driver.UntilSees(offer);
            driver.Seconds(1.5f);
            driver.Click(answer);
            driver.PressUntil(Key.Z, () => driver.Sees("Ooh"), limit: 20);
            driver.Seconds(1.5f);
            Snap(driver, $"haze-{tag}-hurt");
            // Closing the "Ooh" line starts the magic, and the two pictures after it are timed
            // from there: at least 1.2 seconds in, then 2.2 seconds later.
            driver.PressUntil(Key.Z, () => !driver.Sees("Ooh"), limit: 20);
            driver.Seconds(1.2f);
            Snap(driver, $"haze-{tag}-working");
            driver.Seconds(2.2f);
            Snap(driver, $"haze-{tag}-changed");
            // She says her piece, the partner turns about to show itself off, and sings.
            driver.UntilSees("There", limit: 10);
            driver.PressUntil(Key.Z, () => !driver.Sees("There"), limit: 20);
            driver.Seconds(2.3f);
            Snap(driver, $"haze-{tag}-sings");
            town.TalkThrough();
        }
        town.Leave(house);
    }

    /// <summary>
    /// Must stay the last stop, because it walks out of town to the station and does not come back.
    /// </summary>
    static void Station(Driver driver, TownVisit town)
    {
        MapGrid square = town.Square;
        // Stands one spot south of the mark, facing north, so that holding Up walks into the way
        // out.
        town.World.Stand(driver, square, square.Single('n').Toward(S), N);
        driver.HoldUntil(Key.Up, () => town.World.CurrentScene == OutpostStationArea.Scene);
        WorldSceneManager world = driver.UntilFree();
        // A fresh build of the area's plan, used to look up the marked spot on its first map.
        MapGrid yard = OutpostStationArea.Plan.Build().Maps[0].Grid;
        world.Stand(driver, yard, yard.Single('n').Toward(S), N);
        // Looked up only after the arrival, since the town has a healing cutscene of the same
        // type. First throws if the station has none.
        var healing = SceneLoader.FindAll<Generic_Healing_Cutscene>().First();
        driver.Press(Key.Z);
        driver.UntilSees("Long trip?");
        driver.PressUntil(Key.Z, () => healing.Spotlight.Node.Active, limit: 60);
        driver.Seconds(0.6f);
        Snap(driver, "station-healing-pen");
        driver.TalkThrough(limit: 60);
        driver.Seconds(0.5f);
        Snap(driver, "station-after-healing");
    }
}
