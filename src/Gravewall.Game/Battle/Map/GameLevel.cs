/*
 * Sets up the battle map for a mode and later returns it to its starting state.
 * InitializeCoroutine stores the mode, spawns the team, loads the decor and only then prepares the
 * castle, which takes part in campaign and idle modes alone. MapDecorData holds the record of the
 * current map and _mapDecor its scenery; ResetMapEnviroment applies the one to the other.
 * ResetLevel and CleanUp both finish with ResetGameLevel, the first after restarting the heroes,
 * the second after removing them and the obstacles.
 */
using Gravewall.Game.Battle.Units.Skills;
using Gravewall.Game.UI.Screens.Battle;

namespace Gravewall.Game.Battle.Map;

/// <summary>The battle map and all that stands on it: the markers, the castle, the heroes, the decor and the obstacles.</summary>
public sealed partial class GameLevel : Component
{
    /// <summary>
    /// FindRandPlayer draws from this list. InitializeCoroutine adds the castle as its last step,
    /// and only in the modes that use it.
    /// </summary>
    private readonly List<Health> _listPlayerHealthBoxes = [];
    private GameMode _mode;
    private MAP_NAME _currentMapName;

    public DecorDataElement? MapDecorData { get; private set; }

    public MapDecor? _mapDecor { get; private set; }

    private static UserData UserData => SaveManager.Instance.Data;

    public IEnumerator<Wait> InitializeCoroutine(GameMode mode, MAP_NAME mapName)
    {
        _mode = mode;
        EventSystemServiceStatic.AddListener(this, EVENT_NAME.RESET_TEAM_SLOTS, ResetTeamInBattle);
        yield return Wait.For(SpawnTeam());
        // The decor comes before the castle, so castleHealth already has the barriers of the new
        // scenery when it is initialised below.
        yield return Wait.For(InitMapDecor(mapName));

        castleHealth.SetActive(mode is GameMode.CAMPAIGN_MODE or GameMode.IDLE_MODE);
        if (!castleHealth.Node.IsActive)
            yield break;

        castleHealth.hpBar = InGameCanvas.instance?.SpawnCastleHPBar(Camera.WorldToScreen(castleHealth.Node.Position));
        castleHealth.Initialize(maxHp: 0);
        _listPlayerHealthBoxes.Add(castleHealth);
    }

    public IEnumerator<Wait> ResetMapDecor(MAP_NAME mapName)
    {
        if (mapName == _currentMapName)
            yield break;

        _mapDecor?.Node.Destroy();
        // Clearing the reference makes ResetMapEnviroment return early while the next decor loads,
        // instead of colouring the destroyed one.
        _mapDecor = null;
        yield return Wait.For(InitMapDecor(mapName));
    }

    /// <summary>Colours the decor and lights the field as <see cref="MapDecorData"/> says.</summary>
    public void ResetMapEnviroment()
    {
        // Either can be null: the record for a map that has none, the decor while it is still
        // loading.
        if (MapDecorData is not { } data || _mapDecor is not { } decor)
            return;

        decor.SetGroundColor(data._mapGroundColor);
        decor.ResetObjectsColor(_currentMapName);
        // Only the four scenery colours come from the record. The sun's direction, the haze and
        // the light on the actors stay as the decor's look defines them.
        Camera.Lighting = decor.Lighting with
        {
            Scenery = decor.Lighting.Scenery with
            {
                Sun = data._directLightColor.Shaded(data._directLightIntensity),
                Sky = data._sourceColor.Shaded(data._sourceIntensity),
                Equator = data._equatorColor.Shaded(data._equatorIntensity),
                Ground = data._groundColor.Shaded(data._groundIntensity),
            },
        };
    }

    public void UpdateRuntimeMapDecorEditor() => ResetMapEnviroment();

    /// <summary>Puts the castle's hit-point bar back in its place on the screen.</summary>
    public void ResetCastleHealth() => castleHealth.ResetHPBar();

    /// <summary>
    /// Brings the castle, the heroes and their skills back to how a level starts, and clears every effect away.
    /// </summary>
    public void ResetGameLevel()
    {
        foreach (var target in _listPlayerHealthBoxes)
            target.SetActive(true);
        foreach (var hero in _dictCharacter.Values)
            hero.ResetHero();

        var scene = SceneLoader.Newest;
        foreach (var effect in Enumerable.Reverse(scene.FindAllInChildren<AutoDespawnParticles>()))
            effect.CleanUp();
        foreach (var skill in scene.FindAllInChildren<BaseCharacterUltimate>())
            skill.ResetSkill(true);
        GameMaster.instance.ResetEffectController();
        // Sent last, so that listeners find the targets, heroes, effects and skills already reset.
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.REPLAY_CAMPAIGN_BATTLE);
    }

    /// <summary>
    /// The heroes in _dictCharacter get RestartLevel here and then ResetHero through
    /// ResetGameLevel. ManualHero is restarted separately and may be null.
    /// </summary>
    public void ResetLevel()
    {
        foreach (var hero in _dictCharacter.Values)
            hero.RestartLevel();
        ManualHero?.RestartLevel();
        ResetGameLevel();
    }

    /// <summary>
    /// Ending in ResetGameLevel means that a clean-up also sends REPLAY_CAMPAIGN_BATTLE, so its
    /// listeners must cope with a field that has just been emptied.
    /// </summary>
    public void CleanUp()
    {
        DestroyHeroes();
        CleanObstacles();
        ResetGameLevel();
    }

    public Vec3 GetManualHeroPos() => _markerManualHero.Position;

    /// <summary>One of the things that zombies come for; null before the set-up is done.</summary>
    public Health? FindRandPlayer() =>
        _listPlayerHealthBoxes.Count > 0 ? _listPlayerHealthBoxes[Rng.Index(_listPlayerHealthBoxes.Count)] : null;

    private IEnumerator<Wait> InitMapDecor(MAP_NAME mapName)
    {
        // Set before the load, so ResetMapDecor does nothing for a map that is already loading or
        // that turned out to have no decor.
        _currentMapName = mapName;
        MapDecorData = ResourceManager.instance.GetDecorSetting(mapName);
        if (MapDecorData?.DecorPrefab is not { } reference)
            yield break;

        var load = Catalogue.Load<Template>(reference.Key);
        yield return load.Done;

        _mapDecor = load.Result?.Instantiate(Node).Get<MapDecor>();
        _mapDecor?.Initialize(_mode);
        // Scenery without barriers leaves castleHealth with the ones it had.
        if (_mapDecor?._listBarrierViews is { Count: > 0 } barriers)
            castleHealth.meshBarriers = barriers;
        ResetMapEnviroment();
    }
}
