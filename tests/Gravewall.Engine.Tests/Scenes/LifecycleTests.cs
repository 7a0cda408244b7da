/*
 * Checks the life of nodes, components and scenes: the order of hooks, delayed destruction,
 * loading and unloading, quitting and reparenting. Spy components write each hook they receive
 * into the shared list _heard, and Heard returns and empties it, so every comparison covers only
 * what happened since the previous one. Frames pass only through Step, which lets a test look at
 * the state between a request and its effect.
 */
namespace Gravewall.Engine.Tests.Scenes;

public sealed class LifecycleTests
{
    private readonly List<string> _heard = [];

    [Fact]
    public void Hooks_come_in_order_and_start_only_once()
    {
        using var world = new TestWorld();
        var parent = world.Add(new Node("Parent").Inactive());
        var spy = parent.Add(new Spy("a", _heard));
        // Creation happens on adding, even below an inactive parent; enabling waits until the
        // parent is active.
        Assert.Equal("a.create", Heard());

        parent.IsActive = true;
        parent.IsActive = true;
        Assert.Equal("a.enable", Heard());

        world.Step();
        Assert.Equal("a.start a.update", Heard());

        parent.IsActive = false;
        parent.IsActive = true;
        // Destroy only marks the node. The spy stays alive, gets one more update in the coming
        // step, and is disabled and destroyed after it. It does not start again, although it was
        // disabled and enabled in between.
        parent.Destroy();
        Assert.True(spy.IsAlive);
        world.Step();
        Assert.Equal("a.disable a.enable a.update a.disable a.destroy", Heard());
        Assert.True(spy.IsGone());
    }

    [Fact]
    public void A_destroyed_single_instance_reads_as_absent_and_worlds_share_none()
    {
        using (var world = new TestWorld())
        {
            var spy = world.Add(new Spy("a", _heard));
            Instances.Set(spy);
            spy.Node.DestroyNow();
            Assert.Null(Instances.Find<Spy>());
            // This instance is still registered when its world is disposed, so the empty result in
            // the next world shows that nothing is carried over.
            Instances.Set(world.Add(new Spy("b", _heard)));
        }

        using var next = new TestWorld();
        Assert.Null(Instances.Find<Spy>());
    }

    [Fact]
    public void A_throwing_hook_is_logged_and_the_frame_goes_on()
    {
        using var world = new TestWorld();
        world.Add(new Spy("a", _heard) { Updated = () => throw new InvalidOperationException("Broken") });
        world.Add(new Spy("b", _heard));

        world.Step();

        Assert.Contains("b.update", _heard);
        // RemoveAll both counts the logged exception and takes it out, since TestWorld.Dispose
        // fails on any exception line left in the log.
        Assert.Equal(1, world.Log.RemoveAll(line => line.Level == LogLevel.Exception && line.Text.Contains("Broken")));
    }

    [Fact]
    public void A_scene_waits_for_activation_and_takes_its_strays_with_it()
    {
        using var world = new TestWorld();
        Catalogue.Add(
            new Template("Base", () => new Node("", new Spy("save", _heard))),
            new Template("Battle", () => new Node("", new Spy("a", _heard), new Spy("b", _heard))));
        SceneLoader.Load("Base", SceneMode.Single);
        var load = SceneLoader.Load("Battle", SceneMode.Additive);
        // Holding activation back keeps the load at ReadyProgress however many frames pass, and
        // none of Battle's hooks run.
        load.AllowActivation = false;
        world.Step(5);
        Assert.Equal(SceneOperation.ReadyProgress, load.Progress);

        // Called only to drop the marks made so far.
        Heard();
        load.AllowActivation = true;
        world.Step();
        // Activation follows the update of that frame, and each phase finishes for the whole scene
        // before the next begins: both spies are created before either is enabled. Their first
        // update is left to a later frame.
        Assert.Equal("save.update a.create b.create a.enable b.enable a.start b.start", Heard());
        Assert.True(load.IsDone);

        // Instantiated without a parent after Battle became active, the stray counts as part of
        // Battle and goes when it is unloaded.
        var stray = new Template("Stray", () => new Node()).Instantiate();
        var pooled = Pool.Spawn(new Template("Coin", () => new Node()));
        SceneLoader.Unload("Battle");
        world.Step();
        Assert.True(stray.IsDestroyed);
        Assert.NotSame(pooled, Pool.Spawn("Coin"));
    }

    [Fact]
    public void The_scene_loaded_last_hears_of_quitting_first()
    {
        using var world = new TestWorld();
        world.Add(new Spy("save", _heard));
        world.Add(new Spy("battle", _heard));
        Heard();

        world.World.Quit();
        // The second call must add no marks.
        world.World.Quit();

        Assert.Equal("battle.quit save.quit", Heard());
    }

    [Fact]
    public void Reparenting_can_keep_the_place_in_the_world()
    {
        using var world = new TestWorld();
        var turned = world.Add(new Node().Placed(1, 0, 0).Turned(yaw: 90).Scaled(2));
        var child = turned.Add(new Node().Placed(0, 0, 1));
        // A yaw of 90 turns the child's local +Z into world +X, and the scale doubles its offset,
        // so it stands at 1 + 2 × 1 = 3.
        Assert.True(Vec3.Distance(new Vec3(3, 0, 0), child.Position) < 1e-5f);
        Assert.True(Vec3.Distance(Vec3.UnitX, child.Forward) < 1e-5f);

        child.SetParent(world.World.Root, keepWorldPlace: true);

        Assert.True(Vec3.Distance(new Vec3(3, 0, 0), child.LocalPosition) < 1e-5f);
        Assert.Equal(new Vec3(2), child.LocalScale);
    }

    [Fact]
    public void A_child_that_leaves_a_doomed_parent_lives_on_unless_it_was_destroyed_itself()
    {
        using var world = new TestWorld();
        var (saved, lost) = (new Node("Saved"), new Node("Lost"));
        world.Add(new Node("Parent", saved, lost)).Destroy();
        // Both children are doomed through their parent, but only this one is also destroyed by
        // itself. Moving to the root lifts the inherited doom alone.
        lost.Destroy();

        world.Add(saved);
        world.Add(lost);
        world.Step();
        Assert.Equal((false, true), (saved.IsDoomed, lost.IsDestroyed));

        // A rescued node must still respond to a destruction of its own.
        saved.Destroy();
        world.Step();
        Assert.True(saved.IsDestroyed);
    }

    private string Heard()
    {
        var heard = string.Join(' ', _heard);
        _heard.Clear();
        return heard;
    }

    private sealed class Spy(string name, List<string> heard) : Component
    {
        public Action? Updated { get; init; }

        protected override void OnCreate() => heard.Add($"{name}.create");

        protected override void OnEnable() => heard.Add($"{name}.enable");

        protected override void OnStart() => heard.Add($"{name}.start");

        protected override void OnUpdate()
        {
            heard.Add($"{name}.update");
            // Runs after the mark is written, so a throwing callback still leaves its update on
            // record.
            Updated?.Invoke();
        }

        protected override void OnDisable() => heard.Add($"{name}.disable");

        protected override void OnDestroy() => heard.Add($"{name}.destroy");

        protected override void OnQuit() => heard.Add($"{name}.quit");
    }
}
