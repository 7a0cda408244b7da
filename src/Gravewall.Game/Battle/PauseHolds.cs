namespace Gravewall.Game.Battle;

/// <summary>Who is holding the battle still. A holder has one hold at most, and can release only its own.</summary>
internal sealed class PauseHolds
{
    private readonly List<(object Holder, Owner Life)> _holds = [];

    public bool Any
    {
        get
        {
            while (_holds is [.., { Life.IsAlive: false }])
                _holds.RemoveAt(_holds.Count - 1);
            return _holds.Count > 0;
        }
    }

    public void Take(object holder)
    {
        Release(holder);
        _holds.Add((holder, LifeOf(holder)));
    }

    public void Release(object holder)
    {
        for (var i = _holds.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(_holds[i].Holder, holder))
                _holds.RemoveAt(i);
        }
    }

    // A screen may ask while it is being prepared, just before it is activated.
    private static Owner LifeOf(object holder) => holder switch
    {
        Component { Node.IsActiveInHierarchy: true } active => active.WhileActive,
        INodeHolder inactive => inactive.Owner,
        _ => Owner.Run,
    };
}
