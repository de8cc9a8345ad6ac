/*
 * Checks the order and number of life cycle hooks as nodes are added, shown, hidden, moved,
 * destroyed and replaced by scene loads. The tests are built from probes, which journal each hook
 * before running any action set for it in On, and count their updates. Create, enable and disable
 * run inside the call that causes them, start waits for a frame, and Destroy and Scene.Load take
 * effect later, so tests often check the journal both before and after a Step. Expect empties the
 * journal each time.
 */
using System.Runtime.CompilerServices;

namespace Sproutlight.Tests;

public class LifeCycleTests : EngineTest
{
    [Fact]
    public void Create_and_enable_run_down_the_tree_inside_the_call_and_start_precedes_the_first_update()
    {
        // A draft outside the scene gets no hooks, which the first Expect checks.
        var draft = Probed("a", Probed("b"));
        draft.Get<Probe>().On["update"] = _ => Journal.Add("a.update");
        Expect("");

        Scene.Add(draft);
        Expect("a.create a.enable b.create b.enable");

        Step(2);
        Expect("a.start b.start a.update a.update");
    }

    [Fact]
    public void A_hidden_object_gets_nothing_until_shown_and_starts_only_once()
    {
        // "never" is hidden in its own right, so showing its parent must not create it.
        var node = Scene.Add(Probed("a", Probed("b"), Probed("never").Hidden()).Hidden());
        node.Hide();
        Step();
        Expect("");

        node.Show();
        node.Show();
        Step();
        Expect("a.create a.enable b.create b.enable a.start b.start");

        node.Hide();
        Expect("a.disable b.disable");
        Step();
        node.Show();
        Step();
        Expect("a.enable b.enable");
        // Updates came in the two steps taken while shown; the two taken while hidden add none.
        Assert.Equal(2, node.Get<Probe>().Updates);
    }

    [Fact]
    public void An_object_may_hide_itself_while_being_enabled()
    {
        var node = Probed("a", Probed("b"));
        // The hook hides the node before the walk gets to b, which therefore must not be created
        // until the node is shown again.
        node.Get<Probe>().On["enable"] = probe => probe.Node.Hide();

        Scene.Add(node);
        Step();
        Expect("a.create a.enable a.disable");

        // Without this the hook would hide the node again as soon as it is shown.
        node.Get<Probe>().On.Clear();
        node.Show();
        Step();
        Expect("a.enable b.create b.enable a.start b.start");
    }

    [Fact]
    public void Hiding_and_showing_within_a_frame_never_doubles_the_updates()
    {
        var node = Scene.Add(Probed("a"));
        for (var frame = 0; frame < 5; frame++)
        {
            Step();
            node.Hide();
            node.Show();
        }

        Assert.Equal(5, node.Get<Probe>().Updates);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_happens_once_and_leaves_the_fields_readable()
    {
        var node = Scene.Add(Probed("a", Probed("b")).At(3, 4));
        var child = node.Children[0].Get<Probe>();
        Step();
        Journal.Clear();

        node.Destroy();
        node.Destroy();
        // The child is asked to go by itself and also goes with its parent, and its hooks must
        // still come just once.
        child.Node.Destroy();
        Assert.True(child.Exists());

        Step();
        node.Destroy();
        Step();
        Expect("a.disable b.disable a.destroy b.destroy");
        Assert.False(node.Exists() || child.Exists());
        Assert.Null(Scene.Find("a"));
        // Two updates, because the frame at whose end the nodes go still updates them.
        Assert.Equal((2, new Vector2(3, 4)), (child.Updates, child.Node.Position));
    }

    [Fact]
    public void A_scene_load_is_deferred_enables_everything_before_any_start_and_spares_kept_objects()
    {
        Catalog.Scene("Garden", () => [Probed("a", Probed("b")), Probed("c")]);
        var old = Scene.Add(Probed("old", Probed("kept", Probed("cub"))));
        // Keep lifts "kept" and its child out of the doomed parent, so neither appears in the
        // journal below.
        Scene.Keep(old.Children[0]);
        Step();
        Journal.Clear();

        // The name is matched without regard to case, while Scene.Name afterwards gives the
        // spelling used in the catalog.
        Scene.Load("gARDEN");
        Expect("");
        Step(2);

        Expect("old.disable old.destroy a.create a.enable b.create b.enable c.create c.enable a.start b.start c.start");
        Assert.Equal("Garden", Scene.Name);
        Assert.NotNull(Scene.Find("cub"));
    }

    [Fact]
    public void A_scene_loaded_over_frames_is_built_and_adopted_in_frames_of_their_own_that_are_not_drawn()
    {
        Start(setup => setup with { LoadsScenesOverFrames = true });
        Catalog.Scene("Garden", () =>
        {
            Journal.Add("built");
            return [Probed("a")];
        });
        Scene.Add(Probed("old"));
        Step();
        Journal.Clear();

        Scene.Load("Garden");
        var (drawn, frames) = (0, new List<string>());
        for (var frame = 0; frame < 4; frame++)
        {
            World.Step(() => Journal.Add($"drawn{++drawn}"));
            frames.Add($"{string.Join(' ', Journal)} at {Time.Frame} in {Scene.Name}");
            Journal.Clear();
        }

        // The old scene goes at the end of a drawn frame; building and adopting then take a step
        // each, with no drawing and Time.Frame still at 2. The new scene starts and is drawn in
        // frame 3.
        Assert.Equal(["drawn1 old.disable old.destroy at 2 in ", "built at 2 in ", "a.create a.enable at 2 in Garden",
            "a.start drawn2 at 3 in Garden"], frames);
        Assert.False(World.LoadingScene);
    }

    [Fact]
    public void What_a_dying_scene_leaves_behind_does_not_reach_the_next()
    {
        Catalog.Scene("Next", () => []);
        // The node is added while the old scene is being torn down, when it could easily land in
        // the scene that follows.
        Scene.Add(Probed("a")).Get<Probe>().On["disable"] = _ => Scene.Add(new Node("debris"));

        Scene.Load("Next");
        Step();

        Assert.Null(Scene.Find("debris"));
    }

    [Fact]
    public void A_scene_left_behind_is_not_kept_alive_by_the_statics_and_events_that_named_it()
    {
        Catalog.Scene("Next", () => []);
        var left = Leave();
        Step(2);

        GC.Collect();
        Assert.False(left.IsAlive);
        Assert.Null(Picked.Value);

        // Kept out of line so that no local or temporary of the calling method still refers to the
        // scene when the collector runs.
        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference Leave()
        {
            var scene = Scene.Add(new Node("scene").With(Node.Of(new Board()), new Node("piece")));
            Picked.Value = scene.Children[1];
            Scene.Load("Next");
            return new(scene);
        }
    }

    /// <summary>
    /// Both are static and outlive the scene: Picked names a node in it and Moved has a listener in
    /// it, so either could keep it in memory.
    /// </summary>
    static readonly PerWorld<Node?> Picked = new();
    static readonly WorldEvent Moved = new();

    // Registers itself and listens to an event that nothing raises again, as a stage's manager does.
    sealed class Board : Singleton<Board>
    {
        protected override void OnCreate()
        {
            Register();
            Moved.Listen(this, () => { });
        }
    }

    [Fact]
    public void An_exception_ends_that_hook_alone()
    {
        var broken = Probed("a");
        broken.Get<Probe>().On["create"] = broken.Get<Probe>().On["update"] = _ => throw new InvalidOperationException("boom");

        var sound = Scene.Add(new Node().With(broken, Probed("b"))).Children[1].Get<Probe>();
        Step(2);

        Assert.Equal(2, sound.Updates);
        // One error from create and one from each of two updates: a hook that threw is called
        // again in the next frame.
        Assert.Equal(3, TakeErrors().Count(error => error.Contains("boom")));
    }

    [Fact]
    public void A_paused_world_is_told_once_stands_still_and_is_still_drawn()
    {
        var probe = Scene.Add(Probed("a")).Get<Probe>();
        Step();
        Journal.Clear();

        World.SetPaused(true);
        World.SetPaused(true);
        World.Step(draw: () => Journal.Add("draw"));
        World.SetPaused(false);
        World.Quit();

        Expect("a.pause draw a.resume a.quit");
        // The paused step drew, but neither updated the probe nor advanced the frame.
        Assert.Equal((1, 1), (probe.Updates, Time.Frame));
    }

    [Fact]
    public void A_later_copy_of_a_run_long_singleton_gives_way_to_the_first()
    {
        Catalog.Scene("Any", () => [Node.Of(new Service())]);
        Scene.Load("Any");
        Step();
        var first = Service.Instance;

        // The second load builds another Service, whose ClaimForRun finds the first still there,
        // as it outlived the scene change; the newcomer has to be gone afterwards.
        Scene.Load("Any");
        Step(2);
        Assert.Same(first, Assert.Single(World.Root.AllInChildren<Service>()));

        first.Node.DestroyNow();
        Assert.Null(Service.Current);
    }

    sealed class Service : Singleton<Service>
    {
        protected override void OnCreate() => ClaimForRun();
    }

    [Fact]
    public void What_is_put_under_a_destroyed_object_is_destroyed_too()
    {
        var (gone, late) = (Scene.Add(new Node()), Scene.Add(Probed("late")));
        gone.Destroy();
        Step();
        Journal.Clear();

        // The node was alive and enabled, so it gets its disable and destroy although nobody
        // called Destroy on it.
        late.SetParent(gone);
        Step();

        Expect("late.disable late.destroy");
        Assert.False(late.Exists());
    }

    [Fact]
    public void A_destroy_hook_may_rescue_a_sibling_and_remove_its_own_component()
    {
        var rescued = Probed("b");
        var parent = Scene.Add(new Node().With(Probed("a").As(out Probe rescuer), rescued));
        // Runs while the parent's children are being destroyed, and changes both that list and the
        // node's own components. b has been disabled by then but not destroyed, so leaving the
        // parent enables it again.
        rescuer.On["destroy"] = self =>
        {
            rescued.SetParent(null);
            self.Remove();
        };
        Step();
        Journal.Clear();

        parent.DestroyNow();

        Expect("a.disable b.disable a.destroy b.enable");
        Assert.True(rescued.Exists());
    }
}
