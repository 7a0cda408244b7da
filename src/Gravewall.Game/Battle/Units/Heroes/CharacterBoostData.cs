namespace Gravewall.Game.Battle.Units.Heroes;

public enum CHARACTER_BOOST_TYPE
{
    NONE,
    INCREASE_HEADSHOT,
}

/// <summary>One timed boost of a hero. Its time runs whether or not its icon ever arrives.</summary>
public sealed class CharacterBoostData(CHARACTER_BOOST_TYPE type, float duration)
{
    private BoostItemView? _iconBoost;
    private float _timerDuration;

    public CHARACTER_BOOST_TYPE type { get; } = type;

    public bool IsFinished { get; private set; }

    public void ShowWith(BoostItemView icon)
    {
        _iconBoost = icon;
        if (IsFinished)
            icon.FadeAway();
    }

    public void Advance(float deltaTime)
    {
        _timerDuration += deltaTime;
        IsFinished = duration <= _timerDuration;
        if (IsFinished)
            _iconBoost?.FadeAway();
    }
}
