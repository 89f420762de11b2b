/*
 * Flattens the live board and balances into strings and numbers, so record equality tells whether
 * two moments match in all that was captured.
 */
using Foldway.Board.Cards;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>What a player would see of the live board: every deck's and collector's pile, lock states and balances.</summary>
internal sealed record BoardSnapshot(string Decks, string Collectors, int Coins, int Gems, int Energy, int Level, int Collected)
{
    /// <summary>
    /// Needs a loaded level with its board and a collector manager; a null one throws here.
    /// </summary>
    public static BoardSnapshot Take()
    {
        var board = LevelManager.Instance!.board!;
        var decks = string.Join(" | ", board.decks.Select(d => (d.IsLocked ? "L:" : "") + Pile(d.cards)));
        // An open collector at upgrade level 2 starts "2:", a locked one "L:" without its level.
        var collectors = string.Join(" | ", CollectorManager.Instance!.Collectors.Select(c => (c.IsLocked ? "L:" : c.UpgradeLevel + ":") + Pile(c.cards)));
        return new BoardSnapshot(decks, collectors, CoinManager.CoinBalance, CoinManager.GemBalance, CoinManager.CardBalance,
            GameManager.CurrentLevel, GameManager.NoOfCardsCollected);
    }

    /// <summary>
    /// Keeps list order: a standard card of colour 3 gives "3", or "3*" as a power-up; other types
    /// put their first letter before the star.
    /// </summary>
    private static string Pile(List<Card> cards) =>
        string.Join(",", cards.Select(c => $"{(int)c.color}{(c.type == Card.Type.standard ? "" : c.type.ToString()[..1])}{(c.IsPowerUpCard ? "*" : "")}"));
}
