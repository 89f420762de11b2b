namespace Balancy.Models;

/// <summary>Card families of the economy tables.</summary>
public enum DeckType
{
    Standard = 0,
    Diamond = 1,
    Hexagon = 2,
    Brick = 3,
    Shirt = 4,
    Fruit = 5,
    Star = 6,
    Doughnut = 7,
    /// <summary>Spelled as the content spells it.</summary>
    Cassete = 8,
    IceCream = 9,
    Flower = 10,
}
