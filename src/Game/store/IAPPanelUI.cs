using Foldway;

namespace Nimbra.Core.UI;

/// <summary>
/// The get-more-currency panel: offers a store product for the shortfall between a price and the balance. The
/// store's products come with the shop; until then the panel names what is missing (<see cref="CurrencyShortfallPanel"/>).
/// </summary>
public static class IAPPanelUI
{
    /// <summary>Opens the panel for <paramref name="amount"/> of <paramref name="currency"/>, under <paramref name="parent"/> or on its own.</summary>
    public static void Init(Currency currency, int amount, IAPManager.Placement placement, Transform? parent, string source, bool fake) =>
        CurrencyShortfallPanel.Open(currency, amount);
}
