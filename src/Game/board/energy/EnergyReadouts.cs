using System.Globalization;

namespace Foldway.Board.Energy;

/// <summary>The refill clock as the debug screens show it: dates as text and the spans split into hours, minutes and seconds.</summary>
public sealed class EnergyReadouts
{
    private const string ReadoutDateFormat = "dd/MM/yyyy HH:mm:ss";

    private readonly EnergyClock clock;

    /// <summary>The readouts of a refill clock.</summary>
    public EnergyReadouts(EnergyClock clock) => this.clock = clock;

    /// <summary>The refill stamp for debug screens.</summary>
    public string lastEnergyReplenishTime_s => clock.lastEnergyReplenishTime.ToString(ReadoutDateFormat, CultureInfo.InvariantCulture);

    /// <summary>The next refill time for debug screens.</summary>
    public string nextEnergyReplenishTime_s => clock.nextEnergyReplenishTime.ToString(ReadoutDateFormat, CultureInfo.InvariantCulture);

    /// <summary>Hours part of the time since the last refill.</summary>
    public int timeSinceLastEnergy_hours => clock.spanSinceLastReplenish.Hours;

    /// <summary>Minutes part of the time since the last refill.</summary>
    public int timeSinceLastEnergy_minutes => clock.spanSinceLastReplenish.Minutes;

    /// <summary>Seconds part of the time since the last refill.</summary>
    public int timeSinceLastEnergy_seconds => clock.spanSinceLastReplenish.Seconds;

    /// <summary>Hours part of the time until the next refill.</summary>
    public int timeUntilNextEnergy_hours => clock.spanUntilNextReplenish.Hours;

    /// <summary>Minutes part of the time until the next refill.</summary>
    public int timeUntilNextEnergy_minutes => clock.spanUntilNextReplenish.Minutes;

    /// <summary>Seconds part of the time until the next refill.</summary>
    public int timeUntilNextEnergy_seconds => clock.spanUntilNextReplenish.Seconds;
}
