namespace Gravewall.Game.Battle.Units.Skills.AddOns;

/// <summary>Repairs a share of the wall. It is not spent on a wall that is as good as whole.</summary>
public sealed class AddOnMedic : BaseAddOnUltimate
{
    public override bool PointerUpSkill(Vec2 screenPos, bool checkValidCast)
    {
        if (!base.PointerUpSkill(screenPos, checkValidCast))
            return false;

        if (!Battle.IsValidRefillHP())
        {
            MasterCanvas.CurrentMasterCanvas?.ShowToast(LOCALIZE_ID_PREF.FULL_HP);
            return false;
        }

        Battle.RefillHPPercentGamePlay(DesignSkill.Value);
        if (ModelTalent.recoverHPGameplay != 0)
            Battle.RefillHPGamePlay(ModelTalent.recoverHPGameplay);

        GameMaster.instance.PlayEffect(SkillProps.WallMending, Battle.gameLevel._castleTrf.Position, Rotation.Identity);
        PlayCastSound();
        return true;
    }
}
