/*
 * Checks the order in which components get their callbacks, how scenes replace each other, and
 * that a failure does not stop the frame. Witness and Hook turn callbacks into entries in the
 * shared calls list, and Heard returns those entries and empties the list. Each comparison
 * therefore covers only what happened since the one before. Creation and enabling happen at once,
 * while starting and destruction wait for the next sandbox step.
 */
namespace Tavrosk.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly Sandbox sandbox = new();
    private readonly List<string> calls = [];

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void A_component_is_created_when_first_active_and_starts_on_the_next_frame()
    {
        var node = new SceneObject("node").SetActive(false).With(new Witness(calls));
        sandbox.Step();
        Assert.Equal("", Heard());

        node.SetActive(true);
        Assert.Equal("create enable", Heard());
        sandbox.Step();
        Assert.Equal("start physics frame late", Heard());

        // Toggling acts at once and brings no second create or start. Destroy only marks the
        // object, which still lives through the next frame and goes at its end.
        node.SetActive(false).SetActive(true).Destroy();
        Assert.Equal("disable enable", Heard());
        sandbox.Step();
        Assert.Equal("physics frame late disable destroy", Heard());
        Assert.False(node.Exists());
    }

    [Fact]
    public void A_component_made_during_a_frame_takes_no_step_in_it()
    {
        // The witness is made while the frame is already running, in the maker's start, so its own
        // start has to wait.
        new SceneObject("maker").Add(new Hook { Started = _ => new SceneObject("made").Add(new Witness(calls)) });
        sandbox.Step();
        Assert.Equal("create enable", Heard());
    }

    [Fact]
    public void No_callback_runs_until_a_template_is_whole_and_placed()
    {
        var template = new Template("Crate", root =>
        {
            // The hook is added before the lid exists, so finding the lid proves that creation
            // waits for the whole template. The height 4 + 1 = 5 proves that it waits for the
            // placing too.
            root.Add(new Hook { Created = hook => calls.Add($"{hook.Transform.Require("Lid").Position.Y}") });
            root.AddChild("Lid").At(0, 1, 0);
        });

        var instance = template.Instantiate(new Vector3(0, 4, 0), Quaternion.Identity);
        Assert.Equal(("Crate(Clone)", "5"), (instance.Name, Heard()));

        // The copy takes over the inactive state, so its hook is not created and nothing is heard.
        var copy = instance.SetActive(false).Copy();
        Assert.Equal((false, ""), (copy.IsActive, Heard()));
    }

    [Fact]
    public void A_held_scene_replaces_all_but_the_survivors_once_it_is_let_in()
    {
        using var game = new Sandbox(catalog: Places());
        var (doomed, survivor) = (new SceneObject("doomed"), new SceneObject("survivor") { SurvivesSceneLoads = true });
        var load = Scene.LoadInBackground("Beach");
        load.AllowActivation = false;
        game.Frames(5);
        // A held load stops at 0.9 and leaves the old scene untouched, however many frames pass.
        Assert.Equal((0.9f, true, null), (load.Progress, doomed.Exists(), Scene.Find("Beach")));

        load.AllowActivation = true;
        game.Step();
        Assert.Equal((false, true), (doomed.Exists(), survivor.Exists()));
        Assert.NotNull(Scene.Find("Beach"));
    }

    [Fact]
    public void The_scene_asked_for_last_is_the_one_that_stays()
    {
        // Roots that survive loads are needed here: were Beach let in late, it would stand beside
        // Cave and be seen, as neither removes the other.
        using var game = new Sandbox(catalog: Places(survive: true));
        var slow = Scene.LoadInBackground("Beach");
        slow.AllowActivation = false;
        game.Frames(2);
        // Scenes are numbered in the order they were added, so 1 is Cave. Asking for it must
        // cancel the held load, even if that is allowed in afterwards.
        Scene.Load(1);
        game.Step();
        slow.AllowActivation = true;
        game.Frames(2);
        Assert.Equal(["Cave"], Scene.Roots.Select(root => root.Owner.Name));
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        Log.Enabled = false;
        new SceneObject("node").With(new Hook { Started = _ => throw new InvalidDataException("broken") })
            .Add(new Witness(calls));

        // The step throws only after the frame has run through. The witness on the same object
        // still reaches its late call, and the message is in the fault file.
        Assert.Throws<AggregateException>(() => sandbox.Step());
        Assert.Contains("late", calls);
        Assert.Contains("broken", File.ReadAllText(sandbox.Run.Faults.FilePath));
    }

    [Fact]
    public void A_fault_outside_the_callbacks_costs_only_its_phase()
    {
        var canvas = new SceneObject("Canvas").AsCanvas().With(new BrokenLayout());
        // Destruction is carried out later in the step than the layout that throws, so it shows
        // whether the following phases still run.
        canvas.Destroy();

        Assert.Throws<AggregateException>(() => sandbox.Step());
        Assert.True(canvas.IsDestroyed);
    }

    [Fact]
    public void A_component_that_flips_its_own_switch_is_not_enabled_before_its_creation_ends_or_after_its_removal()
    {
        var restless = new SceneObject("node").Add(new Restless(calls));
        Assert.Equal("create enable", Heard());

        restless.Remove();
        sandbox.Frames(2);
        // Removal waits for the end of the frame, and the second frame adds nothing. No physics
        // step falls in the first one, so the list has none.
        Assert.Equal("start frame late disable destroy", Heard());
    }

    [Fact]
    public void Nothing_can_be_made_under_a_destroyed_object()
    {
        var node = new SceneObject("node");
        node.Destroy();
        // The step completes the destruction, after which adding a child must throw instead of
        // leaving an object without a living parent.
        sandbox.Step();
        Assert.Throws<InvalidOperationException>(() => node.AddChild("orphan"));
    }

    /// <summary>
    /// Each scene has a single root named after it, so tests can tell from the roots which scenes
    /// are present.
    /// </summary>
    private static ResourceCatalog Places(bool survive = false)
    {
        var catalog = new ResourceCatalog();
        foreach (var name in new[] { "Beach", "Cave" })
            catalog.AddScene(new SceneDefinition(name, scene => scene.AddRoot(name).SurvivesSceneLoads = survive));
        return catalog;
    }

    /// <summary>
    /// Reading clears the list, so call it once per check; a second call would return an empty
    /// string.
    /// </summary>
    private string Heard()
    {
        var heard = string.Join(' ', calls);
        calls.Clear();
        return heard;
    }

    /// <summary>
    /// Runs a test's own code inside a callback. An action left null is skipped.
    /// </summary>
    private sealed class Hook : Component
    {
        public Action<Hook>? Created { get; init; }
        public Action<Hook>? Started { get; init; }

        protected override void OnCreate() => Created?.Invoke(this);
        protected override void OnStart() => Started?.Invoke(this);
    }

    private sealed class BrokenLayout : ChildLayout
    {
        protected override void OnEnable() { }

        protected override void Arrange(List<Widget> children) => throw new InvalidDataException();
    }

    private sealed class Restless(List<string> calls) : Witness(calls)
    {
        protected override void OnCreate()
        {
            // This comes before the base call notes the creation. If the switch took effect at
            // once, the log would read "enable create".
            Enabled = true;
            base.OnCreate();
        }

        protected override void OnDisable()
        {
            base.OnDisable();
            // Switching back on during removal must not bring another enable after the disable.
            Enabled = true;
        }
    }

    private class Witness(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add("create");
        protected override void OnEnable() => calls.Add("enable");
        protected override void OnStart() => calls.Add("start");
        protected override void OnPhysicsStep() => calls.Add("physics");
        protected override void OnFrame() => calls.Add("frame");
        protected override void OnLateFrame() => calls.Add("late");
        protected override void OnDisable() => calls.Add("disable");
        protected override void OnDestroy() => calls.Add("destroy");
    }
}
