using PonyTamer.Content.World.Introduction;
using PonyTamer.Game.Scripting.Cutscenes.Introduction;
using PonyTamer.Playtest.Battles;
using static PonyTamer.Game.Scripting.Cutscenes.Introduction.UI_IntroPlayerCustomization;

namespace PonyTamer.Playtest.Proving;

/// <summary>A new adventure from the title, through the professor's introduction, as a player plays it.</summary>
public static class Introductions
{
    /// <summary>
    /// Starts the game, picks the adventure and its first card, and answers the professor; ends once the first area has saved the
    /// new adventure. Until the first area of the world is there, the adventure begins on the proving ground.
    /// </summary>
    /// <param name="pictures">Called at each of the introduction's moments, with a name for it.</param>
    /// <param name="untilSaved">With false, it ends as soon as the first area is there, before its opening has played.</param>
    /// <param name="atTitle">The game is already on the title, and goes on as it stands; the adventure takes its first free card.</param>
    public static void Begin(Driver driver, string adventure, HumanSelection tamer, string tamerName, string partnerName, Action<string>? pictures = null,
        bool untilSaved = true, bool atTitle = false)
    {
        if (!atTitle) driver.StartGame();
        driver.UntilSettled();
        int card = atTitle ? FirstFreeCard(adventure) : 1;
        AdventureSettings settings = Globals.Settings.Adventure;
        if (!SceneLoader.CanLoad(settings.StartingWorldScene))
        {
            ProvingGround.Plan.Register();
            settings.StartingWorldScene = ProvingGround.Plan.Scene;
        }
        driver.Click(adventure);
        driver.Click($"Card {card}");
        driver.UntilScene(IntroductionArea.Plan.Scene);
        driver.UntilSees("Hello there", limit: 20);
        pictures?.Invoke("spotlight");

        UI_IntroPlayerCustomization questions = driver.Until<IntroductionMaster>().IntroCutscene.PlayerCustomizeUI;
        ReachPage(driver, questions, CustomizeContentEnum.HumanSelect, pictures, ("This is a pony", "pet"), ("Ponies live everywhere", "crowd"),
            ("t blink", "changing"), ("Ha! Every time", "new-form"));
        // Pictured as a player who stops to look sees it, with its ring and its keys up.
        driver.Until(() => questions.TakesTamerChoice, limit: TavikInputManager.LongestActRest + 0.5f);
        pictures?.Invoke("tamer");
        driver.Click(tamer.ToString());

        ReachPage(driver, questions, CustomizeContentEnum.HumanName, pictures);
        Answer(driver, questions.HumanNameInputField, tamerName);
        pictures?.Invoke("tamer-name");
        driver.Click("That's me");

        ReachPage(driver, questions, CustomizeContentEnum.PonyName, pictures);
        Answer(driver, questions.PonyNameInputField, partnerName);
        pictures?.Invoke("partner-name");
        driver.Press(Key.Enter, Key.Z);

        driver.Until(() => questions.ShownContent == CustomizeContentEnum.None);
        ReadUntil(driver, pictures, () => WorldSceneManager.shared?.CurrentScene == settings.StartingWorldScene,
            ("That has a ring", "names"), ("clever helps", "hype"), ("Your adventure starts now", "cheer"));
        if (!untilSaved) return;

        // The first area takes over from here: its entry saves the new adventure, and its opening lifts the overlay.
        driver.Until(() => SaveManager.GetFileMetaData(SaveManager.CurrentSelectedFile) is not null, limit: 30);
    }

    static int FirstFreeCard(string adventure)
    {
        int first = adventure == "Arrival Story" ? 0 : SaveManager.SlotsPerAdventure;
        return Enumerable.Range(1, SaveManager.SlotsPerAdventure).First(card => SaveManager.GetFileMetaData(first + card - 1) is null);
    }

    /// <summary>Reads on until the page is up and takes the pointer and the keys, picturing each moment that it passes.</summary>
    static void ReachPage(Driver driver, UI_IntroPlayerCustomization questions, CustomizeContentEnum page, Action<string>? pictures,
        params (string Seen, string Name)[] moments)
    {
        ReadUntil(driver, pictures, () => questions.ShownContent == page, moments);
        driver.Until(() => questions.View.Interactable);
    }

    /// <summary>Reads on until done, picturing each moment whose line it sees on the way; one read past too fast goes unpictured.</summary>
    static void ReadUntil(Driver driver, Action<string>? pictures, Func<bool> done, params (string Seen, string Name)[] moments)
    {
        HashSet<string> taken = [];
        driver.PressUntil(Key.Z, () =>
        {
            if (pictures is not null)
                foreach ((string seen, string name) in moments)
                    if (!taken.Contains(name) && driver.Sees(seen) && taken.Add(name)) pictures(name);
            return done();
        }, limit: 120);
    }

    /// <summary>Clears the suggestion as a player would, and types the answer into the focused field.</summary>
    static void Answer(Driver driver, TextField field, string answer)
    {
        driver.PressUntil(Key.Backspace, () => field.Text == "", limit: 5);
        driver.Type(answer);
    }
}
