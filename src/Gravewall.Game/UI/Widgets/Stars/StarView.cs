namespace Gravewall.Game.UI.Widgets.Stars;

/// <summary>One star in its socket, which fades on and off and reports taps.</summary>
public sealed class StarView(float size = Space.Touch) : UIComponent
{
    private const float FadeSeconds = 0.3f;

    private readonly UIImage _star = Picture("star").Fill();

    public event Action<StarView>? OnStarClick;

    /// <summary>Without this, taps go to the card that it lies on.</summary>
    public bool IsTappable { get; init; } = true;

    public void EnableStar(bool enable, bool withAnim = false)
    {
        _star.KillTweens();
        _star.SetActive(enable || withAnim);
        _star.SetAlpha(enable && withAnim ? 0 : 1);
        if (withAnim)
            _star.FadeTo(enable ? 1 : 0, FadeSeconds).Eased(Ease.InOutSine).Then(() => _star.SetActive(enable));
    }

    protected override Node Build()
    {
        var socket = Picture("star-empty").Size(size).Containing(_star);
        return IsTappable ? socket.OnTap("Star", () => OnStarClick?.Invoke(this)) : socket;
    }
}
