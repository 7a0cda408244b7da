using Gravewall.Game.Battle.Units.Skills;

namespace Gravewall.Game.Battle;

// The add-on skills, which live under the controller.
public sealed partial class GamePlayController
{
    private readonly List<BaseCharacterUltimate> _listAddOn = [];

    /// <summary>
    /// Makes the add-on's skill. The callback gets null when the battle has it already, or it cannot be loaded.
    /// </summary>
    public IEnumerator<Wait> SpawnAddOnSkill(string addOnId, Action<BaseCharacterUltimate?>? callback)
    {
        if (IsHosting(addOnId))
        {
            callback?.Invoke(null);
            yield break;
        }

        var load = Catalogue.Load<Template>(addOnId);
        yield return load.Done;

        if (load.Result is null)
            Log.Error($"SpawnAddOnSkill failed!!! {addOnId}");

        // Another request for the same id may have been answered while this one loaded.
        var skill = !IsHosting(addOnId) && load.Result is { } template ? Host(template, addOnId) : null;
        callback?.Invoke(skill);
    }

    /// <summary>
    /// Puts the battle's state into the save before it is written: a won level's reward, the idle player's presence, and
    /// each add-on's own.
    /// </summary>
    public void OnSaveGame()
    {
        PayPendingVictory();
        StampIdlePresence();
        for (var i = _listAddOn.Count - 1; i >= 0; i--)
            _listAddOn[i].OnSaveGame();
    }

    private bool IsHosting(string addOnId) => _listAddOn.Exists(known => known.SkillID == addOnId);

    private BaseCharacterUltimate Host(Template template, string addOnId)
    {
        var skill = template.Instantiate(Node).Get<BaseCharacterUltimate>();
        skill.SetReduceCountDown(0);
        skill.PreInit(addOnId, false);
        _listAddOn.Add(skill);
        return skill;
    }

    private void UpdateAddOns(float deltaTime)
    {
        for (var i = _listAddOn.Count - 1; i >= 0; i--)
            _listAddOn[i].UpdateSkill(deltaTime);
    }

    private void CleanUpAddOns()
    {
        OnSaveGame();
        for (var i = _listAddOn.Count - 1; i >= 0; i--)
            _listAddOn[i].CleanUp();
        _listAddOn.Clear();
    }
}
