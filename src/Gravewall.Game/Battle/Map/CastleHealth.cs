namespace Gravewall.Game.Battle.Map;

/// <summary>The wall's hit points. Its object stands at the wall's outer face and is switched off when they run out.</summary>
public sealed class CastleHealth : Health
{
    /// <summary>A blow from further away than this counts as ranged.</summary>
    private const float MeleeReach = 5;

    private const float FlashSeconds = 0.135f;
    private const float SecondsBetweenFlashes = 0.1f;

    /// <summary>
    /// From the wall's outer face: the bar is seen on the wall's stones, under the spikes and clear of the heroes' heads.
    /// </summary>
    private const float BarMarkerX = 0.5f, BarMarkerY = 1.05f;

    /// <summary>
    /// How far a blow first turns the wall towards the hit colour: enough to read as struck, too little to strobe.
    /// </summary>
    private const float HitTintStrength = 0.4f;

    private static readonly Colour ColorHit = new(1, 0.45f, 0.4f);

    private Node _markerHPBar = null!;
    private Colour[] _matInitColor = [];
    private Routine? _flash;

    /// <summary>What flashes at a hit. It belongs to the decor, and changes with the map.</summary>
    public IReadOnlyList<ModelView> meshBarriers
    {
        get;
        set
        {
            StopFlash();
            field = value;
            _matInitColor = [.. value.Select(barrier => barrier.Tint)];
        }
    } = [];

    private static CampaignModel? Model => GamePlayController.instance?.campaignData;

    public override void Initialize(
        float maxHp, bool allowHeadshot = false, EffectController? effectController = null, bool isZombieBoss = false)
    {
        base.Initialize(maxHp, allowHeadshot, effectController);
        IsShowFloatingDmg = false;
        StopFlash();
    }

    public override void SetDamage(
        float dmg, ShotType shotType = ShotType.NORMAL, string? casterID = null, IReadOnlyList<EffectHit>? effectHits = null,
        Action<bool, List<EffectArmour>>? responseHit = null, float range = 0, Vec3 offsetFloatingText = default,
        IReadOnlyList<int>? ignoredEffectHits = null)
    {
        var block = range > MeleeReach ? ModelTalent.rangeBlock : ModelTalent.meleeBlock;
        if (block > 0)
        {
            dmg *= 1 - (block / 100);
            Log.Debug(FormattableString.Invariant($"Block Hit by talent! {block}"));
        }

        base.SetDamage(Math.Max(dmg, 0), shotType, casterID, effectHits, responseHit, range, offsetFloatingText);
        Model?.AttackBasement(dmg);
        if (hpBar is { Node.IsActive: false } && !isDead)
            hpBar.EnableHPBar(enable: true, playFX: true);
        hpBar?.playAnimGetHit();
        FlashColourWhenHit();
    }

    public override void RefillHP(float amount, bool withAnim)
    {
        // A fallen castle is mended only by a reset; a late kill's healing must not show it as standing.
        if (amount == 0 || IsDead())
            return;

        base.RefillHP(amount, withAnim);
        Model?.ReportAtOnce();
    }

    public override void ResetHealth()
    {
        base.ResetHealth();
        hpBar?.EnableHPBar(enable: false, playFX: false);
        StopFlash();
    }

    /// <summary>Sets the hit points to a fraction of the maximum, and tells nobody.</summary>
    public void SetFraction(float fraction) => CurrentHp = startHp * fraction;

    /// <summary>Centres the bar at the height where its marker is seen.</summary>
    public void ResetHPBar()
    {
        if (hpBar is HealthBarScreenUI && GamePlayController.instance?.GetMainCamera() is { } camera)
            hpBar.Node.Position = new Vec3(Screen.Size.X / 2, camera.WorldToScreen(_markerHPBar.Position).Y, 0);
    }

    public void FlashColourWhenHit()
    {
        if (_flash is not { IsRunning: true } && meshBarriers.Count > 0)
            _flash = StartRoutine(Flash());
    }

    protected override Node Build() =>
        new Node("Castle").Tagged(TagConstant.TAG_PLAYER).OnLayer(PhysicsLayers.Hero)
            .With(new BoxCollider(new Vec3(1, 4, 8)) { Centre = new Vec3(0.5f, 1, 0) })
            .Containing(_markerHPBar = new Node("BarMarker").Placed(BarMarkerX, BarMarkerY, 0));

    private IEnumerator<Wait> Flash()
    {
        // Struck at once, then easing back, so that a wall under steady blows throbs with them instead of blinking on and off.
        for (var elapsed = 0f; elapsed < FlashSeconds; elapsed += Clock.DeltaTime)
        {
            var left = 1 - (elapsed / FlashSeconds);
            for (var i = 0; i < _matInitColor.Length; i++)
                meshBarriers[i].Tint = Colour.Lerp(_matInitColor[i], _matInitColor[i] * ColorHit, HitTintStrength * left * left);
            yield return Wait.NextFrame;
        }

        RestoreColours();
        yield return Wait.Seconds(SecondsBetweenFlashes);
    }

    private void StopFlash()
    {
        _flash?.Stop();
        RestoreColours();
    }

    private void RestoreColours()
    {
        for (var i = 0; i < _matInitColor.Length; i++)
            meshBarriers[i].Tint = _matInitColor[i];
    }
}
