namespace Gravewall.Game.Battle.Map;

/// <summary>The strip before the wall, which announces when zombies are in it and when none is left.</summary>
public sealed class AttackZoneZombieChecker(BoxCollider zoneCollider) : Component
{
    private const float SecondsBetweenCounts = 1;

    private float _untilRecount;

    public static AttackZoneZombieChecker? instance => Instances.Find<AttackZoneZombieChecker>();

    public bool attackStatus { get; private set; }

    public static bool AttackBasement(float damage) => GamePlayController.instance?.campaignData?.AttackBasement(damage) ?? false;

    protected override Node Build() => new Node().With(zoneCollider);

    protected override void OnCreate()
    {
        Instances.Set(this);
        zoneCollider.Entered += OnEntered;
    }

    protected override void OnUpdate()
    {
        if (!attackStatus || (_untilRecount -= Clock.DeltaTime) > 0)
            return;

        // A zombie that dies here never leaves. Switching the zone off and on has the living ones enter again.
        zoneCollider.Enabled = false;
        zoneCollider.Enabled = true;
        attackStatus = false;
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.ZOMBIE_LEAVE_ATTACK_ZONE);
    }

    private void OnEntered(Collider other)
    {
        if (!GameMaster.IsZombieTag(other.Node.Tag))
            return;

        if (!attackStatus)
            EventSystemServiceStatic.DispatchAll(EVENT_NAME.ZOMBIE_IN_ATTACK_ZONE);
        (attackStatus, _untilRecount) = (true, SecondsBetweenCounts);
    }
}
