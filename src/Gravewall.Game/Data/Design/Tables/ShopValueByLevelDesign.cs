using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record ShopValueByLevelDesign : DesignTable<ShopValueByLevelDesign>
{
    [AllowNull, JsonPropertyName("ShopValueByLevelDesign")]
    public IReadOnlyList<ShopValueByLevelDesignElement> ShopValueByLevelDesignShopValueByLevelDesign
    {
        get;
        init => field = value ?? [];
    } = [];
}

/// <summary>A pack's amounts from a campaign level on. All three replace the pack's own.</summary>
/// <param name="Id">The pack's id in <c>ShopDesign</c> or <c>FreeStuffDesign</c>.</param>
/// <param name="StartLevel">The first highest-campaign-level of the band.</param>
/// <param name="BaseGold">The pack's gold in the band.</param>
/// <param name="BasePill">The pack's pills in the band.</param>
/// <param name="BaseWeaponScroll">The pack's weapon scrolls in the band.</param>
public sealed record ShopValueByLevelDesignElement(
    string? Id = null, long StartLevel = 0, long BaseGold = 0, long BasePill = 0, long BaseWeaponScroll = 0);
