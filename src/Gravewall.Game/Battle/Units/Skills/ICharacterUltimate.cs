namespace Gravewall.Game.Battle.Units.Skills;

public enum UltimateType
{
    NONE,
    CHAR_ULTIMATE,
    ADD_ON,
}

/// <summary>An active skill, as its owner and its button drive it. Positions are on the screen.</summary>
public interface ICharacterUltimate
{
    string SkillID { get; }

    bool IsUnlocked { get; set; }

    /// <summary>Setting it to false starts the cooldown.</summary>
    bool CanUse { get; set; }

    SkillDesignElement DesignSkill { get; set; }

    /// <summary>The first of <paramref name="args"/>, if any, is the hero who owns the skill.</summary>
    void PreInit(string skillID, bool isUnlocked, params object?[]? args);

    void PointerDownSkill(Vec2 screenPos);

    void BeginDragSkill(Vec2 screenPos);

    /// <summary>Answers whether the release cast the skill. A checked release must be near its press.</summary>
    bool PointerUpSkill(Vec2 screenPos, bool checkValidCast);

    /// <summary>What follows a cast: the cooldown, the sound and the mission.</summary>
    void PostSkill();

    void UpdateSkill(float deltaTime);
}
