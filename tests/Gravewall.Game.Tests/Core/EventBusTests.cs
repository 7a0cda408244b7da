/*
 * Registers listeners on the static event bus, raises events and compares what was heard, in
 * order. The player is started without booting, and handlers write to a shared list that xUnit
 * creates afresh for each test. Disposing the player ends the test's world.
 */
using Gravewall.Game.Core.Events;
using Gravewall.Playtest;
using static Gravewall.Game.Core.Events.EventSystemServiceStatic;

namespace Gravewall.Game.Tests.Core;

public sealed class EventBusTests : IDisposable
{
    private const string Name = "EVENT";

    private readonly Player _player = Player.StartWithoutBooting(new PlayerSetup { ExpectedErrors = ["Duplicate Add"] });
    private readonly List<string> _heard = [];

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Changes_during_a_raise_never_call_anybody_twice_or_too_soon()
    {
        // Listeners run newest first, so C comes before B and A. C removes A before its turn and
        // adds "late", which must wait for another raise, leaving C and B.
        Action a = Hear("A"), b = Hear("B");
        AddListener(this, Name, a);
        AddListener(this, Name, b);
        AddListener(this, Name, () =>
        {
            _heard.Add("C");
            RemoveListener(this, Name, a);
            AddListener(this, Name, Hear("late"));
        });

        DispatchAll(Name);

        Assert.Equal(["C", "B"], _heard);
    }

    [Fact]
    public void A_method_is_registered_once_and_removed_by_naming_it_again()
    {
        AddListener<float, long>(this, EVENT_NAME.UPDATE_CASTLE_HP, HearNumbers);
        // Naming the method again makes a new delegate, but delegates with the same target and
        // method are equal. That is how the duplicate is noticed here and how the removal below
        // finds its entry.
        AddListener<float, long>(this, EVENT_NAME.UPDATE_CASTLE_HP, HearNumbers);
        DispatchAll(EVENT_NAME.UPDATE_CASTLE_HP, 1, 250);
        // A raise without arguments still reaches the typed listener, which receives default
        // values and so records "0 0".
        DispatchAll(EVENT_NAME.UPDATE_CASTLE_HP);
        RemoveListener(this, EVENT_NAME.UPDATE_CASTLE_HP, HearNumbers);
        DispatchAll(EVENT_NAME.UPDATE_CASTLE_HP, 1, 250);

        Assert.Equal(["1 250", "0 0"], _heard);
        Assert.Single(_player.Logged, line => line.Text == "Duplicate Add found event name UPDATE_CASTLE_HP");
    }

    [Fact]
    public void A_raise_for_a_target_reaches_its_listeners_and_those_without_one()
    {
        AddListener(this, Name, Hear("mine"));
        AddListener(new object(), Name, Hear("other"));
        AddListener(null, Name, Hear("anybody"));

        // The listener of the other object is passed over, while the one registered with null
        // hears every target. It was added last, so it is heard first.
        Dispatch(this, Name);

        Assert.Equal(["anybody", "mine"], _heard);
    }

    [Fact]
    public void A_listener_ends_with_its_object_and_an_exception_reaches_the_raiser()
    {
        var owner = _player.Add(new Node());
        AddListener(owner, Name, () => throw new InvalidOperationException());
        Assert.Throws<InvalidOperationException>(() => DispatchAll(Name));

        owner.DestroyNow();
        DispatchAll(Name);

        // The count is static, so zero also means that nothing was left over from elsewhere.
        Assert.Equal(0, ListenerCount);
    }

    private Action Hear(string who) => () => _heard.Add(who);

    private void HearNumbers(float fraction, long hitPoints) => _heard.Add($"{fraction} {hitPoints}");
}
