/*
 * Takes one hero through a promotion. PreInit stores the hero and shows the offer; OnButtonRankUp
 * checks rank and shards, raises the rank, announces it and switches to the result, where a timed
 * routine plays the celebration. The same hero object is read before and after the change, so the
 * designs to compare are fetched before the rank moves.
 */
using Gravewall.Game.UI.Screens.Battle.Team;
using Gravewall.Game.UI.Screens.Fusion;

namespace Gravewall.Game.UI.Screens.Hero;

/// <summary>
/// Raises a hero's rank for shards and celebrates it, holding a battle still meanwhile. Its argument is the hero.
/// </summary>
public sealed partial class HUDShardChar : BaseHUD
{
    private const float PopSeconds = 0.5f;
    private const float ShineSeconds = 0.25f;
    private const float ShakeStrength = 40;
    private const int CheatShards = 5;

    /// <summary>
    /// A blank hero until PreInit receives one, so the members need no null test.
    /// </summary>
    private HeroData _data = new();
    /// <summary>
    /// Kept so that reopening the screen or going back can stop the remaining steps.
    /// </summary>
    private Routine? _celebration;

    public bool IsMaxRank => _data.Rank >= DesignHelper.GetHeroMaxRank(_data.UniqueID);

    public bool IsRankUpReady => SaveGameHelper.HasEnoughShardToUpRank(_data);

    /// <summary>
    /// Empty at the top rank, where there is no next design to take the multiplier from.
    /// </summary>
    public static string GetPassiveSkillText(HeroData hero) =>
        NextRankOf(hero) is { } next
            ? LocalizeController.GetText(LOCALIZE_ID_PREF.BOOST_HERO_BASE_DMG, next.RarityDmgMultiply)
            : "";

    public override void PreInit(EnumHUD type, IParentHud parent, params object?[] args)
    {
        base.PreInit(type, parent, args);
        // Without a hero the screen keeps the one it had.
        if (args is not [HeroData hero, ..])
            return;

        _data = hero;
        // The screen may be opened again after a result, so the old celebration is stopped and the
        // offer brought back.
        _celebration?.Stop();
        (_before.IsActive, _after.IsActive) = (true, false);
        ResourceManager.instance.GetHeroAvatar(hero.UniqueID, _imgHero);
        _stone.Tone = HeroTones.Of(hero.UniqueID);
        _heroName.SetKey(DesignHelper.GetHeroDesign(hero)?.Name ?? "");
        ShowProgress();
    }

    public void OnButtonRankUp()
    {
        // At the top rank a press does nothing, while a shortage of shards is told in a toast.
        if (IsMaxRank)
            return;

        if (!IsRankUpReady)
        {
            TopLayerCanvas.instance.ShowToast(LOCALIZE_ID_PREF.NOT_ENOUGH_SHARD);
            return;
        }

        // RankUpHero stands last, so a missing design stops the promotion before anything changes.
        // For a hero at rank 2, old is the design of rank 2 and next that of rank 3; fetched after
        // the promotion, both would be one rank too high.
        if (DesignHelper.GetHeroDesign(_data) is not { } old || NextRankOf(_data) is not { } next
            || !SaveGameHelper.RankUpHero(_data))
            return;

        EventSystemServiceStatic.DispatchAll(EVENT_NAME.ON_PROMOTE_HERO, _data);
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.HERO_UPGRADED, _data.UniqueID);
        ShowResult(old, next);
    }

    public void OnButtonCheatShard()
    {
        if (SaveGameHelper.AddShardHero(_data, CheatShards, showUnlocked: true))
            ResetView();
    }

    /// <summary>
    /// Leaving the result hides this screen at once and lets the parent take the next one from its
    /// stack; leaving the offer is the ordinary way back.
    /// </summary>
    public override void OnButtonBack()
    {
        _celebration?.Stop();
        if (_after.IsActive)
        {
            HideInstantly();
            ParentHUD?.DequeueStacks(refreshLastLayer);
        }
        else
        {
            base.OnButtonBack();
        }
    }

    /// <summary>
    /// Redraws the offer and sends an event so that other views of the hero can refresh too.
    /// </summary>
    public void ResetView()
    {
        ShowProgress();
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.RESET_HERO_INFO_VIEW);
    }

    /// <summary>
    /// With a maximum of 5, rank 3 gives the design for rank 4 at the hero's present level, and
    /// rank 5 gives null.
    /// </summary>
    private static HeroDesign? NextRankOf(HeroData hero) =>
        hero.Rank < DesignHelper.GetHeroMaxRank(hero.UniqueID)
            ? DesignHelper.GetHeroDesign(hero.UniqueID, hero.Rank + 1, hero.Level)
            : null;

    private void ShowProgress()
    {
        // A hero with 12 shards whose next rank needs 20 shows 12 of 20; at the top rank the bar
        // is full and captioned as the maximum.
        if (NextRankOf(_data) is { } next)
            _sliderProgress.SetCount(_data.CurrentShard, next.ShardRequire);
        else
            (_sliderProgress.Value, _sliderProgress.Caption.Text) = (1, LOCALIZE_ID_PREF.MAX.AsLocalizeString());

        _txtUpgradeBonus.Text = GetPassiveSkillText(_data);
        // Shards are of no more use to a hero at the top, so neither the next rank nor where shards are found is told.
        _nextRank.IsActive = _shardHint.IsActive = !IsMaxRank;
        _starHelper.Load(_data.Rank);
        _btnRankUp.Shine.Enabled = IsRankUpReady;
        // Changes the look alone; OnButtonRankUp makes its own checks when pressed.
        _btnRankUp.LooksDisabled = !IsRankUpReady;
    }

    /// <summary>
    /// Runs after the promotion, so the hero already carries the new rank, while the two designs
    /// supply the before and after numbers.
    /// </summary>
    private void ShowResult(HeroDesign old, HeroDesign reached)
    {
        (_before.IsActive, _after.IsActive) = (false, true);
        _stage.Show(_data);
        _name.SetKey(reached.Name);
        _starHelperAfter.Load(_data.Rank);
        _maxLevel.Load(LOCALIZE_ID_PREF.MAX_LV.AsLocalizeString(), old.MaxLevel, reached.MaxLevel, isPercent: false);
        _baseDamage.Load("BASE_DAMAGE".AsLocalizeString(), old.RarityDmgMultiply, reached.RarityDmgMultiply, isPercent: true);
        _celebration = StartRoutine(Celebrate([_maxLevel, _baseDamage]));
    }

    /// <summary>
    /// The waits add up to 0.5 + 0.25 + 0.5 + 0.5 = 1.75 seconds before the attribute rows pop in.
    /// </summary>
    private IEnumerator<Wait> Celebrate(Node[] scaleAfterFusion)
    {
        // The rows are shrunk before the first wait, so they are not seen at full size ahead of
        // their turn.
        FusionResultAttributeUI.Shrink(scaleAfterFusion);
        yield return Wait.Seconds(PopSeconds);

        // Stars count from zero: on reaching rank 3, star 2 is the one just gained.
        _starHelperAfter.PlayAnimSingle(_data.Rank - 1);
        yield return Wait.Seconds(ShineSeconds);

        // Running tweens are ended and the offset cleared so that the shake starts from the
        // resting position.
        _after.KillTweens();
        UIRect.Of(_after).Offset = Vec2.Zero;
        _after.Shake(new Vec3(ShakeStrength, ShakeStrength, 0), seconds: 0.2f);
        _confetti.Particles.Restart();
        yield return Wait.Seconds(PopSeconds);

        _upgradeSuccessShiny.Play();
        yield return Wait.Seconds(2 * ShineSeconds);
        yield return Wait.For(FusionResultAttributeUI.PopIn(scaleAfterFusion));
    }
}
