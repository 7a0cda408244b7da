/*
 * Matches the heroes standing on the markers to the team slots in the save. A change of team seats
 * the heroes already here, starts a loading routine for each newcomer and dismisses whoever lost a
 * slot. Loading spans frames, so the ids in _arriving block duplicate requests, and the team is
 * read again on arrival in case it changed meanwhile. The manual hero is loaded after the team and
 * kept outside the dictionary, so changes of formation do not touch that hero.
 */
using Gravewall.Game.UI.Screens.Battle;

namespace Gravewall.Game.Battle.Map;

// Keeping the heroes on the field in step with the saved team.
public sealed partial class GameLevel
{
    /// <summary>Heroes on their way, so that a second change of team does not send for them again.</summary>
    private readonly HashSet<string> _arriving = [];

    /// <summary>The team on the field, by hero id.</summary>
    public Dictionary<string, Character> _dictCharacter { get; } = [];

    /// <summary>
    /// Null until SpawnTeam has loaded this hero, and again after DestroyHeroes.
    /// </summary>
    public Character? ManualHero { get; private set; }

    private static GamePanelView? Hud => InGameCanvas.instance?._gamePannelView;

    /// <summary>
    /// Built afresh from the save at each read, with empty slots dropped, so a position in this
    /// list is not a slot number.
    /// </summary>
    private static List<string> Team =>
        [.. UserData.GameData.TeamSlots.Take(GameConstant.MAX_HERO_SLOT).Where(id => id != GameConstant.NONE)];

    public void UpdateHeroes(float deltaTime)
    {
        foreach (var hero in _dictCharacter.Values)
            hero.UpdateCharacter(deltaTime);
        ManualHero?.UpdateCharacter(deltaTime);
    }

    /// <summary>Seats the saved team: moves those who are here, sends for the new and sends the others away.</summary>
    public void UpdateFormation()
    {
        var team = Team;
        foreach (var heroId in team)
        {
            if (_dictCharacter.TryGetValue(heroId, out var hero))
            {
                // A hero who stays may have changed slots, and the yaws to warm depend on the
                // marker, so both steps are repeated.
                Seat(hero, MarkerOf(heroId));
                WarmTurning(hero, heroId);
            }
            else
            {
                StartRoutine(SpawnTeamHero(heroId, arrived: () => ShowNewcomer(heroId)));
            }
        }

        // Copied to a list first, because Dismiss removes entries from the dictionary being read.
        foreach (var heroId in _dictCharacter.Keys.Except(team).ToList())
            Dismiss(heroId);

        Hud?.LockRemoveHero(team.Count < GameConstant.MAX_HERO_SLOT);
        SaveManager.Instance.SetDataDirty();
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.RESET_CAMPAIGN_DATA);
        Hud?.OnUpdateFormation();
    }

    /// <summary>Sends for the members of the saved team who are not here. It sends nobody away.</summary>
    public void ResetTeamInBattle()
    {
        foreach (var heroId in Team)
            StartRoutine(SpawnTeamHero(heroId));
        GamePlayController.instance?.campaignData?.ResetData(1);
    }

    public void ChangeWeaponHeroInMap(HeroData heroData)
    {
        if (SaveGameHelper.GetWeaponData(UserData, heroData.EquippedWeapon) is { } weapon)
            _dictCharacter.GetValueOrDefault(heroData.UniqueID)?.UpdateWeaponData(weapon);
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.RESET_UPGRADE_BUTTON_VIEW, heroData.UniqueID);
    }

    /// <summary>
    /// A hero who is not on the field has nothing to reset, but the upgrade button is still told to
    /// refresh.
    /// </summary>
    public void OnUpgradeWeapon(HeroData heroData)
    {
        _dictCharacter.GetValueOrDefault(heroData.UniqueID)?.ResetHeroData();
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.RESET_UPGRADE_BUTTON_VIEW, heroData.UniqueID);
    }

    private static void Seat(Character hero, Node marker) => marker.Add(hero).Placed(0, 0, 0).Scaled(1);

    /// <summary>Asks for a hero's poses at the yaws that he can face from his marker.</summary>
    private void WarmTurning(Character hero, string heroId)
    {
        var (least, most) = YawsOfFire(MarkerOf(heroId).Position);
        hero._animationController?.WarmTurning(least, most);
    }

    /// <summary>
    /// Repeats the HUD refresh of UpdateFormation, which may have run while the hero was still
    /// loading.
    /// </summary>
    private static void ShowNewcomer(string heroId)
    {
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.RESET_UPGRADE_BUTTON_VIEW, heroId);
        Hud?.OnUpdateFormation();
    }

    /// <summary>
    /// Calls back one frame after the hero is initialized. If the template or the saved hero data
    /// is missing, it logs and ends without calling back.
    /// </summary>
    private static IEnumerator<Wait> SpawnCharacter(string heroId, Node parent, Action<Character> arrived)
    {
        var load = Catalogue.Load<Template>(heroId);
        yield return load.Done;

        if (load.Result is null || SaveGameHelper.GetHeroData(UserData, heroId) is not { } data)
        {
            Log.Error($"cant loaded hero {heroId}");
            yield break;
        }

        var hero = load.Result.Build().Get<Character>();
        Seat(hero, parent);
        hero.SetActive(true);
        hero.Initialize(data, false);
        yield return Wait.NextFrame;

        arrived(hero);
    }

    /// <summary>
    /// The hero must hold a slot, or the index is -1 and the lookup throws. Gaps count: with slots
    /// A, NONE, B, hero B gets marker 2 although B is second in Team.
    /// </summary>
    private Node MarkerOf(string heroId) => _listHeroesMarker[UserData.GameData.TeamSlots.IndexOf(heroId)];

    private IEnumerator<Wait> SpawnTeam()
    {
        foreach (var heroId in Team)
            yield return Wait.For(SpawnTeamHero(heroId));

        yield return Wait.For(SpawnCharacter(GameConstant.MANUAL_HERO, Node, hero => ManualHero = hero));
        ManualHero?.EnableHero(false);
    }

    private IEnumerator<Wait> SpawnTeamHero(string heroId, Action? arrived = null)
    {
        // Add returns false for a hero already on the way, so a repeated request ends here.
        if (_dictCharacter.ContainsKey(heroId) || !_arriving.Add(heroId))
            yield break;

        yield return Wait.For(SpawnCharacter(heroId, MarkerOf(heroId), hero =>
        {
            // Entered before the team is checked, since Dismiss finds the hero to destroy through
            // the dictionary.
            _dictCharacter[heroId] = hero;
            if (Team.Contains(heroId))
            {
                WarmTurning(hero, heroId);
                arrived?.Invoke();
            }
            else
            {
                Dismiss(heroId);
            }
        }));
        // Reached after a failed load too, so the hero can be sent for again.
        _arriving.Remove(heroId);
    }

    private void Dismiss(string heroId)
    {
        _dictCharacter.Remove(heroId, out var hero);
        hero?.DestroyHero();
        SaveGameHelper.GetHeroData(UserData, heroId)?.ItemStatus = ITEM_STATUS.AVAILABLE;
    }

    private void DestroyHeroes()
    {
        foreach (var hero in _dictCharacter.Values)
            hero.DestroyHero();
        _dictCharacter.Clear();
        ManualHero?.DestroyHero();
        ManualHero = null;
    }
}
