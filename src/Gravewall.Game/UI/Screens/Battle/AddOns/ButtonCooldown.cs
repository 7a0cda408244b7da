namespace Gravewall.Game.UI.Screens.Battle.AddOns;

/// <summary>A skill's cooldown as its button knows it. It runs on game time, which a pause of the battle does not stop.</summary>
internal sealed class ButtonCooldown : ICopiedWithOwner
{
    private float _castTime;
    private float _duration;

    /// <summary>Stays true until the first <see cref="Update"/> after the time is up.</summary>
    public bool IsRunning => _duration > 0;

    public float SecondsLeft => IsRunning ? Math.Max(0, _duration - (float)(Clock.Time - _castTime)) : 0;

    public float ShareLeft => IsRunning ? SecondsLeft / _duration : 0;

    public void Start(float castTime, float duration) => (_castTime, _duration) = (castTime, duration);

    public void Clear() => _duration = 0;

    /// <summary>Answers true once, when the cooldown ends.</summary>
    public bool Update()
    {
        if (!IsRunning || SecondsLeft > 0)
            return false;

        Clear();
        return true;
    }
}
