using Foldway.Services;
using Foldway.Store.Products;
using Nimbra.Utils;

namespace Foldway.Store.Limited;

/// <summary>
/// The limited-time offers of the lobby: at most one stored coin offer and one gem offer, each a store product sold
/// with a reward for some hours after it was unlocked (local clock). Offers are loaded on the first frame, lock
/// themselves when their time is over (the record is kept and can be unlocked again) and are all removed when a
/// limited-time offer product is granted.
/// </summary>
public class IAPOffersLimited : Behaviour
{
    /// <summary>The product sold by an offer created without a product id.</summary>
    public const string DefaultProductID = "com.nimbragames.foldway.lto.coins";

    /// <summary>The two kinds of limited-time offer.</summary>
    public enum OfferType
    {
        /// <summary>Sells coins.</summary>
        Coin = 0,
        /// <summary>Sells gems.</summary>
        Gem = 1,
    }

    /// <summary>Raised after every load, save and clear.</summary>
    public static readonly EngineEvent OffersChangedEvent = new();

    static IAPOffersLimited() => EngineReset.Register(static () =>
    {
        OffersChangedEvent.RemoveAllListeners();
    });

    /// <summary>The loaded and created offers, in load and creation order.</summary>
    public List<LimitedTimeOffer> limitedTimeOffers = new();

    /// <summary>The product sold when an offer is created without a product id; the store's "lto.coins" record when unset.</summary>
    public IAPProduct? defaultProduct;

    /// <summary>The live instance, if any.</summary>
    public static IAPOffersLimited? Instance => SceneSingleton<IAPOffersLimited>.Instance;

    /// <summary>An instance exists and one of its offers is unlocked.</summary>
    public static bool HasActiveOffer => ActiveOffer != null;

    /// <summary>The first unlocked offer, or null (also without an instance).</summary>
    public static LimitedTimeOffer? ActiveOffer => Instance?.limitedTimeOffers.Find(static o => o.isUnlocked);

    /// <summary>The unlocked offers, as a new list.</summary>
    public List<LimitedTimeOffer> activeOffers => GetActiveOffers();

    /// <summary>The locked offers, as a new list.</summary>
    public List<LimitedTimeOffer> inactiveOffers => GetInactiveOffers();

    /// <inheritdoc />
    protected override void Awake() => SceneSingleton<IAPOffersLimited>.Claim(this, surviveSceneLoads: false);

    /// <inheritdoc />
    protected override void Start()
    {
        defaultProduct ??= IAPManager.Instance?.FindProduct(DefaultProductID);
        Load();
    }

    /// <inheritdoc />
    protected override void Update() => LockExpiredOffers();

    /// <summary>
    /// Unlocks the stored offer of a type (which keeps its reward, duration and product, and its start while it is
    /// active), or makes a new one (the default product when <paramref name="iapProductID"/> is empty); saves it.
    /// </summary>
    public LimitedTimeOffer CreateLimitedTimeOffer(OfferType offerType, int durationInHours, Nimbra.Core.Reward reward, string iapProductID)
    {
        var offer = GetOffer(offerType);
        if (offer == null)
        {
            if (string.IsNullOrEmpty(iapProductID)) iapProductID = defaultProduct?.GetProductID() ?? DefaultProductID;
            offer = new LimitedTimeOffer(offerType, durationInHours, new Nimbra.Core.Reward(reward), iapProductID);
            limitedTimeOffers.Add(offer);
        }
        offer.Unlock();
        Save(offer);
        return offer;
    }

    /// <summary>The first offer of a type, or null; more than one is logged.</summary>
    public LimitedTimeOffer? GetOffer(OfferType offerType)
    {
        LimitedTimeOffer? first = null;
        bool more = false;
        foreach (var offer in limitedTimeOffers)
        {
            if (offer.offerType != offerType) continue;
            if (first == null) first = offer;
            else more = true;
        }
        if (more) Logger.LogError("More than 1 LTO with the same type!");
        return first;
    }

    /// <summary>The unlocked offers in list order, as a new list.</summary>
    public List<LimitedTimeOffer> GetActiveOffers() => limitedTimeOffers.FindAll(static o => o.isUnlocked);

    /// <summary>The locked offers in list order, as a new list.</summary>
    public List<LimitedTimeOffer> GetInactiveOffers() => limitedTimeOffers.FindAll(static o => !o.isUnlocked);

    /// <summary>The stored key of an offer type.</summary>
    public static string GetPersistentKeyForOfferType(OfferType type) => LimitedOfferStore.KeyOf(type);

    /// <summary>Stores one offer and announces it.</summary>
    public void Save(LimitedTimeOffer offer)
    {
        LimitedOfferStore.Write(offer);
        OffersChangedEvent.Invoke();
    }

    /// <summary>Stores every offer, in list order.</summary>
    public void Save()
    {
        foreach (var offer in limitedTimeOffers) Save(offer);
    }

    /// <summary>Reads the stored coin and gem offers in place of the list.</summary>
    public void Load()
    {
        limitedTimeOffers.Clear();
        foreach (var type in (ReadOnlySpan<OfferType>)[OfferType.Coin, OfferType.Gem])
        {
            if (LimitedOfferStore.Read(type) is not { } offer) continue;
            limitedTimeOffers.Add(offer);
            OffersChangedEvent.Invoke();
        }
    }

    /// <summary>Locks the active offers whose time is over and stores the offers; nothing to do costs nothing.</summary>
    public void LockExpiredOffers()
    {
        bool locked = false;
        foreach (var offer in limitedTimeOffers)
        {
            if (!offer.isUnlocked || offer.GetRemainingTime().TotalSeconds >= 0) continue;
            offer.Lock();
            locked = true;
        }
        if (locked) Save();
    }

    /// <summary>Deletes both stored offers, empties the list and announces it.</summary>
    public void ClearPersistence()
    {
        LimitedOfferStore.DeleteAll();
        limitedTimeOffers.Clear();
        OffersChangedEvent.Invoke();
    }

    /// <summary>
    /// What a granted limited-time offer product does: the offers are cleared, through the lobby's component when
    /// it is there, else in the store (a purchase delivered again at start, before the lobby).
    /// </summary>
    public static void ClearAfterPurchase()
    {
        if (Instance is { } offers) offers.ClearPersistence();
        else LimitedOfferStore.DeleteAll();
    }

    /// <summary>Unlocks a random locked offer, when any, and saves.</summary>
    public void UnlockRandomOffer()
    {
        var locked = GetInactiveOffers();
        if (locked.Count == 0) return;
        locked.Random().Unlock();
        Save();
    }

    /// <summary>Unlocks the first locked offer, when any, and saves.</summary>
    public void UnlockNextOffer()
    {
        if (limitedTimeOffers.Find(static o => !o.isUnlocked) is not { } offer) return;
        offer.Unlock();
        Save();
    }
}
