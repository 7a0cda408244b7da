/*
 * Shows the outcome of a fusion without changing the piece: PreInit loads the two consumed cards
 * and starts Animate on a copy of the fused one. Animate shows that copy one rank lower, draws the
 * other two into it, reveals the new rank through ShowNewRank, and then fills the rows through
 * Load and lets them pop in. Until the rows are filled, _doingAnimation keeps the back button from
 * closing the screen.
 */
namespace Gravewall.Game.UI.Screens.Fusion;

/// <summary>
/// Plays a fusion that has already happened, and holds a battle still meanwhile. Its arguments are the fused piece and the
/// two that were consumed.
/// </summary>
public sealed partial class HUDFusionResult : BaseHUD
{
    private const float RattleDegrees = 7;
    private const float RattleSeconds = 0.05f;
    private const float FlightSeconds = 0.5f;

    private Routine? _animation;
    private bool _doingAnimation;

    public override void PreInit(EnumHUD type, IParentHud parent, params object?[] args)
    {
        base.PreInit(type, parent, args);
        // Without a piece as the first argument nothing is loaded or played.
        if (args is not [WeaponData fused, ..])
            return;

        MissionManager.Instance.TriggerMission(MissionType.FUSION_EQUIP);
        // A missing or null argument clears the card.
        _resource1.LoadOrClear(args.ElementAtOrDefault(1) as WeaponData);
        _resource2.LoadOrClear(args.ElementAtOrDefault(2) as WeaponData);
        // An earlier run is stopped, so that two routines do not move the same cards.
        _animation?.Stop();
        _animation = StartRoutine(Animate(fused.Clone()));
    }

    public override void OnButtonBack()
    {
        if (_doingAnimation)
            BackButtonManager.ShowCanGoBackText(useTopcanvas: false);
        else
            base.OnButtonBack();
    }

    /// <summary>
    /// One loop is three turns of 0.05 s, so 0.15 s, and it ends upright. Five loops take 0.75 s
    /// and seven take 1.05 s.
    /// </summary>
    private static void Rattle(EquipmentUI card, int loops) =>
        Tween.Sequence(card, Tilt(card, -RattleDegrees), Tilt(card, RattleDegrees), Tilt(card, 0)).Looped(loops);

    private static Tween Tilt(EquipmentUI card, float degrees) =>
        card.TurnTo(Geometry.Euler(new Vec3(0, 0, degrees)), RattleSeconds);

    private static WeaponData OneRankLower(WeaponData piece)
    {
        // The rank is lowered on a copy, since the caller goes on using the piece at its new rank.
        var lower = piece.Clone();
        lower.Rank--;
        return lower;
    }

    private IEnumerator<Wait> Animate(WeaponData fused)
    {
        _doingAnimation = true;
        _afterFusion.IsActive = _highlight.IsActive = false;
        _fusingTitle.IsActive = _plinth.IsActive = true;
        _equipmentUi.Scaled(1).LoadOrClear(OneRankLower(fused));
        EquipmentUI[] sources = [_resource1, _resource2];
        // Scale, place and visibility are set again because an earlier run leaves the sources
        // small, hidden and at the centre.
        foreach (var (index, source) in sources.Index())
            source.Scaled(1).CentredAt(Anchor.Centre, index == 0 ? -SourceDistance : SourceDistance).SetActive(true);
        yield return Wait.Seconds(0.5f);

        Array.ForEach(sources, source => Rattle(source, loops: 5));
        // Shorter than the 0.75 s of rattling, so the sources are still shaking when they set off.
        yield return Wait.Seconds(0.45f);

        foreach (var source in sources)
        {
            source.HideLevelText();
            source.MoveTo(_equipmentUi.Node.Position, FlightSeconds);
            source.ScaleTo(0.3f, FlightSeconds).Then(() => source.SetActive(false));
        }

        Rattle(_equipmentUi, loops: 7);
        // Takes as long as the seven loops of the rattle, 1.05 s, so that the new rank is due when
        // the shaking ends.
        _equipmentUi.ScaleTo(0.8f, 1.05f).Then(() => ShowNewRank(fused));
        _chargePs.Particles.Restart();
        yield return Wait.Seconds(1);

        _chargePs.Particles.Stop();
        Tween.Sequence(_equipmentUi, _equipmentUi.ScaleTo(1.2f, 0.05f), _equipmentUi.ScaleTo(1, 0.05f));
        _explodePs.Particles.Restart();
        _completePs.Particles.Restart();
        AudioSystem.instance.PlaySFX(SFX_ENUM.SFX_1STAR);
        yield return Wait.Seconds(0.5f);

        // Must come before PopIn, which skips inactive rows, because Load decides whether the new
        // attribute's row is active.
        Load(fused);
        _afterFusion.IsActive = true;
        _fusingTitle.IsActive = _plinth.IsActive = false;
        Node[] scaleAfterFusion = [_heading, _maxLevel, _baseAttribute, _newAttribute];
        // There is no wait between showing the block and shrinking its parts, so they are not seen
        // at full size first.
        FusionResultAttributeUI.Shrink(scaleAfterFusion);
        // Cleared before the rows grow, so the player can already leave during the pop-in, which
        // takes 0.5 s a row: 2 s for all four.
        _doingAnimation = false;
        yield return Wait.For(FusionResultAttributeUI.PopIn(scaleAfterFusion));
    }

    private void ShowNewRank(WeaponData fused)
    {
        _equipmentUi.LoadOrClear(fused);
        _highlight.IsActive = true;
        if (ResourceManager.instance.GetRankDefine(fused.Rank) is not { } rank)
            return;

        // Assignments run from right to left: the rank's name is set, its text takes the rank's
        // colour, and the piece's name takes the same one.
        _nameText.Colour = _rankText.SetKey(rank.name).Colour = rank.color;
        _highlight.FindAllInChildren<UIImage>().ForEach(light => light.Tinted(rank.color, 0.7f));
    }

    private void Load(WeaponData fused)
    {
        if (DesignHelper.GetWeaponDesign(fused) is not { } row
            || DesignHelper.GetWeaponDesign(OneRankLower(fused)) is not { } prev)
            return;

        _nameText.SetKey(row.Name);
        _maxLevel.Load(LOCALIZE_ID_PREF.MAX_LV.AsLocalizeString(), prev.MaxLevel, row.MaxLevel, isPercent: false);

        // A weapon compares its percentage damage, worked out for the rank below and for its
        // present power; another piece compares the HP of the two designs.
        var (attribute, before, after) = row.EquipType == GameConstant.EQUIP_TYPE_WEAPON
            ? (EffectType.PASSIVE_INCREASE_PERCENT_DMG,
                SaveGameHelper.CalculatePowerDataFromRank(fused, fused.Rank - 1).PercentDmg,
                SaveGameHelper.AddPowerData(fused.DefaultPower, fused.UpgradedPower)?.PercentDmg ?? 0)
            : (EffectType.PASSIVE_INCREASE_HP, prev.Hp, row.Hp);
        if (DesignHelper.GetSkillDesign(attribute.ToString()) is { } skill)
            _baseAttribute.Load(skill, before, after);

        // Just the name is visible here, as this row shows its detail in place of the two values;
        // the zeros fill the parameters.
        _newAttribute.Load(LOCALIZE_ID_PREF.NEW_ATTRIBUTE.AsLocalizeString(), 0, 0, isPercent: false);
        _newAttribute.SetActive(false);
        // The row appears when the lower rank's next locked attribute opens at exactly the new
        // rarity: one with rank 3 shows on reaching rarity 3, and one with rank 4 does not.
        if (prev.GetNextLockedAttribute() is { } gained && gained.Rank == row.Rarity)
        {
            _newAttribute.SetActive(true);
            _newAttributeAttributeUI.Load(gained.Id, gained.Value, autoHideValue: true);
        }
    }
}
