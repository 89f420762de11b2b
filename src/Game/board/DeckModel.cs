using Foldway.Engine;
using Nimbra.Utils;

namespace Foldway;

/// <summary>
/// The look of a deck by its lock state: one view per state (a hidden deck shows none), the price with its
/// currency, coloured by whether the wallet can pay it, in the current zone's materials.
/// </summary>
public class DeckModel : Behaviour
{
    /// <summary>The deck.</summary>
    public Deck? deck;

    /// <summary>The views, indexed by lock state.</summary>
    public List<GameObject?> modelViews = new();

    /// <summary>The view of a deck offered for rent.</summary>
    public GameObject? rentView;

    /// <summary>The renderers that take the skin's deck shape.</summary>
    public List<MeshRenderer> unlockedDeckMeshFilters = new();

    /// <summary>The view shown now; -1 before any.</summary>
    public int viewIndex = -1;

    /// <summary>The price.</summary>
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
    private LevelManager? level;
    private int shownPrice;

    /// <summary>The price in gems, or 0.</summary>
    public int gemPrice => Price is { currency: Currency.Gem } p ? p.price : 0;

    /// <summary>The price in coins, or 0.</summary>
    public int coinPrice => Price is { currency: Currency.Coin } p ? p.price : 0;

    /// <summary>The theme in force.</summary>
    public Zone? zone => ZonerManager.Zone;

    private Price? Price => deck?.deckLocker?.UnlockPrice;

    /// <summary>Follows the board's unlocks and shows the skin's shape and the present state.</summary>
    public void Init()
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
    public void UpdateModel()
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
        // The price and its icons sit on the on-sale view alone, which this call brings up to date as it is shown.
        if (locker.GetState() != DeckLocker.State.Purchasable) return;
        var price = locker.UnlockPrice;
        ShowOnSale(locker, price);
        ShowPrice(price.price);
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
        wallet = CoinManager.Instance;
        if (wallet != null)
        {
            wallet.BalanceChangedEvent.AddListener(OnBalanceChanged);
            level = LevelManager.Instance;
            level?.GameStartedEvent.AddListener(UpdateModel);
        }
        if (revealedMeshRenderer != null && zone?.deckRevealed is { } revealed) revealedMeshRenderer.SharedMaterial = revealed;
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        wallet?.BalanceChangedEvent.RemoveListener(OnBalanceChanged);
        level?.GameStartedEvent.RemoveListener(UpdateModel);
        deck?.deckManager?.DeckUnlockedEvent.RemoveListener(IntroducePurchaseView);
    }

    // Only a deck on sale shows what the wallet can pay; the others look the same whatever the balance.
    private void OnBalanceChanged(Currency currency)
    {
        if (currency != Currency.Card && deck?.deckLocker is { state: DeckLocker.State.Purchasable }) UpdateModel();
    }

    private void ShowOnSale(DeckLocker locker, Price price)
    {
        var theme = zone;
        Material? face = null;
        bool affordable = CoinManager.CanAfford(price.currency, price.price);
        if (locker.GetRentable()) face = theme?.deckRentable;
        else if (price.currency == Currency.Gem) face = affordable ? theme?.deckPurchasableGem : theme?.deckLockedGem;
        else if (price.currency == Currency.Coin) face = affordable ? theme?.deckPurchasable : theme?.deckLocked;
        if (deckUnlockPriceText != null && theme != null && !locker.GetRentable())
        {
            if (price.currency == Currency.Gem) deckUnlockPriceText.Color = affordable ? theme.purchasableColor : theme.lockedPriceGemColor;
            else if (price.currency == Currency.Coin) deckUnlockPriceText.Color = affordable ? theme.purchasableColor : theme.lockedPriceCoinColor;
        }
        if (face != null)
        {
            if (purchasableMeshRenderer != null) purchasableMeshRenderer.SharedMaterial = face;
            if (rentableMeshRenderer != null) rentableMeshRenderer.SharedMaterial = face;
        }
        if (price.currency == Currency.Gem) SetIcons(gem: true);
        else if (price.currency == Currency.Coin) SetIcons(gem: false);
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
}
