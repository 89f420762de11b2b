using Foldway.Board.Decks;
using Foldway.Board.Save;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Screens;
using Models.Data;

namespace Foldway.Collectors;

/// <summary>
/// A collector's unlock: its coin price, whether it was bought (board record or shared key), and the tap that buys
/// it when the wallet can pay (the payment itself is <see cref="Payment"/>).
/// </summary>
public class CollectorLocker : Behaviour, IPointerHandler3D
{
    /// <summary>Collectors are always bought with coins.</summary>
    public const Currency UnlockCurrency = Currency.Coin;

    /// <summary>The base price (a scene setting), replaced by the computed price at <see cref="Init"/>.</summary>
    public int UnlockCost = 500;

    public Collector? collector;

    /// <summary>Activated when the collector opens.</summary>
    public GameObject? unlockParticles;

    /// <summary>The payment's spend and instalments are running.</summary>
    public bool isPaymentSequenceActive;

    /// <summary>A payment has started; it stays set.</summary>
    public bool sequenceInProgress;

    private LockTapPress press;

    /// <summary>Makes the unlock's payment.</summary>
    public CollectorLocker() => Payment = new CollectorUnlockPayment(this);

    /// <summary>The payment a tap starts.</summary>
    public CollectorUnlockPayment Payment { get; }

    private int Index => collector != null ? collector.index : 0;

    /// <summary>Notes whether the press began with the board's input free.</summary>
    public void OnPointerDownOnCollider(RaycastHit hit) => press.Pressed();

    /// <summary>A released tap buys a locked collector the wallet can pay, when the board is taking taps.</summary>
    public void OnPointerClickOnCollider(RaycastHit hit)
    {
        if (!press.Released()) return;
        if (collector == null || !collector.IsLocked) return;
        if (DeckSwitcher.IsSwitching() || UIManager.IsAnyPanelOrPopUpActive) return;
        if (!CoinManager.CanAfford(UnlockCurrency, UnlockCost)) return;
        StartCoroutine(Payment.Run());
    }

    /// <summary>Sets the price, then opens a collector already bought.</summary>
    public void Init()
    {
        ApplyPriceMultiplier();
        if (IsUnlockedPersistent()) UnlockInstant();
    }

    /// <summary>
    /// Remote economy: the unlock list's entry for this collector. Built-in: the base price × the tuned factor (× the
    /// board's position + 1 when prices grow per board), kept to whole hundreds (ties to even).
    /// </summary>
    public void ApplyPriceMultiplier()
    {
        if (GameEconomyData.IsUseNewEconomy)
        {
            var prices = CollectorEconomy.UnlockPrices;
            if (Index >= 0 && Index < prices.Count) UnlockCost = prices[Index];
            return;
        }
        UnlockCost = LegacyPrice(UnlockCost);
    }

    /// <summary>The built-in price of a base price on the level's board.</summary>
    public static int LegacyPrice(int basePrice)
    {
        var m = 1f;
        if (Settings.s is { } settings)
        {
            m = settings.GetCollectorPriceMultiplier();
            if ((settings.dynamicDeckPricing || settings.useBoardCollectors) && BoardManager.Instance is { } boards)
                m *= boards.GetBoardIndex(Collector.BoardFamily) + 1;
        }
        var hundreds = MathF.Round(m * basePrice / 100f, MidpointRounding.ToEven);
        return (int)Math.Clamp(100d * hundreds, 0d, int.MaxValue);
    }

    /// <summary>Whether the collector was bought: the board record's entry, or the shared key's presence.</summary>
    public bool IsUnlockedPersistent() =>
        CollectorStore.BoardRecord is { } record ? BoardCollectorStates.IsUnlocked(record, Index) : IsUnlockedLegacy();

    /// <summary>Whether the shared key marks the collector bought.</summary>
    public bool IsUnlockedLegacy() => Prefs.HasKey(CollectorStore.LockKey(Index));

    /// <summary>Stores the purchase.</summary>
    public void UnlockPersistent()
    {
        if (CollectorStore.BoardRecord is { } record) BoardCollectorStates.Unlock(record, Index);
        else Prefs.SetInt(CollectorStore.LockKey(Index), 1);
    }

    /// <summary>Opens the collector and stores it.</summary>
    public void UnlockInstant()
    {
        collector?.Unlock();
        UnlockPersistent();
    }

    /// <summary>Closes the collector.</summary>
    public void LockInstant() => collector?.Lock();
}
