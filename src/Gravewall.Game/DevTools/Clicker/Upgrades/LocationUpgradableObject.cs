namespace Gravewall.Game.DevTools.Clicker.Upgrades;

/// <summary>A piece of scenery that stands still until an upgrade brings it to life.</summary>
public sealed class LocationUpgradableObject : Component
{
    public void Show() => Node.IsActive = true;

    public void Hide() => Node.IsActive = false;

    public void EnableAnim() => this.Find<Animator>()?.Enabled = true;

    protected override void OnCreate() => this.Find<Animator>()?.Enabled = false;
}
