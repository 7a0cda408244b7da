using Gravewall.Game.Battle.Units.Skills;

namespace Gravewall.Game.Battle;

// The add-on skills, which live under the controller.
public sealed partial class GamePlayController
{
    private readonly List<BaseCharacterUltimate> _listAddOn = [];

    /// <summary>Makes the add-on's skill. The callback gets null when the battle has it already, or it cannot be loaded.</summary>
    public IEnumerator<Wait> SpawnAddOnSkill(string addOnId, Action<BaseCharacterUltimate?>? callback)
    {
        var load = Catalogue.Load<Template>(addOnId);
        yield return load.Done;

        if (load.Result is null)
            Log.Error($"SpawnAddOnSkill failed!!! {addOnId}");
        var isNew = !_listAddOn.Exists(known => known.SkillID == addOnId);
        var skill = isNew && load.Result is { } template ? Host(template, addOnId) : null;
        callback?.Invoke(skill);
    }

    /// <summary>Lets the add-ons put their state into the save before it is written.</summary>
    public void OnSaveGame()
    {
        for (var i = _listAddOn.Count - 1; i >= 0; i--)
            _listAddOn[i].OnSaveGame();
    }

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
