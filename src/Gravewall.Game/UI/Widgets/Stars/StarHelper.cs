namespace Gravewall.Game.UI.Widgets.Stars;

/// <summary>A fixed row of stars that are lit at once, or stamped in one after another.</summary>
public sealed class StarHelper(int count = 3, float size = 80) : UIComponent
{
    private const float Beat = 0.1f;
    private const float Breath = 0.03f;

    private static readonly SFX_ENUM[] listSoundStars = [SFX_ENUM.SFX_1STAR, SFX_ENUM.SFX_2STAR, SFX_ENUM.SFX_3STAR];

    private List<Node> _stars = [];
    private Routine? _rowAnimation;

    /// <summary>Sets the row on a bow with the middle star largest, as a crown for a result.</summary>
    public bool IsArched { get; init; }

    /// <summary>Finds the lit stars again: each is the first child of a child of the row.</summary>
    public void FindReference() => _stars = [.. Node.Children.Select(socket => socket.Children[0])];

    public void Load(int num)
    {
        ResetAllStars(0);
        foreach (var star in _stars.Take(num))
            star.Scaled(1).IsActive = true;
    }

    public void LoadWithAnim(int num)
    {
        ResetAllStars(num);
        _rowAnimation = StartRoutine(StampRow(num));
    }

    public void PlayAnimSingle(int index) =>
        StartRoutine(Stamp(_stars[index], SFX_ENUM.SFX_1STAR, from: 6, seconds: 0.2f, pulse: 2));

    public void PlayTestAnim() => PlayAnimSingle(2);

    public void ResetAllStars(int num)
    {
        _rowAnimation?.Stop();
        FindReference();
        foreach (var (index, star) in _stars.Index())
        {
            star.KillTweens();
            star.Scaled(index < num ? 0 : 1).IsActive = false;
        }
    }

    protected override Node Build() => Row(-size * 0.08f, [.. Enumerable.Range(0, count).Select(Socket)]);

    protected override void OnCreate() => FindReference();

    private static IEnumerator<Wait> Stamp(Node star, SFX_ENUM sound, float from, float seconds, float pulse)
    {
        AudioSystem.instance.PlaySFX(sound);
        yield return Wait.Seconds(Beat);

        star.IsActive = true;
        star.Scaled(from).ScaleTo(1, seconds).Eased(Ease.Linear);
        yield return Wait.Seconds(seconds);

        star.KillTweens();
        star.Scaled(1).ScaleTo(pulse, Beat).Eased(Ease.Linear).Looped(2, LoopKind.ThereAndBack);
        yield return Wait.Seconds(Breath);
    }

    private IEnumerator<Wait> StampRow(int num)
    {
        foreach (var (index, star) in _stars.Take(num).Index())
            yield return Wait.For(Stamp(star, listSoundStars[index % listSoundStars.Length], from: 2, Beat, pulse: 1.1f));
    }

    private Node Socket(int index)
    {
        var fromMiddle = IsArched ? index - ((count - 1) / 2f) : 0;
        var side = IsArched && fromMiddle == 0 ? size * 1.3f : size;
        var star = Picture("star").Fill().Inactive();
        return Picture("star-empty").Size(side).Turned(roll: -14 * fromMiddle).Containing(star)
            .With(new Lowered(Math.Abs(fromMiddle) * size * 0.22f));
    }

    /// <summary>Joining a row resets an offset, so it is given once the row is whole.</summary>
    private sealed class Lowered(float distance) : UIComponent
    {
        protected override void OnCreate() => Rect.Offset = new Vec2(0, -distance);
    }
}
