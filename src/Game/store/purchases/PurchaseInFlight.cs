namespace Foldway.Store.Purchases;

/// <summary>The one purchase started through the store manager that the store has not answered yet.</summary>
public sealed class PurchaseInFlight
{
    /// <summary>The product id asked for; empty when none.</summary>
    public string ProductId = "";

    /// <summary>Where it was started.</summary>
    public IAPManager.Placement Placement;

    /// <summary>Called with the result; dropped once called.</summary>
    public Action<bool>? Callback;

    /// <summary>Started by the game's own buttons, so the store manager grants it.</summary>
    public bool Legacy;

    /// <summary>A purchase is in flight.</summary>
    public bool IsPurchase;

    /// <summary>Starts a purchase, replacing the one in flight (whose callback is then never called).</summary>
    public void Begin(string productId, Action<bool>? callback, IAPManager.Placement placement, bool legacy)
    {
        ProductId = productId;
        Callback = callback;
        Placement = placement;
        Legacy = legacy;
        IsPurchase = true;
    }

    /// <summary>True when a delivered transaction of <paramref name="productId"/> is the purchase in flight.</summary>
    public bool Matches(string productId) => IsPurchase && ProductId == productId;

    /// <summary>Ends the purchase after the store completed it: the callback, then the completion event.</summary>
    public void Complete()
    {
        var callback = Callback;
        var placement = Placement;
        Legacy = false;
        Callback = null;
        callback?.Invoke(true);
        IAPManager.OnCompletePurchase.Invoke((true, placement));
        ProductId = "";
        Placement = IAPManager.Placement.None;
        IsPurchase = false;
    }

    /// <summary>Ends the purchase after the store refused it; the id and placement stay as they were.</summary>
    public void Fail()
    {
        Legacy = false;
        IsPurchase = false;
        var callback = Callback;
        Callback = null;
        callback?.Invoke(false);
    }
}
