/*
 * Keeps one slot's hero and draws it, or leaves the frame empty. Load and Clear both go through
 * Show, which changes HeroData, the icon and the remove button together so they cannot disagree.
 */
namespace Gravewall.Game.UI.Screens.Battle.Team;

/// <summary>One team slot of <see cref="ChangeTeam"/>.</summary>
public sealed class ChangeTeamHeroPreview : UIComponent
{
    private UIImage _heroIcon = null!;
    private Node _removeButton = null!;

    public HeroData? HeroData { get; private set; }

    public Action<HeroData>? OnRemove { get; set; }

    public void Load(HeroData hero)
    {
        Show(hero);
        ResourceManager.instance.GetHeroAvatar(hero.UniqueID, _heroIcon);
    }

    public void Clear() => Show(null);

    protected override Node Build() =>
        RankFrame(RankConstant.COMMON, 220,
            _heroIcon = Icon(null, 190),
            _removeButton = RoundButton("RemoveHero", Glyphs.Minus, RemoveHero, ButtonStyle.Danger).CentredAt(Anchor.TopRight));

    private void Show(HeroData? hero)
    {
        HeroData = hero;
        _heroIcon.Node.IsActive = _removeButton.IsActive = hero is not null;
    }

    private void RemoveHero()
    {
        // The listener is told before Clear, so during the call HeroData still holds the removed
        // hero.
        if (HeroData is { } hero)
            OnRemove?.Invoke(hero);
        Clear();
    }
}
