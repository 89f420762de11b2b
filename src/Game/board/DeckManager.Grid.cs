using System.Numerics;

namespace Foldway;

public partial class DeckManager
{
    private static readonly DeckLocker.State[] RefreshOrder = [DeckLocker.State.Purchasable, DeckLocker.State.Revealed, DeckLocker.State.Hidden];

    /// <summary>Spawns the grid row by row with each deck's price, lets the locks settle and wires the board.</summary>
    public virtual void Initialize()
    {
        SpawnGrid();
        Physics.SyncTransforms();
        UpdateLockerStates();
        level = LevelManager.Instance;
        level?.GameStartedEvent.AddListener(UpdateLockerStates);
        wallet = CoinManager.Instance;
        wallet?.BalanceChangedEvent.AddListener(OnBalanceChanged);
        DeckUnlockedEvent.Invoke();
        InitializedEvent.Invoke();
    }

    /// <summary>
    /// Refreshes the locks in three passes, first the decks on sale, then the shown ones, then the hidden ones (a deck
    /// is visited in a later pass when an earlier one moved it to that pass's state), then raises
    /// <see cref="DeckStatesUpdatedEvent"/>.
    /// </summary>
    public void UpdateLockerStates()
    {
        foreach (var pass in RefreshOrder)
        {
            for (int i = 0; i < decks.Count; i++)
            {
                var locker = decks[i] != null ? decks[i].deckLocker : null;
                if (locker != null && locker.state == pass) locker.UpdateState();
            }
        }
        SetUnlockPriceOfFirstDeck();
        DeckStatesUpdatedEvent.Invoke();
    }

    /// <summary>Appends a deck; none is ignored.</summary>
    public void AddDeck(Deck? deck)
    {
        if (deck != null) decks.Add(deck);
    }

    /// <summary>Removes a listed deck; whether it was listed.</summary>
    public bool RemoveDeck(Deck? deck) => deck != null && decks.Remove(deck);

    private void SpawnGrid()
    {
        if (deckTemplate == null)
        {
            Log.Error($"The {type} board has no deck template");
            return;
        }
        for (int r = 0; r < rowCount; r++)
        {
            for (int c = 0; c < colCount; c++)
            {
                CalculateUnlockCost(r * colCount + c, out int cost, out var currency);
                var at = origin + Vector3.UnitX * (c * separations.X) + Vector3.UnitZ * (r * separations.Y);
                var deck = Instantiate(deckTemplate, at, Quaternion.Identity, Transform).GetComponent<Deck>();
                if (deck == null) continue;
                deck.Transform.LocalPosition = at;
                deck.Init(r, c, cost, currency, this, type, false);
                AddDeck(deck);
            }
        }
    }
}
