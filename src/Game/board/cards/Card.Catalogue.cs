namespace Foldway.Board.Cards;

// The authored colour lists of the cards.
public partial class Card
{
    /// <summary>The regular colours color1 .. color21, ascending.</summary>
    public static readonly IReadOnlyList<Color> RegularCards = Range(Color.color1, Color.color21);

    /// <summary>The premium colours premium1 .. premium21, ascending; position 20 − i pairs with regular position i.</summary>
    public static readonly IReadOnlyList<Color> PremiumCards = Range(Color.premium1, Color.premium21);

    private static Color[] Range(Color first, Color last)
    {
        var list = new Color[last - first + 1];
        for (int i = 0; i < list.Length; i++) list[i] = first + i;
        return list;
    }
}
