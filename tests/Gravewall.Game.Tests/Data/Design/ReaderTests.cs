/*
 * Checks how strictly the design tables turn JSON into rows, mostly by calling a table's FromJson
 * on a short text with one oddity in it. A value that can't be read fails the whole table with a
 * JsonException, whose path leads to the key. Unknown keys and certain absent ones are let
 * through. The warm-up test instead passes a whole file store to GravewallGame and checks that no
 * exception comes out.
 */
using System.Text.Json;
using Gravewall.Engine.Storage;
using Gravewall.Game.Core.Assets;
using Gravewall.Game.Data.Design.Tables;
using Gravewall.Game.Data.Save;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Data.Design;

public class ReaderTests
{
    /// <summary>
    /// In turn: a required key is absent, a number is null, a number exceeds the int limit of
    /// 2,147,483,647, a number is text, and the row itself is null. The row before it is sound, so
    /// the failure comes from the second one.
    /// </summary>
    [Theory]
    [InlineData("""{"Rank":1,"Quantity":2}""")]
    [InlineData("""{"Rank":1,"Quantity":2,"GoldCost":null}""")]
    [InlineData("""{"Rank":1,"Quantity":3000000000,"GoldCost":5}""")]
    [InlineData("""{"Rank":"first","Quantity":2,"GoldCost":5}""")]
    [InlineData("null")]
    public void One_bad_row_fails_the_whole_table(string row) => Assert.Throws<JsonException>(
        () => FusionDesign.FromJson($$"""{"FusionDesign":[{"Rank":1,"Quantity":2,"GoldCost":5},{{row}}]}"""));

    [Fact]
    public async Task Warming_up_on_another_thread_leaves_broken_and_unreadable_tables_to_the_boot()
    {
        var content = new MemoryFileStore();
        content.Replace("design/FusionDesign.json", "{\"FusionDesign\":[{\"Rank\":1"u8);
        content.Replace("design/ChestDesign.json", "null"u8);
        content.Replace("design/ZombieDesign.json", "{\"ZombieDesign\":[{\"Hp\""u8);
        content.Replace("design/RewardDesign.json", "{}"u8);
        // The unreadable file fails when it is read, the others when they are parsed, so both
        // steps are covered.
        content.Unreadable.Add("design/RewardDesign.json");

        // Nothing escapes the thread: the game reads each table again and says what is wrong with it.
        await Task.Run(() => GravewallGame.WarmUp(content));
    }

    [Fact]
    public void Keys_match_in_any_case_and_optional_ones_may_be_absent_or_null()
    {
        // The keys $type and Note are unknown and skipped, and campaignlevel matches despite its
        // case. An absent level becomes 0. An unknown map, a null one and a comma-separated list,
        // which Enum.Parse would combine, each become NONE.
        var maps = MapByLevelDesign.FromJson(
            """
            {"$type":"x","MapByLevel":[
                {"campaignlevel":4,"MapID":"map_snow_day","Note":[1]},{"MapID":"MARS"},{"MapID":null},
                {"MapID":"MAP_CITY_DAY, MAP_DESERT_DAY"}]}
            """);
        const string Drop = """
             "AirDropID":"A","LevelRequire":0,"BaseGold":0,"StepGold":0,"BaseToken":0,"StepToken":0,"NumExtra":0
            """;

        Assert.Equal([new(4, MAP_NAME.MAP_SNOW_DAY), new(0, MAP_NAME.NONE), new(0, MAP_NAME.NONE), new(0, MAP_NAME.NONE)],
            maps!.MapByLevel);
        Assert.Empty(MapObstacleDesign.FromJson("{}")!.MapObstaclesDesignElements);
        Assert.Null(AirDropDesign.FromJson($$"""{"AirDropDesign":[{ {{Drop}},"Extra":null}]}""")!.Arr[0].Extra);
        // Extra may be null but must be present. In the same way an empty object is a valid
        // obstacle table, yet fails as a fusion table.
        Assert.Throws<JsonException>(() => AirDropDesign.FromJson($$"""{"AirDropDesign":[{ {{Drop}} }]}"""));
        Assert.Throws<JsonException>(() => FusionDesign.FromJson("{}"));
    }

    [Fact]
    public void Weapon_and_wave_types_are_read_strictly()
    {
        static string Shipped(string table) => Player.Content.ReadText($"design/{table}.json")!;
        // Swaps the value in the shipped table and reads back the first row, which therefore has
        // to be a Pistol there.
        static WEAPON_TYPE FirstTypeAs(string value) =>
            AllWeaponDes.FromJson(Shipped("WeaponDesign").Replace("\"Pistol\"", value))!.WeaponDesign[0].HandType;

        Assert.Equal(WEAPON_TYPE.MACHINE_GUN, FirstTypeAs("\"machinegun\""));
        Assert.Equal(WEAPON_TYPE.RIFLE, FirstTypeAs("2"));
        // The table spells the type without an underscore, so the enum's own name is refused.
        // Numbers and lower case pass.
        Assert.Equal("$.WeaponDesign[0].HandType", Assert.Throws<JsonException>(() => FirstTypeAs("\"MACHINE_GUN\"")).Path);
        // Wave types, unlike weapon types, must match in case.
        Assert.Throws<JsonException>(() => IdleLevelDesign.FromJson(Shipped("IdleLevelDesign").Replace("ZIGZAC", "Zigzac")));
    }

    [Fact]
    public void A_number_beyond_its_field_fails_the_table_and_names_its_key()
    {
        // 1e39 is beyond the largest float, about 3.4e38, and -1e309 is below the lowest double,
        // about -1.8e308. Both must fail instead of becoming infinity.
        var manual = Assert.Throws<JsonException>(() => ManualHeroDesign.FromJson(
            """{"ManualHeroDesign":[{"HeroID":"MANUAL_HERO","Rarity":1,"BonusDmgPerLevel":1e39}]}"""));
        var words = Assert.Throws<JsonException>(() => AttributeTextDisplay.FromJson(
            """{"AttributeTextDisplay":[{"ID":"RANGE","Min":-1e309,"Max":1,"Description":"RANGE_SHORT"}]}"""));

        Assert.Equal("$.ManualHeroDesign[0].BonusDmgPerLevel", manual.Path);
        Assert.Equal("$.AttributeTextDisplay[0].Min", words.Path);
    }
}
