using Foldway.Board.Cards;
using Foldway.Flow;

namespace Foldway.Screens.Collection;

/// <summary>The card names of the collection's cells: the colour's own name, shortened to fit a cell.</summary>
public static class CollectionNames
{
    /// <summary>Longest name a cell shows whole.</summary>
    public const int MaxLength = 10;

    /// <summary>
    /// A name of up to <see cref="MaxLength"/> characters as it is; a longer one with its first word cut to the initial
    /// and a full stop ("blue violet" reads "b. violet"), or, still too long, its first characters and "...".
    /// </summary>
    public static string Shorten(string name)
    {
        if (name.Length <= MaxLength) return name;
        var words = name.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var shortened = words.Length == 0 ? name : words[0][0] + "." + string.Concat(words.Skip(1).Select(w => " " + w));
        return shortened.Length > MaxLength ? name[..MaxLength] + "..." : shortened;
    }

    /// <summary>
    /// The name of a family's colour, from its material's name in the colour asset (the part after the last underscore,
    /// in lower case); without a colour asset, the name of the colour's card art, so a cell is never left unnamed.
    /// </summary>
    public static string Of(Card.Color color, Card.Type family)
    {
        var name = Settings.colors?.GetNameForColor(color, family) ?? "";
        if (name.Length == 0) name = Foldway.Art.CardPalette.Of((int)color).Name;
        // A colour reads as a name on its card ("Blue violet"), as the family under it does.
        return name.Length > 0 ? char.ToUpperInvariant(name[0]) + name[1..] : name;
    }
}
