/*
 * Keeps one listener with its target and the call that hands it a payload. It is live until Remove
 * is called or an owner's node is gone, and Matches then no longer finds it.
 */
namespace Gravewall.Game.Core.Events;

/// <summary>Hands a payload to a listener as its parameters.</summary>
internal delegate void PayloadCall(ReadOnlySpan<object?> args);

/// <summary>One registration on the event bus.</summary>
internal sealed class EventBatchStatic(object? target, Delegate listener, PayloadCall call)
{
    private bool _isRemoved;

    public object? Target => target;

    public PayloadCall Call => call;

    public bool IsLive => !_isRemoved && !IsDestroyed(target) && !IsDestroyed(listener.Target);

    public bool Matches(object? otherTarget, Delegate otherListener) =>
        IsLive && ReferenceEquals(target, otherTarget) && listener.Equals(otherListener);

    public void Remove() => _isRemoved = true;

    /// <summary>
    /// A null owner, as with a static listener, is no node holder and never counts as destroyed.
    /// </summary>
    private static bool IsDestroyed(object? owner) => owner is INodeHolder holder && holder.IsGone();
}
