/*
 * Lowers a hero to the height its node had at creation, frame by frame under a parachute or in a
 * single step. PreInit parks the hero high up, Initialize picks the way down and clears the flags,
 * and ApplyBehavior starts it. Both ways end in Stand, which reports this hero and, once the whole
 * team is down, the team.
 */
using Gravewall.Art.Characters;

namespace Gravewall.Game.Battle.Units.Heroes;

/// <summary>Brings a hero onto its marker: down from the sky under a parachute, or at once.</summary>
public sealed class ParashuteFallBehavior : AIBehavior
{
    private const float WaitingHeight = 20;
    private const float FallHeight = 14;
    /// <summary>
    /// In units a second: the 14 units of a fall take about 0.7 seconds.
    /// </summary>
    private const float FallSpeed = 20;

    private float _targetY;
    private bool _isInstant;

    /// <summary>Called once the hero stands on its marker.</summary>
    public Action? OnBehaviourComplete { get; set; }

    public Node? parachuteObject { get; init; }

    public IReadOnlyList<Animator> parashureAnimators { get; init; } = [];

    public bool DoingFall { get; private set; }

    /// <summary>The hero stands on its marker, having fallen or been put there.</summary>
    public bool HasLanded { get; private set; }

    public void Initialize(bool instantAnim) => (DoingFall, HasLanded, _isInstant) = (false, false, instantAnim);

    public void PreInit() => MoveToHeight(WaitingHeight);

    public override void ApplyBehavior()
    {
        parachuteObject?.IsActive = !_isInstant;
        if (_isInstant)
        {
            MoveToHeight(_targetY);
            Stand();
            return;
        }

        MoveToHeight(_targetY + FallHeight);
        DoingFall = Enabled = true;
        foreach (var animator in parashureAnimators)
        {
            animator.SetFlag(Cues.LandedFlag, false);
            animator.SetTrigger(Cues.FallTrigger);
        }
    }

    public override void StopBehavior() => Enabled = false;

    /// <summary>
    /// Has to be read before PreInit lifts the node, or the waiting height would become the landing
    /// height.
    /// </summary>
    protected override void OnCreate() => _targetY = Node.Position.Y;

    protected override void OnUpdate()
    {
        if (!DoingFall)
            return;

        // The clamp makes the last step end exactly on the target, which is what lets the equality
        // test below succeed. From 0.4 above it, a frame of 0.05 seconds would drop 1 unit, but
        // the hero stops after 0.4.
        var height = Math.Max(Node.Position.Y - (FallSpeed * Clock.DeltaTime), _targetY);
        MoveToHeight(height);
        if (height == _targetY)
            Land();
    }

    private void Land()
    {
        DoingFall = false;
        foreach (var animator in parashureAnimators)
            animator.SetFlag(Cues.LandedFlag, true);
        StopBehavior();
        parachuteObject?.IsActive = false;
        AudioSystem.instance.PlaySFX(SFX_ENUM.SFX_PARACHUTE_LANDING);
        GameMaster.PlayEffect(COMMON_FX.FX_PARASHUTE_SLAM, Node.Position, Rotation.Identity);
        Stand();
    }

    private void Stand()
    {
        // Set before the team check, which counts this hero too; the last one to land thus
        // announces the team.
        HasLanded = true;
        OnBehaviourComplete?.Invoke();
        // The count is tested because All is true for an empty team, which would then be announced
        // as landed.
        if (GamePlayController.instance?.gameLevel._dictCharacter.Values is { Count: > 0 } team
            && team.All(hero => hero.parashuteFallBehavior.HasLanded))
        {
            EventSystemServiceStatic.DispatchAll(EVENT_NAME.TEAM_LANDED);
        }
    }

    private void MoveToHeight(float y) => Node.Position = Node.Position with { Y = y };
}
