/*
 * Checks that pooled objects are reused and expire on time, and that the update manager's ticks
 * follow the active scene. The tests run on a player without a booted game and add just the
 * component they need. Waiting steps frames at a fixed rate, so exact tick counts can be compared.
 */
using Gravewall.Game.Core.Pooling;
using Gravewall.Game.Core.Ticks;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Core;

public sealed class PoolAndTickTests : IDisposable
{
    private readonly Player _player = Player.StartWithoutBooting();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_keyed_copy_comes_back_and_is_not_ended_by_its_earlier_use()
    {
        var pool = _player.Add(new PoolManager());
        pool.CreatePool("tap", Template.Of<PoolObjectWithLifeTime>("Tap"), poolSeedSize: 1);
        var first = Take();
        _player.Wait(0.6f);
        first.Get<PoolObject>().Done();

        // The copy is handed in after 0.6 seconds and taken again at once. If the first timer
        // still ran, it would end the copy during the next wait, but the lifetime has to start
        // anew.
        Assert.Same(first, Take());
        _player.Wait(0.6f);
        Assert.True(first.IsActive);

        _player.Wait(0.6f);
        Assert.False(first.IsActive);
        Assert.Same(first, Take());
        // The only copy is in use again, so the pool has to make another.
        Assert.NotSame(first, Take());

        Node Take() => Assert.IsType<Node>(pool.GetObject("tap", Vec3.Zero, Rotation.Identity));
    }

    [Fact]
    public void Ticks_go_on_through_an_added_scene_and_stop_for_good_with_a_new_active_one()
    {
        Catalogue.Add(new Template("Empty", () => new Node()));
        var counter = new Counter();
        _player.Add(new UpdateManager()).AddTo(counter);
        _player.Step();

        SceneLoader.Load("Empty", SceneMode.Additive);
        _player.Wait(2.5f);
        // One frame from the single step and 150 from 2.5 seconds at 60 frames a second make 151.
        Assert.Equal((151, 2), (counter.Frames, counter.Seconds));

        SceneLoader.Load("Empty", SceneMode.Single);
        _player.Wait(2);
        // One more frame ticks before the new scene takes over, then nothing for two seconds.
        Assert.Equal((152, 2), (counter.Frames, counter.Seconds));
    }

    private sealed class Counter : ITick, ITickSec
    {
        public int Frames { get; private set; }

        public int Seconds { get; private set; }

        public void Tick() => Frames++;

        public void TickSec() => Seconds++;
    }
}
