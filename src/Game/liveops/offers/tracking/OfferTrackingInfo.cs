namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy.Tracking;

/// <summary>One tracked offer mission: the game event, how many of its instances were seen and how often the current one was shown.</summary>
public sealed class OfferTrackingInfo
{
    /// <summary>The integer id of the game event that activated the offer.</summary>
    public int UnnyId { get; set; }

    /// <summary>Distinct instances seen for the game event; starts at 1.</summary>
    public int MissionCounter { get; set; } = 1;

    /// <summary>Impressions of the current instance.</summary>
    public int AttemptCounter { get; set; }

    /// <summary>The current instance's id.</summary>
    public string? InstanceId { get; set; }
}
