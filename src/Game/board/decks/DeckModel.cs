using Foldway.Board.Zones;
using Foldway.Economy;
using Foldway.Flow;
using Nimbra.Utils;

namespace Foldway.Board.Decks;

/// <summary>
/// The look of a deck by its lock state: one view per state (a hidden deck shows none), the price with its
/// currency, coloured by whether the wallet can pay it, in the current zone's materials.
/// </summary>
public class DeckModel : Behaviour
{
    public Deck? deck;

    /// <summary>The views, indexed by lock state.</summary>
    public List<GameObject?> modelViews = new();

    /// <summary>The view of a deck offered for rent.</summary>
    public GameObject? rentView;

    /// <summary>The renderers that take the skin's deck shape.</summary>
    public List<MeshRenderer> unlockedDeckMeshFilters = new();

    /// <summary>The view shown now; -1 before any.</summary>
    public int viewIndex = -1;

    public TextLabel? deckUnlockPriceText;

    /// <summary>The face of the deck on sale.</summary>
    public MeshRenderer? purchasableMeshRenderer;

    /// <summary>The face of the deck offered for rent.</summary>
    public MeshRenderer? rentableMeshRenderer;

    /// <summary>The face of the shown deck that is not on sale.</summary>
    public MeshRenderer? revealedMeshRenderer;

    /// <summary>The gem beside a gem price.</summary>
    public GameObject? gemPriceObject;

    /// <summary>The coin beside a coin price.</summary>
    public GameObject? coinPriceObject;

    /// <summary>The shine (never shown).</summary>
    public GameObject? deckShine;

    /// <summary>The level-lock text (never shown).</summary>
    public GameObject? deckLockLevelText;

    /// <summary>Played once when the deck first goes on sale.</summary>
    public Animation? purchaseIntroductionAnimation;

    /// <summary>Played when a rent starts.</summary>
    public Animation? rentIntroductionAnimation;

    /// <summary>The on-sale introduction has played.</summary>
    public bool purchaseViewIntroduced;

    /// <summary>The skin table.</summary>
    public SkinUnlock? skinUnlock;

    private CoinManager? wallet;
    private Action<Currency>? walletListener;
    // The look the on-sale view was last drawn with; none while the deck is not on sale.
    private SaleLook? shownSale;
    private LevelManager? level;
    private int shownPrice;

    /// <summary>The price in gems, or 0.</summary>
    public int gemPrice => PriceIn(Currency.Gem);

    /// <summary>The price in coins, or 0.</summary>
    public int coinPrice => PriceIn(Currency.Coin);

    /// <summary>The theme in force.</summary>
    public Zone? zone => ZonerManager.Zone;

    private int PriceIn(Currency currency) =>
        deck?.deckLocker is { } locker && locker.UnlockAmount is var (paid, amount) && paid == currency ? amount : 0;

    /// <summary>Follows the board's unlocks and shows the skin's shape and the present state.</summary>
    public virtual void Init()
    {
        deck?.deckManager?.DeckUnlockedEvent.AddListener(IntroducePurchaseView);
        UpdateMesh();
        UpdateModel();
    }

    /// <summary>Gives the unlocked views the skin's deck shape, when the skin names one.</summary>
    public void UpdateMesh()
    {
        if (deck == null || skinUnlock == null) return;
        var mesh = skinUnlock.GetSkinInfo(deck.type).deckMesh;
        if (mesh.Length == 0) return;
        foreach (var renderer in unlockedDeckMeshFilters)
            if (renderer != null) renderer.MeshId = mesh;
    }

    /// <summary>Shows the view of the lock state and, on sale, the price in its currency and colour.</summary>
    public virtual void UpdateModel()
    {
        var locker = deck?.deckLocker;
        if (locker == null) return;
        ToggleShine(false);
        switch (locker.GetState())
        {
            case DeckLocker.State.Hidden: ToggleView(0); UpdateLevelLock(); break;
            case DeckLocker.State.Revealed: ToggleView(1); UpdateLevelLock(); break;
            case DeckLocker.State.Purchasable: ToggleView(locker.GetRentable() ? -1 : 2); break;
            case DeckLocker.State.Unlocked: ToggleView(3); break;
            case DeckLocker.State.Rented: ToggleView(4); break;
        }
        // The price and its icons sit on the on-sale view alone, which this call brings up to date as it is shown;
        // only then does the balance change the look, so only then does the deck follow the wallet.
        var onSale = locker.GetState() == DeckLocker.State.Purchasable;
        ListenToWallet(onSale);
        shownSale = onSale ? SaleLook.Of(locker, zone) : null;
        if (shownSale is not { } look) return;
        ShowOnSale(look);
        ShowPrice(look.Amount);
    }

    /// <summary>Shows the view at <paramref name="index"/> alone (-1: the rent view); a hidden deck (0) shows nothing.</summary>
    public void ToggleView(int index)
    {
        if (index == viewIndex) return;
        foreach (var view in modelViews)
            if (view != null) view.SetActive(false);
        if (rentView != null) rentView.SetActive(index == -1);
        viewIndex = index;
        if (index >= 1 && index < modelViews.Count && modelViews[index] is { } shown) shown.SetActive(true);
    }

    /// <summary>The shine is never shown.</summary>
    public void ToggleShine(bool on)
    {
        if (deckShine != null) deckShine.SetActive(false);
    }

    /// <summary>The level lock is never shown.</summary>
    public void UpdateLevelLock()
    {
        if (deckLockLevelText != null) deckLockLevelText.SetActive(false);
    }

    /// <summary>Plays the on-sale introduction once, when the deck is on sale.</summary>
    public void IntroducePurchaseView()
    {
        if (purchaseViewIntroduced || deck?.deckLocker is not { state: DeckLocker.State.Purchasable }) return;
        purchaseIntroductionAnimation?.Play();
        purchaseViewIntroduced = true;
    }

    /// <summary>Refreshes, then plays the rent introduction when the deck is rented.</summary>
    public void IntroduceRentedView()
    {
        UpdateModel();
        if (deck?.deckLocker is { state: DeckLocker.State.Rented }) rentIntroductionAnimation?.Play();
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        deck ??= GetComponentInParent<Deck>();
        // A copy draws its own look and registers for itself: the fields it was cloned with name the original's.
        shownSale = null;
        walletListener = null;
        wallet = CoinManager.Instance;
        if (wallet != null)
        {
            level = LevelManager.Instance;
            level?.GameStartedEvent.AddListener(UpdateModel);
            ListenToWallet(deck?.deckLocker is { state: DeckLocker.State.Purchasable });
        }
        if (revealedMeshRenderer != null && zone?.deckRevealed is { } revealed) revealedMeshRenderer.SharedMaterial = revealed;
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        ListenToWallet(false);
        level?.GameStartedEvent.RemoveListener(UpdateModel);
        deck?.deckManager?.DeckUnlockedEvent.RemoveListener(IntroducePurchaseView);
    }

    // Only a deck on sale shows what the wallet can pay; the others look the same whatever the balance. A deck that
    // left the sale during this very change may still be called once.
    private void OnBalanceChanged(Currency currency)
    {
        if (currency == Currency.Card || deck?.deckLocker is not { state: DeckLocker.State.Purchasable } locker) return;
        // Most changes leave the deck as affordable as it was: then the view would be drawn exactly as it is.
        if (shownSale != SaleLook.Of(locker, zone)) UpdateModel();
    }

    // A board holds 28 decks and a payout changes the balance once per coin icon: only those on sale listen. The
    // delegate is kept so the same registration is removed. The wallet's listeners are copied on change, so this is
    // safe inside a balance change.
    private void ListenToWallet(bool on)
    {
        if (on == (walletListener != null) || wallet == null) return;
        if (on)
        {
            walletListener = OnBalanceChanged;
            wallet.BalanceChangedEvent.AddListener(walletListener);
        }
        else
        {
            wallet.BalanceChangedEvent.RemoveListener(walletListener!);
            walletListener = null;
        }
    }

    private void ShowOnSale(SaleLook look)
    {
        var (theme, currency, rentable, affordable) = (look.Theme, look.Currency, look.Rentable, look.Affordable);
        Material? face = null;
        if (rentable) face = theme?.deckRentable;
        else if (currency == Currency.Gem) face = affordable ? theme?.deckPurchasableGem : theme?.deckLockedGem;
        else if (currency == Currency.Coin) face = affordable ? theme?.deckPurchasable : theme?.deckLocked;
        if (deckUnlockPriceText != null && theme != null && !rentable)
        {
            if (currency == Currency.Gem) deckUnlockPriceText.Color = affordable ? theme.purchasableColor : theme.lockedPriceGemColor;
            else if (currency == Currency.Coin) deckUnlockPriceText.Color = affordable ? theme.purchasableColor : theme.lockedPriceCoinColor;
        }
        if (face != null)
        {
            if (purchasableMeshRenderer != null) purchasableMeshRenderer.SharedMaterial = face;
            if (rentableMeshRenderer != null) rentableMeshRenderer.SharedMaterial = face;
        }
        if (currency == Currency.Gem) SetIcons(gem: true);
        else if (currency == Currency.Coin) SetIcons(gem: false);
    }

    // Every card landing on the deck refreshes the view; the text is only rebuilt when the price changes.
    private void ShowPrice(int amount)
    {
        if (deckUnlockPriceText == null || (amount == shownPrice && deckUnlockPriceText.Text.Length > 0)) return;
        shownPrice = amount;
        deckUnlockPriceText.Text = amount.FormatNumber(true);
    }

    private void SetIcons(bool gem)
    {
        if (gemPriceObject != null) gemPriceObject.SetActive(gem);
        if (coinPriceObject != null) coinPriceObject.SetActive(!gem);
    }

    /// <summary>Everything the on-sale view is drawn from.</summary>
    private readonly record struct SaleLook(Zone? Theme, Currency Currency, int Amount, bool Rentable, bool Affordable)
    {
        public static SaleLook Of(DeckLocker locker, Zone? theme)
        {
            var (currency, amount) = locker.UnlockAmount;
            return new SaleLook(theme, currency, amount, locker.GetRentable(), CoinManager.CanAfford(currency, amount));
        }
    }
}
