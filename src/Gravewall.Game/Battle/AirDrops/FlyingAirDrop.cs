/*
 * Flies a crate to and fro across the road. TravelAroundMap places it and sets the first target,
 * OnUpdate moves it and turns it at each side, and DestroyAirDrop ends the trip once the time is
 * up or a tap has paid. Initialize has to come before TravelAroundMap, because it sets the flying
 * time and clears IsTraveling.
 */
using Gravewall.Art.Props;

namespace Gravewall.Game.Battle.AirDrops;

/// <summary>A crate that zigzags over the road, also while the battle is paused, and pays at once when it is tapped.</summary>
public sealed class FlyingAirDrop : AirDrop
{
    private const float SpeedMove = 5;
    private const float Altitude = 3;

    /// <summary>How far beyond the road it turns, which is out of sight.</summary>
    private const float Overshoot = 5;

    private const float TurningDistance = 0.2f;

    private float _secondsLeft;
    private float _turningX;
    private (float Next, float Last) _sideZ;
    private Vec3 _targetPos;

    public bool IsTraveling { get; private set; }

    public override void Initialize(float _timeTravel)
    {
        base.Initialize(_timeTravel);
        (IsTraveling, _secondsLeft) = (false, _timeTravel);
    }

    public void TravelAroundMap(Vec3 start, Vec3 end)
    {
        Node.Position = start + new Vec3(0, Altitude, -Overshoot);
        // The sides go in reversed because TurnAround swaps them before it aims: with start.Z 0
        // and end.Z 10 they are -5 and 15, so the crate starts at -5 and heads for 15.
        _sideZ = (Next: start.Z - Overshoot, Last: end.Z + Overshoot);
        _turningX = start.X + Stride();
        TurnAround();
        IsTraveling = true;
    }

    public void DestroyAirDrop()
    {
        IsTraveling = false;
        GamePlayController.instance?.DestroyAirdrop(Node);
        Node.Destroy();
    }

    public override void OnPointerUp()
    {
        // A doomed node lives on until the end of the frame, so a second tap before then must not
        // pay again.
        if (Node.IsDoomed)
            return;

        PlayOpening();
        var rewards = DesignHelper.GetAirDropRewardsByPrefix(Mode, RewardLevel, GameConstant.FLYING_AIR_DROP);
        if (rewards.Count > 0 && SaveGameHelper.AddRewards(SaveManager.Instance.Data, rewards))
            TopLayerCanvas.instance.ShowRewardSimpleHUD(rewards, autoCollect: false);
        DestroyAirDrop();
    }

    protected override Node Build() => Tappable(Crates.NewFlyingCrate());

    protected override void OnUpdate()
    {
        if (!IsTraveling)
            return;

        _secondsLeft -= Clock.DeltaTime;
        Node.Position = Node.Position.MoveTowards(_targetPos, SpeedMove * Clock.DeltaTime);
        // The time left is checked only on arrival, so a crate whose time runs out midway still
        // finishes its crossing.
        if (Math.Abs(Node.Position.Z - _targetPos.Z) > TurningDistance)
            return;

        if (_secondsLeft > 0)
            TurnAround();
        else
            DestroyAirDrop();
    }

    /// <summary>How much nearer the wall each crossing ends.</summary>
    private static float Stride() => Rng.Between(2, 4);

    private void TurnAround()
    {
        _sideZ = (_sideZ.Last, _sideZ.Next);
        _turningX += Stride();
        _targetPos = new Vec3(_turningX, Node.Position.Y, _sideZ.Next);
        Node.LookAt(_targetPos);
    }
}
