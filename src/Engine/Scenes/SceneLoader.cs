using System.Runtime.ExceptionServices;

namespace PonyTamer.Engine.Scenes;

/// <summary>Loads and unloads scenes by name. Requests are carried out in order at the start of the next frame.</summary>
public static class SceneLoader
{
    static readonly Dictionary<string, Template> builders = [];
    static readonly Dictionary<string, Action> warmers = [];
    static readonly List<Scene> loaded = [];
    static readonly Queue<(SceneRequest Request, Func<bool> Work)> pending = new();
    static Scene? kept;
    static (string Name, Node? Root, ExceptionDispatchInfo? Failure)? built;
    static readonly bool signedUp = EngineState.Holds(typeof(SceneLoader), Reset);

    /// <summary>In the order of loading. It does not change while requests are being made.</summary>
    public static IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>The roots of the kept nodes and of every loaded scene.</summary>
    public static IEnumerable<Node> Roots => loaded.Prepend(Kept).Select(scene => scene.Root);

    static Scene Kept => kept ??= Open("Kept", new Node("Kept"));

    /// <summary>
    /// How many scenes have been unloaded since the process started, so that a host can give back what they held. It
    /// only ever grows, also across games.
    /// </summary>
    [OutlivesGames("A count for the host, which only ever grows")]
    public static long Unloads { get; private set; }

    public static void Register(string name, Template build) => builders[name] = build;

    /// <param name="warmAhead">Has the scene's slowest pictures painted while the screen is being covered for it.</param>
    public static void Register(string name, Template build, Action warmAhead)
    {
        Register(name, build);
        warmers[name] = warmAhead;
    }

    /// <summary>Before a scene is asked for: its pictures are painted meanwhile, if it says which they are.</summary>
    public static void WarmAhead(string name) => warmers.GetValueOrDefault(name)?.Invoke();

    /// <summary>
    /// Builds a scene's tree now, for a load of it that is asked for next, so that the frame of the switch has only the
    /// scene's callbacks to run. The tree wakes with that load, as a tree built by the load itself would; a failure
    /// to build is reported by the load. Any other load lets the tree go.
    /// </summary>
    public static void BuildAhead(string name)
    {
        if (!builders.TryGetValue(name, out Template? build)) return;
        try
        {
            built = (name, build(), null);
        }
        catch (Exception exception)
        {
            built = (name, null, ExceptionDispatchInfo.Capture(exception));
        }
    }

    public static bool CanLoad(string name) => builders.ContainsKey(name);

    public static Scene? FindScene(string name) => loaded.Find(scene => scene.Name == name);

    /// <summary>Loads a scene in addition to the loaded ones.</summary>
    public static SceneRequest Load(string name) => Ask(() => Build(name, alone: false));

    /// <summary>Loads a scene in place of all others. If it cannot be built they stay.</summary>
    public static SceneRequest LoadAlone(string name) => Ask(() => Build(name, alone: true));

    public static SceneRequest Unload(Scene scene) => Ask(() =>
    {
        Close(scene);
        return true;
    });

    /// <summary>Makes a ready tree a loaded scene, at once.</summary>
    public static Scene Show(string name, Node root)
    {
        var scene = new Scene(name, root);
        loaded.Add(scene);
        root.BecomeRootOf(scene);
        Callbacks.StartNewcomers();
        return scene;
    }

    /// <summary>Takes the node out of its scene, so that no unload destroys it.</summary>
    public static void KeepAcrossLoads(Node node) => node.SetParent(Kept.Root, keepWorldPose: true);

    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class => Roots.SelectMany(root => root.FindAll<T>(includeInactive));

    public static Node? Find(string name, bool includeInactive = false) =>
        Roots.Select(root => root.Find(name, includeInactive)).FirstOrDefault(node => node is not null);

    internal static void FinishPending()
    {
        for (int due = pending.Count; due > 0; due--)
        {
            (SceneRequest request, Func<bool> work) = pending.Dequeue();
            request.Failed = !work();
            request.IsDone = true;
        }
    }

    internal static void Reset()
    {
        CloseAll();
        kept?.Root.Destroy();
        kept = null;
        pending.Clear();
        builders.Clear();
        warmers.Clear();
        built = null;
    }

    static SceneRequest Ask(Func<bool> work)
    {
        var request = new SceneRequest();
        pending.Enqueue((request, work));
        return request;
    }

    static bool Build(string name, bool alone)
    {
        if (!builders.TryGetValue(name, out Template? build))
        {
            Log.Error($"SceneLoader::Load There is no scene named \"{name}\".");
            return false;
        }
        Node root;
        try
        {
            root = BuiltAhead(name) ?? build();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"SceneLoader::Load Building \"{name}\"");
            return false;
        }
        if (alone) CloseAll();
        Show(name, root);
        return true;
    }

    static Node? BuiltAhead(string name)
    {
        (string Name, Node? Root, ExceptionDispatchInfo? Failure)? ahead = built;
        built = null;
        if (ahead?.Name != name) return null;
        ahead.Value.Failure?.Throw();
        return ahead.Value.Root;
    }

    static Scene Open(string name, Node root)
    {
        var scene = new Scene(name, root);
        root.BecomeRootOf(scene);
        return scene;
    }

    static void Close(Scene scene)
    {
        loaded.Remove(scene);
        scene.Root.Destroy();
        Unloads++;
    }

    static void CloseAll()
    {
        while (loaded is [.., Scene last]) Close(last);
    }
}
