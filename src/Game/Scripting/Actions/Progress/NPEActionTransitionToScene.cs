namespace PonyTamer.Game.Scripting.Actions.Progress;

/// <summary>Sends the player to another world scene, arriving at one of its spawn points.</summary>
public sealed class NPEActionTransitionToScene : NPEAction
{
    public string m_AdventureScene = NPEEvent.None;
    public Obj_Door.DoorValue m_SpawnPointIndex;

    /// <summary>Empty for the default transition.</summary>
    public string m_DoorTransitionKey = "";

    /// <summary>Off when the script that follows lifts the loading overlay itself.</summary>
    public bool AutoHideLoading = true;

    public override ActionType GetActionType() => ActionType.TransitionToScene;

    /// <summary>Travels, leaving the overlay to whatever was asked before.</summary>
    public override void Execute(Obj_NPE entity)
    {
        if (WorldSceneManager.shared is not { } world) return;
        string key = m_DoorTransitionKey == "" ? world.globalSettings.DefaultTransitionKey : m_DoorTransitionKey;
        world.EnterScene(m_AdventureScene, m_SpawnPointIndex, key);
    }

    public override IEnumerator ExecuteCoroutine(Obj_NPE entity)
    {
        GameManager.shared.AutoHideLoading = AutoHideLoading;
        Execute(entity);
        yield return null;
    }
}
