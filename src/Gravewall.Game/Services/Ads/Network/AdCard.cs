/*
 * Runs one full-screen ad from creation to its single report through onClosed. OnCreate suspends
 * the world, OnUpdate advances the countdown in real time, and Close restores the world, destroys
 * the node and reports whether the ad ran to its end.
 */
namespace Gravewall.Game.Services.Ads.Network;

/// <summary>A full-screen ad: a gameplay tip and a countdown. The game stands still beneath it until it closes.</summary>
public sealed partial class AdCard(bool isRewarded, int tipNumber, Action<bool> onClosed) : UIComponent
{
    private const float InterstitialSeconds = 2;
    private const float RewardedSeconds = 3;

    private static readonly Tip[] s_tips =
    [
        new("AD_TIP_FUSION", "AD_TIP_FUSION_BODY", "fusion"),
        new("AD_TIP_IDLE", "AD_TIP_IDLE_BODY", "token"),
        new("AD_TIP_CHESTS", "AD_TIP_CHESTS_BODY", "chest"),
        new("AD_TIP_ULTIMATES", "AD_TIP_ULTIMATES_BODY", "bomb"),
        new("AD_TIP_TALENTS", "AD_TIP_TALENTS_BODY", "research"),
        new("AD_TIP_MISSIONS", "AD_TIP_MISSIONS_BODY", "mission"),
    ];

    /// <summary>
    /// The remainder wraps the number round the list: with six tips, number 6 shows the first
    /// again. The number must not be negative.
    /// </summary>
    private readonly Tip _tip = s_tips[tipNumber % TipCount];
    private UIText _countdown = null!;
    private ProgressBar _progress = null!;
    private Node _picture = null!;
    private Node? _suspendedBefore;
    private float _elapsed;
    /// <summary>
    /// Starts at 0, which differs from the opening 2 or 3, so the first ShowProgress sets the text.
    /// </summary>
    private int _secondsShown;

    public static int TipCount => s_tips.Length;

    private float Duration => isRewarded ? RewardedSeconds : InterstitialSeconds;

    protected override void OnCreate()
    {
        // Remembers who had suspended the world, so that closing the card gives it back and does
        // not resume a game that was already halted.
        _suspendedBefore = World.Current.SuspendedBy;
        World.Current.SuspendedBy = Node;
        ShowProgress();
    }

    /// <summary>Tweens and routines are suspended with the game, so the card animates itself.</summary>
    protected override void OnUpdate()
    {
        Keyboard.Take(Key.Escape);
        // Real time, as the game is suspended; the cap keeps one long frame from using up the
        // whole ad.
        _elapsed += Math.Min(Clock.RealDeltaTime, Clock.LongestStep);
        if (_elapsed >= Duration)
            Close(ranToEnd: true);
        else
            ShowProgress();
    }

    private void ShowProgress()
    {
        _progress.Value = _elapsed / Duration;
        _picture.LocalScale = new Vec3(1 + (0.04f * MathF.Sin(_elapsed * MathF.PI)));

        // Rounds up, so a rewarded ad reads 3 at 0.5 seconds and 2 at exactly 1. The text is set
        // only when the number changes.
        var secondsLeft = (int)MathF.Ceiling(Duration - _elapsed);
        if (secondsLeft != _secondsShown)
            _countdown.SetKey(isRewarded ? "AD_REWARD_IN" : "AD_CLOSES_IN", _secondsShown = secondsLeft);
    }

    private void Close(bool ranToEnd)
    {
        // A skip and the countdown can both arrive here; the first dooms the node, so onClosed
        // runs once.
        if (Node.IsDoomed)
            return;

        // Restored before onClosed, so the callback finds the world as it was before the ad.
        World.Current.SuspendedBy = _suspendedBefore;
        Node.Destroy();
        onClosed(ranToEnd);
    }

    private sealed record Tip(string TitleKey, string BodyKey, string Sprite);
}
