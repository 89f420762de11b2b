namespace Foldway;

public partial class CoinManager
{
    /// <summary>The card-energy manager that lives on the wallet's object, so its refill runs in every scene.</summary>
    public EnergyManager? EnergyManager;
}
