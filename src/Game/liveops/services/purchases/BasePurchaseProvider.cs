using Balancy.Models.SmartObjects;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases.Models;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases;

/// <summary>What a live-ops buy button hands the purchase service: the store item, what holds it, and how to hear the result.</summary>
public abstract class BasePurchaseProvider : Behaviour
{
    /// <summary>Whether what it sells can be bought now (a slot's limit and cool-down).</summary>
    public virtual bool IsPurchaseAvailable() => true;

    /// <summary>Whether the clock its availability depends on can be trusted yet.</summary>
    public virtual bool IsTimeValid() => true;

    /// <summary>Seconds until it can be bought again; 0 or less when it can now.</summary>
    public virtual int GetSecondsLeftUntilAvailable() => 0;

    /// <summary>A line shown under the price (purchases left), or none.</summary>
    public virtual string? GetHintText() => null;

    /// <summary>The store item to buy.</summary>
    public abstract StoreItem GetStoreItem();

    /// <summary>The reference id of what holds the item (slot, offer or chain); the parent item id in analytics.</summary>
    public abstract string GetUnnyId();

    /// <summary>A free, soft or ad purchase went through.</summary>
    public virtual void TrackSoftPurchase() { }

    /// <summary>A store purchase went through; <paramref name="done"/> must be called when the provider has reported it.</summary>
    public virtual void TrackIAPPurchaseSuccess(ProductInfo? payment, Action done) => done();

    /// <summary>A store purchase failed.</summary>
    public virtual void TrackIAPPurchaseFailure() { }
}
