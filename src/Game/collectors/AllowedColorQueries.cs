using Foldway.Board.Cards;

namespace Foldway.Collectors;

/// <summary>What the store of <see cref="AllowedColors"/> holds: the opened families and the unlocked colours of each, listed or drawn.</summary>
public sealed class AllowedColorQueries
{
    private readonly List<AllowedColors.Color> allowedColors;
    private readonly List<Card.Type> allowedTypes;

    /// <summary>The questions over a store's unlocked pairs and families.</summary>
    public AllowedColorQueries(List<AllowedColors.Color> unlockedPairs, List<Card.Type> unlockedTypes)
    {
        allowedColors = unlockedPairs;
        allowedTypes = unlockedTypes;
    }

    /// <summary>Number of opened families.</summary>
    public int AllowedTypeCount => allowedTypes.Count;

    /// <summary>The opened families in opening order.</summary>
    public IReadOnlyList<Card.Type> AllowedTypes => allowedTypes;

    /// <summary>An opened family drawn uniformly.</summary>
    public Card.Type GetRandomAllowedType() =>
        allowedTypes.Count == 0 ? Card.Type.standard : allowedTypes[Rng.Range(0, allowedTypes.Count)];

    /// <summary>The family opened last.</summary>
    public Card.Type GetLastAllowedType() => allowedTypes.Count == 0 ? Card.Type.standard : allowedTypes[^1];

    /// <summary>Number of unlocked colours of a family.</summary>
    public int GetAllowedColorCount(Card.Type type)
    {
        var count = 0;
        foreach (var pair in allowedColors)
        {
            if (pair.type == type) count++;
        }
        return count;
    }

    /// <summary>The unlocked colours of a family in unlock order; [color1] when it has none.</summary>
    public List<Card.Color> GetAllowedColorsForType(Card.Type type)
    {
        var colors = new List<Card.Color>();
        foreach (var pair in allowedColors)
        {
            if (pair.type == type) colors.Add(pair.color);
        }
        if (colors.Count == 0) colors.Add(Card.Color.color1);
        return colors;
    }

    /// <summary>Every (family, colour) pair, family by family in opening order.</summary>
    public List<AllowedColors.Color> GetAllowedTypesAndColors() => GetAllowedTypesAndColors([]);

    /// <summary>Every (family, colour) pair except those listed in <paramref name="excluding"/>.</summary>
    public List<AllowedColors.Color> GetAllowedTypesAndColors(List<AllowedColors.Color> excluding)
    {
        var pairs = new List<AllowedColors.Color>();
        foreach (var type in allowedTypes)
        {
            foreach (var color in GetAllowedColorsForType(type))
            {
                var pair = new AllowedColors.Color(color, type);
                if (!excluding.Contains(pair)) pairs.Add(pair);
            }
        }
        return pairs;
    }

    /// <summary>An unlocked colour of a family drawn uniformly; color1 when it has none.</summary>
    public Card.Color GetRandomAllowedColorForType(Card.Type type)
    {
        var count = GetAllowedColorCount(type);
        if (count == 0) return Card.Color.color1;
        var pick = Rng.Range(0, count);
        foreach (var pair in allowedColors)
        {
            if (pair.type != type) continue;
            if (pick-- == 0) return pair.color;
        }
        return Card.Color.color1;
    }
}
