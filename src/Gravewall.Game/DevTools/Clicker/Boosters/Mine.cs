/*
 * Collects targets while armed and damages them together. Activate enables the collider and
 * schedules Boom 0.5 to 2 seconds later; OnContact fills the list meanwhile, and Boom empties it
 * and disarms the mine.
 */
namespace Gravewall.Game.DevTools.Clicker.Boosters;

/// <summary>Goes off a moment after it is armed, and hurts a unit once for each time it was touched meanwhile.</summary>
public sealed class Mine(SphereCollider sphereCollider, Particles explodeParticle) : Component
{
    private const float ShortestFuse = 0.5f;
    private const float LongestFuse = 2;
    private const float ParticleHeadStart = 1;

    private readonly List<IHealth> _targetList = [];

    public float boomDmg { get; init; } = 100;

    public bool mineIsActive { get; private set; }

    public void Activate()
    {
        mineIsActive = sphereCollider.Enabled = true;
        After(Rng.Between(ShortestFuse, LongestFuse), Boom);
    }

    public void Boom()
    {
        explodeParticle.RestartAt(ParticleHeadStart);
        _targetList.ForEach(target => target.SetDamage(boomDmg));
        // Without this, the next blast would also hit the units caught by this one.
        _targetList.Clear();
        mineIsActive = sphereCollider.Enabled = false;
    }

    protected override void OnStart()
    {
        sphereCollider.Enabled = false;
        sphereCollider.Entered += OnContact;
    }

    private void OnContact(Collider other)
    {
        // Entries are not made unique: a unit that enters twice takes 200 at the default damage.
        if (mineIsActive && other.Find<IHealth>() is { } target)
            _targetList.Add(target);
    }
}
