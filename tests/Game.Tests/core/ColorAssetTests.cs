/*
 * Checks how card colours, families, power-ups and events are turned into materials, names and
 * tints, and how a zone chooses its collector material from a level. The tests call Colors and
 * Zone directly on small lists of named materials, without a headless host. A position beyond the
 * end of a list takes the last entry, and an empty list gives a harmless default instead of an
 * exception.
 */
using Balancy.Models;
using Foldway.Board.Cards;
using Foldway.Board.Zones;

namespace Foldway.Game.Tests.Core;

[Collection("Game")]
public class ColorAssetTests
{
    /// <summary>
    /// These instances are shared between the tests, so a test that needs a tint makes its own
    /// material instead of changing one of them.
    /// </summary>
    private static readonly Material Red = Mat("Card_Red"), Blue = Mat("Card_Blue"), Dark = Mat("Cards_Star_DARK");

    /// <summary>
    /// The first three colours match the three materials one to one. The others have no entry of
    /// their own here and end up at index 2.
    /// </summary>
    [Theory]
    [InlineData(Card.Color.color1, 0)]
    [InlineData(Card.Color.color2, 1)]
    [InlineData(Card.Color.color3, 2)]
    [InlineData(Card.Color.color21, 2)]
    [InlineData(Card.Color.olympic, 2)]
    [InlineData(Card.Color.none, 2)]
    [InlineData(Card.Color.locked, 2)]
    [InlineData(Card.Color.premium1, 2)]
    public void Colours_past_the_list_share_its_last_material(Card.Color color, int expectedIndex)
    {
        var list = new List<Material> { Red, Blue, Dark };
        Assert.Same(list[expectedIndex], new Colors().GetMaterial(color, list));
    }

    [Fact]
    public void None_and_locked_take_the_last_material_even_on_a_long_list()
    {
        // Thirty materials are more than premium1 needs, so it gets its own index, 24. None and
        // locked still land on 29, which shows that they are sent to the end by rule and not
        // because the list is short.
        var list = Enumerable.Range(0, 30).Select(i => Mat("m_" + i)).ToList();
        var colors = new Colors();
        Assert.Same(list[29], colors.GetMaterial(Card.Color.none, list));
        Assert.Same(list[29], colors.GetMaterial(Card.Color.locked, list));
        Assert.Same(list[24], colors.GetMaterial(Card.Color.premium1, list));
    }

    [Fact]
    public void An_empty_list_gives_no_material_instead_of_failing()
    {
        // A new Colors has nothing in its lists, so each lookup shows its fallback: a null
        // material, an empty name or white.
        var colors = new Colors();
        Assert.Null(colors.GetMaterialForCard(Card.Color.color1, Card.Type.flower));
        Assert.Null(colors.GetMaterialForPowerUpCard(Card.PowerUpType.Bomb));
        Assert.Equal("", colors.GetNameForColor(Card.Color.color1, Card.Type.standard));
        Assert.Equal(Color.White, colors.GetColorForCard(Card.Color.color1));
    }

    [Fact]
    public void Card_colour_is_the_base_colour_of_the_standard_material()
    {
        var tinted = Mat("Card_Teal");
        tinted.SetColor("_BaseColor", new Color(0f, 0.5f, 0.5f));
        // The tinted material is both second and last, so color2 finds it by position and locked
        // finds it as the end of the list.
        var colors = new Colors { MainColorList = [Red, tinted] };
        Assert.Equal(new Color(0f, 0.5f, 0.5f), colors.GetColorForCard(Card.Color.color2));
        Assert.Equal(new Color(0f, 0.5f, 0.5f), colors.GetColorForCard(Card.Color.locked));
    }

    /// <summary>
    /// The names read as the last part of the material's name in lower case: Card_Red gives red and
    /// Cards_Star_DARK gives dark. Each family has a single material, so a wrong list would show in
    /// the star and brick rows.
    /// </summary>
    [Theory]
    [InlineData(Card.Type.standard, "red")]
    [InlineData(Card.Type.star, "dark")]
    [InlineData(Card.Type.brick, "blue")]
    [InlineData(Card.Type.iceCream, "red")]
    public void Families_read_their_own_lists_and_names_come_from_the_material(Card.Type type, string expected)
    {
        var colors = new Colors
        {
            MainColorList = [Red], StarColorList = [Dark], LegoColorList = [Blue], IcecreamColorList = [Red],
        };
        Assert.Equal(expected, colors.GetNameForColor(Card.Color.color1, type));
    }

    /// <summary>
    /// The value 42 stands for a family without a showcase field and gets the regular one.
    /// </summary>
    [Theory]
    [InlineData(Card.Type.standard, Card.Color.color1)]
    [InlineData(Card.Type.brick, Card.Color.color4)]
    [InlineData(Card.Type.shirt, Card.Color.color5)]
    [InlineData(Card.Type.doughnut, Card.Color.color8)]
    [InlineData(Card.Type.flower, Card.Color.color12)]
    [InlineData((Card.Type)42, Card.Color.color1)]
    public void Showcase_colour_is_the_family_field(Card.Type type, Card.Color expected)
    {
        var colors = new Colors
        {
            regularShowcaseColor = Card.Color.color1, legoShowcaseColor = Card.Color.color4, tshirtShowcaseColor = Card.Color.color5,
            dougnutShowcaseColor = Card.Color.color8, flowerShowcaseColor = Card.Color.color12,
        };
        Assert.Equal(expected, colors.GetShowCaseColorForType(type));
    }

    [Fact]
    public void Power_up_and_event_materials()
    {
        var colors = new Colors { PowerUpMaterials = [Red, Blue], olympicCardMaterial = Dark, eventCardMaterial = Blue };
        // None takes the first material and AutoSort the last of the two.
        Assert.Same(Red, colors.GetMaterialForPowerUpCard(Card.PowerUpType.None));
        Assert.Same(Blue, colors.GetMaterialForPowerUpCard(Card.PowerUpType.AutoSort));
        // The Olympic event has a material of its own, while the battle pass takes the general
        // event material.
        Assert.Same(Dark, colors.GetEventCardMaterial(EventType.OlympicEvent));
        Assert.Same(Blue, colors.GetEventCardMaterial(EventType.BattlePass));
    }

    /// <summary>
    /// The index is the level divided by three, rounded down and held inside the list: level 7
    /// gives 2, but 1 when there are only two materials. Level 100 would give 33 and stops at 2,
    /// and level -4 gives 0.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0)]
    [InlineData(3, 2, 0)]
    [InlineData(3, 3, 1)]
    [InlineData(3, 7, 2)]
    [InlineData(2, 7, 1)]
    [InlineData(3, 100, 2)]
    [InlineData(3, -4, 0)]
    public void Collector_material_changes_every_three_levels(int materials, int level, int expectedIndex)
    {
        var zone = new Zone { collectorUnlockedArr = [.. Enumerable.Range(0, materials).Select(i => Mat("c_" + i))] };
        Assert.Same(zone.collectorUnlockedArr[expectedIndex], zone.GetCollectorMaterial(level));
    }

    [Fact]
    public void Collector_material_without_levels_is_the_unlocked_one()
    {
        // With no per-level array set, the single material is returned whatever the level, here 9.
        var zone = new Zone { collectorUnlocked = Red };
        Assert.Same(Red, zone.GetCollectorMaterial(9));
    }

    /// <summary>
    /// The name matters, because GetNameForColor builds its answer from it.
    /// </summary>
    private static Material Mat(string name) => new(name);
}
