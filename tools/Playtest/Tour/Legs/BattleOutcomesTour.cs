/*
 * Stages three adventure battles in turn to picture the capture, a challenger's talk and a
 * level-up. Some moments are reached by play, while others are called straight on the battle
 * screen, so that no battle has to be fought to its end for them. Each Spar gives a new battle,
 * and the screen is taken from it again before it is used.
 */
using PonyTamer.Playtest.Battles;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>Adventure battles, with the longest names: the threat level, the capture waves and the link confirmed, big words, bits, a challenger's lines and a level-up won in battle.</summary>
public sealed class BattleOutcomesTour : TourLeg
{
    const string WidestName = "Wwwwwwwwwwwww";

    public override void Walk(Driver driver)
    {
        driver.StartGame().UntilSettled();
        BattleManager battle = driver.Spar(Sparring.Adventure(isChallenger: false), () =>
        {
            // Both names are set before the battle opens, so that its first picture already shows
            // them at full width.
            Globals.player1.SetPonyFormName(PonySelection.Simber, WidestName);
            Globals.player2.SetPonyFormName(PonySelection.Orscina, WidestName);
        });
        UI_BattleHUD screen = battle.UI_BattleHUD;
        driver.UntilChoice(battle);
        Shoot("wild", 1.5f);
        // The last gem in the data is handed straight to the screen's handler, without going
        // through the bag's menus.
        screen.OnSelectCaptureGem(DataManager.shared.CaptureGemsDataArray[^1]);
        driver.ReadOnUntil(battle, () => screen.CaptureBox.Node.Height > 1);
        Shoot("capture-wave", 1.2f);
        driver.ReadOnUntil(battle, () => screen.CaptureBox.LinkConfirmedText.Color.A >= 1);
        Shoot("link-confirmed", 0.2f);
        driver.ReadOnUntil(battle, () => screen.obj_BigWords.Node.Active);
        Shoot("finish-it", 1);
        // Either a line that waits for a key or the next choice of command ends the wait,
        // whichever way the capture goes.
        driver.Until(() => screen.waitingOnUserResponse || battle.WaitingForPlayerAction);
        Shoot("line", 2);

        var speaker = new CharacterBattleDialog { CharacterName = "Marlow" };
        // The portrait falls back to a plain sprite if the pony has no data or no portrait.
        speaker.EmoteSprites[EmoteBubble.ActionEmote.Idle] = DataManager.shared.GetPonyData(PonySelection.Skullna)?.Hex_Portrait ?? Sprite.Solid;
        var question = new Dialogue("My team has not lost on this hill since the spring. Are you sure that you want to go through with this?")
        {
            Options = [new("Quite sure.") { NextDialogue = new("Then show me!") }, new("Let me think about it...")],
        };
        battle = driver.Spar(Sparring.Adventure(isChallenger: true));
        screen = battle.UI_BattleHUD;
        driver.UntilChoice(battle);
        // The talk runs as a routine beside the driver, which can then point, click and press keys
        // while it is open; its IsDone tells when the last line has been read.
        Routine talk = battle.StartRoutine(screen.ShowCharacterDialogs(speaker, [new() { conversation = new(question) }]));
        driver.PointAt("Quite sure.");
        Shoot("challenger", 0.2f);
        driver.Click("Quite sure.");
        driver.PressUntil(Key.Z, () => talk.IsDone);
        // The knock-out, the victory and the 1200 bits are played on the screen alone; nothing
        // here brings the battle to those results.
        screen.PlayKOAnimation();
        Shoot("knock-out", 0.5f);
        screen.PlayBigWordAnimation(UIp_Obj_BigWords.AnimationType.Victory);
        Shoot("victory", 1);
        screen.ShowBitsGained(1200);
        Shoot("bits", 1.5f);

        // A win a point short of the next level, played by the keys into the level-up over the battle.
        Globals.BattleAdventureCache handOff = Sparring.Adventure(isChallenger: true);
        handOff.GeneralSettings = new() { LevelUp = 0 };
        battle = driver.Spar(handOff, () =>
        {
            (Globals.player1.Level, Globals.player2.Level) = (12, 5);
            Globals.player1.EXP = Globals.EXP_PER_LEVEL - 1;
            Globals.player1.SetPonyFormName(PonySelection.Mauss, WidestName);
        });
        screen = battle.UI_BattleHUD;
        // Z is pressed over and over, which both picks moves and reads lines, until the win brings
        // up the level-up panel.
        driver.PressUntil(Key.Z, () => screen.LevelUp.Node.Active, limit: 2000);
        Shoot("level-up", 2.2f);
        driver.PressUntil(Key.Z, () => screen.LevelUp.LevelUpSelect.SelectedDiamond is not null, limit: 200);
        Shoot("level-up-choice", 0.6f);

        void Shoot(string picture, float after)
        {
            driver.Seconds(after);
            driver.Screenshot(picture);
        }
    }
}
