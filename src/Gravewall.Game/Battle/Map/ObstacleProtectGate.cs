namespace Gravewall.Game.Battle.Map;

/// <summary>An obstacle that shatters: one of a level's layout, or the gate that the player drops onto the road.</summary>
public class ObstacleProtectGate(ModelView look, Vec2 footprint) : BaseMapObstacle(look, footprint)
{
    private const float DropHeight = 5;
    private const float DropSeconds = 0.2f;
    private const float PlacingOpacity = 0.5f;

    private List<ObstacleColorByMap> _obstacleColors = [];
    private Particles? _effectDeploy;

    /// <summary>In a layout built of objects, the maps that use this model.</summary>
    public IReadOnlyList<MAP_NAME> mapNames { get; init; } = [];

    /// <summary>The model's tint on each map; the entry for <c>NONE</c> serves the others.</summary>
    public IReadOnlyList<ObstacleColorByMapData> Colours { get; init; } = [];

    /// <summary>What a dropped gate throws up as it lands.</summary>
    public ParticleEffect? DeployEffect { get; init; }

    /// <summary>The player is still dragging it about.</summary>
    public bool isDeploying { get; private set; }

    public override void Initialize(float MaxHP)
    {
        var map = DesignHelper.GetCurrentMapByLevel();
        foreach (var part in _obstacleColors)
            part.meshRenderer.Tint = _colorNormal = part.ColourOn(map) ?? part.ColourOn(MAP_NAME.NONE) ?? Colour.White;
        base.Initialize(MaxHP);
        SetStateDeploy(isDeploying);
    }

    public override void OnDie(bool skipAnimDead)
    {
        base.OnDie(skipAnimDead);
        if (!skipAnimDead)
            Burst();
        this.Despawn();
    }

    public void SetStateDeploy(bool isDeploy)
    {
        isDeploying = isDeploy;
        _meshRender.Tint = _colorNormal.WithAlpha(isDeploy ? PlacingOpacity : 1);
    }

    public void AnimDeployAtPosition(Vec3 pos, bool changeMaterial)
    {
        if (changeMaterial)
            SetStateDeploy(false);
        Node.Position = pos + (Vec3.UnitY * DropHeight);
        this.MoveTo(pos, DropSeconds).Eased(Ease.Linear).Then(() =>
        {
            _effectDeploy?.SetActive(true);
            _effectDeploy?.Restart();
        });
    }

    public void HideAllParticle() => _effectDeploy?.SetActive(false);

    public void FindObstacleColor() => _obstacleColors = this.FindAllInChildren<ObstacleColorByMap>(includeInactive: true);

    protected virtual void Burst() => GameMaster.PlayEffect(COMMON_FX.FX_EXPLODE_METAL, Node.Position, Rotation.Identity);

    protected override Node Build()
    {
        _effectDeploy = DeployEffect is null ? null : new Particles(DeployEffect) { PlaysOnEnable = false };
        var node = base.Build().Containing(_effectDeploy);
        _meshRender.With(new ObstacleColorByMap(_meshRender, Colours));
        return node;
    }

    protected override void OnCreate()
    {
        FindObstacleColor();
        _collider.Entered += PushbackAndBlock;
        _collider.Stayed += PushbackAndBlock;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isDeploying = false;
    }
}
