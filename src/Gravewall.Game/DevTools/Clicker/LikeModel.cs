using System.Globalization;
using Gravewall.Game.Core.Ticks;

namespace Gravewall.Game.DevTools.Clicker;

/// <summary>The clicker's "likes": a rate for each tap and one for each second, under a common multiplier.</summary>
public class LikeModel : Component, ITickLate, IDisposable
{
    /// <summary>The name by which others find its object.</summary>
    public const string ObjectName = "LikeModel";

    private long _likesPerTap = 3;
    private long _likesPerSec;

    public int bonusLikeMultiplier { get; set; } = 1;

    public int LikeMultiplier { get; private set; }

    public long LikesPerTap => _likesPerTap * LikeMultiplier * bonusLikeMultiplier;

    public long LikesPerSec => _likesPerSec * LikeMultiplier * bonusLikeMultiplier;

    public bool OnLikesPerSecChanged { get; set; }

    public bool OnLikesPerTapChanged { get; set; }

    public bool OnStarsChanged { get; set; }

    public bool OnCharsHpChanged { get; set; }

    public bool OnCharsDeades { get; set; }

    public bool OnExpChanged { get; set; }

    public void IncraseLikesPerTap(int value) => _likesPerTap += value;

    public void IncraseLikesPerSec(int value) => _likesPerSec += value;

    public void IncraseMultipler() => LikeMultiplier++;

    public void Init() => (LikeMultiplier, _likesPerTap, _likesPerSec) = (0, 0, 0);

    public virtual void Dispose() { }

    public virtual void TickLate() =>
        OnCharsDeades = OnLikesPerSecChanged = OnLikesPerTapChanged = OnStarsChanged = OnCharsHpChanged = false;

    public virtual void Save()
    {
        Preferences.SetInt("likemult", LikeMultiplier);
        Preferences.SetString("likespertap", _likesPerTap.ToString(CultureInfo.InvariantCulture));
        Preferences.SetString("likespersec", _likesPerSec.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Every run starts from nothing: what <see cref="Save"/> wrote is not read back.</summary>
    public virtual void Load() => Init();
}
