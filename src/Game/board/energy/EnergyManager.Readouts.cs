using System.Globalization;

namespace Foldway.Board.Energy;

public partial class EnergyManager
{
    private const string ReadoutDateFormat = "dd/MM/yyyy HH:mm:ss";

    /// <summary>The refill stamp for debug screens.</summary>
    public string lastEnergyReplenishTime_s => lastEnergyReplenishTime.ToString(ReadoutDateFormat, CultureInfo.InvariantCulture);

    /// <summary>The next refill time for debug screens.</summary>
    public string nextEnergyReplenishTime_s => nextEnergyReplenishTime.ToString(ReadoutDateFormat, CultureInfo.InvariantCulture);

    /// <summary>Hours part of the time since the last refill.</summary>
    public int timeSinceLastEnergy_hours => spanSinceLastReplenish.Hours;

    /// <summary>Minutes part of the time since the last refill.</summary>
    public int timeSinceLastEnergy_minutes => spanSinceLastReplenish.Minutes;

    /// <summary>Seconds part of the time since the last refill.</summary>
    public int timeSinceLastEnergy_seconds => spanSinceLastReplenish.Seconds;

    /// <summary>Hours part of the time until the next refill.</summary>
    public int timeUntilNextEnergy_hours => spanUntilNextReplenish.Hours;

    /// <summary>Minutes part of the time until the next refill.</summary>
    public int timeUntilNextEnergy_minutes => spanUntilNextReplenish.Minutes;

    /// <summary>Seconds part of the time until the next refill.</summary>
    public int timeUntilNextEnergy_seconds => spanUntilNextReplenish.Seconds;
}
