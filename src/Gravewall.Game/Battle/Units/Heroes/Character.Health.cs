/*
 * Takes a hero out of the fight when its health reports death and brings it back ten seconds
 * later. OnHeroDie stops targeting and weapon; UpdateCharacter still steps a dead automatic hero,
 * which lets the timer here run.
 */
namespace Gravewall.Game.Battle.Units.Heroes;

// Death and revival, for a hero that was given hit points.
public sealed partial class Character
{
    private const float REVIVE_DURATION = 10;

    private Health? _health;
    private float _timerRevive;

    public void ApplyHealth(Health health)
    {
        // Lets go of the earlier health, whose death must no longer stop this hero.
        _health?.OnDie -= OnHeroDie;
        _health = health;
        health.OnDie += OnHeroDie;
    }

    private void OnHeroDie(bool skipAnimDead)
    {
        Log.Info("On Hero Die!!!");
        State = CHARACTER_STATE.DIE;
        towerBehavior.StopBehavior();
        weapon.StopBehaviour();
        _animationController?.PlayAnimIdle();
    }

    private void UpdateCharacterAutomatic(float deltaTime)
    {
        if (State != CHARACTER_STATE.DIE)
            return;

        _timerRevive += deltaTime;
        if (_timerRevive < REVIVE_DURATION)
            return;

        State = CHARACTER_STATE.REVIVE;
        // Sets the state to NORMAL and the timer to zero, so REVIVE lasts only into this call and
        // the next death waits the full time.
        Initialize(Data, skipParashute: false);
        _health?.SetParentObject(this);
        _health?.Initialize(SaveGameHelper.GetPowerDataByGameMode(Data).Hp);
        _health?.Revive();
    }
}
