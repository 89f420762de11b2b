using CorvinaStudios.Suite.Analytics;

namespace Foldway.Economy;

/// <summary>
/// The economy event of the free starting power-ups: source "PowerUp_Initial", earning the bomb item, then the
/// magnet item, each with the starting count and no item name.
/// </summary>
internal static class StartingPowerUpsAnalytics
{
    private const string Location = "General";

    public static void Send(int count)
    {
        var received = new Product();
        received.AddItem(null, EconomyKeys.GetPowerUpKey(Currency.Bomb), count);
        received.AddItem(null, EconomyKeys.GetPowerUpKey(Currency.Magnet), count);
        CorvinaAnalytics.EconomyEvent(EconomyKeys.PowerUpInitial, null, received, Location, null, null, null, ReceiptStatus.NoValidation);
    }
}
