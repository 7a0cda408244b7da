/*
 * Tries the boost on every character in the level's dictionary once the base class has accepted
 * the release, and answers true only if at least one of them took it.
 */
namespace Gravewall.Game.Battle.Units.Skills.AddOns;

/// <summary>Raises every team hero's headshot chance for a while. It is not spent when all have the boost already.</summary>
public sealed class AddOnBuffDeadShot : BaseAddOnUltimate
{
    private Sprite? _icon;

    public override void PreInit(string skillID, bool isUnlocked, params object?[]? args)
    {
        base.PreInit(skillID, isUnlocked, args);
        ResourceManager.instance.GetUltimateSprite(skillID, sprite => _icon = sprite);
    }

    public override bool PointerUpSkill(Vec2 screenPos, bool checkValidCast)
    {
        if (!base.PointerUpSkill(screenPos, checkValidCast))
            return false;

        var isTaken = false;
        // The |= operator does not short-circuit, so Boost still runs for the remaining heroes
        // after one has taken it; with || the loop would stop boosting at the first success.
        foreach (var hero in Battle.gameLevel._dictCharacter.Values)
            isTaken |= Boost(hero);
        if (isTaken)
            PlayCastSound();
        return isTaken;
    }

    private bool Boost(Character hero)
    {
        if (!hero.SetBoostCharacter(CHARACTER_BOOST_TYPE.INCREASE_HEADSHOT, DesignSkill.Value, DesignSkill.Duration, _icon))
            return false;

        GameMaster.instance.PlayEffect(SkillProps.BoostTaken, hero.Node.Position, Rotation.Identity);
        return true;
    }
}
