using Foldway.Board.Cards;
using Foldway.Board.Save;
using Foldway.Player;

namespace Foldway.Collectors;

public partial class AllowedColors
{
    private const int LastRegular = (int)Card.Color.color21;
    private const int FirstPremium = (int)Card.Color.premium1;

    /// <summary>Opens a family: unlocks its first colours (two for the standard family, four for the others) and saves.</summary>
    public void AddAllowedType(Card.Type type)
    {
        if (allowedTypes.Contains(type)) return;
        allowedTypes.Add(type);
        ChangedEvent.Invoke();
        var opening = type == Card.Type.standard ? 2 : 4;
        for (var i = 0; i < opening; i++) AddAllowedColor(new Color((Card.Color)i, type));
        RebuildPools();
        SavePersistent();
    }

    /// <summary>Unlocks a pair and saves; the pair itself says which pool it leaves.</summary>
    public void AddAllowedColorAndSavePersistent(Color color, bool premium)
    {
        _ = premium;
        AddAllowedColor(color);
        SavePersistent();
    }

    /// <summary>Unlocks a pair (not the event colour) and takes its partner out of the other pool.</summary>
    public void AddAllowedColor(Color pair)
    {
        if (pair.color == Card.Color.olympic || allowedColors.Contains(pair)) return;
        if (lockedColors.Remove(pair)) lockedPremiumColors.Remove(Partner(pair));
        else if (lockedPremiumColors.Remove(pair)) lockedColors.Remove(Partner(pair));
        allowedColors.Add(pair);
        ChangedEvent.Invoke();
    }

    /// <summary>An offered regular colour that was not taken goes to the end of its pool.</summary>
    public void Discard(Color color) => MoveToEnd(lockedColors, color);

    /// <summary>An offered premium colour that was not taken goes to the end of its pool.</summary>
    public void DiscardPremium(Color color) => MoveToEnd(lockedPremiumColors, color);

    /// <summary>Whether a regular colour of the current board's family is still locked.</summary>
    public bool ShouldShowNewCards()
    {
        var family = CurrentBoardType;
        foreach (var pair in lockedColors)
        {
            if (pair.type == family) return true;
        }
        return false;
    }

    /// <summary>The next regular colour to offer: of the current board's family, else color1 of the standard family; false when nothing is locked.</summary>
    public bool GetNextColor(out Color color) => NextOf(lockedColors, out color);

    /// <summary>The next premium colour to offer, as <see cref="GetNextColor"/> does over the premium pool.</summary>
    public bool GetNextPremiumColor(out Color color) => NextOf(lockedPremiumColors, out color);

    /// <summary>color1 of the family after <paramref name="type"/>, wrapping from the last family to the first.</summary>
    public Color GetFirstColorOfNextType(Card.Type type)
    {
        var families = Enum.GetValues<Card.Type>();
        var next = families[(Array.IndexOf(families, type) + 1) % families.Length];
        return new Color(Card.Color.color1, next);
    }

    // Families are walked downward and pairs inserted at the front, so a fresh load lists each pool by family,
    // then colour, ascending.
    private void RebuildPools()
    {
        for (var family = Card.Type.flower; family >= Card.Type.standard; family--)
        {
            if (!allowedTypes.Contains(family)) continue;
            Refill(lockedColors, 0, family);
            Refill(lockedPremiumColors, FirstPremium, family);
        }
    }

    // Puts back at the front of a pool the family's colours from first to first + LastRegular that are neither in
    // it nor unlocked, themselves or through their partner.
    private void Refill(List<Color> pool, int first, Card.Type family)
    {
        for (var c = first + LastRegular; c >= first; c--)
        {
            var pair = new Color((Card.Color)c, family);
            if (!pool.Contains(pair) && !allowedColors.Contains(pair) && !allowedColors.Contains(Partner(pair)))
                pool.Insert(0, pair);
        }
    }

    // Regular colour r pairs with premium colour 20 − r of the same family.
    private static Color Partner(Color pair)
    {
        var value = (int)pair.color;
        var partner = value <= LastRegular ? FirstPremium + LastRegular - value : LastRegular - (value - FirstPremium);
        return new Color((Card.Color)partner, pair.type);
    }

    private bool NextOf(List<Color> pool, out Color color)
    {
        color = new Color(Card.Color.color1, Card.Type.standard);
        if (pool.Count == 0) return false;
        var family = CurrentBoardType;
        foreach (var pair in pool)
        {
            if (pair.type != family) continue;
            color = pair;
            break;
        }
        return true;
    }

    private static void MoveToEnd(List<Color> pool, Color pair)
    {
        if (pool.Remove(pair)) pool.Add(pair);
    }

    private static Card.Type CurrentBoardType
    {
        get
        {
            var registry = BoardManager.Instance;
            return registry != null ? registry.GetBoardTypeForIndex(PlayerData.GetPersistentLastDeckCoordinate()) : Card.Type.standard;
        }
    }
}
