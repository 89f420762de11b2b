using System.Collections;
using Analytics;
using Foldway.Audio;
using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Board.Energy;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Screens;

namespace Foldway.Board.Deal;

/// <summary>
/// Runs a board's deals: round after round, every open deck without a gift box gets a short run of planned colours,
/// each card paid with card energy as it is dealt.
/// </summary>
internal sealed class DealPlanner(DeckManager board)
{
    /// <summary>The board this planner deals onto.</summary>
    public DeckManager Board { get; } = board;

    /// <inheritdoc cref="DeckManager.Deal"/>
    public void Deal(int count)
    {
        if (CoinManager.CardBalance <= 0) return;
        Board.StartCoroutine(DealRounds(count));
    }

    /// <inheritdoc cref="DeckManager.HasRoomToDeal"/>
    public bool HasRoom()
    {
        foreach (var deck in Board.decks)
            if (TakesCards(deck, Settings.s)) return true;
        return false;
    }

    // A round deals onto every open deck without a gift box; under the enforced height limit a deck at the limit is passed by.
    private static bool TakesCards([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] Deck? deck, GameSettings? tuning) =>
        deck != null && !deck.IsLocked && !deck.hasRewardChest && !(tuning is { forceHeightLimit: true } && deck.CardCount >= tuning.heightLimit);

    /// <inheritdoc cref="DeckManager.GetCardCount"/>
    public static int GetCardCount() =>
        Settings.s?.dealType is GameSettings.DealType.Controlled or GameSettings.DealType.ControlledGradual or GameSettings.DealType.ControlledGradualExtra
            ? Rng.Range(4, 6)
            : Rng.Range(3, 5);

    /// <inheritdoc cref="DeckManager.RemoveCardsFromBottom"/>
    public static void RemoveCardsFromBottom(Deck deck, int targetCardCount)
    {
        if (Settings.s is not { } tuning || tuning.heightLimit >= targetCardCount) return;
        deck.Moves.RemoveCardsFromBottom(targetCardCount - tuning.heightLimit, 0.61f);
    }

    private IEnumerator DealRounds(int count)
    {
        for (int round = 0; round < count; round++) yield return DealRound();
        LevelManager.DealCompletedEvent.Invoke();
        Board.TryShowOutOfCardsEarly();
    }

    // Every unlocked deck without a gift box gets a short run; a card the energy cannot pay is skipped, never waited on.
    private IEnumerator DealRound()
    {
        InputController.LockInput();
        int tutorialStep = TutorialHelpers.GetActiveStepIndex;
        LevelManager.DealSequenceStartedEvent.Invoke();
        int spawned = 0;
        var decks = Board.decks;
        var dealtDecks = new List<Deck>();
        var tuning = Settings.s;
        var cardPause = new WaitForSeconds(Board.dealDelay * 0.6f);
        var deckPause = new WaitForSeconds(Board.dealDelay);
        bool forceHeightLimit = tuning is { forceHeightLimit: true };
        int heightLimit = tuning?.heightLimit ?? int.MaxValue;
        for (int d = 0; d < decks.Count; d++)
        {
            var deck = decks[d];
            if (!TakesCards(deck, tuning)) continue;
            dealtDecks.Add(deck);
            int n = GetCardCount();
            int target = deck.CardCount + n;
            if (forceHeightLimit && target >= heightLimit)
            {
                n = heightLimit - deck.CardCount;
                target = heightLimit;
            }
            var colors = Board.GetPickedColorList(n);
            for (int i = 0; i < n; i++)
            {
                if (!EnergyManager.Spend(1)) continue;
                SoundManager.Instance?.DealCard(true);
                spawned++;
                var color = colors.Count > 0 ? colors[Math.Min(i, colors.Count - 1)] : Card.Color.color1;
                var powerUp = Board.GetRandomPowerupType();
                Board.UpdatePickedColor(d, ref color, ref n, tutorialStep);
                deck.SpawnCard(color, deck.type, false, powerUp, DealtEventType());
                yield return cardPause;
            }
            yield return deckPause;
            RemoveCardsFromBottom(deck, target);
            if (Board.ShouldForceDealPowerupCard() && dealtDecks.Count > 0)
                dealtDecks[Rng.Range(0, dealtDecks.Count)].SpawnCard(Card.Color.color1, deck.type, false, Board.GetLastUnlockedPowerupType(), Balancy.Models.EventType.None);
            yield return WaitForEndOfFrame.Instance;
        }
        if (tuning is null || tuning.enableCardEnergy) CorvinaAnalyticsManager.Economy(new EED("deal").Spend(Currency.Card, spawned));
        BoardMoves.Finish();
        CollectorManager.CollectorsChangedEvent.Invoke();
        yield return null;
    }

    // A started collection event deals some cards as event cards.
    private static Balancy.Models.EventType DealtEventType() => EventCards.RollDealt();
}
