namespace Gravewall.Game.Core.Events;

/// <summary>
/// The event bus. Listeners are called inside the raise, newest first, and may take fewer parameters than the payload has.
/// A registration whose target or receiver is a component or an object of the scene ends when that is destroyed.
/// </summary>
public static class EventSystemServiceStatic
{
    /// <summary>How many registrations there are under all names.</summary>
    public static int ListenerCount => Lists.Values.Sum(list => list.LiveCount);

    private static ListsByName Lists => World.State<ListsByName>();

    public static string GetName() => "Event System Service";

    public static string GetId() => "core.service.eventsystem";

    public static void AddListener(object? target, string eventName, Action action) =>
        Add(target, eventName, action, _ => action());

    public static void AddListener<T>(object? target, string eventName, Action<T> action) =>
        Add(target, eventName, action, args => action(args.At<T>(0)));

    public static void AddListener<T1, T2>(object? target, string eventName, Action<T1, T2> action) =>
        Add(target, eventName, action, args => action(args.At<T1>(0), args.At<T2>(1)));

    public static void AddListener<T1, T2, T3>(object? target, string eventName, Action<T1, T2, T3> action) =>
        Add(target, eventName, action, args => action(args.At<T1>(0), args.At<T2>(1), args.At<T3>(2)));

    public static void AddListener<T1, T2, T3, T4>(object? target, string eventName, Action<T1, T2, T3, T4> action) =>
        Add(target, eventName, action, args => action(args.At<T1>(0), args.At<T2>(1), args.At<T3>(2), args.At<T4>(3)));

    /// <summary>Takes the same method of the same receiver as was added; two lambdas are never the same.</summary>
    public static void RemoveListener(object? target, string eventName, Delegate action) =>
        Lists.GetValueOrDefault(eventName)?.Remove(target, action);

    public static void RemoveAll(params ReadOnlySpan<string> listKeys)
    {
        foreach (var eventName in listKeys)
            Lists.GetValueOrDefault(eventName)?.Clear();
    }

    /// <summary>Reaches the listeners registered with this target, and those registered with none.</summary>
    public static void Dispatch(object? target, string eventName, params ReadOnlySpan<object?> args) =>
        Lists.GetValueOrDefault(eventName)?.Raise(toAll: false, target, args);

    public static void DispatchAll(string eventName, params ReadOnlySpan<object?> args) =>
        Lists.GetValueOrDefault(eventName)?.Raise(toAll: true, target: null, args);

    /// <summary>The name under which the enum-keyed forms file a value.</summary>
    public static string GetEventString(Enum value) => $"E_{value}";

    public static void AddListenerEnum(object? target, Enum key, Action action) =>
        AddListener(target, GetEventString(key), action);

    public static void AddListenerEnum<T>(object? target, Enum key, Action<T> action) =>
        AddListener(target, GetEventString(key), action);

    public static void RemoveListenerEnum(object? target, Enum key, Delegate action) =>
        RemoveListener(target, GetEventString(key), action);

    public static void DispatchEnum(object? target, Enum key, params ReadOnlySpan<object?> args) =>
        Dispatch(target, GetEventString(key), args);

    public static void DispatchAllEnum(Enum key, params ReadOnlySpan<object?> args) => DispatchAll(GetEventString(key), args);

    private static void Add(object? target, string eventName, Delegate listener, PayloadCall call)
    {
        // A name may never be registered again, so every name is swept: a left screen must not stay behind on any.
        foreach (var other in Lists.Values)
            other.Sweep();

        if (!Lists.TryGetValue(eventName, out var list))
            Lists[eventName] = list = new ListenerList();

        if (list.Find(target, listener) is null)
            list.Add(new EventBatchStatic(target, listener, call));
        else
            Log.Error($"Duplicate Add found event name {eventName}");
    }

    private sealed class ListsByName : Dictionary<string, ListenerList>;
}
