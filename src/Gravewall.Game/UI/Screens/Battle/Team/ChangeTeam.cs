namespace Gravewall.Game.UI.Screens.Battle.Team;

/// <summary>The older formation editor, with a preview for each team slot. No screen shows it.</summary>
public sealed class ChangeTeam : UIComponent
{
    private List<HeroData?>? _lastFormation;

    public IReadOnlyList<ChangeTeamHeroPreview> Previews { get; } =
        [.. Enumerable.Range(0, GameConstant.MAX_HERO_SLOT).Select(_ => new ChangeTeamHeroPreview())];

    public void LoadPreview()
    {
        var save = SaveManager.Instance.Data;
        for (var i = 0; i < Previews.Count; i++)
        {
            if (SaveGameHelper.GetHeroData(save, save.GameData.TeamSlots.ElementAtOrDefault(i) ?? GameConstant.NONE) is { } hero)
                Previews[i].Load(hero);
            else
                Previews[i].Clear();
        }
    }

    public void OnConfirm() => _lastFormation = [.. Previews.Select(preview => preview.HeroData)];

    /// <summary>True when the heroes differ from the confirmed formation; an empty place always counts as a difference.</summary>
    public bool CompareWithLastFormation(IReadOnlyList<HeroData?> heroes) =>
        _lastFormation is not { } last
        || heroes.Where((hero, i) => hero is null || hero.UniqueID != last.ElementAtOrDefault(i)?.UniqueID).Any();

    protected override Node Build() => Row(Space.Small, [.. Previews.Select(preview => preview.Node)]);
}
