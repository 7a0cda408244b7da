/*
 * Registers one catalogue template for each listed skill id, all building the same component
 * class, whose methods here do nothing and whose PointerUpSkill answers false, meaning no cast.
 */
namespace Gravewall.Game.Battle.Units.Skills;

public partial class BaseCharacterUltimate : Component
{
    public string SkillID => "";
    public void SetReduceCountDown(float percent) { }
    public void PreInit(string skillID, bool isUnlocked, params object[] args) { }
    public void UpdateSkill(float deltaTime) { }
    public void ResetSkill(bool hardReset) { }
    public void OnSaveGame() { }
    public void PointerDownSkill(Vec2 pos) { }
    public void BeginDragSkill(Vec2 pos) { }
    public bool PointerUpSkill(Vec2 pos, bool check) => false;
    public void CleanUp() { }
}

internal sealed class UltimateStandIns : IAssetSet
{
    public void Register()
    {
        // Splits on single spaces, so GRENADE becomes the template name ULTI_GRENADE; a doubled
        // space would add an entry named just ULTI_.
        foreach (var id in "GRENADE PIERCE_SHOT STUN_BOMB BARRAGE FIRE_BOMB ROCKET_DRONE SONIC_WAVE FORKED_LIGHTNING POISON_BOMB".Split(' '))
            Catalogue.Add(Template.Of<BaseCharacterUltimate>($"ULTI_{id}"));
    }
}
