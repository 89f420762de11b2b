namespace Foldway;

/// <summary>
/// Opens the get-more-currency panel for a locked deck the player cannot afford (the deck-unlock placement, source
/// "Default", no parent). The store panel comes with the shop screens; until then opening it does nothing.
/// </summary>
internal static class PurchasePanel
{
    /// <summary>Offers a store product for the shortfall between <paramref name="amount"/> and the balance.</summary>
    public static void Open(Currency currency, int amount) { }
}
