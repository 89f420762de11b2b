using Foldway.Board.Cards;
using Foldway.Board.Save;
using Foldway.Player;

namespace Foldway.Collectors;

/// <summary>
/// Unlocking card colours and families in the store of <see cref="AllowedColors"/>, and the in-memory pools of the
/// colours still to be offered, regular and premium. Every regular colour is paired with one premium colour;
/// unlocking either takes the other out of its pool.
/// </summary>
public sealed class ColorPools
{
    /// <summary>The last regular colour.</summary>
    internal const int LastRegular = (int)Card.Color.color21;
    private const int FirstPremium = (int)Card.Color.premium1;

    private readonly AllowedColors store;
    private readonly List<AllowedColors.Color> lockedColors = new();
    private readonly List<AllowedColors.Color> lockedPremiumColors = new();

    /// <summary>The pools of a store.</summary>
    public ColorPools(AllowedColors store) => this.store = store;

    /// <summary>Opens a family: unlocks its first colours (two for the standard family, four for the others) and saves.</summary>
    public void AddAllowedType(Card.Type type)
    {
        var types = store.UnlockedTypes;
        if (types.Contains(type)) return;
        types.Add(type);
        AllowedColors.ChangedEvent.Invoke();
        var opening = type == Card.Type.standard ? 2 : 4;
        for (var i = 0; i < opening; i++) AddAllowedColor(new AllowedColors.Color((Card.Color)i, type));
        Rebuild();
        store.SavePersistent();
    }

    /// <summary>Unlocks a pair and saves; the pair itself says which pool it leaves.</summary>
    public void AddAllowedColorAndSavePersistent(AllowedColors.Color color, bool premium)
    {
        _ = premium;
        AddAllowedColor(color);
        store.SavePersistent();
    }

    /// <summary>Unlocks a pair (not the event colour) and takes its partner out of the other pool.</summary>
    public void AddAllowedColor(AllowedColors.Color pair)
    {
        var unlocked = store.UnlockedPairs;
        if (pair.color == Card.Color.olympic || unlocked.Contains(pair)) return;
        if (lockedColors.Remove(pair)) lockedPremiumColors.Remove(Partner(pair));
        else if (lockedPremiumColors.Remove(pair)) lockedColors.Remove(Partner(pair));
        unlocked.Add(pair);
        AllowedColors.ChangedEvent.Invoke();
    }

    /// <summary>An offered regular colour that was not taken goes to the end of its pool.</summary>
    public void Discard(AllowedColors.Color color) => MoveToEnd(lockedColors, color);

    /// <summary>An offered premium colour that was not taken goes to the end of its pool.</summary>
    public void DiscardPremium(AllowedColors.Color color) => MoveToEnd(lockedPremiumColors, color);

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
    public bool GetNextColor(out AllowedColors.Color color) => NextOf(lockedColors, out color);

    /// <summary>The next premium colour to offer, as <see cref="GetNextColor"/> does over the premium pool.</summary>
    public bool GetNextPremiumColor(out AllowedColors.Color color) => NextOf(lockedPremiumColors, out color);

    /// <summary>color1 of the family after <paramref name="type"/>, wrapping from the last family to the first.</summary>
    public AllowedColors.Color GetFirstColorOfNextType(Card.Type type)
    {
        var families = Enum.GetValues<Card.Type>();
        var next = families[(Array.IndexOf(families, type) + 1) % families.Length];
        return new AllowedColors.Color(Card.Color.color1, next);
    }

    /// <summary>Empties both pools.</summary>
    internal void Clear()
    {
        lockedColors.Clear();
        lockedPremiumColors.Clear();
    }

    /// <summary>
    /// Refills both pools with every still-locked colour of the opened families. Families are walked downward and
    /// pairs inserted at the front, so a fresh load lists each pool by family, then colour, ascending.
    /// </summary>
    internal void Rebuild()
    {
        var types = store.UnlockedTypes;
        for (var family = Card.Type.flower; family >= Card.Type.standard; family--)
        {
            if (!types.Contains(family)) continue;
            Refill(lockedColors, 0, family);
            Refill(lockedPremiumColors, FirstPremium, family);
        }
    }

    // Puts back at the front of a pool the family's colours from first to first + LastRegular that are neither in
    // it nor unlocked, themselves or through their partner.
    private void Refill(List<AllowedColors.Color> pool, int first, Card.Type family)
    {
        var unlocked = store.UnlockedPairs;
        for (var c = first + LastRegular; c >= first; c--)
        {
            var pair = new AllowedColors.Color((Card.Color)c, family);
            if (!pool.Contains(pair) && !unlocked.Contains(pair) && !unlocked.Contains(Partner(pair)))
                pool.Insert(0, pair);
        }
    }

    // Regular colour r pairs with premium colour 20 − r of the same family.
    private static AllowedColors.Color Partner(AllowedColors.Color pair)
    {
        var value = (int)pair.color;
        var partner = value <= LastRegular ? FirstPremium + LastRegular - value : LastRegular - (value - FirstPremium);
        return new AllowedColors.Color((Card.Color)partner, pair.type);
    }

    private static bool NextOf(List<AllowedColors.Color> pool, out AllowedColors.Color color)
    {
        color = new AllowedColors.Color(Card.Color.color1, Card.Type.standard);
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

    private static void MoveToEnd(List<AllowedColors.Color> pool, AllowedColors.Color pair)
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
