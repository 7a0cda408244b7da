namespace Gravewall.Engine.Routines;

/// <summary>Whom a routine, tween or delayed call belongs to. When the owner ends, the wait ends silently with it.</summary>
public readonly struct Owner
{
    private readonly Lifetime? _lifetime;
    private readonly int _generation;

    internal Owner(Lifetime lifetime, int generation) => (_lifetime, _generation) = (lifetime, generation);

    /// <summary>For what must survive every scene.</summary>
    public static Owner Run => World.Current.Run.Owner;

    public static Owner Gone => default;

    public bool IsAlive => _lifetime is not null && _lifetime.Generation == _generation;
}

/// <summary>A reusable source of owners, for a group of waits that end together: one cast, one wave, one opening.</summary>
public sealed class Lifetime
{
    private readonly INodeHolder? _within;
    private Owner _outer;
    private int _generation;

    public Lifetime() { }

    /// <summary>A lifetime that also ends whenever the holder's own waits do.</summary>
    public Lifetime(INodeHolder within) => _within = within;

    public Owner Owner
    {
        get
        {
            if (_within is not null && !_outer.IsAlive)
            {
                End();
                _outer = _within.Owner;
            }

            return new Owner(this, _generation);
        }
    }

    internal int Generation => _within is null || _outer.IsAlive ? _generation : -1;

    /// <summary>Ends all that was started so far; what is started afterwards lives.</summary>
    public void End() => _generation++;
}
