namespace Gravewall.Game.Battle.Units.Skills.AddOns;

/// <summary>Repairs a share of the wall. It is not spent on a wall that is as good as whole.</summary>
public sealed class AddOnMedic : BaseAddOnUltimate
{
    public override bool PointerUpSkill(Vec2 screenPos, bool checkValidCast)
    {
        if (!base.PointerUpSkill(screenPos, checkValidCast))
            return false;

        if (!Battle.CanRefillHP())
        {
            MasterCanvas.CurrentMasterCanvas?.ShowToast(LOCALIZE_ID_PREF.FULL_HP);
            return false;
        }

        Battle.RefillHP(DesignSkill.Value);
        PlayCastSound();
        return true;
    }
}
