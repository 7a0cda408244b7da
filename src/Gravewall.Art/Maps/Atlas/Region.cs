namespace Gravewall.Art.Maps.Atlas;

/// <summary>
/// How one location looks on the campaign map. Its scenery is named by sprite, less the "map-" in front, from large to small:
/// landmarks, what grows or stands about, clutter, and marks on the ground. <paramref name="Light"/> tints all of it.
/// </summary>
public sealed record Region(
    Colour Ground, Colour Road, Colour Light, string[] Landmarks, string[] Growth, string[] Clutter, string[] Marks)
{
    private static readonly Colour Day = Colour.White;
    private static readonly Colour Night = 0xCCCCF4;

    /// <summary>The campaign's locations, in order.</summary>
    public static readonly IReadOnlyList<Region> All =
    [
        new(0xEBC27A, 0x8C8490, Day,
            ["filling-station", "water-tower"], ["cactus", "wreck", "cactus"], ["rock", "sign", "bones"], ["dunes", "grit"]),
        new(0x7DBE52, 0xE2BC7E, Day,
            ["barn", "windmill", "crops"], ["tree", "haystack", "tree"], ["sunflower", "fence"], ["grass", "flowers"]),
        new(0xA9A8B4, 0x686A80, Day,
            ["houses", "clock-tower"], ["tree", "wreck", "lamp"], ["cone", "barrel"], ["paving", "cracks"]),
        new(0xD0703F, 0xF2C48E, Day,
            ["mesa", "mesa", "water-tower"], ["spire", "cactus"], ["bones", "rock"], ["cracks", "grit"]),
        new(0xDDECF8, 0x9DB8DA, Day,
            ["peak", "cabin"], ["pine"], ["snowman", "ice", "rock"], ["dunes", "grit"]),
        new(0x2F5A52, 0x9A8FB0, Night,
            ["chapel", "swamp"], ["dead-tree"], ["headstone", "cross", "pumpkin"], ["grass", "grit"]),
        new(0x6A5880, 0xC0A6A0, Night,
            ["camp", "mesa"], ["cactus", "spire", "cactus"], ["bones", "rock", "campfire"], ["dunes", "grit"]),
        new(0x2B2856, 0x7468B4, Day,
            ["neon-towers", "diner"], ["lamp", "neon-sign", "wreck"], ["cone", "barrel"], ["paving", "cracks"]),
        new(0x4E2A36, 0xB07A62, 0xFFDCCC,
            ["mine", "volcano"], ["spire", "mine-cart"], ["embers", "rock", "campfire"], ["lava", "cracks"]),
        new(0x486CA8, 0xC4DCF4, 0xCCE6FF,
            ["peak", "cabin"], ["pine"], ["ice", "ice", "snowman"], ["aurora", "dunes"]),
        new(0x8C9478, 0x5C6068, Day,
            ["field-hospital", "watchtower", "swamp"], ["wreck", "barrier"], ["barrel", "sign", "cone"], ["cracks", "paving"]),
        new(0x33244E, 0x8E7EA8, Night,
            ["crypt", "chapel", "swamp"], ["dead-tree"], ["headstone", "cross", "hand"], ["cracks", "grass"]),
    ];
}
