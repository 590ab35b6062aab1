/*
 * Checks the order in which components are created, called and destroyed, and how scenes,
 * templates and copies are built. Staged writes each hook to the static s_calls, which the
 * constructor empties for each test, and Probe does the same wherever a test hands it that list.
 * Destroying takes effect at the end of a frame, so many tests call Step before they look at the
 * result.
 */
namespace Pravu.Engine.Tests;

public class LifecycleTests : EngineTest
{
    private static readonly List<string> s_calls = [];

    public LifecycleTests() => s_calls.Clear();

    [Fact]
    public void A_frame_calls_its_stages_in_order()
    {
        var staged = new SceneObject("A").Add<Staged>();
        staged.After(Wait.Frame, () => staged.After(Wait.EndOfFrame, () => s_calls.Add("end of frame")));
        staged.After(Wait.Frame, () => s_calls.Add("routine"));
        // The object is destroyed in the routine stage, yet "late", "draw" and "end of frame"
        // still come before "disable" and "destroy".
        staged.After(Wait.Frame, staged.Object.Destroy);

        World.Step(FrameTime, () => s_calls.Add("draw"));

        Assert.Equal(
            "create enable start fixed update routine late draw end of frame disable destroy",
            string.Join(' ', s_calls)
        );
    }

    [Fact]
    public void Start_waits_until_active_and_never_comes_to_the_doomed()
    {
        var sleeper = new Node("Sleeper").With<Staged>().Inactive().Build();
        new Node("Doomed").With<Staged>().Build().Destroy();
        Step(2);
        Assert.DoesNotContain("start", s_calls);

        // The first two frames passed while the sleeper was inactive, so its start is still owed;
        // the second Step below shows that it comes only once.
        sleeper.Active = true;
        Step(2);
        Assert.Single(s_calls, "start");
    }

    [Fact]
    public void Time_scale_zero_freezes_game_time_only()
    {
        var staged = new SceneObject("A").Add<Staged>();
        Time.Scale = 0;
        var game = staged.After(Wait.Seconds(0.1f), () => { });
        var real = staged.After(Wait.RealSeconds(0.1f), () => { });
        // Both waits are equally long, but only the real one advances. Updates go on at scale
        // zero, while fixed steps, which consume game time, do not.
        Pass(0.1f);

        Assert.Equal((false, true), (game.IsDone, real.IsDone));
        Assert.Contains("update", s_calls);
        Assert.DoesNotContain("fixed", s_calls);
    }

    [Fact]
    public void A_destroyed_object_reads_as_absent_with_all_below_it()
    {
        var root = new Node("Root", new Node("Leaf").With<Probe>()).Build();
        var probe = root.Child<Probe>();
        root.Destroy();
        // Until the frame ends, a destroyed object can still be used.
        Assert.True(probe.IsAlive());

        Step();
        Assert.Null(probe.Alive());
        Assert.Null(Scenes.Find("Leaf"));
    }

    [Fact]
    public void The_old_scene_is_gone_before_the_new_one_is_created()
    {
        // The list and the note are set before the create hook runs, so even that first call lands
        // in s_calls, as "create old".
        new Node("Old").With<Probe>(probe => (probe.Calls, probe.Note) = (s_calls, " old")).Build();
        var kept = new SceneObject("Kept") { Persists = true };

        var load = Scenes.Load("Second");
        Assert.False(load.IsDone);
        Step();

        Assert.Equal(["create old", "destroy old", "create new"], s_calls);
        Assert.True(load.IsDone && kept.IsAlive());
        Assert.Equal("Second", Scenes.ActiveName);
    }

    [Fact]
    public void A_copy_has_the_live_values_and_refers_to_its_own_parts()
    {
        var original = Templates.Instantiate<Probe>("Card")!;
        original.Note = "changed";
        original.Object.Size = new(10, 20);

        // The copy's create hook already sees "changed", so values are carried over before it
        // runs. Its own list has one entry, which shows that the original's calls did not come
        // along.
        var copy = original.Object.Copy().Child<Probe>();

        Assert.Equal("Card(Clone)", original.Object.Name);
        Assert.Equal(["createpreset"], original.Calls);
        Assert.Equal(["createchanged"], copy.Calls);
        Assert.Equal(new(10, 20), copy.Object.Size);
        // Link has to be redirected to the Face inside the copy; taken over as it was, it would
        // point into the original.
        Assert.Same(copy.Child("Face"), copy.Link);
    }

    [Fact]
    public void What_is_destroyed_is_let_go_though_its_hooks_are_seldom_called()
    {
        var staying = new SceneObject("Staying").Add<Listener>();
        // Only a weak reference comes back, so this method holds nothing that would keep the
        // listener alive.
        var gone = Listen();
        Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(gone.IsAlive);

        // Going out and coming back are two changes, hence two "focus" entries. The surviving
        // listener must still hear them after the other has been let go.
        World.HasFocus = false;
        World.HasFocus = true;
        World.AnnounceQuit();
        Assert.Equal(["focus", "focus", "quit"], staying.Calls);
    }

    /// <summary>
    /// Inlined into the test, the local listener could stay reachable from the caller's frame, and
    /// the collection would not free it.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference Listen()
    {
        var listener = new SceneObject("Gone").Add<Listener>();
        // The listener lives through a frame first, so the engine has taken it up fully before it
        // has to let go of it.
        Step();
        listener.Object.Destroy();
        return new(listener);
    }

    [Fact]
    public void Unknown_templates_and_classes_are_misses()
    {
        Assert.Null(Templates.Instantiate("Nothing"));
        TakeProblem("Nothing");
        // An unknown class name gives null and a reported problem, not an exception. A known one,
        // as below, yields the class itself though only Component was asked for.
        Assert.Null(new SceneObject("A").Add<Component>("Nobody"));
        TakeProblem("Nobody");
        Assert.IsType<Probe>(new SceneObject("B").Add<Component>("Probe"));
    }

    [Scene("Second")]
    private static Node Second() => new Node("").With<Probe>(probe => (probe.Calls, probe.Note) = (s_calls, " new"));

    /// <summary>
    /// The link is set while the node is being built, when the Face below it can already be found.
    /// </summary>
    [Template("Card")]
    private static Node Card() =>
        new Node("", new Node("Face")).With<Probe>(probe => (probe.Note, probe.Link) = ("preset", probe.Child("Face")));

    /// <summary>Waits for hooks that come once in a long while.</summary>
    private sealed class Listener : Component
    {
        public List<string> Calls { get; } = [];

        protected override void OnFocusChanged(bool hasFocus) => Calls.Add("focus");

        protected override void OnQuit() => Calls.Add("quit");
    }

    private sealed class Staged : Component
    {
        protected override void OnCreate() => s_calls.Add("create");

        protected override void OnEnable() => s_calls.Add("enable");

        protected override void OnStart() => s_calls.Add("start");

        protected override void OnFixedStep() => s_calls.Add("fixed");

        protected override void OnUpdate() => s_calls.Add("update");

        protected override void OnLateUpdate() => s_calls.Add("late");

        protected override void OnDisable() => s_calls.Add("disable");

        protected override void OnDestroy() => s_calls.Add("destroy");
    }
}
