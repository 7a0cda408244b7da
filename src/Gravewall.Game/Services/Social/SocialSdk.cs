namespace Gravewall.Game.Services.Social;

/// <summary>
/// The link to a social network. There is none on the desktop: it starts, and says when the game is covered or shown.
/// </summary>
public sealed class SocialSdk : Component
{
    private Action<bool>? _shownChanged;

    public static SocialSdk instance => Instances.Get<SocialSdk>();

    public void Init(Action started, Action<bool> shownChanged)
    {
        _shownChanged = shownChanged;
        started();
    }

    protected override void OnCreate() => Instances.Set(this);

    protected override void OnPause(bool isPaused) => _shownChanged?.Invoke(!isPaused);
}
