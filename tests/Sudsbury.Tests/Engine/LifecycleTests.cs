/*
 * Pins down when components get their callbacks and how long objects, scenes and singletons live.
 * Each Spy writes its callbacks under its own name into the shared _calls list, and TakeCalls
 * joins and empties that list, so an assertion sees only what happened since the last one. Frames
 * pass only when a test steps the run, and destruction is carried out by such a step, not by the
 * call to Destroy.
 */
namespace Sudsbury.Tests.Engine;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessRun _run = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Things_built_together_are_all_created_first_and_then_run_by_execution_order()
    {
        // Assemble holds back the callbacks until the builder returns, which is why the list is
        // still empty inside it. Creation and enabling then follow the order of building, so
        // "late" comes first in spite of its order of 100.
        var parent = Workbench.Assemble(() =>
        {
            var root = new SceneObject("root");
            root.Add(new Spy("late", _calls, order: 100));
            new SceneObject("child", root.Transform).Add(new Spy("early", _calls));
            Assert.Empty(_calls);
            return root;
        });
        Assert.Equal("late created, early created, late enabled, early enabled", TakeCalls());

        _run.Step();
        // Each phase is finished for both components before the next begins, and within a phase
        // the lower execution order goes first, 0 before 100.
        Assert.Equal("early start, late start, early frame, late frame, early late, late late", TakeCalls());

        parent.Destroy();
        // Destroy only marks the object. The next step takes it away and runs no frame callback on
        // it, and both components are disabled before either is destroyed.
        Assert.False(parent.IsMissing());
        _run.Step();
        Assert.Equal("late disabled, early disabled, late destroyed, early destroyed", TakeCalls());
        Assert.True(parent.Transform.Children[0].IsMissing());
    }

    [Fact]
    public void The_turnover_moves_when_something_is_made_or_destroyed_and_stays_over_a_frame_of_neither()
    {
        var jar = new SceneObject("jar");
        jar.Add(new Spy("jar", _calls));
        _run.Step();
        // Read after a step, so that the making of the jar itself is already counted.
        var before = Stage.Turnover;
        _run.Step();
        Assert.Equal(before, Stage.Turnover);

        jar.Add(new Spy("lid", _calls));
        // Adding a component moves the turnover at once, while a destroyed object is counted only
        // after the step below.
        Assert.True(Stage.Turnover > before);

        before = Stage.Turnover;
        jar.Destroy();
        _run.Step();
        Assert.True(Stage.Turnover > before);
    }

    [Fact]
    public void A_component_sleeps_until_its_object_is_first_active_and_starts_only_once()
    {
        var shelf = new SceneObject("shelf");
        shelf.SetActive(false);
        var jar = new SceneObject("jar", shelf.Transform);
        var spy = jar.Add(new Spy("jar", _calls));
        _run.Step();
        // Under an inactive parent not even OnCreated has run.
        Assert.Empty(_calls);

        // Leaving the inactive shelf makes the jar active for the first time, and only now is it
        // created, enabled and started.
        jar.Transform.SetParent(null);
        _run.Step();
        // Both switches take effect at once, between two frames. They add a disabled and an
        // enabled call but no second start.
        spy.Enabled = false;
        spy.Enabled = true;
        _run.Step();
        Assert.Equal("jar created, jar enabled, jar start, jar frame, jar late, jar disabled, jar enabled, jar frame, jar late", TakeCalls());
    }

    [Fact]
    public void An_exception_in_a_callback_is_logged_and_the_frame_goes_on()
    {
        new SceneObject("broken").Add(new Thrower());
        new SceneObject("sound").Add(new Spy("sound", _calls));
        _run.Step();

        // The logged text names the component's type and then its object.
        _run.Log.ExpectError("Thrower on broken");
        Assert.Contains("sound frame", _calls);
    }

    [Fact]
    public void Unloading_a_scene_takes_its_objects_but_not_those_kept_across_scenes()
    {
        Stage.Register("shop", () =>
        {
            _ = new SceneObject("till");
            new SceneObject("cat").KeepAcrossScenes();
        });
        // Loading and unloading take effect over later frames, so each has to be run until it is
        // done.
        var load = Stage.Load("shop");
        _run.RunUntil(() => load.IsDone);
        // The reference is taken before the unloading so that the till's end can be checked on the
        // object itself.
        var till = Stage.Find("till");

        var unload = Stage.Unload("shop")!;
        _run.RunUntil(() => unload.IsDone);

        Assert.True(till!.IsDestroyed);
        Assert.NotNull(Stage.Find("cat"));
        // The scene is no longer loaded, so there is nothing to unload and the answer is null.
        Assert.Null(Stage.Unload("shop"));
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_it_changes_parents()
    {
        var table = new SceneObject("table").Transform;
        var cup = new SceneObject("cup", table).Transform;
        cup.LocalPosition = new Vector2(1, 0);
        Assert.Equal(new Vector2(1, 0), cup.Position);

        (table.LocalPosition, table.LocalRotation, table.LocalScale) = (new Vector2(5, 5), 90, new Vector2(2));
        cup.SetParent(null);

        // The cup's (1, 0) is scaled by 2 to (2, 0), turned by 90 degrees to (0, 2) and moved by
        // (5, 5) to (5, 7). With no parent left, these world values become its local ones.
        Assert.Equal((new Vector2(5, 7), 90f, new Vector2(2)), (cup.LocalPosition, cup.LocalRotation, cup.LocalScale));
    }

    [Fact]
    public void A_singleton_is_made_on_demand_destroys_its_duplicates_and_is_gone_once_the_game_quits()
    {
        // HasInstance only asks, while Instance makes the bell if there is none. The order of
        // these two lines matters.
        Assert.False(Bell.HasInstance);
        var bell = Bell.Instance!;
        Assert.Equal("Bell (Singleton)", bell.Name);

        var duplicate = new SceneObject("second").Add(new Bell());
        _run.Step();
        Assert.True(duplicate.Object.IsDestroyed);
        Assert.Same(bell, Bell.Instance);
        Assert.Equal([$"[Singleton] Another instance of {typeof(Bell).FullName} already exists. Destroying duplicate."], _run.Log.Warnings);

        bell.Object.Destroy();
        _run.Step();
        // With the first bell destroyed, Instance makes another. Quitting the run then destroys
        // that one, and asking for Instance meanwhile must give null instead of a third bell. The
        // run is disposed again when the test ends.
        var successor = Bell.Instance!;
        _run.Dispose();
        Assert.True(successor.FoundNoneWhileBeingDestroyed);
    }

    private string TakeCalls()
    {
        var calls = string.Join(", ", _calls);
        _calls.Clear();
        return calls;
    }

    private sealed class Bell : SingletonComponent<Bell>
    {
        public bool FoundNoneWhileBeingDestroyed { get; private set; }

        protected override void OnDestroyed()
        {
            // Instance is read before the base class does its own part of the destruction.
            FoundNoneWhileBeingDestroyed = Instance is null;
            base.OnDestroyed();
        }
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    private sealed class Spy(string name, List<string> calls, int order = 0) : Component
    {
        protected override int ExecutionOrder => order;

        protected override void OnCreated() => calls.Add($"{name} created");

        protected override void OnEnabled() => calls.Add($"{name} enabled");

        protected override void OnStart() => calls.Add($"{name} start");

        protected override void OnFrame() => calls.Add($"{name} frame");

        protected override void OnLateFrame() => calls.Add($"{name} late");

        protected override void OnDisabled() => calls.Add($"{name} disabled");

        protected override void OnDestroyed() => calls.Add($"{name} destroyed");
    }
}
