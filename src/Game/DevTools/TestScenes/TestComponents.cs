namespace PonyTamer.Game.DevTools.TestScenes;

/// <summary>Moves a list's content to the row of <see cref="index"/> whenever that changes.</summary>
public sealed class ScrollViewTest : Component, IFrame
{
    public Node? scrollRect;
    public required Node contentPanel;
    public Node? target;
    [Kept]
    public bool updateTarget;
    public int index;
    int lastIndex;
    public int targetHeight = 48;

    public void OnFrame()
    {
        if (index == lastIndex) return;
        contentPanel.AnchoredPosition = contentPanel.AnchoredPosition with { Y = targetHeight * index };
        lastIndex = index;
    }
}

/// <summary>Starts a scene from a known state: no adventure but a new one in slot 0.</summary>
public sealed class CustomGameManager : Component
{
    protected override void OnCreated()
    {
        SaveManager.DeleteAllAdventureSlots();
        SaveManager.LoadSystemSave();
        SaveManager.CreateNewAdventure(0, HumanSelection.Kari, "Kari", "Rerar");
    }
}

/// <summary>Plays each of the loading overlay's transitions in and out.</summary>
public sealed class TestTransitionScene : Component
{
    public IEnumerable<string> Keys => GameManager.IsRunning ? GameManager.shared.globalSettings.TransitionEffects.Select(effect => effect.key) : [];

    public void PlayIn(string key)
    {
        if (GameManager.IsRunning) GameManager.shared.StartRoutine(GameManager.shared.ShowLoading(key));
    }

    public void PlayOut(string key)
    {
        if (GameManager.IsRunning) GameManager.shared.StartRoutine(GameManager.shared.HideLoading(key));
    }
}

/// <summary>Quits, or goes back to the title after clearing the scene's own services.</summary>
public sealed class TempGameQuiter : Component
{
    static readonly string[] Cleared = ["MasterMind", "Main Camera", "Managers", "Back Button", "Orientation Detector"];

    public void QuitGame() => App.Quit();

    public void LoadTitleScene() => StartRoutine(ClearThenLoad());

    IEnumerator ClearThenLoad()
    {
        yield return Wait.Seconds(2);
        foreach (Node root in SceneLoader.Roots.ToList())
        {
            foreach (Node named in root.Subtree(includeInactive: true).Where(node => Cleared.Contains(node.Name)).ToList()) named.Destroy();
        }
        StartRoutine(LoadTitle());
    }

    static IEnumerator LoadTitle()
    {
        yield return Wait.Seconds(3);
        SceneLoader.LoadAlone(nameof(Scenes.TitleScene));
    }
}

/// <summary>Holds no operation: a place in a scene for trying out calculations by hand.</summary>
public sealed class CaclTester : Component;

/// <summary>Its start, frame and completion do nothing.</summary>
public sealed class TextRevealHelper : Component
{
    public void OnCompleted() { }
}

/// <summary>Says in the log what touches its node's boxes, and when it leaves. The world is flat, so only the flat contacts come.</summary>
public sealed class ProbeTester : Component, IContactListener
{
    public void OnContactBegan(ContactBox other) => Log.Info("2D Collission Enter: " + other.Node.Name);

    public void OnContactEnded(ContactBox other) => Log.Info("2D Collission Exit: " + other.Node.Name);
}

/// <summary>Slides a label open with a text, and closed again.</summary>
public sealed class LabelTestScript : Component
{
    [Kept]
    public bool UseDictionary;
    [Kept]
    public TestSerializeDictionary TestDictionary = [];
    public required UIp_SlideOutLabel slideOutLabel;

    public sealed class TestSerializeDictionary : Dictionary<string, string>;

    public void SlideOutLabel(string value)
    {
        slideOutLabel.SetText(value);
        slideOutLabel.SlideOpen(animated: true);
    }

    public void CloseOutLabel() => slideOutLabel.SlideClose(animated: true);
}

/// <summary>Plays a tune's opening and then its loop on the music channel.</summary>
public sealed class TestAudio : Component
{
    public SoundClip? startUpAudioClip, loopAudioClip;
    public bool shouldFade;

    public void TestAudioFiles() => AudioManager.shared.Play(AudioManager.AudioType.Background, startUpAudioClip, loopAudioClip, shouldFade);
}

/// <summary>Opens a shop with a known stock and purse, and no way out but its own close button.</summary>
public sealed class TestShopSceneManager : Component
{
    public required UI_Shop Shop;
    public required ShopConfiguration ShopConfiguration;
    public int DefaultBits = 99;

    /// <summary>Stocks the shop, gives it an exit that does nothing, and shows it.</summary>
    public void OnShowShop()
    {
        Globals.player1.SetBits(DefaultBits);
        Shop.SetShopConfiguration(ShopConfiguration);
        Shop.SetShopExit(_ => { });
        Shop.OnShowShop();
    }
}
