/*
 * Lets a zombie serve as its own goToWallBeh, with a Health and methods that do nothing.
 */
namespace Gravewall.Game.Battle.Zombies;

public partial class Zombie : Component
{
    public Zombie goToWallBeh => this;
    public Health health { get; } = new();
    public void PushBack(float speed, float time) { }
    public void OnSwitchTarget(Health target) { }
}

public partial class BaseZombieObject : Component
{
    public void CleanUp() { }
}
