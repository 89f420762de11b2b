using Balancy.Models;
using Foldway.Board.Cards;
using Foldway.Collectors;

namespace Foldway.Board.Save;

/// <summary>
/// The range check of a stored board record, run when it is read: every enumeration value must be one the game
/// knows, every count must fit the board, and the family must be the one of the key it was read from. A record that
/// fails is never used, so no stored value can throw later or leave a level that cannot be played.
/// </summary>
public static class BoardRecordCheck
{
    private const int MaxDecks = 28;
    private const int MaxCollectors = 4;
    // Far above any pile the deal and the height limit can build; a longer list is damage.
    private const int MaxPileCards = 1000;
    // A collector pays out at its target count of 10; with one run of a full deck (the tuned height limit of 20)
    // landing on it, it never holds more.
    private const int MaxCollectorCards = 30;

    /// <summary>The highest collector upgrade level taken as real, far above any tuned cap.</summary>
    public const int MaxCollectorLevel = 10_000;

    /// <summary>What is wrong with <paramref name="record"/> read for <paramref name="family"/>, or none.</summary>
    public static string? ProblemOf(BoardData record, Card.Type family)
    {
        if (record.Type != family) return $"family {(int)record.Type} where {family} belongs";
        if (record.UnlockPrice is { } price && PriceProblem(price) is { } bad) return "unlock price " + bad;
        if (record.deckManagerData is not { } save) return "no board save";
        if (SaveProblem(save) is { } saveProblem) return saveProblem;
        if (record.CollectorUnlocks is not { Count: <= MaxCollectors }) return "collector unlock list";
        if (record.CollectorUpgradeLevels is not { Count: <= MaxCollectors } levels) return "collector level list";
        foreach (var level in levels)
            if (level is < 0 or > MaxCollectorLevel) return $"collector level {level}";
        if (record.DeckPrices is not { Count: <= MaxDecks } prices) return "deck price list";
        foreach (var deckPrice in prices)
            if (deckPrice is null || PriceProblem(deckPrice) is not null) return "deck price";
        return null;
    }

    /// <summary>What is wrong with a board save (also one read from the older save format), or none.</summary>
    public static string? SaveProblem(DeckManagerData save)
    {
        if (save.decks is not { Count: <= MaxDecks } decks) return "deck list";
        if (save.collectors is not { Count: <= MaxCollectors } collectors) return "collector list";
        if (save.totalDeckCount is < 0 or > MaxDecks) return $"deck count {save.totalDeckCount}";
        if (save.unlockedDeckCount is < 0 or > MaxDecks) return $"open deck count {save.unlockedDeckCount}";
        foreach (var pile in decks)
            if (PileProblem(pile) is { } problem) return "deck " + problem;
        foreach (var pile in collectors)
        {
            if (PileProblem(pile) is { } problem) return "collector " + problem;
            if (pile!.colors.Count > MaxCollectorCards) return $"collector of {pile.colors.Count} cards";
        }
        return null;
    }

    private static string? PileProblem(DeckData? pile)
    {
        if (pile is null) return "missing";
        if (!Enum.IsDefined(pile.type)) return $"family {(int)pile.type}";
        if (pile.colors is not { Count: <= MaxPileCards } colors) return "colour list";
        var count = colors.Count;
        if (pile.types is not { } types || types.Count > count) return "family list";
        if (pile.powerUpTypes is not { } powerUps || powerUps.Count > count) return "power-up list";
        if (pile.collectionEventTypes is not { } events || events.Count > count) return "event list";
        if (pile.eventCardFlags is not { Count: <= MaxPileCards }) return "event flag list";
        foreach (var color in colors)
            if (!Enum.IsDefined(color)) return $"colour {(int)color}";
        foreach (var type in types)
            if (!Enum.IsDefined(type)) return $"card family {(int)type}";
        foreach (var powerUp in powerUps)
            if (!Enum.IsDefined(powerUp)) return $"power-up {(int)powerUp}";
        foreach (var kind in events)
            if (!Enum.IsDefined((EventType)kind)) return $"event {kind}";
        return null;
    }

    private static string? PriceProblem(Price price) =>
        !Enum.IsDefined(price.currency) ? $"currency {(int)price.currency}" : price.price < 0 ? $"amount {price.price}" : null;
}
