/*
 * Checks the life of nodes, components and scenes: the order of their callbacks, loading, building
 * ahead, unloading and changing parent. Spy makes a node whose Recorder writes each callback into
 * the shared calls list, so a test compares that list with the expected order. Scene loads are
 * requests that finish in a later frame, which is why tests call Frames before they look at the
 * outcome.
 */
using System.Runtime.CompilerServices;

namespace PonyTamer.Tests.Engine;

public class NodeTests : EngineTest
{
    readonly List<string> calls = [];

    [Fact]
    public void A_scene_is_created_then_enabled_then_started_before_it_reports_done()
    {
        SceneLoader.Register("Town", () => Spy("a").With(Spy("b"), Spy("asleep", active: false)));
        SceneRequest load = SceneLoader.Load("Town");
        Assert.False(load.IsDone);
        Frames();
        Assert.True(load.IsDone);
        // Each phase covers the whole tree, parent first, before the next phase begins. The
        // inactive node gets no callback, not even created.
        Assert.Equal(["a created", "b created", "a enabled", "b enabled", "a started", "b started", "a frame", "b frame"], calls);
    }

    [Fact]
    public void A_scene_built_ahead_wakes_with_its_load_and_any_other_load_builds_afresh()
    {
        int builds = 0;
        SceneLoader.Register("Town", () =>
        {
            builds++;
            return Spy("a");
        });
        SceneLoader.BuildAhead("Town");
        Frames();
        Assert.Equal(1, builds);
        // Building ahead makes the tree but wakes nothing, so no component has been created yet.
        Assert.Empty(calls);

        SceneRequest load = SceneLoader.Load("Town");
        Frames();
        Assert.True(load.IsDone);
        Assert.Equal(1, builds);
        Assert.Equal(["a created", "a enabled", "a started", "a frame"], calls);

        // A tree built ahead serves one load alone, and a load of another scene lets it go.
        SceneLoader.Register("Battle", () => new Node("Battle"));
        SceneLoader.BuildAhead("Town");
        SceneLoader.Load("Battle");
        SceneLoader.Load("Town");
        Frames();
        // The first tree counts one, the second one built ahead counts two, and the Town built
        // anew after Battle discarded it counts three.
        Assert.Equal(3, builds);
        Assert.Equal(2, SceneLoader.Loaded.Count(scene => scene.Name == "Town"));
    }

    [Fact]
    public void Created_and_started_come_once_and_disabled_precedes_destroyed()
    {
        Node node = Stage.AddChild(Spy("a", active: false));
        Assert.Empty(calls);
        node.Active = true;
        Frames();
        node.Active = false;
        Frames();
        node.Active = true;
        // Destroyed with no frame after its last enabling, the node gets no further started or
        // frame call. Its children list entry and its existence end at once, without waiting for a
        // frame.
        node.Destroy();
        Assert.Equal(["a created", "a enabled", "a started", "a frame", "a disabled", "a enabled", "a disabled", "a destroyed"], calls);
        Assert.Empty(Stage.Children);
        Assert.False(node.Exists());
    }

    [Fact]
    public void A_component_that_was_off_for_a_frame_is_called_after_those_that_stayed_on()
    {
        Node[] nodes = [Stage.AddChild(Spy("a")), Stage.AddChild(Spy("b")), Stage.AddChild(Spy("c"))];
        Frames();
        nodes[1].Active = false;
        // This frame must pass while the node is off. It makes b lose its place, so b rejoins
        // behind c.
        Frames();
        nodes[1].Active = true;
        calls.Clear();
        Frames();
        Assert.Equal(["a frame", "c frame", "b frame"], calls);
    }

    [Fact]
    public void An_earlier_unload_finishes_before_the_same_scene_loads_again_and_a_kept_node_survives()
    {
        SceneLoader.Register("Battle", () => Spy("a").With(new Node("Music")));
        SceneLoader.Load("Battle");
        Frames();
        // The reference is taken before the reload, since the new Battle tree brings a second node
        // called Music.
        Node music = SceneLoader.Find("Music")!;
        SceneLoader.KeepAcrossLoads(music);
        calls.Clear();
        SceneLoader.Unload(SceneLoader.FindScene("Battle")!);
        SceneLoader.Load("Battle");
        Assert.Equal(2, SceneLoader.Loaded.Count);
        Frames();
        // The old tree's last two calls come before the new tree's first, although both requests
        // were made before the frame ran.
        Assert.Equal(["a disabled", "a destroyed", "a created"], calls.Take(3));
        Assert.True(music.ActiveInTree);
    }

    [Fact]
    public void A_screen_left_without_ever_being_drawn_is_let_go()
    {
        // A run without a window never asks for a picture; each battle it left used to stay in memory.
        WeakReference[] left = [.. Enumerable.Range(0, 3).Select(_ => LoadAndLeaveAScreen())];
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The first collection may only queue objects for their finalisers, and the second can
        // reclaim them once those have run.
        GC.Collect();
        Assert.All(left, screen => Assert.False(screen.IsAlive));
    }

    /// <summary>
    /// Kept out of line so that no local or temporary of this method lingers in the test's own
    /// frame and keeps a screen alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference LoadAndLeaveAScreen()
    {
        SceneLoader.Register("Battle", () => new Node("Screen").With(new Canvas()));
        SceneLoader.Load("Battle");
        Frames();
        var screen = new WeakReference(SceneLoader.Find("Screen"));
        SceneLoader.Unload(SceneLoader.FindScene("Battle")!);
        Frames(2);
        return screen;
    }

    [Fact]
    public void A_scene_that_cannot_be_built_fails_its_request_and_leaves_the_others()
    {
        SceneLoader.Register("Broken", () => throw new InvalidDataException("no floor"));

        // Built ahead, it fails only when it is loaded.
        SceneLoader.BuildAhead("Broken");
        Assert.Empty(TakeFailures());
        // One scene has a builder that throws and the other was never registered. Both requests
        // must end as done and failed, and the stage stays active even though LoadAlone was asked
        // for.
        SceneRequest[] requests = [SceneLoader.LoadAlone("Broken"), SceneLoader.LoadAlone("Unknown")];
        Frames();
        Assert.All(requests, request => Assert.True(request.IsDone && request.Failed));
        Assert.Equal(2, TakeFailures().Count);
        Assert.True(Stage.ActiveInTree);
    }

    /// <summary>
    /// The cases cover scale with a turn, mirroring alone, and mirroring on top of a negative width
    /// with a turn.
    /// </summary>
    [Theory]
    [InlineData(false, 2f, 30f)]
    [InlineData(true, 1f, 0f)]
    [InlineData(true, -0.5f, 75f)]
    public void Changing_parent_can_keep_the_world_pose(bool mirrored, float scale, float turn)
    {
        Node parent = Stage.AddChild("Parent").At(3, -1, 2);
        (parent.Mirrored, parent.LocalScale, parent.Rotation) = (mirrored, new Vector3(scale, MathF.Abs(scale), 1), turn);
        Node child = Stage.AddChild("Child").At(1, 2, 5);
        child.Rotation = 10;
        // A point off the origin and off both axes shows a wrong turn, scale or flip, which
        // comparing positions alone would miss.
        var corner = new Vector3(1, 3, 0);
        Vector3 before = child.ToWorld(corner);
        child.SetParent(parent, keepWorldPose: true);
        Assert.True(Vector3.Distance(before, child.ToWorld(corner)) < 0.001f);
    }

    /// <summary>
    /// The active flag is set before the recorder joins, so a node meant to sleep is never awake
    /// with it.
    /// </summary>
    Node Spy(string name, bool active = true) => new Node(name) { Active = active }.With(new Recorder(calls));

    sealed class Recorder(List<string> calls) : Component, IFrame
    {
        public void OnFrame() => Note("frame");
        protected override void OnCreated() => Note("created");
        protected override void OnEnabled() => Note("enabled");
        protected override void OnStarted() => Note("started");
        protected override void OnDisabled() => Note("disabled");
        protected override void OnDestroyed() => Note("destroyed");
        void Note(string what) => calls.Add($"{Node.Name} {what}");
    }
}
