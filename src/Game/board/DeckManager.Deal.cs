using System.Collections;
using Analytics;

namespace Foldway;

public partial class DeckManager
{
    /// <summary>
    /// Deals <paramref name="count"/> rounds one after the other, then raises <see cref="LevelManager.DealCompletedEvent"/>.
    /// Nothing happens without card energy. The first card is paid inside this call.
    /// </summary>
    public void Deal(int count)
    {
        if (CoinManager.CardBalance <= 0) return;
        StartCoroutine(DealRounds(count));
    }

    private IEnumerator DealRounds(int count)
    {
        for (int round = 0; round < count; round++) yield return DealRound();
        LevelManager.DealCompletedEvent.Invoke();
        TryShowOutOfCardsEarly();
    }

    // Every unlocked deck without a gift box gets a short run; a card the energy cannot pay is skipped, never waited on.
    private IEnumerator DealRound()
    {
        InputController.LockInput();
        int tutorialStep = TutorialHelpers.GetActiveStepIndex;
        LevelManager.DealSequenceStartedEvent.Invoke();
        int spawned = 0;
        var dealtDecks = new List<Deck>();
        var tuning = Settings.s;
        var cardPause = new WaitForSeconds(dealDelay * 0.6f);
        var deckPause = new WaitForSeconds(dealDelay);
        bool forceHeightLimit = tuning is { forceHeightLimit: true };
        int heightLimit = tuning?.heightLimit ?? int.MaxValue;
        for (int d = 0; d < decks.Count; d++)
        {
            var deck = decks[d];
            if (deck == null || deck.IsLocked || deck.hasRewardChest || forceHeightLimit && deck.CardCount >= heightLimit) continue;
            dealtDecks.Add(deck);
            int n = GetCardCount();
            int target = deck.CardCount + n;
            if (forceHeightLimit && target >= heightLimit)
            {
                n = heightLimit - deck.CardCount;
                target = heightLimit;
            }
            var colors = GetPickedColorList(n);
            for (int i = 0; i < n; i++)
            {
                if (!EnergyManager.Spend(1)) continue;
                SoundManager.Instance?.DealCard(true);
                spawned++;
                var color = colors.Count > 0 ? colors[Math.Min(i, colors.Count - 1)] : Card.Color.color1;
                var powerUp = GetRandomPowerupType();
                UpdatePickedColor(d, ref color, ref n, tutorialStep);
                deck.SpawnCard(color, deck.type, false, powerUp, DealtEventType());
                yield return cardPause;
            }
            yield return deckPause;
            RemoveCardsFromBottom(deck, target);
            if (ShouldForceDealPowerupCard() && dealtDecks.Count > 0)
                dealtDecks[Rng.Range(0, dealtDecks.Count)].SpawnCard(Card.Color.color1, deck.type, false, GetLastUnlockedPowerupType(), Balancy.Models.EventType.None);
            yield return WaitForEndOfFrame.Instance;
        }
        if (tuning is null || tuning.enableCardEnergy) CorvinaAnalyticsManager.Economy(new EED("deal").Spend(Currency.Card, spawned));
        BoardMoves.Finish();
        CollectorManager.CollectorsChangedEvent.Invoke();
        yield return null;
    }

    /// <summary>Cards for one deck: 4 or 5 under the controlled deals, else 3 or 4.</summary>
    public static int GetCardCount() =>
        Settings.s?.dealType is GameSettings.DealType.Controlled or GameSettings.DealType.ControlledGradual or GameSettings.DealType.ControlledGradualExtra
            ? Rng.Range(4, 6)
            : Rng.Range(3, 5);

    /// <summary>Takes the cards above the height limit off the bottom of a deck, shortly after the deal reached it.</summary>
    public static void RemoveCardsFromBottom(Deck deck, int targetCardCount)
    {
        if (Settings.s is not { } tuning || tuning.heightLimit >= targetCardCount) return;
        deck.RemoveCardsFromBottom(targetCardCount - tuning.heightLimit, 0.61f);
    }

    /// <summary>A power-up for a dealt card, or None; None without the allowed-colours store.</summary>
    public Card.PowerUpType GetRandomPowerupType() => AllowedColors.Instance?.GetRandomPowerUpType() ?? Card.PowerUpType.None;

    /// <summary>The power-up unlocked last; None without the allowed-colours store.</summary>
    public Card.PowerUpType GetLastUnlockedPowerupType() => AllowedColors.Instance?.GetLastUnlockedPowerupType() ?? Card.PowerUpType.None;

    /// <summary>True once after a new power-up was unlocked (the store's flag clears as it is read).</summary>
    public bool ShouldForceDealPowerupCard() => AllowedColors.Instance?.IsRecentlyUnlockedPowerupType() ?? false;

    // The collection event, which deals some cards as event cards, does not run yet: every dealt card is plain.
    private static Balancy.Models.EventType DealtEventType() => Balancy.Models.EventType.None;
}
