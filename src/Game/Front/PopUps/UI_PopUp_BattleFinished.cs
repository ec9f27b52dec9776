using static PonyTamer.Game.Core.Globals;

namespace PonyTamer.Game.Front.PopUps;

/// <summary>The way out of a battle: quitting, running, and the choices at its end. Whoever shows it hides it.</summary>
public sealed class UI_PopUp_BattleFinished : Component
{
    public delegate void DidCancel(UI_PopUp_BattleFinished battleFinishedPopup);

    public delegate void DidRun(UI_PopUp_BattleFinished battleFinishedPopup);

    const string playerWonTitle = "<yellow>You Win!";
    const string playerLostTitle = "<red>You Lose!";
    const string cancelTitle = "Quit Match?";
    const string overworldWildTitle = "Wanna Flee?";
    // Spelt as the game has always written it; players know the prompt by it.
    const string overworldTrainerTitle = "Forfit Battle?";
    const float TwoButtonsTall = 450, FourButtonsTall = 740, FiveButtonsTall = 900;

    public required TavikText playerText;
    public required Node buttonsParent;
    public required Node rematchButton, teamSelectButton, battleRulesButton, mainMenuButton;
    public required Node runButton, cancelButton, retryButton, retreatButton;
    public required Node contentTransform;

    /// <summary>Its gradient is what every button's text returns to after a press.</summary>
    public required TavikText ColorGradientText;

    TextGradient? DefaultColorGradient;
    DidCancel? DidCancelCallback;
    DidRun? DidRunCallback;

    // Set by the first choice that leaves the battle: the rest are ignored while the scene fades out.
    bool leaving;
    // The battle's result comes up by itself; the way out was asked for, so it takes the very next press.
    bool showsResult;

    static GlobalSettings Transitions => Settings.Global;

    public void DisplayOverworldFormat(bool isChallenger)
    {
        (leaving, showsResult) = (false, false);
        Offer(focused: cancelButton, runButton, cancelButton);
        (contentTransform.Height, playerText.Text) = (TwoButtonsTall, isChallenger ? overworldTrainerTitle : overworldWildTitle);
    }

    public void DisplayOverworldRetry()
    {
        (leaving, showsResult) = (false, true);
        Offer(focused: retryButton, retryButton, retreatButton);
    }

    public void DisplayVSMatchFormat()
    {
        (leaving, showsResult) = (false, false);
        Offer(focused: cancelButton, rematchButton, teamSelectButton, battleRulesButton, mainMenuButton, cancelButton);
        (contentTransform.Height, playerText.Text) = (FiveButtonsTall, cancelTitle);
    }

    public void DisplayEndOfVSMatchFormat(bool wonBattle)
    {
        (leaving, showsResult) = (false, true);
        Offer(focused: rematchButton, rematchButton, teamSelectButton, battleRulesButton, mainMenuButton);
        (contentTransform.Height, playerText.Text) = (FourButtonsTall, wonBattle ? playerWonTitle : playerLostTitle);
    }

    public void SetDidCancelCallback(DidCancel callback) => DidCancelCallback = callback;

    public void SetDidRunCallback(DidRun callback) => DidRunCallback = callback;

    public void OnRun() => DidRunCallback?.Invoke(this);

    public void OnCancel() => DidCancelCallback?.Invoke(this);

    public void OnRematch()
    {
        if (!BeginLeaving()) return;
        ResetBattlePlayerData();
        ReturnToVersus(VSMatchAutoNavigationRoute.PartySelect);
    }

    public void OnTeamSelect()
    {
        if (!BeginLeaving()) return;
        ResetPlayerData();
        ReturnToVersus(VSMatchAutoNavigationRoute.PoolConfiguration);
    }

    public void OnBattleRules()
    {
        if (!BeginLeaving()) return;
        ResetPlayerData();
        ReturnToVersus(VSMatchAutoNavigationRoute.BattleRules);
    }

    public void OnMainMenu()
    {
        if (!BeginLeaving()) return;
        ResetAllData();
        ResetBattleRules();
        GameManager.shared.LoadScene(Scenes.TitleScene, Transitions.DefaultTitleTransitionKey);
    }

    public void OnRetry()
    {
        if (battleAdventureCache is not { } handOff) return;
        if (string.IsNullOrEmpty(handOff.preBattlePlayerCacheJson))
        {
            OnRetreat();
            return;
        }
        if (!BeginLeaving()) return;
        player1.LoadSaveData(handOff.preBattlePlayerCacheJson);
        GameManager.shared.ReloadScene();
    }

    public void OnRetreat()
    {
        if (BeginLeaving()) GameManager.shared.LoadScene(Scenes.AdventureScene, Transitions.DefaultBattleEndTransitionKey);
    }

    public void OnButtonDown(TavikText text) => (text.ShowShadows, text.Color, text.Gradient) = (false, Color.Black, null);

    public void OnButtonUp(TavikText text) => (text.ShowShadows, text.Color, text.Gradient) = (true, Color.White, DefaultColorGradient);

    protected override void OnStarted() => DefaultColorGradient = ColorGradientText.Gradient;

    // The result comes up at the end of a battle while the player may still be pressing through its words, and after them
    // through the moment the battle takes to wind down, when no press answers: a player who has found nothing answering keeps
    // pressing without looking up. So Act rests from the moment it comes up for as long as the presses keep a reader's beat,
    // however long that lasts, and a moment longer once it is fully shown whatever the beat: only the first press after a
    // pause, made with the result in full view, takes a choice.
    protected override void OnCreated()
    {
        View view = Node.Require<View>();
        view.Showing += () =>
        {
            if (showsResult) TavikInputManager.Shared.RestActUntilLongerPause();
        };
        view.Shown += () =>
        {
            if (!showsResult) return;
            TavikInputManager.Shared.RestActUntilLongerPause();
            TavikInputManager.Shared.RestActForFirstLook();
        };
    }

    static void ReturnToVersus(VSMatchAutoNavigationRoute route)
    {
        VSMatchNavigationRoute = route;
        GameManager.shared.LoadScene(Scenes.VSMatchScene, Transitions.DefaultBattleEndTransitionKey);
    }

    /// <summary>The opponent keeps its party, so a rematch is against the same three.</summary>
    static void ResetBattlePlayerData()
    {
        player1.ClearPonyParty();
        foreach (PlayerCache player in (PlayerCache[])[player1, player2])
        {
            player.ClearMalady();
            player.ModifyGP(PlayerCache.FullAmount);
            player.FullHealParty();
            player.ResetUltraPonies();
        }
    }

    static void ResetPlayerData()
    {
        player2.ClearPonyParty();
        foreach (PlayerCache player in (PlayerCache[])[player1, player2])
        {
            player.ClearPonyPool();
            (player.BattleEquip, player.Versus_HealthEquip) = (BattleEquips.None, HealthCaps.None);
            player.SetAllBVGroupsToSpeed();
            player.SetAllUltrasInactive();
            player.SetAllChromasInactive();
            player.SetBVSEnabled(true);
        }
        ResetBattlePlayerData();
    }

    static void ResetAllData()
    {
        player1.ResetPonyFormNames();
        player2.ResetPonyFormNames();
        ResetPlayerData();
    }

    bool BeginLeaving()
    {
        if (leaving) return false;
        return leaving = true;
    }

    /// <summary>A question that can throw the battle away opens on its harmless answer.</summary>
    void Offer(Node focused, params ReadOnlySpan<Node> buttons)
    {
        buttonsParent.HideAllChildren();
        foreach (Node button in buttons) button.Active = true;
        Node.Require<View>().FirstFocus = focused.Require<Control>();
        Node.Get<InputResponderBehaviour>()?.DefaultSelectedObject = focused;
    }
}
