namespace Gravewall.Art.Theme;

/// <summary>The rule by which an id names its sprite: the gun PISTOL_01 is drawn by "gun-pistol-01".</summary>
public static class SpriteNames
{
    public static string Gun(string weaponId) => For("gun", weaponId);

    /// <summary>For ultimates, passives, add-ons and weapon attributes alike.</summary>
    public static string Skill(string skillId) => For("skill", skillId);

    public static string SkillBackground(string skillId) => Skins.Medallion(skillId switch
    {
        "ULTI_GRENADE" or "ULTI_BARRAGE" or "ULTI_FIRE_BOMB" => Tone.Red,
        "ULTI_PIERCE_SHOT" or "ULTI_FORKED_LIGHTNING" or "ULTI_ROCKET_DRONE" => Tone.Blue,
        "ULTI_POISON_BOMB" => Tone.Teal,
        _ => skillId.Contains("ADD_ON", StringComparison.Ordinal) ? Tone.Blue : Tone.Purple,
    });

    public static string Talent(string talentId) => For("talent", talentId);

    public static string Portrait(string heroId) => For("portrait", heroId);

    public static string GreyPortrait(string heroId) => $"{Portrait(heroId)}-grey";

    private static string For(string kind, string id) => $"{kind}-{id.ToLowerInvariant().Replace('_', '-')}";
}
