namespace Balancy.Models.SmartObjects;

/// <summary>Kinds of offer group.</summary>
public enum OfferGroupType
{
    Default = 0,
    ChainDeals = 1,
    OnePurchase = 2,
    OnceForEach = 3,
}
