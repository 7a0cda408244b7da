namespace Gravewall.Game.Core.Events;

/// <summary>The registrations under one event name. Dead ones are swept only between raises, so positions hold.</summary>
internal sealed class ListenerList
{
    private readonly List<EventBatchStatic> _batches = [];
    private int _raisesUnderWay;

    public int LiveCount => _batches.Count(batch => batch.IsLive);

    public EventBatchStatic? Find(object? target, Delegate listener) => _batches.Find(batch => batch.Matches(target, listener));

    public void Add(EventBatchStatic batch) => _batches.Add(batch);

    public void Remove(object? target, Delegate listener)
    {
        Find(target, listener)?.Remove();
        Sweep();
    }

    public void Clear()
    {
        _batches.ForEach(batch => batch.Remove());
        Sweep();
    }

    public void Raise(bool toAll, object? target, ReadOnlySpan<object?> args)
    {
        _raisesUnderWay++;
        try
        {
            for (var i = _batches.Count - 1; i >= 0; i--)
            {
                var batch = _batches[i];
                if ((toAll || batch.Target is null || ReferenceEquals(batch.Target, target)) && batch.IsLive)
                    batch.Call(args);
            }
        }
        finally
        {
            _raisesUnderWay--;
        }
    }

    /// <summary>Lets go of what was registered by objects since destroyed, which would otherwise keep them in memory.</summary>
    public void Sweep()
    {
        if (_raisesUnderWay == 0)
            _batches.RemoveAll(static batch => !batch.IsLive);
    }
}
