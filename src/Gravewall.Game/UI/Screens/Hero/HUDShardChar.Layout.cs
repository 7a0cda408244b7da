/*
 * Builds the rank-up screen as two views in one overlay: the offer, with stars, shard progress and
 * the promote button, and the result, with the hero on a stage and the improved numbers. The
 * result starts inactive, and PreInit and ShowResult swap the two. Both views leave through
 * OnButtonBack, which acts according to the one that is active.
 */
using Gravewall.Art.Effects;
using Gravewall.Game.UI.Screens.Battle;
using Gravewall.Game.UI.Screens.Fusion;

namespace Gravewall.Game.UI.Screens.Hero;

public sealed partial class HUDShardChar
{
    private readonly UIImage _imgHero = Icon(null, 250);
    private readonly UIText _heroName = Value(TextStyle.Heading);
    private readonly UIText _txtUpgradeBonus = Value(TextStyle.Label.In(Tone.Green));
    private readonly UIText _name = Value(TextStyle.Title);
    /// <summary>
    /// Each view has its own star row, so the result can be loaded with the new rank while the
    /// offer's row keeps the old one.
    /// </summary>
    private readonly StarHelper _starHelper = new(GameConstant.MAXIMUM_RANK, 124);
    private readonly StarHelper _starHelperAfter = new(GameConstant.MAXIMUM_RANK, 140);
    private readonly ProgressBar _sliderProgress = Bar(Tone.Purple, 720, height: 76);
    private readonly FusionResultAttributeUI _maxLevel = new();
    private readonly FusionResultAttributeUI _baseDamage = new();
    private readonly SuccessShine _upgradeSuccessShiny = new();
    private readonly HeroStage _stage = new();
    /// <summary>
    /// The scale follows the screen width, so the burst grows with it.
    /// </summary>
    private readonly UIParticles _confetti = new(Celebrations.Confetti, Screen.Width / Celebrations.Span);
    /// <summary>
    /// The fields from here on are null until Build assigns them, unlike those above, which exist
    /// as soon as the screen does.
    /// </summary>
    private TonedSurface _stone = null!;
    private SkinnedButton _btnRankUp = null!;
    private Node _nextRank = null!;
    private Node _shardHint = null!;
    private Node _before = null!;
    private Node _after = null!;

    protected override Node Build() =>
        Overlay(OnButtonBack, _before = Offer(), _after = Result().Inactive()).With(new BattlePause());

    /// <summary>
    /// The cheat button is made only on a developer's host; elsewhere null takes its place in the
    /// column. The stone, next-rank well, hint and button are kept in fields because PreInit and
    /// ShowProgress change them for each hero.
    /// </summary>
    private Node Offer() =>
        TitledPanel(Label("HERO_RANK_UP", TextStyle.Ribbon).UpperCased(), OnButtonBack,
            Column(Space.Medium,
                Stack(Rays(Tone.Purple, 900), _stone = Headstone(Tone.Amber, _imgHero, _heroName.Size(250, 70)).Scaled(1.5f))
                    .Height(590),
                _starHelper,
                _nextRank = Well(Label("HERO_NEXT_RANK", TextStyle.Caption), _txtUpgradeBonus.FillWidth()).FillWidth(),
                Row(Space.Small, Icon("shard", 130), _sliderProgress),
                World.Current.Host.IsDeveloper ? IconButton("CheatShard", "plus", OnButtonCheatShard, ButtonStyle.Idle) : null,
                _shardHint = Label("HERO_SHARD_HINT", TextStyle.Note).FillWidth(),
                _btnRankUp = BigButton("HERO_PROMOTE", ButtonStyle.Primary, OnButtonRankUp, icon: "star").Named("RankUp")),
            Tone.Purple);

    /// <summary>
    /// The backdrop is twice the screen in each direction, which leaves a margin around the edges
    /// when Celebrate shakes the whole view.
    /// </summary>
    private Node Result() =>
        Column(Space.Medium,
            Solid(Palette.Well).Size(2 * Screen.Width, 2 * Screen.Height).CentredAt(Anchor.Centre),
            _stage.Containing(
                _confetti.Size(Screen.Width).CentredAt(Anchor.Centre),
                Ribbon("HERO_PROMOTED_TITLE", Tone.Purple, 1000).At(Anchor.Top).With(_upgradeSuccessShiny)),
            _name,
            _starHelperAfter,
            Column(Space.Small, _maxLevel, _baseDamage).Width(980).Padded(0, Space.Medium),
            BigButton("CONTINUE", ButtonStyle.Primary, OnButtonBack));
}
