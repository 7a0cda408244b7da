using Gravewall.Game.Battle.Units.Skills;

namespace Gravewall.Game.Battle.Units.Heroes;

// The hero's ultimates and timed boosts.
public sealed partial class Character
{
    private readonly Dictionary<string, BaseCharacterUltimate> _dictCharUltimate = [];
    private readonly List<CharacterBoostData> _listCurrentBoosts = [];

    /// <summary>By the skill id as saved. They arrive a frame after <see cref="Initialize"/> at the latest.</summary>
    public IReadOnlyDictionary<string, BaseCharacterUltimate> Ultimates => _dictCharUltimate;

    public HeroBoostCanvas? heroBoostCanvas { get; private set; }

    public void PointerDownUltimate(string skillID, Vec2 pos) => FindUltimate(skillID)?.PointerDownSkill(pos);

    public void BeginDragUltimate(string skillID, Vec2 pos) => FindUltimate(skillID)?.BeginDragSkill(pos);

    public void PointerUpUltimate(string skillID, Vec2 pos) => FindUltimate(skillID)?.PointerUpSkill(pos, true);

    public void RestartLevel()
    {
        foreach (var ultimate in _dictCharUltimate.Values)
            ultimate.ResetSkill(false);
    }

    /// <summary>Answers whether the hero took the boost: one that it carries already is neither extended nor replaced.</summary>
    public bool SetBoostCharacter(CHARACTER_BOOST_TYPE _type, float value, float Duration, Sprite? iconSprite)
    {
        if (_type != CHARACTER_BOOST_TYPE.INCREASE_HEADSHOT || _listCurrentBoosts.Exists(active => active.type == _type))
            return false;

        weapon.SetAdditionalHeadshotPercent(value);
        var boost = new CharacterBoostData(_type, Duration);
        _listCurrentBoosts.Add(boost);
        heroBoostCanvas?.SetIconBoost(iconSprite, boost.ShowWith);
        return true;
    }

    private void UpdateBoosts(float deltaTime)
    {
        for (var i = _listCurrentBoosts.Count - 1; i >= 0; i--)
        {
            var boost = _listCurrentBoosts[i];
            boost.Advance(deltaTime);
            if (!boost.IsFinished)
                continue;

            if (boost.type == CHARACTER_BOOST_TYPE.INCREASE_HEADSHOT)
                weapon.SetAdditionalHeadshotPercent(0);
            _listCurrentBoosts.RemoveAt(i);
        }
    }

    private BaseCharacterUltimate? FindUltimate(string skillID) =>
        _dictCharUltimate.GetValueOrDefault(skillID) is { IsAlive: true } ultimate ? ultimate : null;

    /// <param name="keepCooldowns">
    /// A new rank brings the same skills under new ids: what one of them is still recharging carries over to its
    /// successor, so that ranking up is no way to cast again at once.
    /// </param>
    private void LoadUltimates(bool keepCooldowns = false)
    {
        var cooldownsBegan = keepCooldowns
            ? _dictCharUltimate.Values.Where(ultimate => ultimate is { IsAlive: true, CooldownElapsed: not null })
                .ToDictionary(ultimate => DesignHelper.ConvertSkillID(ultimate.SkillID),
                    ultimate => Clock.Time - ultimate.CooldownElapsed!.Value)
            : [];
        RemoveUltimates();
        foreach (var skillID in Data.ListUltimates)
            StartRoutine(SpawnSkillInstance(skillID,
                cooldownsBegan.TryGetValue(DesignHelper.ConvertSkillID(skillID), out var began) ? began : null));
    }

    /// <param name="cooldownBegan">Game time at which a cooldown to go on with began; null when the skill starts usable.</param>
    private IEnumerator<Wait> SpawnSkillInstance(string skillID, double? cooldownBegan)
    {
        var key = DesignHelper.ConvertSkillID(skillID);
        var request = Catalogue.Load<Template>(key);
        yield return request.Done;
        if (Node.IsDoomed || _dictCharUltimate.ContainsKey(skillID))
            yield break;

        if (request.Result is not { } template || template.Prototype.Find<BaseCharacterUltimate>() is null)
        {
            Log.Error($"SpawnSkillInstance error {key}");
            Log.Info($"Cant not find skill path:{key}");
            yield break;
        }

        var ultimate = template.Instantiate(Node).Get<BaseCharacterUltimate>();
        ultimate.SetReduceCountDown(Data.FinalPowerData.ReduceSkillCountDownPercent);
        ultimate.PreInit(skillID, false, this);
        // Counted from when it began, since the new rank's skill may take frames to load.
        if (cooldownBegan is { } began)
            ultimate.ContinueCooldown((float)(Clock.Time - began));
        _dictCharUltimate.Add(skillID, ultimate);
    }

    private void RemoveUltimates()
    {
        foreach (var ultimate in _dictCharUltimate.Values)
        {
            ultimate.CleanUp();
            ultimate.Node.Destroy();
        }

        _dictCharUltimate.Clear();
    }

    private void LoadBoostCanvas()
    {
        if (heroBoostCanvas is not null)
            return;

        AssetCatalogManager.instance.LoadObjectAsync<HeroBoostCanvas>(POOL_PREF.HERO_BOOST_CANVAS, prototype =>
        {
            if (!Node.IsDoomed)
                heroBoostCanvas ??= prototype?.Node.Template?.Instantiate(Node).Get<HeroBoostCanvas>();
        });
    }
}
