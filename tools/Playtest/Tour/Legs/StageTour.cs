/*
 * Performs battle animations on a Rehearsal stage, without playing a battle, and photographs them
 * partway through. Walk opens one stage with two ponies, runs the sample moves, then hands the
 * same stage to Texts, Statuses, Weathers and Ultra in turn. Because the stage is shared, effects
 * are waited out, stopped or destroyed before the next ones begin. Ultra runs last, since it
 * leaves the left pony in its changed form.
 */
using PonyTamer.Playtest.Battles;
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>The combatants close up: a few moves from each side, then the texts, statuses, weathers and the Ultra form.</summary>
public sealed class StageTour : TourLeg
{
    static readonly Moves[] Sample = [Moves.Fire_Fang, Moves.Ice_Beam, Moves.Seed_Mortar, Moves.Tsunami, Moves.Razor_Leaf, Moves.Sleep_Dust,
        Moves.Chroma_Beam];

    public override void Walk(Driver driver)
    {
        driver.StartGame().UntilSettled();
        // The title is unloaded only if it is found, so that it does not remain behind the stage
        // in the pictures.
        if (SceneLoader.FindScene(nameof(Scenes.TitleScene)) is { } title) SceneLoader.Unload(title);
        driver.Seconds(1);
        Rehearsal stage = Rehearsal.Open(PonySelection.Simber, PonySelection.Mothlass);

        foreach ((int index, Moves move) in Sample.Index())
        {
            // Even indexes go to P1 and odd ones to P2, so Fire_Fang (0) is P1's and Ice_Beam (1)
            // is P2's. Inserting a move into Sample swaps the side of each move after it.
            Routine playing = stage.Play(move, index % 2 == 0 ? Player.P1 : Player.P2);
            driver.Seconds(0.85f);
            driver.Screenshot(move.ToString());
            // The picture is taken at a fixed moment, but the loop goes on only when the routine
            // is done, so that two moves never overlap however long one lasts.
            driver.Until(() => playing.IsDone);
        }
        Texts(driver, stage);
        Statuses(driver, stage);
        Weathers(driver, stage);
        Ultra(driver, stage);
    }

    static void Texts(Driver driver, Rehearsal stage)
    {
        foreach (Battle_Pony pony in (Battle_Pony[])[stage.Left, stage.Right])
        {
            // Neither routine is waited for, so the hit feedback and the multi-hit count run
            // together and share one picture.
            stage.StartRoutine(pony.DisplayFeedback(default, pony.Player, 6, didMoveHit: true, classMatchupValue: 2, wasCritical: true));
            stage.StartRoutine(pony.DisplayMultiHit(numberOfHits: 3, numberOfCrits: 2));
            driver.Seconds(0.8f);
            driver.Screenshot($"feedback-{pony.Player}");
            driver.Seconds(1.4f);
            pony.ClearMultiHit();
        }

        Label(stage.Left, BattleBannerTrigger.PonyAbility, "Critical Curse");
        Label(stage.Right, BattleBannerTrigger.Item, "Sugar Pyramid");

        stage.StartRoutine(stage.Left.PlayStatStageChange([new(StatStage.ATK, 1)]));
        stage.StartRoutine(stage.Right.PlayStatStageChange([new(StatStage.SPD, -2)]));
        driver.Seconds(0.4f);
        driver.Screenshot("stat-changes");
        driver.Seconds(1);

        stage.Left.PlaySwapAnimation();
        stage.Right.DisplayScanLine();
        driver.Seconds(0.3f);
        driver.Screenshot("swap-and-scan");
        driver.Seconds(1);

        void Label(Battle_Pony pony, BattleBannerTrigger trigger, string text)
        {
            pony.DisplaySlideOutText(trigger, text);
            driver.Seconds(0.5f);
            driver.Screenshot($"label-{pony.Player}");
            pony.CloseSlideOutText();
            driver.Seconds(0.5f);
        }
    }

    static void Statuses(Driver driver, Rehearsal stage)
    {
        Show(Maladies.Frozen, PonyStates.Shield_Barrier);
        Show(Maladies.Sleep, PonyStates.Burrowed);
        Show(Maladies.BadlyPoisoned, PonyStates.Airborne_Bounce);

        void Show(Maladies malady, PonyStates state)
        {
            // Both lookups come before either animation starts, so a missing entry fails the leg
            // by name instead of giving a picture with half the pair.
            if (DataManager.shared.GetMaladyData(malady) is not { } ailment || DataManager.shared.GetStateData(state) is not { } condition)
                throw driver.Failure($"{malady} or {state} is not in the catalogue");
            stage.Left.PlayMaladyAnimation(ailment);
            stage.Right.PlayStateAnimation(condition);
            driver.Seconds(1);
            driver.Screenshot($"{malady}-{state}");
            stage.Left.StopMaladyAnimation(ailment, stopShellAnimations: true);
            stage.Right.StopStateAnimation(condition);
            driver.Seconds(0.6f);
        }
    }

    static void Weathers(Driver driver, Rehearsal stage)
    {
        foreach (Weather_Data weather in DataManager.shared.WeatherDataArray)
        {
            // A weather with no effect, or whose effect spawns nothing, is skipped and gets no
            // picture. The others are destroyed after theirs, so that one weather does not show
            // through the next.
            if (weather.WeatherEffect?.Spawn(stage.Node) is not { } air) continue;
            driver.Seconds(3);
            driver.Screenshot(weather.WeatherEnum.ToString());
            air.Destroy();
        }
    }

    static void Ultra(Driver driver, Rehearsal stage)
    {
        Routine changing = stage.StartRoutine(stage.Left.PlayActivateUltra(stage.P1));
        driver.Seconds(1.75f);
        driver.Screenshot("ultra-burst");
        driver.Until(() => changing.IsDone);
        // The order matters: the change plays out first, then the Ultra flag is set, the pony is
        // displayed again and its idle begins. The idle is not waited for, as only a timed picture
        // follows.
        Globals.player1.SetPonyUltraActive(stage.P1.Species, true);
        stage.Left.Display(stage.P1.PonyData);
        stage.StartRoutine(stage.Left.PlayUltraIdle());
        driver.Seconds(1);
        driver.Screenshot("ultra");
    }
}
