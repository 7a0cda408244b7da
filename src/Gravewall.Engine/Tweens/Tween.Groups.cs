/*
 * Lets one tween drive others. Sequence turns order into delays and hands over to Together, which
 * marks the parts so that Advance skips them and the group's own progress seeks them instead. When
 * a looped group enters a new pass, Seek calls FinishGroupPass to complete the old one.
 */
namespace Gravewall.Engine.Tweens;

public sealed partial class Tween
{
    /// <summary>Plays the parts one after another, as one tween that can be looped, paused and killed.</summary>
    public static Tween Sequence(INodeHolder target, params Tween[] parts)
    {
        var start = 0f;
        foreach (var part in parts)
        {
            // Parts of 1 s and of 2 s with a delay of 0.5 s get the delays 0 and 1.5.
            part._delay += start;
            start = (float)(part._delay + part.PlayTime);
        }

        return Together(target, parts);
    }

    /// <summary>Plays the parts side by side, each after its own delay.</summary>
    public static Tween Together(INodeHolder target, params Tween[] parts)
    {
        foreach (var part in parts)
            part.IsPartOfGroup = true;

        var duration = (float)parts.Max(part => part._delay + part.PlayTime);
        // At the end the time is unbounded, so that rounding cannot leave a part just short of its
        // last value.
        var group = new Tween(target, duration,
            () => progress => SeekParts(progress >= 1 ? double.MaxValue : progress * duration))
        {
            _parts = parts,
            _ease = Ease.Linear,
        };
        return group;

        void SeekParts(double time)
        {
            foreach (var part in parts)
                part.Seek(time);
        }
    }

    private void FinishGroupPass()
    {
        // A frame may step over the end of a pass; _pass still names the old one here.
        _apply!(IsBackwards(_pass) ? 0 : 1);
        if (_loopKind == LoopKind.Restart)
            RewindParts();
    }

    private void RewindParts()
    {
        // The parts keep _apply, so a repeat starts from the values read the first time.
        foreach (var part in _parts)
        {
            (part._position, part._pass) = (NotReached, 0);
            part.RewindParts();
        }
    }
}
