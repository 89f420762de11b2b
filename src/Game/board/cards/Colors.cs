using Balancy.Models;

namespace Foldway.Board.Cards;

/// <summary>Card looks: a material per colour for each card family, showcase colours and the event-card materials.</summary>
[Serializable]
public class Colors
{
    /// <summary>Showcase colour of the standard family.</summary>
    public Card.Color regularShowcaseColor;
    /// <summary>Showcase colour of the star family.</summary>
    public Card.Color starShowcaseColor;
    /// <summary>Showcase colour of the diamond family.</summary>
    public Card.Color diamondShowcaseColor;
    /// <summary>Showcase colour of the brick family.</summary>
    public Card.Color legoShowcaseColor;
    /// <summary>Showcase colour of the hexagon family.</summary>
    public Card.Color hexagonShowcaseColor;
    /// <summary>Showcase colour of the doughnut family.</summary>
    public Card.Color dougnutShowcaseColor;
    /// <summary>Showcase colour of the fruit family.</summary>
    public Card.Color fruitShowcaseColor;
    /// <summary>Showcase colour of the shirt family.</summary>
    public Card.Color tshirtShowcaseColor;
    /// <summary>Showcase colour of the cassette family.</summary>
    public Card.Color cassetteShowcaseColor;
    /// <summary>Showcase colour of the ice-cream family.</summary>
    public Card.Color icecreamShowcaseColor;
    /// <summary>Showcase colour of the flower family.</summary>
    public Card.Color flowerShowcaseColor;

    /// <summary>Standard family materials, indexed by colour.</summary>
    public List<Material> MainColorList = new();
    /// <summary>Star family materials.</summary>
    public List<Material> StarColorList = new();
    /// <summary>Brick family materials.</summary>
    public List<Material> LegoColorList = new();
    /// <summary>Book materials (no family uses them).</summary>
    public List<Material> BookColorList = new();
    /// <summary>Hexagon family materials.</summary>
    public List<Material> HexagonColorList = new();
    /// <summary>Diamond family materials.</summary>
    public List<Material> DiamondsColorList = new();
    /// <summary>Doughnut family materials.</summary>
    public List<Material> DoughnutColorList = new();
    /// <summary>Fruit family materials.</summary>
    public List<Material> FruitColorList = new();
    /// <summary>Shirt family materials.</summary>
    public List<Material> TshirtColorList = new();
    /// <summary>Cassette family materials.</summary>
    public List<Material> CassetteColorList = new();
    /// <summary>Ice-cream family materials.</summary>
    public List<Material> IcecreamColorList = new();
    /// <summary>Flower family materials.</summary>
    public List<Material> FlowerColorList = new();
    /// <summary>Power-up card materials, indexed by power-up type.</summary>
    public List<Material> PowerUpMaterials = new();

    /// <summary>Face of a collection-event card.</summary>
    public Material? eventCardMaterial;
    /// <summary>Colour of a collection-event card.</summary>
    public Card.Color eventCardColor;
    /// <summary>Face of an easter-event card.</summary>
    public Material? easterCardMaterial;
    /// <summary>Colour of an easter-event card.</summary>
    public Card.Color easterCardColor;
    /// <summary>Face of an olympic-event card.</summary>
    public Material? olympicCardMaterial;
    /// <summary>Colour every olympic-event card takes.</summary>
    public Card.Color olympicCardColor = Card.Color.olympic;
    /// <summary>Face of a card whose colour is not known yet.</summary>
    public Material? grayUnknown;

    /// <summary>The material of a colour in the family's list.</summary>
    public Material? GetMaterialForCard(Card.Color color, Card.Type type) => GetMaterial(color, ListFor(type));

    /// <summary>
    /// The material of a colour in a list: none and locked take the last material, colours past the end share the last one.
    /// An empty list gives no material.
    /// </summary>
    public Material? GetMaterial(Card.Color color, List<Material> list)
    {
        if (list.Count == 0) return null;
        if (color is Card.Color.none or Card.Color.locked) return list[^1];
        return list[Math.Clamp((int)color, 0, list.Count - 1)];
    }

    /// <summary>The colour's name taken from its material ("Card_Red" reads "red"); empty without a material.</summary>
    public string GetNameForColor(Card.Color color, Card.Type type)
    {
        var name = GetMaterialForCard(color, type)?.Name ?? "";
        return name.Split('_')[^1].ToLowerInvariant();
    }

    /// <summary>The material of a power-up card; types past the end share the last material.</summary>
    public Material? GetMaterialForPowerUpCard(Card.PowerUpType type) =>
        PowerUpMaterials.Count == 0 ? null : PowerUpMaterials[Math.Clamp((int)type, 0, PowerUpMaterials.Count - 1)];

    /// <summary>The base colour of a standard card of the colour; white without a material.</summary>
    public Color GetColorForCard(Card.Color color) => GetMaterial(color, MainColorList)?.GetColor("_BaseColor") ?? Color.White;

    /// <summary>The colour a family shows off in previews.</summary>
    public Card.Color GetShowCaseColorForType(Card.Type type) => type switch
    {
        Card.Type.diamond => diamondShowcaseColor,
        Card.Type.hexagon => hexagonShowcaseColor,
        Card.Type.brick => legoShowcaseColor,
        Card.Type.shirt => tshirtShowcaseColor,
        Card.Type.fruit => fruitShowcaseColor,
        Card.Type.star => starShowcaseColor,
        Card.Type.doughnut => dougnutShowcaseColor,
        Card.Type.cassette => cassetteShowcaseColor,
        Card.Type.iceCream => icecreamShowcaseColor,
        Card.Type.flower => flowerShowcaseColor,
        _ => regularShowcaseColor,
    };

    /// <summary>The face of an event card: the olympic face for the olympic event, the collection-event face otherwise.</summary>
    public Material? GetEventCardMaterial(EventType type) => type == EventType.OlympicEvent ? olympicCardMaterial : eventCardMaterial;

    private List<Material> ListFor(Card.Type type) => type switch
    {
        Card.Type.diamond => DiamondsColorList,
        Card.Type.hexagon => HexagonColorList,
        Card.Type.brick => LegoColorList,
        Card.Type.shirt => TshirtColorList,
        Card.Type.fruit => FruitColorList,
        Card.Type.star => StarColorList,
        Card.Type.doughnut => DoughnutColorList,
        Card.Type.cassette => CassetteColorList,
        Card.Type.iceCream => IcecreamColorList,
        Card.Type.flower => FlowerColorList,
        _ => MainColorList,
    };
}
