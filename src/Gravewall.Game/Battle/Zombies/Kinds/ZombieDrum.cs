/*
 * Keeps a drummer walking while it beats out a speed buff to the zombies around it. Initialize
 * fills the one buff object from the design row, UpdateZombie counts up to the next beat, and Beat
 * hands that buff to each Health it finds in the radius.
 */
using Gravewall.Art.Characters.Zombies;
using Gravewall.Art.Effects;

namespace Gravewall.Game.Battle.Zombies.Kinds;

/// <summary>
/// The drummer: it never strikes, but hurries every zombie within its <c>Radius</c> along by <c>Value</c> percent.
/// </summary>
public sealed class ZombieDrum(ZombieLook look) : Zombie(look)
{
    /// <summary>
    /// The seconds between beats; how long the buff lasts comes from the design row's Duration.
    /// </summary>
    private const float BUFF_DURATION = 0.5f;

    /// <summary>
    /// Caps a beat at 30 colliders, and zombies beyond that go without it.
    /// </summary>
    private readonly Collider[] _hits = new Collider[30];
    private readonly Particles _parBuff = new(ZombiePowers.DrumBeat) { PlaysOnEnable = false };
    private readonly EffectHit _buff = new()
    {
        Type = EffectType.PASSIVE_MULTIPLY_SPEED,
        SkillID = nameof(EffectType.PASSIVE_MULTIPLY_SPEED),
        OwnerID = "ZOMBIE_DRUM",
    };

    private Health? _targetStragthForward;
    private float _timerBuff;

    public override void Initialize(ZombieElement data, float hpMultiplier, float dmgMultiplier, int wave, int subWave, int index)
    {
        base.Initialize(data, hpMultiplier, dmgMultiplier, wave, subWave, index);
        _parBuff.Scaled(data.Radius);
        (_buff.Value, _buff.Duration, _timerBuff) = (data.Value, data.Duration, 0);
    }

    public override void UpdateZombie(float deltaTime)
    {
        base.UpdateZombie(deltaTime);
        if (IsDead)
            return;

        _parBuff.Play();
        _timerBuff += deltaTime;
        if (_timerBuff >= BUFF_DURATION)
            Beat();

        // Walking is entered again only to look for a new target ahead once the old one is dead;
        // with no target nothing happens.
        if (IsWalking && IsWithin(Data.MinRange, _targetStragthForward) && _targetStragthForward?.IsDead() == true)
            SetStateWalk();
    }

    protected override Node Build() => base.Build().Containing(_parBuff);

    protected override void SetStateWalk()
    {
        base.SetStateWalk();
        _targetStragthForward = FindTargetStragthforward();
    }

    /// <summary>
    /// Left empty so that the base class's attack state is never entered through here.
    /// </summary>
    protected override void SetStateAttack() { }

    private void Beat()
    {
        _timerBuff = 0;
        var count = Collisions.OverlapSphere(Node.Position, Data.Radius, ResourceManager.instance._maskZombieOnly, _hits);
        foreach (var hit in _hits.AsSpan(0, count))
            hit.Find<Health>()?.EffectController?.AddEffect(_buff);
    }
}
