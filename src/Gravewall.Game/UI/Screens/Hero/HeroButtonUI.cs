/*
 * Draws one hero as a headstone that can be chosen, and tells its owner when it is. Load fills in
 * the portrait, level, stars and hints; the toggle then drives the look through LookChanged and
 * the choice through Changed. A tap and a call to Select both end in Report, which hands the
 * loaded hero to onSelect, so Load has to come before either.
 */
using Gravewall.Game.UI.Screens.Battle.Team;
using static System.FormattableString;

namespace Gravewall.Game.UI.Screens.Hero;

/// <summary>A hero's headstone in the hero list: portrait, level and rank, and what can be done for the hero now.</summary>
public sealed class HeroButtonUI(float scale = HeroButtonUI.ListScale) : UIComponent
{
    /// <summary>At this scale five headstones span the screen.</summary>
    private const float ListScale = 0.78f;

    /// <summary>
    /// The size before scaling; at the list's 0.78 a headstone takes about 222 by 331.
    /// </summary>
    private static readonly Vec2 FullSize = new(284, 424);

    private readonly UIImage _heroImage = Icon(null, 250);
    private readonly UIText _levelText = Value(TextStyle.Heading);
    private readonly StarsGroup _starGroup = new(starSize: 41);
    private readonly ReminderUI _reminderUi = new();
    private readonly UIToggle _toggle = new();
    private TonedSurface _stone = null!;
    private Node _levelPanel = null!;
    private Node _upgradeIcon = null!;
    private Node _unlockedMask = null!;
    private Node _selection = null!;
    /// <summary>
    /// Null until Load, and Report stays silent until then.
    /// </summary>
    private HeroData? _heroData;

    public Action<HeroData>? onSelect { get; set; }

    /// <summary>
    /// Off where the headstone is only a picture of the hero, as in the recruit popup: there is nothing to do for it there.
    /// </summary>
    public bool ShowsWhatCanBeDone { get; init; } = true;

    /// <summary>
    /// Switched off silently before joining, so a reused button that was on neither brings that
    /// state into the group nor reports a choice.
    /// </summary>
    public void JoinGroup(ToggleGroup group)
    {
        _toggle.SetSilently(false);
        _toggle.Group = group;
    }

    public void Load(HeroData hero, bool isUnlocked)
    {
        (_heroData, Node.Name) = (hero, hero.UniqueID);
        ResourceManager.instance.GetHeroAvatar(hero.UniqueID, _heroImage);
        _levelText.Text = Invariant($"{hero.Level}");
        _starGroup.Initialize(DesignHelper.GetHeroMaxRank(hero.UniqueID));
        _starGroup.EnableStars(hero.Rank);

        // A locked hero gets a grey stone and portrait, with a padlock where the level would be.
        _stone.Tone = isUnlocked ? HeroTones.Of(hero.UniqueID) : Tone.Grey;
        _heroImage.IsGrey = _unlockedMask.IsActive = !isUnlocked;
        _levelPanel.IsActive = isUnlocked;
        // The arrow needs a level still to gain and the gold for it: with a maximum of 10, a hero
        // at level 9 shows it if level 10 is affordable, and one at level 10 does not. A missing
        // design makes the comparison false and hides it too.
        _upgradeIcon.IsActive = ShowsWhatCanBeDone && isUnlocked
            && hero.Level < DesignHelper.GetHeroDesign(hero)?.MaxLevel
            && CurrencyModels.instance.IsEnough(CurrencyType.GOLD, SaveGameHelper.GetHeroCampaignCost(hero, hero.Level + 1));
        // Load only raises the badge and otherwise leaves it as it was, so whoever reuses a button
        // clears it first.
        if (ShowsWhatCanBeDone && SaveGameHelper.HasEnoughShardToUpRank(hero))
            ShowReminder(1);
    }

    public void ShowReminder(int count) => _reminderUi.Load(count);

    /// <summary>
    /// Set silently and then reported by hand, so the choice reaches onSelect without the tap sound
    /// and even when the toggle was already on.
    /// </summary>
    public void Select()
    {
        _toggle.SetSilently(true);
        Report();
    }

    /// <summary>
    /// Only the inner stack is scaled, so the outer one is given the scaled size by hand for its
    /// neighbours to line up. The arrow and the badge sit outside the scaling and keep their full
    /// size.
    /// </summary>
    protected override Node Build() =>
        Stack(
            Stack(
                _selection = Halo(Tone.Amber).Named("Selection").Inactive(),
                _stone = Headstone(Tone.Amber, _heroImage,
                    Stack(
                        _levelPanel = Row(Space.Tiny, Label("HUD_LEVEL_SHORT", TextStyle.Label.Muted()), _levelText),
                        _unlockedMask = Icon("lock", 84)).Height(66),
                    _starGroup).Spaced(4).Height(FullSize.Y))
                .Scaled(scale).CentredAt(Anchor.Centre),
            _upgradeIcon = Icon("up", 72).CentredAt(Anchor.TopLeft, 26, -34).Inactive(),
            _reminderUi)
            .Size(FullSize.X * scale, FullSize.Y * scale).With(_toggle, new PressFeedback());

    protected override void OnCreate()
    {
        // The chosen headstone shows its halo and rises by a small step, and settles back when
        // another is chosen.
        _toggle.LookChanged += isOn => (_selection.IsActive, Rect.Offset) = (isOn, new Vec2(0, isOn ? Space.Small : 0));
        // Changed also comes with false when the toggle goes off; that is ignored, so only the
        // newly chosen hero is reported.
        _toggle.Changed += isOn =>
        {
            if (!isOn)
                return;

            Report();
            AudioSystem.instance.PlaySFX(SFX_ENUM.SFX_BUTTON);
        };
    }

    private void Report()
    {
        if (_heroData is not null)
            onSelect?.Invoke(_heroData);
    }
}
