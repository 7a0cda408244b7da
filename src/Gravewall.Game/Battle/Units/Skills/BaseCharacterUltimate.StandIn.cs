namespace Gravewall.Game.Battle.Units.Skills;

public partial class BaseCharacterUltimate : Component
{
    public string SkillID => "";
    public void SetReduceCountDown(float percent) { }
    public void PreInit(string skillID, bool isUnlocked, params object[] args) { }
    public void UpdateSkill(float deltaTime) { }
    public void ResetSkill(bool hardReset) { }
    public void OnSaveGame() { }
    public void CleanUp() { }
}
