/*
 * Plays the closing story in one run, from the grunt's scene in town through the hall, two
 * battles, the send-off and the credits to the reloaded slot. The story sets the pace: Until pages
 * with Z to a known phrase and Look lets the screen settle before its picture, while stretches
 * without words are timed or watched through the world's state. Each battle is photographed and
 * then ended through Takeovers.Return with a won result, which lets the story go on. The steps
 * must keep the story's order, because paging only moves forward.
 */
using PonyTamer.Content.World.PintoTown;
using PonyTamer.Game.Scripting.Cutscenes.Credits;
using PonyTamer.Game.Scripting.Cutscenes.Takeover;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Core.Globals.BattleAdventureCache;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>
/// The end of the story: the grunt slinking into the hall, a word with an elder held there, the takeover and its two battles,
/// the mayor's thanks, the send-off at the station, the credits, and the train that brings the pair back when the slot is taken
/// up again.
/// </summary>
public sealed class TakeoverTour : TourLeg
{
    public override void Walk(Driver driver)
    {
        Adventures.Open(driver, PintoTownArea.Plan, () =>
        {
            Rambler.Lead(PonySelection.Zuzarora);
            // The alphas come from the cutscene's own list, so this setup follows along when that
            // list changes. They are unlocked in the opening callback, ahead of the wait for the
            // cutscene below.
            foreach (PonySelection alpha in PintoTown_ParagonTakeover_SuspicousGrunt_Cutscene.RequiredAlphas) Globals.player1.SetPonyAlphaUnlocked(alpha);
        });
        driver.Until(() => WorldSceneManager.shared is { IsPlayingCutscene: true }, limit: 20);
        Look(driver, 2.2f, "grunt-looks-about");
        // This wait is counted from the previous picture, not from the start of the scene, so the
        // second look comes at least 7.4 seconds in.
        Look(driver, 5.2f, "grunt-slinks-off");
        driver.UntilFree();
        Look(driver, 0.6f, "town-name-after");

        // A word with an elder in the corner where they are kept, before stepping up towards Aster.
        Takeovers.WalkIntoHall(driver, stopAtDoor: true);
        // The route from the door adds up to four steps up and five left, and has to end just
        // south of the elder, who is then spoken to facing north.
        foreach ((Key key, int steps) in (ReadOnlySpan<(Key, int)>)[(Key.Up, 2), (Key.Left, 2), (Key.Up, 2), (Key.Left, 3)])
            Takeovers.Step(driver, key, steps);
        Takeovers.SpeakTo(driver, Direction.N, "Elder Elba");
        Look(driver, 1.3f, "hall-hostage-speaks");
        driver.PressUntil(Key.Z, () => WorldSceneManager.shared is { PlayerIsFree: true }, limit: 10);
        // Right is held until a cutscene takes over, so no step count is needed to find where the
        // scene is triggered.
        driver.HoldUntil(Key.Right, () => WorldSceneManager.shared is { IsPlayingCutscene: true }, limit: 6);
        Look(driver, 1.4f, "hall-walk-in");
        // The phrases stand in the order they are spoken. One placed too early would page past
        // those before it, and their own waits would then run out.
        foreach ((string words, string picture) in (ReadOnlySpan<(string, string)>)
            [("cup on the floor", "hall-aster-cup"), ("box of banners", "hall-box"), ("ninety-one", "hall-elba"), ("Sign it over", "hall-threat"),
            ("not for sale", "hall-mayor"), ("who let a child in", "hall-noticed"), ("What do we do?", "hall-prompt")])
            Until(driver, words, picture);
        driver.Click("We fight!");
        Until(driver, "That's the spirit", "hall-heroic");
        Until(driver, "not getting past me", "hall-grunt-challenge");
        driver.PressUntil(Key.Z, Takeovers.InBattle, limit: 60);
        Look(driver, 3, "hall-battle-grunt");

        Takeovers.Return(driver, BattleResult.Won);
        Until(driver, "did not just lose", "grunt-beaten");
        Until(driver, "really good pony", "grunt-shrugs");
        Until(driver, "the real thing", "aster-steps-up");
        // InBattle alone does not tell one battle from the other, so the preset's level must also
        // be Aster's. While the cache or preset is null the comparison is false, and the paging
        // simply continues.
        driver.PressUntil(Key.Z, () => Takeovers.InBattle() && Globals.battleAdventureCache?.BattlePreset?.level == HallTakeover.AsterLevel, limit: 60);
        Look(driver, 3, "hall-battle-aster");

        Takeovers.Return(driver, BattleResult.Won);
        foreach ((string words, string picture) in (ReadOnlySpan<(string, string)>)
            [("beaten by a pony", "aster-reels"), ("keep the jacket", "grunts-nerves"), ("Wait for me", "aster-flees"), ("Victory Pass", "victory-pass"),
            ("safe and sound", "healing-in-the-dark"), ("knees were knocking", "mayor-relief"), ("take these", "mayor-thanks"),
            ("Ultra Stone", "ultra-stone"), ("town's own badge", "iris-badge"),
            ("whole town came up", "send-off"), ("crying all over the platform", "boarding"), ("Safe travels", "doors-closed")])
            Until(driver, words, picture);
        driver.PressUntil(Key.Z, () => !driver.Sees("Safe travels"), limit: 20);
        Look(driver, 4.5f, "train-leaves");
        // From here to the closing words no key is pressed, so the credits run at their own pace.
        driver.Until(() => SceneLoader.FindAll<UI_CreditsCutscene>().Any(credits => credits.IsPlaying), limit: 30);
        driver.UntilSees("Thank you for playing!", limit: 30);
        Look(driver, 1.5f, "credits");

        Takeovers.ReloadSlot(driver);
        driver.Until(() => WorldSceneManager.shared is { IsPlayingCutscene: true }, limit: 20);
        Look(driver, 3.5f, "return-train-in");
        Look(driver, 2.5f, "return-stepping-down");
        Until(driver, "back at Outpost Station", "return-home");
        // Being free is not enough for the last picture, since the loading screen must be gone
        // too.
        driver.PressUntil(Key.Z, () => WorldSceneManager.shared is { PlayerIsFree: true } && !GameManager.shared.GetIsShowingLoading(), limit: 30);
        Look(driver, 1, "return-free-play");
    }

    /// <summary>Pages on until the words are up, and looks once they have been typed out.</summary>
    static void Until(Driver driver, string words, string picture)
    {
        driver.PressUntil(Key.Z, () => driver.Sees(words), limit: 90);
        Look(driver, 1.3f, picture);
    }

    static void Look(Driver driver, float seconds, string picture)
    {
        driver.Seconds(seconds);
        // The given seconds are a minimum: the picture also waits for the screen to be still, so a
        // slow text or movement delays it.
        driver.UntilStill();
        driver.Screenshot(picture);
    }
}
