namespace Gravewall.Game.Battle.Waves;

/// <summary>
/// Hears of waves and level ends for banners' sake. It shows none: the HUD and the result screens say all that.
/// </summary>
public sealed class WaveEventsVisualisator : Component
{
    protected override void OnStart()
    {
        EventSystemServiceStatic.AddListener<WaveType>(this, EVENT_NAME.WAVE_STARTED, static _ => { });
        EventSystemServiceStatic.AddListener(this, EVENT_NAME.LEVEL_COMPLETE, static () => { });
        EventSystemServiceStatic.AddListener(this, EVENT_NAME.LEVEL_FAILED, static () => { });
    }
}
