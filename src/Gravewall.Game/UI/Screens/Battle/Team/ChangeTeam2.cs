/*
 * Offers heroes for an empty team slot. Show stores the callback, activates the picker and calls
 * Load, which rebuilds the buttons from the save. A chosen hero goes to the callback, and the
 * picker then hides itself.
 */
namespace Gravewall.Game.UI.Screens.Battle.Team;

/// <summary>The hero picker of an empty slot: those who can join, then those who can be unlocked.</summary>
public sealed class ChangeTeam2 : UIComponent
{
    private readonly Node _heroHolder = Row(Space.Tiny);
    private readonly UIText _nobody = Label("NO_HERO_TO_ADD", TextStyle.Body).Width(700);
    private PickerBubble _bubble = null!;
    private Action<HeroData>? _callBack;

    public void Show(Action<HeroData> callback)
    {
        _callBack = callback;
        this.SetActive(true);
        Load();
    }

    public void PointAt(Vec3 position) => _bubble.PointAt(position);

    public void Load()
    {
        _heroHolder.DestroyAllChildImmediate();
        var heroes = SaveManager.Instance.Data.Inventory.ListHeroData.Where(IsOffered);
        // True sorts above false, so available heroes come first. The sort is stable and keeps the
        // save's order within each group. Each button gets Load as OnBack, so the list is rebuilt
        // when the offer of a locked hero closes.
        foreach (var hero in heroes.OrderByDescending(hero => hero.ItemStatus == ITEM_STATUS.AVAILABLE))
            _heroHolder.Add(new ChangeTeamHeroButton { OnClick = OnHeroSelect, OnBack = Load }).Load(hero);
        _nobody.SetActive(_heroHolder.Children.Count == 0);
    }

    public void OnHeroSelect(HeroData hero)
    {
        _callBack?.Invoke(hero);
        this.SetActive(false);
    }

    protected override Node Build() =>
        _bubble = new PickerBubble(Column(Space.Small, Label("CHOOSE_HERO", TextStyle.Heading.Golden()), _heroHolder, _nobody))
            .Named("HeroPicker");

    /// <summary>
    /// Leaves out heroes already in the team (CHOOSING) and those without an available unlock row.
    /// With a LevelToShow of 10, a locked hero appears once the maximum level is 10, while an
    /// available one does not wait for it.
    /// </summary>
    private static bool IsOffered(HeroData hero) =>
        hero is { UniqueID: not (GameConstant.MANUAL_HERO or GameConstant.HERO_DEMO), ItemStatus: not ITEM_STATUS.CHOOSING }
        && DesignHelper.GetUnlockHeroDesignElement(hero.UniqueID) is { Available: true } row
        && (hero.ItemStatus == ITEM_STATUS.AVAILABLE || SaveGameHelper.GetMaxCampaignLevel() >= row.LevelToShow);
}
