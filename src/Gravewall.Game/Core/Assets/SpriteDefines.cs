namespace Gravewall.Game.Core.Assets;

/// <summary>A definition that has a picture.</summary>
public abstract record ContainSpriteBaseClass(AssetReference spriteAddress)
{
    public void GetSprite(Action<Sprite?>? callback) => ResourceManager.instance.GetSprite(spriteAddress, callback);
}

public sealed record CurrencySpriteDefine(CurrencyType type, AssetReference spriteAddress)
    : ContainSpriteBaseClass(spriteAddress);

public sealed record CostTypeSpriteDefine(CostType type, AssetReference spriteAddress) : ContainSpriteBaseClass(spriteAddress);

public sealed record RewardSpriteDefine(REWARD_TYPE type, AssetReference spriteAddress) : ContainSpriteBaseClass(spriteAddress);

/// <summary>The icon of a shop item or a talent.</summary>
public record EquipSpriteDefine(string id, AssetReference spriteAddress) : ContainSpriteBaseClass(spriteAddress);

/// <summary>Found by its position in its list, not by its <c>type</c>.</summary>
public sealed record EquipTypeSpriteDefine(int type, AssetReference spriteAddress) : ContainSpriteBaseClass(spriteAddress);

/// <summary>The icon of a skill or an add-on, and what lies behind it.</summary>
public sealed record UltimateSpriteDefine(string id, AssetReference spriteAddress, AssetReference? bgAddress)
    : EquipSpriteDefine(id, spriteAddress);

/// <summary>How an equipment rank is shown: the text key of its name, the tint of its labels, and its frame.</summary>
public sealed record RankDefine(long rank, string name, Colour color, AssetReference spriteAddress)
    : ContainSpriteBaseClass(spriteAddress);
